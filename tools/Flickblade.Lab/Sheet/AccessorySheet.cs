using System.Numerics;
using Flickblade.Content.Figures;
using Flickblade.Desktop.Drawing;
using Flickblade.Desktop.Storage;
using Flickblade.Game.FightCamera;
using Flickblade.Game.Fighters;
using Flickblade.Game.Menus;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Ui;
using SkiaSharp;

namespace Flickblade.Lab.Sheet;

/// <summary>
/// `sheet accessories`: every accessory worn in a real fight, each in two close-ups captioned with its
/// number, name and unlock bit: the blue fighter standing, and the red one on the move.
/// </summary>
public static class AccessorySheet
{
    /// <summary>Size of one close-up, in pixels, the strip under a pair for its caption, and pairs per row.</summary>
    private const int Shot = 260;
    private const int CaptionHeight = 26;
    private const int Columns = 5;

    /// <summary>
    /// Half the close-up's height, in units, and how far below the head its middle is: the whole figure at
    /// about the fight's own scale, 36 pixels a unit.
    /// </summary>
    private const float CloseUpHalfHeight = 3.6f;
    private const float BelowHead = 2.5f;

    /// <summary>Game time of each close-up: the blue fighter has landed, the red one is walking at it.</summary>
    private const double Standing = 1.0;
    private const double Moving = 2.3;

    public static int Draw(int seed, FileInfo output)
    {
        var rows = (AccessoryTable.Count + Columns - 1) / Columns;
        using var sheet = new SKBitmap(Columns * 2 * Shot, rows * (Shot + CaptionHeight));
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(SKColors.Black);
        using var faces = Typefaces.Load();
        using var font = new SKFont(faces.Body, 17);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        var faults = 0;
        foreach (var row in AccessoryTable.Rows)
        {
            var x = row.Number % Columns * 2 * Shot;
            var y = row.Number / Columns * (Shot + CaptionHeight);
            var (standing, moving) = Wear(row.Number, seed, ref faults);
            using (standing)
                canvas.DrawImage(
                    SKImage.FromBitmap(standing),
                    x,
                    y,
                    new SKSamplingOptions(SKFilterMode.Linear)
                );
            using (moving)
                canvas.DrawImage(
                    SKImage.FromBitmap(moving),
                    x + Shot,
                    y,
                    new SKSamplingOptions(SKFilterMode.Linear)
                );
            canvas.DrawText(
                $"{row.Number}  {row.Name}  (bit {row.UnlockNum})",
                x + 8,
                y + Shot + 19,
                SKTextAlign.Left,
                font,
                ink
            );
        }
        output.Directory?.Create();
        using (var file = File.Create(output.FullName))
            sheet.Encode(file, SKEncodedImageFormat.Png, 100);
        Console.WriteLine(
            $"{output.FullName}: {AccessoryTable.Count} accessories, {faults} faults"
        );
        return faults == 0 ? 0 : 1;
    }

    private static (SKBitmap Standing, SKBitmap Moving) Wear(int number, int seed, ref int faults)
    {
        var folder = Directory.CreateTempSubdirectory("flickblade-lab-");
        try
        {
            using var game = new HeadlessGame(
                seed,
                Shot,
                Shot,
                DataFolder.OpenStore(folder.FullName, Console.Error.WriteLine),
                "duel"
            );
            if (GameManager.Find(game.Run.Scene) is { } menu)
            {
                menu.AccesorieB = number;
                menu.AccesorieR = number;
                game.Run.LoadScene(game.Run.Scene.Name);
            }
            game.RunUntil(Standing);
            var standing = CloseUp(game, FightNames.LeftHead);
            game.RunUntil(Moving);
            var moving = CloseUp(game, FightNames.RightHead);
            faults += game.Run.Faults.Count;
            return (standing, moving);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static SKBitmap CloseUp(HeadlessGame game, string head)
    {
        var scene = game.Run.Scene;
        if (Camera.Main(scene) is { } camera && scene.Find(head) is { } h)
        {
            // The close-up holds still and shows the fight alone.
            if (camera.Object.Get<MultiPlayerJoyStick>() is { } follow)
                follow.Enabled = false;
            foreach (var screen in scene.FindAll<Canvas>(includeInactive: false))
                screen.Enabled = false;
            var middle = h.Position - new Vector2(0, BelowHead);
            camera.OrthographicSize = CloseUpHalfHeight;
            camera.Object.Position = middle;
            game.Frame();
        }
        return game.Picture();
    }
}
