namespace Flickblade.Game.Rewards;

/// <summary>The side of the wheel where the pointer stands; its angle is the value times 90 degrees.</summary>
public enum eSelectorDirection
{
    top = 0,
    right = 1,
    bottom = 2,
    left = 3,
}
