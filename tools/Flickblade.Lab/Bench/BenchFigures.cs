namespace Flickblade.Lab.Bench;

/// <summary>What one case measured.</summary>
/// <param name="Overhead">A whole frame's time over the time inside the physics library's step.</param>
/// <param name="Realtime">Game seconds played for each wall second.</param>
/// <param name="Allocated">
/// Bytes allocated a frame beyond the physics library's own, in frames without a load, a changed text or
/// a write or save of the store.
/// </param>
/// <param name="Load">Milliseconds to load the case's scene, warm.</param>
/// <param name="Frames">Frames measured.</param>
/// <param name="AllocatingFrames">Of the frames counted in <paramref name="Allocated"/>, those that allocated anything beyond the library.</param>
/// <param name="MostInFrame">The most one of those frames allocated, in bytes.</param>
/// <param name="ChangeFrames">Frames left out of <paramref name="Allocated"/> for a changed text or a write or save of the store.</param>
/// <param name="ChangeBytes">What those frames allocated beyond the library, in bytes.</param>
/// <param name="StepMilliseconds">Mean time of one step of the physics library, in milliseconds.</param>
/// <param name="Bodies">Live bodies in the last measured frame.</param>
public sealed record BenchFigures(
    double Overhead,
    double Realtime,
    double Allocated,
    double Load,
    long Frames,
    long AllocatingFrames,
    long MostInFrame,
    long ChangeFrames,
    long ChangeBytes,
    double StepMilliseconds,
    int Bodies
);
