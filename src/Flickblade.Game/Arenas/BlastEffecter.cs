using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Arenas;

/// <summary>Shows its effect each time it is switched on.</summary>
public class BlastEffecter : Component
{
    public SceneObject? Effet;

    protected override void OnSwitchedOn() => Effet?.SetActive(true);
}
