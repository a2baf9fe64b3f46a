/*
 * Passes the arguments and HostLauncher.Run to HostCommand and returns its exit code; an exception
 * that escapes becomes one line on standard error and ExitCodes.Failed, with the full trace under
 * --verbose.
 */
using Flickblade.Desktop.CommandLine;
using Flickblade.Desktop.Hosting;

namespace Flickblade.Desktop;

/// <summary>The game's executable: reads the command line and opens the window.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        var verbose = args.Contains("--verbose");
        try
        {
            return HostCommand.Run(args, HostLauncher.Run);
        }
        catch (Exception e)
        {
            Console.Error.WriteLine($"Flickblade stopped: {e.GetType().Name}: {e.Message}");
            if (verbose)
                Console.Error.WriteLine(e);
            return ExitCodes.Failed;
        }
    }
}
