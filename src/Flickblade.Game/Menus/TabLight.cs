using Flickblade.Platform.Drawing;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Menus;

/// <summary>A mode tab's face, lit or plain as its store key says every frame; other values leave it.</summary>
public class TabLight : Component, IFrame
{
    /// <summary>The tab's key among "dolet".."dolet4".</summary>
    public string Key = "";

    public string LitArt = "";

    public string PlainArt = "";

    public void OnFrame()
    {
        if (Get<SpriteView>() is not { } face)
            return;
        switch (Store.GetInt(Key))
        {
            case 1:
                face.Art = LitArt;
                break;
            case 0:
                face.Art = PlainArt;
                break;
        }
    }
}
