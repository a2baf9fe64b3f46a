using System.Collections.Immutable;

namespace Flickblade.Game.FightSetup;

/// <summary>Which character a tournament fight puts up against the player, by the drawn tournament row.</summary>
public static class TournamentOpponents
{
    /// <summary>The character of each row 1..28; row 0 has none (0).</summary>
    public static readonly ImmutableArray<int> CharacterOfRow =
    [
        0,
        9,
        10,
        11,
        12,
        13,
        14,
        15,
        16,
        17,
        18,
        19,
        20,
        21,
        22,
        23,
        22,
        24,
        25,
        26,
        27,
        28,
        27,
        26,
        25,
        24,
        23,
        22,
        21,
    ];

    /// <summary>The character of <paramref name="row"/>, or 0 when the row does not exist.</summary>
    public static int Character(int row) =>
        row >= 1 && row < CharacterOfRow.Length ? CharacterOfRow[row] : 0;
}
