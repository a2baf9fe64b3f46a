using Flickblade.Tests.Support;
using SkiaSharp;
using Xunit;

namespace Flickblade.Tests.Window;

/// <summary>The real window opens, is titled, and paints the picture that the lab's painter paints.</summary>
public sealed class WindowPictureTests
{
    [Fact]
    public void The_window_paints_the_proving_ground_as_the_lab_does()
    {
        using var harness = new WindowHarness();
        var (game, window) = harness.Launch("--seed", "1", "--scene", "proving ground");
        Assert.Equal("Flickblade", harness.Display.Tool("xdotool", "getwindowname", window).Trim());
        // The boxes fall for about two seconds; after that the scene stands still.
        game.WaitFor("the boxes to settle", s => s.GameSeconds() >= 4);

        using var shown = harness.Screenshot(window);
        using var lab = TestGame.Launch(
            seed: 1,
            width: shown.Width,
            height: shown.Height,
            scene: Flickblade.Content.GameContent.ProvingGround
        );
        using var expected = lab.Wait(4).Picture();

        Assert.Equal((1280, 720), (shown.Width, shown.Height));
        var difference = MeanDifference(shown, expected);
        if (difference > 1)
        {
            var path = Path.Combine(Path.GetTempPath(), "flickblade-window-difference.png");
            using (var file = File.Create(path))
                shown.Encode(file, SKEncodedImageFormat.Png, 100);
            Assert.Fail(
                $"The window differs from the lab's picture by {difference:0.0} per channel on average; it showed {path}."
            );
        }
        // The sky at the top and the orange button at the bottom right, not a blank or black window.
        Assert.True(shown.GetPixel(20, 20).Blue > 200);
        var orange = shown.GetPixel(1090, 630);
        Assert.True(
            orange.Red > 200 && orange.Blue < 80,
            $"Expected the orange button, saw {orange}."
        );
    }

    [Fact]
    public void A_fight_is_painted_in_a_few_draw_calls()
    {
        using var harness = new WindowHarness();
        var (game, window) = harness.Launch("--seed", "5", "--scene", "duel");
        // Into the fight, with both figures, their weapons, the arena and the bars on the screen.
        var fight = game.WaitFor("the fight under way", s => s.GameSeconds() >= 2);

        // The backdrops, each a texture of its own, then one page of small pictures, texts and lines,
        // with a batch for each clipped tile of the hazard; a texture of each picture took about 85.
        Assert.InRange(fight.DrawCalls(), 1, 16);
        using var shown = harness.Screenshot(window);
        // The health bars are drawn: blue at the top left, red at the top right.
        var (blue, red) = (shown.GetPixel(340, 40), shown.GetPixel(940, 40));
        Assert.True(blue.Blue > 150 && blue.Red < 120, $"Expected the blue bar, saw {blue}.");
        Assert.True(red.Red > 150 && red.Blue < 120, $"Expected the red bar, saw {red}.");
    }

    /// <summary>The average absolute difference of the colour channels, 0 to 255.</summary>
    private static double MeanDifference(SKBitmap a, SKBitmap b)
    {
        long sum = 0;
        for (var y = 0; y < a.Height; y++)
        for (var x = 0; x < a.Width; x++)
        {
            var (p, q) = (a.GetPixel(x, y), b.GetPixel(x, y));
            sum +=
                Math.Abs(p.Red - q.Red) + Math.Abs(p.Green - q.Green) + Math.Abs(p.Blue - q.Blue);
        }
        return sum / (3.0 * a.Width * a.Height);
    }
}
