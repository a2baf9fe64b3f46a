using System.Numerics;
using Flickblade.Game.Arenas;
using Flickblade.Game.Fighters;
using Flickblade.Game.SceneContract;
using Flickblade.Game.Weapons.Drive;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Weapons.Thrown;

/// <summary>
/// The boomerang: held on a hinge in the hand and always pulled towards the arm; a flick lets it go
/// spinning along the aim, it hurts harder while it flies, and it is caught again when it comes back near.
/// </summary>
/// <remarks>The remembered aim is the drive's <see cref="WeaponDrive.Power"/>.</remarks>
public class BombShells : WeaponDrive, IContactHandler
{
    /// <summary>The pull grows with the distance over this many units.</summary>
    public const float PullDivisor = 7f;

    public const float ThrowImpulseFactor = 1.3f,
        ThrowTorqueFactor = 5f;

    /// <summary>Knock-back and damage while flying and once caught.</summary>
    public const float ThrownKnockBack = 13f,
        ThrownDamage = 0.15f,
        HeldKnockBack = 11.5f,
        HeldDamage = 0.145f;

    /// <summary>A boomerang must fly more than this many steps before it can be caught.</summary>
    public const int CatchAfterSteps = 20;

    /// <summary>Caught within this many units of the arm.</summary>
    public const float CatchDistance = 5f;

    /// <summary>Highest speed, in units per second.</summary>
    public const float SpeedCap = 50f;

    /// <summary>Steps on the no-contact layer counted down; the layer comes back when the count reaches this.</summary>
    public const int NoContactSteps = 20,
        LayerBackAt = 2;

    /// <summary>Recall countdowns, in steps, after a body hit and after a weapon hit or between recalls.</summary>
    public const int RecallAfterBodyHit = 80,
        RecallAfterWeaponHit = 40,
        RecallRepeat = 40,
        RecallAt = 2;

    public const float RecallImpulseFactor = 3f;

    /// <summary>A weapon hit pulls the boomerang back harder the farther it is, per this many units.</summary>
    public const float WeaponHitDistanceDivisor = 5f;

    /// <summary>The figure's arm: the boomerang is pulled towards it.</summary>
    public SceneObject? bras;

    /// <summary>Throw strength, in impulse units per unit of aim.</summary>
    public float speed;

    /// <summary>Pull strength towards the arm, in force units per unit of distance.</summary>
    public float retrunspeed;

    /// <summary>Distance from the arm, in units, this step.</summary>
    public float Distance;

    /// <summary>Holds the boomerang in the hand while enabled.</summary>
    public HingeJoint? BoomGrab;

    /// <summary>The boomerang's own damage carrier.</summary>
    public WeaponCollisionManager? BoomStat;

    /// <summary>Steps spent flying since the throw.</summary>
    public int timeToRetakeBoomerang;

    /// <summary>Current speed, in units per second.</summary>
    public float Veloce;

    /// <summary>The boomerang's second part, which changes layer with it.</summary>
    public SceneObject? AutreBoomerang;

    /// <summary>Steps left on the no-contact layer.</summary>
    public int TimeRepear;

    /// <summary>The boomerang's layer when it started.</summary>
    public int InitialLayer;

    /// <summary>The hit effect, restarted at each contact point.</summary>
    public SceneObject? explosion;

    /// <summary>Steps to the next recall impulse.</summary>
    public int timeRecoverBoomerang;

    /// <summary>The boomerang is in the hand.</summary>
    public bool Held => BoomGrab is { Enabled: true };

    protected override int PowerCooldownSteps => 0;

    protected override void OnStart()
    {
        LookUp();
        BoomStat = Get<WeaponCollisionManager>();
        InitialLayer = Object.Layer;
        if (BoomGrab is not null)
            BoomGrab.Enabled = true;
    }

    public override void OnPhysicsStep()
    {
        timeFirsAtt++;
        if (rb is null || bras is null)
            return;
        Distance = Vector2.Distance(bras.Position, Object.Position);
        rb.AddForce(ToArm() * retrunspeed * MathF.Abs(Distance / PullDivisor));
        if (!ReadStick(out var raw))
            return;
        direction = Normalised(raw);
        RememberAim();
        if (Held)
            WatchForFlick();
        if (directionChosen)
            Fire();
        if (!Held)
            WatchForCatch();
        CapSpeed(rb);
        CountNoContact();
        CountRecall(rb);
    }

    private Vector2 ToArm() => bras!.Position - Object.Position;

    /// <summary>The throw: no cool-down, the boomerang itself must come back first.</summary>
    protected override void Fire()
    {
        source?.PlayOneShot(PowerAbility);
        directionChosen = false;
        if (!Held || rb is not { } body)
            return;
        BoomGrab!.Enabled = false;
        body.AddForce(Power * speed * ThrowImpulseFactor, PushMode.Impulse);
        body.AddTorque(speed * ThrowTorqueFactor, PushMode.Impulse);
        timeRecoverBoomerang = 0;
        Strike(ThrownKnockBack, ThrownDamage);
    }

    private void WatchForCatch()
    {
        timeToRetakeBoomerang++;
        if (timeToRetakeBoomerang <= CatchAfterSteps || Distance >= CatchDistance)
            return;
        InTheHand(BoomGrab!);
        directionChosen = false;
        timeToRetakeBoomerang = 0;
        Strike(HeldKnockBack, HeldDamage);
    }

    /// <summary>
    /// The catch: the boomerang hangs on the cuff again, as it hung before the throw. Closed by the grab
    /// alone, it could stay held apart by a ledge between it and the hand, and the grab's swing limits
    /// count every turn spun in flight, so it would unwind them all against the hand.
    /// </summary>
    private void InTheHand(HingeJoint grab)
    {
        Object.Rotation += grab.JointAngle;
        grab.Enabled = true;
        Object.Position += grab.Stretch;
        if (rb is null || grab.ConnectedBody is not { } cuff)
            return;
        rb.Velocity = cuff.Velocity;
        rb.AngularVelocity = cuff.AngularVelocity;
    }

    private void Strike(float knockBack, float damage)
    {
        if (BoomStat is null)
            return;
        BoomStat.chocpowerWeapon = knockBack;
        BoomStat.DAMAGE = damage;
    }

    private void CapSpeed(Body body)
    {
        Veloce = body.Velocity.Length();
        if (Veloce * Veloce > SpeedCap * SpeedCap)
            body.Velocity = body.Velocity / Veloce * SpeedCap;
    }

    private void CountNoContact()
    {
        if (TimeRepear <= 0)
            return;
        TimeRepear--;
        if (TimeRepear <= LayerBackAt)
            PutOnLayer(InitialLayer);
    }

    private void CountRecall(Body body)
    {
        if (timeRecoverBoomerang <= 0)
            return;
        timeRecoverBoomerang--;
        if (timeRecoverBoomerang != RecallAt)
            return;
        body.AddForce(ToArm() * retrunspeed * RecallImpulseFactor, PushMode.Impulse);
        if (!Held)
            timeRecoverBoomerang = RecallRepeat;
    }

    public void OnContactBegin(Contact contact)
    {
        if (Held || bras is null)
            return;
        var other = contact.OtherObject;
        if (other.Layer is Layer.LeftBody or Layer.RightBody)
            Bounce(RecallAfterBodyHit, contact);
        if (other.Tag == Tag.Weapon)
        {
            Bounce(RecallAfterWeaponHit, contact);
            rb?.AddForce(
                ToArm()
                    * retrunspeed
                    / PullDivisor
                    * MathF.Abs(Distance / WeaponHitDistanceDivisor),
                PushMode.Impulse
            );
        }
    }

    /// <summary>Out of reach for a moment, the hit shown where it struck, and a recall on its way.</summary>
    private void Bounce(int recall, Contact contact)
    {
        PutOnLayer(Layer.GroundOnly);
        TimeRepear = NoContactSteps;
        timeRecoverBoomerang = recall;
        if (explosion is null)
            return;
        for (var i = 0; i < contact.PointCount; i++)
        {
            explosion.SetActive(false);
            EffectPool.Place(explosion, contact.Points[i], explosion.Rotation);
        }
    }

    private void PutOnLayer(int layer)
    {
        Object.Layer = layer;
        if (AutreBoomerang is not null)
            AutreBoomerang.Layer = layer;
    }
}
