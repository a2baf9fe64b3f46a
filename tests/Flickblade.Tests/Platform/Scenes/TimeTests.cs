/*
 * Checks how steps, delayed calls, repeated calls and routines respond to the time scale, to an
 * inactive object and to a destroyed one. The tests count calls over a known stretch of time.
 */
using Flickblade.Platform.Scenes;
using Flickblade.Platform.Time;
using Flickblade.Tests.Support;

namespace Flickblade.Tests.Platform.Scenes;

public sealed class TimeTests
{
    [Fact]
    public void At_most_five_steps_run_in_one_long_frame_and_none_while_time_stands_still()
    {
        var journal = new List<string>();
        var run = Bare.Run(scene => scene.Create("p").Add(new Probe(journal, "p")));
        // A frame of 0.2 seconds has room for ten steps of 0.02, so the cap is what keeps the
        // count down.
        run.Frames(1, 0.2);
        Assert.Equal(GameClock.MaxStepsPerFrame, journal.Count(j => j == "p:step"));
        journal.Clear();
        run.Clock.TimeScale = 0;
        run.Frames(10, 0.02);
        Assert.DoesNotContain("p:step", journal);
        Assert.Equal(10, journal.Count(j => j == "p:frame"));
    }

    [Fact]
    public void Delayed_calls_wait_while_time_stands_still_and_run_while_their_object_is_inactive()
    {
        var calls = 0;
        SceneObject holder = null!;
        var run = Bare.Run(scene =>
        {
            holder = scene.Create("h");
            var p = holder.Add(new Probe([], "h"));
            p.CallLater(() => calls++, 0.5f);
        });
        run.Clock.TimeScale = 0;
        // Two seconds is four times the delay, so a timer running on real time would have fired.
        run.Seconds(2);
        Assert.Equal(0, calls);
        run.Clock.TimeScale = 1;
        holder.SetActive(false);
        run.Seconds(0.6);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void A_repeated_call_runs_at_its_interval_and_ends_when_its_object_is_destroyed()
    {
        var calls = 0;
        SceneObject holder = null!;
        var run = Bare.Run(scene =>
        {
            holder = scene.Create("h");
            holder.Add(new Probe([], "h")).CallRepeating(() => calls++, 0.5f, 0.5f);
        });
        // Calls fall at 0.5, 1, 1.5 and 2 seconds. The extra 0.01 keeps the fourth from hanging on
        // rounding in the summed frame times.
        run.Seconds(2.01);
        Assert.Equal(4, calls);
        holder.Destroy();
        run.Seconds(2);
        Assert.Equal(4, calls);
    }

    [Fact]
    public void A_routine_that_waits_a_frame_goes_on_while_time_stands_still_and_ends_when_its_object_goes_inactive()
    {
        var ticks = 0;
        SceneObject holder = null!;
        IEnumerator<Wait> Counting()
        {
            while (true)
            {
                ticks++;
                yield return Wait.Frame;
            }
        }
        var run = Bare.Run(scene => holder = scene.Create("h"));
        holder.Add(new Probe([], "h")).StartRoutine(Counting());
        run.Clock.TimeScale = 0;
        run.Frames(5);
        // The routine runs to its first wait as soon as it is started, which gives one tick, and
        // five frames add five more.
        Assert.Equal(6, ticks);
        // Going inactive ends a routine, whereas a delayed call goes on waiting and still runs.
        holder.SetActive(false);
        run.Frames(5);
        Assert.Equal(6, ticks);
    }
}
