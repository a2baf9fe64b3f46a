/*
 * Runs batches of simulated fights from the command line and turns what went wrong in them into an
 * exit code. Build declares the options and picks one of four ways to play: survival, every arena,
 * the weapon league or a plain series. The last three build a list of setups, offer it to DuelFilm
 * first, and otherwise play it through PlayAll, print a table and end in Verdict. Tables go to
 * standard output, while progress, warnings and fault reports go to standard error, so a
 * redirected table stays free of them.
 */
using System.CommandLine;
using System.Globalization;
using Flickblade.Game.FightSetup;
using Flickblade.Game.Previews;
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
        // Has no default factory, so leaving it out gives 0, which the league reads as all pairs.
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
        var map = new Option<string>("--map")
        {
            Description =
                "Map number; 21 draws one; \"all\" plays every arena with bars and without, --fights each way (with --weapon all, each fight holds the next pair of carried weapons, against the computer and bot against bot in turn).",
            DefaultValueFactory = _ => "21",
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
        // Left out, it is null, which ComputerWeapons turns into an empty list, and then --weapon
        // decides. Only the plain series reads it.
        var computerWeapons = new Option<string>("--computer-weapons")
        {
            Description =
                "Weapon numbers the computer holds in turn, by seed (\"1,2,19\"); the bot keeps the sword. Overrides --weapon.",
        };
        var arenaOnly = new Option<int>("--arena")
        {
            Description = "With --map all: play only this map object (1..41; 0: all of them).",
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
            computerWeapons,
            arenaOnly,
        };
        // The lower bound matters to the code behind it: medians are read by index and DuelTable
        // needs at least one result.
        fights.Validators.Add(r =>
        {
            if (r.GetValueOrDefault<int>() is < 1 or > 100_000)
                r.AddError("--fights takes a count from 1 to 100000.");
        });
        // Text that is no whole number gives null and fails the pattern, so it is refused together
        // with numbers out of range. 0 stays allowed, as it leaves the choice of weapons to the
        // fight.
        weapon.Validators.Add(r =>
        {
            var text = r.GetValueOrDefault<string>();
            if (
                text != AllWeapons
                && !(WeaponNumber(text) is { } n && n >= 0 && n <= WeaponTable.Count)
            )
                r.AddError(
                    $"--weapon takes a weapon number from 0 to {WeaponTable.Count}, or \"{AllWeapons}\"."
                );
        });
        // Refuses unreadable text here, so a mistyped map is reported instead of quietly becoming
        // the 21 that MapNumber falls back to.
        map.Validators.Add(r =>
        {
            var text = r.GetValueOrDefault<string>();
            if (text != AllMaps && WeaponNumber(text) is null)
                r.AddError($"--map takes a map number or \"{AllMaps}\".");
        });
        perPair.Validators.Add(r =>
        {
            if (r.GetValueOrDefault<int>() is < 1 or > 1000)
                r.AddError("--per-pair takes a count from 1 to 1000.");
        });
        SurvivalRun.AddTo(command);
        DuelFilm.AddTo(command);
        // The order of the tests decides which option wins. A survival level comes before
        // everything else, and --map all comes before --weapon all. Given both, the arenas are
        // played with a null weapon, which tells PlayEveryArena to go through the weapon pairs.
        command.SetAction(parsed =>
            parsed.GetValue(SurvivalRun.Level) is not null
                ? SurvivalRun.Play(parsed, parsed.GetValue(seed), parsed.GetValue(limit))
            : parsed.GetValue(map) == AllMaps
                ? PlayEveryArena(
                    parsed,
                    parsed.GetValue(seed),
                    parsed.GetValue(weapon) == AllWeapons
                        ? null
                        : WeaponNumber(parsed.GetValue(weapon)) ?? 0,
                    parsed.GetValue(level),
                    parsed.GetValue(fights),
                    parsed.GetValue(limit),
                    parsed.GetValue(arenaOnly)
                )
            : parsed.GetValue(weapon) == AllWeapons
                ? PlayLeague(
                    parsed,
                    parsed.GetValue(seed),
                    MapNumber(parsed.GetValue(map)),
                    parsed.GetValue(perPair),
                    parsed.GetValue(only),
                    parsed.GetValue(limit)
                )
            : Play(
                parsed,
                parsed.GetValue(seed),
                WeaponNumber(parsed.GetValue(weapon)) ?? 0,
                ComputerWeapons(parsed.GetValue(computerWeapons)),
                MapNumber(parsed.GetValue(map)),
                parsed.GetValue(level),
                parsed.GetValue(fights),
                parsed.GetValue(limit),
                parsed.GetValue(DuelFilm.NoBars)
            )
        );
        return command;
    }

    private const string AllWeapons = "all";
    private const string AllMaps = "all";

    /// <summary>Share of an arena's fights with bars that must end within the limit.</summary>
    private const double EndedShare = 0.9;

    /// <summary>
    /// Falls back to 21, the number that draws a map, when the text is missing or no number.
    /// </summary>
    private static int MapNumber(string? text) => WeaponNumber(text) ?? 21;

    /// <summary>
    /// Plays <paramref name="count"/> fights on each of the 41 arenas with bars and as many without, all on
    /// every core, and prints a row for each arena and way. Fails on a component error or a broken figure.
    /// With no <paramref name="weapon"/>, the fights go through every ordered pair of carried weapons in
    /// turn, every other one with a bot on each stick instead of the computer.
    /// </summary>
    private static int PlayEveryArena(
        ParseResult parsed,
        int seed,
        int? weapon,
        int level,
        int count,
        double limit,
        int only
    )
    {
        // The arena is kept beside its setup because the setup holds only a versus map number or a
        // tournament row, neither of which is the number of the map object.
        var setups = new List<(int Arena, DuelSetup Setup)>();
        var arenas = Enumerable
            .Range(1, GameBeginManager.LastMap)
            .Where(a => only == 0 || a == only);
        var pairs = weapon is null ? WeaponPairs() : [];
        foreach (var arena in arenas)
        foreach (var bars in new[] { true, false })
            for (var i = 0; i < count; i++)
            {
                // The seeds start again for each arena and way, so fight i has the same seed on
                // all of them. The weapon 0 passed for a null weapon is replaced below.
                var setup = ArenaSetup(arena, bars, seed + i, weapon ?? 0, level);
                if (weapon is null)
                {
                    // Numbered by arena, way and fight, so one arena played alone holds the same pairs.
                    var k = ((arena - 1) * 2 + (bars ? 0 : 1)) * count + i;
                    // Wraps around when there are more fights than pairs. With 100 fights each
                    // way, fight 5 on arena 2 without bars has k = (1 x 2 + 1) x 100 + 5 = 305;
                    // being odd, it also gets a bot on the right stick.
                    var (blue, red) = pairs[(seed + k) % pairs.Count];
                    setup = setup with
                    {
                        BlueWeapon = blue,
                        RedWeapon = red,
                        RightBot = k % 2 == 1,
                    };
                }
                setups.Add((arena, setup));
            }
        // A value from DuelFilm means the request was dealt with there; it becomes the exit code
        // and no table is played. Null goes on to the normal run.
        if (DuelFilm.FilmIfAsked(parsed, setups.Select(s => s.Setup).ToList(), limit) is { } filmed)
            return filmed;
        Console.Error.WriteLine(
            $"{setups.Count} fights on {GameBeginManager.LastMap} arenas, {Environment.ProcessorCount} cores"
        );
        var results = PlayAll(setups.Select(s => s.Setup).ToList(), limit);
        var rows = setups
            .Zip(results, (s, r) => (s.Arena, Result: r))
            .GroupBy(x => (x.Arena, x.Result.Setup.Bars))
            .OrderBy(g => g.Key.Arena)
            .ThenByDescending(g => g.Key.Bars);
        var text = new System.Text.StringBuilder();
        text.AppendLine(
            "arena  bars  fights  ended  median s  errors  broken  elsewhere  self-falls"
        );
        var missed = new List<int>();
        var selfFalls = new List<int>();
        var elsewhere = 0;
        foreach (var g in rows)
        {
            var list = g.Select(x => x.Result).ToList();
            // Counts a fight with a winner even when it was decided on the very last frame, unlike
            // the unended columns of the other tables, which go by the time.
            var ended = list.Count(r => r.Winner != "none");
            var misplaced = list.Count(r => r.Arena != $"Map{g.Key.Arena}");
            elsewhere += misplaced;
            var median = list.Select(r => r.Seconds).Order().ElementAt(list.Count / 2);
            text.AppendLine(
                string.Join(
                    "  ",
                    $"Map{g.Key.Arena}".PadLeft(5),
                    (g.Key.Bars ? "yes" : "no").PadLeft(4),
                    Count(list.Count, 6),
                    Count(ended, 5),
                    median.ToString("0.0", CultureInfo.InvariantCulture).PadLeft(8),
                    Count(list.Sum(r => r.Faults), 6),
                    Count(list.Count(r => r.Broken), 6),
                    Count(misplaced, 9),
                    Share(list.Count(r => r.SelfFall), list.Count).PadLeft(10)
                )
            );
            // Strictly more than the share: of 100 fights, 15 falls pass and 16 put the arena on
            // the list. Fights without bars are left out, as only a deadly area can end them.
            if (g.Key.Bars && list.Count(r => r.SelfFall) > SelfFallShare * list.Count)
                selfFalls.Add(g.Key.Arena);
            // Strictly fewer than the share: of 100 fights, 90 ended pass and 89 are reported.
            // Both lists lead only to warnings and leave the exit code alone.
            if (g.Key.Bars && ended < EndedShare * list.Count)
                missed.Add(g.Key.Arena);
        }
        Console.Write(text);
        if (missed.Count > 0)
            Console.Error.WriteLine(
                $"with bars, fewer than {EndedShare:P0} ended within {limit} s on: {string.Join(", ", missed.Select(a => $"Map{a}"))}"
            );
        var all = results.Count(r => r.SelfFall);
        Console.WriteLine(
            $"self-falls: {Share(all, results.Count)} of all fights, {Share(results.Count(r => r.SelfFall && r.Setup.Bars), results.Count(r => r.Setup.Bars))} with bars"
        );
        if (selfFalls.Count > 0)
            Console.Error.WriteLine(
                $"with bars, more than {SelfFallShare:P0} of the fights were lost by a fall alone on: {string.Join(", ", selfFalls.Select(a => $"Map{a}"))}"
            );
        if (elsewhere > 0)
            Console.Error.WriteLine(
                $"{elsewhere} fights were played on another arena than the one asked for"
            );
        // A misplaced fight fails the command by itself, and Verdict, with its report on errors
        // and put-backs, runs only when there is none.
        return elsewhere > 0 ? 1 : Verdict(results);
    }

    /// <summary>Every ordered pair of two different carried weapons.</summary>
    private static List<(int Blue, int Red)> WeaponPairs()
    {
        // Gives n x (n - 1) pairs in a fixed order, which PlayEveryArena depends on when it picks
        // them by index. Weapons 1, 2 and 3 give 1-2, 1-3, 2-1, 2-3, 3-1 and 3-2.
        var weapons = DuelLeague.CarriedWeapons();
        return weapons.SelectMany(b => weapons.Where(r => r != b).Select(r => (b, r))).ToList();
    }

    /// <summary>Share of an arena's fights with bars that may be lost by a fall alone into something deadly.</summary>
    private const double SelfFallShare = 0.15;

    /// <summary>
    /// The percent sign in the format multiplies by 100, so 3 of 40 prints as 7.5 %. With nothing
    /// to divide by it prints a dash.
    /// </summary>
    private static string Share(int n, int of) =>
        of == 0 ? "-" : ((double)n / of).ToString("0.0 %", CultureInfo.InvariantCulture);

    /// <summary>
    /// Pads on the left to line up with the header; a number wider than its column is not cut and
    /// pushes the rest of the row to the right.
    /// </summary>
    private static string Count(int n, int width) =>
        n.ToString(CultureInfo.InvariantCulture).PadLeft(width);

    /// <summary>
    /// The fight that places map object <c>Map{arena}</c>: a versus map number for the first 31, a drawn
    /// tournament row for the rest. The caged arena always has its bars.
    /// </summary>
    private static DuelSetup ArenaSetup(int arena, bool bars, int seed, int weapon, int level)
    {
        // For the arena that always has bars, both ways end up with the flag set. This flag, not
        // the one asked for, is what the table groups by and what the fight is played with.
        var withBars = bars || arena == GameBeginManager.HealthBarOnlyMap;
        // IndexOf gives -1 for an arena the tournament table lacks. Index 0 is treated the same,
        // because a setup starts a tournament fight only with a row above 0.
        var row = Array.IndexOf(GameBeginManager.TournamentMapOfRow, arena);
        // The map number is left at 0 when a tournament row is chosen, since the row then picks
        // the arena. Both sides get the same weapon here; a run over weapon pairs overwrites it.
        return new DuelSetup(
            seed,
            BlueWeapon: weapon,
            RedWeapon: weapon,
            Level: level,
            Map: row > 0 ? 0 : VersusNumberOf(arena),
            Bars: withBars,
            TournamentRow: row > 0 ? row : 0
        );
    }

    /// <summary>The versus map number whose row copies map object <c>Map{arena}</c> (1..31).</summary>
    private static int VersusNumberOf(int arena) =>
        arena switch
        {
            16 => 5,
            6 => 15,
            17 => 13,
            14 => 16,
            >= 22 and <= 29 => arena,
            31 => 30,
            30 => CatchAllNumber,
            _ => arena - 1,
        };

    /// <summary>A map number no versus row names, so the catch-all row places its arena.</summary>
    private const int CatchAllNumber = 31;

    /// <summary>
    /// Also reads map numbers. Null stands for missing or unreadable text, so each caller can
    /// choose its own fallback or refuse it. The invariant culture keeps the reading the same on
    /// every machine.
    /// </summary>
    private static int? WeaponNumber(string? text) =>
        int.TryParse(text, System.Globalization.CultureInfo.InvariantCulture, out var n) ? n : null;

    private static int PlayLeague(
        ParseResult parsed,
        int seed,
        int map,
        int perPair,
        int only,
        double limit
    )
    {
        var weapons = DuelLeague.CarriedWeapons();
        // Filtered only after Setups has given out the seeds, so a fight picked with --only keeps
        // the seed it has in the full league and can be replayed from there. With two fights a
        // pair, one weapon among ten keeps 2 x 9 x 2 = 36 of the 180 fights.
        var setups = DuelLeague
            .Setups(weapons, perPair, seed, map)
            .Where(s => only == 0 || s.BlueWeapon == only || s.RedWeapon == only)
            .ToList();
        if (DuelFilm.FilmIfAsked(parsed, setups, limit) is { } filmed)
            return filmed;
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
        // Shared by the worker threads, so it is raised only through Interlocked. Each fight gets
        // a number of its own and exactly one of them sees the full count.
        var done = 0;
        var results = setups
            .AsParallel()
            .Select(s =>
            {
                var r = DuelMatch.Play(s, limit);
                var n = Interlocked.Increment(ref done);
                // The carriage return writes over the same line. With 25 fights it is written at
                // 10, 20 and 25, and the empty line after the loop ends it.
                if (n % 10 == 0 || n == setups.Count)
                    Console.Error.Write($"\r{n}/{setups.Count} fights");
                return r;
            })
            .ToList();
        Console.Error.WriteLine();
        return results;
    }

    /// <summary>
    /// Reports faults, broken figures and put-backs for any way of playing and returns the
    /// command's exit code.
    /// </summary>
    private static int Verdict(IReadOnlyList<DuelResult> results)
    {
        var faults = results.Sum(r => r.Faults);
        var broken = results.Where(r => r.Broken).ToList();
        // First throws if nothing matches, so this relies on a fight that counts errors also
        // holding the text of one.
        if (faults > 0)
            Console.Error.WriteLine(
                $"component errors: {faults}, first: {results.First(r => r.FirstFault is not null).FirstFault}"
            );
        // Names ten fights at most, to keep the line short; the loop further down lists them all
        // with the joint that gave way.
        if (broken.Count > 0)
            Console.Error.WriteLine(
                $"broken figures in {broken.Count} fights ({string.Join(", ", broken.Take(10).Select(r => $"seed {r.Setup.Seed}: {r.Setup.BlueWeapon} v {r.Setup.RedWeapon}"))})"
            );
        // The percentage is of fights, not of parts: put-backs in 3 of 400 fights print as 0.75 %,
        // however many parts were moved in them.
        var mended = results.Where(r => r.PutBack > 0).ToList();
        if (mended.Count > 0)
            Console.Error.WriteLine(
                $"parts put back on their figures: {mended.Sum(r => r.PutBack)} in {mended.Count} of {results.Count} fights ({100.0 * mended.Count / results.Count:0.00} %)"
            );
        foreach (var r in mended)
            Console.Error.WriteLine(
                $"  seed {r.Setup.Seed}, {r.Arena}{(r.Setup.Bars ? "" : " without bars")}, {r.BlueWeaponName} v {r.RedWeaponName}{(r.Setup.RightBot ? " (bots)" : "")}: {r.PutBack}, first at {r.FirstPutBackAt:F1} s, last {r.LastPutBack}"
            );
        PutBackCauses(mended);
        foreach (var r in broken)
            Console.Error.WriteLine(
                $"  seed {r.Setup.Seed}, {r.Arena}{(r.Setup.Bars ? "" : " without bars")}, {r.BlueWeaponName} v {r.RedWeaponName}{(r.Setup.RightBot ? " (bots)" : "")}: {r.BrokenJoint}"
            );
        // Put-backs are reported but do not fail the run; only component errors and broken figures
        // do.
        return faults > 0 || broken.Count > 0 ? 1 : 0;
    }

    /// <summary>
    /// Prints the keeper's put-backs grouped by hinge, by hinge and weapon and by hinge and arena, the
    /// fights first, then each put-back with its moment, what the part was inside and how high it was.
    /// </summary>
    private static void PutBackCauses(List<DuelResult> mended)
    {
        if (mended.Count == 0)
            return;
        // One entry for each put-back, with its fight repeated beside it, so counting fights below
        // needs Distinct.
        var all = mended
            .SelectMany(r => (r.PutBacks?.Seen ?? []).Select(p => (Fight: r, Seen: p)))
            .ToList();
        // Drops the numbers in brackets from copied objects' names, so that "A (2) to B" and "A to
        // B" fall into one group.
        string Joint(PutBackSeen p) =>
            System.Text.RegularExpressions.Regex.Replace(p.Hinge, " \\(\\d+\\)", "");
        // Distinct compares the results by value, as they are records, so several put-backs in one
        // fight count as one fight.
        void Group(string title, Func<(DuelResult Fight, PutBackSeen Seen), string> key)
        {
            Console.Error.WriteLine($"put-backs by {title} (fights, put-backs):");
            // Ranked by fights rather than put-backs, so a hinge mended 40 times in a single fight
            // comes after one mended once in each of two. Only the first 25 groups are printed.
            foreach (
                var g in all.GroupBy(key)
                    .OrderByDescending(g => g.Select(x => x.Fight).Distinct().Count())
                    .Take(25)
            )
                Console.Error.WriteLine(
                    $"  {g.Select(x => x.Fight).Distinct().Count(), 4} {g.Count(), 5}  {g.Key}"
                );
        }
        Group("hinge", x => Joint(x.Seen));
        Group("hinge and weapon", x => $"{Joint(x.Seen)} / {x.Seen.Weapon} v {x.Seen.Against}");
        Group("hinge and arena", x => $"{Joint(x.Seen)} / {x.Fight.Arena}");
        Group("hinge and solid", x => $"{Joint(x.Seen)} / {x.Seen.Inside ?? "-"}");
        // The groups are printed whenever something was put back, but the full list, a line for
        // each put-back, only when this variable is set.
        if (Environment.GetEnvironmentVariable("FLICKBLADE_PUTBACKS") is null)
            return;
        foreach (var (r, p) in all)
            Console.Error.WriteLine(
                $"  put back: seed {r.Setup.Seed} {r.Arena}{(r.Setup.Bars ? "" : " nobars")}{(r.Setup.RightBot ? " bots" : "")} w {r.Setup.BlueWeapon} v {r.Setup.RedWeapon} at {p.Seconds:F2} s {p.Figure} {p.Hinge} moved {p.Part} gap {p.Gap:F2} y {p.Height:F1} in {p.Inside ?? "-"} ({p.Weapon} v {p.Against})"
            );
    }

    /// <summary>The weapon numbers of a comma-separated list; none when the list is empty.</summary>
    private static int[] ComputerWeapons(string? text) =>
        string.IsNullOrWhiteSpace(text)
            ? []
            : text.Split(',').Select(t => WeaponNumber(t.Trim()) ?? 0).ToArray();

    private static int Play(
        ParseResult parsed,
        int seed,
        int weapon,
        int[] computerWeapons,
        int map,
        int level,
        int count,
        double limit,
        bool noBars
    )
    {
        // Seeds run from seed to seed + count - 1. The computer's weapon follows the seed, not the
        // place in the list, so replaying one seed with the same weapon list gives the same
        // weapon: with 1,2,19, seed 7 has 7 % 3 = 1 and takes weapon 2. The bot then gets 0, the
        // scene's own weapon.
        var setups = Enumerable
            .Range(seed, count)
            .Select(s => new DuelSetup(
                s,
                BlueWeapon: computerWeapons.Length > 0 ? 0 : weapon,
                RedWeapon: computerWeapons.Length > 0
                    ? computerWeapons[s % computerWeapons.Length]
                    : weapon,
                Level: level,
                Map: map,
                Bars: !noBars
            ))
            .ToList();
        // Asked before anything is played, so a filmed run does not also play the whole series.
        if (DuelFilm.FilmIfAsked(parsed, setups, limit) is { } filmed)
            return filmed;
        var results = PlayAll(setups, limit);
        Console.Write(DuelTable.Format(results, limit));
        return Verdict(results);
    }
}
