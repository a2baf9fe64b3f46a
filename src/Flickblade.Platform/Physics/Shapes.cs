using System.Numerics;
using Flickblade.Platform.Scenes;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using NVector2 = System.Numerics.Vector2;

namespace Flickblade.Platform.Physics;

/// <summary>A round collider.</summary>
public sealed class CircleCollider : Collider
{
    private float radius = 0.5f;

    public float Radius
    {
        get => radius;
        set
        {
            radius = value;
            ShapeChanged();
        }
    }

    protected override Shape MakeShape(in Matrix3x2 toBody, float scale, out bool degenerate) =>
        NewCircle(Scaled(scale, out degenerate), Offset, toBody);

    protected override bool Refit(
        Shape shape,
        in Matrix3x2 toBody,
        float scale,
        out bool degenerate
    ) => RefitCircle(shape, Scaled(scale, out degenerate), Offset, toBody);

    private float Scaled(float scale, out bool degenerate)
    {
        var r = radius * scale;
        degenerate = !(r > 1e-4f);
        return degenerate ? StandIn : r;
    }
}

/// <summary>A rectangular collider.</summary>
public sealed class BoxCollider : CorneredCollider
{
    private NVector2 size = NVector2.One;

    /// <summary>Width and height in the object's space.</summary>
    public NVector2 Size
    {
        get => size;
        set
        {
            size = value;
            ShapeChanged();
        }
    }

    private protected override int CornerCount => 4;

    /// <summary>The four corners, counter-clockwise; false when the box is too small to touch.</summary>
    private protected override bool Corners(
        Span<NVector2> corners,
        float scale,
        out bool degenerate
    )
    {
        var h = size / 2;
        degenerate = !(h.X * scale > 1e-4f && h.Y * scale > 1e-4f);
        var o = Offset;
        corners[0] = o + new NVector2(-h.X, -h.Y);
        corners[1] = o + new NVector2(h.X, -h.Y);
        corners[2] = o + new NVector2(h.X, h.Y);
        corners[3] = o + new NVector2(-h.X, h.Y);
        return !degenerate;
    }
}

/// <summary>A convex collider of up to eight points, given counter-clockwise in the object's space.</summary>
public sealed class PolygonCollider : CorneredCollider
{
    private NVector2[] points =
    [
        new(-0.5f, -0.5f),
        new(0.5f, -0.5f),
        new(0.5f, 0.5f),
        new(-0.5f, 0.5f),
    ];

    public NVector2[] Points
    {
        get => points;
        set
        {
            points = value;
            ShapeChanged();
        }
    }

    /// <summary>
    /// A rod of length <paramref name="length"/> along the local y axis, 0.36 wide, its corners cut: the
    /// shape that keeps limbs from catching on each other.
    /// </summary>
    public static NVector2[] Rod(float length, float halfWidth = 0.18f, float cut = 0.108f)
    {
        var hy = length / 2 + halfWidth - cut;
        var inner = halfWidth - cut;
        var outer = length / 2 + halfWidth;
        return
        [
            new(inner, -outer),
            new(halfWidth, -hy),
            new(halfWidth, hy),
            new(inner, outer),
            new(-inner, outer),
            new(-halfWidth, hy),
            new(-halfWidth, -hy),
            new(-inner, -outer),
        ];
    }

    private protected override int CornerCount => points.Length;

    /// <summary>The points moved by the offset; false when too few or too small to touch.</summary>
    private protected override bool Corners(
        Span<NVector2> corners,
        float scale,
        out bool degenerate
    )
    {
        degenerate = !(scale > 1e-4f) || points.Length < 3;
        for (var i = 0; i < corners.Length; i++)
            corners[i] = points[i] + Offset;
        return !degenerate;
    }
}
