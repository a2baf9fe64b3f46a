/*
 * Supplies the bench with a seeded run that opens on the menu and keeps its progress in memory,
 * and asks for that same scene again when a load is to be timed.
 */
using Flickblade.Desktop.Hosting;
using Flickblade.Platform.Diagnostics;
using Flickblade.Platform.Scenes;
using Flickblade.Platform.Storage;

namespace Flickblade.Lab.Bench;

/// <summary>The set-up menu standing idle, as a player sees it before choosing.</summary>
public sealed class MenuCase(int seed) : BenchCase
{
    private const string Scene = "Menu";

    public override string Name => "menu";

    public override GameRun Start() =>
        RunFactory.Create(
            ProgressStore.InMemory(),
            seed,
            new GameLog(e => Console.Error.WriteLine(e)),
            firstScene: Scene
        );

    public override void Reload(GameRun run) => run.LoadScene(Scene);
}
