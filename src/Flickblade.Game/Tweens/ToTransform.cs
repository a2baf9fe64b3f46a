namespace Flickblade.Game.Tweens;

/// <summary>Which way a move tween goes.</summary>
public enum ToTransform
{
    /// <summary>From the current place to the end point.</summary>
    MoveTo = 0,

    /// <summary>From the end point back to the current place.</summary>
    MoveFrom = 1,
}
