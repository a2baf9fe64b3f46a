/*
 * Pins down the steering and power cycle of WeaponDrive, using WeaponCoolSystem as the concrete
 * weapon. A test picks fighter and mode through Arm(), holds or releases sticks, and runs steps.
 * Input becomes a unit direction, which pushes the body one step later. A long enough push arms
 * the power, and a return of the stick to zero without a finger on it fires it and starts the
 * cool-down.
 */
using System.Numerics;
using Flickblade.Game.Weapons.Drive;
using Flickblade.Platform.Input;

namespace Flickblade.Tests.Game.Weapons.Drive;

public sealed class WeaponDriveTests
{
    private static StandInArm<WeaponCoolSystem> Arm(
        bool red = false,
        bool onePlayer = false,
        bool leftHanded = false
    ) => new(new WeaponCoolSystem { PlayerOneOrTwo = red, maniment = 100 }, onePlayer, leftHanded);

    /// <summary>
    /// Holds only on the firing step itself, since the count falls from then on; ask straight after
    /// the step that releases the stick.
    /// </summary>
    private static bool Fired(StandInArm<WeaponCoolSystem> arm) =>
        arm.Weapon.Cooldown == WeaponCoolSystem.CooldownSteps;

    [Theory]
    [InlineData(false, true, false, StickKey.RightRight)] // one player steers with the right hand
    [InlineData(false, true, true, StickKey.LeftRight)] // unless left-handed
    [InlineData(false, false, false, StickKey.LeftRight)] // two players: fighter 1 on the left
    [InlineData(false, false, true, StickKey.LeftRight)]
    [InlineData(true, false, false, StickKey.RightRight)] // fighter 2 on the right
    [InlineData(true, true, true, StickKey.RightRight)]
    public void The_weapon_follows_the_stick_its_fighter_and_mode_give_it(
        bool red,
        bool onePlayer,
        bool leftHanded,
        StickKey driving
    )
    {
        // The other stick is held up at the same time, so a weapon reading the wrong one would
        // show (0, 1) and not (1, 0).
        var other = driving == StickKey.LeftRight ? StickKey.RightUp : StickKey.LeftUp;
        var arm = Arm(red, onePlayer, leftHanded);
        arm.Hold(driving);
        arm.Hold(other);
        arm.Steps(2);
        Assert.Equal(new Vector2(1, 0), arm.Weapon.direction);
        Assert.True(arm.Weapon.JoystickOnZero);
    }

    [Fact]
    public void The_computer_weapon_takes_its_arm_direction_at_full_push_and_leaves_the_finger_flag()
    {
        var arm = Arm(red: true);
        arm.Computer.AI = true;
        // The deflection of 0.3 must come out as a full 1, while the right stick held below must
        // have no effect on the direction.
        arm.Computer.direction = new Vector2(0, -0.3f);
        arm.Hold(StickKey.RightRight);
        arm.Steps(2);
        Assert.Equal(new Vector2(0, -1), arm.Weapon.direction);
        Assert.False(arm.Weapon.JoystickOnZero);
    }

    /// <summary>
    /// The limit is exclusive: a length of exactly 0.00001 gives zero and 0.00002 gives a unit
    /// vector. For (0.1, -0.1) the length is 0.1414, and 0.1 / 0.1414 = 0.7071.
    /// </summary>
    [Theory]
    [InlineData(0.00001f, 0f, 0f, 0f)]
    [InlineData(0.00002f, 0f, 1f, 0f)]
    [InlineData(0.1f, -0.1f, 0.70710677f, -0.70710677f)]
    [InlineData(0f, 0.25f, 0f, 1f)]
    public void Any_deflection_beyond_a_hundred_thousandth_counts_as_a_full_push(
        float x,
        float y,
        float ux,
        float uy
    )
    {
        var d = WeaponDrive.Normalised(new Vector2(x, y));
        Assert.Equal(ux, d.X, 5);
        Assert.Equal(uy, d.Y, 5);
    }

    [Fact]
    public void The_push_lags_the_stick_by_one_step_and_then_adds_maniment_times_the_step()
    {
        var arm = Arm();
        arm.Hold(StickKey.LeftRight);
        arm.Steps(1);
        Assert.Equal(0f, arm.Body.Velocity.X, 6);
        arm.Steps(1);
        // F = 100 × 0.02 = 2 on a mass of 1 for 0.02 s
        Assert.Equal(0.04f, arm.Body.Velocity.X, 4);
        Assert.Equal(new Vector2(1, 0), arm.Weapon.Power);
        arm.LetGo(StickKey.LeftRight);
        arm.Steps(2);
        // Power keeps the last pushed direction after the stick returns to zero, so a flick still
        // has an aim when it fires.
        Assert.Equal(new Vector2(1, 0), arm.Weapon.Power);
    }

    [Theory]
    [InlineData(100, false)] // last pushed step is the 100th: still warming up
    [InlineData(101, true)] // a push in step 101 arms it
    public void A_flick_fires_only_after_the_warm_up(int heldSteps, bool fires)
    {
        var arm = Arm();
        arm.Hold(StickKey.LeftUp);
        arm.Steps(heldSteps);
        Assert.Equal(fires, arm.Weapon.PowerhitReady);
        arm.LetGo(StickKey.LeftUp);
        arm.Steps(1);
        Assert.Equal(fires, Fired(arm));
        arm.Steps(50);
        // Without a shot the count is not above zero here, so this also catches a flick that would
        // fire some steps late.
        Assert.Equal(fires, arm.Weapon.Cooldown > 0);
    }

    [Fact]
    public void A_flick_during_the_cool_down_arms_nothing_and_a_held_push_arms_once_it_runs_out()
    {
        var arm = Arm();
        arm.Hold(StickKey.LeftUp);
        arm.Steps(101);
        arm.LetGo(StickKey.LeftUp);
        arm.Steps(1);
        Assert.True(Fired(arm));

        arm.Hold(StickKey.LeftDown);
        arm.Steps(10);
        arm.LetGo(StickKey.LeftDown);
        arm.Steps(1);
        Assert.False(arm.Weapon.PowerhitReady);

        arm.Hold(StickKey.LeftDown);
        var armedAfter = arm.StepsUntil(() => arm.Weapon.PowerhitReady);
        // Ten held steps and one released step have already used up 11 of the cool-down. The held
        // push arms as soon as the rest has passed, with no second warm-up.
        Assert.Equal(WeaponCoolSystem.CooldownSteps - 11, armedAfter);
        arm.LetGo(StickKey.LeftDown);
        arm.Steps(1);
        Assert.True(Fired(arm));
    }

    [Fact]
    public void A_finger_kept_on_the_centre_holds_the_power_armed_and_lifting_it_fires()
    {
        var arm = Arm();
        arm.Hold(StickKey.LeftLeft);
        arm.Steps(120);
        arm.LetGo(StickKey.LeftLeft);
        // The grab must come before the next step; otherwise a step would see the stick at zero
        // with no finger on it and fire.
        arm.Left.Grab(0, new Vector2(100, 100)); // a finger resting where it landed reads zero
        arm.Steps(20);
        Assert.True(arm.Weapon.PowerhitReady);
        Assert.True(arm.Weapon.Cooldown < 0);
        arm.Left.Release();
        arm.Steps(1);
        Assert.True(Fired(arm));
    }

    [Fact]
    public void The_ready_sign_is_the_side_colour_when_ready_and_black_while_cooling()
    {
        var symbol = new Flickblade.Platform.Drawing.SpriteView();
        var arm = new StandInArm<WeaponCoolSystem>(
            new WeaponCoolSystem { isBlue = true },
            more: (scene, a) => a.Weapon.symboleUlt = scene.Create("sign").Add(symbol)
        );
        arm.Steps(1);
        Assert.Equal(WeaponDrive.BlueReady, symbol.Color);
        arm.Hold(StickKey.LeftUp);
        arm.Steps(101);
        arm.LetGo(StickKey.LeftUp);
        arm.Steps(1);
        Assert.Equal(Flickblade.Platform.Drawing.Rgba.Black, symbol.Color);
        // The firing step set the full count, so it takes exactly this many more steps for the
        // sign to regain its colour.
        arm.Steps(WeaponCoolSystem.CooldownSteps);
        Assert.Equal(WeaponDrive.BlueReady, symbol.Color);
    }
}
