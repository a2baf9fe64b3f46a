/*
 * Checks how hinge and distance joints follow scaling, hold their limits and clamp their length.
 * The scenes have no gravity and a post frozen in place, so where the weight settles comes from
 * the joint alone. Scaling tests run a few frames first, change the scale on the live joint, then
 * give the solver a second to pull the weight to its new place.
 */
using System.Numerics;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;
using Flickblade.Tests.Support;

namespace Flickblade.Tests.Platform.Physics;

public sealed class JointTests
{
    /// <summary>A fixed post with a weight hinged one unit to its right, in a world without gravity.</summary>
    private static (GameRun Run, SceneObject Post, Body Weight, HingeJoint Hinge) Hinged()
    {
        // These are filled inside the scene callback, which has finished by the time Bare.Run
        // returns.
        SceneObject post = null!;
        Body weight = null!;
        HingeJoint hinge = null!;
        var run = Bare.Run(scene =>
        {
            scene.Physics.Gravity = Vector2.Zero;
            post = scene.Create("post");
            var postBody = post.Add(new Body { Constraints = Freeze.All });
            var w = scene.Create("weight");
            w.Position = new Vector2(1, 0);
            weight = w.Add(new Body { Mass = 1 });
            // The anchor is in the post's own space and falls on the weight's centre. Scaling the
            // post by 2 therefore carries the hinge point, and the weight with it, from x 1 to x
            // 2.
            hinge = post.Add(new HingeJoint { ConnectedBody = weight, Anchor = new Vector2(1, 0) });
            _ = postBody;
        });
        return (run, post, weight, hinge);
    }

    [Fact]
    public void Scaling_the_owner_moves_the_hinge_point_with_it()
    {
        var (run, post, weight, _) = Hinged();
        run.Frames(5);
        post.LocalScale = new Vector2(2, 2);
        run.Seconds(1);
        Assert.Equal(2f, weight.BodyPosition.X, 1);
    }

    [Theory]
    [InlineData(true, 2, 3)]
    [InlineData(false, 3, 4)]
    public void Scaling_the_connected_body_moves_its_joint_point_with_it(
        bool hinge,
        float from,
        float to
    )
    {
        // The weight's joint point is one unit to its left; doubled, it is two.
        Body weight = null!;
        var run = Bare.Run(scene =>
        {
            scene.Physics.Gravity = Vector2.Zero;
            var post = scene.Create("post");
            post.Add(new Body { Constraints = Freeze.All });
            var w = scene.Create("weight");
            w.Position = new Vector2(from, 0);
            weight = w.Add(new Body { Mass = 1 });
            // In the hinge case the pivot stays at x 1, so a joint point two units left of the
            // weight puts its centre at 3. In the distance case the joint point must stay 2 from
            // the post, so the centre ends at 2 + 2 = 4.
            post.Add<Joint2D>(
                hinge
                    ? new HingeJoint { ConnectedBody = weight, Anchor = new Vector2(1, 0) }
                    : new DistanceJoint
                    {
                        ConnectedBody = weight,
                        ConnectedAnchor = new Vector2(-1, 0),
                        Distance = 2,
                    }
            );
        });
        run.Frames(5);
        weight.Object.LocalScale = new Vector2(2, 2);
        run.Seconds(1);
        Assert.Equal(to, weight.BodyPosition.X, 1);
    }

    [Fact]
    public void The_hinge_angle_is_the_connected_rotation_less_the_owner_and_limits_hold_it()
    {
        var (run, _, weight, hinge) = Hinged();
        hinge.UseLimits = true;
        hinge.SetLimits(-10, 10);
        // Unhindered, this spin would make two full turns in the second that follows, so an angle
        // still near 10 degrees shows the limits at work.
        weight.AngularVelocity = 720;
        weight.Velocity = new Vector2(0, 20);
        run.Seconds(1);
        // The solver lets a limit give by its angular slop of a couple of degrees.
        Assert.True(
            hinge.JointAngle is > -13 and < 13,
            $"the hinge turned to {hinge.JointAngle} degrees"
        );
        // Hitting the limit at speed must not pull the two joint points apart either.
        Assert.True(hinge.Gap < 0.05f, $"the hinge came apart by {hinge.Gap}");
    }

    [Fact]
    public void A_distance_joint_never_goes_below_its_shortest_length()
    {
        var joint = new DistanceJoint { Distance = 0 };
        Assert.Equal(DistanceJoint.MinDistance, joint.Distance);
        // NaN compares false with every number, so a plain "less than the minimum" test would let
        // it through; the setter has to catch it as well.
        joint.Distance = float.NaN;
        Assert.Equal(DistanceJoint.MinDistance, joint.Distance);
    }
}
