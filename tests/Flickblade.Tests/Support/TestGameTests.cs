/*
 * Checks the TestGame harness against the proving ground scene: taps, stick keys, drags,
 * relaunches and repeatable runs. Each test launches its own game on a new data folder, feeds
 * input through the harness, then reads the scene or the store. The using declarations matter to
 * the result, because disposing a game fails the test on any fault it did not expect.
 */
using System.Numerics;
using Flickblade.Content;
using Flickblade.Platform.Input;
using Xunit;

namespace Flickblade.Tests.Support;

/// <summary>The harness plays the proving ground through the same input a player's window gives.</summary>
public sealed class TestGameTests
{
    [Fact]
    public void Tapping_Drop_drops_a_box()
    {
        using var game = TestGame.Launch(scene: GameContent.ProvingGround);
        game.Wait(0.5);
        // Counted after the wait, so boxes already in the scene do not matter; only the one added
        // by the tap is measured.
        var before = game.CountActive("Box");

        game.Tap("Drop");

        Assert.Equal(before + 1, game.CountActive("Box"));
    }

    [Fact]
    public void A_tap_lands_where_the_button_is_drawn_after_a_resize()
    {
        using var game = TestGame.Launch(
            width: 1280,
            height: 720,
            scene: GameContent.ProvingGround
        );
        game.Wait(0.2).Resize(1000, 600);
        var before = game.CountActive("Box");

        game.Tap("Drop");
        // A tap just outside the drawn button, above its top edge, clicks nothing.
        var drop = game.ScreenPointOf("Drop");
        // Window pixels count down from the top, so taking 60 from Y moves the point up the
        // screen.
        var above = drop - new Vector2(0, 60);
        game.Run.Input.PointerDown(0, above);
        game.Frames();
        game.Run.Input.PointerUp(0, above);
        game.Frames();

        // One box for both touches together: the tap adds it, and the touch above the button must
        // add none.
        Assert.Equal(before + 1, game.CountActive("Box"));
    }

    /// <summary>
    /// Each row holds the keys, their stick and the direction expected at full length 1. Two keys
    /// at right angles give 0.7071 on each axis, as 0.7071² + 0.7071² is about 1. Press sends keys
    /// in array order, so the last row expects down, pressed second, to win over up.
    /// </summary>
    public static TheoryData<StickKey[], StickSide, float, float> Keys =>
        new()
        {
            { [StickKey.LeftUp], StickSide.Left, 0, 1 },
            { [StickKey.LeftLeft, StickKey.LeftDown], StickSide.Left, -0.7071f, -0.7071f },
            { [StickKey.RightRight], StickSide.Right, 1, 0 },
            { [StickKey.RightUp, StickKey.RightDown], StickSide.Right, 0, -1 },
        };

    [Theory]
    [MemberData(nameof(Keys))]
    public void Held_keys_point_their_stick(StickKey[] keys, StickSide side, float x, float y)
    {
        using var game = TestGame.Launch(scene: GameContent.ProvingGround);
        var stick = game
            .Scene.Find(side == StickSide.Left ? "Left Stick" : "Right Stick")!
            .Get<StickControl>()!;
        var other = game
            .Scene.Find(side == StickSide.Left ? "Right Stick" : "Left Stick")!
            .Get<StickControl>()!;

        game.Press(keys).Frames(2);

        // Direction is scaled by MaxLength, so dividing brings it to the unit length used in the
        // rows.
        var shown = stick.Direction / StickControl.MaxLength;
        Assert.Equal(x, shown.X, 0.01f);
        Assert.Equal(y, shown.Y, 0.01f);
        Assert.Equal(Vector2.Zero, other.Direction);
        // Keys must drive the stick without showing up as a touch.
        Assert.Equal(0, game.Run.Touches.Count);
    }

    [Fact]
    public void A_flick_with_keys_lets_the_stick_go_back_to_rest()
    {
        using var game = TestGame.Launch(scene: GameContent.ProvingGround);
        var stick = game.Scene.Find("Left Stick")!.Get<StickControl>()!;

        game.Press(StickKey.LeftRight);
        Assert.True(stick.Touching);
        game.Wait(0.3).Release(StickKey.LeftRight).Wait(0.2);

        Assert.False(stick.Touching);
        Assert.Equal(Vector2.Zero, stick.Direction);
    }

    [Fact]
    public void A_finger_dragged_from_the_left_half_works_the_left_stick()
    {
        using var game = TestGame.Launch(scene: GameContent.ProvingGround);
        var stick = game.Scene.Find("Left Stick")!.Get<StickControl>()!;
        // X 300 lies left of the middle of the default 1280 pixel width. The drag then goes from Y
        // 400 up to 200, which the stick must read as positive Y.
        var from = new Vector2(300, 400);

        game.Drag(from, from + new Vector2(0, -200));

        Assert.True(stick.Touching);
        Assert.True(
            stick.Direction.Y > 0.9f * StickControl.MaxLength,
            $"The stick reads {stick.Direction}."
        );
        // Drag leaves the finger down, so it is lifted where the drag ended before the stick is
        // expected at rest.
        game.Lift(from + new Vector2(0, -200)).Frames();
        Assert.Equal(Vector2.Zero, stick.Direction);
    }

    [Fact]
    public void A_relaunch_keeps_what_the_store_held()
    {
        using var first = TestGame.Launch(scene: GameContent.ProvingGround);
        first.Store.SetInt("coins", 37);
        first.Store.SetString("name", "Blue");
        first.Frames();

        // Relaunch shuts the first run down before opening the same folder again. The second game
        // is disposed first and deletes that folder; the first then finds it gone, and Dispose
        // swallows that exception.
        using var second = first.Relaunch();

        Assert.Equal(37, second.Store.GetInt("coins"));
        Assert.Equal("Blue", second.Store.GetString("name"));
    }

    [Fact]
    public void The_same_seed_and_input_give_the_same_boxes()
    {
        (float, float)[] Play()
        {
            using var game = TestGame.Launch(seed: 7, scene: GameContent.ProvingGround);
            game.Tap("Drop").Tap("Drop").Wait(1);
            return game
                .Scene.RootObjects.Where(o => o.Name == "Box")
                .Select(o => (o.Position.X, o.Position.Y))
                .ToArray();
        }

        // Compares exact floats in root object order, with no tolerance, so any drift between the
        // two runs fails.
        Assert.Equal(Play(), Play());
    }
}
