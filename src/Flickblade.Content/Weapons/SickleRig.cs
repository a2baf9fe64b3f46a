using System.Numerics;
using Flickblade.Content.Figures;
using Flickblade.Content.Sounds;
using Flickblade.Game.SceneContract;
using Flickblade.Game.Weapons.Drive;
using Flickblade.Game.Weapons.Effects;
using Flickblade.Game.Weapons.Thrown;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Content.Weapons;

/// <summary>
/// The sickle: a curved blade on a short handle, pushed along the stick. Its power is an electric ring
/// that closes in on the weapon, shoving the other fighter away and stunning it at the first touch,
/// while its own fighter turns into a ghost for a moment.
/// </summary>
public static class SickleRig
{
    public const int Weapon = 17;

    /// <summary>The weapon's own picture, which the weapon screen shows too.</summary>
    public const string Picture = "weapon/sickle";

    public const float HandleLength = 2.1f;

    /// <summary>Centre of the blade's curve, its outer radius, and the inner curve's centre and radius, in units.</summary>
    private static readonly Vector2 CurveCentre = new(-1.0f, 2.0f),
        InnerCentre = new(-1.05f, 1.95f);

    private const float OuterRadius = 1.15f,
        InnerRadius = 0.8f;

    /// <summary>Angles of the blade's ends and of the two joins between its three collider pieces, in degrees.</summary>
    private static readonly float[] BladeAngles = [0f, 55f, 110f, 165f];

    public const float Mass = 0.45f;

    /// <summary>About the centre of mass, in mass × units².</summary>
    public const float Inertia = 0.35f;

    public const float AngularDrag = 8f;

    /// <summary>Push along the stick: 110 force units a step, a brisk swing for a light blade.</summary>
    public const float Maniment = 5500f;

    public const float ArmSpeed = 18f;

    /// <summary>The ring's shove on the other fighter's parts, in force units.</summary>
    public const float WavePush = 60f;

    /// <summary>The ring shows as long as it closes in.</summary>
    public const int WaveSteps = WeaponCoolSystem.CooldownSteps - WeaponCoolSystem.WaveEndsAt;

    public static readonly WeaponFactory Factory = Build;

    public static WeaponMount Build(Scene scene, SceneObject figureRoot, Vector2 grip, float facing)
    {
        var red = RigKit.IsRed(facing);
        var root = RigKit.Root(scene, figureRoot, grip, facing, Weapon, Picture);
        var body = root.Add(
            new Body
            {
                Mass = Mass,
                CenterOfMass = RigKit.Mirrored(new Vector2(-0.4f, 1.8f), facing),
                Inertia = Inertia,
                AngularDrag = AngularDrag,
            }
        );
        root.Add(
            new PolygonCollider
            {
                Points = PolygonCollider.Rod(HandleLength, 0.16f, 0.06f),
                Offset = new Vector2(0, HandleLength / 2),
            }
        );
        for (var i = 0; i + 1 < BladeAngles.Length; i++)
            root.Add(new PolygonCollider { Points = BladePiece(i, facing), Friction = 0 });

        var sign = ThrowKit.ReadySign(
            scene,
            root,
            RigKit.Mirrored(new Vector2(0.55f, 1.1f), facing)
        );
        var wave = Wave(scene, root.Name, red);
        var sounds = scene.Run.ClassWide<GameSounds>();
        wave.Get<Stickweapon>()!.PowerAbility = sounds.ElectricBuzz;
        root.Add(
            new WeaponCoolSystem
            {
                maniment = Maniment,
                PlayerOneOrTwo = red,
                isBlue = !red,
                symboleUlt = sign,
                ObjectEnvoi = wave,
                PlayerParent = figureRoot,
                PowerAbility = sounds.PowerCharge,
            }
        );
        return new WeaponMount(root, body, Vector2.Zero, ArmSpeed);
    }

    /// <summary>
    /// The electric ring, hidden at the scene's root until the power places it: a trigger circle on the
    /// weapon layer that shoves the other fighter's parts out and stuns the first it touches.
    /// </summary>
    private static SceneObject Wave(Scene scene, string owner, bool red)
    {
        var o = scene.Create(owner + " wave", active: false);
        o.Layer = red ? Layer.RightWeapon : Layer.LeftWeapon;
        o.Add(
            new Body
            {
                Kind = BodyKind.Kinematic,
                Mass = 1,
                Inertia = 1,
            }
        );
        o.Add(new CircleCollider { Radius = WeaponCoolSystem.WaveRadius, IsTrigger = true });
        o.Add(
            new PointEffector
            {
                ForceMagnitude = WavePush,
                ColliderMask = 1u << (red ? Layer.LeftBody : Layer.RightBody),
            }
        );
        o.Add(
            new SpriteView
            {
                Art = "fx/sickle-wave",
                SortingLayer = "Foreground",
                Order = 35,
            }
        );
        o.Add(new WaveRing());
        o.Add(new Stickweapon());
        o.Add(new DestroyerManager { timeToDesactive = WaveSteps });
        return o;
    }

    /// <summary>One convex piece of the blade between two of its angles, mirrored for a figure facing left.</summary>
    private static Vector2[] BladePiece(int piece, float facing)
    {
        var from = BladeAngles[piece];
        var to = BladeAngles[piece + 1];
        var last = piece + 2 == BladeAngles.Length;
        Vector2[] points =
        [
            On(CurveCentre, OuterRadius, from),
            On(CurveCentre, OuterRadius, to),
            last ? On(CurveCentre, OuterRadius - 0.12f, to) : On(InnerCentre, InnerRadius, to),
            On(InnerCentre, InnerRadius, from),
        ];
        if (!RigKit.IsRed(facing))
            return points;
        // Mirroring turns the winding over, so the points are also taken in the other order.
        return [.. points.Select(p => RigKit.Mirrored(p, facing)).Reverse()];
    }

    private static Vector2 On(Vector2 centre, float radius, float degrees)
    {
        var a = degrees * MathF.PI / 180f;
        return centre + radius * new Vector2(MathF.Cos(a), MathF.Sin(a));
    }
}
