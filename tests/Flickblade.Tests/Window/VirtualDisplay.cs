using System.Diagnostics;
using SkiaSharp;
using Xunit;

namespace Flickblade.Tests.Window;

/// <summary>
/// A private X server for one test, with the tools that drive it: xdotool for the mouse, keys and window,
/// xwd and netpbm for screenshots. Without them a test skips, except in CI, where it fails.
/// </summary>
internal sealed class VirtualDisplay : IDisposable
{
    private static readonly string[] Tools = ["Xvfb", "xdotool", "xwd", "xwdtopnm", "pnmtopng"];

    private readonly Process server;
    private readonly int number;

    private VirtualDisplay(Process server, int number)
    {
        this.server = server;
        this.number = number;
        Name = $":{number}";
    }

    /// <summary>The DISPLAY value, such as ":101".</summary>
    public string Name { get; }

    public static void RequireTools()
    {
        var missing = Tools.Where(t => Which(t) is null).ToArray();
        var inCi = string.Equals(
            Environment.GetEnvironmentVariable("CI"),
            "true",
            StringComparison.OrdinalIgnoreCase
        );
        if (missing.Length > 0 && inCi)
            Assert.Fail($"CI must have {string.Join(", ", missing)} to drive the real window.");
        Assert.SkipWhen(
            missing.Length > 0,
            $"Window tests need {string.Join(", ", missing)} (Debian: xvfb xdotool x11-apps netpbm)."
        );
    }

    public static VirtualDisplay Start()
    {
        RequireTools();
        // Each test has its own server; numbers are taken at random so parallel tests rarely meet, and a taken one is skipped.
        for (var attempt = 0; attempt < 20; attempt++)
        {
            var number = Random.Shared.Next(200, 900);
            ClearIfStale(number);
            if (File.Exists(LockFile(number)) || File.Exists(Socket(number)))
                continue;
            var server = Process.Start(
                new ProcessStartInfo(
                    "Xvfb",
                    [$":{number}", "-screen", "0", "1280x720x24", "-nolisten", "tcp"]
                )
                {
                    RedirectStandardError = true,
                    RedirectStandardOutput = true,
                }
            )!;
            server.BeginErrorReadLine();
            server.BeginOutputReadLine();
            var until = DateTime.UtcNow.AddSeconds(10);
            while (
                DateTime.UtcNow < until
                && !server.HasExited
                && !File.Exists($"/tmp/.X11-unix/X{number}")
            )
                Thread.Sleep(50);
            if (!server.HasExited && File.Exists($"/tmp/.X11-unix/X{number}"))
                return new VirtualDisplay(server, number);
            if (!server.HasExited)
                server.Kill();
            server.Dispose();
        }
        Assert.Fail("No X server could be started.");
        return null!;
    }

    /// <summary>Runs an X tool on this display and returns what it printed.</summary>
    public string Tool(string tool, params string[] args)
    {
        var info = new ProcessStartInfo(tool, args)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        info.Environment["DISPLAY"] = Name;
        using var p = Process.Start(info)!;
        var output = p.StandardOutput.ReadToEndAsync();
        var error = p.StandardError.ReadToEndAsync();
        if (!p.WaitForExit(30_000))
        {
            p.Kill();
            Assert.Fail($"{tool} {string.Join(' ', args)} did not finish.");
        }
        if (p.ExitCode != 0)
            Assert.Fail($"{tool} {string.Join(' ', args)} failed ({p.ExitCode}): {error.Result}");
        return output.Result;
    }

    public void Xdotool(params string[] args) => Tool("xdotool", args);

    /// <summary>The whole screen as it is now.</summary>
    public SKBitmap Screenshot()
    {
        var info = new ProcessStartInfo(
            "sh",
            ["-c", "xwd -root -silent | xwdtopnm 2>/dev/null | pnmtopng 2>/dev/null"]
        )
        {
            RedirectStandardOutput = true,
        };
        info.Environment["DISPLAY"] = Name;
        using var p = Process.Start(info)!;
        using var png = new MemoryStream();
        p.StandardOutput.BaseStream.CopyTo(png);
        p.WaitForExit();
        png.Position = 0;
        return SKBitmap.Decode(png)
            ?? throw new InvalidOperationException("The screenshot could not be read.");
    }

    private static string? Which(string tool) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "")
            .Split(Path.PathSeparator)
            .Select(d => Path.Combine(d, tool))
            .FirstOrDefault(File.Exists);

    public void Dispose()
    {
        if (!server.HasExited)
        {
            server.Kill();
            server.WaitForExit(5000);
        }
        server.Dispose();
        // A killed server leaves its lock and socket behind; left, they would use up the numbers.
        ClearIfStale(number);
    }

    private static string LockFile(int number) => $"/tmp/.X{number}-lock";

    private static string Socket(int number) => $"/tmp/.X11-unix/X{number}";

    /// <summary>Removes the lock and socket of a display whose server is no longer running.</summary>
    private static void ClearIfStale(int number)
    {
        try
        {
            if (!File.Exists(LockFile(number)))
                return;
            var owner = int.Parse(File.ReadAllText(LockFile(number)).Trim());
            if (Directory.Exists($"/proc/{owner}"))
                return;
            File.Delete(LockFile(number));
            File.Delete(Socket(number));
        }
        catch (Exception e)
            when (e is IOException or FormatException or UnauthorizedAccessException)
        {
            // Another test is taking or freeing the same number: leave it to them.
        }
    }
}
