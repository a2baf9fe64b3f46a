using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Menus;

/// <summary>
/// The touch area of a tile in a scroll list: a touch that ends on it without dragging the list hands
/// the tile above it to the menu's dispatcher, as a touch on the tile would. A drag chooses nothing.
/// </summary>
public class PressOnRelease : Component, ITapHandler
{
    public void OnTapped()
    {
        if (Object.Parent is { } tile)
            GameManager.Find(Scene)?.Press(tile);
    }
}
