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
        ("lsinglepanel", "Home", "MENU", "Homesingle", ""),
        ("singlewinpanel", "Next", "NEXT FIGHT", "OnProceed", GameManager.ProceedTag),
        ("singlewinpanel", "Home", "MENU", "Homesingle", ""),
        ("twoplayerwinpanel", "Again", "REMATCH", "OnProceed", GameManager.ProceedTag),
        ("twoplayerwinpanel", "Home", "MENU", "Homesingle", ""),
        ("wPanel", "Continue", "CONTINUE", "TournamentContinue", ""),
        ("wPanel", "Home", "MENU", "Homebtn", ""),
        ("semifinalpanel", "Continue", "CONTINUE", "TournamentContinue", ""),
        ("semifinalpanel", "Home", "MENU", "Homebtn", ""),
        ("Lpanel", "Again", "TRY AGAIN", "Homebtn", ""),
        ("Lpanel", "Home", "MENU", "OnHomebtncall", ""),
        ("Lpanel", "Replay", "REPLAY FIGHT", null, GameManager.ReliveTag),
        ("FinishTournamentPanel", "Back", "BACK", null, GameManager.Back1Tag),
        ("FinishTournamentPanel", "Home", "MENU", "movetomin", ""),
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

    /// <summary>A lone button sits in the middle, the menu button on the right, a third one below the other two.</summary>
    private static Vector2 Place(string panel, string button)
    {
        var row = ResultButtons.Where(b => b.Panel == panel).Select(b => b.Button).ToList();
        return row.Count == 1 ? new Vector2(0, LeftButton.Y)
            : button == "Home" ? RightButton
            : row.IndexOf(button) >= 2 ? LowerButton
            : LeftButton;
    }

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
