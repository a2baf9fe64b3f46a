using Flickblade.Game.Fighters;
using Flickblade.Game.Weapons.Drive;
using Flickblade.Platform.Audio;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Weapons.Guns;

/// <summary>The sniper: a hard-hitting bullet at a steady pace while its stick is held; its power is one big slug.</summary>
public class Sniper : Shooter
{
    /// <summary>Steps from one big shot to the next.</summary>
    public const int CooldownSteps = 220;

    /// <summary>Steps between automatic shots.</summary>
    public const int ShotEvery = 55;

    /// <summary>Damage every fired bullet carries, a share of a full health bar.</summary>
    public const float BulletDamage = 0.173f;

    /// <summary>The big shot leaves turned half a turn from the barrel, in degrees.</summary>
    public const float BigShotTurn = 180f;

    /// <summary>A bullet's recoil is this share of the power's.</summary>
    public const float BulletRecoilShare = 0.5f;

    public static readonly Rgba RedReadyColour = new(1, 0, 0, 1);

    /// <summary>The bullet pool of the automatic fire.</summary>
    public List<SceneObject?> arrow = new();

    /// <summary>The big shot.</summary>
    public SceneObject? SuperBullet;

    /// <summary>Launch value of the big shot, in impulse units; it leaves turned, so a negative value sends it forward.</summary>
    public float SpeedUltime;

    /// <summary>Sound of the power.</summary>
    public AudioClip? PowerAbilityBigShot;

    protected override int PowerCooldownSteps => CooldownSteps;

    protected override AudioClip? PowerSound => PowerAbilityBigShot;

    protected override bool TakesOwnSprite => false;

    protected override Rgba ReadyColour => PlayerOneOrTwo ? RedReadyColour : BlueReady;

    protected override void Fire()
    {
        if (rb is not { } body || SuperBullet is null)
            return;
        BulletSpeed.Y = SpeedUltime;
        Launch(SuperBullet, Object, BigShotTurn, BulletSpeed, restart: true);
        GunMove(body, Recoil());
    }

    protected override void FireAtWill(Body body)
    {
        if (CoolDownShoot < ShotEvery)
            return;
        CoolDownShoot = 0;
        if (EffectPool.Take(arrow) is not { } bullet)
            return;
        source?.PlayOneShot(PowerAbility);
        BulletSpeed.Y = Speed;
        Launch(bullet, Object, 0, BulletSpeed);
        SetShotDamage(bullet, BulletDamage);
        GunMove(body, Recoil(BulletRecoilShare));
    }
}
