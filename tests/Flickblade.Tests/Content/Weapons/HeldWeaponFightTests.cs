/*
 * Plays real duels between a listed weapon and weapon 1, and checks that the listed weapon's
 * opponent loses health. Each data row gives the weapon number, the name the duel must report for
 * it and the side that holds it. A fight cut short is replayed with the next seed; the fault,
 * figure and name checks run on every fight played, the damage check on the last one alone.
 */
using Flickblade.Game.Previews;
using Flickblade.Lab.Duels;

namespace Flickblade.Tests.Content.Weapons;

/// <summary>Each steered and random-power weapon in a real duel, in the bot's hand or the computer's.</summary>
public sealed class HeldWeaponFightTests
{
    /// <summary>
    /// The name is matched exactly and differs by side: weapon 10 must report IceCream1 in blue's
    /// hand and IceCream2 in red's.
    /// </summary>
    [Theory]
    [InlineData(10, "IceCream1", false)]
    [InlineData(10, "IceCream2", true)]
    [InlineData(14, "Katana1", false)]
    [InlineData(14, "Katana2", true)]
    [InlineData(18, "Scie1", false)]
    [InlineData(18, "Scie2", true)]
    [InlineData(24, "Spear11", false)]
    [InlineData(24, "Spear22", true)]
    [InlineData(28, "Shuriken2", true)]
    [InlineData(5, "Baguette11", false)]
    [InlineData(5, "Baguette22", true)]
    [InlineData(13, "Guitare1", false)]
    [InlineData(13, "Guitare2", true)]
    [InlineData(23, "Gauntlet1", false)]
    [InlineData(23, "Gauntlet2", true)]
    [InlineData(27, "Pioche11", false)]
    [InlineData(27, "Pioche22", true)]
    [InlineData(29, "IronHand2", true)]
    [InlineData(25, "Lightsaber1", false)]
    [InlineData(25, "Lightsaber2", true)]
    [InlineData(30, "Pinceau11", false)]
    [InlineData(30, "Pinceau22", true)]
    [InlineData(31, "electricAxe11", false)]
    [InlineData(31, "electricAxe22", true)]
    [InlineData(17, "Faux1", false)]
    [InlineData(17, "Faux2", true)]
    [InlineData(3, "Grappin1", false)]
    [InlineData(9, "Punch1", false)]
    [InlineData(9, "Punch22", true)]
    public void A_fight_with_the_weapon_on_either_side_hurts_without_errors_or_a_broken_figure(
        int weapon,
        string held,
        bool red
    )
    {
        // A fight that a fall ends in its first seconds shows nothing of the weapon: the next seed plays.
        DuelResult r;
        var seed = 7;
        // The seed has already moved on when the condition reads it, so seeds 7 to 11 can play,
        // five fights at most. The fifth is kept however short it was. An early end other than
        // "deadly" is not replayed.
        do
        {
            r = DuelMatch.Play(
                new DuelSetup(
                    seed++,
                    BlueWeapon: red ? 1 : weapon,
                    RedWeapon: red ? weapon : 1,
                    Level: 5
                ),
                limitSeconds: 40
            );
            Assert.Equal(held, red ? r.RedWeaponName : r.BlueWeaponName);
            Assert.True(r.Faults == 0, $"component error: {r.FirstFault}");
            Assert.False(r.Broken, $"a figure came apart (worst gap {r.WorstJointGap:F2} u)");
        } while (r.End == "deadly" && r.Seconds < ShortestFight && seed < 12);
        // Health is read from the side opposite the weapon: blue's when red holds it.
        var hurt = red ? r.BlueHealth : r.RedHealth;
        Assert.True(
            hurt < 1f,
            $"the {(red ? "blue" : "red")} fighter was never hurt ({r.Winner} won after {r.Seconds:F1} s, {r.End}, in {r.Arena})"
        );
    }

    /// <summary>Game seconds a fight lasts at least for its weapon to have been used.</summary>
    private const double ShortestFight = 10;
}
