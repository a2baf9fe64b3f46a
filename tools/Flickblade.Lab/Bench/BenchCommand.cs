/*
 * Defines the bench command, which plays up to four game scenarios and prints their speed and
 * allocation figures to standard output. Build declares the options and wires the action: Measure
 * runs the chosen scenarios in a fixed order, then either Json or Table turns the resulting list
 * into text. For each scenario, Measure first has BenchMeasure practise on throwaway instances,
 * then plays new ones into a BenchTally, whose Figures method does the divisions at the end. No
 * state is kept between invocations.
 */
using System.CommandLine;
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Flickblade.Lab.Bench;

/// <summary>
/// `bench`: measures the menu, a duel with shooting weapons, a crowded survival level and the weapon
/// screen's scrolling list without a window,
/// and prints a table, or one JSON object with --json.
/// </summary>
public sealed class BenchCommand : ILabCommand
{
    /// <summary>The gun, the sniper and the bazooka: each is held on both sides for a share of the duel.</summary>
    private static readonly int[] ShootingWeapons = [4, 21, 26];

    /// <summary>The survival level that sends in thirty enemies.</summary>
    private const int CrowdedLevel = 24;

    public Command Build()
    {
        var seed = LabOptions.Seed();
        var json = new Option<bool>("--json")
        {
            Description = "Print one JSON object instead of the table.",
        };
        var seconds = new Option<double>("--seconds")
        {
            Description = "Game seconds measured in each case, after the warm-up.",
            DefaultValueFactory = _ => 20,
        };
        var warm = new Option<double>("--warm")
        {
            Description = "Game seconds played in each case before measuring.",
            DefaultValueFactory = _ => 3,
        };
        var only = new Option<string?>("--case")
        {
            Description =
                "Measure only this case (menu, duel, survival or weapons), as for a profiler.",
        };
        var command = new Command(
            "bench",
            "Measures speed and memory of the menu, a duel with shooting weapons, survival level 24 with thirty enemies and the weapon screen with its list scrolling."
        )
        {
            seed,
            json,
            seconds,
            warm,
            only,
        };
        command.SetAction(parsed =>
        {
            // A zero or negative --seconds is raised to one frame, so the measuring loop in
            // BenchMeasure makes at least one pass. The warm-up has no such floor: at 0 that loop
            // plays nothing and measuring starts at once.
            var results = Measure(
                parsed.GetValue(seed),
                parsed.GetValue(warm),
                Math.Max(parsed.GetValue(seconds), BenchClock.FrameSeconds),
                parsed.GetValue(only)
            );
            Console.WriteLine(parsed.GetValue(json) ? Json(results) : Table(results));
            return 0;
        });
        return command;
    }

    private static List<(string Name, BenchFigures Figures)> Measure(
        int seed,
        double warm,
        double seconds,
        string? only
    )
    {
        var results = new List<(string Name, BenchFigures Figures)>();
        // Null, meaning --case was left out, selects each case; otherwise the name has to match
        // exactly, upper and lower case included.
        bool Asked(string name) => only is null || only == name;
        if (Asked("menu"))
        {
            var menu = new BenchTally();
            BenchMeasure.Practise(new MenuCase(seed));
            BenchMeasure.Run(new MenuCase(seed), warm, seconds, menu);
            results.Add(("menu", menu.Figures()));
        }
        if (Asked("duel"))
        {
            // One tally takes the runs of all the weapons, so the figures come from summed frames
            // and not from an average of averages.
            var duel = new BenchTally();
            foreach (var weapon in ShootingWeapons)
                BenchMeasure.Practise(new DuelCase(seed, weapon));
            // The measured time is split between the weapons but the warm-up is not: with the
            // defaults of 20 and 3 seconds, each weapon warms up for 3 and is measured for about
            // 6.67. Each run also adds its own five load times, so the duel's load figure is the
            // middle one of fifteen.
            foreach (var weapon in ShootingWeapons)
                BenchMeasure.Run(
                    new DuelCase(seed, weapon),
                    warm,
                    seconds / ShootingWeapons.Length,
                    duel
                );
            results.Add(("duel", duel.Figures()));
        }
        if (Asked("survival"))
        {
            var survival = new BenchTally();
            BenchMeasure.Practise(new SurvivalCase(seed, CrowdedLevel));
            BenchMeasure.Run(new SurvivalCase(seed, CrowdedLevel), warm, seconds, survival);
            results.Add(("survival", survival.Figures()));
        }
        if (Asked("weapons"))
        {
            var weapons = new BenchTally();
            BenchMeasure.Practise(new WeaponListCase(seed));
            BenchMeasure.Run(new WeaponListCase(seed), warm, seconds, weapons);
            results.Add(("weapons", weapons.Figures()));
        }
        return results;
    }

    /// <summary>
    /// Keys follow the order in which the cases ran. Step time and body count are left to the
    /// table.
    /// </summary>
    private static string Json(List<(string Name, BenchFigures Figures)> results)
    {
        var root = new JsonObject();
        foreach (var (name, f) in results)
            root[name] = new JsonObject
            {
                ["overhead"] = Round(f.Overhead, 3),
                ["realtime"] = Round(f.Realtime, 2),
                ["allocated"] = Round(f.Allocated, 1),
                ["load"] = Round(f.Load, 2),
                ["frames"] = f.Frames,
                ["allocating"] = f.AllocatingFrames,
                ["mostInFrame"] = f.MostInFrame,
                ["changeFrames"] = f.ChangeFrames,
                ["changeBytes"] = f.ChangeBytes,
            };
        return root.ToJsonString(new JsonSerializerOptions { WriteIndented = true });
    }

    /// <summary>
    /// Overhead is positive infinity when no time was recorded inside the physics step, and the
    /// JSON writer throws on infinity and NaN, so such values become -1, which no real ratio can
    /// be.
    /// </summary>
    private static double Round(double value, int digits) =>
        double.IsFinite(value) ? Math.Round(value, digits) : -1;

    private static string Table(List<(string Name, BenchFigures Figures)> results)
    {
        // The invariant culture keeps a point as the decimal mark whatever the machine's locale.
        var c = CultureInfo.InvariantCulture;
        var lines = new List<string>
        {
            "case      overhead  realtime  allocated B/frame  load ms  frames  allocating  most B  changes  change B  step ms  bodies",
        };
        // The field widths repeat those of the header's columns, two spaces apart, so the two
        // strings have to change together. The name "survival" fills its eight characters exactly,
        // as does an infinite overhead, printed as "Infinity".
        foreach (var (name, f) in results)
            lines.Add(
                string.Format(
                    c,
                    "{0,-8}  {1,8:0.00}  {2,8:0.0}  {3,17:0.0}  {4,7:0.0}  {5,6}  {6,10}  {7,6}  {8,7}  {9,8}  {10,7:0.000}  {11,6}",
                    name,
                    f.Overhead,
                    f.Realtime,
                    f.Allocated,
                    f.Load,
                    f.Frames,
                    f.AllocatingFrames,
                    f.MostInFrame,
                    f.ChangeFrames,
                    f.ChangeBytes,
                    f.StepMilliseconds,
                    f.Bodies
                )
            );
        return string.Join(Environment.NewLine, lines);
    }
}
