/*
 * Extension methods turn one parsed status report into typed values, so that a test's wait
 * conditions and assertions read as plain comparisons. Each call reads the snapshot it is given,
 * so a later state needs a newer report. Count and Target accept a name that is absent, which lets
 * a wait poll for something not there yet; the other lookups throw when their property is missing.
 */
using System.Text.Json;

namespace Flickblade.Tests.Window;

/// <summary>Readings from the game's status file.</summary>
internal static class Status
{
    public static int Count(this JsonElement status, string name) =>
        status.GetProperty("objects").TryGetProperty(name, out var n) ? n.GetInt32() : 0;

    public static (int X, int Y) ButtonCentre(this JsonElement status, string name)
    {
        var b = status.GetProperty("buttons").GetProperty(name);
        // Half the size is added to the corner, then rounded to a whole pixel: x 100 with width 45
        // gives 122.5, which Math.Round takes to the even 122.
        return (
            (int)
                Math.Round(b.GetProperty("x").GetDouble() + b.GetProperty("width").GetDouble() / 2),
            (int)
                Math.Round(b.GetProperty("y").GetDouble() + b.GetProperty("height").GetDouble() / 2)
        );
    }

    /// <summary>Where the object of that name shows, for a click: a screen button's centre, or a world object's place.</summary>
    public static (int X, int Y)? Target(this JsonElement status, string name)
    {
        // Buttons are looked up first, so a name found in both lists gives the button's centre.
        if (status.GetProperty("buttons").TryGetProperty(name, out _))
            return status.ButtonCentre(name);
        if (!status.GetProperty("targets").TryGetProperty(name, out var t))
            return null;
        return (
            (int)Math.Round(t.GetProperty("x").GetDouble()),
            (int)Math.Round(t.GetProperty("y").GetDouble())
        );
    }

    /// <summary>
    /// A JSON null becomes an empty string, so comparing scenes needs no null check.
    /// </summary>
    public static string Scene(this JsonElement status) =>
        status.GetProperty("scene").GetString() ?? "";

    public static (double X, double Y) Stick(this JsonElement status, string name)
    {
        var s = status.GetProperty("sticks").GetProperty(name);
        return (s.GetProperty("x").GetDouble(), s.GetProperty("y").GetDouble());
    }

    public static int Width(this JsonElement status) => status.GetProperty("width").GetInt32();

    public static long Frames(this JsonElement status) => status.GetProperty("frames").GetInt64();

    public static int DrawCalls(this JsonElement status) =>
        status.GetProperty("drawCalls").GetInt32();

    public static double GameSeconds(this JsonElement status) =>
        status.GetProperty("gameSeconds").GetDouble();
}
