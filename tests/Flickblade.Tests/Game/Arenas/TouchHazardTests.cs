/*
 * Checks hazards that react when something touches or enters them. Build places the given hazard
 * in a scene with a figure's arm and a plain stone, runs one step and returns their colliders. The
 * tests then call OnContactBegin or OnTriggerBegin with the arm or the stone, to see which of them
 * the hazard answers to, and run steps to count how long the reaction lasts. Checks made before a
 * further step show effects that must happen inside the call itself.
 */
using System.Numerics;
using Flickblade.Game.Arenas;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Tests.Game.Arenas;

/// <summary>The hazards that act on a touch: trap, shrinking block, bumper, growing blast, field and pick-up.</summary>
public sealed class TouchHazardTests
{
    /// <summary>
    /// The type parameter lets a test reach the members of its own hazard class without a cast.
    /// </summary>
    private static (GameRun Run, T Hazard, Collider Own, Collider Figure, Collider Stone) Build<T>(
        T hazard
    )
        where T : Component
    {
        T placed = null!;
        Collider own = null!,
            figure = null!,
            stone = null!;
        var run = Support.Bare.Run(scene =>
        {
            var o = scene.Create("hazard");
            // The hazard stands 20 units above the line of the parts, which are 10 units to either
            // side, so the colliders don't meet by themselves.
            o.Position = new Vector2(0, 20);
            o.Add(new SpriteView());
            own = o.Add(new CircleCollider { Radius = 0.5f });
            placed = o.Add(hazard);
            var perso = scene.Create("Perso");
            // The arm and the stone differ in two ways a hazard can test: the parent, "Perso" or
            // "rock", and the layer, 11 or 0.
            figure = HazardFixture
                .Part(scene, perso, "arm", new Vector2(-10, 0), 11)
                .Get<BoxCollider>()!;
            stone = HazardFixture
                .Part(scene, scene.Create("rock"), "stone", new Vector2(10, 0), 0)
                .Get<BoxCollider>()!;
        });
        run.Steps(1);
        return (run, placed, own, figure, stone);
    }

    [Fact]
    public void The_trap_bursts_on_the_third_step_after_its_first_touch_however_many_touches_follow()
    {
        var t = Build(new TrapController());
        var burst = t.Hazard.Scene.Create("burst", active: false);
        t.Hazard.Explose = burst;
        t.Hazard.OnContactBegin(HazardFixture.Touch(t.Own, t.Stone));
        t.Run.Steps(5);
        // The stone does not set the trap off, so the count has not begun after five steps.
        Assert.True(t.Hazard.Object.ActiveSelf);

        t.Hazard.OnContactBegin(HazardFixture.Touch(t.Own, t.Figure));
        t.Run.Steps(1);
        // A second touch in the middle of the count. If it restarted the count, the trap would
        // still be there after the third step.
        t.Hazard.OnContactBegin(HazardFixture.Touch(t.Own, t.Figure));
        t.Run.Steps(1);
        Assert.True(t.Hazard.Object.ActiveSelf);
        t.Run.Steps(1);
        Assert.False(t.Hazard.Object.ActiveSelf);
        Assert.True(burst.ActiveSelf);
        // The burst was created without a position, so finding it at (0, 20) shows that the trap
        // moved it there.
        Assert.Equal(t.Hazard.Position, burst.Position);
    }

    [Fact]
    public void A_shrinking_block_is_gone_at_its_272nd_step_and_ignores_later_touches()
    {
        var t = Build(new SmallBlocks());
        t.Hazard.OnContactBegin(HazardFixture.Touch(t.Own, t.Stone));
        t.Run.Steps(100);
        var scale = t.Hazard.Object.LocalScale.X;
        // If this touch restarted the shrinking, the scale would jump back up and the block would
        // outlast step 272.
        t.Hazard.OnContactBegin(HazardFixture.Touch(t.Own, t.Figure));
        t.Run.Steps(1);
        Assert.True(t.Hazard.Object.LocalScale.X < scale);
        // 100 + 1 + 170 = 271 steps since the first touch, the last one on which the block is
        // still active.
        t.Run.Steps(170);
        Assert.True(t.Hazard.Object.ActiveSelf);
        t.Run.Steps(1);
        Assert.False(t.Hazard.Object.ActiveSelf);
    }

    [Fact]
    public void A_bumper_keeps_its_colour_until_hit_then_its_flash_fades_in_eighteen_steps_and_holds()
    {
        var t = Build(new blockrepul());
        var sprite = t.Hazard.Object.Get<SpriteView>()!;
        sprite.Color = new Rgba(0.3f, 0.3f, 0.9f);
        t.Run.Steps(3);
        Assert.Equal(new Rgba(0.3f, 0.3f, 0.9f), sprite.Color);
        t.Hazard.OnContactBegin(HazardFixture.Touch(t.Own, t.Stone));
        // The flash appears within the contact call, before a step runs, and a stone is enough to
        // cause it.
        Assert.Equal(new Rgba(0, 1, 0), sprite.Color);
        t.Run.Steps(17);
        Assert.True(sprite.Color.G > 0.1f);
        t.Run.Steps(1);
        var faded = sprite.Color.G;
        // The fade stops at the first value that is no longer above 0.1. It is neither carried on
        // to 0 nor followed by a return to the old colour, as the ten steps below confirm.
        Assert.InRange(faded, 0.09f, 0.1f);
        t.Run.Steps(10);
        Assert.Equal(faded, sprite.Color.G);
    }

    [Fact]
    public void The_blast_grows_a_unit_a_step_holds_199_steps_once_a_figure_meets_it_then_grows_on_without_its_collider()
    {
        var t = Build(new explosion());
        t.Run.Steps(4);
        // Growth counts up from 0 after the step run in Build, so four more steps give a scale of
        // 4.
        Assert.Equal(4, t.Hazard.Object.LocalScale.X);
        t.Hazard.OnTriggerBegin(t.Stone);
        t.Run.Steps(1);
        Assert.Equal(5, t.Hazard.Object.LocalScale.X);

        t.Hazard.OnTriggerBegin(t.Figure);
        // The collider goes off in the call itself, while the scale then stays at 5 for 199 steps.
        Assert.False(t.Own.Enabled);
        t.Run.Steps(199);
        Assert.Equal(5, t.Hazard.Object.LocalScale.X);
        // A second meeting, delivered by hand after the hold, must not start another one: two
        // steps take the scale from 5 to 7.
        t.Hazard.OnTriggerBegin(t.Figure);
        t.Run.Steps(2);
        Assert.Equal(7, t.Hazard.Object.LocalScale.X);
    }

    [Fact]
    public void The_field_drops_the_figure_through_the_floor_but_spares_what_enters_with_a_portal_marker()
    {
        var t = Build(new electricity());
        t.Hazard.OnTriggerBegin(t.Figure);
        // Without its collider the part has nothing to rest on. The parts here have no gravity, so
        // the test checks the switched state and not a fall.
        Assert.False(t.Figure.Enabled);
        Assert.Equal(Freeze.Rotation, t.Figure.Object.Get<Body>()!.Constraints);

        // The marker has to be on the object before it enters, since the field decides during the
        // call.
        t.Stone.Object.Add(new Flickblade.Game.Weapons.Effects.TelepoterManager());
        t.Hazard.OnTriggerBegin(t.Stone);
        Assert.True(t.Stone.Enabled);
        Assert.Equal(Freeze.None, t.Stone.Object.Get<Body>()!.Constraints);
    }

    [Fact]
    public void The_pick_up_enlarges_only_the_first_figure_on_a_fighter_layer_that_takes_it()
    {
        var t = Build(new ColideResetJump());
        t.Hazard.OnTriggerBegin(t.Stone);
        // The flag stays true while the pick-up is still to be had; a stone on layer 0 does not
        // use it up.
        Assert.True(t.Hazard.mutation);

        t.Hazard.OnTriggerBegin(t.Figure);
        Assert.Equal(new Vector2(1.3f, 1.3f), t.Figure.Object.LocalScale);
        Assert.False(t.Hazard.Object.ActiveSelf);

        // Moves the stone to a fighter layer, so that its layer is no longer a reason to refuse
        // it. It keeps its size because the pick-up is already spent.
        t.Stone.Object.Layer = 9;
        t.Hazard.OnTriggerBegin(t.Stone);
        Assert.Equal(Vector2.One, t.Stone.Object.LocalScale);
    }
}
