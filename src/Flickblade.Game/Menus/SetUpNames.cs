namespace Flickblade.Game.Menus;

/// <summary>
/// The object names and tags of the set-up menu that its controller looks for and the menu scene gives:
/// its keys, tabs, switches and the panels the mode choices show and hide.
/// </summary>
public static class SetUpNames
{
    /// <summary>The tabs, found by tag: tournament, versus, two players, fight world; survival's tab by name.</summary>
    public const string TournamentTab = "Tournament";
    public const string VersusTab = "Player1";
    public const string TwoPlayersTab = "Player2";
    public const string FightWorldTab = "FightWorld";
    public const string SurvivalTab = "Fight";

    /// <summary>The start keys of a tournament and of the fight world (by tag), and of every other fight (by name).</summary>
    public const string TournamentStart = "Tournament1";
    public const string FightWorldStart = "FightWorld1";
    public const string Go = "Go";

    /// <summary>The mode descriptions under the tabs.</summary>
    public const string ForVersus = "For Versus";
    public const string ForMultiplier = "For Multiplier";
    public const string ForTournament = "For Tournament";
    public const string ForSurvival = "For Survival";
    public const string ForFight = "For Fight";

    /// <summary>The left and right fighter panels, and the key that adds the second player.</summary>
    public const string LeftPanel = "Player Gauche";
    public const string RightPanelSwitch = "Player Droite activation";
    public const string AddPlayer = "AddPlayer";

    /// <summary>The middle column: the arena arrows, the option switches and the frame round "Go".</summary>
    public const string MapNext = "map+";
    public const string MapBack = "map-";
    public const string Hearts = "Coeur1";
    public const string LeftHanded = "Left Handed Option";
    public const string SameRandomWeapon = "randomSame Button";
    public const string CentreGo = "Centre Go";

    /// <summary>The title over the tabs, and the key back to the title scene (by tag).</summary>
    public const string Title = "Titre";
    public const string BackToTitle = "MainNew";
    public const string Back = "backnew";

    /// <summary>The top row's keys: quit (by name), the sound switch, the store and the characters (by tag).</summary>
    public const string QuitButton = "QuitButton";
    public const string SoundTag = "son";
    public const string StoreTag = "Store";
    public const string CharactersTag = "Characters";

    /// <summary>The privacy panel's keys.</summary>
    public const string Accept = "accept";
    public const string Visit = "visit";

    /// <summary>The padlocks over fighter 1's and fighter 2's accessories.</summary>
    public const string BluePadlock = "Verrou Bleu";
    public const string RedPadlock = "Verrou Rouge";
}
