using System.Diagnostics;
using Flickblade.Game.Menus;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;
using Flickblade.Platform.Storage;

namespace Flickblade.Lab.Bench;

/// <summary>Plays one case after a warm-up and times its frames, the physics library's share of them and what they allocate.</summary>
public static class BenchMeasure
{
    /// <summary>Warm loads timed for the load figure; the middle one counts.</summary>
    private const int Loads = 5;

    /// <summary>
    /// Wall time a practice instance of a case is played before the measured one: the runtime compiles a
    /// method quickly at first and again, fully optimised, once it has run for a while, and a few game
    /// seconds of warm-up go by before it has, so the measured frames would run partly on the first code.
    /// </summary>
    private static readonly TimeSpan PracticeTime = TimeSpan.FromSeconds(1);

    /// <summary>
    /// Plays <paramref name="practice"/>, a case of its own so the measured one starts as it would have,
    /// until the runtime has had <see cref="PracticeTime"/> to compile what it runs.
    /// </summary>
    public static void Practise(BenchCase practice)
    {
        var run = Started(practice);
        var start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start) < PracticeTime)
            Play(run, practice, BenchClock.FrameSeconds * 50, new StepMeter(), new BenchTally());
    }

    /// <summary>Adds one run of <paramref name="bench"/> to <paramref name="tally"/>.</summary>
    public static void Run(BenchCase bench, double warmSeconds, double seconds, BenchTally tally)
    {
        var run = Started(bench);
        var meter = new StepMeter();
        run.StepMeter = meter;
        Play(run, bench, warmSeconds, meter, new BenchTally());
        Play(run, bench, seconds, meter, tally);
        tally.Bodies = Math.Max(tally.Bodies, CountBodies(run));
        TimeLoads(run, bench, tally);
    }

    /// <summary>
    /// The coins of a player who has played a while: past the few hundred numbers whose texts the
    /// runtime keeps made, so that a count turned into text again at every step shows in the bytes.
    /// </summary>
    private const int PlayersCoins = 5000;

    /// <summary>A fresh run of the case, its store holding a player's coins.</summary>
    private static GameRun Started(BenchCase bench)
    {
        var run = bench.Start();
        run.Store.SetInt(Keys.Coins, PlayersCoins);
        return run;
    }

    private static void Play(
        GameRun run,
        BenchCase bench,
        double seconds,
        StepMeter meter,
        BenchTally tally
    )
    {
        for (var played = 0.0; played < seconds; played += BenchClock.FrameSeconds)
        {
            if (bench.Over(run))
            {
                bench.Reload(run);
                Frame(run);
                continue;
            }
            bench.Steer(run);
            var scene = run.Scene;
            var changesBefore = Changes(run);
            var (ticksBefore, bytesBefore, stepsBefore) = (meter.Ticks, meter.Bytes, meter.Steps);
            var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
            var start = Stopwatch.GetTimestamp();
            Frame(run);
            var took = Stopwatch.GetTimestamp() - start;
            var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
            // A frame that swapped scenes is a load, timed on its own.
            if (run.Scene != scene)
                continue;
            var own = allocated - (meter.Bytes - bytesBefore);
            tally.Frames++;
            tally.FrameTicks += took;
            tally.LibraryTicks += meter.Ticks - ticksBefore;
            tally.LibrarySteps += meter.Steps - stepsBefore;
            // A changed text makes its string, and a save its file: such frames are counted apart.
            if (Changes(run) != changesBefore)
            {
                tally.ChangeFrames++;
                tally.ChangeBytes += own;
                continue;
            }
            tally.Bytes += own;
            tally.MostInFrame = Math.Max(tally.MostInFrame, own);
            if (own > 0)
                tally.AllocatingFrames++;
        }
    }

    /// <summary>Several warm loads, each timed from the request to the end of the frame that swaps the scene in.</summary>
    private static void TimeLoads(GameRun run, BenchCase bench, BenchTally tally)
    {
        for (var i = 0; i < Loads; i++)
        {
            var start = Stopwatch.GetTimestamp();
            bench.Reload(run);
            Frame(run);
            tally.Loads.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
    }

    /// <summary>Texts changed, and writes and saves of the store, so far.</summary>
    private static long Changes(GameRun run) =>
        run.TextChanges + (run.Store is ProgressStore store ? store.Changes + store.Saves : 0);

    private static void Frame(GameRun run) =>
        run.Frame(BenchClock.FrameSeconds, BenchClock.Date, BenchClock.Width, BenchClock.Height);

    private static int CountBodies(GameRun run) =>
        run.Scene.FindAll<Body>(includeInactive: false).Count(b => b.IsLive);
}
