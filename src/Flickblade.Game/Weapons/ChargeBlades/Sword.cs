using Flickblade.Game.Weapons.Drive;
using Flickblade.Platform.Physics;

namespace Flickblade.Game.Weapons.ChargeBlades;

/// <summary>The sword: a gas dash throws its blade along the last aim; outside the dash it only follows the hand.</summary>
public class Sword : GasBlade
{
    /// <summary>The legs get the aim back once the drained bar is fuller than this.</summary>
    public const float LegsFreeAt = -3.1f;

    protected override bool Locked() => zeroAtteintGaz && Propulsion > LegsFreeAt;

    /// <summary>Moves the blade along the aim at the dash speed, but not while the hand has been left behind.</summary>
    protected override bool Thrust()
    {
        if (rbSword is not Body blade)
            return false;
        if (!HeldPush.Loose(blade))
            blade.MovePosition(blade.BodyPosition + Powerhit * speed2 * StepSeconds);
        return true;
    }
}
