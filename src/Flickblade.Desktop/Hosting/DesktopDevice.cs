using System.Diagnostics;
using System.Runtime.InteropServices;
using Flickblade.Platform.Device;
using Flickblade.Platform.Diagnostics;
using Flickblade.Platform.Storage;

namespace Flickblade.Desktop.Hosting;

/// <summary>The machine as the game sees it on a desktop: links open in the user's browser, quitting closes the window.</summary>
internal sealed class DesktopDevice : IDevice
{
    private static readonly Dictionary<string, string> Languages = new(
        StringComparer.OrdinalIgnoreCase
    )
    {
        ["en"] = "English",
        ["fr"] = "French",
        ["de"] = "German",
        ["es"] = "Spanish",
        ["it"] = "Italian",
        ["pt"] = "Portuguese",
        ["nl"] = "Dutch",
        ["ru"] = "Russian",
        ["pl"] = "Polish",
        ["tr"] = "Turkish",
        ["ja"] = "Japanese",
        ["ko"] = "Korean",
        ["zh"] = "Chinese",
        ["ar"] = "Arabic",
    };

    private readonly GameLog log;
    private readonly GameSettings settings;
    private readonly Action<string> showMessage;
    private readonly (string Language, string Region) locale = Locale();

    public DesktopDevice(GameLog log, GameSettings settings, Action<string> showMessage)
    {
        this.log = log;
        this.settings = settings;
        this.showMessage = showMessage;
    }

    public bool QuitAsked { get; private set; }

    public void OpenLink(string address)
    {
        if (!LinkRules.IsOpenable(address))
        {
            log.Debug($"Not opened, as it is no web address: {address}");
            return;
        }
        try
        {
            Process.Start(Opener(address))?.Dispose();
        }
        catch (Exception e)
            when (e
                    is System.ComponentModel.Win32Exception
                        or InvalidOperationException
                        or PlatformNotSupportedException
            )
        {
            log.Error($"Cannot open {address} in a browser ({e.Message}).");
        }
    }

    /// <summary>
    /// The system's own opener, given the address as its one argument and never through a command
    /// shell, so nothing in the address can become a command.
    /// </summary>
    private static ProcessStartInfo Opener(string address)
    {
        if (System.OperatingSystem.IsWindows())
            return new ProcessStartInfo(address) { UseShellExecute = true };
        var start = new ProcessStartInfo(System.OperatingSystem.IsMacOS() ? "open" : "xdg-open")
        {
            UseShellExecute = false,
        };
        start.ArgumentList.Add(address);
        return start;
    }

    public void Quit() => QuitAsked = true;

    public void ShowMessage(string text) => showMessage(text);

    /// <summary>The rewarded videos are the game's own clip and need no network, so the network always counts as there.</summary>
    public bool NetworkReachable => true;

    public string OperatingSystem => RuntimeInformation.OSDescription;

    public int MemoryMegabytes =>
        (int)Math.Min(int.MaxValue, GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / (1024 * 1024));

    public string PlatformName =>
        System.OperatingSystem.IsWindows() ? "Windows"
        : System.OperatingSystem.IsMacOS() ? "macOS"
        : "Linux";

    public string Language => locale.Language;

    public string Region => locale.Region;

    public string ApplicationId => settings.ApplicationId;

    /// <summary>The language and region from the usual variables, such as LANG=fr_FR.UTF-8; English and no region otherwise.</summary>
    private static (string, string) Locale()
    {
        var value = new[] { "LC_ALL", "LC_MESSAGES", "LANG" }
            .Select(Environment.GetEnvironmentVariable)
            .FirstOrDefault(v => !string.IsNullOrEmpty(v) && v != "C" && v != "POSIX");
        if (value is null)
            return ("English", "");
        var code = value.Split('.', '@')[0];
        var parts = code.Split('_', '-');
        var language = Languages.GetValueOrDefault(parts[0], "English");
        return (language, parts.Length > 1 ? parts[1].ToUpperInvariant() : "");
    }
}
