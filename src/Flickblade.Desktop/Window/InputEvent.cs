namespace Flickblade.Desktop.Window;

/// <summary>What kind of window input an <see cref="InputEvent"/> is.</summary>
public enum InputKind : byte
{
    MouseDown,
    MouseUp,
    MouseMove,
    KeyDown,
    KeyUp,
    MouseLeft,

    /// <summary>The wheel turned: <see cref="InputEvent.X"/> notches to the right, <see cref="InputEvent.Y"/> away from the user.</summary>
    Wheel,
}

/// <summary>
/// One input event as the window library's event watch saw it: positions in window coordinates, keys
/// as scancodes (places on the keyboard, whatever its layout), mouse buttons numbered from 1 = left.
/// </summary>
public readonly record struct InputEvent(
    InputKind Kind,
    int X = 0,
    int Y = 0,
    int Button = 0,
    int Scancode = 0,
    bool Repeat = false
);
