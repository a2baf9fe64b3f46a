using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;

namespace Flickblade.Platform.Storage;

/// <summary>
/// Holds the data folder for one copy of the game: exclusive operating-system locks on a lock file in it and,
/// on Linux and macOS, on the folder itself. Deleting the lock file lets no second copy in: on Windows an open
/// file cannot be deleted, and elsewhere the folder's own lock stays. The locks go with the process, however
/// it ends; <see cref="Dispose"/> gives them back earlier.
/// </summary>
public sealed partial class DataFolderLock : IDisposable
{
    public const string FileName = "flickblade.lock";

    // "In use" as the systems say it: EAGAIN on Linux, EWOULDBLOCK on macOS, sharing and lock violations on Windows.
    private static readonly int[] InUseCodes =
    [
        11,
        35,
        unchecked((int)0x80070020),
        unchecked((int)0x80070021),
    ];

    private const int LockExclusive = 2;
    private const int LockNonBlocking = 4;
    private const int SetDescriptorFlags = 2;
    private const int CloseOnExec = 1;

    private readonly FileStream stream;
    private readonly int folderDescriptor;

    private DataFolderLock(FileStream stream, int folderDescriptor, string dataDir)
    {
        this.stream = stream;
        this.folderDescriptor = folderDescriptor;
        DataDir = dataDir;
    }

    public string DataDir { get; }

    /// <summary>
    /// Takes the lock, creating the folder if needed. On failure <paramref name="problem"/> is one plain
    /// sentence for the player, such as that another copy of the game is using the folder.
    /// </summary>
    public static bool TryAcquire(
        string dataDir,
        [NotNullWhen(true)] out DataFolderLock? held,
        out string problem
    )
    {
        held = null;
        var path = Path.Combine(dataDir, FileName);
        if (File.Exists(dataDir))
        {
            problem =
                $"The data folder {dataDir} is a file, not a folder. Name a folder with --data-dir, or move the file away.";
            return false;
        }
        var folderDescriptor = -1;
        try
        {
            Directory.CreateDirectory(dataDir);
            if (!TryLockFolder(dataDir, out folderDescriptor))
                throw new IOException("in use", InUseCodes[0]);
            // FileShare.None is an exclusive flock on Unix and a sharing lock on Windows; both end with the process.
            var stream = new FileStream(
                path,
                FileMode.OpenOrCreate,
                FileAccess.ReadWrite,
                FileShare.None
            );
            held = new DataFolderLock(stream, folderDescriptor, dataDir);
            problem = "";
            return true;
        }
        catch (IOException e) when (Array.IndexOf(InUseCodes, e.HResult) >= 0)
        {
            Release(folderDescriptor);
            problem =
                $"Another copy of Flickblade is already using the data folder {dataDir}; close it first.";
            return false;
        }
        catch (Exception e)
        {
            Release(folderDescriptor);
            problem =
                $"Cannot lock the data folder {dataDir} ({e.Message}). Check that the folder can be written to.";
            return false;
        }
    }

    public void Dispose()
    {
        stream.Dispose();
        Release(folderDescriptor);
    }

    /// <summary>
    /// An exclusive flock on the folder itself, where the system has one; false when another process holds it.
    /// Where there is none, the descriptor is -1 and the lock file alone guards the folder.
    /// </summary>
    private static bool TryLockFolder(string dataDir, out int descriptor)
    {
        descriptor = -1;
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS())
            return true;
        try
        {
            descriptor = Open(dataDir, 0);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return true; // no C library by that name: the lock file alone
        }
        if (descriptor < 0)
            throw new IOException(
                $"the folder cannot be opened (error {Marshal.GetLastPInvokeError()})"
            );
        // Not handed on to a browser that the game opens, which would otherwise keep the folder locked.
        _ = SetFlags(descriptor, SetDescriptorFlags, CloseOnExec);
        if (Flock(descriptor, LockExclusive | LockNonBlocking) == 0)
            return true;
        var error = Marshal.GetLastPInvokeError();
        Release(descriptor);
        descriptor = -1;
        if (error is 11 or 35)
            return false;
        throw new IOException($"the folder cannot be locked (error {error})");
    }

    private static void Release(int descriptor)
    {
        if (descriptor >= 0)
            _ = Close(descriptor);
    }

    [LibraryImport(
        "libc",
        EntryPoint = "open",
        SetLastError = true,
        StringMarshalling = StringMarshalling.Utf8
    )]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int Flock(int descriptor, int operation);

    [LibraryImport("libc", EntryPoint = "fcntl", SetLastError = true)]
    private static partial int SetFlags(int descriptor, int command, int flags);

    [LibraryImport("libc", EntryPoint = "close", SetLastError = true)]
    private static partial int Close(int descriptor);
}
