using Flickblade.Game.Previews;
using Flickblade.Lab.Duels;

namespace Flickblade.Tests.Content.Weapons;

/// <summary>Each shooting weapon in the real duel, held by the bot's fighter or the computer's.</summary>
public sealed class GunFightTests
{
    public static TheoryData<int, bool> Weapons()
    {
        var data = new TheoryData<int, bool>();
        foreach (var n in new[] { 4, 7, 15, 16, 21, 26 })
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
    ) => FightsWholeAndHurts(weapon, computerHoldsIt);

    /// <summary>One real duel of the weapon against the sword, on the side asked for, checked for faults, broken figures and damage.</summary>
    internal static void FightsWholeAndHurts(int weapon, bool computerHoldsIt)
    {
        // The other fighter holds the sword, so the damage on the sword's victim is this weapon's. The
        // classic meadow (the catch-all map) has no hazard to end the fight before the weapon shows; a
        // fight may still end in a pit at once, so of three fights one at least must draw blood.
        var hurt = false;
        foreach (var seed in new[] { 7, 8, 9 })
        {
            var setup = computerHoldsIt
                ? new DuelSetup(
                    seed,
                    BlueWeapon: 1,
                    RedWeapon: weapon,
                    Level: 5,
                    Map: ClassicMeadow
                )
                : new DuelSetup(
                    seed,
                    BlueWeapon: weapon,
                    RedWeapon: 1,
                    Level: 5,
                    Map: ClassicMeadow
                );
            var result = DuelMatch.Play(setup, limitSeconds: 40);
            Assert.True(result.Faults == 0, $"component error: {result.FirstFault}");
            Assert.False(result.Broken, $"a figure came apart (seed {seed})");
            var held = computerHoldsIt ? result.RedWeaponName : result.BlueWeaponName;
            Assert.False(
                held.StartsWith("Sword", StringComparison.Ordinal),
                $"weapon {weapon} was not in the hand, {held} was"
            );
            hurt |= (computerHoldsIt ? result.BlueHealth : result.RedHealth) < 1;
        }
        Assert.True(hurt, $"weapon {weapon} never hurt its opponent");
    }
}
