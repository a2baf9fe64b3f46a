/*
 * Checks that a force is used up by the step that follows it, with frames of 0.02 seconds that
 * each run one step.
 */
using System.Numerics;
using Flickblade.Platform.Physics;
using Flickblade.Tests.Support;

namespace Flickblade.Tests.Platform.Physics;

public sealed class ForceOnceTests
{
    [Fact]
    public void A_force_added_once_acts_for_one_step_only()
    {
        var run = Bare.Run(scene =>
        {
            scene.Physics.Gravity = Vector2.Zero;
            scene.Create("ball").Add(new Body());
        });
        run.Frames(1, 0.02);
        var ball = run.Scene.Find("ball")!.Get<Body>()!;
        ball.AddForce(new Vector2(10, 0));
        run.Frames(1, 0.02);
        var afterOne = ball.Velocity.X;
        run.Frames(3, 0.02);
        // A force of 10 for 0.02 seconds on unit mass adds 0.2; lasting through the next three
        // steps, it would reach 0.8.
        Assert.Equal(0.2f, afterOne, 4);
        Assert.Equal(afterOne, ball.Velocity.X, 4);
    }
}
