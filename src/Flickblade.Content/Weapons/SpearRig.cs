using System.Numerics;
using Flickblade.Content.Figures;
using Flickblade.Content.Sounds;
using Flickblade.Game.Fighters;
using Flickblade.Game.Weapons.Drive;
using Flickblade.Game.Weapons.Steered;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Content.Weapons;

/// <summary>
/// The spear: a long shaft held a fifth of the way up, steered by pushing the arm while the free arm
/// swings back; its power throws a second spear along the aim, point first.
/// </summary>
public static class SpearRig
{
    public const int Weapon = 24;

    /// <summary>The weapon's own picture, which the weapon screen shows too.</summary>
    public const string Picture = "weapon/spear";

    /// <summary>The shaft's butt and the head's base and point, from the grip, in units.</summary>
    public const float ButtAt = -0.9f,
        HeadFrom = 3.35f,
        PointAt = 4.55f;

    public static readonly Vector2 HeadSize = new(0.4f, 1.0f);

    public const float Mass = 0.5f;

    /// <summary>About the centre of mass, in mass × units².</summary>
    public const float Inertia = 1.2f;

    public const float AngularDrag = 1.6f;

    /// <summary>Push on the forearm along the stick.</summary>
    public const float Maniment = 6500f;

    /// <summary>Push on the free forearm against the stick.</summary>
    public const float Recoil = 1500f;

    public const float ArmSpeed = 18f;

    /// <summary>The thrown spear: 25 impulse units on it give 50 u/s.</summary>
    public const float ThrownMass = 0.5f;

    public const int ThrownSteps = 150;

    public static readonly WeaponFactory Factory = Build;

    public static WeaponMount Build(Scene scene, SceneObject figureRoot, Vector2 grip, float facing)
    {
        var root = RigKit.Root(scene, figureRoot, grip, facing, Weapon, Picture);
        var body = root.Add(
            new Body
            {
                Mass = Mass,
                CenterOfMass = new Vector2(0, 1.6f),
                Inertia = Inertia,
                AngularDrag = AngularDrag,
            }
        );
        foreach (var shape in Shapes())
            root.Add(shape);
        var red = RigKit.IsRed(facing);
        var thrown = ThrowKit.Thrown(
            scene,
            root.Name + " thrown",
            facing,
            new ThrowKit.Piece(
                Picture,
                new PolygonCollider
                {
                    Points = PolygonCollider.Rod(PointAt - ButtAt, 0.1f, 0.05f),
                    Offset = new Vector2(0, (PointAt + ButtAt) / 2),
                },
                ThrownMass,
                0.6f,
                new Vector2(0, 2.2f),
                ThrownSteps,
                Rgba.Hex("#fff0a0").WithAlpha(0.6f),
                0.3f
            )
        );
        thrown.Add(new NoseFirst());
        var sign = RigKit.Second(scene, root, facing, Weapon);
        sign.LocalPosition = RigKit.Mirrored(new Vector2(0.45f, 0.2f), facing);
        root.Add(
            new Lancier
            {
                maniment = Maniment,
                ReculLance = Recoil,
                PlayerOneOrTwo = red,
                isBlue = !red,
                Bras = ThrowKit.Arm(figureRoot, FightNames.WeaponForearm),
                AutreBras = ThrowKit.Arm(figureRoot, ThrowKit.FreeArmName),
                Montagne = thrown,
                symboleUlt = ThrowKit.ReadySign(scene, sign, Vector2.Zero),
                PowerAbility = scene.Run.ClassWide<GameSounds>().PowerCharge,
            }
        );
        return new WeaponMount(root, body, Vector2.Zero, ArmSpeed) { Effects = [thrown] };
    }

    /// <summary>The shaft, and the head as a box over its top.</summary>
    private static Collider[] Shapes() =>
        [
            new PolygonCollider
            {
                Points = PolygonCollider.Rod(HeadFrom - ButtAt, 0.1f, 0.05f),
                Offset = new Vector2(0, (HeadFrom + ButtAt) / 2),
            },
            new BoxCollider { Size = HeadSize, Offset = new Vector2(0, (HeadFrom + PointAt) / 2) },
        ];
}
