using Flickblade.Game.Menus;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Fighters;

/// <summary>The tournament's marks in the store that both kinds of fight end write.</summary>
public static class TournamentProgress
{
    /// <summary>Number of bracket variants.</summary>
    public const int BracketVariants = 4;

    /// <summary>Marks the win that follows <paramref name="winsBefore"/> stored wins: "Win", "Win1" or "Win2".</summary>
    public static void MarkWin(GameRun run, int winsBefore)
    {
        if (winsBefore is >= 0 and <= 2)
            run.Store.SetInt(Keys.WinMarks[winsBefore], 1);
    }

    /// <summary>Draws one of the four bracket variants, stores it and returns its number from 0.</summary>
    public static int DrawBracketVariant(GameRun run)
    {
        var drawn = run.Random.Range(0, BracketVariants);
        for (var n = 1; n <= BracketVariants; n++)
            run.Store.SetInt(Keys.BracketVariant[n], n == drawn + 1 ? 1 : 0);
        run.Log.Debug($"ok{drawn}");
        return drawn;
    }
}
