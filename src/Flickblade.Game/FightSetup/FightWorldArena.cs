using Flickblade.Game.Menus;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.FightSetup;

/// <summary>Lays the fight world's own arena when a fight-world fight starts; the map tables place none for it.</summary>
public class FightWorldArena : Component
{
    /// <summary>The arena laid for the fight world.</summary>
    public Template? Arena;

    protected override void OnStart()
    {
        if (
            Arena is not null
            && GameManager.Find(Scene) is { OnePlayer: true }
            && FightWorldMode.IsOn(Store)
        )
            Scene.Copy(Arena);
    }
}
