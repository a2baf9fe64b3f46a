/*
 * Composes a sheet by fixing the grid from the frame count, sizing the bitmap to fit, then drawing
 * each frame with a shaded time label over its top left corner. The list must hold at least one
 * frame, and the first one sets the cell size for the whole grid. The input bitmaps stay the
 * caller's to dispose, as does the returned sheet.
 */
using Flickblade.Desktop.Drawing;
using SkiaSharp;

namespace Flickblade.Lab.Shot;

/// <summary>Lays pictures out in a near-square grid, left to right and top to bottom, each marked with its time.</summary>
public static class FilmStrip
{
    /// <summary>Gap between pictures, in pixels.</summary>
    private const int Gap = 6;

    public static SKBitmap Compose(IReadOnlyList<(double Seconds, SKBitmap Picture)> frames)
    {
        // Five frames give 3 columns, as the root 2.24 rounds up, and (5 + 2) / 3 = 2 rows, the
        // last one part filled.
        var columns = (int)Math.Ceiling(Math.Sqrt(frames.Count));
        var rows = (frames.Count + columns - 1) / columns;
        var (w, h) = (frames[0].Picture.Width, frames[0].Picture.Height);
        var sheet = new SKBitmap(columns * w + (columns + 1) * Gap, rows * h + (rows + 1) * Gap);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(new SKColor(24, 24, 32));
        using var fonts = Typefaces.Load();
        using var font = new SKFont(fonts.Body, Math.Max(12, h / 24f));
        using var label = new SKPaint { Color = SKColors.White, IsAntialias = true };
        using var shade = new SKPaint { Color = new SKColor(0, 0, 0, 150) };
        for (var i = 0; i < frames.Count; i++)
        {
            var x = Gap + i % columns * (w + Gap);
            var y = Gap + i / columns * (h + Gap);
            using (var image = SKImage.FromBitmap(frames[i].Picture))
                canvas.DrawImage(image, x, y, SKSamplingOptions.Default);
            var text = $"{frames[i].Seconds:0.00} s";
            var width = font.MeasureText(text);
            canvas.DrawRect(x, y, width + font.Size, font.Size * 1.6f, shade);
            canvas.DrawText(
                text,
                x + font.Size / 2,
                y + font.Size * 1.2f,
                SKTextAlign.Left,
                font,
                label
            );
        }
        return sheet;
    }
}
