using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Survival;

/// <summary>
/// The survival result's card and its home button show while its replay button does, so they follow
/// every end and every revive.
/// </summary>
public class SurvivalResultCard : Component, IFrame
{
    public SceneObject? Replay;
    public SceneObject? Card;
    public SceneObject? Home;

    public void OnFrame()
    {
        if (Replay is null)
            return;
        Card?.SetActive(Replay.ActiveSelf);
        Home?.SetActive(Replay.ActiveSelf);
    }
}
