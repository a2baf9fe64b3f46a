/*
 * Plants bad values in a progress store and returns a text saying what was written, so that a
 * later failure can be matched to its cause. Scramble picks how many writes to do, ScrambleOne
 * draws and performs each, and the Int and Text helpers pair the write with its description. All
 * choices come from the Random passed in, so an equally seeded generator repeats the same sequence
 * of writes.
 */
using Flickblade.Game.Menus;
using Flickblade.Platform.Storage;

namespace Flickblade.Lab.Monkey;

/// <summary>Writes wrong values into a store before a launch: out of range, of the wrong kind, or several choices at once.</summary>
public sealed class StoreScrambler
{
    private readonly Random random;

    public StoreScrambler(Random random) => this.random = random;

    /// <summary>Scrambles a few keys and says which.</summary>
    public string Scramble(IProgressStore store)
    {
        var done = new List<string>();
        // Next(4) yields 0 to 3, so one to four rounds run. Two rounds may hit the same key: both
        // are then listed, and the later write is the one that stays.
        var count = 1 + random.Next(4);
        for (var i = 0; i < count; i++)
            done.Add(ScrambleOne(store));
        store.Save();
        return string.Join("; ", done);
    }

    private string ScrambleOne(IProgressStore store)
    {
        // Number, text, index and case are all drawn on every call, even when the chosen case
        // ignores some of them, so each call takes four draws from the shared generator.
        int[] numbers = [-1, -37, 0, 2, 7, 99, 100000, int.MaxValue - 5, int.MinValue];
        var number = numbers[random.Next(numbers.Length)];
        string[] texts =
        [
            "",
            "soon",
            "yesterday",
            "9999-12-31T00:00:00",
            "0001-01-01T00:00:00",
            "12x",
        ];
        var text = texts[random.Next(texts.Length)];
        // Runs from 1 to FamilySize, so entry 0 of the key families is not touched.
        var n = 1 + random.Next(Keys.FamilySize);
        switch (random.Next(12))
        {
            case 0:
                return Int(store, Keys.Coins, number);
            case 1:
                return Int(store, Keys.LastReward, number);
            case 2:
                return Text(store, Keys.LastRewardTime, text);
            case 3:
                return Text(store, Keys.FreeSpinDue, text);
            case 4:
                return Int(store, Keys.FreeSpin, number);
            case 5:
                return Int(store, Keys.SurvivalLevel, number);
            case 6:
                return Int(store, Keys.TournamentWins, number);
            case 7:
                return Int(store, Keys.DebugTime, number);
            // Ticks two neighbours of one family. The modulo wraps the last entry round to the
            // first: n equal to FamilySize gives 1 + 0 = 1.
            case 8:
                return Int(store, Keys.WeaponTick[n], 1)
                    + ", "
                    + Int(store, Keys.WeaponTick[1 + (n % Keys.FamilySize)], 1);
            case 9:
                return Int(store, Keys.Character[n], 1)
                    + ", "
                    + Int(store, Keys.Character[1 + (n % Keys.FamilySize)], 1);
            case 10:
                foreach (var tab in Keys.ModeTabs)
                    store.SetInt(tab, 1);
                return "every mode tab lit";
            // Only 11 lands here: text goes under the coin key, which case 0 writes as a number.
            default:
                store.SetString(Keys.Coins, text);
                return $"\"{Keys.Coins}\" = text \"{text}\"";
        }
    }

    private static string Int(IProgressStore store, string key, int value)
    {
        store.SetInt(key, value);
        return $"\"{key}\" = {value}";
    }

    private static string Text(IProgressStore store, string key, string value)
    {
        store.SetString(key, value);
        return $"\"{key}\" = \"{value}\"";
    }
}
