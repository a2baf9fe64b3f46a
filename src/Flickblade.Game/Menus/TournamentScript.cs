using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Menus;

/// <summary>Marks the tournament's bracket screen; it has no behaviour of its own.</summary>
public class TournamentScript : Component { }
