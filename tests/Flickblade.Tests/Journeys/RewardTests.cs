/*
 * Checks that rewards are paid once, in the right amount and at the right time, by comparing the
 * coins of the running game with the stored ones and with the text on screen. Title starts a game
 * and Again relaunches it at a later clock time; what the store keeps links one launch to the
 * next. OpenWheel, OpenCalendar and ShowButton then walk to the screen a test needs, and WatchClip
 * plays a started video to its end or closes it early. Many checks wait a few more seconds after a
 * payment and read the coins again, so that a late second payment would show.
 */
using System.Numerics;
using System.Text.Json;
using Flickblade.Content.Scenes;
using Flickblade.Game.Fighters;
using Flickblade.Game.Menus;
using Flickblade.Game.Rewards;
using Flickblade.Game.Services;
using Flickblade.Platform.Ui;
using Flickblade.Tests.Support;

namespace Flickblade.Tests.Journeys;

/// <summary>
/// The title screen's prize wheel and daily calendar, and every reward button, played as a player would
/// with a machine clock the test sets, across relaunches, through the game's own video clip.
/// </summary>
public sealed class RewardTests
{
    /// <summary>
    /// The clock shift and the network are set before the wait, so that half second already runs
    /// with both.
    /// </summary>
    private static TestGame Title(TimeSpan? shift = null)
    {
        var game = TestGame.Launch(scene: MenuNames.TitleScene);
        game.ClockShift = shift ?? TimeSpan.Zero;
        game.Device.NetworkReachable = true;
        return game.Wait(0.5);
    }

    /// <summary>
    /// The shift replaces the earlier one and is not added to it, so callers pass the total since
    /// the first launch. It is set on the old game before the relaunch, while the network has to be
    /// switched on again on the new one. The old game is not disposed here; the caller still owns
    /// both.
    /// </summary>
    private static TestGame Again(TestGame game, TimeSpan shift)
    {
        game.ClockShift = shift;
        var again = game.Relaunch();
        again.Device.NetworkReachable = true;
        return again.Wait(0.5);
    }

    /// <summary>
    /// A missing object or label ends the test with a null reference, not with a failed assertion.
    /// </summary>
    private static string Text(TestGame game, string name) =>
        game.Scene.Find(name)!.Get<UiLabel>()!.Text;

    /// <summary>
    /// The running game keeps its coins in mainhighscore. Tests compare this with Keys.Coins in the
    /// store to show that a payment was also saved.
    /// </summary>
    private static int Coins(TestGame game) =>
        game.Run.ClassWide<HealthPower.Shared>().mainhighscore;

    private static VideoClipAdverts Adverts(TestGame game) =>
        (VideoClipAdverts)game.Run.Adverts.First!;

    /// <summary>
    /// Does nothing when the window is not there, so a test may call it and then OpenWheel, which
    /// calls it again.
    /// </summary>
    private static TestGame CloseCalendarIfShown(TestGame game) =>
        game.Scene.Find("Calendar Window") is null ? game : game.Tap("Close Window");

    private static TestGame OpenWheel(TestGame game) =>
        CloseCalendarIfShown(game).Tap("Wheel").Wait(0.3);

    // ---- the prize wheel ----

    [Fact]
    public void The_free_spin_pays_then_waits_24_hours_across_relaunches()
    {
        using var game = OpenWheel(Title());
        Assert.Equal("1 free spin waiting", Text(game, "Offer"));
        game.Tap("Spin");
        // The stored free spin is gone as soon as the tap returns, while the wheel is still
        // turning.
        Assert.Equal(0, game.Store.GetInt(Keys.FreeSpin));
        game.Wait(0.5);
        // About half a second into the 24 hours some 23:59:59.5 remain, and the text cuts that
        // down to whole seconds.
        Assert.Equal("Time Remaining For Free Spin: 23:59:59", Text(game, "Countdown"));
        game.Wait(6);
        // The prize can differ from run to run. Since a new player starts with no coins, the total
        // must equal one of the wheel's prizes.
        Assert.Contains(Coins(game), WheelPanel.Prizes.Select(p => p.Coins));
        Assert.Equal(Coins(game), game.Store.GetInt(Keys.Coins));
        Assert.Equal("Watch a video for another spin", Text(game, "Offer"));
        Assert.Null(game.Scene.Find("Spin"));

        // About one hour is left, so the hour digits read 00 or 01 depending on the seconds played
        // around the spin. A relaunch that restarted the wait would show 23 or 24.
        using var later = OpenWheel(Again(game, TimeSpan.FromHours(23)));
        Assert.Matches(
            @"^Time Remaining For Free Spin: 0[01]:\d\d:\d\d$",
            Text(later, "Countdown")
        );
        Assert.Null(later.Scene.Find("Spin"));

        // The ten extra seconds cover the time played before the spin, from which the 24 hours are
        // counted.
        using var dayLater = OpenWheel(
            Again(later, TimeSpan.FromHours(24) + TimeSpan.FromSeconds(10))
        );
        Assert.Equal(MiniGame_Controller.FreeSpinAvailable, Text(dayLater, "Countdown"));
        Assert.Equal("1 free spin waiting", Text(dayLater, "Offer"));
        Assert.NotNull(dayLater.Scene.Find("Spin"));
    }

    [Fact]
    public void A_round_won_away_from_the_wheel_waits_there_and_spins_once_beside_the_free_spin()
    {
        using var first = OpenWheel(Title());
        first.Tap("Spin").Wait(6);
        // Kept to show later that spinning the won round does not move the time of the next free
        // spin.
        var due = first.Store.GetString(Keys.FreeSpinDue);
        var coins = Coins(first);
        // A relive in a tournament kept a round for the wheel.
        MiniGame_Controller.KeepRoundWon(first.Run);

        // After one hour the free spin is still closed, so the one spin on offer can only be the
        // round kept above.
        using var game = OpenWheel(Again(first, TimeSpan.FromHours(1)));
        Assert.Equal("1 free spin waiting", Text(game, "Offer"));
        game.Tap("Spin").Wait(6);
        Assert.True(Coins(game) > coins);
        Assert.Equal(Coins(game), game.Store.GetInt(Keys.Coins));
        Assert.Equal(0, game.Store.GetInt(Keys.WheelRoundsWon));
        Assert.Equal(due, game.Store.GetString(Keys.FreeSpinDue));
        Assert.Equal("Watch a video for another spin", Text(game, "Offer"));
        Assert.Null(game.Scene.Find("Spin"));
    }

    [Fact]
    public void A_spin_request_that_starts_no_spin_keeps_the_24_hours_and_the_round()
    {
        using var game = OpenWheel(Title());
        var wheel = game.Scene.FindAll<PrizeWheel>(includeInactive: false).Single();
        game.Tap("Spin").Wait(0.5);
        var due = game.Store.GetString(Keys.FreeSpinDue);
        // With the clock moved on two hours, a due time written again by mistake would differ from
        // the stored one and be noticed.
        game.ClockShift = TimeSpan.FromHours(2);
        // Called on the wheel itself, because the screen offers no Spin button at these moments.
        // This call comes while the wheel is turning, the one further down after it has stopped
        // with no spin left.
        wheel.StartSpinning();
        Assert.Equal(due, game.Store.GetString(Keys.FreeSpinDue));
        game.Wait(6);
        var coins = Coins(game);
        wheel.StartSpinning();
        game.Wait(6);
        Assert.Equal(due, game.Store.GetString(Keys.FreeSpinDue));
        Assert.Equal(coins, Coins(game));
    }

    /// <summary>The whole number in a text such as "+25 COINS!" or "x 50".</summary>
    private static int Said(string text) =>
        int.Parse(
            new string(text.Where(char.IsAsciiDigit).ToArray()),
            System.Globalization.CultureInfo.InvariantCulture
        );

    [Theory]
    [InlineData("wheel")]
    [InlineData("calendar")]
    [InlineData("store")]
    public void A_menu_reward_pays_the_coins_its_screen_says_and_only_once(string reward)
    {
        using var game = Title();
        CloseCalendarIfShown(game);
        var before = Coins(game);
        int said;
        // The calendar and the store show their amount beforehand, so it is read before claiming;
        // the wheel names its prize only after the spin. Said joins all digits of a text, so each
        // label must hold a single number.
        switch (reward)
        {
            case "wheel":
                OpenWheel(game).Tap("Spin").Wait(8);
                said = Said(Text(game, "Won"));
                break;
            case "calendar":
                OpenCalendar(game);
                var today = game.Scene.Find("Day 1")!.FindChild("Amount")!.Get<UiLabel>()!.Text;
                said = Said(today);
                game.Tap("Claim").Tap("Ok").Tap("Close Window");
                break;
            default:
                game.Tap("Play").Wait(1).Tap("accept").Tap("Store Key");
                // This amount is a WorldText, which the Text helper cannot read because it looks
                // for a UiLabel.
                said = Said(
                    game.Scene.Find("Free Coins")!
                        .FindChild("Word")!
                        .Get<Flickblade.Platform.Drawing.WorldText>()!
                        .Text
                );
                game.Tap("Free Coins");
                WatchClip(game, toTheEnd: true);
                break;
        }
        Assert.Equal(before + said, Coins(game));
        Assert.Equal(Coins(game), game.Store.GetInt(Keys.Coins));
        game.Wait(3);
        Assert.Equal(before + said, Coins(game));
    }

    // ---- the daily calendar ----

    /// <summary>Opens the calendar with the gift key, as a player would, and gives its rules.</summary>
    private static DailyRewards OpenCalendar(TestGame game)
    {
        // The window may already be open, so the gift key is pressed only when it is not.
        if (game.Scene.Find("Calendar Window") is null)
            game.Tap("Gift").Wait(0.2);
        return game.Scene.FindAll<DailyRewards>(includeInactive: true).Single();
    }

    /// <summary>
    /// Needs a day that is open, since the Claim button is absent otherwise, and leaves the window
    /// closed.
    /// </summary>
    private static TestGame Claim(TestGame game)
    {
        OpenCalendar(game);
        return game.Tap("Claim").Tap("Ok").Tap("Close Window");
    }

    [Fact]
    public void The_calendar_pays_a_streak_breaks_after_48_hours_and_starts_again_after_day_7()
    {
        var paid = 0;
        var game = Title();
        // Total shift since the first launch. Each pass adds 23.5 hours, when the next day is
        // still closed, and then 1 more, when it is open. Seven passes end at 7 x 24.5 = 171.5
        // hours.
        var hours = 0.0;
        var games = new List<TestGame> { game };
        try
        {
            for (var day = 1; day <= 7; day++)
            {
                Assert.Equal(day, OpenCalendar(game).availableReward);
                Claim(game);
                // DayCoins counts from zero, so day 1 is paid from index 0.
                paid += CalendarPanel.DayCoins[day - 1];
                Assert.Equal(paid, Coins(game));
                Assert.Equal(day, game.Store.GetInt(Keys.LastReward));
                // A day is not open again before 24 hours, and is from then on.
                game = Again(game, TimeSpan.FromHours(hours += 23.5));
                games.Add(game);
                Assert.Null(game.Scene.Find("Calendar Window"));
                Assert.Equal(0, OpenCalendar(game).availableReward);
                Assert.Null(game.Scene.Find("Claim"));
                // Half an hour of the 24 is left, so the hour digits must be 00.
                Assert.Matches(
                    @"^Come back in 00:\d\d:\d\d for your next reward$",
                    Text(game, "Due")
                );
                Assert.Matches(@"^00:\d\d:\d\d$", Text(game, "Gift Word"));
                game.Tap("Close Window");
                game = Again(game, TimeSpan.FromHours(hours += 1));
                games.Add(game);
            }
            Assert.Equal(1, OpenCalendar(game).availableReward);
            Claim(game);
            // The last claim was made at 171.5 hours. At 219 hours, 47.5 later, the streak still
            // holds and day 2 is offered. It is not claimed, so the next step counts from the same
            // claim: 48.1 hours have passed and day 1 is offered again.
            game = Again(game, TimeSpan.FromHours(hours += 47.5));
            games.Add(game);
            Assert.Equal(2, OpenCalendar(game).availableReward);
            game = Again(game, TimeSpan.FromHours(hours += 0.6));
            games.Add(game);
            Assert.Equal(1, OpenCalendar(game).availableReward);
        }
        finally
        {
            // The game variable is reassigned on each relaunch, so a using declaration cannot
            // guard it. The list disposes every launch, newest first, even when an assertion
            // fails.
            foreach (var g in Enumerable.Reverse(games))
                g.Dispose();
        }
    }

    [Fact]
    public void A_claim_writes_its_coins_and_its_day_to_disk_in_the_same_save()
    {
        using var game = Title();
        // Stops right after Claim, without Ok or closing the window, so the claim alone must have
        // caused the save.
        game.Tap("Gift").Wait(0.2).Tap("Claim");
        ((Flickblade.Platform.Storage.ProgressStore)game.Store).WaitForWrites();
        using var saved = JsonDocument.Parse(
            File.ReadAllText(Path.Combine(game.DataDir, "progress.json"))
        );
        var text = saved.RootElement.GetRawText();
        Assert.Contains("\"HHscore\"", text);
        Assert.Contains("\"LastReward\"", text);
        Assert.Contains("\"LastRewardTime\"", text);
    }

    /// <summary>
    /// The rows are a text that is no time, the latest moment a DateTimeOffset can hold, to which
    /// no hours can be added, and a well-formed time with a day above and one below the calendar's
    /// seven.
    /// </summary>
    public static TheoryData<string, int> DamagedClaims =>
        new()
        {
            { "never a time", 3 },
            { "9999-12-31T23:59:59.9999999+00:00", 3 },
            { "2026-06-01T12:00:00.0000000+00:00", 99 },
            { "2026-06-01T12:00:00.0000000+00:00", -4 },
        };

    [Theory]
    [MemberData(nameof(DamagedClaims))]
    public void A_stored_claim_that_cannot_be_read_counts_as_never_claimed_and_keeps_the_coins(
        string time,
        int day
    )
    {
        using var first = Title();
        first.Store.SetInt(Keys.Coins, 333);
        first.Store.SetString(Keys.LastRewardTime, time);
        first.Store.SetInt(Keys.LastReward, day);
        using var game = Again(first, TimeSpan.FromHours(1));
        var calendar = OpenCalendar(game);
        // Day 1 open and no last day is the state of a player who has never claimed.
        Assert.Equal((1, 0), (calendar.availableReward, calendar.lastReward));
        Assert.Equal(333, Coins(game));
        Claim(game);
        Assert.True(Coins(game) > 333);
    }

    [Fact]
    public void The_gift_button_opens_the_calendar_every_time_also_after_a_visit_to_the_menu()
    {
        using var game = Title();
        for (var i = 0; i < 2; i++)
        {
            game.Tap("Gift").Wait(0.1);
            Assert.NotNull(game.Scene.Find("Calendar Window"));
            game.Tap("Close Window");
            Assert.Null(game.Scene.Find("Calendar Window"));
        }
        game.Run.LoadScene(MenuNames.SetUpScene);
        game.Wait(1);
        game.Run.LoadScene(MenuNames.TitleScene);
        game.Wait(1);
        CloseCalendarIfShown(game).Tap("Gift").Wait(0.1);
        Assert.NotNull(game.Scene.Find("Calendar Window"));
    }

    // ---- reward buttons and the video clip ----

    private static TestGame WatchClip(TestGame game, bool toTheEnd)
    {
        // Call this straight after tapping a reward button, as it needs a clip that is already
        // playing.
        var clip = Adverts(game).Clip;
        Assert.True(clip.Active, "The button started no video.");
        if (toTheEnd)
            return game.Wait(VideoClip.LengthSeconds + 0.2);
        // The clip gives its close button as a rectangle and not as a named object to tap, so the
        // pointer is pressed at its middle. The frame between down and up lets the game see the
        // press before the release.
        var close = clip.CloseArea();
        var at = new Vector2(close.X + close.Width / 2, close.Y + close.Height / 2);
        game.Wait(1);
        game.Run.Input.PointerDown(0, at);
        game.Frames();
        game.Run.Input.PointerUp(0, at);
        return game.Frames(2);
    }

    /// <summary>Brings the game to the screen where a reward button shows and says which it is.</summary>
    private static string ShowButton(TestGame game, string value)
    {
        switch (value)
        {
            case RewardedVideoAdCaller.AddCoins:
                CloseCalendarIfShown(game).Tap("Play").Wait(1);
                game.Tap("accept").Tap("Characters Key").Tap(MenuScreens.StoreTabButton);
                return "Free Coins";
            case RewardedVideoAdCaller.Spinner:
                // The free spin has to be used up first, because the video button is offered only
                // when no spin is left.
                OpenWheel(game).Tap("Spin").Wait(6);
                return "Spin Video";
            default:
                game.Run.LoadScene(MenuNames.FightScene);
                game.Wait(1);
                var panel = value switch
                {
                    RewardedVideoAdCaller.SingleDoubles => "singlewinpanel",
                    RewardedVideoAdCaller.TournamentDoubles => "FinishTournamentPanel",
                    _ => "Lpanel",
                };
                // The panel is switched on by hand instead of by playing a fight to its end. It
                // starts inactive, so the search must include inactive objects.
                game.Scene.FindAll<UiRect>(includeInactive: true)
                    .First(r => r.Object.Name == panel)
                    .Object.SetActive(true);
                // Stops the game clock, so that callers can tell whether a reward leaves it
                // stopped or starts it again.
                game.Run.Clock.TimeScale = 0;
                game.Frames(2);
                return value == RewardedVideoAdCaller.TournamentRelive ? "Relive" : "Double";
        }
    }

    public static TheoryData<string, bool> Buttons()
    {
        var data = new TheoryData<string, bool>();
        foreach (
            var value in new[]
            {
                RewardedVideoAdCaller.AddCoins,
                RewardedVideoAdCaller.SingleDoubles,
                RewardedVideoAdCaller.TournamentDoubles,
                RewardedVideoAdCaller.Spinner,
                RewardedVideoAdCaller.TournamentRelive,
            }
        )
        foreach (var first in new[] { true, false })
            data.Add(value, first);
        return data;
    }

    [Theory]
    [MemberData(nameof(Buttons))]
    public void Each_reward_button_pays_exactly_its_reward_once_through_either_service(
        string value,
        bool first
    )
    {
        using var game = Title();
        CloseCalendarIfShown(game);
        // Set before the button is pressed. When false, the first service has no video to offer
        // and the other one has to supply the clip.
        Adverts(game).FirstHasVideos = first;
        var button = ShowButton(game, value);
        var coins = Coins(game);
        var scale = game.Run.Clock.TimeScale;
        var loads = game.Run.Scene;
        game.Tap(button);
        var steps = game.Run.Clock.StepCount;
        game.Wait(1);
        // No step of the game clock may run while the video plays, so the game behind it stands
        // still.
        Assert.Equal(steps, game.Run.Clock.StepCount);
        WatchClip(game, toTheEnd: true);
        Assert.False(Adverts(game).Clip.Active);
        Assert.Contains(RewardedVideoAdCaller.RewardAdded, game.Device.Messages);
        switch (value)
        {
            case RewardedVideoAdCaller.AddCoins:
                Assert.Equal(coins + 50, Coins(game));
                break;
            case RewardedVideoAdCaller.SingleDoubles:
            case RewardedVideoAdCaller.TournamentDoubles:
                // Only the added half is paid here, while the label shows the doubled prize: 100
                // more coins beside "200", or 500 beside "1000".
                var extra = value == RewardedVideoAdCaller.SingleDoubles ? 100 : 500;
                Assert.Equal(coins + extra, Coins(game));
                Assert.Equal(
                    value == RewardedVideoAdCaller.SingleDoubles ? "200" : "1000",
                    game.Scene.Find("Double")!.FindChild("Text")!.Get<UiLabel>()!.Text
                );
                Assert.True(game.Run.ClassWide<RewardedVideoAdCaller.Shared>().rewardedShowd);
                Assert.Equal(scale, game.Run.Clock.TimeScale);
                break;
            case RewardedVideoAdCaller.Spinner:
                var wheel = game
                    .Scene.FindAll<MiniGame_Controller>(includeInactive: false)
                    .Single();
                Assert.Equal(1, wheel.mNumPayedRounds);
                // Nothing is tapped after the video: the paid round spins by itself and ends
                // within these six seconds.
                game.Wait(6);
                Assert.True(Coins(game) > coins);
                break;
            case RewardedVideoAdCaller.TournamentRelive:
                // Fighting again loads a new scene and sets the clock, stopped by ShowButton, back
                // to normal speed.
                Assert.NotSame(loads, game.Run.Scene);
                Assert.Equal(1f, game.Run.Clock.TimeScale);
                break;
        }
        var after = Coins(game);
        game.Wait(3);
        Assert.Equal(after, Coins(game));
        Assert.Equal(1, game.Device.Messages.Count(m => m == RewardedVideoAdCaller.RewardAdded));
    }

    [Fact]
    public void A_video_closed_early_pays_nothing_and_the_next_press_starts_a_video()
    {
        using var game = Title();
        CloseCalendarIfShown(game);
        var button = ShowButton(game, RewardedVideoAdCaller.AddCoins);
        var coins = Coins(game);
        game.Tap(button);
        WatchClip(game, toTheEnd: false);
        Assert.False(Adverts(game).Clip.Active);
        // Leaves time for a late payment to show before the coins are compared.
        game.Wait(1);
        Assert.Equal(coins, Coins(game));
        game.Tap(button);
        WatchClip(game, toTheEnd: true);
        Assert.Equal(coins + 50, Coins(game));
    }

    [Fact]
    public void With_adverts_stopped_no_button_starts_a_video()
    {
        using var first = Title();
        // Stored before the relaunch, so the new run finds the setting from its start.
        first.Store.SetInt(Keys.AdvertsStopped, 1);
        using var game = Again(first, TimeSpan.Zero);
        CloseCalendarIfShown(game);
        var button = ShowButton(game, RewardedVideoAdCaller.AddCoins);
        game.Tap(button).Wait(1);
        Assert.False(Adverts(game).Clip.Active);
        Assert.Equal(0, Coins(game));
    }
}
