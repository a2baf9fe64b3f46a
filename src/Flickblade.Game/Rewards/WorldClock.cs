namespace Flickblade.Game.Rewards;

/// <summary>The web time service's reply, member by member; only the current date and time is used.</summary>
public sealed class WorldClock
{
    public string? currentDateTime { get; set; }
    public string? utcOffset { get; set; }
    public string? dayOfTheWeek { get; set; }
    public string? timeZoneName { get; set; }
    public double currentFileTime { get; set; }
    public string? ordinalDate { get; set; }
    public string? serviceResponse { get; set; }
}
