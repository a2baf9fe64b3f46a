/*
 * Drives a Hammer through a StandInArm, which feeds it stick input and runs fixed steps, then
 * reads the body, the knock-back area and the bar. Arm() builds the parts the weapon expects, and
 * each test makes its own arm, so no state passes between them. The spin test first holds the
 * stick for SwordTests.BarFull steps, because the release starts the spin only from a full bar.
 */
using Flickblade.Game.Weapons.ChargeBlades;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Input;
using Flickblade.Platform.Physics;

namespace Flickblade.Tests.Game.Weapons.ChargeBlades;

public sealed class HammerTests
{
    private static StandInArm<Hammer> Arm() =>
        new(
            new Hammer { maniment = 100, speed2 = 500 },
            more: (scene, a) =>
            {
                a.Weapon.rbSword = a.Body;
                a.Weapon.SwordCharge = scene.Create("bar").Add(new LineView());
                var area = scene.Create("knock-back");
                a.Weapon.KnockBackTaille = area.Add(new CircleCollider { IsTrigger = true });
                a.Weapon.KnockBack = area.Add(new PointEffector());
            }
        );

    [Fact]
    public void It_sets_its_knock_back_area_and_draws_its_bar_in_front_when_it_starts()
    {
        var arm = Arm();
        arm.Steps(1);
        Assert.Equal(Hammer.KnockBackForce, arm.Weapon.KnockBack!.ForceMagnitude);
        Assert.Equal(Hammer.KnockBackRadius, arm.Weapon.KnockBackTaille!.Radius);
        Assert.Equal(Hammer.BarSortingLayer, arm.Weapon.SwordCharge!.SortingLayer);
    }

    [Fact]
    public void Outside_the_spin_the_head_is_pushed_along_this_steps_stick()
    {
        var arm = Arm();
        arm.Hold(StickKey.LeftRight);
        arm.Steps(1);
        // Force 100 × 0.02 = 2 on a mass of 1 for 0.02 s gives 0.04 after the very first step, so
        // the push has no step of lag.
        Assert.Equal(100 * 0.02f * 0.02f, arm.Body.Velocity.X, 5);
    }

    [Theory]
    [InlineData(StickKey.LeftUp, 0)] // aimed straight up: the bar drains, the head does not spin
    [InlineData(StickKey.LeftRight, -1)]
    [InlineData(StickKey.LeftLeft, 1)]
    public void The_spin_turns_the_head_by_the_side_of_the_aim_and_pushes_nothing_else(
        StickKey aim,
        int sense
    )
    {
        var arm = Arm();
        arm.Hold(aim);
        arm.Steps(SwordTests.BarFull);
        arm.LetGo(aim);
        arm.Steps(1);
        // Sampled after the releasing step, so the change measured below comes from the ten spin
        // steps and not from the earlier push.
        var before = arm.Body.Velocity;
        var bar = arm.Weapon.Propulsion;
        arm.Steps(10);
        // Propulsion is negative when charged and climbs towards zero as it is spent, so a larger
        // value means a drained bar.
        Assert.True(arm.Weapon.Propulsion > bar);
        var change = arm.Body.Velocity - before;
        // the force is along the head's own y axis, which starts as the world's y
        Assert.Equal(sense, MathF.Sign(MathF.Round(change.Y, 4)));
        Assert.True(MathF.Abs(change.X) <= MathF.Abs(change.Y), $"pushed sideways by {change}");
    }
}
