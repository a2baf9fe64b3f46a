using System.Numerics;
using Flickblade.Game.Fighters;
using Flickblade.Game.SceneContract;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Arenas;

/// <summary>A circle that grows by one unit of scale per step until a figure meets it, then pauses and grows on harmless.</summary>
public class explosion : Component, IPhysicsStep, IContactHandler, ITriggerHandler
{
    /// <summary>Physics steps the circle holds its size once a figure stopped it.</summary>
    public const int Pause = 200;

    public CircleCollider? collision;
    public Body? rbjoueur1;
    public Body? rbjoueur2;

    /// <summary>Stopped by a figure.</summary>
    public bool STOP;

    /// <summary>Steps left in the pause.</summary>
    public int timeToReset = 1;

    /// <summary>Counts down every step; nothing reads it.</summary>
    public int timeToActivate;

    /// <summary>The next scale.</summary>
    public float taille;

    protected override void OnStart()
    {
        collision = Get<CircleCollider>();
        rbjoueur1 = Find(FightNames.LeftHead)?.Get<Body>();
        rbjoueur2 = Find(FightNames.RightHead)?.Get<Body>();
    }

    public void OnPhysicsStep()
    {
        timeToActivate--;
        if (timeToReset < 2)
        {
            Object.LocalScale = new Vector2(taille, taille);
            taille++;
        }
        else
            timeToReset--;
    }

    public void OnContactBegin(Contact contact)
    {
        if (HazardRules.IsFighterBody(contact.OtherObject))
            Stop();
    }

    public void OnTriggerBegin(Collider other)
    {
        if (HazardRules.IsFighterBody(other.Object) || other.Object.Layer == Layer.GroundOnly)
            Stop();
    }

    private void Stop()
    {
        if (STOP)
            return;
        if (collision is not null)
            collision.Enabled = false;
        timeToReset = Pause;
        STOP = true;
    }
}
