using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Fighters;

/// <summary>Turns a body part back toward upright every step, unless stunned.</summary>
public partial class Balanced : Component
{
    public Body? rb2D;

    /// <summary>Turning speed in degrees per second; recomputed every step.</summary>
    public float revSpeed = 50f;

    /// <summary>Balance stun: while at or above 1 the part is not turned.</summary>
    public float stun;

    /// <summary>Sine of half the part's angle at the end of the last step.</summary>
    public float rot;
}
