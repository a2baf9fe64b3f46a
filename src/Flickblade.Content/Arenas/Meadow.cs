using System.Numerics;
using Flickblade.Game.Fighters;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Content.Arenas;

/// <summary>
/// The meadow: a grass floor between two lava pits, each closed by a cliff, under a sky with hills and
/// trees. Ground top is at y = 0; sizes are in world units and fit what a figure can run and jump.
/// </summary>
public static class Meadow
{
    /// <summary>Ground objects carry this tag; feet and hazards know the floor by it.</summary>
    public const string GroundTag = "sol";

    /// <summary>Physics layer of the ground, the hazards and the bounds.</summary>
    public const int GroundLayer = 0;

    /// <summary>Half the floor's width, in units: about three seconds of running from pit to pit. Less its end caps, the floor must be whole ground tiles.</summary>
    public const float FloorHalfWidth = 19;

    /// <summary>Floor thickness, well over the 2 units that keep fast bodies from passing through.</summary>
    public const float FloorDepth = 6;

    /// <summary>Width of each lava pit: more than one hop, so a figure knocked in stays in.</summary>
    public const float PitWidth = 4;

    /// <summary>How far the lava lies below the floor top.</summary>
    public const float LavaDrop = 1.2f;

    /// <summary>Width and height above the floor of each cliff behind a pit.</summary>
    /// <summary>Wide enough that the view, following a fighter to the edge, never looks past the cliffs.</summary>
    public const float CliffWidth = 24;
    public const float CliffHeight = 5;

    /// <summary>Bottom of the pits and the cliffs.</summary>
    public const float Bottom = -9;

    /// <summary>Height of the invisible bounds, well above a power jump.</summary>
    public const float LimitTop = 40;

    private const float Tile = 4;
    private const float StripRepeat = 64;
    private const float CapWidth = 1;
    private const float GroundTileDepth = 2;

    public static float PitInner => FloorHalfWidth;
    public static float PitOuter => FloorHalfWidth + PitWidth;
    public static float CliffOuter => PitOuter + CliffWidth;

    /// <summary>Builds the arena; the sky is laid under <paramref name="camera"/> so it always fills the view.</summary>
    public static ArenaParts Build(Scene scene, SceneObject camera)
    {
        var root = scene.Create("Meadow");
        Backdrop(scene, root, camera);
        Floor(scene, root);
        foreach (var side in new[] { -1, 1 })
        {
            Pit(scene, root, side);
            Cliff(scene, root, side);
        }
        var limits = new List<SceneObject> { Limit(scene, root, -1), Limit(scene, root, 1) };
        return new ArenaParts(root, limits);
    }

    private static void Backdrop(Scene scene, SceneObject root, SceneObject camera)
    {
        var sky = scene.Create("Sky", camera);
        sky.Add(new SpriteView { Art = "meadow/sky", SortingLayer = "Background" });
        Scenery(scene, root, "Sun", "meadow/sun", new Vector2(-10, 12), 1);
        Scenery(scene, root, "Cloud", "meadow/cloud-1", new Vector2(-3, 13), 2);
        Scenery(scene, root, "Cloud", "meadow/cloud-2", new Vector2(7, 11.5f), 2);
        Scenery(scene, root, "Cloud", "meadow/cloud-3", new Vector2(16, 13.5f), 2);
        // The strips repeat every 64 units; three of each cover the arena from cliff to cliff.
        foreach (var x in new[] { -StripRepeat, 0, StripRepeat })
        {
            Scenery(scene, root, "Hills", "meadow/hills", new Vector2(x, -1), 3);
            Scenery(scene, root, "Trees", "meadow/trees", new Vector2(x, -1.5f), 4);
        }
    }

    private static void Scenery(
        Scene scene,
        SceneObject root,
        string name,
        string art,
        Vector2 at,
        int order
    )
    {
        var o = scene.Create(name, root);
        o.Position = at;
        o.Add(
            new SpriteView
            {
                Art = art,
                SortingLayer = "Background",
                Order = order,
            }
        );
    }

    private static void Floor(Scene scene, SceneObject root)
    {
        var floor = Solid(
            scene,
            root,
            "Sol",
            new Vector2(0, -FloorDepth / 2),
            new Vector2(FloorHalfWidth * 2, FloorDepth)
        );
        var first = -FloorHalfWidth + CapWidth + Tile / 2;
        for (var x = first; x < FloorHalfWidth - CapWidth; x += Tile)
        {
            Piece(scene, floor, "meadow/ground", new Vector2(x, 0));
            Piece(scene, floor, "meadow/earth", new Vector2(x, -GroundTileDepth));
        }
        var cap = FloorHalfWidth - CapWidth / 2;
        Piece(scene, floor, "meadow/ground-left", new Vector2(-cap, 0));
        Piece(scene, floor, "meadow/earth-left", new Vector2(-cap, -GroundTileDepth));
        Piece(scene, floor, "meadow/ground-right", new Vector2(cap, 0));
        Piece(scene, floor, "meadow/earth-right", new Vector2(cap, -GroundTileDepth));
    }

    /// <summary>A deadly lava pit beside the floor; a body part that falls in loses the fight.</summary>
    private static void Pit(Scene scene, SceneObject root, int side)
    {
        var centreX = side * (PitInner + PitWidth / 2);
        var top = -LavaDrop;
        var lava = scene.Create(side < 0 ? "Lave Gauche" : "Lave Droite", root);
        lava.Layer = GroundLayer;
        lava.Position = new Vector2(centreX, (top + Bottom) / 2);
        lava.Add(new BoxCollider { Size = new Vector2(PitWidth, top - Bottom), IsTrigger = true });
        lava.Add(new endgame());
        for (var y = top; y > Bottom; y -= GroundTileDepth)
            Piece(scene, lava, "hazard/lava", new Vector2(centreX, y), "Foreground");
        Solid(scene, root, "Fond", new Vector2(centreX, Bottom - 1), new Vector2(PitWidth, 2));
    }

    private static void Cliff(Scene scene, SceneObject root, int side)
    {
        var centreX = side * (PitOuter + CliffWidth / 2);
        var height = CliffHeight - Bottom;
        var cliff = Solid(
            scene,
            root,
            "Falaise",
            new Vector2(centreX, Bottom + height / 2),
            new Vector2(CliffWidth, height)
        );
        var inner = side * PitOuter;
        for (var across = Tile / 2; across < CliffWidth; across += Tile)
        {
            var x = inner + side * across;
            Piece(scene, cliff, "meadow/ground", new Vector2(x, CliffHeight));
            for (var y = CliffHeight - GroundTileDepth; y > Bottom; y -= Tile)
                Piece(scene, cliff, "meadow/earth", new Vector2(x, y));
        }
    }

    /// <summary>An unseen wall past each cliff, so that no jump leaves the arena.</summary>
    private static SceneObject Limit(Scene scene, SceneObject root, int side)
    {
        var height = LimitTop - Bottom;
        var limit = scene.Create(side < 0 ? "Limite Gauche" : "Limite Droite", root);
        limit.Layer = GroundLayer;
        limit.Position = new Vector2(side * (CliffOuter + 0.5f), Bottom + height / 2);
        limit.Add(new BoxCollider { Size = new Vector2(1, height) });
        return limit;
    }

    private static SceneObject Solid(
        Scene scene,
        SceneObject root,
        string name,
        Vector2 centre,
        Vector2 size
    )
    {
        var o = scene.Create(name, root);
        o.Tag = GroundTag;
        o.Layer = GroundLayer;
        o.Position = centre;
        o.Add(new BoxCollider { Size = size, Friction = 0.4f });
        return o;
    }

    private static void Piece(
        Scene scene,
        SceneObject parent,
        string art,
        Vector2 at,
        string layer = "Default"
    )
    {
        var o = scene.Create("Piece", parent);
        o.Position = at;
        o.Add(new SpriteView { Art = art, SortingLayer = layer });
    }
}
