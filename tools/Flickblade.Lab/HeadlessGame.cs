using Flickblade.Desktop.Drawing;
using Flickblade.Desktop.Hosting;
using Flickblade.Platform.Diagnostics;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Scenes;
using Flickblade.Platform.Storage;
using SkiaSharp;

namespace Flickblade.Lab;

/// <summary>
/// A run of the game without a window: frames of exactly 1/60 s on a clock that starts at a fixed date,
/// painted by the same painter the tests use.
/// </summary>
public sealed class HeadlessGame : IDisposable
{
    public const double FrameSeconds = 1.0 / 60;

    private static readonly DateTime Start = new(2026, 6, 1, 12, 0, 0, DateTimeKind.Local);

    private readonly SkiaPainter painter;
    private readonly Typefaces fonts;
    private DrawList? last;

    public HeadlessGame(
        int seed,
        int width,
        int height,
        IProgressStore store,
        string? firstScene = null
    )
    {
        Width = width;
        Height = height;
        Run = RunFactory.Create(
            store,
            seed,
            new GameLog(e => Console.Error.WriteLine(e)),
            firstScene: firstScene
        );
        fonts = Typefaces.Load();
        painter = new SkiaPainter(new ArtRasters(Run.Art), fonts);
    }

    public GameRun Run { get; }

    public int Width { get; }

    public int Height { get; }

    public long Frames { get; private set; }

    public double Seconds => Frames * FrameSeconds;

    /// <summary>How far the computer's clock is set ahead of the game's own time.</summary>
    public TimeSpan ClockShift { get; set; }

    public void Frame()
    {
        Frames++;
        last = Run.Frame(FrameSeconds, Start.AddSeconds(Seconds) + ClockShift, Width, Height);
    }

    /// <summary>Runs frames until the clock reads at least <paramref name="seconds"/>, and always at least one.</summary>
    public void RunUntil(double seconds)
    {
        do Frame();
        while (Seconds < seconds - 1e-9);
    }

    /// <summary>The last frame's picture.</summary>
    public SKBitmap Picture()
    {
        if (last is null)
            Frame();
        return painter.Paint(last!);
    }

    public void Dispose()
    {
        painter.Dispose();
        fonts.Dispose();
    }
}
