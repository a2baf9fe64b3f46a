using System.Numerics;
using Flickblade.Platform.Diagnostics;
using Flickblade.Platform.Storage;
using Flickblade.Platform.Time;

namespace Flickblade.Platform.Scenes;

/// <summary>
/// A piece of behaviour on a scene object. The run calls the lifecycle methods below; the per-step,
/// per-frame, contact and tap calls come through the interfaces in <see cref="Callbacks"/>.
/// </summary>
public abstract class Component
{
    private bool enabled = true;
    private SceneObject? owner;

    /// <summary>The object this component sits on.</summary>
    public SceneObject Object =>
        owner ?? throw new InvalidOperationException($"{GetType().Name} sits on no object.");

    internal SceneObject? OwnerOrNull => owner;

    internal void Attach(SceneObject o) => owner = o;

    /// <summary>Creation order across the run, so every list of components has one fixed order.</summary>
    internal long Sequence;

    internal bool Created;
    internal bool Started;
    internal bool Live;
    internal bool StartQueued;

    /// <summary>Switches the component on or off; the switch rules run inside this call.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
                return;
            enabled = value;
            owner?.Scene.Lifecycle.Refresh(this);
        }
    }

    /// <summary>True while its object is active in the scene and the component is on.</summary>
    public bool IsLive => Live;

    public GameRun Run => Object.Scene.Run;

    public Scene Scene => Object.Scene;

    public IProgressStore Store => Run.Store;

    public GameRandom Random => Run.Random;

    public GameClock Clock => Run.Clock;

    public GameLog Log => Run.Log;

    public Vector2 Position
    {
        get => Object.Position;
        set => Object.Position = value;
    }

    /// <summary>Runs once, when the object is first active in the scene (even if this component is off).</summary>
    protected internal virtual void OnCreated() { }

    /// <summary>Runs each time the component becomes live: its object active and itself on.</summary>
    protected internal virtual void OnSwitchedOn() { }

    /// <summary>Runs each time the component stops being live.</summary>
    protected internal virtual void OnSwitchedOff() { }

    /// <summary>Runs once, before the first step or frame after the component first became live.</summary>
    protected internal virtual void OnStart() { }

    /// <summary>Runs when the object is destroyed (not when a scene unloads).</summary>
    protected internal virtual void OnDestroyed() { }

    // ---- delayed calls and routines, owned by this component's object ----

    /// <summary>Calls <paramref name="call"/> after <paramref name="seconds"/> of game time.</summary>
    public void CallLater(Action call, float seconds) => Run.Timers.Add(this, call, seconds, -1f);

    /// <summary>Calls <paramref name="call"/> after <paramref name="first"/> seconds and then every <paramref name="interval"/> seconds.</summary>
    public void CallRepeating(Action call, float first, float interval) =>
        Run.Timers.Add(this, call, first, interval <= 0 ? GameClock.StepSeconds : interval);

    /// <summary>Cancels the pending calls of <paramref name="call"/>; all of this object's when null.</summary>
    public void CancelCalls(Action? call = null) => Run.Timers.Cancel(Object, call);

    public bool IsCallPending(Action call) => Run.Timers.IsPending(Object, call);

    /// <summary>Starts a routine that waits between its steps; it ends when the object goes inactive.</summary>
    public Routine StartRoutine(IEnumerator<Wait> routine) => Run.Routines.Start(this, routine);

    public void StopRoutines() => Run.Routines.StopAll(Object);

    // ---- look-ups through the scene ----

    public SceneObject? Find(string name) => Scene.Find(name);

    public SceneObject? FindWithTag(string tag) => Scene.FindWithTag(tag);

    public T? Get<T>()
        where T : class => Object.Get<T>();

    public override string ToString() => $"{GetType().Name} on {owner?.Path ?? "nothing"}";
}
