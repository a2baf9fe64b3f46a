/*
 * Starts a fight on a chosen map, finds pieces of its scenery by object name, lets game time run
 * and checks how they have changed. Each test starts its own runs, so no scene state passes from
 * one to another. Most readings are taken before and after a call to Seconds, which makes the
 * order of steps and the lengths of the waits part of what is tested.
 */
using System.Numerics;
using Flickblade.Content.Arenas;
using Flickblade.Game.Arenas;
using Flickblade.Game.Fighters;
using Flickblade.Game.Tweens;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Scenes;
using Flickblade.Tests.Content.Audit;
using Flickblade.Tests.Support;

namespace Flickblade.Tests.Content.Arenas;

/// <summary>The arenas' moving scenery and effects, each seen working in the fight it belongs to.</summary>
public sealed class ArenaEffectTests
{
    private const int TwinBombs = 18;
    private const int ElectricCavern = 11;
    private const int Windmills = 27;
    private const int NeonRoofs = 9;
    private const int Classic = 30;

    /// <summary>
    /// Searches only the tree under the map's root, so 18 looks below "Map18"; a list lets callers
    /// check how many objects share a name.
    /// </summary>
    private static List<SceneObject> Named(GameRun run, int map, string name) =>
        SceneAudit.Tree(run.Scene.Find($"Map{map}")!).Where(o => o.Name == name).ToList();

    [Fact]
    public void A_rolled_bomb_keeps_its_count_upright_and_its_fuse_burns_until_the_blast_which_leaves_smoke()
    {
        var run = ArenaFight.Start(TwinBombs);
        run.Seconds(1);
        var bomb = Named(run, TwinBombs, "Bombe")[0];
        var label = bomb.FindChild("Compte")!;
        var fuse = bomb.FindChild("Meche")!.Get<SpriteView>()!;
        var smoke = bomb.FindChild("Fumee")!;
        // Tilts the bomb well over, so that a label merely turning along with it would fail the
        // comparison with the camera.
        bomb.Rotation = 120;
        run.Seconds(0.5);
        // The bomb itself must still be tilted, or the upright label would prove nothing.
        Assert.InRange(MathF.Abs(bomb.Rotation), 60, 300);
        Assert.Equal(run.Scene.Find("Main Camera")!.Rotation, label.Rotation, 0.01f);

        var shows = bomb.Get<SpriteView>()!;
        // Allows at most 64 half-second steps, 32 seconds in all, and stops once the bomb's
        // picture is switched off; fuse and smoke are checked before each step.
        for (var t = 0; t < 64 && shows.Enabled; t++)
        {
            Assert.True(fuse.Enabled, "the fuse went out before the bomb blasted");
            Assert.False(smoke.ActiveSelf, "smoke before the blast");
            run.Seconds(0.5);
        }
        Assert.False(shows.Enabled, "the bomb never blasted");
        // No result has been given yet, so the blast came while the fight was still undecided.
        Assert.False(run.ClassWide<endgame.Shared>().resultGiven);
        Assert.False(fuse.Enabled, "the fuse burns on after the blast");
        Assert.True(smoke.ActiveSelf, "the blast left no smoke");
        Assert.True(smoke.LocalScale.X > ScaleTweenHelper.HiddenScale.X, "the smoke did not swell");
    }

    [Fact]
    public void An_electric_fields_core_wanders_in_width_and_stays_between_thin_and_thick()
    {
        var run = ArenaFight.Start(ElectricCavern);
        var cores = Named(run, ElectricCavern, "Rayon");
        Assert.Equal(2, cores.Count);
        var start = cores.Select(c => c.LocalScale.X).ToList();
        run.Seconds(3);
        for (var i = 0; i < cores.Count; i++)
        {
            var width = cores[i].LocalScale.X;
            Assert.NotEqual(start[i], width);
            // The wander may carry a width past either limit, so the range is widened by it at
            // both ends.
            Assert.InRange(
                width,
                waveModulation.Thinnest - waveModulation.Wander,
                waveModulation.Widest + waveModulation.Wander
            );
        }
    }

    [Fact]
    public void The_windmills_sails_stand_still_for_three_seconds_then_turn()
    {
        var run = ArenaFight.Start(Windmills);
        var sails = Named(run, Windmills, "Ailes");
        Assert.Equal(2, sails.Count);
        // Stops just short of the three seconds; the next wait ends at 4.8, leaving about 1.8
        // seconds of turning.
        run.Seconds(2.8);
        Assert.All(sails, s => Assert.Equal(0, s.LocalRotation));
        run.Seconds(2);
        // About a hundred steps of turning at 1.2 degrees, either way.
        Assert.All(sails, s => Assert.InRange(MathF.Abs(s.LocalRotation), 90, 150));
    }

    [Fact]
    public void The_rooftops_hang_their_moon_in_the_sky_that_drifts_after_the_camera_and_the_meadow_hangs_nothing()
    {
        var meadow = ArenaFight.Start(Classic);
        Assert.Equal("", meadow.Scene.Find(LevelBackground.BackdropName)!.Get<SpriteView>()!.Art);
        Assert.Equal("", meadow.Scene.FindAny(SkylineOfTheme.MoonName)!.Get<SpriteView>()!.Art);

        var run = ArenaFight.Start(NeonRoofs);
        run.Seconds(1);
        var sky = run.Scene.Find(LevelBackground.BackdropName)!;
        Assert.Equal("roofs/night", sky.Get<SpriteView>()!.Art);
        var moon = run.Scene.FindAny(SkylineOfTheme.MoonName)!;
        Assert.Equal("roofs/moon", moon.Get<SpriteView>()!.Art);
        Assert.Same(sky, moon.Parent);
        var camera = run.Scene.Find("Main Camera")!;
        // Puts the sky about 16 units off the camera, so ending within 1 unit shows that it moved
        // back.
        sky.Position = camera.Position + new Vector2(15, -6);
        run.Seconds(1.5);
        Assert.True(
            Vector2.Distance(sky.Position, camera.Position) < 1,
            $"the sky hangs at {sky.Position}, the camera is at {camera.Position}"
        );
    }
}
