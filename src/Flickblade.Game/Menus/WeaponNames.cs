namespace Flickblade.Game.Menus;

/// <summary>The weapon names the set-up screen writes under the weapon previews, with the size of the long ones.</summary>
public static class WeaponNames
{
    /// <summary>The weapon numbers the arrows step through: 0 (random) to the last weapon the fight carries.</summary>
    public const int Last = Weapons.WeaponTable.Count;

    /// <summary>Font size the arrows give the label at every change.</summary>
    public const int ArrowFontSize = 29;

    /// <summary>Name and font size (0: leave the size) by weapon number 0..31.</summary>
    private static readonly (string Text, int Size)[] Rows =
    [
        ("Random", 0),
        ("Sword", 0),
        ("Hammer", 0),
        ("Grapnel", 0),
        ("Gun", 0),
        ("Scepter", 0),
        ("Flail", 0),
        ("Bow", 0),
        ("Boomerang", 23),
        ("Gauntlet", 0),
        ("Ice cream", 24),
        ("Boot", 0),
        ("Dagger", 0),
        ("Guitar", 0),
        ("Katana", 0),
        ("Bomb", 0),
        ("Portal Gun", 23),
        ("Sickle", 0),
        ("Circular Saw", 20),
        ("Axe", 0),
        ("Lance", 0),
        ("Sniper", 0),
        ("Shield", 0),
        ("Infinity Gauntlet", 15),
        ("Spear", 0),
        ("Lightsaber", 20),
        ("Bazooka", 0),
        ("Pickaxe", 0),
        ("Shuriken", 0),
        ("Iron Hand", 25),
        ("PaintBrush", 25),
        ("Battle axe", 24),
    ];

    /// <summary>The row of <paramref name="weapon"/>, or false for a number without one.</summary>
    public static bool TryGet(int weapon, out string text, out int fontSize)
    {
        if ((uint)weapon < (uint)Rows.Length)
        {
            (text, fontSize) = Rows[weapon];
            return true;
        }
        (text, fontSize) = ("", 0);
        return false;
    }
}
