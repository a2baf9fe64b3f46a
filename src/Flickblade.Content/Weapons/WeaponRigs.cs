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
        BowRig.Factory,
        BazookaRig.Factory,
        BootRig.Factory,
        DaggerRig.Factory,
        LightsaberRig.Factory,
        PaintBrushRig.Factory,
        BattleAxeRig.Factory,
        SickleRig.Factory,
        GrapnelRig.Factory,
        GauntletRig.Factory,
    ];
}
