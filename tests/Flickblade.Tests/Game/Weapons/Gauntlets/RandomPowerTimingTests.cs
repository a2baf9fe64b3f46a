/*
 * Measures in physics steps how long four weapons cool down after a flick, and how long the
 * gauntlet's confusion lasts. Both tests go through Flick, which holds the stick past the warm-up,
 * lets go and runs one step, so the cooldown is read at its full value before it starts to fall.
 */
using Flickblade.Game.Fighters;
using Flickblade.Game.Weapons.Drive;
using Flickblade.Game.Weapons.Gauntlets;
using Flickblade.Game.Weapons.WandsAndTools;
using Flickblade.Platform.Input;

namespace Flickblade.Tests.Game.Weapons.Gauntlets;

public sealed class RandomPowerTimingTests
{
    private static void Flick<T>(StandInArm<T> arm)
        where T : WeaponDrive
    {
        // One step more than the warm-up, so that the release counts as a flick.
        arm.Hold(StickKey.LeftRight);
        arm.Steps(WeaponDrive.WarmUpSteps + 1);
        arm.LetGo(StickKey.LeftRight);
        arm.Steps(1);
    }

    [Fact]
    public void Each_weapon_cools_down_for_its_own_time_after_a_flick_and_not_before_the_warm_up()
    {
        Assert.Equal(200, Cooldown(new InfinityGauntlet { StatePower = 0 }));
        Assert.Equal(100, Cooldown(new LongWeapon()));
        Assert.Equal(150, Cooldown(new Guitarre()));
        Assert.Equal(150, Cooldown(new Pickaxe()));
        static int Cooldown<T>(T weapon)
            where T : WeaponDrive
        {
            var arm = new StandInArm<T>(weapon);
            // Released one step short of the warm-up, the weapon must still be ready; the full
            // flick on the same arm then gives the cooldown.
            arm.Hold(StickKey.LeftRight);
            arm.Steps(WeaponDrive.WarmUpSteps - 1);
            arm.LetGo(StickKey.LeftRight);
            arm.Steps(1);
            Assert.True(arm.Weapon.Cooldown <= 0, "fired during the warm-up");
            Flick(arm);
            return arm.Weapon.Cooldown;
        }
    }

    [Fact]
    public void The_confusion_deviates_every_other_arm_for_100_steps_then_clears_it()
    {
        PlayerDirection other = null!;
        var arm = new StandInArm<InfinityGauntlet>(
            new InfinityGauntlet(),
            more: (scene, a) => other = scene.Create("other arm").Add(new PlayerDirection())
        );
        arm.Weapon.StatePower = InfinityGauntlet.Confusion;
        Flick(arm);
        Assert.True(arm.Weapon.ChangePlayer);
        Assert.Equal(arm.Weapon.DirxLol, other.Devx);
        Assert.InRange(other.Devx, -5f, 5f);
        // Stops one step before the cooldown has fallen to ConfusionEndsAt: the other arm must
        // still be deviated here, and cleared by the next step.
        arm.Steps(InfinityGauntlet.CooldownSteps - InfinityGauntlet.ConfusionEndsAt - 1);
        Assert.Equal(arm.Weapon.DiryLol, other.Devy);
        arm.Steps(1);
        Assert.Equal((0f, 0f), (other.Devx, other.Devy));
        Assert.False(arm.Weapon.ChangePlayer);
    }
}
