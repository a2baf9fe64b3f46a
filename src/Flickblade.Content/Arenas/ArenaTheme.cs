using Flickblade.Platform.Drawing;

namespace Flickblade.Content.Arenas;

/// <summary>The pictures of one arena theme: its two backdrop strips, its ground, earth and platform.</summary>
/// <param name="Name">The folder of its pictures in the art kit.</param>
public sealed record ArenaTheme(string Name)
{
    public static readonly ArenaTheme Meadow = new("meadow");
    public static readonly ArenaTheme Cave = new("cave");
    public static readonly ArenaTheme Rooftops = new("roofs");
    public static readonly ArenaTheme Ice = new("ice");
    public static readonly ArenaTheme Volcano = new("volcano");

    public string Far => Name == "meadow" ? "meadow/hills" : Name + "/far";
    public string Near => Name == "meadow" ? "meadow/trees" : Name + "/near";
    public string Base => Name + "/base";
    public string Ground => Name + "/ground";
    public string Earth => Name + "/earth";
    public string Platform => Name + "/platform";

    /// <summary>A flat picture of the earth's colour, for what lies below the floor's pictures.</summary>
    public string Deep => Name + "/deep";

    /// <summary>The moon the theme hangs in its sky picture, or nothing.</summary>
    public string Moon => Name == "roofs" ? "roofs/moon" : "";

    /// <summary>
    /// The top of the theme's sky where it shows its sky band bare: the meadow's is blue, as most of its maps'
    /// rows give it. A green top would read as a wall of grass over the arena.
    /// </summary>
    public Rgba? SkyTop => Name == "meadow" ? new Rgba(60 / 255f, 60 / 255f, 250 / 255f) : null;

    /// <summary>The rock a cave's vault is drawn in, top then bottom, for a picture of the cave that has no vault.</summary>
    public static readonly Rgba CaveRockTop = new(0.13f, 0.14f, 0.17f);
    public static readonly Rgba CaveRockBottom = new(0.3f, 0.31f, 0.35f);

    /// <summary>
    /// The sky band this theme shows for a map row's colours: a meadow keeps its blue top where the row's
    /// is green, a cave shows rock, the others keep the row's.
    /// </summary>
    public (Rgba Top, Rgba Bottom) SkyBand(Rgba top, Rgba bottom) =>
        Name switch
        {
            "cave" => (CaveRockTop, CaveRockBottom),
            _ when SkyTop is { } blue && IsGreen(top) => (blue, bottom),
            _ => (top, bottom),
        };

    private static bool IsGreen(Rgba c) => c.G > c.R + 0.1f && c.G > c.B + 0.1f;

    /// <summary>The picture the theme hangs in the sky behind its strips, if it has one.</summary>
    public string? Sky =>
        Name switch
        {
            "roofs" => "roofs/night",
            "ice" => "ice/aurora",
            // A cave has rock overhead, whatever colours the map's row gives the sky band.
            "cave" => "cave/vault",
            _ => null,
        };
}
