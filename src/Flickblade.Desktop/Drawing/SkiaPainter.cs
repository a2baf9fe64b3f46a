/*
 * Walks a draw list in its stored order, so later items cover earlier ones, and sends each item to
 * the paint method for its kind. Each of those leaves the canvas's clip and matrix as it found
 * them, so no item affects the next. Sprites come from a cache of rasterised images that lives as
 * long as the painter, and lines go through one reused outline builder, so one instance can serve
 * only one paint at a time.
 */
using System.Numerics;
using Flickblade.Platform.Drawing;
using SkiaSharp;

namespace Flickblade.Desktop.Drawing;

/// <summary>
/// Paints a frame's draw list with Skia on the processor: the lab's pictures and the tests' eyes. It
/// rasterises sprites at the sizes the window does and lays lines and text out with the same code, so
/// it shows what the window shows.
/// </summary>
public sealed class SkiaPainter : IDisposable
{
    /// <summary>
    /// Cached images are often larger than the sprite drawn from them; mipmaps average the texels
    /// when an image is shrunk.
    /// </summary>
    private static readonly SKSamplingOptions Smooth = new(
        SKFilterMode.Linear,
        SKMipmapMode.Linear
    );

    private readonly ArtRasters art;
    private readonly Typefaces fonts;
    /// <summary>
    /// One image per picture name, owned here. A replacement is at least as large on both axes as
    /// the image it replaces.
    /// </summary>
    private readonly Dictionary<string, SKImage> images = new(StringComparer.Ordinal);
    private readonly LineShape shape = new();

    public SkiaPainter(ArtRasters art, Typefaces fonts)
    {
        this.art = art;
        this.fonts = fonts;
    }

    /// <summary>Paints the list onto a new bitmap of the list's size.</summary>
    public SKBitmap Paint(DrawList list)
    {
        // A side of zero or less becomes one pixel. The caller owns the returned bitmap and must
        // dispose it.
        var bitmap = new SKBitmap(
            new SKImageInfo(
                Math.Max(1, list.Width),
                Math.Max(1, list.Height),
                SKColorType.Rgba8888,
                SKAlphaType.Premul
            )
        );
        using var canvas = new SKCanvas(bitmap);
        Paint(canvas, list);
        canvas.Flush();
        return bitmap;
    }

    public void Paint(SKCanvas canvas, DrawList list)
    {
        // The clip confines the clear, which replaces pixels instead of blending, to the list's
        // area; the matching restore gives the caller back its own clip.
        canvas.Save();
        canvas.ClipRect(new SKRect(0, 0, list.Width, list.Height));
        canvas.Clear(Colours.ToSk(list.Background));
        foreach (var (kind, index) in list.Order)
        {
            switch (kind)
            {
                case DrawKind.Sprite:
                    PaintSprite(canvas, list.Sprites[index]);
                    break;
                case DrawKind.Line:
                    PaintLine(canvas, list.Lines[index]);
                    break;
                case DrawKind.Text:
                    PaintText(canvas, list.Texts[index]);
                    break;
                case DrawKind.Fill:
                    PaintFill(canvas, list.Fills[index]);
                    break;
            }
        }
        canvas.Restore();
    }

    private void PaintSprite(SKCanvas canvas, in SpriteItem sprite)
    {
        if (sprite.Color.A <= 0 || art.Find(sprite.Art) is not { } picture)
            return;
        var image = Image(picture, sprite.Transform);
        canvas.Save();
        Clip(canvas, sprite.Clip);
        // The clip is in the list's coordinates, so it has to be set before this matrix maps
        // bitmap pixels to the screen.
        canvas.Concat(
            ToSk(
                SpriteGeometry.BitmapToScreen(picture, image.Width, image.Height, sprite.Transform)
            )
        );
        using var filter = Colours.Multiply(sprite.Color);
        using var paint = new SKPaint { IsAntialias = true, ColorFilter = filter };
        canvas.DrawImage(image, 0, 0, Smooth, paint);
        canvas.Restore();
    }

    /// <summary>The picture's bitmap, rasterised anew only when it must be drawn larger than before.</summary>
    private SKImage Image(SpriteArt picture, Matrix3x2 transform)
    {
        var (w, h) = RasterSize.For(picture, transform);
        // Both axes must be large enough. With 256 x 64 held and 128 x 128 wanted, the height
        // falls short, and the new image is made 256 x 128 so that neither axis shrinks. The old
        // image is disposed, so callers must not keep a returned image past the next call.
        if (images.TryGetValue(picture.Name, out var have) && have.Width >= w && have.Height >= h)
            return have;
        if (have is not null)
        {
            (w, h) = (Math.Max(w, have.Width), Math.Max(h, have.Height));
            have.Dispose();
        }
        using var bitmap = art.Rasterise(picture.Name, w, h);
        var image = SKImage.FromBitmap(bitmap);
        images[picture.Name] = image;
        return image;
    }

    private void PaintLine(SKCanvas canvas, in LineItem line)
    {
        if (line.Color.A <= 0)
            return;
        shape.Build(line);
        using var path = shape.ToPath();
        using var paint = new SKPaint { IsAntialias = true, Color = Colours.ToSk(line.Color) };
        canvas.Save();
        Clip(canvas, line.Clip);
        // Discs and joins go down in a single fill, so a see-through line does not darken where
        // they overlap.
        canvas.DrawPath(path, paint);
        canvas.Restore();
    }

    private void PaintText(SKCanvas canvas, in TextItem text)
    {
        if (text.Color.A <= 0 || text.Text.Length == 0 || text.SizePixels <= 0)
            return;
        var typeface = fonts.For(text.Face);
        var layout = TextLayout.Of(text, typeface);
        canvas.Save();
        Clip(canvas, text.Clip);
        canvas.Translate(text.Anchor.X, text.Anchor.Y);
        if (text.RotationRadians != 0)
            canvas.RotateRadians(text.RotationRadians);
        var faded = text.Color.A < 1;
        if (faded)
        {
            using var alpha = new SKPaint
            {
                Color = SKColors.White.WithAlpha(Colours.Byte(text.Color.A)),
            };
            // The text is gathered in a layer that is blended once with its alpha (0.5 becomes
            // 128), so overlaps inside it do not show. The bounds are relative to the anchor, as
            // the canvas has already been moved there.
            canvas.SaveLayer(layout.InkBounds, alpha);
        }
        layout.Paint(canvas, text, typeface);
        // Closes the layer and blends it; the restore after it undoes the clip, move and rotation.
        if (faded)
            canvas.Restore();
        canvas.Restore();
    }

    private static void PaintFill(SKCanvas canvas, in FillItem fill)
    {
        var a = fill.Area;
        var rect = new SKRect(a.X, a.Y, a.X + a.Width, a.Y + a.Height);
        using var paint = new SKPaint();
        // The gradient runs straight down from the top edge to the bottom edge, each colour
        // bringing its own alpha.
        if (fill.Top == fill.Bottom)
            paint.Color = Colours.ToSk(fill.Top);
        else
            paint.Shader = SKShader.CreateLinearGradient(
                new SKPoint(0, rect.Top),
                new SKPoint(0, rect.Bottom),
                [Colours.ToSk(fill.Top), Colours.ToSk(fill.Bottom)],
                SKShaderTileMode.Clamp
            );
        canvas.DrawRect(rect, paint);
    }

    private static void Clip(SKCanvas canvas, Rectangle? clip)
    {
        // Skia only ever narrows a clip, so callers save first and restore afterwards; null leaves
        // the current clip alone.
        if (clip is { } c)
            canvas.ClipRect(new SKRect(c.X, c.Y, c.X + c.Width, c.Y + c.Height));
    }

    /// <summary>System.Numerics multiplies row vectors; Skia's matrix holds the same numbers transposed.</summary>
    public static SKMatrix ToSk(Matrix3x2 m) =>
        new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    public void Dispose()
    {
        // Only the cached images are released; the rasters and typefaces were passed in and stay
        // with the caller.
        foreach (var image in images.Values)
            image.Dispose();
        images.Clear();
    }
}
