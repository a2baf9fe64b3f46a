using System.Diagnostics;
using Flickblade.Desktop.Drawing;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Scenes;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Flickblade.Desktop.Window;

/// <summary>
/// The native window and its frame loop: each frame feeds the run the input that arrived, real time and
/// the drawable size, then paints what the run returns, at the display's refresh rate.
/// </summary>
internal sealed class WindowGame : Microsoft.Xna.Framework.Game
{
    public const string Title = "Flickblade";

    private readonly GraphicsDeviceManager graphics;
    private readonly InputTranslator translator = new();
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private readonly FramePacer pacer = new(FramePacer.UnknownRefreshHz);
    private SdlEventWatch? events;
    private GpuPainter? painter;
    private Typefaces? fonts;
    private GameRun? run;
    private DrawList? frame;
    private TimeSpan lastFrame;
    private volatile bool stopRequested;
    private bool resizing;
    private TimeSpan frameBegan;
    private TimeSpan frameRan;
    private TimeSpan framePainted;
    private FrameCosts costsBefore;
    private ThreadTimes? threadTimes;
    private long framesDrawn;
    private Scene? reportedScene;
    private Scene? paintedScene;

    public WindowGame(int width, int height)
    {
        graphics = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = width,
            PreferredBackBufferHeight = height,
            PreferMultiSampling = true,
            PreferredDepthStencilFormat = DepthFormat.Depth24Stencil8,
            SynchronizeWithVerticalRetrace = true,
            GraphicsProfile = GraphicsProfile.HiDef,
        };
        // Two samples smooth the drawn lines' edges as well as four do to the eye (the pictures bring
        // their own smoothing) and halve the back buffer: about 15 MB at 1280×720.
        graphics.PreparingDeviceSettings += (_, e) =>
            e.GraphicsDeviceInformation.PresentationParameters.MultiSampleCount = 2;
        IsFixedTimeStep = false;
        IsMouseVisible = true;
        Window.Title = Title;
        Window.AllowUserResizing = true;
        Window.ClientSizeChanged += (_, _) => FollowWindowSize();
    }

    /// <summary>Called after each frame with the real time since the window opened, in seconds.</summary>
    public Action<GameRun, double>? AfterFrame { get; set; }

    /// <summary>Adds to a frame's picture before it is painted.</summary>
    public Action<DrawList, double>? Overlay { get; set; }

    /// <summary>Told of the first frame and of each frame that took long enough for a player to see it stutter.</summary>
    public Action<string>? FrameReport { get; set; }

    /// <summary>Called once, when the first frame is painted: work that can wait until the window shows.</summary>
    public event Action? FirstFramePainted;

    /// <summary>
    /// A frame's work on the game thread, from which it is reported as slow: half of a 60 Hz frame, so that
    /// a frame that reaches it is a warning well before a player sees a stutter. The work runs from taking
    /// the input to handing the last batch to the device, the collection after a scene's first frame
    /// included; the wait for the frame's turn and presenting the picture, in which the thread waits for
    /// the display and, with software drawing, for the picture to be filled in on other cores, are not.
    /// </summary>
    public static readonly TimeSpan SlowFrame = TimeSpan.FromMilliseconds(8);

    /// <summary>True when the run asked to quit.</summary>
    public Func<bool>? QuitAsked { get; set; }

    /// <summary>The window's size in window coordinates, as the user last left it.</summary>
    public Action<int, int>? Resized { get; set; }

    public double Seconds => clock.Elapsed.TotalSeconds;

    /// <summary>Bytes held by the pictures' textures, mipmaps included; 0 before the first frame.</summary>
    public long TextureBytes => painter?.TextureBytes ?? 0;

    /// <summary>Draw calls the last frame was painted in.</summary>
    public int DrawCalls => painter?.DrawCalls ?? 0;

    /// <summary>Ends the loop after the current frame; safe from any thread.</summary>
    public void RequestStop() => stopRequested = true;

    public void Play(GameRun game)
    {
        run = game;
        Run();
    }

    protected override void LoadContent()
    {
        base.LoadContent();
        events = new SdlEventWatch();
        threadTimes = new ThreadTimes();
        fonts = Typefaces.Load();
        var rasters = new ArtRasters(run!.Art);
        painter = new GpuPainter(GraphicsDevice, rasters, fonts);
        // The first picture read sets up the SVG reader, a third of a second; done on another core once
        // the first frame is up, the first screen with pictures does not wait for it.
        if (run.Art.All.FirstOrDefault() is { } first)
            FirstFramePainted += () => Task.Run(() => rasters.Picture(first.Name));
        FitToScreen();
        FollowWindowSize();
    }

    protected override void Update(GameTime gameTime)
    {
        base.Update(gameTime);
        if (run is null)
            return;
        if (stopRequested || (QuitAsked?.Invoke() ?? false))
        {
            Exit();
            return;
        }
        WaitUntil(clock.Elapsed + pacer.WaitBefore(clock.Elapsed));
        var now = clock.Elapsed;
        frameBegan = now;
        costsBefore = FrameCosts.Now(threadTimes);
        var elapsed = (now - lastFrame).TotalSeconds;
        lastFrame = now;

        if (IsActive != run.Focused)
        {
            if (!IsActive)
                translator.LetGo();
            run.SetFocus(IsActive);
        }
        while (events?.TryTake(out var e) == true)
            translator.Apply(e, run.Input);
        if (IsActive)
            GamePads.Feed(run.Input);

        var pp = GraphicsDevice.PresentationParameters;
        frame = run.Frame(elapsed, DateTime.Now, pp.BackBufferWidth, pp.BackBufferHeight);
        frameRan = clock.Elapsed;
        Overlay?.Invoke(frame, now.TotalSeconds);
        AfterFrame?.Invoke(run, now.TotalSeconds);
    }

    /// <summary>Sleeps most of the way, then yields for the last stretch, which a sleep would overshoot.</summary>
    private void WaitUntil(TimeSpan until)
    {
        var left = until - clock.Elapsed;
        if (left > TimeSpan.FromMilliseconds(2))
            Thread.Sleep(left - TimeSpan.FromMilliseconds(1.5));
        while (clock.Elapsed < until)
            Thread.Yield();
    }

    protected override void EndDraw()
    {
        var began = clock.Elapsed;
        base.EndDraw();
        pacer.Presented(clock.Elapsed - began);
    }

    protected override void Draw(GameTime gameTime)
    {
        if (frame is not null && painter is not null)
        {
            var newScene = run is not null && !ReferenceEquals(paintedScene, run.Scene);
            if (newScene)
                paintedScene = run!.Scene;
            painter.Paint(frame, newScene);
            framePainted = clock.Elapsed;
            // A scene's first frame is slow anyway: what loading it left behind is collected there, and the
            // memory given back, once. A fight allocates nothing after it, so the heap stays that small;
            // otherwise the collector kept about 15 MB more than it held, 20 to 40 MB in all over long play.
            if (newScene)
            {
                GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
                Hosting.LargeAllocations.GiveBackFree();
            }
            Report(newScene);
        }
        base.Draw(gameTime);
    }

    private void Report(bool sceneBegins)
    {
        var first = framesDrawn++ == 0;
        if (FrameReport is { } report && run is not null)
            Report(report, run, first, sceneBegins);
        if (first)
            FirstFramePainted?.Invoke();
    }

    private void Report(Action<string> report, GameRun run, bool first, bool sceneBegins)
    {
        var painted = clock.Elapsed;
        var took = painted - frameBegan;
        var costs = FrameCosts.Now(threadTimes) - costsBefore;
        if (first)
        {
            var sinceLaunch = DateTime.Now - Process.GetCurrentProcess().StartTime;
            report(
                $"First frame painted {sinceLaunch.TotalSeconds:0.00} s after launch ({took.TotalMilliseconds:0} ms of its own); frames paced to {1 / pacer.Interval.TotalSeconds:0.#} Hz."
            );
        }
        if (!ReferenceEquals(reportedScene, run.Scene))
        {
            reportedScene = run.Scene;
            report(
                $"Scene \"{run.Scene.Name}\" at frame {run.Clock.FrameCount}: {Hosting.Resident.Summary(TextureBytes)}."
            );
        }
        if (!first && took >= SlowFrame)
            report(
                $"Slow frame {run.Clock.FrameCount} in \"{run.Scene.Name}\"{(sceneBegins ? " (its first)" : "")}: {took.TotalMilliseconds:0.0} ms: {(frameRan - frameBegan).TotalMilliseconds:0.0} ms to run, {(framePainted - frameRan).TotalMilliseconds:0.0} ms to paint with {painter!.PicturesMade} new pictures{Named(painter.PicturesMadeNames)}{MakingTime(painter)}, {painter.SubmitMilliseconds:0.0} ms handing the device {painter.DrawCalls} draw calls{costs}."
            );
    }

    private static string MakingTime(GpuPainter painter) =>
        (
            painter.PicturesMade > 0
                ? $", {painter.PicturesMadeMilliseconds:0} ms of it making them"
                : ""
        )
        + (
            painter.TextsMade > 0
                ? $", {painter.TextsMade} new texts in {painter.TextsMadeMilliseconds:0} ms"
                : ""
        );

    /// <summary>A few new pictures by name, for a slow frame in the middle of a screen.</summary>
    private static string Named(IReadOnlyList<string> names) =>
        names.Count is > 0 and <= 4 ? $" ({string.Join(", ", names)})" : "";

    /// <summary>The window's size in window coordinates now; zero once it is gone.</summary>
    public (int Width, int Height) SizeNow()
    {
        try
        {
            SdlNative.SDL_GetWindowSize(Window.Handle, out var w, out var h);
            return (w, h);
        }
        catch (Exception e)
            when (e
                    is ObjectDisposedException
                        or NullReferenceException
                        or InvalidOperationException
            )
        {
            return (0, 0);
        }
    }

    /// <summary>A remembered size larger than the screen is brought within it, and the window centred on it.</summary>
    private void FitToScreen()
    {
        var (x, y, w, h) = SdlNative.UsableBounds(Window.Handle);
        SdlNative.SDL_GetWindowSize(Window.Handle, out var ww, out var wh);
        var (fw, fh) = Hosting.WindowSize.Fit((ww, wh), (w, h));
        if ((fw, fh) == (ww, wh))
            return;
        graphics.PreferredBackBufferWidth = fw;
        graphics.PreferredBackBufferHeight = fh;
        graphics.ApplyChanges();
        SdlNative.SDL_SetWindowPosition(Window.Handle, x + (w - fw) / 2, y + (h - fh) / 2);
    }

    /// <summary>Keeps the back buffer at the window's drawable size, which on a dense screen is larger than its size in window coordinates.</summary>
    private void FollowWindowSize()
    {
        if (resizing || graphics.GraphicsDevice is null)
            return;
        resizing = true;
        try
        {
            SdlNative.SDL_GetWindowSize(Window.Handle, out var ww, out var wh);
            SdlNative.SDL_GL_GetDrawableSize(Window.Handle, out var dw, out var dh);
            if (ww <= 0 || wh <= 0 || dw <= 0 || dh <= 0)
                return;
            translator.PixelScale = new System.Numerics.Vector2((float)dw / ww, (float)dh / wh);
            pacer.SetRefreshRate(SdlNative.RefreshRate(Window.Handle));
            if (
                graphics.PreferredBackBufferWidth != dw
                || graphics.PreferredBackBufferHeight != dh
                || GraphicsDevice.PresentationParameters.BackBufferWidth != dw
                || GraphicsDevice.PresentationParameters.BackBufferHeight != dh
            )
            {
                graphics.PreferredBackBufferWidth = dw;
                graphics.PreferredBackBufferHeight = dh;
                graphics.ApplyChanges();
            }
            Resized?.Invoke(ww, wh);
        }
        finally
        {
            resizing = false;
        }
    }

    protected override void UnloadContent()
    {
        events?.Dispose();
        threadTimes?.Dispose();
        painter?.Dispose();
        fonts?.Dispose();
        base.UnloadContent();
    }
}

/// <summary>
/// What the game thread had spent so far: compiling code, the collections it waited for, and its time on a
/// processor and waiting ready for one, in nanoseconds.
/// </summary>
internal readonly record struct FrameCosts(
    long Compiled,
    TimeSpan Compiling,
    int Collections,
    long Running,
    long Waiting
)
{
    public static FrameCosts Now(ThreadTimes? times)
    {
        var (running, waiting) = times?.Now() ?? (0, 0);
        return new(
            System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true),
            System.Runtime.JitInfo.GetCompilationTime(currentThread: true),
            GC.CollectionCount(0),
            running,
            waiting
        );
    }

    public static FrameCosts operator -(FrameCosts a, FrameCosts b) =>
        new(
            a.Compiled - b.Compiled,
            a.Compiling - b.Compiling,
            a.Collections - b.Collections,
            a.Running - b.Running,
            a.Waiting - b.Waiting
        );

    /// <summary>
    /// The frame's compiling and collections, when it had any, and how long the thread ran and waited
    /// for a processor when the system says, for its report: on a busy machine a frame can be slow with
    /// little work of its own.
    /// </summary>
    public override string ToString() =>
        (
            Compiled > 0
                ? $", {Compiled} methods compiled in {Compiling.TotalMilliseconds:0.0} ms"
                : ""
        )
        + (Collections > 0 ? $", {Collections} collections" : "")
        + (
            Running > 0
                ? $"; the thread ran {Running / 1e6:0.0} ms and waited {Waiting / 1e6:0.0} ms for a processor"
                : ""
        );
}
