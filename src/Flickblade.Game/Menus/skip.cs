using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Menus;

/// <summary>Marks an object of the second player in survival; switching that player on shows it.</summary>
public class skip : Component { }
