using System.Numerics;
using Flickblade.Game.Fighters;
using Flickblade.Game.Weapons.Drive;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Weapons.Thrown;

/// <summary>
/// The boxing gloves, one on each hand: a flick sends both hands rushing along the aim behind their
/// thrusters, then both fists fly off as punches and the gloves grow back on the hands a moment later.
/// The gloves turn black from the flick until they can punch again.
/// </summary>
/// <remarks>It sits on the weapon hand's glove; the remembered aim is the drive's <see cref="WeaponDrive.Power"/>.</remarks>
public class Gauntlet : WeaponDrive
{
    /// <summary>Push of the knock-back area, in force units, and its radius in units.</summary>
    public const float KnockBackForce = 1060f,
        KnockBackRadius = 1.1f;

    /// <summary>Steps from one punch to the next; the flick arms again once the count is below <see cref="ArmedBelow"/>.</summary>
    public const int CooldownSteps = 239,
        ArmedBelow = 2,
        WhiteAt = 1;

    /// <summary>The power's countdown: it starts at 150, rushes while at or above 122, punches at 119, gives the gloves back at 80.</summary>
    public const int UltSteps = 150,
        RushFrom = 122,
        PunchAt = 119,
        GlovesBackAt = 80;

    /// <summary>The aim is held while the countdown is at or above this.</summary>
    public const int AimHeldFrom = 120;

    /// <summary>The free hand follows the stick at the rush speed over this; the weapon glove rushes at it over <see cref="OwnGloveDivisor"/>.</summary>
    public const float SecondHandDivisor = 1.7f,
        OwnGloveDivisor = 1.2f;

    /// <summary>Impulse on each flying fist, per unit of aim.</summary>
    public const float PunchImpulse = 25f;

    /// <summary>A flying fist is turned this far past the aim's angle, in degrees, so its fist leads.</summary>
    public const float PunchAngleOffset = 90f;

    /// <summary>Rush speed of the free hand's glove, in units per second per unit of aim.</summary>
    public float speed;

    /// <summary>Speed at which the free hand follows the stick during the ability window, in units per second.</summary>
    public float speedMain;

    /// <summary>Holds the second glove on the free hand.</summary>
    public HingeJoint? BoomGrab;

    /// <summary>The figure's free hand.</summary>
    public SceneObject? AutreMain;

    /// <summary>The glove on the free hand.</summary>
    public SceneObject? AutreGloves;

    /// <summary>Countdown of the power's phases, in steps.</summary>
    public int UltTime;

    /// <summary>The two glove pictures, which show readiness.</summary>
    public SpriteView? imageGant;

    public SpriteView? autreImageGant;

    /// <summary>The owning figure's arm driver, whose ability window lets the free hand follow the stick.</summary>
    public PlayerDirection? Directionplayer;

    /// <summary>The thrusters shown during the rush.</summary>
    public SceneObject? Propulse1;

    public SceneObject? Propulse2;

    /// <summary>The two flying fists, from the weapon hand and from the free hand.</summary>
    public SceneObject? PunchJet1;

    public SceneObject? PunchJet2;

    public PointEffector? KnockBack;

    public CircleCollider? KnockBackTaille;

    protected override int PowerCooldownSteps => CooldownSteps;

    protected override void OnStart()
    {
        if (KnockBack is not null)
            KnockBack.ForceMagnitude = KnockBackForce;
        if (KnockBackTaille is not null)
            KnockBackTaille.Radius = KnockBackRadius;
        if (BoomGrab is not null)
            BoomGrab.Enabled = true;
        LookUp();
        Directionplayer ??= Find(PlayerOneOrTwo ? FightNames.RightArmEnd : FightNames.LeftArmEnd)
            ?.Get<PlayerDirection>();
    }

    public override void OnPhysicsStep()
    {
        timeFirsAtt++;
        FollowWithTheFreeHand();
        if (!ReadStick(out var raw))
            return;
        direction = Normalised(raw);
        if (UltTime < AimHeldFrom)
            RememberAim();
        if (Cooldown < ArmedBelow)
        {
            WatchForFlick();
            if (directionChosen)
                PaintSymbols(Rgba.Black);
        }
        if (directionChosen)
            StartPower();
        else
            CoolDown();
        RunPower();
    }

    /// <summary>During the ability window the free hand moves along the last step's direction.</summary>
    private void FollowWithTheFreeHand()
    {
        if (Directionplayer is not { ColTime: > 0 } || AutreMain?.Get<Body>() is not { } hand)
            return;
        hand.MovePosition(
            hand.BodyPosition + direction * (speedMain / SecondHandDivisor) * StepSeconds
        );
    }

    protected override void PaintSymbols(Rgba colour)
    {
        if (imageGant is not null)
            imageGant.Color = colour;
        if (autreImageGant is not null)
            autreImageGant.Color = colour;
    }

    /// <summary>The gloves show no colour until the first punch: they keep the scene's.</summary>
    protected override Rgba StartColour => imageGant?.Color ?? Rgba.White;

    protected override void Fire()
    {
        UltTime = UltSteps;
    }

    private void CoolDown()
    {
        if (Cooldown <= 0)
            return;
        Cooldown--;
        if (Cooldown == WhiteAt)
            PaintSymbols(Rgba.White);
    }

    private void RunPower()
    {
        if (UltTime <= 0)
            return;
        var before = UltTime--;
        if (before >= RushFrom)
            Rush();
        if (UltTime == PunchAt)
            Punch();
        if (UltTime == GlovesBackAt)
        {
            ShowGlove(Object, true);
            if (AutreGloves is not null)
                ShowGlove(AutreGloves, true);
        }
    }

    /// <summary>Both hands are driven along the aim, the free hand a little faster.</summary>
    private void Rush()
    {
        if (AutreGloves?.Get<Body>() is { } other)
            other.MovePosition(other.BodyPosition + Power * speed * StepSeconds);
        if (rb is not null)
            rb.MovePosition(rb.BodyPosition + Power * (speed / OwnGloveDivisor) * StepSeconds);
        Propulse1?.SetActive(true);
        Propulse2?.SetActive(true);
    }

    /// <summary>The fists leave the hands: the gloves hide and two flying fists go along the aim.</summary>
    private void Punch()
    {
        ShowGlove(Object, false);
        if (AutreGloves is not null)
            ShowGlove(AutreGloves, false);
        Propulse1?.SetActive(false);
        Propulse2?.SetActive(false);
        PunchJet1?.SetActive(false);
        PunchJet2?.SetActive(false);
        var angle = MathF.Atan2(Power.Y, Power.X) * 180f / MathF.PI + PunchAngleOffset;
        Throw(PunchJet1, Object.Position, angle);
        if (AutreGloves is not null)
            Throw(PunchJet2, AutreGloves.Position, angle);
    }

    private void Throw(SceneObject? fist, Vector2 from, float angle)
    {
        if (fist is null)
            return;
        EffectPool.Place(fist, from, angle);
        fist.Get<Body>()?.AddForce(Power * PunchImpulse, PushMode.Impulse);
    }

    private static void ShowGlove(SceneObject glove, bool shown)
    {
        foreach (var c in glove.Components)
            if (c is Collider { IsTrigger: false } or SpriteView)
                c.Enabled = shown;
    }
}
