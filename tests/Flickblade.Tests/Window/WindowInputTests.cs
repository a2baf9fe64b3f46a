/*
 * These tests send X mouse and key events through xdotool and check the effect in the game's
 * status reports and, for the button, in screenshots. Each starts its own harness in the proving
 * ground scene. Input is sent first and a status wait follows, because the game handles it in its
 * own process some time later.
 */
using Xunit;

namespace Flickblade.Tests.Window;

/// <summary>Real mouse and keyboard input reaches the game where the picture shows it.</summary>
public sealed class WindowInputTests
{
    [Fact]
    public void After_a_resize_a_click_on_Drop_drops_a_box()
    {
        using var harness = new WindowHarness();
        var (game, window) = harness.Launch("--scene", "proving ground");

        var status = harness.Resize(game, window, 1000, 600);
        // The status is written before its frame is painted: two frames on, the new size is on the screen.
        var resized = status.Frames();
        // The comparison is strict, so the wait ends at the third frame or later after the resize
        // was reported. The button's place is then read from this newer status.
        status = game.WaitFor("two frames at the new size", s => s.Frames() > resized + 2);
        var (x, y) = status.ButtonCentre("Drop");
        // Counted before the click, since the last wait looks for exactly one box more than this.
        var before = status.Count("Box");
        // The button is drawn where the game will look for it, and brightens under the mouse.
        var plain = ButtonPixel(harness, window, x, y);
        Assert.True(
            plain.Red > 200 && plain.Green is > 140 and < 200 && plain.Blue < 80,
            $"Expected the orange button at {x},{y}, saw {plain}."
        );
        harness.Display.Xdotool("mousemove", "--window", window, x.ToString(), y.ToString());
        // The frame count is read again after the mouse has moved, so the frames waited for come
        // after the move and not before it.
        var frames = game.WaitFor("a status", _ => true).Frames();
        game.WaitFor("a few frames under the mouse", s => s.Frames() > frames + 3);
        var hovered = ButtonPixel(harness, window, x, y);
        Assert.True(
            hovered.Green >= plain.Green + 8,
            $"Hovered {hovered} is not brighter than {plain}."
        );

        // No position is given: the click lands where the earlier move left the pointer.
        harness.Display.Xdotool("click", "1");

        game.WaitFor("one more box", s => s.Count("Box") == before + 1);
    }

    private static SkiaSharp.SKColor ButtonPixel(WindowHarness harness, string window, int x, int y)
    {
        using var shown = harness.Screenshot(window);
        // The sample lies 40 pixels left of the centre and 20 below it. Both calls pass the same
        // centre, so the plain and hovered colours come from one spot.
        return shown.GetPixel(x - 40, y + 20);
    }

    [Fact]
    public void Letter_and_arrow_keys_work_the_two_sticks()
    {
        using var harness = new WindowHarness();
        var (game, window) = harness.Launch("--scene", "proving ground");
        // The key events below name no window and go to the one with the focus, so the focus must
        // be set first.
        harness.Display.Xdotool("windowfocus", "--sync", window);

        harness.Display.Xdotool("keydown", "w", "keydown", "d", "keydown", "Left");
        game.WaitFor(
            "the left stick up and right, the right stick left",
            s =>
                s.Stick("Left Stick") is { X: > 0.1, Y: > 0.1 }
                && s.Stick("Right Stick") is { X: < -0.1, Y: 0 }
        );
        // A keydown holds until its keyup, so the sticks can come to rest only after all three
        // keys are released.
        harness.Display.Xdotool("keyup", "w", "keyup", "d", "keyup", "Left");
        game.WaitFor(
            "both sticks at rest",
            s => s.Stick("Left Stick") == (0, 0) && s.Stick("Right Stick") == (0, 0)
        );
    }
}
