using System.Numerics;

namespace Flickblade.Content.Arenas;

/// <summary>The ten tournament arenas, all under the tournament's blue sky, hardest last.</summary>
public static class TournamentArenas
{
    /// <summary>
    /// The first fight: an open floor between two lava pits, with a short perch at each side; nothing
    /// over the middle, where a fighter camping above would be out of every blade's reach.
    /// </summary>
    public static void Opening(ArenaKit kit)
    {
        kit.Basin(20);
        kit.Step(-9, 3.4f, 4);
        kit.Step(9, 3.4f, 4);
    }

    /// <summary>A pit of saws in the middle of the floor, crossed by a high bridge.</summary>
    public static void SawPit(ArenaKit kit)
    {
        kit.Ground(-20, -2.5f);
        kit.Ground(2.5f, 20);
        kit.Spikes(-2.5f, 2.5f, -6);
        kit.Ground(-2.5f, 2.5f, -6, 3);
        kit.Saw(0, -2.8f, 1.5f, 300);
        kit.Platform(0, 8.5f, 9);
        kit.Lava(-24, -20);
        kit.Lava(20, 24);
        kit.Ground(-47, -24, 4, 13);
        kit.Ground(24, 47, 4, 13);
    }

    /// <summary>
    /// A middle roof between two spiked shafts, each crossed by a lift that slides to and fro; a high
    /// walkway over the middle is a power jump up, and rings over the shafts catch the grapnel.
    /// </summary>
    public static void Lifts(ArenaKit kit)
    {
        kit.Ground(-9, 9, 0, 10);
        kit.Platform(0, 9, 8);
        foreach (var side in new[] { -1, 1 })
        {
            kit.Spikes(side < 0 ? -17 : 9, side < 0 ? -9 : 17, -8);
            kit.Ground(side < 0 ? -17 : 9, side < 0 ? -9 : 17, -8, 2);
            kit.Moving(side * 10.5f, -0.5f, new Vector2(side * 5, 0), 2, 1, 3);
            kit.Ground(side < 0 ? -40 : 17, side < 0 ? -17 : 40, 2, 12);
            kit.Target(side * 13, 9);
        }
    }

    public static void TrapIce(ArenaKit kit)
    {
        kit.Basin(19, 4, 3);
        kit.Trap(-12);
        kit.Trap(12);
        kit.Trap(0, 4);
        kit.Step(0, 3.4f, 6);
    }

    /// <summary>
    /// Portals at both high ledges: the quick way round is through them. Each stands over the middle of its
    /// ledge, so a figure comes out over the twin ledge just where it stood by the first one.
    /// </summary>
    public static void PortalRing(ArenaKit kit)
    {
        kit.Basin(18);
        kit.Platform(-14, 8.5f, 6);
        kit.Platform(14, 8.5f, 6);
        kit.Portals(new Vector2(-14, 10.4f), new Vector2(14, 10.4f));
    }

    /// <summary>Crumbling bridges join three grounds over lava: each can be crossed once.</summary>
    public static void Crumble(ArenaKit kit)
    {
        kit.Ground(-9, -2);
        kit.Ground(2, 9);
        kit.Lava(-2, 2);
        kit.Blocks(-2, -0.5f, 2);
        foreach (var side in new[] { -1, 1 })
        {
            var a = side * 9;
            var b = side * 13;
            kit.Lava(MathF.Min(a, b), MathF.Max(a, b));
            kit.Blocks(MathF.Min(a, b), -0.5f, 2);
            kit.Ground(side < 0 ? -22 : 13, side < 0 ? -13 : 22);
            kit.Lava(side < 0 ? -26 : 22, side < 0 ? -22 : 26);
            kit.Ground(side < 0 ? -47 : 26, side < 0 ? -26 : 47, 4, 13);
        }
    }

    /// <summary>
    /// A flat roof with a low chimney step at each side and a bomb in the middle: whoever stays near it when
    /// it blasts loses; the spiked gaps beyond punish running too far.
    /// </summary>
    public static void BombRoof(ArenaKit kit)
    {
        kit.Ground(-14, 14, 0, 10);
        kit.Step(-9, 3.2f, 4);
        kit.Step(9, 3.2f, 4);
        kit.Bomb(0, 1);
        foreach (var side in new[] { -1, 1 })
        {
            kit.Spikes(side < 0 ? -19 : 14, side < 0 ? -14 : 19, -8);
            kit.Ground(side < 0 ? -19 : 14, side < 0 ? -14 : 19, -8, 4);
            kit.Ground(side < 0 ? -38 : 19, side < 0 ? -19 : 38, 1, 11);
            kit.Bumper(side * 16.5f, 9, 2);
        }
    }

    /// <summary>Fields at both ends and a bumper over the middle.</summary>
    public static void StormIce(ArenaKit kit)
    {
        kit.Ground(-22, 22);
        kit.Wall(-23, 0, 12);
        kit.Wall(23, 0, 12);
        kit.Field(-17, 0);
        kit.Field(17, 0);
        kit.Bumper(0, 9, 3);
    }

    public static void GiantsGarden(ArenaKit kit)
    {
        kit.Basin(20);
        kit.Pickup(0, 1);
        kit.Bouncer(-12);
        kit.Bouncer(12);
    }

    /// <summary>Everything at once: saws, a moving saw overhead, traps and a bomb.</summary>
    public static void Finale(ArenaKit kit)
    {
        kit.Basin(20);
        kit.Saw(-16, 1.5f, 1.3f);
        kit.Saw(16, 1.5f, 1.3f);
        kit.Ride(kit.Saw(-8, 9.5f, 1.2f, 500), new Vector2(16, 0), 3, 1);
        kit.Trap(-13);
        kit.Trap(13);
        kit.Bomb(0, 4.6f);
        kit.Step(0, 3.4f, 4);
    }
}
