using Flickblade.Platform.Drawing;

namespace Flickblade.Game.FightSetup;

/// <summary>What the menu's arena miniatures read from the versus table.</summary>
public partial class GameBeginManager
{
    /// <summary>The map object and the sky colours, top then bottom, that menu choice <paramref name="mapNumber"/> fights in.</summary>
    public static (int Map, Rgba Top, Rgba Bottom) VersusBackdropOf(int mapNumber)
    {
        var row = VersusRows.GetValueOrDefault(mapNumber, CatchAll);
        return (row.Map, row.Start, row.End);
    }
}
