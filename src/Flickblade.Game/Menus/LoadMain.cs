using Flickblade.Game.Fighters;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Menus;

/// <summary>The splash: loads the coins into memory and, three seconds later, the title screen.</summary>
public class LoadMain : Component
{
    /// <summary>Seconds of game time the splash shows.</summary>
    public const float SplashSeconds = 3f;

    protected override void OnStart()
    {
        Run.ClassWide<HealthPower.Shared>().mainhighscore = Store.GetInt(Keys.Coins);
        CallLater(GoMainMenu, SplashSeconds);
    }

    private void GoMainMenu() => Run.LoadScene(MenuNames.TitleScene);
}
