using System.Numerics;
using Flickblade.Content.Scenes;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Scenes;

namespace Flickblade.Content.Arenas;

/// <summary>
/// Gives the versus skyline, the far line of hills the camera carries behind every versus arena, the
/// arena's own far strip: meadow hills showed between the peaks of the ice and the rooftops, and the
/// one picture drawn twice needs one texture. It also hangs the theme's moon, if any, in the level's
/// sky: a picture of its own, so the soft sky around it can be rasterised small; and it gives the sky band,
/// where the theme hangs no picture over it, the theme's own sky.
/// </summary>
public sealed class SkylineOfTheme : Component
{
    /// <summary>The moon's object, a child of the level's sky picture.</summary>
    public const string MoonName = "levelbackground moon";

    /// <summary>Where the moon hangs from the sky picture's centre, in units.</summary>
    public static readonly Vector2 MoonAt = new(15f, 6.975f);

    public string Art { get; init; } = "";

    /// <summary>The moon's picture, or nothing for a sky without one.</summary>
    public string Moon { get; init; } = "";

    /// <summary>The arena's theme: where it hangs no sky picture, the sky band shows bare and takes the theme's sky.</summary>
    public ArenaTheme? Theme { get; init; }

    protected override void OnStart()
    {
        if (Object.Scene.FindAny(BattleBackgrounds.VersusName)?.Get<SpriteView>() is { } skyline)
            skyline.Art = Art;
        if (Object.Scene.FindAny(MoonName)?.Get<SpriteView>() is { } moon)
            moon.Art = Moon;
        if (
            Theme is { Sky: null } theme
            && Object.Scene.Find(ArenaStage.BandName)?.Get<LineView>() is { } band
        )
            (band.StartColor, band.EndColor) = theme.SkyBand(band.StartColor, band.EndColor);
    }
}
