using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Services;

/// <summary>
/// One request for a rewarded video: the object that asked, and what its reward does. The reward runs
/// once, on the game thread, when the video shown for this request is watched to its end.
/// </summary>
public sealed class VideoRequest(SceneObject? requester, Action reward)
{
    private bool paid;

    public SceneObject? Requester { get; } = requester;

    /// <summary>Pays the reward unless it was paid already or the asker has gone.</summary>
    public void Pay()
    {
        if (paid || Requester is { Alive: false })
            return;
        paid = true;
        reward();
    }
}
