using System.Globalization;
using Flickblade.Game.Menus;
using Flickblade.Platform.Audio;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Fighters;

/// <summary>What a fight ended by a health bar means for the mode: flags, coins and the tournament; who won is <see cref="FightResult"/>'s rule.</summary>
public partial class HealthPower
{
    /// <summary>Coins a won fight pays through the coin flag.</summary>
    public const int WinCoins = 100;

    /// <summary>Gives the result of a fight whose loser is <paramref name="obj"/>, a fighter's root.</summary>
    public void CheckWinner(SceneObject obj)
    {
        if (OptionPlay is null)
            return;
        var flags = Run.ClassWide<endgame.Shared>();
        var outcome = FightResult.Of(obj, OptionPlay.OnePlayer);
        var twoHumans = Store.GetInt(Keys.TwoPlayer) == 1;
        if (FightResult.GiveTwoPlayer(outcome, EndMessage, twoHumans, flags, Statics))
            return;
        if (outcome == FightOutcome.HumanLost)
            LoseOnePlayer();
        else
            WinOnePlayer(flags);
    }

    private void LoseOnePlayer()
    {
        SetEndText(FightResult.Text(FightOutcome.HumanLost));
        if (Store.GetInt(Keys.SinglePlayerMode) == 1 || FightWorldMode.IsOn(Store))
        {
            lsinglepanel?.SetActive(true);
            HideSticks();
        }
        EndMessage?.Get<AudioSource>()?.PlayOneShot(OptionPlay!.youlose);
        if (Store.GetInt(Keys.Tournament) == 1)
            LoseTournamentFight();
    }

    private void WinOnePlayer(endgame.Shared flags)
    {
        Log.Debug("youwins");
        SetEndText(FightResult.Text(FightOutcome.HumanWon));
        if (Store.GetInt(Keys.SinglePlayerMode) == 1)
        {
            Store.SetInt(Keys.TwoPlayer, 0);
            twoplayerwinpanel?.SetActive(false);
            Statics.checkmyscore = true;
            flags.okover1 = true;
        }
        if (FightWorldMode.IsOn(Store))
            flags.okover1 = true;
        if (Store.GetInt(Keys.Tournament) == 1)
            WinTournamentFight();
    }

    private void HideSticks()
    {
        Rightjoy?.SetActive(false);
        leftjoy?.SetActive(false);
    }

    private void SetEndText(string text) => FightResult.ShowText(EndMessage, text);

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
            Mainhightext.Text = coinText.Of(Store.GetInt(Keys.Coins));
        var s = Statics;
        if (!s.checkmyscore)
            return;
        s.mainhighscore = CoinBalance.Plus(s.mainhighscore, WinCoins);
        Log.Debug($"scorehigh{s.mainhighscore}");
        StoreMainScore(Run);
        if (Mainhightext is not null)
            Mainhightext.Text =
                "MainScore" + s.mainhighscore.ToString(CultureInfo.InvariantCulture);
        s.checkmyscore = false;
    }

    private readonly CountText coinText = new();

    /// <summary>Loads the menu with time running, however the fight ended.</summary>
    private void Leave()
    {
        Clock.TimeScale = 1f;
        Run.LoadScene(FightNames.MenuScene);
    }
}
