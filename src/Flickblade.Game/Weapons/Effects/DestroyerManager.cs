using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Weapons.Effects;

/// <summary>Lifetime of a spawned object in physics steps: the object is hidden when its time has run out.</summary>
public partial class DestroyerManager : Component, IPhysicsStep
{
    /// <summary>Physics steps since the object became active.</summary>
    public int time;

    /// <summary>Lifetime in physics steps.</summary>
    public int timeToDesactive = 100;

    /// <summary>Every showing starts a new life; a caller that writes the count after showing overrides this.</summary>
    protected override void OnSwitchedOn() => time = 0;

    public void OnPhysicsStep()
    {
        time++;
        if (time < timeToDesactive)
            return;
        time = 0;
        Object.SetActive(false);
    }
}
