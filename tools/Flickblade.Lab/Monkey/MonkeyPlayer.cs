/*
 * Drives the game through random actions and judges it after each frame. Play launches the run and
 * then calls Act until a trouble is set or the time is used up; each action feeds input to the run
 * and moves time on through Frames, which calls Frame. Frame draws the picture and asks the
 * watches for a trouble, and the trouble field is what stops every loop. A relaunch replaces the
 * store and the run but keeps the data folder, the frame count and the clock shift. Play deletes
 * the folder when it ends, so a player is good for one play.
 */
using System.Globalization;
using System.Numerics;
using Flickblade.Desktop.Drawing;
using Flickblade.Desktop.Hosting;
using Flickblade.Desktop.Storage;
using Flickblade.Game.Fighters;
using Flickblade.Platform.Diagnostics;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Input;
using Flickblade.Platform.Scenes;
using Flickblade.Platform.Storage;
using SkiaSharp;

namespace Flickblade.Lab.Monkey;

/// <summary>
/// Plays the real game at random from launch on a fresh data folder, frame by frame at 1/60 s, and
/// stops at the first broken rule. Its own random numbers come from the seed, so a seed replays.
/// </summary>
public sealed class MonkeyPlayer
{
    public const double FrameSeconds = 1.0 / 60;

    /// <summary>Game seconds with nothing to tap, and time stopped or no stick to move, that make a dead end.</summary>
    public const double DeadEndSeconds = 30;

    /// <summary>Actions kept for the report of a failure.</summary>
    private const int ActionsKept = 25;

    /// <summary>
    /// A fixed start keeps the game's calendar independent of the day the tool runs, which a replay
    /// from a seed needs.
    /// </summary>
    private static readonly DateTime Start = new(2026, 6, 1, 12, 0, 0, DateTimeKind.Local);

    private static readonly (int Width, int Height)[] Sizes =
    [
        (1280, 720),
        (1920, 1080),
        (800, 600),
        (1024, 768),
        (1024, 1366),
        (768, 1024),
        (2560, 1080),
        (1680, 720),
        (2520, 1080),
        (480, 320),
    ];

    /// <summary>
    /// Shared with the scrambler, so the order of draws is part of a replay: one draw more or less
    /// anywhere changes all that follows for the same seed.
    /// </summary>
    private readonly Random random;
    private readonly string dataDir;
    private readonly Queue<string> actions = new();
    private readonly Controls controls = new();
    private readonly ProgressWatch progress = new();
    private readonly FigureWatch figures = new();
    private readonly SetUpWatch setUp = new();
    private readonly StoreScrambler scrambler;
    /// <summary>
    /// Store and run are null until Launch sets them, and each relaunch replaces both.
    /// </summary>
    private IProgressStore store = null!;
    private GameRun run = null!;
    private Scene? lastScene;
    /// <summary>
    /// Counts on across relaunches, so game time never starts again within a play.
    /// </summary>
    private long frames;
    /// <summary>
    /// The sum of all clock jumps so far, which may be negative; it moves the date the game is
    /// told, not GameSeconds.
    /// </summary>
    private TimeSpan clockShift;
    private int width = 1280;
    private int height = 720;
    private double nothingToTap;
    /// <summary>
    /// Once this is set, Frames runs no more frames, so an action under way falls through to its
    /// end and the first trouble is kept.
    /// </summary>
    private string? trouble;
    private DrawList? lastPicture;

    /// <summary>Whether every action is written to the error stream as it happens.</summary>
    private readonly bool trace;

    private readonly (double Share, Action Act)[] mix;

    public MonkeyPlayer(int seed, bool trace = false)
    {
        this.trace = trace;
        // The lambdas in the mix read the random field only when they run, so the mix can be built
        // before that field is set.
        mix = Mix();
        Seed = seed;
        random = new Random(seed);
        scrambler = new StoreScrambler(random);
        dataDir = Directory.CreateTempSubdirectory("flickblade-monkey-").FullName;
    }

    public int Seed { get; }

    public int Launches { get; private set; }

    public Reached Reached { get; } = new();

    public double GameSeconds => frames * FrameSeconds;

    public IEnumerable<string> LastActions => actions;

    /// <summary>Plays for <paramref name="seconds"/> of game time; the first trouble found, or null.</summary>
    public string? Play(double seconds)
    {
        try
        {
            Launch(scramble: false);
            // Time is checked only between actions, so the last one may run past the limit, by up
            // to 15 s for a long wait.
            while (trouble is null && GameSeconds < seconds)
                Act();
            // A clean play ends with a shutdown, and the faults are read after it, so an error
            // raised while shutting down still fails the play.
            if (trouble is null)
                run.Shutdown();
            return trouble ?? FaultOf(run);
        }
        finally
        {
            (store as IDisposable)?.Dispose();
            // The store is disposed first, as it works in this folder. An IOException here leaves
            // the folder behind rather than hiding the result of the play.
            try
            {
                Directory.Delete(dataDir, recursive: true);
            }
            catch (IOException) { }
        }
    }

    /// <summary>Share of a fight's actions that move the sticks, on top of their share in the mix.</summary>
    private const double FightStickShare = 0.5;

    /// <summary>The actions and the share of each; the shares add up to 1.</summary>
    private (double Share, Action Act)[] Mix() =>
        [
            (0.40, TapControl),
            (0.07, () => TapAt(RandomPoint(), "nothing")),
            (0.07, Drag),
            (0.22, Stick),
            (0.16, () => Wait(random.NextDouble() * 3)),
            (0.02, Resize),
            (0.02, LoseFocus),
            (0.02, JumpClock),
            (0.004, Relaunch),
            (0.016, () => Wait(5 + random.NextDouble() * 10)),
        ];

    private void Act()
    {
        // The roll is compared with each share in turn and lowered by the shares it passes. A roll
        // of 0.45 passes TapControl's 0.40, leaves 0.05 and lands in the 0.07 of the tap on
        // nothing. In a fight half the actions go to the stick first, which brings its share to
        // 0.5 + 0.5 * 0.22 = 0.61.
        var roll = random.NextDouble();
        if (InFight() && random.NextDouble() < FightStickShare)
        {
            Stick();
            return;
        }
        foreach (var (share, act) in mix)
        {
            if (roll < share)
            {
                act();
                Judge();
                return;
            }
            roll -= share;
        }
        // Reached only when rounding in the subtractions leaves a roll close to 1 unmatched.
        mix[^1].Act();
        Judge();
    }

    /// <summary>After every action the set-up screen must show what the next fight will use.</summary>
    private void Judge()
    {
        if (trouble is null && setUp.Check(run) is { } lie)
            trouble = "the set-up screen lies: " + lie;
    }

    // ---- launches ----

    private void Launch(bool scramble)
    {
        Launches++;
        store = DataFolder.OpenStore(dataDir, line => Note("store: " + line));
        // Scrambling comes before the run is created, so the game starts from the scrambled
        // progress.
        if (scramble)
            Note("seeded " + scrambler.Scramble(store));
        // Each launch gets its own seed that still follows from the player's: seed 7 gives 7001,
        // then 7002.
        run = RunFactory.Create(
            store,
            Seed * 1000 + Launches,
            new GameLog(_ => { }),
            firstScene: null
        );
        // Taken as the launch left it: the run mends what no play could reach before the game sees it.
        progress.Loaded(store);
        // With no last scene, the first frame of the launch counts as a scene change and is noted
        // as one.
        lastScene = null;
        nothingToTap = 0;
        figures.Forget();
        Note($"launch {Launches} ({progress.Describe()})");
        Frame();
    }

    private void Relaunch()
    {
        // Faults belong to a run, so the old one is asked before it is replaced; afterwards only
        // the new run is judged.
        if (FaultOf(run) is { } fault)
        {
            trouble = fault;
            return;
        }
        run.Shutdown();
        (store as IDisposable)?.Dispose();
        Launch(scramble: random.NextDouble() < 0.4);
    }

    // ---- actions ----

    private void TapControl()
    {
        controls.Look(run, Reached);
        if (controls.Found.Count == 0)
        {
            Note("nothing to tap");
            Wait(0.5);
            return;
        }
        var (o, touch) = controls.Found[random.Next(controls.Found.Count)];
        // Both notes are taken before the tap, because the tap may change the scene and what the
        // set-up screen shows.
        Reached.Touched(o);
        setUp.Touching(run, o);
        // The y axis is turned over between touch points and pointer input: at height 720 a touch
        // at y 100 becomes 620.
        TapAt(new Vector2(touch.X, height - touch.Y), $"\"{o.Name}\" tag \"{o.Tag}\"");
    }

    private void TapAt(Vector2 at, string what)
    {
        Note($"tap {what} at {at.X:F0},{at.Y:F0}");
        run.Input.PointerDown(0, at);
        // One tap in ten may be held for up to 40 frames, the others for 1 to 4.
        Frames(1 + random.Next(random.NextDouble() < 0.1 ? 40 : 4));
        run.Input.PointerUp(0, at);
        Frames(1 + random.Next(60));
    }

    private void Drag()
    {
        var from = RandomPoint();
        var to = RandomPoint();
        var steps = 4 + random.Next(30);
        Note($"drag {from.X:F0},{from.Y:F0} to {to.X:F0},{to.Y:F0} over {steps} frames");
        // Drags use pointer 1 and taps pointer 0.
        run.Input.PointerDown(1, from);
        Frames(1);
        for (var i = 1; i <= steps && trouble is null; i++)
        {
            // The fraction reaches 1 at the last step, so the pointer ends on the target before it
            // is lifted.
            run.Input.PointerMove(1, Vector2.Lerp(from, to, i / (float)steps));
            Frames(1);
        }
        if (random.NextDouble() < 0.1)
            run.Input.PointerCancel(1);
        else
            run.Input.PointerUp(1, to);
        Frames(1);
    }

    private void Stick()
    {
        // The array fixes the choice. Without it the filter would draw again at release and lift
        // other keys than were pressed. It may be empty, and then the action only passes time.
        var keys = Enum.GetValues<StickKey>().Where(_ => random.NextDouble() < 0.3).ToArray();
        var hold = 0.05 + random.NextDouble() * 1.5;
        Note($"stick {string.Join("+", keys)} for {hold:F2} s");
        foreach (var k in keys)
            run.Input.KeyDown(k);
        Wait(hold);
        foreach (var k in keys)
            run.Input.KeyUp(k);
        Frames(1);
    }

    private void Wait(double seconds)
    {
        Note($"wait {seconds:F1} s");
        // The division is cut to whole frames, and at least one runs, so even a wait of 0.01 s
        // moves the game on.
        Frames(Math.Max(1, (int)(seconds / FrameSeconds)));
    }

    private void Resize()
    {
        (width, height) = Sizes[random.Next(Sizes.Length)];
        Note($"resize to {width}x{height}");
        // The new size reaches the game as an argument of the next frame.
        Frames(1);
    }

    private void LoseFocus()
    {
        Note("focus lost");
        run.SetFocus(false);
        Frames(1 + random.Next(90));
        run.SetFocus(true);
        Note("focus back");
        Frames(1);
    }

    private void JumpClock()
    {
        double[] hours = [1, 23, 25, 72, -2, -26, 24 * 9, 0.1];
        var jump = TimeSpan.FromHours(hours[random.Next(hours.Length)]);
        // Jumps add up and outlast a relaunch: 25 h and then -2 h leave the clock 23 h ahead.
        clockShift += jump;
        Note($"clock jumps {jump.TotalHours:F1} h");
        Frames(1);
    }

    /// <summary>Whether a fight runs with its sticks up, where a player mostly fights.</summary>
    private bool InFight() =>
        run.Clock.TimeScale > 0 && run.Scene.FindFirst<HealthPower>() is not null;

    private Vector2 RandomPoint() =>
        new((float)(random.NextDouble() * width), (float)(random.NextDouble() * height));

    // ---- frames and judging ----

    private void Frames(int count)
    {
        for (var i = 0; i < count && trouble is null; i++)
            Frame();
    }

    private void Frame()
    {
        // Counted before the frame runs, so the first frame is already at 1/60 s.
        frames++;
        lastPicture = run.Frame(
            FrameSeconds,
            Start.AddSeconds(GameSeconds) + clockShift,
            width,
            height
        );
        string? lie = null;
        // A pending "Go" is looked at on each frame after the change too, because the fight is
        // compared only once it has settled for a few frames.
        if (run.Scene != lastScene)
            lie = SceneChanged();
        else if (setUp.Pending is not null && setUp.Loaded(run) is { } late)
            lie = "GO started another fight: " + late;
        // The first answer that is not null wins and the checks after it are skipped. On a frame
        // without trouble all of them run, which the watches need to keep their timers right.
        trouble =
            lie
            ?? FaultOf(run)
            ?? progress.Check(run, GameSeconds)
            ?? figures.Check(run.Scene)
            ?? DeadEnd();
        if (frames % 60 == 0 && run.Scene.FindFirst<HealthPower>() is not null)
            Reached.Weapons(run.Scene);
    }

    private string? SceneChanged()
    {
        // Set before the notes, so that their lines carry the new scene's name.
        lastScene = run.Scene;
        Reached.Scene(run.Scene.Name);
        Note($"scene \"{run.Scene.Name}\"");
        // Inactive objects count here, unlike in InFight, so a fight is recognised even if its
        // sticks are not up yet.
        if (run.Scene.FindFirst<HealthPower>(includeInactive: true) is not null)
            Reached.Mode(run.Store);
        figures.Forget();
        nothingToTap = 0;
        return setUp.Loaded(run) is { } lie ? "GO started another fight: " + lie : null;
    }

    private string? DeadEnd()
    {
        // Looks at the controls four times per game second. Each stuck look adds 0.25 s, so about
        // 120 in a row make a dead end, and a single look that is not stuck starts the count
        // again.
        if (frames % 15 != 0)
            return null;
        controls.Look(run, Reached);
        var stopped = run.Clock.TimeScale <= 0;
        var stuck =
            controls.Found.Count == 0
            && run.Overlay is not { Active: true }
            && (stopped || !controls.HasStick);
        nothingToTap = stuck ? nothingToTap + 15 * FrameSeconds : 0;
        return nothingToTap >= DeadEndSeconds
            ? $"dead end in \"{run.Scene.Name}\": nothing to tap for {nothingToTap:F0} s (time {(stopped ? "stopped" : "running")}, stick {(controls.HasStick ? "yes" : "no")})"
            : null;
    }

    /// <summary>Saves the last frame as a PNG file, as the window would have painted it.</summary>
    public void SavePicture(string path)
    {
        if (lastPicture is null)
            return;
        using var fonts = Typefaces.Load();
        // The art comes from the current run, which also drew the last picture, since every launch
        // draws a frame at once.
        using var painter = new SkiaPainter(new ArtRasters(run.Art), fonts);
        using var bitmap = painter.Paint(lastPicture);
        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    private static string? FaultOf(GameRun run) =>
        run.Faults.Count > 0 ? "component error: " + run.Faults[0] : null;

    private void Note(string action)
    {
        // The line is queued, traced and only then are old lines dropped, so the trace gets every
        // action while the report keeps the latest 25.
        actions.Enqueue(
            string.Create(
                CultureInfo.InvariantCulture,
                $"{GameSeconds, 8:F2} s  {(lastScene?.Name ?? "-"), -12} {action}"
            )
        );
        if (trace)
            Console.Error.WriteLine(actions.Last());
        while (actions.Count > ActionsKept)
            actions.Dequeue();
    }
}
