/*
 * Checks how a `Body` answers to code that moves, freezes or scales it, and how it stays in line
 * with its scene object. `Falling` builds the usual setup, a ball of mass 1 under gravity. Frames
 * of 0.02 s run a single physics step, so a test can look at the body right after one. Some checks
 * read the body before any frame has run, because those changes must take effect at once.
 */
using System.Numerics;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;
using Flickblade.Tests.Support;

namespace Flickblade.Tests.Platform.Physics;

public sealed class BodyTests
{
    private static (GameRun Run, Body Body) Falling(Vector2 at)
    {
        Body body = null!;
        var run = Bare.Run(scene =>
        {
            var o = scene.Create("ball");
            o.Position = at;
            body = o.Add(new Body { Mass = 1, Inertia = 0.1f });
            o.Add(new CircleCollider { Radius = 0.5f });
        });
        return (run, body);
    }

    [Fact]
    public void A_position_move_reaches_its_target_in_one_step_and_gives_back_the_velocity_afterwards()
    {
        var (run, body) = Falling(Vector2.Zero);
        body.Velocity = new Vector2(3, 0);
        // Covering (0.5, 1) in 0.02 s takes a velocity of (25, 50), which must not remain in the
        // body after the step.
        body.MovePosition(new Vector2(0.5f, 1f));
        run.Frames(1, 0.02);
        Assert.Equal(0.5f, body.BodyPosition.X, 3);
        Assert.Equal(1f, body.BodyPosition.Y, 3);
        Assert.Equal(3f, body.Velocity.X, 3);
        // The scene object has to follow the body, not only the other way round.
        Assert.Equal(0.5f, body.Object.Position.X, 3);
    }

    [Fact]
    public void A_move_further_than_two_units_puts_the_body_there_at_once()
    {
        var (run, body) = Falling(Vector2.Zero);
        body.MovePosition(new Vector2(30, 0));
        // Read before any step has run: the jump happens inside the call.
        Assert.Equal(30, body.BodyPosition.X, 3);
        run.Frames(1, 0.02);
        Assert.Equal(30, body.BodyPosition.X, 1);
    }

    [Fact]
    public void A_move_by_zero_holds_the_body_for_that_step()
    {
        var (run, body) = Falling(new Vector2(0, 10));
        // The target is where the body already stands, yet the call is not a no-op: it keeps
        // gravity from pulling the body down during this step.
        body.MovePosition(body.BodyPosition);
        run.Frames(1, 0.02);
        Assert.Equal(10, body.BodyPosition.Y, 4);
    }

    [Fact]
    public void Freezing_all_holds_the_body_exactly_and_releasing_keeps_its_mass_and_inertia()
    {
        var (run, body) = Falling(new Vector2(0, 10));
        body.Mass = 2.5f;
        body.Inertia = 0.7f;
        // Mass and inertia are set before the freeze, so the checks after the release show whether
        // they survive it.
        body.Constraints = Freeze.All;
        run.Seconds(1);
        Assert.Equal(10, body.BodyPosition.Y, 5);
        body.Constraints = Freeze.None;
        Assert.Equal(2.5f, body.Native!.Mass, 4);
        Assert.Equal(0.7f, body.Native.Inertia, 3);
        run.Seconds(0.5);
        // Falling again shows that the release made the body movable, not just that its numbers
        // came back.
        Assert.True(body.BodyPosition.Y < 9);
    }

    [Fact]
    public void Moving_an_object_moves_the_bodies_under_it()
    {
        Body arm = null!;
        SceneObject root = null!;
        Bare.Run(scene =>
        {
            root = scene.Create("Perso");
            var part = scene.Create("arm", root);
            part.LocalPosition = new Vector2(1, 0);
            arm = part.Add(new Body());
            part.Add(new CircleCollider());
        });
        root.Position = new Vector2(20, 5);
        // No frame is run in between: the arm's body stands at the root's (20, 5) plus its local
        // (1, 0) as soon as the root moves.
        Assert.Equal(new Vector2(21, 5), arm.BodyPosition);
    }

    [Fact]
    public void Scaling_resizes_colliders_but_keeps_the_mass_and_a_zero_scale_touches_nothing()
    {
        Body ball = null!;
        var journal = new List<string>();
        var run = Bare.Run(scene =>
        {
            var floor = scene.Create("floor");
            floor.Position = new Vector2(0, -1);
            // Two units high and centred on y = -1, the floor has its top at y = 0.
            floor.Add(new BoxCollider { Size = new Vector2(20, 2) });
            var o = scene.Create("ball");
            o.Position = new Vector2(0, 3);
            ball = o.Add(new Body { Mass = 3 });
            o.Add(new CircleCollider { Radius = 0.5f });
            o.Add(new Probe(journal, "ball") { RecordSteps = false });
        });
        // Doubling the scale makes the ball's radius 1, but its mass must stay 3 although its area
        // grows fourfold.
        ball.Object.LocalScale = new Vector2(2, 2);
        Assert.Equal(3, ball.Native!.Mass, 4);
        run.Seconds(1.5);
        Assert.Equal(1f, ball.BodyPosition.Y, 1); // radius 1 resting on y = 0
        // With no size left the ball has nothing to rest on, and the fall must not raise a fault
        // in the run.
        ball.Object.LocalScale = Vector2.Zero;
        run.Seconds(1);
        Assert.True(ball.BodyPosition.Y < -1, "a collider scaled to zero falls through");
        Assert.Equal(0, run.FaultCount);
    }
}
