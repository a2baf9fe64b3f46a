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

        /// <summary>Touches that began in a scroll view's window: where, and whether they became a drag.</summary>
        public readonly Dictionary<int, (ScrollView View, float StartX, bool Dragging)> Scrolls =
            new();
        public readonly List<ScrollView> ViewScratch = new();
        public readonly List<ScrollView> Views = new();
    }

    internal static void Dispatch(GameRun run)
    {
        var state = run.ClassWide<State>();
        var hits = run.UiHits;
        ScrollView.GatherActive(run.Scene, state.ViewScratch, state.Views);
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
                    if (state.Scrolls.ContainsKey(t.FingerId))
                        Scroll(run, state, t);
                    if (state.Sticks.TryGetValue(t.FingerId, out var s))
                        s.Drag(t.Position);
                    if (state.Pressed.TryGetValue(t.FingerId, out var pb))
                        pb.Pressed = TopAt(hits, t.Position) is { } img && ButtonOf(img) == pb;
                    break;
                case TouchPhase.Ended or TouchPhase.Canceled:
                    if (state.Scrolls.ContainsKey(t.FingerId))
                        Scroll(run, state, t);
                    if (state.Scrolls.Remove(t.FingerId, out var ended) && ended.Dragging)
                        ended.View.EndDrag();
                    Ended(run, state, hits, t);
                    break;
            }
        }
        Wheel(run, state, hits);
        Follow(run, state.Views);
    }

    /// <summary>Each view on screen glides, eases and places its content; one that is switched off only places it.</summary>
    private static void Follow(GameRun run, List<ScrollView> views)
    {
        var seconds = run.Clock.RealFrameSeconds;
        foreach (var view in views)
            run.Guard(view, "scroll", (view, seconds), static a => a.view.Follow(a.seconds));
    }

    /// <summary>The switched-on view whose window holds a world point, the front-most when several do.</summary>
    private static ScrollView? ViewAt(State state, Vector2 world)
    {
        for (var i = state.Views.Count - 1; i >= 0; i--)
            if (state.Views[i] is { IsLive: true } v && v.ViewportContains(world))
                return v;
        return null;
    }

    /// <summary>
    /// A touch that began in a scroll view's window: once it has moved far enough sideways it drags the
    /// content and is no longer a tap on what it began on.
    /// </summary>
    private static void Scroll(GameRun run, State state, Touch t)
    {
        var (view, startX, dragging) = state.Scrolls[t.FingerId];
        if (Camera.Main(run.Scene) is not { } camera || !view.IsLive)
            return;
        var x = camera.ScreenToWorld(t.Position).X;
        if (!dragging && MathF.Abs(x - startX) >= view.DragThreshold)
        {
            dragging = true;
            state.Taps.Remove(t.FingerId);
            view.BeginDrag(startX);
            state.Scrolls[t.FingerId] = (view, startX, true);
        }
        if (dragging)
            view.DragTo(x);
    }

    private static void Wheel(
        GameRun run,
        State state,
        IReadOnlyList<(UiImage Image, Rectangle Area)> hits
    )
    {
        var (notches, at) = run.FrameWheel;
        if (notches == Vector2.Zero || TopAt(hits, at) is not null)
            return;
        if (Camera.Main(run.Scene) is not { } camera)
            return;
        // Turning the wheel towards the user shows more of the right, as it shows more below elsewhere.
        if (ViewAt(state, camera.ScreenToWorld(at)) is { } view)
            view.ScrollBy((notches.X - notches.Y) * view.WheelStep);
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
        var world = camera.ScreenToWorld(t.Position);
        if (ViewAt(state, world) is { } view)
        {
            // A finger put down on a fast gliding list only stops it.
            var stops = view.Flung;
            state.Scrolls[t.FingerId] = (view, world.X, stops);
            if (stops)
            {
                view.BeginDrag(world.X);
                return;
            }
        }
        var c = run.Scene.Physics.OverlapPoint(world);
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
            if (
                camera is not null
                && camera.ScreenToWorld(t.Position) is var at
                && tapped.Contains(at)
                && !ScrollView.HidesAt(tapped.Object, at)
            )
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
