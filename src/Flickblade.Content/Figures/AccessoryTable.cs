namespace Flickblade.Content.Figures;

/// <summary>
/// The accessories by number, with the skin bit that unlocks each: the headband is free, every bit a fight
/// can win opens one accessory, and the last two only open through a video.
/// </summary>
public static class AccessoryTable
{
    /// <summary>The accessory numbers run from 0 (none) to 29.</summary>
    public const int Count = 30;

    public const int None = 0;

    /// <summary>
    /// The head's radius, in world units, that every accessory picture is drawn around: each picture's
    /// origin is the head's centre, so it sits on any head of that size at its own size.
    /// </summary>
    public const float HeadRadius = 0.55f;

    public static readonly IReadOnlyList<AccessoryRow> Rows =
    [
        new(0, "None", "", 0),
        new(1, "Headband", "accessory/headband", 0, Tinted: true),
        new(2, "Cap", "accessory/cap", 1),
        new(3, "Beanie", "accessory/beanie", 2),
        new(4, "Top Hat", "accessory/top-hat", 3),
        new(5, "Cowboy Hat", "accessory/cowboy-hat", 4),
        new(6, "Crown", "accessory/crown", 5),
        new(7, "Horned Helmet", "accessory/horned-helmet", 6),
        new(8, "Tricorn", "accessory/tricorn", 7),
        new(9, "Wizard Hat", "accessory/wizard-hat", 8),
        new(10, "Party Hat", "accessory/party-hat", 9),
        new(11, "Toque", "accessory/toque", 10),
        new(12, "Propeller Cap", "accessory/propeller-cap", 11),
        new(13, "Shades", "accessory/shades", 12),
        new(14, "Devil Horns", "accessory/devil-horns", 13),
        new(15, "Halo", "accessory/halo", 14),
        new(16, "Bunny Ears", "accessory/bunny-ears", 15),
        new(17, "Cat Ears", "accessory/cat-ears", 16),
        new(18, "Visor Helm", "accessory/visor-helm", 17),
        new(19, "Crested Helm", "accessory/crested-helm", 18),
        new(20, "Kabuto", "accessory/kabuto", 19),
        new(21, "Hard Hat", "accessory/hard-hat", 20),
        new(22, "Winter Hat", "accessory/winter-hat", 21),
        new(23, "Mortarboard", "accessory/mortarboard", 22),
        new(24, "Flower Crown", "accessory/flower-crown", 23),
        new(25, "Antlers", "accessory/antlers", 24),
        new(26, "Headphones", "accessory/headphones", 25),
        new(27, "Mohawk", "accessory/mohawk", 26),
        new(28, "Jester Hat", "accessory/jester-hat", 27),
        new(29, "Unicorn Horn", "accessory/unicorn-horn", 28),
    ];
}
