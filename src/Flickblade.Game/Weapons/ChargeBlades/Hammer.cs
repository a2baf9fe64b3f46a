using System.Numerics;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Physics;

namespace Flickblade.Game.Weapons.ChargeBlades;

/// <summary>The hammer: pushed along the stick like most weapons; its gas burst spins the head the way the aim points.</summary>
public class Hammer : GasBlade
{
    /// <summary>Push of the knock-back area around the head, in force units.</summary>
    public const float KnockBackForce = 1035f;

    /// <summary>Radius of the knock-back area, in units.</summary>
    public const float KnockBackRadius = 1.1f;

    /// <summary>Sorting layer of the gas bar, drawn over the figures.</summary>
    public const string BarSortingLayer = "Foreground";

    /// <summary>Pushes fighters away from the head.</summary>
    public PointEffector? KnockBack;

    /// <summary>The knock-back area's circle.</summary>
    public CircleCollider? KnockBackTaille;

    protected override void OnStart()
    {
        base.OnStart();
        if (SwordCharge is not null)
            SwordCharge.SortingLayer = BarSortingLayer;
        if (KnockBack is not null)
            KnockBack.ForceMagnitude = KnockBackForce;
        if (KnockBackTaille is not null)
            KnockBackTaille.Radius = KnockBackRadius;
    }

    /// <summary>The legs stay without the aim until the bar is full again.</summary>
    protected override bool Locked() => zeroAtteintGaz;

    /// <summary>Outside the spin the head is pushed along this step's stick, without lag.</summary>
    protected override bool OutsideBurst()
    {
        if (rbSword is not Body head)
            return false;
        Push(head, maniment);
        return true;
    }

    /// <summary>Spins the head: aimed left turns it one way, aimed right the other, straight up or down not at all.</summary>
    protected override bool Thrust()
    {
        if (rbSword is not Body head)
            return false;
        var side = MathF.Sign(Powerhit.X);
        if (side != 0)
            head.AddRelativeForce(new Vector2(0, -side * speed2 * StepSeconds), PushMode.Force);
        return true;
    }
}
