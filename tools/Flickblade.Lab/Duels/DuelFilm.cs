/*
 * Replays one fight and writes a strip of its pictures to a PNG file. A command registers the
 * options through AddTo and later calls FilmIfAsked, which picks one setup and hands it to Film.
 * Film plays the fight through DuelMatch with a callback that paints the frames that are due,
 * optionally enlarged by Magnify, then composes and saves the strip. The result is null when no
 * film was asked for, 0 when the file was written and 2 when the request could not be met.
 */
using System.CommandLine;
using Flickblade.Desktop.Drawing;
using Flickblade.Game.Fighters;
using Flickblade.Lab.Shot;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Scenes;
using SkiaSharp;

namespace Flickblade.Lab.Duels;

/// <summary>Films one bot fight: a strip of pictures from a chosen second on, to look at a moment a table only counts.</summary>
public static class DuelFilm
{
    /// <summary>
    /// Nullable without a default, so that leaving it out differs from asking for second 0: null is
    /// what tells FilmIfAsked to step aside.
    /// </summary>
    public static readonly Option<double?> At = new("--film")
    {
        Description =
            "Plays only the first fight asked for and films it from this second on (needs --out).",
    };

    public static readonly Option<int> Count = new("--pictures")
    {
        Description = "With --film: pictures in the strip.",
        DefaultValueFactory = _ => 16,
    };

    public static readonly Option<int?> Fight = new("--film-seed")
    {
        Description =
            "With --film: the seed of the fight to film among those asked for (the first when left out).",
    };

    public static readonly Option<double> Every = new("--every")
    {
        Description = "With --film: game seconds between pictures.",
        DefaultValueFactory = _ => 0.1,
    };

    public static readonly Option<float> Close = new("--close")
    {
        Description =
            "With --film: magnifies each picture this many times about the two upper torsos, or about --close-on.",
        DefaultValueFactory = _ => 1f,
    };

    public static readonly Option<string?> CloseOn = new("--close-on")
    {
        Description =
            "With --close: the object the pictures are centred on (\"Tete (3)\", \"Perso/Main\").",
    };

    public static readonly Option<bool> NoBars = new("--no-bars")
    {
        Description = "Plays the fights of a single map, or films a fight, without health bars.",
    };

    /// <summary>
    /// Values are looked up by option object, so the command has to hold these very instances.
    /// SurvivalRun.Out, which FilmIfAsked also reads, is not among them; the caller has to add it
    /// for --out to be accepted.
    /// </summary>
    public static void AddTo(Command command)
    {
        command.Options.Add(NoBars);
        command.Options.Add(At);
        command.Options.Add(Count);
        command.Options.Add(Every);
        command.Options.Add(Fight);
        command.Options.Add(Close);
        command.Options.Add(CloseOn);
    }

    /// <summary>Films the fight the command line picks out of <paramref name="setups"/>; null when no film was asked for.</summary>
    public static int? FilmIfAsked(
        ParseResult parsed,
        IReadOnlyList<DuelSetup> setups,
        double limit
    )
    {
        if (parsed.GetValue(At) is not { } from)
            return null;
        if (parsed.GetValue(SurvivalRun.Out) is not { } output)
        {
            Console.Error.WriteLine("--film needs --out.");
            return 2;
        }
        var seed = parsed.GetValue(Fight);
        var bars = !parsed.GetValue(NoBars);
        var ofSeed = setups.Where(s => seed is null || s.Seed == seed).ToList();
        // The first fight with the wanted bars setting wins; if there is none, the first with a
        // bot on the right stands in, whatever its bars.
        var setup =
            ofSeed.FirstOrDefault(s => s.Bars == bars) ?? ofSeed.FirstOrDefault(s => s.RightBot);
        if (setup is null)
        {
            Console.Error.WriteLine($"no fight of seed {seed} is among those asked for.");
            return 2;
        }
        return Film(
            setup,
            limit,
            from,
            parsed.GetValue(Count),
            parsed.GetValue(Every),
            output,
            parsed.GetValue(Close),
            parsed.GetValue(CloseOn)
        );
    }

    /// <summary>The part of <paramref name="painted"/> about the watched point, blown up to the picture's size.</summary>
    private static SKBitmap Magnify(GameRun run, SKBitmap painted, float close, string? closeOn)
    {
        var scene = run.Scene;
        // A --close-on name that is not in the scene falls back to the midpoint of the torsos, and
        // if either torso is missing too, to the world's origin.
        var centre =
            closeOn is not null && scene.Find(closeOn) is { } watched ? watched.Position
            : scene.Find(FightNames.LeftTorso) is { } a
            && scene.Find(FightNames.RightTorso) is { } b
                ? (a.Position + b.Position) / 2
            : System.Numerics.Vector2.Zero;
        var camera = Flickblade.Platform.Drawing.Camera.Main(scene);
        var at = camera is null
            ? new System.Numerics.Vector2(painted.Width / 2f, painted.Height / 2f)
            : System.Numerics.Vector2.Transform(
                centre,
                camera.WorldToScreen(painted.Width, painted.Height)
            );
        // The source shrinks as the magnification grows: a picture 1200 wide at 3 times is cut to
        // 400, from 200 left of the point to 200 right of it. Near an edge the cut reaches past
        // the picture, and that part stays black.
        var (w, h) = (painted.Width / close, painted.Height / close);
        var from = new SKRect(at.X - w / 2, at.Y - h / 2, at.X + w / 2, at.Y + h / 2);
        var blown = new SKBitmap(painted.Width, painted.Height);
        using (var canvas = new SKCanvas(blown))
        using (var image = SKImage.FromBitmap(painted))
        {
            canvas.Clear(SKColors.Black);
            canvas.DrawImage(
                image,
                from,
                new SKRect(0, 0, painted.Width, painted.Height),
                SKSamplingOptions.Default
            );
        }
        // Magnify takes ownership of the picture it is given, so the caller may use only the
        // returned one.
        painted.Dispose();
        return blown;
    }

    public static int Film(
        DuelSetup setup,
        double limit,
        double from,
        int count,
        double every,
        FileInfo output,
        float close = 1,
        string? closeOn = null
    )
    {
        var frames = new List<(double Seconds, SKBitmap Picture)>();
        using var fonts = Typefaces.Load();
        ArtRasters? rasters = null;
        var next = from;
        // Play stops soon after the last picture is due: from second 10, 16 pictures 0.1 apart end
        // at 11.5, and the fight is cut at 10 + 1.6 + 0.5 = 12.1, or at the limit if that comes
        // first.
        var result = DuelMatch.Play(
            setup,
            Math.Min(limit, from + count * every + 0.5),
            (run, seconds, picture) =>
            {
                // Half a frame of tolerance takes the frame nearest the due time, even when summed
                // frame times fall a hair short of it.
                if (frames.Count >= count || seconds + DuelMatch.FrameSeconds / 2 < next)
                    return;
                // The art is reachable only through the run, so the rasters are made at the first
                // picture and reused for the rest.
                rasters ??= new ArtRasters(run.Art);
                using var painter = new SkiaPainter(rasters, fonts);
                var painted = painter.Paint(picture);
                frames.Add((seconds, close > 1 ? Magnify(run, painted, close, closeOn) : painted));
                // Counting on from the due time, not from the frame's own, keeps rounding to whole
                // frames from adding up over the strip.
                next += every;
            }
        );
        // Without a picture there is nothing to compose, so this returns before the output file is
        // created or overwritten.
        if (frames.Count == 0)
        {
            Console.Error.WriteLine(
                $"the fight ended at {result.Seconds:F1} s, before {from} s{(result.BrokenJoint is { } apart ? ", broken: " + apart : "")}"
            );
            return 2;
        }
        using (var sheet = FilmStrip.Compose(frames))
        {
            output.Directory?.Create();
            using var file = File.Create(output.FullName);
            sheet.Encode(file, SKEncodedImageFormat.Png, 100);
        }
        // The list owns its pictures, and they are released only after the strip made from them
        // has been saved.
        foreach (var (_, frame) in frames)
            frame.Dispose();
        Console.WriteLine(
            $"{output.FullName}: {frames.Count} pictures from {from} s, {result.Arena}, {result.BlueWeaponName} v {result.RedWeaponName}{(result.BrokenJoint is { } j ? ", broken: " + j : "")}"
        );
        return 0;
    }
}
