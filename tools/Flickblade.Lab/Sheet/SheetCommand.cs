using System.CommandLine;
using System.Numerics;
using Flickblade.Content.Arenas;
using Flickblade.Content.Scenes;
using Flickblade.Desktop.Drawing;
using Flickblade.Desktop.Storage;
using Flickblade.Game.Fighters;
using Flickblade.Game.FightSetup;
using Flickblade.Game.Menus;
using Flickblade.Game.Previews;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Scenes;
using SkiaSharp;

namespace Flickblade.Lab.Sheet;

/// <summary>`sheet arenas`: draws every arena into one contact sheet, each with its name and number under it.</summary>
public sealed class SheetCommand : ILabCommand
{
    /// <summary>Size of one arena's picture, in pixels, and the strip under it for its caption.</summary>
    private const int CellWidth = 480;
    private const int CellHeight = 270;
    private const int CaptionHeight = 28;
    private const int Columns = 6;

    /// <summary>Half the height the whole arena needs in view, in units: its width at the cell's shape.</summary>
    private const float WholeHalfHeight = ArenaStage.HalfWidth * CellHeight / CellWidth + 1;

    /// <summary>Height of the camera's middle when the whole arena is shown, in units.</summary>
    private const float WholeMiddle = 6;

    /// <summary>Game time before the picture, in seconds: the fighters have landed.</summary>
    private const double Settle = 1.0;

    public Command Build()
    {
        var what = new Argument<string>("what")
        {
            Description =
                "What to draw: \"arenas\", \"screens\" (one PNG per screen and shape, beside --out) or \"characters\".",
        };
        var zoom = new Option<string>("--zoom")
        {
            Description = "\"whole\" shows each arena whole; \"fight\" at the camera's fight zoom.",
            DefaultValueFactory = _ => "whole",
        };
        var output = new Option<FileInfo>("--out")
        {
            Description = "The PNG file to write.",
            DefaultValueFactory = _ => new FileInfo("arenas.png"),
        };
        var only = new Option<string>("--only")
        {
            Description = "For \"screens\": draw only these screens, by name, comma-separated.",
            DefaultValueFactory = _ => "",
        };
        var side = new Option<string>("--side")
        {
            Description =
                "For \"weapons\": \"blue\" arms fighter 1 against the computer; \"red\" arms fighter 2 in a two-player duel.",
            DefaultValueFactory = _ => "blue",
        };
        var seed = LabOptions.Seed();
        var command = new Command("sheet", "Draw every arena into one contact sheet PNG.")
        {
            what,
            zoom,
            output,
            only,
            side,
            seed,
        };
        command.SetAction(parsed =>
        {
            if (parsed.GetValue(what) == "screens")
                return ScreenSheet.Draw(
                    parsed.GetValue(output)!.Directory ?? new DirectoryInfo("."),
                    parsed.GetValue(seed),
                    parsed
                        .GetValue(only)!
                        .Split(
                            ',',
                            StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries
                        )
                );
            if (parsed.GetValue(what) == "accessories")
                return AccessorySheet.Draw(parsed.GetValue(seed), parsed.GetValue(output)!);
            if (parsed.GetValue(what) == "characters")
                return CharacterSheet.Draw(parsed.GetValue(output)!);
            if (parsed.GetValue(what) == "weapons")
                return WeaponSheet.Draw(
                    parsed.GetValue(seed),
                    parsed.GetValue(output)!,
                    parsed.GetValue(side) == "red"
                );
            if (parsed.GetValue(what) != "arenas")
            {
                Console.Error.WriteLine(
                    "flickblade-lab: sheet draws \"arenas\", \"screens\", \"characters\" or \"accessories\"."
                );
                return 2;
            }
            return Draw(
                parsed.GetValue(zoom) == "fight",
                parsed.GetValue(seed),
                parsed.GetValue(output)!
            );
        });
        return command;
    }

    private static int Draw(bool fightZoom, int seed, FileInfo output)
    {
        var rows = (ArenaCatalog.Maps + Columns - 1) / Columns;
        using var sheet = new SKBitmap(Columns * CellWidth, rows * (CellHeight + CaptionHeight));
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(SKColors.Black);
        using var fonts = Typefaces.Load();
        using var font = new SKFont(fonts.Display, CaptionSize);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        var faults = 0;
        for (var n = 1; n <= ArenaCatalog.Maps; n++)
        {
            using var picture = Arena(n, fightZoom, seed, ref faults);
            var x = (n - 1) % Columns * CellWidth;
            var y = (n - 1) / Columns * (CellHeight + CaptionHeight);
            canvas.DrawImage(
                SKImage.FromBitmap(picture),
                x,
                y,
                new SKSamplingOptions(SKFilterMode.Linear)
            );
            var name = Spaced(ArenaCatalog.All[n].Lay.Method.Name);
            canvas.DrawText(
                $"{n}  {name}",
                x + 8,
                y + CellHeight + CaptionBaseline,
                SKTextAlign.Left,
                font,
                ink
            );
        }
        output.Directory?.Create();
        using (var file = File.Create(output.FullName))
            sheet.Encode(file, SKEncodedImageFormat.Png, 100);
        Console.WriteLine($"{output.FullName}: {ArenaCatalog.Maps} arenas, {faults} faults");
        return faults == 0 ? 0 : 1;
    }

    private static SKBitmap Arena(int map, bool fightZoom, int seed, ref int faults)
    {
        var folder = Directory.CreateTempSubdirectory("flickblade-lab-");
        try
        {
            using var game = new HeadlessGame(
                seed,
                CellWidth,
                CellHeight,
                DataFolder.OpenStore(folder.FullName, Console.Error.WriteLine),
                "duel"
            );
            if (GameManager.Find(game.Run.Scene) is { } menu)
            {
                var row = Array.IndexOf(GameBeginManager.TournamentMapOfRow, map);
                if (row > 0)
                {
                    game.Run.Store.SetInt(Keys.Tournament, 1);
                    game.Run.Store.SetInt(Keys.SinglePlayerMode, 0);
                    game.Run.ClassWide<GameManager.Shared>().randomnumz = row;
                }
                else
                    menu.map = VersusNumberOf(map);
                game.Run.LoadScene(game.Run.Scene.Name);
            }
            game.RunUntil(Settle);
            HideHeadUpDisplay(game.Run.Scene);
            if (!fightZoom && Camera.Main(game.Run.Scene) is { } camera)
            {
                camera.OrthographicSize = WholeHalfHeight;
                camera.Object.Position = new Vector2(0, WholeMiddle);
                StretchSky(camera);
                game.Frame();
            }
            else
                game.Frame();
            faults += game.Run.Faults.Count;
            return game.Picture();
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>Size and baseline of a caption, in pixels.</summary>
    private const float CaptionSize = 20;
    private const float CaptionBaseline = 21;

    /// <summary>Names of the screen and camera parts that cover the arena: the controls, the bars and the end message.</summary>
    private static readonly string[] HeadUpDisplay =
    [
        "Hud",
        "Barre Gauche",
        "Barre Droite",
        FightNames.EndMessage,
        DuelHud.RateName,
    ];

    /// <summary>Name of the sky band under the camera, and how far above and below the view it reaches, in units.</summary>
    private const string SkyBand = "SwordCharge";
    private const float SkyMargin = 4;

    /// <summary>The sheet shows the arena alone: the controls and the bars are switched off.</summary>
    private static void HideHeadUpDisplay(Scene scene)
    {
        foreach (var name in HeadUpDisplay)
            scene.FindAny(name)?.SetActive(false);
    }

    /// <summary>The band fills the fight's view; zoomed out, it is stretched to fill the whole view from top to bottom.</summary>
    private static void StretchSky(Camera camera)
    {
        foreach (var child in camera.Object.Children)
            if (child.Name == SkyBand)
            {
                // The band may have been moved off the camera's middle by its map; it is centred again.
                child.LocalPosition = Vector2.Zero;
                child.LocalScale = new Vector2(
                    child.LocalScale.X,
                    (camera.OrthographicSize + SkyMargin) * 2
                );
            }
    }

    /// <summary>A method's name as words: "SkyFerry" reads "Sky Ferry".</summary>
    private static string Spaced(string name)
    {
        var words = new System.Text.StringBuilder();
        foreach (var c in name)
        {
            if (char.IsUpper(c) && words.Length > 0)
                words.Append(' ');
            words.Append(c);
        }
        return words.ToString();
    }

    /// <summary>The versus map number whose row places map object <c>Map{map}</c> (1..31).</summary>
    private static int VersusNumberOf(int map) =>
        map switch
        {
            16 => 5,
            6 => 15,
            17 => 13,
            14 => 16,
            >= 22 and <= 29 => map,
            31 => 30,
            30 => 31,
            _ => map - 1,
        };
}
