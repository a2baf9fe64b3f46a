namespace Flickblade.Game.Survival;

/// <summary>The survival set-up; here only the level counters that the post-fight buttons write.</summary>
public partial class Createrrain
{
    /// <summary>The run's survival level counters.</summary>
    public sealed class Shared
    {
        /// <summary>The level asked for by the next-level button.</summary>
        public int survwincount;

        /// <summary>The survival level whose enemies the next fight activates; mirrored in the store.</summary>
        public int mysurvwincount;
    }
}
