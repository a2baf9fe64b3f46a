using Flickblade.Game.Fighters;
using Flickblade.Game.Menus;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Services;

/// <summary>
/// Hands a rewarded video's pay-out to whoever asked for it: the object registered as the receiver
/// before the video started, whose menu controller or health bar then grants the reward.
/// </summary>
public static class VideoReward
{
    /// <summary>Tells every receiver on the registered object that its video was watched to the end.</summary>
    public static void Deliver(GameRun run)
    {
        if (run.ClassWide<WatchVideo.Shared>().callBackObject is not { Alive: true } receiver)
            return;
        receiver.Get<GameManager>()?.VideoWatches();
        receiver.Get<HealthPower>()?.VideoWatches();
    }
}
