/*
 * Renders one PNG contact sheet of the characters by running a one-scene game for a single frame.
 * Draw sets up the run with Build as its scene, paints the resulting draw list, and writes
 * captions on the bitmap before encoding it. Build lays out the grid in world units with y
 * upwards, while Caption repeats the same grid in pixels with y downwards, so a change to the
 * layout must suit both. Stride, Limb, Turn and Rotate pose the figures by plain geometry, without
 * animation.
 */
using System.Numerics;
using Flickblade.Content;
using Flickblade.Content.Figures;
using Flickblade.Content.Scenes;
using Flickblade.Content.Screens;
using Flickblade.Content.Weapons;
using Flickblade.Desktop.Drawing;
using Flickblade.Desktop.Storage;
using Flickblade.Game.FighterDisplay;
using Flickblade.Game.Fighters;
using Flickblade.Platform.Diagnostics;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;
using SkiaSharp;

namespace Flickblade.Lab.Sheet;

/// <summary>
/// `sheet characters`: the 28 characters dressed on the real figure, each standing, in mid-stride, and
/// as the second fighter facing left, at the fight's own scale, with its number, name and defence.
/// </summary>
public static class CharacterSheet
{
    /// <summary>Pixels per unit: the fight's, where the 20 u view is 720 px tall.</summary>
    private const float PixelsPerUnit = 36;

    private const int Columns = 7;
    /// <summary>
    /// Columns times Rows gives 28 cells. A 29th character would get row -1, below the picture, so
    /// raise this when the cast grows.
    /// </summary>
    private const int Rows = 4;

    /// <summary>A character's cell in units: three figures side by side, and room for the caption.</summary>
    private const float CellWidth = 12;
    private const float CellHeight = 9;

    /// <summary>Where the three figures of a cell stand, from its left edge, and the floor from its bottom, in units.</summary>
    private static readonly float[] FiguresAt = [2.4f, 6f, 9.6f];
    private const float FloorAt = 2.1f;

    /// <summary>
    /// Returns 0 when the run recorded no faults and 1 otherwise; the picture is written in both
    /// cases.
    /// </summary>
    public static int Draw(FileInfo output)
    {
        // 7 × 12 × 36 = 3024 pixels wide and 4 × 9 × 36 = 1296 high.
        var width = (int)(Columns * CellWidth * PixelsPerUnit);
        var height = (int)(Rows * CellHeight * PixelsPerUnit);
        // A fresh temporary folder backs the store, so the developer's own progress neither
        // affects the sheet nor is changed by it.
        var folder = Directory.CreateTempSubdirectory("flickblade-lab-");
        var store = DataFolder.OpenStore(folder.FullName, Console.Error.WriteLine);
        var run = new GameRun(
            new RunOptions
            {
                Scenes = [new SceneDefinition("characters", Build)],
                Art = GameContent.Art(),
                Layers = GameContent.Layers(),
                Store = store,
                Log = new GameLog(e => Console.Error.WriteLine(e)),
            }
        );
        // A fixed start time keeps the sheet independent of the day it is drawn.
        var start = new DateTime(2026, 6, 1, 12, 0, 0, DateTimeKind.Local);
        var list = run.Frame(1.0 / 60, start, width, height);
        using var fonts = Typefaces.Load();
        using var painter = new SkiaPainter(new ArtRasters(run.Art), fonts);
        using var sheet = painter.Paint(list);
        Caption(sheet, fonts.Display);
        output.Directory?.Create();
        using (var file = File.Create(output.FullName))
            sheet.Encode(file, SKEncodedImageFormat.Png, 100);
        Console.WriteLine(
            $"{output.FullName}: {OutfitFamily.Characters} characters, {run.Faults.Count} faults"
        );
        folder.Delete(recursive: true);
        return run.Faults.Count == 0 ? 0 : 1;
    }

    private static void Build(Scene scene)
    {
        var camera = scene.Create(FightNames.Camera);
        // Centred on the grid, with half its height as the orthographic size: 36 units over 1296
        // pixels gives the 36 pixels a unit that Caption counts on.
        camera.Position = new Vector2(Columns * CellWidth / 2, Rows * CellHeight / 2);
        camera.Add(
            new Camera { OrthographicSize = Rows * CellHeight / 2, Background = Palette.Sky }
        );
        for (var n = 1; n <= OutfitFamily.Characters; n++)
        {
            // Lower left corner of the cell. Rows are flipped because y grows upwards: character 1
            // gets (0, 27), character 8 starts the second row at (0, 18), and character 28 gets
            // (72, 0).
            var corner = new Vector2(
                (n - 1) % Columns * CellWidth,
                (Rows - 1 - (n - 1) / Columns) * CellHeight
            );
            Floor(scene, corner);
            for (var k = 0; k < FiguresAt.Length; k++)
            {
                // Figures 0 and 1 are the first fighter, standing and striding; figure 2 is the
                // second fighter, also striding.
                var side = k < 2 ? Fighter.First : Fighter.Second;
                var feet = corner + new Vector2(FiguresAt[k], FloorAt);
                var figure = FigureRig.Build(
                    scene,
                    side,
                    feet,
                    [WeaponRigs.All[0]],
                    -1,
                    null,
                    null
                );
                if (k > 0)
                    Stride(figure, FigureRig.Facing(side));
                // Freezing every body keeps physics from pulling the pose apart during the frame
                // that is drawn.
                foreach (var body in figure.Bodies)
                    body.Constraints = Freeze.All;
                var family = new OutfitFamily(opponent: side == Fighter.Second);
                family.Bind(figure.Root);
                family.Wear(n, OutfitFamily.Ascending, wornFirst: true);
            }
        }
    }

    private static void Floor(Scene scene, Vector2 corner)
    {
        var floor = scene.Create("Floor");
        floor.Position = corner + new Vector2(CellWidth / 2, FloorAt - 0.5f);
        floor.Add(
            new SpriteView
            {
                Art = "ui/health/frame",
                Size = new Vector2(CellWidth - 0.6f, 0.7f),
                SortingLayer = "Background",
            }
        );
    }

    /// <summary>Poses the built figure in mid-stride: one leg forward, the other bent behind, the arms swung down.</summary>
    private static void Stride(FigureParts figure, float s)
    {
        // The limb parts are looked up among the root's direct children, so renaming one in the
        // rig makes this throw. Joint positions below are in the root's space, and s multiplies
        // each angle and sideways offset, so that -1 mirrors the pose.
        var parts = figure.Root.Children.ToDictionary(c => c.Name);
        var hip = new Vector2(0, 2.7f);
        var knee = new Vector2(0, 1.4f);
        var shoulder = new Vector2(0, 4.7f);
        Limb(parts["Cuisse"], parts["Pied"], hip, knee, 28 * s, -6 * s);
        Limb(parts["Cuisse 2"], parts["Pied 2"], hip, knee, -22 * s, -42 * s);
        Limb(
            parts["Bras libre"],
            parts["Main libre"],
            shoulder,
            new(-1.1f * s, 4.7f),
            62 * s,
            28 * s
        );
        Limb(
            parts["Bras"],
            parts[FightNames.WeaponForearm],
            shoulder,
            new(1.1f * s, 4.7f),
            -52 * s,
            70 * s
        );
    }

    /// <summary>Turns a two-part limb about its root joint, then its outer part about the middle joint.</summary>
    private static void Limb(
        SceneObject inner,
        SceneObject outer,
        Vector2 root,
        Vector2 middle,
        float turn,
        float bend
    )
    {
        // Inner and outer are siblings, so turning the inner part doesn't carry the outer one
        // along. The outer is first swung about the root to stay attached, then bent about the
        // joint's new place. For the front leg with s = 1, the knee moves from (0, 1.4) to about
        // (0.61, 1.55), and the lower leg ends at 28 - 6 = 22 degrees.
        Turn(inner, root, turn);
        Turn(outer, root, turn);
        Turn(outer, root + Rotate(middle - root, turn), bend);
    }

    private static void Turn(SceneObject o, Vector2 pivot, float degrees)
    {
        // Position and rotation must change together: the first moves the part round the pivot,
        // the second tilts it by the same angle.
        o.LocalPosition = pivot + Rotate(o.LocalPosition - pivot, degrees);
        o.LocalRotation += degrees;
    }

    private static Vector2 Rotate(Vector2 v, float degrees) =>
        Vector2.Transform(v, Matrix3x2.CreateRotation(degrees * MathF.PI / 180));

    private static void Caption(SKBitmap sheet, SKTypeface face)
    {
        using var canvas = new SKCanvas(sheet);
        using var font = new SKFont(face, 20);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        for (var n = 1; n <= OutfitFamily.Characters; n++)
        {
            // Pixel counterpart of the cell corner in Build, with y measured down from the top:
            // character 1 is captioned at (24, 314) and character 8 at (24, 638), 10 pixels above
            // the bottom of their cells.
            var x = (n - 1) % Columns * CellWidth * PixelsPerUnit + 24;
            var y = ((n - 1) / Columns + 1) * CellHeight * PixelsPerUnit - 10;
            // Factor takes the character number counted from 1, whereas the Names array below is
            // indexed from 0.
            var defence = Flickblade.Game.Fighters.CharacterDefence.Factor(n);
            canvas.DrawText(
                $"{n}  {SetUpCharacters.Names[n - 1]}  defence {defence:0.0}",
                x,
                y,
                SKTextAlign.Left,
                font,
                ink
            );
        }
    }
}
