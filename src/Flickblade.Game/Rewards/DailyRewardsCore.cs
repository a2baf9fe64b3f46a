using Flickblade.Platform.Scenes;
using Flickblade.Platform.Time;

namespace Flickblade.Game.Rewards;

/// <summary>
/// The base of a calendar's rules: its clock (the web time service or the device's), one calendar per
/// instance id, the clock's tick and the refresh on resume. <typeparamref name="T"/> is the calendar class.
/// </summary>
public abstract class DailyRewardsCore<T> : Component, IPauseHandler
    where T : DailyRewardsCore<T>
{
    /// <summary>Calendar id, the suffix of its keys when not 0.</summary>
    public int instanceId;

    /// <summary>Keep the object across scene loads and remove duplicates.</summary>
    public bool isSingleton = true;
    public string worldClockUrl = "";
    public string worldClockFMT = "yyyy-MM-dd'T'HH:mmzzz";
    public bool useWorldClockApi = true;
    public WorldClock? worldClock;
    public string? errorMessage;
    public bool isErrorConnect;

    /// <summary>The calendar's clock, in the device's local time.</summary>
    public DateTime now = DateTime.MinValue;
    public int maxRetries = 3;
    public Action<bool, string>? onInitialize;
    public bool isInitialized;

    protected override void OnCreated()
    {
        if (isSingleton)
            Run.Keep(Object);
        var same = Scene
            .FindAll<T>(includeInactive: false)
            .Count(c => c.Object.ActiveInScene && c.instanceId == instanceId);
        if (same >= 2)
            Object.Destroy();
    }

    /// <summary>The first loaded calendar with <paramref name="id"/>, or none.</summary>
    public static T? GetInstance(Scene scene, int id) =>
        scene
            .FindAll<T>(includeInactive: true)
            .FirstOrDefault(c => c.instanceId == id && c.Object.Alive);

    /// <summary>Sets the clock up and waits for it: the device clock at once, or the shared web request.</summary>
    protected IEnumerator<Wait> InitializeClock()
    {
        // The host gives the device's time with each frame, so a scene that loads first waits for one.
        if (Clock.FrameCount == 0)
            yield return Wait.Frame;
        if (!useWorldClockApi)
        {
            now = Clock.LocalNow;
            isInitialized = true;
            yield break;
        }
        var web = Run.ClassWide<WorldClockBuilder.Shared>();
        if (web.currentState == WorldClockBuilder.State.NotInitialized)
        {
            var request = WorldClockBuilder.InitializeWorldClock(
                Run,
                worldClockUrl,
                maxRetries,
                worldClockFMT
            );
            while (request.MoveNext())
                yield return request.Current;
        }
        while (web.currentState == WorldClockBuilder.State.Initializing)
            yield return Wait.Frame;
        if (web.currentState == WorldClockBuilder.State.Initialized)
        {
            worldClock = web.instance;
            now = WebNow(web);
            isInitialized = true;
        }
        else
        {
            isErrorConnect = true;
            errorMessage = web.errorMessage;
        }
    }

    /// <summary>The web clock now: its last reading moved on by the real time since, even while no calendar ticked.</summary>
    private DateTime WebNow(WorldClockBuilder.Shared web) =>
        web.worldClockDate.AddSeconds(Clock.RealTime - web.worldClockRealTime);

    /// <summary>Moves the clock on by one frame.</summary>
    public virtual void TickTime()
    {
        if (!isInitialized)
            return;
        if (!useWorldClockApi)
        {
            // The device clock is read afresh, so a sleeping machine or a changed clock is seen at once.
            now = Clock.LocalNow;
            return;
        }
        var web = Run.ClassWide<WorldClockBuilder.Shared>();
        now = WebNow(web);
        web.worldClockDate = now;
        web.worldClockRealTime = Clock.RealTime;
    }

    /// <summary>Sets the clock from its source.</summary>
    public void RefreshTime() =>
        now = useWorldClockApi ? WebNow(Run.ClassWide<WorldClockBuilder.Shared>()) : Clock.LocalNow;

    /// <summary>Hours, minutes and seconds of <paramref name="span"/>; whole days are not shown.</summary>
    public static string GetFormattedTime(TimeSpan span) =>
        string.Format(
            System.Globalization.CultureInfo.InvariantCulture,
            "{0:D2}:{1:D2}:{2:D2}",
            span.Hours,
            span.Minutes,
            span.Seconds
        );

    public virtual void OnApplicationPause(bool paused) { }
}
