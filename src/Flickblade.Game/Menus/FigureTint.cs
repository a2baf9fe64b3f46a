using Flickblade.Platform.Drawing;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Menus;

/// <summary>Gives a menu figure the colour chosen for the blue fighter, so a character tile shows the player's own figure.</summary>
public class FigureTint : Component, IFrame
{
    public void OnFrame()
    {
        if (
            Run.ClassWide<GameManager.Shared>().instance is { } manager
            && manager.Object.Alive
            && Get<SpriteView>() is { } figure
        )
            figure.Color = manager.skinColor;
    }
}
