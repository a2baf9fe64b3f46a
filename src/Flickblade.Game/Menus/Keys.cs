using System.Collections.Immutable;
using System.Globalization;

namespace Flickblade.Game.Menus;

/// <summary>
/// The registry of the progress store: every key the game reads or writes, spelt here once. Keys are exact,
/// case included ("ch1", "char1" and "Character1" are three keys). Every value is a 32-bit integer, except
/// <see cref="SurvivalRecord"/> (a float) and <see cref="FreeSpinDue"/> and <see cref="LastRewardTime"/> (texts).
/// An absent key reads 0, 0.0 or the empty text, except where a default is named below.
/// </summary>
public static class Keys
{
    /// <summary>Members in each numbered family of characters and weapons.</summary>
    public const int FamilySize = 28;

    // Numbered families of 28: member n is the word followed by n, e.g. Character[7] is "Character7".

    /// <summary>"Character"n: 1 = character n is fighter 1's character, carried into the fight; exclusive by the writers.</summary>
    public static readonly KeyFamily Character = new("Character", FamilySize);

    /// <summary>"tick"n: 1 = character n has the tick mark of the character screen; written with "Character"n.</summary>
    public static readonly KeyFamily Tick = new("tick", FamilySize);

    /// <summary>"char"n: mirror of the "tick" choice, for the menu's character preview.</summary>
    public static readonly KeyFamily PreviewCharacter = new("char", FamilySize);

    /// <summary>"tourch"n: mirror of the "tick" choice, for the tournament bracket.</summary>
    public static readonly KeyFamily BracketCharacter = new("tourch", FamilySize);

    /// <summary>"ch"n: mirror of the "Character" choice, for the damage rules' defence factor.</summary>
    public static readonly KeyFamily FightCharacter = new("ch", FamilySize);

    /// <summary>"Weapontick"n: 1 = weapon n is fighter 1's weapon; the lowest member at 1 wins.</summary>
    public static readonly KeyFamily WeaponTick = new("Weapontick", FamilySize);

    /// <summary>"Weapon"n: 1 = weapon n chosen, written as a pair with "Weapontick"n; nothing reads it.</summary>
    public static readonly KeyFamily Weapon = new("Weapon", FamilySize);

    /// <summary>"lockCharacter"n: 1 = character n is unlocked; reads <see cref="CharacterUnlockedDefault"/> when absent.</summary>
    public static readonly KeyFamily CharacterUnlocked = new("lockCharacter", FamilySize);

    /// <summary>"lockweapon"n: 1 = weapon n is bought and open; never set back to 0.</summary>
    public static readonly KeyFamily WeaponUnlocked = new("lockweapon", FamilySize);

    /// <summary>What an absent "lockCharacter" member reads: every character is unlocked.</summary>
    public const int CharacterUnlockedDefault = 1;

    // The lit mode tab of the set-up screen: 1 lit, 0 not lit.

    public const string TournamentTab = "dolet"; // the tournament tab is lit
    public const string VersusTab = "dolet1"; // the versus-the-computer tab is lit
    public const string TwoPlayersTab = "dolet2"; // the two-player tab is lit
    public const string SurvivalTab = "dolet3"; // the survival tab is lit
    public const string FightWorldTab = "dolet4"; // the fight-world tab is lit

    /// <summary>The five tab keys, in the order above.</summary>
    public static readonly ImmutableArray<string> ModeTabs =
    [
        TournamentTab,
        VersusTab,
        TwoPlayersTab,
        SurvivalTab,
        FightWorldTab,
    ];

    /// <summary>"Change1".."Change4": 1 = that variant of the tournament bracket screen is on.</summary>
    public static readonly KeyFamily BracketVariant = new("Change", 4);

    // Tournament progress marks, 1 once a fight of the current tournament is won. Which mark a win gives is
    // the business of the fight-end rules.

    public const string Win = "Win"; // tournament progress mark
    public const string Win1 = "Win1"; // tournament progress mark
    public const string Win2 = "Win2"; // tournament progress mark
    public const string Win3 = "Win3"; // tournament progress mark; nothing reads it

    /// <summary>The four progress marks, in the order above.</summary>
    public static readonly ImmutableArray<string> WinMarks = [Win, Win1, Win2, Win3];

    // Modes, set when a mode starts and read when the fight starts.

    public const string Tournament = "Tour"; // 1 = tournament mode
    public const string SinglePlayerMode = "SinglePlayerMode"; // 1 = a versus or two-player fight
    public const string TwoPlayer = "twoplayer"; // 1 = two human players
    public const string TwoPlayerMaps = "2player"; // 1 = two human players, with its own writers; picks the set of maps
    public const string Survival = "Survive"; // 1 = survival mode
    public const string TourScreen = "tourscreen"; // 1 = the way back to the tournament screen was taken
    public const string FightWorld = "FightWorld"; // 1 once the fight-world mode was started; nothing reads it
    public const string ProgressShown = "Passed"; // 1 while tournament progress is shown; nothing reads it
    public const string TournamentNext = "Tour1"; // 1 after a won tournament fight went back to the menu
    public const string MainScreenTaken = "Activate"; // 1 after "main screen" at a fight's end; nothing reads it
    public const string TournamentLost = "looser"; // 1 after a lost tournament fight, until it is replayed or the tournament starts again

    // The character screen.

    public const string HeroesTab = "herprress"; // 1 = the heroes tab is selected; opposite of StoreTab
    public const string StoreTab = "storev"; // 1 = the store tab is selected; opposite of HeroesTab
    public const string Adopted = "Adopted"; // 1 once a character has been chosen; nothing reads it

    // The desktop window.

    public const string WindowSize = "desktop.windowSize"; // text "WIDTHxHEIGHT": the window's size when it last changed

    // Coins and records.

    public const string Coins = "HHscore"; // the coin balance
    public const string Score = "score"; // the score stored with every store of the balance; nothing reads it
    public const string TournamentWins = "Hscore"; // tournament fights won so far in the current tournament
    public const string SurvivalRecord = "HighScore"; // float: the best survival record, shown after "Best Score : "
    public const string SurvivalLevel = "myscor"; // the survival level reached

    /// <summary>Bitmask of unlocked accessory skins: bit u set = the skins whose unlock number is u. Reads <see cref="SkinsDefault"/>.</summary>
    public const string Skins = "skin";

    /// <summary>What an absent "skin" reads: bit 0, the skins that are open from the start.</summary>
    public const int SkinsDefault = 1;

    // Prompts and adverts.

    public const string PrivacyAccepted = "ppAccept"; // 1 = the privacy policy was accepted
    public const string HasRated = "hasRated"; // 1 = the rate prompt was answered
    public const string AdvertsStopped = "AdsStop"; // non-zero = the advertising services are not started
    public const string RewardedVideosStopped = "StopAds"; // non-zero = no rewarded video is shown; nothing writes it

    // The prize wheel.

    public const string FreeSpin = "isfreeSpin"; // 1 = a free spin is waiting, 0 = it was used
    public const string FreeSpinDue = "timeRemainig"; // text (spelt so): when the next free spin is due
    public const string WheelRoundsWon = "wheelRoundsWon"; // rounds of the wheel won by videos away from it, not yet spun

    // The daily-reward calendar. These are the words; Calendar(word, instanceId) gives the key of one calendar.

    public const string LastReward = "LastReward"; // the last day claimed, from 1 to the number of days
    public const string LastRewardTime = "LastRewardTime"; // text: the time of the last claim, form "O"; empty = never
    public const string DebugTime = "DebugTime"; // the calendar's debug time offset in whole hours

    // Read and never written: their readers always get 0.

    public const string Talwar = "Talwar"; // read in the fight, value unused
    public const string Eu = "Eu"; // read in the menu, value unused
    public const string SinglePlayerMode1 = "SinglePlayerMode1"; // guards a step that never runs
    public const string Survive1 = "Survive1"; // guards a step that never runs

    /// <summary>
    /// The key of a calendar word for the calendar whose instanceId is <paramref name="instanceId"/>: the word
    /// itself for 0, otherwise "{word}_{id}". It makes a new text; a calendar forms its three keys once.
    /// </summary>
    public static string Calendar(string word, int instanceId) =>
        instanceId == 0
            ? word
            : string.Format(CultureInfo.InvariantCulture, "{0}_{1}", word, instanceId);
}
