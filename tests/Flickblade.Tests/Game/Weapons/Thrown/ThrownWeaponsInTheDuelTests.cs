/*
 * Runs the grapnel, the gloves and the sickle in real duels and checks that their powers fire
 * after the warm-up, end by themselves and leave the figure as it was. Power hides the differences
 * between the three weapons: it tells whether the power is under way and which placed objects must
 * end inactive. FiresOnTheFlick builds on it to flick and watch for the start. The stun test goes
 * on from there to time the other fighter's stiffness, while the last test lets DuelMatch play
 * three fights and reads their results.
 */
using Flickblade.Game.Previews;
using Flickblade.Game.Weapons.Drive;
using Flickblade.Game.Weapons.Thrown;
using Flickblade.Lab.Duels;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;
using Flickblade.Tests.Support;

namespace Flickblade.Tests.Game.Weapons.Thrown;

public sealed class ThrownWeaponsInTheDuelTests
{
    /// <summary>Whether the left fighter's power is under way, and the objects it places that must go back to their pool.</summary>
    private static (bool Fired, SceneObject[] Placed) Power(GameRun run, int tick)
    {
        var scene = run.Scene;
        // The tick is the weapon's number in the duel's choice. A new weapon in the theory below
        // needs its own case, since anything but 3 and 9 is looked up as the sickle.
        switch (tick)
        {
            case 3:
                var hook = scene
                    .FindAll<grappin>(includeInactive: false)
                    .Single(g => !g.PlayerOneOrTwo);
                // A hook that bites close by is home again within a step or two; its countdown outlasts it.
                return (!hook.isGrab || hook.timeGrab > 0, [hook.filDuGrappin!.Object]);
            case 9:
                var gloves = scene
                    .FindAll<Gauntlet>(includeInactive: false)
                    .Single(g => !g.PlayerOneOrTwo);
                return (
                    gloves.UltTime > 0,
                    [gloves.PunchJet1!, gloves.PunchJet2!, gloves.Propulse1!]
                );
            default:
                var sickle = scene
                    .FindAll<WeaponCoolSystem>(includeInactive: false)
                    .Single(w => !w.PlayerOneOrTwo);
                // The object sent out is both the sign that the power runs and the piece to be put
                // away.
                return (sickle.ObjectEnvoi!.ActiveSelf, [sickle.ObjectEnvoi]);
        }
    }

    /// <summary>Aims at the other fighter after the warm-up and lets go; true if the power is seen under way soon after.</summary>
    private static bool FiresOnTheFlick(GameRun run, int tick)
    {
        HeldWeaponDuel.FlickAtTheOther(run, 120);
        // Looks right after the flick and again after one and two frames, because a power may
        // start a little late and a short one could be over if it were checked just once, later.
        for (var i = 0; i < 3; i++)
        {
            if (Power(run, tick).Fired)
                return true;
            HeldWeaponDuel.Frames(run, 1);
        }
        return false;
    }

    [Theory]
    [InlineData(3)]
    [InlineData(9)]
    [InlineData(17)]
    public void The_power_waits_for_the_warm_up_fires_on_a_flick_and_leaves_the_figure_whole_and_its_pieces_put_away(
        int tick
    )
    {
        var run = HeldWeaponDuel.Start(tick);
        HeldWeaponDuel.Frames(run, 1);
        HeldWeaponDuel.FlickAtTheOther(run, 30);
        Assert.False(Power(run, tick).Fired, "the power fired during the warm-up");
        // Taken after the flick in the warm-up, when the figure is at rest with its weapon, to be
        // compared with the figure once the power has ended.
        var before = HeldWeaponDuel.Look(run.Scene);

        Assert.True(FiresOnTheFlick(run, tick), "the flick fired nothing");
        HeldWeaponDuel.Frames(run, 300);
        var (fired, placed) = Power(run, tick);
        // Checked before the figure's look, so a power still running is reported as such and not
        // as a changed figure.
        Assert.False(fired, "the power never ended");
        Assert.Equal(before, HeldWeaponDuel.Look(run.Scene));
        Assert.All(placed, o => Assert.False(o.ActiveSelf, $"{o.Name} was never put away"));
        Assert.True(run.FaultCount == 0, $"component error: {run.Faults.FirstOrDefault()}");
    }

    [Fact]
    public void The_sickle_s_ring_stuns_the_other_fighter_stiff_for_a_second_and_a_half()
    {
        var run = HeldWeaponDuel.Start(17);
        HeldWeaponDuel.Frames(run, 30);
        Assert.True(FiresOnTheFlick(run, 17));
        var other = run.Scene.Find("Perso 2")!;
        // Tests the rotation bit alone, so a body with further locks counts too, and one stiff
        // body is enough.
        bool Stiff() =>
            other.GetAllInChildren<Body>().Any(b => (b.Constraints & Freeze.Rotation) != 0);
        var frames = 0;
        while (!Stiff() && frames++ < 60)
            HeldWeaponDuel.Frames(run, 1);
        Assert.True(Stiff(), "the ring never stunned the other fighter");
        // At 60 frames a second the stun should last about 90 frames; it is looked at after 85 and
        // again after 95.
        HeldWeaponDuel.Frames(run, 85);
        Assert.True(Stiff(), "the stun ended before a second and a half");
        HeldWeaponDuel.Frames(run, 10);
        Assert.False(Stiff(), "the other fighter stayed stiff");
    }

    [Fact]
    public void The_computer_s_grapnel_hurts_without_errors_or_a_broken_figure()
    {
        // In one fight of three the bot falls off the arena before the first hook; across the three it is hurt.
        var hurt = 0;
        // Faults and broken figures fail the test in any of the three fights, while damage is
        // required in two, so one fight may pass without a hit.
        foreach (var seed in new[] { 7, 8, 9 })
        {
            var r = DuelMatch.Play(
                new DuelSetup(seed, BlueWeapon: 1, RedWeapon: 3, Level: 5),
                limitSeconds: 40
            );
            Assert.Equal("Grappin2", r.RedWeaponName);
            Assert.True(r.Faults == 0, $"component error: {r.FirstFault}");
            Assert.False(r.Broken, $"a figure came apart (worst gap {r.WorstJointGap:F2} u)");
            if (r.BlueHealth < 1f)
                hurt++;
        }
        Assert.True(hurt >= 2, $"the blue fighter was hurt in {hurt} fights of 3");
    }
}
