/*
 * Each test builds its own Arena, usually lets the figure settle for a second, holds keys and
 * steps the simulation while sampling body positions. Peaks, worst cases and first arrivals are
 * tracked step by step, because the state at the end would miss them. Limits are in world units,
 * degrees and steps of 0.02 s, and are loose enough to describe how the figure feels, not exact
 * paths.
 */
using System.Numerics;
using Flickblade.Platform.Input;

namespace Flickblade.Tests.Content.Figures;

/// <summary>The built figure on flat ground, steered through the keys of the right stick.</summary>
public sealed class FigureFeelTests
{
    /// <summary>
    /// Advances the simulation itself and returns the highest point the lower foot reached, so both
    /// feet must leave the ground to count. Starting from 0, it never returns a negative height.
    /// </summary>
    private static float Rise(Arena a, int steps)
    {
        var top = 0f;
        for (var i = 0; i < steps; i++)
        {
            a.Step();
            top = MathF.Max(top, Arena.FeetHeight(a.Blue));
        }
        return top;
    }

    [Fact]
    public void With_the_stick_released_it_stands_upright_for_thirty_seconds()
    {
        var a = new Arena();
        a.Seconds(1);
        var lowestHead = float.MaxValue;
        var worstTilt = 0f;
        // 1500 steps of 0.02 s make the thirty seconds. Checking each one catches a stumble the
        // figure recovers from.
        for (var i = 0; i < 1500; i++)
        {
            a.Step();
            lowestHead = MathF.Min(lowestHead, a.Blue.Head.BodyPosition.Y);
            worstTilt = MathF.Max(worstTilt, Arena.Tilt(a.Blue));
        }
        Assert.True(worstTilt < 5, $"tilt {worstTilt}");
        Assert.True(lowestHead > 4.8f, $"head {lowestHead}");
        Assert.InRange(a.Blue.UpperTorso.BodyPosition.X, -1f, 1f);
    }

    // Dropped from high enough that no part starts inside the floor.
    [Theory]
    [InlineData(90f, 2.5f)]
    [InlineData(-90f, 8f)]
    [InlineData(180f, 7.5f)]
    public void Knocked_flat_it_gets_up_within_three_seconds(float tilt, float height)
    {
        var a = new Arena(tilt: tilt, dropHeight: height);
        var upAt = -1;
        // 150 steps are three seconds, and the loop ends at the first upright step. Tilt alone is
        // not enough: the head must also be above 4, which rules out an upright torso on folded
        // legs.
        for (var i = 0; i < 150 && upAt < 0; i++)
        {
            a.Step();
            if (Arena.Tilt(a.Blue) < 15 && a.Blue.Head.BodyPosition.Y > 4)
                upAt = i;
        }
        Assert.True(
            upAt >= 0,
            $"still down: tilt {Arena.Tilt(a.Blue)}, head {a.Blue.Head.BodyPosition.Y}"
        );
    }

    [Fact]
    public void It_runs_right_and_left_at_about_the_same_speed_on_striding_legs()
    {
        var a = new Arena();
        a.Seconds(1);
        float Run(StickKey key)
        {
            a.Hold(key);
            // Gets the figure up to speed before measuring; on the second call it also absorbs the
            // turn from running right.
            a.Seconds(1.5f);
            var from = a.Blue.UpperTorso.BodyPosition.X;
            var swaps = 0;
            var last = a.Blue.Legs[0].state;
            for (var i = 0; i < 100; i++)
            {
                a.Step();
                if (a.Blue.Legs[0].state != last)
                    swaps++;
                last = a.Blue.Legs[0].state;
            }
            a.Let(key);
            Assert.True(swaps >= 4, $"{swaps} leg swaps in 2 s");
            // The 100 measured steps last 2 s, so halving the distance gives units per second. The
            // result is signed, hence the minus on the leftward run.
            return (a.Blue.UpperTorso.BodyPosition.X - from) / 2;
        }
        var right = Run(StickKey.RightRight);
        var left = -Run(StickKey.RightLeft);
        Assert.True(right > 8 && left > 8, $"right {right}, left {left}");
        Assert.InRange(right / left, 0.85f, 1.15f);
        Assert.True(a.Blue.Head.BodyPosition.Y > 4.5f);
    }

    [Fact]
    public void A_hop_lifts_the_feet_by_half_the_figure_and_a_power_jump_clears_fourteen_units()
    {
        var a = new Arena();
        a.Seconds(1);
        a.Hold(StickKey.RightUp);
        // The key is held for 40 steps, 0.8 s, and the peak may come during the hold or after
        // release, so both stretches are measured and the higher one kept.
        var hop = Rise(a, 40);
        a.Let(StickKey.RightUp);
        hop = MathF.Max(hop, Rise(a, 100));
        Assert.True(hop >= 2.8f, $"hop {hop}");

        a.Seconds(2);
        a.Hold(StickKey.RightUp);
        // Held for 46 steps, 0.92 s, slightly longer than for the hop, after a two-second pause to
        // land and settle.
        var jump = Rise(a, 46);
        a.Let(StickKey.RightUp);
        jump = MathF.Max(jump, Rise(a, 150));
        Assert.True(jump >= 14, $"power jump {jump}");
    }

    // Swinging over to the other side passes the blade through its upright, where the pull on it is weakest.
    [Theory]
    [InlineData(StickKey.RightRight, StickKey.RightDown, 0.5f)]
    [InlineData(StickKey.RightLeft, StickKey.RightDown, 0.8f)]
    [InlineData(StickKey.RightLeft, null, 0.8f)]
    public void The_blade_swings_to_the_stick_within_a_moment(
        StickKey first,
        StickKey? second,
        float seconds
    )
    {
        var a = new Arena();
        a.Seconds(1);
        a.Hold(first);
        if (second is { } s)
            a.Hold(s);
        // One step lets the held keys show in the stick's direction. Normalizing a zero direction
        // would give NaN, and the angle test below could then never succeed.
        a.Step();
        var want = Vector2.Normalize(a.Run.Sticks.Direction(StickSide.Right));
        var blade = a.Blue.Weapon.Root;
        var reached = -1;
        for (var i = 0; i < seconds / 0.02f && reached < 0; i++)
        {
            a.Step();
            // The blade's own up axis in world space, taken as the difference of two points so
            // that its position cancels out.
            var along = blade.TransformPoint(new Vector2(0, 1)) - blade.Position;
            // Rounding can push the dot product of two unit vectors just past 1, where Acos
            // returns NaN; the clamp prevents that.
            var off = MathF.Acos(Math.Clamp(Vector2.Dot(Vector2.Normalize(along), want), -1, 1));
            if (off < 20 * MathF.PI / 180)
                reached = i;
        }
        Assert.True(reached >= 0, "blade never came within 20 degrees of the stick");
    }

    [Fact]
    public void Holding_the_stick_down_raises_the_shield_around_the_torso()
    {
        var a = new Arena();
        a.Seconds(1);
        a.Hold(StickKey.RightDown);
        // After 1 s the shield must be out and near the torso; its size is checked only 0.4 s
        // later, which leaves it time to grow.
        a.Step(50);
        Assert.True(a.Blue.Shield.Object.ActiveInScene);
        Assert.True(
            Vector2.Distance(a.Blue.Shield.Object.Position, a.Blue.UpperTorso.BodyPosition) < 1.5f
        );
        a.Step(20);
        Assert.True(a.Blue.Shield.size > 3);
    }
}
