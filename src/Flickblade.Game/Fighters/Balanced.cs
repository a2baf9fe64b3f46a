using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Fighters;

/// <summary>Turns a body part back toward upright every step, unless stunned.</summary>
public partial class Balanced : Component, IPhysicsStep
{
    public Body? rb2D;

    /// <summary>Turning speed in degrees per second; recomputed every step.</summary>
    public float revSpeed = 50f;

    /// <summary>Balance stun: while at or above 1 the part is not turned.</summary>
    public float stun;

    /// <summary>Sine of half the part's angle at the end of the last step.</summary>
    public float rot;

    /// <summary>Turning speed, in degrees per second, per unit of the sine of half the tilt.</summary>
    private const float Righting = -5000f;

    /// <summary>How a stun fades each step: less one, then divided by this.</summary>
    private const float StunFade = 1.1f;

    protected override void OnStart() => rb2D = Object.Get<Body>();

    public void OnPhysicsStep()
    {
        if (rb2D is null)
            return;
        if (stun < 1)
            rb2D.MoveRotation(rb2D.BodyRotation + revSpeed * PhysicsWorld.StepSeconds);
        else
            stun = (stun - 1) / StunFade;
        rot = MathF.Sin(Tilt(rb2D.BodyRotation) / 2 * MathF.PI / 180f);
        revSpeed = rot * Righting;
    }

    /// <summary>An angle in degrees brought into -180..180, so a part turned a full round is upright.</summary>
    public static float Tilt(float degrees)
    {
        var a = degrees % 360f;
        if (a > 180f)
            a -= 360f;
        else if (a < -180f)
            a += 360f;
        return a;
    }
}
