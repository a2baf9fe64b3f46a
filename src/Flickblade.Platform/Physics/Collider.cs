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

    /// <summary>Colliders overlapping this trigger now, for effectors and stay calls.</summary>
    internal readonly List<Collider> Overlaps = new();

    /// <summary>A trigger reports overlaps and pushes nothing.</summary>
    public bool IsTrigger
    {
        get => isTrigger;
        set
        {
            isTrigger = value;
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

    /// <summary>The shape's outline in the object's space, before the object's scale.</summary>
    protected abstract Shape MakeShape(
        Func<NVector2, nkast.Aether.Physics2D.Common.Vector2> toBody,
        float scale,
        out bool degenerate
    );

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
        if (Fixture is null || !IsLive)
            return;
        World.RebuildCollider(this);
    }

    internal Shape BuildShape(nkast.Aether.Physics2D.Dynamics.Body body, out bool degenerate)
    {
        var bodyPose =
            Matrix3x2.CreateRotation(body.Rotation)
            * Matrix3x2.CreateTranslation(body.Position.ToN());
        Matrix3x2.Invert(bodyPose, out var toBodySpace);
        var toWorld = Object.WorldMatrix;
        var scale = Object.WorldScale;
        var uniform = MathF.Min(MathF.Abs(scale.X), MathF.Abs(scale.Y));
        return MakeShape(
            p => NVector2.Transform(NVector2.Transform(p, toWorld), toBodySpace).ToA(),
            uniform,
            out degenerate
        );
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
