using System.Numerics;
using Flickblade.Content.Figures;
using Flickblade.Content.Sounds;
using Flickblade.Game.SceneContract;
using Flickblade.Game.Weapons.Drive;
using Flickblade.Game.Weapons.Launchers;
using Flickblade.Game.Weapons.WandsAndTools;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Content.Weapons;

/// <summary>The pickaxe: a heavy pick whose sign shows the next tool: a TNT stick, a rock wall or a piston.</summary>
public static class PickaxeRig
{
    public const int Weapon = 27;

    /// <summary>The weapon's own picture, which the weapon screen shows too.</summary>
    public const string Picture = "weapon/pickaxe";

    public const float Mass = 0.8f;

    /// <summary>About the centre of mass, in mass × units².</summary>
    public const float Inertia = 1f;

    public const float AngularDrag = 3f;

    public const float Maniment = 7500f;

    public const float ArmSpeed = 17f;

    /// <summary>The TNT's mass: its push throws it at 10 u/s per unit of aim.</summary>
    public const float TntMass = 0.4f;

    /// <summary>Steps of fuse, and of the rock's and the piston's stand.</summary>
    public const int FuseSteps = 90,
        RockSteps = 300,
        PistonSteps = 25;

    /// <summary>The piston's shove on the other fighter's parts, in force units.</summary>
    public const float PistonShove = 260f;

    /// <summary>How far ahead of the piston's middle its shove reaches, in units.</summary>
    public const float ShoveReach = 4f;

    public static readonly WeaponFactory Factory = Build;

    public static WeaponMount Build(Scene scene, SceneObject figureRoot, Vector2 grip, float facing)
    {
        var root = RigKit.Root(scene, figureRoot, grip, facing, Weapon, Picture);
        var red = RigKit.IsRed(facing);
        var body = root.Add(
            new Body
            {
                Mass = Mass,
                CenterOfMass = new Vector2(0, 3f),
                Inertia = Inertia,
                AngularDrag = AngularDrag,
            }
        );
        root.Add(new BoxCollider { Size = new Vector2(0.2f, 3.8f), Offset = new Vector2(0, 1.8f) });
        root.Add(
            new BoxCollider { Size = new Vector2(2.4f, 0.35f), Offset = new Vector2(0, 3.6f) }
        );
        var mine = red ? Layer.RightWeapon : Layer.LeftWeapon;
        var theirBody = 1u << (red ? Layer.LeftBody : Layer.RightBody);
        var name = root.Name;
        var sounds = scene.Run.ClassWide<GameSounds>();

        var blast = ShotKit.Blast(scene, name + " blast", red, 2.5f, 150f, 12);
        var tnt = InfinityGauntletRig.Effect(scene, name + " tnt", mine, "fx/tnt", 1, FuseSteps);
        tnt.Get<SpriteView>()!.Size = new Vector2(0.7f, 1.1f);
        tnt.Add(
            new Body
            {
                Mass = TntMass,
                Inertia = 0.05f,
                Bullet = true,
            }
        );
        tnt.Add(new BoxCollider { Size = new Vector2(0.5f, 0.85f), Friction = 0.6f });
        tnt.Add(new BombBlastManager { Explosion = blast, PowerAbilityEXPLOSE = sounds.Explosion });

        var rock = InfinityGauntletRig.Effect(scene, name + " rock", mine, "fx/rock", 1, RockSteps);
        rock.Get<SpriteView>()!.Size = new Vector2(1.4f, 2f);
        rock.Add(
            new Body
            {
                Mass = 4f,
                Inertia = 2f,
                Bullet = true,
            }
        );
        rock.Add(new BoxCollider { Size = new Vector2(1.3f, 1.9f), Friction = 1f });
        rock.Add(
            new BlockerController
            {
                AppBlock = rock.Get<SpriteView>(),
                Block = true,
                CoupArme1 = sounds.BluntHit,
                CoupArme2 = sounds.ShieldHit,
                CoupArme3 = sounds.BluntHit,
            }
        );

        var piston = InfinityGauntletRig.Effect(
            scene,
            name + " piston",
            mine,
            "fx/piston",
            1,
            PistonSteps
        );
        piston.Tag = Tag.Weapon;
        piston.Get<SpriteView>()!.Size = new Vector2(0.8f, 2.4f);
        piston.Add(
            new Body
            {
                Kind = BodyKind.Kinematic,
                Mass = 1,
                Inertia = 1,
            }
        );
        piston.Add(new BoxCollider { Size = new Vector2(0.8f, 2.4f) });
        // The shove reaches out ahead of the piston's head, along its own -y, as far as a fighter
        // stands who is within a step of the pick's point.
        piston.Add(
            new BoxCollider
            {
                Size = new Vector2(1.6f, ShoveReach + 1.6f),
                Offset = new Vector2(0, -(ShoveReach - 1.6f) / 2),
                IsTrigger = true,
            }
        );
        // Turned half round, the piston's head looks back at the pick: it shoves along its own -y, away from it.
        piston.Add(
            new AreaEffector
            {
                ForceAngle = -90,
                UseGlobalAngle = false,
                ForceMagnitude = PistonShove,
                ColliderMask = theirBody,
            }
        );

        // The weapon assignment switches the pick's second object on with it: it holds the sign.
        var holder = RigKit.Second(scene, root, facing, Weapon);
        var logo = scene.Create("Sign", holder);
        logo.LocalPosition = RigKit.Mirrored(new Vector2(0.9f, 1.2f), facing);
        logo.Add(new SpriteView { Art = "fx/ready-glow", Order = 4 });
        var tntSign = SignPicture(scene, logo, "TNT sign", "fx/tnt");
        var rockSign = SignPicture(scene, logo, "Rock sign", "fx/rock");
        var pistonSign = SignPicture(scene, logo, "Piston sign", "fx/piston");
        root.Add(
            new Pickaxe
            {
                maniment = Maniment,
                PlayerOneOrTwo = red,
                Tnt = tnt,
                Rock = rock,
                Piston = piston,
                Logo = logo,
                TntLogo = tntSign,
                RockLogo = rockSign,
                PistonLogo = pistonSign,
                symboleUlt = ThrowKit.ReadySign(
                    scene,
                    root,
                    RigKit.Mirrored(new Vector2(0.9f, 1.2f), facing)
                ),
                PowerAbility = sounds.PowerCharge,
            }
        );
        return new WeaponMount(root, body, Vector2.Zero, ArmSpeed)
        {
            Effects = [tnt, blast, rock, piston],
        };
    }

    private static SceneObject SignPicture(Scene scene, SceneObject logo, string name, string art)
    {
        var sign = scene.Create(name, logo, active: false);
        sign.Add(
            new SpriteView
            {
                Art = art,
                Size = new Vector2(0.45f, 0.6f),
                Order = 5,
            }
        );
        return sign;
    }
}
