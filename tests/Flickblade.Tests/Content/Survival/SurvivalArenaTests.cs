/*
 * Builds generated survival arenas from many seeds and probes them with physics point queries
 * rather than by reading the generator's data. Arena starts a run with one layout switched on, and
 * Solid tells whether a point lies inside something that blocks movement. The large test gathers
 * its findings as text and asserts once at the end, so one run shows each seed that went wrong.
 * The last test compares arenas as strings to show that the seed decides the layout.
 */
using System.Numerics;
using Flickblade.Content;
using Flickblade.Content.Arenas;
using Flickblade.Content.Survival;
using Flickblade.Game.Fighters;
using Flickblade.Game.Survival;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;
using Flickblade.Tests.Support;

namespace Flickblade.Tests.Content.Survival;

/// <summary>The generated survival arenas over many seeds: a floor without gaps, walls and a roof, and room for every enemy.</summary>
public sealed class SurvivalArenaTests
{
    private const int Seeds = 200;

    /// <summary>A run holding only the survival arenas, with the layout <paramref name="layout"/> placed.</summary>
    private static GameRun Arena(int seed, int layout)
    {
        // Build returns the layouts as a list and only the chosen one is switched on here. The
        // seed goes to the run, so it must be set before the scene is built.
        var run = new GameRun(
            new RunOptions
            {
                Scenes =
                [
                    new SceneDefinition(
                        "arena",
                        scene => SurvivalArenas.Build(scene)[layout].SetActive(true)
                    ),
                ],
                Store = new DictionaryStore(),
                Art = GameContent.Art(),
                Layers = GameContent.Layers(),
                Seed = seed,
            }
        );
        // One frame is run before the arena is handed back, so the queries work on a scene that
        // has started.
        run.Frames(1);
        return run;
    }

    /// <summary>
    /// Triggers are ignored because they do not hold a fighter up or stop one.
    /// </summary>
    private static bool Solid(GameRun run, Vector2 at) =>
        run.Scene.Physics.OverlapPointAll(at).Any(c => !c.IsTrigger);

    [Fact]
    public void On_200_seeds_every_enemy_drops_onto_ground_inside_the_walls_and_nothing_leaves_the_world()
    {
        var problems = new List<string>();
        for (var seed = 1; seed <= Seeds; seed++)
        {
            // The remainder steps through the layouts in turn as the seed rises, so they share the
            // seeds almost evenly.
            var layout = seed % survivalfinish.Layouts;
            var run = Arena(seed, layout);
            // Single throws if the number of active root objects is not exactly one, which guards
            // against two layouts being on together.
            var arena = run.Scene.RootObjects.Single(o => o.ActiveSelf);
            var pads = arena.GetAllInChildren<LaunchPad>().Count;
            var platforms = run
                .Scene.FindAll<BoxCollider>(false)
                .Count(c => c.Object.Name == "Plateforme");
            if (pads == 0 || platforms < 6)
                problems.Add($"seed {seed}: {platforms} platforms, {pads} pads");
            if (arena.GetAllInChildren<endgame>(includeInactive: true).Count > 0)
                problems.Add($"seed {seed}: a deadly object");
            // The floor runs unbroken from wall to wall, and walls and roof close the world.
            for (var x = SurvivalArenas.LeftWall + 0.5f; x < SurvivalArenas.RightWall; x += 2)
                if (!Solid(run, new Vector2(x, -0.5f)))
                    problems.Add($"seed {seed}: a gap in the floor at x {x}");
            // The walls are probed near the floor, at mid height and just under the roof, one unit
            // beyond each inner face.
            foreach (var y in new[] { 1f, 30f, SurvivalArenas.Roof - 1 })
                if (
                    !Solid(run, new Vector2(SurvivalArenas.LeftWall - 1, y))
                    || !Solid(run, new Vector2(SurvivalArenas.RightWall + 1, y))
                )
                    problems.Add($"seed {seed}: no wall at height {y}");
            if (!Solid(run, new Vector2(100, SurvivalArenas.Roof + 0.5f)))
                problems.Add($"seed {seed}: no roof");
            // The limits apply to each object's position, not its outline. They leave 3 units
            // beyond the side walls and 1 above the roof, where the enclosing pieces themselves
            // may sit.
            foreach (var c in run.Scene.FindAll<Collider>(false))
            {
                var p = c.Object.Position;
                if (
                    p.X < SurvivalArenas.LeftWall - 3
                    || p.X > SurvivalArenas.RightWall + 3
                    || p.Y > SurvivalArenas.Roof + 1
                )
                    problems.Add($"seed {seed}: {c.Object.Name} outside the walls at {p}");
            }
            // Every enemy starts in the open and lands within a short drop, so it can walk to the fighter.
            for (var n = 0; n < SurvivalLevels.MostEnemies; n++)
            {
                var start = SurvivalEnemies.EnemyStart(n);
                // Probes downwards in quarter units from the start to 9.75 below it and keeps the
                // first solid point. NaN stands for no ground found, because the default vector
                // (0, 0) could pass for a real landing.
                var landing = Enumerable
                    .Range(0, 40)
                    .Select(i => start - new Vector2(0, i * 0.25f))
                    .FirstOrDefault(p => Solid(run, p), new Vector2(float.NaN));
                // The start is tested separately, since a start buried in a piece would count as
                // its own landing on the first probe.
                if (Solid(run, start) || float.IsNaN(landing.X))
                    problems.Add($"seed {seed}: enemy {n + 1} has no open start over ground");
            }
            // The fighters start on the open floor left of the first stair.
            foreach (var x in new[] { -5f, 5f })
                if (Solid(run, new Vector2(x, 1)))
                    problems.Add($"seed {seed}: the fighter's start at x {x} is inside a piece");
        }
        Assert.Empty(problems);
    }

    [Fact]
    public void The_same_seed_lays_the_same_arena_and_another_seed_another()
    {
        // Writes out each active collider's name and its position to two decimals, in the order
        // found, so a change in that order also counts as a different arena.
        static string Layout(int seed) =>
            string.Join(
                ";",
                Arena(seed, 0)
                    .Scene.FindAll<Collider>(false)
                    .Select(c =>
                        $"{c.Object.Name}{c.Object.Position.X:0.00},{c.Object.Position.Y:0.00}"
                    )
            );
        // Each call builds a new run, so equal strings mean the layout comes from the seed and not
        // from state left by an earlier run.
        Assert.Equal(Layout(3), Layout(3));
        Assert.NotEqual(Layout(3), Layout(4));
    }
}
