using System.Numerics;
using Flickblade.Game.Fighters;
using Flickblade.Game.Weapons.Drive;
using Flickblade.Game.Weapons.Guns;
using Flickblade.Platform.Audio;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Weapons.Launchers;

/// <summary>
/// The bazooka: a rocket every second while its stick is held; its power is a big rocket whose recoil
/// becomes a rocket jump when fired steeply downwards.
/// </summary>
public class Bazouka : Shooter
{
    /// <summary>Steps from one big rocket to the next.</summary>
    public const int CooldownSteps = 220;

    /// <summary>Steps between rockets.</summary>
    public const int ShotEvery = 60;

    /// <summary>Damage every fired rocket carries, a share of a full health bar.</summary>
    public const float RocketDamage = 0.15f;

    /// <summary>The rockets are drawn and shaped this much larger than built.</summary>
    public const float RocketScale = 1.3f;

    /// <summary>The big rocket leaves with this share of its launch value.</summary>
    public const float BigShotShare = 1f / 5;

    /// <summary>Aimed lower than this, the big shot lifts the fighter instead of kicking the weapon.</summary>
    public const float SteeplyDown = -0.7f;

    /// <summary>Recoil kinds: the kick, and the lift of a downward shot.</summary>
    public const int KickRecoil = 20,
        LiftRecoil = 35;

    /// <summary>The kick runs while the cool-down is at or above this: 5 steps.</summary>
    public const int KickUntil = 216;

    /// <summary>The lift runs while the cool-down is at or above this: 10 steps.</summary>
    public const int LiftUntil = 211;

    /// <summary>The weapon may turn again at this cool-down, 50 steps after the big shot.</summary>
    public const int TurnsAgainAt = 170;

    /// <summary>The lift's strength is its recoil kind over this.</summary>
    public const float LiftDivisor = 1.7f;

    /// <summary>Upward kick in the weapon's own axes after each rocket, in impulse units.</summary>
    public const float RocketKick = 10f;

    /// <summary>The rocket pool.</summary>
    public List<SceneObject?> arrow = new();

    /// <summary>The big rocket.</summary>
    public SceneObject? SuperBullet;

    /// <summary>Launch value of a rocket; the impulse's y becomes its negative.</summary>
    public float SpeedBull;

    /// <summary>Sound of the big rocket.</summary>
    public AudioClip? PowerAbilityBigShot;

    /// <summary>The hinge whose limits the bazooka switches off when it starts.</summary>
    public HingeJoint? mainHing;

    /// <summary>The flash shown at the big shot.</summary>
    public SceneObject? SuperShootParticle;

    /// <summary>Recoil kind of the last big shot: 20 or 35.</summary>
    public int PowerRecul = KickRecoil;

    protected override int PowerCooldownSteps => CooldownSteps;

    protected override AudioClip? PowerSound => PowerAbilityBigShot;

    protected override bool TakesOwnSprite => false;

    protected override Rgba ReadyColour => Rgba.White;

    /// <summary>While it cools down the bazooka vanishes from view.</summary>
    protected override Rgba? CoolingColour => Rgba.Clear;

    protected override void OnStart()
    {
        base.OnStart();
        foreach (var rocket in arrow)
            if (rocket is not null)
                rocket.LocalScale *= RocketScale;
        if (mainHing is not null)
            mainHing.UseLimits = false;
    }

    protected override void Fire()
    {
        if (rb is not { } body || SuperBullet is null)
            return;
        BulletSpeed.Y = -SpeedBull;
        Launch(SuperBullet, Object, OffTheAim(), BulletSpeed * BigShotShare, restart: true);
        SuperBullet.Rotation = 0;
        GunMove(body, Recoil());
        body.Constraints = Freeze.Rotation;
        SuperShootParticle?.SetActive(true);
        PowerRecul = Power.Y < SteeplyDown ? LiftRecoil : KickRecoil;
    }

    /// <summary>
    /// Degrees from where the tube points to the aim the player holds as a rocket fires. The heavy
    /// tube, swung round to a new aim, is still on its way there when the stick is let go; the rocket
    /// leaves along the aim, not along the tube.
    /// </summary>
    private float OffTheAim()
    {
        if (Power == Vector2.Zero || BulletSpeed == Vector2.Zero)
            return 0;
        var along = Steered.ThrowMotion.Turned(BulletSpeed, Object.Rotation);
        return (MathF.Atan2(Power.Y, Power.X) - MathF.Atan2(along.Y, along.X)) * 180 / MathF.PI;
    }

    protected override void AfterPower(Body body)
    {
        if (PowerRecul == KickRecoil)
        {
            if (Cooldown >= KickUntil)
            {
                GunMove(body, Recoil());
                body.AddRelativeForce(new Vector2(0, KickRecoil), PushMode.Impulse);
            }
        }
        else if (Cooldown >= LiftUntil)
        {
            var lift = LiftRecoil / LiftDivisor;
            // Upward whatever the sign of the recoil factor: a tube whose recoil pushes it back along
            // its aim would otherwise be dragged down, and its fighter with it, by a shot that lifts.
            GunMove(body, new Vector2(0, MathF.Abs(speed) * lift * StepSeconds));
            body.AddForce(new Vector2(0, lift), PushMode.Impulse);
        }
        if (Cooldown == TurnsAgainAt)
            body.Constraints = Freeze.None;
    }

    protected override void FireAtWill(Body body)
    {
        if (CoolDownShoot < ShotEvery)
            return;
        CoolDownShoot = 0;
        if (EffectPool.Take(arrow) is not { } rocket)
            return;
        source?.PlayOneShot(PowerAbility);
        BulletSpeed.Y = -SpeedBull;
        // Along the held aim too: the first rockets of a hold fire while the heavy tube still swings round.
        Launch(rocket, Object, OffTheAim(), BulletSpeed);
        SetShotDamage(rocket, RocketDamage);
        body.AddRelativeForce(new Vector2(0, RocketKick), PushMode.Impulse);
    }
}
