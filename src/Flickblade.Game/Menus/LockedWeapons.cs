using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Menus;

/// <summary>One weapon of the weapon lock list: the picture of its padlock and its price.</summary>
public sealed class LockedWeapons
{
    /// <summary>The object that shows the weapon's padlock.</summary>
    public SceneObject? lockWeaponImg;

    /// <summary>Price in coins.</summary>
    public int Weaponprice;
}
