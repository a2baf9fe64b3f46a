/*
 * Builds a small physics scene for figure tests and gives them controls to drive it. The
 * constructor hands Bare.Run a callback that creates the menu controller, floor, sticks and
 * figures in that order, since each figure is wired to the sticks as it is built. Tests then
 * alternate between pressing or releasing keys and advancing time, and read the results from the
 * figure's bodies. Time moves only through Step and Seconds.
 */
using System.Numerics;
using Flickblade.Content.Figures;
using Flickblade.Game.Menus;
using Flickblade.Platform.Input;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;
using Flickblade.Tests.Support;

namespace Flickblade.Tests.Content.Figures;

/// <summary>A flat floor tagged as ground, the two sticks, the menu controller and figures on it, run one physics step per frame.</summary>
internal sealed class Arena
{
    public const int GroundLayer = 0;

    public GameRun Run { get; }
    /// <summary>
    /// Assigned inside the scene callback, which runs within the constructor, so callers never see
    /// the null placeholder. RedFigure stays null unless withRed is set.
    /// </summary>
    public FigureParts Blue { get; private set; } = null!;
    public FigureParts? RedFigure { get; private set; }
    public StickControl Left { get; private set; } = null!;
    public StickControl Right { get; private set; } = null!;
    public GameManager Menu { get; private set; } = null!;
    public List<string> Log { get; } = new();

    public Arena(
        bool withRed = false,
        float tilt = 0,
        float dropHeight = 0,
        Action<Scene>? more = null,
        bool onePlayer = true
    )
    {
        Run = Bare.Run(
            scene =>
            {
                var gm = scene.Create(GameManager.ObjectName);
                Menu = gm.Add(
                    new GameManager
                    {
                        OnePlayer = onePlayer,
                        LeftUser = false,
                        AiLevel = 5,
                    }
                );
                var floor = scene.Create("Sol");
                floor.Tag = "sol";
                // Centred at -1 and 2 high, the floor has its top at y = 0, which lets heights be
                // read straight from y.
                floor.Position = new Vector2(0, -1);
                floor.Add(new BoxCollider { Size = new Vector2(400, 2), Friction = 0.4f });
                Left = scene.Create("Left stick").Add(new StickControl { Side = StickSide.Left });
                Right = scene
                    .Create("Right stick")
                    .Add(new StickControl { Side = StickSide.Right });
                Blue = FigureRig.Build(
                    scene,
                    Fighter.First,
                    new Vector2(0, dropHeight),
                    Flickblade.Content.Weapons.SwordRig.Factory,
                    Left,
                    Right
                );
                // Tilting the root turns the assembled figure as a whole. A tilted figure also
                // needs a dropHeight that keeps its parts out of the floor.
                Blue.Root.Rotation = tilt;
                if (withRed)
                    RedFigure = FigureRig.Build(
                        scene,
                        Fighter.Second,
                        new Vector2(12, 0),
                        Flickblade.Content.Weapons.SwordRig.Factory,
                        Left,
                        Right
                    );
                // Runs last, when the figures and sticks exist. The caller's Arena variable is not
                // assigned yet at this point, so the callback should work from the scene it
                // receives.
                more?.Invoke(scene);
            },
            Log,
            FigureLayers.Fight(new LayerMatrix(), GroundLayer)
        );
        // The controller makes itself left-handed when created; these figures use the right stick.
        Menu.LeftUser = false;
    }

    public int Steps => (int)Run.Clock.StepCount;

    public void Step(int count = 1) => Run.Frames(count, 0.02);

    /// <summary>
    /// Rounds to whole steps, so 1.5 s becomes 75. A plain cast could drop a step when the division
    /// lands just under a whole number.
    /// </summary>
    public void Seconds(float seconds) => Step((int)MathF.Round(seconds / 0.02f));

    /// <summary>
    /// Keys stay down across steps until Let releases them.
    /// </summary>
    public void Hold(params StickKey[] keys)
    {
        foreach (var k in keys)
            Run.Input.KeyDown(k);
    }

    public void Let(params StickKey[] keys)
    {
        foreach (var k in keys)
            Run.Input.KeyUp(k);
    }

    /// <summary>Height of the lower of the two feet's soles above the floor.</summary>
    public static float FeetHeight(FigureParts f) =>
        f.Feet.Min(foot => foot.Object.Get<Body>()!.BodyPosition.Y) - 0.7f;

    /// <summary>The upper torso's tilt from upright, in degrees.</summary>
    public static float Tilt(FigureParts f) =>
        MathF.Abs(Flickblade.Game.Fighters.Balanced.Tilt(f.UpperTorso.BodyRotation));
}
