using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Menus;

/// <summary>Marks the player's own place in the tournament bracket; it has no behaviour of its own.</summary>
public class TournamentPlayerSelection : Component { }
