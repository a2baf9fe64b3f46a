using System.Numerics;
using Flickblade.Game.Weapons.Drive;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Weapons.Flails;

/// <summary>
/// The dagger: each power is a slash that throws a slice along the slow aim and draws a fading trace;
/// three slashes make a series, then a long cool-down. It pushes nothing of its own.
/// </summary>
public class Knife : FlailDrive
{
    /// <summary>Cool-down after a slash inside a series, and after the series' last.</summary>
    public const int SlashCooldownSteps = 20,
        SeriesCooldownSteps = 250;

    public const int SlashesPerSeries = 3;

    /// <summary>Impulse on the slice per unit of aim.</summary>
    public const float SliceImpulse = 50f;

    /// <summary>Steps during which the trace's end follows the knife.</summary>
    public const int TraceSteps = 30;

    /// <summary>The trace's width when drawn, and how much its end and start narrow each step, in units.</summary>
    public const float TraceWidth = 1f,
        EndNarrowing = 0.05f,
        StartNarrowing = 0.051f;

    /// <summary>The trace is hidden once its start is narrower than this, in units.</summary>
    public const float TraceGoneBelow = 0.1f;

    /// <summary>Push of the knock-back area, in force units, and its radius in units.</summary>
    public const float KnockBackForce = 1006f,
        KnockBackRadius = 1.2f;

    /// <summary>The thrown slice, with a rigid body.</summary>
    public SceneObject? SliceKnife;

    /// <summary>The slash trace, two points from where the slash began to the knife.</summary>
    public LineView? TraceKnife;

    /// <summary>Slashes made in the current series, 0 to 2.</summary>
    public int numberOfUlt;

    /// <summary>Steps left during which the trace's end follows the knife.</summary>
    public int timeSlach;

    public PointEffector? KnockBack;

    public CircleCollider? KnockBackTaille;

    private int nextCooldown = SlashCooldownSteps;

    protected override int PowerCooldownSteps => nextCooldown;

    protected override void OnStart()
    {
        SetKnockBack(KnockBack, KnockBackTaille, KnockBackForce, KnockBackRadius);
        LookUp();
        ImageIsReady = Get<SpriteView>();
    }

    public override void OnPhysicsStep()
    {
        timeFirsAtt++;
        Cooldown--;
        if (!ReadDirection())
            return;
        RememberSlowAim();
        if (Cooldown <= 0)
            WatchForFlick();
        nextCooldown =
            numberOfUlt == SlashesPerSeries - 1 ? SeriesCooldownSteps : SlashCooldownSteps;
        if (directionChosen)
            StartPower();
        FollowTrace();
        FadeTrace();
        if (Cooldown <= 0)
            PaintSymbols(ReadyColour);
    }

    protected override void Fire()
    {
        ThrowSlice();
        numberOfUlt++;
        DrawTrace();
        if (numberOfUlt < SlashesPerSeries)
            return;
        PaintSymbols(Rgba.White);
        numberOfUlt = 0;
    }

    /// <summary>A slice still in flight is not thrown again.</summary>
    private void ThrowSlice()
    {
        if (SliceKnife is not { ActiveInScene: false } slice)
            return;
        EffectPool.PlaceAt(slice, Object);
        slice.Get<Body>()?.AddForce(YoyoPower * SliceImpulse, PushMode.Impulse);
    }

    private void DrawTrace()
    {
        if (TraceKnife is null)
            return;
        TraceKnife.Object.SetActive(true);
        TraceKnife.SetPoint(0, Object.Position);
        TraceKnife.SetPoint(1, Object.Position);
        TraceKnife.StartWidth = TraceKnife.EndWidth = TraceWidth;
        timeSlach = TraceSteps;
    }

    private void FollowTrace()
    {
        if (timeSlach <= 0)
            return;
        timeSlach--;
        TraceKnife?.SetPoint(1, Object.Position);
    }

    private void FadeTrace()
    {
        if (TraceKnife is not { EndWidth: > 0 } trace)
            return;
        trace.EndWidth -= EndNarrowing;
        trace.StartWidth -= StartNarrowing;
        if (trace.StartWidth < TraceGoneBelow)
            trace.Object.SetActive(false);
    }
}
