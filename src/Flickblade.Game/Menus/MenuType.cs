using Flickblade.Game.Fighters;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Menus;

/// <summary>
/// Marks a named menu screen object; the screen switch finds it by its object's name. On a tile it also
/// chooses a character, chooses or buys a weapon, or starts survival.
/// </summary>
public class MenuType : Component
{
    /// <summary>The values of the class that live for the whole run and no longer.</summary>
    public sealed class Shared
    {
        /// <summary>A coin purchase failed for want of coins; the controller's next step opens the store.</summary>
        public bool notenough;
    }

    /// <summary>A screen that starts shows the controller's main text.</summary>
    protected override void OnStart() => Manager?.maintext?.SetActive(true);

    private GameManager? Manager =>
        Run.ClassWide<GameManager.Shared>().instance is { } m && m.Object.Alive ? m : null;

    /// <summary>A character tile: every character is open, so it chooses character <paramref name="va"/> at once.</summary>
    public void CallBtn(int va) => Manager?.Selectacharacetr(va);

    /// <summary>
    /// A weapon tile: an open weapon is chosen; a locked one is bought when the coins reach its price, and
    /// otherwise the store is opened with nothing taken. Buying does not choose.
    /// </summary>
    public void CallWeapon(int wa)
    {
        // Only weapons 1 to 28 have keys; a tile with another number sells and chooses nothing.
        if (wa < 1 || wa > Keys.FamilySize)
            return;
        if (Store.GetInt(Keys.WeaponUnlocked[wa]) == 1)
        {
            Manager?.SelectWeapons(wa);
            return;
        }
        Log.Debug("islocked");
        // Without a lock list, or for a number it does not list, there is no price: nothing is sold.
        var list = WeaponLockSystem.Live(Run);
        if (list?.lockweaponitems is not { } items || wa > items.Count)
            return;
        var price = items[wa - 1].Weaponprice;
        var coins = Run.ClassWide<HealthPower.Shared>();
        if (coins.mainhighscore < price)
        {
            Run.ClassWide<Shared>().notenough = true;
            Run.ClassWide<GameManager.Shared>().scrollcheck = true;
            Log.Error("low coins");
            // The store opens next; the notice says why, and how far the player has to go.
            Services.ToastMessage.Show(Run, NotEnoughCoins((long)price - coins.mainhighscore));
            return;
        }
        Store.SetInt(Keys.WeaponUnlocked[wa], 1);
        coins.mainhighscore -= price;
        Store.SetInt(Keys.Coins, coins.mainhighscore);
        HealthPower.StoreMainScore(Run);
        list.UnlockWeapon();
    }

    /// <summary>The notice shown when a weapon costs more than the player has.</summary>
    public static string NotEnoughCoins(long missing) =>
        $"Not enough coins: {missing.ToString(System.Globalization.CultureInfo.InvariantCulture)} more needed.";

    /// <summary>The survival button, which the survival tab carries.</summary>
    public void CallBtn1() => Manager?.OnSurvivalbtn();
}
