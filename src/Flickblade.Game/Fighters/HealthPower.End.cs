/*
 * Ends the fight when a health bar runs empty. OnPhysicsStep calls EndBar on each step while Hp is
 * 0 or less, and STOP lets only the first call through until Revive clears it. The versus end
 * passes the loser to CheckWinner; the survival ends store the record, show the replay and revive
 * buttons and freeze the bodies. Win coins and the two-player panel are only requested here,
 * through class-wide flags that a later bar step acts on.
 */
using System.Globalization;
using Flickblade.Game.Menus;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;
using Flickblade.Platform.Ui;

namespace Flickblade.Game.Fighters;

/// <summary>What an empty health bar does: it ends the fight, once, in the way the mode asks.</summary>
public partial class HealthPower
{
    private void EndBar()
    {
        Log.Debug("yess");
        j?.SetActive(false);
        // DrawBar scales by Hp later in this step, so an overshoot such as -0.2 would give a
        // negative width; 0 gives no width at x -0.5.
        Hp = 0;
        if (STOP)
            return;
        FreezeHead(FightNames.LeftHead);
        if (OptionPlay is { TwoPlayerSurvival: true })
            EndTwoPlayerSurvival();
        else if (SurvivalModeOff)
            EndVersus();
        STOP = true;
        if (!SurvivalModeOff)
            EndSurvival();
    }

    private void FreezeHead(string name)
    {
        if (Find(name)?.Get<Body>() is { } head)
            head.Constraints = Freeze.All;
    }

    private void EndVersus()
    {
        FreezeHead(FightNames.RightHead);
        var fight = Run.ClassWide<endgame.Shared>();
        var sprite = EndMessage?.Get<SpriteView>();
        // The bars share resultGiven, so a second bar that empties later neither counts another
        // victory nor names another winner.
        if (fight.resultGiven || sprite is { Enabled: true })
            return;
        fight.resultGiven = true;
        endgame.SwitchOffDeadlyObjects(Scene);
        if (Store.GetInt(Keys.TwoPlayer) == 1)
            Statics.checkmyscore = true;
        Log.Debug("Here");
        if (sprite is not null)
            sprite.Enabled = true;
        var leftHead = Find(FightNames.LeftHead);
        var rightHead = Find(FightNames.RightHead);
        // An empty bar with playerOne set means that the left fighter won, so the loser below is
        // the right one.
        var winnerHead = playerOne ? leftHead : rightHead;
        if (sprite is not null && winnerHead?.Get<SpriteView>() is { } head)
            sprite.Color = head.Color.WithAlpha(1f);
        if (playerOne)
        {
            if (OptionPlay is not null)
            {
                OptionPlay.GaucheVictory += 1;
                OptionPlay.AddSkinRandom();
            }
        }
        else if (OptionPlay is not null)
            OptionPlay.DroiteVictory += 1;
        // FightResult.Of matches the name of a fighter's root, so the head must be its direct
        // child; any other parent gives no result.
        var loser = (playerOne ? rightHead : leftHead)?.Parent;
        if (loser is not null)
            CheckWinner(loser);
        if (EndMessage is { Children.Count: > 0 })
            EndMessage.Children[0].SetActive(true);
    }

    private void EndTwoPlayerSurvival()
    {
        FreezeHead(FightNames.RightHead);
        HideScore();
        var record = AutreJoueurVie?.TimeRecord ?? 0f;
        // Stored before the texts are written, so a run of 52.5 against a stored 40 shows 52.5 as
        // score and best score.
        KeepRecord(record);
        OptionPlay?.AddSkinRandom();
        ShowSurvivalTexts(record);
        foreach (var view in Scene.FindAll<SpriteView>(includeInactive: true))
        {
            if (view.Object.Name == FightNames.ReplaySurvival)
            {
                Log.Debug("done");
                leftjoy?.SetActive(false);
                view.Object.SetActive(true);
                // The buttons still answer while time is stopped, because OnFrame reads the
                // touches, not the physics step.
                Clock.TimeScale = 0f;
            }
            OfferRevive(view.Object);
        }
        HideErasable();
        foreach (var part in Scene.FindAll<skinad>(includeInactive: true))
            if (part.Get<Body>() is { } body)
            {
                Log.Debug("here it goes");
                if (Store.GetInt(Keys.TwoPlayer) == 1)
                {
                    // Setting these flags again for each body changes nothing: ShowCoins pays 100
                    // coins once and clears checkmyscore.
                    Statics.checkmyscore = true;
                    Run.ClassWide<endgame.Shared>().twoover = true;
                }
                body.Constraints = Freeze.All;
            }
    }

    private void EndSurvival()
    {
        HideScore();
        KeepRecord(TimeRecord);
        OptionPlay?.AddSkinRandom();
        ShowSurvivalTexts(TimeRecord);
        foreach (var view in Scene.FindAll<SpriteView>(includeInactive: true))
        {
            if (view.Object.Name == FightNames.ReplaySurvival)
                view.Object.SetActive(true);
            OfferRevive(view.Object);
        }
        HideErasable();
        foreach (var part in Scene.FindAll<skinad>(includeInactive: true))
            if (part.Get<Body>() is { } body)
                body.Constraints = Freeze.All;
    }

    private void HideScore()
    {
        // Only the alpha changes, so Revive can show the score again by setting it to 1.
        if (score is not null)
            score.Color = score.Color.WithAlpha(0f);
    }

    private void KeepRecord(float record)
    {
        if (record > Store.GetFloat(Keys.SurvivalRecord))
            Store.SetFloat(Keys.SurvivalRecord, record);
    }

    private void ShowSurvivalTexts(float record)
    {
        scoreText = Scene.FindAny(FightNames.ScoreText)?.Get<UiLabel>();
        bestScoreText = Scene.FindAny(FightNames.BestScoreText)?.Get<UiLabel>();
        if (scoreText is not null)
            scoreText.Text = "Score : " + record.ToString(CultureInfo.InvariantCulture);
        if (bestScoreText is not null)
            bestScoreText.Text =
                "Best Score : "
                + Store.GetFloat(Keys.SurvivalRecord).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Shows "Watch Video" while video revives are left, spending one.</summary>
    private void OfferRevive(SceneObject candidate)
    {
        // With NumberReset at 1 the button shows and the count drops to 0, so the next end offers
        // no revive.
        if (candidate.Name != FightNames.WatchVideo || survivalSystem is not { NumberReset: > 0 })
            return;
        candidate.SetActive(true);
        survivalSystem.NumberReset -= 1;
    }
}
