namespace Flickblade.Desktop.Hosting;

/// <summary>What the command line asked of the window host.</summary>
/// <param name="DataDir">The folder that holds progress, settings and the lock.</param>
/// <param name="Seed">Seed of the run's random numbers.</param>
/// <param name="Verbose">Whether debug lines go to standard error.</param>
/// <param name="StatusFile">Where to write the state that tests read from outside, or null for nowhere.</param>
/// <param name="Scene">The scene that loads first, or null for the game's first.</param>
public sealed record HostOptions(
    string DataDir,
    int Seed,
    bool Verbose,
    string? StatusFile,
    string? Scene = null
);
