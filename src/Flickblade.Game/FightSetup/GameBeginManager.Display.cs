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
        if (StillWorn(marked))
        {
            // Wearing again would switch nothing and write nothing: only the log hears of it.
            for (var n = FirstLoggedCharacter; n <= Keys.FamilySize; n++)
                if ((marked & (1L << n)) != 0)
                    Log.Debug(ClothesOnLines[n]);
            return;
        }
        for (var n = 1; n <= Keys.FamilySize; n++)
            if ((marked & (1L << n)) != 0)
                Wear(n);
        RememberWorn(marked);
    }

    /// <summary>What the last wearing left: the characters, the store and its changes, the scene and its switches, and the figures worn.</summary>
    private long wornMarked = -1;
    private object? wornIn;
    private long wornAtChanges = -1;
    private Scene? wornScene;
    private long wornAtSwitches = -1;
    private SceneObject?[]? wornPlayers;
    private long wornOutfits = -1;

    /// <summary>
    /// True when the last wearing still stands: the same characters are marked, and since then no key
    /// of the store has changed, no object of the scene was switched on or off and no figure was bound.
    /// </summary>
    private bool StillWorn(long marked) =>
        marked == wornMarked
        && Store is ProgressStore kept
        && kept == wornIn
        && kept.Changes == wornAtChanges
        && Scene == wornScene
        && Scene.Switches == wornAtSwitches
        && myplayers == wornPlayers
        && MyOutfits.Version == wornOutfits;

    private void RememberWorn(long marked)
    {
        wornMarked = marked;
        wornIn = Store;
        wornAtChanges = Store is ProgressStore kept ? kept.Changes : -1;
        wornScene = Scene;
        wornAtSwitches = Scene.Switches;
        wornPlayers = myplayers;
        wornOutfits = MyOutfits.Version;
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
