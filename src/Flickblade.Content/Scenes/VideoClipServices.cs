using Flickblade.Game.Services;
using Flickblade.Platform.Scenes;

namespace Flickblade.Content.Scenes;

/// <summary>
/// The object that carries the advertising side for the whole run: the device check, both services, the
/// video starter and the device messages. The title screen makes it once; it outlives every scene.
/// </summary>
public static class VideoClipServices
{
    public const string ObjectName = "Adverts";

    public static void EnsureOn(Scene scene)
    {
        if (scene.Run.ClassWide<AdsIds.Shared>().instance is { } ids && ids.Object.Alive)
            return;
        var o = scene.Create(ObjectName);
        o.Add(new AdsIds { orbisId = scene.Run.Settings.ApplicationId });
        o.Add(new KestrelIntilization());
        o.Add(new OrbisIntialization());
        o.Add(new WatchVideo());
        o.Add(new ToastMessage());
    }
}
