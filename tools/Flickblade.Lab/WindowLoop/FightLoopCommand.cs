/*
 * Opens the game window on the duel scene and attaches a FightLoop that drives it from one fight
 * to the next. Build declares the options, and its action picks the data folder, starts the host
 * and returns the host's result as the exit code. FightLoop gets the window's stop request and its
 * two counters as delegates, so it needs no reference to the window itself.
 */
using System.CommandLine;
using Flickblade.Content.Scenes;
using Flickblade.Desktop.Hosting;

namespace Flickblade.Lab.WindowLoop;

/// <summary>
/// `fight-loop`: opens the real window on the fight and plays fight after fight through
/// <see cref="FightLoop"/>, reporting the memory and the draw calls as it goes. It needs a display.
/// </summary>
public sealed class FightLoopCommand : ILabCommand
{
    public Command Build()
    {
        var fights = new Option<int>("--fights")
        {
            Description = "Number of fights to play before the window closes.",
            DefaultValueFactory = _ => 100,
        };
        var seed = LabOptions.Seed();
        var dataDir = new Option<DirectoryInfo?>("--data-dir")
        {
            Description =
                "Folder for the run's progress and settings; a new empty one when left out.",
        };
        var verbose = new Option<bool>("--verbose")
        {
            Description = "Write the window's debug log to standard error.",
        };
        var command = new Command(
            "fight-loop",
            "Play fights one after another in the real window and report its memory and draw calls."
        )
        {
            fights,
            seed,
            dataDir,
            verbose,
        };
        // FightLoop compares its count with the limit only after a fight has ended, so a limit of
        // 0 would still play one.
        fights.Validators.Add(r =>
        {
            if (r.GetValueOrDefault<int>() < 1)
                r.AddError("--fights takes a count of 1 or more.");
        });
        command.SetAction(parsed =>
        {
            var count = parsed.GetValue(fights);
            var folder =
                parsed.GetValue(dataDir)?.FullName
                ?? Directory.CreateTempSubdirectory("flickblade-fight-loop-").FullName;
            return HostLauncher.Run(
                new HostOptions(
                    folder,
                    parsed.GetValue(seed),
                    parsed.GetValue(verbose),
                    StatusFile: null,
                    Scene: Duel.Name
                ),
                window =>
                    new FightLoop(
                        count,
                        Console.Error.WriteLine,
                        window.RequestStop,
                        () => window.TextureBytes,
                        () => window.DrawCalls
                    ).AfterFrame
            );
        });
        return command;
    }
}
