/*
 * Checks that one holder at a time can lock a data folder, first within this process and then
 * against another process that is killed. Each test gets its own temporary folder, removed by
 * Dispose, so the locks of different tests cannot meet.
 */
using System.Diagnostics;
using Flickblade.Platform.Storage;
using Xunit;

namespace Flickblade.Tests.Platform.Storage;

public sealed class DataFolderLockTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_second_copy_on_the_same_folder_is_refused_until_the_first_lets_go()
    {
        Assert.True(
            DataFolderLock.TryAcquire(folder.Path, out var first, out var problem),
            problem
        );

        Assert.False(DataFolderLock.TryAcquire(folder.Path, out var second, out problem));
        Assert.Null(second);
        Assert.Contains("Another copy of Flickblade", problem);
        Assert.Contains(folder.Path, problem);

        first.Dispose();
        Assert.True(DataFolderLock.TryAcquire(folder.Path, out var third, out problem), problem);
        third.Dispose();
    }

    [Fact]
    public void The_lock_is_the_systems_and_goes_with_a_process_that_dies()
    {
        Assert.SkipUnless(
            OperatingSystem.IsLinux() && File.Exists("/usr/bin/flock"),
            "needs Linux and flock(1)"
        );
        var lockFile = folder.File(DataFolderLock.FileName);
        // With --close, flock does not pass the lock on to sleep, so the lock belongs to the flock
        // process itself. The 60 seconds outlast the wait below.
        using var other = Process.Start(
            new ProcessStartInfo(
                "/usr/bin/flock",
                ["--exclusive", "--close", lockFile, "sleep", "60"]
            )
        )!;
        try
        {
            var deadline = DateTime.UtcNow.AddSeconds(10);
            // A started process may not have taken the lock yet, so poll until it has; trying too
            // early would acquire the folder here.
            while (!IsHeldElsewhere(lockFile) && DateTime.UtcNow < deadline)
                Thread.Sleep(20);

            Assert.False(DataFolderLock.TryAcquire(folder.Path, out _, out var problem));
            Assert.Contains("Another copy", problem);
        }
        finally
        {
            other.Kill(entireProcessTree: true);
            // The system frees the lock when its holder has gone, so wait for the exit before
            // trying again.
            other.WaitForExit();
        }

        Assert.True(DataFolderLock.TryAcquire(folder.Path, out var held, out var after), after);
        held.Dispose();
    }

    /// <summary>
    /// Tries the lock from a separate process. If it is held, flock gives up at once with a
    /// non-zero exit code; otherwise it runs true, exits with 0 and lets go.
    /// </summary>
    private static bool IsHeldElsewhere(string lockFile)
    {
        using var probe = Process.Start(
            new ProcessStartInfo("/usr/bin/flock", ["--nonblock", "--exclusive", lockFile, "true"])
        )!;
        probe.WaitForExit();
        return probe.ExitCode != 0;
    }
}
