using System.Numerics;

namespace Flickblade.Content.Arenas;

/// <summary>The meadow arenas: grass under a blue sky, lava in the pits.</summary>
public static class MeadowArenas
{
    /// <summary>The first meadow: a wide floor between two lava pits, cliffs beyond.</summary>
    public static void Classic(ArenaKit kit) => kit.Basin(19);

    /// <summary>Bumpers hang over the floor; a hit sends a figure spinning toward the pits.</summary>
    public static void BumperGreen(ArenaKit kit)
    {
        kit.Basin(18);
        kit.Bumper(-11, 8.5f, 3);
        kit.Bumper(11, 8.5f, 3);
        kit.Bumper(0, 11.5f, 2);
    }

    /// <summary>A middle hill and two islands over the lava; the ends are a hop away.</summary>
    public static void TwoHills(ArenaKit kit)
    {
        kit.Ground(-16, 16);
        kit.Lava(-30, -16);
        kit.Lava(16, 30);
        kit.Ground(-25, -20, 2);
        kit.Ground(20, 25, 2);
        kit.Ground(-47, -30, 4, 13);
        kit.Ground(30, 47, 4, 13);
        kit.Platform(0, 8.5f, 6);
    }

    /// <summary>Portals at both ends of the floor swap a cornered fighter to the other side.</summary>
    public static void PortalMeadow(ArenaKit kit)
    {
        kit.Ground(-22, 22);
        kit.Step(0, 3.4f, 5);
        kit.Lava(-26, -22);
        kit.Lava(22, 26);
        kit.Ground(-47, -26, 5, 14);
        kit.Ground(26, 47, 5, 14);
        kit.Portals(new Vector2(-19, 1.3f), new Vector2(19, 1.3f));
    }

    /// <summary>A short floor over a lava lake, with two ferries that carry fighters to the far banks.</summary>
    public static void SkyFerry(ArenaKit kit)
    {
        kit.Ground(-15, 15);
        kit.Lava(-30, -15);
        kit.Lava(15, 30);
        kit.Ground(-47, -30, 0, 9);
        kit.Ground(30, 47, 0, 9);
        kit.Moving(-18, 0.6f, new Vector2(-9, 0), 3, 1.5f);
        kit.Moving(18, 0.6f, new Vector2(9, 0), 3, 1.5f);
    }

    /// <summary>A plateau in the middle with a growth pick-up on top: who climbs first gets larger.</summary>
    public static void PickupPlateau(ArenaKit kit)
    {
        kit.Basin(18);
        kit.Ground(-2.5f, 2.5f, 3, 3);
        kit.Pickup(0, 5.6f);
        kit.Step(-12, 3.4f, 5);
        kit.Step(12, 3.4f, 5);
    }

    /// <summary>A long floor sown with traps that burst when touched.</summary>
    public static void TrapField(ArenaKit kit)
    {
        kit.Basin(22);
        // None in the middle, where the fighters meet.
        kit.Trap(-16);
        kit.Trap(16);
        kit.Trap(-20);
        kit.Trap(20);
    }

    /// <summary>Closed: bars on both sides and a bar roof, nothing deadly; only the health bars end it.</summary>
    public static void Cage(ArenaKit kit)
    {
        kit.Ground(-18, 18);
        // The bars reach the roof's underside, leaving no crack between them.
        kit.Bars(-14, height: 12.4f);
        kit.Bars(14, height: 12.4f);
        kit.Platform(0, 13, 30);
        kit.Step(-9, 3.4f, 4);
        kit.Step(9, 3.4f, 4);
    }

    /// <summary>Bouncy pads under high ledges, each ledge with a trap on it.</summary>
    public static void BounceGarden(ArenaKit kit)
    {
        kit.Basin(20);
        kit.Bouncer(-12);
        kit.Bouncer(12);
        kit.Platform(-15, 9, 6);
        kit.Platform(15, 9, 6);
        kit.Trap(-15, 9.6f);
        kit.Trap(15, 9.6f);
    }

    /// <summary>Two slow saws turning just above the floor near the pits, windmills turning on the hills behind.</summary>
    public static void Windmills(ArenaKit kit)
    {
        kit.Basin(19);
        kit.Saw(-16, 3.6f, 1.6f, 120);
        kit.Saw(16, 3.6f, 1.6f, -120);
        kit.Platform(0, 8.5f, 8);
        kit.Windmill(-20);
        kit.Windmill(11);
    }
}
