using Flickblade.Content;
using Flickblade.Platform.Audio;
using Flickblade.Platform.Device;
using Flickblade.Platform.Diagnostics;
using Flickblade.Platform.Scenes;
using Flickblade.Platform.Storage;

namespace Flickblade.Desktop.Hosting;

/// <summary>Makes runs of the game from its content: the window, the lab and the tests all start the game here.</summary>
public static class RunFactory
{
    public static GameRun Create(
        IProgressStore store,
        int seed,
        GameLog log,
        IAudioOutput? audio = null,
        IDevice? device = null,
        GameSettings? settings = null,
        string? firstScene = null
    )
    {
        Game.Services.StoredProgress.Mend(store);
        return new(
            new RunOptions
            {
                Scenes = GameContent.Scenes(firstScene),
                Art = GameContent.Art(),
                Layers = GameContent.Layers(),
                Store = store,
                Seed = seed,
                Log = log,
                Audio = audio ?? new SilentAudio(),
                Device = device ?? new RecordingDevice(),
                Settings = settings ?? new GameSettings(),
                Adverts = Content.Scenes.VideoClipAdverts.For,
            }
        );
    }

    /// <summary>The names of the scenes in list order.</summary>
    public static IReadOnlyList<string> SceneNames() =>
        GameContent.Scenes().Select(s => s.Name).ToArray();
}
