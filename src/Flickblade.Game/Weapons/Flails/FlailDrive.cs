using System.Numerics;
using Flickblade.Game.Weapons.Drive;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Physics;

namespace Flickblade.Game.Weapons.Flails;

/// <summary>
/// The common drive as the flail-shaped weapons, the boot and the shield hold it: the direction is
/// called <see cref="YoyoMoove"/>, the slow aim <see cref="YoyoPower"/>, and the push factor <see cref="speed"/>.
/// Each class runs the drive's pieces in its own order.
/// </summary>
public abstract class FlailDrive : WeaponDrive
{
    /// <summary>The slow aim is not updated while the cool-down is at or above this.</summary>
    public const int AimHeldFrom = 150;

    /// <summary>Colour of a readiness image after the power, until the weapon is ready again.</summary>
    public static readonly Rgba Cooling = new(0.7f, 0.7f, 0.7f, 1);

    /// <summary>This step's direction, normalised: the drive's direction under this family's name.</summary>
    public Vector2 YoyoMoove
    {
        get => direction;
        set => direction = value;
    }

    /// <summary>The aim the power uses: the direction, taken only while the cool-down is below 150.</summary>
    public Vector2 YoyoPower;

    /// <summary>Force factor of the push, in force units per unit of direction.</summary>
    public float speed;

    /// <summary>The power-ready image: the drive's symbol under this family's name.</summary>
    public SpriteView? ImageIsReady
    {
        get => symboleUlt;
        set => symboleUlt = value;
    }

    /// <summary>The image and trail take the blue side's colours.</summary>
    public bool IsBlue
    {
        get => isBlue;
        set => isBlue = value;
    }

    /// <summary>These weapons set no colour at start: the image keeps the one the scene gave it.</summary>
    protected override Rgba StartColour => symboleUlt?.Color ?? ReadyColour;

    /// <summary>Reads the stick into <see cref="YoyoMoove"/>, normalised; false when the stick is missing.</summary>
    protected bool ReadDirection()
    {
        if (!ReadStick(out var raw))
            return false;
        direction = Normalised(raw);
        return true;
    }

    /// <summary>Takes the direction as the slow aim, except early in a long cool-down.</summary>
    protected void RememberSlowAim()
    {
        if (direction.LengthSquared() != 0 && Cooldown < AimHeldFrom)
            YoyoPower = direction;
    }

    /// <summary>Sets the knock-back area's push and size once.</summary>
    protected static void SetKnockBack(
        PointEffector? push,
        CircleCollider? area,
        float force,
        float radius
    )
    {
        if (push is not null)
            push.ForceMagnitude = force;
        if (area is not null)
            area.Radius = radius;
    }
}
