/*
 * Turns the command line into a HostOptions value and hands it to the caller's play function,
 * whose return value becomes the exit code. Run declares the options, parses the arguments against
 * them, and then either prints the first error and returns ExitCodes.BadInput or invokes the root
 * command's action. The custom parsers record bad values as parse errors instead of throwing, so
 * play starts only after a parse without errors.
 */
using System.CommandLine;
using System.CommandLine.Help;
using Flickblade.Desktop.Hosting;
using Flickblade.Desktop.Storage;

namespace Flickblade.Desktop.CommandLine;

/// <summary>The executable's options. A wrong one is one plain line and an exit code, never a stack trace.</summary>
public static class HostCommand
{
    public static int Run(
        string[] args,
        Func<HostOptions, int> play,
        TextWriter? output = null,
        TextWriter? error = null
    )
    {
        var dataDir = new Option<string>("--data-dir")
        {
            Description = "Folder for progress and settings.",
            HelpName = "DIR",
            DefaultValueFactory = _ => Path.GetFullPath(DataFolder.DefaultPath()),
            CustomParser = r =>
            {
                var text = r.Tokens.Count > 0 ? r.Tokens[0].Value : "";
                if (string.IsNullOrWhiteSpace(text))
                {
                    r.AddError(
                        "--data-dir takes a folder, such as flickblade-data, not an empty name"
                    );
                    return null;
                }
                try
                {
                    // A relative name is resolved against the current directory; nothing here
                    // checks that the folder exists or creates it.
                    return Path.GetFullPath(text);
                }
                catch (Exception e)
                    when (e is ArgumentException or NotSupportedException or PathTooLongException)
                {
                    r.AddError($"--data-dir \"{text}\" is not a folder name this system accepts");
                    return null;
                }
            },
        };
        var seed = new Option<int?>("--seed")
        {
            Description =
                "Seed of the game's random numbers; a different one each launch when left out.",
            HelpName = "N",
            CustomParser = r =>
            {
                var text = r.Tokens.Count > 0 ? r.Tokens[0].Value : "";
                // Text such as "1.5" or "3000000000", which is beyond an int, fails here and
                // becomes a parse error.
                if (int.TryParse(text, out var n))
                    return n;
                r.AddError($"--seed takes a whole number, such as 42, not \"{text}\"");
                return null;
            },
        };
        var verbose = new Option<bool>("--verbose")
        {
            Description = "Write the debug log to standard error.",
        };
        // For tests that drive the window from outside; not for players.
        var statusFile = new Option<string?>("--status-file") { Hidden = true };
        // For developers and tests: the scene that loads first.
        var scene = new Option<string?>("--scene") { Hidden = true };
        var root = new RootCommand("Flickblade: stick figures fight with weapons in small arenas.")
        {
            dataDir,
            seed,
            verbose,
            statusFile,
            scene,
        };
        // The data folder cannot be null here: it comes from the default or from a parser that
        // returns null only along with an error. The seed falls back to the tick count only when
        // absent, so an explicit 0 is kept.
        root.SetAction(parsed =>
            play(
                new HostOptions(
                    parsed.GetValue(dataDir)!,
                    parsed.GetValue(seed) ?? Environment.TickCount,
                    parsed.GetValue(verbose),
                    parsed.GetValue(statusFile),
                    parsed.GetValue(scene)
                )
            )
        );
        var result = root.Parse(args);
        // Help wins over errors, so a wrong option beside --help still shows the help. Otherwise
        // only the first error is printed, its own full stop trimmed because the line adds one.
        if (result.Errors.Count > 0 && result.Action is not HelpAction)
        {
            (error ?? Console.Error).WriteLine(
                $"Flickblade: {result.Errors[0].Message.TrimEnd('.')}. Run 'Flickblade --help' to see the options."
            );
            return ExitCodes.BadInput;
        }
        // With the library's handler off, an exception thrown by play reaches Run's caller instead
        // of being turned into an exit code here.
        return result.Invoke(
            new InvocationConfiguration
            {
                EnableDefaultExceptionHandler = false,
                Output = output ?? Console.Out,
                Error = error ?? Console.Error,
            }
        );
    }
}
