/*
 * Checks that the versus and tournament map tables together cover the arena catalogue exactly, and
 * that each table stays within its own range of map numbers.
 */
using Flickblade.Content.Arenas;
using Flickblade.Game.FightSetup;
using Flickblade.Game.Menus;

namespace Flickblade.Tests.Content.Arenas;

public sealed class ArenaCatalogTests
{
    [Fact]
    public void Every_arena_is_placed_by_a_map_row_and_every_row_places_an_arena_of_its_own_family()
    {
        var versus = Enumerable
            .Range(0, GameManager.ArenaCount)
            .Where(n => n != GameBeginManager.RandomMapChoice)
            .Select(n => GameBeginManager.VersusRowOf(n).Map)
            .ToList();
        var tournament = GameBeginManager.TournamentMapOfRow.Skip(1).ToList();

        // Both sides are sorted, so a missing or an extra map fails; Distinct lets several rows
        // place the same arena.
        Assert.Equal(ArenaCatalog.All.Keys.Order(), versus.Concat(tournament).Distinct().Order());
        // The set-up shows one family and hides the other by these ranges.
        Assert.All(versus, map => Assert.InRange(map, 1, GameBeginManager.LastVersusMap));
        Assert.All(
            tournament,
            map => Assert.InRange(map, GameBeginManager.LastVersusMap + 1, GameBeginManager.LastMap)
        );
    }
}
