using Flickblade.Game.Fighters;
using Flickblade.Game.Weapons.Effects;
using Flickblade.Platform.Audio;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Weapons.Hazards;

/// <summary>An electric field: whatever enters loses its colliders and falls through the arena.</summary>
public class electricity : Component, ITriggerHandler
{
    /// <summary>The figure's bodies, gathered again into the same list each time.</summary>
    private readonly List<Body> parts = new(16);

    /// <summary>The figure's colliders, gathered again into the same list each time.</summary>
    private readonly List<Collider> colliders = new(32);

    /// <summary>The figure hit last.</summary>
    public SceneObject? ParentStick;

    /// <summary>Set in the scene: nothing finds it.</summary>
    public AudioSource? source;

    public AudioClip? PowerAbility1;

    public void OnTriggerBegin(Collider other)
    {
        var entering = other.Object;
        ParentStick = entering.Parent ?? entering;
        var marked = entering.Get<TelepoterManager>() is not null;
        foreach (var collider in HazardRules.Gather(ParentStick, colliders))
        {
            if (!marked)
                collider.Enabled = false;
            Log.Debug("transparent");
        }
        foreach (var body in HazardRules.Gather(ParentStick, parts))
        {
            if (body.Object.Get<TelepoterManager>() is not null)
                continue;
            if (body.Object.Get<LegsPlayer>() is { } legs)
                legs.haut = false;
            body.Constraints = Freeze.Rotation;
            source?.PlayOneShot(PowerAbility1);
        }
    }
}
