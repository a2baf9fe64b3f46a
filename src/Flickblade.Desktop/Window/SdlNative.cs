using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Flickblade.Desktop.Window;

/// <summary>
/// The few calls the host makes straight into the SDL library that the window library ships and has
/// already loaded; its file name differs by system.
/// </summary>
internal static unsafe partial class SdlNative
{
    private const string Library = "SDL2";

    private static readonly string[] FileNames =
    [
        "libSDL2-2.0.so.0",
        "libSDL2-2.0.0.dylib",
        "SDL2.dll",
        "libSDL2.so",
    ];

    [ModuleInitializer]
    internal static void RegisterResolver() =>
        NativeLibrary.SetDllImportResolver(typeof(SdlNative).Assembly, Resolve);

    private static IntPtr Resolve(string name, Assembly assembly, DllImportSearchPath? path)
    {
        if (name != Library)
            return IntPtr.Zero;
        foreach (var file in FileNames)
        {
            if (NativeLibrary.TryLoad(Path.Combine(AppContext.BaseDirectory, file), out var handle))
                return handle;
            if (NativeLibrary.TryLoad(file, assembly, path, out handle))
                return handle;
        }
        return IntPtr.Zero;
    }

    [LibraryImport(Library)]
    [UnmanagedCallConv(CallConvs = [typeof(CallConvCdecl)])]
    public static partial void SDL_AddEventWatch(
        delegate* unmanaged[Cdecl]<IntPtr, IntPtr, int> filter,
        IntPtr userData
    );

    [LibraryImport(Library)]
    [UnmanagedCallConv(CallConvs = [typeof(CallConvCdecl)])]
    public static partial void SDL_DelEventWatch(
        delegate* unmanaged[Cdecl]<IntPtr, IntPtr, int> filter,
        IntPtr userData
    );

    [LibraryImport(Library)]
    [UnmanagedCallConv(CallConvs = [typeof(CallConvCdecl)])]
    private static partial IntPtr SDL_GetCurrentVideoDriver();

    [LibraryImport(Library)]
    [UnmanagedCallConv(CallConvs = [typeof(CallConvCdecl)])]
    public static partial void SDL_GL_GetDrawableSize(IntPtr window, out int width, out int height);

    [LibraryImport(Library)]
    [UnmanagedCallConv(CallConvs = [typeof(CallConvCdecl)])]
    public static partial void SDL_GetWindowSize(IntPtr window, out int width, out int height);

    [LibraryImport(Library)]
    [UnmanagedCallConv(CallConvs = [typeof(CallConvCdecl)])]
    private static partial int SDL_GetWindowDisplayIndex(IntPtr window);

    [LibraryImport(Library)]
    [UnmanagedCallConv(CallConvs = [typeof(CallConvCdecl)])]
    private static partial int SDL_GetCurrentDisplayMode(int displayIndex, out DisplayMode mode);

    /// <summary>The refresh rate of the display the window is on, in hertz; 0 when the display does not say.</summary>
    public static int RefreshRate(IntPtr window)
    {
        var display = SDL_GetWindowDisplayIndex(window);
        return display >= 0 && SDL_GetCurrentDisplayMode(display, out var mode) == 0
            ? mode.RefreshRate
            : 0;
    }

    [LibraryImport(Library)]
    [UnmanagedCallConv(CallConvs = [typeof(CallConvCdecl)])]
    private static partial int SDL_GetDisplayUsableBounds(int displayIndex, out Rect rect);

    [LibraryImport(Library)]
    [UnmanagedCallConv(CallConvs = [typeof(CallConvCdecl)])]
    public static partial void SDL_SetWindowPosition(IntPtr window, int x, int y);

    /// <summary>Where windows may go on the window's display, without its panels; empty when the display does not say.</summary>
    public static (int X, int Y, int Width, int Height) UsableBounds(IntPtr window)
    {
        var display = SDL_GetWindowDisplayIndex(window);
        return display >= 0 && SDL_GetDisplayUsableBounds(Math.Max(display, 0), out var r) == 0
            ? (r.X, r.Y, r.Width, r.Height)
            : default;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct Rect
    {
        public int X;
        public int Y;
        public int Width;
        public int Height;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct DisplayMode
    {
        public uint Format;
        public int Width;
        public int Height;
        public int RefreshRate;
        public IntPtr DriverData;
    }

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    [UnmanagedCallConv(CallConvs = [typeof(CallConvCdecl)])]
    private static partial int SDL_ShowSimpleMessageBox(
        uint flags,
        string title,
        string message,
        IntPtr window
    );

    /// <summary>
    /// A small window of the system's own with the message and an OK button, shown until it is closed; for a
    /// start that cannot go on, from a desktop icon, where nobody reads standard error. False when it could
    /// not be shown.
    /// </summary>
    public static bool ShowError(string title, string message)
    {
        const uint error = 0x10;
        try
        {
            return SDL_ShowSimpleMessageBox(error, title, message, IntPtr.Zero) == 0;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    /// <summary>The video driver SDL chose, such as "x11", or "offscreen" when there is no display.</summary>
    public static string VideoDriver() =>
        Marshal.PtrToStringUTF8(SDL_GetCurrentVideoDriver()) ?? "";
}
