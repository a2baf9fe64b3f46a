using System.Numerics;

namespace Flickblade.Platform.Input;

/// <summary>
/// The keys' and pads' share of the two sticks. Letting go is what flicks, so a diagonal whose two
/// keys are released a few hundredths of a second apart still lets go diagonally, and rolling from one
/// key to the next never passes through rest.
/// </summary>
public sealed class KeySticks
{
    /// <summary>How long a diagonal survives the release of one of its keys, in seconds.</summary>
    public const float DiagonalGraceSeconds = 0.08f;

    /// <summary>A pad stick's rest zone, as a share of its travel.</summary>
    public const float PadDeadZone = 0.2f;

    private sealed class Side
    {
        /// <summary>When each key (up, down, left, right) went down, 0 while it is up; the later of two opposites wins.</summary>
        public readonly long[] PressedAt = new long[4];
        public Vector2 Held;
        public Vector2 Shown;
        public double GraceUntil;
        public Vector2 Pad;

        public Vector2 Keys()
        {
            float Axis(int negative, int positive) =>
                PressedAt[positive] == 0 && PressedAt[negative] == 0 ? 0
                : PressedAt[positive] > PressedAt[negative] ? 1
                : -1;
            return new Vector2(Axis(2, 3), Axis(1, 0));
        }
    }

    private readonly Side[] sides = [new(), new()];
    private long presses;

    /// <summary>The side's direction from keys or pad: unit length, or zero at rest.</summary>
    public Vector2 Direction(StickSide side) => sides[(int)side].Shown;

    /// <summary>Whether a key or the pad holds the side's stick away from rest.</summary>
    public bool Held(StickSide side) => sides[(int)side].Shown != Vector2.Zero;

    internal void Update(HostInput input, float realSeconds, double now)
    {
        if (input.FocusLost)
        {
            foreach (var s in sides)
            {
                Array.Clear(s.PressedAt);
                s.Held = Vector2.Zero;
                s.GraceUntil = 0;
            }
            input.Pads[0] = input.Pads[1] = Vector2.Zero;
        }
        foreach (var (key, down) in input.Keys)
        {
            var s = sides[(int)key / 4];
            var k = (int)key % 4;
            if (!down)
                s.PressedAt[k] = 0;
            else if (s.PressedAt[k] == 0)
                s.PressedAt[k] = ++presses;
        }
        for (var i = 0; i < 2; i++)
        {
            var s = sides[i];
            var pad = input.Pads[i];
            s.Pad = pad.Length() < PadDeadZone ? Vector2.Zero : Vector2.Normalize(pad);
            var keys = s.Keys();
            var heldDiagonal = s.Held.X != 0 && s.Held.Y != 0;
            var straight = (keys.X == 0) != (keys.Y == 0);
            var partOfDiagonal =
                heldDiagonal && straight && (keys.X == s.Held.X || keys.Y == s.Held.Y);
            if (partOfDiagonal)
            {
                if (s.GraceUntil == 0)
                    s.GraceUntil = now + DiagonalGraceSeconds;
                if (now >= s.GraceUntil)
                    s.Held = keys;
            }
            else
            {
                s.GraceUntil = 0;
                s.Held = keys;
            }
            var dir = s.Held != Vector2.Zero ? Vector2.Normalize(s.Held) : Vector2.Zero;
            s.Shown = s.Pad != Vector2.Zero ? s.Pad : dir;
        }
    }
}
