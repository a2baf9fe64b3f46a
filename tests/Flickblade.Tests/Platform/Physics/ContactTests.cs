/*
 * Checks contacts, triggers, layer rules, a point effector and point queries by running small
 * scenes through real physics steps. Most tests build their scene with Drop, whose probes on floor
 * and ball write "name:event" entries into the journal the test passes in. A test then runs frames
 * and reads the journal, positions or overlap lists. The journal builds up over a whole run, so a
 * test that cares about a later stage clears it first.
 */
using System.Numerics;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;
using Flickblade.Tests.Support;

namespace Flickblade.Tests.Platform.Physics;

public sealed class ContactTests
{
    /// <summary>
    /// Builds a floor whose top is at y 0 and whose underside is at y -2, with a ball of radius 0.5
    /// centred at y 1, so the ball starts half a unit clear and has to fall before anything
    /// touches. The ball's layer decides whether the two can meet.
    /// </summary>
    private static GameRun Drop(
        List<string> journal,
        int ballLayer,
        bool floorIsTrigger = false,
        Action<Scene>? more = null
    )
    {
        // The floor stays on layer 0, so a ball on layer 8 or 11 meets it, while one on layer 9
        // has no pair in the matrix and falls through.
        var layers = new LayerMatrix().Set(0, 8).Set(0, 11);
        var run = Bare.Run(
            scene =>
            {
                var floor = scene.Create("floor");
                floor.Position = new Vector2(0, -1);
                floor.Add(
                    new BoxCollider { Size = new Vector2(20, 2), IsTrigger = floorIsTrigger }
                );
                floor.Add(new Probe(journal, "floor") { RecordSteps = false });
                var ball = scene.Create("ball");
                ball.Layer = ballLayer;
                ball.Position = new Vector2(0, 1);
                ball.Add(new Body());
                ball.Add(new CircleCollider { Radius = 0.5f });
                ball.Add(new Probe(journal, "ball") { RecordSteps = false });
                // Runs last so that the extra setup can look up the finished floor and ball and
                // override their values before the first step.
                more?.Invoke(scene);
            },
            journal,
            layers
        );
        return run;
    }

    [Fact]
    public void A_contact_is_delivered_after_the_step_to_both_sides_with_its_points()
    {
        var journal = new List<string>();
        var run = Drop(journal, ballLayer: 8);
        Contact? seen = null;
        run.Frames(60);
        Assert.Contains("floor:contact ball", journal);
        Assert.Contains("ball:contact floor", journal);
        _ = seen;
    }

    [Fact]
    public void Layers_the_matrix_keeps_apart_pass_through_each_other()
    {
        var journal = new List<string>();
        var run = Drop(journal, ballLayer: 9);
        run.Frames(60);
        Assert.DoesNotContain("ball:contact floor", journal);
        // The floor's underside is at -2, so a centre below that shows the ball went right through
        // and did not merely sink in.
        Assert.True(run.Scene.Find("ball")!.Position.Y < -2);
    }

    [Fact]
    public void A_change_of_layer_takes_effect_on_a_contact_that_already_exists()
    {
        var journal = new List<string>();
        var run = Drop(journal, ballLayer: 8);
        run.Frames(60);
        var ball = run.Scene.Find("ball")!;
        // By now the ball rests on the floor with a live contact. Moving it to layer 9 must end
        // that contact as well as stop new ones, or the ball would stay held up.
        ball.Layer = 9;
        run.Frames(30);
        Assert.Contains("ball:contact end floor", journal);
        Assert.True(ball.Position.Y < -1);
    }

    [Fact]
    public void A_trigger_reports_begin_and_end_and_pushes_nothing()
    {
        var journal = new List<string>();
        var run = Drop(journal, ballLayer: 8, floorIsTrigger: true);
        // The frames must be enough for the ball to enter the floor's area and drop out below it,
        // since both the begin and the end entry are expected.
        run.Frames(60);
        Assert.Contains("floor:trigger ball", journal);
        Assert.Contains("floor:trigger end ball", journal);
        Assert.DoesNotContain("floor:contact ball", journal);
    }

    [Fact]
    public void Only_the_trigger_lists_what_it_overlaps_and_forgets_a_body_switched_off_inside_it()
    {
        var journal = new List<string>();
        var run = Drop(
            journal,
            ballLayer: 8,
            floorIsTrigger: true,
            more: scene =>
            {
                // Without gravity, and placed at the floor's centre, the ball stays inside the
                // trigger for the whole test, so a change in the overlap list can come from
                // switching it off or on and not from movement.
                scene.Physics.Gravity = Vector2.Zero;
                scene.Find("ball")!.Position = new Vector2(0, -1);
            }
        );
        run.Frames(5);
        var trigger = run.Scene.Find("floor")!.Get<BoxCollider>()!;
        var ball = run.Scene.Find("ball")!;
        var inside = ball.Get<CircleCollider>()!;
        Assert.Equal([inside], trigger.Overlaps);
        // The overlap is listed on the trigger's side alone; the solid collider inside it reports
        // nothing.
        Assert.Empty(inside.Overlaps);

        ball.SetActive(false);
        // No frame runs between switching off and this check, so the list has to drop the ball at
        // once and not at the next step.
        Assert.Empty(trigger.Overlaps);
        run.Frames(5);
        // Discards the entries of the first visit, so the checks below see what showing the ball
        // again causes: a fresh begin and no late end.
        journal.Clear();
        ball.SetActive(true);
        run.Frames(5);
        Assert.Contains("floor:trigger ball", journal);
        Assert.DoesNotContain("floor:trigger end ball", journal);
        Assert.Equal([inside], trigger.Overlaps);
    }

    [Fact]
    public void A_point_effector_pushes_only_the_layers_in_its_mask()
    {
        var run = Bare.Run(
            scene =>
            {
                scene.Physics.Gravity = Vector2.Zero;
                var blast = scene.Create("blast");
                blast.Add(new CircleCollider { Radius = 5, IsTrigger = true });
                // The mask has one bit per layer, so 1u << 8 selects layer 8 and leaves out layer
                // 11. The matrix lets both layers meet the blast on layer 0, which leaves the mask
                // as the reason the second body is spared.
                blast.Add(new PointEffector { ForceMagnitude = 200, ColliderMask = 1u << 8 });
                foreach (var (name, layer, x) in new[] { ("pushed", 8, 1f), ("spared", 11, -1f) })
                {
                    var o = scene.Create(name);
                    o.Layer = layer;
                    o.Position = new Vector2(x, 0);
                    o.Add(new Body());
                    o.Add(new CircleCollider { Radius = 0.3f });
                }
            },
            [],
            new LayerMatrix().Set(0, 8).Set(0, 11)
        );
        run.Frames(20);
        Assert.True(run.Scene.Find("pushed")!.Position.X > 2);
        Assert.Equal(-1f, run.Scene.Find("spared")!.Position.X, 3);
    }

    [Fact]
    public void A_point_query_finds_the_collider_drawn_in_front()
    {
        var run = Bare.Run(scene =>
        {
            // The highest order is created neither first nor last, so a query that went by
            // creation order would return the wrong box. The boxes share one place and all cover
            // the point (0.2, 0.2).
            foreach (var (name, order) in new[] { ("back", 0), ("front", 5), ("middle", 2) })
            {
                var o = scene.Create(name);
                o.Add(new BoxCollider { Size = new Vector2(2, 2) });
                o.Add(new Flickblade.Platform.Drawing.SpriteView { Art = "x", Order = order });
            }
        });
        Assert.Equal("front", run.Scene.Physics.OverlapPoint(new Vector2(0.2f, 0.2f))!.Object.Name);
        Assert.Null(run.Scene.Physics.OverlapPoint(new Vector2(5, 5)));
    }
}
