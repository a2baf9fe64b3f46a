/*
 * Plays a batch of duels in parallel, seeded 1 to n at one level, then prints up to twelve single
 * results, a summary for each pairing of red weapon and ending, and a line of totals. The first
 * argument sets n, which must be at least 1 for the final median, and the second sets the level.
 */
namespace Flickblade.Lab;

internal static class TempMain
{
    public static void Main(string[] args)
    {
        var n = args.Length > 0 ? int.Parse(args[0]) : 4;
        var level = args.Length > 1 ? int.Parse(args[1]) : 5;
        var results = Enumerable
            .Range(1, n)
            .AsParallel()
            .Select(i => Duels.DuelMatch.Play(new Duels.DuelSetup(i, Level: level)))
            .ToList();
        // The parallel query keeps no order, so sorting by seed makes the same twelve duels show
        // each time.
        foreach (var r in results.OrderBy(r => r.Setup.Seed).Take(12))
            System.Console.WriteLine(
                $"{r.Setup.Seed} {r.Winner} {r.Seconds:F1}s hp {r.BlueHealth:F2}/{r.RedHealth:F2} faults {r.Faults} gap {r.WorstJointGap:F2} broken {r.Broken} {r.FirstFault}"
            );
        foreach (var g in results.GroupBy(r => (r.RedWeaponName, r.End)).OrderBy(g => g.Key))
            System.Console.WriteLine(
                $"  red {g.Key.RedWeaponName} end {g.Key.End}: {g.Count()} fights, red wins {g.Count(r => r.Winner == "red")}, median {g.Select(r => r.Seconds).OrderBy(x => x).ElementAt(g.Count() / 2):F1}s, worst gap {g.Max(r => r.WorstJointGap):F2}"
            );
        var secs = results.Select(r => r.Seconds).OrderBy(x => x).ToList();
        System.Console.WriteLine(
            $"level {level}: blue {results.Count(r => r.Winner == "blue")} red {results.Count(r => r.Winner == "red")} none {results.Count(r => r.Winner == "none")} median {secs[secs.Count / 2]:F1}s worst gap {results.Max(r => r.WorstJointGap):F2} faults {results.Sum(r => r.Faults)}"
        );
    }
}
