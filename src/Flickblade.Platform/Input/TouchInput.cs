using System.Numerics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Platform.Input;

/// <summary>Where a touch is in its life, as one frame or one physics step sees it.</summary>
public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Canceled,
}

/// <summary>One finger on the screen. Positions are pixels with the origin at the bottom left.</summary>
public readonly record struct Touch(int FingerId, TouchPhase Phase, Vector2 Position)
{
    public bool IsDown => Phase is TouchPhase.Began or TouchPhase.Moved or TouchPhase.Stationary;
}

/// <summary>
/// Turns the host's pointer events into touches. A touch's beginning and its end are each seen by
/// exactly one frame and by exactly one physics step, however short the click and however steps fall
/// in frames; while time stands still they are not saved up for later steps.
/// </summary>
public sealed class TouchInput
{
    private sealed class Finger
    {
        public int Id;
        public Vector2 Position;
        public bool Down;
        public readonly Queue<(TouchPhase Phase, Vector2 At)> ForFrames = new();
        public readonly Queue<(TouchPhase Phase, Vector2 At)> ForSteps = new();
        public bool FrameSawDown;
        public bool StepSawDown;
    }

    private readonly GameRun run;
    private readonly List<Finger> fingers = new();
    private readonly List<Touch> frameTouches = new();
    private readonly List<Touch> stepTouches = new();
    private bool inStep;

    internal TouchInput(GameRun run) => this.run = run;

    /// <summary>The touches of the current frame, or of the current physics step while one runs.</summary>
    public IReadOnlyList<Touch> Current => inStep ? stepTouches : frameTouches;

    public int Count => Current.Count;

    /// <summary>Converts a host position (top-left origin) to a touch position (bottom-left origin).</summary>
    private Vector2 FromHost(Vector2 p) => new(p.X, run.ScreenHeight - p.Y);

    internal void BeginFrame(HostInput input)
    {
        foreach (var e in input.Pointers)
        {
            var f = Get(e.Finger);
            switch (e.Action)
            {
                case HostInput.PointerAction.Down when !f.Down:
                    f.Down = true;
                    f.Position = FromHost(e.Position);
                    Push(f, TouchPhase.Began);
                    break;
                case HostInput.PointerAction.Move when f.Down:
                    f.Position = FromHost(e.Position);
                    break;
                case HostInput.PointerAction.Up when f.Down:
                    f.Down = false;
                    f.Position = FromHost(e.Position);
                    Push(f, TouchPhase.Ended);
                    break;
                case HostInput.PointerAction.Cancel when f.Down:
                    f.Down = false;
                    Push(f, TouchPhase.Canceled);
                    break;
            }
        }
        if (input.FocusLost)
            foreach (var f in fingers)
                if (f.Down)
                {
                    f.Down = false;
                    Push(f, TouchPhase.Canceled);
                }
        Collect(frameTouches, forSteps: false);
    }

    private static void Push(Finger f, TouchPhase phase)
    {
        f.ForFrames.Enqueue((phase, f.Position));
        f.ForSteps.Enqueue((phase, f.Position));
    }

    private Finger Get(int id)
    {
        foreach (var f in fingers)
            if (f.Id == id)
                return f;
        var n = new Finger { Id = id };
        fingers.Add(n);
        return n;
    }

    /// <summary>Each finger shows its oldest unseen change, or that it is still down.</summary>
    private void Collect(List<Touch> into, bool forSteps)
    {
        into.Clear();
        foreach (var f in fingers)
        {
            var queue = forSteps ? f.ForSteps : f.ForFrames;
            ref bool sawDown = ref forSteps ? ref f.StepSawDown : ref f.FrameSawDown;
            if (queue.Count > 0)
            {
                var (phase, at) = queue.Dequeue();
                into.Add(new Touch(f.Id, phase, phase == TouchPhase.Began ? at : f.Position));
                sawDown = phase == TouchPhase.Began;
            }
            else if (sawDown)
                into.Add(new Touch(f.Id, TouchPhase.Moved, f.Position));
        }
    }

    internal void BeginStep()
    {
        Collect(stepTouches, forSteps: true);
        inStep = true;
    }

    internal void EndStep() => inStep = false;

    internal void EndFrame()
    {
        fingers.RemoveAll(f =>
            !f.Down
            && f.ForFrames.Count == 0
            && f.ForSteps.Count == 0
            && !f.FrameSawDown
            && !f.StepSawDown
        );
    }

    /// <summary>Time stands still: beginnings and ends that no step saw are not saved up.</summary>
    internal void DropStepEvents()
    {
        foreach (var f in fingers)
        {
            f.ForSteps.Clear();
            f.StepSawDown = f.Down;
        }
    }

    /// <summary>The touches of the current frame, for screen buttons, whatever a step is doing.</summary>
    internal List<Touch> FrameTouches => frameTouches;
}
