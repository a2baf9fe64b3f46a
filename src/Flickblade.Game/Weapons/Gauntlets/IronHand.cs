using System.Numerics;
using Flickblade.Game.Fighters;
using Flickblade.Game.Weapons.Drive;
using Flickblade.Platform.Audio;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Weapons.Gauntlets;

/// <summary>
/// The iron hand: holds one of three powers, drawn at random and shown by its indicator: a flame
/// thrower, a jet that lifts its fighter, or a laser shot.
/// </summary>
public class IronHand : DrawnPowerDrive
{
    public const int CooldownSteps = 140;

    /// <summary>The jet flight cools down sooner.</summary>
    public const int FlightCooldownSteps = 100;

    public const int PowerCount = 3;

    public const int Flames = 0,
        Jet = 1,
        LaserShot = 2;

    /// <summary>Flame bursts come every this many steps of cool-down.</summary>
    public const int BurstEvery = 15;

    /// <summary>The flame thrower ends when the cool-down reaches this.</summary>
    public const int FlamesEndAt = 30;

    /// <summary>The hand may turn again when the cool-down reaches this.</summary>
    public const int TurnFreeAt = 125;

    /// <summary>The jet stops when the cool-down reaches this.</summary>
    public const int FlightEndsAt = 20;

    /// <summary>Push on each flame burst along the hand, in impulse units.</summary>
    public const float BurstImpulse = 40f;

    /// <summary>Push on the laser per unit of aim, in impulse units.</summary>
    public const float LaserImpulse = 140f;

    /// <summary>Lift of the jet against the aim's height, in force units.</summary>
    public const float FlightLift = 1.5f * 270f;

    /// <summary>Opacity of the indicator while the power can be armed.</summary>
    public const float ReadyAlpha = 0.9f;

    /// <summary>The indicator while the hand cools down.</summary>
    public static readonly Rgba Cooling = new(1, 1, 1, 0.5f);

    private static readonly Rgba[] Colours = [new(1, 0, 0, 1), new(0, 1, 0, 1), new(1, 0, 1, 1)];

    /// <summary>The power indicator: shows the drawn power's colour.</summary>
    public SpriteView? Indic;

    public SceneObject? Flamme;

    public SceneObject? FlammeEffect;

    public SceneObject? Propulsion;

    public SceneObject? Laser;

    /// <summary>The owner's body, which the jet lifts.</summary>
    public Body? Corps;

    /// <summary>
    /// The jet's strength in this scene, as a multiple of its lift: a figure heavier than the lift was made
    /// for needs more of it to leave the ground.
    /// </summary>
    public float FlightThrust = 1f;

    /// <summary>The flame thrower is running.</summary>
    public bool flametrow;

    /// <summary>The jet flight is running.</summary>
    public bool Flight;

    public AudioClip? PowerAbilityFire,
        PowerAbilityFly,
        PowerAbilityLaser;

    protected override int PowerCooldownSteps => CooldownSteps;

    protected override AudioClip? PowerSound => null;

    protected override int Powers => PowerCount;

    protected override Rgba PowerColour(int power) => Colours[power];

    protected override Rgba ReadyColour => PowerColour(StatePower).WithAlpha(ReadyAlpha);

    protected override void OnStart()
    {
        DrawPower();
        LookUp();
        Corps ??= Object
            .Root.GetInChildren<PlayerDirection>(includeInactive: true)
            ?.RelativeCorpsPoint;
    }

    protected override void PaintSymbols(Rgba colour)
    {
        if (Indic is not null)
            Indic.Color = colour;
    }

    protected override void Use(int power)
    {
        switch (power)
        {
            case Flames:
                PlaceHere(Flamme);
                flametrow = true;
                source?.PlayOneShot(PowerAbilityFire);
                if (rb is not null)
                    rb.Constraints = Freeze.Rotation;
                break;
            case Jet:
                PlaceHere(Propulsion);
                Cooldown = FlightCooldownSteps;
                Flight = true;
                source?.PlayOneShot(PowerAbilityFly);
                break;
            case LaserShot:
                PlaceHere(Laser)?.Get<Body>()?.AddForce(Power * LaserImpulse, PushMode.Impulse);
                source?.PlayOneShot(PowerAbilityLaser);
                break;
        }
    }

    protected override void AfterUse() => PaintSymbols(Cooling);

    protected override void WhilePowerRuns()
    {
        Burst();
        if (flametrow && Cooldown == TurnFreeAt && rb is not null)
            rb.Constraints &= ~Freeze.Rotation;
        Fly();
        KeepOnTheHand(flametrow, Flamme);
        KeepOnTheHand(Flight, Propulsion);
    }

    /// <summary>The flame and the jet are pictures that burn at the hand: they go where it goes while they run.</summary>
    private void KeepOnTheHand(bool running, SceneObject? picture)
    {
        if (running && picture is { ActiveSelf: true })
            picture.SetPose(Object.Position, Object.Rotation);
    }

    /// <summary>Re-fires the flame burst from the hand every few steps while the flame thrower runs.</summary>
    private void Burst()
    {
        if (Cooldown < FlamesEndAt || Cooldown % BurstEvery != 0)
            return;
        if (flametrow && FlammeEffect is not null)
        {
            FlammeEffect.SetActive(false);
            PlaceHere(FlammeEffect)
                ?.Get<Body>()
                ?.AddRelativeForce(new Vector2(0, BurstImpulse), PushMode.Impulse);
        }
        if (Cooldown == FlamesEndAt)
        {
            flametrow = false;
            FlammeEffect?.SetActive(false);
        }
    }

    /// <summary>The jet pushes the fighter against the aim's height: flicked down lifts it.</summary>
    private void Fly()
    {
        if (!Flight)
            return;
        if (Cooldown > FlightEndsAt)
            Corps?.AddForce(new Vector2(0, -FlightLift * FlightThrust * Power.Y) * StepSeconds);
        else if (Cooldown == FlightEndsAt)
        {
            Propulsion?.SetActive(false);
            Flight = false;
        }
    }

    private SceneObject? PlaceHere(SceneObject? effect) =>
        effect is null ? null : EffectPool.PlaceAt(effect, Object);
}
