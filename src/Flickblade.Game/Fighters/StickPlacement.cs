using System.Numerics;
using Flickblade.Platform.Input;
using Flickblade.Platform.Ui;

namespace Flickblade.Game.Fighters;

/// <summary>Puts a floating stick under a finger and shows or hides its pictures; the two stick controllers share it.</summary>
internal static class StickPlacement
{
    /// <summary>
    /// Places the stick whose background is <paramref name="background"/> for a touch at <paramref name="touch"/>
    /// (pixels, origin bottom left). The background's rectangle is anchored by its bottom-right corner.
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
        var corner = rect.Offset * scale;
        var w = rect.Size.X * scale;
        var h = rect.Size.Y * scale;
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
        rect.Offset = new Vector2(x, y) / scale;
        Show(background, handle, true);
    }

    public static UiImage? FirstChildImage(StickControl stick) =>
        stick.Object.Children.Count > 0 ? stick.Object.Children[0].Get<UiImage>() : null;

    public static void Show(UiImage? background, UiImage? handle, bool shown)
    {
        if (background is not null)
            background.Enabled = shown;
        if (handle is not null)
            handle.Enabled = shown;
    }
}
