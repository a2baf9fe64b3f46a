using System.Numerics;
using Flickblade.Game.Fighters;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Tweens;

/// <summary>Turns its object to or from an angle when it starts; hidden or reset, it takes its first angle back.</summary>
public sealed class RotateTweenHelper : Component
{
    /// <summary>Which way the rotation tween runs.</summary>
    public enum Direction
    {
        RotateTo = 0,
        RotateFrom = 1,
    }

    public TweenEase EaseType = TweenEase.Linear;
    public TweenLoop loopType = TweenLoop.None;
    public Direction toTransform = Direction.RotateTo;

    /// <summary>The other end of the turn, in degrees about each axis; a flat object turns by z alone.</summary>
    public Vector3 EndingRotation;

    /// <summary>Seconds one turn lasts, and seconds before it starts.</summary>
    public float time = 1f;
    public float delay;

    /// <summary>The object's angles when it started, each in degrees within [0, 360).</summary>
    public Vector3 intialpos;

    protected override void OnStart()
    {
        intialpos = new Vector3(0, 0, Wrap(Object.Rotation));
        var here = intialpos.Z;
        var (from, to) =
            toTransform == Direction.RotateTo ? (here, EndingRotation.Z) : (EndingRotation.Z, here);
        // The short way round: from 348 to 12 degrees is a turn of 24, not of 336.
        to = from + ShortTurn(from, to);
        StartRoutine(
            TweenRun.Play(
                delay,
                time,
                EaseType,
                loopType,
                t => Object.Rotation = from + (to - from) * t,
                () => Clock.FrameSeconds
            )
        );
    }

    protected override void OnSwitchedOff() => ResetObj();

    /// <summary>Puts the object back at the angle it started with.</summary>
    public void ResetObj() => Object.Rotation = intialpos.Z;

    private static float Wrap(float degrees) => ((degrees % 360) + 360) % 360;

    private static float ShortTurn(float from, float to)
    {
        var turn = Wrap(to - from);
        return turn > 180 ? turn - 360 : turn;
    }
}
