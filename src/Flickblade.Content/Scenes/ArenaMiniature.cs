using System.Numerics;
using Flickblade.Content.Arenas;
using Flickblade.Game.FightSetup;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Scenes;

namespace Flickblade.Content.Scenes;

/// <summary>
/// A menu miniature of a versus arena: the arena is laid hidden from the same description the fight
/// copies, its pictures are redrawn small under the preview, and the hidden copy is thrown away, so
/// the miniature never holds a body or a collider that could take a touch.
/// </summary>
public static class ArenaMiniature
{
    /// <summary>The part of the arena the miniature shows, centred on the fighters' start, in world units.</summary>
    private static readonly Vector2 Window = new(56, 31.5f);

    private static readonly Vector2 Focus = new(0, 5);

    /// <summary>Lets a tile poke this far out of the window before it is left out, in world units.</summary>
    private const float Overhang = 1;

    private const int SkyOrder = 1;
    private const int PieceOrder = 2;

    /// <summary>Draws the arena that menu choice <paramref name="mapNumber"/> fights in, filling <paramref name="frame"/>.</summary>
    public static void Draw(Scene scene, SceneObject preview, int mapNumber, Vector2 frame)
    {
        var (map, top, bottom) = GameBeginManager.VersusBackdropOf(mapNumber);
        var scale = frame.X / Window.X;
        if (!ArenaCatalog.All.TryGetValue(map, out var entry))
        {
            Sky(scene, preview, frame, top, bottom);
            return;
        }
        // The sky the fight shows: the theme's where the row's would lie about it.
        (top, bottom) = entry.Theme.SkyBand(top, bottom);
        Sky(scene, preview, frame, top, bottom);
        var hidden = scene.Copy(
            new Template(
                "Miniature source",
                root => entry.Lay(new ArenaKit(root, entry.Theme)),
                Active: false
            )
        );
        var pieces = hidden
            .GetAllInChildren<SpriteView>(includeInactive: true)
            .Where(s => ShownUnder(s.Object, hidden) && Inside(s))
            .OrderBy(s => SortKeys.LayerIndex(s.SortingLayer))
            .ThenBy(s => s.Order)
            .ToList();
        var sketch = scene.Create("Miniature", preview);
        foreach (var piece in pieces)
            Redraw(scene, sketch, piece, scale);
        hidden.Destroy();
    }

    private static void Sky(Scene scene, SceneObject preview, Vector2 frame, Rgba top, Rgba bottom)
    {
        var o = scene.Create("Sky", preview);
        var line = o.Add(
            new LineView
            {
                StartWidth = frame.X,
                EndWidth = frame.X,
                StartColor = top,
                EndColor = bottom,
                Order = SkyOrder,
            }
        );
        line.SetPoint(0, new Vector2(0, frame.Y / 2));
        line.SetPoint(1, new Vector2(0, -frame.Y / 2));
    }

    /// <summary>Whether the object would show once its hidden root did: every object between is switched on.</summary>
    private static bool ShownUnder(SceneObject o, SceneObject root)
    {
        for (var p = o; p is not null && p != root; p = p.Parent)
            if (!p.ActiveSelf)
                return false;
        return true;
    }

    /// <summary>Whether the piece lies within the window, give or take a tile's edge.</summary>
    private static bool Inside(SpriteView sprite)
    {
        var half = (sprite.Size ?? Vector2.One) * Abs(sprite.Object.WorldScale) / 2;
        var centre = sprite.Object.Position - Focus;
        var room = Window / 2 + new Vector2(Overhang);
        return MathF.Abs(centre.X) + half.X <= room.X && MathF.Abs(centre.Y) + half.Y <= room.Y;
    }

    private static Vector2 Abs(Vector2 v) => new(MathF.Abs(v.X), MathF.Abs(v.Y));

    private static void Redraw(Scene scene, SceneObject sketch, SpriteView piece, float scale)
    {
        var o = scene.Create(piece.Object.Name, sketch);
        o.LocalPosition = (piece.Object.Position - Focus) * scale;
        o.Rotation = piece.Object.Rotation;
        o.LocalScale = piece.Object.WorldScale * scale;
        o.Add(
            new SpriteView
            {
                Art = piece.Art,
                Size = piece.Size,
                Offset = piece.Offset,
                FlipX = piece.FlipX,
                FlipY = piece.FlipY,
                Color = piece.Color,
                Order = PieceOrder,
            }
        );
    }
}
