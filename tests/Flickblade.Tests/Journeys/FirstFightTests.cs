/*
 * Plays the game from a fresh launch through splash, title and set-up into a first fight and on to
 * its result. ToSetUp makes the opening clicks and stops with a tab chosen and Go not yet tapped,
 * and Bar finds one fighter's health so that a test can empty it and end the fight. The tests then
 * check what is kept across a relaunch, what taps do during the countdown, and what is left on
 * screen when time stops. Scene changes are not immediate, so the helpers wait for the new scene
 * before they tap in it.
 */
using Flickblade.Game.Fighters;
using Flickblade.Game.Menus;
using Flickblade.Tests.Support;
using static Flickblade.Tests.Support.Journey;

namespace Flickblade.Tests.Journeys;

/// <summary>From an empty data folder: splash, title, set-up, the first fight, and home again.</summary>
public sealed class FirstFightTests
{
    /// <summary>Launch, leave the splash, play, accept the policy, pick a tab: the clicks before "Go".</summary>
    private static TestGame ToSetUp(string tab, int seed = 1)
    {
        var game = TestGame.Launch(seed);
        Assert.Equal("splash", game.Scene.Name);
        WaitFor(game, MenuNames.TitleScene, seconds: 4);
        game.Tap("Play");
        WaitFor(game, MenuNames.SetUpScene, seconds: 1);
        Assert.Equal(1, game.CountActive("Privacy Panel"));
        game.Tap("accept");
        Assert.Equal(0, game.CountActive("Privacy Panel"));
        game.Tap(tab);
        return game;
    }

    /// <summary>
    /// Passing true for right picks the bar marked playerOne, whose emptying wins a one-player
    /// fight. The referee's bar is removed first because Single accepts exactly one match.
    /// </summary>
    private static HealthPower Bar(TestGame game, bool right) =>
        game
            .Scene.FindAll<HealthPower>(includeInactive: false)
            .Where(b => b.Object.Name != Flickblade.Content.Scenes.DuelHud.RefereeName)
            .Single(b => b.playerOne == right);

    [Fact]
    public void A_newcomer_reaches_a_versus_fight_in_four_clicks_wins_it_and_comes_home_with_100_coins()
    {
        using var game = ToSetUp("Versus Tab");
        Assert.Equal(1, game.Store.GetInt(Keys.SinglePlayerMode));
        game.Tap("Go");
        // Go starts a countdown and does not load the fight at once, so the set-up scene must
        // still be the current one here.
        Assert.Equal(MenuNames.SetUpScene, game.Scene.Name);
        WaitFor(game, MenuNames.FightScene, seconds: 1);
        var manager = game.Run.ClassWide<GameManager.Shared>().instance!;
        Assert.True(manager.OnePlayer);
        // The shared slot and the search through the scene must lead to the same object; a second
        // manager would make them differ.
        Assert.Same(manager, GameManager.Find(game.Scene));

        game.Wait(2);
        Bar(game, right: true).Hp = 0;
        game.Wait(4);
        Assert.Equal(1, game.CountActive("singlewinpanel"));
        game.Tap("Home");
        WaitFor(game, MenuNames.SetUpScene, seconds: 3);
        Assert.Equal(100, game.Store.GetInt(Keys.Coins));
        Assert.Equal(0, game.CountActive("Privacy Panel"));

        using var again = game.Relaunch();
        WaitFor(again, MenuNames.TitleScene, seconds: 4);
        again.Tap("Play");
        WaitFor(again, MenuNames.SetUpScene, seconds: 1);
        again.Frames(2);
        Assert.Equal(100, again.Store.GetInt(Keys.Coins));
        Assert.Equal(0, again.CountActive("Privacy Panel"));
        // The label is checked as well as the store, since a correct balance on disk could still
        // be drawn wrongly after the relaunch.
        Assert.Equal(
            "100",
            again.Scene.FindAny(MenuNames.CoinsLabel)!.Get<Flickblade.Platform.Ui.UiLabel>()!.Text
        );
    }

    [Fact]
    public void Touches_during_the_countdown_are_ignored_and_two_players_get_both_sticks()
    {
        using var game = ToSetUp("Two Players Tab");
        var manager = game.Run.ClassWide<GameManager.Shared>().instance!;
        Assert.False(manager.OnePlayer);
        game.Tap("Go");
        var countdown = manager.TransitionTimerFight;
        // The countdown has already dropped below its starting value, and at least 30 must be left
        // so that the next two taps land while it is still running.
        Assert.InRange(countdown, 30, GameManager.FightCountdown - 1);
        game.Tap("Versus Tab");
        game.Tap("Go");
        Assert.False(manager.OnePlayer);
        Assert.Equal(1, game.Store.GetInt(Keys.TwoPlayer));
        // A second Go that restarted the countdown would put it back to about the remembered
        // value, so a smaller number shows that the first one simply went on.
        Assert.True(manager.TransitionTimerFight < countdown);
        WaitFor(game, MenuNames.FightScene, seconds: 1);
        game.Wait(2);
        Assert.Equal(1, game.CountActive("Left Joystick"));
        Assert.Equal(1, game.CountActive("Right Joystick"));
    }

    [Fact]
    public void The_start_hint_leaves_when_a_two_player_fight_ends_early_and_stops_time()
    {
        using var game = ToSetUp("Two Players Tab");
        game.Tap("Go");
        WaitFor(game, MenuNames.FightScene, seconds: 1);
        // Half a second in, the hint is still up, so emptying the bar now ends the fight before
        // the hint has gone by itself.
        game.Wait(0.5);
        Assert.Equal(1, game.CountActive("Hint"));
        Bar(game, right: true).Hp = 0;
        game.Wait(4);
        Assert.Equal(1, game.CountActive("twoplayerwinpanel"));
        // Time stands still from here, so a hint that left only as scaled time passed would still
        // be showing; the zero count below shows that it does not depend on that.
        Assert.Equal(0f, game.Run.Clock.TimeScale);
        Assert.Equal(0, game.CountActive("Hint"));
    }
}
