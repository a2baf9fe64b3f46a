using Flickblade.Game.Menus;
using Flickblade.Platform.Audio;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Scenes;
using Flickblade.Platform.Ui;

namespace Flickblade.Game.Fighters;

/// <summary>What a fight ended on a deadly area means for the mode being played.</summary>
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
        var twoHumans = Store.GetInt(Keys.TwoPlayer) == 1;
        if (!GameManag.OnePlayer)
        {
            if (obj.Name == FightNames.LeftRoot)
            {
                SetEndText("Player 2 wins!");
                if (twoHumans)
                {
                    Log.Debug("Player2 wins");
                    Statics.twoover1 = true;
                    bar.checkmyscore = true;
                }
            }
            else if (obj.Name == FightNames.RightRoot)
            {
                SetEndText("player 1 wins!");
                if (twoHumans)
                {
                    Log.Debug("Player1 wins");
                    Statics.twoover = true;
                    bar.checkmyscore = true;
                }
            }
            return;
        }
        if (obj.Name == FightNames.LeftRoot)
        {
            SetEndText("You Lose!");
            Statics.okover = true;
            PlayEndSound(GameManag.youlose);
        }
        else if (obj.Name == FightNames.RightRoot)
            WinOnePlayer(bar, twoHumans);
    }

    private void WinOnePlayer(HealthPower.Shared bar, bool twoHumans)
    {
        Log.Debug("youwin");
        SetEndText("You Wins!");
        if (twoHumans)
            Statics.twoover1 = true;
        if (Store.GetInt(Keys.SinglePlayerMode) == 1)
            bar.checkmyscore = true;
        Statics.okover1 = true;
        PlayEndSound(GameManag!.youwin);
    }

    /// <summary>Writes the end text into the first child of the end message.</summary>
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

    private void PlayEndSound(AudioClip? clip) => EndMessage?.Get<AudioSource>()?.PlayOneShot(clip);
}
