using System.Numerics;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Scenes;

namespace Flickblade.Platform.Ui;

/// <summary>
/// A window onto a row of content wider than itself, in world units through the main camera. A finger
/// dragged sideways in the window moves the content with it, and on release it glides on and eases to a
/// soft stop at either end; the mouse wheel over the window moves it a step. Content outside the window
/// is not drawn and takes no touch, whether or not the view is switched on; a view that is switched off
/// only stops following drags and the wheel.
/// </summary>
public sealed class ScrollView : Component
{
    private float shift;
    private float velocity;
    private float? wheelTarget;
    private bool dragging;
    private float dragStartShift;
    private float dragStartX;
    private float lastShift;

    /// <summary>What moves: its local x is set so that its own x = 0 is the left end of the content.</summary>
    public SceneObject? Content { get; set; }

    /// <summary>How far the content runs to the right of its own origin, in world units.</summary>
    public float ContentWidth { get; set; }

    /// <summary>The window's size in world units, centred on the view's object.</summary>
    public Vector2 ViewportSize { get; set; } = new(10, 5);

    /// <summary>
    /// When above 0, the window's width follows the camera's view: its whole width less this margin on
    /// each side, in world units, so a wider screen shows more of the content.
    /// </summary>
    public float SideMargin { get; set; }

    /// <summary>How far a finger moves sideways before a touch is a drag and no longer a tap, in world units.</summary>
    public float DragThreshold { get; set; } = 0.3f;

    /// <summary>Share of the glide speed kept after one second.</summary>
    public float DecelerationRate { get; set; } = 0.02f;

    /// <summary>How quickly the content eases back to an end it was pulled past, and to a wheel step's target, in seconds.</summary>
    public float EaseSeconds { get; set; } = 0.08f;

    /// <summary>How far one notch of the mouse wheel moves the content, in world units.</summary>
    public float WheelStep { get; set; } = 3f;

    /// <summary>Shown while more content lies to the left, and placed at the window's left edge.</summary>
    public SceneObject? LessHint { get; set; }

    /// <summary>Shown while more content lies to the right, and placed at the window's right edge.</summary>
    public SceneObject? MoreHint { get; set; }

    /// <summary>How far in from the window's edges the hints stand, in world units.</summary>
    public float HintInset { get; set; } = 0.6f;

    /// <summary>A bar under the window as wide as the window; <see cref="Thumb"/> slides along it.</summary>
    public SpriteView? Track { get; set; }

    /// <summary>A child of the track that shows which share of the content is in the window, and where.</summary>
    public SpriteView? Thumb { get; set; }

    /// <summary>The window's width now, in world units.</summary>
    public float ViewportWidth
    {
        get
        {
            if (SideMargin <= 0 || Camera.Main(Scene) is not { } camera)
                return ViewportSize.X;
            return MathF.Max(0, 2 * camera.HalfWidth - 2 * SideMargin);
        }
    }

    /// <summary>How far the content can move, in world units: none when it fits the window.</summary>
    private float MaxShift => MathF.Max(0, ContentWidth - ViewportWidth);

    /// <summary>0 shows the content's left end, 1 its right end.</summary>
    public float HorizontalNormalizedPosition
    {
        get => MaxShift > 0 ? Math.Clamp(shift / MaxShift, 0, 1) : 0;
        set
        {
            shift = Math.Clamp(value, 0, 1) * MaxShift;
            velocity = 0;
            wheelTarget = null;
            dragging = false;
            Place();
        }
    }

    /// <summary>Whether a finger is moving the content now.</summary>
    public bool Dragging => dragging;

    /// <summary>Whether the content is still moving by itself after a drag or a wheel step.</summary>
    public bool Moving => !dragging && (velocity != 0 || wheelTarget is not null || OutOfBounds);

    /// <summary>Speed of a glide above which a finger put down on the list only catches it, in world units a second.</summary>
    private const float CatchSpeed = 2f;

    /// <summary>Whether the content glides fast enough that a finger put down on it should only stop it.</summary>
    internal bool Flung => !dragging && MathF.Abs(velocity) > CatchSpeed;

    private bool OutOfBounds => shift < 0 || shift > MaxShift;

    /// <summary>The window in world units: left, bottom, width, height.</summary>
    public (float X, float Y, float W, float H) Viewport
    {
        get
        {
            var w = ViewportWidth;
            var c = Object.Position;
            return (c.X - w / 2, c.Y - ViewportSize.Y / 2, w, ViewportSize.Y);
        }
    }

    public bool ViewportContains(Vector2 world)
    {
        var (x, y, w, h) = Viewport;
        return world.X >= x && world.X <= x + w && world.Y >= y && world.Y <= y + h;
    }

    /// <summary>
    /// The view whose window clips <paramref name="o"/>: the nearest one, among views whose object is
    /// active, whose content holds it. Null when none does.
    /// </summary>
    public static ScrollView? Clipping(SceneObject o)
    {
        var views = o.Scene.Run.ClassWide<Views>().Gather(o.Scene);
        return Clipping(o, views);
    }

    /// <summary>The same, among <paramref name="views"/> gathered by the caller.</summary>
    internal static ScrollView? Clipping(SceneObject o, List<ScrollView> views)
    {
        if (views.Count == 0)
            return null;
        for (var p = o; p is not null; p = p.Parent)
            foreach (var v in views)
                if (v.Content == p)
                    return v;
        return null;
    }

    /// <summary>Whether a world point on <paramref name="o"/> lies outside the window of a view that clips it.</summary>
    public static bool HidesAt(SceneObject o, Vector2 world) =>
        Clipping(o) is { } view && !view.ViewportContains(world);

    /// <summary>Moves the content by <paramref name="units"/> (positive shows more of the right), easing there.</summary>
    public void ScrollBy(float units)
    {
        if (!IsLive || dragging)
            return;
        velocity = 0;
        var from = wheelTarget ?? shift;
        wheelTarget = Math.Clamp(from + units, 0, MaxShift);
    }

    /// <summary>Moves the content a window's width, less a little so the edge tile stays in sight.</summary>
    public void Page(int direction) => ScrollBy(direction * MathF.Max(1, ViewportWidth * 0.8f));

    internal void BeginDrag(float worldX)
    {
        dragging = true;
        velocity = 0;
        wheelTarget = null;
        dragStartShift = shift;
        dragStartX = worldX;
        lastShift = shift;
    }

    internal void DragTo(float worldX)
    {
        if (!dragging)
            return;
        var raw = dragStartShift - (worldX - dragStartX);
        var max = MaxShift;
        shift =
            raw < 0 ? -Rubber(-raw)
            : raw > max ? max + Rubber(raw - max)
            : raw;
        Place();
    }

    internal void EndDrag() => dragging = false;

    /// <summary>Pulled past an end, the content gives less and less: a soft stop.</summary>
    private float Rubber(float over)
    {
        var size = MathF.Max(1, ViewportWidth);
        return (1 - 1 / (over * 0.55f / size + 1)) * size;
    }

    /// <summary>One frame of the view, switched on or off: the glide and the ease when on, the placing and the hints always.</summary>
    internal void Follow(float seconds)
    {
        if (IsLive && seconds > 0)
        {
            if (dragging)
            {
                var now = (lastShift - shift) / seconds;
                velocity = float.Lerp(velocity, -now, MathF.Min(1, seconds * 10));
                lastShift = shift;
            }
            else
                Glide(seconds);
        }
        else if (!IsLive)
        {
            dragging = false;
            velocity = 0;
            wheelTarget = null;
            shift = Math.Clamp(shift, 0, MaxShift);
        }
        Place();
    }

    /// <summary>Speed under which a glide stops, in world units a second.</summary>
    private const float RestSpeed = 0.5f;

    private void Glide(float seconds)
    {
        var max = MaxShift;
        var ease = 1 - MathF.Exp(-seconds / MathF.Max(1e-3f, EaseSeconds));
        if (wheelTarget is { } target)
        {
            shift += (target - shift) * ease;
            if (MathF.Abs(target - shift) < 0.01f)
            {
                shift = target;
                wheelTarget = null;
            }
            return;
        }
        if (velocity != 0)
        {
            shift += velocity * seconds;
            // Past an end the glide dies at once and the spring below takes over.
            velocity *= OutOfBounds ? 0 : MathF.Pow(DecelerationRate, seconds);
            if (MathF.Abs(velocity) < RestSpeed)
                velocity = 0;
        }
        if (OutOfBounds && velocity == 0)
        {
            var end = shift < 0 ? 0 : max;
            shift += (end - shift) * ease;
            if (MathF.Abs(end - shift) < 0.005f)
                shift = end;
        }
    }

    /// <summary>Puts the content, the hints and the thumb where the scroll position says.</summary>
    private void Place()
    {
        var w = ViewportWidth;
        if (Content is { } content)
            content.LocalPosition = new Vector2(-w / 2 - shift, content.LocalPosition.Y);
        var shows = Content is { } c && HasActiveChild(c);
        var max = MaxShift;
        LessHint?.SetActive(shows && shift > 0.05f);
        MoreHint?.SetActive(shows && shift < max - 0.05f);
        if (LessHint is { } less)
            less.LocalPosition = new Vector2(-w / 2 + HintInset, less.LocalPosition.Y);
        if (MoreHint is { } more)
            more.LocalPosition = new Vector2(w / 2 - HintInset, more.LocalPosition.Y);
        if (Track is { } track && track.Size is { } ts)
        {
            track.Object.SetActive(shows && max > 0);
            track.Size = new Vector2(w, ts.Y);
            if (Thumb is { } thumb && thumb.Size is { } th && ContentWidth > 0)
            {
                var tw = w * MathF.Min(1, w / ContentWidth);
                var share = max > 0 ? Math.Clamp(shift / max, 0, 1) : 0;
                thumb.Size = new Vector2(tw, th.Y);
                thumb.Object.LocalPosition = new Vector2(
                    -w / 2 + tw / 2 + share * (w - tw),
                    thumb.Object.LocalPosition.Y
                );
            }
        }
    }

    private static bool HasActiveChild(SceneObject o)
    {
        var children = o.Children;
        for (var i = 0; i < children.Count; i++)
            if (children[i].ActiveSelf)
                return true;
        return false;
    }

    /// <summary>The views whose objects are active in a scene, gathered afresh at each call into one kept list.</summary>
    internal sealed class Views
    {
        private readonly List<ScrollView> all = new();
        private readonly List<ScrollView> active = new();

        public List<ScrollView> Gather(Scene s)
        {
            GatherActive(s, all, active);
            return active;
        }
    }

    /// <summary>Fills <paramref name="into"/> with the views whose objects are active, switched on or not.</summary>
    internal static void GatherActive(Scene s, List<ScrollView> scratch, List<ScrollView> into)
    {
        scratch.Clear();
        into.Clear();
        s.FindAll(includeInactive: true, scratch);
        foreach (var v in scratch)
            if (v.Object.ActiveInScene)
                into.Add(v);
    }
}
