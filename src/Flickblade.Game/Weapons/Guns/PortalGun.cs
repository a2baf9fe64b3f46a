using System.Numerics;
using Flickblade.Platform.Audio;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Weapons.Guns;

/// <summary>The portal gun: fires nothing by itself; each flick shoots the next of its two portals.</summary>
public class PortalGun : Shooter
{
    /// <summary>Steps from one portal to the next.</summary>
    public const int CooldownSteps = 20;

    /// <summary>The push acts this far along the direction from the gun, in units, so the gun swings round to it.</summary>
    public const float PushLever = 5f;

    /// <summary>The portal that goes out when <see cref="TimePortal"/> is not 0.</summary>
    public SceneObject? SuperBullet1;

    /// <summary>The portal that goes out when <see cref="TimePortal"/> is 0, so first.</summary>
    public SceneObject? SuperBullet2;

    /// <summary>Sound of the first portal's shot.</summary>
    public AudioClip? PowerAbility1;

    /// <summary>Sound of the second portal's shot.</summary>
    public AudioClip? PowerAbility2;

    /// <summary>Which portal goes next: not 0 the first, 0 the second.</summary>
    public int TimePortal;

    protected override int PowerCooldownSteps => CooldownSteps;

    /// <summary>Each portal has its own sound, played as it leaves.</summary>
    protected override AudioClip? PowerSound => null;

    /// <summary>The portal gun never shows a ready colour.</summary>
    protected override Rgba ReadyColour => gunsprite?.Color ?? Rgba.White;

    protected override Rgba? CoolingColour => null;

    protected override void BeforeStick(Body body) => body.Constraints = Freeze.None;

    /// <summary>A steady pull at a point ahead of the gun, not scaled by the step.</summary>
    protected override void PushAlong(Body body) =>
        body.AddForceAtPosition(
            direction * maniment,
            body.BodyPosition + direction * PushLever,
            PushMode.Force
        );

    protected override void Fire()
    {
        BulletSpeed.X = -Speed;
        SceneObject? portal;
        if (TimePortal != 0)
        {
            source?.PlayOneShot(PowerAbility2);
            TimePortal = 0;
            portal = SuperBullet1;
        }
        else
        {
            source?.PlayOneShot(PowerAbility1);
            TimePortal = 1;
            portal = SuperBullet2;
        }
        if (portal is not null)
            Launch(portal, Object, 0, BulletSpeed);
    }
}
