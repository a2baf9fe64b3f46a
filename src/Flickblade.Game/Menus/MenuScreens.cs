/*
 * Keeps the menu's screen switches as fixed data: each pair gives an object's name and whether it
 * is to be on, and nothing here touches the scene. ToHeroes, ToWeapons and ToStore leave the main
 * screen by hiding it, and FromWeapons and FromCharacters bring it back. The heroes and store tabs
 * share one character screen, so StoreTabShown and HeroesTabShown swap only its contents. A list
 * changes only the objects it names.
 */
using System.Collections.Immutable;

namespace Flickblade.Game.Menus;

/// <summary>The screen objects of the set-up menu's screens, and the lists by which its buttons switch them.</summary>
public static class MenuScreens
{
    public const string MainScreen = "Main Menu";
    public const string CharacterScreen = "CharacterSelectionScreen";
    public const string WeaponScreen = "WeaponSelection";
    public const string StoreScreen = "StoreScreen";
    /// <summary>
    /// The contents of the store tab within the character screen. StoreScreen is a separate object,
    /// which only CloseStore names.
    /// </summary>
    public const string StorePanel = "FreePack";
    public const string HeroesTabButton = "Heroes";
    public const string StoreTabButton = "Storevemra";
    /// <summary>
    /// Not the same constant as SetUpNames.Back: ToHeroes and ToStore turn that one off and this
    /// one on.
    /// </summary>
    public const string CharacterBack = "Back";
    public const string WeaponScreenButton = "WeaponStore";
    public const string WeaponBack = "BackWeapon";
    public const string BracketScreen = "TournamentScreen";
    public const string FightWorldScreen = "FightScreen";

    /// <summary>
    /// Pairs each of the 28 character tiles with the same state. Tiles are looked for by their
    /// store key's text, "Character1" to "Character28", so a new word in Keys.Character would also
    /// change the object names sought here.
    /// </summary>
    private static IEnumerable<(string, bool)> Tiles(bool on) =>
        Enumerable.Range(1, Keys.FamilySize).Select(n => (Keys.Character[n], on));

    /// <summary>
    /// Names the same objects as ToStore; only StorePanel and the tiles take opposite states, so an
    /// object added to one list usually belongs in the other.
    /// </summary>
    public static readonly ImmutableArray<(string Name, bool On)> ToHeroes =
    [
        (CharacterScreen, true),
        ("watchad", false),
        (MainScreen, false),
        (SetUpNames.Back, false),
        (StoreTabButton, true),
        (HeroesTabButton, true),
        (CharacterBack, true),
        (SetUpNames.TournamentStart, false),
        (SetUpNames.CentreGo, false),
        ("Text Player2", false),
        (StorePanel, false),
        (BracketScreen, false),
        (FightWorldScreen, false),
        .. Tiles(on: true),
    ];

    public static readonly ImmutableArray<(string Name, bool On)> ToWeapons =
    [
        (WeaponScreen, true),
        ("Storen", false),
        (MainScreen, false),
        ("watchad", false),
        (SetUpNames.TournamentStart, false),
        (SetUpNames.CentreGo, false),
        ("Text Player2", false),
        (WeaponScreenButton, false),
        (SetUpNames.Back, false),
        (BracketScreen, false),
        (FightWorldScreen, false),
        (WeaponBack, true),
    ];

    /// <summary>
    /// Back from the weapon screen. The main screen comes back as it was left, its mode's parts included,
    /// which the controller put aside as it left.
    /// </summary>
    public static readonly ImmutableArray<(string Name, bool On)> FromWeapons =
    [
        (WeaponScreen, false),
        ("watchad", true),
        (WeaponBack, false),
        (MainScreen, true),
        (WeaponScreenButton, true),
    ];

    /// <summary>Back from the character screen, as from the weapon screen.</summary>
    public static readonly ImmutableArray<(string Name, bool On)> FromCharacters =
    [
        (CharacterScreen, false),
        (CharacterBack, false),
        ("watchad", true),
        (WeaponScreenButton, true),
        (HeroesTabButton, false),
        (StoreTabButton, false),
        (MainScreen, true),
    ];

    /// <summary>
    /// Leaves the tabs, StorePanel and the main screen as they are.
    /// </summary>
    public static readonly ImmutableArray<(string Name, bool On)> CloseStore =
    [
        (StoreScreen, false),
        (CharacterBack, false),
    ];

    public static readonly ImmutableArray<(string Name, bool On)> StoreTabShown =
    [
        (StorePanel, true),
        .. Tiles(on: false),
    ];

    public static readonly ImmutableArray<(string Name, bool On)> HeroesTabShown =
    [
        (StorePanel, false),
        .. Tiles(on: true),
    ];

    /// <summary>
    /// Opens the character screen directly on its store tab, with the end state of ToHeroes
    /// followed by StoreTabShown.
    /// </summary>
    public static readonly ImmutableArray<(string Name, bool On)> ToStore =
    [
        (CharacterScreen, true),
        (SetUpNames.CentreGo, false),
        ("Text Player2", false),
        (SetUpNames.Back, false),
        ("watchad", false),
        (MainScreen, false),
        (StoreTabButton, true),
        (HeroesTabButton, true),
        (CharacterBack, true),
        (SetUpNames.TournamentStart, false),
        (BracketScreen, false),
        (FightWorldScreen, false),
        (StorePanel, true),
        .. Tiles(on: false),
    ];
}
