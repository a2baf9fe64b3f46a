using Flickblade.Platform.Storage;

namespace Flickblade.Tests.Platform.Storage;

/// <summary>
/// The real disk, with failures on demand: the writing operation number <see cref="FailAt"/> fails (a failing
/// write leaves half its bytes behind, as a full disk does), or every one fails, or chosen files cannot be read.
/// </summary>
internal sealed class FaultyFiles : IStoreFiles
{
    private readonly IStoreFiles disk = DiskFiles.Instance;

    /// <summary>The writing operation, counted from 1, that fails; 0 for none.</summary>
    public int FailAt { get; set; }

    public bool FailAlways { get; set; }

    /// <summary>How long each durable write takes, as on a slow disk.</summary>
    public TimeSpan FlushDelay { get; set; }

    /// <summary>While set, every durable write waits for it, as a disk that does not answer.</summary>
    public ManualResetEventSlim? Held { get; set; }

    /// <summary>Files whose reading fails as if access were denied.</summary>
    public Func<string, bool> Unreadable { get; set; } = _ => false;

    /// <summary>Every writing operation tried, failed or not, as "Write progress.json.tmp".</summary>
    public List<string> Writes { get; } = [];

    /// <summary>Threads that made the writing operations, by their managed id.</summary>
    public HashSet<int> WritingThreads { get; } = [];

    public int Failures { get; private set; }

    public byte[]? ReadAll(string path) =>
        Unreadable(path)
            ? throw new UnauthorizedAccessException($"Access to the path '{path}' is denied.")
            : disk.ReadAll(path);

    public bool Exists(string path) => disk.Exists(path);

    public bool IsLink(string path) => disk.IsLink(path);

    public void WriteDurably(string path, byte[] bytes)
    {
        if (Fails("Write", path))
        {
            disk.WriteDurably(path, bytes[..(bytes.Length / 2)]);
            throw new IOException("No space left on device (injected)");
        }
        Held?.Wait();
        disk.WriteDurably(path, bytes);
        Thread.Sleep(FlushDelay);
    }

    public void Move(string from, string to, bool overwrite)
    {
        if (Fails("Move", from))
            throw new IOException("Read-only file system (injected)");
        disk.Move(from, to, overwrite);
    }

    public void Delete(string path)
    {
        if (Fails("Delete", path))
            throw new IOException("Read-only file system (injected)");
        disk.Delete(path);
    }

    public void CreateDirectory(string path) => disk.CreateDirectory(path);

    private bool Fails(string operation, string path)
    {
        lock (Writes)
        {
            Writes.Add($"{operation} {Path.GetFileName(path)}");
            WritingThreads.Add(Environment.CurrentManagedThreadId);
        }
        if (!FailAlways && Writes.Count != FailAt)
            return false;
        Failures++;
        return true;
    }
}
