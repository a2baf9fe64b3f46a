using System.Numerics;
using Flickblade.Game.Weapons.Drive;
using Flickblade.Game.Weapons.Flails;
using Flickblade.Platform.Audio;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Weapons.BootAndShield;

/// <summary>
/// The shield: its power, drawn anew each time it is ready, is either a shock wave thrown from the
/// shield or a charge in which the shield grows, turns heavy and rams along the aim with its fighter
/// held upright. The image shows which one the next flick fires.
/// </summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage(
    "Naming",
    "CA1708",
    Justification = "The shock wave and its sound keep their scene names, which differ only in case."
)]
public class Bouclier : FlailDrive
{
    public const int CooldownSteps = 200;

    /// <summary>The drawn power: a charge or a shock wave.</summary>
    public const int Charge = 0,
        Wave = 1;

    /// <summary>The charge rams while the cool-down is above this.</summary>
    public const int RamAbove = 150;

    /// <summary>At this cool-down the shield is light and its size again.</summary>
    public const int ShrinkAt = 120;

    /// <summary>The charge holds the bodies' constraints for this many steps.</summary>
    public const int HoldSteps = 30;

    /// <summary>How much the shield grows during a charge.</summary>
    public const float Growth = 1.7f;

    /// <summary>Linear drag while charging, per second: a dead stop for anything but the ram.</summary>
    public const float ChargeDrag = 10000f;

    /// <summary>Speed of the ram per unit of aim, in units per second.</summary>
    public const float RamSpeed = 40f;

    /// <summary>Impulse on the shock wave along the shield's pointing axis.</summary>
    public static readonly Vector2 WaveImpulse = new(0, 60);

    public static readonly Rgba WaveReady = new(1, 0, 0, 1);

    /// <summary>The drawn power: <see cref="Charge"/> or <see cref="Wave"/>.</summary>
    public new int Power;

    /// <summary>The shock-wave projectile, with a rigid body.</summary>
    public SceneObject? Shockwave;

    /// <summary>Sound of the shock wave; the drive's power sound is the charge's.</summary>
    public AudioClip? ShockWave;

    /// <summary>The fighter's arm, forearm and body, held upright during the charge.</summary>
    public SceneObject? Bras,
        avantBras,
        Corps;

    /// <summary>Steps left during which the charge keeps the constraints; falls every step.</summary>
    public int yoyoPower;

    protected override int PowerCooldownSteps => CooldownSteps;

    /// <summary>Each power plays its own sound.</summary>
    protected override AudioClip? PowerSound => null;

    protected override void OnStart()
    {
        LookUp();
        Draw();
    }

    public override void OnPhysicsStep()
    {
        CountSteps();
        yoyoPower--;
        if (rb is not { } shield)
            return;
        Push(shield, maniment);
        if (!ReadDirection())
            return;
        RememberSlowAim();
        if (Cooldown <= 0)
            WatchForFlick();
        if (directionChosen)
            StartPower();
        if (Power == Charge)
            Ram(shield);
        if (Cooldown == 0)
            Draw();
    }

    /// <summary>Draws the next power and shows it on the image.</summary>
    private void Draw()
    {
        Power = Random.Range(Charge, Wave + 1);
        PaintSymbols(
            Power == Wave ? WaveReady
            : IsBlue ? BlueReady
            : YellowReady
        );
    }

    protected override void Fire()
    {
        if (Power == Wave)
            ThrowWave();
        else
            StartCharge();
        PaintSymbols(Cooling);
    }

    private void ThrowWave()
    {
        if (Shockwave is null)
            return;
        EffectPool.PlaceAt(Shockwave, Object);
        Shockwave.Get<Body>()?.AddRelativeForce(WaveImpulse, PushMode.Impulse);
        source?.PlayOneShot(ShockWave);
    }

    private void StartCharge()
    {
        source?.PlayOneShot(PowerAbility);
        yoyoPower = HoldSteps;
        if (rb is null)
            return;
        rb.Object.LocalScale *= Growth;
        rb.LinearDrag = ChargeDrag;
    }

    private void Ram(Body shield)
    {
        if (Cooldown == ShrinkAt)
        {
            shield.LinearDrag = 0;
            shield.Object.LocalScale /= Growth;
        }
        if (yoyoPower <= 0 && holdsUpright)
            Upright(Freeze.None);
        if (Cooldown <= RamAbove)
            return;
        Upright(Freeze.Rotation);
        // The arm and the body ram with the shield: moved alone, the shield was held back at the wrist and
        // crept along at a tenth of its speed.
        var step = YoyoPower * RamSpeed * StepSeconds;
        shield.MovePosition(shield.BodyPosition + step);
        foreach (var part in new[] { Bras, avantBras, Corps })
            if (part?.Get<Body>() is { } body)
                body.MovePosition(body.BodyPosition + step);
    }

    /// <summary>
    /// The charge holds the shield, the arm and the body upright; it lets go of them once, when its hold ends,
    /// and leaves alone what others set on them at any other time (the set-up holds the fighters still until
    /// the fight starts).
    /// </summary>
    private bool holdsUpright;

    private void Upright(Freeze freeze)
    {
        holdsUpright = freeze != Freeze.None;
        rb!.Constraints = freeze;
        foreach (var part in new[] { Bras, avantBras, Corps })
            if (part?.Get<Body>() is { } body)
                body.Constraints = freeze;
    }
}
