/*
 * Feeds hand-made window events to one InputTranslator and checks what it leaves behind in a
 * HostInput. Apply sends the events in order, and the assertions then read the pointer list, the
 * key list, the hover point and the wheel total. Nothing empties those between two Apply calls of
 * a test, so expected lists cover the whole test so far. xUnit builds a new instance of the class
 * for every test case, so the fields start fresh and a PixelScale set in one test can't leak into
 * another.
 */
using System.Numerics;
using Flickblade.Desktop.Window;
using Flickblade.Platform.Input;
using Xunit;

namespace Flickblade.Tests.Desktop.Window;

/// <summary>The mouse is one finger and the keys are the sticks; nothing else becomes a touch.</summary>
public sealed class InputTranslatorTests
{
    private readonly InputTranslator translator = new();
    private readonly HostInput input = new();

    private void Apply(params InputEvent[] events)
    {
        foreach (var e in events)
            translator.Apply(e, input);
    }

    /// <summary>
    /// Turns pointers into text such as "Down 0 10,20" so that a whole sequence can be compared at
    /// once. The coordinates used here are whole numbers, which keeps the culture's decimal
    /// separator out of the text.
    /// </summary>
    private IEnumerable<string> Pointers() =>
        input.Pointers.Select(p => $"{p.Action} {p.Finger} {p.Position.X},{p.Position.Y}");

    [Fact]
    public void The_left_button_is_finger_0_and_moves_drag_it_only_while_down()
    {
        Apply(
            new InputEvent(InputKind.MouseMove, 5, 5),
            new InputEvent(InputKind.MouseDown, 10, 20, Button: 1),
            new InputEvent(InputKind.MouseMove, 15, 25),
            new InputEvent(InputKind.MouseUp, 16, 26, Button: 1),
            new InputEvent(InputKind.MouseMove, 30, 30)
        );

        // Five events give only three pointers: the move before the press and the one after the
        // release count as hovering, and the last of them leaves Hover at 30,30.
        Assert.Equal(["Down 0 10,20", "Move 0 15,25", "Up 0 16,26"], Pointers());
        Assert.Equal(new Vector2(30, 30), input.Hover);
        Apply(new InputEvent(InputKind.MouseLeft));
        Assert.Null(input.Hover);
    }

    [Fact]
    public void Other_buttons_and_keys_make_no_touch()
    {
        Apply(
            new InputEvent(InputKind.MouseDown, 10, 20, Button: 3),
            new InputEvent(InputKind.MouseUp, 10, 20, Button: 3),
            new InputEvent(InputKind.KeyDown, Scancode: 26),
            new InputEvent(InputKind.KeyDown, Scancode: 44)
        );

        Assert.Empty(input.Pointers);
        // Scancode 44 belongs to no stick, so it adds no entry, not even a false one.
        Assert.Equal([(StickKey.LeftUp, true)], input.Keys);
    }

    [Fact]
    public void Positions_scale_to_drawable_pixels_on_a_dense_screen()
    {
        translator.PixelScale = new Vector2(2, 2);

        Apply(new InputEvent(InputKind.MouseDown, 100, 50, Button: 1));

        Assert.Equal(["Down 0 200,100"], Pointers());
    }

    [Fact]
    public void The_wheel_turns_where_the_mouse_was_last_seen_and_makes_no_touch()
    {
        translator.PixelScale = new Vector2(2, 2);

        Apply(
            new InputEvent(InputKind.MouseMove, 100, 50),
            new InputEvent(InputKind.Wheel, 0, -1),
            new InputEvent(InputKind.Wheel, 0, -2)
        );

        // The two wheel events add up, -1 + -2 = -3, and the notches are not multiplied by
        // PixelScale. Only the place is: 100,50 becomes 200,100.
        Assert.Empty(input.Pointers);
        Assert.Equal(new Vector2(0, -3), input.Wheel);
        Assert.Equal(new Vector2(200, 100), input.WheelAt);
    }

    [Fact]
    public void After_focus_goes_a_late_release_is_not_a_second_end()
    {
        Apply(new InputEvent(InputKind.MouseDown, 1, 1, Button: 1));
        // LetGo makes the translator forget the held button without writing an Up, so the release
        // that follows finds nothing to end. The next press must still start a new touch.
        translator.LetGo();
        Apply(
            new InputEvent(InputKind.MouseUp, 1, 1, Button: 1),
            new InputEvent(InputKind.MouseDown, 2, 2, Button: 1)
        );

        Assert.Equal(["Down 0 1,1", "Down 0 2,2"], Pointers());
    }

    [Theory]
    [InlineData(26, StickKey.LeftUp)]
    [InlineData(4, StickKey.LeftLeft)]
    [InlineData(22, StickKey.LeftDown)]
    [InlineData(7, StickKey.LeftRight)]
    [InlineData(82, StickKey.RightUp)]
    [InlineData(80, StickKey.RightLeft)]
    [InlineData(81, StickKey.RightDown)]
    [InlineData(79, StickKey.RightRight)]
    public void Keys_are_read_by_their_place_on_the_keyboard(int scancode, StickKey key)
    {
        Apply(
            new InputEvent(InputKind.KeyDown, Scancode: scancode),
            new InputEvent(InputKind.KeyDown, Scancode: scancode, Repeat: true),
            new InputEvent(InputKind.KeyUp, Scancode: scancode)
        );

        // Three events give two entries, because the repeated KeyDown of a held key is dropped.
        Assert.Equal([(key, true), (key, false)], input.Keys);
    }
}
