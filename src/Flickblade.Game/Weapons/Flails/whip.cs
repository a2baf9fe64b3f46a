using System.Numerics;
using Flickblade.Game.SceneContract;
using Flickblade.Game.Weapons.Drive;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Weapons.Flails;

/// <summary>
/// The whip: its head is drawn towards a point beyond the hand that the stick chooses, harder the
/// farther it strays, so it lashes out and snaps back. It has no power and always shows ready.
/// It sits on the head, so the head's contacts reach it.
/// </summary>
public class whip : FlailDrive, IContactHandler, IAfterFrame
{
    /// <summary>The target lies this many times the raw stick vector beyond the hand: 10 units at full deflection.</summary>
    public const float Reach = 40f;

    /// <summary>Push of the knock-back area, in force units, and its radius in units.</summary>
    public const float KnockBackForce = Yoyo.KnockBackForce,
        KnockBackRadius = Yoyo.KnockBackRadius;

    /// <summary>Points of the rope: the head, two at the middle, the hand.</summary>
    public const int RopePoints = 4;

    /// <summary>The hand end of the rope.</summary>
    public SceneObject? Bras;

    /// <summary>The rope, from the head to the hand.</summary>
    public LineView? filDuYoyo;

    /// <summary>Carries the glow whose colour shows readiness.</summary>
    public SceneObject? YOYO;

    /// <summary>The glow on <see cref="YOYO"/>.</summary>
    public Renderer? TrailYOYO;

    /// <summary>Carried like the flail's; the whip sets off nothing.</summary>
    public SceneObject? ExplosionYoyo;

    public SceneObject? ExplosionYoyoCollider;

    /// <summary>Falls every step; the whip never raises it.</summary>
    public int yoyoPower;

    /// <summary>Steps of braking left after a weapon contact.</summary>
    public int stopCounter;

    public PointEffector? KnockBack;

    public CircleCollider? KnockBackTaille;

    /// <summary>The rope's point count, read when the whip starts.</summary>
    public int nbFilCoin;

    /// <summary>The point the head is drawn towards.</summary>
    public SceneObject? PositionCible;

    private Vector2[] rope = [];

    protected override int PowerCooldownSteps => 0;

    protected override void OnStart()
    {
        if (filDuYoyo is not null)
        {
            if (filDuYoyo.PointCount < RopePoints)
                filDuYoyo.SetPointCount(RopePoints);
            nbFilCoin = filDuYoyo.PointCount;
            rope = new Vector2[nbFilCoin];
        }
        SetKnockBack(KnockBack, KnockBackTaille, KnockBackForce, KnockBackRadius);
        LookUp();
        TrailYOYO ??= YOYO?.Get<Renderer>();
    }

    public override void OnPhysicsStep()
    {
        timeFirsAtt++;
        yoyoPower--;
        Cooldown--;
        if (!ReadStick(out var raw))
            return;
        YoyoMoove = raw;
        if (rb is not { } head || Bras is null || PositionCible is null)
            return;
        PositionCible.Position = Bras.Position + YoyoMoove * Reach;
        head.Constraints = Freeze.None;
        head.AddForce(YoyoMoove * speed * StepSeconds);
        var stray = PositionCible.Position - head.BodyPosition;
        head.AddForce(stray * stray.LengthSquared() * StepSeconds);
        ShowReady();
        Brake(head);
    }

    /// <summary>The whip has no power: a flick does nothing.</summary>
    protected override void Fire() { }

    private void ShowReady()
    {
        if (TrailYOYO is not null)
            TrailYOYO.Color = IsBlue ? BlueReady : YellowReady;
        PaintSymbols(IsBlue ? Yoyo.ImageBlue : Yoyo.ImageRed);
    }

    private void Brake(Body head)
    {
        if (stopCounter <= 0)
            return;
        stopCounter--;
        head.Velocity /= Yoyo.StepBrake;
    }

    public void OnContactBegin(Contact contact)
    {
        if (contact.OtherObject.Tag != Tag.Weapon || rb is null)
            return;
        rb.Velocity /= Yoyo.ContactBrake;
        stopCounter = Yoyo.BrakeSteps;
    }

    /// <summary>The rope bends through its middle, once everything has moved this frame.</summary>
    public void OnAfterFrame()
    {
        if (filDuYoyo is null || rb is null || Bras is null || rope.Length < RopePoints)
            return;
        var head = rb.BodyPosition;
        var middle = (head + Bras.Position) / 2;
        rope[0] = head;
        rope[1] = middle;
        rope[2] = middle;
        rope[3] = Bras.Position;
        for (var i = 0; i < rope.Length; i++)
            filDuYoyo.SetPoint(i, rope[i]);
    }
}
