using System.Numerics;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Arenas;

/// <summary>Scrolls its sprite's picture steadily, frame by frame: flowing lava, drifting haze.</summary>
public sealed class Duvo_UVScroller : Component, IFrame
{
    /// <summary>Kept for the scenes that set it; there is one picture per sprite.</summary>
    public int targetMaterialSlot;

    public Renderer? myrender;

    /// <summary>Speeds in pictures per second, up and across.</summary>
    public float speedY = 0.5f;
    public float speedX;

    /// <summary>How far the picture has scrolled, in pictures.</summary>
    public float timeWentX;
    public float timeWentY;

    protected override void OnStart() => myrender = Object.Get<Renderer>();

    public void OnFrame()
    {
        timeWentY += speedY * Clock.FrameSeconds;
        timeWentX += speedX * Clock.FrameSeconds;
        // Whole pictures drop off: the offset wraps anyway, and small numbers keep their precision.
        var offset = new Vector2(timeWentX % 1, timeWentY % 1);
        switch (myrender)
        {
            case SpriteView sprite:
                sprite.TextureOffset = offset;
                break;
            case TrailView trail:
                trail.TextureOffset = offset;
                break;
        }
    }
}
