using Flickblade.Game.Fighters;
using Flickblade.Game.Weapons.Drive;
using Flickblade.Platform.Physics;

namespace Flickblade.Game.Weapons.ChargeBlades;

/// <summary>The sword: a gas dash throws its blade along the last aim; outside the dash it only follows the hand.</summary>
public class Sword : GasBlade
{
    /// <summary>The legs get the aim back once the drained bar is fuller than this.</summary>
    public const float LegsFreeAt = -3.1f;

    /// <summary>
    /// How far, in units, a dash carries the arm that holds the blade, hand to shoulder, before the blade
    /// runs on alone. Moved alone from the start, the blade is held back at the wrist and goes hardly further
    /// than the fighter walks; carried for the whole dash, the fighter is flung across the arena. 0 moves the
    /// blade alone.
    /// </summary>
    public float ArmCarry;

    /// <summary>How far the current dash has carried the arm so far.</summary>
    private float carried;

    /// <summary>The blade, its hand and the arm's pieces up to the torso, found once.</summary>
    private List<Body>? arm;

    protected override bool Locked() => zeroAtteintGaz && Propulsion > LegsFreeAt;

    protected override void Fire()
    {
        base.Fire();
        carried = 0;
    }

    /// <summary>
    /// Moves the blade along the aim at the dash speed, with the arm for the dash's first
    /// <see cref="ArmCarry"/> units (the torso follows by the shoulder as it can); nothing moves while the
    /// hand has been left behind.
    /// </summary>
    protected override bool Thrust()
    {
        if (rbSword is not Body blade)
            return false;
        if (HeldPush.Loose(blade))
            return true;
        var step = Powerhit * speed2 * StepSeconds;
        carried += step.Length();
        if (carried > ArmCarry)
        {
            blade.MovePosition(blade.BodyPosition + step);
            return true;
        }
        foreach (var body in Arm(blade))
            body.MovePosition(body.BodyPosition + step);
        return true;
    }

    private List<Body> Arm(Body blade)
    {
        if (arm is not null)
            return arm;
        arm = [blade];
        if (blade.Object.Get<WeaponGrip>()?.ArmEnd is { } hand)
            arm.Add(hand);
        // Along the wrist, the elbow and the shoulder, to the body that keeps the figure's balance.
        for (var i = 0; i < arm.Count; i++)
            foreach (var component in arm[i].Object.Components)
                if (
                    component is Joint2D { ConnectedBody: { } next }
                    && next.Object.Get<Balanced>() is null
                    && !arm.Contains(next)
                )
                    arm.Add(next);
        return arm;
    }
}
