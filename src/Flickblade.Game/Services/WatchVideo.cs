using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Services;

/// <summary>
/// Starts a rewarded video on whichever advertising service has one ready. Every request names who
/// asked and what the reward does, and the service that shows the video pays that request.
/// </summary>
public partial class WatchVideo
{
    private long askedInFrame = -1;

    protected override void OnStart() => Run.ClassWide<Shared>().instance = this;

    /// <summary>
    /// Asks for a video whose reward is the message "VideoWatches" to <see cref="Shared.callBackObject"/>,
    /// the object that registered itself just before.
    /// </summary>
    public void CallRewardedAd()
    {
        var receiver = Run.ClassWide<Shared>().callBackObject;
        CallRewardedAd(receiver, () => receiver?.SendMessage(OrbisIntialization.RewardMessage));
    }

    /// <summary>
    /// Asks for a video for <paramref name="requester"/>; <paramref name="reward"/> runs once, on the game
    /// thread, if it is watched to the end and the requester still exists. One request a frame: a second
    /// one in the same frame, such as two bars hearing the same touch, is dropped.
    /// </summary>
    public void CallRewardedAd(SceneObject? requester, Action reward)
    {
        if (askedInFrame == Clock.FrameCount)
            return;
        askedInFrame = Clock.FrameCount;
        if (!Run.Device.NetworkReachable)
            return;
        var first = Run.ClassWide<KestrelIntilization.Shared>();
        if (first._instance is not { } kestrel || first.rewardedAd is null)
            return;
        var request = new VideoRequest(requester, reward);
        if (kestrel.HasRewardedAvaiable())
        {
            kestrel.ShowRewardAd(request);
            return;
        }
        var second = Run.ClassWide<OrbisIntialization.Shared>();
        if (second.instance is { isLoadedRewardedok: true } orbis)
        {
            orbis.ShowAdRewarded(request);
            second.callBackObject = kestrel.callBackObject;
        }
    }
}
