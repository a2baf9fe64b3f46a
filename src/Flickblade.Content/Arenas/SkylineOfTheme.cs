using Flickblade.Content.Scenes;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Scenes;

namespace Flickblade.Content.Arenas;

/// <summary>
/// Gives the versus skyline, the far line of hills the camera carries behind every versus arena, the
/// arena's own far strip: meadow hills showed between the peaks of the ice and the rooftops, and the
/// one picture drawn twice needs one texture.
/// </summary>
public sealed class SkylineOfTheme : Component
{
    public string Art { get; init; } = "";

    protected override void OnStart()
    {
        if (Object.Scene.FindAny(BattleBackgrounds.VersusName)?.Get<SpriteView>() is { } skyline)
            skyline.Art = Art;
    }
}
