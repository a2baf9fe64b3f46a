/*
 * Builds the command line from the ILabCommand classes in this assembly, parses the arguments and
 * runs the chosen command, whose result becomes the exit code. Arguments that don't parse print
 * the first error and return 2, unless help was asked for.
 */
using System.CommandLine;
using System.Reflection;

namespace Flickblade.Lab;

/// <summary>The developers' lab: commands that play the game without a window and report on it.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        var root = new RootCommand(
            "Flickblade lab: plays the game without a window for pictures and measurements."
        );
        foreach (var command in Commands())
            root.Add(command.Build());
        var parsed = root.Parse(args);
        if (parsed.Errors.Count > 0 && parsed.Action is not System.CommandLine.Help.HelpAction)
        {
            Console.Error.WriteLine(
                $"flickblade-lab: {parsed.Errors[0].Message} Run 'Flickblade.Lab --help' for the commands and their options."
            );
            return 2;
        }
        return parsed.Invoke();
    }

    /// <summary>
    /// Finds commands by reflection, so a new one needs no registration, only a public
    /// parameterless constructor. Sorting by ordinal name keeps their order stable.
    /// </summary>
    private static IEnumerable<ILabCommand> Commands() =>
        typeof(Program)
            .Assembly.GetTypes()
            .Where(t => t.IsClass && !t.IsAbstract && typeof(ILabCommand).IsAssignableFrom(t))
            .OrderBy(t => t.Name, StringComparer.Ordinal)
            .Select(t => (ILabCommand)Activator.CreateInstance(t)!);
}
