/*
 * Turns finished fights into fixed-width text. Format groups the results by the weapon on the red
 * side and has Row print each group, then all the results together. Row works out its counts and
 * lengths itself and leaves the figures on the computer's behaviour to Share and PerMinute, which
 * pool the habits recorded in each fight.
 */
using System.Globalization;
using System.Text;

namespace Flickblade.Lab.Duels;

/// <summary>Lays out bot-fight results as a plain table, a row for each weapon the computer held and one for all.</summary>
public static class DuelTable
{
    /// <summary>
    /// Needs at least one result, since the last row reads the shortest and longest fight by index.
    /// </summary>
    public static string Format(IReadOnlyList<DuelResult> results, double limit)
    {
        var text = new StringBuilder();
        text.AppendLine(
            "computer's weapon   fights  bot wins  computer wins  unended  at bar  deadly  median s  min s  max s  bot hurt  computer hurt  errors  broken  worst gap  seek %  wander %  shield %  jump %  idle %  shields/min  powers/min"
        );
        // Grouped by the name of the weapon found on the figure after the fight, not by the number
        // in the setup, so weapons drawn at random (number 0) still get a row each.
        foreach (
            var group in results
                .GroupBy(r => r.RedWeaponName)
                .OrderBy(g => g.Key, StringComparer.Ordinal)
        )
            Row(text, group.Key, group.ToList(), limit);
        Row(text, "all", results, limit);
        return text.ToString();
    }

    private static void Row(
        StringBuilder text,
        string name,
        IReadOnlyList<DuelResult> rows,
        double limit
    )
    {
        // Sorting once gives the shortest fight at the first index, the longest at the last and
        // the median at Count / 2, the upper of the two middle ones for an even count.
        var lengths = rows.Select(r => r.Seconds).OrderBy(x => x).ToList();
        string F(double v) => v.ToString("0.0", CultureInfo.InvariantCulture);
        // Unended goes by time alone, with a tolerance for the summed frame times. The hurt
        // columns average 1 minus the health left, so a fighter left at 0.4 counts as 0.6.
        text.AppendLine(
            string.Join(
                "  ",
                name.PadRight(18),
                rows.Count.ToString(CultureInfo.InvariantCulture).PadLeft(6),
                rows.Count(r => r.Winner == "blue")
                    .ToString(CultureInfo.InvariantCulture)
                    .PadLeft(8),
                rows.Count(r => r.Winner == "red")
                    .ToString(CultureInfo.InvariantCulture)
                    .PadLeft(13),
                rows.Count(r => r.Seconds >= limit - 1e-6)
                    .ToString(CultureInfo.InvariantCulture)
                    .PadLeft(7),
                rows.Count(r => r.End == "bar").ToString(CultureInfo.InvariantCulture).PadLeft(6),
                rows.Count(r => r.End == "deadly")
                    .ToString(CultureInfo.InvariantCulture)
                    .PadLeft(6),
                F(lengths[lengths.Count / 2]).PadLeft(8),
                F(lengths[0]).PadLeft(5),
                F(lengths[^1]).PadLeft(5),
                F(rows.Average(r => 1 - r.BlueHealth)).PadLeft(8),
                F(rows.Average(r => 1 - r.RedHealth)).PadLeft(13),
                rows.Sum(r => r.Faults).ToString(CultureInfo.InvariantCulture).PadLeft(6),
                rows.Count(r => r.Broken).ToString(CultureInfo.InvariantCulture).PadLeft(6),
                F(rows.Max(r => r.WorstJointGap)).PadLeft(9),
                Share(rows, h => h.SeekFrames).PadLeft(6),
                Share(rows, h => h.WanderFrames).PadLeft(8),
                Share(rows, h => h.ShieldFrames).PadLeft(8),
                Share(rows, h => h.JumpFrames).PadLeft(6),
                Share(rows, h => h.IdleFrames).PadLeft(6),
                PerMinute(rows, h => h.Shields).PadLeft(11),
                PerMinute(rows, h => h.Powers).PadLeft(10)
            )
        );
    }

    /// <summary>Share of the computer's frames spent on one choice, in percent.</summary>
    private static string Share(IReadOnlyList<DuelResult> rows, Func<ComputerHabits, int> frames)
    {
        // Frames are pooled before dividing, so a long fight weighs more than a short one: 300 of
        // 1000 frames and 100 of 3000 make 400 of 4000, or 10. Without recorded frames it is 0.
        var all = rows.Sum(r => r.Habits.Frames);
        var share = all == 0 ? 0 : 100.0 * rows.Sum(r => frames(r.Habits)) / all;
        return share.ToString("0", CultureInfo.InvariantCulture);
    }

    /// <summary>How often the computer did something, per minute of fighting.</summary>
    private static string PerMinute(IReadOnlyList<DuelResult> rows, Func<ComputerHabits, int> count)
    {
        // Pooled in the same way: five shields over three fights of 40 s are 5 in 2 minutes, or
        // 2.5.
        var minutes = rows.Sum(r => r.Seconds) / 60;
        var rate = minutes <= 0 ? 0 : rows.Sum(r => count(r.Habits)) / minutes;
        return rate.ToString("0.0", CultureInfo.InvariantCulture);
    }
}
