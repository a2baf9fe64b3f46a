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

        /// <summary>The fight scene whose result panel paid the double, which keeps showing it as spent.</summary>
        public Scene? doubledIn;
    }
}
