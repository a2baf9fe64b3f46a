using System.Globalization;
using Flickblade.Game.Menus;
using Flickblade.Platform.Audio;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Scenes;
using Flickblade.Platform.Ui;

namespace Flickblade.Game.Fighters;

/// <summary>What a fight ended by a health bar means for the mode: end text, flags, coins and the tournament.</summary>
public partial class HealthPower
{
    /// <summary>Coins a won fight pays through the coin flag.</summary>
    public const int WinCoins = 100;

    /// <summary>Coins a finished tournament pays at once, beside the coin flag.</summary>
    public const int TournamentCoins = 500;

    /// <summary>Seconds of game time before a lost tournament restarts.</summary>
    public const float LostTournamentDelay = 2f;

    /// <summary>Gives the result of a fight whose loser is <paramref name="obj"/>, a fighter's root.</summary>
    public void CheckWinner(SceneObject obj)
    {
        if (OptionPlay is null)
            return;
        var flags = Run.ClassWide<endgame.Shared>();
        var twoHumans = Store.GetInt(Keys.TwoPlayer) == 1;
        if (!OptionPlay.OnePlayer)
        {
            if (obj.Name == FightNames.LeftRoot)
            {
                SetEndText("Player 2 wins!");
                if (twoHumans)
                    flags.twoover1 = true;
            }
            else if (obj.Name == FightNames.RightRoot)
            {
                SetEndText("player 1 wins!");
                if (twoHumans)
                    flags.twoover = true;
            }
            return;
        }
        if (obj.Name == FightNames.LeftRoot)
            LoseOnePlayer();
        else if (obj.Name == FightNames.RightRoot)
            WinOnePlayer(flags);
    }

    private void LoseOnePlayer()
    {
        SetEndText("You Lose!");
        if (Store.GetInt(Keys.SinglePlayerMode) == 1)
        {
            lsinglepanel?.SetActive(true);
            HideSticks();
        }
        EndMessage?.Get<AudioSource>()?.PlayOneShot(OptionPlay!.youlose);
        if (Store.GetInt(Keys.Tournament) != 1)
            return;
        SetEndText("Lost Tournament!");
        Store.SetInt(Keys.TournamentLost, 1);
        Lpanel?.SetActive(true);
        HideSticks();
        Clock.TimeScale = 0f;
        CallLater(LoadMeth, LostTournamentDelay);
    }

    private void WinOnePlayer(endgame.Shared flags)
    {
        Log.Debug("youwins");
        SetEndText("You Wins!");
        if (Store.GetInt(Keys.SinglePlayerMode) == 1)
        {
            Store.SetInt(Keys.TwoPlayer, 0);
            twoplayerwinpanel?.SetActive(false);
            Statics.checkmyscore = true;
            flags.okover1 = true;
        }
        if (Store.GetInt(Keys.Tournament) != 1)
            return;
        var s = Statics;
        switch (s.Wincount)
        {
            case 2:
                SetEndText("Finished Tournament Successfully");
                s.checkmyscore = true;
                s.mainhighscore += TournamentCoins;
                Log.Debug($"scorehigh{s.mainhighscore}");
                StoreMainScore(Run);
                s.randomnumer = TournamentProgress.DrawBracketVariant(Run);
                HideSticks();
                FinishTournamentPanel?.SetActive(true);
                break;
            case 0:
                SetEndText("Win & Ready For Next Fight");
                HideSticks();
                wPanel?.SetActive(true);
                break;
            case 1:
                SetEndText("Win & Ready For Next Fight");
                HideSticks();
                semifinalpanel?.SetActive(true);
                break;
        }
        var before = s.MyWincount;
        s.Wincount = before + 1;
        TournamentProgress.MarkWin(Run, before);
    }

    private void HideSticks()
    {
        Rightjoy?.SetActive(false);
        leftjoy?.SetActive(false);
    }

    private void SetEndText(string text)
    {
        if (EndMessage is not { Children.Count: > 0 })
            return;
        var child = EndMessage.Children[0];
        if (child.Get<WorldText>() is { } world)
            world.Text = text;
        if (child.Get<UiLabel>() is { } label)
            label.Text = text;
    }

    /// <summary>Stores the coin balance (and the score beside it) and saves at once.</summary>
    public static void StoreMainScore(GameRun run)
    {
        var s = run.ClassWide<Shared>();
        run.Store.SetInt(Keys.Score, s.myscore);
        run.Log.Debug($"coins{s.mainhighscore}");
        run.Store.SetInt(Keys.Coins, s.mainhighscore);
        run.Store.Save();
    }

    /// <summary>Shows the balance, and pays a won fight's coins once, whichever bar steps first.</summary>
    private void ShowCoins()
    {
        if (Mainhightext is not null)
            Mainhightext.Text = Store.GetInt(Keys.Coins).ToString(CultureInfo.InvariantCulture);
        var s = Statics;
        if (!s.checkmyscore)
            return;
        s.mainhighscore += WinCoins;
        Log.Debug($"scorehigh{s.mainhighscore}");
        StoreMainScore(Run);
        if (Mainhightext is not null)
            Mainhightext.Text =
                "MainScore" + s.mainhighscore.ToString(CultureInfo.InvariantCulture);
        s.checkmyscore = false;
    }

    private void SyncTournamentWins()
    {
        var s = Statics;
        if (s.MyWincount >= s.Wincount)
            return;
        s.MyWincount = s.Wincount;
        Store.SetInt(Keys.TournamentWins, s.MyWincount);
        Store.Save();
        s.Wincount = s.MyWincount;
    }

    /// <summary>Starts the tournament again from its first fight and goes to the menu.</summary>
    public void LoadMeth()
    {
        Store.DeleteKey(Keys.Tournament);
        Store.SetInt(Keys.Tournament, 1);
        Statics.Wincount = 0;
        Statics.MyWincount = 0;
        Store.SetInt(Keys.TournamentWins, 0);
        foreach (var mark in Keys.WinMarks)
            Store.SetInt(mark, 0);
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

    /// <summary>Loads the menu with time running, however the fight ended.</summary>
    private void Leave()
    {
        Clock.TimeScale = 1f;
        Run.LoadScene(FightNames.MenuScene);
    }
}
