using Flickblade.Game.Fighters;
using Flickblade.Game.Weapons.Effects;
using Flickblade.Platform.Audio;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Weapons.Hazards;

/// <summary>An electric field: whatever enters loses its colliders and falls through the arena.</summary>
public class electricity : Component, ITriggerHandler
{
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
        foreach (var collider in ParentStick.GetAllInChildren<Collider>())
        {
            if (!marked)
                collider.Enabled = false;
            Log.Debug("transparent");
        }
        foreach (var body in ParentStick.GetAllInChildren<Body>())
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
