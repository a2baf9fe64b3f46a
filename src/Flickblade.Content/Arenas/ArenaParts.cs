using Flickblade.Platform.Scenes;

namespace Flickblade.Content.Arenas;

/// <summary>What an arena builder hands back: its root and the bounds that survival hides.</summary>
public sealed record ArenaParts(SceneObject Root, List<SceneObject> Limits);
