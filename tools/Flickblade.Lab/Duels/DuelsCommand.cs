using System.CommandLine;
using Flickblade.Game.Weapons;

namespace Flickblade.Lab.Duels;

/// <summary>`duels`: plays many seeded bot fights against the computer on all cores and prints what happened.</summary>
public sealed class DuelsCommand : ILabCommand
{
    public Command Build()
    {
        var seed = LabOptions.Seed();
        var weapon = new Option<int>("--weapon")
        {
            Description =
                "Weapon number both fighters hold; 0 lets the bot keep the sword and the computer draw one.",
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
        };
        fights.Validators.Add(r =>
        {
            if (r.GetValueOrDefault<int>() is < 1 or > 100_000)
                r.AddError("--fights takes a count from 1 to 100000.");
        });
        weapon.Validators.Add(r =>
        {
            if (r.GetValueOrDefault<int>() is < 0 || r.GetValueOrDefault<int>() > WeaponTable.Count)
                r.AddError($"--weapon takes a weapon number from 0 to {WeaponTable.Count}.");
        });
        command.SetAction(parsed =>
            Play(
                parsed.GetValue(seed),
                parsed.GetValue(weapon),
                parsed.GetValue(map),
                parsed.GetValue(level),
                parsed.GetValue(fights),
                parsed.GetValue(limit)
            )
        );
        return command;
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
        var done = 0;
        var results = setups
            .AsParallel()
            .Select(s =>
            {
                var r = DuelMatch.Play(s, limit);
                var n = Interlocked.Increment(ref done);
                if (n % 10 == 0 || n == count)
                    Console.Error.Write($"\r{n}/{count} fights");
                return r;
            })
            .ToList();
        Console.Error.WriteLine();
        Console.Write(DuelTable.Format(results, limit));
        var faults = results.Sum(r => r.Faults);
        var broken = results.Count(r => r.Broken);
        if (faults > 0)
            Console.Error.WriteLine(
                $"component errors: {faults}, first: {results.First(r => r.FirstFault is not null).FirstFault}"
            );
        if (broken > 0)
            Console.Error.WriteLine(
                $"broken figures in {broken} fights (seeds {string.Join(", ", results.Where(r => r.Broken).Select(r => r.Setup.Seed).Take(10))})"
            );
        return faults > 0 || broken > 0 ? 1 : 0;
    }
}
