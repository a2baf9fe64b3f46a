using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Previews;

/// <summary>Marks the set-up screen's accessory preview of one side; no behaviour depends on it.</summary>
public class skinPres : Component { }
