using Flickblade.Content.Arenas;
using Flickblade.Desktop.Drawing;
using Flickblade.Game.Previews;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Scenes;
using SkiaSharp;

namespace Flickblade.Tests.Content.Arenas;

/// <summary>Each arena drawn in the real fight, as the window paints it, in a window much taller than it is wide.</summary>
public sealed class ArenaPictureTests
{
    private const int Width = 540;
    private const int Height = 1260;

    public static TheoryData<int> Maps() => new(ArenaFight.MapObjects);

    private static (SKBitmap Picture, LineView Band) Painted(int map)
    {
        var run = ArenaFight.Start(map);
        DrawList? frame = null;
        for (var i = 0; i < 90; i++)
            frame = run.Frame(1.0 / 60, new DateTime(2026, 1, 1), Width, Height);
        using var fonts = Typefaces.Load();
        using var painter = new SkiaPainter(new ArtRasters(run.Art), fonts);
        var band = run.Scene.Find("SwordCharge")!.Get<LineView>()!;
        return (painter.Paint(frame!), band);
    }

    private static bool Near(SKColor c, Rgba band) =>
        Math.Abs(c.Red - band.R * 255) < 12
        && Math.Abs(c.Green - band.G * 255) < 12
        && Math.Abs(c.Blue - band.B * 255) < 12;

    [Theory]
    [MemberData(nameof(Maps))]
    public void The_ground_reaches_the_bottom_of_a_tall_window_and_the_sky_fits_the_theme(int map)
    {
        var (picture, band) = Painted(map);
        using var _ = picture;
        // The sky band's lower colour: ground that ends short of the window's bottom lets it show there.
        var bare = 0;
        for (var x = 0; x < Width; x += 4)
            if (Near(picture.GetPixel(x, Height - 3), band.EndColor))
                bare++;
        Assert.True(
            bare == 0,
            $"Map{map}: the sky's colour shows at {bare} of {Width / 4} points along the window's bottom"
        );
        // No theme has a green sky; a cave shows no sky at all, whatever colours the map's row gives the band.
        var cave = ArenaCatalog.All[map].Theme == ArenaTheme.Cave;
        var open = 0;
        for (var x = 0; x < Width; x += 4)
        {
            var c = picture.GetPixel(x, 4);
            if (c.Green > c.Red + 25 && c.Green > c.Blue + 25 || cave && Near(c, band.StartColor))
                open++;
        }
        Assert.True(
            open == 0,
            $"Map{map}: the top of the {ArenaCatalog.All[map].Theme.Name} arena shows a green sky, or a cave's shows sky, at {open} of {Width / 4} points"
        );
    }
}
