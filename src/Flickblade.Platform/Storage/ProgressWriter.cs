namespace Flickblade.Platform.Storage;

/// <summary>
/// Makes the progress store's snapshots lasting, one at a time, on a thread of its own, so that no frame waits
/// for the disk. Each write goes through a temporary file that is flushed to the disk and then renamed into
/// place: first the file as it was becomes the backup, then the snapshot becomes progress.json. Whatever
/// fails, and whenever the process dies, progress.json and its backup are each a whole file, old or new.
/// </summary>
internal sealed class ProgressWriter : IDisposable
{
    private readonly IStoreFiles files;
    private readonly string mainPath;
    private readonly string backupPath;
    private readonly string tempPath;
    private readonly object gate = new();

    /// <summary>How long the writer's thread waits for the next write before it ends.</summary>
    private const int IdleMilliseconds = 10_000;

    /// <summary>What progress.json holds; it becomes the backup at the next write. Only the writer's thread uses it once writing began.</summary>
    private byte[]? onDisk;

    private List<KeyValuePair<string, StoreValue>>? handedOver;
    private bool busy;
    private bool finished;
    private string? failure;
    private bool stopping;
    private Thread? thread;

    public ProgressWriter(IStoreFiles files, string dataDir, byte[]? onDisk)
    {
        this.files = files;
        this.onDisk = onDisk;
        mainPath = Path.Combine(dataDir, ProgressStore.FileName);
        backupPath = Path.Combine(dataDir, ProgressStore.BackupFileName);
        tempPath = Path.Combine(dataDir, ProgressStore.TempFileName);
    }

    /// <summary>True from <see cref="Begin"/> until that write has finished, well or not.</summary>
    public bool Busy
    {
        get
        {
            lock (gate)
                return busy;
        }
    }

    /// <summary>Hands a snapshot over to be written. Only one write is in hand at a time.</summary>
    public void Begin(List<KeyValuePair<string, StoreValue>> snapshot)
    {
        lock (gate)
        {
            if (busy)
                throw new InvalidOperationException("A write is already in hand.");
            ObjectDisposedException.ThrowIf(stopping, this);
            busy = true;
            finished = false;
            handedOver = snapshot;
            if (thread is null)
            {
                thread = new Thread(Loop) { IsBackground = true, Name = "Progress writer" };
                thread.Start();
            }
            Monitor.PulseAll(gate);
        }
    }

    /// <summary>
    /// True once, for each write that has finished since the last call; <paramref name="problem"/> is then
    /// null when it reached the disk, or why it did not.
    /// </summary>
    public bool TryCollect(out string? problem)
    {
        lock (gate)
        {
            problem = failure;
            if (!finished)
                return false;
            finished = false;
            failure = null;
            return true;
        }
    }

    /// <summary>Waits until the write in hand, if any, has finished.</summary>
    public void WaitIdle()
    {
        lock (gate)
        {
            while (busy)
                Monitor.Wait(gate);
        }
    }

    public void Dispose()
    {
        Thread? running;
        lock (gate)
        {
            while (busy)
                Monitor.Wait(gate);
            stopping = true;
            running = thread;
            Monitor.PulseAll(gate);
        }
        running?.Join();
    }

    private void Loop()
    {
        while (true)
        {
            List<KeyValuePair<string, StoreValue>> snapshot;
            lock (gate)
            {
                while (handedOver is null && !stopping)
                {
                    // A thread with nothing to write for a while ends; the next write starts another.
                    if (!Monitor.Wait(gate, IdleMilliseconds) && handedOver is null)
                    {
                        thread = null;
                        return;
                    }
                }
                if (handedOver is null)
                    return;
                snapshot = handedOver;
                handedOver = null;
            }
            var problem = Write(snapshot);
            lock (gate)
            {
                failure = problem;
                finished = true;
                busy = false;
                Monitor.PulseAll(gate);
            }
        }
    }

    /// <summary>Null when the snapshot is lasting on the disk, or why it is not.</summary>
    private string? Write(List<KeyValuePair<string, StoreValue>> snapshot)
    {
        try
        {
            var bytes = ProgressFormat.Write(snapshot);
            // The backup is replaced by a rename too, never written in place: a disk that fills up half-way
            // leaves only the temporary file broken, and it is removed.
            if (onDisk is not null)
            {
                files.WriteDurably(tempPath, onDisk);
                files.Move(tempPath, backupPath, overwrite: true);
            }
            files.WriteDurably(tempPath, bytes);
            files.Move(tempPath, mainPath, overwrite: true);
            onDisk = bytes;
            return null;
        }
        catch (Exception e)
        {
            try
            {
                files.Delete(tempPath);
            }
            catch (Exception)
            {
                // A stray temporary file is replaced by the next write.
            }
            return e.Message;
        }
    }
}
