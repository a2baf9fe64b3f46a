using System.Diagnostics;

namespace Flickblade.Lab.Bench;

/// <summary>The sums behind a case's figures, so several runs of one case add up before they are divided.</summary>
public sealed class BenchTally
{
    public long Frames;
    public long AllocatingFrames;

    /// <summary>Wall time of the measured frames, in <see cref="Stopwatch"/> ticks.</summary>
    public long FrameTicks;

    /// <summary>Of that, the time inside the physics library's step, in ticks.</summary>
    public long LibraryTicks;
    public long LibrarySteps;

    /// <summary>Bytes the frames allocated beyond the physics library's own, in frames that changed no text and did not touch the store.</summary>
    public long Bytes;

    /// <summary>The most one of those frames allocated.</summary>
    public long MostInFrame;

    /// <summary>Frames that changed a text or wrote or saved the store, and what they allocated beyond the library.</summary>
    public long ChangeFrames;
    public long ChangeBytes;

    /// <summary>Warm load times in milliseconds.</summary>
    public readonly List<double> Loads = new();
    public int Bodies;

    public BenchFigures Figures()
    {
        var frameSeconds = FrameTicks / (double)Stopwatch.Frequency;
        var loads = Loads.Order().ToArray();
        return new BenchFigures(
            Overhead: LibraryTicks > 0
                ? FrameTicks / (double)LibraryTicks
                : double.PositiveInfinity,
            Realtime: Frames * BenchClock.FrameSeconds / Math.Max(frameSeconds, 1e-9),
            Allocated: Frames > ChangeFrames ? Bytes / (double)(Frames - ChangeFrames) : 0,
            Load: loads.Length > 0 ? loads[loads.Length / 2] : 0,
            Frames: Frames,
            AllocatingFrames: AllocatingFrames,
            MostInFrame: MostInFrame,
            ChangeFrames: ChangeFrames,
            ChangeBytes: ChangeBytes,
            StepMilliseconds: LibrarySteps > 0
                ? LibraryTicks * 1000.0 / Stopwatch.Frequency / LibrarySteps
                : 0,
            Bodies: Bodies
        );
    }
}
