using Flickblade.Platform.Scenes;

namespace Flickblade.Platform.Time;

/// <summary>
/// Delayed and repeated calls on game time. A call belongs to its component's object: it still runs
/// while the object is inactive and ends when the object is destroyed. At time scale 0 it waits.
/// </summary>
public sealed class Timers
{
    private sealed class Entry
    {
        public required Component Owner;
        public required Action Call;
        public double Due;
        public float Interval;
        public long Order;
        public bool Cancelled;
    }

    private readonly GameRun run;
    private readonly List<Entry> entries = new();
    private long order;

    internal Timers(GameRun run) => this.run = run;

    internal void Add(Component owner, Action call, float seconds, float interval) =>
        entries.Add(
            new Entry
            {
                Owner = owner,
                Call = call,
                Due = run.Clock.Time + Math.Max(0, seconds),
                Interval = interval,
                Order = order++,
            }
        );

    internal void Cancel(SceneObject o, Action? call)
    {
        foreach (var e in entries)
            if (e.Owner.OwnerOrNull == o && (call is null || e.Call == call))
                e.Cancelled = true;
    }

    internal bool IsPending(SceneObject o, Action call)
    {
        foreach (var e in entries)
            if (!e.Cancelled && e.Owner.OwnerOrNull == o && e.Call == call)
                return true;
        return false;
    }

    /// <summary>Forgets the calls of objects that a scene load leaves behind.</summary>
    internal void DropUnkept()
    {
        entries.RemoveAll(e => e.Owner.OwnerOrNull is not { Kept: true });
    }

    /// <summary>Runs every call that is due by the game clock, earliest first.</summary>
    internal void RunDue()
    {
        var now = run.Clock.Time + 1e-9;
        while (true)
        {
            Entry? next = null;
            foreach (var e in entries)
                if (
                    !e.Cancelled
                    && e.Due <= now
                    && (
                        next is null
                        || e.Due < next.Due
                        || (e.Due == next.Due && e.Order < next.Order)
                    )
                )
                    next = e;
            if (next is null)
                break;
            if (next.Owner.OwnerOrNull is not { Alive: true })
            {
                next.Cancelled = true;
                continue;
            }
            if (next.Interval > 0)
            {
                next.Due += next.Interval;
                next.Order = order++;
            }
            else
                next.Cancelled = true;
            run.Guard(next.Owner, "delayed call", next.Call);
        }
        entries.RemoveAll(e => e.Cancelled);
    }
}
