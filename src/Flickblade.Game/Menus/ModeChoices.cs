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

    private static (string, bool) On(string name) => (name, true);

    private static (string, bool) Off(string name) => (name, false);

    /// <summary>
    /// A tab that starts on a screen of its own shows its start on the board that the set-up opens with,
    /// also when touched again after its start; the fighters' panels, which the start would lie across, go.
    /// </summary>
    private static readonly ImmutableArray<(string Name, bool On)> StartBoard =
    [
        Off("Player Gauche"),
        Off("Player Droite"),
        Off("Player Droite activation"),
        On("Titre"),
    ];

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
            On("Player Gauche"),
            On("Centre Go"),
            Off("Titre"),
            On("Bouton Selection"),
            On("For Versus"),
            Off("Tournament1"),
            Off("FightWorld1"),
            Off("For Multiplier"),
            Off("For Tournament"),
            On("Text Player2"),
            Off("For Survival"),
            Off("Player Droite IMAGE"),
            Off("Player Gauche IMAGE"),
            Off("Player Droite activation"),
        ]
    );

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
            On("Player Gauche"),
            On("Centre Go"),
            Off("Tournament1"),
            Off("FightWorld1"),
            Off("Titre"),
            On("For Multiplier"),
            Off("For Tournament"),
            Off("For Versus"),
            Off("For Survival"),
            Off("Player Droite IMAGE"),
            Off("Player Gauche IMAGE"),
            Off("Text Player2"),
            // Survival's second-player key would lie over the second player's panel.
            Off("Player Droite activation"),
        ],
        OnePlayer: false,
        Label: ComputerLevels.SecondPlayerLabel,
        LogBefore: "Twoplayer"
    );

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
            On("TournamentScreen"),
            Off("Tournament1"),
            Off("Storen"),
            Off("backnew"),
            On("Player Gauche"),
            Off("Map Image_0"),
            On("Centre Go"),
            Off("Titre"),
            Off("Bouton Selection"),
            Off("Player Droite IMAGE"),
            Off("Player Gauche IMAGE"),
            Off("Player Droite activation"),
        ],
        ShowsHome: false
    );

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
            Off("TournamentScreen"),
            On("FightScreen"),
            Off("Tournament1"),
            Off("FightWorld1"),
            Off("backnew"),
            On("Player Gauche"),
            Off("Map Image_0"),
            On("Centre Go"),
            Off("Titre"),
            Off("Bouton Selection"),
            Off("Player Droite IMAGE"),
            Off("Player Gauche IMAGE"),
            Off("Player Droite activation"),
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

    public static readonly ImmutableArray<(string Key, int Value)> SurvivalModeKeys =
    [
        (Menus.Keys.TwoPlayerMaps, 0),
        (Menus.Keys.TwoPlayer, 0),
        (Menus.Keys.SinglePlayerMode, 0),
    ];

    public static readonly ImmutableArray<(string Name, bool On)> SurvivalScreens =
    [
        Off("Player Droite"),
        On("Player Gauche"),
        On("Centre Go"),
        Off("Titre"),
        On("Bouton Selection"),
        On("For Survival"),
        Off("For Multiplier"),
        Off("For Versus"),
        Off("For Tournament"),
        Off("Tournament1"),
        Off("FightWorld1"),
        Off("Player Droite IMAGE"),
        Off("Player Gauche IMAGE"),
        On("Player Droite activation"),
    ];

    public static readonly Choice TournamentTab = new(
        [
            (Menus.Keys.TournamentTab, 1),
            (Menus.Keys.VersusTab, 0),
            (Menus.Keys.TwoPlayersTab, 0),
            (Menus.Keys.SurvivalTab, 0),
            (Menus.Keys.FightWorldTab, 0),
        ],
        [
            On("Tournament1"),
            Off("FightWorld1"),
            Off("Text Player2"),
            On("For Tournament"),
            Off("For Survival"),
            Off("For Versus"),
            Off("For Multiplier"),
            Off("Centre Go"),
            Off(MenuScreens.BracketScreen),
            .. StartBoard,
        ]
    );

    public static readonly Choice FightWorldTab = new(
        [
            (Menus.Keys.FightWorldTab, 1),
            (Menus.Keys.TournamentTab, 0),
            (Menus.Keys.VersusTab, 0),
            (Menus.Keys.TwoPlayersTab, 0),
            (Menus.Keys.SurvivalTab, 0),
        ],
        [
            Off("Tournament1"),
            On("FightWorld1"),
            Off("Text Player2"),
            Off("For Tournament"),
            On("For Fight"),
            Off("For Survival"),
            Off("For Versus"),
            Off("For Multiplier"),
            Off("Centre Go"),
            Off(MenuScreens.FightWorldScreen),
            .. StartBoard,
        ]
    );

    /// <summary>What the tournament return forces open on every step while the tournament goes on.</summary>
    public static readonly ImmutableArray<(string Name, bool On)> TournamentReturnScreens =
    [
        On("TournamentScreen"),
        Off("Tournament1"),
        Off("backnew"),
        On("Player Gauche"),
        Off("Map Image_0"),
        On("Centre Go"),
        Off("Titre"),
        Off("Bouton Selection"),
        Off("Player Droite IMAGE"),
        Off("Player Gauche IMAGE"),
        Off("Player Droite activation"),
        On("For Tournament"),
    ];
}
