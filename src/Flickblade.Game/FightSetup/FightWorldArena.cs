using Flickblade.Game.Menus;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.FightSetup;

/// <summary>Lays the fight world's own arena and colours its sky when a fight-world fight starts; the map tables place none for it.</summary>
public class FightWorldArena : Component
{
    /// <summary>The arena laid for the fight world.</summary>
    public Template? Arena;

    /// <summary>The sky band behind every arena, and the fight world's colours for its top and bottom.</summary>
    public LineView? Sky;
    public Rgba SkyTop = Rgba.White;
    public Rgba SkyBottom = Rgba.White;

    protected override void OnStart()
    {
        if (
            Arena is null
            || GameManager.Find(Scene) is not { OnePlayer: true }
            || !FightWorldMode.IsOn(Store)
        )
            return;
        Scene.Copy(Arena);
        if (Sky is null)
            return;
        Sky.StartColor = SkyTop;
        Sky.EndColor = SkyBottom;
    }
}
