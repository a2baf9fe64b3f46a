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
    public const int OutfitPieces = 11;

    /// <summary>The human fighter's avatar of character N at index N - 1.</summary>
    public SceneObject?[] myplayers = new SceneObject?[Keys.FamilySize];

    /// <summary>The human fighter's outfit of character N at index N - 1, its pieces in part order.</summary>
    public SceneObject?[][] Outfits = Enumerable
        .Range(0, Keys.FamilySize)
        .Select(_ => new SceneObject?[OutfitPieces])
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
        for (var i = 0; i < myplayers.Length; i++)
            myplayers[i]?.SetActive(i == n - 1);
        for (var m = 1; m <= Keys.FamilySize; m++)
            Store.SetInt(Keys.FightCharacter[m], m == n ? 1 : 0);
        if (n >= FirstLoggedCharacter)
            Log.Debug($"Ch{n} Clothes On");
        foreach (var piece in Outfits[n - 1])
            piece?.SetActive(true);
        for (var m = 0; m < Outfits.Length; m++)
            if (m != n - 1)
                foreach (var piece in Outfits[m])
                    piece?.SetActive(false);
    }

    /// <summary>The first character whose dressing is written to the debug log.</summary>
    private const int FirstLoggedCharacter = 4;
}
