using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Services;

/// <summary>The rewarded-video starter; here only what the survival result asks of it.</summary>
public partial class WatchVideo : Component
{
    /// <summary>The run's reference to the starter and the object that asked last.</summary>
    public sealed class Shared
    {
        public WatchVideo? instance;

        /// <summary>The object that asked for the last video.</summary>
        public SceneObject? callBackObject;
    }

    /// <summary>Asks the advertising services for a rewarded video.</summary>
    public void CallRewardedAd() => VideoAsked?.Invoke();

    /// <summary>Told each time a video is asked for.</summary>
    public Action? VideoAsked;
}
