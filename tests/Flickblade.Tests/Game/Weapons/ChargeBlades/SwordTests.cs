/*
 * Checks the life of a Sword's gas bar: timed refills, the flick that spends a full bar on a dash,
 * and the lock after it runs dry. Arm() wires the body, bar, gas and legs, and the tests then
 * advance by fixed steps of 0.02 s. Propulsion runs from zero when empty down to about -3.4 when
 * full, so comparisons with <= ask for at least that much gas. BarFull is shared with the hammer's
 * tests, which need the same wait.
 */
using System.Numerics;
using Flickblade.Game.Fighters;
using Flickblade.Game.Weapons.ChargeBlades;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Input;

namespace Flickblade.Tests.Game.Weapons.ChargeBlades;

public sealed class SwordTests
{
    /// <summary>The tenth refill call is due at 0.7 s + 9 × 0.4 s, on step 215 or, by rounding, the next.</summary>
    private const int TenthRefill = 215;

    /// <summary>Steps by which the bar is surely full.</summary>
    internal const int BarFull = 230;

    /// <summary>
    /// Only the leg objects are wired here; Jambecode1 and Jambecode2, which the dash test reads,
    /// are not set by this fixture. The gas starts hidden so that its active flag shows whether a
    /// dash was lit.
    /// </summary>
    private static StandInArm<Sword> Arm() =>
        new(
            new Sword { speed2 = 60 },
            more: (scene, a) =>
            {
                a.Weapon.rbSword = a.Body;
                a.Weapon.SwordCharge = scene.Create("bar").Add(new LineView { Color = Rgba.White });
                a.Weapon.Gaz = scene.Create("gas", active: false);
                a.Weapon.Jambe1 = scene.Create("leg 1").Add(new LegsControl()).Object;
                a.Weapon.Jambe2 = scene.Create("leg 2").Add(new LegsControl()).Object;
            }
        );

    [Fact]
    public void The_bar_fills_on_the_tenth_refill_overshooting_once_before_it_settles()
    {
        var arm = Arm();
        var full = arm.StepsUntil(() => arm.Weapon.Propulsion <= GasBlade.FullBar);
        Assert.InRange(full, TenthRefill, TenthRefill + 1);
        // The tenth refill lands on -3.5, past full, and the bar is brought back to -3.4 within
        // the next 20 steps. A check made right on the filling step must therefore allow for the
        // extra 0.1.
        Assert.Equal(-3.5f, arm.Weapon.Propulsion, 4);
        arm.Steps(20);
        Assert.Equal(-3.4f, arm.Weapon.Propulsion, 4);
        Assert.Equal(-3.4f, arm.Weapon.SwordCharge!.GetPoint(1).Y, 4);
    }

    [Fact]
    public void A_flick_with_the_bar_not_full_is_used_up_and_fires_nothing()
    {
        var arm = Arm();
        arm.Hold(StickKey.LeftRight);
        // 110 steps are 2.2 s, enough for the refills at 0.7, 1.1, 1.5 and 1.9 s: four of the ten
        // needed.
        arm.Steps(110);
        arm.LetGo(StickKey.LeftRight);
        arm.Steps(1);
        Assert.False(arm.Weapon.PowerhitReady);
        Assert.Equal(0, arm.Weapon.RecupHit);
        Assert.False(arm.Weapon.Gaz!.ActiveSelf);
    }

    [Fact]
    public void The_dash_keeps_the_aim_from_before_the_flick_and_walks_the_legs_with_it()
    {
        var arm = Arm();
        arm.Hold(StickKey.LeftRight);
        arm.Steps(BarFull);
        arm.LetGo(StickKey.LeftRight);
        arm.Steps(1);
        Assert.Equal(GasBlade.BurstSteps, arm.Weapon.RecupHit);
        Assert.True(arm.Weapon.Gaz!.ActiveSelf);
        Assert.Equal(GasBlade.BurningColour, arm.Weapon.SwordCharge!.Color);

        var start = arm.Body.BodyPosition;
        // The stick now points up while the dash runs, so an aim read again during the dash would
        // show as movement in Y.
        arm.Hold(StickKey.LeftUp);
        arm.Steps(70);
        Assert.Equal(new Vector2(0.5f, 0), arm.Weapon.Powerhit);
        Assert.Equal(start.Y, arm.Body.BodyPosition.Y, 3);
        // 70 steps at 0.5 × 60 u/s
        Assert.Equal(start.X + 70 * 0.5f * 60 * 0.02f, arm.Body.BodyPosition.X, 1);
        Assert.Equal(new Vector2(0.5f, 0), arm.Weapon.Jambecode1!.WeaponMoove);
        Assert.Equal(new Vector2(0.5f, 0), arm.Weapon.Jambecode2!.WeaponMoove);
    }

    [Fact]
    public void A_drained_bar_ends_the_dash_and_keeps_the_legs_still_until_it_refills_past_the_lock()
    {
        var arm = Arm();
        arm.Hold(StickKey.LeftRight);
        arm.Steps(BarFull);
        arm.LetGo(StickKey.LeftRight);
        arm.Steps(1);
        var drainedAfter = arm.StepsUntil(() => arm.Weapon.zeroAtteintGaz, 100);
        Assert.True(drainedAfter > 0, "the bar never emptied within the dash");
        Assert.False(arm.Weapon.Gaz!.ActiveSelf);
        Assert.Equal(Vector2.Zero, arm.Weapon.Powerhit);

        arm.Hold(StickKey.LeftUp);
        // Waits until the burst count is over and some gas is back, which shows that the legs stay
        // locked by the gas level and not by RecupHit.
        arm.StepsUntil(() => arm.Weapon.RecupHit == 0 && arm.Weapon.Propulsion < -0.5f);
        Assert.Equal(Vector2.Zero, arm.Weapon.Powerhit);
        arm.StepsUntil(() => arm.Weapon.Propulsion <= Sword.LegsFreeAt);
        // One more step lets the weapon act on the level just reached; then the held stick gives
        // half of the unit aim, (0, 0.5).
        arm.Steps(1);
        Assert.Equal(new Vector2(0, 0.5f), arm.Weapon.Powerhit);
    }
}
