using System.Numerics;
using Flickblade.Content.Figures;
using Flickblade.Content.Sounds;
using Flickblade.Game.SceneContract;
using Flickblade.Game.Weapons.Drive;
using Flickblade.Game.Weapons.Effects;
using Flickblade.Game.Weapons.Sabers;
using Flickblade.Game.Weapons.Thrown;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Content.Weapons;

/// <summary>
/// The lightsaber: a glowing blade with a second, lighter one fanned out beside it; a flick joins them
/// into one double blade that turns full circle, and the next parts them again. A charged lightning or
/// force punch goes out along the aim with the flick.
/// </summary>
public static class LightsaberRig
{
    public const int Weapon = 25;

    /// <summary>The weapon's own picture, which the weapon screen shows too.</summary>
    public const string Picture = "weapon/lightsaber";

    /// <summary>The blade's centre from the grip, in units: the short blade runs from the hilt to 5 u.</summary>
    public static readonly Vector2 BladeCentre = new(0, 2.5f);

    public const float Mass = 0.35f,
        SecondMass = 0.15f;

    /// <summary>About the centres of mass, in mass × units².</summary>
    public const float Inertia = 0.8f,
        SecondInertia = 0.3f;

    public const float AngularDrag = 2f;

    public const float Maniment = 4500f,
        SecondManiment = 1500f;

    public const float ArmSpeed = 20f;

    /// <summary>The second blade swings this far from the main one, towards the back and the front, in degrees.</summary>
    public const float SecondSwingBack = -10f,
        SecondSwingFront = 35f;

    /// <summary>The second blade's hilt sits this far behind the main one, in units.</summary>
    public const float SecondBehind = 0.3f;

    /// <summary>Length of the lightning from the saber and its width, in units; steps it shows.</summary>
    public const float BoltLength = 9f,
        BoltWidth = 1.2f;

    public const int BoltSteps = 24;

    /// <summary>
    /// Size of the punch's fist of force, how far out it starts, its push and the steps it shows. Reaching
    /// as far as the lightning, a push of 140 threw the other 8-10 u and won three duels in four.
    /// </summary>
    public const float PunchSize = 2.6f,
        PunchAt = 2.4f,
        PunchPush = 80f;

    public const int PunchSteps = 22;

    /// <summary>How far out from the saber the punch's push reaches: as far as the lightning, the other force power.</summary>
    public const float PunchReach = BoltLength;

    public static readonly WeaponFactory Factory = Build;

    public static WeaponMount Build(Scene scene, SceneObject figureRoot, Vector2 grip, float facing)
    {
        var red = RigKit.IsRed(facing);
        var sounds = scene.Run.ClassWide<GameSounds>();
        var root = RigKit.Root(scene, figureRoot, grip, facing, Weapon, Picture);
        var body = root.Add(
            new Body
            {
                Mass = Mass,
                CenterOfMass = BladeCentre,
                Inertia = Inertia,
                AngularDrag = AngularDrag,
            }
        );
        root.Add(new BoxCollider { Friction = 0 });

        var back = scene.Create("Double blade", root, active: false);
        back.Add(new SpriteView { Art = "weapon/lightsaber-back", FlipX = red });

        var second = Second(scene, root, facing, body);
        var name = root.Name;
        var bolt = Bolt(scene, name + " lightning", red);
        var punch = Punch(scene, name + " force punch", red);
        root.Add(
            new lightsab
            {
                MainSabre = true,
                maniment = Maniment,
                PlayerOneOrTwo = red,
                BladeCentre = BladeCentre,
                AutreSabre = second,
                doubleSabreApp = back,
                forceEclair = Sign(scene, root, "Lightning sign", "fx/saber-bolt-sign"),
                forceEclairPower = bolt,
                forcePunch = Sign(scene, root, "Punch sign", "fx/saber-push-sign"),
                forcePunchPower = punch,
                PowerAbility = sounds.Whoosh,
                PowerAbilityElectric = sounds.ElectricBuzz,
                PowerAbilityForcePunch = sounds.PowerFire,
            }
        );
        return new WeaponMount(root, body, Vector2.Zero, ArmSpeed) { Effects = [bolt, punch] };
    }

    /// <summary>The second blade: its own saber on a hinge at the grip, fanned out a little behind the main one.</summary>
    private static SceneObject Second(Scene scene, SceneObject root, float facing, Body main)
    {
        var red = RigKit.IsRed(facing);
        var second = RigKit.Second(scene, root, facing, Weapon);
        second.Tag = Tag.Weapon;
        var behind = RigKit.Mirrored(new Vector2(-SecondBehind, 0), facing);
        var body = second.Add(
            new Body
            {
                Mass = SecondMass,
                CenterOfMass = behind + BladeCentre,
                Inertia = SecondInertia,
                AngularDrag = AngularDrag,
            }
        );
        second.Add(
            new BoxCollider
            {
                Offset = behind + BladeCentre + SaberForm.Single.Offset,
                Size = SaberForm.Single.Size,
                Friction = 0,
            }
        );
        var look = scene.Create("Second blade look", second);
        look.LocalPosition = behind;
        look.Add(
            new SpriteView
            {
                Art = Picture,
                FlipX = red,
                Order = -1,
            }
        );
        var hinge = new HingeJoint { ConnectedBody = main, Anchor = Vector2.Zero };
        var (back, front) = red
            ? (-SecondSwingFront, -SecondSwingBack)
            : (SecondSwingBack, SecondSwingFront);
        hinge.SetLimits(back, front);
        hinge.UseLimits = true;
        second.Add(hinge);
        second.Add(
            new lightsab
            {
                maniment = SecondManiment,
                PlayerOneOrTwo = red,
                rb = body,
            }
        );
        return second;
    }

    private static SceneObject Sign(Scene scene, SceneObject root, string name, string art)
    {
        var sign = scene.Create(name, root, active: false);
        sign.LocalPosition = new Vector2(0, 0.2f);
        sign.Add(new SpriteView { Art = art, Order = ThrowKit.SignOrder });
        return sign;
    }

    /// <summary>The lightning: a long crackling bolt out along its up axis that strikes what it crosses and stuns the first of the other fighter's parts it meets.</summary>
    private static SceneObject Bolt(Scene scene, string name, bool red)
    {
        var bolt = Effect(
            scene,
            name,
            red,
            "fx/saber-bolt",
            new Vector2(BoltWidth * 1.6f, BoltLength),
            BoltSteps
        );
        bolt.Add(
            new BoxCollider
            {
                Size = new Vector2(BoltWidth, BoltLength),
                Offset = new Vector2(0, BoltLength / 2),
                Enabled = false,
            }
        );
        // The stun is a trigger of its own along the bolt: the bolt still strikes and throws as a solid.
        var stun = scene.Create(name + " stun", bolt);
        stun.Layer = bolt.Layer;
        stun.Add(
            new BoxCollider
            {
                Size = new Vector2(BoltWidth, BoltLength),
                Offset = new Vector2(0, BoltLength / 2),
                IsTrigger = true,
            }
        );
        stun.Add(new Stickweapon { PowerAbility = scene.Run.ClassWide<GameSounds>().ElectricBuzz });
        return bolt;
    }

    /// <summary>The force punch: a fist of force out along its up axis that strikes and throws the other fighter back.</summary>
    private static SceneObject Punch(Scene scene, string name, bool red)
    {
        var punch = Effect(
            scene,
            name,
            red,
            "fx/saber-push",
            new Vector2(PunchSize, PunchSize * 1.4f),
            PunchSteps
        );
        punch.Add(
            new BoxCollider
            {
                Size = new Vector2(PunchSize, PunchSize),
                Offset = new Vector2(0, PunchAt),
                Enabled = false,
            }
        );
        var area = scene.Create(name + " push", punch);
        area.Layer = punch.Layer;
        area.Add(
            new BoxCollider
            {
                IsTrigger = true,
                Size = new Vector2(PunchSize * 1.5f, PunchReach),
                Offset = new Vector2(0, PunchReach / 2),
            }
        );
        area.Add(
            new AreaEffector
            {
                ForceAngle = 90f,
                UseGlobalAngle = false,
                ForceMagnitude = PunchPush,
                ColliderMask = 1u << (red ? Layer.LeftBody : Layer.RightBody),
            }
        );
        return punch;
    }

    /// <summary>A hidden, still, hurting effect at the scene's root, its picture standing on its origin.</summary>
    private static SceneObject Effect(
        Scene scene,
        string name,
        bool red,
        string art,
        Vector2 size,
        int steps
    )
    {
        var effect = scene.Create(name, active: false);
        effect.Tag = Tag.Weapon;
        effect.Layer = red ? Layer.RightWeapon : Layer.LeftWeapon;
        effect.Add(
            new Body
            {
                Kind = BodyKind.Kinematic,
                Mass = 1,
                Inertia = 1,
            }
        );
        effect.Add(
            new SpriteView
            {
                Art = art,
                Size = size,
                SortingLayer = "Foreground",
                Order = ShotKit.ShotOrder,
            }
        );
        effect.Add(new DestroyerManager { timeToDesactive = steps });
        return effect;
    }
}
