namespace Flickblade.Platform.Device;

/// <summary>What the game asks of the machine it runs on.</summary>
public interface IDevice
{
    /// <summary>Opens an http or https address in the user's browser; any other address is refused.</summary>
    void OpenLink(string address);

    /// <summary>Asks the host to close the game after this frame.</summary>
    void Quit();

    /// <summary>A short message shown over the game for a moment.</summary>
    void ShowMessage(string text);

    bool NetworkReachable { get; }

    string OperatingSystem { get; }

    int MemoryMegabytes { get; }

    string PlatformName { get; }

    string Language { get; }

    string Region { get; }

    string ApplicationId { get; }
}

/// <summary>A device that only remembers what it was asked: for tests and the lab.</summary>
public sealed class RecordingDevice : IDevice
{
    public List<string> OpenedLinks { get; } = new();
    public List<string> Messages { get; } = new();
    public bool QuitAsked { get; private set; }

    public void OpenLink(string address)
    {
        if (LinkRules.IsOpenable(address))
            OpenedLinks.Add(address);
    }

    public void Quit() => QuitAsked = true;

    public void ShowMessage(string text) => Messages.Add(text);

    public bool NetworkReachable { get; set; } = true;
    public string OperatingSystem { get; set; } = "test";
    public int MemoryMegabytes { get; set; } = 8192;
    public string PlatformName { get; set; } = "test";
    public string Language { get; set; } = "English";
    public string Region { get; set; } = "GB";
    public string ApplicationId { get; set; } = "flickblade";
}

/// <summary>Which addresses may be opened: absolute http and https ones only.</summary>
public static class LinkRules
{
    public static bool IsOpenable(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri)
        && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps)
        && !string.IsNullOrEmpty(uri.Host);
}
