using Flickblade.Platform.Input;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;

namespace Flickblade.Desktop.Window;

/// <summary>
/// Gamepads as the two sticks: the first pad's left stick is the left one; the right one is the first
/// pad's right stick or a second pad's left stick, whichever is pushed further.
/// </summary>
internal static class GamePads
{
    public static void Feed(HostInput input)
    {
        var one = GamePad.GetState(PlayerIndex.One, GamePadDeadZone.None);
        var two = GamePad.GetState(PlayerIndex.Two, GamePadDeadZone.None);
        var left = one.IsConnected ? one.ThumbSticks.Left : Vector2.Zero;
        var right = one.IsConnected ? one.ThumbSticks.Right : Vector2.Zero;
        if (two.IsConnected && two.ThumbSticks.Left.LengthSquared() > right.LengthSquared())
            right = two.ThumbSticks.Left;
        // Both libraries count the stick's y upwards.
        input.PadStick(StickSide.Left, new System.Numerics.Vector2(left.X, left.Y));
        input.PadStick(StickSide.Right, new System.Numerics.Vector2(right.X, right.Y));
    }
}
