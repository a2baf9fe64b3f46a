/*
 * Starts real fights through ArenaFight.Start and checks each arena's layout in the running scene.
 * Some tests let the fight run and read the faults or the shared result flag; others probe the
 * physics world point by point with OverlapPointAll. GroundTop turns those probes into a ground
 * height for the walk between the starts, and Describe turns a map's tree into text so that
 * layouts can be compared. Every call to Start builds a new run, so each map is judged from a
 * fresh fight.
 */
using System.Numerics;
using Flickblade.Content.Arenas;
using Flickblade.Game.Arenas;
using Flickblade.Game.Fighters;
using Flickblade.Game.Previews;
using Flickblade.Game.SceneContract;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;
using Flickblade.Tests.Support;

namespace Flickblade.Tests.Content.Arenas;

public sealed class ArenaTests
{
    public static TheoryData<int> Maps => new(ArenaFight.MapObjects);

    /// <summary>How far a figure can step up or jump across without its power jump, in units.</summary>
    private const float Climb = 3.5f;
    private const float Leap = 6;

    [Theory]
    [MemberData(nameof(Maps))]
    public void Both_fighters_stand_on_safe_ground_for_the_first_five_seconds_and_only_the_cage_has_nothing_deadly(
        int map
    )
    {
        var log = new List<string>();
        var run = ArenaFight.Start(map, log);
        var arena = run.Scene.Find($"Map{map}");
        Assert.NotNull(arena);
        // The arena is looked up before the wait, and faults and result are read after it, so they
        // cover the whole five seconds.
        run.Seconds(5);
        Assert.Empty(run.Faults);
        Assert.False(
            run.ClassWide<endgame.Shared>().resultGiven,
            $"map {map}: a fighter lost while idle"
        );
        foreach (var head in new[] { FightNames.LeftHead, FightNames.RightHead })
        {
            var y = run.Scene.FindAny(head)!.Position.Y;
            Assert.InRange(y, 0, 8);
        }
        // An electric field kills too: the figure drops out of the world.
        var deadly =
            arena.GetAllInChildren<endgame>(includeInactive: true).Count
            + arena.GetAllInChildren<electricity>(includeInactive: true).Count;
        // Inactive hazards were counted too, so a map whose danger is still switched off passes.
        // The cage is the one map that must count zero.
        if (map == ArenaCatalog.Cage)
            Assert.Equal(0, deadly);
        else
            Assert.True(deadly > 0, $"map {map} has nothing deadly");
    }

    /// <summary>
    /// Samples the ground every 0.25 units from x = -5 to 5 and compares each height with the last
    /// one found.
    /// </summary>
    [Theory]
    [MemberData(nameof(Maps))]
    public void The_fighters_can_reach_each_other_along_the_ground_between_their_starts(int map)
    {
        var run = ArenaFight.Start(map);
        var world = run.Scene.Physics;
        float? last = null;
        var gap = 0f;
        for (var x = -5f; x <= 5f; x += 0.25f)
        {
            var top = GroundTop(world, x);
            if (top is null)
            {
                // Each empty sample adds its width: 24 in a row make 6 units and pass, the 25th
                // makes 6.25 and fails.
                gap += 0.25f;
                Assert.True(gap <= Leap, $"map {map}: a gap wider than a leap at x = {x}");
                continue;
            }
            // Across a gap this still compares with the ground before it, so the landing must be
            // within a climb of the take-off.
            if (last is { } before)
                Assert.True(
                    MathF.Abs(top.Value - before) <= Climb,
                    $"map {map}: a step of {top - before} at x = {x}"
                );
            last = top;
            gap = 0;
        }
    }

    /// <summary>A figure stands this tall, in units, with a little room over its head.</summary>
    private const float Headroom = 6.5f;

    /// <summary>Thinner than a shin or an arm, in units: nothing of a figure slips into it.</summary>
    private const float Crack = 0.3f;

    /// <summary>
    /// Looks down from the underside of each still, upright box for another solid closer than a
    /// figure's height. Slots are gathered over the whole map so that one failure can list several.
    /// </summary>
    [Theory]
    [MemberData(nameof(Maps))]
    public void No_solid_hangs_so_low_over_another_that_a_figure_slips_part_of_itself_under_it(
        int map
    )
    {
        var run = ArenaFight.Start(map);
        var world = run.Scene.Physics;
        var slots = new List<string>();
        foreach (var box in run.Scene.Find($"Map{map}")!.GetAllInChildren<BoxCollider>())
        {
            // Only what stands still: moving platforms and lifts pass over a figure and on.
            if (
                box.IsTrigger
                || box.AttachedBody is not null
                || box.Object.Tag != "sol"
                || box.Object.Rotation != 0
            )
                continue;
            var centre = box.Object.TransformPoint(box.Offset);
            var size = box.Size * box.Object.WorldScale;
            // Half the height below the centre is the underside only because turned boxes were
            // skipped above.
            var bottom = centre.Y - size.Y / 2;
            // Under the floor and the pits nothing goes.
            if (bottom <= 0)
                continue;
            // Leaves out the box itself, triggers and whatever hangs on a body, so fighters and
            // moving platforms don't count as solid.
            bool Solid(float x, float y) =>
                world
                    .OverlapPointAll(new Vector2(x, y))
                    .Any(c => !c.IsTrigger && c.AttachedBody is null && c != box);
            // Samples start 0.25 in from the left edge and come every 0.5: a box 2 units wide is
            // probed at four places.
            for (var x = centre.X - size.X / 2 + 0.25f; x < centre.X + size.X / 2; x += 0.5f)
            {
                // Another solid touches the underside here, so there is no opening at this x.
                if (Solid(x, bottom - 0.05f))
                    continue;
                for (var drop = Crack; drop < Headroom; drop += 0.1f)
                {
                    if (!Solid(x, bottom - drop))
                        continue;
                    slots.Add(
                        FormattableString.Invariant(
                            $"under {box.Object.Name} at x {x:0.0}, y {bottom:0.0}: {drop:0.0} u"
                        )
                    );
                    // The first solid below gives the height of the slot, so each x reports one at
                    // most.
                    break;
                }
            }
        }
        Assert.True(slots.Count == 0, $"Map{map}: {string.Join("; ", slots.Take(5))}");
    }

    /// <summary>The highest solid top under y = 3 at <paramref name="x"/>, or null when the first thing below is deadly or nothing.</summary>
    private static float? GroundTop(PhysicsWorld world, float x)
    {
        // Steps down by 0.1, so the height is good to a tenth; ground that reaches above 3 is
        // reported as 3.
        for (var y = 3f; y > -4; y -= 0.1f)
        {
            var hits = world.OverlapPointAll(new Vector2(x, y));
            foreach (var c in hits)
            {
                if (c.Object.Get<endgame>() is not null)
                    return null;
                if (!c.IsTrigger && c.Object.Tag == Tag.Ground)
                    return y;
            }
        }
        return null;
    }

    [Fact]
    public void No_two_maps_lay_the_same_pieces()
    {
        // Maps each layout text to the map that laid it, so a failure can name both twins.
        var seen = new Dictionary<string, int>();
        foreach (var map in ArenaFight.MapObjects)
        {
            var run = ArenaFight.Start(map);
            var pieces = new List<string>();
            Describe(run.Scene.Find($"Map{map}")!, pieces);
            var layout = string.Join("\n", pieces);
            Assert.False(
                seen.TryGetValue(layout, out var twin),
                $"Map{map} lays the same pieces as Map{twin}"
            );
            seen[layout] = map;
        }
    }

    /// <summary>Each piece under the map as its name, place and size, rounded to a tenth of a unit.</summary>
    private static void Describe(SceneObject o, List<string> pieces)
    {
        foreach (var child in o.Children)
        {
            pieces.Add(
                FormattableString.Invariant(
                    $"{child.Name} {child.Position.X:0.0},{child.Position.Y:0.0} {child.LocalScale.X:0.0}x{child.LocalScale.Y:0.0}"
                )
            );
            // Goes down depth first, so two layouts match only when the same pieces come in the
            // same order.
            Describe(child, pieces);
        }
    }

    [Fact]
    public void A_figure_that_falls_out_of_the_arena_with_its_colliders_off_loses()
    {
        var run = ArenaFight.Start(28);
        run.Seconds(1.5);
        // With its colliders off the floor no longer holds the figure, and the four seconds below
        // give it time to fall.
        var figure = run.Scene.Find(FightNames.LeftRoot)!;
        foreach (var c in figure.GetAllInChildren<Collider>())
            c.Enabled = false;
        run.Seconds(4);
        Assert.True(run.ClassWide<endgame.Shared>().resultGiven);
    }
}
