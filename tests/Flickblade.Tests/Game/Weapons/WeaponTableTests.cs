/*
 * Pins down the weapon table's numbering: a row's index is its Number, and a menu tick leads to a
 * row through WeaponTable.OfTick. The two differ at tick 28, which gives weapon 31.
 */
using Flickblade.Game.Weapons;

namespace Flickblade.Tests.Game.Weapons;

public sealed class WeaponTableTests
{
    [Theory]
    [InlineData(1, 1, "Sword")]
    [InlineData(2, 2, "Hammer")]
    [InlineData(19, 19, "Axe")]
    [InlineData(27, 27, "Pickaxe")]
    [InlineData(28, 31, "Battle axe")]
    public void Each_tick_gives_its_weapon_and_tick_28_the_battle_axe(
        int tick,
        int weapon,
        string name
    )
    {
        var row = WeaponTable.OfTick(tick);
        Assert.Equal(weapon, row.Number);
        Assert.Equal(name, row.Name);
    }

    [Fact]
    public void The_table_numbers_31_weapons_after_random_and_only_28_to_30_have_no_tick()
    {
        Assert.Equal(32, WeaponTable.Rows.Length);
        Assert.Equal("Random", WeaponTable.Rows[0].Name);
        for (var n = 0; n < WeaponTable.Rows.Length; n++)
            Assert.Equal(n, WeaponTable.Rows[n].Number);
        // Row 0, Random, is skipped because it is no weapon of its own. Numbers 28 to 30 lack a
        // tick, which is why tick 28 is free for weapon 31.
        var untickable = WeaponTable.Rows.Skip(1).Where(r => r.Tick is null).Select(r => r.Number);
        Assert.Equal([28, 29, 30], untickable);
        Assert.Null(WeaponTable.Find(32));
        Assert.Equal(["Marteau22", "Marteau2"], WeaponTable.Rows[2].RedObjects);
        Assert.Equal(24, WeaponTable.Rows[31].FontSize);
    }
}
