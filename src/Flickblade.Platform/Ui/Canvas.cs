using Flickblade.Platform.Drawing;
using Flickblade.Platform.Scenes;

namespace Flickblade.Platform.Ui;

/// <summary>
/// The root of a screen layout, drawn over the world. Its units follow a reference screen; the scale
/// matches the real screen's width, its height, or a blend (<see cref="MatchWidthOrHeight"/> 0 to 1).
/// On a screen narrower than <see cref="NarrowestWidth"/> units it shrinks to keep that width in view.
/// </summary>
public sealed class Canvas : Component
{
    public float ReferenceWidth { get; set; } = 1280;

    public float ReferenceHeight { get; set; } = 720;

    /// <summary>0 follows the width, 1 the height.</summary>
    public float MatchWidthOrHeight { get; set; } = 0.5f;

    /// <summary>
    /// The fewest canvas units the layout needs across; on a narrower screen the scale follows the width
    /// and the canvas grows taller instead. 0 lets the sides go.
    /// </summary>
    public float NarrowestWidth { get; set; }

    /// <summary>
    /// On a screen taller than the reference shape, the layout's top edge stays where it would be on a
    /// screen of that shape, level with the top of the world that a camera keeps centred, so controls at
    /// the top stay beside it; the bottom edge stays at the screen's bottom.
    /// </summary>
    public bool KeepsReferenceTop { get; set; }

    /// <summary>Higher canvases are drawn over lower ones.</summary>
    public int SortOrder { get; set; }

    /// <summary>The camera it is bound to, for content that asks; drawing is the same either way.</summary>
    public Camera? BoundCamera { get; set; }

    /// <summary>How far in front of its bound camera the canvas is held; drawing is the same at any distance.</summary>
    public float PlaneDistance { get; set; } = 100;

    /// <summary>Screen pixels per canvas unit.</summary>
    public float ScaleFactor
    {
        get
        {
            var run = Object.Run;
            var lw = MathF.Log2(run.ScreenWidth / ReferenceWidth);
            var lh = MathF.Log2(run.ScreenHeight / ReferenceHeight);
            var s = MathF.Pow(2, lw + (lh - lw) * Math.Clamp(MatchWidthOrHeight, 0, 1));
            return NarrowestWidth > 0 ? MathF.Min(s, run.ScreenWidth / NarrowestWidth) : s;
        }
    }

    /// <summary>The canvas's size in its own units.</summary>
    public (float Width, float Height) Size
    {
        get
        {
            var s = ScaleFactor;
            return (Object.Run.ScreenWidth / s, Object.Run.ScreenHeight / s);
        }
    }

    /// <summary>The rectangle top-level layout is placed in, in canvas units: left, bottom, width, height.</summary>
    public (float X, float Y, float W, float H) LayoutRect
    {
        get
        {
            var (w, h) = Size;
            return KeepsReferenceTop && h > ReferenceHeight
                ? (0, 0, w, (h + ReferenceHeight) / 2)
                : (0, 0, w, h);
        }
    }
}
