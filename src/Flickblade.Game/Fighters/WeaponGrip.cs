using System.Numerics;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Fighters;

/// <summary>
/// Sits on a weapon's root: when the weapon is taken in hand, the figure's arm end moves to the point
/// of the weapon that the arm steers, and the arm takes the speed that suits this weapon.
/// </summary>
public sealed class WeaponGrip : Component
{
    /// <summary>The figure's arm driver.</summary>
    public PlayerDirection? Arm;

    /// <summary>The arm-end body the driver moves.</summary>
    public Body? ArmEnd;

    /// <summary>Where the arm end hinges, in the weapon root's space.</summary>
    public Vector2 ArmEndAnchor;

    /// <summary>The arm's speed with this weapon, in units per second.</summary>
    public float ArmSpeed = 18f;

    /// <summary>Runs before the weapon's own hinges come alive, so they are made in the right pose.</summary>
    protected override void OnSwitchedOn()
    {
        if (ArmEnd is not null)
        {
            ArmEnd.Object.Position = Object.TransformPoint(ArmEndAnchor);
            ArmEnd.Velocity = Vector2.Zero;
        }
        if (Arm is not null)
            Arm.speed = ArmSpeed;
    }
}
