using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Menus;

/// <summary>A tap on the player's own figure on the set-up screen opens the character screen, to choose another.</summary>
public class FighterPreviewButton : Component, ITapHandler
{
    public void OnTapped() => GameManager.Find(Scene)?.OnCharacter1();
}
