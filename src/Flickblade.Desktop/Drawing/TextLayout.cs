using System.Numerics;
using Flickblade.Platform.Drawing;
using SkiaSharp;

namespace Flickblade.Desktop.Drawing;

/// <summary>
/// Where a text's letters go: its size after shrinking to fit, the baseline's start relative to the
/// anchor (before rotation), and the box that its ink and outline cover. Both painters lay text out here.
/// </summary>
public readonly record struct TextLayout(
    float FontSize,
    float OutlinePixels,
    Vector2 BaselineStart,
    SKRect InkBounds
)
{
    public static TextLayout Of(in TextItem text, SKTypeface typeface)
    {
        using var font = Font(typeface, text.SizePixels);
        var width = font.MeasureText(text.Text);
        var size = text.SizePixels;
        var outline = text.OutlinePixels;
        // The outline counts towards the width, so a fitted label keeps its outline inside the box.
        var total = width + 2 * Math.Max(0, outline);
        if (text.MaxWidth > 0 && total > text.MaxWidth && total > 0)
        {
            var shrink = text.MaxWidth / total;
            size *= shrink;
            outline *= shrink;
            font.Size = size;
            width = font.MeasureText(text.Text);
        }
        var metrics = font.Metrics;
        var x = text.Align switch
        {
            TextAlign.Left => Math.Max(0, outline),
            TextAlign.Right => -width - Math.Max(0, outline),
            _ => -width / 2,
        };
        // The anchor is the middle of the line: halfway between the ascent and the descent.
        var y = -(metrics.Ascent + metrics.Descent) / 2;
        font.MeasureText(text.Text, out var ink);
        var pad = Math.Max(0, outline) + 2;
        var bounds = new SKRect(
            x + Math.Min(ink.Left, 0) - pad,
            y + Math.Min(ink.Top, metrics.Ascent) - pad,
            x + Math.Max(ink.Right, width) + pad,
            y + Math.Max(ink.Bottom, metrics.Descent) + pad
        );
        return new TextLayout(size, Math.Max(0, outline), new Vector2(x, y), bounds);
    }

    public static SKFont Font(SKTypeface typeface, float size) =>
        new(typeface, size)
        {
            Edging = SKFontEdging.Antialias,
            Subpixel = true,
            Hinting = SKFontHinting.None,
        };

    /// <summary>
    /// Paints the text with its outline under it, the anchor at the canvas's origin and unrotated. Colours
    /// keep their alpha relative to the fill's, so the caller fades the whole as one layer.
    /// </summary>
    public void Paint(SKCanvas canvas, in TextItem text, SKTypeface typeface)
    {
        using var font = Font(typeface, FontSize);
        var fillAlpha = Math.Max(1e-4f, text.Color.A);
        if (OutlinePixels > 0 && text.Outline.A > 0)
        {
            using var stroke = new SKPaint
            {
                IsAntialias = true,
                Style = SKPaintStyle.Stroke,
                StrokeWidth = 2 * OutlinePixels,
                StrokeJoin = SKStrokeJoin.Round,
                StrokeCap = SKStrokeCap.Round,
                Color = Colours.ToSk(
                    text.Outline.WithAlpha(Math.Min(1, text.Outline.A / fillAlpha))
                ),
            };
            canvas.DrawText(
                text.Text,
                BaselineStart.X,
                BaselineStart.Y,
                SKTextAlign.Left,
                font,
                stroke
            );
        }
        using var fill = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Fill,
            Color = Colours.ToSk(text.Color.WithAlpha(1)),
        };
        canvas.DrawText(text.Text, BaselineStart.X, BaselineStart.Y, SKTextAlign.Left, font, fill);
    }
}
