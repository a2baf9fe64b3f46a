/*
 * Drives whole games through taps and simulated time, then checks the screens, the stored keys and
 * the weapons that are switched on. ToFightWorld brings a launched game to the fight world screen,
 * Fight takes it from there into the arena, and Held reads which weapon a fighter carries. Setting
 * Hp to 0 on a health bar ends a bout without playing it out, so the tests can go straight to the
 * result panels. The helpers assert the state they leave behind, so a journey that goes astray
 * fails at the step that lost it.
 */
using Flickblade.Game.Fighters;
using Flickblade.Game.Menus;
using Flickblade.Game.Weapons;
using Flickblade.Tests.Support;
using static Flickblade.Tests.Support.Journey;

namespace Flickblade.Tests.Journeys;

/// <summary>The fight world from launch: its screen, its own arena, the weapon the blue arrows give, and its end.</summary>
public sealed class FightWorldTests
{
    /// <summary>
    /// Returns a running game that the caller must dispose. The tab has to be tapped before the
    /// button on it, and the stored key must read 1 by the time the screen is up.
    /// </summary>
    private static TestGame ToFightWorld(int seed = 1)
    {
        var game = TestGame.Launch(seed);
        PastThePrivacyNotice(game);
        game.Tap("Fight World Tab");
        game.Tap("FightWorld1");
        Assert.Equal(1, game.CountActive("FightScreen"));
        Assert.Equal(1, game.Store.GetInt(Keys.FightWorldTab));
        return game;
    }

    /// <summary>
    /// Needs the fight world screen to be showing. The extra 1.5 seconds after the scene change
    /// give the arena and the weapons time to be switched on before anything is counted.
    /// </summary>
    private static void Fight(TestGame game)
    {
        game.Tap("Go");
        WaitFor(game, MenuNames.FightScene, seconds: 2);
        game.Wait(1.5);
        Assert.Equal(1, game.CountActive("Fight World Arena"));
    }

    /// <summary>The weapons whose first object is switched on for fighter 1 or fighter 2.</summary>
    private static int[] Held(TestGame game, bool red)
    {
        // Row numbers run from 1 to WeaponTable.Count, so index 0 of Rows is passed over. A row
        // whose first object is missing from the dictionary counts as not held instead of
        // throwing. The result is in ascending order, which lets two fighters' arrays be compared
        // directly, and it is empty when nothing is held.
        var weapons = game.Scene.FindAll<WeaponManager>(includeInactive: false).Single();
        return Enumerable
            .Range(1, WeaponTable.Count)
            .Where(n =>
                weapons.Objects.TryGetValue(WeaponTable.Rows[n].Objects(red)[0], out var o)
                && o.ActiveSelf
            )
            .ToArray();
    }

    public static TheoryData<int, int> BlueArrowWeapons =>
        new()
        {
            { 2, 2 },
            { 29, 29 },
            { WeaponTable.Count, WeaponTable.Count },
        };

    /// <summary>The blue arrows reach every weapon, the last of the table included.</summary>
    [Theory]
    [MemberData(nameof(BlueArrowWeapons))]
    public void The_blue_arrows_give_fighter_1_its_weapon_and_a_win_on_the_bars_pays_nothing(
        int weapon,
        int held
    )
    {
        using var game = ToFightWorld();
        // One tap moves the choice on by one, so 29 taps must leave weaponB at 29. A choice that
        // stopped or wrapped round early would fail the row that uses WeaponTable.Count.
        for (var i = 0; i < weapon; i++)
            game.Tap("WeaponBlue+");
        Assert.Equal(weapon, game.Run.ClassWide<GameManager.Shared>().instance!.weaponB);
        Fight(game);
        Assert.Equal([held], Held(game, red: false));

        // Single throws unless exactly one bar matches, so the referee's bar is taken out by name
        // first. Emptying the bar marked playerOne brings up the win panel; the next test empties
        // the other one and gets the loss panel.
        game
            .Scene.FindAll<HealthPower>(includeInactive: false)
            .Where(b => b.Object.Name != Flickblade.Content.Scenes.DuelHud.RefereeName)
            .Single(b => b.playerOne)
            .Hp = 0;
        game.Wait(1);
        Assert.Equal(1, game.CountActive("singlewinpanel"));
        Assert.Equal(0, game.Store.GetInt(Keys.Coins));
        game.Tap("Next");
        WaitFor(game, MenuNames.FightScene, seconds: 2);
        game.Wait(1.5);
        // The scene has the same name before and after Next, so it is the missing panel that shows
        // a new bout has begun, and the weapon check after it shows the choice was carried over.
        Assert.Equal(0, game.CountActive("singlewinpanel"));
        Assert.Equal([held], Held(game, red: false));
    }

    [Fact]
    public void Same_random_weapon_arms_both_with_one_draw_and_a_loss_offers_to_fight_again_or_go_home()
    {
        using var game = ToFightWorld(seed: 4);
        game.Tap("randomSame Button");
        Assert.True(game.Run.ClassWide<GameManager.Shared>().instance!.RandomSameWeapon);
        Fight(game);
        var blue = Held(game, red: false);
        // The drawn row is not named: the test asks for exactly one weapon in fighter 1's hand and
        // the same row in fighter 2's.
        Assert.Single(blue);
        Assert.Equal(blue, Held(game, red: true));

        game
            .Scene.FindAll<HealthPower>(includeInactive: false)
            .Where(b => b.Object.Name != Flickblade.Content.Scenes.DuelHud.RefereeName)
            .Single(b => !b.playerOne)
            .Hp = 0;
        game.Wait(1);
        Assert.Equal(1, game.CountActive("lsinglepanel"));
        game.Tap("Home");
        WaitFor(game, MenuNames.SetUpScene, seconds: 2);
        Assert.Equal(0, game.Store.GetInt(Keys.Coins));
        // Home again, the set-up opens with the tournament tab lit and the fight world's no longer.
        game.Frames(2);
        Assert.Equal([1, 0, 0, 0, 0], Keys.ModeTabs.Select(k => game.Store.GetInt(k)).ToArray());
        Assert.Equal(0, game.CountActive("FightWorld1"));
    }

    /// <summary>
    /// Each row gives the tab, the button that opens its screen, the screen, and the tap that must
    /// take it away. The last row starts from the tournament, so the rule is not tested on the
    /// fight world alone.
    /// </summary>
    [Theory]
    [InlineData("Fight World Tab", "FightWorld1", "FightScreen", "Versus Tab")]
    [InlineData("Fight World Tab", "FightWorld1", "FightScreen", "Fight")]
    [InlineData("Tournament Tab", "Tournament1", "TournamentScreen", "Two Players Tab")]
    public void Choosing_another_mode_takes_the_modes_own_screen_away(
        string tab,
        string start,
        string screen,
        string other
    )
    {
        using var game = TestGame.Launch();
        PastThePrivacyNotice(game);
        game.Tap(tab);
        game.Tap(start);
        Assert.Equal(1, game.CountActive(screen));
        game.Tap(other);
        game.Frames(2);
        Assert.Equal(0, game.CountActive(screen));
        Assert.Equal(0, game.CountActive("For Fight"));
    }
}
