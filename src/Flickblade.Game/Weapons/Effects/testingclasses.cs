using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Weapons.Effects;

/// <summary>Marks an object kept for trying things out; no rule acts on it.</summary>
public class testingclasses : Component { }
