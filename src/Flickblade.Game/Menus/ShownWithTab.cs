using System.Numerics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Menus;

/// <summary>
/// Shows a set-up control only under the mode tab where it counts, so the screen never offers a choice the
/// fight will not use; the controls beside it can close up while it is hidden.
/// </summary>
public sealed class ShownWithTab : Component, IFrame
{
    /// <summary>The store key of the tab, 1 while that tab is lit.</summary>
    public string TabKey = "";

    /// <summary>The object shown while the tab is lit and hidden otherwise.</summary>
    public SceneObject? Target;

    /// <summary>Objects that move by <see cref="CloseUp"/> while the target is hidden, and back when it shows.</summary>
    public SceneObject[] Neighbours = [];
    public Vector2 CloseUp;

    private bool? shown;

    public void OnFrame()
    {
        var lit = Store.GetInt(TabKey) == 1;
        if (shown == lit)
            return;
        Target?.SetActive(lit);
        // The first frame only records the built layout's state: the neighbours were built for a shown target.
        var move = shown switch
        {
            null => lit ? Vector2.Zero : CloseUp,
            _ => lit ? -CloseUp : CloseUp,
        };
        foreach (var n in Neighbours)
            n.LocalPosition += move;
        shown = lit;
    }
}
