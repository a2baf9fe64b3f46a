using System.Numerics;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Menus;

/// <summary>Widens its object's box picture to the text of its child, so a long message never spills out.</summary>
public sealed class BoxFitsText : Component, IAfterFrame
{
    /// <summary>The box's size with a short text, in world units; it only ever grows wider than this.</summary>
    public Vector2 Smallest;

    /// <summary>A letter's width as a share of the letter height, an average over the display font.</summary>
    public float LetterWidth = 0.52f;

    /// <summary>Room left either side of the text, in world units.</summary>
    public float Margin = 0.8f;

    private SpriteView? box;
    private WorldText? text;

    protected override void OnStart()
    {
        box = Object.Get<SpriteView>();
        text = Object.GetInChildren<WorldText>(includeInactive: true);
    }

    public void OnAfterFrame()
    {
        if (box is null || text is null)
            return;
        var width = text.Text.Length * text.Size * LetterWidth + 2 * Margin;
        box.Size = Smallest with { X = MathF.Max(Smallest.X, width) };
    }
}
