namespace Flickblade.Tests.Content.Weapons;

/// <summary>The boot and the dagger, which once broke their fighters, in the real duel on either side.</summary>
public sealed class CloseWeaponFightTests
{
    [Theory]
    [InlineData(11, false)]
    [InlineData(11, true)]
    [InlineData(12, false)]
    [InlineData(12, true)]
    public void The_weapon_fights_a_whole_duel_without_faults_or_broken_figures_and_draws_blood(
        int weapon,
        bool computerHoldsIt
    ) => GunFightTests.FightsWholeAndHurts(weapon, computerHoldsIt);
}
