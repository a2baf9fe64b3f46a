using System.Numerics;
using Flickblade.Game.Fighters;
using Flickblade.Game.SceneContract;
using Flickblade.Game.Weapons.Drive;
using Flickblade.Platform.Audio;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Weapons.ChargeBlades;

/// <summary>
/// The ground-slam axe: its power throws the fighter up, slams it down, and where the axe then meets
/// the ground a mountain rises.
/// </summary>
public class Chopped : WeaponDrive, ITriggerHandler
{
    /// <summary>Steps from one slam to the next.</summary>
    public const int CooldownSteps = 270;

    /// <summary>The leap lifts the fighter while the cool-down is above this.</summary>
    public const int LeapUntil = 250;

    /// <summary>The slam pushes down while the cool-down is between this and <see cref="LeapUntil"/>.</summary>
    public const int SlamUntil = 210;

    /// <summary>At this cool-down the axe is back on its layer and the fighter may turn again.</summary>
    public const int RecoverAt = 150;

    /// <summary>A mountain rises only from a ground contact with the cool-down at or below this.</summary>
    public const int MountainFrom = 244;

    /// <summary>Sideways steering of the leap and slam, per unit of stick, in impulse units per second.</summary>
    public const float SteerImpulse = 150f;

    /// <summary>Upward impulse of the leap, in impulse units per second.</summary>
    public const float LeapImpulse = 1000f;

    /// <summary>Downward impulse on the fighter in the slam, in impulse units per second.</summary>
    public const float SlamImpulse = 300f;

    /// <summary>Downward impulse on the axe in the slam, in impulse units per second.</summary>
    public const float AxeSlamImpulse = 500f;

    /// <summary>The arm body that the push rule pushes; the axe's own when the scene gives none.</summary>
    public Body? Bras;

    /// <summary>The fighter's body: the leap and slam act on it, and it cannot turn during the slam.</summary>
    public Body? Corps;

    public SpriteView? symboleUlt1;

    public SpriteView? symboleUlt2;

    /// <summary>The mountain seed, placed where the axe meets the ground.</summary>
    public SceneObject? Mountain;

    /// <summary>The current slam has raised its mountain.</summary>
    public bool Impact;

    protected override int PowerCooldownSteps => CooldownSteps;

    protected override Body? PushedBody => Bras;

    /// <summary>The sound belongs to the impact, not to the leap.</summary>
    protected override AudioClip? PowerSound => null;

    protected override void OnStart()
    {
        LookUp();
        Bras ??= rb;
        Corps ??= Torso(Object.Root, PlayerOneOrTwo ? FightNames.RightTorso : FightNames.LeftTorso)
            ?.Get<Body>();
    }

    /// <summary>The first object named as the torso under <paramref name="figure"/>, depth first.</summary>
    private static SceneObject? Torso(SceneObject figure, string name)
    {
        foreach (var child in figure.Children)
        {
            if (child.Name == name)
                return child;
            if (Torso(child, name) is { } below)
                return below;
        }
        return null;
    }

    protected override void Fire()
    {
        Object.Layer = Object.Layer == Layer.LeftWeapon ? Layer.LeftSpecial : Layer.RightSpecial;
        if (Corps is not null)
            Corps.Constraints |= Freeze.Rotation;
        PaintSymbols(Rgba.White);
        Impact = false;
    }

    protected override void WhilePowerRuns()
    {
        if (Cooldown > LeapUntil)
            Corps?.AddForce(Steered(LeapImpulse) * StepSeconds, PushMode.Impulse);
        else if (Cooldown > SlamUntil && Cooldown < LeapUntil)
        {
            Corps?.AddForce(Steered(-SlamImpulse) * StepSeconds, PushMode.Impulse);
            rb?.AddForce(new Vector2(0, -AxeSlamImpulse) * StepSeconds, PushMode.Impulse);
        }
        else if (Cooldown == RecoverAt)
            Recover();
    }

    private Vector2 Steered(float upward) => new(direction.X * SteerImpulse, upward);

    private void Recover()
    {
        Object.Layer = Object.Layer == Layer.LeftSpecial ? Layer.LeftWeapon : Layer.RightWeapon;
        if (Corps is not null)
            Corps.Constraints &= ~Freeze.Rotation;
    }

    public void OnTriggerBegin(Collider other)
    {
        if (!MayRaiseMountain(other) || Mountain is null)
            return;
        source?.PlayOneShot(PowerAbility);
        EffectPool.Place(Mountain, Head, Object.Rotation);
        Impact = true;
    }

    /// <summary>Where the head strikes: the middle of the weapon's ground sensor, else the weapon's own place.</summary>
    private Vector2 Head =>
        Get<CircleCollider>() is { IsTrigger: true } sensor
            ? Object.TransformPoint(sensor.Offset)
            : Object.Position;

    private bool MayRaiseMountain(Collider other) =>
        other.Object.Tag is Tag.Ground or Tag.Bouncy
        && Mountain is { ActiveInScene: false }
        && Cooldown >= 1
        && Cooldown <= MountainFrom
        && !Impact;

    protected override void PaintSymbols(Rgba colour)
    {
        base.PaintSymbols(colour);
        if (symboleUlt1 is not null)
            symboleUlt1.Color = colour;
        if (symboleUlt2 is not null)
            symboleUlt2.Color = colour;
    }
}
