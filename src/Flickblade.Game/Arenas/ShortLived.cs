using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Arenas;

/// <summary>Hides its object a while after each time it is shown: a burst or a blast that passes.</summary>
public class ShortLived : Component
{
    /// <summary>Seconds the object stays shown.</summary>
    public float Seconds = 0.5f;

    protected override void OnSwitchedOn() => CallLater(Hide, Seconds);

    private void Hide() => Object.SetActive(false);
}
