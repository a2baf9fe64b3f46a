using System.Numerics;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Fighters;

/// <summary>One leg's two-state gait: turns the leg one way or the other and sets its foot joint's range from the arm direction.</summary>
public partial class LegsControl : Component, IPhysicsStep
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

    /// <summary>Sideways push, of the arm or of a weapon, above which the foot's range leans that way.</summary>
    private const float Leaning = 0.1f;

    /// <summary>Sideways push above which the legs stride.</summary>
    private const float Striding = 0.4f;

    /// <summary>Swing of a leg, in degrees, past which it turns back while striding.</summary>
    private const float SwingLimit = 45f;

    /// <summary>Steps a leg waits before sending a partner in its own state to the other one.</summary>
    private const int PartnerPatience = 2;

    /// <summary>Foot ranges in degrees: leaning right, leaning left, and standing in state 1 or 2.</summary>
    private static readonly (float Lower, float Upper) RightRange = (0f, 90f);

    private static readonly (float Lower, float Upper) LeftRange = (-90f, 0f);

    private static readonly (float Lower, float Upper) StandRange1 = (-40f, 0f);

    private static readonly (float Lower, float Upper) StandRange2 = (0f, 40f);

    private HingeJoint? ownHinge;

    protected override void OnStart()
    {
        BrasMove = DirectionBras?.Get<PlayerDirection>();
        autrejambe = jambe2?.Get<LegsControl>();
        ownHinge = Object.Get<HingeJoint>();
    }

    public void OnPhysicsStep()
    {
        if (rb is null || ownHinge is null)
            return;
        anglejambe = ownHinge.JointAngle;
        rb.MoveRotation(rb.BodyRotation + revSpeed * direction * PhysicsWorld.StepSeconds);
        if (BrasMove is null || pied?.Get<HingeJoint>() is not { } foot || autrejambe is null)
            return;
        var ax = BrasMove.direction.X;
        var wx = WeaponMoove.X;
        SetFootRange(foot, ax, wx);
        Stride(ax, wx);
    }

    private void SetFootRange(HingeJoint foot, float ax, float wx)
    {
        // A weapon push of zero also leans left: only a push above the threshold leans right.
        var range = ax > Leaning || wx > Leaning ? RightRange : LeftRange;
        if (ax == 0 && wx == 0)
        {
            if (state == 1)
                range = StandRange1;
            else if (state == 2)
                range = StandRange2;
        }
        foot.UseLimits = true;
        foot.SetLimits(range.Item1, range.Item2);
    }

    private void Stride(float ax, float wx)
    {
        var pushed = Math.Abs(ax) > Striding || Math.Abs(wx) > Striding;
        var angle = ownHinge!.JointAngle;
        var other = autrejambe!;
        if (state == 2)
        {
            direction = 1f;
            time++;
            if (time > PartnerPatience && other.state == 2)
                other.state = 1;
            if (pushed && angle < -SwingLimit && other.anglejambe > SwingLimit)
            {
                state = 1;
                time = 0;
            }
        }
        else if (state == 1)
        {
            direction = -1f;
            time++;
            if (time > PartnerPatience && other.state == 1)
                other.state = 2;
            if (pushed && angle > SwingLimit && other.anglejambe < -SwingLimit)
            {
                state = 2;
                time = 0;
            }
        }
    }
}
