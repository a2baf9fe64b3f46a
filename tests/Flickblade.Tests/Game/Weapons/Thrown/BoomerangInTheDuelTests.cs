/*
 * Plays the boomerang in a full duel and checks that it leaves the hand, returns, and then sits in
 * the hand as it did before the throw. Each test starts a duel with weapon 8, runs one frame,
 * picks the BombShells whose PlayerOneOrTwo is false, and throws it with
 * HeldWeaponDuel.FlickAtTheOther. What follows is a wait for Held, bounded by a number of frames,
 * and then a measurement: the figure's look, the hinge's angle or the hinge's gap. The frames
 * spent before the flick matter, since a flick in the warm-up throws nothing.
 */
using System.Numerics;
using Flickblade.Content;
using Flickblade.Content.Weapons;
using Flickblade.Game.Arenas;
using Flickblade.Game.Menus;
using Flickblade.Game.Weapons.Thrown;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Input;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;
using Flickblade.Platform.Storage;
using Flickblade.Tests.Support;

namespace Flickblade.Tests.Game.Weapons.Thrown;

public sealed class BoomerangInTheDuelTests
{
    [Fact]
    public void The_throw_waits_for_the_warm_up_leaves_the_hand_and_comes_back_with_the_figure_as_it_was()
    {
        var run = HeldWeaponDuel.Start(8);
        HeldWeaponDuel.Frames(run, 1);
        var boomerang = run
            .Scene.FindAll<BombShells>(includeInactive: false)
            .Single(b => !b.PlayerOneOrTwo);
        HeldWeaponDuel.FlickAtTheOther(run, 30);
        Assert.True(boomerang.Held, "the boomerang left the hand during the warm-up");
        // Taken after the fruitless flick, while the boomerang is still held, so the later
        // comparison is between two held states and not with a figure caught mid-flight.
        var before = HeldWeaponDuel.Look(run.Scene);

        HeldWeaponDuel.FlickAtTheOther(run, 120);
        Assert.False(boomerang.Held, "the flick did not throw the boomerang");
        HeldWeaponDuel.Frames(run, 600);
        Assert.True(boomerang.Held, "the boomerang never came back to the hand");
        // Gives the figure half a second to come to rest after the catch; comparing at once could
        // find it still swinging.
        HeldWeaponDuel.Frames(run, 30);
        Assert.Equal(before, HeldWeaponDuel.Look(run.Scene));
        Assert.False(boomerang.explosion!.ActiveSelf, "the hit star never went back to its pool");
        Assert.True(run.FaultCount == 0, $"component error: {run.Faults.FirstOrDefault()}");
    }

    [Fact]
    public void A_boomerang_caught_after_spinning_many_turns_hangs_in_the_hand_at_once()
    {
        var run = HeldWeaponDuel.Start(8);
        HeldWeaponDuel.Frames(run, 1);
        var boomerang = run
            .Scene.FindAll<BombShells>(includeInactive: false)
            .Single(b => !b.PlayerOneOrTwo);
        var grab = boomerang.BoomGrab!;
        HeldWeaponDuel.Frames(run, 140);
        // The widest swing before the throw becomes the yardstick, since a moving hand carries the
        // boomerang past its limits even when it was never thrown.
        var held = 0f;
        for (var i = 0; i < 60; i++)
        {
            HeldWeaponDuel.Frames(run, 1);
            held = MathF.Max(held, MathF.Abs(grab.JointAngle));
        }
        HeldWeaponDuel.FlickAtTheOther(run, 20);
        Assert.False(boomerang.Held, "the flick did not throw the boomerang");
        var frames = 0;
        // Stops at the catch itself, so the settling time below is counted from that frame. The
        // limit of 600 frames turns a boomerang that never returns into a failed assertion rather
        // than an endless loop.
        while (!boomerang.Held && frames++ < 600)
            HeldWeaponDuel.Frames(run, 1);
        Assert.True(boomerang.Held, "the boomerang never came back to the hand");
        // A quarter of a second to settle, then it swings on its cuff as one never thrown does (a hand
        // that moves takes it a little past its limits), not unwinding the turns it spun in flight.
        HeldWeaponDuel.Frames(run, 15);
        var worst = 0f;
        for (var i = 0; i < 60; i++)
        {
            HeldWeaponDuel.Frames(run, 1);
            worst = MathF.Max(worst, MathF.Abs(grab.JointAngle));
        }
        // The bound is the larger of the earlier swing and the rig's limit, plus 20 degrees. If
        // the earlier peak were 70 and the limit lower, 90 would fail, while a single leftover
        // turn of 360 would overshoot by far.
        Assert.True(
            worst < MathF.Max(held, BoomerangRig.SwingLimit) + 20,
            $"the caught boomerang stood {worst:F0} deg off its cuff, {held:F0} before the throw"
        );
    }

    [Fact]
    public void A_boomerang_caught_across_a_ledge_comes_to_the_hand_instead_of_hanging_on_the_ledge()
    {
        var run = HeldWeaponDuel.Start(8);
        HeldWeaponDuel.Frames(run, 1);
        var boomerang = run
            .Scene.FindAll<BombShells>(includeInactive: false)
            .Single(b => !b.PlayerOneOrTwo);
        var grab = boomerang.BoomGrab!;
        // The cuff is the body at the hinge's other end, which still gives the hand's position
        // while the boomerang is away.
        var cuff = grab.ConnectedBody!;
        HeldWeaponDuel.Frames(run, 200);
        HeldWeaponDuel.FlickAtTheOther(run, 20);
        Assert.False(boomerang.Held, "the flick did not throw the boomerang");
        // A thin ledge just over the hand, and the boomerang come back onto it, within reach of the catch.
        var hand = cuff.BodyPosition;
        var ledge = run.Scene.Create("Ledge");
        ledge.Position = hand + new Vector2(0, 1.4f);
        ledge.Add(new BoxCollider { Size = new Vector2(8, 0.5f) });
        // At 2.6 above the hand, with the ledge centred at 1.4, the ledge lies between the two.
        // Clearing both velocities keeps the flight's leftover motion from carrying the boomerang
        // off before the catch.
        boomerang.Object.Position = hand + new Vector2(0, 2.6f);
        boomerang.rb!.Velocity = Vector2.Zero;
        boomerang.rb.AngularVelocity = 0;
        var frames = 0;
        while (!boomerang.Held && frames++ < 120)
            HeldWeaponDuel.Frames(run, 1);
        Assert.True(
            boomerang.Held,
            $"the boomerang was never caught: {boomerang.Distance:F2} u from the arm, at {boomerang.Object.Position}, hand {hand}"
        );
        HeldWeaponDuel.Frames(run, 3);
        var worst = 0f;
        for (var i = 0; i < 30; i++)
        {
            HeldWeaponDuel.Frames(run, 1);
            // Keeps the worst gap over 30 frames, so a boomerang that snags on the ledge for a
            // moment fails as well as one that hangs there.
            worst = MathF.Max(worst, grab.Gap);
        }
        Assert.True(worst < 0.3f, $"the caught boomerang hung {worst:F2} u off its cuff");
    }
}
