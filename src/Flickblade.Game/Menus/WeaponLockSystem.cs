using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Menus;

/// <summary>Keeps the weapon screen's padlocks in step with the store: a weapon shows its padlock until it is bought.</summary>
public class WeaponLockSystem : Component
{
    /// <summary>Entry i belongs to weapon i + 1.</summary>
    public List<LockedWeapons>? lockweaponitems;

    /// <summary>The values of the class that live for the whole run and no longer.</summary>
    public sealed class Shared
    {
        /// <summary>The lock list switched on last; purchases read their prices from it.</summary>
        public WeaponLockSystem? instance;
    }

    protected override void OnSwitchedOn()
    {
        Run.ClassWide<Shared>().instance = this;
        UnlockWeapon();
    }

    /// <summary>The live lock list, or null when none was switched on or its scene is gone.</summary>
    public static WeaponLockSystem? Live(GameRun run) =>
        run.ClassWide<Shared>().instance is { } list && list.Object.Alive ? list : null;

    /// <summary>Hides the padlock of every open weapon and shows the others'; weapon 1 is always open.</summary>
    public void UnlockWeapon()
    {
        Store.SetInt(Keys.WeaponUnlocked[1], 1);
        var items =
            lockweaponitems
            ?? throw new InvalidOperationException("The weapon lock list is missing.");
        for (var i = 0; i < items.Count; i++)
        {
            var picture =
                items[i].lockWeaponImg
                ?? throw new InvalidOperationException($"Weapon {i + 1} has no padlock picture.");
            picture.SetActive(Store.GetInt(Keys.WeaponUnlocked[i + 1]) != 1);
        }
    }
}
