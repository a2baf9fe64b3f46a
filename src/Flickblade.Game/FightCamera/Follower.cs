using System.Numerics;

namespace Flickblade.Game.FightCamera;

/// <summary>Shared arithmetic of the objects that follow a fighter.</summary>
internal static class Follower
{
    /// <summary>A move of (dx, dy) along the axes of an object turned by <paramref name="rotationDegrees"/>.</summary>
    public static Vector2 Along(float rotationDegrees, float dx, float dy)
    {
        var r = rotationDegrees * MathF.PI / 180f;
        var (sin, cos) = MathF.SinCos(r);
        return new Vector2(dx * cos - dy * sin, dx * sin + dy * cos);
    }
}
