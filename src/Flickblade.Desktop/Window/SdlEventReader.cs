using System.Buffers.Binary;

namespace Flickblade.Desktop.Window;

/// <summary>Reads the input events the host cares about out of SDL's raw event union.</summary>
public static class SdlEventReader
{
    /// <summary>The size of SDL's event union in bytes.</summary>
    public const int EventSize = 56;

    public const uint WindowEvent = 0x200;
    public const uint KeyDownEvent = 0x300;
    public const uint KeyUpEvent = 0x301;
    public const uint MouseMotionEvent = 0x400;
    public const uint MouseButtonDownEvent = 0x401;
    public const uint MouseButtonUpEvent = 0x402;
    public const uint MouseWheelEvent = 0x403;

    /// <summary>The wheel event's direction when the system turns the wheel's sense round.</summary>
    public const uint WheelFlipped = 1;

    /// <summary>The window event that says the mouse left the window.</summary>
    public const byte WindowLeave = 11;

    public static InputEvent? Read(ReadOnlySpan<byte> raw)
    {
        if (raw.Length < EventSize)
            return null;
        var type = BinaryPrimitives.ReadUInt32LittleEndian(raw);
        return type switch
        {
            // Mouse events: type, timestamp, window, mouse id, then button, state, clicks, padding, x, y.
            MouseButtonDownEvent => new InputEvent(
                InputKind.MouseDown,
                At(raw, 20),
                At(raw, 24),
                Button: raw[16]
            ),
            MouseButtonUpEvent => new InputEvent(
                InputKind.MouseUp,
                At(raw, 20),
                At(raw, 24),
                Button: raw[16]
            ),
            // Motion: type, timestamp, window, mouse id, button state, x, y.
            MouseMotionEvent => new InputEvent(InputKind.MouseMove, At(raw, 20), At(raw, 24)),
            // Wheel: type, timestamp, window, mouse id, x, y, direction.
            MouseWheelEvent => Wheel(raw),
            // Keys: type, timestamp, window, state, repeat, two bytes padding, then the key's scancode.
            KeyDownEvent => new InputEvent(
                InputKind.KeyDown,
                Scancode: At(raw, 16),
                Repeat: raw[13] != 0
            ),
            KeyUpEvent => new InputEvent(InputKind.KeyUp, Scancode: At(raw, 16)),
            WindowEvent when raw[12] == WindowLeave => new InputEvent(InputKind.MouseLeft),
            _ => null,
        };
    }

    private static InputEvent Wheel(ReadOnlySpan<byte> raw)
    {
        var sense = BinaryPrimitives.ReadUInt32LittleEndian(raw[24..]) == WheelFlipped ? -1 : 1;
        return new InputEvent(InputKind.Wheel, At(raw, 16) * sense, At(raw, 20) * sense);
    }

    private static int At(ReadOnlySpan<byte> raw, int offset) =>
        BinaryPrimitives.ReadInt32LittleEndian(raw[offset..]);
}
