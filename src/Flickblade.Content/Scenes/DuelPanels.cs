using System.Numerics;
using System.Reflection;
using Flickblade.Content.Screens;
using Flickblade.Game.Fighters;
using Flickblade.Game.Menus;
using Flickblade.Game.Pause;
using Flickblade.Platform.Scenes;
using Flickblade.Platform.Ui;

namespace Flickblade.Content.Scenes;

/// <summary>The duel's panels: pause, the results of each mode, the tournament steps and the loading screen.</summary>
public static class DuelPanels
{
    /// <summary>The panels' centre sits below the screen's, leaving room for the end message above.</summary>
    public static readonly Vector2 PanelOffset = new(0, -70);

    private static readonly Vector2 LeftButton = new(-160, -120);
    private static readonly Vector2 RightButton = new(160, -120);
    private static readonly Vector2 LowerButton = new(0, -230);

    /// <summary>
    /// Which button of which panel presses which of the bar's post-fight methods, and which menu handler
    /// it also reaches through its tag. Methods are bound by name, so a button answers as soon as the bar
    /// has its method and does nothing before.
    /// </summary>
    public static readonly (
        string Panel,
        string Button,
        string Word,
        string? Method,
        string Tag
    )[] ResultButtons =
    [
        ("lsinglepanel", "Again", "FIGHT AGAIN", "Menulose", GameManager.MenuLoseTag),
        ("lsinglepanel", MenuNames.HomeButton, "MENU", "Homesingle", ""),
        ("singlewinpanel", "Next", "NEXT FIGHT", "OnProceed", GameManager.ProceedTag),
        ("singlewinpanel", MenuNames.HomeButton, "MENU", "Homesingle", ""),
        ("twoplayerwinpanel", "Again", "REMATCH", "OnProceed", GameManager.ProceedTag),
        ("twoplayerwinpanel", MenuNames.HomeButton, "MENU", "Homesingle", ""),
        // Between two tournament fights the menu keeps the wins; after a loss only a replay keeps them.
        ("wPanel", "Continue", "NEXT FIGHT", "TournamentContinue", ""),
        ("wPanel", MenuNames.HomeButton, "MENU", "LeaveTournament", ""),
        ("semifinalpanel", "Continue", "TO THE FINAL", "TournamentContinue", ""),
        ("semifinalpanel", MenuNames.HomeButton, "MENU", "LeaveTournament", ""),
        ("Lpanel", "Again", "NEW TOURNAMENT", "RestartTournament", ""),
        ("Lpanel", MenuNames.HomeButton, "MENU", "Homebtn", ""),
        ("Lpanel", "Replay", "REPLAY FIGHT", "ReplayTournamentFight", GameManager.ReliveTag),
        ("FinishTournamentPanel", "Again", "NEW TOURNAMENT", "RestartTournament", ""),
        ("FinishTournamentPanel", MenuNames.HomeButton, "MENU", "movetomin", ""),
    ];

    /// <summary>The title of each result panel.</summary>
    private static readonly (string Panel, string Title)[] Titles =
    [
        ("lsinglepanel", "YOU LOSE"),
        ("singlewinpanel", "YOU WIN!"),
        ("twoplayerwinpanel", ""),
        ("wPanel", "FIRST WIN!"),
        ("semifinalpanel", "ON TO THE FINAL!"),
        ("Lpanel", "KNOCKED OUT"),
        ("FinishTournamentPanel", "CHAMPION!"),
    ];

    /// <summary>The tournament panels: the stars of the fights won and the line under them.</summary>
    private static readonly (string Panel, int Stars, string Line)[] TournamentSteps =
    [
        ("wPanel", 1, "ONE DOWN, TWO TO GO"),
        ("semifinalpanel", 2, "ONE MORE WIN FOR THE CUP"),
        ("FinishTournamentPanel", 3, "THE CUP AND 600 COINS ARE YOURS"),
        ("Lpanel", 0, "REPLAY OR RELIVE TO KEEP YOUR WINS"),
    ];

    private const float StarSize = 64;

    /// <summary>How far a panel of three buttons raises them, in canvas units.</summary>
    private const float ThreeRowLift = 80;
    private const float StarGap = 84;

    public sealed record Parts(
        SceneObject Canvas,
        SceneObject Pause,
        Dictionary<string, SceneObject> Results,
        SceneObject Loading
    );

    public static Parts Build(Scene scene, HealthPower bar, PausePanel pause)
    {
        var canvas = UiKit.Canvas(scene, "Panels", 10);
        var pausePanel = UiKit.Panel(canvas, "Pause Panel", "PAUSED", PanelOffset);
        UiKit.Button(
            UiKit.Body(pausePanel),
            "Go On",
            "GO ON",
            UiKit.Centre,
            LeftButton,
            pause.GoOn
        );
        UiKit.Button(
            UiKit.Body(pausePanel),
            "Leave",
            "LEAVE",
            UiKit.Centre,
            RightButton,
            pause.Leave
        );
        pause.Panel = pausePanel;

        var results = new Dictionary<string, SceneObject>();
        foreach (var (name, title) in Titles)
            results[name] = UiKit.Panel(canvas, name, title, PanelOffset);
        foreach (var (panel, button, word, method, tag) in ResultButtons)
        {
            var o = UiKit.Button(
                UiKit.Body(results[panel]),
                button,
                word,
                UiKit.Centre,
                Place(panel, button),
                null
            );
            o.Tag = tag;
            o.Get<UiButton>()!.OnClick = Press(scene, o, bar, method);
        }
        foreach (var (panel, stars, line) in TournamentSteps)
            TournamentStep(UiKit.Body(results[panel]), stars, line);
        UiKit.Label(
            UiKit.Body(results["Lpanel"]),
            "Line 2",
            "NEW TOURNAMENT OR MENU STARTS THE BRACKET AGAIN",
            22,
            UiKit.Centre,
            new Vector2(0, 32),
            new Vector2(560, 30)
        );
        // A lost fight wins nothing; the line says what a won one brings, where the won panel shows its coins.
        UiKit.Label(
            UiKit.Body(results["lsinglepanel"]),
            "Line",
            "WIN TO EARN COINS FOR NEW WEAPONS",
            30,
            UiKit.Centre,
            new Vector2(0, 40),
            new Vector2(560, 50)
        );
        var twoPlayer = UiKit.Body(results["twoplayerwinpanel"]);
        UiKit.Label(
            twoPlayer,
            "Oneplayertxt",
            "BLUE WINS!",
            56,
            UiKit.Top,
            new Vector2(0, -90),
            new Vector2(560, 80)
        );
        UiKit.Label(
            twoPlayer,
            "Twoplayertxt",
            "RED WINS!",
            56,
            UiKit.Top,
            new Vector2(0, -90),
            new Vector2(560, 80)
        );

        VideoRewardButtons.AddToResults(bar, results);

        var loading = UiKit.Panel(canvas, "Loading Panel", "LOADING...", PanelOffset);
        return new Parts(canvas, pausePanel, results, loading);
    }

    /// <summary>Three stars, one lit for each fight won, over a line that says where the tournament stands.</summary>
    private static void TournamentStep(SceneObject body, int stars, string line)
    {
        // The title's panel keeps room for its double between the line and the buttons.
        var compact = HasDoubleInMiddle(body.Parent!.Name);
        var size = compact ? CompactStarSize : StarSize;
        // A lost tournament has no stars to show, and its three buttons need the room.
        for (var i = 0; i < 3 && stars > 0; i++)
            UiKit.Picture(
                body,
                $"Star {i + 1}",
                i < stars ? "ui/star-full" : "ui/star-empty",
                UiKit.Centre,
                new Vector2((i - 1) * StarGap, compact ? 72 : 55),
                new Vector2(size, size)
            );
        UiKit.Label(
            body,
            "Line",
            line,
            compact ? 28 : 30,
            UiKit.Centre,
            new Vector2(
                0,
                stars == 0 ? 72
                    : compact ? 30
                    : -15
            ),
            new Vector2(560, compact ? 40 : 50)
        );
    }

    private const float CompactStarSize = 50;

    /// <summary>The panels whose double stands alone in the middle, between their line and their buttons.</summary>
    private static bool HasDoubleInMiddle(string panel) => panel == "FinishTournamentPanel";

    /// <summary>The size of a panel's video button.</summary>
    public static Vector2 VideoButtonSize(string panel) =>
        HasVideoButton(panel) ? new Vector2(300, 100)
        : HasDoubleInMiddle(panel) ? new Vector2(300, 70)
        : new Vector2(360, 100);

    /// <summary>
    /// A lone button sits in the middle, the menu button on the right, a third one below the other two;
    /// with three, the pair moves up so the lower one stays on the panel.
    /// </summary>
    private static Vector2 Place(string panel, string button)
    {
        var row = ResultButtons.Where(b => b.Panel == panel).Select(b => b.Button).ToList();
        var lift = row.Count >= 3 ? new Vector2(0, ThreeRowLift) : Vector2.Zero;
        return row.Count == 1 ? new Vector2(0, LeftButton.Y)
            : button == MenuNames.HomeButton ? RightButton + lift
            : row.IndexOf(button) >= 2
                ? LowerButton
                    + lift
                    + (HasVideoButton(panel) ? LeftButton with { Y = 0 } : Vector2.Zero)
            : LeftButton + lift;
    }

    /// <summary>The panels whose video button shares the lower row with their third button.</summary>
    private static bool HasVideoButton(string panel) => panel == "Lpanel";

    /// <summary>
    /// Where a panel's video button stands: beside the third button on a panel of three, else in the
    /// middle above the pair.
    /// </summary>
    public static Vector2 VideoButtonPlace(string panel) =>
        HasVideoButton(panel) ? LowerButton + new Vector2(RightButton.X, ThreeRowLift)
        : HasDoubleInMiddle(panel) ? new Vector2(0, -33)
        : new Vector2(0, 5);

    /// <summary>The bar's method first, then the menu controller's handler for the button's tag.</summary>
    private static Action? Press(Scene scene, SceneObject button, HealthPower bar, string? method)
    {
        var m = method is null
            ? null
            : typeof(HealthPower).GetMethod(
                method,
                BindingFlags.Public | BindingFlags.Instance,
                Type.EmptyTypes
            );
        if (m is null && button.Tag.Length == 0)
            return null;
        return () =>
        {
            m?.Invoke(bar, null);
            if (button.Tag.Length > 0)
                GameManager.Find(scene)?.Press(button);
        };
    }
}
