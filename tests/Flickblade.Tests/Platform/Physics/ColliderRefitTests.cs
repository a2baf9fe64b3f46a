/*
 * Rescales box and polygon colliders again and again and compares the physics shape with corners
 * worked out independently from the collider's own settings. Each case applies its scales in turn
 * to one object, so each refit starts from the result of the last. `AssertFits` carries the
 * expected corners into the body's space and then checks winding, normals and area. Shrinking to
 * zero is tested apart, because the shape then changes its kind.
 */
using System.Numerics;
using Flickblade.Platform.Physics;
using Flickblade.Tests.Support;
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Flickblade.Tests.Platform.Physics;

/// <summary>
/// A rescaled collider keeps its fixture and has its corners moved in place: the shape must come out
/// as a freshly made one would, whichever corner the library started from and whichever way it runs.
/// </summary>
public sealed class ColliderRefitTests
{
    /// <summary>
    /// Kind, rotation of the body in degrees, and the scales to apply one after another. A negative
    /// scale on one axis reverses the order of the corners; negative on both, as in (-1, -1), is a
    /// half turn and leaves it as it was.
    /// </summary>
    public static TheoryData<string, float, Vector2[]> Cases =>
        new()
        {
            { "box", 0, [new(2, 2), new(0.5f, 3), new(1, 1)] },
            { "box", 37, [new(2, 2), new(3, 0.5f)] },
            { "rod", 0, [new(1.3f, 1.3f), new(1, 1)] },
            { "rod", 120, [new(0.7f, 0.7f), new(2, 1.5f)] },
            // Mirrored: the library runs the corners the other way; turning the mirror off and on again.
            { "box", 15, [new(-2, 2), new(-1, 3), new(1, 1), new(-1, 1)] },
            { "rod", 200, [new(-1.3f, 1.3f), new(1.3f, 1.3f), new(-1, -1)] },
        };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_rescaled_polygon_matches_its_corners_with_the_same_fixture(
        string kind,
        float rotation,
        Vector2[] scales
    )
    {
        Collider collider = null!;
        var run = Bare.Run(scene =>
        {
            var o = scene.Create("piece");
            o.Position = new Vector2(3, 4);
            o.Rotation = rotation;
            o.Add(
                new Body
                {
                    Mass = 1,
                    Inertia = 0.5f,
                    GravityScale = 0,
                }
            );
            // The collider sits on a child with its own offset while the body is on the parent, so
            // the corners need both transforms to be right.
            var part = scene.Create("part", o);
            part.LocalPosition = new Vector2(0.4f, -0.3f);
            collider =
                kind == "box"
                    ? part.Add(
                        new BoxCollider { Size = new Vector2(1.5f, 0.6f), Offset = new(0.2f, 0) }
                    )
                    : part.Add(new PolygonCollider { Points = PolygonCollider.Rod(1.1f) });
        });
        run.Frames(1, 0.02);
        var fixture = collider.Fixture!;
        foreach (var scale in scales)
        {
            collider.Object.LocalScale = scale;
            // The fixture is compared by reference: a rescale must change the existing one, not
            // replace it.
            Assert.Same(fixture, collider.Fixture);
            AssertFits(collider, (PolygonShape)fixture.Shape);
        }
        Assert.Equal(0, run.FaultCount);
    }

    [Fact]
    public void A_box_shrunk_to_nothing_touches_nothing_and_grows_back_whole()
    {
        BoxCollider box = null!;
        var run = Bare.Run(scene =>
        {
            var o = scene.Create("block");
            o.Add(new Body { Mass = 1, GravityScale = 0 });
            box = o.Add(new BoxCollider { Size = new Vector2(2, 1) });
        });
        run.Frames(1, 0.02);
        box.Object.LocalScale = Vector2.Zero;
        // At zero scale the polygon has no area, and the fixture holds a circle shape instead. The
        // fixture is read afresh from the collider each time, since this test does not require it
        // to stay the same one.
        Assert.IsType<CircleShape>(box.Fixture!.Shape);
        box.Object.LocalScale = new Vector2(1.5f, 1.5f);
        // The full set of corners must come back from the box's size, as the circle keeps nothing
        // of them.
        AssertFits(box, Assert.IsType<PolygonShape>(box.Fixture!.Shape));
    }

    /// <summary>
    /// The shape's corners are the collider's corners carried into the body's space, counter-clockwise,
    /// with outward unit normals and the area they enclose.
    /// </summary>
    private static void AssertFits(Collider collider, PolygonShape shape)
    {
        var corners = collider switch
        {
            BoxCollider b => BoxCorners(b),
            PolygonCollider p => p.Points.Select(q => q + p.Offset).ToArray(),
            _ => throw new ArgumentException("not a polygon"),
        };
        var body = collider.Fixture!.Body;
        // Vectors are rows here, so the matrix on the left applies first: turn, then shift. The
        // inverse undoes the body's pose, and `toBody` goes from the object's space through the
        // world into the body's.
        var pose =
            Matrix3x2.CreateRotation(body.Rotation)
            * Matrix3x2.CreateTranslation(body.Position.X, body.Position.Y);
        Matrix3x2.Invert(pose, out var toBodySpace);
        var toBody = collider.Object.WorldMatrix * toBodySpace;
        var expected = corners.Select(c => Vector2.Transform(c, toBody)).ToList();
        var vertices = shape.Vertices.Select(v => new Vector2(v.X, v.Y)).ToList();
        Assert.Equal(expected.Count, vertices.Count);
        // Corners are matched by place, not by index, because the shape may start its list at a
        // different corner.
        foreach (var e in expected)
            Assert.Contains(vertices, v => Vector2.Distance(v, e) < 1e-3f);
        // The shoelace sum gives a signed area, positive when the corners run counter-clockwise.
        // The 1.5 x 0.6 box at scale (2, 2) is 3 x 1.2 and comes to 3.6.
        var area = 0f;
        for (var i = 0; i < vertices.Count; i++)
        {
            var a = vertices[i];
            var b = vertices[(i + 1) % vertices.Count];
            area += (a.X * b.Y - b.X * a.Y) / 2;
            var edge = b - a;
            // Normal i belongs to the edge from corner i to the next, the last edge wrapping round
            // to corner 0.
            var normal = new Vector2(shape.Normals[i].X, shape.Normals[i].Y);
            Assert.Equal(1f, normal.Length(), 3);
            Assert.Equal(0f, Vector2.Dot(normal, edge), 3);
            // Going counter-clockwise, the outside lies to the right of each edge. A bottom edge
            // (1, 0) with normal (0, -1) gives 1 * -1 - 0 * 0 = -1, so negative means outward.
            Assert.True(edge.X * normal.Y - edge.Y * normal.X < 0, "the normal points out");
        }
        // A mirrored shape whose corners were not put back in order would give a negative area
        // here.
        Assert.True(area > 0, "the corners run counter-clockwise");
        Assert.Equal(area, shape.MassData.Area, 3);
    }

    private static Vector2[] BoxCorners(BoxCollider b)
    {
        // Corners are in the object's own space, before its scale, and run counter-clockwise from
        // the lower left.
        var h = b.Size / 2;
        return
        [
            b.Offset + new Vector2(-h.X, -h.Y),
            b.Offset + new Vector2(h.X, -h.Y),
            b.Offset + new Vector2(h.X, h.Y),
            b.Offset + new Vector2(-h.X, h.Y),
        ];
    }
}
