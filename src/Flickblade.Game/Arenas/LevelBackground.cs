using Flickblade.Platform.Drawing;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Arenas;

/// <summary>Gives the level's backdrop object its picture.</summary>
public class LevelBackground : Component
{
    public const string BackdropName = "levelbackground";

    /// <summary>The picture's name in the art catalogue.</summary>
    public string bgsprite = "";

    protected override void OnStart()
    {
        if (Find(BackdropName)?.Get<SpriteView>() is { } sprite)
            sprite.Art = bgsprite;
    }
}
