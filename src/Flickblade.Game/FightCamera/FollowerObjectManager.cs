using System.Numerics;
using Flickblade.Game.Fighters;
using Flickblade.Platform.Scenes;
using Flickblade.Platform.Time;

namespace Flickblade.Game.FightCamera;

/// <summary>Follows a fighter's head every physics step along the world axes.</summary>
public sealed class FollowerObjectManager : Component, IPhysicsStep
{
    public SceneObject? Joueur;

    /// <summary>Follow speed per unit of distance, per second.</summary>
    public float speed = 3f;

    /// <summary>Added to the target's y, in world units.</summary>
    public float delay;

    /// <summary>Follow fighter 2's head instead of fighter 1's.</summary>
    public bool Player1;

    /// <summary>Keep the scene's <see cref="Joueur"/>.</summary>
    public bool prefDev;

    /// <summary>Current follow speeds in units per second.</summary>
    public float xpos;
    public float ypos;

    protected override void OnStart()
    {
        if (prefDev)
            return;
        if (!Player1)
            Joueur = Find(FightNames.LeftHead);
        else if (Find(FightNames.RightHead) is { } head)
            Joueur = head;
    }

    public void OnPhysicsStep()
    {
        if (Joueur is null || !Joueur.Alive)
            return;
        var here = Object.Position;
        xpos = (Joueur.Position.X - here.X) * speed;
        ypos = (Joueur.Position.Y - here.Y + delay) * speed;
        Object.Position = here + new Vector2(xpos, ypos) * GameClock.StepSeconds;
    }
}
