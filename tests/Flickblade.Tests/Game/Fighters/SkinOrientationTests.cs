/*
 * Checks how an accessory's sprite is mirrored from the aim of an arm driver. Worn builds one
 * accessory in a bare run and hands back the turn component, the arm and the sprite. One test
 * calls inclineTime directly to check the facing rule, and the other lets run time pass to check
 * the timer.
 */
using System.Numerics;
using Flickblade.Game.Fighters;
using Flickblade.Platform.Drawing;
using Flickblade.Tests.Support;

namespace Flickblade.Tests.Game.Fighters;

/// <summary>A worn accessory mirrors towards its fighter's aim a few times a second.</summary>
public sealed class SkinOrientationTests
{
    /// <summary>An accessory following an arm driver that nothing steps, so the test sets the aim.</summary>
    private static (SkinOrientation Turn, PlayerDirection Arm, SpriteView Picture) Worn(
        float orientation,
        bool flipped
    )
    {
        SkinOrientation turn = null!;
        PlayerDirection arm = null!;
        var run = Bare.Run(s =>
        {
            arm = s.Create("bout", active: false).Add(new PlayerDirection());
            var o = s.Create("Accessory");
            o.Add(new SpriteView { FlipX = flipped });
            turn = o.Add(new SkinOrientation { dir = arm, orientation = orientation });
        });
        run.Frames(1);
        return (turn, arm, turn.Get<SpriteView>()!);
    }

    /// <summary>
    /// With orientation 1 an aim of 0.1 changes nothing, so both starting values are tried.
    /// </summary>
    public static TheoryData<float, float, bool, bool> Aims =>
        new()
        {
            // aim x, orientation, flipped before: flipped after
            { 1f, 1f, true, false },
            { -1f, 1f, false, true },
            { 1f, -1f, false, true },
            { 0.1f, 1f, true, true },
            { 0.1f, 1f, false, false },
            { 0f, 1f, false, true },
        };

    [Theory]
    [MemberData(nameof(Aims))]
    public void The_accessory_faces_unmirrored_only_while_the_aim_points_its_way(
        float aimX,
        float orientation,
        bool before,
        bool after
    )
    {
        var (turn, arm, picture) = Worn(orientation, before);
        // The 0.1 row aims at (0.1, 0.5), but the 0 row gives a zero vector because the sign of 0
        // is 0.
        arm.direction = new Vector2(aimX, 0.5f * MathF.Sign(aimX));
        turn.inclineTime();
        Assert.Equal(after, picture.FlipX);
    }

    [Fact]
    public void A_released_stick_keeps_the_last_facing_and_the_turn_waits_for_its_timer()
    {
        var (turn, arm, picture) = Worn(1f, flipped: false);
        arm.direction = new Vector2(-1, 0);
        // Stops 0.1 s before the first turn is due; the next 0.2 s carry the run past it.
        turn.Run.Seconds(SkinOrientation.FirstTurnAfter - 0.1);
        Assert.False(picture.FlipX);
        turn.Run.Seconds(0.2);
        Assert.True(picture.FlipX);
        arm.direction = Vector2.Zero;
        // Two full periods pass, so a turn falls due while the aim is zero.
        turn.Run.Seconds(SkinOrientation.TurnEvery * 2);
        Assert.True(picture.FlipX);
        Assert.Equal(new Vector2(-1, 0), turn.direction);
    }
}
