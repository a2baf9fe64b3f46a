using System.Numerics;
using System.Runtime.CompilerServices;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;
using Flickblade.Platform.Ui;

namespace Flickblade.Platform.Drawing;

/// <summary>
/// Turns the loaded scene into a frame's draw list: the world through the main camera, with body
/// poses blended between the last two physics steps, then the canvases over it. Changes no game state.
/// </summary>
internal sealed class SceneDrawer
{
    private readonly GameRun run;
    private readonly DrawList list = new();
    private readonly List<Renderer> renderers = new();
    private readonly List<Canvas> canvases = new();
    private readonly List<ScrollView> viewScratch = new();
    private readonly List<ScrollView> views = new();
    private readonly List<Rectangle> viewClips = new();

    /// <summary>The live renderers and their sort keys, kept from frame to frame and sorted by key together.</summary>
    private Renderer[] sorted = [];
    private long[] keys = [];
    private int sortedCount;

    /// <summary>Room as large as the sorted arrays, to merge a changed set into.</summary>
    private Renderer[] merged = [];
    private long[] mergedKeys = [];

    /// <summary>Marks the renderers of the set being merged, two values a merge: live, then placed.</summary>
    private int mark;

    /// <summary>What the drawing order was sorted from: it is kept while the set and every key stay as they were.</summary>
    private object? sortedFrom;
    private long sortedVersion = -1;
    private long sortedChanges = -1;

    /// <summary>Point arrays of the lines, kept from frame to frame: a draw list lives until the next frame.</summary>
    private readonly List<Vector2[]> pointArrays = new();
    private int pointArraysUsed;

    /// <summary>
    /// Points a line's array holds at least, so that the arrays, handed to whichever lines a frame draws,
    /// fit a trail as well as a strip and are not made again when lines come and go.
    /// </summary>
    private const int MinPoints = 16;

    /// <summary>Entries of each kind a new scene's first frame gets room for beyond twice its own, so a fight's effects grow nothing.</summary>
    private const int Room = 256;

    /// <summary>Drawings made so far: what a body's matrix to the screen was worked out for.</summary>
    private long drawings;

    /// <summary>The scene drawn last, to know the first frame of a new one.</summary>
    private Scene? drawn;

    public SceneDrawer(GameRun run) => this.run = run;

    public DrawList Draw()
    {
        var w = run.ScreenWidth;
        var h = run.ScreenHeight;
        list.Clear(w, h);
        drawings++;
        pointArraysUsed = 0;
        run.UiHits.Clear();
        var scene = run.Scene;
        var camera = Camera.Main(scene);
        if (camera is not null)
        {
            list.Background = camera.Background;
            DrawWorld(scene, camera, camera.WorldToScreen(w, h), camera.PixelsPerUnit(w, h));
        }
        DrawCanvases(scene);
        if (scene != drawn)
        {
            drawn = scene;
            MakeRoom();
        }
        return list;
    }

    /// <summary>
    /// After the first frame of a scene: room for twice what it drew and more, so the pooled objects a
    /// fight shows later grow none of the drawing's lists in its frames.
    /// </summary>
    private void MakeRoom()
    {
        list.MakeRoom(Room);
        run.UiHits.EnsureCapacity(run.UiHits.Count * 2 + Room);
        var renderers = Math.Max(sortedCount, drawn!.Lifecycle.Renderers.Count) * 2 + Room;
        if (sorted.Length < renderers)
            GrowSorted(renderers);
        this.renderers.EnsureCapacity(renderers);
        var arrays = pointArraysUsed * 2 + Room;
        pointArrays.EnsureCapacity(arrays);
        while (pointArrays.Count < arrays)
            pointArrays.Add(new Vector2[MinPoints]);
    }

    // Each kind of drawing is compiled as a method of its own. Folded into one, the drawing ran out of
    // the compiler's room for inlining, and every matrix product, list add and small getter of a
    // picture was left a call, its matrices copied through the stack.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private void DrawWorld(Scene scene, Camera camera, Matrix3x2 toScreen, float ppu)
    {
        var set = scene.Lifecycle.Renderers;
        if (set != sortedFrom || set.Version != sortedVersion || SortKeys.Changes != sortedChanges)
        {
            var keysKept = set == sortedFrom && SortKeys.Changes == sortedChanges;
            sortedFrom = set;
            sortedVersion = set.Version;
            sortedChanges = SortKeys.Changes;
            SortRenderers(set, keysKept);
        }
        GatherClips(scene, toScreen);
        for (var i = 0; i < sortedCount; i++)
        {
            var r = sorted[i];
            if (r.Color.A <= 0)
                continue;
            var clip = ClipOf(r.Object);
            if (clip is { Width: <= 0 } or { Height: <= 0 })
                continue;
            switch (r)
            {
                case SpriteView s:
                    DrawSprite(s, toScreen, clip);
                    break;
                case TrailView t:
                    DrawTrail(t, toScreen, clip);
                    break;
                case LineView l:
                    DrawLine(l, toScreen, ppu, clip);
                    break;
                case WorldText t:
                    DrawText(t, toScreen, ppu, clip);
                    break;
            }
        }
    }

    /// <summary>The windows of the scroll views on screen, one for each view.</summary>
    private void GatherClips(Scene scene, Matrix3x2 toScreen)
    {
        ScrollView.GatherActive(scene, viewScratch, views);
        viewClips.Clear();
        foreach (var v in views)
        {
            var (x, y, w, h) = v.Viewport;
            viewClips.Add(ScreenBounds(new Vector2(x, y), new Vector2(w, h), toScreen));
        }
    }

    /// <summary>The window that clips an object in a scroll view's content; null for everything else.</summary>
    private Rectangle? ClipOf(SceneObject o)
    {
        if (views.Count == 0)
            return null;
        for (var p = o; p is not null; p = p.Parent)
        for (var i = 0; i < views.Count; i++)
            if (views[i].Content == p)
                return viewClips[i];
        return null;
    }

    private static Rectangle? Intersect(Rectangle? a, Rectangle b)
    {
        if (a is not { } r)
            return b;
        var x0 = MathF.Max(r.X, b.X);
        var y0 = MathF.Max(r.Y, b.Y);
        var x1 = MathF.Min(r.X + r.Width, b.X + b.Width);
        var y1 = MathF.Min(r.Y + r.Height, b.Y + b.Height);
        return new Rectangle(x0, y0, MathF.Max(0, x1 - x0), MathF.Max(0, y1 - y0));
    }

    private void SortRenderers(Scenes.OrderedSet<Renderer> set, bool keysKept)
    {
        set.CopyTo(renderers);
        var count = renderers.Count;
        if (sorted.Length < count)
            GrowSorted(count * 2);
        if (keysKept && sortedCount > 0)
            MergeRenderers(count);
        else
        {
            // Each key is worked out once, and no two are equal, so this is the order a comparison sort gives.
            for (var i = 0; i < count; i++)
            {
                sorted[i] = renderers[i];
                keys[i] = renderers[i].SortKey;
            }
            Array.Sort(keys, sorted, 0, count);
            // Those no longer drawn are let go.
            if (sortedCount > count)
                Array.Clear(sorted, count, sortedCount - count);
            sortedCount = count;
        }
        renderers.Clear();
    }

    /// <summary>
    /// With no key changed since the last sort, only the set changed: those still live keep their order,
    /// and those that came are sorted among themselves and merged in. Equal to sorting the whole set.
    /// </summary>
    private void MergeRenderers(int count)
    {
        mark += 2;
        var live = mark;
        var placed = mark + 1;
        for (var i = 0; i < count; i++)
            renderers[i].DrawMark = live;
        var kept = 0;
        for (var i = 0; i < sortedCount; i++)
        {
            var r = sorted[i];
            if (r.DrawMark != live)
                continue;
            r.DrawMark = placed;
            sorted[kept] = r;
            keys[kept] = keys[i];
            kept++;
        }
        var added = 0;
        for (var i = 0; i < count; i++)
        {
            var r = renderers[i];
            if (r.DrawMark != live)
                continue;
            merged[added] = r;
            mergedKeys[added] = r.SortKey;
            added++;
        }
        if (added == 0)
        {
            Array.Clear(sorted, kept, sortedCount - kept);
            sortedCount = kept;
            return;
        }
        Array.Sort(mergedKeys, merged, 0, added);
        // The newcomers move to the far end, and the two runs are merged from the back, so nothing is overwritten before it is read.
        Array.Copy(merged, 0, merged, count - added, added);
        Array.Copy(mergedKeys, 0, mergedKeys, count - added, added);
        int a = 0,
            b = count - added;
        for (var o = 0; o < count; o++)
        {
            if (b == count || (a < kept && keys[a] < mergedKeys[b]))
            {
                merged[o] = sorted[a];
                mergedKeys[o] = keys[a];
                a++;
            }
            else
            {
                merged[o] = merged[b];
                mergedKeys[o] = mergedKeys[b];
                b++;
            }
        }
        (sorted, merged) = (merged, sorted);
        (keys, mergedKeys) = (mergedKeys, keys);
        // The other array lets go of what it held.
        Array.Clear(merged, 0, Math.Max(sortedCount, count));
        sortedCount = count;
    }

    private void GrowSorted(int size)
    {
        Array.Resize(ref sorted, size);
        Array.Resize(ref keys, size);
        Array.Resize(ref merged, size);
        Array.Resize(ref mergedKeys, size);
    }

    /// <summary>The sprite's picture, looked up by name only when the name or the catalogue changed.</summary>
    private SpriteArt? FindArt(SpriteView s)
    {
        if (!ReferenceEquals(s.FoundFor, s.Art) || s.FoundIn != run.Art)
        {
            s.FoundArt = run.Art.Find(s.Art);
            s.FoundFor = s.Art;
            s.FoundIn = run.Art;
        }
        return s.FoundArt;
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private void DrawSprite(SpriteView s, Matrix3x2 toScreen, Rectangle? clip)
    {
        if (s.Art.Length == 0 || FindArt(s) is not { } art)
            return;
        var o = s.Object;
        var world = o.WorldMatrix;
        if (s.OwnMatrix(art, out var local))
            world = local * world;
        var full = world * ToScreen(o, toScreen);
        if (s.Tiled)
            DrawTiled(s.Art, art, s.TextureScale, s.TextureOffset, s.Color, full, clip);
        else
            list.Add(new SpriteItem(s.Art, full, s.Color, clip));
    }

    /// <summary>Copies of a picture past which a tiled sprite stops drawing more, each way.</summary>
    private const int MaxTiles = 8;

    /// <summary>
    /// A sprite whose picture is repeated and slid within its rectangle: a copy of the picture for each
    /// repeat that reaches into the rectangle, all clipped to it. The clip is the rectangle's bounds on
    /// screen, exact for the unturned sprites that scroll.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private void DrawTiled(
        string name,
        SpriteArt art,
        Vector2 textureScale,
        Vector2 offset,
        Rgba color,
        Matrix3x2 full,
        Rectangle? outer
    )
    {
        var scale = new Vector2(
            MathF.Max(MathF.Abs(textureScale.X), 1f / MaxTiles),
            MathF.Max(MathF.Abs(textureScale.Y), 1f / MaxTiles)
        );
        var corner = new Vector2(-art.PivotX * art.Width, -art.PivotY * art.Height);
        var tile = new Vector2(art.Width, art.Height) / scale;
        var clip = ScreenBounds(corner, new Vector2(art.Width, art.Height), full);
        if (outer is { } o)
            clip = Intersect(o, clip)!.Value;
        var shrink =
            Matrix3x2.CreateTranslation(-corner)
            * Matrix3x2.CreateScale(1 / scale.X, 1 / scale.Y)
            * Matrix3x2.CreateTranslation(corner);
        var firstX = (int)MathF.Floor(offset.X);
        var firstY = (int)MathF.Floor(offset.Y);
        var lastX = Math.Min((int)MathF.Ceiling(offset.X + scale.X) - 1, firstX + MaxTiles);
        var lastY = Math.Min((int)MathF.Ceiling(offset.Y + scale.Y) - 1, firstY + MaxTiles);
        for (var k = firstX; k <= lastX; k++)
        for (var l = firstY; l <= lastY; l++)
        {
            var shift = Matrix3x2.CreateTranslation(
                (k - offset.X) * tile.X,
                (l - offset.Y) * tile.Y
            );
            list.Add(new SpriteItem(name, shrink * shift * full, color, clip));
        }
    }

    /// <summary>
    /// A trail: a square of its picture at each remembered place, oldest first so the newest lies on
    /// top, each narrower and fainter with age.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private void DrawTrail(TrailView t, Matrix3x2 toScreen, Rectangle? clip)
    {
        if (t.Art.Length == 0 || run.Art.Find(t.Art) is not { } art)
            return;
        var centre = new Vector2((0.5f - art.PivotX) * art.Width, (0.5f - art.PivotY) * art.Height);
        for (var i = 0; i < t.Count; i++)
        {
            var age = t.Age(i);
            var width = t.StartWidth + (t.EndWidth - t.StartWidth) * age;
            if (width <= 0)
                continue;
            var square =
                Matrix3x2.CreateTranslation(-centre)
                * Matrix3x2.CreateScale(width / art.Width, width / art.Height)
                * Matrix3x2.CreateTranslation(t.Place(i))
                * toScreen;
            var color = t.Color with { A = t.Color.A * (1 - age) };
            DrawTiled(t.Art, art, t.TextureScale, t.TextureOffset, color, square, clip);
        }
    }

    private static Rectangle ScreenBounds(Vector2 corner, Vector2 size, Matrix3x2 m)
    {
        var a = Vector2.Transform(corner, m);
        var b = Vector2.Transform(corner + new Vector2(size.X, 0), m);
        var c = Vector2.Transform(corner + size, m);
        var d = Vector2.Transform(corner + new Vector2(0, size.Y), m);
        var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        var max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        return new Rectangle(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private void DrawLine(LineView l, Matrix3x2 toScreen, float ppu, Rectangle? clip)
    {
        var n = l.PointCount;
        if (n < 2)
            return;
        var pts = Points(n);
        var m = l.WorldSpace ? toScreen : l.Object.WorldMatrix * ToScreen(l.Object, toScreen);
        var raw = l.RawPoints;
        for (var i = 0; i < n; i++)
            pts[i] = Vector2.Transform(raw[i], m);
        if (l.StartColor == l.EndColor)
        {
            list.Add(
                new LineItem(
                    pts,
                    n,
                    l.StartWidth * ppu,
                    l.EndWidth * ppu,
                    l.Color * l.StartColor,
                    clip
                )
            );
            return;
        }
        DrawBlendedLine(l, pts[0], pts[n - 1], ppu, clip);
    }

    /// <summary>An array of at least <paramref name="count"/> points for one line of this frame.</summary>
    private Vector2[] Points(int count)
    {
        if (pointArraysUsed == pointArrays.Count)
            pointArrays.Add(new Vector2[Math.Max(count, MinPoints)]);
        else if (pointArrays[pointArraysUsed].Length < count)
            pointArrays[pointArraysUsed] = new Vector2[Math.Max(count, MinPoints)];
        return pointArrays[pointArraysUsed++];
    }

    /// <summary>Pieces a two-colour line draws as, each in the blend at its middle.</summary>
    private const int BlendPieces = 24;

    /// <summary>
    /// A line from one colour to another, drawn as thin strips across it from its first to its last
    /// point, so that no round end of one strip spills over the others.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private void DrawBlendedLine(LineView l, Vector2 from, Vector2 to, float ppu, Rectangle? clip)
    {
        var along = to - from;
        var length = along.Length();
        if (length <= 0)
            return;
        var across = new Vector2(-along.Y, along.X) / length;
        // Strips overlap a little so that no seam shows between them.
        var strip = length / BlendPieces * 1.5f;
        for (var i = 0; i < BlendPieces; i++)
        {
            var t = (i + 0.5f) / BlendPieces;
            var centre = Vector2.Lerp(from, to, t);
            var half = float.Lerp(l.StartWidth, l.EndWidth, t) * ppu / 2;
            var piece = Points(2);
            piece[0] = centre - across * half;
            piece[1] = centre + across * half;
            var colour = Rgba.Lerp(l.StartColor, l.EndColor, t) * l.Color;
            list.Add(new LineItem(piece, 2, strip, strip, colour, clip));
        }
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private void DrawText(WorldText t, Matrix3x2 toScreen, float ppu, Rectangle? clip)
    {
        if (t.Text.Length == 0)
            return;
        var anchor = Vector2.Transform(
            Vector2.Zero,
            t.Object.WorldMatrix * ToScreen(t.Object, toScreen)
        );
        var scale = t.Object.WorldScale.Y;
        var size = t.Size * ppu * scale;
        list.Add(
            new TextItem(
                t.Text,
                t.Face,
                size,
                anchor,
                t.Align,
                -t.Object.Rotation * MathF.PI / 180f,
                t.Color,
                t.Outline,
                size * t.OutlineShare,
                0,
                clip
            )
        );
    }

    /// <summary>
    /// From the world to the screen for the parts of <paramref name="o"/>: through the pose of the body
    /// that drives it, blended between steps, or straight for an object no moving body drives. Worked
    /// out once a drawing for each body, and shared by every picture on it.
    /// </summary>
    private Matrix3x2 ToScreen(SceneObject o, in Matrix3x2 toScreen)
    {
        for (var p = o.NearestBodyOwner(); p is not null; p = p.Parent?.NearestBodyOwner())
        {
            var body = p.OwnBody!;
            if (body.DrawnAt == drawings)
                return body.DrawMatrix;
            if (body.StillAt == drawings)
                continue;
            if (body.MovesBetweenSteps)
                return BodyToScreen(body, toScreen);
            body.StillAt = drawings;
        }
        return toScreen;
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private Matrix3x2 BodyToScreen(Body body, in Matrix3x2 toScreen)
    {
        var t = run.Clock.StepBlend;
        body.DrawMatrix = t >= 0.999f ? toScreen : BlendShift(body, t) * toScreen;
        body.DrawnAt = drawings;
        return body.DrawMatrix;
    }

    /// <summary>From the body's stepped pose to its pose a share <paramref name="t"/> of the way from the last step.</summary>
    private static Matrix3x2 BlendShift(Body body, float t)
    {
        var bo = body.Object;
        var cur = body.BodyPosition;
        var curRot = body.BodyRotation;
        var pos = Vector2.Lerp(body.PreviousPosition, cur, t);
        var delta = curRot - body.PreviousRotation;
        delta -= 360f * MathF.Round(delta / 360f);
        var rot = curRot - delta * (1 - t);
        if (!Matrix3x2.Invert(bo.WorldMatrix, out var invBody))
            return Matrix3x2.Identity;
        return invBody * SceneObject.LocalMatrix(pos, rot, bo.WorldScale);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private void DrawCanvases(Scene scene)
    {
        canvases.Clear();
        scene.FindAll(includeInactive: false, canvases);
        canvases.Sort(
            (a, b) =>
                a.SortOrder != b.SortOrder
                    ? a.SortOrder.CompareTo(b.SortOrder)
                    : a.Sequence.CompareTo(b.Sequence)
        );
        foreach (var c in canvases)
            DrawUi(c.Object, c.ScaleFactor, run.ScreenHeight, Matrix3x2.Identity, 0, null);
    }

    /// <summary>
    /// Draws a screen object and its children. A turned object (its local rotation, degrees) turns about
    /// its pivot and takes its children round with it; <paramref name="turn"/> and <paramref name="turned"/>
    /// are what its parents add. <paramref name="within"/> is the rectangle its parents lay it out in,
    /// handed down so that no rectangle works its parents out again; null at a canvas drawn first.
    /// </summary>
    private void DrawUi(
        SceneObject o,
        float scale,
        int screenHeight,
        Matrix3x2 turn,
        float turned,
        (float X, float Y, float W, float H)? within
    )
    {
        if (!o.ActiveInScene)
            return;
        // The first of each kind, found in one walk over the components.
        UiRect? rect = null;
        UiImage? image = null;
        UiButton? button = null;
        UiLabel? label = null;
        Canvas? canvas = null;
        var components = o.Components;
        for (var i = 0; i < components.Count; i++)
            switch (components[i])
            {
                case UiRect r:
                    rect ??= r;
                    break;
                case UiImage m:
                    image ??= m;
                    break;
                case UiButton b:
                    button ??= b;
                    break;
                case UiLabel l:
                    label ??= l;
                    break;
                case Canvas c:
                    canvas ??= c;
                    break;
            }
        // What this object's children are laid out in: its own rectangle, or else its canvas's, or else
        // what it was laid out in itself.
        var inner = canvas is not null ? canvas.LayoutRect : within;
        if (rect is not null)
        {
            var (x, y, w, h) = within is { } parent ? rect.RectIn(parent) : rect.Rect;
            inner = (x, y, w, h);
            var area = new Rectangle(x * scale, y * scale, w * scale, h * scale);
            if (o.LocalRotation != 0)
            {
                turn = TurnAbout(area, rect.Pivot, o.LocalRotation, screenHeight) * turn;
                turned += o.LocalRotation;
            }
            if (image is { IsLive: true } img)
            {
                if (img.Art.Length > 0 && run.Art.Find(img.Art) is { } art && img.Color.A > 0)
                {
                    var tint = button is { IsLive: true } b ? b.Tint : Rgba.White;
                    var transform =
                        ImageTransform(art, area, screenHeight, img.PreserveAspect) * turn;
                    list.Add(new SpriteItem(img.Art, transform, img.Color * tint, null));
                }
                run.UiHits.Add((img, area));
            }
            if (label is { IsLive: true } && label.Text.Length > 0 && label.Color.A > 0)
            {
                var text =
                    label.Capitals && label.Face == FontFace.Display
                        ? label.TextInCapitals
                        : label.Text;
                var midY = screenHeight - (area.Y + area.Height / 2);
                var ax = label.Align switch
                {
                    TextAlign.Left => area.X,
                    TextAlign.Right => area.X + area.Width,
                    _ => area.X + area.Width / 2,
                };
                list.Add(
                    new TextItem(
                        text,
                        label.Face,
                        label.FontSize * scale,
                        Vector2.Transform(new Vector2(ax, midY), turn),
                        label.Align,
                        -turned * MathF.PI / 180f,
                        label.Color,
                        label.Outline,
                        label.OutlineWidth * scale,
                        area.Width,
                        null
                    )
                );
            }
        }
        // By index: a walk through the read-only view would allocate an enumerator for every object drawn.
        var children = o.Children;
        for (var i = 0; i < children.Count; i++)
            DrawUi(children[i], scale, screenHeight, turn, turned, inner);
    }

    /// <summary>
    /// A screen picture turned by its object's rotation (degrees, counter-clockwise as seen) about its
    /// rectangle's pivot. Its hit area stays the unturned rectangle.
    /// </summary>
    private static Matrix3x2 TurnAbout(
        Rectangle area,
        Vector2 pivot,
        float degrees,
        int screenHeight
    )
    {
        var centre = new Vector2(
            area.X + area.Width * pivot.X,
            screenHeight - (area.Y + area.Height * pivot.Y)
        );
        // Screen y points down, so a turn the player sees as counter-clockwise is a negative angle here.
        return Matrix3x2.CreateRotation(-degrees * MathF.PI / 180f, centre);
    }

    /// <summary>Maps a picture's own space onto a rectangle given in touch space (origin bottom left).</summary>
    private static Matrix3x2 ImageTransform(
        SpriteArt art,
        Rectangle area,
        int screenHeight,
        bool preserveAspect
    )
    {
        var sx = area.Width / art.Width;
        var sy = area.Height / art.Height;
        if (preserveAspect)
            sx = sy = Math.Min(sx, sy);
        var cx = area.X + area.Width / 2;
        var cy = screenHeight - (area.Y + area.Height / 2);
        // The picture's centre in its own space, from its pivot.
        var centre = new Vector2((0.5f - art.PivotX) * art.Width, (0.5f - art.PivotY) * art.Height);
        return Matrix3x2.CreateTranslation(-centre)
            * Matrix3x2.CreateScale(sx, -sy)
            * Matrix3x2.CreateTranslation(cx, cy);
    }
}
