using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using NVector2 = System.Numerics.Vector2;

namespace Flickblade.Platform.Physics;

/// <summary>Moves vectors and angles between the game's types and the physics library's.</summary>
internal static class AetherConvert
{
    public const float ToRadians = MathF.PI / 180f;
    public const float ToDegrees = 180f / MathF.PI;

    public static AVector2 ToA(this NVector2 v) => new(v.X, v.Y);

    public static NVector2 ToN(this AVector2 v) => new(v.X, v.Y);
}
