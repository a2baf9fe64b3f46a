using System.Numerics;
using Flickblade.Content.Scenes;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Scenes;

namespace Flickblade.Content.Arenas;

/// <summary>
/// Gives the versus skyline, the far line of hills the camera carries behind every versus arena, the
/// arena's own far strip: meadow hills showed between the peaks of the ice and the rooftops, and the
/// one picture drawn twice needs one texture. It also hangs the theme's moon, if any, in the level's
/// sky: a picture of its own, so the soft sky around it can be rasterised small; and it gives a sky band
/// that the map's row paints green the theme's own sky top.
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

    /// <summary>The theme's sky top, given to the sky band in place of a green one that the map's row paints; none keeps the row's colours.</summary>
    public Rgba? SkyTop { get; init; }

    protected override void OnStart()
    {
        if (Object.Scene.FindAny(BattleBackgrounds.VersusName)?.Get<SpriteView>() is { } skyline)
            skyline.Art = Art;
        if (Object.Scene.FindAny(MoonName)?.Get<SpriteView>() is { } moon)
            moon.Art = Moon;
        if (
            SkyTop is { } top
            && Object.Scene.Find(ArenaStage.BandName)?.Get<LineView>() is { } band
        )
            if (IsGreen(band.StartColor))
                band.StartColor = top;
    }

    private static bool IsGreen(Rgba c) => c.G > c.R + 0.1f && c.G > c.B + 0.1f;
}
