using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Arenas;

/// <summary>
/// Keeps its object's collider off for a while each time it is shown, so that nothing can touch or take
/// what is still arriving: a pick-up popping up is not there until it has grown to its size.
/// </summary>
public sealed class TouchableOnceArrived : Component
{
    /// <summary>Seconds after being shown before its collider comes on.</summary>
    public float Seconds = 1f;

    protected override void OnSwitchedOn()
    {
        SetColliders(false);
        CallLater(() => SetColliders(true), Seconds);
    }

    private void SetColliders(bool on)
    {
        if (Object.Get<Collider>() is { } collider)
            collider.Enabled = on;
    }
}
