/*
 * Checks the grapnel through its whole course: shot from the muzzle, in flight, biting, reeling
 * and back home. Grapnel builds the weapon as the flying hook, with a separate resting hook on the
 * launcher, and the helpers Out and Resting tell the two states apart. ShotAndStopped brings the
 * hook to a known distance, Touch then reports a contact to it, and StepsUntil counts how long
 * isGrab takes to turn true again. Touch has to follow the shot, as a bite concerns a hook that is
 * out.
 */
using System.Numerics;
using Flickblade.Game.Weapons.Thrown;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Input;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;
using Flickblade.Tests.Game.Weapons.Steered;

namespace Flickblade.Tests.Game.Weapons.Thrown;

public sealed class GrappinTests
{
    /// <summary>The hook on a weightless body, a free launcher at the origin with the resting hook one unit ahead, and a rope.</summary>
    private static StandInArm<grappin> Grapnel(float reel = 0, float shoot = 2) =>
        new(
            new grappin { speed = reel, shoot = shoot },
            more: (scene, a) =>
            {
                var launcher = scene.Create("launcher", a.Figure);
                launcher.Add(new Body { GravityScale = 0 });
                var resting = scene.Create("resting hook", launcher);
                // One unit ahead of the launcher is the muzzle, which is why a fresh shot is
                // expected at x = 1.
                resting.LocalPosition = new Vector2(1, 0);
                resting.Add(new CircleCollider { Radius = 0.2f });
                resting.Add(new SpriteView());
                a.Weapon.Object.Add(new SpriteView());
                a.Weapon.bras = launcher;
                a.Weapon.GrabStatic = resting;
                // The weapon's own object is the hook that flies, so arm.Body in these tests is
                // the hook and bras is the launcher.
                a.Weapon.GrabShoot = a.Weapon.Object;
                a.Weapon.filDuGrappin = scene.Create("rope", launcher).Add(new LineView());
            }
        );

    /// <summary>
    /// Needs both the flying hook's collider and the rope, so a hook without its rope does not
    /// count as out.
    /// </summary>
    private static bool Out(StandInArm<grappin> arm) =>
        arm.Weapon.Object.Get<Collider>()!.Enabled && arm.Weapon.filDuGrappin!.Object.ActiveSelf;

    private static bool Resting(StandInArm<grappin> arm) =>
        arm.Weapon.GrabStatic!.Get<Collider>()!.Enabled && arm.Weapon.isGrab && !Out(arm);

    private static void Touch(StandInArm<grappin> arm, string tag, int layer = 0)
    {
        var other = arm.Run.Scene.Create("other");
        other.Tag = tag;
        other.Layer = layer;
        var collider = other.Add(new CircleCollider());
        // Calls the handler directly, with the contact at the hook's own position, so no real
        // collision has to be arranged and the distance to the launcher stays as the test set it.
        arm.Weapon.OnContactBegin(
            new Contact(
                arm.Weapon.Object.Get<Collider>()!,
                collider,
                [arm.Body.BodyPosition],
                1,
                Vector2.UnitX,
                Vector2.Zero
            )
        );
    }

    /// <summary>Shoots, stops the hook, and puts the launcher <paramref name="distance"/> units behind it.</summary>
    private static void ShotAndStopped(StandInArm<grappin> arm, float distance)
    {
        Flick.AfterWarmUp(arm);
        // Stopped before the launcher is placed, so the rope's length is the one asked for and not
        // changed by further flight.
        arm.Body.Velocity = Vector2.Zero;
        arm.Weapon.bras!.Position = arm.Body.BodyPosition - new Vector2(distance, 0);
        arm.Steps(1);
    }

    private static void Near(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.02f, $"{actual}, not {expected}");

    [Fact]
    public void A_flick_after_the_warm_up_shoots_the_hook_from_the_muzzle_and_it_comes_home_by_itself_59_steps_later()
    {
        var arm = Grapnel();
        Flick.Once(arm, 50);
        Assert.True(Resting(arm), "a flick in the warm-up shot the hook");

        Flick.AfterWarmUp(arm, StickKey.LeftUp);
        Assert.True(Out(arm));
        Assert.False(arm.Weapon.GrabStatic!.Get<SpriteView>()!.Enabled);
        // One step has already run since the shot: 2.4 × 0.02 puts the hook 0.048 above the
        // muzzle.
        Near(new Vector2(1, 2.4f * (float)StandInArm<grappin>.Step), arm.Body.BodyPosition);
        // 2 × 1.2 impulse units on a mass of 1, straight along the aim.
        Near(new Vector2(0, 2.4f), arm.Body.Velocity);

        // Nothing is touched here, so the flight time alone brings the hook home.
        Assert.Equal(grappin.FlightSteps - 2, arm.StepsUntil(() => arm.Weapon.isGrab));
        Assert.True(Resting(arm));
        // Back home the hook's body is locked completely.
        Assert.Equal(Freeze.All, arm.Body.Constraints);
    }

    [Theory]
    [InlineData(2.5f, 200, 199)]
    [InlineData(3.5f, 400, 199)]
    [InlineData(1.5f, 200, 1)]
    [InlineData(0.4f, 0, 199)]
    public void A_bite_holds_a_hundred_steps_per_rounded_unit_of_rope_and_lets_go_near_the_arm_or_when_its_time_is_up(
        float distance,
        int hold,
        int homeAfter
    )
    {
        var arm = Grapnel();
        ShotAndStopped(arm, distance);
        Touch(arm, "sol");
        // Halves round to the even number: 2.5 gives 2 and a count of 200, 3.5 gives 4 and 400,
        // 1.5 gives 2 and 200, while 0.4 gives 0.
        Assert.Equal(hold, arm.Weapon.GrabCount);
        Assert.Equal(grappin.HoldSteps, arm.Weapon.timeGrab);
        Assert.Equal((100f, 50f), (arm.Body.LinearDrag, arm.Body.AngularDrag));
        // The 3.5 row has a count of 400 but is home after 199 steps, because timeGrab, started at
        // HoldSteps, runs out first. At 1.5 units the hook is near enough to let go after one
        // step; at 0.4, with a count of 0, it stays out until the time is up.
        Assert.Equal(homeAfter, arm.StepsUntil(() => arm.Weapon.isGrab));
    }

    [Fact]
    public void A_hook_that_holds_is_not_held_longer_by_a_second_touch_of_what_it_bit()
    {
        // A figure's part that turns ghost and solid again, staggering, touches the hook anew each time.
        var arm = Grapnel();
        ShotAndStopped(arm, 3.5f);
        Touch(arm, "membre", layer: 11);
        arm.Steps(100);
        Touch(arm, "membre", layer: 11);
        // 100 steps before the second touch and 99 after it make the usual 199. A countdown
        // started afresh by that touch would give 199 here.
        Assert.Equal(99, arm.StepsUntil(() => arm.Weapon.isGrab));
    }

    [Fact]
    public void A_bitten_hook_reels_the_arm_in_by_the_log_of_the_rope_and_comes_home_within_two_units()
    {
        var arm = Grapnel(reel: -10);
        ShotAndStopped(arm, 10);
        Touch(arm, "red");
        var launcher = arm.Weapon.bras!.Get<Body>()!;
        var (arm0, hook0) = (launcher.BodyPosition, arm.Body.BodyPosition);
        // With a rope of 10, ln 10 is about 2.303, so the launcher moves about 0.46 towards the
        // hook in this step and the hook 0.05 towards the launcher.
        arm.Steps(1);
        // 10 × ln 10 × 0.02 towards the hook, and the hook a quarter of 10 × 0.02 towards the arm.
        Near(arm0 + new Vector2(10 * MathF.Log(10) * 0.02f, 0), launcher.BodyPosition);
        Near(hook0 - new Vector2(10 / 4f * 0.02f, 0), arm.Body.BodyPosition);

        var steps = arm.StepsUntil(() => arm.Weapon.isGrab);
        // The upper bound lies below the full holding time, so the hook must have come home by
        // nearness and not by running out of time.
        Assert.InRange(steps, 1, grappin.HoldSteps - 2);
        Assert.True(Vector2.Distance(launcher.BodyPosition, arm.Body.BodyPosition) < 2.5f);
    }

    [Fact]
    public void A_bitten_hook_that_finds_itself_on_the_arm_comes_home_and_moves_nothing()
    {
        var arm = Grapnel(reel: -10);
        ShotAndStopped(arm, 3.5f);
        Touch(arm, "sol");
        var launcher = arm.Weapon.bras!.Get<Body>()!;
        // A new round puts every part of the figure back at its start, hook and arm together.
        launcher.Object.Position = arm.Body.BodyPosition;
        arm.Steps(2);
        Assert.True(arm.Weapon.isGrab);
        Assert.True(
            float.IsFinite(launcher.BodyPosition.X),
            $"the arm went to {launcher.BodyPosition}"
        );
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("sol", true)]
    public void A_flick_while_the_hook_is_out_shoots_again_once_it_is_home_unless_a_bare_object_sent_it_home(
        string tag,
        bool shootsAgain
    )
    {
        var arm = Grapnel();
        // At 1.5 units a bite lets go after one step, so of the two steps run below one is left
        // for the kept flick to shoot again.
        ShotAndStopped(arm, 1.5f);
        Flick.Once(arm, 3);
        Assert.True(arm.Weapon.directionChosen, "the flick was not kept for later");
        Touch(arm, tag);
        arm.Steps(2);
        Assert.Equal(shootsAgain, Out(arm));
    }
}
