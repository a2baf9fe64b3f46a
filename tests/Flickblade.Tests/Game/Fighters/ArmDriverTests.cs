/*
 * Drives one fighter's arm with simulated keys and checks its direction, movement, jump and
 * shield. The bench builds the scene, with both sticks and the arm's body, and runs a first frame;
 * a test then presses keys, advances by steps of 0.02 s and reads the arm, torso or shield. Keys
 * stay down until released, so a held push builds up over the steps. The jump and shield tests
 * renew the ability window before each step of a hold.
 */
using System.Numerics;
using Flickblade.Game.Fighters;
using Flickblade.Game.Menus;
using Flickblade.Game.Weapons.Effects;
using Flickblade.Platform.Input;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;
using Flickblade.Tests.Support;

namespace Flickblade.Tests.Game.Fighters;

/// <summary>An arm driver on a floating arm end, with a torso, a shield and the right stick held by keys; no gravity.</summary>
internal sealed class ArmBench
{
    public GameRun Run = null!;
    public PlayerDirection Arm = null!;
    public Body Torso = null!;
    public SceneObject Shield = null!;

    public ArmBench(
        Action<PlayerDirection>? setUp = null,
        bool onePlayer = true,
        bool leftUser = false
    )
    {
        Run = Bare.Run(scene =>
        {
            scene.Physics.Gravity = Vector2.Zero;
            scene
                .Create(GameManager.ObjectName)
                .Add(new GameManager { OnePlayer = onePlayer, LeftUser = leftUser });
            var left = scene.Create("L").Add(new StickControl { Side = StickSide.Left });
            var right = scene.Create("R").Add(new StickControl { Side = StickSide.Right });
            var torso = scene.Create("Corps");
            Torso = torso.Add(new Body { Mass = 1.6f, Inertia = 3.5f });
            Shield = scene.Create("Bouclier", active: false);
            Shield.Add(new DestroyerManager { timeToDesactive = 140 });
            Shield.Add(new DefendAbility { sizeMax = 6 });
            var end = scene.Create("bout");
            end.Position = new Vector2(2, 0);
            Arm = end.Add(
                new PlayerDirection
                {
                    rb = end.Add(new Body { Mass = 0.25f, Inertia = 0.05f }),
                    LeftStick = left,
                    RightStick = right,
                    RelativeCorpsPoint = Torso,
                    Shield = Shield,
                }
            );
            // Runs last so that a test's values replace those set above, yet before the bench's
            // first frame.
            setUp?.Invoke(Arm);
        });
        // The controller makes itself left-handed when created; the test chooses afterwards.
        GameManager.Find(Run.Scene)!.LeftUser = leftUser;
        Run.Frames(1, 0.02);
    }

    public void Step(int n = 1) => Run.Frames(n, 0.02);

    /// <summary>
    /// Opens the ability window by refilling its count; called before each step of a hold so that
    /// it does not run out midway.
    /// </summary>
    public void Window() => Arm.ColTime = 100;
}

public sealed class ArmDriverTests
{
    /// <summary>
    /// One player uses the right stick, or the left one if left-handed. With two players the first
    /// fighter has the left stick and the second the right.
    /// </summary>
    [Theory]
    [InlineData(true, false, false, StickKey.RightRight)]
    [InlineData(true, true, false, StickKey.LeftRight)]
    [InlineData(false, false, false, StickKey.LeftRight)]
    [InlineData(false, false, true, StickKey.RightRight)]
    public void Each_fighter_reads_its_own_stick(
        bool onePlayer,
        bool leftUser,
        bool second,
        StickKey key
    )
    {
        var b = new ArmBench(a => a.PlayerOneOrTwo = second, onePlayer, leftUser);
        b.Run.Input.KeyDown(key);
        b.Step();
        Assert.Equal(new Vector2(1, 0), b.Arm.direction);
        // Bears on the last row alone: with two players the second fighter's arm must not be
        // steered by the AI.
        Assert.False(b.Arm.AI && second && !onePlayer);
    }

    [Fact]
    public void A_released_stick_holds_the_arm_and_any_push_moves_it_at_full_speed()
    {
        var b = new ArmBench();
        var at = b.Arm.rb!.BodyPosition;
        b.Step(5);
        Assert.Equal(Vector2.Zero, b.Arm.direction);
        Assert.Equal(at.X, b.Arm.rb.BodyPosition.X, 3);
        b.Run.Input.KeyDown(StickKey.RightRight);
        b.Step(11);
        // Speed 18 for 11 steps of 0.02 s moves the arm 3.96 units.
        Assert.Equal(at.X + 18 * 11 * 0.02f, b.Arm.rb.BodyPosition.X, 2);
    }

    [Fact]
    public void Outside_the_window_an_upward_push_keeps_only_its_sideways_part()
    {
        var b = new ArmBench();
        b.Run.Input.KeyDown(StickKey.RightUp);
        b.Step(2);
        Assert.Equal(Vector2.Zero, b.Arm.direction);
        b.Run.Input.KeyDown(StickKey.RightRight);
        b.Step(2);
        // Up is still held, so the push is the diagonal (0.7071, 0.7071). Y is dropped and X is
        // kept as it is, not stretched back to 1.
        Assert.Equal(0.7071f, b.Arm.direction.X, 3);
        Assert.Equal(0, b.Arm.direction.Y);
    }

    [Fact]
    public void A_stunned_arm_is_not_moved_but_its_direction_is_still_read()
    {
        // Three steps are too few to use up a stun of 10, so the arm stays put throughout.
        var b = new ArmBench(a => a.stunBras = 10);
        b.Run.Input.KeyDown(StickKey.RightRight);
        var at = b.Arm.rb!.BodyPosition.X;
        b.Step(3);
        Assert.Equal(at, b.Arm.rb.BodyPosition.X, 3);
        Assert.Equal(1, b.Arm.direction.X);
    }

    [Fact]
    public void Holding_up_for_45_steps_in_the_window_jumps_up_and_sideways_and_44_steps_release_nothing()
    {
        var b = new ArmBench();
        b.Run.Input.KeyDown(StickKey.RightUp);
        for (var i = 0; i < 44; i++)
        {
            b.Window();
            b.Step();
        }
        // Letting go one step short of 45 must bring the count back to 0, so the second hold
        // starts afresh.
        b.Run.Input.KeyUp(StickKey.RightUp);
        b.Step();
        Assert.Equal(0, b.Arm.AbilityControl);
        Assert.Equal(Vector2.Zero, b.Torso.Velocity);

        b.Run.Input.KeyDown(StickKey.RightUp);
        b.Run.Input.KeyDown(StickKey.RightRight);
        // 46 steps pass the 45 needed. The torso was at rest and there is no gravity, so both
        // speeds come from the jump.
        for (var i = 0; i < 46; i++)
        {
            b.Window();
            b.Step();
        }
        Assert.True(b.Torso.Velocity.X > 10 && b.Torso.Velocity.Y > 10, $"{b.Torso.Velocity}");
    }

    [Fact]
    public void Twenty_steps_up_then_twenty_five_down_raise_the_shield_and_hold_the_torso_but_for_one_step()
    {
        var b = new ArmBench();
        // The window opened by the previous step lets the first upward step count.
        b.Window();
        b.Step();
        b.Run.Input.KeyDown(StickKey.RightUp);
        // 20 steps up and 25 down together make the 45 of a full hold; the change of direction
        // must not restart the count.
        for (var i = 0; i < 20; i++)
        {
            b.Window();
            b.Step();
        }
        b.Run.Input.KeyUp(StickKey.RightUp);
        b.Run.Input.KeyDown(StickKey.RightDown);
        for (var i = 0; i < 25; i++)
        {
            b.Window();
            b.Step();
        }
        Assert.True(b.Shield.ActiveInScene);
        Assert.Equal(9, b.Arm.timeShield);
        var held = new List<bool>();
        for (var i = 0; i < 10; i++)
        {
            // A held step sets the speed to zero, so it is given anew each time. With timeShield
            // at 9, steps 1 to 7 and step 9 hold the torso, while 8 and 10 let it move.
            b.Torso.Velocity = new Vector2(5, 0);
            b.Step();
            held.Add(b.Torso.Velocity == Vector2.Zero);
        }
        Assert.Equal([true, true, true, true, true, true, true, false, true, false], held);
    }

    [Fact]
    public void Repeated_shields_before_a_recharge_weaken_by_the_worked_lifetimes()
    {
        var b = new ArmBench();
        var lifetime = b.Shield.Get<DestroyerManager>()!;
        var lifetimes = new List<int>();
        b.Run.Input.KeyDown(StickKey.RightDown);
        for (var use = 0; use < 13; use++)
        {
            for (var i = 0; i < 45; i++)
            {
                b.Window();
                b.Step();
            }
            lifetimes.Add(lifetime.timeToDesactive);
        }
        // Each lifetime is the one before divided by 1.4 and cut to a whole number, from the 140
        // set on the bench: 140 gives 100, 100 gives 71, 71 gives 50. The thirteenth use reaches
        // 0, since 1 / 1.4 is below 1.
        Assert.Equal([100, 71, 50, 35, 25, 17, 12, 8, 5, 3, 2, 1, 0], lifetimes);
    }
}
