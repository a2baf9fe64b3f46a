using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Arenas;

/// <summary>Switches an explosion's knock-back on each time the explosion is shown.</summary>
public sealed class explsionActiveKnockBack : Component
{
    public SceneObject? KnockBack;

    protected override void OnSwitchedOn() => KnockBack?.SetActive(true);
}
