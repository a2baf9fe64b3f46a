using Flickblade.Game.Weapons.Drive;
using Flickblade.Platform.Audio;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Weapons.Guns;

/// <summary>
/// The gun: fires bursts of four bullets while its stick is held, then reloads in a puff of smoke; its
/// power is a fan of three spinning shells.
/// </summary>
public class Gun : Shooter
{
    /// <summary>Steps from one big shot to the next.</summary>
    public const int CooldownSteps = 190;

    /// <summary>An automatic shot is tried once more than this many steps have passed since the last.</summary>
    public const int ShotWait = 39;

    /// <summary>Shots in a burst before the reload.</summary>
    public const int BurstShots = 4;

    /// <summary>Steps of reload after a burst.</summary>
    public const int ReloadSteps = 110;

    /// <summary>The power's shells leave harder than a bullet by this factor.</summary>
    public const float ShellBoost = 1.5f;

    /// <summary>The side shells leave this many degrees either side of the barrel.</summary>
    public const float ShellSpread = 10f;

    /// <summary>A bullet's recoil is this share of the power's.</summary>
    public const float BulletRecoilShare = 0.5f;

    public static readonly Rgba BlueReadyColour = new(0, 0.7f, 1, 1);
    public static readonly Rgba RedReadyColour = new(1, 0, 0, 1);

    /// <summary>The bullet pool of the automatic fire.</summary>
    public List<SceneObject?> arrow = new();

    /// <summary>The power's middle shell.</summary>
    public SceneObject? SuperBullet;

    /// <summary>The power's shell turned up by the spread.</summary>
    public SceneObject? SuperBullet1;

    /// <summary>The power's shell turned down by the spread.</summary>
    public SceneObject? SuperBullet2;

    /// <summary>Automatic shots since the last reload.</summary>
    public int ShootNumber;

    /// <summary>Steps of reload left.</summary>
    public int ReloadTime;

    /// <summary>The smoke shown when a reload starts; its own lifetime hides it.</summary>
    public SceneObject? Fumer;

    /// <summary>Sound of the power.</summary>
    public AudioClip? PowerAbilityBigShot;

    protected override int PowerCooldownSteps => CooldownSteps;

    protected override AudioClip? PowerSound => PowerAbilityBigShot;

    protected override Rgba ReadyColour => PlayerOneOrTwo ? RedReadyColour : BlueReadyColour;

    /// <summary>The power's rotation freeze lasts one step.</summary>
    protected override void BeforeStick(Body body) => body.Constraints = Freeze.None;

    protected override void Fire()
    {
        if (rb is not { } body)
            return;
        Shell(SuperBullet, 0);
        body.Constraints = Freeze.Rotation;
        GunMove(body, Recoil());
        Shell(SuperBullet1, ShellSpread);
        Shell(SuperBullet2, -ShellSpread);
    }

    private void Shell(SceneObject? shell, float turn)
    {
        if (shell is null)
            return;
        BulletSpeed.Y = Speed;
        Launch(shell, Object, turn, BulletSpeed * ShellBoost);
    }

    protected override void AfterPower(Body body)
    {
        if (ReloadTime > 0)
            ReloadTime--;
    }

    protected override void FireAtWill(Body body)
    {
        if (ReloadTime >= 1 || CoolDownShoot <= ShotWait)
            return;
        CoolDownShoot = 0;
        if (EffectPool.Take(arrow) is not { } bullet)
            return;
        source?.PlayOneShot(PowerAbility);
        if (++ShootNumber >= BurstShots)
            Reload();
        BulletSpeed.Y = Speed;
        Launch(bullet, Object, 0, BulletSpeed);
        GunMove(body, Recoil(BulletRecoilShare));
    }

    private void Reload()
    {
        ShootNumber = 0;
        ReloadTime = ReloadSteps;
        Fumer?.SetActive(true);
    }
}
