using System.Numerics;
using Flickblade.Game.Arenas;
using Flickblade.Game.Fighters;
using Flickblade.Game.SceneContract;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Content.Arenas;

/// <summary>The rooftop arenas: tiled roofs over a city at dusk, spikes in the gaps between houses.</summary>
public static class RoofArenas
{
    /// <summary>Two roofs with a spiked gap between them, lower roofs beyond, and grapnel rings overhead.</summary>
    public static void NeonRoofs(ArenaKit kit)
    {
        kit.Ground(-18, -2.5f, 0, 10);
        kit.Ground(2.5f, 18, 0, 10);
        kit.Spikes(-2.5f, 2.5f, -8);
        kit.Ground(-2.5f, 2.5f, -8, 4);
        foreach (var side in new[] { -1, 1 })
        {
            kit.Spikes(side < 0 ? -22 : 18, side < 0 ? -18 : 22, -8);
            kit.Ground(side < 0 ? -22 : 18, side < 0 ? -18 : 22, -8, 4);
            kit.Ground(side < 0 ? -36 : 22, side < 0 ? -22 : 36, -3, 9);
        }
        kit.Target(0, 8);
        kit.Target(-20, 7);
        kit.Target(20, 7);
    }

    /// <summary>Bumpers over a roof whose ends drop into spikes.</summary>
    public static void ChimneyBumpers(ArenaKit kit)
    {
        kit.Ground(-16, 16, 0, 10);
        kit.Bumper(0, 9, 2.5f);
        kit.Bumper(-10, 9, 2);
        kit.Bumper(10, 9, 2);
        foreach (var side in new[] { -1, 1 })
        {
            kit.Spikes(side < 0 ? -22 : 16, side < 0 ? -16 : 22, -8);
            kit.Ground(side < 0 ? -22 : 16, side < 0 ? -16 : 22, -8, 4);
            kit.Ground(side < 0 ? -34 : 22, side < 0 ? -22 : 34, 2, 12);
        }
    }

    /// <summary>Two towers of different heights; a portal over the street leads to the high roof.</summary>
    public static void PortalTowers(ArenaKit kit)
    {
        kit.Ground(-9, 9, 0, 10);
        kit.Ground(-22, -13, 8, 18);
        kit.Ground(13, 22, 4, 14);
        kit.Spikes(-13, -9, -8);
        kit.Spikes(9, 13, -8);
        kit.Ground(-13, -9, -8, 2);
        kit.Ground(9, 13, -8, 2);
        kit.Portals(new Vector2(0, 7.5f), new Vector2(-17.5f, 9.3f));
    }

    /// <summary>A short roof with lifts rising and falling at both sides over the spikes.</summary>
    public static void SlidingRoofs(ArenaKit kit)
    {
        kit.Ground(-10, 10, 0, 10);
        kit.Spikes(-28, -10, -8);
        kit.Spikes(10, 28, -8);
        kit.Ground(-28, -10, -8, 2);
        kit.Ground(10, 28, -8, 2);
        kit.Moving(-14, -1, new Vector2(0, 8), 2.5f, 1, 4);
        kit.Moving(14, 7, new Vector2(0, -8), 2.5f, 1, 4);
        kit.Ground(-40, -28, 3, 13);
        kit.Ground(28, 40, 3, 13);
        kit.Target(-20, 10);
        kit.Target(20, 10);
    }

    /// <summary>Three roofs stepping up to the sides, spikes in the gaps and rings above them.</summary>
    public static void GrapnelGaps(ArenaKit kit)
    {
        kit.Ground(-8, 8, 0, 10);
        kit.Ground(-24, -13, 2, 12);
        kit.Ground(13, 24, 2, 12);
        kit.Spikes(-13, -8, -8);
        kit.Spikes(8, 13, -8);
        kit.Ground(-13, -8, -8, 2);
        kit.Ground(8, 13, -8, 2);
        kit.Spikes(-30, -24, -8);
        kit.Spikes(24, 30, -8);
        kit.Ground(-30, -24, -8, 2);
        kit.Ground(24, 30, -8, 2);
        kit.Target(-10.5f, 8);
        kit.Target(10.5f, 8);
        kit.Target(0, 11);
    }

    /// <summary>Speed a train runs at, in units per second, and how far it runs each way.</summary>
    private const float TrainSpeed = 45;
    private const float TrainRun = 360;

    /// <summary>
    /// A station: the platform floor with a low track through it and a high track above, both solid. The
    /// trains wait out of sight, then run through; the alarm lights go red while one is near.
    /// </summary>
    public static void Station(ArenaKit kit)
    {
        kit.Ground(-20, 20, 0, 10);
        // The ledges stay low enough for a figure on them to stand under the high track.
        kit.Ground(-36, -20, SideLedge, SideLedge + 10);
        kit.Ground(20, 36, SideLedge, SideLedge + 10);
        kit.Track(-47, 47, HighTrack);
        var low = Train(kit, -TrainRun / 2, 1.6f);
        var high = Train(kit, TrainRun / 2, HighTrack + 1.6f);
        kit.Ride(low, new Vector2(TrainRun, 0), TrainRun / TrainSpeed, 7);
        kit.Ride(high, new Vector2(-TrainRun, 0), TrainRun / TrainSpeed, 12);
        var upper = kit.Scenery(
            "kit/alarm",
            new Vector2(-2, HighTrack + 3.5f),
            new Vector2(1.2f, 1.2f)
        );
        var lower = kit.Scenery(
            "kit/alarm",
            new Vector2(2, HighTrack + 3.5f),
            new Vector2(1.2f, 1.2f)
        );
        upper.Add(
            new GareManager
            {
                Train1 = high,
                Train2 = low,
                AlarmeHaut = upper,
                AlarmeBas = lower,
            }
        );
    }

    /// <summary>Height of the high track's top: a power jump up from the floor.</summary>
    private const float HighTrack = 9;

    /// <summary>The station's side ledges' top, in units: 6.6 under the high track's underside.</summary>
    private const float SideLedge = 1.8f;

    private static SceneObject Train(ArenaKit kit, float x, float y)
    {
        var train = kit.Scenery("kit/train", new Vector2(x, y), new Vector2(20, 3.2f), order: 6);
        train.Name = "Train";
        train.Get<SpriteView>()!.SortingLayer = "Foreground";
        train.Layer = Layer.Ground;
        train.Add(new BoxCollider { Size = new Vector2(19.5f, 3), IsTrigger = true });
        train.Add(new endgame());
        return train;
    }
}
