using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Weapons.Gauntlets;

/// <summary>A field that bleeds the speed out of every body of the chosen layers that moves inside it.</summary>
public class SlowField : Component, ITriggerHandler
{
    /// <summary>Share of its speed a body keeps after each step inside, 0 to 1.</summary>
    public float Keep = 0.85f;

    /// <summary>The layers it slows, one bit each.</summary>
    public uint LayerMask = uint.MaxValue;

    public void OnTriggerBegin(Collider other) => OnTriggerStay(other);

    public void OnTriggerStay(Collider other)
    {
        if ((LayerMask & (1u << other.Object.Layer)) == 0)
            return;
        if (other.AttachedBody is { Kind: BodyKind.Dynamic, IsLive: true } body)
        {
            body.Velocity *= Keep;
            body.AngularVelocity *= Keep;
        }
    }
}
