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

    /// <summary>
    /// The size brought within the screen's usable area (without its panels), so that no button lies off the
    /// screen and no window is larger than the screen can show; unchanged when the area is not known.
    /// </summary>
    public static (int Width, int Height) Fit(
        (int Width, int Height) size,
        (int Width, int Height) usable
    )
    {
        if (usable.Width <= 0 || usable.Height <= 0)
            return size;
        return (
            Math.Max(Math.Min(size.Width, usable.Width), Math.Min(Smallest, usable.Width)),
            Math.Max(Math.Min(size.Height, usable.Height), Math.Min(Smallest / 2, usable.Height))
        );
    }

    public static void Write(IProgressStore store, int width, int height) =>
        store.SetString(Key, $"{width}x{height}");
}
