using Flickblade.Game.Fighters;
using Flickblade.Platform.Physics;

namespace Flickblade.Game.Weapons.Drive;

/// <summary>
/// A weapon part in hand that its own power moves a step at a time (a dash) drags its fighter along by the
/// wrist. When the fighter cannot follow, pinned under the other one, a step taken from where the part is
/// lets it run off and tear the wrist open; so the power skips its step while the hand is left behind.
/// </summary>
public static class HeldPush
{
    /// <summary>How far, in units, the part may pull away from the hand before its power waits for the hand.</summary>
    public const float WristSlack = 0.5f;

    /// <summary>Whether the part has pulled further than <see cref="WristSlack"/> from the hand that holds it.</summary>
    public static bool Loose(Body part)
    {
        var armEnd = part.Object.Get<WeaponGrip>()?.ArmEnd;
        foreach (var component in part.Object.Components)
            if (
                component is Joint2D joint
                && joint.ConnectedBody != armEnd
                && joint.Gap > WristSlack
            )
                return true;
        return false;
    }
}
