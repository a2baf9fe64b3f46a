namespace Flickblade.Desktop.Storage;

/// <summary>
/// Keeps a second copy of the game off a data folder with an exclusive lock on a file in it. The lock
/// ends with the process, however it ends.
/// </summary>
internal sealed class InterimFolderLock : IDisposable
{
    public const string FileName = "flickblade.lock";

    private readonly FileStream stream;

    private InterimFolderLock(FileStream stream) => this.stream = stream;

    public static bool TryAcquire(string dataDir, out InterimFolderLock? held, out string problem)
    {
        held = null;
        try
        {
            Directory.CreateDirectory(dataDir);
            var stream = new FileStream(
                Path.Combine(dataDir, FileName),
                FileMode.OpenOrCreate,
                FileAccess.ReadWrite,
                FileShare.None
            );
            held = new InterimFolderLock(stream);
            problem = "";
            return true;
        }
        catch (IOException) when (File.Exists(Path.Combine(dataDir, FileName)))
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
