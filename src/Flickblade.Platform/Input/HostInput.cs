using System.Numerics;

namespace Flickblade.Platform.Input;

/// <summary>The keys that work the two sticks: W A S D the left one, the arrows the right one.</summary>
public enum StickKey
{
    LeftUp,
    LeftDown,
    LeftLeft,
    LeftRight,
    RightUp,
    RightDown,
    RightLeft,
    RightRight,
}

/// <summary>Which of the two on-screen sticks.</summary>
public enum StickSide
{
    Left,
    Right,
}

/// <summary>
/// What the host feeds a run between frames, in the order it happened. Screen positions are
/// pixels with the origin at the top left, as windows give them. The mouse is finger 0.
/// </summary>
public sealed class HostInput
{
    internal readonly record struct PointerEvent(
        int Finger,
        PointerAction Action,
        Vector2 Position
    );

    internal enum PointerAction
    {
        Down,
        Move,
        Up,
        Cancel,
    }

    internal readonly List<PointerEvent> Pointers = new();
    internal readonly List<(StickKey Key, bool Down)> Keys = new();
    internal readonly Vector2[] Pads = new Vector2[2];
    internal bool FocusLost;

    /// <summary>Mouse wheel notches since the last frame: x to the right, y away from the user.</summary>
    internal Vector2 Wheel;

    /// <summary>Where the mouse was at the last wheel notch.</summary>
    internal Vector2 WheelAt;

    /// <summary>Where the mouse is, with or without a button down; null when it left the window.</summary>
    public Vector2? Hover { get; set; }

    public void PointerDown(int finger, Vector2 position) =>
        Pointers.Add(new(finger, PointerAction.Down, position));

    public void PointerMove(int finger, Vector2 position) =>
        Pointers.Add(new(finger, PointerAction.Move, position));

    public void PointerUp(int finger, Vector2 position) =>
        Pointers.Add(new(finger, PointerAction.Up, position));

    public void PointerCancel(int finger) =>
        Pointers.Add(new(finger, PointerAction.Cancel, default));

    /// <summary>The mouse wheel turned at <paramref name="at"/>: notches to the right (x) and away from the user (y).</summary>
    public void WheelTurned(Vector2 at, Vector2 notches)
    {
        Wheel += notches;
        WheelAt = at;
    }

    public void KeyDown(StickKey key) => Keys.Add((key, true));

    public void KeyUp(StickKey key) => Keys.Add((key, false));

    /// <summary>A gamepad stick's position, each axis from -1 to 1 with y up; zero at rest.</summary>
    public void PadStick(StickSide side, Vector2 value) => Pads[(int)side] = value;

    /// <summary>The window lost focus: every finger, key and pad lets go.</summary>
    public void LoseFocus() => FocusLost = true;
}
