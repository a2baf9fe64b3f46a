using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Fighters;

/// <summary>A tournament fight ended on a deadly area gets the same result as one ended on the bars.</summary>
public partial class endgame
{
    /// <summary>The bar that gives the tournament's result: a live one, else the hidden one that holds the panels.</summary>
    private HealthPower? TournamentBar() =>
        Scene
            .FindAll<HealthPower>(includeInactive: false)
            .FirstOrDefault(b => b.OptionPlay is not null)
        ?? Scene.FindAll<HealthPower>(includeInactive: true).FirstOrDefault();

    private void GiveTournamentResult(HealthPower bar, SceneObject loser)
    {
        if (loser.Name == FightNames.RightRoot)
            PlayEndSound(GameManag!.youwin);
        bar.GiveTournamentResult(loser, GameManag!, EndMessage);
    }
}
