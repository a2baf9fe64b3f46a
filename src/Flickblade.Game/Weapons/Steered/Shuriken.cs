using Flickblade.Game.Weapons.Drive;
using Flickblade.Platform.Audio;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Weapons.Steered;

/// <summary>
/// The shuriken: three flicks throw three spinning stars; the fourth makes the fighter vanish and
/// dash along the aim, cutting with the wind of the dash, after which the count starts again.
/// </summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage(
    "Naming",
    "CA1708",
    Justification = "The flames keep their scene name `fire`; `Fire` is the drive's power."
)]
public class Shuriken : WeaponDrive
{
    /// <summary>Steps from a throw to the next flick.</summary>
    public const int CooldownSteps = 55;

    /// <summary>Steps from the dash to the next flick.</summary>
    public const int DashCooldownSteps = 125;

    /// <summary>Stars thrown before a flick dashes instead.</summary>
    public const int Stars = 3;

    /// <summary>A star's push per unit of aim, in impulse units.</summary>
    public const float ThrowImpulse = 21f;

    /// <summary>A star's spin is drawn from this range of torques, the upper bound excluded, in the library's units.</summary>
    public const int LeastSpin = -200,
        MostSpin = 200;

    /// <summary>The star is turned this many degrees from the hand before it flies.</summary>
    public const float HalfTurn = 180f;

    /// <summary>Value the dash counter starts from.</summary>
    public const int DashSteps = 120;

    /// <summary>The dash ends in the step its counter falls to this: 118 steps after the power.</summary>
    public const int DashEndsAt = 2;

    /// <summary>How many times harder the weapon is pushed during the dash.</summary>
    public const float DashPush = 20f;

    /// <summary>The weapon's kick at the dash's start, per unit of aim, in impulse units.</summary>
    public const float DashImpulse = 50f;

    /// <summary>Opacity of the fighter during the dash.</summary>
    public const float Vanished = 0f;

    /// <summary>The star that the throws send; one serves them all.</summary>
    public SceneObject? Montagne;

    /// <summary>Stars thrown since the last dash, 0 to 3.</summary>
    public int NumberShuriken;

    /// <summary>The wind of the dash, which rides on the weapon and cuts.</summary>
    public SceneObject? fire;

    /// <summary>Steps left of the dash.</summary>
    public int FireCooldown;

    /// <summary>Shown while the next flick dashes.</summary>
    public SceneObject? FireCooldownIndic;

    /// <summary>Sound of the dash.</summary>
    public AudioClip? PowerAbilityUltime;

    /// <summary>Root of the fighter whose sprites vanish during the dash.</summary>
    public SceneObject? PlayerParent;

    private readonly FighterGhost vanish = new();
    private readonly List<Collider> ownColliders = new();

    protected override int PowerCooldownSteps => CooldownSteps;

    /// <summary>A throw and a dash each play their own sound.</summary>
    protected override AudioClip? PowerSound => null;

    /// <summary>The shuriken shows readiness by showing its signs, not by colouring them.</summary>
    protected override void PaintSymbols(Rgba colour) { }

    protected override void Fire()
    {
        if (NumberShuriken < Stars)
            Throw();
        else
            Dash();
    }

    private void Throw()
    {
        source?.PlayOneShot(PowerAbility);
        symboleUlt?.Object.SetActive(false);
        if (
            Montagne is not null
            && ThrowMotion.Launch(Montagne, Object.Position, Object.Rotation + HalfTurn) is { } star
        )
        {
            star.AddForce(Power * ThrowImpulse, PushMode.Impulse);
            star.AddTorque(Random.Range(LeastSpin, MostSpin));
        }
        NumberShuriken++;
    }

    private void Dash()
    {
        source?.PlayOneShot(PowerAbilityUltime);
        FireCooldownIndic?.SetActive(false);
        // Counted down once more in this same step, after the power.
        FireCooldown = DashSteps + 1;
        Cooldown = DashCooldownSteps;
        maniment *= DashPush;
        fire?.SetActive(true);
        SetOwnColliders(false);
        // The wind stays in sight and in contact: it is what cuts during the dash.
        if (PlayerParent is not null)
            vanish.Begin(PlayerParent, Vanished, weaponPartsToo: true, spared: fire);
        rb?.AddForce(Power * DashImpulse, PushMode.Impulse);
        NumberShuriken = 0;
    }

    protected override void WhilePowerRuns()
    {
        if (Cooldown == 0)
            ShowReadySign();
        if (FireCooldown <= 0)
            return;
        FireCooldown--;
        if (FireCooldown == DashEndsAt)
            EndDash();
    }

    private void ShowReadySign()
    {
        if (NumberShuriken < Stars)
            symboleUlt?.Object.SetActive(true);
        else
            FireCooldownIndic?.SetActive(true);
    }

    /// <summary>Every part gets back the look and the layer it had before the dash, the weapon its weapon layer.</summary>
    private void EndDash()
    {
        maniment /= DashPush;
        fire?.SetActive(false);
        vanish.End();
        SetOwnColliders(true);
    }

    private void SetOwnColliders(bool on)
    {
        ownColliders.Clear();
        foreach (var c in Object.Components)
            if (c is Collider collider)
                ownColliders.Add(collider);
        foreach (var c in ownColliders)
            c.Enabled = on;
    }

    protected override void OnSwitchedOff() => vanish.End();
}
