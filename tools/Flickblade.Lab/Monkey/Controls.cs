using System.Numerics;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Input;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;
using Flickblade.Platform.Ui;

namespace Flickblade.Lab.Monkey;

/// <summary>
/// The controls a player can see and tap this frame: live screen buttons that take touches, and active
/// world objects with a collider that a tap handler or the menu's dispatcher acts on, where they show
/// inside a scrolling list's window.
/// </summary>
public sealed class Controls
{
    private readonly List<UiButton> buttons = new();
    private readonly List<Collider> colliders = new();
    private readonly List<StickControl> sticks = new();

    /// <summary>Each control's object and where to touch it (pixels, origin bottom left).</summary>
    public List<(SceneObject Object, Vector2 Touch)> Found { get; } = new();

    /// <summary>Whether an on-screen stick takes a finger.</summary>
    public bool HasStick { get; private set; }

    public void Look(GameRun run, Reached reached)
    {
        Found.Clear();
        var scene = run.Scene;
        var screen = new Vector2(run.ScreenWidth, run.ScreenHeight);
        buttons.Clear();
        scene.FindAll(includeInactive: false, buttons);
        foreach (var b in buttons)
            if (
                b.IsLive
                && b.Interactable
                && b.Object.Get<UiRect>() is { IsLive: true } rect
                && ShownPart(rect, screen) is { } at
                && UiInput.ButtonAt(run, at) == b
            )
                Found.Add((b.Object, at));
        if (Camera.Main(scene) is { } camera)
        {
            colliders.Clear();
            scene.FindAll(includeInactive: false, colliders);
            foreach (var c in colliders)
            {
                if (!c.IsLive || !(reached.IsHandled(c.Object) || TapHandled(c.Object)))
                    continue;
                var at = camera.WorldToTouch(ShownPoint(c.Object));
                var world = camera.ScreenToWorld(at);
                if (
                    OnScreen(at, screen)
                    && !UiInput.IsOverUi(run, at)
                    && c.Contains(world)
                    && !ScrollView.HidesAt(c.Object, world)
                )
                    Found.Add((c.Object, at));
            }
        }
        sticks.Clear();
        scene.FindAll(includeInactive: false, sticks);
        HasStick = sticks.Any(s => s.IsLive);
    }

    /// <summary>Clear of a scroll view's edge by this much, a touch lands on the tile and not beside it, in world units.</summary>
    private const float EdgeClearance = 0.4f;

    /// <summary>
    /// Where a player would touch a world control: its middle, or for one in a scrolling list that peeks
    /// in at the window's edge, the nearest point inside the window.
    /// </summary>
    private static Vector2 ShownPoint(SceneObject o)
    {
        var p = o.Position;
        if (ScrollView.Clipping(o) is not { } view)
            return p;
        var (x, _, w, _) = view.Viewport;
        return new Vector2(Math.Clamp(p.X, x + EdgeClearance, x + w - EdgeClearance), p.Y);
    }

    /// <summary>The centre of the part of a rectangle that lies on the screen, where a player would touch it; null when none does.</summary>
    private static Vector2? ShownPart(UiRect rect, Vector2 screen)
    {
        var scale = rect.Canvas?.ScaleFactor ?? 1f;
        var (x, y, w, h) = rect.Rect;
        var low = Vector2.Max(new Vector2(x, y) * scale, Vector2.Zero);
        var high = Vector2.Min(new Vector2(x + w, y + h) * scale, screen);
        return high.X > low.X && high.Y > low.Y ? (low + high) / 2 : null;
    }

    private static bool TapHandled(SceneObject o) =>
        o.Components.Any(c => c is ITapHandler && c.IsLive);

    private static bool OnScreen(Vector2 at, Vector2 screen) =>
        at.X >= 0 && at.Y >= 0 && at.X <= screen.X && at.Y <= screen.Y;
}
