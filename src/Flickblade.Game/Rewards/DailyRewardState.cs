namespace Flickblade.Game.Rewards;

/// <summary>How a calendar cell shows its day.</summary>
public enum DailyRewardState
{
    UNCLAIMED_AVAILABLE = 0,
    UNCLAIMED_UNAVAILABLE = 1,
    CLAIMED = 2,
}
