using System.Globalization;
using Flickblade.Game.FighterDisplay;
using Flickblade.Game.Menus;
using Flickblade.Platform.Scenes;
using Flickblade.Platform.Storage;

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
        var marked = MarkedCharacters();
        for (var n = 1; n <= Keys.FamilySize; n++)
            if ((marked & (1L << n)) != 0)
                Wear(n);
    }

    /// <summary>The store and its count of changes that <see cref="marked"/> was read at.</summary>
    private object? markedIn;
    private long markedAt = -1;

    /// <summary>Bit N is set when character N is marked as chosen.</summary>
    private long marked;

    /// <summary>The characters marked in the store, read again only once the store has changed.</summary>
    private long MarkedCharacters()
    {
        var store = Store;
        if (store is ProgressStore kept && kept == markedIn && kept.Changes == markedAt)
            return marked;
        marked = 0;
        for (var n = 1; n <= Keys.FamilySize; n++)
            if (store.GetInt(Keys.Character[n]) == 1)
                marked |= 1L << n;
        markedIn = store;
        markedAt = store is ProgressStore counted ? counted.Changes : -1;
        return marked;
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
