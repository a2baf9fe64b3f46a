using Flickblade.Game.FighterDisplay;
using Flickblade.Game.Menus;
using Flickblade.Game.Weapons;
using Flickblade.Platform.Scenes;
using Flickblade.Platform.Storage;

namespace Flickblade.Game.Fighters;

/// <summary>
/// Hands each fighter its weapon and accessories once, when the fight starts: fighter 1 by the weapon
/// tick of the weapon screen, fighter 2 by the menu's red choice or a random draw.
/// </summary>
/// <remarks>
/// A weapon whose objects are not all in the scene is never switched on: a tick for it leaves
/// fighter 1 with what the scene gave (the sword), a red choice of it gives fighter 2 the sword, and
/// the random draw picks among the weapons that are there.
/// </remarks>
public partial class WeaponManager : Component
{
    /// <summary>The weapon that stands in for a chosen weapon whose objects are missing.</summary>
    public const int StandInWeapon = 1;

    /// <summary>The match set-up holder, found when the component starts.</summary>
    public GameManager? SkinChoose;

    /// <summary>Fighter 2's random draw as weapon number minus one (0..30), or 31 when none was drawn.</summary>
    public int Choose2;

    /// <summary>The weapons' objects by the names the weapon table gives them, such as "Sword1" or "Marteau22".</summary>
    public readonly Dictionary<string, SceneObject> Objects = new();

    private readonly List<SkinBleu> blueMarks = new();
    private readonly List<SkinRouge> redMarks = new();

    protected override void OnStart()
    {
        SkinChoose = GameManager.Find(Scene);
        if (SkinChoose is null)
            return;
        Choose2 = WeaponTable.Count;
        if (SkinChoose.weaponR == WeaponTable.Random)
            Choose2 = DrawRedWeapon() - 1;
        WearAccessories(SkinChoose);
        if (TickModeIsOn())
            ArmBlueByTicks();
        else if (FightWorldMode.IsOn(Store) && SkinChoose.OnePlayer)
        {
            ArmForFightWorld(SkinChoose);
            return;
        }
        ArmRed(SkinChoose.weaponR);
    }

    /// <summary>A uniform draw among the weapons whose red objects are all here; 32 (none) when there are none.</summary>
    private int DrawRedWeapon()
    {
        var present = new List<int>();
        for (var k = 1; k <= WeaponTable.Count; k++)
            if (IsPresent(WeaponTable.Rows[k], red: true))
                present.Add(k);
        return present.Count == 0 ? WeaponTable.Count + 1 : present[Random.Range(0, present.Count)];
    }

    private void WearAccessories(GameManager choice)
    {
        foreach (var mark in Scene.FindAll(includeInactive: true, blueMarks))
            if (mark.num == choice.AccesorieB)
                mark.Object.SetActive(true);
        foreach (var mark in Scene.FindAll(includeInactive: true, redMarks))
            if (mark.num == choice.AccesorieR)
                mark.Object.SetActive(true);
    }

    /// <summary>The tick rule runs in the tournament, survival and versus modes, not in the fight world.</summary>
    private bool TickModeIsOn() => TickModeIsOn(Store);

    private static bool TickModeIsOn(IProgressStore store) =>
        store.GetInt(Keys.Tournament) == 1
        || store.GetInt(Keys.Survival) == 1
        || store.GetInt(Keys.SinglePlayerMode) == 1;

    /// <summary>
    /// The weapon number fighter 1 will hold under the stored mode keys, as the fight arms it: the ticked
    /// weapon where ticks count (the sword while none is ticked), the blue choice in a one-player fight world
    /// (0 for a random draw), and the sword otherwise.
    /// </summary>
    public static int FighterOneWeapon(IProgressStore store, bool onePlayer, int blueChoice)
    {
        if (TickModeIsOn(store))
        {
            for (var tick = 1; tick <= WeaponTable.TickCount; tick++)
                if (store.GetInt(Keys.WeaponTick[tick]) == 1)
                    return WeaponTable.OfTick(tick).Number;
            return StandInWeapon;
        }
        return FightWorldMode.IsOn(store) && onePlayer ? blueChoice : StandInWeapon;
    }

    private void ArmBlueByTicks()
    {
        var sword = WeaponTable.Rows[StandInWeapon];
        for (var tick = 1; tick <= WeaponTable.TickCount; tick++)
        {
            var weapon = WeaponTable.OfTick(tick);
            var key = Keys.WeaponTick[tick];
            Log.Debug($"Weapon tick {tick}: {weapon.Name}");
            if (Store.GetInt(key) == 1 && IsPresent(weapon, red: false))
            {
                Switch(weapon, red: false, on: true);
                if (tick >= 2)
                    Switch(sword, red: false, on: false);
            }
            if (Store.GetInt(key) == 0 && tick >= 2)
                Switch(weapon, red: false, on: false);
        }
    }

    private void ArmRed(int choice)
    {
        var weapon = choice == WeaponTable.Random ? Choose2 + 1 : choice;
        if (WeaponTable.Find(weapon) is not { Number: > 0 } row)
            return;
        if (!IsPresent(row, red: true))
            row = WeaponTable.Rows[StandInWeapon];
        Log.Debug("WeaponR this");
        Switch(row, red: true, on: true);
    }

    /// <summary>Whether every object of the weapon's side is in the scene.</summary>
    private bool IsPresent(WeaponRow weapon, bool red)
    {
        foreach (var name in weapon.Objects(red))
            if (!Objects.TryGetValue(name, out var o) || !o.Alive)
                return false;
        return true;
    }

    /// <summary>Switches the side's objects of a weapon in table order, skipping those not in the scene.</summary>
    private void Switch(WeaponRow weapon, bool red, bool on)
    {
        foreach (var name in weapon.Objects(red))
            if (Objects.TryGetValue(name, out var o))
                o.SetActive(on);
    }
}
