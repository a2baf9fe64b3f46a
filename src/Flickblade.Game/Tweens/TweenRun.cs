using Flickblade.Game.Fighters;
using Flickblade.Platform.Time;

namespace Flickblade.Game.Tweens;

/// <summary>
/// The shared run of the scale and rotation tweens: after a delay, a value goes from one end to the
/// other on game time along an easing curve, then stops, starts over or comes back.
/// </summary>
public static class TweenRun
{
    public static IEnumerator<Wait> Play(
        float delay,
        float seconds,
        TweenEase ease,
        TweenLoop loop,
        Action<float> apply,
        Func<float> frameSeconds
    )
    {
        if (delay > 0)
            yield return Wait.Seconds(delay);
        var forward = true;
        while (true)
        {
            for (var elapsed = 0f; elapsed < seconds; elapsed += frameSeconds())
            {
                var t = TweenCurve.Apply(ease, elapsed / seconds);
                apply(forward ? t : 1 - t);
                yield return Wait.Frame;
            }
            apply(forward ? 1 : 0);
            if (loop == TweenLoop.None)
                yield break;
            if (loop == TweenLoop.PingPong)
                forward = !forward;
            yield return Wait.Frame;
        }
    }
}
