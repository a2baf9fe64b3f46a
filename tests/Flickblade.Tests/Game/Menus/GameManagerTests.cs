/*
 * Checks the life of the menu's GameManager and its answers to tagged touches. TwoMenus offers two
 * scenes that each create a controller, so loading "again" shows which one survives, what creation
 * writes to the store and what it reads back. Touchable puts one tagged collider in view, and the
 * touch tests press it through the run's input and look at class-wide state afterwards. That state
 * belongs to the run and is reached through ClassWide, so each test starts with its own.
 */
using System.Numerics;
using Flickblade.Game.Fighters;
using Flickblade.Game.Menus;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;
using Flickblade.Tests.Support;

namespace Flickblade.Tests.Game.Menus;

public sealed class GameManagerTests
{
    /// <summary>Two scenes that each hold a controller, as the menu does on every visit.</summary>
    private static GameRun TwoMenus(List<string>? log = null, DictionaryStore? store = null)
    {
        // Serves as the builder of both scenes, so a load of either one creates another
        // controller.
        void Menu(Scene scene)
        {
            var cam = scene.Create(FightNames.Camera);
            cam.Tag = Camera.MainTag;
            cam.Add(new Camera());
            scene.Create(GameManager.ObjectName).Add(new GameManager());
        }
        var run = Bare.Run(Menu, log ?? new List<string>(), new SceneDefinition("again", Menu));
        // Entries are copied into the run's own store, since Bare.Run has already made one.
        if (store is not null)
            foreach (var (k, v) in store.Values)
                ((DictionaryStore)run.Store).Values[k] = v;
        return run;
    }

    [Fact]
    public void The_first_controller_is_kept_and_a_later_copy_removes_itself()
    {
        var log = new List<string>();
        var run = TwoMenus(log);
        var first = run.ClassWide<GameManager.Shared>().instance!;
        // Creation sets map to 21, so a 5 that is still there after the load proves the first
        // controller was neither replaced nor set up again.
        first.map = 5;
        run.LoadScene("again");
        run.Frames(2);
        var shared = run.ClassWide<GameManager.Shared>();
        Assert.Same(first, shared.instance);
        Assert.Same(first, GameManager.Find(run.Scene));
        Assert.Single(run.Scene.FindAll<GameManager>(includeInactive: true));
        Assert.Equal(5, first.map);
        // The copy draws its row before it removes itself, so two creations leave two log lines.
        Assert.Equal(2, log.Count(l => l.StartsWith("RandomNumz")));
        Assert.InRange(shared.randomnumz, 1, 28);
        Assert.Empty(run.Faults);
    }

    [Fact]
    public void The_next_controller_is_kept_once_the_kept_one_is_gone()
    {
        var run = TwoMenus();
        // With the kept controller destroyed, the one created by the next load has no rival and
        // takes its place.
        run.ClassWide<GameManager.Shared>().instance!.Object.Destroy();
        run.LoadScene("again");
        run.Frames(2);
        var kept = run.ClassWide<GameManager.Shared>().instance!;
        Assert.True(kept.Object.Alive);
        Assert.True(kept.Object.Kept);
    }

    [Fact]
    public void Every_creation_draws_a_tournament_row_from_1_to_28()
    {
        var log = new List<string>();
        var run = TwoMenus(log);
        for (var i = 0; i < 200; i++)
        {
            // Alternates between the two scene entries, 0 and 1, so each pass creates one more
            // controller and logs one more draw.
            run.LoadScene(i % 2);
            run.Frames(1);
        }
        // The number follows the prefix directly in the log line, so cutting off the prefix leaves
        // text that parses as the row.
        var rows = log.Where(l => l.StartsWith("RandomNumz"))
            .Select(l => int.Parse(l["RandomNumz".Length..]))
            .ToHashSet();
        // Sets are compared, so each row from 1 to 28 must occur at least once and no other number
        // may occur.
        Assert.Equal(Enumerable.Range(1, 28).ToHashSet(), rows);
    }

    [Fact]
    public void Creation_on_an_empty_store_writes_the_start_up_defaults_and_loads_the_coins()
    {
        var run = TwoMenus();
        var store = (DictionaryStore)run.Store;
        var gm = run.ClassWide<GameManager.Shared>().instance!;
        // Character, tick and weapon all start on member 1 of their families.
        Assert.Equal(1, store.GetInt(Keys.Character[1]));
        Assert.Equal(1, store.GetInt(Keys.Tick[1]));
        Assert.Equal(1, store.GetInt(Keys.Weapon[1]));
        // The tournament tab starts lit and the other mode tabs start at 0.
        Assert.Equal(1, store.GetInt(Keys.TournamentTab));
        Assert.Equal(0, store.GetInt(Keys.VersusTab));
        Assert.Equal(0, store.GetInt(Keys.TwoPlayersTab));
        Assert.Equal(0, store.GetInt(Keys.SurvivalTab));
        // Written too, so that a return from the fight world leaves one tab lit.
        Assert.True(store.HasKey(Keys.FightWorldTab));
        Assert.Equal(0, store.GetInt(Keys.FightWorldTab));
        Assert.Equal(1, store.GetInt(Keys.HeroesTab));
        Assert.Equal(0, store.GetInt(Keys.StoreTab));
        Assert.True(gm.LeftUser);
        Assert.Equal(1, gm.AiLevel);
        Assert.Equal(21, gm.map);
        Assert.Equal(1, gm.SkinNumber);
        Assert.NotNull(gm.CameNewScene);
        // No coins are stored here, so the total starts at 0; the next test stores 250 and finds
        // 250.
        Assert.Equal(0, run.ClassWide<HealthPower.Shared>().mainhighscore);
    }

    /// <summary>
    /// The limit is strict: 5.0 leaves the mask at 1. With skin stored as 1, a record of 5.5 gives
    /// the gift mask, while a stored 3 stays 3 even at a record of 9.
    /// </summary>
    [Theory]
    [InlineData(null, 5.0f, 1)]
    [InlineData(1, 5.5f, GameManager.SkinGiftMask)]
    [InlineData(3, 9f, 3)]
    public void A_survival_record_above_five_opens_the_gift_skins_only_while_skin_is_untouched(
        int? skin,
        float record,
        int mask
    )
    {
        var store = new DictionaryStore();
        // A null skin leaves the key out of the store altogether, which is different from storing
        // a number.
        if (skin is { } s)
            store.SetInt(Keys.Skins, s);
        store.SetFloat(Keys.SurvivalRecord, record);
        store.SetInt(Keys.Coins, 250);
        var run = TwoMenus(store: store);
        // The store is filled after the first creation, so the next controller is the one that reads it.
        run.ClassWide<GameManager.Shared>().instance!.Object.Destroy();
        run.LoadScene("again");
        run.Frames(1);
        var gm = run.ClassWide<GameManager.Shared>().instance!;
        Assert.Equal(mask, gm.SkinNumber);
        Assert.Equal(250, run.ClassWide<HealthPower.Shared>().mainhighscore);
        Assert.Equal(skin, store.Values.TryGetValue(Keys.Skins, out var v) ? (int)v : null);
    }

    /// <summary>A touchable object with a tag, under the middle of the screen.</summary>
    private static GameRun Touchable(string tag)
    {
        return Bare.Run(scene =>
        {
            var cam = scene.Create(FightNames.Camera);
            cam.Tag = Camera.MainTag;
            cam.Add(new Camera());
            scene.Create(GameManager.ObjectName).Add(new GameManager());
            var thing = scene.Create("Button");
            thing.Tag = tag;
            // The touch is matched against this collider, which spans one unit to each side of the
            // object's centre.
            thing.Add(new BoxCollider { Size = new Vector2(2, 2) });
        });
    }

    [Theory]
    [InlineData(GameManager.ProceedTag, false)]
    [InlineData(GameManager.MenuLoseTag, true)]
    public void Touching_proceed_or_menu_lose_runs_time_again_and_clears_the_one_player_results(
        string tag,
        bool reloads
    )
    {
        var run = Touchable(tag);
        var scene = run.Scene;
        var ends = run.ClassWide<endgame.Shared>();
        // All three flags start true, so the test can tell the two that are cleared from twoover,
        // which must survive.
        ends.okover = ends.okover1 = ends.twoover = true;
        // Time is stopped before the touch, so the handler has to work at scale 0 and then set the
        // scale back to 1.
        run.Clock.TimeScale = 0;
        run.Input.PointerDown(0, new Vector2(640, 360));
        run.Frames(1);
        Assert.False(ends.okover || ends.okover1);
        Assert.True(ends.twoover);
        Assert.Equal(1, run.Clock.TimeScale);
        // Menu lose ends in a different Scene object, while proceed stays in the current one.
        Assert.Equal(reloads, run.Scene != scene);
    }

    [Fact]
    public void Menu_lose_waits_while_a_scene_change_counts_down()
    {
        var run = Touchable(GameManager.MenuLoseTag);
        var scene = run.Scene;
        // Any count still running blocks the handler; 10 leaves it well above zero for the single
        // frame played.
        GameManager.Find(scene)!.TransitionTimerFight = 10;
        run.ClassWide<endgame.Shared>().okover = true;
        run.Input.PointerDown(0, new Vector2(640, 360));
        run.Frames(1);
        Assert.Same(scene, run.Scene);
        // The flag is still set, so the touch was ignored as a whole and not just its scene load.
        Assert.True(run.ClassWide<endgame.Shared>().okover);
    }

    [Fact]
    public void Back1_ends_the_tournament_request_and_a_touch_on_nothing_does_nothing()
    {
        var run = Touchable(GameManager.Back1Tag);
        var shared = run.ClassWide<HealthPower.Shared>();
        shared.touractvt = true;
        // This point lies near a corner, away from the button's collider, so the request must
        // stay.
        run.Input.PointerDown(0, new Vector2(20, 20));
        run.Frames(1);
        Assert.True(shared.touractvt);
        // The first finger is lifted before a second one presses, so the frame holds one new
        // touch, on the button.
        run.Input.PointerUp(0, new Vector2(20, 20));
        run.Input.PointerDown(1, new Vector2(640, 360));
        run.Frames(1);
        Assert.False(shared.touractvt);
    }
}
