/*
 * Checks two survival pieces in small bare scenes: the component that swaps the joystick for the
 * win panel, and the pad that throws bodies upwards. The panel test varies the stored mode and the
 * number of tagged objects, then reads both objects after three frames. The pad test lets real
 * physics carry two balls into a trigger and compares their speeds.
 */
using System.Numerics;
using Flickblade.Game.Fighters;
using Flickblade.Game.Menus;
using Flickblade.Game.SceneContract;
using Flickblade.Game.Survival;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;
using Flickblade.Tests.Support;

namespace Flickblade.Tests.Game.Survival;

/// <summary>The survival win panel against the count of objects tagged "efface", and the launch pad's throw.</summary>
public sealed class SurvivalFinishTests
{
    /// <summary>
    /// None left must not count as a win, and neither must one left outside survival.
    /// </summary>
    [Theory]
    [InlineData(1, 3, false)]
    [InlineData(1, 1, true)]
    [InlineData(1, 0, false)]
    [InlineData(0, 1, false)]
    public void The_win_panel_shows_in_survival_only_when_exactly_one_erasable_object_is_left(
        int survival,
        int left,
        bool shown
    )
    {
        SceneObject panel = null!,
            stick = null!;
        var run = Bare.Run(scene =>
        {
            scene.Run.Store.SetInt(Keys.Survival, survival);
            // The panel starts hidden and the joystick shown, so a case that expects no win passes
            // only if both are left as they were.
            panel = scene.Create("survivalwinpanel", active: false);
            stick = scene.Create("Left Joystick");
            scene.Create("Bar").Add(new HealthPower { SurvivalModeOff = survival == 0 });
            for (var i = 0; i < left; i++)
                scene.Create($"Left {i}").Tag = Tag.Erase;
            scene
                .Create("survivalfinish")
                .Add(new survivalfinish { survivalwinpanel = panel, leftjoy = stick });
        });
        run.Frames(3);
        Assert.Equal(shown, panel.ActiveSelf);
        Assert.Equal(!shown, stick.ActiveSelf);
    }

    [Fact]
    public void A_launch_pad_throws_a_body_up_and_leaves_a_faster_one_alone()
    {
        Body slow = null!,
            fast = null!;
        var run = Bare.Run(scene =>
        {
            var pad = scene.Create("Pad");
            // The trigger reaches from -1 to 1 in height. The slow ball starts with its underside
            // at 1 and falls in, while the fast one has 4.5 units to climb first. Ten units
            // between them keep the balls from meeting.
            pad.Add(new BoxCollider { Size = new Vector2(20, 2), IsTrigger = true });
            pad.Add(new LaunchPad { LaunchSpeed = 30 });
            slow = Ball(scene, new Vector2(-5, 1.5f));
            fast = Ball(scene, new Vector2(5, -6));
        });
        run.Frames(1);
        // Shot up from below, it is still rising faster than the pad throws when it passes through.
        fast.Velocity = new Vector2(0, 45);
        run.Frames(12);
        // Gravity takes some of the 30 back after the throw, hence a range below it instead of an
        // exact speed.
        Assert.InRange(slow.Velocity.Y, 20, 30);
        Assert.True(fast.Velocity.Y > 30, $"{fast.Velocity.Y}");
    }

    private static Body Ball(Scene scene, Vector2 at)
    {
        var o = scene.Create("Ball");
        o.Position = at;
        var body = o.Add(new Body { Mass = 1 });
        o.Add(new CircleCollider { Radius = 0.5f });
        return body;
    }
}
