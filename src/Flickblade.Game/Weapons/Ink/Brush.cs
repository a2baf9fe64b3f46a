using Flickblade.Game.Fighters;
using Flickblade.Game.Weapons.Flails;
using Flickblade.Platform.Audio;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Weapons.Ink;

/// <summary>
/// The paint brush: a flick shoots an ink drop along the slow aim, which links, builds a bar or drops a
/// crate depending on what it meets.
/// </summary>
public class Brush : FlailDrive
{
    public const int CooldownSteps = 225;

    /// <summary>Impulse on the drop per unit of aim, in world axes.</summary>
    public const float DropImpulse = 140f;

    /// <summary>The shot's sound is played this loud.</summary>
    public const float ShotVolume = 0.5f;

    /// <summary>The ink drop, carrying its own rules.</summary>
    public SceneObject? Encre;

    protected override int PowerCooldownSteps => CooldownSteps;

    protected override AudioClip? PowerSound => null;

    /// <summary>The drive's look-ups; the drop is handed the owner's arm driver if the scene gave it none.</summary>
    protected override void OnStart()
    {
        LookUp();
        if (Encre?.Get<InkCreator>() is { Dir: null } ink)
            ink.Dir = Object.Root.GetInChildren<PlayerDirection>(includeInactive: true);
    }

    public override void OnPhysicsStep()
    {
        timeFirsAtt++;
        Cooldown--;
        if (rb is null)
            return;
        Push(rb, speed);
        if (!ReadDirection())
            return;
        RememberSlowAim();
        if (Cooldown <= 0)
            WatchForFlick();
        if (directionChosen)
            StartPower();
        if (Cooldown <= 0)
            PaintSymbols(ReadyColour);
    }

    /// <summary>Restarts the drop at the brush and throws it along the slow aim.</summary>
    protected override void Fire()
    {
        if (Encre is { } drop)
        {
            drop.SetActive(false);
            drop.SetPose(Position, Object.Rotation);
            drop.SetActive(true);
            drop.Get<Body>()?.AddForce(YoyoPower * DropImpulse, PushMode.Impulse);
        }
        PaintSymbols(Rgba.White);
        source?.PlayOneShot(PowerAbility, ShotVolume);
    }
}
