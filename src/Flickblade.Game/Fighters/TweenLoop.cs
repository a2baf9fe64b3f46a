namespace Flickblade.Game.Fighters;

/// <summary>What a tween does when it reaches its end.</summary>
public enum TweenLoop
{
    None,
    Loop,
    PingPong,
}
