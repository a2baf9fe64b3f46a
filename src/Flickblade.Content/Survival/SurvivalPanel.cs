/*
 * Builds the survival display once, while the fight scene is being set up, on top of a duel HUD
 * and panels that must already exist. Build makes the level and score texts, then the result card
 * with its buttons, then the win panel, and ties them to fighter 1's health bar and to small
 * components that hold references to them. World texts and round buttons hang under the camera,
 * while the card and win panel hang under the canvas, so positions in the two groups use different
 * units. The HUD, card and round buttons are created inactive, and nothing here switches them on.
 */
using System.Numerics;
using Flickblade.Content.Scenes;
using Flickblade.Content.Screens;
using Flickblade.Game.Fighters;
using Flickblade.Game.Menus;
using Flickblade.Game.SceneContract;
using Flickblade.Game.Survival;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;
using Flickblade.Platform.Ui;

namespace Flickblade.Content.Survival;

/// <summary>
/// What survival shows over the fight: the level, score and best score under the health bar, the result
/// card with its replay, revive and home buttons when the fighter falls, and the win panel of a cleared level.
/// </summary>
public static class SurvivalPanel
{
    public const string ResultName = "Survival Result";
    public const string WinPanelName = "survivalwinpanel";
    public const string HudName = "Survival Hud";

    /// <summary>The result's buttons sit in a row under the card, in the camera's space.</summary>
    private const float ButtonRowY = -4.2f;
    /// <summary>
    /// Distance between button centres: the row stands at x = -4.2, 0 and 4.2. With a radius of 1.5
    /// each, neighbours are 4.2 - 3 = 1.2 units apart, so a gap under 3 would make their touch
    /// circles overlap.
    /// </summary>
    private const float ButtonGap = 4.2f;
    private const float ButtonRadius = 1.5f;

    /// <summary>The card sits in the upper half of the screen, clear of the buttons; canvas units.</summary>
    private static readonly Vector2 CardAt = new(0, 70);
    private static readonly Vector2 CardSize = new(560, 280);

    /// <summary>The score stands under fighter 2's bar, the level under the pause key; camera units.</summary>
    private static readonly Vector2 ScoreAt = new(8.25f, 7.6f);
    private static readonly Vector2 BestAt = new(8.25f, 6.7f);
    private static readonly Vector2 LevelAt = new(0, 7f);

    /// <summary>
    /// Handles for the caller: the survival scene passes Hud and Level on to the enemy set-up, and
    /// adds one more component to Hud.
    /// </summary>
    public sealed record Parts(SceneObject Hud, WorldText Level, SceneObject WinPanel);

    public static Parts Build(
        Scene scene,
        SceneObject camera,
        DuelHud.Parts hud,
        DuelPanels.Parts panels
    )
    {
        var bar = hud.LeftBar;
        var (survivalHud, level) = Hud(scene, camera, bar);
        ResultCard(scene, panels.Canvas, camera);
        var win = WinPanel(panels.Canvas, bar);
        // Comes after the win panel because the component takes that panel, along with the left
        // stick, as a reference.
        scene
            .Create("survivalfinish")
            .Add(new survivalfinish { survivalwinpanel = win, leftjoy = hud.LeftStick });
        return new Parts(survivalHud, level, win);
    }

    private static (SceneObject, WorldText) Hud(Scene scene, SceneObject camera, HealthPower bar)
    {
        // The texts are all children of this inactive root, so switching it on or off shows or
        // hides them together.
        var root = scene.Create(HudName, camera, active: false);
        // Title and number share a line, offset either side of ScoreAt: x = 8.25 - 1.6 = 6.65 for
        // the word and 8.25 + 1.4 = 9.65 for the score.
        var scoreTitle = Text(scene, root, "Score Title", ScoreAt - new Vector2(1.6f, 0), 0.7f);
        scoreTitle.Text = "SCORE";
        // The score and best score texts are handed to the bar through its fields and start
        // without text; the level text is returned instead, for the enemy set-up to hold.
        bar.score = Text(scene, root, "Score", ScoreAt + new Vector2(1.4f, 0), 1.1f);
        bar.highScore = Text(scene, root, "Best Score", BestAt, 0.55f);
        var level = Text(scene, root, "Level", LevelAt, 0.9f);
        return (root, level);
    }

    private static WorldText Text(
        Scene scene,
        SceneObject under,
        string name,
        Vector2 at,
        float size
    )
    {
        var o = scene.Create(name, under);
        o.LocalPosition = at;
        return o.Add(
            new WorldText
            {
                Size = size,
                Color = Palette.Paper,
                SortingLayer = "Foreground",
                Order = 12,
            }
        );
    }

    /// <summary>The card the bar's end fills in, shown while its replay button is, and the buttons under it.</summary>
    private static void ResultCard(Scene scene, SceneObject canvas, SceneObject camera)
    {
        // Only the card hangs under this canvas object; the buttons below hang under the camera,
        // so hiding the card does not hide them.
        var card = scene.Create(ResultName, canvas, active: false);
        UiKit.Fill(card);
        var body = UiKit.Picture(card, "Body", "ui/panel/medium", UiKit.Centre, CardAt, CardSize);
        UiKit.Label(body, "Title", "KNOCKED OUT", 60, UiKit.Top, new(0, -70), new(500, 80));
        // Both score lines start empty and take their names from FightNames, so a rename belongs
        // there and not here.
        UiKit.Label(body, FightNames.ScoreText, "", 44, UiKit.Centre, new(0, -10), new(500, 56));
        UiKit.Label(
            body,
            FightNames.BestScoreText,
            "",
            36,
            UiKit.Centre,
            new(0, -66),
            new(500, 50)
        );
        var replay = Button(
            scene,
            camera,
            FightNames.ReplaySurvival,
            "ui/icon/restart",
            "REPLAY",
            -ButtonGap
        );
        var video = Button(scene, camera, FightNames.WatchVideo, "ui/icon/play", "REVIVE", 0);
        video.Add(new SurvivalRevive());
        var home = Button(
            scene,
            camera,
            FightNames.SurvivalHome,
            "ui/icon/home",
            "MENU",
            ButtonGap
        );
        // The component gets an object of its own, apart from the card and buttons it refers to,
        // since those start inactive.
        scene
            .Create("Survival Result Card")
            .Add(
                new SurvivalResultCard
                {
                    Replay = replay,
                    Card = card,
                    Home = home,
                }
            );
    }

    /// <summary>A round button in the world, under the camera, that the bar's touch handler reads.</summary>
    private static SceneObject Button(
        Scene scene,
        SceneObject camera,
        string name,
        string icon,
        string word,
        float x
    )
    {
        var o = scene.Create(name, camera, active: false);
        o.LocalPosition = new Vector2(x, ButtonRowY);
        o.Layer = Layer.TouchOnly;
        // The touch area is a trigger circle 3 units across, nearly matching the 3 by 3.15
        // picture, so changing ButtonRadius resizes both together.
        o.Add(new CircleCollider { Radius = ButtonRadius, IsTrigger = true });
        o.Add(
            new SpriteView
            {
                Art = "ui/round/normal",
                Size = new Vector2(ButtonRadius * 2, ButtonRadius * 2.1f),
                SortingLayer = "Foreground",
                Order = 40,
            }
        );
        // Icon and word use order 41, one above the button's 40, so they draw over its face.
        var face = scene.Create("Icon", o);
        face.LocalPosition = new Vector2(0, 0.12f);
        face.Add(
            new SpriteView
            {
                Art = icon,
                Size = new Vector2(ButtonRadius * 1.1f),
                SortingLayer = "Foreground",
                Order = 41,
            }
        );
        var label = scene.Create("Word", o);
        // Half a unit below the circle's edge: -1.5 - 0.5 = -2 from the button's centre, or y =
        // -6.2 in the camera's space.
        label.LocalPosition = new Vector2(0, -ButtonRadius - 0.5f);
        label.Add(
            new WorldText
            {
                Text = word,
                Size = 0.6f,
                Color = Palette.Paper,
                SortingLayer = "Foreground",
                Order = 41,
            }
        );
        return o;
    }

    private static SceneObject WinPanel(SceneObject canvas, HealthPower bar)
    {
        var panel = UiKit.Panel(canvas, WinPanelName, "LEVEL CLEARED!", DuelPanels.PanelOffset);
        var body = UiKit.Body(panel);
        UiKit.Label(
            body,
            "Subtitle",
            "THE NEXT WAVE IS BIGGER",
            40,
            UiKit.Centre,
            new(0, 20),
            new(560, 60)
        );
        // Both buttons call methods on the bar that was passed in, so the panel keeps no state of
        // its own for moving on or leaving.
        UiKit.Button(body, "Next", "NEXT LEVEL", UiKit.Centre, new(-160, -120), bar.OnSurvivalNext);
        UiKit.Button(
            body,
            MenuNames.HomeButton,
            "MENU",
            UiKit.Centre,
            new(160, -120),
            bar.OnHomebtncall
        );
        return panel;
    }
}
