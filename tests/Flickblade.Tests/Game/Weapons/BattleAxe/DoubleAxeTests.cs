using System.Numerics;
using Flickblade.Game.Fighters;
using Flickblade.Game.Weapons.BattleAxe;
using Flickblade.Game.Weapons.Effects;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Input;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Tests.Game.Weapons.BattleAxe;

public sealed class DoubleAxeTests
{
    /// <summary>An axe on a grip at the origin, with its handle, its effects and its indicator; the stick does not push it.</summary>
    private static StandInArm<DoubleAxe> Axe() =>
        new(
            new DoubleAxe(),
            more: (scene, a) =>
            {
                var axe = a.Weapon;
                var o = axe.Object;
                axe.rbSword = a.Body;
                o.Add(new WeaponCollisionManager());
                o.Add(new TelepoterManager());
                // Starts disabled, so finding it enabled proves that a contact set off the shock
                // wave.
                axe.electricChocWave = o.Add(new CircleCollider { Radius = 2, Enabled = false });
                var grip = scene.Create("grip");
                // A static body keeps the grip still, so the hinge holds the axe at the origin and
                // a returned axe can be compared with a fixed point.
                var gripBody = grip.Add(new Body { Kind = BodyKind.Static });
                axe.bras = grip;
                axe.jointArme = o.Add(
                    new HingeJoint { ConnectedBody = gripBody, UseLimits = true }
                );
                // Away from the blade, so the two never touch in this world where everything meets.
                var handle = scene.Create("handle", a.Figure);
                handle.Position = new Vector2(0, -10);
                axe.Manche = handle;
                // Unit mass without gravity turns force straight into speed: 100 for one step of
                // 0.02 s adds 2 u/s.
                axe.manche = handle.Add(
                    new Body
                    {
                        Mass = 1,
                        Inertia = 1,
                        GravityScale = 0,
                    }
                );
                handle.Add(new CircleCollider { Radius = 0.1f });
                handle.Add(new WeaponCollisionManager());
                handle.Add(new TelepoterManager());
                axe.IndicColor = scene.Create("gem").Add(new SpriteView());
                // The effect objects start inactive, so a test can tell that the power switched
                // them on.
                axe.ElectricWaveEffect = scene.Create("wave look", active: false);
                axe.axePunch = scene.Create("punch", active: false);
                axe.Vent = scene.Create("wind", active: false);
                axe.Vent.Add(new BoxCollider { IsTrigger = true });
                axe.WindParam = axe.Vent.Add(new AreaEffector());
            }
        );

    /// <summary>Fires <paramref name="power"/> after the warm-up with the stick pushed right, then let go.</summary>
    private static StandInArm<DoubleAxe> Fired(int power)
    {
        var arm = Axe();
        arm.Steps(1);
        arm.Weapon.StatePower = power;
        arm.Hold(StickKey.LeftRight);
        // Together with the step before, this outlasts the warm-up. Holding the stick gives the
        // aim; the power goes off on the single step after the release.
        arm.Steps(110);
        arm.LetGo(StickKey.LeftRight);
        arm.Steps(1);
        return arm;
    }

    /// <summary>
    /// Steps to run before a flick is answered, for the test that does not go through Fired.
    /// </summary>
    private const int WarmUp = 101;

    /// <summary>
    /// Needs the warm-up and the previous cool-down to be over. Two held steps set the aim and the
    /// step after the release fires whatever StatePower holds.
    /// </summary>
    private static void FlickAgain(StandInArm<DoubleAxe> arm)
    {
        arm.Hold(StickKey.LeftRight);
        arm.Steps(2);
        arm.LetGo(StickKey.LeftRight);
        arm.Steps(1);
    }

    private static Rgba Colour(int power) =>
        power switch
        {
            DoubleAxe.ThrowChoice => DoubleAxe.ThrowColour,
            DoubleAxe.RageChoice => DoubleAxe.RageColour,
            _ => DoubleAxe.WindColour,
        };

    /// <summary>
    /// The throw is left out because its cool-down stands still until the axe is caught, so
    /// counting steps from the shot would not work.
    /// </summary>
    [Theory]
    [InlineData(DoubleAxe.RageChoice, DoubleAxe.RageCooldown)]
    [InlineData(DoubleAxe.WindChoice, DoubleAxe.WindCooldown)]
    public void The_indicator_stays_white_for_the_cool_down_then_shows_the_next_power(
        int power,
        int cooldown
    )
    {
        var arm = Fired(power);
        Assert.Equal(cooldown, arm.Weapon.Cooldown);
        Assert.Equal(Rgba.White, arm.Weapon.IndicColor!.Color);
        // One step short of the end the counter is at 1 and the gem must still be white.
        arm.Steps(cooldown - 1);
        Assert.Equal(Rgba.White, arm.Weapon.IndicColor.Color);
        arm.Steps(1);
        // The next power is drawn when the current one fires, so the expected colour is looked up
        // from the weapon's own choice.
        Assert.Equal(Colour(arm.Weapon.StatePower), arm.Weapon.IndicColor.Color);
    }

    [Fact]
    public void A_wind_is_never_followed_by_a_wind_and_the_other_powers_by_any_of_the_three()
    {
        var afterRage = new HashSet<int>();
        var arm = Axe();
        arm.Steps(WarmUp);
        for (var i = 0; i < 20; i++)
        {
            // Overwrites the power drawn by the last flick, so each round tests one wind and one
            // rage. The cool-down is run out before the next flick, which would otherwise not
            // fire.
            arm.Weapon.StatePower = DoubleAxe.WindChoice;
            FlickAgain(arm);
            Assert.NotEqual(DoubleAxe.WindChoice, arm.Weapon.StatePower);
            arm.Steps(DoubleAxe.WindCooldown);
            arm.Weapon.StatePower = DoubleAxe.RageChoice;
            FlickAgain(arm);
            afterRage.Add(arm.Weapon.StatePower);
            arm.Steps(DoubleAxe.RageCooldown);
        }
        // Twenty draws must turn up all three powers. With even chances, missing at least one has
        // odds of about 1 in 1100.
        Assert.Equal([0, 1, 2], afterRage.Order());
    }

    [Fact]
    public void The_rage_swings_back_for_20_steps_then_forward_and_punches_at_110()
    {
        var arm = Fired(DoubleAxe.RageChoice);
        Assert.True(arm.Weapon.rage);
        // The power's own step is the first of the swing back.
        arm.Steps(19);
        Assert.Equal(131, arm.Weapon.Cooldown);
        var handle = arm.Weapon.manche!;
        // 20 steps of 100 force units on the free handle's unit mass: 40 u/s back.
        Assert.Equal(-40f, handle.Velocity.X, 1);
        arm.Steps(20);
        // Then 19 of 250 forward.
        Assert.Equal(-40f + 19 * 5f, handle.Velocity.X, 1);
        Assert.False(arm.Weapon.axePunch!.ActiveSelf);
        arm.Steps(1);
        Assert.Equal(DoubleAxe.PunchAt, arm.Weapon.Cooldown);
        Assert.True(arm.Weapon.axePunch.ActiveSelf);
        Assert.Equal(arm.Weapon.Position, arm.Weapon.axePunch.Position);
        Assert.False(arm.Weapon.rage);
    }

    [Fact]
    public void The_wind_turns_to_the_aim_and_blows_from_cool_down_194_harder_each_step_until_10()
    {
        var arm = Fired(DoubleAxe.WindChoice);
        var vent = arm.Weapon.Vent!;
        Assert.True(vent.ActiveSelf);
        Assert.Equal(90f, vent.Rotation, 3);
        Assert.Equal(arm.Weapon.Position, vent.Position);
        // Leaves the counter at 195, the last step without wind. At 194 the force is -41/7, about
        // -5.86, and at 193 it is -42/7 = -6: one seventh more each step.
        arm.Steps(DoubleAxe.WindCooldown - 195);
        Assert.Equal(0f, arm.Weapon.WindParam!.ForceMagnitude);
        arm.Steps(1);
        Assert.Equal(-41f / 7, arm.Weapon.WindParam.ForceMagnitude, 4);
        arm.Steps(1);
        Assert.Equal(-42f / 7, arm.Weapon.WindParam.ForceMagnitude, 4);
        // From 193 this runs down to 11, the last step with the wind on; the next one reaches 10
        // and has to clear both the flag and the force.
        arm.Steps(193 - 11);
        Assert.True(arm.Weapon.Wind);
        arm.Steps(1);
        Assert.Equal(DoubleAxe.WindEndsAt, arm.Weapon.Cooldown);
        Assert.False(arm.Weapon.Wind);
        Assert.Equal(0f, arm.Weapon.WindParam.ForceMagnitude);
    }

    [Fact]
    public void A_thrown_axe_hits_harder_stops_its_cool_down_comes_back_and_is_put_back_in_the_hand()
    {
        var arm = Fired(DoubleAxe.ThrowChoice);
        var axe = arm.Weapon;
        var handleHits = axe.Manche!.Get<WeaponCollisionManager>()!;
        Assert.True(axe.Throw);
        Assert.False(axe.jointArme!.Enabled);
        // Blade and handle carry separate damage values, and both are raised for the flight. They
        // have to drop to 0.04 and 0.0075 after the catch, or the held axe would keep hitting like
        // a thrown one.
        Assert.Equal((0.155f, 0.085f), (axe.lameChar!.DAMAGE, handleHits.DAMAGE));
        Assert.True(axe.Get<TelepoterManager>()!.Enabled);
        Assert.True(axe.Manche.Get<TelepoterManager>()!.Enabled);

        arm.Steps(20);
        Assert.False(axe.Return);
        Assert.True(axe.Position.X > 3, "the axe did not fly along the aim");
        // Still the full value after 20 steps: the countdown waits for the catch.
        Assert.Equal(DoubleAxe.ThrowCooldown, axe.Cooldown);
        var caught = arm.StepsUntil(() => !axe.Throw, 500);
        Assert.True(caught > 0, "never caught");
        Assert.Equal(DoubleAxe.ThrowCooldown, axe.Cooldown);

        // The catch only ends the throw; these steps let the axe be set back on the grip with its
        // hinge and limits, and let the cool-down start running.
        arm.Steps(2);
        Assert.True(axe.Object.ActiveSelf);
        Assert.True(axe.Manche.ActiveSelf);
        Assert.True(axe.jointArme.Enabled);
        Assert.True(axe.jointArme.UseLimits);
        Assert.Equal((0.04f, 0.0075f), (axe.lameChar.DAMAGE, handleHits.DAMAGE));
        Assert.False(axe.Get<TelepoterManager>()!.Enabled);
        Assert.Equal(Vector2.Zero, axe.bras!.Position - axe.Position);
        Assert.True(axe.Cooldown < DoubleAxe.ThrowCooldown);
    }

    [Fact]
    public void Only_the_flying_axe_sends_a_shock_wave_and_one_at_a_time()
    {
        var held = Axe();
        held.Steps(1);
        // A held axe gets the same contact as the flying one, so only the throw can explain the
        // different outcome.
        held.Weapon.OnContactBegin(Touch(held));
        Assert.False(held.Weapon.electricChocWave!.Enabled);

        var arm = Fired(DoubleAxe.ThrowChoice);
        var axe = arm.Weapon;
        axe.OnContactBegin(Touch(arm));
        Assert.True(axe.electricChocWave!.Enabled);
        Assert.True(axe.ElectricWaveEffect!.ActiveSelf);
        Assert.Equal(axe.Position, axe.ElectricWaveEffect.Position);

        // Its collider goes off 0.3 s later, but the look still shows: no second wave.
        arm.Steps(16);
        Assert.False(axe.electricChocWave.Enabled);
        axe.OnContactBegin(Touch(arm));
        Assert.False(axe.electricChocWave.Enabled);
    }

    /// <summary>
    /// Builds the contact by hand with no tag set and zero speed, so the wave depends on neither.
    /// </summary>
    private static Contact Touch(StandInArm<DoubleAxe> arm)
    {
        var other = arm.Run.Scene.Create("touched");
        var collider = other.Add(new CircleCollider());
        return new Contact(
            arm.Weapon.Object.Get<Collider>()!,
            collider,
            [arm.Weapon.Position],
            1,
            Vector2.UnitX,
            Vector2.Zero
        );
    }
}
