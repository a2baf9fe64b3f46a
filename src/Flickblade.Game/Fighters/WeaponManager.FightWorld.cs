using Flickblade.Game.Menus;
using Flickblade.Game.Weapons;

namespace Flickblade.Game.Fighters;

/// <summary>
/// In the fight world the blue arrows arm fighter 1, any of the weapons or a random one, and "same random
/// weapon" gives both fighters one random weapon.
/// </summary>
public partial class WeaponManager
{
    private void ArmForFightWorld(GameManager choice)
    {
        // The screen offers the switch only while both choices are random.
        if (
            choice.RandomSameWeapon
            && choice.weaponB == WeaponTable.Random
            && choice.weaponR == WeaponTable.Random
        )
        {
            var both = DrawWeapon(red: false, alsoRed: true);
            ArmBlue(both);
            ArmRed(both);
            return;
        }
        ArmBlue(
            choice.weaponB == WeaponTable.Random
                ? DrawWeapon(red: false, alsoRed: false)
                : choice.weaponB
        );
        ArmRed(choice.weaponR);
    }

    /// <summary>Gives fighter 1 the weapon, in place of the sword it holds from the scene; a weapon not here leaves the sword.</summary>
    private void ArmBlue(int number)
    {
        if (WeaponTable.Find(number) is not { Number: > 0 } row || !IsPresent(row, red: false))
            return;
        var sword = WeaponTable.Rows[StandInWeapon];
        if (row.Number != sword.Number)
            Switch(sword, red: false, on: false);
        Switch(row, red: false, on: true);
    }

    /// <summary>A uniform draw among the weapons whose objects are here, on the red side too when asked; the sword when none is.</summary>
    private int DrawWeapon(bool red, bool alsoRed)
    {
        var present = new List<int>();
        for (var k = 1; k <= WeaponTable.Count; k++)
            if (
                IsPresent(WeaponTable.Rows[k], red)
                && (!alsoRed || IsPresent(WeaponTable.Rows[k], red: true))
            )
                present.Add(k);
        return present.Count == 0 ? StandInWeapon : present[Random.Range(0, present.Count)];
    }
}
