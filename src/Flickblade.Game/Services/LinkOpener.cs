using Flickblade.Platform.Device;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Services;

/// <summary>Opens a link button's address, or tells the player in a short message that it has none.</summary>
public static class LinkOpener
{
    /// <summary>Shown when a link's address is not set in this installation's settings.</summary>
    public const string NoAddress = "This link has no address yet.";

    public static void Open(GameRun run, string address)
    {
        if (LinkRules.IsOpenable(address))
            run.Device.OpenLink(address);
        else
            run.Device.ShowMessage(NoAddress);
    }
}
