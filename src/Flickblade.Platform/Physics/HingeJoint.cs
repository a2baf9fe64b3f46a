using System.Numerics;
using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Flickblade.Platform.Physics;

/// <summary>
/// A hinge between its object's body and the connected body. Its angle is the connected body's
/// rotation minus the owner's, zero in the pose it was made in; limits are in degrees.
/// </summary>
public sealed class HingeJoint : Joint2D
{
    private Vector2 anchor;

    /// <summary>The hinge point on the connected side, in the connected object's space.</summary>
    private Vector2 connectedAnchor;
    private bool useLimits;
    private float lower;
    private float upper;

    /// <summary>The hinge point in the owner object's space; moving it keeps the connected side where it is.</summary>
    public Vector2 Anchor
    {
        get => anchor;
        set
        {
            anchor = value;
            if (Native is RevoluteJoint r && Owner?.Native is { } a)
            {
                var world = Object.TransformPoint(value);
                r.LocalAnchorA = a.GetLocalPoint(world.ToA());
                r.LocalAnchorB = r.BodyB.GetLocalPoint(world.ToA());
                if (ConnectedBody is { } b)
                    connectedAnchor = b.Object.InverseTransformPoint(world);
            }
        }
    }

    internal override void OwnerScaled()
    {
        if (Native is RevoluteJoint r && Owner?.Native is { } a)
            r.LocalAnchorA = a.GetLocalPoint(Object.TransformPoint(anchor).ToA());
    }

    internal override void ConnectedScaled()
    {
        if (Native is RevoluteJoint r && ConnectedBody is { } b)
            r.LocalAnchorB = r.BodyB.GetLocalPoint(b.Object.TransformPoint(connectedAnchor).ToA());
    }

    /// <summary>
    /// Moves the hinge point on the owner only, in the owner object's space: the connected side keeps
    /// its point, so the owner slides until the two meet again (a shaft sliding through a hand).
    /// </summary>
    public void SlideAnchor(Vector2 value)
    {
        anchor = value;
        if (Native is RevoluteJoint r && Owner?.Native is { } a)
            r.LocalAnchorA = a.GetLocalPoint(Object.TransformPoint(value).ToA());
    }

    public bool UseLimits
    {
        get => useLimits;
        set
        {
            useLimits = value;
            if (Native is RevoluteJoint r)
                r.LimitEnabled = value;
        }
    }

    public float LowerAngle
    {
        get => lower;
        set
        {
            lower = value;
            ApplyLimits();
        }
    }

    public float UpperAngle
    {
        get => upper;
        set
        {
            upper = value;
            ApplyLimits();
        }
    }

    /// <summary>Sets both limits at once, in degrees.</summary>
    public void SetLimits(float lowerDegrees, float upperDegrees)
    {
        lower = lowerDegrees;
        upper = upperDegrees;
        ApplyLimits();
    }

    /// <summary>Connected body's rotation minus the owner's, in degrees, relative to the pose at creation.</summary>
    public float JointAngle =>
        Native is RevoluteJoint r ? r.JointAngle * AetherConvert.ToDegrees : 0f;

    private void ApplyLimits()
    {
        if (Native is RevoluteJoint r)
            r.SetLimits(
                Math.Min(lower, upper) * AetherConvert.ToRadians,
                Math.Max(lower, upper) * AetherConvert.ToRadians
            );
    }

    protected override Joint Make(
        nkast.Aether.Physics2D.Dynamics.Body a,
        nkast.Aether.Physics2D.Dynamics.Body b
    )
    {
        var at = Object.TransformPoint(anchor);
        connectedAnchor = ConnectedBody!.Object.InverseTransformPoint(at);
        var world = at.ToA();
        var r = new RevoluteJoint(a, b, world, true) { CollideConnected = false };
        r.SetLimits(
            Math.Min(lower, upper) * AetherConvert.ToRadians,
            Math.Max(lower, upper) * AetherConvert.ToRadians
        );
        r.LimitEnabled = useLimits;
        return r;
    }
}
