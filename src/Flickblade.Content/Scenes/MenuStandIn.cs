using Flickblade.Platform.Scenes;

namespace Flickblade.Content.Scenes;

/// <summary>
/// Stands for the set-up scene "Menu" until the menus exist: the fight's way back to the menu lands here
/// and goes straight into a new fight, so no button leads nowhere.
/// </summary>
public static class MenuStandIn
{
    public const string Name = "Menu";

    public static readonly SceneDefinition Definition = new(
        Name,
        scene => scene.Run.LoadScene(Duel.Name)
    );
}
