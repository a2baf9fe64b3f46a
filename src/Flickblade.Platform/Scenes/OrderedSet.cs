namespace Flickblade.Platform.Scenes;

/// <summary>
/// Live components of one kind in creation order. Walking it sees a snapshot, so a call may switch
/// components on or off without disturbing the walk; the snapshot is remade only after a change.
/// </summary>
internal sealed class OrderedSet<T>
    where T : class
{
    private readonly List<(long Seq, T Item)> items = new();

    /// <summary>
    /// The snapshot handed out and the one before it: a remade snapshot goes into the older one, so a
    /// walk still going over the last is undisturbed, and neither is made anew unless the set outgrows it.
    /// </summary>
    private T[] snapshot = [],
        previous = [];
    private int snapshotCount,
        previousCount;
    private bool changed;

    public int Count => items.Count;

    /// <summary>Goes up with every change of the set.</summary>
    public long Version { get; private set; }

    public void Add(long seq, T item)
    {
        var i = Find(seq);
        if (i >= 0)
            return;
        items.Insert(~i, (seq, item));
        changed = true;
        Version++;
    }

    public void Remove(long seq)
    {
        var i = Find(seq);
        if (i < 0)
            return;
        items.RemoveAt(i);
        changed = true;
        Version++;
    }

    public ReadOnlySpan<T> Snapshot()
    {
        if (changed)
        {
            (snapshot, previous) = (previous, snapshot);
            (snapshotCount, previousCount) = (previousCount, snapshotCount);
            if (snapshot.Length < items.Count)
                snapshot = new T[Math.Max(items.Count, snapshot.Length * 2)];
            for (var i = 0; i < items.Count; i++)
                snapshot[i] = items[i].Item;
            // What left the set is let go.
            if (snapshotCount > items.Count)
                Array.Clear(snapshot, items.Count, snapshotCount - items.Count);
            snapshotCount = items.Count;
            changed = false;
        }
        return snapshot.AsSpan(0, snapshotCount);
    }

    /// <summary>Makes room for as many items again as there are, so adding them later makes nothing.</summary>
    public void Reserve()
    {
        var room = items.Count * 2 + 16;
        items.EnsureCapacity(room);
        if (snapshot.Length < room)
        {
            var grown = new T[room];
            Array.Copy(snapshot, grown, snapshotCount);
            snapshot = grown;
        }
        if (previous.Length < room)
        {
            var grown = new T[room];
            Array.Copy(previous, grown, previousCount);
            previous = grown;
        }
    }

    /// <summary>Puts the live items into <paramref name="into"/>, in order, for a walk that changes nothing.</summary>
    public void CopyTo(List<T> into)
    {
        into.Clear();
        foreach (var (_, item) in items)
            into.Add(item);
    }

    private int Find(long seq)
    {
        int lo = 0,
            hi = items.Count - 1;
        while (lo <= hi)
        {
            var mid = (lo + hi) >> 1;
            var s = items[mid].Seq;
            if (s == seq)
                return mid;
            if (s < seq)
                lo = mid + 1;
            else
                hi = mid - 1;
        }
        return ~lo;
    }

    public void Clear()
    {
        items.Clear();
        snapshot = [];
        previous = [];
        snapshotCount = previousCount = 0;
        changed = false;
        Version++;
    }
}
