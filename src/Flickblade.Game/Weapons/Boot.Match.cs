using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Weapons;

/// <summary>The kicking boot; a deadly area treats its parts as the fighter's own on any but its special layer.</summary>
public partial class Boot : Component { }
