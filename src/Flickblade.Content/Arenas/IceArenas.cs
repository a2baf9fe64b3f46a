using System.Numerics;

namespace Flickblade.Content.Arenas;

/// <summary>The ice arenas: pale glaciers under cold skies, spikes and lava at their edges.</summary>
public static class IceArenas
{
    /// <summary>A frozen lake with bouncy pads, spiked cracks at both shores.</summary>
    public static void FrozenLake(ArenaKit kit)
    {
        kit.Ground(-22, 22);
        kit.Bouncer(-12, 0, 3);
        kit.Bouncer(12, 0, 3);
        foreach (var side in new[] { -1, 1 })
        {
            var inner = side * 22;
            var outer = side * 27;
            kit.Spikes(MathF.Min(inner, outer), MathF.Max(inner, outer), -6);
            kit.Ground(MathF.Min(inner, outer), MathF.Max(inner, outer), -6, 3);
            kit.Ground(side < 0 ? -47 : 27, side < 0 ? -27 : 47, 4, 13);
        }
    }

    /// <summary>A floor that steps up twice to each side, spikes at the top, a ferry over the middle.</summary>
    public static void GlacierSteps(ArenaKit kit)
    {
        kit.Ground(-12, 12);
        // Each step's earth goes down to the pits' floor, as the floor's does.
        kit.Ground(-20, -12, 2, 2 - ArenaKit.LavaBottom);
        kit.Ground(12, 20, 2, 2 - ArenaKit.LavaBottom);
        kit.Ground(-28, -20, 4, 4 - ArenaKit.LavaBottom);
        kit.Ground(20, 28, 4, 4 - ArenaKit.LavaBottom);
        kit.Spikes(-32, -28, 4);
        kit.Spikes(28, 32, 4);
        kit.Ground(-32, -28, 4, 4 - ArenaKit.LavaBottom);
        kit.Ground(28, 32, 4, 4 - ArenaKit.LavaBottom);
        kit.Wall(-33, 4, 12);
        kit.Wall(33, 4, 12);
        kit.Moving(-6, 8.5f, new Vector2(12, 0), 3, 1, 5);
    }

    /// <summary>Two ledges, each with a growth pick-up, over a floor between lava pits.</summary>
    public static void MutationIce(ArenaKit kit)
    {
        kit.Basin(18, 4, 3);
        kit.Step(-11, 3.4f, 6);
        kit.Step(11, 3.4f, 6);
        kit.Pickup(-11, 4.9f);
        kit.Pickup(11, 4.9f);
        kit.Bumper(0, 10, 2);
    }

    /// <summary>A middle floor and crumbling bridges of blocks to the far shores, over lava.</summary>
    public static void CrystalBridges(ArenaKit kit)
    {
        kit.Ground(-10, 10);
        kit.Lava(-20, -10);
        kit.Lava(10, 20);
        kit.Blocks(-20, -0.5f, 5);
        kit.Blocks(10, -0.5f, 5);
        kit.Ground(-32, -20, 0, 9);
        kit.Ground(20, 32, 0, 9);
        kit.Lava(-36, -32);
        kit.Lava(32, 36);
        kit.Ground(-47, -36, 5, 14);
        kit.Ground(36, 47, 5, 14);
    }

    /// <summary>Islands in an open sky, with walls of their own: whoever falls between them is lost.</summary>
    public static void OpenSky(ArenaKit kit)
    {
        kit.Bounds(34);
        kit.Ground(-11, 11, 0, 4);
        kit.Ground(-26, -17, 3, 4);
        kit.Ground(17, 26, 3, 4);
        kit.Platform(0, 8, 5);
        // Low in the gaps, under the swing of a figure hanging from the ring above: the ring carries it across.
        kit.Saw(-14, -3.3f, 1.3f);
        kit.Saw(14, -3.3f, 1.3f);
        kit.Target(-14, 10);
        kit.Target(14, 10);
    }
}
