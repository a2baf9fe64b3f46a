using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Weapons.ChargeBlades;

/// <summary>The mountain seed: on its first touch it turns into a visible and a solid mountain at its place.</summary>
public class MountainController : Component, IContactHandler, ITriggerHandler
{
    /// <summary>The visible mountain.</summary>
    public SceneObject? Montagne;

    /// <summary>The solid mountain.</summary>
    public SceneObject? MontagneCollision;

    public void OnContactBegin(Contact contact) => Raise();

    public void OnTriggerBegin(Collider other) => Raise();

    /// <summary>Restarts both mountains at the seed, so they grow from nothing, and hides the seed.</summary>
    private void Raise()
    {
        if (!Object.ActiveInScene)
            return;
        if (Montagne is not null)
        {
            Montagne.SetActive(false);
            Montagne.Position = Position;
            Montagne.SetActive(true);
        }
        if (MontagneCollision is not null)
        {
            MontagneCollision.SetActive(false);
            MontagneCollision.SetPose(Position, Montagne?.Rotation ?? MontagneCollision.Rotation);
            MontagneCollision.SetActive(true);
        }
        Object.SetActive(false);
    }
}
