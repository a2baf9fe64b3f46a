using Flickblade.Content.Figures;

namespace Flickblade.Content.Weapons;

/// <summary>Every weapon rig a figure can carry, one line each; a figure in a fight carries them all.</summary>
public static class WeaponRigs
{
    public static readonly IReadOnlyList<WeaponFactory> All =
    [
        SwordRig.Factory,
        HammerRig.Factory,
        AxeRig.Factory,
        FlailRig.Factory,
        BootRig.Factory,
        DaggerRig.Factory,
        LanceRig.Factory,
        ShieldRig.Factory,
    ];
}
