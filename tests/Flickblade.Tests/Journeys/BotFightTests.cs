using Flickblade.Lab.Duels;

namespace Flickblade.Tests.Journeys;

/// <summary>
/// A simple bot, aiming at the computer and flicking now and then through the real stick, plays seeded
/// fights of the real duel: the fights must hold together and end as fights should.
/// </summary>
public sealed class BotFightTests
{
    /// <summary>The map number that plays in the classic meadow, the duel's own arena.</summary>
    private const int ClassicMeadow = 31;

    /// <summary>The computer holds the sword, the hammer and the axe in turn.</summary>
    private static readonly int[] ComputerWeapons = [1, 2, 19];

    private static List<DuelResult> Fights(int level, int count, int firstSeed = 1) =>
        Enumerable
            .Range(firstSeed, count)
            .AsParallel()
            .Select(seed =>
                DuelMatch.Play(
                    new DuelSetup(
                        seed,
                        RedWeapon: ComputerWeapons[seed % ComputerWeapons.Length],
                        Level: level,
                        Map: ClassicMeadow
                    )
                )
            )
            .ToList();

    [Fact]
    public void A_hundred_fights_hold_together_and_most_end_in_ten_to_forty_five_seconds()
    {
        var fights = Fights(level: 5, count: 100);

        var faulty = fights.Where(f => f.Faults > 0).ToList();
        Assert.True(
            faulty.Count == 0,
            $"component errors in {faulty.Count} fights, first: {faulty.FirstOrDefault()?.FirstFault}"
        );
        var broken = fights.Where(f => f.Broken).Select(f => f.Setup.Seed).ToList();
        Assert.True(
            broken.Count == 0,
            $"a figure came apart or left the world in the fights of seeds {string.Join(", ", broken)}"
        );
        var ended = fights.Count(f => f.Winner != "none" && f.Seconds < 120);
        Assert.True(ended >= 95, $"only {ended} of 100 fights ended within 120 s");
        var lengths = fights.Select(f => f.Seconds).OrderBy(s => s).ToList();
        var median = lengths[lengths.Count / 2];
        Assert.InRange(median, 10, 45);
    }

    [Fact]
    public void A_higher_level_wins_clearly_more_often()
    {
        var shares = new[] { 1, 5, 9 }
            .Select(level =>
                (
                    Level: level,
                    Share: Fights(level, count: 120).Count(f => f.Winner == "red") / 120.0
                )
            )
            .ToList();

        var said = string.Join(", ", shares.Select(s => $"level {s.Level}: {s.Share:P0}"));
        Assert.True(shares[1].Share >= shares[0].Share + ClearMargin, said);
        Assert.True(shares[2].Share >= shares[1].Share + ClearMargin, said);
    }

    /// <summary>How much more often a higher level must win, as a share of the fights.</summary>
    private const double ClearMargin = 0.06;

    [Fact]
    public void Both_kinds_of_end_happen_and_both_sides_win_some()
    {
        var fights = Fights(level: 5, count: 40, firstSeed: 1000);

        Assert.Contains(fights, f => f.End == "bar");
        Assert.Contains(fights, f => f.End == "deadly");
        Assert.Contains(fights, f => f.Winner == "blue");
        Assert.Contains(fights, f => f.Winner == "red");
    }

    [Fact]
    public void The_same_seed_plays_the_same_fight()
    {
        var first = DuelMatch.Play(new DuelSetup(77));
        var again = DuelMatch.Play(new DuelSetup(77));

        Assert.Equal(first with { Setup = again.Setup }, again);
    }
}
