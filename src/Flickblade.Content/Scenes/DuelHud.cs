using System.Numerics;
using Flickblade.Content.Screens;
using Flickblade.Game.Fighters;
using Flickblade.Game.FightSetup;
using Flickblade.Game.Menus;
using Flickblade.Game.Pause;
using Flickblade.Game.SceneContract;
using Flickblade.Game.Tweens;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Input;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;
using Flickblade.Platform.Ui;

namespace Flickblade.Content.Scenes;

/// <summary>
/// The duel's head-up display: the health bars, the end message and the rate prompt ride on the camera
/// in world units; the counters, coins, sticks, pause key and start advice sit on a screen canvas.
/// </summary>
public static class DuelHud
{
    /// <summary>Half the camera's view height in world units; the view shows 20 u from top to bottom.</summary>
    public const float CameraSize = 10;

    /// <summary>Canvas units per world unit: the canvas follows the screen's height, as the camera does.</summary>
    public const float CanvasPerWorld = UiKit.ReferenceHeight / (2 * CameraSize);

    public const string RateName = "Rate";

    /// <summary>Where the bars sit from the camera, and their size, in world units.</summary>
    public static readonly Vector2 BarCentre = new(8.25f, 8.9f);
    public static readonly Vector2 BarSize = new(8.5f, 0.92f);

    /// <summary>The fill's share of the frame, from the art's 500 x 36 fill in its 520 x 56 frame.</summary>
    private static readonly Vector2 FillShare = new(500f / 520f, 36f / 56f);

    /// <summary>The end message's place under the bars and its size, in world units from the camera.</summary>
    public static readonly Vector2 EndMessageAt = new(0, 5.7f);
    public static readonly Vector2 EndMessageSize = new(10, 2.6f);

    /// <summary>
    /// The rate prompt waits below the view, out of sight in windows up to three times as tall as they
    /// are wide; its slide brings it to the camera's centre.
    /// </summary>
    public static readonly Vector2 RateWaitsAt = new(0, -40);

    /// <summary>Where the rate prompt comes to rest, a little below the end message, and how long it takes.</summary>
    public static readonly Vector2 RateShownAt = new(0, -0.5f);
    public const float RateSlideSeconds = 0.5f;

    public const float StickSize = 200;
    private static readonly Vector2 StickInset = new(160, 150);

    public static readonly string[] HintLines =
    [
        "FLICK THE STICK TO STRIKE",
        "HOLD UP, LET GO: JUMP  \u2022  HOLD DOWN, LET GO: SHIELD",
    ];

    public sealed record Parts(
        HealthPower LeftBar,
        HealthPower RightBar,
        HealthPower Referee,
        SceneObject LeftBarRoot,
        SceneObject RightBarRoot,
        SceneObject EndMessage,
        SceneObject Rate,
        SceneObject Canvas,
        SceneObject LeftStick,
        SceneObject RightStick,
        SceneObject LeftCount,
        SceneObject RightCount,
        UiLabel Coins,
        PausePanel Pause,
        TwoPlayerJoyStickerController BothSticks,
        RightJoystickTouchContoller RightStickOnly
    );

    public static Parts Build(Scene scene, SceneObject camera)
    {
        var (leftRoot, leftBar) = Bar(scene, camera, "Barre Gauche", "ui/health/fill-blue", -1);
        var (rightRoot, rightBar) = Bar(scene, camera, "Barre Droite", "ui/health/fill-red", 1);
        // The right bar empties when the left fighter wins.
        rightBar.playerOne = true;
        leftBar.AutreJoueurVie = rightBar;
        rightBar.AutreJoueurVie = leftBar;
        var referee = Referee(scene, camera);

        var end = EndMessage(scene, camera);
        var rate = RatePrompt(scene, camera);

        var canvas = UiKit.Canvas(scene, "Hud", 0);
        // The counts and the pause key stay level with the bars, which ride with the camera.
        canvas.Get<Canvas>()!.KeepsReferenceTop = true;
        var leftCount = Count(canvas, "ScoreGauche", -1);
        var rightCount = Count(canvas, "ScoreDroite", 1);
        var coins = Coins(canvas);
        var pauseKey = UiKit.RoundKey(
            canvas,
            "Timestopfunc",
            "ui/icon/pause",
            UiKit.Top,
            new Vector2(0, -56),
            null
        );
        var pause = pauseKey.Add(new PausePanel());
        pauseKey.Get<UiButton>()!.OnClick = pause.Timestopfunc;
        Hint(canvas);
        var leftStick = Stick(canvas, FightNames.LeftJoystick, StickSide.Left, "W A S D");
        var rightStick = Stick(canvas, FightNames.RightJoystick, StickSide.Right, "ARROW KEYS");
        var (both, rightOnly) = FloatingSticks(scene, leftStick, rightStick);
        return new Parts(
            leftBar,
            rightBar,
            referee,
            leftRoot,
            rightRoot,
            end,
            rate,
            canvas,
            leftStick,
            rightStick,
            leftCount,
            rightCount,
            coins,
            pause,
            both,
            rightOnly
        );
    }

    /// <summary>
    /// The sticks float: each hides until a finger presses its half and then stands under it, or until
    /// its keys steer it, and then shows at its corner. Both controllers wait switched off; the set-up
    /// switches on the one the fight's players need.
    /// </summary>
    private static (TwoPlayerJoyStickerController, RightJoystickTouchContoller) FloatingSticks(
        Scene scene,
        SceneObject left,
        SceneObject right
    )
    {
        var o = scene.Create("Floating Sticks");
        var both = o.Add(
            new TwoPlayerJoyStickerController
            {
                leftJoystickBackgroundImage = left.Get<UiImage>(),
                rightJoystickBackgroundImage = right.Get<UiImage>(),
                leftJoystickHandleImage = left.FindChild("Handle")!.Get<UiImage>(),
                rightJoystickHandleImage = right.FindChild("Handle")!.Get<UiImage>(),
                Enabled = false,
            }
        );
        var rightOnly = o.Add(
            new RightJoystickTouchContoller
            {
                rightJoystickBackgroundImage = right.Get<UiImage>(),
                Enabled = false,
            }
        );
        return (both, rightOnly);
    }

    /// <summary>
    /// A bar that nothing damages and nothing hides: the two fighters' bars are hidden in a fight without
    /// bars, yet only a running bar shows the result panels, pays and answers their buttons.
    /// </summary>
    private static HealthPower Referee(Scene scene, SceneObject camera) =>
        scene.Create(RefereeName, camera).Add(new HealthPower());

    /// <summary>The name of the bar that keeps the fight's bookkeeping running.</summary>
    public const string RefereeName = "Referee";

    private static (SceneObject, HealthPower) Bar(
        Scene scene,
        SceneObject camera,
        string name,
        string fill,
        int side
    )
    {
        // Hidden until the set-up shows it: a fight without bars has no bar to count health down.
        var root = scene.Create(name, camera, active: false);
        root.LocalPosition = new Vector2(side * BarCentre.X, BarCentre.Y);
        var frame = scene.Create("Frame", root);
        frame.Add(
            new SpriteView
            {
                Art = "ui/health/frame",
                Size = BarSize,
                SortingLayer = "Foreground",
                Order = 10,
            }
        );
        // The gauge is one unit of health wide; the right one is mirrored so it empties toward its outer end.
        var gauge = scene.Create("Jauge", root);
        gauge.LocalScale = new Vector2(-side * BarSize.X * FillShare.X, BarSize.Y * FillShare.Y);
        var health = scene.Create(side < 0 ? "Vie Bleue" : "Vie Rouge", gauge);
        health.Add(
            new SpriteView
            {
                Art = fill,
                Size = Vector2.One,
                SortingLayer = "Foreground",
                Order = 11,
            }
        );
        var bar = health.Add(new HealthPower());
        return (root, bar);
    }

    private static SceneObject EndMessage(Scene scene, SceneObject camera)
    {
        var end = scene.Create(FightNames.EndMessage, camera);
        end.LocalPosition = EndMessageAt;
        end.Add(
            new SpriteView
            {
                Art = "ui/panel/small",
                Size = EndMessageSize,
                SortingLayer = "Foreground",
                Order = 20,
                Enabled = false,
            }
        );
        var text = scene.Create("Text", end, active: false);
        text.Add(
            new WorldText
            {
                Size = 1.2f,
                SortingLayer = "Foreground",
                Order = 21,
                Color = Palette.Paper,
            }
        );
        end.Add(new BoxFitsText { Smallest = EndMessageSize });
        return end;
    }

    private static SceneObject RatePrompt(Scene scene, SceneObject camera)
    {
        var rate = scene.Create(RateName, camera);
        rate.LocalPosition = RateWaitsAt;
        rate.Add(
            new SpriteView
            {
                Art = "ui/panel/medium",
                Size = new Vector2(14, 9.6f),
                SortingLayer = "Foreground",
                Order = 30,
                Enabled = false,
            }
        );
        var question = scene.Create("Question", rate);
        question.LocalPosition = new Vector2(0, 1.6f);
        question.Add(
            new WorldText
            {
                Text = "ENJOYING FLICKBLADE? RATE IT!",
                // Clear of the panel's rim on either side.
                Size = 0.78f,
                SortingLayer = "Foreground",
                Order = 31,
                Color = Palette.Paper,
            }
        );
        RateAnswer(scene, rate, FightNames.RateYes, "YES", -3.3f);
        // The answer is for good: the prompt never asks again, so it offers no "later".
        RateAnswer(scene, rate, FightNames.RateNo, "NO THANKS", 3.3f);
        // Switched on when the prompt opens, it slides the prompt up to the middle of the view.
        rate.Add(
            new MoveTweenHelper
            {
                EndPoint = RateShownAt,
                islocal = true,
                time = RateSlideSeconds,
                EaseType = TweenEase.EaseOut,
                Enabled = false,
            }
        );
        return rate;
    }

    private static void RateAnswer(Scene scene, SceneObject rate, string name, string word, float x)
    {
        var size = new Vector2(6, 2);
        var answer = scene.Create(name, rate);
        answer.Layer = Layer.TouchOnly;
        answer.LocalPosition = new Vector2(x, -2);
        answer.Add(
            new SpriteView
            {
                Art = "ui/button/normal",
                Size = size,
                SortingLayer = "Foreground",
                Order = 31,
            }
        );
        answer.Add(
            new BoxCollider
            {
                Size = size,
                IsTrigger = true,
                Enabled = false,
            }
        );
        var text = scene.Create("Text", answer);
        text.LocalPosition = new Vector2(0, 0.1f);
        text.Add(
            new WorldText
            {
                Text = word,
                Size = 0.8f,
                SortingLayer = "Foreground",
                Order = 32,
                Color = Palette.Paper,
            }
        );
    }

    private static SceneObject Count(SceneObject canvas, string name, int side) =>
        UiKit.Label(
            canvas,
            name,
            "0",
            48,
            UiKit.Top,
            new Vector2(side * 95, -40),
            new Vector2(70, 60)
        );

    private static UiLabel Coins(SceneObject canvas)
    {
        UiKit.Picture(
            canvas,
            "Coin",
            "ui/coin",
            UiKit.Top,
            new Vector2(-425, -95),
            new Vector2(40, 40)
        );
        var label = UiKit.Label(
            canvas,
            "Coins",
            "0",
            30,
            UiKit.Top,
            new Vector2(-325, -95),
            new Vector2(140, 40),
            align: TextAlign.Left
        );
        return label.Get<UiLabel>()!;
    }

    private static void Hint(SceneObject canvas)
    {
        var hint = canvas.Scene.Create("Hint", canvas);
        hint.Add(new StartHint());
        UiKit.Label(
            hint,
            "Line 1",
            HintLines[0],
            34,
            UiKit.Top,
            new Vector2(0, -170),
            new Vector2(880, 44)
        );
        UiKit.Label(
            hint,
            "Line 2",
            HintLines[1],
            24,
            UiKit.Top,
            new Vector2(0, -212),
            new Vector2(880, 34)
        );
    }

    private static SceneObject Stick(SceneObject canvas, string name, StickSide side, string keys)
    {
        var left = side == StickSide.Left;
        var stick = canvas.Scene.Create(name, canvas);
        stick.Tag = Tag.Joystick;
        UiKit.Place(
            stick,
            left ? UiKit.BottomLeft : UiKit.BottomRight,
            new Vector2(left ? StickInset.X : -StickInset.X, StickInset.Y),
            new Vector2(StickSize, StickSize)
        );
        stick.Add(new UiImage { Art = "ui/stick/ring", BlocksTouches = false });
        var knob = UiKit.Picture(
            stick,
            "Handle",
            "ui/stick/knob",
            UiKit.Centre,
            Vector2.Zero,
            new Vector2(90, 90)
        );
        stick.Add(new StickControl { Side = side, Handle = knob.Get<UiRect>() });
        UiKit.Label(
            stick,
            "Keys",
            keys,
            24,
            UiKit.Centre,
            new Vector2(0, StickSize / 2 + 22),
            new Vector2(StickSize, 32)
        );
        return stick;
    }
}
