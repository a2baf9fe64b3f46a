using Flickblade.Platform.Storage;

namespace Flickblade.Desktop.Hosting;

/// <summary>The window's size in window coordinates, kept in the store so the next launch opens as the last one closed.</summary>
internal static class WindowSize
{
    public const string Key = Game.Menus.Keys.WindowSize;

    public const int DefaultWidth = 1280;
    public const int DefaultHeight = 720;

    private const int Smallest = 320;
    private const int Largest = 8192;

    public static (int Width, int Height) Read(IProgressStore store)
    {
        var parts = store.GetString(Key).Split('x');
        return
            parts.Length == 2
            && int.TryParse(parts[0], out var w)
            && int.TryParse(parts[1], out var h)
            && w is >= Smallest and <= Largest
            && h is >= Smallest / 2 and <= Largest
            ? (w, h)
            : (DefaultWidth, DefaultHeight);
    }

    public static void Write(IProgressStore store, int width, int height) =>
        store.SetString(Key, $"{width}x{height}");
}
