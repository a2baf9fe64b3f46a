/*
 * Buys and chooses on the weapon and character screens, then checks the store, the ticks on the
 * screen, the fight and a relaunch against those choices. A first tap on a locked weapon pays for
 * it and a second one chooses it, so the order of taps matters throughout.
 */
using Flickblade.Game.Fighters;
using Flickblade.Game.Menus;
using Flickblade.Game.Weapons;
using Flickblade.Tests.Support;
using static Flickblade.Tests.Support.Journey;

namespace Flickblade.Tests.Journeys;

/// <summary>The weapon screen's purchases and the character screen's choice, through to the fight and a relaunch.</summary>
public sealed class ShopTests
{
    /// <summary>The hammer is the second weapon of the screen and costs 100.</summary>
    private const int Hammer = 2;

    /// <summary>
    /// Taken from the game's own price list, so the sums below still hold if the price changes.
    /// </summary>
    private static readonly int HammerPrice = Flickblade.Content.Scenes.SetUpWeapons.Price(Hammer);

    [Fact]
    public void A_bought_weapon_and_a_chosen_character_are_carried_into_the_fight_and_kept_over_a_relaunch()
    {
        // At a price of 100 this gives 150 coins, so exactly 50 must be left after the purchase.
        using var game = AtSetUpWith(coins: HammerPrice + 50);
        game.Tap("Characters Key").Tap(Keys.Character[12]);
        Assert.Equal(1, game.Store.GetInt(Keys.Character[12]));
        Assert.Equal(1, game.Store.GetInt(Keys.Tick[12]));
        // The default character must be cleared, as only one may be chosen.
        Assert.Equal(0, game.Store.GetInt(Keys.Character[1]));
        Assert.Equal(1, game.CountActive(Keys.Tick[12]));
        Assert.Equal(0, game.CountActive(Keys.Tick[1]));
        game.Tap(MenuScreens.CharacterBack).Tap(MenuScreens.WeaponScreenButton);

        game.Tap($"Weapon Tile {Hammer}");
        Assert.Equal(1, game.Store.GetInt(Keys.WeaponUnlocked[Hammer]));
        Assert.Equal(50, game.Store.GetInt(Keys.Coins));
        // Buying does not choose: the tick is still 0 until the second tap.
        Assert.Equal(0, game.Store.GetInt(Keys.WeaponTick[Hammer]));
        game.Tap($"Weapon Tile {Hammer}");
        Assert.Equal(1, game.Store.GetInt(Keys.WeaponTick[Hammer]));
        Assert.Equal(1, game.CountActive(Keys.WeaponTick[Hammer]));

        game.Tap(MenuScreens.WeaponBack).Tap("Versus Tab").Tap("Go");
        WaitFor(game, MenuNames.FightScene, seconds: 2);
        game.Frames(2);
        // A weapon can consist of several objects, and each must be active exactly once on the
        // blue side.
        foreach (var part in WeaponTable.OfTick(Hammer).Objects(red: false))
            Assert.Equal(1, game.CountActive(part));
        Assert.Equal(1, game.Store.GetInt(Keys.FightCharacter[12]));

        // Starts the game again on what was saved, so choices held only in memory would be lost
        // here.
        using var again = game.Relaunch();
        Assert.Equal(50, again.Store.GetInt(Keys.Coins));
        Assert.Equal(1, again.Store.GetInt(Keys.WeaponUnlocked[Hammer]));
        Assert.Equal(1, again.Store.GetInt(Keys.WeaponTick[Hammer]));
        Assert.Equal(1, again.Store.GetInt(Keys.Character[12]));
    }

    [Fact]
    public void Too_few_coins_open_the_store_tab_and_take_nothing()
    {
        // One coin short tests the very edge of the price.
        using var game = AtSetUpWith(coins: HammerPrice - 1);
        game.Tap(MenuScreens.WeaponScreenButton).Tap($"Weapon Tile {Hammer}");
        game.Frames(3);
        Assert.Equal(0, game.Store.GetInt(Keys.WeaponUnlocked[Hammer]));
        Assert.Equal(HammerPrice - 1, game.Store.GetInt(Keys.Coins));
        // The running total in memory must match the store, or a later save could write a wrong
        // amount.
        Assert.Equal(HammerPrice - 1, game.Run.ClassWide<HealthPower.Shared>().mainhighscore);
        Assert.Equal(1, game.CountActive(MenuScreens.StorePanel));
        // The character tiles make way, since the store opens as a tab of their screen.
        Assert.Equal(0, game.CountActive(Keys.Character[1]));
        Assert.Equal(1, game.Store.GetInt(Keys.StoreTab));
        // The player is told why the store opened.
        Assert.Equal([MenuType.NotEnoughCoins(1)], game.Device.Messages);
    }
}
