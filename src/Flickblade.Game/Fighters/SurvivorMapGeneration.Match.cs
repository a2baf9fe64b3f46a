using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Fighters;

/// <summary>The survival arena generator; here only the revive count that the survival result spends.</summary>
public partial class SurvivorMapGeneration : Component
{
    /// <summary>Video revives left in this survival run.</summary>
    public int NumberReset;
}
