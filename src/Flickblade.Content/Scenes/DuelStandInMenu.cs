using Flickblade.Content.Screens;
using Flickblade.Game.Menus;
using Flickblade.Platform.Scenes;

namespace Flickblade.Content.Scenes;

/// <summary>
/// The choice the menu would have carried into the duel, made here while the game has no menu: one player
/// against the computer at level 5, with health bars, blue against red.
/// </summary>
public static class DuelStandInMenu
{
    public const int ComputerLevel = 5;

    /// <summary>Makes the controller when none was kept from an earlier scene, and writes the mode keys it would have.</summary>
    public static void EnsureController(Scene scene)
    {
        if (scene.FindAny(GameManager.ObjectName) is not null)
            return;
        var o = scene.Create(GameManager.ObjectName);
        o.Add(
            new GameManager
            {
                OnePlayer = true,
                AiLevel = ComputerLevel,
                HealthBar = true,
                skinColor = Palette.Blue,
                skinColor2 = Palette.Red,
                youwin = scene.Run.ClassWide<Sounds.GameSounds>().WinJingle,
                clickSound = scene.Run.ClassWide<Sounds.GameSounds>().ButtonClick,
                ButtonPress1 = scene.Run.ClassWide<Sounds.GameSounds>().TabSwitch,
                successSound = scene.Run.ClassWide<Sounds.GameSounds>().SkinUnlocked,
                youlose = scene.Run.ClassWide<Sounds.GameSounds>().LoseJingle,
            }
        );
        var store = scene.Run.Store;
        store.SetInt(Keys.SinglePlayerMode, 1);
        store.SetInt(Keys.TwoPlayer, 0);
        store.SetInt(Keys.TwoPlayerMaps, 0);
        store.SetInt(Keys.Survival, 0);
        store.SetInt(Keys.Tournament, 0);
    }
}
