using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Services;

/// <summary>The rewarded-video starter: its class-wide values.</summary>
public partial class WatchVideo : Component
{
    /// <summary>The run's reference to the starter and the object that asked last.</summary>
    public sealed class Shared
    {
        public WatchVideo? instance;

        /// <summary>The object that asked for the last video.</summary>
        public SceneObject? callBackObject;
    }
}
