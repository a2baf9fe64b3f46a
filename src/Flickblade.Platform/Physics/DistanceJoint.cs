using System.Numerics;
using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Flickblade.Platform.Physics;

/// <summary>
/// Keeps a distance between a point of its object's body and a point of the connected body: rigid,
/// or with <see cref="MaxDistanceOnly"/> a rope that can go slack.
/// </summary>
public sealed class DistanceJoint : Joint2D
{
    /// <summary>The shortest distance the library holds without failing.</summary>
    public const float MinDistance = 0.01f;

    private float distance = 1f;

    /// <summary>The owner's point, in its object's space.</summary>
    public Vector2 Anchor { get; set; }

    /// <summary>The connected body's point, in its object's space.</summary>
    public Vector2 ConnectedAnchor { get; set; }

    public bool MaxDistanceOnly { get; set; }

    /// <summary>How far the joint is from the distance it holds, in units; a rope is whole while slack.</summary>
    public override float Gap
    {
        get
        {
            var apart = base.Gap;
            if (apart == 0)
                return 0;
            return MaxDistanceOnly ? MathF.Max(0, apart - distance) : MathF.Abs(apart - distance);
        }
    }

    /// <summary>The distance to hold, in units; never below <see cref="MinDistance"/>.</summary>
    public float Distance
    {
        get => distance;
        set
        {
            distance = Math.Max(MinDistance, float.IsFinite(value) ? value : MinDistance);
            switch (Native)
            {
                case nkast.Aether.Physics2D.Dynamics.Joints.DistanceJoint d:
                    d.Length = distance;
                    break;
                case RopeJoint r:
                    r.MaxLength = distance;
                    break;
            }
        }
    }

    internal override void OwnerScaled()
    {
        var a = Owner?.Native;
        if (a is null)
            return;
        var at = a.GetLocalPoint(Object.TransformPoint(Anchor).ToA());
        switch (Native)
        {
            case nkast.Aether.Physics2D.Dynamics.Joints.DistanceJoint d:
                d.LocalAnchorA = at;
                break;
            case RopeJoint r:
                r.LocalAnchorA = at;
                break;
        }
    }

    internal override void ConnectedScaled()
    {
        if (ConnectedBody is not { } connected)
            return;
        var at = connected.Object.TransformPoint(ConnectedAnchor).ToA();
        switch (Native)
        {
            case nkast.Aether.Physics2D.Dynamics.Joints.DistanceJoint d:
                d.LocalAnchorB = d.BodyB.GetLocalPoint(at);
                break;
            case RopeJoint r:
                r.LocalAnchorB = r.BodyB.GetLocalPoint(at);
                break;
        }
    }

    protected override Joint Make(
        nkast.Aether.Physics2D.Dynamics.Body a,
        nkast.Aether.Physics2D.Dynamics.Body b
    )
    {
        var pa = Object.TransformPoint(Anchor).ToA();
        var pb = ConnectedBody!.Object.TransformPoint(ConnectedAnchor).ToA();
        if (MaxDistanceOnly)
            return new RopeJoint(a, b, a.GetLocalPoint(pa), b.GetLocalPoint(pb), false)
            {
                MaxLength = distance,
                CollideConnected = true,
            };
        return new nkast.Aether.Physics2D.Dynamics.Joints.DistanceJoint(a, b, pa, pb, true)
        {
            Length = distance,
            CollideConnected = true,
        };
    }
}
