using System.Runtime.InteropServices;

namespace Flickblade.Desktop.Hosting;

/// <summary>
/// Turns a request from the system to stop (SIGTERM, Ctrl+C, a closed terminal) into a request to the
/// frame loop, which then ends normally and saves; left alone, such a signal would skip the saving.
/// </summary>
internal sealed class ShutdownSignals : IDisposable
{
    private readonly List<PosixSignalRegistration> registrations = new();

    public ShutdownSignals(Action requestStop)
    {
        foreach (
            var signal in new[]
            {
                PosixSignal.SIGTERM,
                PosixSignal.SIGINT,
                PosixSignal.SIGHUP,
                PosixSignal.SIGQUIT,
            }
        )
        {
            try
            {
                registrations.Add(
                    PosixSignalRegistration.Create(
                        signal,
                        context =>
                        {
                            context.Cancel = true;
                            requestStop();
                        }
                    )
                );
            }
            catch (PlatformNotSupportedException)
            {
                // Not every system has every signal; the window's close button still works.
            }
        }
    }

    public void Dispose()
    {
        foreach (var r in registrations)
            r.Dispose();
    }
}
