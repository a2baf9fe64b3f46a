using System.Numerics;
using Flickblade.Game.Fighters;
using Flickblade.Game.Weapons.Drive;
using Flickblade.Game.Weapons.Effects;
using Flickblade.Platform.Audio;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Weapons.BattleAxe;

/// <summary>
/// The battle axe: a two-handed axe whose indicator shows which of three powers the next flick fires. The
/// throw sends it flying and sparking a shock wave at its first touch before it homes back to the hand;
/// the wind blows along the aim harder and harder; the rage swings it back, then forward into a punch.
/// </summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage(
    "Naming",
    "CA1708",
    Justification = "The handle's object `Manche` and its body `manche` keep their scene names."
)]
public class DoubleAxe : DrawnPowerDrive, IContactHandler
{
    public const int ThrowChoice = 0,
        RageChoice = 1,
        WindChoice = 2;

    /// <summary>Cool-down of each power, in steps; the throw's counts from the catch.</summary>
    public const int ThrowCooldown = 50,
        RageCooldown = 150,
        WindCooldown = 250;

    /// <summary>Knock-back area's push, in force units, and its radius, in units.</summary>
    public const float KnockBackForce = 1035f,
        KnockBackRadius = 1.1f;

    /// <summary>While this many steps of a burst are left the stick is not read.</summary>
    public const int SteerFrom = 30;

    /// <summary>Impulse on the blade per unit of the power vector at the throw.</summary>
    public const float ThrowImpulse = 20f;

    /// <summary>Share of the health bar a hit takes, thrown and held.</summary>
    public const float ThrownBladeDamage = 0.155f,
        ThrownHandleDamage = 0.085f,
        HeldBladeDamage = 0.04f,
        HeldHandleDamage = 0.0075f;

    /// <summary>Rage: the swing back runs while the cool-down is above 130, forward between 110 and 130, the punch at 110.</summary>
    public const int SwingBackAbove = 130,
        PunchAt = 110;

    /// <summary>Force per unit of the power vector of the swing back and of the swing forward.</summary>
    public const float SwingBack = -200f,
        SwingForward = 500f;

    public const float PunchVolume = 0.6f;

    /// <summary>Wind: the counter falls below cool-down 235, blows once below -40, divided by 7, and stops at 10.</summary>
    public const int WindRisesBelow = 235,
        WindEndsAt = 10;

    public const float WindBlowsBelow = -40f,
        WindDivisor = 7f;

    /// <summary>Return: the pull's factor is the squared distance, at most 3.</summary>
    public const float ReturnFactorCap = 3f;

    /// <summary>A returning axe faster than this squared speed is slowed by 1.5; within this squared distance by 1.1.</summary>
    public const float FastSquared = 10000f,
        FastDivisor = 1.5f,
        NearSquared = 1000f,
        NearDivisor = 1.1f;

    /// <summary>The axe is caught within this squared distance of the arm.</summary>
    public const float CatchSquared = 20f;

    /// <summary>Beyond this hinge angle at the catch the handle is turned back to 30°, in degrees.</summary>
    public const float HandleStraightenBeyond = 40f,
        HandleStraightenTo = 30f;

    /// <summary>Seconds from the throw to the return, from the catch to the axe in hand, and of the shock wave.</summary>
    public const float ReturnAfter = 0.5f,
        HandAfter = 0.02f,
        WaveSeconds = 0.3f;

    public static readonly Rgba ThrowColour = new(1, 0, 0, 1),
        RageColour = new(1, 0, 1, 1),
        WindColour = new(0, 1, 0, 1);

    /// <summary>Twice the last non-zero raw stick vector: what the powers aim with, at most 0.5 long.</summary>
    public Vector2 Powerhit;

    /// <summary>While 30 or more the stick is not read and the power vector is replayed.</summary>
    public int RecupHit;

    /// <summary>The blade's body.</summary>
    public Body? rbSword;

    public PointEffector? KnockBack;

    public CircleCollider? KnockBackTaille;

    public AudioClip? PowerPunch;

    public AudioClip? PowerWind;

    /// <summary>The figure's arm, where a thrown axe returns.</summary>
    public SceneObject? bras;

    /// <summary>The power indicator.</summary>
    public SpriteView? IndicColor;

    /// <summary>The wind is blowing.</summary>
    public bool Wind;

    /// <summary>The axe is away from the hand, and on its way back.</summary>
    public bool Throw,
        Return;

    /// <summary>The hinge that holds the axe at the arm.</summary>
    public HingeJoint? jointArme;

    /// <summary>The hinge between blade and handle, whose angle straightens the blade at the catch.</summary>
    public HingeJoint? jointLame;

    /// <summary>The return's pull factor: the squared distance to the arm, at most 3.</summary>
    public float Distance;

    /// <summary>The handle.</summary>
    public SceneObject? Manche;

    /// <summary>The shock wave's collider, on while a wave runs.</summary>
    public CircleCollider? electricChocWave;

    /// <summary>The shock wave's look.</summary>
    public SceneObject? ElectricWaveEffect;

    /// <summary>The handle's body.</summary>
    public Body? manche;

    /// <summary>The blade's damage carrier.</summary>
    public WeaponCollisionManager? lameChar;

    /// <summary>The wind's look and its area.</summary>
    public SceneObject? Vent;

    public AreaEffector? WindParam;

    /// <summary>The wind's strength counter: it blows once below -40.</summary>
    public float windPower;

    /// <summary>The rage swing is running.</summary>
    public bool rage;

    /// <summary>The rage's punch.</summary>
    public SceneObject? axePunch;

    private int cooldownForChoice = ThrowCooldown;

    protected override int PowerCooldownSteps => cooldownForChoice;

    protected override AudioClip? PowerSound =>
        StatePower switch
        {
            ThrowChoice => PowerAbility,
            WindChoice => PowerWind,
            _ => null,
        };

    /// <summary>The powers: 0 throw, 1 rage, 2 wind.</summary>
    protected override int Powers => 3;

    protected override Rgba PowerColour(int power) =>
        power switch
        {
            ThrowChoice => ThrowColour,
            RageChoice => RageColour,
            _ => WindColour,
        };

    protected override void OnStart()
    {
        Portable(false);
        lameChar = Get<WeaponCollisionManager>();
        // The axe in the hand hits as it will after every catch.
        Hurt(HeldBladeDamage, HeldHandleDamage);
        DrawPower();
        LookUp();
        if (KnockBack is not null)
            KnockBack.ForceMagnitude = KnockBackForce;
        if (KnockBackTaille is not null)
            KnockBackTaille.Radius = KnockBackRadius;
    }

    public override void OnPhysicsStep()
    {
        if (!Throw)
            Cooldown--;
        timeFirsAtt++;
        var raw = Powerhit * 0.5f;
        if (RecupHit < SteerFrom && !ReadStick(out raw))
            return;
        if (raw != Vector2.Zero)
            Powerhit = 2 * raw;
        direction = Normalised(raw);
        if (Cooldown <= 0)
        {
            WatchForFlick();
            PaintSymbols(ReadyColour);
        }
        if (!rage && rbSword is not null)
            Push(rbSword, maniment);
        if (directionChosen)
        {
            cooldownForChoice = StatePower switch
            {
                ThrowChoice => ThrowCooldown,
                RageChoice => RageCooldown,
                _ => WindCooldown,
            };
            StartPower();
        }
        Rage();
        Blow();
        ComeBack();
        if (!Throw && electricChocWave is { Enabled: true } wave)
            wave.Enabled = false;
    }

    protected override void Use(int power)
    {
        switch (power)
        {
            case ThrowChoice:
                ThrowAxe();
                break;
            case WindChoice:
                StartWind();
                break;
            default:
                rage = true;
                break;
        }
    }

    /// <summary>Never two winds in a row.</summary>
    protected override int Next(int used) => Random.Range(0, used == WindChoice ? 2 : 3);

    protected override void AfterUse() => PaintSymbols(Rgba.White);

    protected override void PaintSymbols(Rgba colour)
    {
        if (IndicColor is not null)
            IndicColor.Color = colour;
    }

    private void ThrowAxe()
    {
        Throw = true;
        if (jointArme is not null)
            jointArme.Enabled = false;
        rbSword?.AddForce(Powerhit * ThrowImpulse, PushMode.Impulse);
        CallLater(ReturnAxe, ReturnAfter);
        Hurt(ThrownBladeDamage, ThrownHandleDamage);
        Portable(true);
    }

    private void StartWind()
    {
        windPower = 0;
        Wind = true;
        if (WindParam is not null)
            WindParam.ForceMagnitude = 0;
        if (Vent is null)
            return;
        var aim = MathF.Atan2(Powerhit.Y, Powerhit.X) * 180f / MathF.PI;
        EffectPool.Place(Vent, Position, aim + 90f);
    }

    /// <summary>Swings the axe back, then forward, then lets the punch go.</summary>
    private void Rage()
    {
        if (!rage)
            return;
        if (Cooldown > SwingBackAbove)
            Swing(SwingBack);
        else if (Cooldown > PunchAt && Cooldown < SwingBackAbove)
            Swing(SwingForward);
        else if (Cooldown == PunchAt)
        {
            if (axePunch is not null)
                EffectPool.Place(axePunch, Position, axePunch.Rotation);
            rage = false;
            source?.PlayOneShot(PowerPunch, PunchVolume);
        }
    }

    private void Swing(float factor)
    {
        manche?.AddForce(Powerhit * factor);
        rbSword?.AddForce(Powerhit * factor);
    }

    /// <summary>The wind gathers strength every step until its cool-down has nearly run out.</summary>
    private void Blow()
    {
        if (!Wind)
            return;
        if (Cooldown < WindRisesBelow)
            windPower--;
        if (windPower < WindBlowsBelow && WindParam is not null)
            WindParam.ForceMagnitude = windPower / WindDivisor;
        if (Cooldown != WindEndsAt)
            return;
        windPower = 0;
        if (WindParam is not null)
            WindParam.ForceMagnitude = 0;
        Wind = false;
    }

    /// <summary>Pulls the returning axe to the arm, slowing it near, and catches it there.</summary>
    private void ComeBack()
    {
        if (!Return || bras is null || rbSword is null)
            return;
        var towards = bras.Position - Position;
        var d = towards.LengthSquared();
        Distance = MathF.Min(d, ReturnFactorCap);
        rbSword.AddForce(towards * Distance);
        if (rbSword.Velocity.LengthSquared() > FastSquared)
            rbSword.Velocity /= FastDivisor;
        if (d < NearSquared)
            rbSword.Velocity /= NearDivisor;
        if (d < CatchSquared)
            Catch();
    }

    /// <summary>Hides the caught axe; it shows again in the hand a moment later.</summary>
    private void Catch()
    {
        Portable(false);
        Throw = Return = false;
        Manche?.SetActive(false);
        Object.SetActive(false);
        if (jointArme is not null)
        {
            jointArme.UseLimits = false;
            jointArme.Enabled = true;
        }
        CallLater(ActivateAxe, HandAfter);
    }

    /// <summary>The return, by its name: the thrown axe starts homing.</summary>
    public void ReturnAxe() => Return = true;

    /// <summary>The catch's end, by its name: the axe is back in the hand, still, with its held damage.</summary>
    public void ActivateAxe()
    {
        Hurt(HeldBladeDamage, HeldHandleDamage);
        Manche?.SetActive(true);
        Object.SetActive(true);
        InTheHand();
        if (jointArme is not null)
        {
            jointArme.Enabled = true;
            jointArme.UseLimits = true;
        }
        foreach (var body in new[] { rbSword, manche })
        {
            if (body is null)
                continue;
            body.Velocity = Vector2.Zero;
            body.AngularVelocity = 0;
        }
        StraightenHandle();
        if (jointLame is not null)
            Object.Rotation += jointLame.JointAngle;
    }

    /// <summary>The blade and the handle go back where they hang in the hand, so the hinge to the arm closes whole.</summary>
    private void InTheHand()
    {
        if (bras is null)
            return;
        Object.SetPose(bras.Position, bras.Rotation);
        Manche?.SetPose(bras.Position, bras.Rotation);
    }

    private void StraightenHandle()
    {
        if (jointArme is null || Manche is null)
            return;
        var angle = jointArme.JointAngle;
        if (angle > HandleStraightenBeyond)
            Manche.Rotation += angle - HandleStraightenTo;
        else if (angle < -HandleStraightenBeyond)
            Manche.Rotation += angle + HandleStraightenTo;
    }

    /// <summary>The wave: while thrown and not yet returning, the first touch sparks one if none is showing.</summary>
    public void OnContactBegin(Contact contact)
    {
        if (!Throw || Return || electricChocWave is not { Enabled: false } wave)
            return;
        if (ElectricWaveEffect is not { ActiveInScene: false } effect)
            return;
        wave.Enabled = true;
        EffectPool.Place(effect, Position, effect.Rotation);
        CallLater(colide, WaveSeconds);
    }

    /// <summary>The wave's end, by its name.</summary>
    public void colide()
    {
        if (electricChocWave is not null)
            electricChocWave.Enabled = false;
    }

    /// <summary>Clears the rage, for a scene that wants to stop it.</summary>
    public void removeRage() => rage = false;

    private void Hurt(float blade, float handle)
    {
        if (lameChar is not null)
            lameChar.DAMAGE = blade;
        if (Manche?.Get<WeaponCollisionManager>() is { } handleHits)
            handleHits.DAMAGE = handle;
    }

    /// <summary>Only a flying axe may pass through portals.</summary>
    private void Portable(bool on)
    {
        if (Manche?.Get<TelepoterManager>() is { } handle)
            handle.Enabled = on;
        if (Get<TelepoterManager>() is { } own)
            own.Enabled = on;
    }
}
