using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Weapons.Steered;

/// <summary>Keeps a thrown spear's point ahead: each step its body turns to lie along its flight.</summary>
public sealed class NoseFirst : Component, IPhysicsStep
{
    /// <summary>Below this speed, in units per second, the spear is left to tumble.</summary>
    public const float SlowestSpeed = 1f;

    private Body? body;

    protected override void OnStart() => body = Get<Body>();

    public void OnPhysicsStep()
    {
        if (body is null || body.Velocity.Length() < SlowestSpeed)
            return;
        var v = body.Velocity;
        // The spear's point is along its local +y.
        var along = MathF.Atan2(v.Y, v.X) * 180f / MathF.PI - 90f;
        var turn = along - body.BodyRotation;
        turn -= 360f * MathF.Round(turn / 360f);
        body.MoveRotation(body.BodyRotation + turn);
    }
}
