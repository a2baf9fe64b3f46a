using System.Numerics;
using Flickblade.Platform.Scenes;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using NVector2 = System.Numerics.Vector2;

namespace Flickblade.Platform.Physics;

/// <summary>
/// A collider: a shape on its object, belonging to the nearest body on or above it (or standing
/// still on its own). Its physics layer is its object's. A zero or negative size touches nothing.
/// </summary>
public abstract class Collider : Component
{
    private bool isTrigger;
    private float friction = 0.4f;
    private float bounciness;
    private NVector2 offset;
    internal Fixture? Fixture;
    internal Body? AttachedTo;
    internal nkast.Aether.Physics2D.Dynamics.Body? OwnStatic;

    /// <summary>
    /// The fixture this collider last had, kept while it is switched off, so that showing a pooled
    /// object again makes nothing new; it fits again while the collider sits the same way on the same body.
    /// </summary>
    internal Fixture? Spare;
    private nkast.Aether.Physics2D.Dynamics.Body? builtOn;
    private Matrix3x2 builtFrame;
    private float builtScale;
    private bool builtDegenerate;

    /// <summary>Colliders overlapping this trigger now, for effectors and stay calls; empty on other colliders.</summary>
    internal readonly List<Collider> Overlaps = new();

    /// <summary>Room a trigger's overlap list is given when it is made one, so a fight's overlaps grow nothing.</summary>
    internal const int OverlapRoom = 32;

    /// <summary>A trigger reports overlaps and pushes nothing.</summary>
    public bool IsTrigger
    {
        get => isTrigger;
        set
        {
            isTrigger = value;
            if (value)
                Overlaps.EnsureCapacity(OverlapRoom);
            if (Fixture is not null)
                Fixture.IsSensor = value;
        }
    }

    public float Friction
    {
        get => friction;
        set
        {
            friction = value;
            if (Fixture is not null)
                Fixture.Friction = value;
        }
    }

    /// <summary>Restitution, 0 for a dead stop and 1 for a perfect bounce.</summary>
    public float Bounciness
    {
        get => bounciness;
        set
        {
            bounciness = value;
            if (Fixture is not null)
                Fixture.Restitution = value;
        }
    }

    /// <summary>Where the shape's centre sits in the object's space.</summary>
    public NVector2 Offset
    {
        get => offset;
        set
        {
            offset = value;
            ShapeChanged();
        }
    }

    /// <summary>The body this collider moves with, when it has a body of its own or above it.</summary>
    public Body? AttachedBody => AttachedTo;

    protected PhysicsWorld World => Object.Scene.Physics;

    /// <summary>
    /// A new shape in the body's space, from the outline in the object's space and the matrix that takes
    /// the object's space to the body's; <paramref name="scale"/> is the object's smaller world scale.
    /// </summary>
    protected abstract Shape MakeShape(in Matrix3x2 toBody, float scale, out bool degenerate);

    /// <summary>
    /// Fits <paramref name="shape"/>, made by <see cref="MakeShape"/>, to the collider as it is now without
    /// making anything, or returns false when it is of the wrong kind and must be made anew.
    /// </summary>
    protected abstract bool Refit(
        Shape shape,
        in Matrix3x2 toBody,
        float scale,
        out bool degenerate
    );

    /// <summary>The radius of the round shape that stands in for one too small to touch anything.</summary>
    protected const float StandIn = 1e-3f;

    /// <summary>A point in the object's space carried into the body's.</summary>
    protected static nkast.Aether.Physics2D.Common.Vector2 ToBody(
        in Matrix3x2 toBody,
        NVector2 p
    ) => NVector2.Transform(p, toBody).ToA();

    /// <summary>A round shape of <paramref name="radius"/> about a point of the object's space.</summary>
    protected static CircleShape NewCircle(float radius, NVector2 centre, in Matrix3x2 toBody) =>
        new(radius, 1f) { Position = ToBody(toBody, centre) };

    /// <summary>Refits a round shape; false when <paramref name="shape"/> is not round.</summary>
    protected static bool RefitCircle(
        Shape shape,
        float radius,
        NVector2 centre,
        in Matrix3x2 toBody
    )
    {
        if (shape is not CircleShape circle)
            return false;
        circle.Radius = radius;
        circle.Position = ToBody(toBody, centre);
        return true;
    }

    /// <summary>Whether a world point lies inside the shape.</summary>
    public bool Contains(NVector2 worldPoint)
    {
        if (Fixture is null)
            return false;
        var p = worldPoint.ToA();
        return Fixture.TestPoint(ref p);
    }

    protected internal override void OnSwitchedOn() => World.AttachCollider(this);

    protected internal override void OnSwitchedOff() => World.DetachCollider(this);

    internal void LayerChanged()
    {
        if (Fixture is not null)
            ApplyFilter(Fixture, degenerate: false);
    }

    internal void ScaleChanged() => ShapeChanged();

    /// <summary>Re-makes the shape in place after a change of size, offset or scale; the mass stays as set.</summary>
    protected void ShapeChanged()
    {
        if (Fixture is null)
        {
            Spare = null;
            return;
        }
        if (!IsLive)
            return;
        World.RebuildCollider(this);
    }

    internal Shape BuildShape(nkast.Aether.Physics2D.Dynamics.Body body, out bool degenerate)
    {
        var toBody = Object.WorldMatrix * ToBodySpace(body);
        var uniform = UniformScale();
        var shape = MakeShape(toBody, uniform, out degenerate);
        Built(body, toBody, uniform, degenerate);
        return shape;
    }

    /// <summary>
    /// Fits the fixture's shape to the collider as it is now, in place; false when the shape must be made
    /// anew, as when a shrunk collider's polygon gives way to its tiny round stand-in.
    /// </summary>
    internal bool RefitShape(Fixture fixture, out bool degenerate) =>
        RefitShape(fixture.Shape, fixture.Body, out degenerate);

    private bool RefitShape(
        Shape shape,
        nkast.Aether.Physics2D.Dynamics.Body body,
        out bool degenerate
    )
    {
        var toBody = Object.WorldMatrix * ToBodySpace(body);
        var uniform = UniformScale();
        if (!Refit(shape, toBody, uniform, out degenerate))
            return false;
        Built(body, toBody, uniform, degenerate);
        return true;
    }

    private void Built(
        nkast.Aether.Physics2D.Dynamics.Body body,
        in Matrix3x2 toBody,
        float uniform,
        bool degenerate
    )
    {
        builtOn = body;
        builtFrame = toBody;
        builtScale = uniform;
        builtDegenerate = degenerate;
    }

    /// <summary>
    /// The kept fixture, when it was made for <paramref name="body"/>: as it was when its shape still fits
    /// this collider there, else with its shape refitted to how the collider now sits and how large it is.
    /// </summary>
    internal Fixture? SpareFor(nkast.Aether.Physics2D.Dynamics.Body body, out bool degenerate)
    {
        degenerate = builtDegenerate;
        if (Spare is null || builtOn != body)
            return null;
        if (Fits(body))
            return Spare;
        return RefitShape(Spare.Shape, body, out degenerate) ? Spare : null;
    }

    private bool Fits(nkast.Aether.Physics2D.Dynamics.Body body)
    {
        if (UniformScale() != builtScale)
            return false;
        // The shape is kept in the body's space: it fits while the object sits where it did on the body.
        var frame = Object.WorldMatrix * ToBodySpace(body);
        const float tolerance = 1e-4f;
        return MathF.Abs(frame.M11 - builtFrame.M11) < tolerance
            && MathF.Abs(frame.M12 - builtFrame.M12) < tolerance
            && MathF.Abs(frame.M21 - builtFrame.M21) < tolerance
            && MathF.Abs(frame.M22 - builtFrame.M22) < tolerance
            && MathF.Abs(frame.M31 - builtFrame.M31) < tolerance
            && MathF.Abs(frame.M32 - builtFrame.M32) < tolerance;
    }

    private static Matrix3x2 ToBodySpace(nkast.Aether.Physics2D.Dynamics.Body body)
    {
        var bodyPose =
            Matrix3x2.CreateRotation(body.Rotation)
            * Matrix3x2.CreateTranslation(body.Position.ToN());
        Matrix3x2.Invert(bodyPose, out var toBodySpace);
        return toBodySpace;
    }

    private float UniformScale()
    {
        var scale = Object.WorldScale;
        return MathF.Min(MathF.Abs(scale.X), MathF.Abs(scale.Y));
    }

    internal void ApplyFilter(Fixture f, bool degenerate)
    {
        var layer = Object.Layer;
        if (degenerate)
        {
            f.CollisionCategories = Category.None;
            f.CollidesWith = Category.None;
            return;
        }
        f.CollisionCategories = (Category)(int)(1u << layer);
        f.CollidesWith = (Category)(int)Run.Layers.Row(layer);
    }

    internal void ConfigureFixture(Fixture f, bool degenerate)
    {
        f.IsSensor = isTrigger;
        f.Friction = friction;
        f.Restitution = bounciness;
        f.Tag = this;
        ApplyFilter(f, degenerate);
    }

    /// <summary>Vertices for a polygon that the library accepts, or a tiny stand-in when too small.</summary>
    protected static Vertices Polygon(IEnumerable<nkast.Aether.Physics2D.Common.Vector2> points) =>
        new(points);
}
