/*
 * Writes each clip of the game's sound catalogue to its own wave file in a chosen folder,
 * out/sounds under the working directory by default. Build declares the command, and its action
 * passes the folder to Write, which encodes the clips one by one.
 */
using System.CommandLine;
using Flickblade.Content.Sounds;
using Flickblade.Platform.Audio.Synth;

namespace Flickblade.Lab.Sounds;

/// <summary>
/// `sounds`: writes every catalogue clip as a wave file, to listen to, measure or draw as a
/// spectrogram.
/// </summary>
public sealed class SoundsCommand : ILabCommand
{
    public Command Build()
    {
        var output = new Option<DirectoryInfo>("--out")
        {
            Description = "The folder to write the wave files into.",
            DefaultValueFactory = _ => new DirectoryInfo(Path.Combine("out", "sounds")),
        };
        var command = new Command("sounds", "Write every sound of the game as a wave file.")
        {
            output,
        };
        command.SetAction(parsed => Write(parsed.GetValue(output)!));
        return command;
    }

    private static int Write(DirectoryInfo folder)
    {
        folder.Create();
        var clips = new GameSounds().All;
        // The clip's name becomes the file name, so a second run replaces the files of the first,
        // while other files in the folder stay.
        foreach (var clip in clips)
            File.WriteAllBytes(
                Path.Combine(folder.FullName, clip.Name + ".wav"),
                WaveFile.Encode(clip.Samples)
            );
        Console.WriteLine($"{clips.Count} sounds written to {folder.FullName}.");
        return 0;
    }
}
