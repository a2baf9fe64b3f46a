using Flickblade.Game.FighterDisplay;

namespace Flickblade.Game.FightSetup;

/// <summary>The computer opponent's outfits, one of which the set-up's tables dress the second fighter in.</summary>
public partial class GameBeginManager
{
    /// <summary>The opponent's 28 outfits, worn on the second fighter's figure.</summary>
    public readonly OutfitFamily AiOutfits = new(opponent: true);

    /// <summary>The order the opponent's outfits are visited in, whichever is worn.</summary>
    private static readonly int[] AiVisitOrder =
    [
        1,
        28,
        27,
        26,
        25,
        24,
        23,
        22,
        21,
        20,
        19,
        18,
        17,
        16,
        15,
        14,
        13,
        12,
        11,
        10,
        9,
        8,
        7,
        6,
        5,
        2,
        3,
        4,
    ];

    /// <summary>The opponent wears character <paramref name="character"/>'s outfit and no piece of another's.</summary>
    partial void ShowAiOutfit(int character) =>
        AiOutfits.Wear(character, AiVisitOrder, wornFirst: false);
}
