using System.Numerics;

namespace Flickblade.Content.Arenas;

/// <summary>The volcano arenas: dark basalt, a red sky and lava wherever one falls.</summary>
public static class VolcanoArenas
{
    /// <summary>A caldera floor with a bomb in the middle, lava pits and high rims.</summary>
    public static void Caldera(ArenaKit kit)
    {
        kit.Basin(16, 5, 4);
        kit.Bomb(0, 1);
        kit.Step(-9, 3.4f, 4);
        kit.Step(9, 3.4f, 4);
    }

    /// <summary>A floor in a lava lake, lifts on both sides rising to the far ledges.</summary>
    public static void LavaLift(ArenaKit kit)
    {
        kit.Ground(-14, 14);
        kit.Lava(-30, -14);
        kit.Lava(14, 30);
        kit.Moving(-19, 0, new Vector2(0, 6), 2, 1.5f, 4);
        kit.Moving(19, 0, new Vector2(0, 6), 2, 1.5f, 4);
        kit.Platform(-25, 6, 5);
        kit.Platform(25, 6, 5);
        kit.Ground(-47, -30, 6, 15);
        kit.Ground(30, 47, 6, 15);
    }

    /// <summary>Two bombs lie near the pits: the fight must be over before they go off, or move them.</summary>
    public static void TwinBombs(ArenaKit kit)
    {
        kit.Basin(20);
        kit.Bomb(-12, 1);
        kit.Bomb(12, 1);
    }

    /// <summary>A circle grows from a high core until it meets a figure, pushing fighters toward the lava.</summary>
    public static void GrowingCore(ArenaKit kit)
    {
        kit.Basin(20, 4, 6);
        kit.Ground(-2, 2, 9, 2);
        kit.GrowingBlast(0, 11);
    }

    /// <summary>A bowl with its own walls: its sides rise steeply from lava moats.</summary>
    public static void LavaBowl(ArenaKit kit)
    {
        kit.Bounds(30);
        kit.Ground(-12, 12);
        kit.Lava(-16, -12);
        kit.Lava(12, 16);
        kit.Ground(-30, -16, 8, 17);
        kit.Ground(16, 30, 8, 17);
        kit.Platform(0, 8.5f, 5);
    }

    /// <summary>Stepping stones over lava between a small middle and the far banks.</summary>
    public static void AshBridges(ArenaKit kit)
    {
        kit.Ground(-11, 11);
        kit.Lava(-20, -11);
        kit.Lava(11, 20);
        kit.Platform(-15.5f, 0.4f, 4);
        kit.Platform(15.5f, 0.4f, 4);
        kit.Ground(-30, -20, 1, 10);
        kit.Ground(20, 30, 1, 10);
        kit.Saw(-25, 2.4f, 1.2f);
        kit.Saw(25, 2.4f, 1.2f);
        kit.Ground(-47, -30, 6, 15);
        kit.Ground(30, 47, 6, 15);
    }
}
