using Flickblade.Content.Figures;

namespace Flickblade.Content.Weapons;

/// <summary>Every weapon rig a figure can carry, one line each; a figure in a fight carries them all.</summary>
public static class WeaponRigs
{
    /// <remarks>
    /// The bow, the bazooka, the boot and the dagger are built but not carried yet: each still tears a
    /// figure apart in some fights (the dagger's colliders come back inside the ground, the bazooka's kicks
    /// outrun the hand), and a weapon that breaks its fighter has no place in a fight.
    /// </remarks>
    public static readonly IReadOnlyList<WeaponFactory> All =
    [
        SwordRig.Factory,
        HammerRig.Factory,
        AxeRig.Factory,
        GunRig.Factory,
        BombRig.Factory,
        PortalGunRig.Factory,
        SniperRig.Factory,
        IceCreamRig.Factory,
        KatanaRig.Factory,
        CircularSawRig.Factory,
        SpearRig.Factory,
        ShurikenRig.Factory,
        FlailRig.Factory,
        LanceRig.Factory,
        ShieldRig.Factory,
        BoomerangRig.Factory,
        ScepterRig.Factory,
        GuitarRig.Factory,
        PickaxeRig.Factory,
        InfinityGauntletRig.Factory,
        IronHandRig.Factory,
    ];
}
