/*
 * Checks that the pause panel stops game time and afterwards restores or restarts it. Paused
 * builds a scene with a hidden panel and its controlling component, plus any further scenes given;
 * the tests then call the component's methods in the order a player would. Stopped time is
 * measured by the physics step count, which stands still while frames go on. Whether a menu scene
 * is registered decides where leaving leads.
 */
using Flickblade.Game.Pause;
using Flickblade.Platform.Scenes;
using Flickblade.Tests.Support;

namespace Flickblade.Tests.Game.Pause;

public sealed class PausePanelTests
{
    /// <summary>
    /// The component is assigned inside the scene builder, which runs during Bare.Run, so it is set
    /// by the time the pair is returned.
    /// </summary>
    private static (GameRun, PausePanel) Paused(params SceneDefinition[] more)
    {
        PausePanel pause = null!;
        var run = Bare.Run(
            scene =>
            {
                var panel = scene.Create("Pause Panel", active: false);
                pause = scene.Create("Timestopfunc").Add(new PausePanel { Panel = panel });
            },
            more
        );
        return (run, pause);
    }

    [Fact]
    public void Pausing_stops_game_time_and_going_on_gives_it_back()
    {
        var (run, pause) = Paused();
        pause.Timestopfunc();
        var steps = run.Clock.StepCount;
        run.Frames(30);
        Assert.Equal(steps, run.Clock.StepCount);
        Assert.True(pause.IsOpen);
        pause.GoOn();
        run.Frames(30);
        Assert.True(run.Clock.StepCount > steps);
        Assert.False(pause.IsOpen);
    }

    [Fact]
    public void Going_on_keeps_time_stopped_when_it_was_stopped_before_the_pause()
    {
        var (run, pause) = Paused();
        // Time is already stopped by something else, and the pause is asked for twice. Going on
        // must give back this 0; restoring a fixed 1 would fail.
        run.Clock.TimeScale = 0;
        pause.Timestopfunc();
        pause.Timestopfunc();
        pause.GoOn();
        Assert.Equal(0, run.Clock.TimeScale);
    }

    [Fact]
    public void Leaving_plays_the_fight_again_with_time_running_while_there_is_no_menu()
    {
        var (run, pause) = Paused();
        // The reloaded scene has the same name, so only comparing the objects can show that a new
        // one was started.
        var scene = run.Scene;
        pause.Timestopfunc();
        pause.Leave();
        run.Frames(1);
        Assert.NotSame(scene, run.Scene);
        Assert.Equal("first", run.Scene.Name);
        Assert.Equal(1, run.Clock.TimeScale);
    }

    [Fact]
    public void Leaving_goes_to_the_menu_once_there_is_one()
    {
        var (run, pause) = Paused(new SceneDefinition(PausePanel.MenuScene, _ => { }));
        pause.Timestopfunc();
        pause.Leave();
        run.Frames(1);
        Assert.Equal(PausePanel.MenuScene, run.Scene.Name);
        // The clock outlives the scene, so without being reset the menu would open with time still
        // stopped.
        Assert.Equal(1, run.Clock.TimeScale);
    }
}
