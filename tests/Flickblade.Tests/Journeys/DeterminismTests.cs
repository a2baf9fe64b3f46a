using System.Globalization;
using System.Text;
using Flickblade.Desktop.Drawing;
using Flickblade.Game.Fighters;
using Flickblade.Game.Menus;
using Flickblade.Lab.Duels;
using Flickblade.Platform.Input;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Storage;
using Flickblade.Tests.Support;

namespace Flickblade.Tests.Journeys;

/// <summary>
/// A newcomer's versus fight from launch, steered by a bot through the real stick, played twice on the
/// same seed: once painting every frame as the window does and once painting none. Every body and the
/// saved store must be the same at each moment compared.
/// </summary>
public sealed class DeterminismTests
{
    private const int Seed = 14;

    /// <summary>A small window keeps painting every frame quick; both plays use the same size.</summary>
    private const int Width = 400,
        Height = 225;

    /// <summary>Frames between two compared moments: every second of game time.</summary>
    private const int FramesBetweenLooks = 60;

    /// <summary>The longest a fight is followed, in seconds.</summary>
    private const int FightSeconds = 45;

    [Fact]
    public void The_same_seed_and_input_play_the_same_fight_whether_or_not_frames_are_painted()
    {
        var plays = new[] { true, false }.AsParallel().AsOrdered().Select(Play).ToList();
        var (painted, unpainted) = (plays[0], plays[1]);

        Assert.Contains($" scene={MenuNames.SetUpScene}\n", painted[^1]);
        for (var i = 0; i < Math.Min(painted.Count, unpainted.Count); i++)
            Assert.True(
                painted[i] == unpainted[i],
                $"the plays part at moment {i}:\n{FirstDifference(painted[i], unpainted[i])}"
            );
        Assert.Equal(painted.Count, unpainted.Count);
    }

    /// <summary>Plays from launch to the end of a fight and home again; one description a second.</summary>
    private static List<string> Play(bool paint)
    {
        var moments = new List<string>();
        using var game = TestGame.Launch(Seed, Width, Height);
        using var fonts = paint ? Typefaces.Load() : null;
        using var painter = paint ? new SkiaPainter(new ArtRasters(game.Run.Art), fonts!) : null;
        void Frame()
        {
            game.Frames();
            if (painter is not null)
                painter.Paint(game.LastFrame!).Dispose();
            if (game.FrameCount % FramesBetweenLooks == 0)
                moments.Add(Describe(game));
        }

        while (game.Scene.Name != MenuNames.TitleScene)
            Frame();
        game.Tap("Play");
        while (game.Scene.Name != MenuNames.SetUpScene)
            Frame();
        game.Tap("accept").Tap("Versus Tab").Tap("Go");
        while (game.Scene.Name != MenuNames.FightScene)
            Frame();

        var bot = new DuelBot(Seed, StickSide.Left);
        var ends = game.Run.ClassWide<endgame.Shared>();
        for (var f = 0; f < FightSeconds * 60 && !ends.resultGiven; f++)
        {
            bot.Play(game.Run);
            Frame();
        }
        game.Run.Input.PadStick(StickSide.Left, System.Numerics.Vector2.Zero);
        for (var f = 0; f < 4 * 60; f++)
            Frame();
        if (ends.resultGiven)
        {
            game.Tap("Home");
            for (var f = 0; f < 3 * 60; f++)
                Frame();
        }
        moments.Add(Describe(game));
        return moments;
    }

    /// <summary>The scene, every simulated body's pose and speed, and the store as it is saved.</summary>
    private static string Describe(TestGame game)
    {
        var text = new StringBuilder();
        text.Append(CultureInfo.InvariantCulture, $"t={game.Seconds:F3} scene={game.Scene.Name}\n");
        foreach (var body in game.Scene.FindAll<Body>(includeInactive: false))
        {
            if (!body.Simulated)
                continue;
            var p = body.BodyPosition;
            var v = body.Velocity;
            text.Append(
                CultureInfo.InvariantCulture,
                $"{body.Object.Path} {p.X:R} {p.Y:R} {body.BodyRotation:R} {v.X:R} {v.Y:R} {body.AngularVelocity:R}\n"
            );
        }
        game.Store.Save();
        ((ProgressStore)game.Store).WaitForWrites();
        var saved = Path.Combine(game.DataDir, ProgressStore.FileName);
        if (File.Exists(saved))
            text.Append(File.ReadAllText(saved));
        return text.ToString();
    }

    private static string FirstDifference(string a, string b)
    {
        var left = a.Split('\n');
        var right = b.Split('\n');
        for (var i = 0; i < Math.Min(left.Length, right.Length); i++)
            if (left[i] != right[i])
                return $"{left[0]}\npainted:   {left[i]}\nunpainted: {right[i]}";
        return $"{left[0]}\none has {left.Length} lines, the other {right.Length}";
    }
}
