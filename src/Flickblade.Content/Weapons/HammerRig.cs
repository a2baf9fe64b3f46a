using System.Numerics;
using Flickblade.Content.Figures;
using Flickblade.Game.SceneContract;
using Flickblade.Game.Weapons.ChargeBlades;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Content.Weapons;

/// <summary>The hammer: a handle with a heavy head that pushes along the stick and knocks away what comes near the head.</summary>
public static class HammerRig
{
    public const int Weapon = 2;

    /// <summary>The weapon's own picture, which the weapon screen shows too.</summary>
    public const string Picture = "weapon/hammer";

    public const float HandleLength = 3.4f;

    /// <summary>Where the head's centre sits from the grip, in units.</summary>
    public const float HeadAt = 3.8f;

    public static readonly Vector2 HeadSize = new(1.6f, 0.8f);

    public const float Mass = 0.6f;

    /// <summary>About the centre of mass, in mass × units².</summary>
    public const float Inertia = 0.7f;

    public const float AngularDrag = 1.6f;

    /// <summary>Push along the stick; a push of maniment × step (130) stays below a figure's weight.</summary>
    public const float Maniment = 6500f;

    /// <summary>Force of the gas spin, sideways on the head.</summary>
    public const float SpinForce = 9000f;

    /// <summary>The arm's speed with a weapon that pushes, in units per second.</summary>
    public const float ArmSpeed = 18f;

    /// <summary>Sound of the spin, by its name in the sound catalogue.</summary>
    public const string PowerSound = "whoosh";

    public static readonly WeaponFactory Factory = Build;

    public static WeaponMount Build(Scene scene, SceneObject figureRoot, Vector2 grip, float facing)
    {
        var root = RigKit.Root(scene, figureRoot, grip, facing, Weapon, Picture);
        var body = root.Add(
            new Body
            {
                Mass = Mass,
                CenterOfMass = new Vector2(0, 3.2f),
                Inertia = Inertia,
                AngularDrag = AngularDrag,
            }
        );
        root.Add(
            new PolygonCollider
            {
                Points = PolygonCollider.Rod(HandleLength, 0.12f, 0.06f),
                Offset = new Vector2(0, HandleLength / 2),
            }
        );
        root.Add(new BoxCollider { Size = HeadSize, Offset = new Vector2(0, HeadAt) });

        var head = scene.Create("KnockBack", root);
        head.LocalPosition = new Vector2(0, HeadAt);
        head.Layer = root.Layer;
        var red = RigKit.IsRed(facing);
        var area = head.Add(new CircleCollider { IsTrigger = true });
        var push = head.Add(
            new PointEffector { ColliderMask = 1u << (red ? Layer.LeftBody : Layer.RightBody) }
        );

        var gear = RigKit.Second(scene, root, facing, Weapon);
        root.Add(
            new Hammer
            {
                rbSword = body,
                maniment = Maniment,
                speed2 = SpinForce,
                KnockBack = push,
                KnockBackTaille = area,
                PlayerOneOrTwo = red,
                isBlue = !red,
                SwordCharge = RigKit.GasBar(scene, gear, new Vector2(0.5f, 3.1f)),
                Gaz = RigKit.GasJet(scene, gear),
            }
        );
        return new WeaponMount(root, body, Vector2.Zero, ArmSpeed);
    }
}
