/*
 * Checks the saw's stretching blades and where its push lands. Made builds a saw with a shown
 * disc, a hidden spare part, a sign and a forearm body that is not joined to the saw. A flick
 * stretches the parts shown at that moment for 85 steps, and the tests follow the scales and
 * velocities from there.
 */
using System.Numerics;
using Flickblade.Game.Weapons.Steered;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Tests.Game.Weapons.Steered;

public sealed class SCiTests
{
    private sealed record Saw(StandInArm<SCi> Arm, SceneObject Disc, SceneObject Spare, Body Arm2);

    /// <summary>A saw with a disc shown, a spare part hidden, its ready sign and a separate arm body to push.</summary>
    private static Saw Made()
    {
        SceneObject disc = null!,
            spare = null!;
        Body forearm = null!;
        var arm = new StandInArm<SCi>(
            new SCi { maniment = 100 },
            more: (scene, a) =>
            {
                disc = scene.Create("disc", a.Weapon.Object);
                // A height other than 1 shows that the stretch multiplies: 2 × 5 gives 10, and the
                // end must bring back 2, not 1. The width stays 1.
                disc.LocalScale = new Vector2(1, 2);
                spare = scene.Create("spare", a.Weapon.Object, active: false);
                a.Weapon.symboleUlt = scene
                    .Create("Ready sign", a.Weapon.Object)
                    .Add(new SpriteView());
                forearm = scene.Create("Main").Add(new Body { Mass = 1, GravityScale = 0 });
                a.Weapon.Bras = forearm;
            }
        );
        return new Saw(arm, disc, spare, forearm);
    }

    [Fact]
    public void The_blades_stretch_five_times_for_85_steps_and_a_part_shown_meanwhile_and_the_ready_sign_keep_their_size()
    {
        var s = Made();
        Flick.AfterWarmUp(s.Arm);
        Assert.Equal(new Vector2(1, 10), s.Disc.LocalScale);
        Assert.Equal(Vector2.One, s.Arm.Weapon.symboleUlt!.Object.LocalScale);
        Assert.Equal(SCi.Stretched, s.Arm.Weapon.symboleUlt!.Color);
        // The spare was hidden when the stretch began, so it was not enlarged. Shrinking it at the
        // end with the disc would leave it at a fifth of its height, which the last check rules
        // out.
        s.Spare.SetActive(true);

        s.Arm.Steps(84);
        Assert.Equal(new Vector2(1, 10), s.Disc.LocalScale);
        s.Arm.Steps(1);
        Assert.Equal(new Vector2(1, 2), s.Disc.LocalScale);
        Assert.Equal(Vector2.One, s.Spare.LocalScale);
    }

    [Fact]
    public void The_push_moves_the_arm_not_the_saw_and_the_blue_saw_is_green_when_ready()
    {
        var s = Made();
        // Set after the saw is built, so the sign must take up the side's colour while the steps
        // run.
        s.Arm.Weapon.isBlue = true;
        s.Arm.Hold(Flickblade.Platform.Input.StickKey.LeftRight);
        // The stick stays held, so just the steering push acts here and no flick is made.
        s.Arm.Steps(5);
        Assert.True(s.Arm2.Velocity.X > 0, "the arm was not pushed along the stick");
        // The forearm and the saw are separate bodies, so a push given to the weapon itself would
        // show up here.
        Assert.Equal(Vector2.Zero, s.Arm.Body.Velocity);
        Assert.Equal(SCi.BlueReadyGreen, s.Arm.Weapon.symboleUlt!.Color);
    }
}
