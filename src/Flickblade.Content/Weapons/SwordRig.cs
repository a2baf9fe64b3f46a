using System.Numerics;
using Flickblade.Content.Figures;
using Flickblade.Game.Weapons.ChargeBlades;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Content.Weapons;

/// <summary>The sword: a light 5-unit blade with a gas dash, hinged to the arm end at its centre since it pushes nothing.</summary>
public static class SwordRig
{
    public const int Weapon = 1;

    /// <summary>The weapon's own picture, which the weapon screen shows too.</summary>
    public const string Picture = "weapon/sword";

    public const float Length = 5f;
    public const float Width = 0.3f;

    /// <summary>A light blade, so the arm swings it round quickly; a dash may stretch the wrist for a moment, never for long.</summary>
    public const float Mass = 0.25f;

    /// <summary>About the blade's centre, in mass × units².</summary>
    public const float Inertia = 0.521f;

    /// <summary>Drag on spinning, so the blade follows the hand instead of swinging about it.</summary>
    public const float AngularDrag = 50f;

    /// <summary>Dash speed per unit of aim; the aim is at most 0.5 long, so the dash runs at up to 30 u/s.</summary>
    public const float DashSpeed = 60f;

    /// <summary>
    /// How far a dash carries the arm, hand to shoulder, before the blade runs on alone: enough for a lunge
    /// of the fighter's reach, short enough that a missed dash does not fling it off a ledge.
    /// </summary>
    public const float ArmCarry = 4f;

    /// <summary>The arm's speed with a weapon that does not push, in units per second.</summary>
    public const float ArmSpeed = 28f;

    /// <summary>Sound of the dash, by its name in the sound catalogue.</summary>
    public const string PowerSound = "power-charge";

    public static readonly WeaponFactory Factory = Build;

    public static WeaponMount Build(Scene scene, SceneObject figureRoot, Vector2 grip, float facing)
    {
        var root = RigKit.Root(scene, figureRoot, grip, facing, Weapon, Picture);
        var centre = new Vector2(0, Length / 2);
        var body = root.Add(
            new Body
            {
                Mass = Mass,
                CenterOfMass = centre,
                Inertia = Inertia,
                AngularDrag = AngularDrag,
            }
        );
        root.Add(new PolygonCollider { Points = Blade(), Friction = 0 });
        root.Add(
            new Sword
            {
                rbSword = body,
                speed2 = DashSpeed,
                ArmCarry = ArmCarry,
                PlayerOneOrTwo = RigKit.IsRed(facing),
                isBlue = !RigKit.IsRed(facing),
                SwordCharge = RigKit.GasBar(scene, root, new Vector2(0.4f, 4.2f)),
                Gaz = RigKit.GasJet(scene, root),
            }
        );
        return new WeaponMount(root, body, centre, ArmSpeed);
    }

    /// <summary>The blade from the grip to its tip, its corners cut.</summary>
    private static Vector2[] Blade()
    {
        const float half = Width / 2,
            cut = 0.09f;
        return
        [
            new(half - cut, 0),
            new(half, cut),
            new(half, Length - cut),
            new(half - cut, Length),
            new(-half + cut, Length),
            new(-half, Length - cut),
            new(-half, cut),
            new(-half + cut, 0),
        ];
    }
}
