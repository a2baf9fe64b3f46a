using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Weapons.Effects;

/// <summary>Marks a weapon of the armoury; no rule acts on it.</summary>
public class Armory : Component { }
