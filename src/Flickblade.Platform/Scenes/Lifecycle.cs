namespace Flickblade.Platform.Scenes;

/// <summary>
/// Creates, switches, starts and lists a scene's components, and calls them in a fixed order.
/// Only live components are listed, so what is switched off costs nothing per step.
/// </summary>
internal sealed class Lifecycle
{
    private readonly Scene scene;
    private readonly Dictionary<Type, int> startRank = new();
    private readonly List<Component> waitingCreation = new();
    private List<Component> waitingStart = new();

    /// <summary>The starts being run, while those they cause gather in <see cref="waitingStart"/>.</summary>
    private List<Component> starting = new();
    private readonly Comparison<Component> compareStart;

    public readonly OrderedSet<IPhysicsStep> Steps = new();
    public readonly OrderedSet<IFrame> Frames = new();
    public readonly OrderedSet<IAfterFrame> AfterFrames = new();
    public readonly OrderedSet<ITapHandler> Taps = new();
    public readonly OrderedSet<IPauseHandler> Pauses = new();

    /// <summary>World drawings that are live, so drawing a frame never walks the switched-off ones.</summary>
    public readonly OrderedSet<Drawing.Renderer> Renderers = new();

    public Lifecycle(Scene scene, IReadOnlyList<Type>? startFirst)
    {
        this.scene = scene;
        compareStart = CompareStart;
        if (startFirst is not null)
            for (var i = 0; i < startFirst.Count; i++)
                startRank[startFirst[i]] = i;
    }

    private GameRun Run => scene.Run;

    public void Create(Component c)
    {
        if (c.Created)
            return;
        if (c.Sequence == 0)
            c.Sequence = Run.NextId();
        if (scene.Loading)
        {
            if (!waitingCreation.Contains(c))
                waitingCreation.Add(c);
            return;
        }
        c.Created = true;
        Run.Guard(c, "creation", static c => c.OnCreated());
    }

    /// <summary>Brings a component in line with its object's activity and its own switch.</summary>
    public void Refresh(Component c)
    {
        var o = c.OwnerOrNull;
        var live = c.Created && c.Enabled && o is { ActiveInScene: true, Alive: true };
        if (live == c.Live)
            return;
        c.Live = live;
        if (live)
        {
            Register(c);
            Run.Guard(c, "switch-on", static c => c.OnSwitchedOn());
            if (!c.Started && !c.StartQueued)
            {
                c.StartQueued = true;
                waitingStart.Add(c);
            }
        }
        else
        {
            Unregister(c);
            Run.Guard(c, "switch-off", static c => c.OnSwitchedOff());
        }
    }

    public void Destroyed(Component c)
    {
        if (c.Live)
            Refresh(c);
        Run.Guard(c, "destruction", static c => c.OnDestroyed());
    }

    /// <summary>A kept component arriving with its object from the previous scene.</summary>
    public void Adopt(Component c)
    {
        if (c.Live)
            Register(c);
    }

    /// <summary>After a scene's building code: every creation, then every switch-on, then the starts.</summary>
    public void FinishLoading()
    {
        scene.Loading = false;
        var batch = waitingCreation.ToArray();
        waitingCreation.Clear();
        foreach (var c in batch)
            if (c.OwnerOrNull is { ActiveInScene: true })
            {
                c.Created = true;
                Run.Guard(c, "creation", static c => c.OnCreated());
            }
        foreach (var c in batch)
            Refresh(c);
        RunStarts();
        // Room for what the scene's pooled objects add when they are first shown, so a fight does not
        // grow these lists in its frames.
        Steps.Reserve();
        Frames.Reserve();
        AfterFrames.Reserve();
        Taps.Reserve();
        Renderers.Reserve();
        waitingStart.EnsureCapacity(64);
        starting.EnsureCapacity(64);
        scene.Physics.Reserve();
        scene.Index.PrepareTypes();
    }

    /// <summary>Starts every component that became live since the last call, in the scene's start order.</summary>
    public void RunStarts()
    {
        // A start that reaches this again leaves the new starts to the walk already going.
        if (starting.Count > 0)
            return;
        while (waitingStart.Count > 0)
        {
            (starting, waitingStart) = (waitingStart, starting);
            if (startRank.Count > 0)
                starting.Sort(compareStart);
            try
            {
                foreach (var c in starting)
                {
                    c.StartQueued = false;
                    if (c.Started || !c.Live)
                        continue;
                    c.Started = true;
                    Run.Guard(c, "start", static c => c.OnStart());
                }
            }
            finally
            {
                starting.Clear();
            }
        }
    }

    private int CompareStart(Component a, Component b)
    {
        var ra = startRank.TryGetValue(a.GetType(), out var x) ? x : int.MaxValue;
        var rb = startRank.TryGetValue(b.GetType(), out var y) ? y : int.MaxValue;
        return ra != rb ? ra.CompareTo(rb) : a.Sequence.CompareTo(b.Sequence);
    }

    private void Register(Component c)
    {
        if (c is IPhysicsStep s)
            Steps.Add(c.Sequence, s);
        if (c is IFrame f)
            Frames.Add(c.Sequence, f);
        if (c is IAfterFrame a)
            AfterFrames.Add(c.Sequence, a);
        if (c is ITapHandler t)
            Taps.Add(c.Sequence, t);
        if (c is IPauseHandler p)
            Pauses.Add(c.Sequence, p);
        if (c is Drawing.Renderer r)
            Renderers.Add(c.Sequence, r);
    }

    private void Unregister(Component c)
    {
        Steps.Remove(c.Sequence);
        Frames.Remove(c.Sequence);
        AfterFrames.Remove(c.Sequence);
        Taps.Remove(c.Sequence);
        Pauses.Remove(c.Sequence);
        Renderers.Remove(c.Sequence);
    }

    /// <summary>Drops a component kept across a load from this scene's lists.</summary>
    public void Forget(Component c) => Unregister(c);
}
