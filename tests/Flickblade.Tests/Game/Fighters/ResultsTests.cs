/*
 * Checks who wins a fight and what that brings, for an emptied bar and for a part in the deadly
 * floor, in versus, tournament and two-player modes. Versus stores the mode keys before the fight
 * is built; a test then runs one step to start it, sets Hp or calls TouchLava, and steps again.
 * The text, flags and counts come with the end itself, while coins and win panels follow a step
 * later. One fight must give one result, whatever else happens after it.
 */
using Flickblade.Game.Fighters;
using Flickblade.Game.Menus;
using Flickblade.Game.SceneContract;
using Flickblade.Game.Weapons;
using Flickblade.Game.Weapons.BootAndShield;
using Flickblade.Platform.Physics;

namespace Flickblade.Tests.Game.Fighters;

public sealed class ResultsTests
{
    private static HealthFixture Versus(bool tournament = false, int storedWins = 0) =>
        new(keys: s =>
        {
            s.SetInt(Keys.SinglePlayerMode, tournament ? 0 : 1);
            s.SetInt(Keys.Tournament, tournament ? 1 : 0);
            s.SetInt(Keys.TournamentWins, storedWins);
        });

    [Fact]
    public void Emptying_the_computers_bar_wins_pays_100_coins_and_opens_the_win_panel()
    {
        var fight = Versus();
        fight.Steps();
        fight.Red.Hp = 0;
        fight.Steps();
        Assert.Equal("You Wins!", fight.EndText);
        Assert.True(fight.EndShown);
        Assert.Equal(1, fight.Manager.GaucheVictory);
        Assert.True(fight.Flags.okover1);
        Assert.Equal(Freeze.All, fight.Named(FightNames.RightHead).Get<Body>()!.Constraints);
        // The end was decided in the step before; the payment and the panel need this further one.
        fight.Steps();
        Assert.Equal(100, fight.Store.GetInt(Keys.Coins));
        Assert.True(fight.Named("Bar Blue won").ActiveSelf);
        Assert.False(fight.Named("Bar Blue left stick").ActiveSelf);
    }

    [Fact]
    public void Both_bars_empty_in_one_step_give_one_result()
    {
        var fight = Versus();
        fight.Steps();
        fight.Red.Hp = 0;
        fight.Blue.Hp = -0.2f;
        fight.Steps(2);
        // Either side may be given the win here, so only the sum is checked: one result, not two.
        Assert.Equal(1, fight.Manager.GaucheVictory + fight.Manager.DroiteVictory);
        // Health of -0.2 must not turn the bar inside out, so its width stops at 0.
        Assert.Equal(0f, fight.Blue.Object.LocalScale.X);
    }

    [Fact]
    public void A_head_in_the_deadly_area_loses_shows_the_message_and_pays_like_a_bar_end()
    {
        var fight = Versus();
        fight.Steps();
        fight.TouchLava(fight.Named(FightNames.RightHead));
        // No step has run since the contact, so the text, the sprite and the counts have to be set
        // by the contact itself.
        Assert.Equal("You Wins!", fight.EndText);
        Assert.True(fight.EndShown);
        Assert.Equal(
            (1, 0, 1),
            (fight.Manager.GaucheVictory, fight.Manager.DroiteVictory, fight.Manager.nombreParty)
        );
        fight.Steps();
        Assert.Equal(100, fight.Store.GetInt(Keys.Coins));
        // Emptying the loser's bar after the floor has already ended the fight must not count a
        // second win.
        fight.Red.Hp = 0;
        fight.Steps();
        Assert.Equal(1, fight.Manager.GaucheVictory);
    }

    [Fact]
    public void A_boot_that_meets_both_deadly_tests_loses_for_its_own_figure_once()
    {
        var fight = Versus();
        fight.Steps();
        var boot = fight.Scene.Create("Boot", fight.Named(FightNames.LeftRoot));
        // The boot is on a weapon layer, carries a Boot and hangs under the left figure, so more
        // than one test in the floor can pick it out. The loss has to go to its owner, and the 1
        // for fights played shows that it was counted once.
        boot.Layer = 9;
        boot.Add(new CircleCollider { Radius = 0.2f });
        boot.Add<Boot>();
        fight.TouchLava(boot);
        Assert.Equal("You Lose!", fight.EndText);
        Assert.True(fight.Flags.okover);
        Assert.False(fight.Flags.okover1);
        Assert.Equal(
            (0, 1, 1),
            (fight.Manager.GaucheVictory, fight.Manager.DroiteVictory, fight.Manager.nombreParty)
        );
    }

    [Fact]
    public void A_ghost_in_the_deadly_area_loses_when_it_turns_solid()
    {
        var fight = Versus();
        fight.Steps();
        var head = fight.Named(FightNames.RightHead);
        head.Layer = Layer.GroundOnly;
        fight.TouchLava(head);
        // The contact is not repeated when the layer changes back, so the floor has to remember
        // the part through these steps and judge it once it is solid.
        fight.Steps(3);
        Assert.False(fight.EndShown);
        head.Layer = 11;
        fight.Steps();
        Assert.Equal(1, fight.Manager.GaucheVictory);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_finished_tournament_pays_600_coins_draws_a_bracket_and_marks_the_third_win(
        bool onDeadlyArea
    )
    {
        var fight = Versus(tournament: true, storedWins: 2);
        fight.Steps();
        // The class-wide count is set to match the stored wins, so this victory is the third.
        fight.Bars.Wincount = 2;
        if (onDeadlyArea)
            fight.TouchLava(fight.Named(FightNames.RightHead));
        else
            fight.Red.Hp = 0;
        fight.Steps(2);
        Assert.Equal("Finished Tournament Successfully", fight.EndText);
        Assert.Equal(600, fight.Store.GetInt(Keys.Coins));
        // The marks count from zero: Win is the first victory, Win1 the second and Win2 the third.
        Assert.Equal(1, fight.Store.GetInt(Keys.Win2));
        // Any of the four brackets may be drawn, so the test adds up their keys and expects a
        // total of 1.
        var variants = Enumerable.Range(1, 4).Sum(n => fight.Store.GetInt(Keys.BracketVariant[n]));
        Assert.Equal(1, variants);
    }

    [Theory]
    [InlineData(0, "Win", "first win")]
    [InlineData(1, "Win1", "second win")]
    public void A_tournament_win_marks_the_win_after_the_stored_ones_and_shows_its_panel(
        int before,
        string mark,
        string panel
    )
    {
        var fight = Versus(tournament: true, storedWins: before);
        fight.Steps();
        fight.Bars.Wincount = before;
        fight.Red.Hp = 0;
        fight.Steps(2);
        Assert.Equal("Win & Ready For Next Fight", fight.EndText);
        Assert.Equal(1, fight.Store.GetInt(mark));
        // With one win stored before, this victory sets Win1, raises the stored count to 2 and
        // shows the second panel.
        Assert.Equal(before + 1, fight.Store.GetInt(Keys.TournamentWins));
        Assert.True(fight.Named("Bar Red " + panel).ActiveSelf);
    }

    [Fact]
    public void A_lost_tournament_fight_stops_time_and_restarts_the_tournament_once_time_runs()
    {
        var fight = Versus(tournament: true);
        fight.Steps();
        fight.Blue.Hp = 0;
        fight.Steps();
        Assert.Equal("Lost Tournament!", fight.EndText);
        Assert.Equal(0f, fight.Run.Clock.TimeScale);
        // Time stands still, so even 200 frames must not use up the wait before the restart.
        fight.Steps(200);
        Assert.Equal("fight", fight.Scene.Name);
        fight.Run.Clock.TimeScale = 1;
        // With time running again the wait is over within 101 steps, and the menu opens with the
        // tournament still on and no first win marked.
        fight.Steps(101);
        Assert.Equal(FightNames.MenuScene, fight.Scene.Name);
        Assert.Equal(1, fight.Store.GetInt(Keys.Tournament));
        Assert.Equal(0, fight.Store.GetInt(Keys.Win));
    }

    [Fact]
    public void Two_players_name_the_winner_and_raise_its_flag_only_when_two_humans_play()
    {
        var fight = new HealthFixture(onePlayer: false);
        fight.Steps();
        fight.Blue.Hp = 0;
        fight.Steps();
        Assert.Equal("Player 2 wins!", fight.EndText);
        // Without the TwoPlayer key the text names the winner, but the flag that opens the
        // two-player panel stays down.
        Assert.False(fight.Flags.twoover1);

        var humans = new HealthFixture(keys: s => s.SetInt(Keys.TwoPlayer, 1), onePlayer: false);
        humans.Steps();
        humans.Red.Hp = 0;
        // The first step raises the flag, and by the second the panel is open and time has
        // stopped.
        humans.Steps(2);
        Assert.True(humans.Flags.twoover);
        Assert.True(humans.Named("Bar Blue two").ActiveSelf);
        Assert.Equal(0f, humans.Run.Clock.TimeScale);
    }

    /// <summary>
    /// An emptied bar and a head in the deadly area end the fight by one rule: the same end text and the
    /// same two-player panel flag for the same loser, in every mode.
    /// </summary>
    [Theory]
    [InlineData(true, false, true, "You Lose!")]
    [InlineData(true, false, false, "You Wins!")]
    [InlineData(false, false, true, "Player 2 wins!")]
    [InlineData(false, false, false, "player 1 wins!")]
    [InlineData(false, true, true, "Player 2 wins!")]
    [InlineData(false, true, false, "player 1 wins!")]
    public void A_bar_end_and_a_deadly_end_give_the_same_result(
        bool onePlayer,
        bool twoHumans,
        bool leftLoses,
        string text
    )
    {
        // Each ending gets a run of its own, so flags raised by one cannot show up in the other.
        HealthFixture Fight() =>
            new(
                keys: s =>
                {
                    s.SetInt(Keys.SinglePlayerMode, onePlayer ? 1 : 0);
                    s.SetInt(Keys.TwoPlayer, twoHumans ? 1 : 0);
                },
                onePlayer: onePlayer
            );
        var bar = Fight();
        bar.Steps();
        (leftLoses ? bar.Blue : bar.Red).Hp = 0;
        bar.Steps();
        var deadly = Fight();
        deadly.Steps();
        deadly.TouchLava(deadly.Named(leftLoses ? FightNames.LeftHead : FightNames.RightHead));
        // The left side's flag, twoover, is expected only when two humans play and the right side
        // loses, and twoover1 is its mirror. For two humans with the left losing, both endings
        // must give "Player 2 wins!", false, true.
        foreach (var (end, fight) in new[] { ("bar", bar), ("deadly", deadly) })
            Assert.True(
                (text, twoHumans && !leftLoses, twoHumans && leftLoses)
                    == (fight.EndText, fight.Flags.twoover, fight.Flags.twoover1),
                $"the {end} end said \"{fight.EndText}\", left won {fight.Flags.twoover}, right won {fight.Flags.twoover1}"
            );
    }
}
