using System.Numerics;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Menus;

/// <summary>
/// The survival key that brings a second player in and takes them out again: it says which of the two a
/// press will do, and while the second player's panel shows it stands aside, clear of that panel.
/// </summary>
public sealed class SecondPlayerKey : Component, IFrame
{
    public string AddText = "ADD PLAYER 2";
    public string RemoveText = "REMOVE PLAYER 2";

    /// <summary>Where the key stands and how big it is, in world units, with no second player and with one.</summary>
    public Vector2 AddAt;
    public Vector2 AddSize;
    public float AddTextSize;
    public Vector2 RemoveAt;
    public Vector2 RemoveSize;
    public float RemoveTextSize;

    /// <summary>The key's word.</summary>
    public WorldText? Word;

    private bool? laidOutForTwo;

    public void OnFrame()
    {
        var two = Run.ClassWide<GameManager.Shared>().instance is { TwoPlayerSurvival: true };
        if (laidOutForTwo == two)
            return;
        laidOutForTwo = two;
        Object.LocalPosition = two ? RemoveAt : AddAt;
        var size = two ? RemoveSize : AddSize;
        if (Object.Get<SpriteView>() is { } face)
            face.Size = size;
        if (Object.Get<BoxCollider>() is { } box)
            box.Size = size;
        if (Word is not null)
        {
            Word.Text = two ? RemoveText : AddText;
            Word.Size = two ? RemoveTextSize : AddTextSize;
        }
    }
}
