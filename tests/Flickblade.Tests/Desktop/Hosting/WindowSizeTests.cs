/*
 * Stores a window size as text in a fresh temporary folder and checks what WindowSize.Read makes
 * of it.
 */
using Flickblade.Desktop.Hosting;
using Flickblade.Desktop.Storage;
using Xunit;

namespace Flickblade.Tests.Desktop.Hosting;

/// <summary>The window opens at the size it was left at, unless what was kept makes no sense.</summary>
public sealed class WindowSizeTests
{
    /// <summary>
    /// A size is taken or refused as a whole: 99999x600 loses its usable height too. Empty,
    /// unreadable, too small and too large values all give both defaults.
    /// </summary>
    [Theory]
    [InlineData("1000x600", 1000, 600)]
    [InlineData("", WindowSize.DefaultWidth, WindowSize.DefaultHeight)]
    [InlineData("wide", WindowSize.DefaultWidth, WindowSize.DefaultHeight)]
    [InlineData("10x10", WindowSize.DefaultWidth, WindowSize.DefaultHeight)]
    [InlineData("99999x600", WindowSize.DefaultWidth, WindowSize.DefaultHeight)]
    public void The_kept_size_is_used_when_sensible(string kept, int width, int height)
    {
        var dir = Directory.CreateTempSubdirectory().FullName;
        var store = DataFolder.OpenStore(dir, _ => { });
        // Read gets this same store object, so no Save is needed first.
        store.SetString(WindowSize.Key, kept);

        Assert.Equal((width, height), WindowSize.Read(store));
        Directory.Delete(dir, recursive: true);
    }
}
