/*
 * Builds raw SDL event buffers by hand and checks what SdlEventReader.Read makes of them. Event
 * lays down the header that the cases share, then a filler from Mouse, Key or an inline lambda
 * writes the payload at fixed byte offsets. The offsets are spelled out here rather than taken
 * from the reader, so a wrong offset on either side shows up as a failed comparison. Whole
 * InputEvent values are compared, so fields that an expected event leaves out must come back with
 * their defaults.
 */
using System.Buffers.Binary;
using Flickblade.Desktop.Window;
using Xunit;

namespace Flickblade.Tests.Desktop.Window;

/// <summary>The event watch reads positions, buttons and scancodes from the right places of SDL's event.</summary>
public sealed class SdlEventReaderTests
{
    private static byte[] Event(uint type, Action<byte[]>? fill = null)
    {
        // EventSize has to be at least 28 bytes, since the mouse and wheel fillers write four
        // bytes at offset 24.
        var raw = new byte[SdlEventReader.EventSize];
        BinaryPrimitives.WriteUInt32LittleEndian(raw, type);
        // The timestamp, window and device fields hold values that must not be mistaken for the payload.
        BinaryPrimitives.WriteUInt32LittleEndian(raw.AsSpan(4), 123456);
        BinaryPrimitives.WriteUInt32LittleEndian(raw.AsSpan(8), 7);
        // The filler runs last, so it could overwrite the header as well as add to it.
        fill?.Invoke(raw);
        return raw;
    }

    /// <summary>
    /// Puts the button in the byte at 16, x at 20 and y at 24. Motion events keep x and y in the
    /// same places, so they use this filler too.
    /// </summary>
    private static Action<byte[]> Mouse(byte button, int x, int y) =>
        raw =>
        {
            raw[16] = button;
            BinaryPrimitives.WriteInt32LittleEndian(raw.AsSpan(20), x);
            BinaryPrimitives.WriteInt32LittleEndian(raw.AsSpan(24), y);
        };

    /// <summary>
    /// The scancode sits at 16. A different value goes in at 20, so a reader that looked four bytes
    /// too far would return the wrong key.
    /// </summary>
    private static Action<byte[]> Key(int scancode, bool repeat) =>
        raw =>
        {
            raw[12] = 1;
            raw[13] = (byte)(repeat ? 1 : 0);
            BinaryPrimitives.WriteInt32LittleEndian(raw.AsSpan(16), scancode);
            BinaryPrimitives.WriteInt32LittleEndian(raw.AsSpan(20), 0x77);
        };

    [Fact]
    public void Mouse_and_key_events_carry_their_payload()
    {
        Assert.Equal(
            new InputEvent(InputKind.MouseDown, 640, 360, Button: 1),
            SdlEventReader.Read(Event(SdlEventReader.MouseButtonDownEvent, Mouse(1, 640, 360)))
        );
        Assert.Equal(
            new InputEvent(InputKind.MouseUp, 3, 4, Button: 3),
            SdlEventReader.Read(Event(SdlEventReader.MouseButtonUpEvent, Mouse(3, 3, 4)))
        );
        Assert.Equal(
            new InputEvent(InputKind.MouseMove, 10, 20),
            SdlEventReader.Read(Event(SdlEventReader.MouseMotionEvent, Mouse(0, 10, 20)))
        );
        Assert.Equal(
            new InputEvent(InputKind.KeyDown, Scancode: 26, Repeat: true),
            SdlEventReader.Read(Event(SdlEventReader.KeyDownEvent, Key(26, repeat: true)))
        );
        Assert.Equal(
            new InputEvent(InputKind.KeyUp, Scancode: 82),
            SdlEventReader.Read(Event(SdlEventReader.KeyUpEvent, Key(82, repeat: false)))
        );
        // For a window event the byte at 12 tells which kind it is; only the leave value becomes
        // MouseLeft.
        Assert.Equal(
            new InputEvent(InputKind.MouseLeft),
            SdlEventReader.Read(
                Event(SdlEventReader.WindowEvent, raw => raw[12] = SdlEventReader.WindowLeave)
            )
        );
    }

    [Theory]
    [InlineData(0u, 1, -2)]
    [InlineData(SdlEventReader.WheelFlipped, -1, 2)]
    public void A_wheel_event_carries_its_notches_in_the_usual_sense(uint direction, int x, int y)
    {
        // Both cases write the same notches, 1 and -2. With WheelFlipped at offset 24 the reader
        // must negate them, giving -1 and 2.
        var raw = Event(
            SdlEventReader.MouseWheelEvent,
            raw =>
            {
                BinaryPrimitives.WriteInt32LittleEndian(raw.AsSpan(16), 1);
                BinaryPrimitives.WriteInt32LittleEndian(raw.AsSpan(20), -2);
                BinaryPrimitives.WriteUInt32LittleEndian(raw.AsSpan(24), direction);
            }
        );
        Assert.Equal(new InputEvent(InputKind.Wheel, x, y), SdlEventReader.Read(raw));
    }

    [Fact]
    public void Other_events_and_short_buffers_are_ignored()
    {
        Assert.Null(SdlEventReader.Read(Event(0x100)));
        Assert.Null(SdlEventReader.Read(Event(SdlEventReader.WindowEvent, raw => raw[12] = 5)));
        // Eight bytes end before the payload, so the reader has to answer null instead of reading
        // past the end.
        Assert.Null(SdlEventReader.Read(new byte[8]));
    }
}
