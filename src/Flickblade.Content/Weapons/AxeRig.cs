using System.Numerics;
using Flickblade.Content.Figures;
using Flickblade.Game.Fighters;
using Flickblade.Game.SceneContract;
using Flickblade.Game.Weapons.ChargeBlades;
using Flickblade.Game.Weapons.Effects;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Content.Weapons;

/// <summary>
/// The axe: a long handle with a one-sided head that pushes along the stick; its slam drops a
/// mountain seed where the head meets the ground, and the mountain stands for a few seconds.
/// </summary>
public static class AxeRig
{
    public const int Weapon = 19;

    /// <summary>The weapon's own picture, which the weapon screen shows too.</summary>
    public const string Picture = "weapon/axe";

    public const float HandleLength = 4.6f;

    /// <summary>The head's centre from the grip; it sticks out on the side of the figure's back.</summary>
    public static readonly Vector2 HeadAt = new(0.55f, 4.0f);

    /// <summary>The ready sign sits on the blade, beside the edge that strikes.</summary>
    public static readonly Vector2 SignShift = new(0.2f, 0.2f);

    public static readonly Vector2 HeadSize = new(1.3f, 1.1f);

    public const float Mass = 0.5f;

    /// <summary>About the centre of mass, in mass × units².</summary>
    public const float Inertia = 0.9f;

    public const float AngularDrag = 1.6f;

    public const float Maniment = 6500f;

    public const float ArmSpeed = 18f;

    /// <summary>Radius of the head's ground sensor, in units.</summary>
    public const float SensorRadius = 0.75f;

    /// <summary>Physics steps a raised mountain stands.</summary>
    public const int MountainSteps = 400;

    /// <summary>Mountain growth: it levels off at <see cref="MountainGrowth"/> × <see cref="MountainEasing"/> = 2.4 times its build size.</summary>
    public const float MountainGrowth = 0.4f,
        MountainEasing = 6f,
        MountainSlenderness = 0.8f;

    /// <summary>Sound of the impact, by its name in the sound catalogue.</summary>
    public const string PowerSound = "axe-chop";

    public static readonly WeaponFactory Factory = Build;

    public static WeaponMount Build(Scene scene, SceneObject figureRoot, Vector2 grip, float facing)
    {
        var root = RigKit.Root(scene, figureRoot, grip, facing, Weapon, Picture);
        var head = RigKit.Mirrored(HeadAt, facing);
        var body = root.Add(
            new Body
            {
                Mass = Mass,
                CenterOfMass = RigKit.Mirrored(new Vector2(0.2f, 3.0f), facing),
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
        root.Add(new BoxCollider { Size = HeadSize, Offset = head });
        root.Add(
            new CircleCollider
            {
                IsTrigger = true,
                Radius = SensorRadius,
                Offset = head,
            }
        );
        var red = RigKit.IsRed(facing);
        root.Add(
            new Chopped
            {
                maniment = Maniment,
                PlayerOneOrTwo = red,
                isBlue = !red,
                Mountain = MountainSeed(scene, root.Name, red),
                Corps = figureRoot
                    .FindChild(red ? FightNames.RightTorso : FightNames.LeftTorso)
                    ?.Get<Body>(),
                symboleUlt = ThrowKit.ReadySign(
                    scene,
                    root,
                    head + RigKit.Mirrored(SignShift, facing)
                ),
            }
        );
        return new WeaponMount(root, body, Vector2.Zero, ArmSpeed);
    }

    /// <summary>The seed and the two mountains it turns into, hidden in the world until a slam.</summary>
    private static SceneObject MountainSeed(Scene scene, string owner, bool red)
    {
        var seed = scene.Create(owner + " mountain seed", active: false);
        seed.Layer = Layer.GroundOnly;
        seed.Add(new Body { Mass = 0.1f, Inertia = 0.01f });
        seed.Add(new CircleCollider { Radius = 0.2f });
        seed.Add(
            new MountainController
            {
                Montagne = Mountain(scene, owner + " mountain", solid: false),
                MontagneCollision = Rock(scene, owner + " mountain rock", red),
            }
        );
        return seed;
    }

    /// <summary>
    /// The solid rock is on its owner's weapon layer, so it lifts the other fighter and never its owner:
    /// on the ground's layer it swelled round the owner's own slamming axe head or foot, and the
    /// solver could not push them out.
    /// </summary>
    private static SceneObject Rock(Scene scene, string name, bool red)
    {
        var rock = Mountain(scene, name, solid: true);
        rock.Layer = red ? Layer.RightWeapon : Layer.LeftWeapon;
        return rock;
    }

    private static SceneObject Mountain(Scene scene, string name, bool solid)
    {
        var o = scene.Create(name, active: false);
        o.LocalScale = Vector2.Zero;
        if (solid)
            o.Add(
                new PolygonCollider
                {
                    Points = [new(-1, -0.5f), new(1, -0.5f), new(0.25f, 1), new(-0.25f, 1)],
                }
            );
        else
            o.Add(new Platform.Drawing.SpriteView { Art = "weapon/mountain" });
        o.Add(
            new HillMountains
            {
                PowerAbility = scene.Run.ClassWide<Sounds.GameSounds>().BluntHit,
                Maxtaille = MountainGrowth,
                rationGrossi = MountainEasing,
                rationTaille = MountainSlenderness,
            }
        );
        o.Add(new DestroyerManager { timeToDesactive = MountainSteps });
        return o;
    }
}
