/*
 * Plays the set-up screen by simulated taps and compares what it shows with the stored choices and
 * with the fight that follows. Most tests open the screen through AtSetUpWith and tap through the
 * local Tap, which checks the screen after each tap and files complaints per game in the shared
 * Lies table. Those complaints fail nothing until Truthful is called, so a test that uses Tap must
 * finish its set-up steps with that call. Taps made directly on the game are not checked, and
 * ToFight and Knock use this route to enter a fight and end it.
 */
using Flickblade.Content.Survival;
using Flickblade.Game.Fighters;
using Flickblade.Game.Menus;
using Flickblade.Game.Previews;
using Flickblade.Game.Weapons;
using Flickblade.Lab.Monkey;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Physics;
using Flickblade.Tests.Support;
using static Flickblade.Tests.Support.Journey;

namespace Flickblade.Tests.Journeys;

/// <summary>
/// The set-up screen shows what the next fight will use, whatever order the player moves between tabs
/// and screens in: the lit tab, its start control, every label, and the fight that "Go" starts.
/// </summary>
public sealed class SetUpTellsTheTruthTests
{
    /// <summary>
    /// Asks the current scene on each call, so the manager found belongs to the scene now loaded.
    /// Don't hold the result across a scene change.
    /// </summary>
    private static GameManager Menu(TestGame game) => GameManager.Find(game.Scene)!;

    /// <summary>
    /// A name counts as shown when the scene's Find returns an object. A misspelt or renamed object
    /// therefore reads as not shown, and an Assert.False on it would pass without testing anything.
    /// </summary>
    private static bool Shown(TestGame game, string name) => game.Scene.Find(name) is not null;

    /// <summary>The lies the screen told after each tap of a game, kept so that a test's own measure fails first.</summary>
    private static readonly System.Runtime.CompilerServices.ConditionalWeakTable<
        TestGame,
        List<string>
    > Lies = new();

    /// <summary>Fails with the first lie the screen told, after any tap so far or now, as the random play does.</summary>
    private static void Truthful(TestGame game, string after)
    {
        // Waits the same two frames as Tap, so a test that last tapped the game directly is also
        // judged on a screen that has had time to react.
        game.Frames(2);
        // The list belongs to this game alone, so tests running side by side do not mix their
        // complaints. A game with none yet gets an empty list.
        var lies = Lies.GetOrCreateValue(game);
        if (new SetUpWatch().Check(game.Run) is { } lie)
            lies.Add($"after {after}: {lie}");
        // Joining the list puts each complaint into the failure message in the order of the taps,
        // so the first line points at the earliest wrong step.
        Assert.True(lies.Count == 0, string.Join("\n", lies));
    }

    /// <summary>Taps each in turn, noting any lie the screen tells after it.</summary>
    private static void Tap(TestGame game, params string[] names)
    {
        foreach (var name in names)
        {
            // The tap needs frames to take effect before the check. Checking at once could judge
            // the screen as it was before the tap.
            game.Tap(name);
            game.Frames(2);
            // A new SetUpWatch is made for each check, so nothing it remembers can pass from one
            // tap to the next. The tap's name goes with the complaint because many taps may follow
            // before it is reported.
            if (new SetUpWatch().Check(game.Run) is { } lie)
                Lies.GetOrCreateValue(game).Add($"after {name}: {lie}");
        }
    }

    /// <summary>Ends the fight at once: the fighter on that side drops to no health.</summary>
    private static void Knock(TestGame game, bool rightSide)
    {
        // The playerOne flag is matched against rightSide, so true fells the right-hand fighter
        // and gives the left one the win. First throws if no active fighter matches, so call this
        // only once the fight is running.
        game
            .Scene.FindAll<HealthPower>(includeInactive: false)
            .First(b => b.playerOne == rightSide)
            .Hp = 0;
        // Callers look for the result panel or tap its keys straight afterwards, so the end of the
        // fight has to play out here.
        game.Wait(4);
    }

    private static void ToFight(TestGame game)
    {
        // Needs "Go" on the screen. The tournament and fight world tabs show their own start
        // control first, which has to be tapped before this works.
        game.Tap("Go");
        WaitFor(game, MenuNames.FightScene, seconds: 2);
        // The scene's name changes before callers can rely on its fighters, so two frames run
        // before they search for them.
        game.Frames(2);
    }

    [Fact]
    public void A_second_survival_player_stays_in_survival_and_a_versus_win_after_it_pays()
    {
        // Starting with no coins makes the first versus win the only source of what is read into
        // paid below.
        using var game = AtSetUpWith(0);
        // The second player is added under survival and then left behind by changing tab, so a
        // flag that outlived the change would turn the versus fight into two-player survival.
        Tap(game, "Fight", "AddPlayer", "Versus Tab");
        Assert.False(Menu(game).TwoPlayerSurvival);
        ToFight(game);
        Assert.NotNull(game.Scene.Find(FightNames.RightRoot));
        Knock(game, rightSide: true);
        Assert.True(Shown(game, "singlewinpanel"));
        // The survival result must be absent as well as the versus panel present, since a leftover
        // survival flag could bring up both.
        Assert.False(Shown(game, SurvivalPanel.ResultName));
        var paid = game.Store.GetInt(Keys.Coins);
        Assert.True(paid > 0, "the versus win paid nothing");

        // A two-player survival left by its MENU key: the next versus fight is a versus fight again.
        game.Tap("Home");
        // Coins carry over into the next fight, so the second win is judged by a rise above paid
        // and not by being more than zero.
        WaitFor(game, MenuNames.SetUpScene);
        Tap(game, "Fight", "AddPlayer");
        ToFight(game);
        Knock(game, rightSide: false);
        game.Tap(FightNames.SurvivalHome);
        WaitFor(game, MenuNames.SetUpScene);
        Tap(game, "Versus Tab");
        ToFight(game);
        Knock(game, rightSide: true);
        Assert.True(Shown(game, "singlewinpanel"));
        Assert.False(Shown(game, SurvivalPanel.ResultName));
        // The total already holds the first win, so an equal amount here would mean the second
        // fight gave nothing.
        Assert.True(game.Store.GetInt(Keys.Coins) > paid, "the second versus win paid nothing");
        Truthful(game, "the last step");
    }

    /// <summary>Each tab, the key that leaves the main screen, and the key back.</summary>
    public static TheoryData<string, string, string> TabAndScreen() =>
        new()
        {
            { "Versus Tab", "Characters Key", MenuScreens.CharacterBack },
            { "Versus Tab", MenuScreens.WeaponScreenButton, MenuScreens.WeaponBack },
            { "Two Players Tab", "Store Key", MenuScreens.CharacterBack },
            { "Fight", MenuScreens.WeaponScreenButton, MenuScreens.WeaponBack },
            { "Fight World Tab", "Characters Key", MenuScreens.CharacterBack },
        };

    [Theory]
    [MemberData(nameof(TabAndScreen))]
    public void Back_from_another_screen_the_same_tab_is_lit_with_its_own_start(
        string tab,
        string leave,
        string back
    )
    {
        using var game = AtSetUpWith(0);
        Tap(game, tab);
        // The tab flags and start controls are recorded before leaving and compared after the
        // return, so each row is held to its own starting state and needs no expected values in
        // the table.
        var lit = Keys.ModeTabs.Select(k => game.Store.GetInt(k)).ToArray();
        var starts = new[] { "Go", "Tournament1", "FightWorld1" }
            .Where(s => Shown(game, s))
            .ToArray();
        Tap(game, leave, back);
        Assert.Equal(lit, Keys.ModeTabs.Select(k => game.Store.GetInt(k)).ToArray());
        // Both sides filter the same names in the same order, so the arrays are equal only if the
        // same start controls show, with none added and none lost.
        Assert.Equal(
            starts,
            new[] { "Go", "Tournament1", "FightWorld1" }.Where(s => Shown(game, s)).ToArray()
        );
        Truthful(game, "the last step");
    }

    [Fact]
    public void Survival_chosen_first_shows_every_option_as_it_changes()
    {
        using var game = AtSetUpWith(0);
        Tap(game, "Fight", "Left Handed Option", MenuNames.BlueOutline, "accessB+");
        Assert.False(Menu(game).LeftUser);
        Assert.True(Shown(game, MenuNames.RightyMark));
        Tap(game, "AddPlayer");
        // Adding a player changes the meaning of the right panel, so its heading must name the
        // person who now plays there.
        Assert.Equal("Player 2", game.Scene.Find(MenuNames.PlayerTwoText)!.Get<WorldText>()!.Text);
        // Headed "Player 2", the panel says so once: the computer's level label has nothing to name.
        Assert.False(
            game.Scene.Find(MenuNames.ComputerLevelText)?.Get<WorldText>() is { Enabled: true }
        );
        Tap(game, "WeaponRed+", MenuNames.RedOutline, "accessR+");
        Assert.Equal(Rgba.White, game.Scene.Find(MenuNames.RedWeaponText)!.Get<WorldText>()!.Color);
        // The key that takes the second player out again says so, and clear of the red panel.
        var key = game.Scene.Find("AddPlayer")!;
        // The key is kept and read again after the next tap. The word has to change on this same
        // object, because a replacement would leave the kept one with its old text.
        Assert.Equal("REMOVE PLAYER 2", key.FindChild("Word")!.Get<WorldText>()!.Text);
        Tap(game, "AddPlayer");
        Assert.False(Shown(game, MenuNames.RightPanel));
        Assert.Equal("ADD PLAYER 2", key.FindChild("Word")!.Get<WorldText>()!.Text);
        // Two players bring their own second panel, over which survival's key has no place.
        Tap(game, "Two Players Tab");
        // The second player added under survival has been removed by now, so this tests the key's
        // own visibility and not the state it sets.
        Assert.False(Shown(game, "AddPlayer"));
        Tap(game, "Fight");

        // After a fight the survival tab again shows what it sets.
        ToFight(game);
        // The left fighter falls because the survival run ends with the player's defeat, and only
        // then is there a result panel with its home key.
        Knock(game, rightSide: false);
        game.Tap(FightNames.SurvivalHome);
        WaitFor(game, MenuNames.SetUpScene);
        Tap(game, "Fight", "Left Handed Option", "AddPlayer", "WeaponRed-");
        Truthful(game, "the last step");
    }

    [Fact]
    public void The_red_weapon_arrows_go_round_the_weapons_that_exist()
    {
        using var game = AtSetUpWith(0);
        Tap(game, "Versus Tab", "WeaponRed-");
        // One step down from the starting choice has to wrap round to the last weapon, not go to a
        // number below the range.
        Assert.Equal(WeaponTable.Count, Menu(game).weaponR);
        Tap(game, "WeaponRed+");
        // Stepping up from the last weapon lands on the random choice, which closes the ring.
        Assert.Equal(WeaponTable.Random, Menu(game).weaponR);
        for (var n = 1; n <= WeaponTable.Count; n++)
            Tap(game, "WeaponRed+");
        // Count presses from Random must end on the last weapon: with three weapons, three presses
        // reach 3. The ring thus has Count + 1 places, and a gap or an extra place would end the
        // walk on another number.
        Assert.Equal(WeaponTable.Count, Menu(game).weaponR);
        // Filters on the enabled sprite because a preview object can be active with its picture
        // off. The comparison below then also demands that just one red preview is drawn.
        var shown = game
            .Scene.FindAll<ArmoryRouge>(includeInactive: false)
            .Where(w => w.Get<SpriteView>() is { Enabled: true })
            .Select(w => w.num);
        Assert.Equal([WeaponTable.Count], shown);
        Truthful(game, "the last step");
    }

    [Fact]
    public void The_bracket_goes_with_the_main_screen_and_comes_back_with_it()
    {
        using var game = AtSetUpWith(0);
        // The tab touched again after its start shows the start again, not the bracket under it.
        Tap(game, "Tournament Tab", "Tournament1", "Tournament Tab");
        // Find sees the bracket only while it is active, so this shows that the second touch of
        // the tab closed it.
        Assert.False(Shown(game, "TournamentScreen"));
        Tap(game, "Fight World Tab", "FightWorld1", "Fight World Tab");
        Assert.False(Shown(game, "FightScreen"));
        Tap(game, "Tournament Tab", "Tournament1");
        Assert.True(Shown(game, "TournamentScreen"));
        foreach (
            var (leave, back) in new[]
            {
                ("Characters Key", MenuScreens.CharacterBack),
                (MenuScreens.WeaponScreenButton, MenuScreens.WeaponBack),
                ("Store Key", MenuScreens.CharacterBack),
            }
        )
        {
            Tap(game, leave);
            Assert.False(Shown(game, "TournamentScreen"));
            Tap(game, back);
            Assert.True(Shown(game, "TournamentScreen"));
            // Inside the bracket the start control is "Go", so it has to return along with the
            // bracket or the tournament could not go on. ToFight below depends on it.
            Assert.True(Shown(game, "Go"));
        }

        // After a won fight and "NEXT FIGHT" the bracket is back, and still gives way to the other screens.
        ToFight(game);
        // The right fighter falls so that the player wins, since "Continue" is tapped next and
        // leads on to the next round.
        Knock(game, rightSide: true);
        game.Tap("Continue");
        WaitFor(game, MenuNames.SetUpScene);
        // The taps since the fight began went straight to the game and were not checked, so the
        // restored screen is checked here before anything else touches it.
        Truthful(game, "NEXT FIGHT");
        Assert.True(Shown(game, "TournamentScreen"));
        Tap(game, "Characters Key");
        // Five more frames catch a bracket that hides at the tap but is switched on again by a
        // later update.
        game.Frames(5);
        Assert.False(Shown(game, "TournamentScreen"));
        Tap(game, MenuScreens.CharacterBack);
        Assert.True(Shown(game, "TournamentScreen"));
        Truthful(game, "the last step");
    }

    [Fact]
    public void The_level_label_names_the_level_in_force_after_any_tab()
    {
        using var game = AtSetUpWith(0);
        Tap(game, "Versus Tab");
        // Four presses and the expected 5 depend on the level a fresh game starts with. If that
        // default changes, the numbers here must change with it.
        for (var i = 0; i < 4; i++)
            Tap(game, MenuNames.ComputerLevelUp);
        Assert.Equal(5, Menu(game).AiLevel);
        Tap(game, "Tournament Tab", "Versus Tab");
        // The stored level alone is not enough: the tournament tab lies between, and the label
        // must be written again for versus with the name of level 5.
        Assert.Equal(
            ComputerLevels.Name(5),
            game.Scene.Find(MenuNames.ComputerLevelText)!.Get<WorldText>()!.Text
        );
        // A longer round through the tabs has no assertion of its own and relies on the check that
        // Tap makes after each step.
        Tap(game, "Two Players Tab", "Versus Tab", "Fight World Tab", "FightWorld1", "Versus Tab");
        Truthful(game, "the last step");
    }

    [Fact]
    public void The_sound_keys_of_the_title_and_the_set_up_tell_one_truth()
    {
        // Starts at the title and not through AtSetUpWith, because the sound has to be muted there
        // before the set-up screen first opens.
        using var game = TestGame.Launch();
        WaitFor(game, MenuNames.TitleScene, seconds: 4);
        game.Tap("Settings");
        // The key is named after the present state, so tapping "Sound On" mutes the game and
        // "Sound Off" takes its place.
        game.Tap("Sound On");
        Assert.True(game.Audio.Paused);
        game.Tap("Close");
        game.Tap("Play");
        WaitFor(game, MenuNames.SetUpScene);
        game.Tap("accept");
        // The set-up key marks the silence the title chose.
        Assert.True(Shown(game, MenuNames.SoundOffMark));
        Truthful(game, "arriving muted");
        game.Tap("backnew");
        WaitFor(game, MenuNames.TitleScene);
        game.Tap("Settings");
        // Exactly one of the two keys may show. Both together would leave the player unable to
        // tell which state holds.
        Assert.True(Shown(game, "Sound Off"));
        Assert.False(Shown(game, "Sound On"));
        // One press brings the sound back.
        game.Tap("Sound Off");
        Assert.False(game.Audio.Paused);
        Assert.True(Shown(game, "Sound On"));
        game.Tap("Close");

        // The set-up key silences the prize wheel as well.
        game.Tap("Play");
        // No "accept" is tapped this time, since the notice was already accepted on the first
        // visit.
        WaitFor(game, MenuNames.SetUpScene);
        game.Tap("Sound Key");
        Assert.Equal(0f, Menu(game).Volume);
        game.Tap("backnew");
        WaitFor(game, MenuNames.TitleScene);
        // The set-up screen muted by setting its volume to 0, while the title reads the pause of
        // the audio. Both have to follow the one choice, or the wheel would still be heard.
        Assert.True(game.Audio.Paused);
        game.Tap("Settings");
        Assert.True(Shown(game, "Sound Off"));
    }

    [Fact]
    public void A_wheel_left_open_past_a_day_offers_the_free_spin_it_announces()
    {
        using var game = TestGame.Launch();
        WaitFor(game, MenuNames.TitleScene, seconds: 4);
        game.Tap("Wheel");
        game.Tap("Spin");
        game.Wait(12);
        // The first spin uses up the free one, so the key must go away before the clock is moved.
        // Otherwise its later presence would prove nothing.
        Assert.False(Shown(game, "Spin"));
        // Moves the game's clock while the wheel stays open, so the offer has to renew itself
        // without the panel being opened again. The extra 0.01 hour is 36 seconds, enough to be
        // past the full day and not on its edge.
        game.ClockShift += TimeSpan.FromHours(24.01);
        game.Wait(1);
        var countdown = game.Scene.Find("Countdown")!.Get<Flickblade.Platform.Ui.UiLabel>()!;
        Assert.Equal(Flickblade.Game.Rewards.MiniGame_Controller.FreeSpinAvailable, countdown.Text);
        Assert.True(Shown(game, "Spin"));
        // Read after the first spin has paid, so a rise can come only from the second.
        var coins = game.Store.GetInt(Keys.Coins);
        game.Tap("Spin");
        game.Wait(12);
        Assert.True(game.Store.GetInt(Keys.Coins) > coins, "the free spin paid nothing");
    }

    /// <summary>
    /// The first two sizes have the same 7:3 shape at different pixel counts, and the third is
    /// 16:9, so both shape and scale are varied.
    /// </summary>
    public static TheoryData<int, int> WideScreens() =>
        new()
        {
            { 2520, 1080 },
            { 1680, 720 },
            { 1280, 720 },
        };

    [Theory]
    [MemberData(nameof(WideScreens))]
    public void On_a_wide_screen_the_coin_count_keeps_clear_of_the_sound_key(int width, int height)
    {
        using var game = TestGame.Launch(width: width, height: height);
        // Stored before the set-up screen opens, so the seven-digit count is already there when
        // the screen is first laid out.
        game.Store.SetInt(Keys.Coins, 9999999);
        PastThePrivacyNotice(game);
        // No distance is measured in this test. An overlap is reported only if SetUpWatch finds
        // it, so its check must keep covering the coin count and the sound key.
        Truthful(game, "arriving with 9999999 coins");
        Tap(game, "Versus Tab");
        Truthful(game, "the last step");
    }

    [Fact]
    public void The_fight_world_screen_goes_back_to_the_set_up_and_survival_offers_no_hearts_switch()
    {
        using var game = AtSetUpWith(0);
        Tap(game, "Fight");
        Assert.False(Shown(game, "Coeur1"));
        Tap(game, "Fight World Tab", "FightWorld1");
        Assert.False(Shown(game, "backnew"));
        Tap(game, "Leave Fight World");
        WaitFor(game, MenuNames.SetUpScene);
        // Some frames pass before the scene is named again, to catch a late load that leads on
        // from the set-up to somewhere else.
        game.Frames(3);
        Assert.Equal(MenuNames.SetUpScene, game.Scene.Name);
        // The tournament start is the one shown when the set-up is entered, so seeing it means the
        // player is back at the beginning and not under the fight world tab.
        Assert.True(Shown(game, "Tournament1"));
        Truthful(game, "the last step");
    }

    /// <summary>How much lighter the lighter of two colours is, as screen readers of text measure it: 1 to 21.</summary>
    private static double Contrast(Rgba a, Rgba b)
    {
        static double Light(Rgba c)
        {
            // Turns one sRGB channel from 0 to 1 into linear light: a straight line for very dark
            // values, a power curve above them.
            static double L(float v) =>
                v <= 0.03928 ? v / 12.92 : Math.Pow((v + 0.055) / 1.055, 2.4);
            // The weights add up to 1, so black gives 0 and white gives 1. Green counts most
            // because the eye is most sensitive to it.
            return 0.2126 * L(c.R) + 0.7152 * L(c.G) + 0.0722 * L(c.B);
        }
        var (x, y) = (Light(a), Light(b));
        // Sorting the two makes the order of the arguments irrelevant. The 0.05 keeps the divisor
        // above zero: white on black gives 1.05 / 0.05 = 21, and equal colours give 1.
        return (Math.Max(x, y) + 0.05) / (Math.Min(x, y) + 0.05);
    }

    [Fact]
    public void The_privacy_words_can_be_read_the_store_is_headed_so_and_the_fight_world_names_its_arena()
    {
        using var game = TestGame.Launch();
        WaitFor(game, MenuNames.TitleScene, seconds: 4);
        game.Tap("Policy");
        // The background is taken from the palette and not read from the panel, so a panel given
        // another colour needs this line changed too.
        var panel = Flickblade.Content.Screens.Palette.Paper;
        foreach (var line in new[] { "Line 1", "Line 2" })
        {
            var words = game.Scene.Find("Policy Panel")!.FindChild("Body")!.FindChild(line)!;
            // 4.5 is the least contrast that the WCAG AA level accepts for text of normal size.
            Assert.True(Contrast(words.Get<Flickblade.Platform.Ui.UiLabel>()!.Color, panel) >= 4.5);
        }
        game.Tap("Ok");
        game.Tap("Play");
        WaitFor(game, MenuNames.SetUpScene);
        game.Tap("accept");
        Tap(game, "Store Key");
        // The store shares its screen with the fighters, as the same back key shows, so each
        // heading has to give way to the other.
        Assert.False(Shown(game, "Heading"));
        Assert.True(Shown(game, "Store Heading"));
        Tap(game, MenuScreens.HeroesTabButton);
        Assert.False(Shown(game, "Store Heading"));
        Tap(game, MenuScreens.CharacterBack, "Fight World Tab", "FightWorld1");
        Assert.True(Shown(game, "Fight World Arena"));
        Tap(game, "Versus Tab");
        Assert.False(Shown(game, "Fight World Arena"));
        Assert.True(Shown(game, "Arena Choice"));
        Truthful(game, "the last step");
    }

    [Fact]
    public void A_store_that_sets_two_characters_names_the_one_the_fight_dresses()
    {
        using var game = TestGame.Launch();
        // Characters 8 and 11 are both marked as chosen and only 8 has a tick. The name expected
        // is that of 11, so neither the tick nor the lower number may decide.
        game.Store.SetInt(Keys.Character[8], 1);
        game.Store.SetInt(Keys.Tick[8], 1);
        game.Store.SetInt(Keys.Character[11], 1);
        PastThePrivacyNotice(game);
        Tap(game, "Versus Tab");
        Assert.True(Shown(game, "Character Name 11"));
        Assert.False(Shown(game, "Character Name 8"));
        Truthful(game, "the last step");
    }

    /// <summary>
    /// Each row is one list of taps, handed over whole as the single argument and played on a fresh
    /// game. The rows mix tabs, arenas, looks and an added player who is then left behind by a
    /// change of tab.
    /// </summary>
    public static TheoryData<string[]> Modes() =>
        new()
        {
            new[] { "Versus Tab", "map+", "map+" },
            new[] { "Two Players Tab", "map-" },
            new[] { "Fight" },
            new[] { "Fight", "AddPlayer" },
            new[] { "Fight", "AddPlayer", "Versus Tab" },
            new[] { "Fight World Tab", "FightWorld1" },
            new[] { "Tournament Tab", "Tournament1" },
            new[]
            {
                "Versus Tab",
                MenuNames.BlueOutline,
                "skinB-",
                "accessB+",
                "accessR+",
                "accessR+",
                "skinY+",
            },
            new[]
            {
                "Two Players Tab",
                MenuNames.RedOutline,
                "accessB-",
                "Characters Key",
                Keys.Character[9],
                MenuScreens.CharacterBack,
            },
            new[] { "Fight", MenuNames.BlueOutline, "accessB+", "AddPlayer", "accessR+", "skinY-" },
        };

    [Theory]
    [MemberData(nameof(Modes))]
    public void Go_starts_the_fight_the_screen_showed(string[] taps)
    {
        using var game = AtSetUpWith(0);
        Tap(game, taps);
        Truthful(game, "the last tap");
        var watch = new SetUpWatch();
        // Must come before "Go" is tapped, because the watch takes down what the screen promises
        // while it is still there. The same watch is then used to the end, unlike in Tap.
        watch.Touching(game.Run, game.Scene.Find("Go")!);
        // Without a pending promise the checks below would have nothing to compare and would pass
        // for no reason.
        Assert.NotNull(watch.Pending);
        game.Tap("Go");
        WaitFor(game, MenuNames.FightScene, seconds: 2);
        // The fight is compared first and a frame run after it, SettleFrames times over, so a
        // fighter dressed wrongly in any of those frames is caught.
        for (var i = 0; i < SetUpWatch.SettleFrames; i++, game.Frames())
            Assert.Null(watch.Loaded(game.Run));
        // The promise must be settled by now. One still pending would mean the watch never reached
        // a verdict.
        Assert.Null(watch.Pending);
    }

    [Fact]
    public void The_players_figure_opens_the_fighters_in_place_of_the_set_up_and_a_tile_chooses()
    {
        using var game = AtSetUpWith(0);
        Tap(game, "Versus Tab", "Figure Touch");
        Assert.True(Shown(game, MenuScreens.CharacterScreen));
        Assert.False(Shown(game, MenuScreens.MainScreen));
        Tap(game, Keys.Character[5], MenuScreens.CharacterBack);
        // Compares the whole family, so choosing 5 must also clear the earlier choice: 1 in the
        // fifth place and 0 in each other.
        Assert.Equal(
            Enumerable.Range(1, Keys.FamilySize).Select(n => n == 5 ? 1 : 0),
            Enumerable.Range(1, Keys.FamilySize).Select(n => game.Store.GetInt(Keys.Character[n]))
        );
        Assert.True(Shown(game, "Character Name 5"));
        Assert.True(Shown(game, "Go"));
        Truthful(game, "the last step");
    }

    [Fact]
    public void The_survival_tab_is_the_survival_button_and_one_press_chooses_survival_once()
    {
        using var game = AtSetUpWith(0);
        var tabSound = game.Run.ClassWide<Flickblade.Content.Sounds.GameSounds>().TabSwitch.Name;
        // A local function and not a stored array, so each call reads the keys afresh after
        // another tap.
        int[] TwoPlayerKeys() =>
            [
                game.Store.GetInt(Keys.TwoPlayer),
                game.Store.GetInt(Keys.TwoPlayerMaps),
                game.Store.GetInt(Keys.SinglePlayerMode),
            ];
        Tap(game, "Two Players Tab");
        // The list of played sounds only grows, so its length is marked here and just the sounds
        // after it are counted.
        var before = game.Audio.Played.Count;
        Tap(game, "Fight");
        // One press, one choice: a tab bound twice would click twice.
        Assert.Equal(1, game.Audio.Played.Skip(before).Count(c => c == tabSound));
        Assert.Equal([0, 0, 0], TwoPlayerKeys());

        // The handler the survival button is bound to sets up the very fight the tab does, also after
        // the two-player tab, whose keys would otherwise make a survival run a two-player fight.
        Tap(game, "Two Players Tab");
        var button = game.Scene.Find("Fight")!.Get<MenuType>();
        Assert.NotNull(button);
        before = game.Audio.Played.Count;
        // Calls the handler directly, with no touch, so it has to clear the two-player keys by
        // itself. The frames that Tap would have run are added by hand.
        button.CallBtn1();
        game.Frames(2);
        Assert.Equal(1, game.Audio.Played.Skip(before).Count(c => c == tabSound));
        Assert.Equal([0, 0, 0], TwoPlayerKeys());
        Assert.Equal(1, game.Store.GetInt(Keys.SurvivalTab));
        Truthful(game, "the survival button");
        ToFight(game);
        // A survival run for one has no right-hand fighter at its start, so a leftover two-player
        // key would show up here.
        Assert.Null(game.Scene.Find(Flickblade.Game.Fighters.FightNames.RightRoot));
    }

    [Fact]
    public void The_privacy_key_shows_on_the_opening_board_alone()
    {
        using var game = AtSetUpWith(0);
        Assert.True(Shown(game, MenuNames.PrivacyButton));
        foreach (
            var (leave, back) in new[]
            {
                ("Characters Key", MenuScreens.CharacterBack),
                ("Store Key", MenuScreens.CharacterBack),
                (MenuScreens.WeaponScreenButton, MenuScreens.WeaponBack),
            }
        )
        {
            Tap(game, leave);
            Assert.False(
                Shown(game, MenuNames.PrivacyButton),
                $"the privacy key shows after {leave}"
            );
            Tap(game, back);
            Assert.True(Shown(game, MenuNames.PrivacyButton));
        }
        // Leaving the opening tab hides the key, and the round trip below must not bring it back,
        // since the tab is still Versus.
        Tap(game, "Versus Tab");
        Assert.False(Shown(game, MenuNames.PrivacyButton));
        Tap(game, "Characters Key", MenuScreens.CharacterBack);
        Assert.False(Shown(game, MenuNames.PrivacyButton));
        Truthful(game, "the last step");
    }

    /// <summary>The outline pictures the last frame drew on the screen's left half, the blue panel's side.</summary>
    private static (string Art, Rgba Colour)[] BlueOutlinesDrawn(TestGame game)
    {
        // LastFrame holds what was drawn last, so two frames run first to make it show the state
        // after the latest tap.
        game.Frames(2);
        string[] figureArts =
        [
            Flickblade.Content.Screens.MenuArt.Figure,
            Flickblade.Content.Figures.FigureRig.HeadArt,
            Flickblade.Content.Figures.FigureRig.TorsoArt,
            Flickblade.Content.Figures.FigureRig.ArmArt,
            Flickblade.Content.Figures.FigureRig.ThighArt,
            Flickblade.Content.Figures.FigureRig.ShinArt,
        ];
        // An outline is known only by a figure's art in pure black or white on the left half. The
        // parts of a figure that is itself black match too, so callers must tell the two apart by
        // colour.
        return game.LastFrame!.Sprites.Where(s =>
                figureArts.Contains(s.Art)
                && s.Transform.Translation.X < game.Width / 2f
                && (s.Color == Rgba.Black || s.Color == Rgba.White)
            )
            .Select(s => (s.Art, s.Color))
            .ToArray();
    }

    [Fact]
    public void The_blue_outline_goes_round_the_dressed_figure_the_panel_shows()
    {
        using var game = AtSetUpWith(0);
        Tap(game, "Versus Tab", "Characters Key", Keys.Character[9], MenuScreens.CharacterBack);
        // Nothing may match before the outline is switched on, which also shows that the figure's
        // starting colour is neither black nor white.
        Assert.Empty(BlueOutlinesDrawn(game));
        // Each key says whether its outline is on, whatever the figure shows of it.
        string Word(string key) => game.Scene.Find(key)!.FindChild("Word")!.Get<WorldText>()!.Text;
        Assert.Equal("OUTLINE OFF", Word(MenuNames.BlueOutline));
        // The red outline goes on first, to show that the two keys do not share one switch.
        Tap(game, MenuNames.RedOutline);
        Assert.Equal("OUTLINE ON", Word(MenuNames.RedOutline));
        Assert.Equal("OUTLINE OFF", Word(MenuNames.BlueOutline));
        Tap(game, MenuNames.BlueOutline);
        Assert.Equal("OUTLINE ON", Word(MenuNames.BlueOutline));
        var drawn = BlueOutlinesDrawn(game);
        // One outline under each of the doll's eleven bare parts, and none of the plain figure's shape.
        Assert.DoesNotContain(drawn, d => d.Art == Flickblade.Content.Screens.MenuArt.Figure);
        Assert.Equal(11, drawn.Length);
        Assert.All(drawn, d => Assert.Equal(Rgba.Black, d.Colour));
        // Round a black figure the outline is white, as in the fight.
        while (Menu(game).skinColor != Rgba.Black)
            Tap(game, "skinB-");
        // The loop above ends only when the colours come round to black, so black has to stay
        // among the blue skins.
        drawn = BlueOutlinesDrawn(game);
        // Counts the white ones only, because the black figure's own parts are now in the list as
        // well and its length would be more than 11.
        Assert.Equal(11, drawn.Count(d => d.Colour == Rgba.White));
        Tap(game, MenuNames.BlueOutline);
        // Off again: the black figure's own parts are all that is drawn in black or white.
        Assert.DoesNotContain(BlueOutlinesDrawn(game), d => d.Colour == Rgba.White);
        Truthful(game, "the last step");
    }
}
