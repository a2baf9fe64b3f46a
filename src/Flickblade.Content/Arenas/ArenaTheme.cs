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
