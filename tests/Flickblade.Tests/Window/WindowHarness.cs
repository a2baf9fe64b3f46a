using System.Text.Json;
using SkiaSharp;

namespace Flickblade.Tests.Window;

/// <summary>One test's display, data folder and running game, all gone when it is disposed.</summary>
internal sealed class WindowHarness : IDisposable
{
    private readonly List<GameProcess> games = new();

    public WindowHarness()
    {
        Display = VirtualDisplay.Start();
        DataDir = Directory.CreateTempSubdirectory("flickblade-window-").FullName;
    }

    public VirtualDisplay Display { get; }

    public string DataDir { get; }

    /// <summary>Starts the game and waits until its window is up and it has drawn a frame.</summary>
    public (GameProcess Game, string Window) Launch(params string[] args) =>
        LaunchWith("null", args);

    /// <summary>Launches with a given list of sound drivers; one that does not exist leaves the game no sound device.</summary>
    public (GameProcess Game, string Window) LaunchWith(string soundDrivers, params string[] args)
    {
        var game = GameProcess.Start(Display, DataDir, soundDrivers, args);
        games.Add(game);
        // Looked up once a frame is drawn: the window the game opens first may be replaced while it
        // sets up drawing, and a window looked up before that is gone by the time it is used.
        game.WaitFor("a first frame", s => s.Frames() > 0);
        var window = Display
            .Tool("xdotool", "search", "--sync", "--name", "^Flickblade$")
            .Split('\n')[0]
            .Trim();
        return (game, window);
    }

    public GameProcess Start(params string[] args)
    {
        var game = GameProcess.Start(Display, DataDir, "null", args);
        games.Add(game);
        return game;
    }

    /// <summary>Clicks the window at a point of the game's status report, in window pixels.</summary>
    public void Click(string window, (int X, int Y) at) =>
        Display.Xdotool(
            "mousemove",
            "--window",
            window,
            at.X.ToString(),
            at.Y.ToString(),
            "click",
            "1"
        );

    /// <summary>Waits until <paramref name="name"/> shows in <paramref name="scene"/>, then clicks it.</summary>
    public void ClickWhenShown(GameProcess game, string window, string scene, string name)
    {
        var status = game.WaitFor(
            $"\"{name}\" shown in \"{scene}\"",
            s => s.Scene() == scene && s.Target(name) is not null
        );
        Click(window, status.Target(name)!.Value);
    }

    /// <summary>The window's place and size on the screen.</summary>
    public (int X, int Y, int Width, int Height) Geometry(string window)
    {
        var values = Display
            .Tool("xdotool", "getwindowgeometry", "--shell", window)
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(l => l.Split('='))
            .ToDictionary(p => p[0], p => int.Parse(p[1]));
        return (values["X"], values["Y"], values["WIDTH"], values["HEIGHT"]);
    }

    /// <summary>What the window shows now, cut out of the screen.</summary>
    public SKBitmap Screenshot(string window)
    {
        var (x, y, w, h) = Geometry(window);
        using var screen = Display.Screenshot();
        var cut = new SKBitmap(w, h);
        screen.ExtractSubset(cut, new SKRectI(x, y, x + w, y + h));
        return cut.Copy();
    }

    public JsonElement Resize(GameProcess game, string window, int width, int height)
    {
        Display.Xdotool("windowsize", window, width.ToString(), height.ToString());
        return game.WaitFor(
            $"the window at {width}x{height}",
            s => s.Width() == width && s.GetProperty("height").GetInt32() == height
        );
    }

    public void Dispose()
    {
        foreach (var g in games)
            g.Dispose();
        Display.Dispose();
        try
        {
            Directory.Delete(DataDir, recursive: true);
        }
        catch (IOException) { }
    }
}
