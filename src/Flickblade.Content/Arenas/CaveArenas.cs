using System.Numerics;

namespace Flickblade.Content.Arenas;

/// <summary>The cave arenas: grey rock under hanging stone, lit by lava and sparks.</summary>
public static class CaveArenas
{
    /// <summary>A hall with spikes hanging from its roof and saws at both ends of the floor.</summary>
    public static void StalactiteHall(ArenaKit kit)
    {
        kit.Ground(-22, 22);
        kit.Wall(-23, 0, 16);
        kit.Wall(23, 0, 16);
        kit.Ground(-24, 24, 18, 2);
        kit.Spikes(-16, -6, 16, 180);
        kit.Spikes(6, 16, 16, 180);
        kit.Saw(-19, 1.3f, 1.3f);
        kit.Saw(19, 1.3f, 1.3f);
    }

    /// <summary>Two electric fields stand on the floor: pushed in, a figure drops through the rock.</summary>
    public static void ElectricCavern(ArenaKit kit)
    {
        kit.Ground(-21, 21);
        kit.Wall(-22, 0, 12);
        kit.Wall(22, 0, 12);
        kit.Field(-14, 0);
        kit.Field(14, 0);
        kit.Platform(0, 8.5f, 6);
    }

    /// <summary>A middle floor joined to the far banks by bridges of blocks that crumble once stepped on, over lava.</summary>
    public static void CrumblingBridge(ArenaKit kit)
    {
        kit.Ground(-13, 13);
        kit.Lava(-19, -13);
        kit.Lava(13, 19);
        kit.Blocks(-19, -0.5f, 3);
        kit.Blocks(13, -0.5f, 3);
        kit.Ground(-30, -19);
        kit.Ground(19, 30);
        kit.Lava(-34, -30);
        kit.Lava(30, 34);
        kit.Ground(-47, -34, 4, 13);
        kit.Ground(34, 47, 4, 13);
    }

    /// <summary>A saw rides a rail overhead, back and forth across the mine.</summary>
    public static void SpinnerMine(ArenaKit kit)
    {
        kit.Basin(20);
        kit.Ride(kit.Saw(-10, 9, 1.4f, 400), new Vector2(20, 0), 4, 2);
        kit.Step(-16, 3.4f, 5);
        kit.Step(16, 3.4f, 5);
    }
}
