using Xunit;

namespace Flickblade.Tests.Window;

/// <summary>A virtual display has no vertical sync, so the window's own pacing is all that holds it to the display's rate.</summary>
public sealed class WindowPacingTests
{
    [Fact]
    public void A_small_window_with_nothing_to_wait_for_draws_no_more_than_the_displays_frames()
    {
        using var harness = new WindowHarness();
        File.WriteAllText(
            Path.Combine(harness.DataDir, "progress.json"),
            """{"desktop.windowSize": "320x240"}"""
        );
        var (game, _) = harness.Launch();
        var from = game.WaitFor("the title", s => s.Scene() == "MenuNew" && s.GameSeconds() > 1);
        var to = game.WaitFor(
            "twelve seconds on the title",
            s => s.GameSeconds() >= from.GameSeconds() + 12,
            seconds: 60
        );

        // The game's own clock: on a loaded machine frames come slower, never faster.
        var perTwelve =
            (to.Frames() - from.Frames()) * 12 / (to.GameSeconds() - from.GameSeconds());
        Assert.True(perTwelve <= 12 * 60 * 1.006, $"{perTwelve:F0} frames in 12 s at 60 Hz");
    }
}
