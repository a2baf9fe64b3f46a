/*
 * Runs a scene in a headless game and writes what it shows to a PNG. Build declares the options,
 * and its validators reject bad numbers before the action hands the parsed values to Shoot. Shoot
 * checks the scene name, opens a game on a throwaway data folder, applies the map choice, runs to
 * the first moment, performs the taps and only then collects pictures. The exit code is 0 for a
 * clean run, 1 when the picture was saved but the game recorded faults, and 2 for an unknown scene
 * or tap target.
 */
using System.CommandLine;
using Flickblade.Desktop.Hosting;
using Flickblade.Desktop.Storage;
using Flickblade.Game.Previews;
using SkiaSharp;

namespace Flickblade.Lab.Shot;

/// <summary>`shot`: plays a scene for a while and saves what it shows as a PNG, one frame or a film strip of several.</summary>
public sealed class ShotCommand : ILabCommand
{
    public Command Build()
    {
        var scene = LabOptions.Scene();
        var seconds = new Option<double>("--seconds")
        {
            Description = "Game time before the (first) picture, in seconds.",
            DefaultValueFactory = _ => 1.0,
        };
        var size = LabOptions.Size();
        var seed = LabOptions.Seed();
        var strip = new Option<int>("--strip")
        {
            Description = "Number of pictures in a film strip; 1 gives a single picture.",
            DefaultValueFactory = _ => 1,
        };
        var every = new Option<double>("--every")
        {
            Description = "Game time between the pictures of a film strip, in seconds.",
            DefaultValueFactory = _ => 0.5,
        };
        var map = new Option<int?>("--map")
        {
            Description =
                "Map number the fight scene plays, as the menu would choose it (21 draws one).",
        };
        var output = new Option<FileInfo>("--out")
        {
            Description = "The PNG file to write.",
            Required = true,
        };
        var taps = new Option<string[]>("--tap")
        {
            Description =
                "Name of an object to tap after --seconds, before the picture; repeat for more taps.",
            AllowMultipleArgumentsPerToken = false,
        };
        var command = new Command("shot", "Play a scene without a window and save a picture of it.")
        {
            scene,
            seconds,
            taps,
            size,
            seed,
            strip,
            every,
            map,
            output,
        };
        seconds.Validators.Add(r =>
        {
            if (r.GetValueOrDefault<double>() < 0)
                r.AddError("--seconds cannot be negative.");
        });
        // The lower bound also protects Shoot, which reads the first frame, and FilmStrip.Compose,
        // which divides by a column count taken from the number of frames.
        strip.Validators.Add(r =>
        {
            if (r.GetValueOrDefault<int>() is < 1 or > 100)
                r.AddError("--strip takes a count from 1 to 100.");
        });
        every.Validators.Add(r =>
        {
            if (r.GetValueOrDefault<double>() <= 0)
                r.AddError("--every must be above 0 seconds.");
        });
        command.SetAction(parsed =>
        {
            var (w, h) = parsed.GetValue(size);
            return Shoot(
                parsed.GetValue(scene),
                parsed.GetValue(seconds),
                w,
                h,
                parsed.GetValue(seed),
                parsed.GetValue(strip),
                parsed.GetValue(every),
                parsed.GetValue(map),
                parsed.GetValue(output)!,
                parsed.GetValue(taps) ?? []
            );
        });
        return command;
    }

    private static int Shoot(
        string? scene,
        double seconds,
        int width,
        int height,
        int seed,
        int count,
        double every,
        int? map,
        FileInfo output,
        string[] taps
    )
    {
        // A null scene passes, leaving the choice to HeadlessGame. The proving ground is tested by
        // itself, so it is accepted whether or not SceneNames lists it.
        if (
            scene is not null
            && scene != Flickblade.Content.GameContent.ProvingGround
            && !RunFactory.SceneNames().Contains(scene)
        )
        {
            Console.Error.WriteLine(
                $"flickblade-lab: there is no scene named \"{scene}\"; the scenes are {string.Join(", ", RunFactory.SceneNames())}."
            );
            return 2;
        }
        var folder = Directory.CreateTempSubdirectory("flickblade-lab-");
        try
        {
            // Declared inside the try so that the game is disposed before the finally block
            // deletes the folder its store was opened on.
            using var game = new HeadlessGame(
                seed,
                width,
                height,
                DataFolder.OpenStore(folder.FullName, Console.Error.WriteLine),
                scene
            );
            // The fight set-up has read the menu's choice as the run opened: choose, then play the scene afresh.
            if (
                map is { } chosen
                && Flickblade.Game.Menus.GameManager.Find(game.Run.Scene) is { } menu
            )
            {
                menu.map = chosen;
                // Loading the scene again under its own name makes the fight set-up run once more,
                // this time reading the map just set. In a scene without a GameManager, --map
                // changes nothing.
                game.Run.LoadScene(game.Run.Scene.Name);
            }
            var frames = new List<(double Seconds, SKBitmap Picture)>();
            game.RunUntil(seconds);
            foreach (var name in taps)
                if (!Taps.Tap(game, name))
                {
                    Console.Error.WriteLine(
                        $"flickblade-lab: no active object is named \"{name}\" to tap."
                    );
                    return 2;
                }
            // Read after the taps because each one moves the clock on by at least Taps.Settle.
            // With --seconds 1 and one tap, the first picture comes at about 1.5 s, not 1 s.
            var start = game.Seconds;
            for (var i = 0; i < count; i++)
            {
                // Each target is counted from start, not from the previous picture, so a small
                // overshoot in one step does not add up over the strip. With --every 0.5 and three
                // pictures the targets are start, start + 0.5 and start + 1.
                game.RunUntil(start + i * every);
                frames.Add((game.Seconds, game.Picture()));
            }
            // A single picture is saved as it is, without grid or time label, so here picture and
            // frames[0].Picture are the same bitmap. The frames may therefore be disposed only
            // after the encoding below.
            using var picture = count == 1 ? frames[0].Picture : FilmStrip.Compose(frames);
            output.Directory?.Create();
            using (var file = File.Create(output.FullName))
                picture.Encode(file, SKEncodedImageFormat.Png, 100);
            foreach (var (_, frame) in frames)
                frame.Dispose();
            foreach (var fault in game.Run.Faults)
                Console.Error.WriteLine($"fault: {fault}");
            // The size printed is that of one picture, not of the whole strip, and the time is
            // that of the last picture.
            Console.WriteLine(
                $"{output.FullName}: {count} picture{(count == 1 ? "" : "s")} of {width}x{height}, {game.Run.Scene.Name} at {game.Seconds:0.00} s"
            );
            return game.Run.Faults.Count == 0 ? 0 : 1;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
