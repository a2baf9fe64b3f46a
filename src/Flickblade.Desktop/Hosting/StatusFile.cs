using System.Text.Json;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Input;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;
using Flickblade.Platform.Ui;

namespace Flickblade.Desktop.Hosting;

/// <summary>
/// A small JSON file about the running game, rewritten whole about once a second, for tests that drive
/// the real window from outside: the scene, how many frames and how much game time ran, the counts of active objects by name,
/// where the buttons are drawn, the sticks' directions, the draw calls the last frame was painted in and the faults.
/// </summary>
internal sealed class StatusFile
{
    private const double EverySeconds = 1.0;

    private readonly string path;
    private double lastWritten = double.NegativeInfinity;

    private readonly Func<int> drawCalls;

    public StatusFile(string path, Func<int>? drawCalls = null)
    {
        this.path = Path.GetFullPath(path);
        this.drawCalls = drawCalls ?? (() => 0);
    }

    public void MaybeWrite(GameRun run, double now, string audio)
    {
        if (now - lastWritten < EverySeconds)
            return;
        lastWritten = now;
        Write(run, audio, closed: false);
    }

    public void Write(GameRun run, string audio, bool closed)
    {
        var temp = path + ".tmp";
        using (var file = File.Create(temp))
        using (var json = new Utf8JsonWriter(file, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            json.WriteString("scene", run.Scene.Name);
            json.WriteNumber("frames", run.Clock.FrameCount);
            json.WriteNumber("gameSeconds", run.Clock.Time);
            json.WriteNumber("width", run.ScreenWidth);
            json.WriteNumber("height", run.ScreenHeight);
            json.WriteBoolean("focused", run.Focused);
            json.WriteString("audio", audio);
            json.WriteBoolean("closed", closed);
            json.WriteNumber("drawCalls", drawCalls());
            WriteObjects(json, run.Scene);
            WriteButtons(json, run);
            WriteSticks(json, run.Scene);
            WriteTargets(json, run);
            json.WriteStartArray("faults");
            foreach (var f in run.Faults)
                json.WriteStringValue(f);
            json.WriteEndArray();
            json.WriteEndObject();
        }
        File.Move(temp, path, overwrite: true);
    }

    private static void WriteObjects(Utf8JsonWriter json, Scene scene)
    {
        var counts = new SortedDictionary<string, int>(StringComparer.Ordinal);
        void Count(SceneObject o)
        {
            if (!o.ActiveInScene)
                return;
            counts[o.Name] = counts.GetValueOrDefault(o.Name) + 1;
            foreach (var c in o.Children)
                Count(c);
        }
        foreach (var root in scene.RootObjects)
            Count(root);
        json.WriteStartObject("objects");
        foreach (var (name, n) in counts)
            json.WriteNumber(name, n);
        json.WriteEndObject();
    }

    /// <summary>Each live button's rectangle as drawn, in window pixels from the top left.</summary>
    private static void WriteButtons(Utf8JsonWriter json, GameRun run)
    {
        json.WriteStartObject("buttons");
        foreach (var b in run.Scene.FindAll<UiButton>(includeInactive: false))
        {
            if (b.Object.Get<UiRect>() is not { } rect)
                continue;
            var s = rect.Canvas?.ScaleFactor ?? 1f;
            var (x, y, w, h) = rect.Rect;
            json.WriteStartObject(b.Object.Name);
            json.WriteNumber("x", x * s);
            json.WriteNumber("y", run.ScreenHeight - (y + h) * s);
            json.WriteNumber("width", w * s);
            json.WriteNumber("height", h * s);
            json.WriteEndObject();
        }
        json.WriteEndObject();
    }

    /// <summary>Where each live collider's object shows, in window pixels from the top left: what a click can hit.</summary>
    private static void WriteTargets(Utf8JsonWriter json, GameRun run)
    {
        json.WriteStartObject("targets");
        var camera = Camera.Main(run.Scene);
        var written = new HashSet<string>(StringComparer.Ordinal);
        if (camera is not null)
            foreach (var c in run.Scene.FindAll<Collider>(includeInactive: false))
            {
                if (!written.Add(c.Object.Name))
                    continue;
                var p = camera.WorldToTouch(c.Object.Position);
                json.WriteStartObject(c.Object.Name);
                json.WriteNumber("x", p.X);
                json.WriteNumber("y", run.ScreenHeight - p.Y);
                json.WriteEndObject();
            }
        json.WriteEndObject();
    }

    private static void WriteSticks(Utf8JsonWriter json, Scene scene)
    {
        json.WriteStartObject("sticks");
        foreach (var stick in scene.FindAll<StickControl>(includeInactive: false))
        {
            json.WriteStartObject(stick.Object.Name);
            json.WriteNumber("x", stick.Direction.X);
            json.WriteNumber("y", stick.Direction.Y);
            json.WriteEndObject();
        }
        json.WriteEndObject();
    }
}
