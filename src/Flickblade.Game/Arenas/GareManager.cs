using Flickblade.Platform.Drawing;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Arenas;

/// <summary>The station's alarm lights: each turns red while its train is near the platforms.</summary>
public class GareManager : Component, IFrame
{
    /// <summary>A train closer than this to the middle, in units across, lights its alarm.</summary>
    public const float Near = 80;

    public static readonly Rgba Alarm = new(1, 0, 0, 0.3f);
    public static readonly Rgba Clear = new(0, 0.2f, 0, 0.3f);

    public SceneObject? Train1;
    public SceneObject? Train2;

    /// <summary>The upper and the lower alarm light.</summary>
    public SceneObject? AlarmeHaut;
    public SceneObject? AlarmeBas;

    public void OnFrame()
    {
        Light(AlarmeHaut, Train1);
        Light(AlarmeBas, Train2);
    }

    private static void Light(SceneObject? alarm, SceneObject? train)
    {
        if (alarm?.Get<SpriteView>() is not { } sprite || train is null)
            return;
        sprite.Color = MathF.Abs(train.Position.X) <= Near ? Alarm : Clear;
    }
}
