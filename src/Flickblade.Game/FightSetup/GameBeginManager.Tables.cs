namespace Flickblade.Game.FightSetup;

/// <summary>The set-up's map and outfit tables; the opponents' outfits and the extra maps come in here.</summary>
public partial class GameBeginManager
{
    /// <summary>
    /// Picks the row of <see cref="RandomMap"/>: the opponent's outfit, its flag in <see cref="ch"/>, the
    /// backdrop colours and the map copied into the scene. Every fight is played in the scene's own arena
    /// until the rows exist, which is what the catch-all row gives the arena.
    /// </summary>
    private void RunVersusMapTable() { }

    /// <summary>Dresses the tournament opponent of the drawn row and places its map, while "Tour" is 1.</summary>
    private void RunTournamentTable() { }

    /// <summary>Hides the stoppers and places the survival arena of the drawn layout variant.</summary>
    private void PlaceSurvivalArena()
    {
        Log.Debug("ok Working");
        SetStoppers(false);
        SurvivalMap?.SetActive(true);
        Log.Debug("newtime");
        SetMaps(1, LastMap, false);
    }
}
