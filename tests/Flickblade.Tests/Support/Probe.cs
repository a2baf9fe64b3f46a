/*
 * Turns the calls a component receives into lines of a list owned by the test, which can then
 * check their order. Several probes may share one list, since the name in front tells them apart:
 * a probe "a" touching an object "b" writes "a:contact b". After-frame and trigger-stay calls
 * leave no line.
 */
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Tests.Support;

/// <summary>A component that writes down every call it gets, as "name:call", into a shared journal.</summary>
internal sealed class Probe
    : Component,
        IPhysicsStep,
        IFrame,
        IAfterFrame,
        IContactHandler,
        ITriggerHandler
{
    private readonly List<string> journal;
    private readonly string name;

    public Probe(List<string> journal, string name)
    {
        this.journal = journal;
        this.name = name;
    }

    public Action? OnStep { get; set; }

    /// <summary>
    /// Silences the "frame" lines as well as the "step" ones; the other calls are still noted.
    /// </summary>
    public bool RecordSteps { get; set; } = true;

    private void Note(string what) => journal.Add($"{name}:{what}");

    protected internal override void OnCreated() => Note("created");

    protected internal override void OnSwitchedOn() => Note("on");

    protected internal override void OnSwitchedOff() => Note("off");

    protected internal override void OnStart() => Note("start");

    protected internal override void OnDestroyed() => Note("destroyed");

    public void OnPhysicsStep()
    {
        if (RecordSteps)
            Note("step");
        // Runs after the note and even when RecordSteps is false, so whatever the callback adds to
        // the journal follows this probe's "step".
        OnStep?.Invoke();
    }

    public void OnFrame()
    {
        if (RecordSteps)
            Note("frame");
    }

    public void OnAfterFrame() { }

    public void OnContactBegin(Contact contact) => Note("contact " + contact.OtherObject.Name);

    public void OnContactEnd(Contact contact) => Note("contact end " + contact.OtherObject.Name);

    public void OnTriggerBegin(Collider other) => Note("trigger " + other.Object.Name);

    public void OnTriggerStay(Collider other) { }

    public void OnTriggerEnd(Collider other) => Note("trigger end " + other.Object.Name);
}
