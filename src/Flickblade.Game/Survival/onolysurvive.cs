using Flickblade.Game.Menus;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Survival;

/// <summary>Tidies the screen for survival: the menu controller's main text gives way to the level and score.</summary>
public sealed class onolysurvive : Component
{
    protected override void OnStart() =>
        Run.ClassWide<GameManager.Shared>().instance?.maintext?.SetActive(false);
}
