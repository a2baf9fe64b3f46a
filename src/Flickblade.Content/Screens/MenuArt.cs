/*
 * Pairs each menu picture's name with inline SVG markup and a size in world units. Other code
 * refers to a picture by its name constant, as WorldKit.BackdropBleed does with the fade, while
 * All hands over the drawings behind those names.
 */
using Flickblade.Platform.Drawing;

namespace Flickblade.Content.Screens;

/// <summary>The menus' own pictures: the whole-figure preview, the random mark, the check box and the fade, in world units.</summary>
public static class MenuArt
{
    public const string Figure = "menu/figure";
    public const string Random = "menu/random";
    public const string Box = "menu/box";
    public const string Fade = "menu/fade";

    /// <summary>
    /// Each size keeps its drawing's proportions: the figure's 120 x 250 view box becomes 2.4 x 5,
    /// or 50 SVG units per world unit. Change a view box and its size together.
    /// </summary>
    public static IEnumerable<SpriteArt> All() =>
        [
            new(Figure, FigureSvg, 2.4f, 5f),
            new(Random, RandomSvg, 2f, 2f),
            new(Box, BoxSvg, 1f, 1f),
            new(Fade, FadeSvg, 1f, 1f, Flat: true),
        ];

    // Light grey so that the sprite colour gives the figure its colour; the dark edge keeps it readable.
    private const string FigureSvg = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 120 250" width="120" height="250">
          <g stroke="#1c1a2e" stroke-width="22" stroke-linecap="round" fill="none">
            <path d="M60 78 L60 150 M60 150 L36 238 M60 150 L86 238 M60 96 L24 150 M60 96 L98 62"/>
          </g>
          <g stroke="#e9ebf2" stroke-width="12" stroke-linecap="round" fill="none">
            <path d="M60 78 L60 150 M60 150 L36 238 M60 150 L86 238 M60 96 L24 150 M60 96 L98 62"/>
          </g>
          <circle cx="60" cy="40" r="30" fill="#e9ebf2" stroke="#1c1a2e" stroke-width="6"/>
          <circle cx="70" cy="36" r="4" fill="#1c1a2e"/>
        </svg>
        """;

    /// <summary>
    /// The fill and edge repeat the values of Palette.Gold and Palette.Ink as literals, so a
    /// palette change must be copied here by hand.
    /// </summary>
    private const string RandomSvg = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100" width="100" height="100">
          <rect x="8" y="8" width="84" height="84" rx="16" fill="#ffb020" stroke="#1d1d2b" stroke-width="6"/>
          <path d="M34 38 Q34 22 50 22 Q66 22 66 36 Q66 46 54 52 Q50 55 50 62" fill="none" stroke="#1d1d2b" stroke-width="9" stroke-linecap="round"/>
          <circle cx="50" cy="77" r="6" fill="#1d1d2b"/>
        </svg>
        """;

    /// <summary>
    /// The stroke straddles the rectangle's edge, so the ink spans 3 to 61 of the 64 units.
    /// </summary>
    private const string BoxSvg = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 64 64" width="64" height="64">
          <rect x="6" y="6" width="52" height="52" rx="10" fill="#fff8ec" stroke="#1d1d2b" stroke-width="6"/>
        </svg>
        """;

    /// <summary>
    /// Plain white to the very edges, so BackdropBleed can stretch it into a band and colour it
    /// without a border showing.
    /// </summary>
    private const string FadeSvg = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 16 16" width="16" height="16">
          <rect width="16" height="16" fill="#ffffff"/>
        </svg>
        """;
}
