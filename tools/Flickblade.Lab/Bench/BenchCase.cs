using Flickblade.Platform.Scenes;

namespace Flickblade.Lab.Bench;

/// <summary>
/// One thing the benchmark measures: how to start it, what steers it each frame, when it has run its course
/// and how it starts over, and how to load its scene again for the load time.
/// </summary>
public abstract class BenchCase
{
    /// <summary>The key of the case in the table and the JSON.</summary>
    public abstract string Name { get; }

    /// <summary>A fresh run standing in the case's scene.</summary>
    public abstract GameRun Start();

    /// <summary>Input for the coming frame; not counted in the frame's time.</summary>
    public virtual void Steer(GameRun run) { }

    /// <summary>True once the case's scene has run its course and should start over.</summary>
    public virtual bool Over(GameRun run) => false;

    /// <summary>Puts the case's scene back at its beginning; the frames it takes are not measured.</summary>
    public abstract void Reload(GameRun run);
}
