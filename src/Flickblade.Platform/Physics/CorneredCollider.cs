using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using NVector2 = System.Numerics.Vector2;

namespace Flickblade.Platform.Physics;

/// <summary>A collider shaped as the polygon through its corners, or as a tiny round stand-in when too small.</summary>
public abstract class CorneredCollider : Collider
{
    /// <summary>Our corner the library's polygon starts from, and the way its list runs through ours.</summary>
    private int cornerStart = -1;
    private int cornerStep = 1;
    private bool cornerMirrored;

    private protected abstract int CornerCount { get; }

    /// <summary>Writes the corners in the object's space, counter-clockwise; false when too small to touch.</summary>
    private protected abstract bool Corners(
        Span<NVector2> corners,
        float scale,
        out bool degenerate
    );

    protected sealed override Shape MakeShape(in Matrix3x2 toBody, float scale, out bool degenerate)
    {
        Span<NVector2> corners =
            CornerCount <= 16 ? stackalloc NVector2[CornerCount] : new NVector2[CornerCount];
        return Corners(corners, scale, out degenerate)
            ? NewPolygon(corners, toBody)
            : NewCircle(StandIn, Offset, toBody);
    }

    protected sealed override bool Refit(
        Shape shape,
        in Matrix3x2 toBody,
        float scale,
        out bool degenerate
    )
    {
        Span<NVector2> corners =
            CornerCount <= 16 ? stackalloc NVector2[CornerCount] : new NVector2[CornerCount];
        return Corners(corners, scale, out degenerate)
            ? RefitPolygon(shape, corners, toBody)
            : RefitCircle(shape, StandIn, Offset, toBody);
    }

    /// <summary>
    /// A polygon through <paramref name="corners"/>, counter-clockwise in the object's space. The library
    /// starts its corner list where it likes (and runs it the other way under a mirroring matrix); which
    /// of ours it starts from is noted, so a refit can write the corners in its order.
    /// </summary>
    private PolygonShape NewPolygon(ReadOnlySpan<NVector2> corners, in Matrix3x2 toBody)
    {
        var v = new Vertices(corners.Length);
        foreach (var p in corners)
            v.Add(ToBody(toBody, p));
        var shape = new PolygonShape(v, 1f);
        cornerStart = CornerOrder(shape.Vertices, corners, toBody, out cornerStep);
        cornerMirrored = toBody.GetDeterminant() < 0;
        return shape;
    }

    /// <summary>
    /// Moves the corners of a polygon made by <see cref="NewPolygon"/> in place, with its edge normals and
    /// area, or gives it a new corner list where they cannot be moved as they stand (another count, or a
    /// mirror turned); false when <paramref name="shape"/> is not a polygon.
    /// </summary>
    private bool RefitPolygon(Shape shape, ReadOnlySpan<NVector2> corners, in Matrix3x2 toBody)
    {
        if (shape is not PolygonShape polygon)
            return false;
        if (
            cornerStart < 0
            || polygon.Vertices.Count != corners.Length
            || toBody.GetDeterminant() < 0 != cornerMirrored
        )
        {
            var fresh = new Vertices(corners.Length);
            foreach (var p in corners)
                fresh.Add(ToBody(toBody, p));
            polygon.Vertices = fresh;
            cornerStart = CornerOrder(polygon.Vertices, corners, toBody, out cornerStep);
            cornerMirrored = toBody.GetDeterminant() < 0;
            return true;
        }
        var n = corners.Length;
        var vertices = polygon.Vertices;
        for (var j = 0; j < n; j++)
            vertices[j] = ToBody(toBody, corners[((cornerStart + cornerStep * j) % n + n) % n]);
        var normals = polygon.Normals;
        for (var j = 0; j < n; j++)
        {
            var edge = vertices[(j + 1) % n] - vertices[j];
            var normal = new nkast.Aether.Physics2D.Common.Vector2(edge.Y, -edge.X);
            normal.Normalize();
            normals[j] = normal;
        }
        // Setting the density works out the area and centre again from the corners.
        polygon.Density = polygon.Density;
        return true;
    }

    /// <summary>
    /// Which of <paramref name="corners"/> the library's first corner is, and whether its list runs on
    /// (+1) or back (-1) through ours; -1 when it dropped or moved corners out of order.
    /// </summary>
    private static int CornerOrder(
        Vertices stored,
        ReadOnlySpan<NVector2> corners,
        in Matrix3x2 toBody,
        out int step
    )
    {
        step = 1;
        var n = corners.Length;
        if (stored.Count != n)
            return -1;
        const float tolerance = 1e-4f;
        for (var start = 0; start < n; start++)
        {
            if (!Near(stored[0], ToBody(toBody, corners[start]), tolerance))
                continue;
            foreach (var direction in (ReadOnlySpan<int>)[1, -1])
            {
                var all = true;
                for (var j = 1; j < n && all; j++)
                    all = Near(
                        stored[j],
                        ToBody(toBody, corners[((start + direction * j) % n + n) % n]),
                        tolerance
                    );
                if (all)
                {
                    step = direction;
                    return start;
                }
            }
        }
        return -1;
    }

    private static bool Near(
        nkast.Aether.Physics2D.Common.Vector2 a,
        nkast.Aether.Physics2D.Common.Vector2 b,
        float tolerance
    ) => MathF.Abs(a.X - b.X) < tolerance && MathF.Abs(a.Y - b.Y) < tolerance;
}
