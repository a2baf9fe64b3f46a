namespace Flickblade.Lab.Bench;

/// <summary>The host's side of a benchmark frame: its length, the date it reports and the screen size.</summary>
public static class BenchClock
{
    public const double FrameSeconds = 1.0 / 60;

    public const int Width = 1280;

    public const int Height = 720;

    public static readonly DateTime Date = new(2026, 6, 1, 12, 0, 0, DateTimeKind.Local);
}
