using System.Numerics;
using Flickblade.Platform.Drawing;

namespace Flickblade.Desktop.Drawing;

/// <summary>
/// Where a rasterised picture lands on the screen. Its bitmap's pixel (0, 0) is the picture's top
/// left; the picture's own space has y up and its origin at the pivot.
/// </summary>
public static class SpriteGeometry
{
    /// <summary>From pixels of a <paramref name="pixelWidth"/> x <paramref name="pixelHeight"/> bitmap of the picture to screen pixels.</summary>
    public static Matrix3x2 BitmapToScreen(
        SpriteArt art,
        int pixelWidth,
        int pixelHeight,
        Matrix3x2 transform
    )
    {
        var toArt =
            Matrix3x2.CreateScale(art.Width / pixelWidth, -art.Height / pixelHeight)
            * Matrix3x2.CreateTranslation(-art.PivotX * art.Width, (1 - art.PivotY) * art.Height);
        return toArt * transform;
    }

    /// <summary>The bitmap's four corners on the screen: top left, top right, bottom left, bottom right.</summary>
    public static (Vector2, Vector2, Vector2, Vector2) Corners(
        SpriteArt art,
        int pixelWidth,
        int pixelHeight,
        Matrix3x2 transform
    )
    {
        var m = BitmapToScreen(art, pixelWidth, pixelHeight, transform);
        return (
            Vector2.Transform(Vector2.Zero, m),
            Vector2.Transform(new Vector2(pixelWidth, 0), m),
            Vector2.Transform(new Vector2(0, pixelHeight), m),
            Vector2.Transform(new Vector2(pixelWidth, pixelHeight), m)
        );
    }
}
