using System.Diagnostics;
using System.Text;
using System.Text.Json;
using Xunit;

namespace Flickblade.Tests.Window;

/// <summary>
/// The built executable, started as a player would start it, on a display or none, with a status file
/// that says from outside what the game is doing.
/// </summary>
internal sealed class GameProcess : IDisposable
{
    private readonly Process process;
    private readonly StringBuilder output = new();
    private readonly StringBuilder error = new();

    private GameProcess(Process process, string statusPath)
    {
        this.process = process;
        StatusPath = statusPath;
        process.OutputDataReceived += (_, e) =>
        {
            lock (output)
                output.AppendLine(e.Data);
        };
        process.ErrorDataReceived += (_, e) =>
        {
            lock (error)
                error.AppendLine(e.Data);
        };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public static string Executable =>
        Path.Combine(
            AppContext.BaseDirectory,
            OperatingSystem.IsWindows() ? "Flickblade.exe" : "Flickblade"
        );

    public string StatusPath { get; }

    public int Id => process.Id;

    public string Output
    {
        get
        {
            lock (output)
                return output.ToString();
        }
    }

    public string Error
    {
        get
        {
            lock (error)
                return error.ToString();
        }
    }

    /// <summary>Starts the game on <paramref name="display"/> (none when null) with its data in <paramref name="dataDir"/> and the given sound drivers.</summary>
    public static GameProcess Start(
        VirtualDisplay? display,
        string dataDir,
        string soundDrivers,
        params string[] args
    )
    {
        // Each copy has its own status file, so a second copy on the same folder cannot hide the first's.
        var statusPath = $"{dataDir}-status-{Guid.NewGuid():N}.json";
        var info = new ProcessStartInfo(
            Executable,
            ["--data-dir", dataDir, "--status-file", statusPath, .. args]
        )
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            RedirectStandardInput = true,
        };
        info.Environment.Remove("DISPLAY");
        info.Environment.Remove("WAYLAND_DISPLAY");
        if (display is not null)
            info.Environment["DISPLAY"] = display.Name;
        // "null" is a silent sound device; a driver that does not exist leaves the machine with none.
        info.Environment["ALSOFT_DRIVERS"] = soundDrivers;
        return new GameProcess(Process.Start(info)!, statusPath);
    }

    /// <summary>Runs the executable to its end with the given arguments and no display.</summary>
    public static (int Code, string Output, string Error) RunToEnd(
        string dataDir,
        params string[] args
    )
    {
        using var game = new GameProcess(
            Process.Start(
                new ProcessStartInfo(Executable, args)
                {
                    RedirectStandardOutput = true,
                    RedirectStandardError = true,
                    Environment =
                    {
                        ["DISPLAY"] = null,
                        ["WAYLAND_DISPLAY"] = null,
                        ["HOME"] = dataDir,
                    },
                }
            )!,
            ""
        );
        var code = game.WaitForExit(TimeSpan.FromSeconds(30));
        return (code, game.Output.Trim(), game.Error.Trim());
    }

    public int WaitForExit(TimeSpan timeout)
    {
        if (!process.WaitForExit(timeout))
            Assert.Fail($"The game did not exit within {timeout.TotalSeconds} s.\n{Error}");
        process.WaitForExit();
        return process.ExitCode;
    }

    public bool HasExited => process.HasExited;

    /// <summary>Waits until the status file satisfies <paramref name="condition"/>; software drawing is slow, so this waits for a state, never for a number of frames.</summary>
    public JsonElement WaitFor(string what, Func<JsonElement, bool> condition, double seconds = 30)
    {
        var until = DateTime.UtcNow.AddSeconds(seconds);
        JsonElement? last = null;
        while (DateTime.UtcNow < until)
        {
            if (process.HasExited)
                Assert.Fail(
                    $"The game exited ({process.ExitCode}) while waiting for {what}.\n{Error}"
                );
            if (ReadStatus() is { } status)
            {
                last = status;
                if (condition(status))
                    return status;
            }
            Thread.Sleep(100);
        }
        Assert.Fail(
            $"Waited {seconds} s for {what}. Last status: {last?.ToString() ?? "none"}\n{Error}"
        );
        return default;
    }

    public JsonElement? ReadStatus()
    {
        try
        {
            using var doc = JsonDocument.Parse(File.ReadAllBytes(StatusPath));
            return doc.RootElement.Clone();
        }
        catch (Exception e) when (e is IOException or JsonException)
        {
            return null;
        }
    }

    /// <summary>Sends the signal a system sends to stop a program.</summary>
    public void Terminate() =>
        Process.Start("kill", ["-TERM", process.Id.ToString()])!.WaitForExit();

    /// <summary>Ends the game at once, as a power cut or a crash would: no handler and no save run.</summary>
    public void Kill()
    {
        process.Kill(entireProcessTree: true);
        process.WaitForExit();
    }

    public void Dispose()
    {
        if (!process.HasExited)
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit(5000);
        }
        process.Dispose();
        if (StatusPath.Length > 0)
            File.Delete(StatusPath);
    }
}
