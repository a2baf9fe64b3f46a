/*
 * Runs the duel scene without a window and checks what it builds, how a fight starts and ends, and
 * where its display lands on different screens. Most tests start from Duel, which makes a fresh
 * run with an empty store, then step it by frames or seconds before reading the scene. The layout
 * test brings interface rectangles and world objects into the same canvas units through OnCanvas,
 * then compares them with Inside and Overlap. The marker test also uses a two-player fight started
 * by ArenaFight.
 */
using System.Numerics;
using Flickblade.Content;
using Flickblade.Content.Scenes;
using Flickblade.Game.Fighters;
using Flickblade.Game.FightSetup;
using Flickblade.Game.Menus;
using Flickblade.Platform.Diagnostics;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;
using Flickblade.Platform.Ui;
using Flickblade.Tests.Support;

namespace Flickblade.Tests.Content.Scenes;

public sealed class DuelTests
{
    /// <summary>
    /// Each call has its own store, so no setting saved by one test reaches another. A caller that
    /// wants to read the log passes its own list, and otherwise the lines go to a list nobody
    /// keeps.
    /// </summary>
    private static GameRun Duel(List<string>? log = null) =>
        new(
            new RunOptions
            {
                Scenes = GameContent.Scenes(Flickblade.Content.Scenes.Duel.Name),
                Store = new DictionaryStore(),
                Art = GameContent.Art(),
                Layers = GameContent.Layers(),
                Log = GameLog.Recording(log ?? new List<string>()),
            }
        );

    /// <summary>Every object that the fight's rules look up by name, active or not.</summary>
    private static readonly string[] NamesLookedUp =
    [
        "GameManager",
        "Main Camera",
        "SoundEffect",
        "EndMessage",
        "Rate",
        "Yes",
        "No",
        "Left Joystick",
        "Right Joystick",
        "Perso",
        "Perso 2",
        "Tete",
        "Tete (3)",
        "Timestopfunc",
        "ScoreGauche",
        "ScoreDroite",
        "Hint",
    ];

    [Fact]
    public void The_duel_opens_the_game_and_builds_with_every_object_the_fight_finds()
    {
        var run = Duel();
        run.Frames(10);
        Assert.Equal("duel", run.Scene.Name);
        Assert.Empty(run.Faults);
        var scene = run.Scene;
        // The name is passed as the failure message, so a missing object is reported by name
        // rather than as a bare false.
        Assert.All(NamesLookedUp, name => Assert.True(scene.FindAny(name) is not null, name));
        Assert.NotNull(Camera.Main(scene));
        Assert.NotEmpty(scene.FindAllWithTag("sol"));
        Assert.Equal(["Left Joystick"], scene.FindAllWithTag("joyst").Select(o => o.Name));
        // The two fighters' bars, and the one that keeps the results running when they are hidden.
        Assert.Equal(3, scene.FindAll<HealthPower>(includeInactive: true).Count);
        Assert.NotNull(scene.Find(DuelHud.RefereeName)?.Get<HealthPower>());
        Assert.NotEmpty(scene.FindAll<endgame>(includeInactive: true));
        Assert.Single(scene.FindAll<GameBeginManager>(includeInactive: true));
        // Indexing the children is itself part of the check, since it throws when the message has
        // no child at all.
        Assert.NotNull(scene.FindAny("EndMessage")!.Children[0]);
        Assert.False(scene.FindAny("EndMessage")!.Get<SpriteView>()!.Enabled);
        Assert.False(scene.FindAny("Yes")!.Get<BoxCollider>()!.Enabled);
        foreach (
            var panel in new[]
            {
                "lsinglepanel",
                "singlewinpanel",
                "twoplayerwinpanel",
                "wPanel",
                "Lpanel",
                "semifinalpanel",
                "FinishTournamentPanel",
                "Loading Panel",
                "Pause Panel",
            }
        )
            Assert.False(scene.FindAny(panel)!.ActiveSelf, panel);
    }

    [Fact]
    public void Without_a_menu_the_duel_is_one_player_against_the_computer_and_keeps_one_controller_over_replays()
    {
        var run = Duel();
        run.Frames(2);
        var gm = GameManager.Find(run.Scene)!;
        Assert.True(gm.OnePlayer && gm.HealthBar && gm.LeftUser);
        Assert.Equal(5, gm.AiLevel);
        // The flag is raised by hand so the reload has something to clear. After it the manager
        // must be the same instance, while the class-wide flag must be back to false: the manager
        // outlives a replay and the fight's result does not.
        run.ClassWide<endgame.Shared>().okover = true;
        run.ReloadScene();
        run.Frames(2);
        Assert.Single(run.Scene.FindAll<GameManager>(includeInactive: true));
        Assert.Same(gm, GameManager.Find(run.Scene));
        Assert.False(run.ClassWide<endgame.Shared>().okover);
        Assert.Empty(run.Faults);
    }

    [Fact]
    public void A_lost_fight_plays_the_lose_jingle_from_the_end_message()
    {
        var run = Duel();
        run.Frames(5);
        // The referee carries a HealthPower as well, so it is ruled out by name. Single then fails
        // the test if anything other than exactly one bar remains.
        var blue = run
            .Scene.FindAll<Flickblade.Game.Fighters.HealthPower>(includeInactive: false)
            .Single(b => !b.playerOne && b.Object.Name != DuelHud.RefereeName);
        blue.Hp = 0;
        run.Frames(5);
        var played = ((Flickblade.Platform.Audio.SilentAudio)run.Sound.Output).Played;
        Assert.Contains("lose-jingle", played);
    }

    [Fact]
    public void The_fighters_wait_frozen_and_are_released_after_the_count()
    {
        var run = Duel();
        var setUp = run.Scene.FindFirst<GameBeginManager>()!;
        Assert.Equal(Freeze.All, setUp.rbjoueur1!.Constraints);
        // ReleaseSteps is turned into seconds at 0.02 s a step, and the extra 0.1 s adds five
        // steps so the check does not fall right on the release.
        run.Seconds(global::Flickblade.Content.Scenes.Duel.ReleaseSteps * 0.02 + 0.1);
        Assert.Equal(Freeze.None, setUp.rbjoueur1.Constraints);
        Assert.Equal(Freeze.None, setUp.rbjoueur2!.Constraints);
        Assert.True(run.Scene.FindAny("Left Joystick")!.ActiveSelf);
        Assert.False(run.Scene.FindAny("Right Joystick")!.ActiveSelf);
        Assert.Equal("0", run.Scene.FindAny("ScoreGauche")!.Get<UiLabel>()!.Text);
    }

    public static TheoryData<int, int> Screens =>
        new()
        {
            { 960, 720 },
            { 1280, 720 },
            { 1680, 720 },
            { 1024, 768 },
            { 2560, 1080 },
        };

    [Theory]
    [MemberData(nameof(Screens))]
    public void The_display_fits_the_screen_with_nothing_overlapping(int width, int height)
    {
        var run = Duel();
        // One frame at the given size is enough to lay the display out, and the canvas size read
        // afterwards already belongs to that screen.
        run.Frame(1.0 / 60, new DateTime(2026, 1, 1), width, height);
        var scene = run.Scene;
        var canvas = scene.FindAny("Hud")!.Get<Canvas>()!;
        var (cw, ch) = canvas.Size;
        var hud = new List<(string Name, (float X, float Y, float W, float H) Rect)>();
        foreach (
            var name in new[]
            {
                "ScoreGauche",
                "ScoreDroite",
                "Coin",
                "Coins",
                "Timestopfunc",
                "Line 1",
                "Line 2",
                "Left Joystick",
                "Right Joystick",
            }
        )
            hud.Add((name, scene.FindAny(name)!.Get<UiRect>()!.Rect));
        // The key hints are measured apart from their stick, so they too must stay on the screen
        // and clear of the other items.
        foreach (var stick in new[] { "Left Joystick", "Right Joystick" })
            hud.Add(
                (stick + " keys", scene.FindAny(stick)!.FindChild("Keys")!.Get<UiRect>()!.Rect)
            );
        var camera = Camera.Main(scene)!;
        // The health bars live in the world and not on the canvas, so their frames are converted
        // before they join the list.
        foreach (var bar in new[] { "Barre Gauche", "Barre Droite" })
            hud.Add(
                (
                    bar,
                    OnCanvas(scene.FindAny(bar)!.FindChild("Frame")!, DuelHud.BarSize, camera, ch)
                )
            );

        Assert.All(hud, e => Assert.True(Inside(e.Rect, cw, ch), $"{e.Name} leaves the screen"));
        // Each pair is tested once. A pair is skipped when the later name starts with the earlier
        // one, which lets "Coins" touch "Coin" and "Left Joystick keys" lie on "Left Joystick".
        // This relies on the shorter name being added to the list first.
        for (var i = 0; i < hud.Count; i++)
        for (var j = i + 1; j < hud.Count; j++)
            if (!hud[j].Name.StartsWith(hud[i].Name))
                Assert.False(
                    Overlap(hud[i].Rect, hud[j].Rect),
                    $"{hud[i].Name} overlaps {hud[j].Name}"
                );

        // The end message is kept out of the list above and compared only with the two panels and
        // the health bars.
        var end = OnCanvas(scene.FindAny("EndMessage")!, DuelHud.EndMessageSize, camera, ch);
        foreach (var panel in new[] { "lsinglepanel", "Pause Panel" })
        {
            var body = scene.FindAny(panel)!.FindChild("Body")!.Get<UiRect>()!.Rect;
            Assert.True(Inside(body, cw, ch), $"{panel} leaves the screen");
            Assert.False(Overlap(end, body), $"the end message overlaps {panel}");
        }
        Assert.True(Inside(end, cw, ch));
        foreach (var bar in hud.Where(e => e.Name.StartsWith("Barre")))
            Assert.False(Overlap(end, bar.Rect), "the end message overlaps a bar");
    }

    /// <summary>A world rectangle around <paramref name="o"/>, in canvas units of a canvas <paramref name="canvasHeight"/> tall.</summary>
    private static (float, float, float, float) OnCanvas(
        SceneObject o,
        Vector2 size,
        Camera camera,
        float canvasHeight
    )
    {
        // The camera shows twice its orthographic size from top to bottom. With a canvas 720 tall
        // and a size of 9, one world unit is 720 / 18 = 40 canvas units, so an object 2 wide
        // measures 80.
        var perWorld = canvasHeight / (2 * camera.OrthographicSize);
        var run = o.Run;
        // WorldToTouch answers in screen pixels. Dividing both axes by the screen height and
        // multiplying by the canvas height keeps the scale equal across and up.
        var centre = camera.WorldToTouch(o.Position) / run.ScreenHeight * canvasHeight;
        return (
            centre.X - size.X * perWorld / 2,
            centre.Y - size.Y * perWorld / 2,
            size.X * perWorld,
            size.Y * perWorld
        );
    }

    /// <summary>
    /// Half a unit of slack on each side keeps rounding in the layout from failing an item that
    /// sits exactly on the edge.
    /// </summary>
    private static bool Inside((float X, float Y, float W, float H) r, float w, float h) =>
        r.X >= -0.5f && r.Y >= -0.5f && r.X + r.W <= w + 0.5f && r.Y + r.H <= h + 0.5f;

    /// <summary>
    /// The comparisons are strict, so rectangles that only touch do not overlap: one from 0 to 10
    /// and one from 10 to 20 fail 10 &lt; 10.
    /// </summary>
    private static bool Overlap(
        (float X, float Y, float W, float H) a,
        (float X, float Y, float W, float H) b
    ) => a.X < b.X + b.W && b.X < a.X + a.W && a.Y < b.Y + b.H && b.Y < a.Y + a.H;

    [Fact]
    public void The_players_names_float_over_their_own_heads_and_go_after_a_few_seconds()
    {
        var alone = Duel();
        alone.Frames(2);
        Assert.Equal("YOU", alone.Scene.Find("Repere Gauche")!.Get<WorldText>()!.Text);
        Assert.Null(alone.Scene.Find("Repere Droite"));

        var run = Flickblade.Tests.Content.Arenas.ArenaFight.Start(30);
        // Confirms that the fight really is a two-player one, because the labels expected below
        // differ from the single "YOU" of a lone player.
        Assert.Equal(1, run.Store.GetInt(Keys.TwoPlayer));
        run.Seconds(0.5);
        var markers = new[]
        {
            (Name: "Repere Gauche", Text: "P1", Head: FightNames.LeftHead),
            (Name: "Repere Droite", Text: "P2", Head: FightNames.RightHead),
        };
        // Moving the markers away first makes the later check prove that they follow. A marker
        // merely placed over the head at the start would otherwise pass.
        foreach (var m in markers)
        {
            var marker = run.Scene.Find(m.Name)!;
            Assert.Equal(m.Text, marker.Get<WorldText>()!.Text);
            // Thrown across the arena, each goes back to its own fighter.
            marker.Position = new Vector2(-marker.Position.X * 3, 15);
        }
        // Gives the markers time to travel back, since they are expected within half a unit of
        // their place and not there at once.
        run.Seconds(1.5);
        foreach (var m in markers)
        {
            var marker = run.Scene.Find(m.Name)!;
            var head = run.Scene.Find(m.Head)!.Position;
            Assert.InRange(marker.Position.X - head.X, -0.5f, 0.5f);
            Assert.InRange(
                marker.Position.Y - head.Y,
                FighterMarkers.AboveHead - 0.5f,
                FighterMarkers.AboveHead + 0.5f
            );
        }
        // With the 0.5 and 1.5 seconds already run, this goes two seconds past the markers'
        // lifetime, and by then both objects must be gone from the scene.
        run.Seconds(FighterMarkers.Seconds);
        Assert.All(markers, m => Assert.Null(run.Scene.Find(m.Name)));
    }
}
