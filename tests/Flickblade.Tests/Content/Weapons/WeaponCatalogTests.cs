/*
 * Compares the weapon catalogue with the weapon table and the art table, so that each weapon
 * number from 1 up has exactly one row with a known picture.
 */
using Flickblade.Content.Art;
using Flickblade.Content.Weapons;
using Flickblade.Game.Weapons;

namespace Flickblade.Tests.Content.Weapons;

public sealed class WeaponCatalogTests
{
    [Fact]
    public void Every_weapon_of_the_table_has_one_catalogue_row_whose_picture_is_in_the_art_table()
    {
        var numbers = WeaponCatalog.Rows.Select(r => r.Weapon).Order().ToArray();
        // Row 0 is left out. The sorted numbers are compared whole, so a gap, a duplicate or a
        // number out of range fails.
        Assert.Equal(Enumerable.Range(1, WeaponTable.Rows.Length - 1), numbers);
        var art = ArtTable.All().Select(a => a.Name).ToHashSet();
        var missing = WeaponCatalog.Rows.Where(r => !art.Contains(r.Picture)).ToList();
        Assert.True(
            missing.Count == 0,
            string.Join(", ", missing.Select(r => $"weapon {r.Weapon}: no picture \"{r.Picture}\""))
        );
    }
}
