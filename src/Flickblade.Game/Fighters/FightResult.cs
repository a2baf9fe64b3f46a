using Flickblade.Game.FightSetup;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Scenes;
using Flickblade.Platform.Ui;

namespace Flickblade.Game.Fighters;

/// <summary>Who won a fight that one fighter lost, as the end message and the result panels tell it.</summary>
public enum FightOutcome
{
    /// <summary>The loser is no fighter's root: the fight has no result.</summary>
    None,

    /// <summary>Two players: the left one won.</summary>
    LeftWon,

    /// <summary>Two players: the right one won.</summary>
    RightWon,

    /// <summary>One player: the human, on the left, beat the computer.</summary>
    HumanWon,

    /// <summary>One player: the computer beat the human.</summary>
    HumanLost,
}

/// <summary>
/// The result rule that a fight's two ends share, the emptied bar (<see cref="HealthPower"/>) and the deadly
/// area (<see cref="endgame"/>): who won, the end message, and the two-player result panel. What only one
/// mode's end does (the one-player panels, coins, the tournament) stays with that end.
/// </summary>
public static class FightResult
{
    /// <summary>The outcome of a fight whose loser is <paramref name="loser"/>, a fighter's root.</summary>
    public static FightOutcome Of(SceneObject loser, bool onePlayer) =>
        loser.Name switch
        {
            FightNames.LeftRoot => onePlayer ? FightOutcome.HumanLost : FightOutcome.RightWon,
            FightNames.RightRoot => onePlayer ? FightOutcome.HumanWon : FightOutcome.LeftWon,
            _ => FightOutcome.None,
        };

    /// <summary>The end message's words for an outcome.</summary>
    public static string Text(FightOutcome outcome) =>
        outcome switch
        {
            FightOutcome.LeftWon => "player 1 wins!",
            FightOutcome.RightWon => "Player 2 wins!",
            FightOutcome.HumanWon => "You Wins!",
            FightOutcome.HumanLost => "You Lose!",
            _ => "",
        };

    /// <summary>
    /// Writes <paramref name="text"/> into the first child of the end message, world text or label. The
    /// start advice goes with it: a fight won or lost in its first seconds would leave the advice over the
    /// message and the result panel.
    /// </summary>
    public static void ShowText(SceneObject? endMessage, string text)
    {
        if (endMessage is null)
            return;
        foreach (var hint in endMessage.Scene.FindAll<StartHint>(includeInactive: false))
            hint.Object.SetActive(false);
        if (endMessage.Children.Count == 0)
            return;
        var child = endMessage.Children[0];
        if (child.Get<WorldText>() is { } world)
            world.Text = text;
        if (child.Get<UiLabel>() is { } label)
            label.Text = text;
    }

    /// <summary>
    /// Gives a two-player outcome: the end message says who won and, when two humans play, the winner's
    /// panel is raised and the win's coins are paid. Returns false for a one-player outcome, which the
    /// caller's mode gives.
    /// </summary>
    public static bool GiveTwoPlayer(
        FightOutcome outcome,
        SceneObject? endMessage,
        bool twoHumans,
        endgame.Shared flags,
        HealthPower.Shared bar
    )
    {
        if (outcome is not (FightOutcome.LeftWon or FightOutcome.RightWon))
            return outcome == FightOutcome.None;
        ShowText(endMessage, Text(outcome));
        if (!twoHumans)
            return true;
        if (outcome == FightOutcome.LeftWon)
            flags.twoover = true;
        else
            flags.twoover1 = true;
        bar.checkmyscore = true;
        return true;
    }
}
