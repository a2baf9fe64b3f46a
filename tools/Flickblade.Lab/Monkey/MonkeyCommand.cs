/*
 * Wires the random player to the command line. Build declares the options and an action that runs
 * only when the command is invoked. That action makes one MonkeyPlayer, plays it to the end and
 * prints what was reached, whether or not the play failed. The exit code is the verdict: 0 when
 * Play returns null, 1 when it returns a trouble.
 */
using System.CommandLine;

namespace Flickblade.Lab.Monkey;

/// <summary>The "monkey" command: random play of the real game from launch, failing on the first broken rule.</summary>
public sealed class MonkeyCommand : ILabCommand
{
    public Command Build()
    {
        var seed = LabOptions.Seed();
        var minutes = new Option<double>("--minutes")
        {
            Description = "Minutes of game time to play.",
            DefaultValueFactory = _ => 10,
        };
        var picture = new Option<string?>("--picture")
        {
            Description = "PNG file for the screen as it was when the play failed.",
        };
        var trace = new Option<bool>("--trace")
        {
            Description = "Write every action to the error stream as it happens.",
        };
        var command = new Command(
            "monkey",
            "Plays the game at random from launch: taps, drags, sticks, resizes, focus loss, clock jumps and relaunches. Exits 1 on a fault, a dead end, a coin or progress loss, or a broken figure."
        )
        {
            seed,
            minutes,
            picture,
            trace,
        };
        command.SetAction(parsed =>
        {
            // A negative value becomes 0 and 10 minutes become 600 s. Even at 0 the player
            // launches the game and runs one frame, so the launch itself is still judged.
            var seconds = Math.Max(0, parsed.GetValue(minutes)) * 60;
            var player = new MonkeyPlayer(parsed.GetValue(seed), parsed.GetValue(trace));
            var trouble = player.Play(seconds);
            Console.WriteLine(player.Reached.Summary());
            if (trouble is null)
            {
                Console.WriteLine(
                    $"monkey: seed {player.Seed}, {seconds / 60:F1} game minutes, {player.Launches} launches: clean"
                );
                return 0;
            }
            Console.WriteLine(
                $"monkey: seed {player.Seed} FAILED after {player.GameSeconds:F1} s: {trouble}"
            );
            // The player keeps its last frame in memory, so the picture can still be made after
            // Play has deleted the data folder.
            if (parsed.GetValue(picture) is { } path)
                player.SavePicture(path);
            Console.WriteLine("last actions:");
            foreach (var line in player.LastActions)
                Console.WriteLine("  " + line);
            return 1;
        });
        return command;
    }
}
