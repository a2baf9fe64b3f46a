using Flickblade.Content.Sounds;
using Flickblade.Platform.Audio.Synth;
using Xunit;

namespace Flickblade.Tests.Content.Sounds;

/// <summary>
/// Writes every catalogue clip as a wave file under out/sounds, to listen to, measure or draw as a
/// spectrogram. Runs only when asked for by name, as it writes files.
/// </summary>
public sealed class SoundExport
{
    [Fact(Explicit = true)]
    public void Write_every_clip_as_a_wave_file()
    {
        string folder = Path.Combine(RepoRoot(), "out", "sounds");
        Directory.CreateDirectory(folder);
        foreach (var clip in new GameSounds().All)
            File.WriteAllBytes(
                Path.Combine(folder, clip.Name + ".wav"),
                WaveFile.Encode(clip.Samples)
            );
    }

    private static string RepoRoot()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir is not null && !File.Exists(Path.Combine(dir.FullName, "Flickblade.sln")))
            dir = dir.Parent;
        return dir?.FullName
            ?? throw new DirectoryNotFoundException(
                "The test is not running inside the repository."
            );
    }
}
