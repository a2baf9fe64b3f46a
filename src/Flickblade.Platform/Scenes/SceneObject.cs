using System.Numerics;
using Flickblade.Platform.Physics;

namespace Flickblade.Platform.Scenes;

/// <summary>
/// A scene object: a named node with a place in the world, a parent and children, and components
/// that give it behaviour. Rotations are in degrees, counter-clockwise.
/// </summary>
public sealed class SceneObject
{
    private readonly List<SceneObject> children = new();
    private readonly List<Component> components = new();
    private SceneObject? parent;
    private Vector2 localPosition;
    private float localRotation;
    private Vector2 localScale = Vector2.One;
    private bool activeSelf = true;
    private string tag = "";
    private int layer;
    private Matrix3x2 world = Matrix3x2.Identity;
    private bool worldDirty = true;

    /// <summary>
    /// How many children have a worked-out world matrix: marking an object stale walks its children only
    /// while some are fresh, so a figure part does not visit the dozens of hidden pictures under it every step.
    /// </summary>
    private int freshChildren;
    internal Body? OwnBody;

    internal SceneObject(Scene scene, string name, long id)
    {
        Scene = scene;
        this.name = name;
        Id = id;
    }

    public Scene Scene { get; internal set; }

    /// <summary>Order of creation, used to keep every list of the run in a fixed order.</summary>
    public long Id { get; }

    private string name;

    public string Name
    {
        get => name;
        set
        {
            if (name == value)
                return;
            Scene.Index.Rename(this, name, value);
            name = value;
        }
    }

    public string Tag
    {
        get => tag;
        set
        {
            if (tag == value)
                return;
            Scene.Index.Retag(this, tag, value);
            tag = value;
        }
    }

    /// <summary>Physics layer, 0 to 31; a change reaches this object's colliders at once.</summary>
    public int Layer
    {
        get => layer;
        set
        {
            if (layer == value)
                return;
            layer = value;
            foreach (var c in components)
                if (c is Collider col)
                    col.LayerChanged();
        }
    }

    /// <summary>False once destroyed: a reference to a destroyed object reads as missing.</summary>
    public bool Alive { get; internal set; } = true;

    /// <summary>Kept across scene loads with its children and delayed calls.</summary>
    public bool Kept { get; internal set; }

    /// <summary>Belongs to a scene's templates: never drawn, simulated or found, only copied.</summary>
    public bool IsTemplate { get; internal set; }

    public SceneObject? Parent => parent;

    public ListView<SceneObject> Children => new(children);

    public ListView<Component> Components => new(components);

    public bool ActiveSelf => activeSelf;

    /// <summary>True when this object and every ancestor are active, and it is neither destroyed nor a template.</summary>
    public bool ActiveInScene { get; private set; }

    /// <summary>The object's path from its root, for messages: "Perso/Corps/Bras".</summary>
    public string Path => parent is null ? Name : parent.Path + "/" + Name;

    public GameRun Run => Scene.Run;

    // ---- place in the world ----

    public Vector2 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            TransformChanged(true);
        }
    }

    public float LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            TransformChanged(true);
        }
    }

    public Vector2 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            TransformChanged(true, scaled: true);
        }
    }

    /// <summary>From this object's space to the world's.</summary>
    public Matrix3x2 WorldMatrix => worldDirty ? MakeWorld() : world;

    /// <summary>
    /// Works the world matrix out again. Kept apart from the getter so the getter, which almost always
    /// finds the matrix fresh, is small enough to be inlined at every caller.
    /// </summary>
    [System.Runtime.CompilerServices.MethodImpl(
        System.Runtime.CompilerServices.MethodImplOptions.NoInlining
    )]
    private Matrix3x2 MakeWorld()
    {
        world = OwnMatrix();
        if (parent is not null)
        {
            world *= parent.WorldMatrix;
            parent.freshChildren++;
        }
        worldDirty = false;
        inverseKept = false;
        return world;
    }

    /// <summary>
    /// The inverse of the world matrix, kept until the world matrix is worked out again: every part of a
    /// figure is placed in its parent's space after each physics step, and all of them share one parent.
    /// </summary>
    private bool InverseWorld(out Matrix3x2 inverse)
    {
        var current = WorldMatrix;
        if (!inverseKept)
        {
            inverseExists = Matrix3x2.Invert(current, out inverseWorld);
            inverseKept = true;
        }
        inverse = inverseWorld;
        return inverseExists;
    }

    private Matrix3x2 inverseWorld;
    private bool inverseKept;
    private bool inverseExists;

    public Vector2 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = parent is null ? value : ToParentSpace(value);
    }

    /// <summary>World rotation in degrees.</summary>
    public float Rotation
    {
        get => localRotation + (parent?.Rotation ?? 0f);
        set => LocalRotation = value - (parent?.Rotation ?? 0f);
    }

    /// <summary>Scale in the world, the product of the local scales up the tree.</summary>
    public Vector2 WorldScale => parent is null ? localScale : localScale * parent.WorldScale;

    public Vector2 TransformPoint(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    public Vector2 InverseTransformPoint(Vector2 worldPoint) =>
        InverseWorld(out var inv) ? Vector2.Transform(worldPoint, inv) : worldPoint;

    /// <summary>Moves and turns the object in the world at once.</summary>
    public void SetPose(Vector2 position, float rotation)
    {
        if (parent is null)
        {
            localPosition = position;
            localRotation = rotation;
        }
        else
        {
            localRotation = rotation - parent.Rotation;
            localPosition = ToParentSpace(position);
        }
        TransformChanged(true);
    }

    private Vector2 ToParentSpace(Vector2 worldPoint) => parent!.InverseTransformPoint(worldPoint);

    /// <summary>
    /// The pose within the parent as a matrix, kept with the values it was made from: the many pictures
    /// that sit still on a moving part are not worked out again each time the part moves.
    /// </summary>
    private Matrix3x2 OwnMatrix()
    {
        if (
            localRotation != ownMadeFrom.Rotation
            || localPosition != ownMadeFrom.Position
            || localScale != ownMadeFrom.Scale
        )
        {
            own = LocalMatrix(localPosition, localRotation, localScale);
            ownMadeFrom = (localPosition, localRotation, localScale);
        }
        return own;
    }

    private Matrix3x2 own;
    private (Vector2 Position, float Rotation, Vector2 Scale) ownMadeFrom = (
        Vector2.Zero,
        float.NaN,
        Vector2.Zero
    );

    internal static Matrix3x2 LocalMatrix(Vector2 pos, float rotDeg, Vector2 scale) =>
        Matrix3x2.CreateScale(scale)
        * Matrix3x2.CreateRotation(rotDeg * MathF.PI / 180f)
        * Matrix3x2.CreateTranslation(pos);

    /// <summary>Sets the world pose from a body after a physics step, without moving the body back.</summary>
    internal void SetPoseFromBody(Vector2 position, float rotation)
    {
        if (parent is null)
        {
            localPosition = position;
            localRotation = rotation;
        }
        else
        {
            localRotation = rotation - parent.Rotation;
            localPosition = ToParentSpace(position);
        }
        MarkWorldDirty(this);
    }

    /// <summary>
    /// Only the cached world matrices go stale. An object whose matrix is already stale has stale
    /// children too (a matrix is only worked out after its parent's), so the walk stops there.
    /// </summary>
    private static void MarkWorldDirty(SceneObject o)
    {
        if (o.worldDirty)
            return;
        o.MakeStale();
        var children = o.children;
        for (var i = 0; i < children.Count && o.freshChildren > 0; i++)
            MarkWorldDirty(children[i]);
    }

    /// <summary>Marks the world matrix stale, keeping the parent's count of fresh children.</summary>
    private void MakeStale()
    {
        if (worldDirty)
            return;
        worldDirty = true;
        if (parent is not null)
            parent.freshChildren--;
    }

    private void TransformChanged(bool moveBodies, bool scaled = false)
    {
        MarkDirty(this, this, moveBodies, scaled);
    }

    private static void MarkDirty(SceneObject o, SceneObject moved, bool moveBodies, bool scaled)
    {
        // Below an object with no body and no collider under it (a camera's screens and panels), a move
        // only makes world matrices stale.
        if (!scaled && o.NoPhysicsBelow())
        {
            MarkWorldDirty(o);
            return;
        }
        o.MakeStale();
        if (moveBodies && o.OwnBody is not null)
            o.OwnBody.ObjectMoved();
        if (scaled)
        {
            foreach (var c in o.components)
                if (c is Joint2D joint)
                    joint.OwnerScaled();
            if (o.OwnBody is { } body)
                foreach (var joint in body.ConnectedJoints)
                    joint.ConnectedScaled();
        }
        foreach (var c in o.components)
            if (c is Collider col && col.Fixture is not null)
            {
                if (scaled)
                    col.ScaleChanged();
                else if (moveBodies && (col.OwnStatic is not null || MovedWithinBody(col, moved)))
                    o.Scene.Physics.StandingColliderMoved(col);
            }
        foreach (var child in o.children)
            MarkDirty(child, moved, moveBodies, scaled);
    }

    /// <summary>
    /// Goes up whenever a body or collider is added or an object changes parent: what is known of which
    /// subtrees hold physics stays true until then.
    /// </summary>
    private void ShapeChanged() => Run.ShapeChanges++;

    private long noPhysicsKnownAt = -1;
    private bool noPhysics;

    /// <summary>True when neither this object nor any below it has a body or a collider.</summary>
    private bool NoPhysicsBelow()
    {
        var now = Run.ShapeChanges;
        if (noPhysicsKnownAt == now)
            return noPhysics;
        var none = OwnBody is null;
        for (var i = 0; none && i < components.Count; i++)
            none = components[i] is not Collider;
        // Every child is asked, so that each knows its own answer too.
        for (var i = 0; i < children.Count; i++)
            none &= children[i].NoPhysicsBelow();
        noPhysics = none;
        noPhysicsKnownAt = now;
        return none;
    }

    private long bodyOwnerKnownAt = -1;
    private SceneObject? bodyOwner;

    /// <summary>This object, when it has a body, or else its nearest ancestor that has one.</summary>
    internal SceneObject? NearestBodyOwner() =>
        bodyOwnerKnownAt == Run.ShapeChanges ? bodyOwner : FindBodyOwner();

    [System.Runtime.CompilerServices.MethodImpl(
        System.Runtime.CompilerServices.MethodImplOptions.NoInlining
    )]
    private SceneObject? FindBodyOwner()
    {
        bodyOwner = OwnBody is not null ? this : parent?.NearestBodyOwner();
        bodyOwnerKnownAt = Run.ShapeChanges;
        return bodyOwner;
    }

    /// <summary>Whether the move changed where a collider sits on the body it belongs to.</summary>
    private static bool MovedWithinBody(Collider col, SceneObject moved) =>
        col.AttachedBody is { } b
        && b.Object != col.Object
        && moved != b.Object
        && moved.IsUnder(b.Object);

    // ---- hierarchy ----

    /// <summary>Puts this object under <paramref name="newParent"/> (or at the root), keeping its world pose when asked.</summary>
    public void SetParent(SceneObject? newParent, bool keepWorldPose = true)
    {
        if (newParent == parent)
            return;
        for (var p = newParent; p is not null; p = p.parent)
            if (p == this)
                throw new InvalidOperationException($"{Path} cannot be put under its own child.");
        var pos = Position;
        var rot = Rotation;
        MakeStale();
        if (parent is null)
            Scene.Roots.Remove(this);
        else
            parent.children.Remove(this);
        parent = newParent;
        ShapeChanged();
        if (newParent is null)
            Scene.Roots.Add(this);
        else
            newParent.children.Add(this);
        Scene.Physics.MarkHierarchyChanged();
        if (keepWorldPose)
            SetPose(pos, rot);
        else
            TransformChanged(true);
        Scene.RefreshActive(this);
    }

    internal void AttachChild(SceneObject child)
    {
        child.MakeStale();
        child.parent = this;
        children.Add(child);
        ShapeChanged();
    }

    internal void DetachFromParent()
    {
        MakeStale();
        parent?.children.Remove(this);
        parent = null;
        ShapeChanged();
    }

    public SceneObject? FindChild(string name)
    {
        foreach (var c in children)
            if (c.Name == name)
                return c;
        return null;
    }

    /// <summary>Finds a descendant by a path of names such as "Arm/Hand".</summary>
    public SceneObject? FindDescendant(string path)
    {
        var o = this;
        foreach (var part in path.Split('/'))
        {
            o = o.FindChild(part);
            if (o is null)
                return null;
        }
        return o;
    }

    public SceneObject Root => parent is null ? this : parent.Root;

    public bool IsUnder(SceneObject ancestor)
    {
        for (var p = this; p is not null; p = p.parent)
            if (p == ancestor)
                return true;
        return false;
    }

    // ---- activity ----

    /// <summary>Switches the object on or off; its components' switch rules run inside this call.</summary>
    public void SetActive(bool active)
    {
        if (activeSelf == active || !Alive)
            return;
        activeSelf = active;
        Scene.Switches++;
        Scene.RefreshActive(this);
    }

    internal bool ComputeActive() =>
        Alive
        && activeSelf
        && !IsTemplate
        && (parent is null ? !Scene.IsTemplateRoot(this) : parent.ActiveInScene);

    internal void SetActiveInScene(bool value) => ActiveInScene = value;

    internal void ClearActiveSelfForTemplate(bool value)
    {
        activeSelf = value;
        Scene.Switches++;
    }

    // ---- components ----

    public T Add<T>(T component)
        where T : Component
    {
        if (component.OwnerOrNull is { } other)
            throw new InvalidOperationException(
                $"{component.GetType().Name} already sits on {other.Path}."
            );
        component.Attach(this);
        component.Sequence = Run.NextId();
        components.Add(component);
        if (component is Body or Collider)
            ShapeChanged();
        if (component is Body b)
        {
            if (OwnBody is not null)
                throw new InvalidOperationException($"{Path} already has a body.");
            OwnBody = b;
        }
        Scene.Index.AddComponent(component);
        if (ActiveInScene)
        {
            Scene.Lifecycle.Create(component);
            Scene.Lifecycle.Refresh(component);
        }
        return component;
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>The first component of type <typeparamref name="T"/> on this object, or null.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var c in components)
            if (c is T t)
                return t;
        return null;
    }

    public bool TryGet<T>(out T component)
        where T : class
    {
        component = Get<T>()!;
        return component is not null;
    }

    /// <summary>The first component of type <typeparamref name="T"/> on this object or below it, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (!includeInactive && !ActiveInScene && !IsTemplate)
            return null;
        var own = Get<T>();
        if (own is not null)
            return own;
        foreach (var c in children)
        {
            var found = c.GetInChildren<T>(includeInactive);
            if (found is not null)
                return found;
        }
        return null;
    }

    /// <summary>Every component of type <typeparamref name="T"/> on this object and below it.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false, List<T>? into = null)
        where T : class
    {
        into ??= new List<T>();
        if (!includeInactive && !ActiveInScene)
            return into;
        foreach (var c in components)
            if (c is T t)
                into.Add(t);
        foreach (var c in children)
            c.GetAllInChildren(includeInactive, into);
        return into;
    }

    /// <summary>The first component of type <typeparamref name="T"/> on this object or above it.</summary>
    public T? GetInParents<T>()
        where T : class
    {
        for (var o = this; o is not null; o = o.parent)
        {
            var t = o.Get<T>();
            if (t is not null)
                return t;
        }
        return null;
    }

    /// <summary>Destroys this object and its children at once: they are hidden from look-ups and get no further calls.</summary>
    public void Destroy() => Scene.Destroy(this);

    public override string ToString() => Path;
}
