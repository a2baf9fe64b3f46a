using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Services;

/// <summary>The reward of a rewarded video; here the flag the double-reward buttons follow.</summary>
public partial class RewardedVideoAdCaller : Component
{
    /// <summary>The run's reward flags.</summary>
    public sealed class Shared
    {
        /// <summary>A double-reward video has paid; the double-reward buttons stay unusable.</summary>
        public bool rewardedShowd;
    }
}
