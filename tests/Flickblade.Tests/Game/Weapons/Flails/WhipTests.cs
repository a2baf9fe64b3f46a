using System.Numerics;
using Flickblade.Game.Weapons.Flails;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Input;
using Flickblade.Tests.Game.Weapons.Steered;

namespace Flickblade.Tests.Game.Weapons.Flails;

public sealed class WhipTests
{
    /// <summary>The head on a weightless body at the origin, the hand two units to its left, and a four-point rope.</summary>
    private static StandInArm<whip> Whip() =>
        new(
            new whip { IsBlue = true },
            more: (scene, a) =>
            {
                var hand = scene.Create("hand", a.Figure);
                hand.Position = new Vector2(-2, 0);
                a.Weapon.Bras = hand;
                a.Weapon.PositionCible = scene.Create("target", a.Figure);
                var rope = scene.Create("rope", a.Figure).Add(new LineView());
                rope.SetPointCount(4);
                a.Weapon.filDuYoyo = rope;
                a.Weapon.ImageIsReady = a.Weapon.Object.Add(new SpriteView());
            }
        );

    /// <summary>
    /// With the stick at rest the target stays on the hand, at -2, and the cube is -8; fully pushed
    /// it lies at -2 + 10 = 8, and the cube is 512. Times 0.02 twice, the expected speeds are
    /// -0.0032 and 0.2048.
    /// </summary>
    [Theory]
    [InlineData(false, -2f, -2 * 4)]
    [InlineData(true, 8f, 8 * 64)]
    public void The_head_is_drawn_to_a_target_ten_units_beyond_the_hand_at_full_deflection_with_the_cube_of_its_distance(
        bool pushed,
        float targetX,
        float pull
    )
    {
        var arm = Whip();
        if (pushed)
            arm.Hold(StickKey.LeftRight);
        arm.Steps(1);
        Assert.Equal(new Vector2(targetX, 0), arm.Weapon.PositionCible!.Position);
        // A force of distance³ for one step, on a mass of 1.
        Assert.Equal(pull * 0.02f * 0.02f, arm.Body.Velocity.X, 4);
    }

    [Fact]
    public void The_rope_bends_through_its_middle_and_the_whip_always_shows_ready()
    {
        var arm = Whip();
        Flick.AfterWarmUp(arm);
        var rope = arm.Weapon.filDuYoyo!;
        var head = arm.Body.BodyPosition;
        // The head may have moved by now, so the midpoint is taken from its present position; both
        // inner points must lie there.
        var middle = (head + new Vector2(-2, 0)) / 2;
        Assert.Equal(
            [head, middle, middle, new Vector2(-2, 0)],
            Enumerable.Range(0, 4).Select(rope.GetPoint)
        );
        Assert.Equal(Yoyo.ImageBlue, arm.Weapon.ImageIsReady!.Color);
    }
}
