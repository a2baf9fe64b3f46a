using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Fighters;

/// <summary>A tournament fight ended on a deadly area gets the same result as one ended on the bars.</summary>
public partial class endgame
{
    /// <summary>
    /// The fighter's bar that gives the tournament's result: a live one, else a hidden one. A bar without
    /// an opponent's bar keeps the books only, and is never the one that empties.
    /// </summary>
    private HealthPower? TournamentBar() =>
        Scene
            .FindAll<HealthPower>(includeInactive: false)
            .FirstOrDefault(b => b.OptionPlay is not null && b.AutreJoueurVie is not null)
        ?? Scene
            .FindAll<HealthPower>(includeInactive: true)
            .FirstOrDefault(b => b.AutreJoueurVie is not null)
        ?? Scene.FindAll<HealthPower>(includeInactive: true).FirstOrDefault();

    private void GiveTournamentResult(HealthPower bar, SceneObject loser)
    {
        if (loser.Name == FightNames.RightRoot)
            PlayEndSound(GameManag!.youwin);
        bar.GiveTournamentResult(loser, GameManag!, EndMessage);
    }
}
