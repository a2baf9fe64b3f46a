using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Arenas;

/// <summary>Spins its object after a wait of 150 steps, in a sense drawn at start.</summary>
public sealed class roundGo : Component, IPhysicsStep
{
    /// <summary>Degrees per physics step.</summary>
    public float turnSpeed = 1f;

    /// <summary>Steps since start.</summary>
    public int time;

    /// <summary>The draw, -5..4, that chose the sense.</summary>
    public int sens;

    public const int WaitSteps = 150;

    protected override void OnStart()
    {
        sens = Random.Range(-5, 5);
        if (sens > 0)
            turnSpeed = -turnSpeed;
    }

    public void OnPhysicsStep()
    {
        time += 1;
        if (time > WaitSteps)
            Object.LocalRotation += turnSpeed;
    }
}
