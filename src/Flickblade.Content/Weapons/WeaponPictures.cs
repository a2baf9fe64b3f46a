namespace Flickblade.Content.Weapons;

/// <summary>The picture each weapon is drawn with in the fight, by weapon number, from the catalogue; the weapon screen shows the same.</summary>
public static class WeaponPictures
{
    public static readonly IReadOnlyDictionary<int, string> ByWeapon =
        WeaponCatalog.Rows.ToDictionary(r => r.Weapon, r => r.Picture);
}
