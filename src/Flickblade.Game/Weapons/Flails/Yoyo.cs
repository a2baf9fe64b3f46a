using System.Numerics;
using Flickblade.Game.SceneContract;
using Flickblade.Game.Weapons.Drive;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Weapons.Flails;

/// <summary>
/// The flail: a head on a rope, pushed along the stick; its power sets off an explosion at the head
/// and holds the head still for 50 steps. It sits on the head, so the head's contacts reach it.
/// </summary>
public class Yoyo : FlailDrive, IContactHandler
{
    public const int CooldownSteps = 200;

    /// <summary>The head is held still and not pushed while the cool-down is above this.</summary>
    public const int HeldAbove = 150;

    /// <summary>The power keeps the head's constraints for this many steps.</summary>
    public const int HoldSteps = 30;

    /// <summary>The push is this much stronger than the stick's factor.</summary>
    public const float PushBoost = 1.2f;

    /// <summary>Push of the knock-back area, in force units, and its radius in units.</summary>
    public const float KnockBackForce = 1030f,
        KnockBackRadius = 1.26f;

    /// <summary>A weapon contact divides the head's velocity by this once, then by <see cref="StepBrake"/> for <see cref="BrakeSteps"/> steps.</summary>
    public const float ContactBrake = 1.3f,
        StepBrake = 1.4f;

    public const int BrakeSteps = 3;

    public static readonly Rgba ImageBlue = new(0, 0.3f, 1, 1);
    public static readonly Rgba ImageRed = new(1, 0.3f, 0, 1);

    /// <summary>The hand end of the rope.</summary>
    public SceneObject? Bras;

    /// <summary>The rope, from the head (point 0) to the hand (point 1).</summary>
    public LineView? filDuYoyo;

    /// <summary>Carries the glow whose colour shows readiness.</summary>
    public SceneObject? YOYO;

    /// <summary>The glow on <see cref="YOYO"/>.</summary>
    public Renderer? TrailYOYO;

    /// <summary>The flash on the head, shown by the power.</summary>
    public SceneObject? ExplosionYoyo;

    /// <summary>The blast that hurts and pushes, placed at the head by the power.</summary>
    public SceneObject? ExplosionYoyoCollider;

    /// <summary>Steps left during which the power keeps the head's constraints; falls every step.</summary>
    public int yoyoPower;

    /// <summary>Steps of braking left after a weapon contact.</summary>
    public int stopCounter;

    public PointEffector? KnockBack;

    public CircleCollider? KnockBackTaille;

    protected override int PowerCooldownSteps => CooldownSteps;

    protected override void OnStart()
    {
        SetKnockBack(KnockBack, KnockBackTaille, KnockBackForce, KnockBackRadius);
        LookUp();
        TrailYOYO ??= YOYO?.Get<Renderer>();
    }

    public override void OnPhysicsStep()
    {
        if (rb is not { } head || !DrawRope(head))
            return;
        timeFirsAtt++;
        yoyoPower--;
        Cooldown--;
        if (!ReadDirection())
            return;
        if (Cooldown <= 0)
            WatchForFlick();
        if (directionChosen)
            StartPower();
        HoldOrPush(head);
        if (Cooldown <= 0)
            ShowReady();
        Brake(head);
    }

    private bool DrawRope(Body head)
    {
        if (filDuYoyo is null || Bras is null)
            return false;
        filDuYoyo.SetPoint(0, head.BodyPosition);
        filDuYoyo.SetPoint(1, Bras.Position);
        return true;
    }

    protected override void Fire()
    {
        ExplosionYoyo?.SetActive(true);
        if (ExplosionYoyoCollider is not null && rb is not null)
            EffectPool.Place(ExplosionYoyoCollider, rb.BodyPosition, 0);
        yoyoPower = HoldSteps;
        PaintSymbols(Cooling);
    }

    /// <summary>Held still through the power's first 50 steps; pushed along this step's direction afterwards.</summary>
    private void HoldOrPush(Body head)
    {
        if (Cooldown > HeldAbove)
        {
            head.Constraints = Freeze.All;
            return;
        }
        if (yoyoPower < 1)
            head.Constraints = Freeze.None;
        Push(head, speed * PushBoost);
    }

    private void ShowReady()
    {
        if (TrailYOYO is not null)
            TrailYOYO.Color = IsBlue ? BlueReady : YellowReady;
        PaintSymbols(IsBlue ? ImageBlue : ImageRed);
    }

    private void Brake(Body head)
    {
        if (stopCounter <= 0)
            return;
        stopCounter--;
        head.Velocity /= StepBrake;
    }

    /// <summary>Meeting a weapon slows the head at once and for three steps after.</summary>
    public void OnContactBegin(Contact contact)
    {
        if (contact.OtherObject.Tag != Tag.Weapon || rb is null)
            return;
        rb.Velocity /= ContactBrake;
        stopCounter = BrakeSteps;
    }
}
