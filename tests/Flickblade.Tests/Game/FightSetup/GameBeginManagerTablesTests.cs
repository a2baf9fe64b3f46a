/*
 * Checks the tables that turn a map number or a drawn tournament row into an opponent flag, a
 * copied map, backdrop colours, clouds, sun and bounds. `Make` builds a scene with a controller, a
 * `DrawnRow` and the set-up, runs one step of 0.02 s and returns a `Fight` holding everything the
 * tables may touch. Versus tests choose by `map`, tournament tests by `row`, and the mode key
 * stored in `Make` decides which table acts. Results are read from object names, flags, colours
 * and logged lines.
 */
using System.Numerics;
using Flickblade.Game.FightSetup;
using Flickblade.Game.Menus;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;
using Flickblade.Tests.Support;

namespace Flickblade.Tests.Game.FightSetup;

public sealed class GameBeginManagerTablesTests
{
    /// <summary>A set-up with a backdrop band, clouds, a sun, three bounds and a template for every map object, each naming itself when copied.</summary>
    private sealed class Fight
    {
        public GameRun Run = null!;
        public GameBeginManager SetUp = null!;
        public LineView Band = null!;
        public SceneObject Clouds = null!;
        public SceneObject Sun = null!;
        public readonly List<SceneObject> Bounds = new();
        public readonly List<string> Log = new();

        /// <summary>
        /// Copies are told by name among the root objects. The result is a list, so a map copied
        /// twice would fail a test expecting one.
        /// </summary>
        public List<string> Copies() =>
            Run
                .Scene.RootObjects.Where(o => o.Name.StartsWith("Map", StringComparison.Ordinal))
                .Select(o => o.Name)
                .ToList();
    }

    private static readonly Vector2 SunAt = new(-10, 12);

    /// <summary>Puts the drawn tournament row in place after the menu has drawn its own, as the menu scene would have.</summary>
    private sealed class DrawnRow : Component
    {
        public int Row;

        /// <summary>
        /// The row lives in state shared across the run, not on the controller object, so any
        /// component of the run can replace it.
        /// </summary>
        protected internal override void OnStart() =>
            Run.ClassWide<GameManager.Shared>().randomnumz = Row;
    }

    private static Fight Make(int map, bool tournament = false, int row = 0)
    {
        var f = new Fight();
        f.Run = Bare.Run(
            scene =>
            {
                scene
                    .Create(GameManager.ObjectName)
                    .Add(
                        new GameManager
                        {
                            OnePlayer = true,
                            HealthBar = true,
                            map = map,
                        }
                    );
                var store = scene.Run.Store;
                // Exactly one mode key is set, so a test never has both tables claiming the fight.
                store.SetInt(tournament ? Keys.Tournament : Keys.SinglePlayerMode, 1);
                scene.Create("draw").Add(new DrawnRow { Row = row });
                f.Band = scene.Create("band").Add(new LineView());
                f.Clouds = scene.Create("clouds", active: false);
                f.Sun = scene.Create("sun", active: false);
                f.Sun.Position = SunAt;
                // `RandomMap` starts at 1 only as a filler: the controller's `map` decides, as
                // number 5 ends in Map16 and not in the map of number 1.
                var setUp = new GameBeginManager
                {
                    RandomMap = 1,
                    rbjoueur1 = scene.Create("left").Add(new Body()),
                    rbjoueur2 = scene.Create("right").Add(new Body()),
                    SwordCharge = f.Band,
                    NuageSystem = f.Clouds,
                    Soleil = f.Sun,
                };
                for (var i = 0; i < 3; i++)
                {
                    var bound = scene.Create($"bound {i}");
                    // Each bound gets its own place, at x 0, 10 and 20, so a test can tell which
                    // one was moved.
                    bound.Position = new Vector2(i * 10, 0);
                    f.Bounds.Add(bound);
                }
                setUp.LimiteDeLaMap.AddRange(f.Bounds);
                // The templates build nothing; a copy is only an object with the right name. Slots
                // run from 1 to `LastMap`, so index 0 is left alone.
                for (var n = 1; n <= GameBeginManager.LastMap; n++)
                    setUp.MapTemplates[n] = new Template($"Map{n}", _ => { });
                f.SetUp = scene.Create("GameBeginManager").Add(setUp);
            },
            f.Log
        );
        // One step is enough for the set-up to start and apply its row; a test needing later
        // behaviour would have to run more.
        f.Run.Frames(1, 0.02);
        return f;
    }

    /// <summary>
    /// Takes channels from 0 to 255 and scales them to 0 to 1, so 150 becomes about 0.588. The
    /// tests compare colours exactly, so the division must give the same floats as the table's own.
    /// </summary>
    private static Rgba Rgb(int r, int g, int b) => new(r / 255f, g / 255f, b / 255f);

    /// <summary>
    /// The map number is neither the opponent's number nor always the copied map's: 5 flags
    /// opponent 24 and copies Map16. A null line means that no line starting with "AiCh" may be
    /// logged.
    /// </summary>
    [Theory]
    [InlineData(0, 1, "Map1", "AiCh1 Clothes On")]
    [InlineData(5, 24, "Map16", null)]
    [InlineData(13, 16, "Map17", "AiCh16 Clothes On")]
    [InlineData(22, 8, "Map22", "AiCh8 Clothes On")]
    [InlineData(27, 3, "Map27", "AiCh3 Clothes On")]
    [InlineData(29, 3, "Map29", "AiCh3 Clothes On")]
    [InlineData(30, 7, "Map31", null)]
    public void A_map_number_flags_its_opponent_and_copies_its_map(
        int number,
        int flag,
        string map,
        string? line
    )
    {
        var f = Make(number);
        Assert.Equal([map], f.Copies());
        // Flags are numbered from 1 to 28, and the list must hold the one expected number, so a
        // second flag fails the test too.
        Assert.Equal([flag], Enumerable.Range(1, 28).Where(n => f.SetUp.ch[n]));
        if (line is not null)
            Assert.Contains(line, f.Log);
        else
            Assert.DoesNotContain(f.Log, l => l.StartsWith("AiCh", StringComparison.Ordinal));
    }

    /// <summary>
    /// The cases lie on both sides of the table, 31 and 32 above it and -4 below, so a negative
    /// number must also be caught and not used as an index.
    /// </summary>
    [Theory]
    [InlineData(31)]
    [InlineData(32)]
    [InlineData(-4)]
    public void Every_other_number_takes_the_catch_all_row_without_a_flag(int number)
    {
        var f = Make(number);
        Assert.Equal(["Map30"], f.Copies());
        Assert.DoesNotContain(true, f.SetUp.ch);
        Assert.Equal((0, 8, 30), GameBeginManager.VersusRowOf(number));
    }

    [Fact]
    public void Map_zero_colours_the_backdrop_and_brings_no_clouds()
    {
        var f = Make(0);
        Assert.Equal(Rgb(41, 34, 34), f.Band.StartColor);
        Assert.Equal(Rgb(200, 150, 150), f.Band.EndColor);
        Assert.False(f.Clouds.ActiveSelf);
        Assert.False(f.Sun.ActiveSelf);
    }

    [Fact]
    public void A_moved_sun_comes_with_the_clouds_and_lands_within_five_units_of_its_place()
    {
        var f = Make(2);
        Assert.True(f.Clouds.ActiveSelf && f.Sun.ActiveSelf);
        // Each axis may shift by up to 5 either way, so from (-10, 12) the sun lands with x
        // between -15 and -5 and y between 7 and 17. Map 1 serves as the contrast that leaves it
        // in place.
        var offset = f.Sun.Position - SunAt;
        Assert.NotEqual(Vector2.Zero, offset);
        Assert.InRange(offset.X, -5, 5);
        Assert.InRange(offset.Y, -5, 5);
        Assert.Equal(SunAt, Make(1).Sun.Position);
    }

    [Fact]
    public void Map_28_spreads_the_band_and_hides_every_bound_and_map_16_lifts_only_the_third()
    {
        var wide = Make(28);
        Assert.Equal(new Vector2(50, 548), wide.Band.Object.LocalScale);
        Assert.Equal(new Vector2(11, 116), wide.Band.Object.Position);
        Assert.All(wide.Bounds, b => Assert.False(b.ActiveSelf));

        // Only the third bound rises, from (20, 0) to (20, 5); the other two are checked as well,
        // so a shift applied to the whole list would fail.
        var lifted = Make(16);
        Assert.Equal(new Vector2(0, 0), lifted.Bounds[0].Position);
        Assert.Equal(new Vector2(10, 0), lifted.Bounds[1].Position);
        Assert.Equal(new Vector2(20, 5), lifted.Bounds[2].Position);
        Assert.All(lifted.Bounds, b => Assert.True(b.ActiveSelf));
    }

    [Fact]
    public void Without_the_tournament_key_the_tournament_table_writes_nothing()
    {
        // A row is drawn, but the key is missing, so the key and not the row must open the table.
        // The search is case-sensitive: lines of this table start with a small "map".
        var f = Make(0, tournament: false, row: 3);
        Assert.DoesNotContain(f.Log, l => l.StartsWith("map", StringComparison.Ordinal));
    }

    /// <summary>
    /// Different rows may share a map, as 1, 11, 16 and 22 do, so the copied map does not tell
    /// which row was drawn.
    /// </summary>
    [Theory]
    [InlineData(1, "Map32", "Yes Buddy")]
    [InlineData(11, "Map32", null)]
    [InlineData(16, "Map32", null)]
    [InlineData(22, "Map32", null)]
    [InlineData(28, "Map38", null)]
    public void A_tournament_writes_every_map_line_but_only_the_drawn_row_acts(
        int row,
        string map,
        string? first
    )
    {
        var f = Make(0, tournament: true, row: row);
        // The count takes in the "map32 OK" or "map38 OK" line checked next, since it starts with
        // "map" too; a new log line with that start would change the total.
        Assert.Equal(28 + 1, f.Log.Count(l => l.StartsWith("map", StringComparison.Ordinal)));
        Assert.Contains($"{map.ToLowerInvariant()} OK", f.Log);
        Assert.Equal([map], f.Copies());
        Assert.Equal(0, f.Run.Store.GetInt(Keys.SinglePlayerMode));
        // The controller's map is 0 here, whose versus colour is (41, 34, 34); this other colour
        // shows that the tournament's own colouring won.
        Assert.Equal(Rgb(60, 60, 250), f.Band.StartColor);
        if (first is not null)
            Assert.Contains(first, f.Log);
    }
}
