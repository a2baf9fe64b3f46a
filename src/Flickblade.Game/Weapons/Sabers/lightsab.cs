using System.Numerics;
using Flickblade.Game.Fighters;
using Flickblade.Game.Weapons.Drive;
using Flickblade.Platform.Audio;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Weapons.Sabers;

/// <summary>
/// The lightsaber: each flick of the main saber switches it between a short saber with a second one
/// beside it and one long double blade that hits harder; now and then it charges a force lightning or a
/// force punch, which the next flick releases along the aim. The second saber runs the drive alone.
/// </summary>
public class lightsab : WeaponDrive
{
    public const int CooldownSteps = 10;

    /// <summary>Impulse per unit of direction that the double blade adds each step.</summary>
    public const float DoublePush = 15f;

    /// <summary>Seconds before the first charge draw and between draws.</summary>
    public const float DrawSeconds = 1f;

    /// <summary>The draw picks one of this many numbers; two of them charge a power.</summary>
    public const int DrawChances = 15;

    public const int Lightning = 3,
        Punch = 5;

    /// <summary>The lightning's collider goes off when the cool-down reaches this, 9 steps after its flick.</summary>
    public const int LightningEndsAt = 1;

    /// <summary>Volume scales of the charge and of the release.</summary>
    public const float LightningChargeVolume = 0.2f,
        LightningVolume = 0.7f,
        PunchChargeVolume = 0.6f,
        PunchVolume = 0.8f;

    /// <summary>Only the main saber changes form and charges powers.</summary>
    public bool MainSabre;

    /// <summary>The main saber is in its double-bladed form.</summary>
    public bool DoubleActive;

    /// <summary>The other saber, shown in the single form.</summary>
    public SceneObject? AutreSabre;

    /// <summary>The look of the double blade, shown in the double form.</summary>
    public SceneObject? doubleSabreApp;

    /// <summary>The damage carrier on the saber's own object.</summary>
    public WeaponCollisionManager? saberStat;

    /// <summary>The hinge on the saber's own object, whose limits the form sets.</summary>
    public HingeJoint? mainHing;

    /// <summary>Where the blade's centre is on the saber's object, in units; the form's box is placed from it.</summary>
    public Vector2 BladeCentre;

    /// <summary>Sign of a charged force lightning.</summary>
    public SceneObject? forceEclair;

    /// <summary>The released force lightning, with a box collider.</summary>
    public SceneObject? forceEclairPower;

    /// <summary>Sign of a charged force punch.</summary>
    public SceneObject? forcePunch;

    /// <summary>The released force punch, with a box collider.</summary>
    public SceneObject? forcePunchPower;

    /// <summary>The last draw, 0 to 14.</summary>
    public int power;

    /// <summary>A force power is charged and waits for a flick.</summary>
    public bool powerAcitavtion;

    public AudioClip? PowerAbilityElectric;

    public AudioClip? PowerAbilityForcePunch;

    protected override int PowerCooldownSteps => CooldownSteps;

    /// <summary>The saber shows no ready colour.</summary>
    protected override void PaintSymbols(Rgba colour) { }

    public SaberForm Form => DoubleActive ? SaberForm.Double : SaberForm.Single;

    protected override void OnStart()
    {
        mainHing ??= Get<HingeJoint>();
        saberStat ??= Get<WeaponCollisionManager>();
        LookUp();
        if (!MainSabre)
            return;
        if (mainHing is not null)
            mainHing.UseLimits = true;
        Wear(Form);
        CallRepeating(PowerRandom, DrawSeconds, DrawSeconds);
    }

    public override void OnPhysicsStep()
    {
        if (DoubleActive && rb is not null)
            rb.AddForceAtPosition(direction * DoublePush * StepSeconds, Position, PushMode.Impulse);
        base.OnPhysicsStep();
    }

    protected override void WhilePowerRuns()
    {
        if (MainSabre && Cooldown == LightningEndsAt)
            ReleasedCollider(forceEclairPower, on: false);
    }

    protected override void Fire()
    {
        if (!MainSabre)
            return;
        DoubleActive = !DoubleActive;
        Wear(Form);
        if (!powerAcitavtion)
            return;
        powerAcitavtion = false;
        if (power == Lightning)
            ReleaseLightning();
        else if (power == Punch)
            ReleasePunch();
    }

    /// <summary>The charge draw, by its name: two chances in fifteen to charge a power, unless one waits.</summary>
    public void PowerRandom()
    {
        if (powerAcitavtion)
            return;
        power = Random.Range(0, DrawChances);
        if (power == Lightning)
            Charge(forceEclair, PowerAbilityElectric, LightningChargeVolume);
        else if (power == Punch)
            Charge(forcePunch, PowerAbilityForcePunch, PunchChargeVolume);
    }

    private void Charge(SceneObject? sign, AudioClip? sound, float volume)
    {
        sign?.SetActive(true);
        powerAcitavtion = true;
        source?.PlayOneShot(sound, volume);
    }

    /// <summary>Sets the blade's box, the other saber or the double blade's look, the hits and the hinge's reach.</summary>
    private void Wear(SaberForm form)
    {
        if (Get<BoxCollider>() is { } box)
        {
            box.Offset = BladeCentre + form.Offset;
            box.Size = form.Size;
        }
        if (AutreSabre is not null)
        {
            if (!DoubleActive)
                AutreSabre.SetPose(Position, Object.Rotation);
            AutreSabre.SetActive(!DoubleActive);
        }
        doubleSabreApp?.SetActive(DoubleActive);
        if (saberStat is not null)
        {
            saberStat.DAMAGE = form.Damage;
            saberStat.chocpowerMember = form.LimbKnock;
            saberStat.chocpowerSmallMember = form.SmallLimbKnock;
            saberStat.chocpowerWeapon = form.WeaponKnock;
        }
        mainHing?.SetLimits(-form.Swing, form.Swing);
    }

    /// <summary>The lightning restarts at the saber with its up axis along the aim.</summary>
    private void ReleaseLightning()
    {
        forceEclair?.SetActive(false);
        if (forceEclairPower is { } bolt)
        {
            bolt.SetPose(Position, AimAngle() - 90f);
            bolt.SetActive(false);
            ReleasedCollider(bolt, on: true);
            bolt.SetActive(true);
        }
        source?.PlayOneShot(PowerAbilityElectric, LightningVolume);
    }

    /// <summary>The punch is placed along the aim without a restart: one still shown just moves.</summary>
    private void ReleasePunch()
    {
        forcePunch?.SetActive(false);
        if (forcePunchPower is { } punch)
        {
            punch.SetPose(Position, AimAngle() - 90f);
            ReleasedCollider(punch, on: true);
            punch.SetActive(true);
        }
        source?.PlayOneShot(PowerAbilityForcePunch, PunchVolume);
    }

    private float AimAngle() => MathF.Atan2(Power.Y, Power.X) * 180f / MathF.PI;

    private static void ReleasedCollider(SceneObject? released, bool on)
    {
        if (released?.Get<BoxCollider>() is { } box)
            box.Enabled = on;
    }
}
