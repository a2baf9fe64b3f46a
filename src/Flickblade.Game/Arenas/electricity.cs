using Flickblade.Game.Fighters;
using Flickblade.Game.Weapons.Effects;
using Flickblade.Platform.Audio;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Arenas;

/// <summary>
/// An electric field: a figure whose body enters loses its colliders and falls through the arena. Weapons
/// and shots pass through it untouched. A figure that has dropped below the ground under the field gets
/// back every collider the field switched off and its turning, so nothing of it is left harmless or locked.
/// </summary>
public class electricity : Component, ITriggerHandler, IPhysicsStep
{
    /// <summary>The figure's bodies, gathered again into the same list each time.</summary>
    private readonly List<Body> parts = new(16);

    /// <summary>The figure's colliders, gathered again into the same list each time.</summary>
    private readonly List<Collider> colliders = new(32);

    /// <summary>What the field switched off and locked, by figure, to be given back once the figure is through.</summary>
    private readonly List<Dropped> dropped = new(2);

    /// <summary>The figure hit last.</summary>
    public SceneObject? ParentStick;

    /// <summary>Set in the scene: nothing finds it.</summary>
    public AudioSource? source;

    public AudioClip? PowerAbility1;

    /// <summary>
    /// How far below the field's foot a figure's highest part must sink, in units, before it is given back
    /// its colliders: the depth of the ground the field stands on, so that the figure is clear of it.
    /// </summary>
    public float DropDepth = 10.5f;

    /// <summary>The field's foot: the bottom of its area.</summary>
    public float Foot;

    /// <summary>A figure the field dropped: the colliders it switched off, the bodies it locked, and every body, to tell when it is through.</summary>
    private sealed record Dropped(
        SceneObject Figure,
        List<Collider> Colliders,
        List<Body> Locked,
        List<Body> Bodies
    );

    public void OnTriggerBegin(Collider other)
    {
        var entering = other.Object;
        if (!HazardRules.IsFighterBody(entering) || other.AttachedBody is { Bullet: true })
            return;
        var figure = HazardRules.FighterOf(entering);
        ParentStick = figure;
        if (dropped.Exists(d => d.Figure == figure))
            return;
        var off = new List<Collider>();
        foreach (var collider in HazardRules.Gather(figure, colliders))
        {
            if (
                !collider.Enabled
                || collider.AttachedBody is { Bullet: true }
                || collider.AttachedBody is { Pooled: true }
            )
                continue;
            if (collider.Object.Get<TelepoterManager>() is { Enabled: true })
                continue;
            collider.Enabled = false;
            off.Add(collider);
            Log.Debug("transparent");
        }
        var locked = new List<Body>();
        var bodies = new List<Body>();
        foreach (var body in HazardRules.Gather(figure, parts))
        {
            if (body.Object.Get<TelepoterManager>() is not null || body.Bullet || body.Pooled)
                continue;
            bodies.Add(body);
            if (body.Object.Get<LegsPlayer>() is { } legs)
                legs.haut = false;
            if (body.Constraints == Freeze.None)
            {
                body.Constraints = Freeze.Rotation;
                locked.Add(body);
            }
        }
        source?.PlayOneShot(PowerAbility1);
        dropped.Add(new Dropped(figure, off, locked, bodies));
    }

    public void OnPhysicsStep()
    {
        for (var i = dropped.Count - 1; i >= 0; i--)
        {
            var d = dropped[i];
            if (d.Figure.Alive && !Through(d))
                continue;
            GiveBack(d);
            dropped.RemoveAt(i);
        }
    }

    protected override void OnSwitchedOff()
    {
        foreach (var d in dropped)
            GiveBack(d);
        dropped.Clear();
    }

    /// <summary>Every body of the figure has sunk below the ground under the field.</summary>
    private bool Through(Dropped d)
    {
        var floor = Foot - DropDepth;
        foreach (var body in d.Bodies)
            if (body.Object.Alive && body.BodyPosition.Y > floor)
                return false;
        return true;
    }

    private void GiveBack(Dropped d)
    {
        var over = HazardRules.FightOver(Scene);
        foreach (var c in d.Colliders)
            if (c.Object.Alive)
                c.Enabled = true;
        foreach (var b in d.Locked)
            if (b.Object.Alive && b.Constraints == Freeze.Rotation)
                b.Constraints = over ? Freeze.All : Freeze.None;
    }
}
