/*
 * Checks the lancer's push on two arms and its thrown spear. Made builds the weapon with separate
 * bodies for both arms, a shoulder hinge on the free one and a hidden spear, and hands them back
 * in a Spear record. The tests steer with the stick and read the velocities of those bodies, which
 * nothing else pushes.
 */
using System.Numerics;
using Flickblade.Game.Weapons.Steered;
using Flickblade.Platform.Input;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Tests.Game.Weapons.Steered;

public sealed class LancierTests
{
    private sealed record Spear(
        StandInArm<Lancier> Arm,
        Body Forearm,
        Body Other,
        HingeJoint Shoulder,
        SceneObject Thrown
    );

    private static Spear Made()
    {
        Body forearm = null!,
            other = null!;
        HingeJoint shoulder = null!;
        SceneObject thrown = null!;
        // The two factors differ, 100 and 40, so that the result shows which one moved which arm.
        // The callback runs inside the constructor, so the locals it fills are set before the
        // record is made.
        var arm = new StandInArm<Lancier>(
            new Lancier { maniment = 100, ReculLance = 40 },
            more: (scene, a) =>
            {
                forearm = scene.Create("Main").Add(new Body { Mass = 1, GravityScale = 0 });
                var free = scene.Create("Main libre");
                other = free.Add(new Body { Mass = 1, GravityScale = 0 });
                var anchor = scene.Create("anchor").Add(new Body { Kind = BodyKind.Static });
                shoulder = free.Add(new HingeJoint { ConnectedBody = anchor, UseLimits = true });
                // Switched off, so that it holds nothing while the pushes are measured.
                shoulder.Enabled = false;
                thrown = scene.Create("thrown", active: false);
                thrown.Add(new Body { Mass = 1, GravityScale = 0 });
                a.Weapon.Bras = forearm;
                a.Weapon.AutreBras = other;
                a.Weapon.Montagne = thrown;
            }
        );
        return new Spear(arm, forearm, other, shoulder, thrown);
    }

    [Fact]
    public void The_other_arm_recoils_against_the_stick_with_its_own_factor_and_swings_free()
    {
        var s = Made();
        // Made switches the limits on, so finding them off before the test runs a step shows that
        // the weapon clears them when it is set up.
        Assert.False(s.Shoulder.UseLimits);
        s.Arm.Hold(StickKey.LeftUp);
        s.Arm.Steps(2);
        // One step of push each, 100 × 0.02 along and 40 × 0.02 against, acting for 0.02 s on masses of 1.
        Assert.Equal(0.04f, s.Forearm.Velocity.Y, 4);
        Assert.Equal(-0.016f, s.Other.Velocity.Y, 4);
    }

    [Fact]
    public void The_thrown_spear_leaves_still_along_the_last_aim_every_200_steps()
    {
        var s = Made();
        // Pushed up, the stick gives an aim of (0, 1), and the spear leaves at speed 25 with no
        // sideways part.
        Flick.AfterWarmUp(s.Arm, StickKey.LeftUp);
        Assert.Equal(Lancier.CooldownSteps, s.Arm.Weapon.Cooldown);
        var body = s.Thrown.Get<Body>()!;
        Assert.Equal(new Vector2(0, 25), body.Velocity);

        // A spear still flying is sent off afresh, not sped up.
        Flick.Once(s.Arm, Lancier.CooldownSteps, StickKey.LeftRight);
        Assert.Equal(25f, body.Velocity.Length(), 2);
        Assert.True(body.Velocity.X > 24.9f, $"the spear flew {body.Velocity}");
    }
}
