using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Menus;

/// <summary>One character of the character lock list: the picture of its padlock and its price.</summary>
public sealed class LockedItems
{
    /// <summary>The object that shows the character's padlock.</summary>
    public SceneObject? lockImg;

    /// <summary>Price in coins; never asked while every character is open.</summary>
    public int price;
}
