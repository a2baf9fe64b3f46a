using System.Runtime.InteropServices;

namespace Flickblade.Desktop.Hosting;

/// <summary>
/// Makes the C allocator hand every large block straight back to the system when it is freed. By
/// default glibc raises its threshold for mapping blocks of their own each time such a block is freed,
/// so that the textures and rasters long play makes and lets go end up in the shared heap, where
/// their memory stays resident: over a hundred fights that crept up by tens of megabytes.
/// </summary>
internal static partial class LargeAllocations
{
    /// <summary>Blocks from this size up get pages of their own.</summary>
    private const int OwnPagesFrom = 256 * 1024;

    private const int MmapThreshold = -3;

    public static void ReturnWhenFreed(Action<string> report)
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            if (mallopt(MmapThreshold, OwnPagesFrom) == 0)
                report("The C allocator kept its own threshold for large blocks.");
        }
        catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException)
        {
            // Not glibc: its allocator manages large blocks its own way.
            report($"No glibc allocator to tune ({e.GetType().Name}).");
        }
    }

    /// <summary>
    /// Gives the system back the free memory inside the C allocator's heaps. Rasters made side by side on
    /// many threads leave each thread's heap with free holes that are never handed back otherwise.
    /// </summary>
    public static void GiveBackFree()
    {
        if (!OperatingSystem.IsLinux() || unavailable)
            return;
        try
        {
            malloc_trim(0);
        }
        catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException)
        {
            unavailable = true;
        }
    }

    private static bool unavailable;

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int malloc_trim(nuint pad);

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int mallopt(int parameter, int value);
}
