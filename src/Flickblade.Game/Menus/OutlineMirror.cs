using Flickblade.Platform.Drawing;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Menus;

/// <summary>
/// Draws a dressed menu figure's outline as its outline key says, round the figure's own parts: the key's
/// picture is switched on or off and coloured by the set-up's redraw, and each part's outline follows it.
/// </summary>
public sealed class OutlineMirror : Component, IFrame
{
    /// <summary>The outline key's picture, which the redraw switches and colours.</summary>
    public SpriteView? Key;

    /// <summary>The outline picture under each of the figure's parts.</summary>
    public List<SpriteView> Outlines = new();

    public void OnFrame()
    {
        if (Key is null)
            return;
        foreach (var outline in Outlines)
        {
            outline.Enabled = Key.Enabled;
            outline.Color = Key.Color;
        }
    }
}
