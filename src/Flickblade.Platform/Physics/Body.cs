using System.Numerics;
using Flickblade.Platform.Scenes;
using nkast.Aether.Physics2D.Dynamics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Flickblade.Platform.Physics;

/// <summary>How a body moves: pushed by forces, moved only by code, or never.</summary>
public enum BodyKind
{
    Dynamic,
    Kinematic,
    Static,
}

/// <summary>Which freedoms a body has given up.</summary>
[Flags]
public enum Freeze
{
    None = 0,

    /// <summary>The body keeps its angle.</summary>
    Rotation = 4,

    /// <summary>The body holds its place and its angle exactly; joints to it stay whole.</summary>
    All = 7,
}

/// <summary>How a push is applied.</summary>
public enum PushMode
{
    /// <summary>A force acting through the physics step: its effect grows with the step's length.</summary>
    Force,

    /// <summary>A sudden change of momentum.</summary>
    Impulse,
}

/// <summary>
/// A rigid body. Its pose drives its object after every physics step; moving its object moves it.
/// Mass and inertia are set explicitly and kept through every change the library would reset.
/// Angles are degrees and spins degrees per second.
/// </summary>
public sealed class Body : Component
{
    private BodyKind kind = BodyKind.Dynamic;
    private Freeze constraints;
    private float mass = 1f;
    private float inertia = 0.1f;
    private float gravityScale = 1f;
    private float linearDrag;
    private float angularDrag = 0.05f;
    private bool bullet;
    private Vector2 pendingVelocity;
    private float pendingSpin;
    private bool hasPendingMove;
    private bool hasPendingSpin;
    internal nkast.Aether.Physics2D.Dynamics.Body? Native;

    /// <summary>
    /// The library's body, made outside the world while the scene loaded, for a body not yet switched on:
    /// a pooled shot's first showing then makes nothing.
    /// </summary>
    internal nkast.Aether.Physics2D.Dynamics.Body? Prepared;
    internal Vector2 PreviousPosition;
    internal float PreviousRotation;

    /// <summary>
    /// What takes the body's drawn parts from the world to the screen, their pose blended between
    /// steps, and the drawing it was worked out for, so the many pictures on one body share it; and the
    /// last drawing that found the body standing outside the steps, its parts drawn as they stand.
    /// </summary>
    internal Matrix3x2 DrawMatrix;
    internal long DrawnAt = -1;
    internal long StillAt = -1;
    internal readonly List<Collider> Colliders = new();

    /// <summary>Joints made with this body as their connected side, so a rescale of it can move their points.</summary>
    internal readonly List<Joint2D> ConnectedJoints = new();

    private PhysicsWorld World => Object.Scene.Physics;

    public BodyKind Kind
    {
        get => kind;
        set
        {
            kind = value;
            ApplyType();
        }
    }

    /// <summary>Freeze.All holds the body still; Freeze.Rotation keeps its angle.</summary>
    public Freeze Constraints
    {
        get => constraints;
        set
        {
            if (constraints == value)
                return;
            constraints = value;
            ApplyType();
        }
    }

    public float Mass
    {
        get => mass;
        set
        {
            mass = Math.Max(1e-4f, value);
            ApplyMass();
        }
    }

    /// <summary>Rotational inertia about the centre of mass.</summary>
    public float Inertia
    {
        get => inertia;
        set
        {
            inertia = Math.Max(1e-5f, value);
            ApplyMass();
        }
    }

    /// <summary>Centre of mass in the object's space; the origin unless set.</summary>
    public Vector2 CenterOfMass { get; set; }

    /// <summary>Share of the world's gravity this body feels: 1 all, 0 none.</summary>
    public float GravityScale
    {
        get => gravityScale;
        set => gravityScale = value;
    }

    /// <summary>Linear drag, per second: the velocity shrinks by drag × step each step.</summary>
    public float LinearDrag
    {
        get => linearDrag;
        set
        {
            linearDrag = Math.Max(0, value);
            if (Native is not null && !hasPendingMove)
                Native.LinearDamping = linearDrag;
        }
    }

    public float AngularDrag
    {
        get => angularDrag;
        set
        {
            angularDrag = Math.Max(0, value);
            if (Native is not null && !hasPendingSpin)
                Native.AngularDamping = angularDrag;
        }
    }

    /// <summary>
    /// The body of a pooled object that is shown now and then, such as a shot's burst: its library body is
    /// made while the scene loads, as a bullet's is, so that showing it makes nothing.
    /// </summary>
    public bool Pooled { get; set; }

    /// <summary>A fast, small body that must not pass through thin walls or limbs.</summary>
    public bool Bullet
    {
        get => bullet;
        set
        {
            bullet = value;
            if (Native is not null)
            {
                Native.IsBullet = value;
                Native.IgnoreCCD = !value;
            }
        }
    }

    public Vector2 Velocity
    {
        get => Native?.LinearVelocity.ToN() ?? Vector2.Zero;
        set
        {
            if (Native is not null && !IsFrozen)
                Native.LinearVelocity = value.ToA();
        }
    }

    /// <summary>Spin in degrees per second, counter-clockwise.</summary>
    public float AngularVelocity
    {
        get => (Native?.AngularVelocity ?? 0f) * AetherConvert.ToDegrees;
        set
        {
            if (Native is not null && !IsFrozen && (constraints & Freeze.Rotation) == 0)
                Native.AngularVelocity = value * AetherConvert.ToRadians;
        }
    }

    /// <summary>Where the body's origin is in the world now.</summary>
    public Vector2 BodyPosition => Native?.Position.ToN() ?? Object.Position;

    /// <summary>The body's angle in degrees now.</summary>
    public float BodyRotation =>
        Native is not null ? Native.Rotation * AetherConvert.ToDegrees : Object.Rotation;

    /// <summary>The centre of mass in the world.</summary>
    public Vector2 WorldCenterOfMass =>
        Native?.WorldCenter.ToN() ?? Object.TransformPoint(CenterOfMass);

    private bool IsFrozen => constraints == Freeze.All;

    public bool Simulated => Native is { Enabled: true };

    /// <summary>
    /// Whether the simulation moves the body from step to step, so that its drawn pose is blended between
    /// them: it is simulated and neither static nor frozen whole.
    /// </summary>
    internal bool MovesBetweenSteps => Native is { Enabled: true, BodyType: not BodyType.Static };

    // ---- moves ----

    /// <summary>
    /// Moves the body to <paramref name="target"/> in the next physics step by giving it, for that step
    /// only, the velocity that gets it there. Further than 2 units it is put there at once.
    /// </summary>
    public void MovePosition(Vector2 target)
    {
        if (Native is null)
            return;
        var d = target - Native.Position.ToN();
        if (d.Length() > PhysicsWorld.TeleportDistance)
        {
            using (World.LibraryCall())
                Native.SetTransform(target.ToA(), Native.Rotation);
            Object.SetPoseFromBody(target, BodyRotation);
            d = Vector2.Zero;
        }
        pendingVelocity = d / PhysicsWorld.StepSeconds;
        if (!hasPendingMove)
        {
            hasPendingMove = true;
            World.QueueMove(this);
        }
    }

    /// <summary>Turns the body to <paramref name="angle"/> degrees in the next physics step.</summary>
    public void MoveRotation(float angle)
    {
        if (Native is null || (constraints & Freeze.Rotation) != 0)
            return;
        pendingSpin =
            (angle * AetherConvert.ToRadians - Native.Rotation) / PhysicsWorld.StepSeconds;
        if (!hasPendingSpin)
        {
            hasPendingSpin = true;
            World.QueueMove(this);
        }
    }

    private AVector2 savedVelocity;
    private float savedSpin;

    /// <summary>Before the simulation: the pending moves take over velocity and spin for one step.</summary>
    internal void ApplyPendingMoves()
    {
        if (Native is null)
            return;
        if (hasPendingMove)
        {
            savedVelocity = Native.LinearVelocity;
            Native.LinearVelocity = pendingVelocity.ToA();
            Native.IgnoreGravity = true;
            Native.LinearDamping = 0;
        }
        if (hasPendingSpin)
        {
            savedSpin = Native.AngularVelocity;
            Native.AngularVelocity = pendingSpin;
            Native.AngularDamping = 0;
        }
    }

    /// <summary>After the simulation: the body's own velocity, spin, gravity and drag come back.</summary>
    internal void RestoreAfterMoves()
    {
        if (Native is null)
            return;
        if (hasPendingMove)
        {
            Native.LinearVelocity = savedVelocity;
            Native.LinearDamping = linearDrag;
            Native.IgnoreGravity = gravityScale != 1f;
            hasPendingMove = false;
        }
        if (hasPendingSpin)
        {
            Native.AngularVelocity = savedSpin;
            Native.AngularDamping = angularDrag;
            hasPendingSpin = false;
        }
    }

    // ---- pushes ----

    public void AddForce(Vector2 force, PushMode mode = PushMode.Force)
    {
        if (Native is null || IsFrozen)
            return;
        if (mode == PushMode.Force)
            Native.ApplyForce(force.ToA());
        else
            Native.ApplyLinearImpulse(force.ToA());
    }

    public void AddForceAtPosition(
        Vector2 force,
        Vector2 worldPoint,
        PushMode mode = PushMode.Force
    )
    {
        if (Native is null || IsFrozen)
            return;
        if (mode == PushMode.Force)
            Native.ApplyForce(force.ToA(), worldPoint.ToA());
        else
            Native.ApplyLinearImpulse(force.ToA(), worldPoint.ToA());
    }

    /// <summary>A push given in the body's own axes.</summary>
    public void AddRelativeForce(Vector2 force, PushMode mode = PushMode.Force) =>
        AddForce(Native is null ? force : Native.GetWorldVector(force.ToA()).ToN(), mode);

    /// <summary>A turning push, in the library's units (newton-metres, radians), counter-clockwise.</summary>
    public void AddTorque(float torque, PushMode mode = PushMode.Force)
    {
        if (Native is null || IsFrozen || (constraints & Freeze.Rotation) != 0)
            return;
        if (mode == PushMode.Force)
            Native.ApplyTorque(torque);
        else
            Native.ApplyAngularImpulse(torque);
    }

    /// <summary>The world velocity of a world point fixed to this body.</summary>
    public Vector2 VelocityAt(Vector2 worldPoint) =>
        Native?.GetLinearVelocityFromWorldPoint(worldPoint.ToA()).ToN() ?? Vector2.Zero;

    // ---- life in the world ----

    protected internal override void OnSwitchedOn() => World.Attach(this);

    protected internal override void OnSwitchedOff() => World.Detach(this);

    /// <summary>The object was moved by code: the body follows at once.</summary>
    internal void ObjectMoved()
    {
        if (Native is null || World.Syncing)
            return;
        using (World.LibraryCall())
            Native.SetTransform(Object.Position.ToA(), Object.Rotation * AetherConvert.ToRadians);
        PreviousPosition = Object.Position;
        PreviousRotation = Object.Rotation;
        Native.Awake = true;
    }

    internal void CreateNative(World world)
    {
        // As the world would make it, but from the body made while the scene loaded, when there is one.
        var b = Prepared ?? new nkast.Aether.Physics2D.Dynamics.Body();
        Prepared = null;
        b.Position = Object.Position.ToA();
        b.Rotation = Object.Rotation * AetherConvert.ToRadians;
        b.BodyType = BodyType.Dynamic;
        using (World.LibraryCall())
            world.Add(b);
        b.SleepingAllowed = false;
        b.IgnoreCCD = !bullet;
        b.IsBullet = bullet;
        b.Tag = this;
        Native = b;
        PreviousPosition = Object.Position;
        PreviousRotation = Object.Rotation;
        ApplyType();
        b.LinearDamping = linearDrag;
        b.AngularDamping = angularDrag;
    }

    internal void ApplyType()
    {
        if (Native is null)
            return;
        var type =
            IsFrozen || kind == BodyKind.Static ? BodyType.Static
            : kind == BodyKind.Kinematic ? BodyType.Kinematic
            : BodyType.Dynamic;
        if (Native.BodyType != type)
            Native.BodyType = type;
        var fixedRotation = (constraints & Freeze.Rotation) != 0;
        if (Native.FixedRotation != fixedRotation)
            Native.FixedRotation = fixedRotation;
        Native.IgnoreGravity = gravityScale != 1f;
        ApplyMass();
    }

    /// <summary>Puts back the mass and inertia the library recomputes from density after many changes.</summary>
    internal void ApplyMass()
    {
        if (Native is null || Native.BodyType != BodyType.Dynamic)
            return;
        Native.LocalCenter = CenterOfMass.ToA();
        Native.Mass = mass;
        if (!Native.FixedRotation)
            Native.Inertia = inertia + mass * CenterOfMass.LengthSquared();
    }

    /// <summary>Gravity other than the world's whole pull is added as a force.</summary>
    internal void ApplyGravityScale(Vector2 gravity)
    {
        if (
            Native is null
            || gravityScale == 1f
            || Native.BodyType != BodyType.Dynamic
            || hasPendingMove
        )
            return;
        if (gravityScale != 0f)
            Native.ApplyForce((gravity * gravityScale * mass).ToA());
    }
}
