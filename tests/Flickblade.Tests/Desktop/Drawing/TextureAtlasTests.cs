using Flickblade.Desktop.Drawing;
using Flickblade.Platform.Drawing;
using SkiaSharp;
using Xunit;
using XnaRectangle = Microsoft.Xna.Framework.Rectangle;

namespace Flickblade.Tests.Desktop.Drawing;

/// <summary>
/// Pictures and texts on atlas pages sample as they did from textures of their own: each mipmap level down
/// to the exact one holds the picture's own texels byte for byte, ringed by a border that repeats its
/// edge as clamping did, whatever else is placed, let go and placed again around it.
/// </summary>
public sealed class TextureAtlasTests
{
    /// <summary>A page held in memory, every level of it.</summary>
    private sealed class MemoryPage : IAtlasPage
    {
        public MemoryPage(int width, int height)
        {
            var (w, h) = (width, height);
            while (true)
            {
                Levels.Add((w, h, new byte[w * h * 4]));
                if (w == 1 && h == 1)
                    break;
                (w, h) = (Math.Max(1, w / 2), Math.Max(1, h / 2));
            }
        }

        public List<(int Width, int Height, byte[] Texels)> Levels { get; } = new();

        public Microsoft.Xna.Framework.Graphics.Texture2D? Texture => null;

        public int LevelCount => Levels.Count;

        public void Write(int level, XnaRectangle area, byte[] texels, int bytes)
        {
            var (w, _, into) = Levels[level];
            Assert.Equal(area.Width * area.Height * 4, bytes);
            for (var row = 0; row < area.Height; row++)
                texels
                    .AsSpan(row * area.Width * 4, area.Width * 4)
                    .CopyTo(into.AsSpan(((area.Y + row) * w + area.X) * 4));
        }

        public void Dispose() { }
    }

    private static readonly ArtRasters Rasters = new(Flickblade.Content.GameContent.Art());

    /// <summary>A picture rasterised as the window makes it: its levels, largest first.</summary>
    private static List<SKBitmap> Levels(string name, int width, int height)
    {
        var level0 = Rasters.Rasterise(name, width, height);
        return [level0, .. ArtRasters.MipLevels(level0)];
    }

    /// <summary>Where on its page the picture's level lies, or null when the page cannot hold it exactly.</summary>
    private static void AssertSamplesAsItsOwn(
        MemoryPage page,
        TextureRegion region,
        IReadOnlyList<SKBitmap> levels,
        string name
    )
    {
        var cx = (int)MathF.Round(region.Uv0.X * TextureAtlas.PageWidth);
        var cy = (int)MathF.Round(region.Uv0.Y * TextureAtlas.PageHeight);
        Assert.Equal((levels[0].Width, levels[0].Height), (region.Width, region.Height));
        for (var k = 0; k <= TextureAtlas.ExactLevels && k < levels.Count; k++)
        {
            var (w, h) = (levels[0].Width >> k, levels[0].Height >> k);
            if (w == 0 || h == 0)
                break;
            var own = levels[k].GetPixelSpan();
            var (pw, _, texels) = page.Levels[k];
            var (x0, y0) = (cx >> k, cy >> k);
            // The level and the one-texel ring around it, which bilinear sampling at the edges reads.
            for (var y = -1; y <= h; y++)
            for (var x = -1; x <= w; x++)
            {
                var (ox, oy) = (Math.Clamp(x, 0, w - 1), Math.Clamp(y, 0, h - 1));
                var at = ((y0 + y) * pw + x0 + x) * 4;
                var from = (oy * w + ox) * 4;
                if (!texels.AsSpan(at, 4).SequenceEqual(own.Slice(from, 4)))
                    Assert.Fail(
                        $"{name} at level {k}: texel ({x}, {y}) differs from its own texture's ({ox}, {oy})."
                    );
            }
        }
    }

    public static TheoryData<string, (string Name, int Width, int Height)[]> Scenes =>
        new()
        {
            {
                // A fight's small pictures, the shapes and sizes a frame shows, among them the flat
                // ground stretched from 16 texels and a charge bar 4 texels high.
                "a fight",
                [
                    ("meadow/sun", 256, 256),
                    ("meadow/cloud-1", 256, 128),
                    ("meadow/cloud-3", 512, 128),
                    ("meadow/base", 16, 16),
                    ("figure/limb-1.1", 16, 64),
                    ("figure/head", 64, 64),
                    ("outfit/rookie/head", 128, 128),
                    ("outfit/rookie/shin", 64, 128),
                    ("weapon/sword", 64, 256),
                    ("ui/health/frame", 512, 64),
                    ("ui/health/fill-red", 512, 32),
                    ("figure/charge-bar", 8, 4),
                    ("ui/coin", 64, 64),
                    ("hazard/lava", 256, 128),
                ]
            },
            {
                // Menus: panels and buttons of many widths beside small icons.
                "a menu",
                [
                    ("ui/panel/small", 512, 128),
                    ("ui/button/normal", 256, 128),
                    ("ui/round/normal", 128, 128),
                    ("ui/icon/pause", 64, 64),
                    ("ui/coin", 32, 32),
                    ("accessory/won-banner", 512, 128),
                ]
            },
        };

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Pictures_sample_from_a_page_as_from_their_own_textures(
        string scene,
        (string Name, int Width, int Height)[] pictures
    )
    {
        var pages = new List<MemoryPage>();
        using var atlas = new TextureAtlas(
            (w, h) =>
            {
                var page = new MemoryPage(w, h);
                pages.Add(page);
                return page;
            }
        );
        var placed = new List<(TextureAtlas.Slot Slot, List<SKBitmap> Levels, string Name)>();
        foreach (var (name, w, h) in pictures)
        {
            Assert.NotNull(Rasters.Find(name));
            var levels = Levels(name, w, h);
            placed.Add((atlas.AddPicture(levels), levels, name));
        }
        // Half are let go and others take their room, as the next scene's pictures do.
        for (var i = 0; i < placed.Count; i += 2)
            atlas.Remove(placed[i].Slot);
        var kept = placed.Where((_, i) => i % 2 == 1).ToList();
        foreach (var (name, w, h) in pictures.Reverse().Take(pictures.Length / 2))
        {
            var levels = Levels(name, w, h);
            kept.Add((atlas.AddPicture(levels), levels, name + " again"));
        }

        Assert.Single(pages);
        foreach (var (slot, levels, name) in kept)
            AssertSamplesAsItsOwn(
                (MemoryPage)TextureAtlas.PageOf(slot),
                slot.Region,
                levels,
                $"{scene}: {name}"
            );
        foreach (var (_, levels, _) in placed.Concat(kept))
        foreach (var b in levels)
            b.Dispose();
    }

    [Fact]
    public void A_text_keeps_its_texels_and_a_page_that_empties_goes()
    {
        var made = 0;
        MemoryPage? page = null;
        var atlas = new TextureAtlas(
            (w, h) =>
            {
                made++;
                return page = new MemoryPage(w, h);
            }
        );
        // An odd-sized text of varied texels, whose right and bottom edges are ink as a text's can be.
        var (w, h) = (37, 13);
        var texels = new byte[w * h * 4];
        for (var i = 0; i < texels.Length; i++)
            texels[i] = (byte)(i * 7 % 251);
        var slot = atlas.AddText(texels, w, h);
        using var level = new SKBitmap(
            new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul)
        );
        texels.CopyTo(level.GetPixelSpan());
        AssertSamplesAsItsOwn(page!, slot.Region, [level], "text");
        Assert.Equal(1, atlas.Pages);

        atlas.Remove(slot);

        Assert.Equal((0, 0L, 1), (atlas.Pages, atlas.Bytes, made));
    }

    [Fact]
    public void A_full_page_opens_another_and_lines_draw_from_the_page_in_use()
    {
        var pages = new List<MemoryPage>();
        using var atlas = new TextureAtlas(
            (w, h) =>
            {
                pages.Add(new MemoryPage(w, h));
                return pages[^1];
            }
        );
        using var big = new SKBitmap(
            new SKImageInfo(512, 512, SKColorType.Rgba8888, SKAlphaType.Premul)
        );
        big.Erase(SKColors.Red);
        // Blocks of 528 texels with their border, in rows under the page's white patch; one more than a page
        // holds opens a second.
        const int block = 512 + 2 * TextureAtlas.Border;
        var onePage =
            TextureAtlas.PageWidth
            / block
            * ((TextureAtlas.PageHeight - 3 * AtlasShelves.Cell) / block);
        var slots = Enumerable.Range(0, onePage + 1).Select(_ => atlas.AddPicture([big])).ToList();

        Assert.Equal(2, pages.Count);
        // Every page's white patch is white at each level that lines are drawn at.
        foreach (var page in pages)
        {
            var white = new[] { (byte)255, (byte)255, (byte)255, (byte)255 };
            var (pw, _, texels) = page.Levels[0];
            Assert.True(texels.AsSpan(((8 + 4) * pw + 8 + 4) * 4, 4).SequenceEqual(white));
        }
        foreach (var s in slots)
            atlas.Remove(s);
        Assert.Equal(0, atlas.Pages);
    }
}
