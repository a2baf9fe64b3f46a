using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Previews;

/// <summary>Marks a weapon preview of the right, red fighter: shown only while its number is the red choice.</summary>
public class ArmoryRouge : Component
{
    /// <summary>Weapon number of the preview, by the weapon table.</summary>
    public int num;
}
