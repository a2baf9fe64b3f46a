using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;
using XnaRectangle = Microsoft.Xna.Framework.Rectangle;
using XnaVector2 = Microsoft.Xna.Framework.Vector2;

namespace Flickblade.Desktop.Drawing;

/// <summary>Part of a texture that holds one picture or text: its texture, its corners there, and its size in texels.</summary>
internal readonly record struct TextureRegion(
    Texture2D? Texture,
    XnaVector2 Uv0,
    XnaVector2 Uv1,
    int Width,
    int Height
)
{
    public static TextureRegion Whole(Texture2D texture) =>
        new(texture, XnaVector2.Zero, XnaVector2.One, texture.Width, texture.Height);
}

/// <summary>One page's texture with its mipmap levels, written a rectangle at a time.</summary>
internal interface IAtlasPage : IDisposable
{
    /// <summary>The texture drawn from; none where the page is kept in memory only.</summary>
    Texture2D? Texture { get; }

    int LevelCount { get; }

    /// <summary>Puts the first <paramref name="bytes"/> of <paramref name="texels"/>, rows of RGBA, into the level's area.</summary>
    void Write(int level, XnaRectangle area, byte[] texels, int bytes);
}

/// <summary>A page on the graphics device.</summary>
internal sealed class DevicePage(GraphicsDevice device, int width, int height) : IAtlasPage
{
    public Texture2D Texture { get; } =
        new(device, width, height, mipmap: true, SurfaceFormat.Color);

    Texture2D? IAtlasPage.Texture => Texture;

    public int LevelCount => Texture.LevelCount;

    public void Write(int level, XnaRectangle area, byte[] texels, int bytes) =>
        Texture.SetData(level, area, texels, 0, bytes);

    public void Dispose() => Texture.Dispose();
}

/// <summary>
/// Pages of texture that hold the window's small pictures and texts side by side, so that a frame draws
/// from one texture in a few calls instead of switching for each picture: with software drawing each
/// switch cost about as much as 60 quads. A picture keeps its own mipmaps: each of its levels down to
/// <see cref="ExactLevels"/> is copied into its place on the page's level, inside a border that repeats
/// its edge, so that it samples as it did from a texture of its own; below that a page's levels are made
/// from the level above across the page. Each page holds one white patch, for lines and fills.
/// </summary>
internal sealed class TextureAtlas : IDisposable
{
    public const int PageWidth = 2048;
    public const int PageHeight = 2048;

    /// <summary>Texels around a picture that repeat its edge: one texel still at level <see cref="ExactLevels"/>.</summary>
    public const int Border = AtlasShelves.Cell;

    /// <summary>
    /// The smallest level at which a picture samples exactly as from its own texture: drawn at more than
    /// an eighth of its texture's size, as pictures are, since each is made near the size it is drawn at.
    /// </summary>
    public const int ExactLevels = 3;

    /// <summary>A picture larger than this on either side keeps a texture of its own.</summary>
    public const int LargestPicture = 512;

    /// <summary>A text wider than this keeps a texture of its own.</summary>
    public const int WidestText = 1024;

    /// <summary>A text higher than this keeps a texture of its own.</summary>
    public const int HighestText = 256;

    private const int TextBorder = 1;

    private readonly Func<int, int, IAtlasPage> newPage;
    private readonly List<Page> pages = new();
    private byte[] buffer = [];

    public TextureAtlas(GraphicsDevice device)
        : this((w, h) => new DevicePage(device, w, h)) { }

    /// <summary>An atlas whose pages <paramref name="newPage"/> makes, given their width and height.</summary>
    public TextureAtlas(Func<int, int, IAtlasPage> newPage) => this.newPage = newPage;

    internal sealed class Page
    {
        public required IAtlasPage Texture;
        public required AtlasShelves Shelves;

        /// <summary>Levels from <see cref="ExactLevels"/> down, as held on the page, to make smaller ones from.</summary>
        public required byte[][] Small;
        public XnaVector2 White;
        public long Bytes;
    }

    /// <summary>Where a picture or text lies on a page.</summary>
    internal sealed class Slot(Page page, int x, int y, int width, TextureRegion region)
    {
        public Page Page { get; } = page;
        public int X { get; } = x;
        public int Y { get; } = y;
        public int Width { get; } = width;
        public TextureRegion Region { get; } = region;
    }

    /// <summary>Bytes held by the pages, every level included.</summary>
    public long Bytes { get; private set; }

    public int Pages => pages.Count;

    public static bool TakesPicture(int width, int height) =>
        width <= LargestPicture && height <= LargestPicture;

    public static bool TakesText(int width, int height) =>
        width <= WidestText && height <= HighestText;

    /// <summary>
    /// The white patch of <paramref name="texture"/> when it is a page, so a line drawn among pictures
    /// needs no other texture; else the first page's; null when there is no page.
    /// </summary>
    public (Texture2D Texture, XnaVector2 Uv)? WhiteFor(Texture2D? texture)
    {
        foreach (var p in pages)
            if (p.Texture.Texture is { } t && ReferenceEquals(t, texture))
                return (t, p.White);
        return pages.Count > 0 && pages[0].Texture.Texture is { } first
            ? (first, pages[0].White)
            : null;
    }

    /// <summary>The page a slot is on, as its texture is written.</summary>
    public static IAtlasPage PageOf(Slot slot) => slot.Page.Texture;

    /// <summary>Places a picture given as its mipmap levels, largest first, on a new page when none has room.</summary>
    public Slot AddPicture(IReadOnlyList<SKBitmap> levels)
    {
        var (w, h) = (levels[0].Width, levels[0].Height);
        var (page, x, y) = Place(w + 2 * Border, h + 2 * Border);
        return Write(page, x, y, levels);
    }

    /// <summary>Places a picture on a page that has room for it; null when none has.</summary>
    public Slot? TryAddPicture(IReadOnlyList<SKBitmap> levels)
    {
        var (w, h) = (levels[0].Width + 2 * Border, levels[0].Height + 2 * Border);
        foreach (var p in pages)
            if (p.Shelves.TryPlace(w, h, out var x, out var y))
                return Write(p, x, y, levels);
        return null;
    }

    private Slot Write(Page page, int x, int y, IReadOnlyList<SKBitmap> levels)
    {
        var (w, h) = (levels[0].Width, levels[0].Height);
        var (slotW, slotH) = (Rounded(w + 2 * Border), Rounded(h + 2 * Border));
        var count = page.Texture.LevelCount;
        for (var k = 0; k <= ExactLevels && k < count; k++)
        {
            var level = levels[Math.Min(k, levels.Count - 1)];
            var (sw, sh) = (slotW >> k, slotH >> k);
            var bytes = sw * sh * 4;
            var into = Buffer(bytes);
            AtlasTexels.Bordered(
                level.GetPixelSpan(),
                level.Width,
                level.Height,
                Border >> k,
                into,
                sw,
                sh
            );
            page.Texture.Write(k, new XnaRectangle(x >> k, y >> k, sw, sh), buffer, bytes);
            if (k == ExactLevels)
                CopyInto(page.Small[0], LevelWidth(page, k), x >> k, y >> k, sw, sh);
        }
        MakeSmallLevels(
            page,
            x >> ExactLevels,
            y >> ExactLevels,
            slotW >> ExactLevels,
            slotH >> ExactLevels
        );
        var cx = x + Border;
        var cy = y + Border;
        return new Slot(page, x, y, slotW, Region(page, cx, cy, w, h));
    }

    /// <summary>Places a text's texels, drawn at the size it is shown at; its page levels below the first are left alone.</summary>
    public Slot AddText(ReadOnlySpan<byte> pixels, int w, int h)
    {
        var (page, x, y) = Place(w + 2 * TextBorder, h + 2 * TextBorder);
        var (sw, sh) = (w + 2 * TextBorder, h + 2 * TextBorder);
        var bytes = sw * sh * 4;
        AtlasTexels.Bordered(pixels, w, h, TextBorder, Buffer(bytes), sw, sh);
        page.Texture.Write(0, new XnaRectangle(x, y, sw, sh), buffer, bytes);
        return new Slot(
            page,
            x,
            y,
            Rounded(sw),
            Region(page, x + TextBorder, y + TextBorder, w, h)
        );
    }

    /// <summary>Gives the slot's room back; a page left with nothing on it goes.</summary>
    public void Remove(Slot slot)
    {
        var page = slot.Page;
        page.Shelves.Free(slot.X, slot.Y, slot.Width);
        // The white patch is all that is left.
        if (page.Shelves.Placed == 1)
        {
            pages.Remove(page);
            Bytes -= page.Bytes;
            page.Texture.Dispose();
        }
    }

    private static TextureRegion Region(Page page, int x, int y, int w, int h) =>
        new(
            page.Texture.Texture,
            new XnaVector2((float)x / PageWidth, (float)y / PageHeight),
            new XnaVector2((float)(x + w) / PageWidth, (float)(y + h) / PageHeight),
            w,
            h
        );

    private (Page Page, int X, int Y) Place(int w, int h)
    {
        foreach (var p in pages)
            if (p.Shelves.TryPlace(w, h, out var x, out var y))
                return (p, x, y);
        var page = NewPage();
        if (!page.Shelves.TryPlace(w, h, out var nx, out var ny))
            throw new ArgumentException($"A {w}x{h} block does not fit on an atlas page.");
        return (page, nx, ny);
    }

    private Page NewPage()
    {
        var texture = newPage(PageWidth, PageHeight);
        var small = new byte[Math.Max(0, texture.LevelCount - ExactLevels)][];
        long bytes = 0;
        for (var k = 0; k < texture.LevelCount; k++)
        {
            var (lw, lh) = (Math.Max(1, PageWidth >> k), Math.Max(1, PageHeight >> k));
            bytes += (long)lw * lh * 4;
            if (k >= ExactLevels)
                small[k - ExactLevels] = new byte[lw * lh * 4];
        }
        var page = new Page
        {
            Texture = texture,
            Shelves = new AtlasShelves(PageWidth, PageHeight),
            Small = small,
            Bytes = bytes,
        };
        pages.Add(page);
        Bytes += bytes;
        // A white patch the size of a cell, in its border of white.
        using var white = new SKBitmap(
            new SKImageInfo(
                AtlasShelves.Cell,
                AtlasShelves.Cell,
                SKColorType.Rgba8888,
                SKAlphaType.Premul
            )
        );
        white.Erase(SKColors.White);
        var side = AtlasShelves.Cell + 2 * Border;
        page.Shelves.TryPlace(side, side, out var x, out var y);
        var slot = Write(page, x, y, [white]);
        page.White = (slot.Region.Uv0 + slot.Region.Uv1) / 2;
        return page;
    }

    /// <summary>
    /// Makes the page's levels below <see cref="ExactLevels"/> anew under the block at (x, y), w x h at that
    /// level, each from the one above, and sends them to the texture.
    /// </summary>
    private void MakeSmallLevels(Page page, int x, int y, int w, int h)
    {
        var (x0, y0, x1, y1) = (x, y, x + w, y + h);
        for (var k = ExactLevels + 1; k < page.Texture.LevelCount; k++)
        {
            var (aw, ah) = (LevelWidth(page, k - 1), LevelHeight(page, k - 1));
            var (bw, bh) = (LevelWidth(page, k), LevelHeight(page, k));
            (x0, y0) = (aw > 1 ? x0 / 2 : 0, ah > 1 ? y0 / 2 : 0);
            (x1, y1) = (
                Math.Min(bw, aw > 1 ? (x1 + 1) / 2 : 1),
                Math.Min(bh, ah > 1 ? (y1 + 1) / 2 : 1)
            );
            var below = page.Small[k - ExactLevels];
            AtlasTexels.Halve(page.Small[k - 1 - ExactLevels], aw, ah, below, bw, x0, y0, x1, y1);
            var (rw, rh) = (x1 - x0, y1 - y0);
            var bytes = rw * rh * 4;
            var into = Buffer(bytes);
            for (var row = 0; row < rh; row++)
                below
                    .AsSpan(((y0 + row) * bw + x0) * 4, rw * 4)
                    .CopyTo(into.Slice(row * rw * 4, rw * 4));
            page.Texture.Write(k, new XnaRectangle(x0, y0, rw, rh), buffer, bytes);
        }
    }

    /// <summary>Copies the w x h block just laid out in the buffer into a level held on the page, at (x, y).</summary>
    private void CopyInto(byte[] level, int levelWidth, int x, int y, int w, int h)
    {
        for (var row = 0; row < h; row++)
            buffer
                .AsSpan(row * w * 4, w * 4)
                .CopyTo(level.AsSpan(((y + row) * levelWidth + x) * 4, w * 4));
    }

    private static int LevelWidth(Page page, int k) => Math.Max(1, PageWidth >> k);

    private static int LevelHeight(Page page, int k) => Math.Max(1, PageHeight >> k);

    private static int Rounded(int texels) =>
        (texels + AtlasShelves.Cell - 1) / AtlasShelves.Cell * AtlasShelves.Cell;

    private Span<byte> Buffer(int bytes)
    {
        if (buffer.Length < bytes)
            buffer = new byte[Math.Max(bytes, buffer.Length * 2)];
        return buffer.AsSpan(0, bytes);
    }

    public void Dispose()
    {
        foreach (var p in pages)
            p.Texture.Dispose();
        pages.Clear();
        Bytes = 0;
    }
}
