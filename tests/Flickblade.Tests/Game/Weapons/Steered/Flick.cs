using Flickblade.Game.Weapons.Drive;
using Flickblade.Platform.Input;

namespace Flickblade.Tests.Game.Weapons.Steered;

/// <summary>Flicks for the steered weapons' tests: push the left stick one way, then let go.</summary>
internal static class Flick
{
    /// <summary>Holds the stick past the warm-up and lets go: the power fires in the last step.</summary>
    public static void AfterWarmUp<T>(StandInArm<T> arm, StickKey key = StickKey.LeftRight)
        where T : WeaponDrive => Once(arm, WeaponDrive.WarmUpSteps + 1, key);

    /// <summary>Holds the stick for <paramref name="held"/> steps, lets go and runs one more step.</summary>
    public static void Once<T>(StandInArm<T> arm, int held, StickKey key = StickKey.LeftRight)
        where T : WeaponDrive
    {
        arm.Hold(key);
        arm.Steps(held);
        arm.LetGo(key);
        arm.Steps(1);
    }
}
