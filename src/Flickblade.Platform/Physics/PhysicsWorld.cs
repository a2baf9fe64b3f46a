using Flickblade.Platform.Scenes;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using AContact = nkast.Aether.Physics2D.Dynamics.Contacts.Contact;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using NVector2 = System.Numerics.Vector2;

namespace Flickblade.Platform.Physics;

/// <summary>
/// A scene's physics: the simulation, its bodies, joints and effectors, and the contact and trigger
/// calls, which are gathered during the simulation and delivered after it to both sides.
/// </summary>
public sealed class PhysicsWorld : IDisposable
{
    /// <summary>Length of a physics step in seconds.</summary>
    public const float StepSeconds = Time.GameClock.StepSeconds;

    /// <summary>A position move further than this, in units, puts the body there at once.</summary>
    public const float TeleportDistance = 2f;

    private readonly Scene scene;
    private readonly World world;
    private readonly List<Body> bodies = new();
    private readonly List<Body> moved = new();
    private readonly List<Joint2D> joints = new();
    private readonly List<Effector> effectors = new();

    /// <summary>The effectors walked in a step, since pushing may switch one off.</summary>
    private readonly List<Effector> effectorWalk = new();
    private List<(Collider A, Collider B, bool Begin, bool Trigger, ContactData Data)> events =
        new();

    /// <summary>The batch of contact events being delivered, while new ones gather in <see cref="events"/>.</summary>
    private List<(Collider A, Collider B, bool Begin, bool Trigger, ContactData Data)> delivering =
        new();
    private readonly List<Collider> triggers = new();

    /// <summary>The two sides' views of the contact being delivered, filled in afresh for each.</summary>
    private readonly Contact toFirst = new();
    private readonly Contact toSecond = new();

    /// <summary>Copies walked while overlap calls run, since a handler may change the lists.</summary>
    private readonly List<Collider> triggerWalk = new();
    private readonly List<Collider> overlapWalk = new();

    /// <summary>The colliders under a body being switched on, walked without making a list each time.</summary>
    private readonly List<Collider> colliderWalk = new();
    private SolverIterations iterations = new()
    {
        VelocityIterations = 20,
        PositionIterations = 10,
        TOIVelocityIterations = 8,
        TOIPositionIterations = 20,
    };
    private bool bodiesSorted = true;

    internal readonly record struct ContactData(
        NVector2 First,
        NVector2 Second,
        int Count,
        NVector2 Normal,
        NVector2 VelocityA,
        NVector2 VelocityB
    );

    internal PhysicsWorld(Scene scene)
    {
        this.scene = scene;
        world = new World(new AVector2(0, -30));
        world.ContactManager.BeginContact = OnBegin;
        world.ContactManager.EndContact = OnEnd;
    }

    /// <summary>Gravity in units per second squared.</summary>
    public NVector2 Gravity
    {
        get => world.Gravity.ToN();
        set => world.Gravity = value.ToA();
    }

    public int VelocityIterations
    {
        get => iterations.VelocityIterations;
        set => iterations.VelocityIterations = value;
    }

    public int PositionIterations
    {
        get => iterations.PositionIterations;
        set => iterations.PositionIterations = value;
    }

    /// <summary>True while bodies hand their poses to their objects, so the objects do not move them back.</summary>
    internal bool Syncing { get; private set; }

    internal World Native => world;

    /// <summary>
    /// Makes room in the per-step lists for what the scene's pooled objects add when first shown, so the
    /// frames of a fight grow none of them; the scene calls it once it is loaded.
    /// </summary>
    internal void Reserve()
    {
        const int room = 256;
        bodies.EnsureCapacity(bodies.Count * 2 + room);
        moved.EnsureCapacity(bodies.Count * 2 + room);
        events.EnsureCapacity(room);
        delivering.EnsureCapacity(room);
        triggers.EnsureCapacity(triggers.Count * 2 + room);
        triggerWalk.EnsureCapacity(triggers.Count * 2 + room);
        overlapWalk.EnsureCapacity(room);
        colliderWalk.EnsureCapacity(room);
        effectors.EnsureCapacity(effectors.Count * 2 + 16);
        effectorWalk.EnsureCapacity(effectors.Count * 2 + 16);
        Prepare();
    }

    /// <summary>
    /// Makes the library's bodies and fixtures of the shots and other pooled bodies still switched off,
    /// outside the world, so that firing them later makes nothing; they cost the world nothing until they
    /// are shown. Other hidden bodies, such as a versus fight's unused enemies, are left to be made if they
    /// are ever shown.
    /// </summary>
    private void Prepare()
    {
        var pooled = scene.FindAll<Body>(includeInactive: true);
        foreach (var b in pooled)
        {
            if (
                !(b.Bullet || b.Pooled)
                || b.Native is not null
                || b.Prepared is not null
                || !b.Object.Alive
                || b.Object.IsTemplate
            )
                continue;
            var native = new nkast.Aether.Physics2D.Dynamics.Body
            {
                Position = b.Object.Position.ToA(),
                Rotation = b.Object.Rotation * AetherConvert.ToRadians,
            };
            b.Prepared = native;
            colliderWalk.Clear();
            b.Object.GetAllInChildren(includeInactive: true, colliderWalk);
            var riding = 0;
            foreach (var c in colliderWalk)
                if (OwningBody(c) == b)
                {
                    riding++;
                    if (c.Fixture is null && c.Spare is null)
                        c.Spare = new Fixture(c.BuildShape(native, out _));
                }
            b.Colliders.EnsureCapacity(riding);
        }
        colliderWalk.Clear();
    }

    /// <summary>The body a collider will ride on once both are switched on.</summary>
    private static Body? OwningBody(Collider c)
    {
        for (var o = c.Object; o is not null; o = o.Parent)
            if (o.OwnBody is { } b)
                return b;
        return null;
    }

    // ---- bodies and colliders ----

    internal void Attach(Body b)
    {
        if (b.Native is null)
        {
            b.CreateNative(world);
            bodies.Add(b);
            bodiesSorted = false;
        }
        else
        {
            using (LibraryCall())
            {
                b.Native.SetTransform(
                    b.Object.Position.ToA(),
                    b.Object.Rotation * AetherConvert.ToRadians
                );
                b.Native.Enabled = true;
            }
            b.PreviousPosition = b.Object.Position;
            b.PreviousRotation = b.Object.Rotation;
        }
        // Colliders below that were waiting for a body, or stood on their own, now ride on it.
        colliderWalk.Clear();
        b.Object.GetAllInChildren(into: colliderWalk);
        foreach (var c in colliderWalk)
            if (c.IsLive && NearestBody(c) == b && c.AttachedTo != b)
            {
                DetachCollider(c);
                AttachCollider(c);
            }
        colliderWalk.Clear();
    }

    internal void Detach(Body b)
    {
        if (b.Native is null)
            return;
        if (!b.Object.Alive)
        {
            foreach (var c in b.Colliders.ToArray())
                DetachCollider(c);
            world.Remove(b.Native);
            b.Native = null;
            bodies.Remove(b);
            return;
        }
        b.Native.Enabled = false;
    }

    private static Body? NearestBody(Collider c)
    {
        for (var o = c.Object; o is not null; o = o.Parent)
            if (o.OwnBody is { IsLive: true } b)
                return b;
        return null;
    }

    internal void AttachCollider(Collider c)
    {
        if (c.Fixture is not null)
            return;
        var body = NearestBody(c);
        nkast.Aether.Physics2D.Dynamics.Body native;
        if (body?.Native is not null)
        {
            native = body.Native;
            c.AttachedTo = body;
            body.Colliders.Add(c);
        }
        else
        {
            c.OwnStatic ??= world.CreateBody(
                c.Object.Position.ToA(),
                c.Object.Rotation * AetherConvert.ToRadians,
                BodyType.Static
            );
            using (LibraryCall())
            {
                c.OwnStatic.Enabled = true;
                c.OwnStatic.SetTransform(
                    c.Object.Position.ToA(),
                    c.Object.Rotation * AetherConvert.ToRadians
                );
            }
            native = c.OwnStatic;
            c.AttachedTo = null;
        }
        var f = c.SpareFor(native, out var degenerate);
        if (f is not null)
            using (LibraryCall())
                native.Add(f);
        else
        {
            var shape = c.BuildShape(native, out degenerate);
            using (LibraryCall())
                f = native.CreateFixture(shape);
        }
        c.Spare = null;
        c.ConfigureFixture(f, degenerate);
        c.Fixture = f;
        if (c.IsTrigger)
            triggers.Add(c);
        body?.ApplyMass();
    }

    internal void DetachCollider(Collider c)
    {
        if (c.Fixture is null)
            return;
        var f = c.Fixture;
        f.Body.Remove(f);
        c.Fixture = null;
        c.Spare = c.Object.Alive ? f : null;
        c.AttachedTo?.Colliders.Remove(c);
        c.AttachedTo?.ApplyMass();
        c.AttachedTo = null;
        if (c.OwnStatic is not null)
        {
            if (c.Object.Alive)
                c.OwnStatic.Enabled = false;
            else
            {
                world.Remove(c.OwnStatic);
                c.OwnStatic = null;
            }
        }
        foreach (var other in c.Overlaps)
            other.Overlaps.Remove(c);
        c.Overlaps.Clear();
        triggers.Remove(c);
        // A collider that is no trigger is listed only by the triggers it overlaps.
        foreach (var t in triggers)
            t.Overlaps.Remove(c);
    }

    /// <summary>Re-makes a collider's shape in place, so the body keeps its mass and its contacts.</summary>
    internal void RebuildCollider(Collider c)
    {
        var f = c.Fixture;
        if (f is null)
            return;
        if (!c.RefitShape(f, out var degenerate))
        {
            DetachCollider(c);
            c.Spare = null;
            AttachCollider(c);
            return;
        }
        c.ApplyFilter(f, degenerate);
        var b = f.Body;
        using (LibraryCall())
            b.SetTransform(b.Position, b.Rotation);
        b.Awake = true;
        c.AttachedTo?.ApplyMass();
    }

    /// <summary>An object without a body of its own was moved: its standing colliders follow.</summary>
    internal void StandingColliderMoved(Collider c)
    {
        if (Syncing)
            return;
        if (c.OwnStatic is not null && c.Fixture is not null)
            using (LibraryCall())
                c.OwnStatic.SetTransform(
                    c.Object.Position.ToA(),
                    c.Object.Rotation * AetherConvert.ToRadians
                );
        else if (c.AttachedTo is not null && c.AttachedTo.Object != c.Object)
            RebuildCollider(c);
    }

    // ---- joints and effectors ----

    internal void Add(Joint2D j) => joints.Add(j);

    internal void Remove(Joint2D j) => joints.Remove(j);

    internal void Add(Effector e) => effectors.Add(e);

    internal void Remove(Effector e) => effectors.Remove(e);

    internal void QueueMove(Body b) => moved.Add(b);

    /// <summary>Brackets a library call outside the step that may make contacts, for the step meter.</summary>
    internal LibraryCall LibraryCall() => new(scene.Run.StepMeter);

    // ---- the step ----

    internal void Step(float dt)
    {
        foreach (var j in joints)
            j.EnsureNative(world);
        effectorWalk.Clear();
        effectorWalk.AddRange(effectors);
        foreach (var e in effectorWalk)
            if (e.IsLive)
                e.Apply();
        effectorWalk.Clear();
        var gravity = Gravity;
        foreach (var b in bodies)
        {
            if (b.Native is not { Enabled: true })
                continue;
            b.PreviousPosition = b.Native.Position.ToN();
            b.PreviousRotation = b.Native.Rotation * AetherConvert.ToDegrees;
            b.ApplyGravityScale(gravity);
        }
        foreach (var b in moved)
            b.ApplyPendingMoves();
        LibraryStep(dt);
        // A force acts for the one step it was added in.
        world.ClearForces();
        foreach (var b in moved)
            b.RestoreAfterMoves();
        moved.Clear();
        SyncObjects();
        Dispatch();
    }

    private void LibraryStep(float dt)
    {
        if (scene.Run.StepMeter is not { } meter)
        {
            world.Step(dt, ref iterations);
            return;
        }
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        var start = System.Diagnostics.Stopwatch.GetTimestamp();
        world.Step(dt, ref iterations);
        meter.Add(
            System.Diagnostics.Stopwatch.GetTimestamp() - start,
            GC.GetAllocatedBytesForCurrentThread() - bytes
        );
    }

    private void SyncObjects()
    {
        if (!bodiesSorted)
        {
            bodies.Sort((a, b) => Depth(a.Object).CompareTo(Depth(b.Object)));
            bodiesSorted = true;
        }
        Syncing = true;
        try
        {
            foreach (var b in bodies)
                if (b.Native is { Enabled: true, BodyType: not BodyType.Static } n)
                    b.Object.SetPoseFromBody(
                        n.Position.ToN(),
                        n.Rotation * AetherConvert.ToDegrees
                    );
        }
        finally
        {
            Syncing = false;
        }
    }

    private static int Depth(SceneObject o)
    {
        var d = 0;
        for (var p = o.Parent; p is not null; p = p.Parent)
            d++;
        return d;
    }

    internal void MarkHierarchyChanged() => bodiesSorted = false;

    // ---- contacts ----

    private bool OnBegin(AContact contact)
    {
        Queue(contact, begin: true);
        return true;
    }

    private void OnEnd(AContact contact) => Queue(contact, begin: false);

    private void Queue(AContact contact, bool begin)
    {
        if (contact.FixtureA?.Tag is not Collider a || contact.FixtureB?.Tag is not Collider b)
            return;
        var trigger = contact.FixtureA.IsSensor || contact.FixtureB.IsSensor;
        ContactData data = default;
        if (begin && !trigger)
        {
            contact.GetWorldManifold(out var normal, out var points);
            var count = contact.Manifold.PointCount;
            var va =
                count > 0
                    ? contact.FixtureA.Body.GetLinearVelocityFromWorldPoint(points[0])
                    : contact.FixtureA.Body.LinearVelocity;
            var vb =
                count > 0
                    ? contact.FixtureB.Body.GetLinearVelocityFromWorldPoint(points[0])
                    : contact.FixtureB.Body.LinearVelocity;
            data = new ContactData(
                count > 0 ? points[0].ToN() : default,
                count > 1 ? points[1].ToN() : default,
                count,
                normal.ToN(),
                va.ToN(),
                vb.ToN()
            );
        }
        events.Add((a, b, begin, trigger, data));
    }

    private void Dispatch()
    {
        // Handlers may switch, move or rescale anything, and the calls they cause land in the next batch.
        var batch = events;
        events = delivering;
        delivering = batch;
        foreach (var (a, b, begin, trigger, data) in batch)
        {
            if (!a.Object.Alive || !b.Object.Alive)
                continue;
            if (trigger)
            {
                if (begin)
                {
                    if (a.Overlaps.Contains(b) || b.Overlaps.Contains(a))
                        continue;
                    // Only a trigger lists what it overlaps, so touching one grows no list of the other side.
                    if (a.IsTrigger || !b.IsTrigger)
                        a.Overlaps.Add(b);
                    if (b.IsTrigger)
                        b.Overlaps.Add(a);
                    TriggerCall(a, b, TriggerWhat.Begin);
                    TriggerCall(b, a, TriggerWhat.Begin);
                }
                else
                {
                    if (!(a.Overlaps.Remove(b) | b.Overlaps.Remove(a)))
                        continue;
                    TriggerCall(a, b, TriggerWhat.End);
                    TriggerCall(b, a, TriggerWhat.End);
                }
                continue;
            }
            if (begin)
            {
                ContactCall(
                    a,
                    toFirst.Reset(
                        a,
                        b,
                        data.First,
                        data.Second,
                        data.Count,
                        data.Normal,
                        data.VelocityA - data.VelocityB
                    ),
                    true
                );
                ContactCall(
                    b,
                    toSecond.Reset(
                        b,
                        a,
                        data.First,
                        data.Second,
                        data.Count,
                        -data.Normal,
                        data.VelocityB - data.VelocityA
                    ),
                    true
                );
            }
            else
            {
                ContactCall(a, toFirst.Reset(a, b, default, default, 0, default, default), false);
                ContactCall(b, toSecond.Reset(b, a, default, default, 0, default, default), false);
            }
        }
        batch.Clear();
        triggerWalk.Clear();
        triggerWalk.AddRange(triggers);
        foreach (var t in triggerWalk)
        {
            if (t.Overlaps.Count == 0)
                continue;
            overlapWalk.Clear();
            overlapWalk.AddRange(t.Overlaps);
            foreach (var other in overlapWalk)
                if (t.Object.Alive && other.Object.Alive && t.Overlaps.Contains(other))
                {
                    TriggerCall(t, other, TriggerWhat.Stay);
                    if (!other.IsTrigger)
                        TriggerCall(other, t, TriggerWhat.Stay);
                }
        }
    }

    private enum TriggerWhat
    {
        Begin,
        Stay,
        End,
    }

    private void ContactCall(Collider own, Contact contact, bool begin)
    {
        Deliver(own.Object, contact, begin);
        if (own.AttachedTo is not null && own.AttachedTo.Object != own.Object)
            Deliver(own.AttachedTo.Object, contact, begin);
    }

    private void Deliver(SceneObject o, Contact contact, bool begin)
    {
        var components = o.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is IContactHandler h && components[i].IsLive)
            {
                if (begin)
                    scene.Run.Guard(
                        components[i],
                        "contact",
                        (h, contact),
                        static call => call.h.OnContactBegin(call.contact)
                    );
                else
                    scene.Run.Guard(
                        components[i],
                        "contact end",
                        (h, contact),
                        static call => call.h.OnContactEnd(call.contact)
                    );
            }
    }

    private void TriggerCall(Collider own, Collider other, TriggerWhat what)
    {
        DeliverTrigger(own.Object, other, what);
        if (own.AttachedTo is not null && own.AttachedTo.Object != own.Object)
            DeliverTrigger(own.AttachedTo.Object, other, what);
    }

    private void DeliverTrigger(SceneObject o, Collider other, TriggerWhat what)
    {
        var components = o.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is ITriggerHandler h && components[i].IsLive)
                scene.Run.Guard(
                    components[i],
                    "trigger",
                    (h, other, what),
                    static call =>
                    {
                        switch (call.what)
                        {
                            case TriggerWhat.Begin:
                                call.h.OnTriggerBegin(call.other);
                                break;
                            case TriggerWhat.Stay:
                                call.h.OnTriggerStay(call.other);
                                break;
                            default:
                                call.h.OnTriggerEnd(call.other);
                                break;
                        }
                    }
                );
    }

    // ---- queries ----

    /// <summary>
    /// The front-most collider at a world point whose layer is in <paramref name="layerMask"/>, or null.
    /// Front-most is the one whose picture is drawn last. A collider in a scroll view's content is found
    /// only inside the view's window, where it shows.
    /// </summary>
    public Collider? OverlapPoint(NVector2 point, uint layerMask = uint.MaxValue)
    {
        var views = scene.Run.ClassWide<Ui.ScrollView.Views>().Gather(scene);
        Collider? best = null;
        long bestKey = long.MinValue;
        var p = point.ToA();
        var box = new AABB(
            new AVector2(p.X - 0.01f, p.Y - 0.01f),
            new AVector2(p.X + 0.01f, p.Y + 0.01f)
        );
        world.QueryAABB(
            f =>
            {
                if (
                    f.Tag is Collider c
                    && c.IsLive
                    && (layerMask & (1u << c.Object.Layer)) != 0
                    && f.TestPoint(ref p)
                    && !(
                        views.Count > 0
                        && Ui.ScrollView.Clipping(c.Object, views) is { } view
                        && !view.ViewportContains(point)
                    )
                )
                {
                    var key = Drawing.SortKeys.FrontKey(c.Object);
                    if (best is null || key > bestKey)
                    {
                        best = c;
                        bestKey = key;
                    }
                }
                return true;
            },
            ref box
        );
        return best;
    }

    /// <summary>Every live collider at a world point.</summary>
    public List<Collider> OverlapPointAll(NVector2 point, List<Collider>? into = null)
    {
        into ??= new List<Collider>();
        var p = point.ToA();
        var box = new AABB(
            new AVector2(p.X - 0.01f, p.Y - 0.01f),
            new AVector2(p.X + 0.01f, p.Y + 0.01f)
        );
        world.QueryAABB(
            f =>
            {
                if (f.Tag is Collider c && c.IsLive && f.TestPoint(ref p))
                    into.Add(c);
                return true;
            },
            ref box
        );
        return into;
    }

    public void Dispose() => world.Clear();
}
