using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Weapons.Effects;

/// <summary>Lifetime of a spawned object in physics steps: the object is hidden when its time has run out.</summary>
public partial class DestroyerManager : Component
{
    /// <summary>Physics steps since the object became active.</summary>
    public int time;

    /// <summary>Lifetime in physics steps.</summary>
    public int timeToDesactive = 100;
}
