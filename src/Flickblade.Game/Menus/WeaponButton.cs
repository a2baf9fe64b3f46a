using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Menus;

/// <summary>A weapon tile of the weapon screen: a tap chooses or buys its weapon through the tile's screen mark.</summary>
public class WeaponButton : Component, ITapHandler
{
    /// <summary>Weapon number 1..28 of the tile.</summary>
    public int Weapon;

    public void OnTapped() => Get<MenuType>()?.CallWeapon(Weapon);
}
