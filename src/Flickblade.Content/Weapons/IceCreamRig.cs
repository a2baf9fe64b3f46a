using System.Numerics;
using Flickblade.Content.Figures;
using Flickblade.Content.Sounds;
using Flickblade.Game.Weapons.Steered;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Content.Weapons;

/// <summary>The ice cream: a light cone held by its tip, pushed along the stick; its power lobs the scoop out of the top.</summary>
public static class IceCreamRig
{
    public const int Weapon = 10;

    /// <summary>The weapon's own picture, which the weapon screen shows too.</summary>
    public const string Picture = "weapon/ice-cream";

    /// <summary>The cone's rim, from the grip, and the scoop's centre and radius on it, in units.</summary>
    public const float RimAt = 1.9f,
        RimHalfWidth = 0.45f,
        ScoopAt = 2.35f,
        ScoopRadius = 0.58f;

    public const float Mass = 0.4f;

    /// <summary>About the centre of mass, in mass × units².</summary>
    public const float Inertia = 0.3f;

    public const float AngularDrag = 1.6f;

    public const float Maniment = 6500f;

    public const float ArmSpeed = 18f;

    /// <summary>The thrown scoop: 30 impulse units on it give 40 u/s.</summary>
    public const float ScoopMass = 0.75f;

    /// <summary>Physics steps a thrown scoop flies at most, shorter than the cool-down.</summary>
    public const int ScoopSteps = 120;

    public static readonly WeaponFactory Factory = Build;

    public static WeaponMount Build(Scene scene, SceneObject figureRoot, Vector2 grip, float facing)
    {
        var root = RigKit.Root(scene, figureRoot, grip, facing, Weapon, Picture);
        var body = root.Add(
            new Body
            {
                Mass = Mass,
                CenterOfMass = new Vector2(0, RimAt),
                Inertia = Inertia,
                AngularDrag = AngularDrag,
            }
        );
        root.Add(
            new PolygonCollider
            {
                Points = [new(0, 0), new(RimHalfWidth, RimAt), new(-RimHalfWidth, RimAt)],
            }
        );
        root.Add(new CircleCollider { Radius = ScoopRadius, Offset = new Vector2(0, ScoopAt) });
        var red = RigKit.IsRed(facing);
        var scoop = ThrowKit.Thrown(
            scene,
            root.Name + " scoop",
            facing,
            new ThrowKit.Piece(
                "fx/scoop",
                new CircleCollider { Radius = 0.45f, Bounciness = 0 },
                ScoopMass,
                0.08f,
                Vector2.Zero,
                ScoopSteps,
                Rgba.Hex("#ff9ec4").WithAlpha(0.7f),
                0.7f
            )
        );
        root.Add(
            new IceCream
            {
                maniment = Maniment,
                PlayerOneOrTwo = red,
                isBlue = !red,
                Montagne = scoop,
                symboleUlt = ThrowKit.ReadySign(
                    scene,
                    root,
                    RigKit.Mirrored(new Vector2(0.55f, 0.9f), facing)
                ),
                PowerAbility = scene.Run.ClassWide<GameSounds>().Whoosh,
            }
        );
        return new WeaponMount(root, body, Vector2.Zero, ArmSpeed) { Effects = [scoop] };
    }
}
