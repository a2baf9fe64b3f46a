namespace Flickblade.Game.Rewards;

/// <summary>One day's prize of the calendar: its name, its amount (1 or more is paid as coins) and its picture.</summary>
public sealed class Reward
{
    public string unit = "";
    public int reward;
    public string sprite = "";
}
