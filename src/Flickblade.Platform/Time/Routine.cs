using Flickblade.Platform.Scenes;

namespace Flickblade.Platform.Time;

/// <summary>What a routine waits for before its next step.</summary>
public readonly record struct Wait(Wait.Kind What, float Length)
{
    public enum Kind
    {
        NextFrame,
        GameSeconds,
        RealSeconds,
    }

    /// <summary>Resume in the next frame, even while time stands still.</summary>
    public static readonly Wait Frame = new(Kind.NextFrame, 0);

    /// <summary>Resume after this much game time; waits while time stands still.</summary>
    public static Wait Seconds(float s) => new(Kind.GameSeconds, s);

    /// <summary>Resume after this much real time.</summary>
    public static Wait RealSeconds(float s) => new(Kind.RealSeconds, s);
}

/// <summary>A running routine; it ends when its object goes inactive or it is stopped.</summary>
public sealed class Routine
{
    internal Component Owner = null!;
    internal IEnumerator<Wait> Steps = null!;
    internal double ResumeGame;
    internal double ResumeReal;
    internal long ResumeFrame;

    /// <summary>What the last resumption answered: false once the routine has run out.</summary>
    internal bool More;

    public bool Finished { get; internal set; }

    public void Stop() => Finished = true;
}

/// <summary>The run's routines, resumed once per frame after the delayed calls.</summary>
public sealed class Routines
{
    private readonly GameRun run;
    private readonly List<Routine> running = new();

    internal Routines(GameRun run) => this.run = run;

    internal Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var r = new Routine { Owner = owner, Steps = steps };
        running.Add(r);
        Advance(r);
        return r;
    }

    internal void StopAll(SceneObject o)
    {
        foreach (var r in running)
            if (r.Owner.OwnerOrNull == o)
                r.Finished = true;
    }

    internal void DropUnkept() => running.RemoveAll(r => r.Owner.OwnerOrNull is not { Kept: true });

    internal void RunDue()
    {
        var clock = run.Clock;
        for (var i = 0; i < running.Count; i++)
        {
            var r = running[i];
            if (r.Finished || r.Owner.OwnerOrNull is not { ActiveInScene: true })
            {
                r.Finished = true;
                continue;
            }
            if (
                clock.FrameCount < r.ResumeFrame
                || clock.Time < r.ResumeGame
                || clock.RealTime < r.ResumeReal
            )
                continue;
            Advance(r);
        }
        running.RemoveAll(r => r.Finished);
    }

    private void Advance(Routine r)
    {
        var clock = run.Clock;
        r.More = false;
        run.Guard(r.Owner, "routine", r, static r => r.More = r.Steps.MoveNext());
        if (!r.More)
        {
            r.Finished = true;
            return;
        }
        var w = r.Steps.Current;
        r.ResumeFrame = clock.FrameCount + 1;
        r.ResumeGame = w.What == Wait.Kind.GameSeconds ? clock.Time + w.Length - 1e-9 : 0;
        r.ResumeReal = w.What == Wait.Kind.RealSeconds ? clock.RealTime + w.Length - 1e-9 : 0;
    }
}
