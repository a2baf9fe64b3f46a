using System.Globalization;
using Flickblade.Game.Menus;
using Flickblade.Platform.Time;

namespace Flickblade.Game.Rewards;

/// <summary>
/// The calendar's rules: one day a day, in order; a claim 24 to 48 hours after the last gives the next
/// day, a longer break starts again at day 1, and after the last day comes day 1.
/// </summary>
public class DailyRewards : DailyRewardsCore<DailyRewards>
{
    public const string FMT = "O";

    /// <summary>Hours after a claim from which the next day may be claimed.</summary>
    public const int HoursPerDay = 24;

    /// <summary>The days, day 1 first.</summary>
    public List<Reward> rewards = new();

    /// <summary>Time of the last claim as stored; the earliest time when never claimed.</summary>
    public DateTime lastRewardTime = DateTime.MinValue;

    /// <summary>The claimable day, 1 to the number of days; 0 for none.</summary>
    public int availableReward;

    /// <summary>The last claimed day; 0 for none, or when the streak starts again.</summary>
    public int lastReward;

    /// <summary>The window opens, and stays open after the prize panel, also when nothing is claimable.</summary>
    public bool keepOpen = true;
    public Action<int>? onClaimPrize;

    /// <summary>Debug offset added to the clock.</summary>
    public TimeSpan debugTime;

    private string lastRewardKey = Keys.LastReward;
    private string lastRewardTimeKey = Keys.LastRewardTime;
    private string debugTimeKey = Keys.DebugTime;

    protected override void OnCreated()
    {
        base.OnCreated();
        lastRewardKey = Keys.Calendar(Keys.LastReward, instanceId);
        lastRewardTimeKey = Keys.Calendar(Keys.LastRewardTime, instanceId);
        debugTimeKey = Keys.Calendar(Keys.DebugTime, instanceId);
    }

    protected override void OnStart() => StartRoutine(StartClock());

    private IEnumerator<Wait> StartClock()
    {
        var setUp = InitializeClock();
        while (setUp.MoveNext())
            yield return setUp.Current;
        if (isErrorConnect)
        {
            onInitialize?.Invoke(true, errorMessage ?? "");
            yield break;
        }
        LoadDebugTime();
        CheckRewards();
        onInitialize?.Invoke(false, "");
    }

    /// <summary>The furthest the debug offset reaches either way, in hours; a stored value beyond it stops there, so no date overflows.</summary>
    public const int DebugHoursLimit = 24 * 366 * 10;

    public void LoadDebugTime() =>
        debugTime = TimeSpan.FromHours(
            Math.Clamp(Store.GetInt(debugTimeKey), -DebugHoursLimit, DebugHoursLimit)
        );

    /// <summary>
    /// Works out the claimable day from the store. A stored day or time that cannot be read, or lies
    /// outside the calendar, counts as never claimed.
    /// </summary>
    public void CheckRewards()
    {
        lastReward = Store.GetInt(lastRewardKey);
        var stored = Store.GetString(lastRewardTimeKey);
        if (
            stored.Length == 0
            || lastReward < 0
            || lastReward > rewards.Count
            || !DateTime.TryParseExact(
                stored,
                FMT,
                CultureInfo.InvariantCulture,
                DateTimeStyles.RoundtripKind,
                out var claimed
            )
            || claimed.Year >= DateTime.MaxValue.Year
            || claimed.Year <= DateTime.MinValue.Year
        )
        {
            lastRewardTime = DateTime.MinValue;
            lastReward = 0;
            availableReward = 1;
            return;
        }
        lastRewardTime = claimed.Kind == DateTimeKind.Utc ? claimed.ToLocalTime() : claimed;
        if (lastRewardTime > Now)
        {
            // A claim the clock has not reached yet (the clock was put back, or the file edited) counts as
            // made just now: the next day waits one day from here, no more and no less.
            Log.Debug($"ID {instanceId} Last claim lies ahead of the clock; counted from now.");
            lastRewardTime = Now;
            Store.SetString(lastRewardTimeKey, Now.ToString(FMT, CultureInfo.InvariantCulture));
        }
        var hours = (Now - lastRewardTime).TotalHours;
        Log.Debug($"ID {instanceId} Last claim was {(long)hours} hours ago.");
        var days = (long)(Math.Abs(hours) / HoursPerDay);
        if (days == 1)
        {
            if (lastReward == rewards.Count)
            {
                availableReward = 1;
                lastReward = 0;
            }
            else
            {
                availableReward = lastReward + 1;
                Log.Debug($"ID {instanceId} Player can claim prize {availableReward}");
            }
        }
        else if (days == 0)
            availableReward = 0;
        else
        {
            availableReward = 1;
            lastReward = 0;
            Log.Debug($"ID {instanceId} Prize reset ");
        }
    }

    /// <summary>The calendar's time with the debug offset.</summary>
    private DateTime Now => now + debugTime;

    /// <summary>
    /// Claims the claimable day. Its keys are written before the prize is paid, so that the payout's save
    /// carries both and a crash cannot pay the same day twice.
    /// </summary>
    public void ClaimPrize()
    {
        if (availableReward >= 1)
        {
            var day = availableReward;
            Log.Debug($"ID {instanceId} Reward [{typeof(Reward).FullName}] Claimed!");
            Store.SetInt(lastRewardKey, day);
            Store.SetString(lastRewardTimeKey, Now.ToString(FMT, CultureInfo.InvariantCulture));
            Store.SetInt(debugTimeKey, (int)debugTime.TotalHours);
            onClaimPrize?.Invoke(day);
        }
        else
            Log.Error("Error! The player is trying to claim the same reward twice.");
        CheckRewards();
    }

    /// <summary>Time until the next day may be claimed.</summary>
    public TimeSpan GetTimeDifference() => lastRewardTime.AddHours(HoursPerDay) - Now;

    public Reward GetReward(int day) => rewards[day - 1];

    /// <summary>Forgets every claim.</summary>
    public void Reset()
    {
        Store.DeleteKey(lastRewardKey);
        Store.DeleteKey(lastRewardTimeKey);
        Store.DeleteKey(debugTimeKey);
    }

    public override void OnApplicationPause(bool paused)
    {
        if (!paused)
            RefreshTime();
        CheckRewards();
    }
}
