/*
 * Photographs the game's screens by running scripted play in a headless game. The screen table
 * gives each picture a name and the full list of steps from launch, built from shared opening
 * arrays. SheetCommand calls Draw, which takes each window shape in turn; for each chosen screen
 * Play starts a new game, carries out the steps and hands back a bitmap with the first problem
 * met. Draw saves that bitmap, keeps it until Contact has put the shape's pictures on one sheet,
 * then disposes of it. No game state passes from one play to the next, so a script has to contain
 * everything its screen depends on.
 */
using Flickblade.Desktop.Drawing;
using Flickblade.Desktop.Storage;
using Flickblade.Game.Fighters;
using Flickblade.Game.Menus;
using Flickblade.Lab.Shot;
using Flickblade.Platform.Scenes;
using SkiaSharp;

namespace Flickblade.Lab.Sheet;

/// <summary>
/// `sheet screens`: plays the game from an empty data folder to each screen a player meets, and saves
/// it at 4:3, 16:9, 21:9 and 3:4, one PNG per screen and one contact sheet per shape.
/// </summary>
public static class ScreenSheet
{
    /// <summary>The screen shapes, in pixels.</summary>
    private static readonly (string Name, int Width, int Height)[] Shapes =
    [
        ("4x3", 1024, 768),
        ("16x9", 1280, 720),
        ("21x9", 1680, 720),
        ("3x4", 768, 1024),
    ];

    /// <summary>One thing a player does on the way to a screen.</summary>
    private abstract record Step;

    /// <summary>
    /// The name is matched against objects in the scene showing when the step is reached, so an
    /// earlier step must already have brought that object up. A name that Taps.Tap cannot serve is
    /// recorded as a problem, and the script goes on.
    /// </summary>
    private sealed record Tap(string Name) : Step;

    /// <summary>
    /// Counted in game seconds from the moment the step starts, not from launch: a Wait(0.5)
    /// reached at second 4 runs the game to second 4.5.
    /// </summary>
    private sealed record Wait(double Seconds) : Step;

    /// <summary>Turns the mouse wheel over the named object, notches towards the player.</summary>
    private sealed record Turn(string Over, int Notches) : Step;

    /// <summary>Ends the fight at once: the fighter on that side drops to no health.</summary>
    private sealed record Knock(bool RightSide) : Step;

    /// <summary>A finger goes down at that share of the window's width and height and stays down.</summary>
    private sealed record Press(float X, float Y) : Step;

    /// <summary>The fighter on that side falls into the bottom of the world, off every arena.</summary>
    private sealed record Drop(bool RightSide) : Step;

    /// <summary>The fights already played in this series, as the rate prompt counts them.</summary>
    private sealed record Series(int Fights) : Step;

    /// <summary>Puts this many coins in the store, as wins would have.</summary>
    private sealed record Coins(int Count) : Step;

    /// <summary>Sets the computer's clock this many hours ahead.</summary>
    private sealed record Later(double Hours) : Step;

    /// <summary>
    /// Stops one tap short of the set-up screen. Each play begins with no saved data, so the
    /// privacy question comes first, and this array is itself the script of the "privacy" screen.
    /// </summary>
    private static readonly Step[] ToSetUp = [new Wait(4), new Tap("Play"), new Wait(1)];
    /// <summary>
    /// The spread copies the steps while the class is being initialised, and static fields are
    /// initialised from top to bottom. An array used in a spread must therefore stand above its
    /// users; moved below them it would still be null here, and the class would fail to initialise.
    /// </summary>
    private static readonly Step[] Accepted = [.. ToSetUp, new Tap(SetUpNames.Accept)];
    /// <summary>
    /// Ends with the fight running, which later steps count on: Knock needs an active health bar,
    /// Drop needs a head and the "pause" script needs its button. A shorter wait at the end changes
    /// the starting point of every script built on this one.
    /// </summary>
    private static readonly Step[] InVersus =
    [
        .. Accepted,
        new Tap("Versus Tab"),
        new Tap(SetUpNames.Go),
        new Wait(4),
    ];
    /// <summary>
    /// Differs from the versus opening only in the tab it taps. It leads to the "two-players",
    /// "two-players-end" and "sticks-pressed" pictures.
    /// </summary>
    private static readonly Step[] InTwoPlayer =
    [
        .. Accepted,
        new Tap("Two Players Tab"),
        new Tap(SetUpNames.Go),
        new Wait(4),
    ];

    /// <summary>
    /// Needs one tap more than the other modes: TournamentStart brings up the bracket, where the
    /// "bracket" script stops, and Go then starts the fight. Several tournament scripts in the
    /// table write these same steps out in full, so a change to the route has to be made there too.
    /// </summary>
    private static readonly Step[] InTournament =
    [
        .. Accepted,
        new Tap("Tournament Tab"),
        new Tap(SetUpNames.TournamentStart),
        new Tap(SetUpNames.Go),
        new Wait(4),
    ];

    /// <summary>Wins the tournament fight under way and goes on to the bracket.</summary>
    private static readonly Step[] WonAndOn =
    [
        new Knock(RightSide: true),
        new Wait(4),
        new Tap("Continue"),
        new Wait(2),
    ];
    /// <summary>
    /// Wins three fights in a row. The first two are followed by WonAndOn, which returns to the
    /// bracket, and by Go, which starts the next fight. The third ends without tapping "Continue",
    /// so that the closing screen is still up for "tournament-title"; "bracket-title" carries on
    /// from there with "Home".
    /// </summary>
    private static readonly Step[] ToTitle =
    [
        .. InTournament,
        .. WonAndOn,
        new Tap(SetUpNames.Go),
        new Wait(4),
        .. WonAndOn,
        new Tap(SetUpNames.Go),
        new Wait(4),
        new Knock(RightSide: true),
        new Wait(4),
    ];

    /// <summary>Every screen, with the way a player reaches it from launch.</summary>
    private static readonly (string Name, Step[] Steps)[] Screens =
    [
        ("splash", [new Wait(0.5)]),
        ("title", [new Wait(4)]),
        ("title-settings", [new Wait(4), new Tap("Settings")]),
        ("title-privacy", [new Wait(4), new Tap("Policy")]),
        ("privacy", ToSetUp),
        ("setup", Accepted),
        ("setup-tournament", [.. Accepted, new Tap("Tournament Tab")]),
        ("setup-versus", [.. Accepted, new Tap("Versus Tab")]),
        ("setup-two-players", [.. Accepted, new Tap("Two Players Tab")]),
        ("setup-survival", [.. Accepted, new Tap(SetUpNames.SurvivalTab), new Wait(0.1)]),
        ("setup-fight-world", [.. Accepted, new Tap("Fight World Tab")]),
        ("fighters", [.. Accepted, new Tap("Characters Key")]),
        ("fighters-store", [.. Accepted, new Tap("Characters Key"), new Tap("Storevemra")]),
        ("weapons", [.. Accepted, new Tap("WeaponStore")]),
        ("fight", InVersus),
        ("pause", [.. InVersus, new Tap("Timestopfunc")]),
        ("win", [.. InVersus, new Knock(RightSide: true), new Wait(4)]),
        ("lose", [.. InVersus, new Knock(RightSide: false), new Wait(4)]),
        ("two-players", InTwoPlayer),
        ("two-players-end", [.. InTwoPlayer, new Knock(RightSide: true), new Wait(4)]),
        ("bracket", [.. Accepted, new Tap("Tournament Tab"), new Tap(SetUpNames.TournamentStart)]),
        (
            "tournament-fight",
            [
                .. Accepted,
                new Tap("Tournament Tab"),
                new Tap(SetUpNames.TournamentStart),
                new Tap(SetUpNames.Go),
                new Wait(4),
            ]
        ),
        (
            "tournament-win",
            [
                .. Accepted,
                new Tap("Tournament Tab"),
                new Tap(SetUpNames.TournamentStart),
                new Tap(SetUpNames.Go),
                new Wait(4),
                new Knock(RightSide: true),
                new Wait(4),
            ]
        ),
        (
            "tournament-lost",
            [
                .. Accepted,
                new Tap("Tournament Tab"),
                new Tap(SetUpNames.TournamentStart),
                new Tap(SetUpNames.Go),
                new Wait(4),
                new Knock(RightSide: false),
                new Wait(4),
            ]
        ),
        ("bracket-one-win", [.. InTournament, .. WonAndOn]),
        ("tournament-title", ToTitle),
        (
            "bracket-title",
            [
                .. ToTitle,
                new Tap("Home"),
                new Wait(2),
                new Tap("Tournament Tab"),
                new Tap(SetUpNames.TournamentStart),
                new Wait(0.5),
            ]
        ),
        (
            "bracket-outfit",
            [
                .. Accepted,
                new Tap("Characters Key"),
                new Tap("Character3"),
                new Tap("Back"),
                new Tap("Tournament Tab"),
                new Tap(SetUpNames.TournamentStart),
                new Wait(0.5),
            ]
        ),
        (
            "win-doubled",
            [.. InVersus, new Knock(RightSide: true), new Wait(2), new Tap("Double"), new Wait(6)]
        ),
        (
            "win-second",
            [
                .. InVersus,
                new Knock(RightSide: true),
                new Wait(2),
                new Tap("Double"),
                new Wait(6),
                new Tap("Next"),
                new Wait(4),
                new Knock(RightSide: true),
                new Wait(2),
            ]
        ),
        ("rate-prompt", [.. InVersus, new Series(14), new Drop(RightSide: true), new Wait(2)]),
        (
            "rate-answered",
            [.. InVersus, new Series(14), new Drop(RightSide: true), new Wait(2), new Tap("No")]
        ),
        (
            "outlines",
            [
                .. Accepted,
                new Tap("Versus Tab"),
                new Tap("Outline Bleu"),
                new Tap("Outline Rouge"),
                new Tap("skinB-"),
                new Tap("skinB-"),
                new Tap("skinB-"),
                new Tap("skinB-"),
                new Tap("skinB-"),
                new Tap("skinB-"),
                new Tap(SetUpNames.Go),
                new Wait(4),
            ]
        ),
        (
            "setup-outlines",
            [
                .. Accepted,
                new Tap("Versus Tab"),
                new Tap("Outline Bleu"),
                new Tap("Outline Rouge"),
                new Tap("Characters Key"),
                new Tap("Character9"),
                new Tap("Back"),
            ]
        ),
        (
            "setup-outlines-black",
            [
                .. Accepted,
                new Tap("Versus Tab"),
                new Tap("Outline Bleu"),
                new Tap("skinB-"),
                new Tap("skinB-"),
                new Tap("skinB-"),
                new Tap("skinB-"),
                new Tap("skinB-"),
                new Tap("skinB-"),
            ]
        ),
        ("stick-pressed", [.. InVersus, new Press(0.3f, 0.55f), new Wait(0.3)]),
        ("sticks-pressed", [.. InTwoPlayer, new Press(0.2f, 0.7f), new Wait(0.3)]),
        (
            "fight-world",
            [.. Accepted, new Tap("Fight World Tab"), new Tap(SetUpNames.FightWorldStart)]
        ),
        (
            "fight-world-win",
            [
                .. Accepted,
                new Tap("Fight World Tab"),
                new Tap(SetUpNames.FightWorldStart),
                new Tap(SetUpNames.Go),
                new Wait(4),
                new Knock(RightSide: true),
                new Wait(3),
            ]
        ),
        (
            "fight-world-fight",
            [
                .. Accepted,
                new Tap("Fight World Tab"),
                new Tap(SetUpNames.FightWorldStart),
                new Tap(SetUpNames.Go),
                new Wait(4),
            ]
        ),
        (
            "survival",
            [.. Accepted, new Tap(SetUpNames.SurvivalTab), new Tap(SetUpNames.Go), new Wait(4)]
        ),
        (
            "survival-two",
            [
                .. Accepted,
                new Tap(SetUpNames.SurvivalTab),
                new Tap(SetUpNames.AddPlayer),
                new Tap(SetUpNames.Go),
                new Wait(4),
            ]
        ),
        (
            "survival-out",
            [
                .. Accepted,
                new Tap(SetUpNames.SurvivalTab),
                new Tap(SetUpNames.Go),
                new Wait(3),
                new Knock(RightSide: false),
                new Wait(1),
            ]
        ),
        // The set-up screen along the ways that once left it contradicting the next fight.
        (
            "setup-survival-then-versus",
            [
                .. Accepted,
                new Tap(SetUpNames.SurvivalTab),
                new Tap(SetUpNames.AddPlayer),
                new Tap("Versus Tab"),
            ]
        ),
        (
            "setup-versus-back-from-fighters",
            [.. Accepted, new Tap("Versus Tab"), new Tap("Characters Key"), new Tap("Back")]
        ),
        (
            "setup-versus-back-from-weapons",
            [.. Accepted, new Tap("Versus Tab"), new Tap("WeaponStore"), new Tap("BackWeapon")]
        ),
        (
            "setup-survival-options",
            [
                .. Accepted,
                new Tap(SetUpNames.SurvivalTab),
                new Tap(SetUpNames.LeftHanded),
                new Tap("Outline Bleu"),
                new Tap("accessB+"),
            ]
        ),
        (
            "setup-survival-two",
            [
                .. Accepted,
                new Tap(SetUpNames.SurvivalTab),
                new Tap(SetUpNames.AddPlayer),
                new Tap("WeaponRed+"),
            ]
        ),
        ("setup-red-weapon-last", [.. Accepted, new Tap("Versus Tab"), new Tap("WeaponRed-")]),
        (
            "fighters-over-bracket",
            [
                .. Accepted,
                new Tap("Tournament Tab"),
                new Tap(SetUpNames.TournamentStart),
                new Tap("Characters Key"),
            ]
        ),
        (
            "bracket-after-a-win",
            [
                .. Accepted,
                new Tap("Tournament Tab"),
                new Tap(SetUpNames.TournamentStart),
                new Tap(SetUpNames.Go),
                new Wait(4),
                new Knock(RightSide: true),
                new Wait(4),
                new Tap("Continue"),
                new Wait(1),
            ]
        ),
        (
            "weapons-after-a-win",
            [
                .. Accepted,
                new Tap("Tournament Tab"),
                new Tap(SetUpNames.TournamentStart),
                new Tap(SetUpNames.Go),
                new Wait(4),
                new Knock(RightSide: true),
                new Wait(4),
                new Tap("Continue"),
                new Wait(1),
                new Tap("WeaponStore"),
            ]
        ),
        (
            "setup-level-5-after-tabs",
            [
                .. Accepted,
                new Tap("Versus Tab"),
                new Tap("AiLevel"),
                new Tap("AiLevel"),
                new Tap("AiLevel"),
                new Tap("AiLevel"),
                new Tap("Tournament Tab"),
                new Tap("Versus Tab"),
            ]
        ),
        (
            "title-muted-after-play",
            [
                new Wait(4),
                new Tap("Settings"),
                new Tap("Sound On"),
                new Tap("Close"),
                new Tap("Play"),
                new Wait(1),
                new Tap(SetUpNames.Accept),
                new Tap(SetUpNames.Back),
                new Wait(1),
                new Tap("Settings"),
            ]
        ),
        (
            "setup-muted-from-title",
            [
                new Wait(4),
                new Tap("Settings"),
                new Tap("Sound On"),
                new Tap("Close"),
                new Tap("Play"),
                new Wait(1),
                new Tap(SetUpNames.Accept),
            ]
        ),
        ("setup-rich", [.. Accepted, new Coins(9999999), new Wait(0.5)]),
        (
            "setup-fight-world-started",
            [.. Accepted, new Tap("Fight World Tab"), new Tap(SetUpNames.FightWorldStart)]
        ),
        ("wheel", [new Wait(4), new Tap("Wheel")]),
        (
            "wheel-free-spin-again",
            [
                new Wait(4),
                new Tap("Wheel"),
                new Tap("Spin"),
                new Wait(12),
                new Later(24.01),
                new Wait(1),
            ]
        ),
        ("wheel-spinning", [new Wait(4), new Tap("Wheel"), new Tap("Spin"), new Wait(1)]),
        ("calendar", [new Wait(4), new Tap("Gift")]),
        (
            "video-clip",
            [
                .. Accepted,
                new Tap("Characters Key"),
                new Tap("Storevemra"),
                new Tap("Free Coins"),
                new Wait(2),
            ]
        ),
        (
            "weapons-scrolled",
            [.. Accepted, new Tap("WeaponStore"), new Turn("Weapon List", 5), new Wait(1)]
        ),
        (
            "fighters-at-the-end",
            [.. Accepted, new Tap("Characters Key"), new Turn("Character List", 20), new Wait(1)]
        ),
    ];

    /// <summary>
    /// Fixes the width only; Contact works out the height from each shape. With four columns, every
    /// contact sheet is 4 * 480 = 1920 pixels wide.
    /// </summary>
    private const int ThumbWidth = 480;
    /// <summary>
    /// Has to hold a caption of size 20 whose baseline lies 22 pixels down, which leaves 8 pixels
    /// below it for descending letters.
    /// </summary>
    private const int CaptionHeight = 30;
    /// <summary>
    /// Sets the sheet's width, its number of rows and the place of each cell, so changing it here
    /// keeps all three in step.
    /// </summary>
    private const int Columns = 4;

    /// <summary>Saves every screen (or those named in <paramref name="only"/>) under <paramref name="folder"/>; non-zero when a step could not be taken or a fault was logged.</summary>
    public static int Draw(DirectoryInfo folder, int seed, string[] only)
    {
        // Does nothing when the folder already exists. Pictures from an earlier run stay in it
        // until one with the same path is written.
        folder.Create();
        // Loaded once and lent to Contact for each shape; it is disposed of when Draw returns.
        using var fonts = Typefaces.Load();
        var failures = 0;
        foreach (var (shape, width, height) in Shapes)
        {
            // Holds the full-size bitmaps of one shape until its sheet is drawn, so memory use
            // grows with the number of screens chosen but not with the number of shapes.
            var pictures = new List<(string Name, SKBitmap Picture)>();
            foreach (var (name, steps) in Screens)
            {
                // An empty list means all screens. Otherwise the name must match exactly,
                // including case: "Pause" does not select "pause".
                if (only.Length > 0 && !only.Contains(name))
                    continue;
                // The same seed goes to each play, so the shapes are compared from the same
                // starting seed.
                var (picture, problem) = Play(steps, seed, width, height);
                if (problem is not null)
                {
                    // Counts plays, not single problems, since Play reports at most one. A screen
                    // that goes wrong in all four shapes adds 4.
                    failures++;
                    Console.Error.WriteLine($"flickblade-lab: {name} at {shape}: {problem}");
                }
                // Saved even after a problem, because the picture shows where the script got
                // stuck. The name is also the file name, so two screens with one name would
                // overwrite each other's PNG.
                Save(picture, Path.Combine(folder.FullName, shape, name + ".png"));
                pictures.Add((name, picture));
            }
            // The sheets lie beside the shape folders, as in "screens-16x9.png" next to "16x9/". A
            // run limited to some screens replaces the sheet with one that shows just those.
            var sheetPath = Path.Combine(folder.FullName, $"screens-{shape}.png");
            Contact(pictures, width, height, fonts, sheetPath);
            // Play handed over ownership of these bitmaps. They can be released only now, because
            // Contact reads their pixels.
            foreach (var (_, picture) in pictures)
                picture.Dispose();
            Console.WriteLine($"{sheetPath}: {pictures.Count} screens at {width}x{height}");
        }
        // The count is reduced to 0 or 1 for use as the command's exit code.
        return failures == 0 ? 0 : 1;
    }

    /// <summary>
    /// Runs one script from launch in a game of its own and returns the last frame, which the
    /// caller must dispose of. A step that cannot be taken does not end the run: the remaining
    /// steps are still tried, and the first problem is the one returned, since later ones often
    /// follow from it. Problem is null when the steps were taken and no fault was logged.
    /// </summary>
    private static (SKBitmap Picture, string? Problem) Play(
        Step[] steps,
        int seed,
        int width,
        int height
    )
    {
        // A new folder for each play keeps coins, consent and progress saved by one script from
        // changing what the next one sees.
        var data = Directory.CreateTempSubdirectory("flickblade-lab-");
        try
        {
            // Declared inside the try so that the game is disposed of before the finally block
            // deletes the folder its store was opened on.
            using var game = new HeadlessGame(
                seed,
                width,
                height,
                DataFolder.OpenStore(data.FullName, Console.Error.WriteLine)
            );
            string? problem = null;
            foreach (var step in steps)
            {
                // Tap and Turn do their work in the case guard. When the action succeeds the guard
                // is false, no other case matches and the switch ends quietly; the body runs only
                // on failure. A default case added here would therefore also catch successful taps
                // and turns.
                switch (step)
                {
                    // The target is an absolute game time, so the wait is added to the present
                    // one.
                    case Wait w:
                        game.RunUntil(game.Seconds + w.Seconds);
                        break;
                    case Tap t when !Taps.Tap(game, t.Name):
                        // ??= leaves an earlier message in place. The scene's name is read after
                        // the failed tap and tells how far the script had come.
                        problem ??= $"nothing named \"{t.Name}\" to tap in {game.Run.Scene.Name}";
                        break;
                    case Turn turn when !Taps.Wheel(game, turn.Over, turn.Notches):
                        problem ??=
                            $"nothing named \"{turn.Over}\" to turn the wheel over in {game.Run.Scene.Name}";
                        break;
                    // Shares of the window keep a press in the same relative place in all shapes:
                    // (0.3, 0.55) is pixel (384, 396) at 1280x720 and (307.2, 422.4) at 1024x768.
                    // Pointer 0 is not lifted again, so the stick is still held when the picture
                    // is taken.
                    case Press p:
                        game.Run.Input.PointerDown(
                            0,
                            new System.Numerics.Vector2(p.X * width, p.Y * height)
                        );
                        // Gives the game a frame with the finger down before the next step runs.
                        game.Frame();
                        break;
                    case Drop d:
                        var head = game.Run.Scene.FindAny(
                            d.RightSide ? FightNames.RightHead : FightNames.LeftHead
                        );
                        // A missing head and a head without a physics body end in the same
                        // problem. The move is only asked for here; the scripts follow it with a
                        // Wait in which the game can respond to the fall.
                        if (head?.Get<Flickblade.Platform.Physics.Body>() is { } body)
                            body.MovePosition(new System.Numerics.Vector2(0, -30));
                        else
                            problem ??= "no head to drop";
                        break;
                    // Sets the counter on the menu instance that the game keeps class-wide. The
                    // scripts put it before the Drop that ends the fight, so the new count is in
                    // place when the fight is over.
                    case Series f:
                        if (
                            game
                                .Run.ClassWide<Flickblade.Game.Menus.GameManager.Shared>()
                                .instance is
                            { } menu
                        )
                            menu.nombreParty = f.Fights;
                        break;
                    // Writes the total straight into this play's own store, replacing the old
                    // value instead of adding to it. "setup-rich" waits half a second afterwards
                    // before its picture.
                    case Coins c:
                        game.Run.Store.SetInt(Flickblade.Game.Menus.Keys.Coins, c.Count);
                        break;
                    // Adds to the shift, so two such steps add up. No game time passes:
                    // Later(24.01) moves the clock just over a day on, and the Wait after it lets
                    // the game run under the new time.
                    case Later l:
                        game.ClockShift += TimeSpan.FromHours(l.Hours);
                        break;
                    case Knock k:
                        // The flag playerOne is true on the right side's bar, so it is compared
                        // with RightSide directly. Emptying the right bar gives the "win" screens
                        // and emptying the left one gives "lose". Inactive bars are passed over.
                        var bar = game
                            .Run.Scene.FindAll<HealthPower>(includeInactive: false)
                            .FirstOrDefault(b => b.playerOne == k.RightSide);
                        if (bar is null)
                            problem ??= "no health bar to empty";
                        else
                            bar.Hp = 0;
                        // Only the health is set; the end of the fight plays out in the frames
                        // that a following Wait runs.
                        break;
                }
            }
            // Some steps change values without running a frame, so one more is run to let the last
            // step reach the picture.
            game.Frame();
            // Faults logged at any point of the play count, even when each step was taken. They
            // are mentioned only if no step has already given a problem.
            if (game.Run.Faults.Count > 0)
                problem ??= $"{game.Run.Faults.Count} faults";
            // The bitmap is read after the game has been disposed of, so it has to outlive the
            // game.
            return (game.Picture(), problem);
        }
        finally
        {
            // Runs after an exception as well, so a play that breaks off does not leave its folder
            // behind.
            data.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Creates the missing folders on the way, which is how the folder for each shape comes about.
    /// File.Create empties an existing file first, so no bytes of a longer old PNG remain.
    /// </summary>
    private static void Save(SKBitmap picture, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var file = File.Create(path);
        picture.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    /// <summary>
    /// Lays the pictures out row by row in list order, each over its name. Width and height are
    /// those of the full pictures and serve only to give the thumbnails the same shape.
    /// </summary>
    private static void Contact(
        List<(string Name, SKBitmap Picture)> pictures,
        int width,
        int height,
        Typefaces fonts,
        string path
    )
    {
        // Multiplies before dividing, as height / width in whole numbers would give 0 for a wide
        // shape. The result is rounded down: 1280x720 gives 270, 1680x720 gives 205 and 768x1024
        // gives 640.
        var thumbHeight = ThumbWidth * height / width;
        // Rounds up so that a last row that is not full still gets its space: 4 pictures give 7 /
        // 4 = 1 row, 5 give 8 / 4 = 2.
        var rows = (pictures.Count + Columns - 1) / Columns;
        using var sheet = new SKBitmap(Columns * ThumbWidth, rows * (thumbHeight + CaptionHeight));
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(SKColors.Black);
        using var font = new SKFont(fonts.Body, 20);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        for (var i = 0; i < pictures.Count; i++)
        {
            // The remainder picks the column and the whole quotient the row. At 16:9, picture 5
            // has x = 1 * 480 and y = 1 * (270 + 30), the second cell of the second row.
            var x = i % Columns * ThumbWidth;
            var y = i / Columns * (thumbHeight + CaptionHeight);
            using var image = SKImage.FromBitmap(pictures[i].Picture);
            // The target rectangle leaves out the caption strip, and linear sampling smooths the
            // picture as it shrinks.
            canvas.DrawImage(
                image,
                new SKRect(x, y, x + ThumbWidth, y + thumbHeight),
                new SKSamplingOptions(SKFilterMode.Linear)
            );
            canvas.DrawText(
                pictures[i].Name,
                x + 8,
                y + thumbHeight + 22,
                SKTextAlign.Left,
                font,
                ink
            );
        }
        Save(sheet, path);
    }
}
