using Flickblade.Content.Scenes;
using Flickblade.Game.Fighters;
using Flickblade.Game.FightSetup;
using Flickblade.Game.Services;
using Flickblade.Game.Survival;
using Flickblade.Game.Weapons.Drive;
using Flickblade.Platform.Scenes;

namespace Flickblade.Content.Survival;

/// <summary>Everything survival adds to the fight scene, wired to the set-up, the bars and the skylines.</summary>
public static class SurvivalScene
{
    public static void Build(
        Scene scene,
        SceneObject camera,
        DuelHud.Parts hud,
        DuelPanels.Parts panels,
        GameBeginManager setUp
    )
    {
        var arenas = SurvivalArenas.Build(scene);
        setUp.SurvivalMap = arenas[0];
        setUp.SurvivalMap1 = arenas[1];
        setUp.SurvivalMap2 = arenas[2];
        setUp.SurvivalMap3 = arenas[3];
        setUp.SurvivalMap5 = arenas[4];
        var shown = SurvivalPanel.Build(scene, camera, hud, panels);
        // Shown only in survival, the level and score tidy the menu's text away when they first show.
        shown.Hud.Add(new onolysurvive());
        var levels = SurvivalEnemies.Build(scene, hud);
        levels.SurvivalHud = shown.Hud;
        levels.LevelText = shown.Level;
        levels.BackdropBand = setUp.SwordCharge;
        levels.BandColours.AddRange(SurvivalArenas.Skies);
        var layout = scene.Run.ClassWide<survivalfinish.Shared>();
        if (scene.FindAny(FightNames.SoundEffect)?.Get<SoundPlayer_>() is { } skylines)
            skylines.SurvivalLayout = () => layout.randomnumer;
    }
}
