using Flickblade.Game.Menus;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Fighters;

/// <summary>A body part of a figure: when it starts it takes its figure's colour from the menu's choice.</summary>
public partial class skinad : Component
{
    /// <summary>The menu controller, found on the object "GameManager" at start.</summary>
    public GameManager? SkinChoose;

    /// <summary>Set on the right figure's parts and on the enemies' parts: they take the second colour.</summary>
    public bool Player1;

    /// <summary>The part's physics layer when it started.</summary>
    public int layer;

    /// <summary>The part belongs to a survival enemy, which is drawn white.</summary>
    public bool AiPart;

    protected override void OnStart()
    {
        SkinChoose = GameManager.Find(Scene);
        layer = Object.Layer;
        if (Object.Get<SpriteView>() is { } sprite && SkinChoose is not null)
            sprite.Color = PartColour(SkinChoose);
    }

    private Rgba PartColour(GameManager menu) =>
        !Player1 ? menu.skinColor
        : !AiPart ? menu.skinColor2
        : Rgba.White;
}
