/*
 * Checks how the computer-driven arm decides: the weights a level gives its choices, how often
 * those choices come up, and when the first one is made. A test builds an arm with AiMaster on and
 * sets the level with SetWeights, then either calls lul to take a decision at once or steps the
 * bench until the arm takes one itself. The weights are set first because the decision draws on
 * them.
 */
using Flickblade.Game.Fighters;

namespace Flickblade.Tests.Game.Fighters;

public sealed class ComputerTests
{
    // Level, then seek, wander, shield, jump, idle as the draw sees them, and the weapon power's share of seeks in percent.
    [Theory]
    [InlineData(1, 16, 24, 1, 2, 32, 2)]
    [InlineData(4, 49, 15, 1, 8, 20, 32)]
    [InlineData(7, 82, 6, 24, 14, 8, 65)]
    [InlineData(9, 104, 0, 30, 18, 0, 97)]
    [InlineData(10, 115, -3, 33, 20, -4, 100)]
    public void The_weights_follow_the_level(
        int level,
        int seek,
        int wander,
        int shield,
        int jump,
        int idle,
        int firePercent
    )
    {
        var b = new ArmBench(a => a.AiMaster = true);
        b.Arm.SetWeights(level);
        b.Arm.lul();
        Assert.Equal(
            (seek, wander, shield, jump, idle),
            (b.Arm.R_Cherche, b.Arm.R_Random, b.Arm.R_Shield, b.Arm.R_Jump, b.Arm.R_Rienfaire)
        );
        // The share is R_Ability plus one, capped at 100, so level 1 holds 1 and fires on 2
        // percent.
        Assert.Equal(firePercent, Math.Min(100, b.Arm.R_Ability + 1));
    }

    [Theory]
    [InlineData(1, 0.0, 0.06)]
    [InlineData(9, 0.93, 1.0)]
    [InlineData(10, 1.0, 1.0)]
    public void The_computer_fires_on_its_share_of_seek_decisions_and_never_wanders_from_level_nine(
        int level,
        double least,
        double most
    )
    {
        var b = new ArmBench(a => a.AiMaster = true);
        b.Arm.SetWeights(level);
        int seeks = 0,
            fires = 0,
            idle = 0;
        for (var i = 0; i < 2000; i++)
        {
            b.Arm.lul();
            if (b.Arm.LastChoice == PlayerDirection.Choice.Seek)
            {
                seeks++;
                if (b.Arm.ability == 0)
                    fires++;
            }
            if (b.Arm.LastChoice is PlayerDirection.Choice.Wander or PlayerDirection.Choice.Idle)
                idle++;
        }
        // The bounds leave room for chance around the shares in the table above: 2 percent may
        // reach 6, 97 may fall to 93, but level 10 has to fire on every seek.
        Assert.InRange(fires / (double)seeks, least, most);
        if (level >= 9)
            Assert.Equal(0, idle);
    }

    [Fact]
    public void The_first_decision_comes_half_a_second_after_the_start_and_seeks_the_chased_body()
    {
        var b = new ArmBench(a => a.AiMaster = true);
        Assert.True(b.Arm.AI);
        // From level 33 every decision seeks and fires.
        b.Arm.SetWeights(40);
        // The chased body "Corps" sits at the origin, left of the arm end.
        Assert.Equal(-1f, b.Arm.direction.X, 3);
        // Ability is still 1 after 23 steps and 0 after the 24th, so a delay one step shorter or
        // longer fails.
        b.Step(23);
        Assert.Equal(1f, b.Arm.ability);
        b.Step(1);
        Assert.Equal(0f, b.Arm.ability);
    }
}
