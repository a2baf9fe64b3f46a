using System.Numerics;
using Flickblade.Platform.Input;
using Flickblade.Platform.Scenes;
using Flickblade.Platform.Ui;

namespace Flickblade.Game.Fighters;

/// <summary>Puts a floating stick under a finger and shows or hides its pictures; the two stick controllers share it.</summary>
internal static class StickPlacement
{
    /// <summary>
    /// Places the stick whose background is <paramref name="background"/> for a touch at <paramref name="touch"/>
    /// (pixels, origin bottom left), by the background's bottom-right corner whatever its anchors: a fixed
    /// stick shows when the touch lands on it, a floating one goes to stand centred under the touch, kept
    /// inside its half of the screen.
    /// </summary>
    public static void Place(
        StickControl stick,
        UiImage background,
        Vector2 touch,
        bool leftSide,
        int screenWidth,
        int screenHeight
    )
    {
        var rect = background.Object.Get<UiRect>();
        if (rect is null)
            return;
        var scale = rect.Canvas?.ScaleFactor ?? 1f;
        var (rx, ry, rw, rh) = rect.Rect;
        var corner = new Vector2(rx + rw, ry) * scale;
        var w = rw * scale;
        var h = rh * scale;
        var handle = FirstChildImage(stick);
        if (stick.StaysInFixedPosition)
        {
            var inside =
                corner.X - w <= touch.X
                && touch.X <= corner.X
                && corner.Y <= touch.Y
                && touch.Y <= corner.Y + h;
            if (inside)
                Show(background, handle, true);
            return;
        }
        var half = screenWidth / 2f;
        var x = touch.X + w / 2;
        x = leftSide
            ? Math.Clamp(x, w, Math.Max(w, half))
            : Math.Clamp(x, half + w, Math.Max(half + w, screenWidth));
        var y = Math.Clamp(touch.Y - h / 2, 0, Math.Max(0, screenHeight - h));
        rect.Offset += (new Vector2(x, y) - corner) / scale;
        Show(background, handle, true);
    }

    public static UiImage? FirstChildImage(StickControl stick) =>
        stick.Object.Children.Count > 0 ? stick.Object.Children[0].Get<UiImage>() : null;

    /// <summary>
    /// While no finger holds a side's stick and its keys or pad steer it, the stick shows at the corner
    /// the scene gave it; when they let go it hides again, unless it is always shown.
    /// </summary>
    internal sealed class KeyedSide(StickControl? stick, UiImage? background, UiImage? handle)
    {
        private readonly Vector2 home = background?.Object.Get<UiRect>()?.Offset ?? Vector2.Zero;
        private bool shownByKeys;

        public void Step(GameRun run, bool alwaysVisible, UiImage? handleImage)
        {
            if (stick is null || background is null)
                return;
            var keys = stick.FingerId < 0 && run.Sticks.Held(stick.Side);
            if (keys && !shownByKeys && background.Object.Get<UiRect>() is { } rect)
            {
                rect.Offset = home;
                Show(background, handleImage ?? handle, true);
                shownByKeys = true;
            }
            else if (!keys && shownByKeys)
            {
                if (stick.FingerId < 0)
                    Show(background, handleImage ?? handle, alwaysVisible);
                shownByKeys = false;
            }
        }

        /// <summary>A finger took the stick over: its lift, not the keys, hides it now.</summary>
        public void FingerTook() => shownByKeys = false;

        /// <summary>The finger lifted: a stick that hides goes back to its corner, with its keys' name.</summary>
        public void FingerLifted(bool alwaysVisible)
        {
            if (!alwaysVisible && background?.Object.Get<UiRect>() is { } rect)
                rect.Offset = home;
        }
    }

    public static void Show(UiImage? background, UiImage? handle, bool shown)
    {
        if (background is not null)
            background.Enabled = shown;
        if (handle is not null)
            handle.Enabled = shown;
    }
}
