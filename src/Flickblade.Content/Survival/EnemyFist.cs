using System.Numerics;
using Flickblade.Content.Figures;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Content.Survival;

/// <summary>What a survival enemy holds: a bare round fist, which only carries the arm and hurts no bar.</summary>
public static class EnemyFist
{
    private const float Radius = 0.45f;
    private const float Mass = 0.3f;
    private const float Inertia = 0.03f;

    /// <summary>Slower than a fighter's weapon arm, so a crowd can be outrun.</summary>
    public const float ArmSpeed = 12f;

    public static readonly WeaponFactory Factory = Build;

    public static WeaponMount Build(Scene scene, SceneObject figureRoot, Vector2 grip, float facing)
    {
        var root = scene.Create("Poing", figureRoot);
        root.Position = grip;
        var body = root.Add(new Body { Mass = Mass, Inertia = Inertia });
        root.Add(new CircleCollider { Radius = Radius, Friction = 0.3f });
        root.Add(
            new SpriteView
            {
                Art = FigureRig.HeadArt,
                Size = new Vector2(Radius * 2),
                Color = Rgba.White,
                Order = 1,
            }
        );
        return new WeaponMount(root, body, Vector2.Zero, ArmSpeed);
    }
}
