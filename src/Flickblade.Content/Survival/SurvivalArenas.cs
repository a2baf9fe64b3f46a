using System.Numerics;
using Flickblade.Content.Arenas;
using Flickblade.Game.Fighters;
using Flickblade.Game.SceneContract;
using Flickblade.Game.Survival;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Content.Survival;

/// <summary>
/// The five survival arenas, one per layout, each in the theme of that layout's skyline: a long floor
/// walled in and roofed, on which the arena's generator lays its stairs, platform lanes and launch pads.
/// </summary>
public static class SurvivalArenas
{
    /// <summary>Each layout's theme, in layout order, matching the skylines behind them.</summary>
    public static readonly ArenaTheme[] Themes =
    [
        ArenaTheme.Cave,
        ArenaTheme.Ice,
        ArenaTheme.Rooftops,
        ArenaTheme.Meadow,
        ArenaTheme.Volcano,
    ];

    /// <summary>Each layout's sky, from the band's start to its end, in layout order.</summary>
    public static readonly (Rgba Start, Rgba End)[] Skies =
    [
        (Rgba.Hex("#3a2f52"), Rgba.Hex("#7a6a8e")),
        (Rgba.Hex("#6fa8e0"), Rgba.Hex("#e2f4ff")),
        (Rgba.Hex("#e88a5a"), Rgba.Hex("#ffd9a8")),
        (Rgba.Hex("#7d70c8"), Rgba.Hex("#e6dcff")),
        (Rgba.Hex("#3b1612"), Rgba.Hex("#c4572e")),
    ];

    /// <summary>The floor runs from the left wall to the right one; the lanes end well inside it.</summary>
    public const float LeftWall = -44f;
    public const float RightWall = 334f;

    /// <summary>The roof, above the highest lane and what a launch pad throws a figure to.</summary>
    public const float Roof = 72f;

    private const float WallWidth = 2f;

    /// <summary>A stair climbs this high over its width; a flat stands at that height.</summary>
    public const float StairRise = 3f;

    public const float PlatformWidth = 12f;

    /// <summary>Speed a launch pad carries a figure up its area with; past its top the figure rises about 11 units more, onto the lane above.</summary>
    public const float LaunchSpeed = 26f;

    /// <summary>A pad stands on its base this far below the place the generator gives it.</summary>
    private const float PadBaseBelow = SurvivorMapGeneration.PadOverPlatform - 0.6f;

    private static readonly Vector2 PadSize = new(3f, 1.2f);

    /// <summary>The area carries a figure 10 units up, beyond which it flies on to the lane above.</summary>
    private static readonly Vector2 PadArea = new(3f, 10f);

    /// <summary>The arenas in layout order, each switched off until the set-up places it.</summary>
    public static SceneObject[] Build(Scene scene) =>
        Themes.Select((theme, i) => Arena(scene, i, theme)).ToArray();

    private static SceneObject Arena(Scene scene, int layout, ArenaTheme theme)
    {
        var root = scene.Create($"Survival Map {layout}", active: false);
        var kit = new ArenaKit(root, theme);
        kit.Backdrop();
        kit.Ground(LeftWall, RightWall);
        kit.Wall(LeftWall - WallWidth / 2, 0, Roof, WallWidth);
        kit.Wall(RightWall + WallWidth / 2, 0, Roof, WallWidth);
        var roof = scene.Create("Plafond", root);
        roof.Layer = Layer.Ground;
        roof.Position = new Vector2((LeftWall + RightWall) / 2, Roof + 0.5f);
        roof.Add(new BoxCollider { Size = new Vector2(RightWall - LeftWall + 2 * WallWidth, 1) });
        var generator = scene.Create("SurvivorMapGeneration", root);
        generator.Add(
            new SurvivorMapGeneration
            {
                EscalierMonte = new Template("Escalier Monte", o => Ramp(o, theme, up: true)),
                EscalierDescend = new Template("Escalier Descend", o => Ramp(o, theme, up: false)),
                EscalierStable = new Template("Escalier Stable", o => Flat(o, theme)),
                Propulseur = new Template("Propulseur", Pad),
                Plateform = new Template(
                    "Plateform",
                    o => new ArenaKit(o, theme).Platform(0, 0, PlatformWidth)
                ),
            }
        );
        return root;
    }

    /// <summary>A slope of ground one piece wide, its top running from the floor to the flat's height.</summary>
    private static void Ramp(SceneObject o, ArenaTheme theme, bool up)
    {
        var width = SurvivorMapGeneration.PieceWidth;
        var length = MathF.Sqrt(width * width + StairRise * StairRise);
        var pivot = o.Scene.Create("Pente", o);
        new ArenaKit(pivot, theme).Ground(-length / 2, length / 2, 0, 2);
        var turn = MathF.Atan2(StairRise, width) * (180f / MathF.PI);
        pivot.LocalRotation = up ? turn : -turn;
    }

    /// <summary>A flat piece at the stairs' top; the lane's height is its middle.</summary>
    private static void Flat(SceneObject o, ArenaTheme theme)
    {
        var half = SurvivorMapGeneration.PieceWidth / 2;
        new ArenaKit(o, theme).Ground(-half, half, StairRise / 2, StairRise + 2);
    }

    private static void Pad(SceneObject o)
    {
        var pad = o.Scene.Create("Pad", o);
        pad.LocalPosition = new Vector2(0, -PadBaseBelow);
        pad.Add(
            new SpriteView
            {
                Art = SurvivalArt.LaunchPad,
                Size = PadSize,
                Order = 5,
            }
        );
        pad.Add(
            new BoxCollider
            {
                Size = PadArea,
                Offset = new Vector2(0, PadArea.Y / 2),
                IsTrigger = true,
            }
        );
        pad.Add(new LaunchPad { LaunchSpeed = LaunchSpeed });
    }
}
