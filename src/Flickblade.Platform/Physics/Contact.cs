using System.Numerics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Platform.Physics;

/// <summary>
/// One side's view of a contact between two solid colliders, copied when it happened, so a handler
/// may switch, move or rescale anything. The physics hands the same view round for every call, so it
/// holds only during the call that received it.
/// </summary>
public sealed class Contact
{
    /// <summary>Room for the most points two shapes touch at, reused from call to call.</summary>
    private readonly Vector2[] room = new Vector2[2];

    /// <summary>A view the physics fills in before each call.</summary>
    internal Contact()
    {
        Collider = null!;
        Other = null!;
        Points = room;
    }

    internal Contact Reset(
        Collider own,
        Collider other,
        Vector2 first,
        Vector2 second,
        int pointCount,
        Vector2 normal,
        Vector2 relativeVelocity
    )
    {
        Collider = own;
        Other = other;
        room[0] = first;
        room[1] = second;
        Points = room;
        PointCount = pointCount;
        Normal = normal;
        RelativeVelocity = relativeVelocity;
        return this;
    }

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
    public Collider Collider { get; private set; }

    /// <summary>The collider that was touched.</summary>
    public Collider Other { get; private set; }

    public SceneObject OtherObject => Other.Object;

    /// <summary>The body the other collider belongs to, if it has one of its own.</summary>
    public Body? OtherBody => Other.AttachedBody;

    /// <summary>World points where they touch; the first <see cref="PointCount"/> are valid.</summary>
    public Vector2[] Points { get; private set; }

    public int PointCount { get; private set; }

    /// <summary>The first contact point, or the other collider's position when none was reported.</summary>
    public Vector2 Point => PointCount > 0 ? Points[0] : Other.Object.Position;

    /// <summary>Unit normal pointing from this side towards the other.</summary>
    public Vector2 Normal { get; private set; }

    /// <summary>This side's velocity minus the other side's, just before they touched.</summary>
    public Vector2 RelativeVelocity { get; private set; }
}
