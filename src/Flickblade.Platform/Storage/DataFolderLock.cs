using System.Diagnostics.CodeAnalysis;

namespace Flickblade.Platform.Storage;

/// <summary>
/// Holds the data folder for one copy of the game: an exclusive operating-system lock on a lock file in it.
/// The lock goes with the process, however it ends; <see cref="Dispose"/> gives it back earlier.
/// </summary>
public sealed class DataFolderLock : IDisposable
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

    private readonly FileStream stream;

    private DataFolderLock(FileStream stream, string dataDir)
    {
        this.stream = stream;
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
        try
        {
            Directory.CreateDirectory(dataDir);
            // FileShare.None is an exclusive flock on Unix and a sharing lock on Windows; both end with the process.
            var stream = new FileStream(
                path,
                FileMode.OpenOrCreate,
                FileAccess.ReadWrite,
                FileShare.None
            );
            held = new DataFolderLock(stream, dataDir);
            problem = "";
            return true;
        }
        catch (IOException e) when (Array.IndexOf(InUseCodes, e.HResult) >= 0)
        {
            problem =
                $"Another copy of Flickblade is already using the data folder {dataDir}; close it first.";
            return false;
        }
        catch (Exception e)
        {
            problem =
                $"Cannot lock the data folder {dataDir} ({e.Message}). Check that the folder can be written to.";
            return false;
        }
    }

    public void Dispose() => stream.Dispose();
}
