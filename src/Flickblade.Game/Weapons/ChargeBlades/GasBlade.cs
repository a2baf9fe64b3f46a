using System.Numerics;
using Flickblade.Game.Fighters;
using Flickblade.Game.Weapons.Drive;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Weapons.ChargeBlades;

/// <summary>
/// A blade driven by gas instead of a cool-down: a bar refills every 0.4 s, a flick with a full bar
/// starts a 100-step burst that drains it, and the aim also walks the fighter's legs. What the burst
/// does to the blade is the weapon's own.
/// </summary>
public abstract class GasBlade : WeaponDrive
{
    /// <summary>Bar level when full; 0 is empty, and fuller is more negative.</summary>
    public const float FullBar = -3.4f;

    /// <summary>Gas added by one refill call.</summary>
    public const float RefillStep = 0.35f;

    /// <summary>Gas burnt by one step of a burst.</summary>
    public const float BurnStep = 0.07f;

    /// <summary>Seconds from the start to the first refill call.</summary>
    public const float FirstRefillSeconds = 0.7f;

    /// <summary>Seconds between refill calls.</summary>
    public const float RefillSeconds = 0.4f;

    /// <summary>Steps of a burst.</summary>
    public const int BurstSteps = 100;

    /// <summary>While the burst has at least this many steps left, the stick is not read.</summary>
    public const int SteerFrom = 30;

    /// <summary>The bar's colour while a burst runs.</summary>
    public static readonly Rgba BurningColour = Rgba.Black;

    /// <summary>Gas bar level, 0 (empty) to -3.4 (full); one refill overshoots to -3.5.</summary>
    public float Propulsion;

    /// <summary>The gas bar; its point 1 stands at (0, <see cref="Propulsion"/>).</summary>
    public LineView? SwordCharge;

    /// <summary>The bar's colour as the scene set it, read at start.</summary>
    public Rgba Base;

    /// <summary>The bar has been drained and is refilling.</summary>
    public bool zeroAtteintGaz;

    /// <summary>Steps left of the burst; 100 at the power.</summary>
    public int RecupHit;

    /// <summary>Twice the last non-zero raw stick vector: the burst's direction and the legs' push.</summary>
    public Vector2 Powerhit;

    /// <summary>The gas jet, shown during a burst.</summary>
    public SceneObject? Gaz;

    /// <summary>The blade or head body that the burst acts on.</summary>
    public Body? rbSword;

    /// <summary>Strength of the burst: a speed in units per second or a force, by weapon.</summary>
    public float speed2;

    public SceneObject? Jambe1;

    public SceneObject? Jambe2;

    /// <summary>The gaits of the fighter's two legs, given the aim as a second walking input.</summary>
    public LegsControl? Jambecode1;

    public LegsControl? Jambecode2;

    /// <summary>The bar is full enough for a flick to fire.</summary>
    protected bool Full => Propulsion <= FullBar;

    /// <summary>A gas blade has no cool-down of its own.</summary>
    protected override int PowerCooldownSteps => 0;

    protected override void OnStart()
    {
        LookUp();
        CallRepeating(recupstate, FirstRefillSeconds, RefillSeconds);
        if (SwordCharge is not null)
            Base = SwordCharge.Color;
        FindLegs();
        Jambecode1 = Jambe1?.Get<LegsControl>();
        Jambecode2 = Jambe2?.Get<LegsControl>();
    }

    /// <summary>The fighter's legs, when the scene did not name them: the first two gaits of its figure.</summary>
    private void FindLegs()
    {
        if (Jambe1 is not null && Jambe2 is not null)
            return;
        var legs = Object.Root.GetAllInChildren<LegsControl>(includeInactive: true);
        if (legs.Count < 2)
            return;
        Jambe1 ??= legs[0].Object;
        Jambe2 ??= legs[1].Object;
    }

    /// <summary>Gas one refill call adds.</summary>
    protected virtual float RefillAmount => RefillStep;

    /// <summary>Whether the refill call adds gas now.</summary>
    protected virtual bool Refills => true;

    /// <summary>The refill call, by its name: adds one step of gas, or settles a full bar at full.</summary>
    public void recupstate()
    {
        if (!Refills)
            return;
        Propulsion = Propulsion > FullBar ? Propulsion - RefillAmount : FullBar;
        ShowBar();
    }

    public override void OnPhysicsStep()
    {
        WalkLegs();
        var raw = Powerhit * 0.5f;
        if (RecupHit < SteerFrom && !ReadStick(out raw))
            return;
        if (raw != Vector2.Zero)
            Powerhit = 2 * raw;
        direction = Normalised(raw);
        WatchForFlick();
        timeFirsAtt++;
        if (Full && zeroAtteintGaz)
            Refilled();
        if (Locked())
            Powerhit = Vector2.Zero;
        if (!Burst())
            return;
        if (directionChosen)
            TryFire();
    }

    private void WalkLegs()
    {
        if (Jambecode1 is not null)
            Jambecode1.WeaponMoove = Powerhit;
        if (Jambecode2 is not null)
            Jambecode2.WeaponMoove = Powerhit;
    }

    protected void Refilled()
    {
        zeroAtteintGaz = false;
        if (SwordCharge is not null)
            SwordCharge.Color = Base;
    }

    /// <summary>Whether the drained bar still keeps the legs from the aim.</summary>
    protected abstract bool Locked();

    /// <summary>One step of the burst while it runs, or the weapon's own move outside it; false stops the step.</summary>
    protected virtual bool Burst()
    {
        if (RecupHit <= 0)
            return OutsideBurst();
        RecupHit--;
        if (Propulsion <= 0)
        {
            Propulsion += BurnStep;
            ShowBar();
            return Thrust();
        }
        Propulsion = 0;
        Powerhit = Vector2.Zero;
        Gaz?.SetActive(false);
        zeroAtteintGaz = true;
        return true;
    }

    /// <summary>What the weapon does to its body in a step of the burst; false stops the step.</summary>
    protected abstract bool Thrust();

    /// <summary>What the weapon does in a step outside the burst; false stops the step.</summary>
    protected virtual bool OutsideBurst() => true;

    private void TryFire()
    {
        ShowBar();
        if (Full && timeFirsAtt > WarmUpSteps)
            Fire();
        directionChosen = false;
    }

    protected override void Fire()
    {
        source?.PlayOneShot(PowerAbility);
        RecupHit = BurstSteps;
        Gaz?.SetActive(true);
        if (SwordCharge is not null)
            SwordCharge.Color = BurningColour;
    }

    protected void ShowBar() => SwordCharge?.SetPoint(1, new Vector2(0, Propulsion));
}
