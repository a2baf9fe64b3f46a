/*
 * Plays the game or calls its host after something around it has been spoiled: the disk, the
 * settings, the web clock, the stored numbers or the window's focus. MoreCases ties a sentence to
 * the method that proves it, and Each_is_refused_plainly_or_handled looks the sentence up and runs
 * that method with a fresh TempFolder. Cases that need a running game launch their own and leave
 * that folder alone. Seeded starts a game on odd progress, TitleAskingTheClock brings the title to
 * the end of one clock request, and Shown and SettingsRefused hold checks that several cases
 * share.
 */
using System.Globalization;
using System.Numerics;
using Flickblade.Desktop.CommandLine;
using Flickblade.Desktop.Hosting;
using Flickblade.Game.Fighters;
using Flickblade.Game.Menus;
using Flickblade.Game.Pause;
using Flickblade.Game.Rewards;
using Flickblade.Game.SceneContract;
using Flickblade.Game.Survival;
using Flickblade.Game.Weapons;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Storage;
using Flickblade.Tests.Game.Rewards;
using Flickblade.Tests.Platform.Storage;
using Flickblade.Tests.Support;
using Xunit;
using static Flickblade.Tests.Support.Journey;

namespace Flickblade.Tests.Journeys;

/// <summary>The rows that play the game itself, or its host, on what a hostile user left.</summary>
public sealed partial class HostileUseTests
{
    /// <summary>
    /// The key is both the name of the test row and the way to its method. It must differ from the
    /// keys in Cases, which is searched first, or that dictionary's row would run in place of this
    /// one. A key repeated here would silently replace the earlier entry, because the initializer
    /// assigns through the indexer.
    /// </summary>
    private static readonly Dictionary<string, Action<TempFolder>> MoreCases = new()
    {
        ["a save that fails is said in the window until one succeeds"] = SaveFailsInTheWindow,
        ["a progress file that cannot be used is said in the window"] = FileUnusableInTheWindow,
        ["a reward claimed while saves fail is not shown as kept"] = RewardNotKept,
        ["--data-dir \"\" is one plain line"] = EmptyDataDir,
        ["--data-dir naming a file says it is a file"] = DataDirIsAFile,
        ["a remembered window size larger than the screen is brought within it"] = HugeWindow,
        ["settings.json with an unknown key is refused"] = SettingsUnknownKey,
        ["settings.json with a link that is not http or https is refused"] = SettingsOddLink,
        ["a huge settings.json is not read"] = SettingsHuge,
        ["a web clock that fails says why, on the gift key and when it is pressed"] = ClockFails,
        ["a web clock reply that is not JSON is told as such"] = ClockNotJson,
        ["a slow web clock is said while it is asked, and ends within its limit"] = ClockSlow,
        ["a web clock that gives an impossible time is not believed"] = ClockLies,
        ["a last claim stored in the future waits one day from now"] = ClaimInTheFuture,
        ["losing focus in a fight pauses it with the pause panel up"] = FocusLostInAFight,
        ["absurd numbers in progress.json show sane ones and sell nothing for free"] =
            AbsurdNumbers,
        ["a survival level past any reach shows its number without overflowing"] =
            HugeSurvivalLevel,
        ["a skin mask of 0 or below leaves the free pieces open"] = SkinMaskNotPositive,
        ["a ten-digit coin count stays clear of the round key"] = TenDigitCoins,
    };

    // ---- in the window ----

    private static void SaveFailsInTheWindow(TempFolder folder)
    {
        // The notice and the store need each other: the store is given notice.Heard when it opens,
        // and the notice is handed the store straight afterwards.
        var notice = new ProgressNotice();
        var files = new FaultyFiles { FailAlways = true };
        var store = ProgressStore.Open(folder.Path, notice.Heard, files);
        notice.Store = store;
        store.SetInt("HHscore", 50);
        store.Save();

        Assert.True(notice.Showing);
        var shown = Shown(notice);
        Assert.Contains(ProgressNotice.Words, shown);
        Assert.Contains("No space left on device", shown);

        files.FailAlways = false;
        // Nothing is set or saved again by hand. Once the files work, moving the store's time on
        // by the retry delay is enough for the waiting save to go through and the notice to close.
        store.Tick(ProgressStore.RetryDelaySeconds);
        Assert.False(notice.Showing);
        Assert.Equal("", Shown(notice));
    }

    private static void FileUnusableInTheWindow(TempFolder folder)
    {
        File.WriteAllText(folder.File("elsewhere.json"), "{}");
        // The link leads to readable JSON, so it is the link, not the contents, that makes the
        // file unusable. The notice must be up from the opening alone, before any save is tried.
        File.CreateSymbolicLink(folder.File(ProgressStore.FileName), folder.File("elsewhere.json"));
        var notice = new ProgressNotice();
        notice.Store = ProgressStore.Open(folder.Path, notice.Heard);

        Assert.True(notice.Showing);
        Assert.Contains(ProgressNotice.Words, Shown(notice));
    }

    private static void RewardNotKept(TempFolder folder)
    {
        // This case spoils the game's own data folder, game.DataDir, and not the TempFolder it was
        // given.
        using var game = TestGame.Launch(scene: MenuNames.TitleScene);
        // A directory where the temporary file must go: every save fails, as on a folder made read-only.
        Directory.CreateDirectory(Path.Combine(game.DataDir, ProgressStore.TempFileName));
        // The claim's own save fails a moment after the prize shows; the prize then says so.
        game.Wait(0.5).Tap("Gift").Wait(0.2).Tap("Claim");
        ((ProgressStore)game.Store).WaitForWrites();
        // The failed write is over by now; the two frames let the reward panel take up the result
        // and change its words.
        game.Frames(2);
        Assert.False(game.Store.IsKept);
        var words = game
            .Scene.FindAll<DailyRewardsInterface>(includeInactive: true)
            .Single()
            .textReward!.Text;
        // The prize stays in the text and the warning follows it, so the beginning and the end are
        // checked separately.
        Assert.StartsWith("You got", words);
        Assert.EndsWith(DailyRewardsInterface.NotKept, words);
        Assert.Contains(game.Log, l => l.Contains("Could not save", StringComparison.Ordinal));
    }

    /// <summary>
    /// Draws the notice into a cleared list of 1280 by 720 and joins what it wrote with spaces, so
    /// that a message spread over several texts can be searched as one. A notice that draws no text
    /// leaves nothing to join.
    /// </summary>
    private static string Shown(ProgressNotice notice)
    {
        var list = new DrawList();
        list.Clear(1280, 720);
        notice.AppendTo(list);
        return string.Join(" ", list.Texts.Select(t => t.Text));
    }

    // ---- the command line and settings ----

    private static void EmptyDataDir(TempFolder folder)
    {
        // The callback passed in returns 0, so the BadInput code comes from the argument check and
        // not from a run of the game. The last assert makes sure the user is not shown an
        // exception.
        var error = new StringWriter();
        var code = HostCommand.Run(["--data-dir", ""], _ => 0, new StringWriter(), error);
        Assert.Equal(ExitCodes.BadInput, code);
        Assert.Contains("--data-dir takes a folder", error.ToString());
        Assert.DoesNotContain("Exception", error.ToString());
    }

    private static void DataDirIsAFile(TempFolder folder)
    {
        // The path exists but is a plain file. TryAcquire must report that through its result and
        // the problem text; an exception would fail the case.
        var file = folder.File("not-a-folder");
        File.WriteAllText(file, "");
        Assert.False(DataFolderLock.TryAcquire(file, out _, out var problem));
        Assert.Contains("is a file, not a folder", problem);
    }

    private static void HugeWindow(TempFolder folder)
    {
        // Each side is limited on its own: against 1280 by 720, a height of 4000 drops to 720
        // while the width of 600 stays, so proportions are not kept. A size that already fits is
        // unchanged, and a screen given as 0 by 0 sets no limit, so 8192 by 8192 comes back whole.
        Assert.Equal((600, 720), WindowSize.Fit((600, 4000), (1280, 720)));
        Assert.Equal((1280, 720), WindowSize.Fit((8192, 8192), (1280, 720)));
        Assert.Equal((1000, 600), WindowSize.Fit((1000, 600), (1280, 720)));
        Assert.Equal((8192, 8192), WindowSize.Fit((8192, 8192), (0, 0)));
    }

    /// <summary>
    /// A known key stands beside the unknown one, so the file must be refused as a whole and not
    /// read for the key that is valid.
    /// </summary>
    private static void SettingsUnknownKey(TempFolder folder) =>
        SettingsRefused(folder, """{"makerPage": "", "colour": "red"}""", "not a setting");

    private static void SettingsOddLink(TempFolder folder)
    {
        foreach (
            var link in new[]
            {
                "market://details?id=",
                "javascript:alert(1)",
                "file:///etc/passwd",
            }
        )
            SettingsRefused(
                folder,
                $$"""{"ratingPagePrefix": "{{link}}"}""",
                "http:// or https://"
            );
    }

    /// <summary>
    /// The 100,000 spaces before the closing brace keep the JSON well formed, so its length is the
    /// reason it is refused.
    /// </summary>
    private static void SettingsHuge(TempFolder folder) =>
        SettingsRefused(
            folder,
            """{"makerPage": "https://example.com/" """ + new string(' ', 100_000) + "}",
            "more than a settings file can be"
        );

    /// <summary>
    /// Writes the text as the settings file and expects Load to throw. The words in says need only
    /// appear somewhere in the message, so the rest of the sentence can change without breaking the
    /// cases.
    /// </summary>
    private static void SettingsRefused(TempFolder folder, string json, string says)
    {
        folder.Write(SettingsFile.FileName, json);
        var e = Assert.Throws<SettingsFileException>(() => SettingsFile.Load(folder.Path));
        Assert.Contains(says, e.Message);
    }

    // ---- the web clock and the calendar ----

    private static void ClockFails(TempFolder folder)
    {
        // TitleAskingTheClock hands over a running game without disposing it, so each clock case
        // wraps it in a using block of its own.
        var (game, gift) = TitleAskingTheClock(WorldClockTests.Answer.ErrorStatus);
        using (game)
        {
            Assert.Equal(DailyRewardsInterface.GiftShut, gift.Text);
            Assert.Contains("answered 500", game.Device.Messages.Last());
            // The helper's own tap on the gift led to the first message. Pressing again must
            // repeat the reason, which makes exactly two; a press that said nothing would leave
            // one.
            game.Tap("Gift").Frames(2);
            Assert.Equal(2, game.Device.Messages.Count(m => m.Contains("answered 500")));
        }
    }

    private static void ClockNotJson(TempFolder folder)
    {
        var (game, _) = TitleAskingTheClock(WorldClockTests.Answer.NotJson);
        using (game)
        {
            Assert.Contains("is not JSON", game.Device.Messages.Last());
        }
    }

    private static void ClockSlow(TempFolder folder)
    {
        var (game, gift) = TitleAskingTheClock(WorldClockTests.Answer.Silence);
        using (game)
        {
            // The first message must be the one that says the clock is being asked, so the player
            // is told before the wait and not just after it. The last one comes once the limit set
            // in TitleAskingTheClock has run out.
            Assert.Equal(DailyRewardsInterface.AskingTheClock, game.Device.Messages[0]);
            Assert.Contains("did not answer within", game.Device.Messages.Last());
            Assert.Equal(DailyRewardsInterface.GiftShut, gift.Text);
        }
    }

    private static void ClockLies(TempFolder folder)
    {
        var (game, _) = TitleAskingTheClock(WorldClockTests.Answer.FarFuture);
        using (game)
        {
            // The reply can be read as a date, so it is turned down for its year, and the message
            // names that year.
            Assert.Contains("cannot be right (the year 9999)", game.Device.Messages.Last());
        }
    }

    /// <summary>The title on a web clock that answers so, played until the clock has given its answer.</summary>
    private static (TestGame, Flickblade.Platform.Ui.UiLabel) TitleAskingTheClock(
        WorldClockTests.Answer answer
    )
    {
        // The server is disposed when this method returns, so the clock must have reached a final
        // state before then; the loop below sees to that.
        using var server = new WorldClockTests.TimeServer(answer);
        var game = TestGame.Launch(
            scene: MenuNames.TitleScene,
            settings: new GameSettings { TimeServiceAddress = server.Address }
        );
        // The network and the time limit have to be set before the gift is tapped, because that
        // tap sends the request. The limit of 0.3 seconds keeps the case with the silent server
        // short.
        game.Device.NetworkReachable = true;
        game.Run.ClassWide<WorldClockBuilder.Shared>().timeLimit = TimeSpan.FromSeconds(0.3);
        game.Frames(2);
        var gift = game
            .Scene.FindAll<DailyRewardsInterface>(includeInactive: true)
            .Single()
            .textGiftButton!;
        // The calendar asks the clock once the gift is pressed.
        game.Tap("Gift");
        // The reply arrives in real time, not game time, so each turn runs one frame and then
        // sleeps for a millisecond. Failure and success both end the loop. The cap of 20 real
        // seconds is far above the 0.3 second limit and turns a request that never ends into a
        // failed test instead of a hang.
        var watch = System.Diagnostics.Stopwatch.StartNew();
        while (
            game.Run.ClassWide<WorldClockBuilder.Shared>().currentState
                is not (
                    WorldClockBuilder.State.FailedToInitialize
                    or WorldClockBuilder.State.Initialized
                )
        )
        {
            Assert.True(watch.Elapsed < TimeSpan.FromSeconds(20), "the clock was asked for ever");
            game.Frames(1);
            Thread.Sleep(1);
        }
        // The state has just changed; two more frames let the gift label and the device messages
        // follow it before the caller reads them.
        game.Frames(2);
        return (game, gift);
    }

    private static void ClaimInTheFuture(TempFolder folder)
    {
        using var first = TestGame.Launch(scene: MenuNames.TitleScene);
        first.Frames(2);
        // The claim is dated 36 hours ahead. A wait of one day counted from that date would last
        // 60 hours, whereas the check below allows no more than 24 from now.
        var ahead = first.Run.Clock.LocalNow.AddHours(36);
        first.Store.SetString(
            Keys.LastRewardTime,
            ahead.ToString("O", CultureInfo.InvariantCulture)
        );
        first.Store.SetInt(Keys.LastReward, 2);
        using var game = first.Relaunch();
        game.Wait(1).Tap("Gift").Wait(1);
        var calendar = game.Scene.FindAll<DailyRewards>(includeInactive: true).Single();

        Assert.Equal(0, calendar.availableReward);
        Assert.InRange(calendar.GetTimeDifference().TotalHours, 23.9, 24);

        // 24.1 hours is just past the one-day wait but still about 12 hours short of the false
        // date. Day 3, the one after the stored day 2, must be open now, which shows that the wait
        // was not counted from that date.
        game.ClockShift += TimeSpan.FromHours(24.1);
        using var later = game.Relaunch();
        later.Wait(1).Tap("Gift").Wait(1);
        var again = later.Scene.FindAll<DailyRewards>(includeInactive: true).Single();
        Assert.True(
            again.availableReward == 3,
            $"day {again.availableReward} after a day; the claim stood at {later.Store.GetString(Keys.LastRewardTime)}, the clock at {later.Run.Clock.LocalNow:O}, last day {again.lastReward}"
        );
    }

    // ---- the fight ----

    private static void FocusLostInAFight(TempFolder folder)
    {
        using var game = TestGame.Launch(scene: MenuNames.FightScene);
        game.Wait(2);
        // The count of clock steps is the measure of whether the fight moves, so it is noted
        // before the focus goes.
        var steps = game.Run.Clock.StepCount;

        game.Run.SetFocus(false);
        game.Wait(4);
        var pause = game.Scene.FindAll<PausePanel>(includeInactive: true).Single();
        Assert.True(pause.IsOpen, "no pause panel while the window was away");
        Assert.Equal(0f, game.Run.Clock.TimeScale);
        // Up to two steps are allowed for what was already under way when the focus went. The half
        // second after GoOn has to bring more than two, which shows that the fight really runs
        // again.
        Assert.InRange(game.Run.Clock.StepCount - steps, 0, 2);

        // Coming back, the fight waits for the player to go on.
        game.Run.SetFocus(true);
        game.Wait(1);
        Assert.True(pause.IsOpen);
        pause.GoOn();
        game.Wait(0.5);
        Assert.True(game.Run.Clock.StepCount > steps + 2);

        // A fight that has its result is not paused: its panel and what follows it go on.
        game.Scene.FindAll<HealthPower>(includeInactive: false).First().Hp = 0;
        game.Wait(1);
        Assert.True(game.Run.ClassWide<endgame.Shared>().resultGiven);
        // The scale is noted and not assumed to be 1, since the result may have changed it. With
        // resultGiven set, losing focus must neither open the panel nor touch the scale.
        var scale = game.Run.Clock.TimeScale;
        game.Run.SetFocus(false);
        game.Frames(2);
        Assert.False(pause.IsOpen);
        Assert.Equal(scale, game.Run.Clock.TimeScale);
    }

    // ---- the numbers a file may hold ----

    /// <summary>A launch on a folder whose progress was left so, as the next start of the game finds it.</summary>
    private static TestGame Seeded(Action<IProgressStore> seed, string? scene = null)
    {
        // The values go in through the store of a first launch, and the relaunch makes the game
        // meet them at its start. Setting them in the running game would not test what a start
        // does with them. The caller disposes the game that is returned.
        var first = TestGame.Launch(scene: scene);
        seed(first.Store);
        return first.Relaunch();
    }

    private static void AbsurdNumbers(TempFolder folder)
    {
        using var game = Seeded(s =>
        {
            // This balance lies 300 above int.MinValue, so in unchecked arithmetic taking more
            // than 300 from it would wrap round to a huge positive number and make the player
            // rich.
            s.SetInt(Keys.Coins, -2147483348);
            s.SetInt(Keys.Score, int.MinValue);
            s.SetInt(Keys.Character[5], 7);
            s.SetInt(Keys.Tick[5], -1);
            s.SetInt(Keys.WeaponTick[3], 99);
            s.SetInt(Keys.WeaponUnlocked[2], 5);
            s.SetInt(Keys.TournamentWins, 99);
            s.SetFloat(Keys.SurvivalRecord, -1e30f);
            s.SetInt(Keys.LastReward, 50);
            s.SetString(Keys.LastRewardTime, "the day after tomorrow");
            s.SetString(Keys.FreeSpinDue, "-99999999999999999999");
            s.SetInt(Keys.DebugTime, int.MaxValue);
        });
        PastThePrivacyNotice(game);

        Assert.Equal(0, game.Store.GetInt(Keys.Coins));
        Assert.Equal(0f, game.Store.GetFloat(Keys.SurvivalRecord));
        var manager = game.Scene.FindAll<GameManager>(includeInactive: true).Single();
        Assert.Equal("0", manager.mainhighscoretxt!.Text);

        // The hammer is not sold for a balance below nothing, and the notice asks for its whole price.
        game.Tap(MenuScreens.WeaponScreenButton).Tap("Weapon Tile 2").Frames(3);
        // Still the seeded 5: the tap bought nothing and did not rewrite the odd value.
        Assert.Equal(5, game.Store.GetInt(Keys.WeaponUnlocked[2]));
        Assert.Equal(0, game.Store.GetInt(Keys.Coins));
        var price = Flickblade.Content.Scenes.SetUpWeapons.Price(2);
        Assert.Equal(MenuType.NotEnoughCoins(price), game.Device.Messages.Last());

        game.Tap(MenuScreens.CharacterBack).Tap("Versus Tab").Tap("Go");
        WaitFor(game, MenuNames.FightScene, seconds: 2);
        game.Frames(2);
        Assert.NotNull(game.Scene.FindWithTag(Tag.Ground));
        // A weapon can consist of several objects, so a fighter counts as armed when some row has
        // all of its objects active. The length check is needed because All is true for an empty
        // list, and a row without objects would otherwise pass as a weapon.
        foreach (var red in new[] { false, true })
            Assert.True(
                WeaponTable.Rows.Any(r =>
                    r.Objects(red).Length > 0 && r.Objects(red).All(o => game.CountActive(o) > 0)
                ),
                $"fighter {(red ? 2 : 1)} has no weapon"
            );
    }

    private static void HugeSurvivalLevel(TempFolder folder)
    {
        using var game = Seeded(s => s.SetInt(Keys.SurvivalLevel, int.MaxValue));
        PastThePrivacyNotice(game);
        game.Tap("Fight").Tap("Go");
        WaitFor(game, MenuNames.FightScene, seconds: 2);
        game.Frames(2);
        // The label shows one more than the stored level. With int.MaxValue left as it was, that
        // addition would wrap to a negative number; the level is held at MostSurvivalLevel
        // instead, so the label must read that number plus one.
        var level = game.Scene.FindFirst<Createrrain>()!.LevelText!.Text;
        var most = Flickblade.Game.Services.StoredProgress.MostSurvivalLevel;
        Assert.Equal($"LEVEL {most + 1}", level);
        Assert.NotNull(game.Scene.FindWithTag(Tag.Ground));
    }

    private static void SkinMaskNotPositive(TempFolder folder)
    {
        // The three masks differ in their bits: 0 has none set, -1 has all 32, and int.MinValue
        // has just the top one. Bit 0 stands for the free pieces and must be set in the manager
        // whichever mask was stored.
        foreach (var mask in new[] { 0, -1, int.MinValue })
        {
            using var game = Seeded(s => s.SetInt(Keys.Skins, mask), MenuNames.SetUpScene);
            game.Frames(2);
            var manager = game.Scene.FindAll<GameManager>(includeInactive: true).Single();
            Assert.True((manager.SkinNumber & 1) == 1, $"mask {mask}: the free pieces are locked");
            // The upper bound is 134,217,727, the lowest 27 bits all set. The stored mask must
            // therefore be positive again and carry no bit above those; -1 already has bit 0 set,
            // so this is the check that catches it.
            Assert.InRange(game.Store.GetInt(Keys.Skins), 1, (1 << 27) - 1);
        }
    }

    private static void TenDigitCoins(TempFolder folder)
    {
        using var game = Seeded(s => s.SetInt(Keys.Coins, 1_234_567_890), MenuNames.SetUpScene);
        game.Frames(2);
        // The count is found by its exact text, so this also requires all ten digits to be drawn,
        // without separators or shortening.
        var count = game.LastFrame!.Texts.Single(t => t.Text == "1234567890");
        var key = game.Scene.Find("Sound Key")!;
        var camera = Camera.Main(game.Scene)!;
        // The key's position is taken as its centre, so half the sprite's width, scaled to the
        // world, leads to its left edge. The camera then turns that point into touch coordinates,
        // in which the text's anchor can be compared with it.
        var halfWidth = key.Get<SpriteView>()!.Size!.Value.X / 2 * key.WorldScale.X;
        var keyLeft = camera.WorldToTouch(key.Position - new Vector2(halfWidth, 0)).X;
        // The check uses MaxWidth, the room the count may take, and not the width of these digits,
        // so any text kept within that room stays clear of the key as well.
        Assert.True(
            count.Anchor.X + count.MaxWidth <= keyLeft,
            $"the count reaches {count.Anchor.X + count.MaxWidth:F0} px, the key begins at {keyLeft:F0} px"
        );
    }
}
