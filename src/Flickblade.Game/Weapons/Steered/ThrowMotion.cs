using System.Numerics;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Weapons.Steered;

/// <summary>Sends a thrown object (scoop, star, spear) off afresh from a pose, as if it had never flown before.</summary>
public static class ThrowMotion
{
    /// <summary>
    /// Places <paramref name="thrown"/> at a world pose, still, and shows it. One still in flight is
    /// hidden first, so its lifetime and trail start again from the new place.
    /// </summary>
    /// <returns>The object's body, for the caller's push; null when it has none.</returns>
    public static Body? Launch(SceneObject thrown, Vector2 position, float rotation)
    {
        if (thrown.ActiveSelf)
            thrown.SetActive(false);
        thrown.SetPose(position, rotation);
        var body = thrown.Get<Body>();
        // A hidden body keeps its velocity: without this the last flight would carry on into the next.
        if (body is not null)
        {
            body.Velocity = Vector2.Zero;
            body.AngularVelocity = 0;
        }
        thrown.SetActive(true);
        return body;
    }

    /// <summary><paramref name="local"/> turned by <paramref name="degrees"/> counter-clockwise.</summary>
    public static Vector2 Turned(Vector2 local, float degrees)
    {
        var r = degrees * MathF.PI / 180f;
        var (sin, cos) = MathF.SinCos(r);
        return new Vector2(local.X * cos - local.Y * sin, local.X * sin + local.Y * cos);
    }
}
