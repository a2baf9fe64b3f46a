using System.Numerics;
using System.Reflection;
using Flickblade.Content.Screens;
using Flickblade.Game.Fighters;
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

    /// <summary>
    /// Which button of which panel presses which of the bar's post-fight methods. They are bound by name,
    /// so a button answers as soon as the bar has its method and does nothing before.
    /// </summary>
    public static readonly (
        string Panel,
        string Button,
        string Word,
        string Method
    )[] ResultButtons =
    [
        ("lsinglepanel", "Again", "FIGHT AGAIN", "Menulose"),
        ("lsinglepanel", "Home", "MENU", "Homesingle"),
        ("singlewinpanel", "Next", "NEXT FIGHT", "OnProceed"),
        ("singlewinpanel", "Home", "MENU", "Homesingle"),
        ("twoplayerwinpanel", "Again", "REMATCH", "OnProceed"),
        ("twoplayerwinpanel", "Home", "MENU", "Homesingle"),
        ("wPanel", "Continue", "CONTINUE", "TournamentContinue"),
        ("wPanel", "Home", "MENU", "Homebtn"),
        ("semifinalpanel", "Continue", "CONTINUE", "TournamentContinue"),
        ("semifinalpanel", "Home", "MENU", "Homebtn"),
        ("Lpanel", "Again", "TRY AGAIN", "Homebtn"),
        ("Lpanel", "Home", "MENU", "OnHomebtncall"),
        ("FinishTournamentPanel", "Home", "MENU", "movetomin"),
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
        foreach (var (panel, button, word, method) in ResultButtons)
        {
            var at =
                ResultButtons.Count(b => b.Panel == panel) == 1 ? new Vector2(0, LeftButton.Y)
                : button == "Home" ? RightButton
                : LeftButton;
            var o = UiKit.Button(UiKit.Body(results[panel]), button, word, UiKit.Centre, at, null);
            o.Get<UiButton>()!.OnClick = Press(bar, method);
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

        var loading = UiKit.Panel(canvas, "Loading Panel", "LOADING...", PanelOffset);
        return new Parts(canvas, pausePanel, results, loading);
    }

    private static Action? Press(HealthPower bar, string method)
    {
        var m = typeof(HealthPower).GetMethod(
            method,
            BindingFlags.Public | BindingFlags.Instance,
            Type.EmptyTypes
        );
        return m is null ? null : () => m.Invoke(bar, null);
    }
}
