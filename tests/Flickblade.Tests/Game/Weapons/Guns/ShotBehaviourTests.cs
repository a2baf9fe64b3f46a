/*
 * Checks how a ball and a GunShell react to a touch, with contacts handed straight to
 * OnContactBegin instead of waiting for a collision. Ball tests build a scene with Fired, give the
 * ball its effect, then let StepsToHide touch and count; shell tests build a figure with Held and
 * touch its limb. Frames run at 0.02 seconds, so the counts are in physics steps.
 */
using System.Numerics;
using Flickblade.Game.Fighters;
using Flickblade.Game.SceneContract;
using Flickblade.Game.Weapons.Guns;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;
using Flickblade.Tests.Support;

namespace Flickblade.Tests.Game.Weapons.Guns;

public sealed class ShotBehaviourTests
{
    private sealed record Range(
        GameRun Run,
        SceneObject Shot,
        SceneObject Effect,
        SceneObject Target
    );

    /// <summary>A shot flying right at a still target box with the given tag and layer; its impact effect waits hidden.</summary>
    private static Range Fired(string tag, int layer, Action<SceneObject> behaviour)
    {
        SceneObject shot = null!,
            effect = null!,
            target = null!;
        var run = Bare.Run(scene =>
        {
            target = scene.Create("target");
            target.Tag = tag;
            target.Layer = layer;
            target.Position = new Vector2(3, 0);
            target.Add(new Body { Kind = BodyKind.Static });
            target.Add(new BoxCollider { Size = new Vector2(1, 4) });
            effect = scene.Create("effect", active: false);
            shot = ShotPool.Shot(scene, "shot");
            shot.Add(new CircleCollider { Radius = 0.1f });
            // The behaviour is added and the shot placed while it is still hidden, so it goes live
            // complete and in position.
            behaviour(shot);
            shot.Position = new Vector2(-3, 0);
            shot.SetActive(true);
        });
        return new Range(run, shot, effect, target);
    }

    /// <summary>Touches the target, then counts the steps until the shot is hidden.</summary>
    private static int StepsToHide(Range r)
    {
        r.Run.Frames(3, 0.02);
        // Touched twice before the next step: the second contact must not change the countdown the
        // first one began.
        r.Shot.Get<ball>()!.OnContactBegin(Touch(r.Shot, r.Target));
        r.Shot.Get<ball>()!.OnContactBegin(Touch(r.Shot, r.Target));
        for (var i = 1; i < 200; i++)
        {
            r.Run.Frames(1, 0.02);
            if (!r.Shot.ActiveSelf)
                return i;
        }
        // Not hidden within 199 steps; -1 matches none of the expected counts, so the ball test
        // fails instead of looping for ever.
        return -1;
    }

    /// <summary>
    /// Steps after the touch: a target without the arme tag hides the ball on step 4, one with it
    /// on step 3, and InstantDestroy on the very next step.
    /// </summary>
    [Theory]
    [InlineData("", false, 4)]
    [InlineData("arme", false, 3)]
    [InlineData("arme", true, 1)]
    public void A_ball_hides_a_few_steps_after_its_first_touch_and_leaves_its_effect(
        string tag,
        bool instant,
        int steps
    )
    {
        var r = Fired(
            tag,
            0,
            s => s.Add(new ball { InstantDestroy = instant, shootExplosion = null })
        );
        // The effect exists only once Fired has built the scene, so it is handed to the ball
        // afterwards, before any touch.
        r.Shot.Get<ball>()!.shootExplosion = r.Effect;
        Assert.Equal(steps, StepsToHide(r));
        Assert.True(r.Effect.ActiveSelf, "no impact effect");
        Assert.Equal(r.Shot.Position, r.Effect.Position);
    }

    [Fact]
    public void A_violet_ball_or_one_whose_effect_is_still_out_leaves_no_new_effect()
    {
        var violet = Fired("", 0, s => s.Add(new ball { IsViolet = true }));
        violet.Shot.Get<ball>()!.shootExplosion = violet.Effect;
        StepsToHide(violet);
        Assert.False(violet.Effect.ActiveSelf);

        var busy = Fired("", 0, s => s.Add(new ball()));
        busy.Shot.Get<ball>()!.shootExplosion = busy.Effect;
        // Parked away from the shot, so that a reused effect would show by its changed position.
        busy.Effect.Position = new Vector2(-9, 0);
        busy.Effect.SetActive(true);
        StepsToHide(busy);
        Assert.Equal(new Vector2(-9, 0), busy.Effect.Position);
    }

    /// <summary>A figure of a weak-point torso (fighter 2's tag), a human torso (fighter 1's tag) and a limb, on a body layer.</summary>
    private static (GameRun Run, GunShell Shell, Body[] Torsos, Body Limb) Held()
    {
        GunShell shell = null!;
        var torsos = new Body[2];
        Body limb = null!;
        var run = Bare.Run(scene =>
        {
            var figure = scene.Create("Perso 2");
            Body Part(string name, string tag)
            {
                // A part carries both a Balanced and a Body because the shell switches the one off
                // and sets drag and spin on the other.
                var o = scene.Create(name, figure);
                o.Tag = tag;
                o.Layer = Layer.RightBody;
                o.Add(new Balanced());
                o.Add(new CircleCollider());
                return o.Add(
                    new Body
                    {
                        Mass = 1,
                        Inertia = 1,
                        GravityScale = 0,
                    }
                );
            }
            // Index 0 is expected in Corps1 and index 1 in Corps2; the limb is the part touched
            // but must not itself be held.
            torsos[0] = Part("Corps d", Tag.WeakPoint);
            torsos[1] = Part("Corps 2 d", Tag.LeftTorso);
            limb = Part("Cuisse", Tag.Limb);
            var o = scene.Create("shell");
            o.Add(new CircleCollider());
            shell = o.Add(new GunShell());
        });
        return (run, shell, torsos, limb);
    }

    /// <summary>
    /// Builds a one-point contact at the other object's position. Both objects need a Collider,
    /// which is why even the wall gets one.
    /// </summary>
    private static Contact Touch(SceneObject own, SceneObject other) =>
        new(
            own.Get<Collider>()!,
            other.Get<Collider>()!,
            [other.Position],
            1,
            Vector2.UnitX,
            Vector2.Zero
        );

    [Fact]
    public void A_shell_holds_a_figures_torso_spinning_with_its_balance_off_for_39_steps_then_lets_go_and_hides()
    {
        var (run, shell, torsos, limb) = Held();
        shell.OnContactBegin(Touch(shell.Object, limb.Object));
        Assert.True(shell.Etat);
        Assert.Same(torsos[0], shell.Corps1);
        Assert.Same(torsos[1], shell.Corps2);
        Assert.All(torsos, t => Assert.Equal(GunShell.HoldDrag, t.LinearDrag));
        Assert.All(torsos, t => Assert.False(t.Object.Get<Balanced>()!.Enabled));
        Assert.True(limb.Object.Get<Balanced>()!.Enabled, "a limb lost its balance");

        // The end of the hold is pinned from both sides: after 38 steps the shell is still out,
        // and step 39 hides it and undoes the drag and the lost balance.
        run.Frames(38, 0.02);
        Assert.True(shell.Object.ActiveSelf);
        Assert.NotEqual(0, torsos[0].AngularVelocity);
        run.Frames(1, 0.02);
        Assert.False(shell.Object.ActiveSelf);
        Assert.All(torsos, t => Assert.Equal(0, t.LinearDrag));
        Assert.All(torsos, t => Assert.True(t.Object.Get<Balanced>()!.Enabled));
        Assert.Null(shell.Corps1);
    }

    [Fact]
    public void A_shell_ignores_scenery_and_a_second_touch_and_lets_go_when_hidden_early()
    {
        var (_, shell, torsos, limb) = Held();
        var wall = shell.Scene.Create("wall");
        wall.Add(new BoxCollider());
        shell.OnContactBegin(Touch(shell.Object, wall));
        Assert.False(shell.Etat);

        shell.OnContactBegin(Touch(shell.Object, limb.Object));
        var side = shell.rotationSide;
        // A value of the test's own: if the second touch restarted the hold, timeDisapear would no
        // longer be 20.
        shell.timeDisapear = 20;
        shell.OnContactBegin(Touch(shell.Object, limb.Object));
        Assert.Equal(20, shell.timeDisapear);
        Assert.Equal(side, shell.rotationSide);

        // Hiding must release the torsos within this call, as no frame is run after it; otherwise
        // they would keep the drag and stay without balance once the shell is gone.
        shell.Object.SetActive(false);
        Assert.False(shell.Etat);
        Assert.All(torsos, t => Assert.True(t.Object.Get<Balanced>()!.Enabled));
        Assert.All(torsos, t => Assert.Equal(0, t.LinearDrag));
    }
}
