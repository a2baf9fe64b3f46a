namespace Flickblade.Platform.Scenes;

/// <summary>Look-up tables of a scene's objects by name and tag and of its components by type.</summary>
internal sealed class SceneIndex
{
    private readonly Dictionary<string, List<SceneObject>> byName = new(StringComparer.Ordinal);
    private readonly Dictionary<string, List<SceneObject>> byTag = new(StringComparer.Ordinal);
    private readonly Dictionary<Type, List<Component>> byType = new();
    private readonly Dictionary<Type, List<Component>[]> bucketsFor = new();

    /// <summary>
    /// True while <see cref="bucketsFor"/> holds every type, base type and interface of the components, so
    /// that a type it lacks has no component and its look-up needs no new entry.
    /// </summary>
    private bool everyType;

    public void AddObject(SceneObject o)
    {
        Bucket(byName, o.Name).Add(o);
        if (o.Tag.Length > 0)
            Bucket(byTag, o.Tag).Add(o);
    }

    public void RemoveObject(SceneObject o)
    {
        if (byName.TryGetValue(o.Name, out var n))
            n.Remove(o);
        if (o.Tag.Length > 0 && byTag.TryGetValue(o.Tag, out var t))
            t.Remove(o);
        foreach (var c in o.Components)
            if (byType.TryGetValue(c.GetType(), out var list))
                list.Remove(c);
    }

    public void Rename(SceneObject o, string oldName, string newName)
    {
        if (byName.TryGetValue(oldName, out var n))
            n.Remove(o);
        Bucket(byName, newName).Add(o);
    }

    public void Retag(SceneObject o, string oldTag, string newTag)
    {
        if (oldTag.Length > 0 && byTag.TryGetValue(oldTag, out var t))
            t.Remove(o);
        if (newTag.Length > 0)
            Bucket(byTag, newTag).Add(o);
    }

    public void AddComponent(Component c)
    {
        var type = c.GetType();
        if (!byType.TryGetValue(type, out var list))
        {
            byType[type] = list = new List<Component>();
            bucketsFor.Clear();
            everyType = false;
        }
        list.Add(c);
    }

    /// <summary>Stands for a name or tag that nothing has; never added to.</summary>
    private readonly List<SceneObject> none = new();

    // Lists, not interfaces, so a look-up each frame walks them without allocating an enumerator.
    public List<SceneObject> Named(string name) => byName.TryGetValue(name, out var l) ? l : none;

    public List<SceneObject> Tagged(string tag) => byTag.TryGetValue(tag, out var l) ? l : none;

    /// <summary>The component lists whose type is <paramref name="wanted"/> or derives from it.</summary>
    public List<Component>[] OfType(Type wanted)
    {
        if (!bucketsFor.TryGetValue(wanted, out var buckets))
        {
            // A variant generic interface may take types that are not among its own implementers.
            if (everyType && !wanted.IsGenericType)
                return [];
            bucketsFor[wanted] = buckets = Gather(wanted);
        }
        return buckets;
    }

    /// <summary>
    /// Works out the look-up of every type the components are of, derive from or implement, so that the
    /// first look-up of a type in a frame makes nothing; the scene calls it once it is loaded.
    /// </summary>
    public void PrepareTypes()
    {
        if (everyType)
            return;
        // Walked in the order the types came, as a look-up lists them.
        var found = new Dictionary<Type, List<List<Component>>>();
        foreach (var (type, list) in byType)
        {
            for (var t = type; t is not null; t = t.BaseType)
                Bucket(found, t).Add(list);
            foreach (var i in type.GetInterfaces())
                Bucket(found, i).Add(list);
        }
        foreach (var (type, lists) in found)
            bucketsFor[type] = lists.ToArray();
        everyType = true;
    }

    private static List<List<Component>> Bucket(
        Dictionary<Type, List<List<Component>>> found,
        Type type
    )
    {
        if (!found.TryGetValue(type, out var lists))
            found[type] = lists = new List<List<Component>>();
        return lists;
    }

    // Its own method: a lambda that captures a parameter makes its closure on every call of the method
    // that holds it, even when the cached branch never runs the lambda.
    private List<Component>[] Gather(Type wanted) =>
        byType.Where(kv => wanted.IsAssignableFrom(kv.Key)).Select(kv => kv.Value).ToArray();

    private static List<SceneObject> Bucket(Dictionary<string, List<SceneObject>> d, string key)
    {
        if (!d.TryGetValue(key, out var l))
            d[key] = l = new List<SceneObject>();
        return l;
    }
}
