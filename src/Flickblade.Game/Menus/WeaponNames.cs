using Flickblade.Game.Weapons;

namespace Flickblade.Game.Menus;

/// <summary>The weapon names the set-up screen writes under the weapon previews, with the size of the long ones, read from the weapon table.</summary>
public static class WeaponNames
{
    /// <summary>The weapon numbers the arrows step through: 0 (random) to the last weapon the fight carries.</summary>
    public static readonly int Last = WeaponTable.Count;

    /// <summary>Font size the arrows give the label at every change.</summary>
    public const int ArrowFontSize = 29;

    /// <summary>The name and font size (0: leave the size) of <paramref name="weapon"/>, or false for a number without a row.</summary>
    public static bool TryGet(int weapon, out string text, out int fontSize)
    {
        if (WeaponTable.Find(weapon) is { } row)
        {
            (text, fontSize) = (row.Name, row.FontSize ?? 0);
            return true;
        }
        (text, fontSize) = ("", 0);
        return false;
    }
}
