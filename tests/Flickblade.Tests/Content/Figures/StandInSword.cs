using System.Numerics;
using Flickblade.Content.Figures;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Tests.Content.Figures;

/// <summary>A plain blade with no push of its own, hinged to the arm end at its centre, for trying figures without the real weapons.</summary>
internal static class StandInSword
{
    public const float Length = 5f;
    public const float ArmSpeed = 28f;

    public static WeaponMount Make(Scene scene, SceneObject figureRoot, Vector2 grip, float facing)
    {
        var o = scene.Create("Epee", figureRoot);
        o.Position = grip;
        o.Rotation = -90 * facing;
        o.Tag = "arme";
        var body = o.Add(
            new Body
            {
                Mass = 0.25f,
                Inertia = 0.521f,
                AngularDrag = 50,
                CenterOfMass = new Vector2(0, Length / 2),
            }
        );
        o.Add(
            new PolygonCollider
            {
                Points = PolygonCollider.Rod(Length - 0.3f, 0.15f, 0.09f),
                Offset = new Vector2(0, Length / 2),
                Friction = 0,
            }
        );
        return new WeaponMount(o, body, new Vector2(0, Length / 2), ArmSpeed);
    }
}
