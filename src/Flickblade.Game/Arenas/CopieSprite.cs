using Flickblade.Platform.Drawing;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Arenas;

/// <summary>Shows its picture exactly while another picture is shown.</summary>
public class CopieSprite : Component, IFrame
{
    public SpriteView? SpriteCopie;

    public void OnFrame()
    {
        if (Get<SpriteView>() is not { } own || SpriteCopie is null)
            return;
        own.Enabled = SpriteCopie.Enabled && SpriteCopie.IsLive;
    }
}
