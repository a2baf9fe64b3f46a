using System.Numerics;
using Flickblade.Content.Screens;
using Flickblade.Game.Menus;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;
using Flickblade.Platform.Ui;
using static Flickblade.Content.Screens.WorldKit;

namespace Flickblade.Content.Scenes;

/// <summary>
/// What the set-up menu's tile screens share: a list of 28 tiles in two rows that runs off to the right
/// and scrolls, the tile boards and the small keys.
/// </summary>
public static class SetUpTiles
{
    /// <summary>A key sized to fit the bottom row or a tab row.</summary>
    public static readonly Vector2 SmallKeySize = new(4.4f, 1.5f);

    public const int Rows = 2;
    public const int Columns = Keys.FamilySize / Rows;

    /// <summary>A tile's board as its pieces are laid out, before the tile is grown to <see cref="TileScale"/>.</summary>
    public static readonly Vector2 TileSize = new(3.3f, 3.5f);
    public const float TileScale = 1.5f;

    /// <summary>From one tile's centre to the next, across and down, in world units.</summary>
    public static readonly Vector2 TileSpacing = new(5.3f, 5.6f);

    /// <summary>The list's window: its middle's height, its height, and its gap to the screen's sides, in world units.</summary>
    public const float ListY = -1.2f;
    public const float ListHeight = 11.2f;
    public const float ListMargin = 0.8f;

    /// <summary>Where the bar under the list stands below the window, and its thickness, in world units.</summary>
    private const float TrackGap = 0.45f;
    private const float TrackHeight = 0.36f;

    /// <summary>
    /// Where tile <paramref name="n"/> (1..28) sits in the list's content: down each column of two, then
    /// on to the right, so the list runs in number order as it scrolls.
    /// </summary>
    public static Vector2 Place(int n)
    {
        var column = (n - 1) / Rows;
        var row = (n - 1) % Rows;
        return new Vector2(
            (column + 0.5f) * TileSpacing.X,
            ((Rows - 1) / 2f - row) * TileSpacing.Y
        );
    }

    /// <summary>What a list hands back: its object, its scroll view and the content the tiles go in.</summary>
    public sealed record List(SceneObject Object, ScrollView View, SceneObject Content);

    /// <summary>
    /// A scrolling list under <paramref name="screen"/>, as wide as the screen less a margin: arrows at its
    /// edges while more lies that way, and a bar under it that shows where it stands.
    /// </summary>
    public static List ScrollList(Scene scene, SceneObject screen, string name)
    {
        var list = scene.Create(name, screen);
        list.LocalPosition = new Vector2(0, ListY);
        var content = scene.Create("Tiles", list);
        var track = Sprite(
            scene,
            list,
            "Track",
            "ui/scroll-track",
            new Vector2(0, -ListHeight / 2 - TrackGap),
            new Vector2(10, TrackHeight),
            1
        );
        var thumb = Sprite(
            scene,
            track,
            "Thumb",
            "ui/scroll-thumb",
            Vector2.Zero,
            new Vector2(3, TrackHeight),
            2
        );
        var view = new ScrollView
        {
            Content = content,
            ContentWidth = Columns * TileSpacing.X,
            ViewportSize = new Vector2(Columns * TileSpacing.X, ListHeight),
            SideMargin = ListMargin,
            WheelStep = TileSpacing.X,
            Track = track.Get<SpriteView>(),
            Thumb = thumb.Get<SpriteView>(),
        };
        view.LessHint = Arrow(scene, list, view, "Scroll Left", -1);
        view.MoreHint = Arrow(scene, list, view, "Scroll Right", 1);
        list.Add(view);
        return new List(list, view, content);
    }

    /// <summary>Drawn over the tiles: above their highest piece.</summary>
    private const int ArrowOrder = 12;

    private static SceneObject Arrow(
        Scene scene,
        SceneObject list,
        ScrollView view,
        string name,
        int direction
    )
    {
        var key = RoundKey(
            scene,
            list,
            name,
            direction < 0 ? "ui/arrow-left" : "ui/arrow-right",
            Vector2.Zero,
            order: ArrowOrder
        );
        key.Add(new ScrollArrow { View = view, Direction = direction });
        return key;
    }

    /// <summary>
    /// A tile's board in a list's content, grown to <see cref="TileScale"/>. With <paramref name="touchArea"/>
    /// the board itself takes touches; without, the caller gives it a touch area of its own.
    /// </summary>
    public static SceneObject Tile(
        Scene scene,
        SceneObject content,
        string name,
        int n,
        bool touchArea = true
    )
    {
        var tile = Sprite(scene, content, name, "ui/panel/small", Place(n), TileSize, 1);
        tile.LocalScale = new Vector2(TileScale, TileScale);
        if (touchArea)
            Touchable(tile, TileSize);
        tile.Add(new MenuType());
        return tile;
    }

    /// <summary>
    /// A touch area over the whole tile that hands the tile to the menu's dispatcher when a touch ends on
    /// it, so a drag of the list over the tile does not count as a touch on it.
    /// </summary>
    public static void PressedOnRelease(Scene scene, SceneObject tile)
    {
        var area = scene.Create("Touch", tile);
        Touchable(area, TileSize);
        area.Add(new PressOnRelease());
    }

    /// <summary>The tick in a tile's top right corner that marks the choice.</summary>
    public static SceneObject Tick(Scene scene, SceneObject tile, string name) =>
        Sprite(
            scene,
            tile,
            name,
            "ui/tick",
            new Vector2(1.15f, 1.3f),
            new Vector2(0.9f, 0.9f),
            6,
            active: false
        );

    /// <summary>A word key of the bottom row or a tab row.</summary>
    public static SceneObject SmallKey(
        Scene scene,
        SceneObject? parent,
        string name,
        string word,
        Vector2 at,
        string tag,
        string art = "ui/button/normal"
    )
    {
        var key = Button(scene, parent, name, word, at, tag: tag, textSize: 0.5f);
        key.Get<SpriteView>()!.Size = SmallKeySize;
        key.Get<SpriteView>()!.Art = art;
        key.Get<BoxCollider>()!.Size = SmallKeySize;
        key.Add(new MenuType());
        return key;
    }
}
