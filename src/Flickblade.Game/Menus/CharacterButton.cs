using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Menus;

/// <summary>
/// A character tile's button: a tap that ends on the tile chooses its character through the tile's screen
/// component, as a weapon tile's does its weapon.
/// </summary>
public class CharacterButton : Component, ITapHandler
{
    /// <summary>Character number 1..28 of the tile.</summary>
    public int Character;

    public void OnTapped() => Object.Parent?.Get<MenuType>()?.CallBtn(Character);
}
