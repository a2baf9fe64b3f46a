namespace Flickblade.Game.Tweens;

/// <summary>The easing curves of the tweens: how far along a tween is at a share of its time.</summary>
public static class TweenCurve
{
    /// <summary>Progress 0..1 at time share <paramref name="t"/> (0..1) on curve <paramref name="ease"/>.</summary>
    public static float Apply(TweenEase ease, float t) =>
        ease switch
        {
            TweenEase.EaseIn => t * t,
            TweenEase.EaseOut => 1 - (1 - t) * (1 - t),
            TweenEase.EaseInOut => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
            _ => t,
        };
}
