/*
 * Checks how a tilted body is turned upright and how a stun delays that. The helper makes one body
 * with no gravity or angular drag, so that only the balancing turns it; the tests step it by 0.02
 * s and read the turning speed, the stun and the angle.
 */
using System.Numerics;
using Flickblade.Game.Fighters;
using Flickblade.Platform.Physics;
using Flickblade.Tests.Support;

namespace Flickblade.Tests.Game.Fighters;

public sealed class BalanceTests
{
    private static (Flickblade.Platform.Scenes.GameRun, Body, Balanced) Part(
        float angle,
        float stun = 0
    )
    {
        Body body = null!;
        Balanced balance = null!;
        var run = Bare.Run(scene =>
        {
            scene.Physics.Gravity = Vector2.Zero;
            var o = scene.Create("Corps");
            o.Rotation = angle;
            body = o.Add(
                new Body
                {
                    Mass = 1.6f,
                    Inertia = 3.5f,
                    AngularDrag = 0,
                }
            );
            balance = o.Add(new Balanced { stun = stun });
        });
        return (run, body, balance);
    }

    /// <summary>
    /// At 30 degrees, -5000 * sin(15) is -1294.1. 350 counts as -10, the shorter way round, and so
    /// gives +435.8.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(30f, -1294.1f)]
    [InlineData(-60f, 2500f)]
    [InlineData(350f, 435.8f)]
    public void A_tilted_part_turns_back_at_minus_5000_times_the_sine_of_half_its_tilt(
        float angle,
        float speed
    )
    {
        var (run, _, balance) = Part(angle);
        run.Frames(1, 0.02);
        Assert.Equal(speed, balance.revSpeed, 0);
    }

    [Fact]
    public void A_stun_of_ten_keeps_the_part_from_turning_for_seven_steps()
    {
        var (run, body, balance) = Part(30, stun: 10);
        var stuns = new List<float>();
        for (var i = 0; i < 7; i++)
        {
            run.Frames(1, 0.02);
            stuns.Add(MathF.Round(balance.stun, 2));
            Assert.Equal(30, body.BodyRotation, 2);
        }
        // Each step takes 1 off the stun and divides by 1.1: (10 - 1) / 1.1 = 8.18, then 7.18 /
        // 1.1 = 6.53. From 0.26 the eighth step would go below 0, and the part is free to turn.
        Assert.Equal([8.18f, 6.53f, 5.03f, 3.66f, 2.42f, 1.29f, 0.26f], stuns);
        run.Frames(2, 0.02);
        Assert.True(body.BodyRotation < 29, $"{body.BodyRotation}");
    }
}
