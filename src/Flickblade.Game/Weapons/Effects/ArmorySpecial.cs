using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Weapons.Effects;

/// <summary>Marks a special weapon of the armoury; no rule acts on it.</summary>
public class ArmorySpecial : Component { }
