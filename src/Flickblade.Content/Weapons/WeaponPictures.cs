namespace Flickblade.Content.Weapons;

/// <summary>The picture each weapon is drawn with in the fight, by weapon number; the weapon screen shows the same.</summary>
public static class WeaponPictures
{
    public static readonly IReadOnlyDictionary<int, string> ByWeapon = new Dictionary<int, string>
    {
        [SwordRig.Weapon] = SwordRig.Picture,
        [HammerRig.Weapon] = HammerRig.Picture,
        [GrapnelRig.Weapon] = GrapnelRig.Picture,
        [GunRig.Weapon] = GunRig.Picture,
        [ScepterRig.Weapon] = ScepterRig.Picture,
        [FlailRig.Weapon] = FlailRig.Picture,
        [BowRig.Weapon] = BowRig.Picture,
        [BoomerangRig.Weapon] = BoomerangRig.Picture,
        [GauntletRig.Weapon] = GauntletRig.Picture,
        [IceCreamRig.Weapon] = IceCreamRig.Picture,
        [BootRig.Weapon] = BootRig.Picture,
        [DaggerRig.Weapon] = DaggerRig.Picture,
        [GuitarRig.Weapon] = GuitarRig.Picture,
        [KatanaRig.Weapon] = KatanaRig.Picture,
        [BombRig.Weapon] = BombRig.Picture,
        [PortalGunRig.Weapon] = PortalGunRig.Picture,
        [SickleRig.Weapon] = SickleRig.Picture,
        [CircularSawRig.Weapon] = CircularSawRig.Picture,
        [AxeRig.Weapon] = AxeRig.Picture,
        [LanceRig.Weapon] = LanceRig.Picture,
        [SniperRig.Weapon] = SniperRig.Picture,
        [ShieldRig.Weapon] = ShieldRig.Picture,
        [InfinityGauntletRig.Weapon] = InfinityGauntletRig.Picture,
        [SpearRig.Weapon] = SpearRig.Picture,
        [LightsaberRig.Weapon] = LightsaberRig.Picture,
        [BazookaRig.Weapon] = BazookaRig.Picture,
        [PickaxeRig.Weapon] = PickaxeRig.Picture,
        [ShurikenRig.Weapon] = ShurikenRig.Picture,
        [IronHandRig.Weapon] = IronHandRig.Picture,
        [PaintBrushRig.Weapon] = PaintBrushRig.Picture,
        [BattleAxeRig.Weapon] = BattleAxeRig.Picture,
    };
}
