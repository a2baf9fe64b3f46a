using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Weapons.Effects;

/// <summary>Marks a meteor; no rule acts on it.</summary>
public class meteore : Component { }
