/*
 * Checks how RasterSize picks pixel sizes for pictures and how ArtRasters turns them into bitmaps.
 * Bucket rounds one length up to a step, and For applies such steps to each axis of a sprite from
 * its art size and transform, with lower limits for flat pictures and those with a largest side.
 * The last two tests rasterise real SVG text, for mipmaps and for pictures that cannot be drawn.
 */
using System.Numerics;
using Flickblade.Desktop.Drawing;
using Flickblade.Platform.Drawing;
using Xunit;

namespace Flickblade.Tests.Desktop.Drawing;

/// <summary>Pictures are rasterised at a size that suits how big they show, and only anew when they show much bigger.</summary>
public sealed class RasterSizeTests
{
    /// <summary>
    /// Above 1024 the step is an eighth of the next power of two. 1025 lies below 2048, so steps of
    /// 256 give 1280; 2300 lies below 4096, so steps of 512 give 2560. Zero and NaN fall to the
    /// smallest size.
    /// </summary>
    [Theory]
    [InlineData(0, RasterSize.Smallest)]
    [InlineData(float.NaN, RasterSize.Smallest)]
    [InlineData(3.5f, 4)]
    [InlineData(5, 8)]
    [InlineData(64, 64)]
    [InlineData(64.2f, 128)]
    [InlineData(1024, 1024)]
    [InlineData(1025, 1280)]
    [InlineData(2300, 2560)]
    [InlineData(4000, RasterSize.Largest)]
    [InlineData(100_000, RasterSize.Largest)]
    public void Sizes_go_up_in_powers_of_two_then_in_eighths_within_bounds(
        float pixels,
        int expected
    ) => Assert.Equal(expected, RasterSize.Bucket(pixels));

    [Fact]
    public void A_turned_or_stretched_sprite_gets_its_size_on_each_axis()
    {
        var art = new SpriteArt("a", "", 2, 1);
        var turned = Matrix3x2.CreateScale(30, -30) * Matrix3x2.CreateRotation(MathF.PI / 4);
        var stretched = Matrix3x2.CreateScale(100, -10);

        // The art is 2 by 1 units, so a scale of 30 shows it at 60 by 30 pixels, which round up to
        // 64 and 32. The turn does not change the lengths of the axes.
        Assert.Equal((64, 32), RasterSize.For(art, turned));
        // 2 units at 100 make 200 pixels, rounded up to 256, and 1 unit at 10 makes 10, rounded up
        // to 16. The minus sign only flips the picture.
        Assert.Equal((256, 16), RasterSize.For(art, stretched));
    }

    [Fact]
    public void A_flat_picture_stays_small_however_big_it_shows()
    {
        var fade = new SpriteArt("fade", "", 80, 40, Flat: true);

        // Shown at 4000 by 2000 pixels it still gets only 16 a side, but 16 is a limit and not a
        // fixed size: at 0.8 by 0.4 pixels it gets 4.
        Assert.Equal((16, 16), RasterSize.For(fade, Matrix3x2.CreateScale(50, -50)));
        Assert.Equal((4, 4), RasterSize.For(fade, Matrix3x2.CreateScale(0.01f, -0.01f)));
    }

    [Fact]
    public void A_picture_with_a_largest_side_is_rasterised_no_larger()
    {
        var wave = new SpriteArt("wave", "", 2, 2, LargestSide: 512);

        // 2 units at 600 make 1200 pixels, which the limit cuts to 512. At 30 they make 60, and
        // the usual rounding to 64 stays below the limit.
        Assert.Equal((512, 512), RasterSize.For(wave, Matrix3x2.CreateScale(600, -600)));
        Assert.Equal((64, 64), RasterSize.For(wave, Matrix3x2.CreateScale(30, -30)));
    }

    [Fact]
    public void Mipmap_levels_halve_down_to_one_pixel_and_stay_premultiplied()
    {
        var rasters = new ArtRasters(
            new ArtCatalog([
                new SpriteArt(
                    "half",
                    "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 8 2'><rect width='8' height='2' fill='#ff0000' fill-opacity='0.5'/></svg>",
                    8,
                    2
                ),
            ])
        );
        using var level0 = rasters.Rasterise("half", 8, 2);

        var levels = ArtRasters.MipLevels(level0);

        // Each side halves but stops at 1, so 8 by 2 gives 4 by 1, 2 by 1 and 1 by 1. The list
        // leaves out level 0, which is why it is prepended below.
        Assert.Equal([(4, 1), (2, 1), (1, 1)], levels.Select(l => (l.Width, l.Height)));
        // Premultiplied: half-covered red keeps red equal to its alpha at every level.
        foreach (var bitmap in levels.Prepend(level0))
        {
            // Byte 0 is read as red and byte 3 as alpha. Half of 255 is about 128, and red that
            // was not premultiplied would stay near 255.
            var bytes = bitmap.GetPixelSpan();
            Assert.InRange(bytes[3], 126, 129);
            Assert.InRange(bytes[0], bytes[3] - 1, bytes[3] + 1);
        }
        // The caller owns the levels and must dispose of them; level 0 is released by its using.
        foreach (var l in levels)
            l.Dispose();
    }

    [Fact]
    public void An_unknown_or_broken_picture_rasterises_as_nothing()
    {
        var rasters = new ArtRasters(new ArtCatalog([new SpriteArt("broken", "<svg", 1, 1)]));

        using var unknown = rasters.Rasterise("missing", 4, 4);
        using var broken = rasters.Rasterise("broken", 4, 4);

        // Both failures give a bitmap with fully transparent pixels rather than null or an
        // exception.
        Assert.All(unknown.Pixels.Concat(broken.Pixels), p => Assert.Equal(0, p.Alpha));
    }
}
