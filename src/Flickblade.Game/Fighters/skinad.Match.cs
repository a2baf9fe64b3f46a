using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Fighters;

/// <summary>A survival body part; the survival end freezes its body and the revive frees it.</summary>
public partial class skinad : Component { }
