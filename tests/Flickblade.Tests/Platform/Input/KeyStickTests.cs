/*
 * Plays timed key presses and releases into a run and checks the left stick's direction frame by
 * frame. `Play` turns a list of events into one direction per frame, so an index into its result
 * is a frame number and each frame is 0.01 s. The tests then look at the moments round a release,
 * where keys let go slightly apart must not bend the direction or drop it to rest.
 */
using System.Numerics;
using Flickblade.Platform.Input;
using Flickblade.Tests.Support;

namespace Flickblade.Tests.Platform.Input;

public sealed class KeyStickTests
{
    /// <summary>Plays key events, one step per frame of 1/100 s, and returns what the left stick showed each frame.</summary>
    private static List<Vector2> Play(params (int Frame, StickKey Key, bool Down)[] events)
    {
        var run = Bare.Run(_ => { });
        var shown = new List<Vector2>();
        // The 20 extra frames leave 0.2 s after the last event for the stick to come to rest.
        var last = events.Max(e => e.Frame) + 20;
        for (var f = 0; f <= last; f++)
        {
            foreach (var e in events.Where(e => e.Frame == f))
                if (e.Down)
                    run.Input.KeyDown(e.Key);
                else
                    run.Input.KeyUp(e.Key);
            // The frame runs after its key events, so entry f already includes what happened in
            // frame f.
            run.Frames(1, 0.01);
            shown.Add(run.Sticks.Direction(StickSide.Left));
        }
        return shown;
    }

    /// <summary>The direction held just before the stick first came back to rest after being pushed.</summary>
    private static Vector2 LetGoFrom(List<Vector2> shown)
    {
        // If the stick never comes to rest the result is zero, which fails the caller's check on
        // direction.
        for (var i = 1; i < shown.Count; i++)
            if (shown[i] == Vector2.Zero && shown[i - 1] != Vector2.Zero)
                return shown[i - 1];
        return Vector2.Zero;
    }

    [Fact]
    public void Releasing_a_diagonal_a_few_hundredths_apart_still_lets_go_diagonally()
    {
        var shown = Play(
            (0, StickKey.LeftUp, true),
            (0, StickKey.LeftRight, true),
            (10, StickKey.LeftUp, false),
            (14, StickKey.LeftRight, false)
        );
        var dir = LetGoFrom(shown);
        // A diagonal of length one has 0.707 on each axis; a single key would leave one axis at
        // zero.
        Assert.True(dir.X > 0.6f && dir.Y > 0.6f, $"let go from {dir}");
    }

    [Fact]
    public void Rolling_from_one_key_to_the_next_never_passes_through_rest()
    {
        var shown = Play(
            (0, StickKey.LeftRight, true),
            (10, StickKey.LeftLeft, true),
            (12, StickKey.LeftRight, false),
            (30, StickKey.LeftLeft, false)
        );
        // Frames 0 to 29 end just before the left key is released, and include frames 10 and 11
        // with both keys down.
        var before = shown.Take(30).ToList();
        Assert.DoesNotContain(Vector2.Zero, before);
        Assert.Equal(-1, before[^1].X, 3);
    }

    [Fact]
    public void A_diagonal_held_longer_than_the_grace_becomes_the_remaining_key()
    {
        var shown = Play(
            (0, StickKey.LeftUp, true),
            (0, StickKey.LeftLeft, true),
            (10, StickKey.LeftLeft, false),
            (40, StickKey.LeftUp, false)
        );
        // Frame 35 is 0.25 s after the left key went up, while the up key is still held.
        Assert.Equal(new Vector2(0, 1), shown[35]);
    }
}
