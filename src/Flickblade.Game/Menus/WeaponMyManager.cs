using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Menus;

/// <summary>Marks the weapon screen of the set-up menu; it has no behaviour of its own.</summary>
public class WeaponMyManager : Component { }
