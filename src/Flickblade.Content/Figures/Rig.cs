using System.Numerics;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Content.Figures;

/// <summary>Makes the parts of one figure under its root: bodies with their shapes and pictures, and the hinges between them.</summary>
internal sealed class Rig(Scene scene, SceneObject root, int layer, Rgba tint)
{
    public int Layer => layer;

    /// <summary>A point of the build pose, given from the feet, in the world.</summary>
    public Vector2 World(Vector2 fromFeet) => root.TransformPoint(fromFeet);

    public Body Part(
        string name,
        Vector2 centre,
        float rotation,
        string tag,
        float mass,
        float inertia,
        float drag = 1.6f
    )
    {
        var o = scene.Create(name, root);
        o.LocalPosition = centre;
        o.LocalRotation = rotation;
        o.Layer = layer;
        if (tag.Length > 0)
            o.Tag = tag;
        return o.Add(
            new Body
            {
                Mass = mass,
                Inertia = inertia,
                AngularDrag = drag,
                LinearDrag = 0,
            }
        );
    }

    /// <summary>A body shaped as a round-ended rod along its own y axis.</summary>
    public Body Rod(
        string name,
        Vector2 centre,
        float rotation,
        float length,
        string tag,
        float mass,
        float inertia,
        string art,
        float friction = 0.1f,
        float drag = 1.6f,
        int order = 0
    )
    {
        var body = Part(name, centre, rotation, tag, mass, inertia, drag);
        body.Object.Add(
            new PolygonCollider { Points = PolygonCollider.Rod(length), Friction = friction }
        );
        Picture(body, art, new Vector2(0.36f, length + 0.36f), order);
        return body;
    }

    public void Picture(Body body, string art, Vector2 size, int order) =>
        body.Object.Add(
            new SpriteView
            {
                Art = art,
                Color = tint,
                Size = size,
                Order = order,
            }
        );

    /// <summary>Hinges <paramref name="owner"/> to <paramref name="connected"/> at a world point; its angle is the connected part's turn less the owner's.</summary>
    public static HingeJoint Hinge(
        Body owner,
        Body connected,
        Vector2 worldAnchor,
        (float Lower, float Upper)? limits
    )
    {
        var hinge = new HingeJoint
        {
            ConnectedBody = connected,
            Anchor = owner.Object.InverseTransformPoint(worldAnchor),
        };
        if (limits is { } l)
        {
            hinge.SetLimits(l.Lower, l.Upper);
            hinge.UseLimits = true;
        }
        owner.Object.Add(hinge);
        return hinge;
    }
}
