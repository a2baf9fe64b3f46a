/*
 * Checks how legs and feet answer the arm and the ground: the knee's angle limits, and the
 * strength and length of a foot's lift. Each test builds an arena, sets the fields of the left
 * figure's leg or foot, and runs steps so that the components work out the result.
 */
using Flickblade.Game.Fighters;
using Flickblade.Platform.Physics;
using Flickblade.Tests.Content.Figures;

namespace Flickblade.Tests.Game.Fighters;

public sealed class LegsTests
{
    [Theory]
    [InlineData(0f, 1, -40f, 0f)]
    [InlineData(0f, 2, 0f, 40f)]
    [InlineData(0.05f, 1, -90f, 0f)]
    [InlineData(0.5f, 1, 0f, 90f)]
    [InlineData(-0.5f, 2, -90f, 0f)]
    public void The_foot_range_follows_the_arm_direction_and_the_gait_state(
        float ax,
        int state,
        float lower,
        float upper
    )
    {
        var a = new Arena();
        var leg = a.Blue.Legs[0];
        a.Step();
        // The arm's own component is switched off so that the step cannot replace the direction
        // written next.
        leg.BrasMove!.Enabled = false;
        leg.BrasMove.direction = new System.Numerics.Vector2(ax, 0);
        leg.state = state;
        // The other leg gets the opposite state: 3 - 1 = 2 and 3 - 2 = 1.
        leg.autrejambe!.state = 3 - state;
        a.Step();
        var knee = leg.pied!.Get<HingeJoint>()!;
        Assert.Equal((lower, upper), (knee.LowerAngle, knee.UpperAngle));
    }

    [Fact]
    public void A_foot_on_ground_lifts_by_its_strength_and_stops_lifting_after_a_hundred_steps()
    {
        var a = new Arena();
        var foot = a.Blue.Feet[0];
        a.Step(3);
        Assert.Equal(2 + 5.5f, foot.jump.Y);
        foot.haut = true;
        foot.TimeControll = 100;
        a.Step();
        Assert.False(foot.haut);
    }

    [Fact]
    public void A_foot_on_bouncy_ground_lifts_at_25_whatever_its_strength()
    {
        var a = new Arena(more: scene => scene.Find("Sol")!.Tag = "rebond");
        // The strength is set well above 25, so the result shows a fixed lift and not merely an
        // upper or lower limit that 5.5 would meet.
        a.Blue.Feet[0].puissanceJump = 40;
        a.Step(3);
        Assert.Equal(25f, a.Blue.Feet[0].jump.Y);
        Assert.True(a.Blue.Arm.ColTime > 90);
    }
}
