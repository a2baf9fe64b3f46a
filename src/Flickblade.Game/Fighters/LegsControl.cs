using System.Numerics;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Fighters;

/// <summary>One leg's two-state gait: turns the leg one way or the other and sets its foot joint's range from the arm direction.</summary>
public partial class LegsControl : Component
{
    /// <summary>The figure's other leg.</summary>
    public SceneObject? jambe2;

    /// <summary>This leg's body, turned every step.</summary>
    public Body? rb;

    /// <summary>The other leg's gait.</summary>
    public LegsControl? autrejambe;

    /// <summary>This leg's own hinge angle in degrees, read every step.</summary>
    public float anglejambe;

    /// <summary>Turning sense: +1 in state 2, -1 in state 1.</summary>
    public float direction;

    /// <summary>Gait state, 1 or 2.</summary>
    public int state = 1;

    /// <summary>Steps counted in the current state.</summary>
    public int time;

    /// <summary>The figure's arm-end object.</summary>
    public SceneObject? DirectionBras;

    public PlayerDirection? BrasMove;

    /// <summary>Turning speed in degrees per second.</summary>
    public float revSpeed = 650f;

    /// <summary>The foot, whose hinge joint's range the gait sets.</summary>
    public SceneObject? pied;

    /// <summary>A weapon's push that also drives the gait.</summary>
    public Vector2 WeaponMoove;
}
