/*
 * Runs the special power of the flail, dagger, lance, boot and shield, each on its own StandInArm
 * wired with the parts that weapon uses. Flick() charges and releases the power with the aim to
 * the right and ends on the firing step, so later counts start from there. Contacts are not
 * simulated: the tests build one with ContactWith() and hand it to OnContactBegin. Most checks
 * follow Cooldown, because the phases of a power are tied to its value.
 */
using System.Numerics;
using Flickblade.Game.Weapons.BootAndShield;
using Flickblade.Game.Weapons.Flails;
using Flickblade.Platform.Input;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Tests.Game.Weapons.Flails;

public sealed class FlailFamilyTests
{
    /// <summary>Holds the stick right through the warm-up, lets go, and runs the power's own step.</summary>
    private static void Flick<T>(StandInArm<T> arm)
        where T : Flickblade.Game.Weapons.Drive.WeaponDrive
    {
        // 101 pushed steps are the fewest that arm a power; the step after the release is the one
        // that fires it.
        arm.Hold(StickKey.LeftRight);
        arm.Steps(101);
        arm.LetGo(StickKey.LeftRight);
        arm.Steps(1);
    }

    [Fact]
    public void The_flail_holds_its_head_still_for_fifty_steps_and_sets_off_its_blast_there()
    {
        SceneObject blast = null!;
        var arm = new StandInArm<Yoyo>(
            new Yoyo { speed = 100 },
            more: (scene, a) =>
            {
                a.Weapon.filDuYoyo = scene
                    .Create("rope")
                    .Add(new Flickblade.Platform.Drawing.LineView());
                a.Weapon.Bras = scene.Create("hand");
                blast = scene.Create("blast", active: false);
                a.Weapon.ExplosionYoyoCollider = blast;
            }
        );
        Flick(arm);
        Assert.Equal(Yoyo.CooldownSteps, arm.Weapon.Cooldown);
        Assert.True(blast.ActiveSelf);
        Assert.Equal(arm.Body.BodyPosition, blast.Position);
        Assert.Equal(Freeze.All, arm.Body.Constraints);
        // Cooldown falls by one a step, so this stops at HeldAbove + 1, the last value that still
        // holds the head. The next step reaches HeldAbove and frees it.
        arm.Steps(Yoyo.CooldownSteps - Yoyo.HeldAbove - 1);
        Assert.Equal(Freeze.All, arm.Body.Constraints);
        arm.Steps(1);
        Assert.Equal(Freeze.None, arm.Body.Constraints);

        arm.Body.Velocity = new Vector2(13, 0);
        var sword = arm.Run.Scene.Create("sword");
        sword.Tag = "arme";
        arm.Weapon.OnContactBegin(ContactWith(arm, sword));
        // The hit takes 13 to 10, and the three steps then bring it to 7.14, 5.10 and 3.64.
        arm.Steps(3);
        // 13 / 1.3 / 1.4³, give or take one step of push
        Assert.InRange(arm.Body.Velocity.X, 3.5f, 3.8f);
    }

    /// <summary>
    /// Adds a new collider to the other object on each call and leaves the contact without points,
    /// so it suits only handlers that look at who was touched. The arm's body must already have a
    /// collider.
    /// </summary>
    private static Contact ContactWith<T>(StandInArm<T> arm, SceneObject other)
        where T : Flickblade.Game.Weapons.Drive.WeaponDrive
    {
        var own = arm.Body.Object.Get<Collider>()!;
        var theirs = other.Add(new CircleCollider());
        return new Contact(own, theirs, [], 0, default, default);
    }

    [Fact]
    public void The_dagger_slashes_three_times_twenty_steps_apart_then_cools_for_250()
    {
        SceneObject slice = null!;
        var arm = new StandInArm<Knife>(
            new Knife(),
            more: (scene, a) =>
            {
                slice = scene.Create("slice", active: false);
                slice.Add(
                    new Body
                    {
                        Mass = 1,
                        Inertia = 1,
                        GravityScale = 0,
                    }
                );
                a.Weapon.SliceKnife = slice;
                a.Weapon.TraceKnife = scene
                    .Create("trace", active: false)
                    .Add(new Flickblade.Platform.Drawing.LineView());
            }
        );
        Flick(arm);
        Assert.Equal(Knife.SlashCooldownSteps, arm.Weapon.Cooldown);
        Assert.True(slice.ActiveSelf);
        // The slice is shown on the firing step, but its speed is read one step later, once the
        // push has acted on its body.
        arm.Steps(1);
        // 50 along the right-pointing aim on a mass of 1
        Assert.Equal(50f, slice.Get<Body>()!.Velocity.X, 1);
        Assert.True(arm.Weapon.TraceKnife!.Object.ActiveSelf);
        arm.Steps(16);
        Assert.False(arm.Weapon.TraceKnife.Object.ActiveSelf);

        for (var slash = 2; slash <= 3; slash++)
        {
            arm.Hold(StickKey.LeftRight);
            // Holding for one step more than the cool-down makes sure the next slash is armed
            // before the release.
            arm.Steps(Knife.SlashCooldownSteps + 1);
            arm.LetGo(StickKey.LeftRight);
            arm.Steps(1);
        }
        // The third slash starts the long cool-down in place of the short one and sets the slash
        // count back to zero, ready for a new series.
        Assert.Equal(Knife.SeriesCooldownSteps, arm.Weapon.Cooldown);
        Assert.Equal(0, arm.Weapon.numberOfUlt);
    }

    [Fact]
    public void The_lance_slides_forth_to_its_farthest_hold_then_back_and_is_put_back_after_seventy_steps()
    {
        HingeJoint hold = null!;
        var arm = new StandInArm<Lance>(
            new Lance { speed = 100, NewAnchorSpeed = 0.1f },
            more: (scene, a) =>
            {
                // A static hand gives the joint a fixed end, so the slide can be read from the
                // anchor alone.
                var hand = scene.Create("hand").Add(new Body { Kind = BodyKind.Static });
                hold = a.Body.Object.Add(new HingeJoint { ConnectedBody = hand });
                a.Weapon.JointManche = hold;
            }
        );
        Flick(arm);
        Assert.Equal(Freeze.Rotation, arm.Body.Constraints);
        // AvantArriere turns true when the lance starts back. The firing step was the first
        // forward one, so six more make seven, and 7 × 0.1 = 0.7.
        var peak = arm.StepsUntil(() => arm.Weapon.AvantArriere);
        // -0.1 reset is not where it starts: from 0 it passes 0.65 on its 7th forward step
        Assert.Equal(6, peak);
        Assert.Equal(0.7f, hold.Anchor.Y, 3);
        // The steps already spent reaching the peak are taken off, so the total since firing is
        // CooldownSteps - ThrustUntil.
        arm.Steps(Lance.CooldownSteps - Lance.ThrustUntil - peak);
        Assert.Equal(Lance.NearestHold, hold.Anchor.Y, 3);
        Assert.Equal(Freeze.None, arm.Body.Constraints);
    }

    [Fact]
    public void The_boot_quickens_the_legs_and_its_kick_blows_up_once_at_the_next_contact()
    {
        SceneObject blast = null!;
        var arm = new StandInArm<Boot>(
            new Boot(),
            more: (scene, a) =>
            {
                blast = scene.Create("blast", active: false);
                a.Weapon.ExplosionYoyo = blast;
            }
        );
        Flick(arm);
        Assert.True(arm.Weapon.GoOn);
        // the kick's 75 on a mass of 1
        Assert.Equal(75f, arm.Body.Velocity.Y, 1);
        var ground = arm.Run.Scene.Create("ground");
        arm.Weapon.OnContactBegin(ContactWith(arm, ground));
        Assert.True(blast.ActiveSelf);
        // Hidden by hand so that a second explosion would show; the contact that follows must
        // leave it hidden.
        blast.SetActive(false);
        arm.Weapon.OnContactBegin(ContactWith(arm, ground));
        Assert.False(blast.ActiveSelf);
        Assert.False(arm.Weapon.GoOn);
    }

    [Fact]
    public void A_shield_charge_grows_the_shield_rams_for_fifty_steps_and_ends_its_normal_size()
    {
        // With maniment at zero the held stick does not push the shield, so the distance measured
        // later is the charge's own.
        var arm = new StandInArm<Bouclier>(new Bouclier { maniment = 0 });
        arm.Steps(1);
        // Power is otherwise drawn at random. It is set after the first step so that nothing done
        // at start-up can replace it.
        arm.Weapon.Power = Bouclier.Charge;
        Flick(arm);
        Assert.Equal(Bouclier.Growth, arm.Body.Object.LocalScale.X, 3);
        Assert.Equal(Freeze.Rotation, arm.Body.Constraints);
        // Taken after the firing step, so the 49 steps that follow cover about 49 × 40 × 0.02 =
        // 39.2 units, inside the range below.
        var start = arm.Body.BodyPosition.X;
        arm.Steps(49);
        // 50 steps at 40 u/s along the right-pointing aim
        Assert.InRange(arm.Body.BodyPosition.X - start, 38f, 41f);
        // Eighty steps after the firing one, size, drag and constraints must all be back, so the
        // charge leaves nothing behind on the body.
        arm.Steps(31);
        Assert.Equal(1f, arm.Body.Object.LocalScale.X, 3);
        Assert.Equal(0f, arm.Body.LinearDrag);
        Assert.Equal(Freeze.None, arm.Body.Constraints);
    }

    [Fact]
    public void The_shields_draws_give_each_power_about_half_the_time()
    {
        var arm = new StandInArm<Bouclier>(new Bouclier());
        var waves = 0;
        const int draws = 400;
        for (var i = 0; i < draws; i++)
        {
            // A count of 1 runs out on the next step, which makes the weapon draw its next power
            // without a full cool-down.
            arm.Weapon.Cooldown = 1;
            arm.Steps(1);
            waves += arm.Weapon.Power;
        }
        // For even odds the standard deviation is √(400 × 0.25) = 10, so 160 to 240 leaves four of
        // them on each side and chance alone will rarely fail the test.
        Assert.InRange(waves, draws * 0.4, draws * 0.6);
    }
}
