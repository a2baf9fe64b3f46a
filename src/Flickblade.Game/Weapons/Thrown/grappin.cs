using System.Numerics;
using Flickblade.Game.SceneContract;
using Flickblade.Game.Weapons.Drive;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Weapons.Thrown;

/// <summary>
/// The grapnel: a launcher with a hook on its muzzle. A flick shoots the hook along the aim on a rope;
/// where it bites, the hook holds fast and reels its figure in, until the figure is near, a bare
/// object drops it, or its time runs out, and the hook is back on the muzzle.
/// </summary>
/// <remarks>
/// It sits on the flying hook, so the hook's contacts reach it; <see cref="WeaponDrive.rb"/> is the
/// hook's body and the remembered aim is the drive's <see cref="WeaponDrive.Power"/>.
/// </remarks>
public class grappin : WeaponDrive, IContactHandler, ITriggerHandler
{
    public const float ShotImpulseFactor = 1.2f;

    /// <summary>Steps the hook may fly before it comes home by itself, and may hold once it bit.</summary>
    public const int FlightSteps = 60,
        HoldSteps = 200;

    /// <summary>A bitten hook holds this many steps per unit of rope.</summary>
    public const int StepsPerUnit = 100;

    /// <summary>Drag and spin drag of the hook in flight and once it bit.</summary>
    public const float FlyingDrag = 0,
        FlyingAngularDrag = 1,
        HoldingDrag = 100,
        HoldingAngularDrag = 50;

    /// <summary>Beyond this rope length, in units, the hook is drawn in too.</summary>
    public const float HookFollowsBeyond = 5f;

    /// <summary>The hook draws in at this share of the figure's pull, the other way.</summary>
    public const float HookPullShare = -1f / 4;

    /// <summary>Within this many units of the arm the hook is home.</summary>
    public const float HomeDistance = 2f;

    /// <summary>Tags and layers of what the hook bites: walls, bouncers, ground, weapons, figures and targets.</summary>
    public static readonly string[] BitingTags =
    [
        "mur",
        Tag.Bouncy,
        Tag.Ground,
        Tag.Weapon,
        "blue",
        "red",
    ];

    public static readonly int[] BitingLayers =
    [
        Layer.RightBody,
        Layer.LeftBody,
        Layer.GrapnelTarget,
    ];

    /// <summary>An object with no tag drops the hook.</summary>
    public const string BareTag = "";

    /// <summary>The figure's arm: the rope's far end, and the body the pull moves.</summary>
    public SceneObject? bras;

    /// <summary>The rope, from the hook (point 0) to the arm (point 1); its object shows only while the hook is out.</summary>
    public LineView? filDuGrappin;

    /// <summary>Pull strength, in units per second per log-unit of rope; a negative value draws the two together.</summary>
    public float speed;

    /// <summary>Shot strength, in impulse units per unit of aim.</summary>
    public float shoot;

    /// <summary>Rope length from the arm to the hook, in units, this step.</summary>
    public float Distance;

    /// <summary>The hook as it rests on the launcher; the stick pushes the body it rests on.</summary>
    public SceneObject? GrabStatic;

    /// <summary>The hook as it flies.</summary>
    public SceneObject? GrabShoot;

    /// <summary>Negative and falling while the hook is free; the steps left to hold once it bit.</summary>
    public int GrabCount;

    /// <summary>The hook is home and may be shot.</summary>
    public bool isGrab;

    /// <summary>Steps until the hook comes home by itself.</summary>
    public int timeGrab;

    /// <summary>The ring the hook bit, if it bit one: the hook holds at its middle, as on a hook of iron.</summary>
    public SceneObject? ring;

    protected override int PowerCooldownSteps => 0;

    protected override void OnStart()
    {
        LookUp();
        if (GrabShoot is not null)
        {
            Show(GrabShoot, false);
            Frozen(GrabShoot, true);
        }
        filDuGrappin?.Object.SetActive(false);
        isGrab = true;
    }

    public override void OnPhysicsStep()
    {
        CountSteps();
        if (rb is not { } hook || bras is null)
            return;
        DrawRope(hook);
        if (!ReadStick(out var raw))
            return;
        direction = Normalised(raw);
        RememberAim();
        Push(hook, speed);
        if (Cooldown < 1)
            WatchForFlick();
        if (directionChosen)
        {
            if (isGrab)
                Fire();
            isGrab = false;
        }
        HoldOrReel(hook);
        CountDownToHome(hook);
        if (isGrab)
            KeepOnTheMuzzle();
    }

    /// <summary>The hidden flying hook waits where the resting one is, so the rope and the shot start there.</summary>
    private void KeepOnTheMuzzle()
    {
        if (GrabShoot is not null && GrabStatic is not null)
            GrabShoot.SetPose(GrabStatic.Position, GrabStatic.Rotation);
    }

    private void DrawRope(Body hook)
    {
        Distance = Vector2.Distance(bras!.Position, hook.BodyPosition);
        filDuGrappin?.SetPoint(0, hook.BodyPosition);
        filDuGrappin?.SetPoint(1, bras.Position);
    }

    /// <summary>The shot: the resting hook gives way to the flying one, sent along the aim.</summary>
    protected override void Fire()
    {
        if (rb is not { } hook || GrabStatic is null || GrabShoot is null)
            return;
        timeGrab = FlightSteps;
        source?.PlayOneShot(PowerAbility);
        directionChosen = false;
        hook.LinearDrag = FlyingDrag;
        hook.AngularDrag = FlyingAngularDrag;
        RopeAtTheHook();
        Show(GrabStatic, false);
        Frozen(GrabShoot, true);
        Show(GrabShoot, true);
        Frozen(GrabShoot, false);
        GrabShoot.SetPose(GrabStatic.Position, GrabStatic.Rotation);
        hook.Velocity = Vector2.Zero;
        hook.AddForce(Power * shoot * ShotImpulseFactor, PushMode.Impulse);
        filDuGrappin?.Object.SetActive(true);
    }

    /// <summary>A free or resting hook lets the stick push the launcher; a bitten one reels the figure in.</summary>
    private void HoldOrReel(Body hook)
    {
        GrabCount--;
        if (GrabCount < 1)
        {
            if (RestingBody() is { } launcher)
                Push(launcher, maniment);
            return;
        }
        if (!isGrab)
            Reel(hook);
        if (ring is not null)
        {
            hook.MovePosition(ring.Position);
            hook.Velocity = Vector2.Zero;
        }
        if (Distance < HomeDistance)
            ComeHome();
    }

    private void Reel(Body hook)
    {
        // A hook on the arm itself (a new round puts the figure's parts together) has no rope to reel:
        // the log of a zero length has no size.
        if (Distance <= ShortestDirection)
            return;
        var arm = bras!.Get<Body>();
        var toArm = Normalised(bras.Position - hook.BodyPosition);
        if (arm is not null)
            arm.MovePosition(arm.BodyPosition + toArm * speed * MathF.Log(Distance) * StepSeconds);
        if (Distance > HookFollowsBeyond)
            hook.MovePosition(hook.BodyPosition + toArm * speed * HookPullShare * StepSeconds);
    }

    private void CountDownToHome(Body hook)
    {
        if (timeGrab <= 0)
            return;
        timeGrab--;
        if (timeGrab != 1)
            return;
        DropPendingShot(hook);
        ComeHome();
    }

    /// <summary>A flick made while the hook was out is forgotten, and the hook stops where it is.</summary>
    private void DropPendingShot(Body hook)
    {
        if (!directionChosen)
            return;
        directionChosen = false;
        hook.Velocity = Vector2.Zero;
    }

    /// <summary>The hook is back on the launcher and the rope is put away.</summary>
    public void ComeHome()
    {
        if (GrabStatic is not null)
            Show(GrabStatic, true);
        if (GrabShoot is not null)
        {
            Frozen(GrabShoot, true);
            Show(GrabShoot, false);
        }
        RopeAtTheHook();
        filDuGrappin?.Object.SetActive(false);
        GrabCount = 0;
        isGrab = true;
        ring = null;
    }

    public void OnContactBegin(Contact contact)
    {
        if (rb is not { } hook)
            return;
        var other = contact.OtherObject;
        if (
            Array.IndexOf(BitingTags, other.Tag) >= 0
            || Array.IndexOf(BitingLayers, other.Layer) >= 0
        )
            Bite(hook);
        if (other.Tag == BareTag)
        {
            DropPendingShot(hook);
            ComeHome();
        }
        RopeAtTheHook();
    }

    /// <summary>A ring lets anything else through; a flying hook that reaches one bites it and holds at its middle.</summary>
    public void OnTriggerBegin(Collider other)
    {
        if (rb is not { } hook || isGrab || ring is not null)
            return;
        if (other.Object.Layer != Layer.GrapnelTarget)
            return;
        ring = other.Object;
        Bite(hook);
    }

    /// <summary>
    /// The hook holds fast where it struck, longer the longer the rope. A hook that already holds keeps
    /// its own countdown: what it bit touching it again (a staggering figure's part turns ghost and solid
    /// again, and each time it touches anew) would otherwise hold it there for good.
    /// </summary>
    private void Bite(Body hook)
    {
        if (GrabCount >= 1 && !isGrab)
            return;
        timeGrab = HoldSteps;
        if (GrabCount >= 0)
            return;
        GrabCount = (int)MathF.Round(Distance, MidpointRounding.ToEven) * StepsPerUnit;
        hook.LinearDrag = HoldingDrag;
        hook.AngularDrag = HoldingAngularDrag;
    }

    private void RopeAtTheHook()
    {
        if (filDuGrappin is null || rb is null)
            return;
        filDuGrappin.SetPoint(0, rb.BodyPosition);
        filDuGrappin.SetPoint(1, rb.BodyPosition);
    }

    /// <summary>The body the resting hook hangs on: its own, or the launcher's.</summary>
    private Body? RestingBody() => GrabStatic?.Get<Body>() ?? GrabStatic?.GetInParents<Body>();

    private static void Show(SceneObject hook, bool shown)
    {
        foreach (var c in hook.Components)
            if (c is Collider or SpriteView)
                c.Enabled = shown;
    }

    private static void Frozen(SceneObject hook, bool frozen)
    {
        if (hook.Get<Body>() is { } body)
            body.Constraints = frozen ? Freeze.All : Freeze.None;
    }
}
