/*
 * Checks hazards whose behaviour depends on elapsed steps or on the position of another object.
 * Bomb builds the countdown scene shared by two tests and returns its parts, already one step old;
 * the platform and alarm tests build their own scenes. One step is 0.02 s, so the tests turn
 * seconds into step counts and compare with small margins. The platform's durations are given in
 * steps, while its moves are speeds per second.
 */
using System.Numerics;
using Flickblade.Game.Arenas;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Tests.Game.Arenas;

/// <summary>The hazards that run on the clock: the countdown bomb, the moving platform and the station alarms.</summary>
public sealed class TimedHazardTests
{
    private static (
        GameRun Run,
        TimeBomb Bomb,
        SceneObject Blast,
        WorldText Label,
        SceneObject End
    ) Bomb()
    {
        TimeBomb bomb = null!;
        SceneObject blast = null!,
            end = null!;
        WorldText label = null!;
        var run = Support.Bare.Run(scene =>
        {
            // The sprite of this object tells the bomb whether the fight is over. It starts
            // disabled, meaning that the fight still goes on.
            end = scene.Create("EndMessage");
            end.Add(new SpriteView()).Enabled = false;
            var o = scene.Create("bomb");
            o.Add(new Body { Mass = 1, GravityScale = 0 });
            o.Add(new SpriteView());
            bomb = o.Add(new TimeBomb());
            blast = scene.Create("blast", active: false);
            label = scene.Create("count").Add(new WorldText());
            bomb.Explosion = blast;
            bomb.TimeBombe = label.Object;
        });
        // The bomb draws its number of seconds in this step, so the tests can read timeToActivate
        // only afterwards.
        run.Steps(1);
        return (run, bomb, blast, label, end);
    }

    [Fact]
    public void The_bomb_counts_its_seconds_down_on_its_label_and_blasts_after_25_to_29_seconds()
    {
        var b = Bomb();
        var start = b.Bomb.timeToActivate + 0; // drawn at the start
        Assert.InRange(start, 25, 29);
        b.Run.Steps(10);
        // The first second comes off almost at once: after 11 steps, 0.22 s, a bomb that drew 25
        // already shows 24.
        Assert.Equal((start - 1).ToString(), b.Label.Text);
        // Counts the step inside Bomb() as well as the ten above, so that steps * 0.02 is the time
        // since the scene began.
        var steps = 11;
        // The latest blast is due at 29.1 s, step 1455. The bound of 2000 only ends the loop if no
        // blast comes.
        while (!b.Blast.ActiveSelf && steps < 2000)
        {
            b.Run.Steps(1);
            steps++;
        }
        // The blast is due 0.1 s after the full count, so 25.1 s for a draw of 25. The margin of
        // 0.03 s is one and a half steps.
        Assert.InRange(steps * HazardFixture.Step, start + 0.1f - 0.03f, start + 0.1f + 0.03f);
        Assert.Equal("", b.Label.Text);
        Assert.False(b.Bomb.Object.Get<SpriteView>()!.Enabled);
        Assert.Equal(Freeze.All, b.Bomb.rb!.Constraints);
    }

    [Fact]
    public void Once_the_fight_is_over_the_bomb_freezes_and_hides_but_does_not_blast()
    {
        var b = Bomb();
        b.End.Get<SpriteView>()!.Enabled = true;
        // Setting the count to 0 and calling the countdown method directly reaches the end without
        // waiting out the seconds.
        b.Bomb.timeToActivate = 0;
        b.Bomb.Bommbedelay();
        Assert.False(b.Blast.ActiveSelf);
        Assert.False(b.Bomb.Object.Get<SpriteView>()!.Enabled);
        Assert.Equal(Freeze.All, b.Bomb.rb!.Constraints);
    }

    [Fact]
    public void The_platform_pauses_then_makes_its_two_moves_and_starts_again_with_a_pause_when_switched_on()
    {
        MovibleObject platform = null!;
        var run = Support.Bare.Run(scene =>
        {
            var o = scene.Create("platform");
            o.Rotation = 90; // moves along its own axes: its x points up
            platform = o.Add(
                new MovibleObject
                {
                    Moove1 = new Vector2(5, 0),
                    time1Max = 50,
                    Moove2 = new Vector2(-5, 0),
                    time2Max = 50,
                    timePauseMax = 10,
                }
            );
        });
        // The pause of 10 steps comes before the first move, so the platform has not left its
        // place yet.
        run.Steps(10);
        AssertNear(Vector2.Zero, platform.Position);
        run.Steps(50);
        // 50 steps are one second at 5 units a second. The turn of 90 degrees makes the local (5,
        // 0) point up, hence (0, 5).
        AssertNear(new Vector2(0, 5), platform.Position);
        run.Steps(25);
        // Halfway through the second move: 25 steps take back 2.5 units.
        AssertNear(new Vector2(0, 2.5f), platform.Position);
        // Switching off and on restarts the cycle but not the position. The platform pauses at (0,
        // 2.5), and its state is the first move again instead of the interrupted second one.
        platform.Object.SetActive(false);
        platform.Object.SetActive(true);
        run.Steps(10);
        AssertNear(new Vector2(0, 2.5f), platform.Position);
        Assert.Equal(MovibleObject.FirstMove, platform.state);
    }

    [Theory]
    [InlineData(-80f, true)]
    [InlineData(30f, true)]
    [InlineData(80.5f, false)]
    [InlineData(-200f, false)]
    public void A_station_alarm_is_red_while_its_train_is_within_80_units_across(
        float trainX,
        bool red
    )
    {
        SpriteView upper = null!,
            lower = null!;
        var run = Support.Bare.Run(scene =>
        {
            var gare = scene.Create("station").Add(new GareManager());
            gare.Train1 = scene.Create("train 1");
            gare.Train1.Position = new Vector2(trainX, 0);
            gare.Train2 = scene.Create("train 2");
            // Far beyond the range, so the lower alarm must stay clear whatever the first train
            // does; each train drives its own alarm.
            gare.Train2.Position = new Vector2(500, 0);
            upper = scene.Create("upper").Add(new SpriteView());
            lower = scene.Create("lower").Add(new SpriteView());
            gare.AlarmeHaut = upper.Object;
            gare.AlarmeBas = lower.Object;
        });
        run.Steps(1);
        Assert.Equal(red ? GareManager.Alarm : GareManager.Clear, upper.Color);
        Assert.Equal(GareManager.Clear, lower.Color);
    }

    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(
            Vector2.Distance(expected, actual) < 0.01f,
            $"expected {expected}, was {actual}"
        );
}
