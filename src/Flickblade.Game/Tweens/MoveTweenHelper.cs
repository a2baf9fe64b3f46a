using System.Numerics;
using Flickblade.Platform.Scenes;
using Flickblade.Platform.Time;

namespace Flickblade.Game.Tweens;

/// <summary>
/// Slides its object to or from a point once when it starts. It runs on real time, frame by frame, so a
/// prompt slides in while the fight's time is stopped.
/// </summary>
public sealed class MoveTweenHelper : Component
{
    public TweenEase EaseType = TweenEase.Linear;
    public TweenLoop loopType = TweenLoop.None;
    public ToTransform toTransform = ToTransform.MoveTo;

    /// <summary>The other end of the move; x and y are used.</summary>
    public Vector2 EndPoint;

    /// <summary>Duration of one move in seconds.</summary>
    public float time = 1f;

    /// <summary>Seconds before the move starts.</summary>
    public float delay;

    /// <summary>When set, nothing plays.</summary>
    public bool playOnce;

    /// <summary>The move is in the parent's space rather than the world's.</summary>
    public bool islocal;

    protected override void OnStart()
    {
        if (!playOnce)
            PlayTween();
    }

    /// <summary>Starts the move, fire and forget.</summary>
    public void PlayTween()
    {
        var here = islocal ? Object.LocalPosition : Object.Position;
        var (from, to) = toTransform == ToTransform.MoveTo ? (here, EndPoint) : (EndPoint, here);
        StartRoutine(Move(from, to));
    }

    private IEnumerator<Wait> Move(Vector2 from, Vector2 to)
    {
        if (delay > 0)
            yield return Wait.RealSeconds(delay);
        var forward = true;
        while (true)
        {
            var elapsed = 0f;
            while (elapsed < time)
            {
                var t = Ease(elapsed / time);
                Place(forward ? Vector2.Lerp(from, to, t) : Vector2.Lerp(to, from, t));
                yield return Wait.Frame;
                elapsed += Clock.RealFrameSeconds;
            }
            Place(forward ? to : from);
            if (loopType == TweenLoop.None)
                yield break;
            if (loopType == TweenLoop.PingPong)
                forward = !forward;
            yield return Wait.Frame;
        }
    }

    private void Place(Vector2 p)
    {
        if (islocal)
            Object.LocalPosition = p;
        else
            Object.Position = p;
    }

    private float Ease(float t) => TweenCurve.Apply(EaseType, t);
}
