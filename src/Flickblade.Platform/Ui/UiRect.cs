using System.Numerics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Platform.Ui;

/// <summary>
/// A rectangle of a screen layout, placed by anchors within its parent's rectangle. Units are the
/// canvas's, with the origin at the bottom left and y up.
/// </summary>
public sealed class UiRect : Component
{
    /// <summary>Where the lower-left anchor sits in the parent, 0 to 1 each way.</summary>
    public Vector2 AnchorMin { get; set; } = new(0.5f, 0.5f);

    public Vector2 AnchorMax { get; set; } = new(0.5f, 0.5f);

    /// <summary>The point of the rectangle that <see cref="Offset"/> places, 0 to 1 each way.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    /// <summary>Offset of the pivot from the anchors, in canvas units.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>Size beyond the anchors' span; the whole size when both anchors are one point.</summary>
    public Vector2 Size { get; set; } = new(100, 100);

    /// <summary>The rectangle in canvas units: left, bottom, width, height.</summary>
    public (float X, float Y, float W, float H) Rect => RectIn(ParentRect());

    /// <summary>
    /// The rectangle within <paramref name="parent"/>, the rectangle its parents lay it out in: what
    /// <see cref="Rect"/> gives when <paramref name="parent"/> is the one it would find above.
    /// </summary>
    internal (float X, float Y, float W, float H) RectIn(
        (float X, float Y, float W, float H) parent
    )
    {
        var (px, py, pw, ph) = parent;
        var minX = px + pw * AnchorMin.X;
        var minY = py + ph * AnchorMin.Y;
        var w = pw * (AnchorMax.X - AnchorMin.X) + Size.X;
        var h = ph * (AnchorMax.Y - AnchorMin.Y) + Size.Y;
        var ax = minX + pw * (AnchorMax.X - AnchorMin.X) * Pivot.X;
        var ay = minY + ph * (AnchorMax.Y - AnchorMin.Y) * Pivot.Y;
        var x = ax + Offset.X - w * Pivot.X;
        var y = ay + Offset.Y - h * Pivot.Y;
        return (x, y, w, h);
    }

    private (float, float, float, float) ParentRect()
    {
        for (var p = Object.Parent; p is not null; p = p.Parent)
        {
            if (p.Get<UiRect>() is { } r)
                return r.Rect;
            if (p.Get<Canvas>() is { } c)
                return c.LayoutRect;
        }
        return (0, 0, Object.Run.ScreenWidth, Object.Run.ScreenHeight);
    }

    /// <summary>The canvas this rectangle lies on.</summary>
    public Canvas? Canvas => Object.GetInParents<Canvas>();

    /// <summary>Whether a touch position (screen pixels, origin bottom left) falls inside.</summary>
    public bool ContainsTouch(Vector2 touch)
    {
        var canvas = Canvas;
        var s = canvas?.ScaleFactor ?? 1f;
        var (x, y, w, h) = Rect;
        var p = touch / s;
        return p.X >= x && p.X <= x + w && p.Y >= y && p.Y <= y + h;
    }

    /// <summary>The rectangle's centre as a touch position.</summary>
    public Vector2 CentreOnScreen()
    {
        var s = Canvas?.ScaleFactor ?? 1f;
        var (x, y, w, h) = Rect;
        return new Vector2(x + w / 2, y + h / 2) * s;
    }
}
