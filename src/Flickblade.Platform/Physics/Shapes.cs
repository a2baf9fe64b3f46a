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

    protected override Shape MakeShape(
        Func<NVector2, AVector2> toBody,
        float scale,
        out bool degenerate
    )
    {
        var r = radius * scale;
        degenerate = !(r > 1e-4f);
        return new CircleShape(degenerate ? 1e-3f : r, 1f) { Position = toBody(Offset) };
    }
}

/// <summary>A rectangular collider.</summary>
public sealed class BoxCollider : Collider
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

    protected override Shape MakeShape(
        Func<NVector2, AVector2> toBody,
        float scale,
        out bool degenerate
    )
    {
        var h = size / 2;
        degenerate = !(h.X * scale > 1e-4f && h.Y * scale > 1e-4f);
        if (degenerate)
            return new CircleShape(1e-3f, 1f) { Position = toBody(Offset) };
        var o = Offset;
        return new PolygonShape(
            new Vertices
            {
                toBody(o + new NVector2(-h.X, -h.Y)),
                toBody(o + new NVector2(h.X, -h.Y)),
                toBody(o + new NVector2(h.X, h.Y)),
                toBody(o + new NVector2(-h.X, h.Y)),
            },
            1f
        );
    }
}

/// <summary>A convex collider of up to eight points, given counter-clockwise in the object's space.</summary>
public sealed class PolygonCollider : Collider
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

    protected override Shape MakeShape(
        Func<NVector2, AVector2> toBody,
        float scale,
        out bool degenerate
    )
    {
        degenerate = !(scale > 1e-4f) || points.Length < 3;
        if (degenerate)
            return new CircleShape(1e-3f, 1f) { Position = toBody(Offset) };
        var v = new Vertices(points.Length);
        foreach (var p in points)
            v.Add(toBody(p + Offset));
        return new PolygonShape(v, 1f);
    }
}
