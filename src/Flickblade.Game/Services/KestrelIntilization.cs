using Flickblade.Game.Menus;
using Flickblade.Platform.Adverts;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Services;

/// <summary>
/// Drives the first advertising service: starts it, keeps a rewarded unit loading, and hands an earned
/// reward over on the game thread, in its next frame call.
/// </summary>
public class KestrelIntilization : Component, IFrame
{
    /// <summary>Unit id of the rewarded unit at the service.</summary>
    public string rewardID = "flickblade-rewarded";

    /// <summary>The object whose reward button receives the next earned reward when no request says otherwise.</summary>
    public SceneObject? callBackObject;

    /// <summary>An earned reward waits for the hand-over; set from any thread.</summary>
    private volatile bool isreward;

    /// <summary>The request whose video was shown last; its reward is the one handed over.</summary>
    private VideoRequest? shownFor;

    /// <summary>The request that earned the waiting reward.</summary>
    private VideoRequest? earnedFor;

    private IRewardedUnitService? service;
    private GameRun? run;

    /// <summary>The run's rewarded unit and the component that started last.</summary>
    public sealed class Shared
    {
        public IRewardedUnit? rewardedAd;
        public KestrelIntilization? _instance;
        public AdRequest? requestReward;
    }

    private Shared Statics => Run.ClassWide<Shared>();

    protected override void OnStart()
    {
        run = Run;
        service = Run.Adverts.First;
        if (Store.GetInt(Keys.AdvertsStopped) == 0 && service is not null)
            service.Start(HandleInitCompleteAction);
        Statics._instance = this;
    }

    /// <summary>The service's start-up is complete; may be told on another thread.</summary>
    public void HandleInitCompleteAction(AdStartStatus initstatus)
    {
        run?.Log.Debug("Initialization complete.");
        service?.RunOnGameThread(RequesRewardAd);
    }

    /// <summary>Replaces the rewarded unit by a new one and starts loading it.</summary>
    public void RequesRewardAd()
    {
        if (service is null)
            return;
        var s = Statics;
        s.rewardedAd?.Destroy();
        var unit = service.CreateRewarded(rewardID);
        s.rewardedAd = unit;
        unit.EarnedReward += HandleUserEarnedReward;
        unit.Closed += HandleRewardedAdClosed;
        s.requestReward = service.BuildRequest();
        unit.Load(s.requestReward);
    }

    /// <summary>Whether a video can be shown now; asks for a new unit first when the current one is not loaded.</summary>
    public bool HasRewardedAvaiable()
    {
        var s = Statics;
        if (s.rewardedAd is null)
            return false;
        if (!s.rewardedAd.IsLoaded())
            RequesRewardAd();
        return s.rewardedAd.IsLoaded();
    }

    public void ShowRewardAd() => ShowRewardAd(null);

    /// <summary>Shows the loaded unit's video for <paramref name="request"/>; otherwise asks for a new unit.</summary>
    public void ShowRewardAd(VideoRequest? request)
    {
        var s = Statics;
        if (s.rewardedAd is null)
            return;
        if (s.rewardedAd.IsLoaded())
        {
            shownFor = request;
            s.rewardedAd.Show();
        }
        else
            RequesRewardAd();
    }

    /// <summary>The unit's reward was earned; may be told on another thread, so it only raises the flag.</summary>
    public void HandleUserEarnedReward(object? sender, EarnedRewardEventArgs args)
    {
        earnedFor = shownFor;
        isreward = true;
        // The next unit is made on the game thread, where every other use of the unit happens.
        run?.Post(RequesRewardAd);
    }

    public void HandleRewardedAdClosed(object? sender, EventArgs args) { }

    public void OnFrame()
    {
        if (!isreward)
            return;
        isreward = false;
        var request = earnedFor;
        earnedFor = null;
        if (request is not null)
        {
            request.Pay();
            return;
        }
        if (
            callBackObject is { Alive: true } receiver
            && receiver.Get<RewardedVideoAdCaller>() is { } caller
        )
            caller.VideoWatches();
    }
}
