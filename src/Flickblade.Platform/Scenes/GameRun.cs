using System.Collections.Concurrent;
using System.Numerics;
using Flickblade.Platform.Adverts;
using Flickblade.Platform.Audio;
using Flickblade.Platform.Device;
using Flickblade.Platform.Diagnostics;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Input;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Storage;
using Flickblade.Platform.Time;
using Flickblade.Platform.Ui;

namespace Flickblade.Platform.Scenes;

/// <summary>
/// One run of the game: its scenes, clock, random numbers, store and class-wide values. The host
/// feeds it input and real time and draws what each frame returns; a second run shares nothing.
/// </summary>
public sealed class GameRun
{
    private readonly RunOptions options;
    private readonly Dictionary<Type, object> classWide = new();
    private readonly HashSet<string> reportedFaults = new(StringComparer.Ordinal);
    private readonly SceneDrawer drawer;
    private (int Index, bool Requested) pendingLoad;
    private long nextId = 1;
    private bool focused = true;
    private AdvertServices? adverts;
    private readonly ConcurrentQueue<Action> posted = new();
    private readonly List<Vector2> overlayClicks = new();

    public GameRun(RunOptions options)
    {
        this.options = options;
        if (options.Scenes.Count == 0)
            throw new ArgumentException("A run needs at least one scene.", nameof(options));
        Clock = new GameClock();
        Random = new GameRandom(options.Seed);
        Timers = new Timers(this);
        Routines = new Routines(this);
        Touches = new TouchInput(this);
        Sticks = new KeySticks();
        Sound = new SoundMixer(options.Audio);
        drawer = new SceneDrawer(this);
        Scene = BuildScene(0);
    }

    public GameClock Clock { get; }

    public GameRandom Random { get; }

    public IProgressStore Store => options.Store;

    public GameLog Log => options.Log;

    public IDevice Device => options.Device;

    public ArtCatalog Art => options.Art;

    public LayerMatrix Layers => options.Layers;

    public GameSettings Settings => options.Settings;

    public SoundMixer Sound { get; }

    /// <summary>What the host pushes in between frames.</summary>
    public HostInput Input { get; } = new();

    /// <summary>Touches as frames and physics steps see them.</summary>
    public TouchInput Touches { get; }

    /// <summary>The keys' and pads' share of the two sticks.</summary>
    public KeySticks Sticks { get; }

    public Timers Timers { get; }

    public Routines Routines { get; }

    /// <summary>The scene that is loaded now.</summary>
    public Scene Scene { get; private set; }

    /// <summary>Screen size in pixels, as the host last gave it.</summary>
    public int ScreenWidth { get; private set; } = 1280;

    public int ScreenHeight { get; private set; } = 720;

    /// <summary>How many calls of components ended in an exception.</summary>
    public int FaultCount { get; private set; }

    /// <summary>The first line of each different fault, for tests and the lab.</summary>
    public List<string> Faults { get; } = new();

    public bool Focused => focused;

    public IReadOnlyList<SceneDefinition> SceneList => options.Scenes;

    /// <summary>The advertising services, made on first use.</summary>
    public AdvertServices Adverts =>
        adverts ??= options.Adverts?.Invoke(this) ?? AdvertServices.None;

    /// <summary>Measures the physics library's own step when set; for the developers' benchmark only.</summary>
    public StepMeter? StepMeter { get; set; }

    /// <summary>
    /// How often a text on a screen or in the world has changed: a new text makes its string and its
    /// letters, so the developers' benchmark leaves such frames out of what a frame allocates.
    /// </summary>
    public long TextChanges { get; private set; }

    internal void CountTextChange() => TextChanges++;

    /// <summary>What takes the whole screen while it is active; nothing most of the time.</summary>
    public IScreenOverlay? Overlay { get; set; }

    /// <summary>
    /// Hands <paramref name="action"/> to the game thread: it runs at the start of the next frame. Safe
    /// from any thread; the one way work from another thread reaches the game.
    /// </summary>
    public void Post(Action action) => posted.Enqueue(action);

    private void RunPosted()
    {
        // Only what was there when the frame began, so a post from a posted action waits a frame.
        for (var n = posted.Count; n > 0 && posted.TryDequeue(out var action); n--)
        {
            try
            {
                action();
            }
            catch (Exception e)
            {
                Fault("work handed to the game thread", e);
            }
        }
    }

    internal long NextId() => nextId++;

    /// <summary>
    /// Counts changes of the object tree's shape (a parent, a child, a body or collider added): what objects
    /// remember of the tree holds while the count stands.
    /// </summary>
    internal long ShapeChanges;

    /// <summary>The screen pictures that catch touches, as the last frame drew them, back to front.</summary>
    internal readonly List<(UiImage Image, Rectangle Area)> UiHits = new();

    /// <summary>This frame's mouse wheel notches and where they turned, as a touch position (origin bottom left).</summary>
    internal (System.Numerics.Vector2 Notches, System.Numerics.Vector2 At) FrameWheel;

    /// <summary>The run's one instance of a class-wide value holder.</summary>
    public T ClassWide<T>()
        where T : class, new()
    {
        if (!classWide.TryGetValue(typeof(T), out var v))
            classWide[typeof(T)] = v = new T();
        return (T)v;
    }

    // ---- scenes ----

    /// <summary>Asks for a scene by name; it loads at the end of this frame.</summary>
    public void LoadScene(string name)
    {
        for (var i = 0; i < options.Scenes.Count; i++)
            if (options.Scenes[i].Name == name)
            {
                LoadScene(i);
                return;
            }
        Log.Error($"There is no scene named \"{name}\".");
    }

    /// <summary>Asks for the scene at <paramref name="index"/> of the scene list.</summary>
    public void LoadScene(int index)
    {
        if (index < 0 || index >= options.Scenes.Count)
        {
            Log.Error($"There is no scene at entry {index} of the scene list.");
            return;
        }
        pendingLoad = (index, true);
    }

    public void ReloadScene() => LoadScene(Scene.ListIndex);

    /// <summary>Keeps an object (a root) and its children across scene loads.</summary>
    public void Keep(SceneObject o)
    {
        var root = o.Root;
        root.Kept = true;
    }

    private Scene BuildScene(int index)
    {
        var scene = new Scene(this, options.Scenes[index], index);
        scene.Loading = true;
        var previous = Scene as Scene;
        Scene = scene;
        if (previous is not null)
            foreach (var kept in previous.Roots.Where(r => r.Kept && r.Alive).ToArray())
            {
                foreach (var c in kept.GetAllInChildren<Component>(includeInactive: true))
                    previous.Lifecycle.Forget(c);
                scene.Adopt(kept);
            }
        try
        {
            scene.Definition.Build(scene);
        }
        catch (Exception e)
        {
            Fault($"building scene {scene.Name}", e);
        }
        scene.Lifecycle.FinishLoading();
        return scene;
    }

    private void SwapScene(int index)
    {
        var old = Scene;
        foreach (var o in old.Roots.Where(r => !r.Kept).ToArray())
            UnloadTree(o);
        old.RemoveDestroyed();
        Timers.DropUnkept();
        Routines.DropUnkept();
        old.Physics.Dispose();
        BuildScene(index);
    }

    private static void UnloadTree(SceneObject o)
    {
        // Unloading switches everything off but is no destruction: no destroy calls run.
        o.SetActive(false);
        o.Alive = false;
    }

    // ---- the frame ----

    /// <summary>
    /// Runs one frame: input, the physics steps that are due, delayed calls and routines, frame calls,
    /// destructions and a requested load; then returns the frame's picture.
    /// </summary>
    public DrawList Frame(double realSeconds, DateTime localNow, int screenWidth, int screenHeight)
    {
        ScreenWidth = Math.Max(1, screenWidth);
        ScreenHeight = Math.Max(1, screenHeight);
        var real = (float)Math.Clamp(realSeconds, 0, 0.25);
        Clock.RealFrameSeconds = real;
        Clock.RealTime += real;
        Clock.LocalNow = localNow;
        Clock.FrameCount++;

        RunPosted();
        if (Overlay is { Active: true } overlay)
            return OverlayFrame(overlay, real);

        Touches.BeginFrame(Input);
        Sticks.Update(Input, real, Clock.RealTime);
        FrameWheel = (
            Input.Wheel,
            new System.Numerics.Vector2(Input.WheelAt.X, ScreenHeight - Input.WheelAt.Y)
        );
        Input.Wheel = default;
        Input.Pointers.Clear();
        Input.Keys.Clear();
        Input.FocusLost = false;

        Scene.Lifecycle.RunStarts();
        RunSteps(real);

        Timers.RunDue();
        Routines.RunDue();
        Scene.Lifecycle.RunStarts();

        Ui.UiInput.Dispatch(this);
        foreach (var f in Scene.Lifecycle.Frames.Snapshot())
            if (((Component)f).IsLive)
                Guard((Component)f, "frame", f, static f => f.OnFrame());
        foreach (var f in Scene.Lifecycle.AfterFrames.Snapshot())
            if (((Component)f).IsLive)
                Guard((Component)f, "after-frame", f, static f => f.OnAfterFrame());

        Scene.RemoveDestroyed();
        if (pendingLoad.Requested)
        {
            pendingLoad.Requested = false;
            SwapScene(pendingLoad.Index);
        }
        Touches.EndFrame();
        if (Store is IAutoSavingStore auto)
            auto.Tick(real);
        Sound.Advance(real);
        var picture = drawer.Draw();
        if (Overlay is { Active: true } started)
            started.Draw(picture);
        return picture;
    }

    /// <summary>A frame in which the overlay has the screen: the scene stands still under it and gets no input.</summary>
    private DrawList OverlayFrame(IScreenOverlay overlay, float real)
    {
        overlayClicks.Clear();
        foreach (var p in Input.Pointers)
            if (p.Action == HostInput.PointerAction.Up)
                overlayClicks.Add(p.Position);
        // Whatever the scene saw held when the overlay took the screen is let go, as on a focus loss:
        // the release goes to the overlay, and a finger left down would swallow the scene's next touch.
        Input.Pointers.Clear();
        Input.Keys.Clear();
        Input.Wheel = default;
        Input.FocusLost = true;
        Touches.BeginFrame(Input);
        Sticks.Update(Input, real, Clock.RealTime);
        Input.FocusLost = false;
        Clock.FrameSeconds = 0;
        overlay.Frame(real, overlayClicks);
        if (Store is IAutoSavingStore auto)
            auto.Tick(real);
        Sound.Advance(real);
        var list = drawer.Draw();
        if (overlay.Active)
            overlay.Draw(list);
        return list;
    }

    private void RunSteps(float real)
    {
        var scale = Clock.TimeScale;
        Clock.FrameSeconds = real * scale;
        if (scale <= 0)
        {
            Touches.DropStepEvents();
            Clock.StepBlend = 1f;
            return;
        }
        Clock.StepAccumulator += real * scale;
        var steps = 0;
        while (
            Clock.StepAccumulator >= GameClock.StepSeconds - 1e-7
            && steps < GameClock.MaxStepsPerFrame
        )
        {
            Clock.StepAccumulator -= GameClock.StepSeconds;
            steps++;
            Step();
            if (pendingLoad.Requested || Clock.TimeScale <= 0)
                break;
        }
        if (steps == GameClock.MaxStepsPerFrame)
            Clock.StepAccumulator = Math.Min(Clock.StepAccumulator, GameClock.StepSeconds);
        if (Clock.StepAccumulator < 0)
            Clock.StepAccumulator = 0;
        Clock.StepBlend = (float)Math.Clamp(Clock.StepAccumulator / GameClock.StepSeconds, 0, 1);
    }

    private void Step()
    {
        Touches.BeginStep();
        Scene.Lifecycle.RunStarts();
        foreach (var s in Scene.Lifecycle.Steps.Snapshot())
            if (((Component)s).IsLive)
                Guard((Component)s, "physics step", s, static s => s.OnPhysicsStep());
        Scene.Physics.Step(GameClock.StepSeconds);
        Clock.StepCount++;
        // Counted, not summed, so whole seconds of steps come out whole.
        Clock.Time = Clock.StepCount * (double)(decimal)GameClock.StepSeconds;
        Touches.EndStep();
    }

    // ---- focus and exit ----

    /// <summary>The window lost or regained focus: the application pauses or resumes.</summary>
    public void SetFocus(bool hasFocus)
    {
        if (hasFocus == focused)
            return;
        focused = hasFocus;
        if (!hasFocus)
            Input.LoseFocus();
        foreach (var p in Scene.Lifecycle.Pauses.Snapshot())
            Guard((Component)p, "pause", () => p.OnApplicationPause(!hasFocus));
        if (!hasFocus)
            Store.Save();
    }

    /// <summary>Saves what must not be lost; the host calls it when it closes.</summary>
    public void Shutdown()
    {
        foreach (var c in Scene.FindAll<Component>(includeInactive: true))
            if (c is IQuitHandler q && c.OwnerOrNull is { Alive: true })
                Guard(c, "quit", q.OnApplicationQuit);
        // The run's end waits for the last write, so nothing is lost when the process goes.
        if (Store is IAutoSavingStore auto)
            auto.Flush();
        else
            Store.Save();
    }

    // ---- faults ----

    internal void Guard(Component c, string what, Action call)
    {
        try
        {
            call();
        }
        catch (Exception e)
        {
            Fault($"{c.GetType().Name} on {c.OwnerOrNull?.Path ?? "nothing"}, {what}", e);
        }
    }

    internal void Guard(Component c, string what, Action<Component> call)
    {
        try
        {
            call(c);
        }
        catch (Exception e)
        {
            Fault($"{c.GetType().Name} on {c.OwnerOrNull?.Path ?? "nothing"}, {what}", e);
        }
    }

    internal void Guard<T>(Component c, string what, T target, Action<T> call)
    {
        try
        {
            call(target);
        }
        catch (Exception e)
        {
            Fault($"{c.GetType().Name} on {c.OwnerOrNull?.Path ?? "nothing"}, {what}", e);
        }
    }

    internal void GuardCall(Component c, string what, Action call) => Guard(c, what, call);

    private void Fault(string where, Exception e)
    {
        FaultCount++;
        var line = $"{where}: {e.GetType().Name}: {e.Message}";
        if (reportedFaults.Add(line))
        {
            Faults.Add(line);
            Log.Error(line + Environment.NewLine + e.StackTrace);
        }
    }
}
