using Flickblade.Lab.Duels;

namespace Flickblade.Tests.Content.Weapons;

/// <summary>Each shooting weapon in the real duel, held by the bot's fighter or the computer's.</summary>
public sealed class GunFightTests
{
    public static TheoryData<int, bool> Weapons()
    {
        var data = new TheoryData<int, bool>();
        // The bow (7) and the bazooka (26) join when figures no longer come apart with them.
        foreach (var n in new[] { 4, 15, 16, 21 })
        {
            data.Add(n, false);
            data.Add(n, true);
        }
        return data;
    }

    private const int ClassicMeadow = 31;

    [Theory]
    [MemberData(nameof(Weapons))]
    public void The_weapon_fights_a_whole_duel_without_faults_or_broken_figures_and_draws_blood(
        int weapon,
        bool computerHoldsIt
    )
    {
        // The other fighter holds the sword, so the damage on the sword's victim is this weapon's. The
        // classic meadow (the catch-all map) has no hazard to end the fight before the weapon shows.
        var setup = computerHoldsIt
            ? new DuelSetup(7, BlueWeapon: 1, RedWeapon: weapon, Level: 5, Map: ClassicMeadow)
            : new DuelSetup(7, BlueWeapon: weapon, RedWeapon: 1, Level: 5, Map: ClassicMeadow);
        var result = DuelMatch.Play(setup, limitSeconds: 40);
        Assert.True(result.Faults == 0, $"component error: {result.FirstFault}");
        Assert.False(result.Broken, "a figure came apart");
        var victim = computerHoldsIt ? result.BlueHealth : result.RedHealth;
        Assert.True(victim < 1, $"weapon {weapon} never hurt its opponent");
        var held = computerHoldsIt ? result.RedWeaponName : result.BlueWeaponName;
        Assert.False(
            held.StartsWith("Sword", StringComparison.Ordinal),
            $"weapon {weapon} was not in the hand, {held} was"
        );
    }
}
