using System.Numerics;
using Flickblade.Game.Fighters;
using Flickblade.Game.Weapons.Drive;
using Flickblade.Game.Weapons.Guns;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Weapons.Launchers;

/// <summary>
/// The bow: while its stick is held it draws the string to the hand and looses an arrow every 50 steps;
/// its power is a ghost dash of the whole fighter along the aim.
/// </summary>
public class Arc : Shooter, IAfterFrame
{
    /// <summary>Steps from one dash to the next; the dash arms again once the count is below zero.</summary>
    public const int DashCooldownSteps = 200;

    /// <summary>The ghost ends when the dash's count reaches this, 60 steps after the dash.</summary>
    public const int GhostEndsAt = 140;

    /// <summary>Steps between arrows, and the step of the draw sound before each.</summary>
    public const int ArrowEvery = 50,
        DrawAt = 35;

    /// <summary>Steps the string stays slack after an arrow.</summary>
    public const int SlackSteps = 30;

    /// <summary>At or below this string count the bow may turn again, the step after an arrow.</summary>
    public const int TurnsAgainAt = 190;

    /// <summary>An arrow leaves this far ahead of the grip along the bow, in units.</summary>
    public const float NockAhead = 0.5f;

    /// <summary>An arrow leaves with its launch value times this.</summary>
    public const float ArrowBoost = 1.23f;

    /// <summary>The aiming pose's pull on the forearm, the hand and the second arm part, in force units.</summary>
    public const float ForearmPull = 100f,
        HandPull = 100f / 3,
        SecondPull = 25f;

    /// <summary>The wrist's limits while the bow is held, in degrees either way.</summary>
    public const float WristLimit = 1f;

    public static readonly Rgba BlueReadyColour = new(0, 0.7f, 1, 1);
    public static readonly Rgba RedReadyColour = new(1, 0, 0, 1);

    /// <summary>The arrow pool.</summary>
    public List<SceneObject?> SuperBullet = new();

    /// <summary>The dash's count: 200 after a dash; the dash can be armed while it is below zero.</summary>
    public int CooldownUlt;

    /// <summary>The fighter's forearm, looked up every step.</summary>
    public SceneObject? AvantBras;

    /// <summary>A second arm part that the aiming pose lifts.</summary>
    public SceneObject? AvantBras2;

    /// <summary>The fighter's hand, looked up every step: the string is drawn to it.</summary>
    public SceneObject? Bras;

    /// <summary>The object whose hinge the bow stiffens when it starts.</summary>
    public SceneObject? BrasCorrection;

    /// <summary>The two ends of the bowstring.</summary>
    public SceneObject? AttachFil1,
        AttachFil2;

    /// <summary>The bowstring, three points.</summary>
    public LineView? ArcFil;

    /// <summary>Root of the fighter that ghosts during the dash.</summary>
    public SceneObject? PlayerParent;

    /// <summary>The body that the dash throws.</summary>
    public SceneObject? Corps;

    /// <summary>Impulse of the dash per unit of aim.</summary>
    public float dash;

    private readonly FighterGhost ghost = new();

    /// <summary>The dash keeps its own count; this is never used as a cool-down.</summary>
    protected override int PowerCooldownSteps => 0;

    protected override Rgba ReadyColour => PlayerOneOrTwo ? RedReadyColour : BlueReadyColour;

    protected override void OnStart()
    {
        base.OnStart();
        BrasCorrection ??= Object;
        if (BrasCorrection.Get<HingeJoint>() is { } wrist)
        {
            wrist.SetLimits(-WristLimit, WristLimit);
            wrist.UseLimits = true;
        }
    }

    public override void OnPhysicsStep()
    {
        CoolDownShoot++;
        Cooldown--;
        CooldownUlt--;
        timeFirsAtt++;
        if (CooldownUlt == GhostEndsAt)
            ghost.End();
        if (CooldownUlt < 0)
            PaintSymbols(ReadyColour);
        if (rb is not { } body)
            return;
        if (Cooldown <= TurnsAgainAt)
            body.Constraints = Freeze.None;
        FindArm();
        if (!ReadStick(out var raw))
            return;
        direction = Normalised(raw);
        Push(body, maniment);
        RememberAim();
        if (direction.LengthSquared() > ArmingSquaredLength && Cooldown <= 0)
            Aim();
        if (CooldownUlt < 0)
            WatchForFlick();
        if (directionChosen)
            Dash();
        if (timeFirsAtt > WarmUpSteps && direction != Vector2.Zero)
            Loose(body);
    }

    private void FindArm()
    {
        var figure = Object.Root;
        AvantBras = figure.FindChild(FightNames.WeaponForearm);
        Bras = figure.FindChild(PlayerOneOrTwo ? FightNames.RightArmEnd : FightNames.LeftArmEnd);
    }

    /// <summary>The aiming pose: the forearm pulled back, the hand and the second part raised towards the aim.</summary>
    private void Aim()
    {
        var d = direction;
        AvantBras
            ?.Get<Body>()
            ?.AddForce(new Vector2(-ForearmPull * d.X, ForearmPull * (0.2f - d.Y)) * StepSeconds);
        Bras?.Get<Body>()?.AddForce(new Vector2(d.X, d.Y + 0.4f) * HandPull * StepSeconds);
        AvantBras2?.Get<Body>()?.AddForce(new Vector2(d.X, d.Y + 0.4f) * SecondPull * StepSeconds);
    }

    private void Dash()
    {
        CooldownUlt = DashCooldownSteps;
        directionChosen = false;
        Fire();
    }

    /// <summary>The ghost dash: the whole fighter, bow included, goes see-through and flies along the aim.</summary>
    protected override void Fire()
    {
        PaintSymbols(Rgba.Black);
        if (PlayerParent is not null)
            ghost.Begin(PlayerParent, weaponsToo: true);
        Corps?.Get<Body>()?.AddForce(Power * dash, PushMode.Impulse);
    }

    private void Loose(Body body)
    {
        if (CoolDownShoot == DrawAt)
            source?.PlayOneShot(PowerAbility);
        if (CoolDownShoot < ArrowEvery)
            return;
        CoolDownShoot = 0;
        if (EffectPool.Take(SuperBullet) is not { } shot)
            return;
        Cooldown = SlackSteps;
        shot.SetActive(false);
        shot.SetPose(Object.TransformPoint(new Vector2(0, NockAhead)), Object.Rotation);
        BulletSpeed.Y = Speed;
        Launch(shot, shot, 0, BulletSpeed * ArrowBoost);
        body.Constraints = Freeze.Rotation;
    }

    /// <summary>The bowstring: slack between its ends, or drawn to the hand while the bow aims.</summary>
    public void OnAfterFrame()
    {
        if (ArcFil is null || AttachFil1 is null || AttachFil2 is null || Cooldown >= ArrowEvery)
            return;
        ArcFil.SetPointCount(3);
        ArcFil.SetPoint(0, AttachFil1.Position);
        ArcFil.SetPoint(1, AttachFil1.Position);
        ArcFil.SetPoint(2, AttachFil2.Position);
        if (Cooldown <= 0 && direction.LengthSquared() > ArmingSquaredLength && Bras is not null)
            ArcFil.SetPoint(1, Bras.Position);
    }

    protected override void OnSwitchedOff() => ghost.End();
}
