/*
 * Checks how DestroyerManager counts steps while its object is shown and hides it when the count
 * reaches timeToDesactive. Hidden() makes an object that has not yet been shown, and StepsShown()
 * shows it and measures its life. Showing the object or enabling the component sets the count back
 * to zero, so a custom count has to be written afterwards.
 */
using Flickblade.Game.Weapons.Effects;
using Flickblade.Platform.Scenes;
using Flickblade.Tests.Support;

namespace Flickblade.Tests.Game.Weapons.Effects;

public sealed class DestroyerManagerTests
{
    private static (GameRun Run, DestroyerManager Life) Hidden(int lifetime)
    {
        DestroyerManager life = null!;
        var run = Bare.Run(scene =>
            life = scene
                .Create("spark", active: false)
                .Add(new DestroyerManager { timeToDesactive = lifetime })
        );
        return (run, life);
    }

    /// <summary>Shows the object, lets <paramref name="afterShowing"/> write to it, and counts the steps until it hides.</summary>
    private static int StepsShown(GameRun run, DestroyerManager life, Action? afterShowing = null)
    {
        life.Object.SetActive(true);
        // Runs after the object is shown, because showing resets the count and would wipe out an
        // earlier write.
        afterShowing?.Invoke();
        for (var step = 1; step <= 500; step++)
        {
            run.Frames(1, 0.02);
            if (!life.Object.ActiveSelf)
                return step;
        }
        // -1 means the object was still visible after 500 steps.
        return -1;
    }

    /// <summary>
    /// The limit is checked only during a step, so a lifetime of zero or less still gives one
    /// visible step.
    /// </summary>
    [Theory]
    [InlineData(50, 50)]
    [InlineData(1, 1)]
    [InlineData(0, 1)]
    [InlineData(-7, 1)]
    public void An_object_hides_on_the_step_its_lifetime_runs_out(int lifetime, int hidesOn)
    {
        var (run, life) = Hidden(lifetime);
        Assert.Equal(hidesOn, StepsShown(run, life));
    }

    [Fact]
    public void Each_showing_starts_a_new_life_and_a_count_written_after_showing_overrides_it()
    {
        var (run, life) = Hidden(50);
        life.Object.SetActive(true);
        run.Frames(30, 0.02);
        life.Object.SetActive(false);
        Assert.Equal(50, StepsShown(run, life));
        // From -30 the count needs 30 steps to reach zero and 50 more to reach the lifetime, so
        // 80.
        Assert.Equal(80, StepsShown(run, life, () => life.time = -30));
    }

    [Fact]
    public void A_count_pushed_past_the_lifetime_hides_on_the_next_step_not_at_the_write()
    {
        var (run, life) = Hidden(50);
        life.Object.SetActive(true);
        run.Frames(5, 0.02);
        life.time = 60;
        Assert.True(life.Object.ActiveSelf);
        run.Frames(1, 0.02);
        Assert.False(life.Object.ActiveSelf);
        // The count is cleared on hiding as well, not left at 60 or 61.
        Assert.Equal(0, life.time);
    }

    [Fact]
    public void Switching_the_component_off_freezes_the_count_and_on_again_restarts_it()
    {
        var (run, life) = Hidden(50);
        life.Object.SetActive(true);
        run.Frames(40, 0.02);
        life.Enabled = false;
        run.Frames(40, 0.02);
        Assert.Equal(40, life.time);
        life.Enabled = true;
        Assert.Equal(0, life.time);
        // The 40 steps counted before the pause are lost, so a full 50 are needed: 49 leave the
        // object visible and the next one hides it.
        run.Frames(49, 0.02);
        Assert.True(life.Object.ActiveSelf);
        run.Frames(1, 0.02);
        Assert.False(life.Object.ActiveSelf);
    }
}
