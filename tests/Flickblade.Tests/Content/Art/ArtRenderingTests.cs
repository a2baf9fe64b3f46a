/*
 * Renders pictures from the art table to bitmaps and judges them by their pixels. One test takes
 * each name in the table and checks the picture's proportions and how much of it is visible. The
 * other takes the repeating strips and compares opposite edges, using the change between
 * neighbouring lines inside the same picture as its yardstick. Both draw through Render, which
 * sizes the bitmap from the picture's own bounds and a scale.
 */
using Flickblade.Content.Art;
using SkiaSharp;
using Svg.Skia;
using Xunit;

namespace Flickblade.Tests.Content.Art;

/// <summary>The pictures come out of the game's SVG renderer whole, and strips tile without seams.</summary>
public sealed class ArtRenderingTests
{
    public static TheoryData<string> Names => new(ArtTable.All().Select(a => a.Name));

    [Theory]
    [MemberData(nameof(Names))]
    public void Picture_renders_at_its_view_box_size_and_shows_something(string name)
    {
        using var svg = new SKSvg();
        var picture = svg.FromSvg(ArtTable.ReadSvg(name));
        Assert.True(picture != null, $"{name} did not render");
        var box = picture.CullRect;
        var art = ArtTable.All().Single(a => a.Name == name);
        // Compares proportions, not sizes, since the two may use different units: 200 x 100
        // against 2 x 1 gives 0, and up to half a percent either way passes.
        Assert.True(
            Math.Abs(box.Width / box.Height / (art.Width / art.Height) - 1) < 0.005,
            $"{name} renders {box.Width} x {box.Height}, not the shape of {art.Width} x {art.Height}"
        );

        // The longer side becomes 96 pixels, whatever the view box.
        using var bitmap = Render(name, 96 / Math.Max(box.Width, box.Height));
        var shown = 0;
        for (var y = 0; y < bitmap.Height; y++)
        for (var x = 0; x < bitmap.Width; x++)
            if (bitmap.GetPixel(x, y).Alpha > 0)
                shown++;
        // More than a twentieth must show: a 96 x 96 bitmap has 9216 pixels, so at least 461.
        Assert.True(
            shown > bitmap.Width * bitmap.Height / 20,
            $"{name} shows only {shown} of {bitmap.Width * bitmap.Height} pixels"
        );
    }

    /// <summary>Strips repeat sideways; deep earth also repeats downwards.</summary>
    [Theory]
    [InlineData("meadow/ground", false)]
    [InlineData("meadow/earth", true)]
    [InlineData("meadow/earth-left", true)]
    [InlineData("meadow/earth-right", true)]
    [InlineData("meadow/hills", false)]
    [InlineData("meadow/trees", false)]
    [InlineData("hazard/spikes", false)]
    [InlineData("hazard/lava", false)]
    public void Strip_meets_its_next_copy_without_a_seam(string name, bool alsoDownwards)
    {
        var art = ArtTable.All().Single(a => a.Name == name);
        using var svg = new SKSvg();
        var box = svg.FromSvg(art.Svg)!.CullRect;
        // 40 pixels per world unit: fine enough to show a seam, small enough to stay quick.
        using var bitmap = Render(name, 40 * art.Width / box.Width);
        // The side pieces skip the sideways comparison and are held only to the top and bottom
        // one.
        if (
            !(
                name.EndsWith("-left", StringComparison.Ordinal)
                || name.EndsWith("-right", StringComparison.Ordinal)
            )
        )
            AssertEdgesMatch(
                name,
                "left and right",
                bitmap.Height,
                bitmap.Width,
                (i, k) => bitmap.GetPixel(k, i)
            );
        if (alsoDownwards)
            AssertEdgesMatch(
                name,
                "top and bottom",
                bitmap.Width,
                bitmap.Height,
                (i, k) => bitmap.GetPixel(i, k)
            );
    }

    /// <summary>
    /// Where a copy ends and the next begins, the last line of pixels must follow on from the first
    /// about as closely as neighbouring lines inside the picture follow on from each other; a shape
    /// cut off by the edge breaks that.
    /// </summary>
    private static void AssertEdgesMatch(
        string name,
        string edges,
        int length,
        int across,
        Func<int, int, SKColor> pixel
    )
    {
        int Differing(int k1, int k2)
        {
            var n = 0;
            for (var i = 0; i < length; i++)
            {
                SKColor p = pixel(i, k1),
                    q = pixel(i, k2);
                // The channel that differs most decides, so a change in alpha alone counts too.
                var d = Math.Max(
                    Math.Max(Math.Abs(p.Red - q.Red), Math.Abs(p.Green - q.Green)),
                    Math.Max(Math.Abs(p.Blue - q.Blue), Math.Abs(p.Alpha - q.Alpha))
                );
                if (d > 48)
                    n++;
            }
            return n;
        }
        var seam = Differing(across - 1, 0);
        // The busier of the two border pairs sets the allowance, so a detailed picture may change
        // more across its seam than a flat one.
        var inside = Math.Max(Differing(0, 1), Differing(across - 2, across - 1));
        // With 3 changes inside and a length of 160, up to 2 * 3 + 1 = 7 pass; below a length of
        // 100 the last term is 0.
        Assert.True(
            seam <= 2 * inside + length / 100,
            $"{name}: {seam} of {length} pixels change across the seam between its {edges} edges, {inside} between neighbours inside"
        );
    }

    /// <summary>
    /// The caller owns the returned bitmap and must dispose it.
    /// </summary>
    private static SKBitmap Render(string name, float scale)
    {
        using var svg = new SKSvg();
        var picture = svg.FromSvg(ArtTable.ReadSvg(name))!;
        var box = picture.CullRect;
        var bitmap = new SKBitmap(
            new SKImageInfo(
                Math.Max(1, (int)MathF.Round(box.Width * scale)),
                Math.Max(1, (int)MathF.Round(box.Height * scale)),
                SKColorType.Rgba8888,
                SKAlphaType.Premul
            )
        );
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        // Scales by the rounded size so the picture reaches the bitmap's edges: 50 wide at 0.672
        // is 33.6, rounded to 34 and drawn at 0.68. With the unrounded scale, the last column
        // would be only partly covered and could look like a seam.
        canvas.Scale(bitmap.Width / box.Width, bitmap.Height / box.Height);
        canvas.DrawPicture(picture);
        return bitmap;
    }
}
