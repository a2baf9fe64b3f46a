using System.Numerics;
using Flickblade.Platform.Input;

namespace Flickblade.Desktop.Window;

/// <summary>
/// Turns window input into what the run takes: the left mouse button is finger 0, the mouse's position
/// is the hover, the wheel turns where the mouse is, W A S D work the left stick and the arrows the right one. Positions are scaled from
/// window coordinates to drawable pixels, so a click lands where the picture shows it.
/// </summary>
public sealed class InputTranslator
{
    public const int MouseFinger = 0;
    public const int LeftButton = 1;

    // USB HID scancodes, which SDL uses: positions on the keyboard, not letters.
    private const int ScancodeA = 4;
    private const int ScancodeD = 7;
    private const int ScancodeS = 22;
    private const int ScancodeW = 26;
    private const int ScancodeRight = 79;
    private const int ScancodeLeft = 80;
    private const int ScancodeDown = 81;
    private const int ScancodeUp = 82;

    private bool mouseDown;

    /// <summary>Where the mouse was last seen, in drawable pixels: the wheel turns there.</summary>
    private Vector2 mouseAt;

    /// <summary>Drawable pixels per window coordinate, above 1 on a high-density screen.</summary>
    public Vector2 PixelScale { get; set; } = Vector2.One;

    public static StickKey? KeyFor(int scancode) =>
        scancode switch
        {
            ScancodeW => StickKey.LeftUp,
            ScancodeS => StickKey.LeftDown,
            ScancodeA => StickKey.LeftLeft,
            ScancodeD => StickKey.LeftRight,
            ScancodeUp => StickKey.RightUp,
            ScancodeDown => StickKey.RightDown,
            ScancodeLeft => StickKey.RightLeft,
            ScancodeRight => StickKey.RightRight,
            _ => null,
        };

    public void Apply(in InputEvent e, HostInput input)
    {
        if (e.Kind == InputKind.Wheel)
        {
            input.WheelTurned(mouseAt, new Vector2(e.X, e.Y));
            return;
        }
        var at = new Vector2(e.X, e.Y) * PixelScale;
        if (e.Kind is InputKind.MouseDown or InputKind.MouseUp or InputKind.MouseMove)
            mouseAt = at;
        switch (e.Kind)
        {
            case InputKind.MouseDown when e.Button == LeftButton && !mouseDown:
                mouseDown = true;
                input.Hover = at;
                input.PointerDown(MouseFinger, at);
                break;
            case InputKind.MouseUp when e.Button == LeftButton && mouseDown:
                mouseDown = false;
                input.Hover = at;
                input.PointerUp(MouseFinger, at);
                break;
            case InputKind.MouseMove:
                input.Hover = at;
                if (mouseDown)
                    input.PointerMove(MouseFinger, at);
                break;
            case InputKind.MouseLeft:
                input.Hover = null;
                break;
            case InputKind.KeyDown when !e.Repeat && KeyFor(e.Scancode) is { } down:
                input.KeyDown(down);
                break;
            case InputKind.KeyUp when KeyFor(e.Scancode) is { } up:
                input.KeyUp(up);
                break;
        }
    }

    /// <summary>Focus went: the run lets go of the finger itself, so a later release must not count.</summary>
    public void LetGo() => mouseDown = false;
}
