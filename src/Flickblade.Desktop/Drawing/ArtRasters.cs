using System.Collections.Concurrent;
using Flickblade.Platform.Drawing;
using SkiaSharp;
using Svg.Skia;

namespace Flickblade.Desktop.Drawing;

/// <summary>
/// Turns the art catalogue's SVG pictures into bitmaps. Each document is parsed once; rasterising is
/// safe from several threads at once, so a frame that needs many new bitmaps makes them in parallel.
/// </summary>
public sealed class ArtRasters
{
    private readonly ArtCatalog catalog;
    private readonly ConcurrentDictionary<string, Lazy<SKPicture?>> pictures = new(
        StringComparer.Ordinal
    );

    public ArtRasters(ArtCatalog catalog) => this.catalog = catalog;

    public SpriteArt? Find(string name) => catalog.Find(name);

    /// <summary>The parsed picture, or null when the name is unknown or its SVG cannot be read.</summary>
    public SKPicture? Picture(string name) =>
        pictures
            .GetOrAdd(
                name,
                n => new Lazy<SKPicture?>(
                    () => Parse(n),
                    LazyThreadSafetyMode.ExecutionAndPublication
                )
            )
            .Value;

    private SKPicture? Parse(string name)
    {
        if (catalog.Find(name) is not { } art)
            return null;
        try
        {
            var svg = new SKSvg();
            return svg.FromSvg(art.Svg);
        }
        catch (Exception)
        {
            return null;
        }
    }

    /// <summary>
    /// The picture stretched over a <paramref name="width"/> x <paramref name="height"/> premultiplied
    /// RGBA bitmap; transparent when the picture is missing.
    /// </summary>
    public SKBitmap Rasterise(string name, int width, int height)
    {
        var bitmap = new SKBitmap(
            new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul)
        );
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        if (Picture(name) is { } picture && picture.CullRect is { Width: > 0, Height: > 0 } cull)
        {
            canvas.Scale(width / cull.Width, height / cull.Height);
            canvas.Translate(-cull.Left, -cull.Top);
            canvas.DrawPicture(picture);
        }
        canvas.Flush();
        return bitmap;
    }

    /// <summary>
    /// Each smaller mipmap level of <paramref name="level0"/>, halved from the one before with a box
    /// filter, down to one pixel.
    /// </summary>
    public static List<SKBitmap> MipLevels(SKBitmap level0)
    {
        var levels = new List<SKBitmap>();
        var previous = level0;
        var (w, h) = (level0.Width, level0.Height);
        while (w > 1 || h > 1)
        {
            (w, h) = (Math.Max(1, w / 2), Math.Max(1, h / 2));
            var next = new SKBitmap(
                new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul)
            );
            previous.ScalePixels(next, new SKSamplingOptions(SKFilterMode.Linear));
            levels.Add(next);
            previous = next;
        }
        return levels;
    }
}
