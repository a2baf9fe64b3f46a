using System.Numerics;
using Flickblade.Content.Figures;
using Flickblade.Content.Sounds;
using Flickblade.Game.Fighters;
using Flickblade.Game.SceneContract;
using Flickblade.Game.Weapons.Drive;
using Flickblade.Game.Weapons.Steered;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Content.Weapons;

/// <summary>
/// The circular saw: a pole with a toothed disc at its end, steered by pushing the arm; its power
/// stretches the disc five times along the pole.
/// </summary>
public static class CircularSawRig
{
    public const int Weapon = 18;

    /// <summary>The weapon's own picture, which the weapon screen shows too.</summary>
    public const string Picture = "weapon/saw";

    public const float PoleLength = 3f;

    /// <summary>The disc's centre from the grip and its radius, in units.</summary>
    public const float DiscAt = 3.6f,
        DiscRadius = 0.92f;

    public const float Mass = 0.6f;

    /// <summary>About the centre of mass, in mass × units².</summary>
    public const float Inertia = 0.8f;

    public const float AngularDrag = 1.6f;

    /// <summary>Push on the forearm along the stick.</summary>
    public const float Maniment = 6500f;

    public const float ArmSpeed = 18f;

    public static readonly WeaponFactory Factory = Build;

    public static WeaponMount Build(Scene scene, SceneObject figureRoot, Vector2 grip, float facing)
    {
        var root = RigKit.Root(scene, figureRoot, grip, facing, Weapon, Picture);
        var body = root.Add(
            new Body
            {
                Mass = Mass,
                CenterOfMass = new Vector2(0, 3f),
                Inertia = Inertia,
                AngularDrag = AngularDrag,
            }
        );
        root.Add(
            new PolygonCollider
            {
                Points = PolygonCollider.Rod(PoleLength, 0.1f, 0.05f),
                Offset = new Vector2(0, PoleLength / 2),
            }
        );
        var disc = RigKit.Second(scene, root, facing, Weapon);
        disc.Tag = Tag.Weapon;
        disc.LocalPosition = new Vector2(0, DiscAt);
        disc.Add(new SpriteView { Art = "weapon/saw-blade", Order = 1 });
        // A polygon, not a circle: the power stretches it along the pole.
        disc.Add(new PolygonCollider { Points = Disc(), Friction = 0 });
        var red = RigKit.IsRed(facing);
        root.Add(
            new SCi
            {
                maniment = Maniment,
                PlayerOneOrTwo = red,
                isBlue = !red,
                Bras = ThrowKit.Arm(figureRoot, FightNames.WeaponForearm),
                symboleUlt = ThrowKit.ReadySign(scene, root, new Vector2(0, DiscAt)),
                PowerAbility = scene.Run.ClassWide<GameSounds>().ElectricBuzz,
            }
        );
        return new WeaponMount(root, body, Vector2.Zero, ArmSpeed);
    }

    /// <summary>The disc as a eight-sided polygon, the most a shape may have about its centre.</summary>
    private static Vector2[] Disc()
    {
        const int sides = 8;
        var points = new Vector2[sides];
        for (var i = 0; i < sides; i++)
        {
            var a = 2 * MathF.PI * i / sides;
            points[i] = new Vector2(MathF.Cos(a), MathF.Sin(a)) * DiscRadius;
        }
        return points;
    }
}
