using System.Diagnostics;

namespace Flickblade.Platform.Physics;

/// <summary>
/// What the physics library's own step has cost so far: how often it ran, its wall time and the bytes it
/// allocated on the game thread. Only the developers' benchmark hangs one on a run; the game never reads it.
/// </summary>
public sealed class StepMeter
{
    /// <summary>Steps of the library measured.</summary>
    public long Steps { get; private set; }

    /// <summary>Time inside the library's step, in <see cref="Stopwatch"/> ticks.</summary>
    public long Ticks { get; private set; }

    /// <summary>Bytes the library's step allocated on the game thread, and what it made while taking in a new body.</summary>
    public long Bytes { get; private set; }

    public TimeSpan Elapsed => TimeSpan.FromSeconds(Ticks / (double)Stopwatch.Frequency);

    internal void AddLibraryBytes(long bytes) => Bytes += bytes;

    internal void Add(long ticks, long bytes)
    {
        Steps++;
        Ticks += ticks;
        Bytes += bytes;
    }
}

/// <summary>
/// A library call outside its step that may find contacts (placing a body, switching one on, giving it
/// a fixture, taking in a new one): the library makes a contact the first time a fight has that many,
/// in or out of its step, and what it makes so is counted as its own. Costs nothing without a meter.
/// </summary>
internal readonly ref struct LibraryCall
{
    private readonly StepMeter? meter;
    private readonly long before;

    public LibraryCall(StepMeter? meter)
    {
        this.meter = meter;
        before = meter is null ? 0 : GC.GetAllocatedBytesForCurrentThread();
    }

    public void Dispose() =>
        meter?.AddLibraryBytes(GC.GetAllocatedBytesForCurrentThread() - before);
}
