using Flickblade.Game.FightSetup;
using Flickblade.Platform.Scenes;

namespace Flickblade.Content.Arenas;

/// <summary>The maps: each map object's theme and the short description that lays out its arena.</summary>
public static class ArenaCatalog
{
    /// <summary>
    /// The map whose arena is closed by bars and has nothing deadly: the map the set-up plays only with
    /// health bars, so the rule's number and this arena's are one.
    /// </summary>
    public const int Cage = GameBeginManager.HealthBarOnlyMap;

    /// <summary>Each map's theme and layout, by map object number from 1.</summary>
    public static readonly IReadOnlyDictionary<int, (ArenaTheme Theme, Action<ArenaKit> Lay)> All =
        new Dictionary<int, (ArenaTheme, Action<ArenaKit>)>
        {
            [1] = (ArenaTheme.Volcano, VolcanoArenas.Caldera),
            [2] = (ArenaTheme.Meadow, MeadowArenas.BumperGreen),
            [3] = (ArenaTheme.Meadow, MeadowArenas.TwoHills),
            [4] = (ArenaTheme.Cave, CaveArenas.StalactiteHall),
            [5] = (ArenaTheme.Meadow, MeadowArenas.PortalMeadow),
            [6] = (ArenaTheme.Ice, IceArenas.FrozenLake),
            [7] = (ArenaTheme.Meadow, MeadowArenas.SkyFerry),
            [8] = (ArenaTheme.Meadow, MeadowArenas.PickupPlateau),
            [9] = (ArenaTheme.Rooftops, RoofArenas.NeonRoofs),
            [10] = (ArenaTheme.Meadow, MeadowArenas.TrapField),
            [11] = (ArenaTheme.Cave, CaveArenas.ElectricCavern),
            [12] = (ArenaTheme.Rooftops, RoofArenas.ChimneyBumpers),
            [13] = (ArenaTheme.Cave, CaveArenas.CrumblingBridge),
            [14] = (ArenaTheme.Cave, CaveArenas.SpinnerMine),
            [15] = (ArenaTheme.Rooftops, RoofArenas.Station),
            [16] = (ArenaTheme.Ice, IceArenas.GlacierSteps),
            [17] = (ArenaTheme.Volcano, VolcanoArenas.LavaLift),
            [18] = (ArenaTheme.Volcano, VolcanoArenas.TwinBombs),
            [19] = (ArenaTheme.Rooftops, RoofArenas.PortalTowers),
            [20] = (ArenaTheme.Volcano, VolcanoArenas.GrowingCore),
            [21] = (ArenaTheme.Rooftops, RoofArenas.SlidingRoofs),
            [Cage] = (ArenaTheme.Meadow, MeadowArenas.Cage),
            [23] = (ArenaTheme.Ice, IceArenas.MutationIce),
            [24] = (ArenaTheme.Rooftops, RoofArenas.GrapnelGaps),
            [25] = (ArenaTheme.Ice, IceArenas.CrystalBridges),
            [26] = (ArenaTheme.Meadow, MeadowArenas.BounceGarden),
            [27] = (ArenaTheme.Meadow, MeadowArenas.Windmills),
            [28] = (ArenaTheme.Ice, IceArenas.OpenSky),
            [29] = (ArenaTheme.Volcano, VolcanoArenas.LavaBowl),
            [30] = (ArenaTheme.Meadow, MeadowArenas.Classic),
            [31] = (ArenaTheme.Volcano, VolcanoArenas.AshBridges),
            [32] = (ArenaTheme.Meadow, TournamentArenas.Opening),
            [33] = (ArenaTheme.Cave, TournamentArenas.SawPit),
            [34] = (ArenaTheme.Rooftops, TournamentArenas.Lifts),
            [35] = (ArenaTheme.Ice, TournamentArenas.TrapIce),
            [36] = (ArenaTheme.Meadow, TournamentArenas.PortalRing),
            [37] = (ArenaTheme.Cave, TournamentArenas.Crumble),
            [38] = (ArenaTheme.Rooftops, TournamentArenas.BombRoof),
            [39] = (ArenaTheme.Ice, TournamentArenas.StormIce),
            [40] = (ArenaTheme.Meadow, TournamentArenas.GiantsGarden),
            [41] = (ArenaTheme.Cave, TournamentArenas.Finale),
        };

    /// <summary>The highest map object number, which the rows above set.</summary>
    public static readonly int Maps = All.Keys.Max();

    /// <summary>The templates of the map objects `Map1` .. `Map<see cref="Maps"/>`, by number; [0] is unused.</summary>
    public static Template?[] Templates()
    {
        var templates = new Template?[Maps + 1];
        foreach (var (number, (theme, lay)) in All)
            templates[number] = Template(number, theme, lay);
        return templates;
    }

    public static Template Template(int number, ArenaTheme theme, Action<ArenaKit> lay) =>
        new($"Map{number}", root => lay(new ArenaKit(root, theme).Backdrop()));
}
