using System.CommandLine;
using Flickblade.Game.Weapons;

namespace Flickblade.Lab.Duels;

/// <summary>`duels`: plays many seeded bot fights against the computer on all cores and prints what happened.</summary>
public sealed class DuelsCommand : ILabCommand
{
    public Command Build()
    {
        var seed = LabOptions.Seed();
        var weapon = new Option<string>("--weapon")
        {
            Description =
                "Weapon number both fighters hold; 0 lets the bot keep the sword and the computer draw one; \"all\" plays every carried weapon against every other, a bot on each side.",
            DefaultValueFactory = _ => "0",
        };
        var only = new Option<int>("--only")
        {
            Description =
                "With --weapon all: play only the pairs this weapon number is in (0: all pairs).",
        };
        var perPair = new Option<int>("--per-pair")
        {
            Description = "With --weapon all: fights for each ordered pair of weapons.",
            DefaultValueFactory = _ => 2,
        };
        var map = new Option<int>("--map")
        {
            Description = "Map number; 21 draws one.",
            DefaultValueFactory = _ => 21,
        };
        var level = new Option<int>("--level")
        {
            Description = "The computer's level.",
            DefaultValueFactory = _ => 5,
        };
        var fights = new Option<int>("--fights")
        {
            Description = "How many fights.",
            DefaultValueFactory = _ => 100,
        };
        var limit = new Option<double>("--limit")
        {
            Description = "Longest a fight may last, in seconds of game time.",
            DefaultValueFactory = _ => 120,
        };
        var command = new Command(
            "duels",
            "Play seeded bot fights against the computer and print a table of the results."
        )
        {
            seed,
            weapon,
            map,
            level,
            fights,
            limit,
            perPair,
            only,
        };
        fights.Validators.Add(r =>
        {
            if (r.GetValueOrDefault<int>() is < 1 or > 100_000)
                r.AddError("--fights takes a count from 1 to 100000.");
        });
        weapon.Validators.Add(r =>
        {
            var text = r.GetValueOrDefault<string>();
            if (text != AllWeapons && WeaponNumber(text) is not (>= 0 and <= WeaponTable.Count))
                r.AddError(
                    $"--weapon takes a weapon number from 0 to {WeaponTable.Count}, or \"{AllWeapons}\"."
                );
        });
        perPair.Validators.Add(r =>
        {
            if (r.GetValueOrDefault<int>() is < 1 or > 1000)
                r.AddError("--per-pair takes a count from 1 to 1000.");
        });
        command.SetAction(parsed =>
            parsed.GetValue(weapon) == AllWeapons
                ? PlayLeague(
                    parsed.GetValue(seed),
                    parsed.GetValue(map),
                    parsed.GetValue(perPair),
                    parsed.GetValue(only),
                    parsed.GetValue(limit)
                )
                : Play(
                    parsed.GetValue(seed),
                    WeaponNumber(parsed.GetValue(weapon)) ?? 0,
                    parsed.GetValue(map),
                    parsed.GetValue(level),
                    parsed.GetValue(fights),
                    parsed.GetValue(limit)
                )
        );
        return command;
    }

    private const string AllWeapons = "all";

    private static int? WeaponNumber(string? text) =>
        int.TryParse(text, System.Globalization.CultureInfo.InvariantCulture, out var n) ? n : null;

    private static int PlayLeague(int seed, int map, int perPair, int only, double limit)
    {
        var weapons = DuelLeague.CarriedWeapons();
        var setups = DuelLeague
            .Setups(weapons, perPair, seed, map)
            .Where(s => only == 0 || s.BlueWeapon == only || s.RedWeapon == only)
            .ToList();
        Console.Error.WriteLine(
            $"{weapons.Count} weapons, {setups.Count} fights, {Environment.ProcessorCount} cores"
        );
        var results = PlayAll(setups, limit);
        var shares = DuelLeague.Shares(results, limit);
        Console.Write(DuelLeague.Format(shares));
        return Verdict(results);
    }

    private static List<DuelResult> PlayAll(IReadOnlyList<DuelSetup> setups, double limit)
    {
        var done = 0;
        var results = setups
            .AsParallel()
            .Select(s =>
            {
                var r = DuelMatch.Play(s, limit);
                var n = Interlocked.Increment(ref done);
                if (n % 10 == 0 || n == setups.Count)
                    Console.Error.Write($"\r{n}/{setups.Count} fights");
                return r;
            })
            .ToList();
        Console.Error.WriteLine();
        return results;
    }

    private static int Verdict(IReadOnlyList<DuelResult> results)
    {
        var faults = results.Sum(r => r.Faults);
        var broken = results.Where(r => r.Broken).ToList();
        if (faults > 0)
            Console.Error.WriteLine(
                $"component errors: {faults}, first: {results.First(r => r.FirstFault is not null).FirstFault}"
            );
        if (broken.Count > 0)
            Console.Error.WriteLine(
                $"broken figures in {broken.Count} fights ({string.Join(", ", broken.Take(10).Select(r => $"seed {r.Setup.Seed}: {r.Setup.BlueWeapon} v {r.Setup.RedWeapon}"))})"
            );
        return faults > 0 || broken.Count > 0 ? 1 : 0;
    }

    private static int Play(int seed, int weapon, int map, int level, int count, double limit)
    {
        var setups = Enumerable
            .Range(seed, count)
            .Select(s => new DuelSetup(
                s,
                BlueWeapon: weapon,
                RedWeapon: weapon,
                Level: level,
                Map: map
            ))
            .ToList();
        var results = PlayAll(setups, limit);
        Console.Write(DuelTable.Format(results, limit));
        return Verdict(results);
    }
}
