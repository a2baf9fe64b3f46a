/*
 * Paints one item from a Canvas's draw list over a plain background and reads pixels of the
 * resulting bitmap back. Most checks compare a few chosen points, while the line and text tests
 * measure with Thickness and Ink. The item must be in the list before Paint is called, and
 * positions are in pixels with y running down. Tolerances leave room for smoothed edges and
 * rounding.
 */
using System.Numerics;
using Flickblade.Platform.Drawing;
using SkiaSharp;
using Xunit;

namespace Flickblade.Tests.Desktop.Drawing;

/// <summary>The painter puts sprites, lines, texts and fills where the draw list says, as the window does.</summary>
public sealed class SkiaPainterTests
{
    /// <summary>
    /// Full green at 255 is SKColors.Lime; SKColors.Green is a darker shade and would not match.
    /// </summary>
    private static readonly Rgba Green = new(0, 1, 0);
    private static readonly Vector2 Origin = new(300, 200);

    /// <summary>
    /// The sprite covers 100 by 100 pixels, with red at its top left. Pivot y counts upward though
    /// picture y runs down, so pivot (0, 0) is the bottom left corner and red's centre lands 25
    /// right of the origin and 75 above it. Mirroring swaps left and right about the pivot.
    /// </summary>
    public static TheoryData<float, float, bool, float, float> Pivots =>
        new()
        {
            // pivot x, pivot y, mirrored, then where the red quarter's centre lands from the origin.
            { 0, 0, false, 25, -75 },
            { 0.5f, 0.5f, false, -25, -25 },
            { 0.5f, 0.5f, true, 25, -25 },
            { 1, 1, false, -75, 25 },
        };

    [Theory]
    [MemberData(nameof(Pivots))]
    public void A_sprite_sits_on_its_pivot_with_its_top_up(
        float px,
        float py,
        bool flip,
        float redX,
        float redY
    )
    {
        using var canvas = new Canvas(new SpriteArt("q", Canvas.Quadrants, 2, 2, px, py));
        canvas.List.Add(new SpriteItem("q", Canvas.Place(Origin, 50, flip), Rgba.White, null));

        using var picture = canvas.Paint(Green);

        var red = Origin + new Vector2(redX, redY);
        Assert.Equal(SKColors.Red, picture.GetPixel((int)red.X, (int)red.Y));
        // The opposite quarter is blue, and beyond the picture's far corner the background shows.
        var opposite = Origin + new Vector2(redX, redY) + new Vector2(flip ? -50 : 50, 50);
        Assert.Equal(SKColors.Blue, picture.GetPixel((int)opposite.X, (int)opposite.Y));
        var beyond = Origin + new Vector2(redX, redY) + new Vector2(flip ? -110 : 110, 110);
        Assert.Equal(SKColors.Lime, picture.GetPixel((int)beyond.X, (int)beyond.Y));
    }

    [Fact]
    public void A_sprite_is_tinted_faded_and_clipped()
    {
        using var canvas = new Canvas(new SpriteArt("q", Canvas.Quadrants, 2, 2));
        var clip = new Rectangle(0, 0, Origin.X, 400);
        canvas.List.Add(
            new SpriteItem("q", Canvas.Place(Origin, 50), new Rgba(0.5f, 1, 1, 0.5f), clip)
        );

        using var picture = canvas.Paint(Rgba.Black);

        // Red halved by the tint, then half covered: about a quarter of full red.
        var red = picture.GetPixel((int)Origin.X - 25, (int)Origin.Y - 25);
        // 255 × 0.5 for the tint × 0.5 for the opacity over black gives about 64, and the range
        // allows 8 either way.
        Assert.InRange(red.Red, 56, 72);
        Assert.Equal(0, red.Green);
        // The right half lies outside the clip.
        Assert.Equal(SKColors.Black, picture.GetPixel((int)Origin.X + 25, (int)Origin.Y + 25));
    }

    [Fact]
    public void A_line_tapers_from_its_start_to_its_end_with_round_caps()
    {
        using var canvas = new Canvas();
        canvas.List.Add(
            new LineItem([new(100, 100), new(500, 100)], 2, 40, 4, new Rgba(1, 0, 0), null)
        );

        using var picture = canvas.Paint(Rgba.White);

        // The width falls evenly from 40 to 4 over 400 pixels: 20 pixels in it is 40 - 36 × 0.05 =
        // 38.2, and 20 before the end it is 5.8.
        Assert.InRange(Thickness(picture, 120, 100), 36, 40);
        Assert.InRange(Thickness(picture, 480, 100), 4, 8);
        // The start cap is round: painted 15 pixels before the start, but not in the corner of a square cap.
        Assert.Equal(SKColors.Red, picture.GetPixel(85, 100));
        // The cap's radius is 20. This point is 17 left and 17 up from the start, about 24 away,
        // so a round cap misses it and a square one would cover it.
        Assert.Equal(SKColors.White, picture.GetPixel(83, 83));
    }

    [Fact]
    public void A_see_through_line_covers_its_joins_once()
    {
        using var canvas = new Canvas();
        canvas.List.Add(
            new LineItem(
                [new(100, 300), new(300, 300), new(300, 100)],
                3,
                30,
                30,
                new Rgba(1, 0, 0, 0.5f),
                null
            )
        );

        using var picture = canvas.Paint(Rgba.White);

        // Along both legs, across the caps and through the corner, every covered pixel has one colour.
        var straight = picture.GetPixel(200, 300);
        // Half-opaque red over white leaves green near 128. A join painted twice would fall to
        // about 64, which the exact comparison below catches at the corner points.
        Assert.InRange(straight.Green, 120, 135);
        (int, int)[] covered =
        [
            (92, 300),
            (110, 300),
            (200, 290),
            (295, 305),
            (300, 300),
            (307, 307),
            (300, 200),
            (300, 95),
        ];
        Assert.All(covered, p => Assert.Equal(straight, picture.GetPixel(p.Item1, p.Item2)));
    }

    [Fact]
    public void A_fill_runs_from_its_top_colour_to_its_bottom_colour()
    {
        using var canvas = new Canvas();
        canvas.List.Add(
            new FillItem(new Rectangle(0, 100, 600, 200), new Rgba(1, 0, 0), new Rgba(0, 0, 1))
        );

        using var picture = canvas.Paint(Rgba.White);

        // Rows are sampled just inside the fill, which spans 100 to 300, so each end is still
        // within a few steps of its pure colour. Halfway, at row 200, red is near 128.
        Assert.True(picture.GetPixel(300, 101).Red > 250);
        Assert.True(picture.GetPixel(300, 298).Blue > 250);
        var middle = picture.GetPixel(300, 200);
        Assert.InRange(middle.Red, 110, 145);
        Assert.Equal(SKColors.White, picture.GetPixel(300, 99));
    }

    public static TheoryData<TextAlign> Alignments =>
        new() { TextAlign.Left, TextAlign.Center, TextAlign.Right };

    [Theory]
    [MemberData(nameof(Alignments))]
    public void Text_lines_up_on_its_anchor(TextAlign align)
    {
        using var canvas = new Canvas();
        // Without fonts there are no letters to measure, so the test is reported as skipped rather
        // than failed.
        Assert.SkipUnless(canvas.HasFonts, "The content carries no font files.");
        canvas.List.Add(Text("HHHH", align, maxWidth: 0));

        using var picture = canvas.Paint(Rgba.Black);

        var (left, top, right, bottom) = Ink(picture);
        var middle = (left + right) / 2f;
        switch (align)
        {
            case TextAlign.Left:
                // A letter's ink may begin slightly inside its advance width, so up to 6 pixels of
                // gap are allowed on the anchor's inner side.
                Assert.InRange(left, 300, 306);
                break;
            case TextAlign.Center:
                Assert.InRange(middle, 297, 303);
                break;
            case TextAlign.Right:
                Assert.InRange(right, 294, 300);
                break;
        }
        // Capitals sit across the middle of the line, near the anchor's height.
        Assert.InRange((top + bottom) / 2f, 185, 215);
    }

    [Fact]
    public void Text_too_wide_for_its_box_shrinks_to_fit_outline_and_all()
    {
        using var canvas = new Canvas();
        Assert.SkipUnless(canvas.HasFonts, "The content carries no font files.");
        canvas.List.Add(
            Text("A TITLE FAR TOO LONG", TextAlign.Center, maxWidth: 200) with
            {
                OutlinePixels = 6,
            }
        );

        // Mid grey lets Ink see both the black outline and the white letters, each about 127 away
        // in red. On black the outline would vanish from the measured width.
        using var picture = canvas.Paint(new Rgba(0.5f, 0.5f, 0.5f));

        var (left, _, right, _) = Ink(picture);
        // The upper bound holds the outlined text to its 200 pixel box, give or take 2; the lower
        // one fails a text shrunk far more than needed.
        Assert.InRange(right - left, 160, 202);
        // The outline shows as dark pixels beside the white letters.
        Assert.Contains(Pixels(picture), c => c.Red < 40);
        Assert.Contains(Pixels(picture), c => c.Red > 240);
    }

    private static TextItem Text(string text, TextAlign align, float maxWidth) =>
        new(
            text,
            FontFace.Display,
            48,
            new Vector2(300, 200),
            align,
            0,
            Rgba.White,
            Rgba.Black,
            0,
            maxWidth,
            null
        );

    /// <summary>Painted pixels across column <paramref name="x"/> around row <paramref name="y"/>.</summary>
    private static int Thickness(SKBitmap b, int x, int y)
    {
        var n = 0;
        // The 61 rows hold the widest line measured, 40 pixels. Green tells red paint (0) from the
        // white background (255), and the cut at 128 counts edge pixels that are at least about
        // half covered.
        for (var row = y - 30; row <= y + 30; row++)
            if (b.GetPixel(x, row).Green < 128)
                n++;
        return n;
    }

    /// <summary>The box of the pixels that differ from the top-left one.</summary>
    private static (int Left, int Top, int Right, int Bottom) Ink(SKBitmap b)
    {
        // The corner must stay unpainted, since it stands for the whole background. Comparing red
        // alone suits the white, black and grey used here, and a difference of 60 or less is
        // ignored as faint edge smoothing.
        var background = b.GetPixel(0, 0);
        // The box starts inside out, so the first inked pixel sets all four sides. With no ink,
        // left stays above right and the assertion below fails.
        var (l, t, r, bottom) = (int.MaxValue, int.MaxValue, int.MinValue, int.MinValue);
        for (var y = 0; y < b.Height; y++)
        for (var x = 0; x < b.Width; x++)
            if (Math.Abs(b.GetPixel(x, y).Red - background.Red) > 60)
                (l, t, r, bottom) = (
                    Math.Min(l, x),
                    Math.Min(t, y),
                    Math.Max(r, x),
                    Math.Max(bottom, y)
                );
        Assert.True(l <= r, "Nothing was painted.");
        return (l, t, r, bottom);
    }

    private static IEnumerable<SKColor> Pixels(SKBitmap b) => b.Pixels;
}
