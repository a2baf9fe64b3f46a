/*
 * Each test runs the game as a separate process and judges it by its exit code, its error output,
 * its status report and the files in the harness's data folder. That folder lasts as long as the
 * harness, so a second start in the same test finds what the first one saved, or meets the first
 * copy still running. Terminate only asks for a stop, so WaitForExit must come before the checks
 * on what the close left behind.
 */
using Xunit;

namespace Flickblade.Tests.Window;

/// <summary>The game saves and exits cleanly when asked to stop, and one data folder serves one copy.</summary>
public sealed class WindowLifeTests
{
    [Fact]
    public void Stopped_by_the_system_it_saves_and_exits_cleanly_and_reopens_at_the_same_size()
    {
        using var harness = new WindowHarness();
        var (game, window) = harness.Launch("--scene", "proving ground");
        harness.Resize(game, window, 900, 500);

        game.Terminate();

        // A loaded machine may take a while to close; what it said on the way out explains a failure.
        var code = game.WaitForExit(TimeSpan.FromSeconds(60));
        Assert.True(code == 0, $"exit code {code}; it said: {game.Error}");
        // Read only after the exit, when the save made on closing is complete.
        var saved = File.ReadAllText(Path.Combine(harness.DataDir, "progress.json"));
        Assert.True(
            saved.Contains("\"900x500\"", StringComparison.Ordinal),
            $"the saved progress lacks the size: {saved}"
        );
        Assert.True(
            game.ReadStatus()!.Value.GetProperty("closed").GetBoolean(),
            "the last status was not written at the close"
        );
        Assert.False(
            game.Error.Contains("Exception", StringComparison.Ordinal),
            $"it said: {game.Error}"
        );

        // Nothing here asks for a size, so 900x500 can come only from the progress saved in the
        // shared data folder.
        var (_, reopened) = harness.Launch("--scene", "proving ground");
        var (_, _, width, height) = harness.Geometry(reopened);
        Assert.Equal((900, 500), (width, height));
    }

    [Fact]
    public void Without_a_sound_device_it_plays_silently_and_still_exits_cleanly()
    {
        using var harness = new WindowHarness();
        var (game, _) = harness.LaunchWith("no-such-driver", "--verbose");

        // This status is taken while the game still runs, so the audio check below describes play
        // and not the closing.
        var status = game.WaitFor("a few frames", s => s.Frames() > 10);
        game.Terminate();

        Assert.Equal("silent", status.GetProperty("audio").GetString());
        Assert.Equal(0, game.WaitForExit(TimeSpan.FromSeconds(20)));
        Assert.Contains("plays silently", game.Error);
    }

    [Fact]
    public void A_second_copy_on_the_same_data_folder_says_so_and_exits()
    {
        using var harness = new WindowHarness();
        var (first, _) = harness.Launch("--scene", "proving ground");

        // Start returns without waiting for a frame or a window. Launch would wait for a first
        // frame, which a copy that exits at once need not draw.
        var second = harness.Start();

        Assert.Equal(4, second.WaitForExit(TimeSpan.FromSeconds(30)));
        var said = second.Error.Trim();
        Assert.Contains("Another copy of Flickblade", said);
        Assert.Single(said.Split('\n'));
        // The count is taken after the second copy has gone, so one more frame shows that the
        // first outlived it.
        var frames = first.ReadStatus()!.Value.Frames();
        first.WaitFor("the first copy to keep playing", s => s.Frames() > frames);
    }
}
