using System.Globalization;
using Flickblade.Game.FighterDisplay;
using Flickblade.Game.Menus;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.FightSetup;

/// <summary>
/// Every frame of the fight the human fighter wears the character chosen in the menu, and the choice is
/// mirrored into the "ch" keys that the damage rules read.
/// </summary>
public partial class GameBeginManager : IFrame
{
    /// <summary>Pieces of an outfit, in part order: head, body, second body piece, two thighs, two feet, first hand, two arms, second hand.</summary>
    public const int OutfitPieces = OutfitFamily.Pieces;

    /// <summary>The human fighter's avatar of character N at index N - 1.</summary>
    public SceneObject?[] myplayers = new SceneObject?[Keys.FamilySize];

    /// <summary>The human fighter's 28 outfits, worn on the first fighter's figure.</summary>
    public readonly OutfitFamily MyOutfits = new(opponent: false);

    /// <summary>The first character whose dressing is written to the debug log.</summary>
    private const int FirstLoggedCharacter = 4;

    /// <summary>The dressing line of character N at index N, made once so that a frame builds no text.</summary>
    private static readonly string[] ClothesOnLines = Enumerable
        .Range(0, Keys.FamilySize + 1)
        .Select(n => "Ch" + n.ToString(CultureInfo.InvariantCulture) + " Clothes On")
        .ToArray();

    public void OnFrame()
    {
        // Independent tests in ascending order: when several characters are marked, the highest wins.
        for (var n = 1; n <= Keys.FamilySize; n++)
            if (Store.GetInt(Keys.Character[n]) == 1)
                Wear(n);
    }

    private void Wear(int n)
    {
        for (var i = 0; i < myplayers.Length && i < Keys.FamilySize; i++)
            myplayers[i]?.SetActive(i == n - 1);
        // An unchanged value is not written again, so a frame that repeats the choice saves nothing.
        for (var m = 1; m <= Keys.FamilySize; m++)
            Store.SetInt(Keys.FightCharacter[m], m == n ? 1 : 0);
        if (n >= FirstLoggedCharacter)
            Log.Debug(ClothesOnLines[n]);
        MyOutfits.Wear(n, OutfitFamily.Ascending, wornFirst: true);
    }
}
