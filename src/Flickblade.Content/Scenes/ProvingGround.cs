/*
 * Builds a self-contained test scene: a main camera, fixed ground, six tinted boxes that start in
 * the air, and a canvas with a title, a button and two touch sticks. Definition hands Build to the
 * scene system, and Build lays everything out in one pass. Art supplies the inline drawings, and
 * Build's views refer to them only by their "proving/" keys, so a key has to change in both
 * places. Once Build has returned, the button's click handler is the one piece here that still
 * adds objects, using the scene it captured.
 */
using System.Numerics;
using Flickblade.Game.Fighters;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Input;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;
using Flickblade.Platform.Ui;

namespace Flickblade.Content.Scenes;

/// <summary>A small scene that exercises drawing, bodies, buttons and sticks while the fight is being built.</summary>
public static class ProvingGround
{
    public static readonly SceneDefinition Definition = new(GameContent.ProvingGround, Build);

    /// <summary>
    /// The stroke is centred on the rectangle's edge, so an inset of 4 with a stroke of 8 puts the
    /// outline's outer edge exactly on the view box. The fill is near white because the boxes get
    /// their blue, red or yellow from SpriteView.Color.
    /// </summary>
    private const string Box =
        "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 100 100'><rect x='4' y='4' width='92' height='92' rx='18' fill='#f2f2f2' stroke='#1d1d2b' stroke-width='8'/><rect x='14' y='14' width='72' height='22' rx='10' fill='#ffffff'/></svg>";

    private const string Ground =
        "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 400 40'><rect x='2' y='2' width='396' height='36' rx='8' fill='#6a4a2f' stroke='#1d1d2b' stroke-width='4'/><rect x='2' y='2' width='396' height='12' rx='6' fill='#5fbf4a'/></svg>";

    private const string Button =
        "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 200 80'><rect x='4' y='4' width='192' height='72' rx='24' fill='#ffb020' stroke='#1d1d2b' stroke-width='6'/></svg>";

    private const string Ring =
        "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 100 100'><circle cx='50' cy='50' r='44' fill='#ffffff' fill-opacity='0.25' stroke='#ffffff' stroke-width='6'/></svg>";

    /// <summary>
    /// The last two numbers are each drawing's width and height. The ground's 40 by 4 equals its
    /// collider in Build, so the two must change together. The button's 200 by 80 has the same 2.5
    /// to 1 ratio as its 220 by 88 rectangle, which keeps it undistorted.
    /// </summary>
    public static IEnumerable<SpriteArt> Art() =>
        [
            new("proving/box", Box, 1, 1),
            new("proving/ground", Ground, 40, 4),
            new("proving/button", Button, 200, 80),
            new("proving/ring", Ring, 100, 100),
        ];

    private static void Build(Scene scene)
    {
        var cam = scene.Create(FightNames.Camera);
        cam.Tag = Camera.MainTag;
        cam.Position = new Vector2(0, 6);
        cam.Add(new Camera { OrthographicSize = 12, Background = Rgba.Hex("#8fd3ff") });

        var ground = scene.Create("Ground");
        // Centred at -2 and 4 high, the ground has its top surface at y = 0. It gets a collider
        // but no Body, unlike the boxes that land on it.
        ground.Position = new Vector2(0, -2);
        ground.Add(new BoxCollider { Size = new Vector2(40, 4) });
        ground.Add(new SpriteView { Art = "proving/ground" });

        for (var i = 0; i < 6; i++)
        {
            var box = scene.Create("Box");
            // The boxes form a rising staircase, from (-5, 4) unrotated to (5, 11.5) turned by 85.
            // Neighbours are 2 apart sideways, more than a unit box's diagonal of about 1.41, so
            // none overlap at the start whatever their angle.
            box.Position = new Vector2(-5 + i * 2, 4 + i * 1.5f);
            box.LocalRotation = i * 17;
            box.Add(new Body { Mass = 1, Inertia = 0.2f });
            box.Add(new BoxCollider { Size = Vector2.One });
            box.Add(
                new SpriteView
                {
                    Art = "proving/box",
                    Color = i % 2 == 0 ? Rgba.Hex("#3b7be0") : Rgba.Hex("#e0453b"),
                }
            );
        }

        var canvas = scene.Create("Canvas");
        canvas.Add(new Canvas());
        var label = scene.Create("Title", canvas);
        label.Add(
            new UiRect
            {
                AnchorMin = new(0.5f, 1),
                AnchorMax = new(0.5f, 1),
                Offset = new(0, -60),
                Size = new(800, 80),
            }
        );
        label.Add(
            new UiLabel
            {
                Text = "Flickblade",
                FontSize = 64,
                OutlineWidth = 6,
            }
        );

        var button = scene.Create("Drop", canvas);
        button.Add(
            new UiRect
            {
                AnchorMin = new(1, 0),
                AnchorMax = new(1, 0),
                Offset = new(-140, 70),
                Size = new(220, 88),
            }
        );
        button.Add(new UiImage { Art = "proving/button" });
        var text = scene.Create("Label", button);
        // Anchors from zero to one with no extra size stretch the label over the whole button, so
        // it follows the button's size.
        text.Add(
            new UiRect
            {
                AnchorMin = Vector2.Zero,
                AnchorMax = Vector2.One,
                Size = Vector2.Zero,
            }
        );
        text.Add(
            new UiLabel
            {
                Text = "Drop",
                FontSize = 36,
                OutlineWidth = 4,
            }
        );
        button.Add(
            new UiButton
            {
                OnClick = () =>
                {
                    var box = scene.Create("Box");
                    // A height of 16 clears the highest starting box at 11.5, and x stays within 8
                    // of the middle, well inside the ground's 20 on each side. Each click adds one
                    // more box.
                    box.Position = new Vector2(scene.Run.Random.Range(-8f, 8f), 16);
                    box.Add(new Body { Mass = 1, Inertia = 0.2f });
                    box.Add(new BoxCollider { Size = Vector2.One });
                    box.Add(new SpriteView { Art = "proving/box", Color = Rgba.Hex("#ffd23b") });
                },
            }
        );

        foreach (var side in new[] { StickSide.Left, StickSide.Right })
        {
            var stick = scene.Create(side == StickSide.Left ? "Left Stick" : "Right Stick", canvas);
            var x = side == StickSide.Left ? 0.15f : 0.85f;
            stick.Add(
                new UiRect
                {
                    AnchorMin = new(x, 0.25f),
                    AnchorMax = new(x, 0.25f),
                    Size = new(180, 180),
                }
            );
            // Neither the ring nor the knob blocks touches, so the pictures don't take a touch
            // meant for the stick.
            stick.Add(new UiImage { Art = "proving/ring", BlocksTouches = false });
            var knob = scene.Create("Handle", stick);
            // The rectangle is kept because StickControl needs it as its handle, so the knob has
            // to be made before the control.
            var knobRect = knob.Add(new UiRect { Size = new(80, 80) });
            knob.Add(new UiImage { Art = "proving/ring", BlocksTouches = false });
            stick.Add(new StickControl { Side = side, Handle = knobRect });
        }
    }
}
