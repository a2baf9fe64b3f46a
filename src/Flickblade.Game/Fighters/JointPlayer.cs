using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Fighters;

/// <summary>Marks a figure's joint sprites, which the fight set-up collects.</summary>
public sealed class JointPlayer : Component { }
