using Flickblade.Platform.Scenes;

namespace Flickblade.Game.FighterDisplay;

/// <summary>Marks an accessory sprite of the right, red fighter: worn when its number is the red accessory choice.</summary>
public class SkinRouge : Component
{
    /// <summary>Accessory number, 0 to 29.</summary>
    public int num;

    /// <summary>Bit of the skin mask that unlocks it.</summary>
    public int UnlockNum;

    /// <summary>The accessory is unlocked; set at run time once its skin is owned, never cleared.</summary>
    public bool Accessible;
}
