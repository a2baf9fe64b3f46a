using System.Numerics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Platform.Physics;

/// <summary>
/// One side's view of a contact between two solid colliders, copied when it happened, so a handler
/// may switch, move or rescale anything.
/// </summary>
public sealed class Contact
{
    internal Contact(
        Collider own,
        Collider other,
        Vector2[] points,
        int pointCount,
        Vector2 normal,
        Vector2 relativeVelocity
    )
    {
        Collider = own;
        Other = other;
        Points = points;
        PointCount = pointCount;
        Normal = normal;
        RelativeVelocity = relativeVelocity;
    }

    /// <summary>This side's collider.</summary>
    public Collider Collider { get; }

    /// <summary>The collider that was touched.</summary>
    public Collider Other { get; }

    public SceneObject OtherObject => Other.Object;

    /// <summary>The body the other collider belongs to, if it has one of its own.</summary>
    public Body? OtherBody => Other.AttachedBody;

    /// <summary>World points where they touch; the first <see cref="PointCount"/> are valid.</summary>
    public Vector2[] Points { get; }

    public int PointCount { get; }

    /// <summary>The first contact point, or the other collider's position when none was reported.</summary>
    public Vector2 Point => PointCount > 0 ? Points[0] : Other.Object.Position;

    /// <summary>Unit normal pointing from this side towards the other.</summary>
    public Vector2 Normal { get; }

    /// <summary>This side's velocity minus the other side's, just before they touched.</summary>
    public Vector2 RelativeVelocity { get; }
}
