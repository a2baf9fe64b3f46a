using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Menus;

/// <summary>Marks a named menu screen object; the screen switch finds it by its object's name.</summary>
public class MenuType : Component
{
    /// <summary>The values of the class that live for the whole run and no longer.</summary>
    public sealed class Shared
    {
        /// <summary>A coin purchase failed for want of coins; the controller's next step opens the store.</summary>
        public bool notenough;
    }

    /// <summary>A screen that starts shows the controller's main text.</summary>
    protected override void OnStart() =>
        Run.ClassWide<GameManager.Shared>().instance?.maintext?.SetActive(true);
}
