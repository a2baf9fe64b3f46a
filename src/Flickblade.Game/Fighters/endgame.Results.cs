using Flickblade.Game.Menus;
using Flickblade.Platform.Audio;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Fighters;

/// <summary>What a fight ended on a deadly area means for the mode being played; who won is <see cref="FightResult"/>'s rule.</summary>
public partial class endgame
{
    /// <summary>Gives the result of a fight whose loser is <paramref name="obj"/>, a fighter's root.</summary>
    public void CheckWinner(SceneObject obj)
    {
        // A blast switched on in this very step meets the fighters before its own start has run.
        GameManag ??= GameManager.Find(Scene);
        if (GameManag is null)
            return;
        if (
            GameManag.OnePlayer
            && Store.GetInt(Keys.Tournament) == 1
            && TournamentBar() is { } tournament
        )
        {
            GiveTournamentResult(tournament, obj);
            return;
        }
        var bar = Run.ClassWide<HealthPower.Shared>();
        var outcome = FightResult.Of(obj, GameManag.OnePlayer);
        var twoHumans = Store.GetInt(Keys.TwoPlayer) == 1;
        if (FightResult.GiveTwoPlayer(outcome, EndMessage, twoHumans, Statics, bar))
            return;
        if (outcome == FightOutcome.HumanLost)
        {
            SetEndText(FightResult.Text(outcome));
            Statics.okover = true;
            PlayEndSound(GameManag.youlose);
        }
        else
            WinOnePlayer(bar, twoHumans);
    }

    private void WinOnePlayer(HealthPower.Shared bar, bool twoHumans)
    {
        Log.Debug("youwin");
        SetEndText(FightResult.Text(FightOutcome.HumanWon));
        if (twoHumans)
            Statics.twoover1 = true;
        if (Store.GetInt(Keys.SinglePlayerMode) == 1)
            bar.checkmyscore = true;
        Statics.okover1 = true;
        PlayEndSound(GameManag!.youwin);
    }

    private void SetEndText(string text) => FightResult.ShowText(EndMessage, text);

    private void PlayEndSound(AudioClip? clip) => EndMessage?.Get<AudioSource>()?.PlayOneShot(clip);
}
