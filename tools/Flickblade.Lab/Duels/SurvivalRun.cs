/*
 * Plays one survival level without a window, a bot steering each fighter, then prints a report
 * and, on request, writes pictures of the run to a PNG. Play builds the game, has ChooseSurvival
 * write the mode and load the scene again, and only then looks up the level's objects. Its loop
 * lets the bots set their sticks before each frame, then checks for a knock-out or a win until the
 * time limit. Each SurvivalBot keeps its own random numbers and countdowns between frames.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Flickblade.Game.Fighters;
using Flickblade.Game.Menus;
using Flickblade.Game.SceneContract;
using Flickblade.Game.Survival;
using Flickblade.Lab.Shot;
using Flickblade.Platform.Input;
using Flickblade.Platform.Scenes;
using Flickblade.Platform.Storage;
using SkiaSharp;

namespace Flickblade.Lab.Duels;

/// <summary>
/// `duels --survival LEVEL`: plays one survival level with a bot on fighter 1 (and one on fighter 2 with
/// --two), and prints how it went and how fast it ran; --strip and --out also keep a film strip of it.
/// </summary>
public static class SurvivalRun
{
    public static readonly Option<int?> Level = new("--survival")
    {
        Description =
            "Play this survival level with the bot instead of versus fights, and report it.",
    };

    public static readonly Option<bool> TwoPlayers = new("--two")
    {
        Description = "With --survival: two fighters, each played by a bot.",
    };

    public static readonly Option<int> Strip = new("--strip")
    {
        Description = "With --survival and --out: pictures in the film strip, spread over the run.",
        DefaultValueFactory = _ => 9,
    };

    public static readonly Option<FileInfo?> Out = new("--out")
    {
        Description = "With --survival or --film: write a film strip of the run to this PNG.",
    };

    public static void AddTo(Command command)
    {
        command.Add(Level);
        command.Add(TwoPlayers);
        command.Add(Strip);
        command.Add(Out);
    }

    private const double FrameSeconds = 1.0 / 60;
    private const int Width = 1280,
        Height = 720;
    /// <summary>
    /// Added to the run's seed so that the second bot draws other aim offsets and flick delays than
    /// the first.
    /// </summary>
    private const int SecondBotSeed = 7919;

    /// <summary>
    /// The limit counts game time, not the computer's clock: 10 lets the loop run for about 600
    /// frames.
    /// </summary>
    public static int Play(ParseResult parsed, int seed, double limit)
    {
        var level = parsed.GetValue(Level) ?? 0;
        var two = parsed.GetValue(TwoPlayers);
        var output = parsed.GetValue(Out);
        // Zero without an output file, which turns capture off in the loop. Otherwise at least 1,
        // so --strip 0 still takes one picture.
        var pictures = output is null ? 0 : Math.Clamp(parsed.GetValue(Strip), 1, 100);
        var store = ProgressStore.InMemory();
        using var game = new HeadlessGame(seed, Width, Height, store, "duel");
        game.Frame();
        ChooseSurvival(game.Run, level, two);
        // Looked up only after ChooseSurvival, since that loads the scene again.
        var levels = game.Run.Scene.FindFirst<Createrrain>()!;
        // Both counts are taken before the loop, so enemies and creatures that become active later
        // are not in the report.
        var sentIn = levels.aiplayer.Count(e => e is { ActiveSelf: true });
        var creatures = levels.Creatures.Count(c => c.ActiveSelf);
        var bots = new List<SurvivalBot> { new(seed, StickSide.Left, FightNames.LeftTorso) };
        if (two)
            bots.Add(new SurvivalBot(seed + SecondBotSeed, StickSide.Right, FightNames.RightTorso));
        var bar = levels.JoueurVIe!;
        var frames = new List<(double, SKBitmap)>();
        // Runs only around the frame itself, which keeps steering and picture painting out of the
        // reported speed.
        var clock = new Stopwatch();
        var seconds = 0.0;
        var outcome = "time up";
        var highest = float.MinValue;
        while (seconds < limit)
        {
            foreach (var bot in bots)
                bot.Play(game.Run);
            clock.Start();
            game.Frame();
            clock.Stop();
            seconds += FrameSeconds;
            if (game.Run.Scene.Find(FightNames.LeftTorso) is { } torso)
                highest = Math.Max(highest, torso.Position.Y);
            // Picture n, counted from zero, falls due at n * limit / pictures: with a limit of 90
            // and 9 pictures, at 0, 10, 20 and so on to 80 s. A run that ends early keeps fewer.
            if (
                pictures > 0
                && frames.Count < pictures
                && seconds >= frames.Count * limit / pictures
            )
                frames.Add((seconds, game.Picture()));
            // Tested before the win panel, so a frame that brings both counts as a knock-out.
            if (bar.Hp <= 0)
            {
                outcome = "knocked out";
                break;
            }
            if (game.Run.Scene.FindAny("survivalwinpanel") is { ActiveSelf: true })
            {
                outcome = "cleared";
                break;
            }
        }
        if (output is not null && frames.Count > 0)
        {
            // One more frame shows how the run ended. It comes on top of the requested pictures,
            // so 9 can become 10, and it isn't added to the seconds played.
            game.Frame();
            frames.Add((seconds, game.Picture()));
            using var strip = FilmStrip.Compose(frames);
            output.Directory?.Create();
            using var file = File.Create(output.FullName);
            strip.Encode(file, SKEncodedImageFormat.Png, 100);
            foreach (var (_, picture) in frames)
                picture.Dispose();
        }
        // Game seconds per second spent in frames: 60 s played in 5 s gives 12.0x. The floor
        // avoids a division by zero when the limit lets no frame run.
        var factor = seconds / Math.Max(clock.Elapsed.TotalSeconds, 1e-9);
        Console.WriteLine(
            string.Create(
                CultureInfo.InvariantCulture,
                $"survival level {level}{(two ? ", two players" : "")}: {sentIn} enemies and {creatures} creatures, {outcome} after {seconds:0.0} s, {bar.TimeRecord:0} knocked out, health {bar.Hp:0.00}, fighter 1 up to y {highest:0}, {game.Run.FaultCount} faults, {factor:0.0}x realtime"
            )
        );
        foreach (var fault in game.Run.Faults.Take(5))
            Console.Error.WriteLine($"fault: {fault}");
        // Only faults make the exit code 1; a knock-out or running out of time still returns 0.
        return game.Run.FaultCount > 0 ? 1 : 0;
    }

    /// <summary>What the survival tab and "Go" would have carried into the fight, then the fight afresh.</summary>
    internal static void ChooseSurvival(GameRun run, int level, bool two)
    {
        var menu = GameManager.Find(run.Scene)!;
        menu.Survival = true;
        menu.TwoPlayerSurvival = two;
        menu.OnePlayer = !two;
        run.Store.SetInt(Keys.Survival, 1);
        run.Store.SetInt(Keys.SinglePlayerMode, 0);
        run.Store.SetInt(Keys.SurvivalLevel, level);
        run.ClassWide<Createrrain.Shared>().mysurvwincount = level;
        // Loaded after the mode and level are written, so that the new scene starts with them in
        // place.
        run.LoadScene(run.Scene.Name);
        run.Frame(FrameSeconds, new DateTime(2026, 1, 1), Width, Height);
    }

    /// <summary>Steers one fighter's stick at the nearest enemy still up, letting go now and then for a flick.</summary>
    internal sealed class SurvivalBot(int seed, StickSide side, string torso)
    {
        private readonly Random random = new(seed);
        /// <summary>
        /// Counts down only in frames where the bot steers, not while it rests.
        /// </summary>
        private int framesToFlick = 60;
        private int resting;

        public void Play(GameRun run)
        {
            var me = run.Scene.Find(torso);
            if (me is null)
                return;
            if (resting > 0)
            {
                resting--;
                run.Input.PadStick(side, Vector2.Zero);
                return;
            }
            var target = Nearest(run.Scene, me.Position);
            // With no enemy left this is one unit to the right, so the bot keeps walking.
            var toward = (target ?? me.Position + Vector2.UnitX) - me.Position;
            // Mostly sideways: a stick held down is the shield, and a figure walks off a ledge, not through it.
            var aim = new Vector2(
                toward.X,
                Math.Clamp(toward.Y, -1f, 3f) + (float)(random.NextDouble() * 4 - 1.5)
            );
            // Normalizing gives a full push at any distance. An aim shorter than 0.01 has no
            // usable direction, and a zero one would turn into NaN, so it becomes a push to the
            // right.
            run.Input.PadStick(
                side,
                aim.LengthSquared() < 1e-4f ? Vector2.UnitX : Vector2.Normalize(aim)
            );
            if (--framesToFlick > 0)
                return;
            // Three frames with the stick centred, then 40 to 139 steered ones, about 0.7 to 2.3
            // s, as the upper bound of Next is excluded.
            resting = 3;
            framesToFlick = random.Next(40, 140);
        }

        private static Vector2? Nearest(Scene scene, Vector2 from)
        {
            Vector2? best = null;
            foreach (var o in scene.FindAllWithTag(Tag.Erase))
            {
                var at = o.FindChild("Corps e")?.Position ?? o.Position;
                // A tagged object without children counts as a target only if it has a CpuHealth.
                if (o.Children.Count == 0 && o.Get<CpuHealth>() is null)
                    continue;
                if (best is null || Vector2.Distance(at, from) < Vector2.Distance(best.Value, from))
                    best = at;
            }
            return best;
        }
    }
}
