using System.Numerics;
using Flickblade.Game.Fighters;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Tweens;

/// <summary>Grows or shrinks its object each time it is shown; hidden, it drops back to a tenth of its size.</summary>
public sealed class ScaleTweenHelper : Component
{
    /// <summary>Which way the scale tween runs.</summary>
    public enum Direction
    {
        ScaleTo = 0,
        ScaleFrom = 1,
    }

    /// <summary>The scale an object takes while hidden, so that it pops up from small when shown again.</summary>
    public static readonly Vector2 HiddenScale = new(0.1f, 0.1f);

    public TweenEase EaseType = TweenEase.Linear;
    public TweenLoop loopType = TweenLoop.None;
    public Direction toTransform = Direction.ScaleTo;

    /// <summary>The other end of the tween; x and y are used.</summary>
    public Vector3 EndPoint;

    /// <summary>Seconds one tween lasts, and seconds before it starts.</summary>
    public float time = 1f;
    public float delay;

    protected override void OnSwitchedOn()
    {
        var here = Object.LocalScale;
        var end = new Vector2(EndPoint.X, EndPoint.Y);
        var (from, to) = toTransform == Direction.ScaleTo ? (here, end) : (end, here);
        StartRoutine(
            TweenRun.Play(
                delay,
                time,
                EaseType,
                loopType,
                t => Object.LocalScale = Vector2.Lerp(from, to, t),
                () => Clock.FrameSeconds
            )
        );
    }

    protected override void OnSwitchedOff() => Object.LocalScale = HiddenScale;
}
