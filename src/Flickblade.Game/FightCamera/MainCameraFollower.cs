using Flickblade.Platform.Scenes;
using Flickblade.Platform.Time;

namespace Flickblade.Game.FightCamera;

/// <summary>Follows one object every physics step at three times its distance per second.</summary>
public sealed class MainCameraFollower : Component, IPhysicsStep
{
    public SceneObject? Joueur;

    /// <summary>Added to the target's x, in world units.</summary>
    public float delay;

    /// <summary>Current follow speeds in units per second.</summary>
    public float xpos;
    public float ypos;

    public void OnPhysicsStep()
    {
        if (Joueur is null || !Joueur.Alive)
            return;
        var here = Object.Position;
        xpos = (Joueur.Position.X - here.X + delay) * MultiPlayerJoyStick.Gain;
        ypos = (Joueur.Position.Y - here.Y) * MultiPlayerJoyStick.Gain;
        const float dt = GameClock.StepSeconds;
        Object.Position = here + Follower.Along(Object.Rotation, xpos * dt, ypos * dt);
    }
}
