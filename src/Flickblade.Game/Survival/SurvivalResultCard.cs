using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Survival;

/// <summary>The survival result's card shows while its replay button does, so it follows every end and revive.</summary>
public class SurvivalResultCard : Component, IFrame
{
    public SceneObject? Replay;
    public SceneObject? Card;

    public void OnFrame()
    {
        if (Replay is not null && Card is not null)
            Card.SetActive(Replay.ActiveSelf);
    }
}
