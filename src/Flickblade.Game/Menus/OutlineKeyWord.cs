using Flickblade.Platform.Drawing;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Menus;

/// <summary>
/// An outline key's word says whether the outline is on: the key's own picture, which the set-up's
/// redraw switches with the outline, tells it, since a thin outline is hard to see on a small figure.
/// </summary>
public sealed class OutlineKeyWord : Component, IFrame
{
    public const string On = "OUTLINE ON";
    public const string Off = "OUTLINE OFF";

    public void OnFrame()
    {
        if (Get<SpriteView>() is not { } outline)
            return;
        if (Object.FindChild("Word")?.Get<WorldText>() is { } word)
            word.Text = outline.Enabled ? On : Off;
    }
}
