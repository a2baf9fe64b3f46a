using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Menus;

/// <summary>Marks an accessory picture; no behaviour depends on it.</summary>
public class skin : Component { }
