using Flickblade.Content.Figures;

namespace Flickblade.Content.Weapons;

/// <summary>What the scenes hold of one weapon: its number in the weapon table, its rig, and the picture it is drawn with.</summary>
/// <param name="Weapon">The weapon's number in <see cref="Game.Weapons.WeaponTable"/>.</param>
/// <param name="Rig">Builds the weapon's objects on a figure.</param>
/// <param name="Picture">The picture the fight draws the weapon with and the weapon screen shows; its size is in the art table.</param>
public sealed record WeaponEntry(int Weapon, WeaponFactory Rig, string Picture);

/// <summary>
/// One row per weapon: adding a weapon to the scenes is one row here. A figure carries the rigs in this
/// order, which the scene's objects and so its play follow.
/// </summary>
public static class WeaponCatalog
{
    // csharpier-ignore-start
    public static readonly IReadOnlyList<WeaponEntry> Rows =
    [
        // number, rig, picture
        Row(SwordRig.Weapon,            SwordRig.Factory,            SwordRig.Picture),
        Row(HammerRig.Weapon,           HammerRig.Factory,           HammerRig.Picture),
        Row(AxeRig.Weapon,              AxeRig.Factory,              AxeRig.Picture),
        Row(GunRig.Weapon,              GunRig.Factory,              GunRig.Picture),
        Row(BombRig.Weapon,             BombRig.Factory,             BombRig.Picture),
        Row(PortalGunRig.Weapon,        PortalGunRig.Factory,        PortalGunRig.Picture),
        Row(SniperRig.Weapon,           SniperRig.Factory,           SniperRig.Picture),
        Row(IceCreamRig.Weapon,         IceCreamRig.Factory,         IceCreamRig.Picture),
        Row(KatanaRig.Weapon,           KatanaRig.Factory,           KatanaRig.Picture),
        Row(CircularSawRig.Weapon,      CircularSawRig.Factory,      CircularSawRig.Picture),
        Row(SpearRig.Weapon,            SpearRig.Factory,            SpearRig.Picture),
        Row(ShurikenRig.Weapon,         ShurikenRig.Factory,         ShurikenRig.Picture),
        Row(FlailRig.Weapon,            FlailRig.Factory,            FlailRig.Picture),
        Row(LanceRig.Weapon,            LanceRig.Factory,            LanceRig.Picture),
        Row(ShieldRig.Weapon,           ShieldRig.Factory,           ShieldRig.Picture),
        Row(BoomerangRig.Weapon,        BoomerangRig.Factory,        BoomerangRig.Picture),
        Row(ScepterRig.Weapon,          ScepterRig.Factory,          ScepterRig.Picture),
        Row(GuitarRig.Weapon,           GuitarRig.Factory,           GuitarRig.Picture),
        Row(PickaxeRig.Weapon,          PickaxeRig.Factory,          PickaxeRig.Picture),
        Row(InfinityGauntletRig.Weapon, InfinityGauntletRig.Factory, InfinityGauntletRig.Picture),
        Row(IronHandRig.Weapon,         IronHandRig.Factory,         IronHandRig.Picture),
        Row(BowRig.Weapon,              BowRig.Factory,              BowRig.Picture),
        Row(BazookaRig.Weapon,          BazookaRig.Factory,          BazookaRig.Picture),
        Row(BootRig.Weapon,             BootRig.Factory,             BootRig.Picture),
        Row(DaggerRig.Weapon,           DaggerRig.Factory,           DaggerRig.Picture),
        Row(LightsaberRig.Weapon,       LightsaberRig.Factory,       LightsaberRig.Picture),
        Row(PaintBrushRig.Weapon,       PaintBrushRig.Factory,       PaintBrushRig.Picture),
        Row(BattleAxeRig.Weapon,        BattleAxeRig.Factory,        BattleAxeRig.Picture),
        Row(SickleRig.Weapon,           SickleRig.Factory,           SickleRig.Picture),
        Row(GrapnelRig.Weapon,          GrapnelRig.Factory,          GrapnelRig.Picture),
        Row(GauntletRig.Weapon,         GauntletRig.Factory,         GauntletRig.Picture),
    ];
    // csharpier-ignore-end

    private static WeaponEntry Row(int weapon, WeaponFactory rig, string picture) =>
        new(weapon, rig, picture);
}
