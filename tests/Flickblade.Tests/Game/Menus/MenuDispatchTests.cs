/*
 * Checks what each menu control does when it is touched, from level and colour arrows to mode
 * tabs, scene changes and quitting. WithControls lays the controls out in a MenuTouchFixture; a
 * test sets the manager's fields, touches controls by object name, and then reads the manager, the
 * store, the log or the loaded scene. Some handlers are found by object name and others by tag.
 * Fight and home loads happen some steps after the press, so those tests step the clock and count
 * from PressedAtStep.
 */
using System.Numerics;
using Flickblade.Game.Menus;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Scenes;
using static Flickblade.Tests.Game.Menus.MenuTouchFixture;

namespace Flickblade.Tests.Game.Menus;

public sealed class MenuDispatchTests
{
    /// <summary>
    /// Passing false for levelLabel leaves out the computer level text, which the missing-label
    /// test needs.
    /// </summary>
    private static MenuTouchFixture WithControls(bool levelLabel = true) =>
        new(
            s =>
            {
                // Positions are two units apart across and three down, so each control has its own
                // spot to touch.
                Control(s, "AiLevelLeft", new(-6, 6));
                Control(s, "AiLevel", new(-4, 6));
                Control(s, "Go", new(-2, 6));
                // The object name is what the tests touch by; the tag is what picks the handler
                // here.
                Control(s, "Home Key", new(0, 6), tag: "home");
                Control(s, "Sound Key", new(2, 6), tag: "son");
                Control(s, "Versus", new(4, 6), tag: "Player1");
                Control(s, "Two", new(6, 6), tag: "Player2");
                Control(s, "Fight", new(-6, 3));
                Control(s, "Tour Tab", new(-4, 3), tag: "Tournament");
                Control(s, "skinB+", new(-2, 3));
                Control(s, "skinB-", new(0, 3));
                Control(s, "skinY+", new(2, 3));
                Control(s, "skinY-", new(4, 3));
                Control(s, "map+", new(6, 3));
                Control(s, "QuitButton", new(-6, 0));
                // A name handler and a tag handler on one object: both run, in the table's order.
                Control(s, "Coeur1", new(-4, 0), tag: "son");
            },
            levelLabel
        );

    /// <summary>
    /// Levels run from 1 to 9 and wrap at both ends: left from 1 gives 9, right from 9 gives 1.
    /// </summary>
    [Theory]
    [InlineData(1, "AiLevelLeft", 9, "Legend")]
    [InlineData(2, "AiLevelLeft", 1, "Beginner")]
    [InlineData(9, "AiLevel", 1, "Beginner")]
    [InlineData(4, "AiLevel", 5, "Professional")]
    public void The_level_arrows_step_round_and_write_the_label(
        int from,
        string arrow,
        int level,
        string label
    )
    {
        var menu = WithControls();
        menu.Manager.AiLevel = from;
        menu.Touch(arrow);
        Assert.Equal(level, menu.Manager.AiLevel);
        Assert.Equal(label, menu.Manager.player2Te);
        Assert.Equal(
            label,
            menu.Run.Scene.Find(MenuNames.ComputerLevelText)!.Get<WorldText>()!.Text
        );
    }

    [Fact]
    public void A_missing_label_ends_the_dispatch_and_the_frames_later_touches()
    {
        var menu = WithControls(levelLabel: false);
        // Both touches go into one dispatch. The level has already moved from 1 to 2 when the
        // label turns out to be missing, and the Versus touch behind it is dropped.
        menu.Touch("AiLevel", "Versus");
        Assert.Equal(2, menu.Manager.AiLevel);
        Assert.False(menu.Manager.CharCustomize);
        // The failure does not outlast its dispatch: the same touch works the next time.
        menu.Touch("Versus");
        Assert.True(menu.Manager.CharCustomize);
    }

    [Fact]
    public void Go_loads_the_fight_39_steps_later_and_closes_the_gate_meanwhile()
    {
        var menu = WithControls();
        var gm = menu.Manager;
        // Arena, bar and score are set so that Go has something to change: the bars must come on
        // at once and the score must be 0 once the fight loads.
        gm.map = GameManager.BarsArena;
        gm.HealthBar = false;
        gm.GaucheVictory = 3;
        menu.Press("Go");
        // Read now, before further presses, so the count runs from the first Go.
        var touched = menu.PressedAtStep;
        Assert.True(gm.HealthBar);
        Assert.True(menu.Run.Scene.FindAny("Loading")!.ActiveSelf);

        // All three presses fall inside the countdown. None may choose a mode, start the home
        // timer or restart the fight timer.
        menu.Press("Versus");
        menu.Press("Home Key");
        menu.Press("Go");
        Assert.False(gm.CharCustomize);
        Assert.Equal(0, menu.Store.GetInt(Keys.VersusTab));
        Assert.Equal(0, gm.TransitionTimerHome);
        Assert.Contains("Full BUG home", menu.Log);
        Assert.Equal(2, menu.Log.Count(l => l == "Working"));

        // Steps singly so the exact step of the load is seen. The loop ends only when the fight
        // scene is loaded.
        while (menu.Run.Scene.Name != "fight")
            menu.Steps(1);
        // Still 39 from the first press, so the second Go did not start the count again.
        Assert.Equal(39, menu.Run.Clock.StepCount - touched);
        Assert.Equal(0, gm.GaucheVictory);
        // A few more steps show that the timer rests at 0 and does not load the scene again.
        menu.Steps(3);
        Assert.Equal(0, gm.TransitionTimerFight);
        Assert.Equal("fight", menu.Run.Scene.Name);
    }

    [Fact]
    public void Home_loads_entry_one_on_the_next_step()
    {
        var menu = WithControls();
        menu.Manager.TwoPlayerSurvival = true;
        menu.Press("Home Key");
        var touched = menu.PressedAtStep;
        while (menu.Run.Scene.Name != "home")
            menu.Steps(1);
        // Home needs a single step where the fight needs 39.
        Assert.Equal(1, menu.Run.Clock.StepCount - touched);
        Assert.False(menu.Manager.TwoPlayerSurvival);
    }

    [Fact]
    public void The_sound_switch_goes_to_full_first_then_alternates_with_silence()
    {
        var menu = WithControls();
        var gm = menu.Manager;
        gm.VolumeMax = 0.8f;
        // Starts between silence and full, so the first touch must go up to VolumeMax and not down
        // to 0.
        gm.Volume = 0.3f;
        var volumes = new List<float>();
        for (var i = 0; i < 3; i++)
        {
            menu.Touch("Sound Key");
            volumes.Add(gm.Volume);
        }
        Assert.Equal([0.8f, 0f, 0.8f], volumes);
        // The third touch ends at full volume, so the SoundStop object must be off.
        Assert.False(gm.SoundStop!.ActiveSelf);
    }

    [Fact]
    public void An_object_matching_a_name_and_a_tag_runs_both_handlers()
    {
        var menu = WithControls();
        var gm = menu.Manager;
        // Remembers the starting value, because the name handler toggles the bars and the tag
        // handler silences the sound.
        var bars = gm.HealthBar;
        menu.Touch("Coeur1");
        Assert.NotEqual(bars, gm.HealthBar);
        Assert.Equal(0f, gm.Volume);
    }

    /// <summary>
    /// Blue has rows 0 to 16 and the other figure 0 to 14, so each wraps at its own end. A null
    /// line means no log text is checked for that row.
    /// </summary>
    [Theory]
    [InlineData("skinB+", 16, 0, "WHITE")]
    [InlineData("skinB-", 0, 16, "My Skin1")]
    [InlineData("skinY+", 14, 0, "WHITE")]
    [InlineData("skinY-", 0, 14, null)]
    public void The_colour_arrows_wrap_within_each_figures_rows(
        string arrow,
        int from,
        int to,
        string? line
    )
    {
        var menu = WithControls();
        var gm = menu.Manager;
        var blue = arrow.StartsWith("skinB");
        if (blue)
            gm.player1Skin = from;
        else
            gm.player2Skin = from;
        // The colour arrows are not behind the touch gate.
        gm.TransitionTimerFight = 1000;
        menu.Touch(arrow);
        Assert.Equal(to, blue ? gm.player1Skin : gm.player2Skin);
        // Both figures take their colour from the same table, and the manager's field and the
        // sprite must both show it.
        var colour = FigureColours.Rows[to];
        Assert.Equal(colour, blue ? gm.skinColor : gm.skinColor2);
        Assert.Equal(colour, (blue ? gm.Skin1 : gm.Skin2)!.Get<SpriteView>()!.Color);
        if (line is not null)
            Assert.Contains(line, menu.Log);
    }

    [Fact]
    public void A_colour_index_set_out_of_range_steps_down_without_a_colour()
    {
        var menu = WithControls();
        var gm = menu.Manager;
        // 20 lies past blue's last row, 16. Stepping down gives 19, which has no row, so the
        // marker grey stays; stepping up from there wraps to 0.
        gm.player1Skin = 20;
        gm.skinColor = new Rgba(0.3f, 0.3f, 0.3f);
        menu.Touch("skinB-");
        Assert.Equal(19, gm.player1Skin);
        Assert.Equal(new Rgba(0.3f, 0.3f, 0.3f), gm.skinColor);
        menu.Touch("skinB+");
        Assert.Equal(0, gm.player1Skin);
    }

    /// <summary>
    /// Keys and expected values are paired by position. Versus and Two both store 1 for
    /// SinglePlayerMode; TwoPlayer is what tells them apart.
    /// </summary>
    public static TheoryData<string, string[], int[]> ModeKeys =>
        new()
        {
            {
                "Versus",
                [
                    Keys.Tournament,
                    Keys.TwoPlayer,
                    Keys.SinglePlayerMode,
                    Keys.Survival,
                    Keys.VersusTab,
                    Keys.TournamentTab,
                ],
                [0, 0, 1, 0, 1, 0]
            },
            {
                "Two",
                [
                    Keys.Tournament,
                    Keys.TwoPlayer,
                    Keys.TwoPlayerMaps,
                    Keys.SinglePlayerMode,
                    Keys.Survival,
                    Keys.TwoPlayersTab,
                ],
                [0, 1, 1, 1, 0, 1]
            },
            {
                "Fight",
                [
                    Keys.Survival,
                    Keys.TwoPlayer,
                    Keys.TwoPlayerMaps,
                    Keys.SinglePlayerMode,
                    Keys.SurvivalTab,
                    Keys.TournamentTab,
                ],
                [1, 0, 0, 0, 1, 0]
            },
        };

    [Theory]
    [MemberData(nameof(ModeKeys))]
    public void Each_mode_tab_stores_its_mode_keys(string tab, string[] keys, int[] values)
    {
        var menu = WithControls();
        // A leftover 7 makes sure the tab writes Tournament itself where 0 is expected.
        menu.Store.SetInt(Keys.Tournament, 7);
        menu.Touch(tab);
        // Missing keys read as -1, so an expected 0 passes only if the tab really stored it.
        Assert.Equal(values, keys.Select(k => menu.Store.GetInt(k, -1)));
        var gm = menu.Manager;
        Assert.Equal(tab != "Two", gm.OnePlayer);
        Assert.Equal(tab == "Fight", gm.Survival);
        // Every mode choice opens the set-up screen, survival too, so its options show as they change.
        Assert.True(gm.CharCustomize);
        Assert.True(gm.home!.ActiveSelf);
    }

    [Fact]
    public void The_tournament_tab_only_marks_itself_and_the_map_arrows_rest_in_survival()
    {
        var menu = WithControls();
        menu.Touch("Tour Tab");
        Assert.Equal(1, menu.Store.GetInt(Keys.TournamentTab));
        // Unlike the other mode tabs, this one stores no mode key and leaves the set-up screen
        // closed.
        Assert.False(menu.Store.HasKey(Keys.Tournament));
        Assert.False(menu.Manager.CharCustomize);
        // 31 is the last map, so one step up wraps to 0.
        menu.Manager.map = 31;
        menu.Touch("map+");
        Assert.Equal(0, menu.Manager.map);
        // In survival the same arrow must leave the map at 0 and not move it to 1.
        menu.Manager.Survival = true;
        menu.Touch("map+");
        Assert.Equal(0, menu.Manager.map);
    }

    [Fact]
    public void Quit_asks_the_device_to_close()
    {
        var menu = WithControls();
        menu.Touch("QuitButton");
        // The test device records the request, so the run carries on and the flag can be read.
        Assert.True(((Flickblade.Platform.Device.RecordingDevice)menu.Run.Device).QuitAsked);
    }
}
