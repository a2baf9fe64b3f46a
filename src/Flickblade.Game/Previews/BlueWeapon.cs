using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Previews;

/// <summary>Marks a weapon preview of the left, blue fighter: shown only while its number is the blue choice.</summary>
public class BlueWeapon : Component
{
    /// <summary>Weapon number of the preview, by the weapon table.</summary>
    public int num;
}
