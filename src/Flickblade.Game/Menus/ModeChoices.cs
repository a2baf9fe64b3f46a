/*
 * Describes the set-up screen's modes as tables of store writes and screen switches, which other
 * code applies. Versus and two players are chosen in one step. Tournament and fight world take
 * two: their tab lights up and offers a start button, and the start choice then writes the mode
 * keys and opens the mode's own screen. Survival is kept as loose lists instead of a Choice. Each
 * set of tab keys writes all five tabs with exactly one at 1, so a new tab needs a 0 in every
 * other set. Keys and objects that a table does not name keep their state.
 */
using System.Collections.Immutable;

namespace Flickblade.Game.Menus;

/// <summary>
/// What each mode tab of the set-up screen writes: its store keys in order, the controller's mode fields,
/// and which menu screens it shows and hides.
/// </summary>
public static class ModeChoices
{
    /// <summary>One mode choice, or (for the two tab-only handlers) just its keys and screens; a null label names the computer's level in force.</summary>
    public sealed record Choice(
        ImmutableArray<(string Key, int Value)> Keys,
        ImmutableArray<(string Name, bool On)> Screens,
        bool OnePlayer = true,
        string? Label = null,
        bool ShowsHome = true,
        string? LogBefore = null
    );

    /// <summary>
    /// On and Off only build pairs, so that the tables below read as switches; no object changes
    /// until a list is applied.
    /// </summary>
    private static (string, bool) On(string name) => (name, true);

    private static (string, bool) Off(string name) => (name, false);

    /// <summary>
    /// A tab that starts on a screen of its own shows its start on the board that the set-up opens with,
    /// also when touched again after its start; the fighters' panels, which the start would lie across, go.
    /// </summary>
    private static readonly ImmutableArray<(string Name, bool On)> StartBoard =
    [
        Off(SetUpNames.LeftPanel),
        Off("Player Droite"),
        Off(SetUpNames.RightPanelSwitch),
        On(SetUpNames.Title),
    ];

    /// <summary>
    /// SinglePlayerMode is 1 here and in TwoPlayers alike; TwoPlayer, 0 here and 1 there, tells the
    /// two apart. With no Label given, the second side is labelled with the computer's level. Both
    /// fighters' panels and the go button are shown at once, because this mode has no separate
    /// start step.
    /// </summary>
    public static readonly Choice Versus = new(
        [
            (Menus.Keys.Tournament, 0),
            (Menus.Keys.TwoPlayer, 0),
            (Menus.Keys.SinglePlayerMode, 1),
            (Menus.Keys.Survival, 0),
            (Menus.Keys.TournamentTab, 0),
            (Menus.Keys.VersusTab, 1),
            (Menus.Keys.TwoPlayersTab, 0),
            (Menus.Keys.SurvivalTab, 0),
            (Menus.Keys.FightWorldTab, 0),
        ],
        [
            On("Player Droite"),
            On(SetUpNames.LeftPanel),
            On(SetUpNames.CentreGo),
            Off(SetUpNames.Title),
            On("Bouton Selection"),
            On(SetUpNames.ForVersus),
            Off(SetUpNames.TournamentStart),
            Off(SetUpNames.FightWorldStart),
            Off(SetUpNames.ForMultiplier),
            Off(SetUpNames.ForTournament),
            On("Text Player2"),
            Off(SetUpNames.ForSurvival),
            Off("Player Droite IMAGE"),
            Off("Player Gauche IMAGE"),
            Off(SetUpNames.RightPanelSwitch),
        ]
    );

    /// <summary>
    /// Two keys say that two people play: TwoPlayer for the fight and TwoPlayerMaps for the set of
    /// maps, so both are set to 1 together. OnePlayer is false and the label is the fixed
    /// second-player one, since no computer level applies. "Text Player2", which Versus shows, is
    /// hidden here.
    /// </summary>
    public static readonly Choice TwoPlayers = new(
        [
            (Menus.Keys.FightWorldTab, 0),
            (Menus.Keys.TwoPlayersTab, 1),
            (Menus.Keys.VersusTab, 0),
            (Menus.Keys.TournamentTab, 0),
            (Menus.Keys.SurvivalTab, 0),
            (Menus.Keys.TwoPlayerMaps, 1),
            (Menus.Keys.Tournament, 0),
            (Menus.Keys.TwoPlayer, 1),
            (Menus.Keys.SinglePlayerMode, 1),
            (Menus.Keys.Survival, 0),
        ],
        [
            On("Player Droite"),
            On(SetUpNames.LeftPanel),
            On(SetUpNames.CentreGo),
            Off(SetUpNames.TournamentStart),
            Off(SetUpNames.FightWorldStart),
            Off(SetUpNames.Title),
            On(SetUpNames.ForMultiplier),
            Off(SetUpNames.ForTournament),
            Off(SetUpNames.ForVersus),
            Off(SetUpNames.ForSurvival),
            Off("Player Droite IMAGE"),
            Off("Player Gauche IMAGE"),
            Off("Text Player2"),
            // Survival's second-player key would lie over the second player's panel.
            Off(SetUpNames.RightPanelSwitch),
        ],
        OnePlayer: false,
        Label: ComputerLevels.SecondPlayerLabel,
        LogBefore: "Twoplayer"
    );

    /// <summary>
    /// The second step after TournamentTab, and the one that changes the mode. If versus was chosen
    /// before, SinglePlayerMode is still 1 after the tab's table and becomes 0 only here. The
    /// screens undo the tab's start board: the start button and title go, while the left panel, the
    /// go button and the bracket appear. ShowsHome is false, unlike in the versus and two-player
    /// choices.
    /// </summary>
    public static readonly Choice TournamentStart = new(
        [
            (Menus.Keys.Tournament, 1),
            (Menus.Keys.TourScreen, 1),
            (Menus.Keys.SinglePlayerMode, 0),
            (Menus.Keys.TwoPlayerMaps, 0),
            (Menus.Keys.TwoPlayer, 0),
            (Menus.Keys.Survival, 0),
            (Menus.Keys.TournamentTab, 1),
            (Menus.Keys.VersusTab, 0),
            (Menus.Keys.TwoPlayersTab, 0),
            (Menus.Keys.SurvivalTab, 0),
            (Menus.Keys.ProgressShown, 1),
            (Menus.Keys.FightWorldTab, 0),
        ],
        [
            On(MenuScreens.BracketScreen),
            Off(SetUpNames.TournamentStart),
            Off("Storen"),
            Off(SetUpNames.Back),
            On(SetUpNames.LeftPanel),
            Off("Map Image_0"),
            On(SetUpNames.CentreGo),
            Off(SetUpNames.Title),
            Off("Bouton Selection"),
            Off("Player Droite IMAGE"),
            Off("Player Gauche IMAGE"),
            Off(SetUpNames.RightPanelSwitch),
        ],
        ShowsHome: false
    );

    /// <summary>
    /// The fight-world counterpart of TournamentStart. It sets the tournament, single-player,
    /// two-player and survival keys to 0, and FightWorld, which marks this mode, is read by
    /// nothing; a fight started from here therefore sees none of those modes on. It also closes the
    /// bracket, which a tournament started earlier may have left open, before showing its own
    /// screen.
    /// </summary>
    public static readonly Choice FightWorldStart = new(
        [
            (Menus.Keys.FightWorld, 1),
            (Menus.Keys.Tournament, 0),
            (Menus.Keys.TourScreen, 0),
            (Menus.Keys.SinglePlayerMode, 0),
            (Menus.Keys.TwoPlayerMaps, 0),
            (Menus.Keys.TwoPlayer, 0),
            (Menus.Keys.Survival, 0),
            (Menus.Keys.TournamentTab, 0),
            (Menus.Keys.VersusTab, 0),
            (Menus.Keys.TwoPlayersTab, 0),
            (Menus.Keys.SurvivalTab, 0),
            (Menus.Keys.ProgressShown, 1),
            (Menus.Keys.FightWorldTab, 1),
        ],
        [
            Off(MenuScreens.BracketScreen),
            On(MenuScreens.FightWorldScreen),
            Off(SetUpNames.TournamentStart),
            Off(SetUpNames.FightWorldStart),
            Off(SetUpNames.Back),
            On(SetUpNames.LeftPanel),
            Off("Map Image_0"),
            On(SetUpNames.CentreGo),
            Off(SetUpNames.Title),
            Off("Bouton Selection"),
            Off("Player Droite IMAGE"),
            Off("Player Gauche IMAGE"),
            Off(SetUpNames.RightPanelSwitch),
        ],
        ShowsHome: false
    );

    /// <summary>The survival tab's keys; it logs around "Survive" and sets more fields, so its steps are its own.</summary>
    public static readonly ImmutableArray<(string Key, int Value)> SurvivalTabKeys =
    [
        (Menus.Keys.FightWorldTab, 0),
        (Menus.Keys.SurvivalTab, 1),
        (Menus.Keys.TwoPlayersTab, 0),
        (Menus.Keys.VersusTab, 0),
        (Menus.Keys.TournamentTab, 0),
    ];

    /// <summary>
    /// Clears the keys that the versus and two-player choices set to 1. Neither this list nor
    /// SurvivalTabKeys contains Survival, so applying both does not by itself turn survival mode
    /// on.
    /// </summary>
    public static readonly ImmutableArray<(string Key, int Value)> SurvivalModeKeys =
    [
        (Menus.Keys.TwoPlayerMaps, 0),
        (Menus.Keys.TwoPlayer, 0),
        (Menus.Keys.SinglePlayerMode, 0),
    ];

    /// <summary>
    /// Puts RightPanelSwitch where the second fighter's panel was. This is the only list here that
    /// turns that object on; the other modes' lists turn it off, and a new mode must do so too, or
    /// it stays over the panel after survival.
    /// </summary>
    public static readonly ImmutableArray<(string Name, bool On)> SurvivalScreens =
    [
        Off("Player Droite"),
        On(SetUpNames.LeftPanel),
        On(SetUpNames.CentreGo),
        Off(SetUpNames.Title),
        On("Bouton Selection"),
        On(SetUpNames.ForSurvival),
        Off(SetUpNames.ForMultiplier),
        Off(SetUpNames.ForVersus),
        Off(SetUpNames.ForTournament),
        Off(SetUpNames.TournamentStart),
        Off(SetUpNames.FightWorldStart),
        Off("Player Droite IMAGE"),
        Off("Player Gauche IMAGE"),
        On(SetUpNames.RightPanelSwitch),
    ];

    /// <summary>
    /// Writes tab keys only, so touching the tab leaves the mode keys alone until TournamentStart.
    /// Touched again after a start, it closes the bracket, hides the go button and offers the start
    /// button once more. StartBoard has to stay above this field: static fields are initialised in
    /// textual order, and a later StartBoard would be spread here before it had its value.
    /// </summary>
    public static readonly Choice TournamentTab = new(
        [
            (Menus.Keys.TournamentTab, 1),
            (Menus.Keys.VersusTab, 0),
            (Menus.Keys.TwoPlayersTab, 0),
            (Menus.Keys.SurvivalTab, 0),
            (Menus.Keys.FightWorldTab, 0),
        ],
        [
            On(SetUpNames.TournamentStart),
            Off(SetUpNames.FightWorldStart),
            Off("Text Player2"),
            On(SetUpNames.ForTournament),
            Off(SetUpNames.ForSurvival),
            Off(SetUpNames.ForVersus),
            Off(SetUpNames.ForMultiplier),
            Off(SetUpNames.CentreGo),
            Off(MenuScreens.BracketScreen),
            .. StartBoard,
        ]
    );

    /// <summary>
    /// Works as TournamentTab does, with the two start buttons exchanged and the fight-world screen
    /// closed in place of the bracket. It also depends on StartBoard being initialised first. The
    /// mode keys wait for FightWorldStart.
    /// </summary>
    public static readonly Choice FightWorldTab = new(
        [
            (Menus.Keys.FightWorldTab, 1),
            (Menus.Keys.TournamentTab, 0),
            (Menus.Keys.VersusTab, 0),
            (Menus.Keys.TwoPlayersTab, 0),
            (Menus.Keys.SurvivalTab, 0),
        ],
        [
            Off(SetUpNames.TournamentStart),
            On(SetUpNames.FightWorldStart),
            Off("Text Player2"),
            Off(SetUpNames.ForTournament),
            On(SetUpNames.ForFight),
            Off(SetUpNames.ForSurvival),
            Off(SetUpNames.ForVersus),
            Off(SetUpNames.ForMultiplier),
            Off(SetUpNames.CentreGo),
            Off(MenuScreens.FightWorldScreen),
            .. StartBoard,
        ]
    );

    /// <summary>What the tournament return forces open on every step while the tournament goes on.</summary>
    public static readonly ImmutableArray<(string Name, bool On)> TournamentReturnScreens =
    [
        On(MenuScreens.BracketScreen),
        Off(SetUpNames.TournamentStart),
        Off(SetUpNames.Back),
        On(SetUpNames.LeftPanel),
        Off("Map Image_0"),
        On(SetUpNames.CentreGo),
        Off(SetUpNames.Title),
        Off("Bouton Selection"),
        Off("Player Droite IMAGE"),
        Off("Player Gauche IMAGE"),
        Off(SetUpNames.RightPanelSwitch),
        On(SetUpNames.ForTournament),
    ];
}
