using System.Globalization;
using Flickblade.Game.Fighters;
using Flickblade.Game.Menus;
using Flickblade.Game.Rewards;
using Flickblade.Platform.Scenes;
using Flickblade.Platform.Storage;

namespace Flickblade.Lab.Monkey;

/// <summary>
/// Judges the coins, the bought weapons and the won skins against the store as the launch loaded it:
/// coins move only with a win, a prize, a reward or a purchase and are never spent below zero, and
/// nothing bought or won is lost.
/// </summary>
public sealed class ProgressWatch
{
    /// <summary>How long after a fight result, a prize screen or a video a coin gain is still explained, in seconds.</summary>
    private const double ReasonSeconds = 10;

    private readonly HashSet<int> weapons = new();
    private int coins;
    private int skins;
    private double lastReason = double.NegativeInfinity;

    /// <summary>Takes the store as a launch has just loaded it.</summary>
    public void Loaded(IProgressStore store)
    {
        coins = store.GetInt(Keys.Coins);
        skins = store.GetInt(Keys.Skins, Keys.SkinsDefault);
        weapons.Clear();
        for (var n = 1; n <= Keys.FamilySize; n++)
            if (store.GetInt(Keys.WeaponUnlocked[n]) == 1)
                weapons.Add(n);
        lastReason = double.NegativeInfinity;
    }

    /// <summary>Looks at the store after a frame; the trouble found, or null.</summary>
    public string? Check(GameRun run, double seconds)
    {
        var store = run.Store;
        if (ReasonShown(run))
            lastReason = seconds;
        var bought = false;
        for (var n = 1; n <= Keys.FamilySize; n++)
        {
            var open = store.GetInt(Keys.WeaponUnlocked[n]) == 1;
            if (weapons.Contains(n) && !open)
                return $"bought weapon {n} lost (\"{Keys.WeaponUnlocked[n]}\" now {store.GetInt(Keys.WeaponUnlocked[n])})";
            if (open && weapons.Add(n))
                bought = true;
        }
        var nowSkins = store.GetInt(Keys.Skins, Keys.SkinsDefault);
        if ((skins & ~nowSkins) != 0)
            return $"won skins lost: mask {skins} became {nowSkins}";
        if ((nowSkins & ~skins) != 0)
            bought = true;
        skins |= nowSkins;

        var now = store.GetInt(Keys.Coins);
        var before = coins;
        coins = now;
        if (now == before)
            return null;
        if (now < 0 && before >= 0)
            return $"coins went below zero: {before} to {now}";
        if (now < before && !bought && before >= 0)
            return $"coins fell from {before} to {now} with nothing bought";
        if (now > before && before >= 0 && seconds - lastReason > ReasonSeconds)
            return $"coins rose from {before} to {now} with no win, prize or reward";
        return null;
    }

    /// <summary>Whether a fight's result, the wheel, the calendar or a video is on, any of which may give coins.</summary>
    private static bool ReasonShown(GameRun run) =>
        run.ClassWide<endgame.Shared>().resultGiven
        || run.Overlay is { Active: true }
        || run.Scene.FindFirst<MiniGame_Controller>() is not null
        || run.Scene.FindFirst<DailyRewardsInterface>() is not null;

    public string Describe() =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"coins {coins}, weapons [{string.Join(",", weapons.Order())}], skins {skins}"
        );
}
