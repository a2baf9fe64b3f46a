using Flickblade.Game.Menus;
using Flickblade.Game.Previews;
using Flickblade.Game.Weapons;
using Flickblade.Platform.Drawing;
using Flickblade.Tests.Support;

namespace Flickblade.Tests.Journeys;

/// <summary>The set-up screen shows fighter 1 the weapon the fight will give it, and offers weapon choices only where they count.</summary>
public sealed class SetUpShowsWhatCountsTests
{
    private static TestGame AtSetUp()
    {
        var game = TestGame.Launch();
        game.Wait(4);
        game.Tap("Play");
        game.Wait(1);
        game.Tap("accept");
        return game;
    }

    /// <summary>The weapon numbers of fighter 1's previews that are drawn.</summary>
    private static int[] BluePreviews(TestGame game) =>
        game
            .Scene.FindAll<BlueWeapon>(includeInactive: false)
            .Where(w => w.Get<SpriteView>() is { Enabled: true })
            .Select(w => w.num)
            .ToArray();

    private static bool Shown(TestGame game, string name) => game.CountActive(name) > 0;

    private static bool LevelArrowsLive(TestGame game) =>
        new[] { MenuNames.ComputerLevelUp, MenuNames.ComputerLevelDown }.All(name =>
            game.Scene.FindAny(name)!.Get<Flickblade.Platform.Physics.BoxCollider>()!.Enabled
        );

    [Fact]
    public void Outside_the_fight_world_fighter_1_shows_the_weapon_screen_choice_and_no_weapon_arrows()
    {
        using var game = AtSetUp();
        game.Tap("Versus Tab");
        // No tick stored: the sword.
        Assert.Equal([WeaponTable.OfTick(1).Number], BluePreviews(game));
        Assert.False(Shown(game, "WeaponBlue+"));
        Assert.False(Shown(game, MenuNames.BlueWeaponText));
        Assert.False(Shown(game, "randomSame Button"));
        // The computer's choice counts in versus, so its arrows stay, and so does the arena's.
        Assert.True(Shown(game, "WeaponRed+"));
        Assert.True(Shown(game, "map+"));

        // The last tile's weapon, chosen on the weapon screen, is what the preview shows.
        game.Store.SetInt(Keys.Weapon[28], 1);
        game.Store.SetInt(Keys.WeaponTick[1], 0);
        game.Store.SetInt(Keys.WeaponTick[28], 1);
        game.Tap("Fight");
        game.Frames(2);
        Assert.Equal([WeaponTable.OfTick(28).Number], BluePreviews(game));
        game.Tap("Two Players Tab");
        // Both sticks are in use with two players, so the stick side is not offered.
        Assert.False(Shown(game, "Left Handed Option"));
        // Nor is the computer's level, since no computer fights.
        Assert.False(LevelArrowsLive(game));
        game.Tap("Versus Tab");
        Assert.True(Shown(game, "Left Handed Option"));
        Assert.True(LevelArrowsLive(game));
        Assert.Equal([WeaponTable.OfTick(28).Number], BluePreviews(game));
    }

    [Fact]
    public void In_the_fight_world_the_blue_arrows_and_the_same_random_switch_show_and_count()
    {
        using var game = AtSetUp();
        game.Tap("Versus Tab");
        var healthBars = game.Scene.FindAny("Coeur1")!.LocalPosition;
        game.Tap("Fight World Tab");
        game.Tap("FightWorld1");
        Assert.True(Shown(game, "WeaponBlue+"));
        Assert.True(Shown(game, MenuNames.BlueWeaponText));
        Assert.True(Shown(game, "randomSame Button"));
        // The fight world lays its own arena.
        Assert.False(Shown(game, "map+"));
        Assert.False(Shown(game, "Map Image 21"));
        // The switches make room for the third one.
        Assert.True(game.Scene.FindAny("Coeur1")!.LocalPosition.X < healthBars.X - 1f);
        Assert.Equal([0], BluePreviews(game));
        game.Tap("WeaponBlue+");
        Assert.Equal([1], BluePreviews(game));
    }

    [Fact]
    public void The_tab_lit_on_arrival_and_after_a_return_shows_its_own_start_button()
    {
        using var game = AtSetUp();
        void OnlyLit(int tab, string start, string line)
        {
            Assert.Equal(
                Enumerable.Range(0, 5).Select(i => i == tab ? 1 : 0).ToArray(),
                Keys.ModeTabs.Select(k => game.Store.GetInt(k)).ToArray()
            );
            Assert.Equal(new[] { start, line }.Order().ToArray(), StartsAndLinesShown(game));
        }
        OnlyLit(0, "Tournament1", "For Tournament");
        // The advice to choose a mode has made way.
        Assert.All(
            game.Scene.FindAny("Advice")!.Children.ToArray(),
            line => Assert.False(line.ActiveInScene)
        );
        for (var i = 0; i < TabStarts.Length; i++)
        {
            var (tab, start, line) = TabStarts[i];
            var lit = Array.IndexOf(Keys.ModeTabs.ToArray(), TabKey(tab));
            game.Tap(tab);
            game.Tap(MenuScreens.WeaponScreenButton);
            game.Tap(MenuScreens.WeaponBack);
            OnlyLit(lit, start, line);
            game.Tap("Characters Key");
            game.Tap(MenuScreens.CharacterBack);
            OnlyLit(lit, start, line);
        }
    }

    private static string TabKey(string tab) =>
        tab switch
        {
            "Tournament Tab" => Keys.TournamentTab,
            "Versus Tab" => Keys.VersusTab,
            "Two Players Tab" => Keys.TwoPlayersTab,
            "Fight" => Keys.SurvivalTab,
            _ => Keys.FightWorldTab,
        };

    private static string[] StartsAndLinesShown(TestGame game) =>
        TabStarts
            .SelectMany(t => new[] { t.Start, t.Line })
            .Distinct()
            .Where(name => Shown(game, name))
            .Order()
            .ToArray();

    /// <summary>Each tab, the start button it shows and its line.</summary>
    private static readonly (string Tab, string Start, string Line)[] TabStarts =
    [
        ("Tournament Tab", "Tournament1", "For Tournament"),
        ("Versus Tab", "Go", "For Versus"),
        ("Two Players Tab", "Go", "For Multiplier"),
        ("Fight", "Go", "For Survival"),
        ("Fight World Tab", "FightWorld1", "For Fight"),
    ];

    public static TheoryData<int> FromTabs() => [0, 1, 2, 3, 4];

    [Theory]
    [MemberData(nameof(FromTabs))]
    public void Whatever_tab_came_before_a_tab_shows_only_its_own_start_button_and_line(int from)
    {
        using var game = AtSetUp();
        game.Tap("Versus Tab");
        var switchesY = SwitchesY(game);
        foreach (var (tab, start, line) in TabStarts)
        {
            game.Tap(TabStarts[from].Tab);
            game.Tap(tab);
            Assert.Equal(new[] { start, line }.Order().ToArray(), StartsAndLinesShown(game));
            // The switches stand under the arena choice where it shows, and rise into its place elsewhere.
            if (!Shown(game, "Coeur1"))
                continue;
            if (Shown(game, "map+"))
                Assert.Equal(switchesY, SwitchesY(game), 3);
            else
                Assert.True(SwitchesY(game) > switchesY + 1, tab);
        }
    }

    private static float SwitchesY(TestGame game) => game.Scene.FindAny("Coeur1")!.LocalPosition.Y;
}
