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

    /// <summary>
    /// Whether a quad with these corners can cover any pixel of <paramref name="area"/>: false when its
    /// bounds lie wholly to one side of it. An arena's tiled layers reach well past the screen's edges.
    /// </summary>
    public static bool Touches(Vector2 tl, Vector2 tr, Vector2 bl, Vector2 br, Rectangle area)
    {
        var left = MathF.Min(MathF.Min(tl.X, tr.X), MathF.Min(bl.X, br.X));
        var right = MathF.Max(MathF.Max(tl.X, tr.X), MathF.Max(bl.X, br.X));
        var top = MathF.Min(MathF.Min(tl.Y, tr.Y), MathF.Min(bl.Y, br.Y));
        var bottom = MathF.Max(MathF.Max(tl.Y, tr.Y), MathF.Max(bl.Y, br.Y));
        return right > area.X
            && left < area.X + area.Width
            && bottom > area.Y
            && top < area.Y + area.Height;
    }
}
