using System.Numerics;
using Flickblade.Desktop.Drawing;
using Flickblade.Desktop.Hosting;
using Flickblade.Desktop.Storage;
using Flickblade.Platform.Audio;
using Flickblade.Platform.Device;
using Flickblade.Platform.Diagnostics;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Input;
using Flickblade.Platform.Scenes;
using Flickblade.Platform.Ui;
using SkiaSharp;
using Xunit;

namespace Flickblade.Tests.Support;

/// <summary>
/// Plays the game as a player would, without a window: a run on its own data folder, frames of exactly
/// 1/60 s at a chosen screen size, taps and drags through the run's real input, keys for the sticks,
/// and relaunches on the same folder. Disposing it fails the test on any fault it was not told to expect.
/// </summary>
public sealed class TestGame : IDisposable
{
    public const double FrameSeconds = 1.0 / 60;

    private static readonly DateTime Start = new(2026, 6, 1, 12, 0, 0, DateTimeKind.Local);

    private readonly bool ownsFolder;
    private readonly List<string> expectedFaults = new();
    private bool disposed;

    private TestGame(
        string dataDir,
        bool ownsFolder,
        int seed,
        int width,
        int height,
        string? scene,
        Flickblade.Platform.Storage.GameSettings? settings = null
    )
    {
        FirstScene = scene;
        DataDir = dataDir;
        this.ownsFolder = ownsFolder;
        Seed = seed;
        Width = width;
        Height = height;
        Store = DataFolder.OpenStore(dataDir, line => Log.Add("store: " + line));
        Run = RunFactory.Create(
            Store,
            seed,
            GameLog.Recording(Log, withDebug: false),
            Audio,
            Device,
            settings,
            firstScene: scene
        );
    }

    /// <summary>Starts the game on a new, empty data folder.</summary>
    public static TestGame Launch(
        int seed = 1,
        int width = 1280,
        int height = 720,
        string? scene = null,
        Flickblade.Platform.Storage.GameSettings? settings = null
    ) =>
        new(
            Directory.CreateTempSubdirectory("flickblade-test-").FullName,
            ownsFolder: true,
            seed,
            width,
            height,
            scene,
            settings
        );

    /// <summary>The scene this run loaded first; null for the game's own first scene.</summary>
    public string? FirstScene { get; }

    public GameRun Run { get; }

    public Flickblade.Platform.Storage.IProgressStore Store { get; }

    public SilentAudio Audio { get; } = new();

    public RecordingDevice Device { get; } = new();

    /// <summary>Every error line the run logged.</summary>
    public List<string> Log { get; } = new();

    public string DataDir { get; }

    public int Seed { get; }

    public int Width { get; private set; }

    public int Height { get; private set; }

    public DrawList? LastFrame { get; private set; }

    /// <summary>How far the machine's clock is set ahead of the run's own time; a relaunch keeps it.</summary>
    public TimeSpan ClockShift { get; set; }

    public Scene Scene => Run.Scene;

    public long FrameCount { get; private set; }

    public double Seconds => FrameCount * FrameSeconds;

    // ---- time ----

    public TestGame Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            FrameCount++;
            LastFrame = Run.Frame(
                FrameSeconds,
                Start.AddSeconds(Seconds) + ClockShift,
                Width,
                Height
            );
        }
        return this;
    }

    public TestGame Wait(double seconds) =>
        Frames(Math.Max(1, (int)Math.Round(seconds / FrameSeconds)));

    public TestGame Resize(int width, int height)
    {
        Width = width;
        Height = height;
        return Frames();
    }

    // ---- where things are ----

    /// <summary>
    /// Where an active object shows on the screen, in window pixels from the top left: the centre of its
    /// drawn rectangle for a screen element, else its position through the main camera.
    /// </summary>
    public Vector2 ScreenPointOf(string name)
    {
        var o =
            Scene.Find(name)
            ?? throw new InvalidOperationException($"No active object is named \"{name}\".");
        if (o.Get<UiRect>() is { } rect)
            return FromTouch(rect.CentreOnScreen());
        var camera =
            Camera.Main(Scene)
            ?? throw new InvalidOperationException("The scene has no camera to look through.");
        return FromTouch(camera.WorldToTouch(o.Position));
    }

    /// <summary>Touch positions count up from the bottom; windows count down from the top.</summary>
    private Vector2 FromTouch(Vector2 touch) => new(touch.X, Height - touch.Y);

    public int CountActive(string name)
    {
        var n = 0;
        void Visit(SceneObject o)
        {
            if (!o.ActiveInScene)
                return;
            if (o.Name == name)
                n++;
            foreach (var c in o.Children)
                Visit(c);
        }
        foreach (var root in Scene.RootObjects)
            Visit(root);
        return n;
    }

    // ---- fingers ----

    /// <summary>
    /// Taps an object where it shows: the finger goes down, stays for a frame and lifts. An object in a
    /// scrolling list is first brought into the list's window with the mouse wheel, as a player would.
    /// </summary>
    public TestGame Tap(string name, int finger = 0)
    {
        Frames();
        if (Scene.Find(name) is { } o)
            BringIntoView(o);
        var at = ScreenPointOf(name);
        Run.Input.PointerDown(finger, at);
        Frames();
        Run.Input.PointerUp(finger, at);
        return Frames();
    }

    /// <summary>How far inside a list's window an object's centre must be to count as in view, in world units.</summary>
    private const float InViewMargin = 1f;

    /// <summary>Turns the mouse wheel over the list that holds <paramref name="o"/> until its centre is in the window.</summary>
    public TestGame BringIntoView(SceneObject o)
    {
        if (ScrollView.Clipping(o) is not { } view || Camera.Main(Scene) is not { } camera)
            return this;
        for (var turns = 0; turns < 2 * ScrollTurnsAtMost; turns++)
        {
            var (left, _, width, _) = view.Viewport;
            var x = o.Position.X;
            if (x >= left + InViewMargin && x <= left + width - InViewMargin)
                return this;
            var over = FromTouch(camera.WorldToTouch(view.Object.Position));
            // Towards the player shows more of the right.
            Run.Input.WheelTurned(over, new Vector2(0, x > left + width / 2 ? -1 : 1));
            Frames();
            for (var settle = 0; view.Moving && settle < 120; settle++)
                Frames();
        }
        throw new InvalidOperationException($"\"{o.Name}\" would not scroll into view.");
    }

    /// <summary>Wheel notches that take any list from one end to the other, and some.</summary>
    private const int ScrollTurnsAtMost = 30;

    /// <summary>Turns the mouse wheel at <paramref name="at"/> (window pixels) by <paramref name="notches"/> towards the player.</summary>
    public TestGame Wheel(Vector2 at, int notches)
    {
        Run.Input.WheelTurned(at, new Vector2(0, -notches));
        return Frames();
    }

    /// <summary>Puts a finger down at <paramref name="from"/> and moves it to <paramref name="to"/> over some frames; it stays down.</summary>
    public TestGame Drag(Vector2 from, Vector2 to, int frames = 6, int finger = 0)
    {
        Run.Input.PointerDown(finger, from);
        Frames();
        for (var i = 1; i <= frames; i++)
        {
            Run.Input.PointerMove(finger, Vector2.Lerp(from, to, i / (float)frames));
            Frames();
        }
        return this;
    }

    public TestGame Lift(Vector2 at, int finger = 0)
    {
        Run.Input.PointerUp(finger, at);
        return Frames();
    }

    // ---- keys ----

    public TestGame Press(params StickKey[] keys)
    {
        foreach (var k in keys)
            Run.Input.KeyDown(k);
        return Frames();
    }

    public TestGame Release(params StickKey[] keys)
    {
        foreach (var k in keys)
            Run.Input.KeyUp(k);
        return Frames();
    }

    /// <summary>Holds the keys for a while and lets them all go in the same frame: a flick.</summary>
    public TestGame Flick(double holdSeconds, params StickKey[] keys)
    {
        Press(keys);
        Wait(holdSeconds);
        return Release(keys);
    }

    // ---- pictures ----

    /// <summary>The last frame as the window would paint it.</summary>
    public SKBitmap Picture()
    {
        if (LastFrame is null)
            Frames();
        using var fonts = Typefaces.Load();
        using var painter = new SkiaPainter(new ArtRasters(Run.Art), fonts);
        return painter.Paint(LastFrame!);
    }

    // ---- launches and faults ----

    /// <summary>Closes this run as the window does, saving, and starts the game again on the same folder.</summary>
    public TestGame Relaunch(int? seed = null)
    {
        CloseRun();
        return new TestGame(DataDir, ownsFolder, seed ?? Seed, Width, Height, FirstScene)
        {
            ClockShift = ClockShift,
        };
    }

    /// <summary>Says that a fault whose line holds <paramref name="fragment"/> is part of the story; it must then happen.</summary>
    public TestGame ExpectFault(string fragment)
    {
        expectedFaults.Add(fragment);
        return this;
    }

    private void CloseRun()
    {
        if (disposed)
            return;
        disposed = true;
        Run.Shutdown();
        var unexpected = Run
            .Faults.Where(f => !expectedFaults.Any(e => f.Contains(e, StringComparison.Ordinal)))
            .ToList();
        var missing = expectedFaults
            .Where(e => !Run.Faults.Any(f => f.Contains(e, StringComparison.Ordinal)))
            .ToList();
        if (unexpected.Count > 0)
            Assert.Fail(
                "The run faulted unexpectedly:\n"
                    + string.Join("\n", unexpected)
                    + "\nLog:\n"
                    + string.Join("\n", Log.TakeLast(20))
            );
        if (missing.Count > 0)
            Assert.Fail("Expected faults did not happen: " + string.Join("; ", missing));
    }

    public void Dispose()
    {
        try
        {
            CloseRun();
        }
        finally
        {
            if (ownsFolder)
                try
                {
                    Directory.Delete(DataDir, recursive: true);
                }
                catch (IOException) { }
        }
    }
}
