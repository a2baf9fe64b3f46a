/*
 * Sets up a round robin between weapon numbers and scores it afterwards. CarriedWeapons supplies
 * the numbers and Setups turns them into fights; the caller plays those and hands the results to
 * Shares, whose rows Format prints. No state is kept between the calls, so the limit given to
 * Shares has to be the one the fights were played with.
 */
using System.Globalization;
using System.Reflection;
using System.Text;
using Flickblade.Content.Weapons;
using Flickblade.Game.Previews;
using Flickblade.Game.Weapons;

namespace Flickblade.Lab.Duels;

/// <summary>
/// Every carried weapon against every other, each pair played from both sides with a bot on each
/// stick, so nothing but the weapons tells the fighters apart.
/// </summary>
public static class DuelLeague
{
    /// <summary>The weapon numbers a figure carries, read from the rigs' own numbers.</summary>
    public static IReadOnlyList<int> CarriedWeapons() =>
        WeaponRigs
            .All.Select(f =>
                f
                    .Method.DeclaringType?.GetField(
                        "Weapon",
                        BindingFlags.Public | BindingFlags.Static
                    )
                    ?.GetValue(null)
                    is int number
                    ? number
                    : throw new InvalidOperationException(
                        $"{f.Method.DeclaringType?.Name} names no weapon number."
                    )
            )
            .ToList();

    /// <summary>The fights of a round: each ordered pair of different weapons, <paramref name="perPair"/> seeds each.</summary>
    public static IReadOnlyList<DuelSetup> Setups(
        IReadOnlyList<int> weapons,
        int perPair,
        int seed,
        int map = 21
    )
    {
        var setups = new List<DuelSetup>();
        foreach (var blue in weapons)
        foreach (var red in weapons)
        {
            // A weapon against itself would be credited by WonBy whichever side won, which would
            // lift its share without telling anything.
            if (blue == red)
                continue;
            // The list's length before each add is the seed's offset, so no two fights of a round
            // share a seed. Three weapons with two fights a pair give 3 x 2 x 2 = 12 fights,
            // seeded from seed to seed + 11.
            for (var k = 0; k < perPair; k++)
                setups.Add(
                    new DuelSetup(
                        seed + setups.Count,
                        BlueWeapon: blue,
                        RedWeapon: red,
                        Map: map,
                        RightBot: true
                    )
                );
        }
        return setups;
    }

    /// <summary>Each weapon's record, best share first.</summary>
    public static IReadOnlyList<WeaponShare> Shares(IReadOnlyList<DuelResult> results, double limit)
    {
        // Taken from the results, so a weapon without a fight gets no row and the list of its
        // fights below is never empty.
        var weapons = results
            .SelectMany(r => new[] { r.Setup.BlueWeapon, r.Setup.RedWeapon })
            .Distinct();
        var shares = new List<WeaponShare>();
        foreach (var weapon in weapons)
        {
            var mine = results
                .Where(r => r.Setup.BlueWeapon == weapon || r.Setup.RedWeapon == weapon)
                .ToList();
            // Sorted for the median, which is the upper middle one for an even count: of four
            // fights, index 2, the third shortest.
            var lengths = mine.Select(r => r.Seconds).OrderBy(x => x).ToList();
            // A fight enters the rows of both its weapons, so errors and broken figures summed
            // over the rows count it twice. The small tolerance on the limit is there because the
            // seconds are a running sum of 1/60 steps.
            shares.Add(
                new WeaponShare(
                    weapon,
                    mine.Count,
                    mine.Count(r => WonBy(r, weapon)),
                    mine.Count(r => r.Winner == "none" || r.Seconds >= limit - 1e-6),
                    lengths[lengths.Count / 2],
                    mine.Sum(r => r.Faults),
                    mine.Count(r => r.Broken),
                    mine.Count(r => r.End == "deadly")
                )
            );
        }
        return shares.OrderByDescending(s => s.Share).ToList();
    }

    /// <summary>
    /// Goes by the weapon numbers asked for in the setup. A winner of "none" is a win for neither
    /// side.
    /// </summary>
    private static bool WonBy(DuelResult r, int weapon) =>
        r.Winner == "blue"
            ? r.Setup.BlueWeapon == weapon
            : r.Winner == "red" && r.Setup.RedWeapon == weapon;

    /// <summary>
    /// The paddings match the header's column widths with two spaces between, so a changed column
    /// needs both edited.
    /// </summary>
    public static string Format(IReadOnlyList<WeaponShare> shares)
    {
        var text = new StringBuilder();
        text.AppendLine(
            "weapon              fights  wins  unended  share  median s  errors  broken  deadly"
        );
        foreach (var s in shares)
            text.AppendLine(
                string.Join(
                    "  ",
                    $"{s.Weapon, 2} {s.Name}".PadRight(18),
                    s.Fights.ToString(CultureInfo.InvariantCulture).PadLeft(6),
                    s.Wins.ToString(CultureInfo.InvariantCulture).PadLeft(4),
                    s.Unended.ToString(CultureInfo.InvariantCulture).PadLeft(7),
                    s.Share.ToString("0%", CultureInfo.InvariantCulture).PadLeft(5),
                    s.MedianSeconds.ToString("0.0", CultureInfo.InvariantCulture).PadLeft(8),
                    s.Faults.ToString(CultureInfo.InvariantCulture).PadLeft(6),
                    s.Broken.ToString(CultureInfo.InvariantCulture).PadLeft(6),
                    s.Deadly.ToString(CultureInfo.InvariantCulture).PadLeft(6)
                )
            );
        return text.ToString();
    }
}
