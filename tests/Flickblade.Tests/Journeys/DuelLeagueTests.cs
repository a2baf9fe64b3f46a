using Flickblade.Game.Previews;
using Flickblade.Game.Weapons;
using Flickblade.Lab.Duels;

namespace Flickblade.Tests.Journeys;

/// <summary>The all-against-all round of bot fights on a small sample of weapons.</summary>
public sealed class DuelLeagueTests
{
    [Fact]
    public void Every_weapon_carried_by_the_figures_takes_part()
    {
        var carried = DuelLeague.CarriedWeapons();
        Assert.Equal(carried.Count, carried.Distinct().Count());
        Assert.Contains(1, carried);
        Assert.All(carried, n => Assert.InRange(n, 1, WeaponTable.Count));
    }

    [Fact]
    public void A_small_round_plays_each_pair_from_both_sides_and_shares_out_every_fight()
    {
        // The shuriken has no tick on the weapon screen, so its left-hand fights show the hand-armed path.
        int[] weapons = [1, 12, 28];
        const double limit = 60;
        var setups = DuelLeague.Setups(weapons, perPair: 1, seed: 3);
        Assert.Equal(6, setups.Count);
        Assert.All(setups, s => Assert.True(s.RightBot && s.Bot));
        var results = setups.AsParallel().Select(s => DuelMatch.Play(s, limit)).ToList();

        foreach (var r in results)
        {
            Assert.True(r.Faults == 0, $"component error: {r.FirstFault}");
            Assert.False(
                r.Broken,
                $"a figure came apart, {r.Setup.BlueWeapon} v {r.Setup.RedWeapon}"
            );
            Assert.StartsWith(
                WeaponTable.Rows[r.Setup.BlueWeapon].BlueObjects[0],
                r.BlueWeaponName
            );
            Assert.StartsWith(WeaponTable.Rows[r.Setup.RedWeapon].RedObjects[0], r.RedWeaponName);
        }
        var shares = DuelLeague.Shares(results, limit);
        Assert.Equal(weapons.Order(), shares.Select(s => s.Weapon).Order());
        Assert.All(shares, s => Assert.Equal(4, s.Fights));
        // Each fight is one win, or half to each side when it runs out of time.
        Assert.Equal(results.Count, shares.Sum(s => s.Share * s.Fights), 6);
        var table = DuelLeague.Format(shares);
        Assert.All(weapons, n => Assert.Contains(WeaponTable.Rows[n].Name, table));
    }
}
