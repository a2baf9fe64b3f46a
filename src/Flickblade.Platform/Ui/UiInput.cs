using System.Numerics;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Input;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Platform.Ui;

/// <summary>
/// Hands each frame's touches to screen buttons, then to the sticks, then to taps on colliders. Hit
/// tests use what the last frame drew, so a touch lands on what the player saw.
/// </summary>
public static class UiInput
{
    internal sealed class State
    {
        public readonly Dictionary<int, UiButton> Pressed = new();
        public readonly Dictionary<int, StickControl> Sticks = new();
        public readonly Dictionary<int, Collider> Taps = new();
        public readonly List<StickControl> StickList = new();
        public readonly List<UiButton> ButtonList = new();
    }

    internal static void Dispatch(GameRun run)
    {
        var state = run.ClassWide<State>();
        var hits = run.UiHits;
        state.ButtonList.Clear();
        foreach (var b in run.Scene.FindAll(includeInactive: false, state.ButtonList))
            b.Hovered = false;
        if (
            run.Input.Hover is { } hover
            && TopAt(hits, ToTouch(run, hover)) is { } over
            && ButtonOf(over) is { } hb
        )
            hb.Hovered = true;

        foreach (var t in run.Touches.FrameTouches)
        {
            switch (t.Phase)
            {
                case TouchPhase.Began:
                    Began(run, state, hits, t);
                    break;
                case TouchPhase.Moved or TouchPhase.Stationary:
                    if (state.Sticks.TryGetValue(t.FingerId, out var s))
                        s.Drag(t.Position);
                    if (state.Pressed.TryGetValue(t.FingerId, out var pb))
                        pb.Pressed = TopAt(hits, t.Position) is { } img && ButtonOf(img) == pb;
                    break;
                case TouchPhase.Ended or TouchPhase.Canceled:
                    Ended(run, state, hits, t);
                    break;
            }
        }
    }

    private static Vector2 ToTouch(GameRun run, Vector2 host) =>
        new(host.X, run.ScreenHeight - host.Y);

    private static void Began(
        GameRun run,
        State state,
        IReadOnlyList<(UiImage Image, Rectangle Area)> hits,
        Touch t
    )
    {
        var top = TopAt(hits, t.Position);
        var button = top is null ? null : ButtonOf(top);
        if (button is not null)
        {
            if (button.Interactable)
            {
                button.Pressed = true;
                state.Pressed[t.FingerId] = button;
            }
            return;
        }
        state.StickList.Clear();
        run.Scene.FindAll(includeInactive: false, state.StickList);
        foreach (var stick in state.StickList)
            if (
                (
                    top is null
                    || top.Object == stick.Object
                    || top.Object.IsUnder(stick.Object)
                    || !stick.StaysInFixedPosition
                ) && stick.Accepts(t.Position)
            )
            {
                stick.Grab(t.FingerId, t.Position);
                state.Sticks[t.FingerId] = stick;
                return;
            }
        if (top is not null)
            return;
        var camera = Camera.Main(run.Scene);
        if (camera is null)
            return;
        var c = run.Scene.Physics.OverlapPoint(camera.ScreenToWorld(t.Position));
        if (c is not null)
            state.Taps[t.FingerId] = c;
    }

    private static void Ended(
        GameRun run,
        State state,
        IReadOnlyList<(UiImage Image, Rectangle Area)> hits,
        Touch t
    )
    {
        if (state.Sticks.Remove(t.FingerId, out var stick))
            stick.Release();
        if (state.Pressed.Remove(t.FingerId, out var button))
        {
            button.Pressed = false;
            if (
                t.Phase == TouchPhase.Ended
                && TopAt(hits, t.Position) is { } img
                && ButtonOf(img) == button
                && button.Interactable
                && button.IsLive
            )
                run.GuardCall(button, "button", () => button.OnClick?.Invoke());
        }
        if (
            state.Taps.Remove(t.FingerId, out var tapped)
            && t.Phase == TouchPhase.Ended
            && tapped.IsLive
        )
        {
            var camera = Camera.Main(run.Scene);
            if (camera is not null && tapped.Contains(camera.ScreenToWorld(t.Position)))
                foreach (var comp in tapped.Object.Components)
                    if (comp is ITapHandler h && comp.IsLive)
                        run.GuardCall(comp, "tap", h.OnTapped);
        }
    }

    /// <summary>The front-most screen picture that catches touches at a touch position.</summary>
    internal static UiImage? TopAt(
        IReadOnlyList<(UiImage Image, Rectangle Area)> hits,
        Vector2 touch
    )
    {
        for (var i = hits.Count - 1; i >= 0; i--)
        {
            var (img, area) = hits[i];
            if (img.IsLive && img.BlocksTouches && area.Contains(touch))
                return img;
        }
        return null;
    }

    private static UiButton? ButtonOf(UiImage img)
    {
        for (var o = img.Object; o is not null; o = o.Parent)
        {
            if (o.Get<UiButton>() is { IsLive: true } b)
                return b;
            if (o.Get<Canvas>() is not null)
                return null;
        }
        return null;
    }

    /// <summary>
    /// The button a touch at <paramref name="touch"/> (pixels, origin bottom left) would press, as the last
    /// frame drew the screen; null when a picture that is no button's covers it, or nothing is there.
    /// </summary>
    public static UiButton? ButtonAt(GameRun run, Vector2 touch) =>
        TopAt(run.UiHits, touch) is { } top ? ButtonOf(top) : null;

    /// <summary>Whether a touch position lies on a screen picture that catches touches.</summary>
    public static bool IsOverUi(GameRun run, Vector2 touch) => TopAt(run.UiHits, touch) is not null;
}
