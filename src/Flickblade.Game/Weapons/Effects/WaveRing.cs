using System.Numerics;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Weapons.Effects;

/// <summary>Draws a wave's ring as wide as its circle collider, so one sees where the wave reaches.</summary>
public class WaveRing : Component, IFrame
{
    /// <summary>The picture's width over the circle's diameter: the ring's edge sits on the circle.</summary>
    public float Fit = 1f;

    public void OnFrame()
    {
        if (Get<CircleCollider>() is not { } circle || Get<SpriteView>() is not { } ring)
            return;
        var across = MathF.Max(0, circle.Radius) * 2 * Fit;
        ring.Size = new Vector2(across);
    }
}
