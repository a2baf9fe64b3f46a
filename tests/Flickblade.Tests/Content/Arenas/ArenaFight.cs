using Flickblade.Content;
using Flickblade.Content.Arenas;
using Flickblade.Game.FightSetup;
using Flickblade.Game.Menus;
using Flickblade.Platform.Diagnostics;
using Flickblade.Platform.Scenes;
using Flickblade.Tests.Support;

namespace Flickblade.Tests.Content.Arenas;

/// <summary>A fight on one map object between two idle humans: versus maps through their map number, tournament maps through their row.</summary>
internal static class ArenaFight
{
    public static readonly IEnumerable<int> MapObjects = ArenaCatalog.All.Keys.Order();

    /// <param name="tick">The weapon tick that arms fighter 1, or none for the scene's own weapon.</param>
    public static GameRun Start(int mapObject, List<string>? log = null, int? tick = null)
    {
        var store = new DictionaryStore();
        if (tick is { } t)
            store.SetInt(Keys.WeaponTick[t], 1);
        var prelude = new SceneDefinition("prelude", scene => Prelude(scene, mapObject));
        var run = new GameRun(
            new RunOptions
            {
                Scenes = [prelude, .. GameContent.Scenes()],
                Store = store,
                Art = GameContent.Art(),
                Layers = GameContent.Layers(),
                Log = GameLog.Recording(log ?? new List<string>()),
            }
        );
        run.Frames(1);
        // The menu draws its tournament row when it starts; the fight takes the row of the map asked for.
        if (mapObject > GameBeginManager.LastVersusMap)
            run.ClassWide<GameManager.Shared>().randomnumz = Array.IndexOf(
                GameBeginManager.TournamentMapOfRow,
                mapObject
            );
        run.LoadScene("duel");
        run.Frames(1);
        return run;
    }

    private static void Prelude(Scene scene, int mapObject)
    {
        var o = scene.Create(GameManager.ObjectName);
        var menu = o.Add(new GameManager { OnePlayer = false, HealthBar = true });
        var store = scene.Run.Store;
        if (mapObject > GameBeginManager.LastVersusMap)
        {
            store.SetInt(Keys.Tournament, 1);
            return;
        }
        store.SetInt(Keys.SinglePlayerMode, 1);
        store.SetInt(Keys.TwoPlayer, 1);
        store.SetInt(Keys.TwoPlayerMaps, 1);
        // Map number 31 takes the catch-all row.
        menu.map = Enumerable
            .Range(0, GameManager.ArenaCount)
            .First(n =>
                n != GameBeginManager.RandomMapChoice
                && GameBeginManager.VersusRowOf(n).Map == mapObject
            );
    }
}
