using Flickblade.Platform.Storage;

namespace Flickblade.Game.Menus;

/// <summary>The fight world is the one-player fight that none of the other mode keys claims.</summary>
public static class FightWorldMode
{
    /// <summary>True while the stored mode keys choose the fight world.</summary>
    public static bool IsOn(IProgressStore store) =>
        store.GetInt(Keys.Tournament) != 1
        && store.GetInt(Keys.SinglePlayerMode) != 1
        && store.GetInt(Keys.Survival) != 1
        && store.GetInt(Keys.TwoPlayer) != 1
        && store.GetInt(Keys.TwoPlayerMaps) != 1;
}
