using Flickblade.Game.Fighters;
using Flickblade.Game.Services;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Survival;

/// <summary>
/// The survival revive: <see cref="Revive"/> gives every bar full health and brings the level back. It
/// sits on the "Watch Video" button, which revives at once while the run has no rewarded-video starter;
/// with one, the bar's touch handler asks it for a video, and the video's reward calls <see cref="Revive"/>.
/// </summary>
public class SurvivalRevive : Component, ITapHandler
{
    /// <summary>The reward of a watched video: time runs again and every bar revives at the next step.</summary>
    public void Revive()
    {
        Clock.TimeScale = 1f;
        Scene.FindFirst<HealthPower>()?.VideoWatches();
    }

    public void OnTapped()
    {
        if (Run.ClassWide<WatchVideo.Shared>().instance is null)
            Revive();
    }

    /// <summary>The scene's revive, shown or not.</summary>
    public static SurvivalRevive? Find(Scene scene) =>
        scene.FindFirst<SurvivalRevive>(includeInactive: true);
}
