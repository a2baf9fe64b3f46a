using Flickblade.Platform.Physics;

namespace Flickblade.Platform.Scenes;

/// <summary>One loaded scene: its objects, their look-up tables, its physics world and its component lists.</summary>
public sealed class Scene
{
    internal readonly List<SceneObject> Roots = new();
    internal readonly SceneIndex Index = new();
    internal readonly Lifecycle Lifecycle;
    private readonly List<SceneObject> pendingRemoval = new();
    private readonly HashSet<SceneObject> templateRoots = new();

    internal Scene(GameRun run, SceneDefinition definition, int listIndex)
    {
        Run = run;
        Definition = definition;
        ListIndex = listIndex;
        Lifecycle = new Lifecycle(this, definition.StartFirst);
        Physics = new PhysicsWorld(this);
    }

    public GameRun Run { get; }

    public SceneDefinition Definition { get; }

    public string Name => Definition.Name;

    /// <summary>This scene's entry in the scene list.</summary>
    public int ListIndex { get; }

    public PhysicsWorld Physics { get; }

    /// <summary>True while the scene's building code runs; starts wait until it is done.</summary>
    internal bool Loading { get; set; }

    public IReadOnlyList<SceneObject> RootObjects => Roots;

    // ---- making objects ----

    /// <summary>Makes an active object at the root, or under <paramref name="parent"/> at its local origin.</summary>
    public SceneObject Create(string name, SceneObject? parent = null, bool active = true)
    {
        var o = new SceneObject(this, name, Run.NextId());
        if (!active)
            o.ClearActiveSelfForTemplate(false);
        if (parent is null)
            Roots.Add(o);
        else
            parent.AttachChild(o);
        Index.AddObject(o);
        RefreshActive(o);
        return o;
    }

    /// <summary>Makes a copy of <paramref name="template"/> at a world pose, under <paramref name="parent"/> if given.</summary>
    public SceneObject Copy(
        Template template,
        System.Numerics.Vector2? position = null,
        float? rotation = null,
        SceneObject? parent = null
    )
    {
        var root = new SceneObject(this, template.Name, Run.NextId());
        if (parent is null)
            Roots.Add(root);
        else
            parent.AttachChild(root);
        Index.AddObject(root);
        // Built while hidden, so no component is created before the whole copy exists.
        templateRoots.Add(root);
        RefreshActive(root);
        template.Build(root);
        if (position is not null || rotation is not null)
            root.SetPose(position ?? root.Position, rotation ?? root.Rotation);
        root.ClearActiveSelfForTemplate(template.Active);
        templateRoots.Remove(root);
        RefreshActive(root);
        return root;
    }

    internal bool IsTemplateRoot(SceneObject o) => templateRoots.Contains(o);

    // ---- look-ups ----

    /// <summary>The first active object of that name, or null.</summary>
    public SceneObject? Find(string name)
    {
        foreach (var o in Index.Named(name))
            if (o.ActiveInScene)
                return o;
        return null;
    }

    /// <summary>The first object of that name, active or not, or null.</summary>
    public SceneObject? FindAny(string name)
    {
        foreach (var o in Index.Named(name))
            if (o.Alive)
                return o;
        return null;
    }

    public SceneObject? FindWithTag(string tag)
    {
        foreach (var o in Index.Tagged(tag))
            if (o.ActiveInScene)
                return o;
        return null;
    }

    public List<SceneObject> FindAllWithTag(string tag, List<SceneObject>? into = null)
    {
        into ??= new List<SceneObject>();
        foreach (var o in Index.Tagged(tag))
            if (o.ActiveInScene)
                into.Add(o);
        return into;
    }

    /// <summary>Every component of type <typeparamref name="T"/>, in creation order; inactive ones only when asked.</summary>
    public List<T> FindAll<T>(bool includeInactive, List<T>? into = null)
        where T : class
    {
        into ??= new List<T>();
        var start = into.Count;
        foreach (var bucket in Index.OfType(typeof(T)))
        foreach (var c in bucket)
            if (
                c.OwnerOrNull is { Alive: true } o
                && (includeInactive || (o.ActiveInScene && c.Enabled))
            )
                into.Add((T)(object)c);
        // Sorted as a span with a kept comparison: sorting a list range with a comparer makes a delegate each call.
        if (Index.OfType(typeof(T)).Length > 1)
            System
                .Runtime.InteropServices.CollectionsMarshal.AsSpan(into)[start..]
                .Sort(SequenceOrder<T>.Comparison);
        return into;
    }

    /// <summary>The first component of type <typeparamref name="T"/>, or null.</summary>
    public T? FindFirst<T>(bool includeInactive = false)
        where T : class
    {
        T? best = null;
        long bestSeq = long.MaxValue;
        foreach (var bucket in Index.OfType(typeof(T)))
        foreach (var c in bucket)
            if (
                c.Sequence < bestSeq
                && c.OwnerOrNull is { Alive: true } o
                && (includeInactive || (o.ActiveInScene && c.Enabled))
            )
            {
                best = (T)(object)c;
                bestSeq = c.Sequence;
                break;
            }
        return best;
    }

    /// <summary>Components in creation order, one kept comparison for each type looked up.</summary>
    private static class SequenceOrder<T>
    {
        public static readonly Comparison<T> Comparison = (x, y) =>
            ((Component)(object)x!).Sequence.CompareTo(((Component)(object)y!).Sequence);
    }

    // ---- activity and destruction ----

    /// <summary>
    /// The children being walked by <see cref="RefreshActive"/>, each walk above the one that called it. A
    /// scene's own list and not a shared pool, which a collection may empty and so make a frame allocate.
    /// </summary>
    private readonly List<SceneObject> activeWalk = new();

    /// <summary>
    /// Goes up whenever an object of the scene is switched on or off, so a display that sets many
    /// objects on or off each frame can tell that none has changed since it last did.
    /// </summary>
    public long Switches { get; internal set; }

    internal void RefreshActive(SceneObject o)
    {
        var now = o.ComputeActive();
        if (now != o.ActiveInScene)
        {
            o.SetActiveInScene(now);
            if (!now)
                Run.Routines.StopAll(o);
            foreach (var c in o.Components)
            {
                if (now)
                    Lifecycle.Create(c);
                Lifecycle.Refresh(c);
            }
        }
        var children = o.Children;
        if (children.Count == 0)
            return;
        // A switch-on call may add or move children: the walk goes over those there when it began.
        var start = activeWalk.Count;
        var count = children.Count;
        for (var i = 0; i < count; i++)
            activeWalk.Add(children[i]);
        try
        {
            for (var i = start; i < start + count; i++)
                RefreshActive(activeWalk[i]);
        }
        finally
        {
            activeWalk.RemoveRange(start, activeWalk.Count - start);
        }
    }

    internal void Destroy(SceneObject o)
    {
        if (!o.Alive)
            return;
        MarkDestroyed(o);
        pendingRemoval.Add(o);
    }

    private void MarkDestroyed(SceneObject o)
    {
        o.Alive = false;
        RefreshActive(o);
        Run.Timers.Cancel(o, null);
        foreach (var c in o.Components)
            Lifecycle.Destroyed(c);
        Index.RemoveObject(o);
        foreach (var child in o.Children)
            MarkDestroyed(child);
    }

    /// <summary>Takes destroyed objects out of the tree at the end of the frame.</summary>
    internal void RemoveDestroyed()
    {
        foreach (var o in pendingRemoval)
        {
            if (o.Parent is null)
                Roots.Remove(o);
            else
                o.DetachFromParent();
        }
        pendingRemoval.Clear();
    }

    /// <summary>Moves a kept object and its children into this scene.</summary>
    internal void Adopt(SceneObject o)
    {
        o.Scene = this;
        Roots.Add(o);
        Index.AddObject(o);
        foreach (var c in o.Components)
        {
            Index.AddComponent(c);
            Lifecycle.Adopt(c);
        }
        foreach (var child in o.Children)
            AdoptChild(child);
    }

    private void AdoptChild(SceneObject o)
    {
        o.Scene = this;
        Index.AddObject(o);
        foreach (var c in o.Components)
        {
            Index.AddComponent(c);
            Lifecycle.Adopt(c);
        }
        foreach (var child in o.Children)
            AdoptChild(child);
    }

    /// <summary>Every object of the scene, depth first, templates' copies included.</summary>
    public IEnumerable<SceneObject> AllObjects()
    {
        var stack = new Stack<SceneObject>();
        for (var i = Roots.Count - 1; i >= 0; i--)
            stack.Push(Roots[i]);
        while (stack.Count > 0)
        {
            var o = stack.Pop();
            yield return o;
            for (var i = o.Children.Count - 1; i >= 0; i--)
                stack.Push(o.Children[i]);
        }
    }
}
