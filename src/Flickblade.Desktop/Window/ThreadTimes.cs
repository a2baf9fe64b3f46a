namespace Flickblade.Desktop.Window;

/// <summary>
/// How long the thread that made it has run on a processor, and waited ready to run for one, as the
/// system counts them; on a busy machine a frame's work can take far longer than the thread ran. Read
/// where the system tells it (Linux), without allocating; zero elsewhere.
/// </summary>
internal sealed class ThreadTimes : IDisposable
{
    private readonly FileStream? file;
    private readonly byte[] buffer = new byte[128];

    public ThreadTimes()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            file = new FileStream(
                "/proc/thread-self/schedstat",
                FileMode.Open,
                FileAccess.Read,
                FileShare.ReadWrite,
                bufferSize: 0
            );
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            file = null;
        }
    }

    /// <summary>Running and waiting-to-run time so far, in nanoseconds.</summary>
    public (long Running, long Waiting) Now()
    {
        if (file is null)
            return (0, 0);
        try
        {
            file.Seek(0, SeekOrigin.Begin);
            var read = file.Read(buffer, 0, buffer.Length);
            var at = 0;
            var running = Number(read, ref at);
            var waiting = Number(read, ref at);
            return (running, waiting);
        }
        catch (IOException)
        {
            return (0, 0);
        }
    }

    private long Number(int length, ref int at)
    {
        while (at < length && buffer[at] == ' ')
            at++;
        long n = 0;
        while (at < length && buffer[at] is >= (byte)'0' and <= (byte)'9')
            n = n * 10 + buffer[at++] - '0';
        return n;
    }

    public void Dispose() => file?.Dispose();
}
