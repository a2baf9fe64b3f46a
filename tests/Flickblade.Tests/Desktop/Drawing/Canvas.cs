using System.Numerics;
using Flickblade.Desktop.Drawing;
using Flickblade.Platform.Drawing;
using SkiaSharp;

namespace Flickblade.Tests.Desktop.Drawing;

/// <summary>A small screen to paint draw lists on, with the pictures a test needs.</summary>
internal sealed class Canvas : IDisposable
{
    /// <summary>A square whose top-left quarter is red and the rest blue, so its turn and mirror show.</summary>
    public const string Quadrants =
        "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 100 100'><rect width='100' height='100' fill='#0000ff'/><rect width='50' height='50' fill='#ff0000'/></svg>";

    private readonly Typefaces fonts = Typefaces.Load();
    private readonly SkiaPainter painter;

    public Canvas(params SpriteArt[] art)
    {
        painter = new SkiaPainter(new ArtRasters(new ArtCatalog(art)), fonts);
        List.Clear(600, 400);
    }

    public DrawList List { get; } = new();

    public bool HasFonts => fonts.FromContent;

    public SKBitmap Paint(Rgba background)
    {
        List.Background = background;
        return painter.Paint(List);
    }

    /// <summary>A sprite transform: art units to <paramref name="pixelsPerUnit"/> pixels, y up, its origin at <paramref name="at"/>.</summary>
    public static Matrix3x2 Place(Vector2 at, float pixelsPerUnit, bool flipX = false) =>
        Matrix3x2.CreateScale(flipX ? -pixelsPerUnit : pixelsPerUnit, -pixelsPerUnit)
        * Matrix3x2.CreateTranslation(at);

    public void Dispose()
    {
        painter.Dispose();
        fonts.Dispose();
    }
}
