using Flickblade.Game.Bracket;
using Flickblade.Game.FightSetup;
using Flickblade.Game.Menus;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Fighters;

/// <summary>
/// A tournament fight's result, for either kind of end: the stored count of wins decides the panel, the
/// third win pays the title once, and a loss starts the tournament again.
/// </summary>
public partial class HealthPower
{
    /// <summary>Coins the title pays at once, beside the won fight's coins.</summary>
    public const int TournamentCoins = 500;

    /// <summary>Seconds of game time before a lost tournament goes back to the menu by itself.</summary>
    public const float LostTournamentDelay = 2f;

    /// <summary>Wins the bracket stands at when a tournament fight starts; a finished tournament starts afresh.</summary>
    private void ReadTournamentStage()
    {
        if (Store.GetInt(Keys.Tournament) == 1)
        {
            TournamentStage.SettleLostFight(Run, Statics.replayLostFight);
            TournamentStage.StartAfreshIfFinished(Run);
        }
        Statics.replayLostFight = false;
        Statics.MyWincount = TournamentStage.Wins(Run);
        Statics.Wincount = Statics.MyWincount;
    }

    private void WinTournamentFight()
    {
        var s = Statics;
        var wins = TournamentStage.RecordWin(Run);
        s.Wincount = wins;
        s.MyWincount = wins;
        HideSticks();
        if (wins < TournamentStage.FightsToWin)
        {
            SetEndText("Win & Ready For Next Fight");
            (wins == 1 ? wPanel : semifinalpanel)?.SetActive(true);
            return;
        }
        SetEndText("Finished Tournament Successfully");
        // Paid here at once, not through the coin flag: with the bars hidden no bar step would pay it.
        s.mainhighscore = CoinBalance.Plus(s.mainhighscore, TournamentCoins + WinCoins);
        Log.Debug($"scorehigh{s.mainhighscore}");
        StoreMainScore(Run);
        s.randomnumer = TournamentStage.DrawBracketVariant(Run);
        FinishTournamentPanel?.SetActive(true);
    }

    /// <summary>
    /// The loss keeps the count while its panel shows, so that a replay or a relive fights the same
    /// fight again; the panel's other ways out, and a relaunch, start the tournament again.
    /// </summary>
    private void LoseTournamentFight()
    {
        SetEndText("Lost Tournament!");
        TournamentStage.LoseFight(Run);
        Lpanel?.SetActive(true);
        HideSticks();
        Clock.TimeScale = 0f;
        CallLater(LoadMeth, LostTournamentDelay);
    }

    /// <summary>Fights the lost tournament fight again, at the stage it was fought at, with time running.</summary>
    public static void ReplayLostFight(GameRun run)
    {
        run.ClassWide<Shared>().replayLostFight = true;
        Relive(run);
    }

    /// <summary>The lost panel's replay button.</summary>
    public void ReplayTournamentFight()
    {
        loadingpanel?.SetActive(true);
        ReplayLostFight(Run);
    }

    /// <summary>Starts the tournament again from its first fight and goes to the menu, which no longer holds the bracket open.</summary>
    public void LoadMeth()
    {
        StartTournamentAgain();
        Statics.touractvt = false;
        Leave();
    }

    /// <summary>Goes back to the menu, which opens the tournament bracket.</summary>
    public void OnmainScreen()
    {
        Statics.touractvt = true;
        Store.SetInt(Keys.MainScreenTaken, 1);
        Store.SetInt(Keys.TournamentNext, 1);
        Store.SetInt(Keys.TourScreen, 1);
        Leave();
    }

    private void StartTournamentAgain()
    {
        TournamentStage.Restart(Run);
        Statics.Wincount = 0;
        Statics.MyWincount = 0;
    }

    // ---- buttons of the tournament panels ----

    /// <summary>Back to the bracket; called on the bar itself, so it works with the bars hidden.</summary>
    public void TournamentContinue()
    {
        Clock.TimeScale = 1f;
        CallLater(OnmainScreen, LeaveDelay);
    }

    /// <summary>
    /// The result of a tournament fight ended on a deadly area, given by this bar even when the bars are
    /// hidden and it never started: it then takes the menu controller and the end message it is handed.
    /// </summary>
    public void GiveTournamentResult(SceneObject loser, GameManager menu, SceneObject? endMessage)
    {
        OptionPlay ??= menu;
        EndMessage ??= endMessage;
        CheckWinner(loser);
    }

    /// <summary>A new tournament from its bracket: after a loss, or after the title.</summary>
    public void RestartTournament()
    {
        loadingpanel?.SetActive(true);
        StartTournamentAgain();
        Clock.TimeScale = 1f;
        CallLater(OnmainScreen, LeaveDelay);
    }

    /// <summary>To the menu between two fights; the wins so far stay for the next visit to the bracket.</summary>
    public void LeaveTournament()
    {
        loadingpanel?.SetActive(true);
        Clock.TimeScale = 1f;
        Statics.touractvt = false;
        CallLater(Leave, LeaveDelay);
    }
}
