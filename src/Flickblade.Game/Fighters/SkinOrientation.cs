using System.Numerics;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Fighters;

/// <summary>Turns a worn accessory towards its fighter's aim, a few times a second rather than every frame.</summary>
public class SkinOrientation : Component
{
    /// <summary>Seconds after the start of the first turn, and between turns.</summary>
    public const float FirstTurnAfter = 0.7f;

    public const float TurnEvery = 0.4f;

    /// <summary>How far the aim must point the accessory's way before it faces that way unmirrored.</summary>
    public const float FacingThreshold = 0.1f;

    /// <summary>The fighter whose arm direction the accessory follows.</summary>
    public PlayerDirection? dir;

    /// <summary>The accessory's own picture.</summary>
    public SpriteView? skin;

    /// <summary>Factor on the aim's x; positive when the picture faces +x unmirrored.</summary>
    public float orientation;

    /// <summary>The last arm direction of non-zero length seen.</summary>
    public Vector2 direction;

    protected override void OnStart()
    {
        skin = Get<SpriteView>();
        CallRepeating(inclineTime, FirstTurnAfter, TurnEvery);
    }

    /// <summary>Mirrors the picture so it looks where the arm points; a released stick keeps the last facing.</summary>
    public void inclineTime()
    {
        if (dir is not null && dir.direction.LengthSquared() != 0)
            direction = dir.direction;
        if (skin is null)
            return;
        var p = direction.X * orientation;
        if (p > FacingThreshold)
            skin.FlipX = false;
        else if (p < FacingThreshold)
            skin.FlipX = true;
    }
}
