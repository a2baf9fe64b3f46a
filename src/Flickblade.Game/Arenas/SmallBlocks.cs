using System.Numerics;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Arenas;

/// <summary>A block that shrinks away once something has touched it.</summary>
public class SmallBlocks : Component, IPhysicsStep, IContactHandler
{
    /// <summary>The scale the block jumps to at the first touch.</summary>
    public const float TouchedScale = 5.48f;

    /// <summary>Scale lost per physics step.</summary>
    public const float Shrink = 0.02f;

    /// <summary>Below this scale the block is gone.</summary>
    public const float Gone = 0.05f;

    /// <summary>Current scale, 0 until the first touch.</summary>
    public float time;

    public void OnContactBegin(Contact contact)
    {
        if (time == 0)
            time = TouchedScale;
    }

    public void OnPhysicsStep()
    {
        if (time <= 0)
            return;
        Object.LocalScale = new Vector2(time, time);
        time -= Shrink;
        if (time < Gone)
            Object.SetActive(false);
    }
}
