namespace Flickblade.Game.Tweens;

/// <summary>The curve a tween follows from start to end.</summary>
public enum TweenEase
{
    Linear,
    EaseIn,
    EaseOut,
    EaseInOut,
}
