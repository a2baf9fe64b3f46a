using Flickblade.Lab.Duels;

namespace Flickblade.Tests.Content.Arenas;

/// <summary>The lab's arena duels reach the fight they ask for: the tournament row's own arena, and no bars when there are none.</summary>
public sealed class ArenaDuelTests
{
    /// <summary>The drawn tournament row that fights in the saw pit, map object 33.</summary>
    private const int SawPitRow = 2;

    [Fact]
    public void A_tournament_row_fights_on_its_own_arena_and_without_bars_only_a_deadly_area_ends_it()
    {
        var setup = new DuelSetup(5, Map: 0, TournamentRow: SawPitRow);

        var withBars = DuelMatch.Play(setup, limitSeconds: 60);
        var withoutBars = DuelMatch.Play(setup with { Bars = false }, limitSeconds: 60);

        Assert.Equal("Map33", withBars.Arena);
        Assert.Equal("Map33", withoutBars.Arena);
        // With bars a fight may still end in the pit; without them nothing else can end it.
        Assert.Contains(withBars.End, (string[])["bar", "deadly"]);
        Assert.NotEqual("bar", withoutBars.End);
    }
}
