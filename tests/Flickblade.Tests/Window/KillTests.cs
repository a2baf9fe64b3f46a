using Flickblade.Game.Menus;
using Flickblade.Platform.Storage;
using Xunit;

namespace Flickblade.Tests.Window;

/// <summary>
/// The real game killed outright while the coin store's video is paying: every next launch finds a whole
/// progress file, with the coins it had or the coins it was paid, and a paid reward that was saved is kept.
/// </summary>
public sealed class KillTests
{
    /// <summary>Kills in one run of the test; set FLICKBLADE_KILLS for a longer run by hand.</summary>
    private const int DefaultKills = 3;

    /// <summary>What one watched video pays.</summary>
    private const int Reward = 50;

    /// <summary>Latest kill after the tap on the video, in seconds: the clip, its payment and the save after it are all inside.</summary>
    private const double LatestKillSeconds =
        VideoClipSeconds + ProgressStore.AutosaveDelaySeconds + 1.5;

    private const double VideoClipSeconds = Flickblade.Content.Scenes.VideoClip.LengthSeconds;

    [Fact]
    public void Killed_at_random_moments_while_coins_are_paid_it_always_starts_with_a_whole_store()
    {
        var kills = int.TryParse(Environment.GetEnvironmentVariable("FLICKBLADE_KILLS"), out var n)
            ? n
            : DefaultKills;
        var random = new Random(2026);
        using var harness = new WindowHarness();
        var coins = 0;
        for (var k = 0; k <= kills; k++)
        {
            // The last launch outlives its save, so the payment must be there after the kill.
            var last = k == kills;
            var wait = last ? LatestKillSeconds + 1 : random.NextDouble() * LatestKillSeconds;
            PlayTheVideo(harness, wait);

            var said = new List<string>();
            using var store = ProgressStore.Open(harness.DataDir, said.Add);
            Assert.True(said.Count == 0, $"kill {k} after {wait:F2} s: {string.Join(" ", said)}");
            Assert.False(store.IsMemoryOnly);
            var now = store.GetInt(Keys.Coins);
            Assert.True(
                now == coins || now == coins + Reward,
                $"kill {k} after {wait:F2} s: {coins} coins before, {now} after"
            );
            if (last)
                Assert.Equal(coins + Reward, now);
            coins = now;
        }
    }

    /// <summary>Launches as a player does, opens the coin store, taps its video and kills the game <paramref name="seconds"/> later.</summary>
    private static void PlayTheVideo(WindowHarness harness, double seconds)
    {
        var (game, window) = harness.Launch();
        void Click(string scene, string name) => harness.ClickWhenShown(game, window, scene, name);

        var title = game.WaitFor("the title", s => s.Scene() == MenuNames.TitleScene);
        if (title.Count("Calendar Window") > 0)
        {
            Click(MenuNames.TitleScene, "Close Window");
            game.WaitFor("the calendar closed", s => s.Count("Calendar Window") == 0);
        }
        Click(MenuNames.TitleScene, "Play");
        var menu = game.WaitFor("the set-up menu", s => s.Scene() == MenuNames.SetUpScene);
        if (menu.Count("Privacy Panel") > 0)
        {
            Click(MenuNames.SetUpScene, "accept");
            game.WaitFor("the policy accepted", s => s.Count("Privacy Panel") == 0);
        }
        Click(MenuNames.SetUpScene, "Characters Key");
        Click(MenuNames.SetUpScene, MenuScreens.StoreTabButton);
        Click(MenuNames.SetUpScene, "Free Coins");
        Thread.Sleep(TimeSpan.FromSeconds(seconds));
        game.Kill();
    }
}
