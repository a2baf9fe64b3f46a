using System.Numerics;
using Flickblade.Platform.Drawing;

namespace Flickblade.Desktop.Drawing;

/// <summary>
/// How many pixels a picture is rasterised at: the next power of two at or above its size on the
/// screen, each axis on its own, so a window must about double before a picture is drawn anew.
/// </summary>
public static class RasterSize
{
    public const int Smallest = 4;

    /// <summary>The largest side a picture is rasterised at, in pixels.</summary>
    public const int Largest = 4096;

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
        return (int)BitOperations.RoundUpToPowerOf2((uint)MathF.Ceiling(pixels));
    }

    public static (int Width, int Height) For(SpriteArt art, Matrix3x2 transform)
    {
        var (w, h) = OnScreen(art, transform);
        return (Bucket(w), Bucket(h));
    }
}
