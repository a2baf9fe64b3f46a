using System.Numerics;
using Flickblade.Game.Fighters;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Survival;

/// <summary>
/// A launch pad: every body in its area is thrown straight up at <see cref="LaunchSpeed"/>, and
/// a thrown figure's arm goes slack for a moment, or the arm's steering would hold the figure down.
/// </summary>
public class LaunchPad : Component, ITriggerHandler
{
    /// <summary>Upward speed given, in units per second; a body already rising faster keeps its speed.</summary>
    public float LaunchSpeed;

    /// <summary>The layers it throws, one bit each.</summary>
    public uint Layers = uint.MaxValue;

    /// <summary>Arm stun given to a thrown figure; it is divided by 1.4 every step, so 30000 frees the arm for about 30 steps.</summary>
    public float ArmSlack = 30000f;

    /// <summary>The thrown figure's arms, gathered into the same list each step.</summary>
    private readonly List<PlayerDirection> arms = new(4);

    public void OnTriggerBegin(Collider other) => Throw(other);

    /// <summary>Held up all the way through the area, so a figure's heavier parts cannot pull it back down.</summary>
    public void OnTriggerStay(Collider other) => Throw(other);

    private void Throw(Collider other)
    {
        if (other.AttachedBody is not { Kind: BodyKind.Dynamic } body)
            return;
        if ((Layers & (1u << other.Object.Layer)) == 0 || body.Velocity.Y >= LaunchSpeed)
            return;
        body.Velocity = new Vector2(body.Velocity.X, LaunchSpeed);
        if (other.Object.Parent is not { } figure)
            return;
        arms.Clear();
        foreach (var arm in figure.GetAllInChildren(includeInactive: false, arms))
            arm.stunBras = MathF.Max(arm.stunBras, ArmSlack);
    }
}
