using Flickblade.Platform.Drawing;
using SkiaSharp;

namespace Flickblade.Desktop.Drawing;

/// <summary>Colour conversions between the game's float colours and the two painters' byte colours.</summary>
public static class Colours
{
    public static byte Byte(float v) => (byte)Math.Clamp(MathF.Round(v * 255f), 0, 255);

    public static SKColor ToSk(Rgba c) => new(Byte(c.R), Byte(c.G), Byte(c.B), Byte(c.A));

    /// <summary>
    /// A tint as a colour filter that multiplies each channel, alpha included; channels above 1
    /// brighten, as a hovered button does.
    /// </summary>
    public static SKColorFilter? Multiply(Rgba c)
    {
        if (c == Rgba.White)
            return null;
        float[] matrix = [c.R, 0, 0, 0, 0, 0, c.G, 0, 0, 0, 0, 0, c.B, 0, 0, 0, 0, 0, c.A, 0];
        return SKColorFilter.CreateColorMatrix(matrix);
    }
}
