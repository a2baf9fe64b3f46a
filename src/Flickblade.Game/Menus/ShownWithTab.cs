using System.Numerics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Menus;

/// <summary>
/// Shows a set-up control only under the mode tab where it counts (or only away from the one where it does
/// not), so the screen never offers a choice the fight will not use; the controls beside it can close up
/// while it is hidden.
/// </summary>
public sealed class ShownWithTab : Component, IFrame
{
    /// <summary>The store keys of the tabs, each 1 while its tab is lit; the target goes with any of them.</summary>
    public string[] TabKeys = [];

    /// <summary>The object shown while the tab is lit and hidden otherwise, or the reverse.</summary>
    public SceneObject? Target;

    /// <summary>True shows the target while the tab is lit; false shows it while the tab is not.</summary>
    public bool WhileLit = true;

    /// <summary>Objects that move by <see cref="CloseUp"/> while the target is hidden, and back when it shows.</summary>
    public SceneObject[] Neighbours = [];
    public Vector2 CloseUp;

    private bool? shown;

    public void OnFrame()
    {
        var lit = false;
        foreach (var key in TabKeys)
            lit |= Store.GetInt(key) == 1;
        var show = lit == WhileLit;
        if (shown == show)
            return;
        Target?.SetActive(show);
        // The first frame only records the built layout's state: the neighbours were built for a shown target.
        var move = shown switch
        {
            null => show ? Vector2.Zero : CloseUp,
            _ => show ? -CloseUp : CloseUp,
        };
        foreach (var n in Neighbours)
            n.LocalPosition += move;
        shown = show;
    }
}
