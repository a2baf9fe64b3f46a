/*
 * Holds the weapon list as fixed data and answers two lookups over it, by weapon number and by
 * tick. Both numberings coincide up to 27 and then part: weapons 28 to 30 have no tick, and tick
 * 28 belongs to weapon 31. Lookup by number reads the row at that position, so a row's place in
 * the list must equal its number. Lookup by tick goes through a second array, derived from the
 * rows once when the class is initialised. The two treat bad input differently: an unknown number
 * gives null, an unknown tick throws.
 */
using System.Collections.Immutable;
using Flickblade.Game.Weapons.ChargeBlades;

namespace Flickblade.Game.Weapons;

/// <summary>The one numbering of the weapons that the menu and the fight share.</summary>
public static class WeaponTable
{
    /// <summary>The weapon number that stands for a random weapon.</summary>
    public const int Random = 0;

    // csharpier-ignore-start
    /// <summary>Rows by number: entry 0 is "Random", entries 1 to 31 the weapons.</summary>
    public static readonly ImmutableArray<WeaponRow> Rows =
    [
        // number, name, font size, tick, fighter 1's objects, fighter 2's objects, behaviour
        Row(0,  "Random",            null, null, [],                                [],                                null),
        Row(1,  "Sword",             null, 1,    ["Sword1"],                        ["Sword2"],                        nameof(Sword)),
        Row(2,  "Hammer",            null, 2,    ["Marteau11", "Marteau1"],         ["Marteau22", "Marteau2"],         nameof(Hammer)),
        Row(3,  "Grapnel",           null, 3,    ["Grappin1", "Grappin11"],         ["Grappin2", "Grappin22"],         "grappin"),
        Row(4,  "Gun",               null, 4,    ["Shoot1"],                        ["Shoot2"],                        "Gun"),
        Row(5,  "Scepter",           null, 5,    ["Baguette11", "Baguette1"],       ["Baguette22", "Baguette2"],       "LongWeapon"),
        Row(6,  "Flail",             null, 6,    ["Yoyo1"],                         ["Yoyo2"],                         "Yoyo"),
        Row(7,  "Bow",               null, 7,    ["Arc1"],                          ["Arc2"],                          "Arc"),
        Row(8,  "Boomerang",         23,   8,    ["Boot1", "Boot11"],               ["Boot2", "Boot22"],               "BombShells"),
        Row(9,  "Gauntlet",          null, 9,    ["Punch1", "Punch11"],             ["Punch22", "Punch2"],             "Gauntlet"),
        Row(10, "Ice cream",         24,   10,   ["IceCream1"],                     ["IceCream2"],                     "IceCream"),
        Row(11, "Boot",              null, 11,   ["Chaussure1", "Chaussure11"],     ["Chaussure2", "Chaussure22"],     "Boot"),
        Row(12, "Dagger",            null, 12,   ["Knife1"],                        ["Knife2"],                        "Knife"),
        Row(13, "Guitar",            null, 13,   ["Guitare1"],                      ["Guitare2"],                      "Guitarre"),
        Row(14, "Katana",            null, 14,   ["Katana1"],                       ["Katana2"],                       "katana"),
        Row(15, "Bomb",              null, 15,   ["Bomb1"],                         ["Bomb2"],                         "bomb"),
        Row(16, "Portal Gun",        23,   16,   ["PortalGun1"],                    ["PortalGun2"],                    "PortalGun"),
        Row(17, "Sickle",            null, 17,   ["Faux1"],                         ["Faux2"],                         null),
        Row(18, "Circular Saw",      20,   18,   ["Scie1", "Scie11"],               ["Scie2", "Scie22"],               "SCi"),
        Row(19, "Axe",               null, 19,   ["Hache1"],                        ["Hache2"],                        nameof(Chopped)),
        Row(20, "Lance",             null, 20,   ["Lance1"],                        ["Lance2"],                        "Lance"),
        Row(21, "Sniper",            null, 21,   ["Sniper1"],                       ["Sniper2"],                       "Sniper"),
        Row(22, "Shield",            null, 22,   ["Bouclier1"],                     ["Bouclier2"],                     "Bouclier"),
        Row(23, "Infinity Gauntlet", 15,   23,   ["Gauntlet1"],                     ["Gauntlet2"],                     "InfinityGauntlet"),
        Row(24, "Spear",             null, 24,   ["Spear11", "Spear1"],             ["Spear22", "Spear2"],             "Lancier"),
        Row(25, "Lightsaber",        20,   25,   ["Lightsaber1", "Lightsaber11"],   ["Lightsaber2", "Lightsaber22"],   "lightsab"),
        Row(26, "Bazooka",           null, 26,   ["Bazouka1"],                      ["Bazouka2"],                      "Bazouka"),
        Row(27, "Pickaxe",           null, 27,   ["Pioche11", "Pioche1"],           ["Pioche22", "Pioche2"],           "Pickaxe"),
        Row(28, "Shuriken",          null, null, ["Shuriken1"],                     ["Shuriken2"],                     "Shuriken"),
        Row(29, "Iron Hand",         25,   null, ["IronHand1"],                     ["IronHand2"],                     "IronHand"),
        Row(30, "PaintBrush",        25,   null, ["Pinceau11", "Pinceau1"],         ["Pinceau22", "Pinceau2"],         "Brush"),
        Row(31, "Battle axe",        24,   28,   ["electricAxe11", "electricAxe1"], ["electricAxe22", "electricAxe2"], "DoubleAxe"),
    ];
    // csharpier-ignore-end

    /// <summary>The highest weapon number: the table's last row.</summary>
    public static readonly int Count = Rows.Length - 1;

    /// <summary>The highest weapon tick (the battle axe's): the highest that a row names.</summary>
    public static readonly int TickCount = Rows.Max(r => r.Tick ?? 0);

    /// <summary>
    /// Must stay below the rows and the tick count: static fields are initialised in the order they
    /// are written, and building this index reads both. Placed above them, it would meet an
    /// uninitialised row array and the class would fail to initialise.
    /// </summary>
    private static readonly ImmutableArray<WeaponRow> byTick = TickIndex();

    /// <summary>The row of weapon <paramref name="number"/>, or null outside 0..31.</summary>
    public static WeaponRow? Find(int number) =>
        (uint)number < (uint)Rows.Length ? Rows[number] : null;

    /// <summary>The weapon that tick <paramref name="tick"/> (1..28) gives fighter 1.</summary>
    public static WeaponRow OfTick(int tick) =>
        (uint)(tick - 1) < TickCount
            ? byTick[tick]
            : throw new ArgumentOutOfRangeException(
                nameof(tick),
                tick,
                $"Ticks run from 1 to {TickCount}."
            );

    /// <summary>
    /// Inverts the rows' tick column so that a tick can be used directly as an array position. For
    /// example, the battle axe row has number 31 and tick 28, so it lands in slot 28, while the
    /// shuriken, number 28 with a null tick, lands in none.
    /// </summary>
    private static ImmutableArray<WeaponRow> TickIndex()
    {
        // One slot more than the highest tick, because ticks start at 1: with 28 as the highest,
        // the slots run from 0 to 28.
        var index = new WeaponRow[TickCount + 1];
        // No row carries tick 0, so the loop below leaves this slot alone; filling it keeps the
        // array free of nulls. The tick lookup rejects 0 before it reads the array.
        index[0] = Rows[0];
        // The ticks must cover 1 to the highest without gaps or repeats. A skipped tick would
        // leave a null that the lookup returns despite its non-null type, and of two rows with the
        // same tick the later would silently win.
        foreach (var row in Rows)
            if (row.Tick is { } t)
                index[t] = row;
        // Copies the filled slots into an immutable array, so the index can't change after
        // start-up.
        return [.. index];
    }

    /// <summary>
    /// Lets the table above be written as short aligned lines. Nothing here checks the number
    /// against the row's position, and the two object lists share a type, so swapping the sides
    /// would still compile.
    /// </summary>
    private static WeaponRow Row(
        int number,
        string name,
        int? fontSize,
        int? tick,
        ImmutableArray<string> blue,
        ImmutableArray<string> red,
        string? behaviour
    ) => new(number, name, fontSize, tick, blue, red, behaviour);
}
