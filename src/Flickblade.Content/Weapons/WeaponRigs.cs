using Flickblade.Content.Figures;

namespace Flickblade.Content.Weapons;

/// <summary>Every weapon rig a figure can carry, in the catalogue's order; a figure in a fight carries them all.</summary>
public static class WeaponRigs
{
    public static readonly IReadOnlyList<WeaponFactory> All =
    [
        .. WeaponCatalog.Rows.Select(r => r.Rig),
    ];
}
