namespace Flickblade.Game.Tweens;

/// <summary>What a tween does when it reaches its end.</summary>
public enum TweenLoop
{
    None,
    Loop,
    PingPong,
}
