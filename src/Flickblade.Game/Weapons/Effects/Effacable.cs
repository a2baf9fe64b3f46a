using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Weapons.Effects;

/// <summary>Marks an object that may be wiped; no rule acts on it.</summary>
public class Effacable : Component { }
