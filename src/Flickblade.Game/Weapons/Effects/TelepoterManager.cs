using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Weapons.Effects;

/// <summary>Marks a weapon part that moves on its own: while switched on, a portal takes it through alone.</summary>
public class TelepoterManager : Component { }
