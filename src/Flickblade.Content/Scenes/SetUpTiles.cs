using System.Numerics;
using Flickblade.Content.Screens;
using Flickblade.Game.Menus;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;
using static Flickblade.Content.Screens.WorldKit;

namespace Flickblade.Content.Scenes;

/// <summary>What the set-up menu's tile screens share: the grid of 28 tiles, the tile boards and the small keys.</summary>
public static class SetUpTiles
{
    public const int Columns = 7;
    public static readonly Vector2 TileSize = new(3.3f, 3.5f);
    public static readonly Vector2 TileSpacing = new(3.55f, 3.75f);

    /// <summary>A key sized to fit the bottom row or a tab row.</summary>
    public static readonly Vector2 SmallKeySize = new(4.4f, 1.5f);

    /// <summary>Where tile <paramref name="n"/> (1..28) sits when the first row's centre is at <paramref name="topY"/>.</summary>
    public static Vector2 Place(int n, float topY)
    {
        var column = (n - 1) % Columns;
        var row = (n - 1) / Columns;
        return new Vector2(
            (column - (Columns - 1) / 2f) * TileSpacing.X,
            topY - row * TileSpacing.Y
        );
    }

    /// <summary>A tile's board with a touch area over it.</summary>
    public static SceneObject Tile(Scene scene, SceneObject parent, string name, Vector2 at)
    {
        var tile = Touchable(
            Sprite(scene, parent, name, "ui/panel/small", at, TileSize, 1),
            TileSize
        );
        tile.Add(new MenuType());
        return tile;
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
