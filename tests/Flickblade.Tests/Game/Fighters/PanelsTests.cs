/*
 * Checks what follows a finished fight: the panels, the ways out of it, the coins and the rate
 * prompt. Tests start from WonVersus or their own HealthFixture, call the method a button would
 * call, and run frames until the reload or scene change has happened. Several stop time first,
 * because a way out must work from a stopped fight and leave the clock running for the next scene.
 */
using System.Numerics;
using Flickblade.Game.Fighters;
using Flickblade.Game.Menus;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Physics;

namespace Flickblade.Tests.Game.Fighters;

public sealed class PanelsTests
{
    private static HealthFixture WonVersus()
    {
        var fight = new HealthFixture(keys: s => s.SetInt(Keys.SinglePlayerMode, 1));
        fight.Steps();
        fight.Red.Hp = 0;
        // The first step decides the fight, and the second pays the coins and opens the panel.
        fight.Steps(2);
        return fight;
    }

    [Fact]
    public void Fight_again_reloads_with_time_running_and_the_new_fight_starts_clean()
    {
        var fight = WonVersus();
        fight.Blue.Timestopfunc();
        fight.Blue.OnProceed();
        fight.Steps(2);
        Assert.Equal(1f, fight.Run.Clock.TimeScale);
        Assert.False(fight.Flags.okover1);
        Assert.False(fight.EndShown);
        Assert.False(fight.Named("Bar Blue won").ActiveSelf);
        Assert.True(fight.Named("Bar Blue left stick").ActiveSelf);
        fight.Red.Hp = 0;
        fight.Steps();
        // The kept controller counts the series across the reload.
        Assert.Equal(2, fight.Manager.GaucheVictory);
        Assert.Equal("You Wins!", fight.EndText);
    }

    [Fact]
    public void A_new_fight_clears_the_end_flags_whatever_way_it_was_reached()
    {
        var fight = WonVersus();
        // The flags belong to the run and not to the scene, so a reload alone would carry them
        // over. This one is raised by hand to show that the start of a fight clears flags of both
        // modes.
        fight.Flags.twoover = true;
        fight.Run.ReloadScene();
        fight.Steps(2);
        Assert.False(fight.Flags.okover1 || fight.Flags.twoover);
        Assert.False(fight.Named("Bar Blue two").ActiveSelf);
        Assert.Equal(1f, fight.Run.Clock.TimeScale);
    }

    [Theory]
    [InlineData(nameof(HealthPower.Homebtn))]
    [InlineData(nameof(HealthPower.OnHomebtncall))]
    [InlineData(nameof(HealthPower.movetomin))]
    [InlineData(nameof(HealthPower.Homesingle))]
    public void Leaving_a_fight_with_time_stopped_reaches_the_menu_with_time_running(string button)
    {
        var fight = WonVersus();
        var bar = fight.Blue;
        bar.Timestopfunc();
        // The buttons are called by name, so a method listed above has to stay public and without
        // parameters.
        typeof(HealthPower).GetMethod(button)!.Invoke(bar, null);
        fight.Steps(15);
        Assert.Equal(FightNames.MenuScene, fight.Scene.Name);
        Assert.Equal(1f, fight.Run.Clock.TimeScale);
    }

    [Fact]
    public void Going_home_clears_the_mode_keys_and_the_tournament_restart_wipes_its_marks()
    {
        var fight = WonVersus();
        fight.Store.SetInt(Keys.Win1, 1);
        fight.Blue.OnHomebtncall();
        Assert.Equal(0, fight.Store.GetInt(Keys.SinglePlayerMode));
        // Going home by this button leaves the tournament marks alone; Homebtn, tried next on a
        // separate fight, wipes them and turns the tournament key on.
        Assert.Equal(1, fight.Store.GetInt(Keys.Win1));
        var again = WonVersus();
        again.Store.SetInt(Keys.Win1, 1);
        again.Blue.Homebtn();
        again.Steps(10);
        Assert.Equal(0, again.Store.GetInt(Keys.Win1));
        Assert.Equal(1, again.Store.GetInt(Keys.Tournament));
    }

    [Fact]
    public void With_bars_off_a_bar_that_nothing_damages_still_opens_the_panels_and_pays()
    {
        var fight = new HealthFixture(
            keys: s => s.SetInt(Keys.SinglePlayerMode, 1),
            more: scene =>
            {
                // One bar is off and the other no longer answers to its usual name, so the floor
                // ends the fight without a bar to empty. The renamed bar is still active and has
                // to open its panel, whose name was fixed earlier, and pay the 100 coins.
                scene.FindAny("Bar Blue")!.SetActive(false);
                scene.FindAny("Bar Red")!.Name = "Referee";
            }
        );
        fight.Steps();
        fight.TouchLava(fight.Named(FightNames.RightHead));
        fight.Steps(2);
        Assert.Equal(100, fight.Store.GetInt(Keys.Coins));
        Assert.True(fight.Named("Bar Red won").ActiveSelf);
    }

    [Fact]
    public void The_rate_prompt_opens_after_enough_fights_and_is_answered_while_time_is_stopped()
    {
        var fight = new HealthFixture(
            keys: s => s.SetInt(Keys.SinglePlayerMode, 1),
            more: scene =>
            {
                var rate = scene.Create(FightNames.RatePrompt);
                rate.Add(new SpriteView { Art = "rate" }).Enabled = false;
                var no = scene.Create(FightNames.RateNo);
                no.Position = new Vector2(0, 5);
                no.Add(new BoxCollider { Size = new Vector2(2, 2) }).Enabled = false;
                scene.Create("cam").Add<Camera>();
            }
        );
        fight.Steps();
        // The fight that ends next is the eighth, which is enough for the prompt to open.
        fight.Manager.nombreParty = 7;
        fight.TouchLava(fight.Named(FightNames.RightHead));
        Assert.True(fight.Named(FightNames.RatePrompt).Get<SpriteView>()!.Enabled);
        fight.Run.Clock.TimeScale = 0;
        var camera = Camera.Main(fight.Scene)!;
        var at = camera.WorldToTouch(new Vector2(0, 5));
        // The pointer's vertical axis runs opposite to the one WorldToTouch returns, so the height
        // is turned over within the 720 high screen. Without this the press would miss the button.
        fight.Run.Input.PointerDown(0, new Vector2(at.X, 720 - at.Y));
        fight.Steps();
        // Answering no also counts as an answer, so the key is set and the prompt closes.
        Assert.Equal(1, fight.Store.GetInt(Keys.HasRated));
        Assert.False(fight.Named(FightNames.RatePrompt).Get<SpriteView>()!.Enabled);
    }
}
