using System.Numerics;
using Flickblade.Platform.Scenes;
using Flickblade.Platform.Ui;

namespace Flickblade.Platform.Input;

/// <summary>
/// An on-screen stick. A finger that lands on its half of the screen (or on the stick itself, when it
/// stays in a fixed place) drags it; its direction is no longer than <see cref="MaxLength"/> and zero at
/// rest. The keys and pad of its side move it too. While switched off it reads zero and untouched.
/// </summary>
public sealed class StickControl : Component, IFrame
{
    /// <summary>The longest direction a stick reports.</summary>
    public const float MaxLength = 0.25f;

    /// <summary>Share of the stick's radius that still reads as rest.</summary>
    public const float DeadZone = 0.12f;

    private Vector2 fingerDirection;
    private Vector2 origin;

    public StickSide Side { get; set; }

    /// <summary>The stick stays where the scene put it instead of moving to the finger.</summary>
    public bool StaysInFixedPosition { get; set; }

    /// <summary>The finger dragging it, or -1.</summary>
    public int FingerId { get; private set; } = -1;

    /// <summary>The direction: zero at rest, never longer than <see cref="MaxLength"/>.</summary>
    public Vector2 Direction
    {
        get
        {
            if (!IsLive)
                return Vector2.Zero;
            if (FingerId >= 0)
                return fingerDirection;
            return Run.Sticks.Direction(Side) * MaxLength;
        }
    }

    /// <summary>True while a finger, a key or the pad holds it.</summary>
    public bool Touching => IsLive && (FingerId >= 0 || Run.Sticks.Held(Side));

    /// <summary>The handle's picture, moved to show the direction.</summary>
    public UiRect? Handle { get; set; }

    /// <summary>Whether a touch beginning here is this stick's.</summary>
    internal bool Accepts(Vector2 touch)
    {
        if (!IsLive || FingerId >= 0)
            return false;
        if (StaysInFixedPosition)
            return Object.Get<UiRect>()?.ContainsTouch(touch) ?? false;
        var half = Run.ScreenWidth / 2;
        return Side == StickSide.Left ? touch.X < half : touch.X > half;
    }

    internal void Grab(int finger, Vector2 touch)
    {
        FingerId = finger;
        origin = StaysInFixedPosition ? Object.Get<UiRect>()?.CentreOnScreen() ?? touch : touch;
        Drag(touch);
    }

    internal void Drag(Vector2 touch)
    {
        var radius = RadiusPixels();
        var d = (touch - origin) / radius;
        var len = d.Length();
        if (len < DeadZone)
            fingerDirection = Vector2.Zero;
        else
            fingerDirection = (len > 1 ? d / len : d) * MaxLength;
    }

    internal void Release()
    {
        FingerId = -1;
        fingerDirection = Vector2.Zero;
    }

    private float RadiusPixels()
    {
        var rect = Object.Get<UiRect>();
        if (rect is null)
            return 80f;
        var s = rect.Canvas?.ScaleFactor ?? 1f;
        return Math.Max(10f, rect.Size.X * 0.5f * s);
    }

    protected internal override void OnSwitchedOff() => Release();

    public void OnFrame()
    {
        if (Handle is null)
            return;
        var rect = Object.Get<UiRect>();
        var r = rect is null ? 40f : rect.Size.X * 0.35f;
        Handle.Offset = Direction / MaxLength * r;
    }
}
