/*
 * Fires the sniper in a duel by aiming the left stick and letting go, then follows the slug and
 * its tracer line through flight and fade. Point 0 of the line is held against the muzzle and
 * point 1 against the moving slug. The stages build on each other: warm-up, aim, release, flight,
 * then the fade, which is judged only once the slug is inactive.
 */
using System.Numerics;
using Flickblade.Content.Weapons;
using Flickblade.Game.Weapons;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Input;
using Flickblade.Tests.Support;

namespace Flickblade.Tests.Content.Weapons;

public sealed class SniperTracerTests
{
    [Fact]
    public void The_slug_leaves_a_streak_from_the_muzzle_that_follows_it_and_fades_after_it_is_gone()
    {
        var run = HeldWeaponDuel.Start(WeaponTable.Rows[SniperRig.Weapon].Tick!.Value);
        HeldWeaponDuel.Frames(run, 1);
        var sniper = WeaponTable.Rows[SniperRig.Weapon].Objects(red: false)[0];
        var slug = run.Scene.FindAny(sniper + " slug")!;
        var tracer = run.Scene.FindAny(sniper + " slug tracer")!;
        var line = tracer.Get<LineView>()!;
        // Past the warm-up, so that the flick fires.
        HeldWeaponDuel.Frames(run, 149);
        for (var i = 0; i < 12; i++)
        {
            // The aim is taken anew each frame from torso to torso, so it follows either fighter
            // if they shift during the 12 frames.
            var aim = run.Scene.Find("Corps d")!.Position - run.Scene.Find("Corps")!.Position;
            run.Input.PadStick(StickSide.Left, Vector2.Normalize(aim));
            HeldWeaponDuel.Frames(run, 1);
        }
        run.Input.PadStick(StickSide.Left, Vector2.Zero);
        // The muzzle where the rifle stood as the slug left: its recoil throws it back in the same step.
        var rifle = run.Scene.Find(sniper)!;
        var muzzle = rifle.TransformPoint(new Vector2(0, SniperRig.Muzzle));
        var frames = 0;
        while (!slug.ActiveInScene && frames++ < 10)
        {
            // Sampled before the frame is played, so when the loop ends this still holds the
            // muzzle from just before the slug showed.
            muzzle = rifle.TransformPoint(new Vector2(0, SniperRig.Muzzle));
            HeldWeaponDuel.Frames(run, 1);
        }
        Assert.True(slug.ActiveInScene, "the flick fired no slug");
        Assert.True(tracer.ActiveInScene, "the slug left no streak");
        Assert.True(
            Vector2.Distance(line.GetPoint(0), muzzle) < 1f,
            $"the streak starts {Vector2.Distance(line.GetPoint(0), muzzle):F2} u from the muzzle, {Vector2.Distance(line.GetPoint(0), rifle.Position):F2} from the grip"
        );

        var flown = 0;
        while (slug.ActiveInScene && flown++ < 120)
        {
            HeldWeaponDuel.Frames(run, 1);
            // The frame just played may have ended the slug, and then there is no flying slug to
            // compare the streak with.
            if (slug.ActiveInScene)
                Assert.True(
                    Vector2.Distance(line.GetPoint(1), slug.Position) < 2.5f,
                    "the streak lags behind the slug"
                );
        }
        Assert.False(slug.ActiveInScene, "the slug never came down");
        // Five frames on, an alpha between 0.05 and 0.95 proves the streak is partway through its
        // fade, neither untouched nor already gone.
        HeldWeaponDuel.Frames(run, 5);
        Assert.True(tracer.ActiveInScene, "the streak went with the slug");
        Assert.InRange(line.Color.A, 0.05f, 0.95f);
        HeldWeaponDuel.Frames(run, SniperRig.SlugTracerSteps * 3);
        Assert.False(tracer.ActiveInScene, "the streak never faded out");
    }
}
