/*
 * Feeds pointer events into a run and records which touch phases physics steps and frames see. A
 * `Watcher` component in the scene reads the run's current touches in both callbacks and notes
 * them in two separate lists. Steps and frames do not come one for one: a frame may hold no step
 * or several, and the tests check that neither side misses a phase or sees it twice.
 */
using System.Numerics;
using Flickblade.Platform.Input;
using Flickblade.Platform.Scenes;
using Flickblade.Tests.Support;

namespace Flickblade.Tests.Platform.Input;

public sealed class TouchTests
{
    /// <summary>Writes down the phases each physics step and each frame saw.</summary>
    private sealed class Watcher : Component, IPhysicsStep, IFrame
    {
        public readonly List<TouchPhase> Steps = new();
        public readonly List<TouchPhase> Frames = new();

        public void OnPhysicsStep()
        {
            foreach (var t in Run.Touches.Current)
                Steps.Add(t.Phase);
        }

        public void OnFrame()
        {
            foreach (var t in Run.Touches.Current)
                Frames.Add(t.Phase);
        }
    }

    private static (GameRun Run, Watcher W) Watched()
    {
        // The component is made inside the scene's build callback, and the tests use it right
        // after the run is created.
        Watcher w = null!;
        var run = Bare.Run(scene => w = scene.Create("w").Add(new Watcher()));
        return (run, w);
    }

    [Theory]
    [InlineData(0.005)] // frames much shorter than a step: most frames run none
    [InlineData(1.0 / 60)]
    [InlineData(0.07)] // several steps a frame
    public void A_click_shorter_than_a_frame_is_seen_begin_and_end_by_exactly_one_step_and_one_frame(
        double frame
    )
    {
        var (run, w) = Watched();
        run.Frames(3, frame);
        // Both events arrive before the next frame runs, so the whole click falls between two
        // frames.
        run.Input.PointerDown(0, new Vector2(100, 100));
        run.Input.PointerUp(0, new Vector2(100, 100));
        run.Frames(12, frame);
        Assert.Equal(1, w.Steps.Count(p => p == TouchPhase.Began));
        Assert.Equal(1, w.Steps.Count(p => p == TouchPhase.Ended));
        // Frames must see exactly these two phases in order, while for the steps above only
        // beginnings and ends are counted.
        Assert.Equal([TouchPhase.Began, TouchPhase.Ended], w.Frames);
    }

    [Fact]
    public void A_held_touch_is_seen_by_later_steps_as_still_down_not_as_beginning_again()
    {
        var (run, w) = Watched();
        run.Input.PointerDown(0, new Vector2(10, 700));
        // One long frame holds several steps, so a single press is seen by more than one of them.
        run.Frames(1, 0.1);
        Assert.Equal(TouchPhase.Began, w.Steps[0]);
        Assert.All(w.Steps.Skip(1), p => Assert.Equal(TouchPhase.Moved, p));
        Assert.Equal(new Vector2(10, 20), run.Touches.Current[0].Position); // origin at the bottom left
    }

    [Fact]
    public void While_time_stands_still_a_touch_is_not_saved_up_for_later_steps()
    {
        var (run, w) = Watched();
        // A time scale of zero stops the steps but not the frames, so only the frames can see the
        // click.
        run.Clock.TimeScale = 0;
        run.Input.PointerDown(0, new Vector2(100, 100));
        run.Input.PointerUp(0, new Vector2(100, 100));
        run.Frames(3);
        run.Clock.TimeScale = 1;
        run.Frames(5);
        Assert.Empty(w.Steps);
        Assert.Equal([TouchPhase.Began, TouchPhase.Ended], w.Frames);
    }

    [Fact]
    public void Losing_focus_lets_go_of_every_finger()
    {
        var (run, w) = Watched();
        run.Input.PointerDown(0, new Vector2(100, 100));
        run.Frames(2);
        run.SetFocus(false);
        // The first frame reports the cancel and the second finds no touch left, so `Canceled`
        // stays the last phase noted.
        run.Frames(2);
        Assert.Equal(TouchPhase.Canceled, w.Frames.Last());
        Assert.Empty(run.Touches.Current);
    }
}
