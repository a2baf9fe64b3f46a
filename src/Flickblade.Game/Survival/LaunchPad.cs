using System.Numerics;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Survival;

/// <summary>A launch pad: every body that enters its area is thrown straight up at <see cref="LaunchSpeed"/>.</summary>
public class LaunchPad : Component, ITriggerHandler
{
    /// <summary>Upward speed given, in units per second; a body already rising faster keeps its speed.</summary>
    public float LaunchSpeed;

    /// <summary>The layers it throws, one bit each.</summary>
    public uint Layers = uint.MaxValue;

    public void OnTriggerBegin(Collider other)
    {
        if (other.AttachedBody is not { Kind: BodyKind.Dynamic } body)
            return;
        if ((Layers & (1u << other.Object.Layer)) == 0 || body.Velocity.Y >= LaunchSpeed)
            return;
        body.Velocity = new Vector2(body.Velocity.X, LaunchSpeed);
    }
}
