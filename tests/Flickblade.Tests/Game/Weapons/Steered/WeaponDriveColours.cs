using Flickblade.Platform.Drawing;

namespace Flickblade.Tests.Game.Weapons.Steered;

/// <summary>The sign colours the steered weapons' tests compare with.</summary>
internal static class WeaponDriveColours
{
    public static readonly Rgba Cyan = new(0, 1, 1, 1);
    public static readonly Rgba Yellow = new(1, 1, 0, 1);
    public static readonly Rgba Red = new(1, 0, 0, 1);
}
