using System.Numerics;
using Flickblade.Platform.Drawing;

namespace Flickblade.Desktop.Drawing;

/// <summary>
/// How many pixels a picture is rasterised at, each axis on its own: the next power of two at or above
/// its size on the screen, so a window must about double before a picture is drawn anew; above
/// <see cref="FinerFrom"/> the next eighth of a power of two, as a backdrop wider than the screen would
/// otherwise take up to four times the memory it needs. A flat picture stays at <see cref="FlatLargest"/>.
/// </summary>
public static class RasterSize
{
    public const int Smallest = 4;

    /// <summary>The largest side a picture is rasterised at, in pixels.</summary>
    public const int Largest = 4096;

    /// <summary>Sizes above this go up in eighths of the next power of two.</summary>
    public const int FinerFrom = 1024;

    /// <summary>The largest side of a flat picture, which the drawing stretches without loss.</summary>
    public const int FlatLargest = 16;

    /// <summary>The picture's width and height on the screen, in pixels, as <paramref name="transform"/> draws it.</summary>
    public static (float Width, float Height) OnScreen(SpriteArt art, Matrix3x2 transform) =>
        (
            art.Width * new Vector2(transform.M11, transform.M12).Length(),
            art.Height * new Vector2(transform.M21, transform.M22).Length()
        );

    /// <summary>The rasterised size for a picture that shows <paramref name="pixels"/> pixels wide or high.</summary>
    public static int Bucket(float pixels)
    {
        if (!(pixels > Smallest))
            return Smallest;
        if (pixels >= Largest)
            return Largest;
        var whole = (int)MathF.Ceiling(pixels);
        var power = (int)BitOperations.RoundUpToPowerOf2((uint)whole);
        if (power <= FinerFrom)
            return power;
        var step = power / 8;
        return (whole + step - 1) / step * step;
    }

    public static (int Width, int Height) For(SpriteArt art, Matrix3x2 transform)
    {
        var (w, h) = OnScreen(art, transform);
        var largest =
            art.Flat ? FlatLargest
            : art.LargestSide > 0 ? art.LargestSide
            : Largest;
        return (Math.Min(Bucket(w), largest), Math.Min(Bucket(h), largest));
    }
}
