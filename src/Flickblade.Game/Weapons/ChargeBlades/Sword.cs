using Flickblade.Game.Weapons.Drive;
using Flickblade.Platform.Physics;

namespace Flickblade.Game.Weapons.ChargeBlades;

/// <summary>The sword: a gas dash throws its blade along the last aim; outside the dash it only follows the hand.</summary>
public class Sword : GasBlade
{
    /// <summary>The legs get the aim back once the drained bar is fuller than this.</summary>
    public const float LegsFreeAt = -3.1f;

    protected override bool Locked() => zeroAtteintGaz && Propulsion > LegsFreeAt;

    /// <summary>
    /// Moves the blade along the aim at the dash speed, and its fighter with it, but not while the hand has
    /// been left behind. Moved alone, the blade was held back at the wrist and the dash came to a unit or less.
    /// </summary>
    protected override bool Thrust()
    {
        if (rbSword is not Body blade)
            return false;
        if (HeldPush.Loose(blade))
            return true;
        var step = Powerhit * speed2 * StepSeconds;
        foreach (var body in Object.Root.GetAllInChildren(includeInactive: false, figure))
            body.MovePosition(body.BodyPosition + step);
        figure.Clear();
        return true;
    }

    /// <summary>The fighter's bodies, gathered again for each dash step into the same list.</summary>
    private readonly List<Body> figure = new();
}
