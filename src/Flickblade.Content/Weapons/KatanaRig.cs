using System.Numerics;
using Flickblade.Content.Figures;
using Flickblade.Content.Sounds;
using Flickblade.Game.SceneContract;
using Flickblade.Game.Weapons.Drive;
using Flickblade.Game.Weapons.Steered;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Content.Weapons;

/// <summary>The katana: a long, light, slender blade; its power sets it on fire, and the burning blade swings ten times harder.</summary>
/// <remarks>
/// The flames are only the blade's look: a collider of their own would hurt twice for every touch (through
/// their own damage carrier and through the blade's, which hears its body's contacts) and reach past the
/// blade's edges, and the burning blade's tenfold push is already the power.
/// </remarks>
public static class KatanaRig
{
    public const int Weapon = 14;

    /// <summary>The weapon's own picture, which the weapon screen shows too.</summary>
    public const string Picture = "weapon/katana";

    /// <summary>Where the blade starts and ends from the grip, and its half width, in units.</summary>
    public const float BladeFrom = 0.7f,
        BladeTo = 5.9f,
        BladeHalfWidth = 0.09f;

    public const float Mass = 0.45f;

    /// <summary>About the centre of mass, in mass × units².</summary>
    public const float Inertia = 1.1f;

    public const float AngularDrag = 1.6f;

    /// <summary>Lighter than most: the fire multiplies it by ten.</summary>
    public const float Maniment = 4000f;

    public const float ArmSpeed = 18f;

    public static readonly WeaponFactory Factory = Build;

    public static WeaponMount Build(Scene scene, SceneObject figureRoot, Vector2 grip, float facing)
    {
        var root = RigKit.Root(scene, figureRoot, grip, facing, Weapon, Picture);
        var body = root.Add(
            new Body
            {
                Mass = Mass,
                CenterOfMass = new Vector2(0, 2.6f),
                Inertia = Inertia,
                AngularDrag = AngularDrag,
            }
        );
        root.Add(new PolygonCollider { Points = Blade(BladeHalfWidth), Friction = 0 });
        var red = RigKit.IsRed(facing);
        root.Add(
            new katana
            {
                maniment = Maniment,
                PlayerOneOrTwo = red,
                isBlue = !red,
                fire = Flames(scene, root, facing),
                symboleUlt = ThrowKit.ReadySign(
                    scene,
                    root,
                    RigKit.Mirrored(new Vector2(0.4f, 0.1f), facing)
                ),
                PowerAbility = scene.Run.ClassWide<GameSounds>().PowerFire,
            }
        );
        return new WeaponMount(root, body, Vector2.Zero, ArmSpeed);
    }

    /// <summary>The flames along the blade, shown by the power; the blade under them does the hurting.</summary>
    private static SceneObject Flames(Scene scene, SceneObject root, float facing)
    {
        var flames = scene.Create("Flames", root, active: false);
        flames.Tag = Tag.Weapon;
        flames.LocalPosition = new Vector2(0, BladeFrom - 0.1f);
        flames.Add(
            new SpriteView
            {
                Art = "fx/katana-fire",
                FlipX = RigKit.IsRed(facing),
                Order = -1,
            }
        );
        return flames;
    }

    /// <summary>The blade from its guard to its point, as wide as asked.</summary>
    private static Vector2[] Blade(float half) =>
        [
            new(-half, BladeFrom),
            new(half, BladeFrom),
            new(half, BladeTo - 0.4f),
            new(0, BladeTo),
            new(-half, BladeTo - 0.4f),
        ];
}
