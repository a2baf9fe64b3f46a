using System.Numerics;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;
using Flickblade.Platform.Time;

namespace Flickblade.Game.Arenas;

/// <summary>
/// Each physics step sets its sprite's picture offset to one step's worth of its speeds. The offset
/// does not add up, so the picture sits a constant small way along rather than scrolling.
/// </summary>
public sealed class New_UVScroller : Component, IPhysicsStep
{
    /// <summary>Speeds in pictures per second, up and across.</summary>
    public float speedy = 0.5f;
    public float speedx;

    public void OnPhysicsStep()
    {
        if (Object.Get<SpriteView>() is { } sprite)
            sprite.TextureOffset = new Vector2(speedx, speedy) * GameClock.StepSeconds;
    }
}
