using Flickblade.Game.Fighters;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Survival;

/// <summary>
/// The survival revive: <see cref="Revive"/> gives every bar full health and brings the level back, and
/// the "Watch Video" button it sits on asks for it.
/// </summary>
public class SurvivalRevive : Component, ITapHandler
{
    /// <summary>What the button asks for; until a rewarded video stands in between, the revive itself.</summary>
    public Action? AskForRevive;

    /// <summary>The reward of a watched video: time runs again and every bar revives at the next step.</summary>
    public void Revive()
    {
        Clock.TimeScale = 1f;
        var bar = Scene.FindFirst<HealthPower>();
        bar?.VideoWatches();
    }

    public void OnTapped() => (AskForRevive ?? Revive)();

    /// <summary>The scene's revive, switched on or not.</summary>
    public static SurvivalRevive? Find(Scene scene) =>
        scene.FindFirst<SurvivalRevive>(includeInactive: true);
}
