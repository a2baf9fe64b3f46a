using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Menus;

/// <summary>Marks a screen layer that fits itself to the window; it has no behaviour of its own and nothing looks it up.</summary>
public class screenFit : Component { }
