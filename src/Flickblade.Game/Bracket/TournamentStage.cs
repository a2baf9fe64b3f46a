using Flickblade.Game.Menus;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Bracket;

/// <summary>
/// Where the tournament stands, read from the stored count of wins, whichever kind of end gave them:
/// zero to two wins is a tournament under way, three or more a finished one that was paid. A lost fight
/// keeps the count while its panel offers to fight it again; anything else then starts it afresh.
/// </summary>
public static class TournamentStage
{
    /// <summary>Won fights that make the title.</summary>
    public const int FightsToWin = 3;

    /// <summary>Number of bracket variants.</summary>
    public const int BracketVariants = 4;

    /// <summary>The stored count of wins of the tournament under way.</summary>
    public static int Wins(GameRun run) => Math.Max(0, run.Store.GetInt(Keys.TournamentWins));

    /// <summary>True once the title was won and paid: the next bracket or fight starts a new tournament.</summary>
    public static bool Finished(GameRun run) => Wins(run) >= FightsToWin;

    /// <summary>True while a lost fight waits for its replay: the wins stand, but only the replay keeps them.</summary>
    public static bool LostFightWaiting(GameRun run) => run.Store.GetInt(Keys.TournamentLost) == 1;

    /// <summary>A fight of the tournament was lost: the count stays for a replay of that fight.</summary>
    public static void LoseFight(GameRun run)
    {
        run.Store.SetInt(Keys.TournamentLost, 1);
        run.Store.Save();
    }

    /// <summary>
    /// Settles a lost fight when the next fight or bracket comes: a replay of it keeps the count, and any
    /// other way there (the menu, a relaunch) starts the tournament again.
    /// </summary>
    public static void SettleLostFight(GameRun run, bool replay)
    {
        if (!LostFightWaiting(run))
            return;
        if (!replay)
        {
            Restart(run);
            return;
        }
        run.Store.SetInt(Keys.TournamentLost, 0);
        run.Store.Save();
    }

    /// <summary>A finished tournament is wiped before anything reads its count; one under way is kept.</summary>
    public static void StartAfreshIfFinished(GameRun run)
    {
        if (Finished(run))
            Restart(run);
    }

    /// <summary>Clears the count and the marks and chooses the tournament again, in the store.</summary>
    public static void Restart(GameRun run)
    {
        var store = run.Store;
        store.DeleteKey(Keys.Tournament);
        store.SetInt(Keys.Tournament, 1);
        store.SetInt(Keys.TournamentWins, 0);
        store.SetInt(Keys.TournamentLost, 0);
        foreach (var mark in Keys.WinMarks)
            store.SetInt(mark, 0);
        store.Save();
    }

    /// <summary>Stores one more win and its mark, saving at once; returns the new count, 1 to 3.</summary>
    public static int RecordWin(GameRun run)
    {
        StartAfreshIfFinished(run);
        var before = Wins(run);
        var wins = before + 1;
        run.Store.SetInt(Keys.TournamentWins, wins);
        run.Store.SetInt(Keys.WinMarks[before], 1);
        run.Store.Save();
        return wins;
    }

    /// <summary>Draws one of the bracket variants for the next tournament, stores it and returns its number from 0.</summary>
    public static int DrawBracketVariant(GameRun run)
    {
        var drawn = run.Random.Range(0, BracketVariants);
        for (var n = 1; n <= BracketVariants; n++)
            run.Store.SetInt(Keys.BracketVariant[n], n == drawn + 1 ? 1 : 0);
        run.Log.Debug($"ok{drawn}");
        return drawn;
    }
}
