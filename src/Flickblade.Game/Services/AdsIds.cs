using Flickblade.Game.Menus;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Services;

/// <summary>
/// The advertising identifiers and the device check: a weak machine switches the adverts off for good.
/// One lives for the whole run; later copies remove themselves.
/// </summary>
public class AdsIds : Component
{
    /// <summary>Any system description holding this names the one system level that is always too weak.</summary>
    public const string WeakSystemMarker = "API-27";

    /// <summary>Memory in megabytes at or below which a machine is too weak for adverts.</summary>
    public const int WeakMemoryMegabytes = 1024;

    /// <summary>Game identifier under which the second advertising service starts.</summary>
    public string? orbisId;

    /// <summary>The second advertising service starts in test mode.</summary>
    public bool testMode;

    /// <summary>The run's registered identifiers.</summary>
    public sealed class Shared
    {
        public AdsIds? instance;
    }

    protected override void OnCreated()
    {
        Run.Keep(Object);
        CheckDevice();
        var shared = Run.ClassWide<Shared>();
        if (shared.instance is { } registered && registered.Object.Alive)
            Object.Destroy();
        else
            shared.instance = this;
    }

    private void CheckDevice()
    {
        var system = Run.Device.OperatingSystem ?? "";
        if (
            system.Contains(WeakSystemMarker, StringComparison.Ordinal)
            || Run.Device.MemoryMegabytes <= WeakMemoryMegabytes
        )
            Store.SetInt(Keys.AdvertsStopped, 1);
    }
}
