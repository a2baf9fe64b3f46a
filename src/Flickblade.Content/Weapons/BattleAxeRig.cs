using System.Numerics;
using Flickblade.Content.Figures;
using Flickblade.Content.Sounds;
using Flickblade.Game.SceneContract;
using Flickblade.Game.Weapons;
using Flickblade.Game.Weapons.BattleAxe;
using Flickblade.Game.Weapons.Drive;
using Flickblade.Game.Weapons.Effects;
using Flickblade.Game.Weapons.Thrown;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Content.Weapons;

/// <summary>
/// The battle axe: a long two-headed axe on a grip in the hand. Its gem shows the next power: red throws
/// it, green raises a wind along the aim, magenta swings it back and forward into a punch.
/// </summary>
public static class BattleAxeRig
{
    public const int Weapon = 31;

    /// <summary>The weapon's own picture, which the weapon screen shows too.</summary>
    public const string Picture = "weapon/battle-axe";

    /// <summary>The handle's length from the grip and where the heads sit on it, in units.</summary>
    public const float HandleLength = 4.4f,
        HeadAt = 3.7f;

    /// <summary>Both heads together, across and along the handle, in units.</summary>
    public static readonly Vector2 HeadSize = new(2.5f, 1.3f);

    /// <summary>The grip's and the whole axe's mass; the axe's centre of mass is up the handle, near the heads.</summary>
    public const float GripMass = 0.15f,
        Mass = 1f,
        CentreOfMass = 3f;

    /// <summary>About the centres of mass, in mass × units².</summary>
    public const float GripInertia = 0.04f,
        Inertia = 1.2f;

    public const float AngularDrag = 1.6f;

    /// <summary>
    /// The push also steers the flying axe: against the return's pull of three times the distance it holds
    /// the axe no farther than 20 u away while the stick aims away, and lets it come back when let go.
    /// </summary>
    public const float Maniment = 3000f;

    public const float ArmSpeed = 17f;

    /// <summary>The axe swings this far either way on the grip, in degrees.</summary>
    public const float GripSwing = 45f;

    /// <summary>Radius of the shock wave around the heads, and of its look, in units; the steps the look shows.</summary>
    public const float WaveRadius = 2.4f;

    public const int WaveSteps = 24;

    /// <summary>The wind's reach along the aim and its width, in units; it blows from the power to near the end of its cool-down.</summary>
    public const float WindReach = 13f,
        WindWidth = 6f;

    public const int WindSteps = 240;

    /// <summary>The rage punch: its radius, its push and the steps it shows.</summary>
    public const float PunchRadius = 1.8f,
        PunchPush = 160f;

    public const int PunchSteps = 28;

    public static readonly WeaponFactory Factory = Build;

    public static WeaponMount Build(Scene scene, SceneObject figureRoot, Vector2 grip, float facing)
    {
        var red = RigKit.IsRed(facing);
        var sounds = scene.Run.ClassWide<GameSounds>();
        var root = Grip(scene, figureRoot, grip, facing);
        var gripBody = root.Add(
            new Body
            {
                Mass = GripMass,
                Inertia = GripInertia,
                AngularDrag = AngularDrag,
            }
        );

        var axe = RigKit.Second(scene, root, facing, Weapon);
        axe.Tag = Tag.Weapon;
        var body = axe.Add(
            new Body
            {
                Mass = Mass,
                CenterOfMass = new Vector2(0, CentreOfMass),
                Inertia = Inertia,
                AngularDrag = AngularDrag,
            }
        );
        axe.Add(new BoxCollider { Size = HeadSize, Offset = new Vector2(0, HeadAt) });
        var wave = Wave(scene, axe, sounds);
        axe.Add(new TelepoterManager());
        var toGrip = new HingeJoint { ConnectedBody = gripBody, Anchor = Vector2.Zero };
        toGrip.SetLimits(-GripSwing, GripSwing);
        toGrip.UseLimits = true;
        axe.Add(toGrip);

        // The handle is part of the axe's one body: it hurts on its own, but never bends from the heads.
        var handle = scene.Create("Manche", axe);
        handle.Tag = Tag.Weapon;
        handle.Layer = root.Layer;
        handle.Add(
            new PolygonCollider
            {
                Points = PolygonCollider.Rod(HandleLength, 0.13f, 0.06f),
                Offset = new Vector2(0, HandleLength / 2),
            }
        );
        handle.Add(
            new SpriteView
            {
                Art = Picture,
                FlipX = red,
                Order = -1,
            }
        );
        handle.Add(new TelepoterManager());

        // The heads' middle: the shock wave and the rage punch go off here, where the axe strikes, though
        // the axe places them at its own origin, the grip. The axe's origin stays at the grip, which the
        // knock-back of a hit is measured from.
        var heads = scene.Create("Heads", axe);
        heads.LocalPosition = new Vector2(0, HeadAt);

        var gem = scene.Create("Gem", axe);
        gem.LocalPosition = new Vector2(0, HeadAt);
        var indicator = gem.Add(new SpriteView { Art = "fx/axe-gem", Order = ThrowKit.SignOrder });

        var knock = scene.Create("KnockBack", axe);
        knock.LocalPosition = new Vector2(0, HeadAt);
        knock.Layer = root.Layer;
        var area = knock.Add(new CircleCollider { IsTrigger = true });
        var push = knock.Add(
            new PointEffector { ColliderMask = 1u << (red ? Layer.LeftBody : Layer.RightBody) }
        );

        var name = root.Name;
        var wind = Wind(scene, name + " wind", red);
        var punch = ShotKit.Blast(
            scene,
            name + " rage punch",
            red,
            PunchRadius,
            PunchPush,
            PunchSteps
        );
        punch.Get<SpriteView>()!.Art = "fx/axe-punch";
        punch.Add(new ShowsAt { Anchor = heads });
        var shock = ShockWave(scene, name + " shock wave", red);
        shock.Add(new ShowsAt { Anchor = heads });
        axe.Add(
            new DoubleAxe
            {
                rbSword = body,
                manche = body,
                Manche = handle,
                maniment = Maniment,
                PlayerOneOrTwo = red,
                bras = root,
                IndicColor = indicator,
                jointArme = toGrip,
                electricChocWave = wave,
                ElectricWaveEffect = shock,
                Vent = wind,
                WindParam = wind.Get<AreaEffector>(),
                axePunch = punch,
                KnockBack = push,
                KnockBackTaille = area,
                PowerAbility = sounds.Whoosh,
                PowerWind = sounds.PowerCharge,
                PowerPunch = sounds.PowerFire,
            }
        );
        return new WeaponMount(root, gripBody, Vector2.Zero, ArmSpeed) { Effects = [punch] };
    }

    /// <summary>The grip in the hand: named for its side by the weapon table, it stays when the axe flies.</summary>
    private static SceneObject Grip(Scene scene, SceneObject figureRoot, Vector2 at, float facing)
    {
        var red = RigKit.IsRed(facing);
        var root = scene.Create(WeaponTable.Rows[Weapon].Objects(red)[0], figureRoot);
        root.SetPose(at, -90f * MathF.Sign(facing));
        root.Tag = Tag.Weapon;
        root.Layer = red ? Layer.RightWeapon : Layer.LeftWeapon;
        return root;
    }

    /// <summary>
    /// The shock wave: a trigger ring round the heads, on the axe's weapon layer, that stuns the first of
    /// the other fighter's parts it meets. It has an object of its own so that only the ring stuns, never
    /// the axe's blade touching a part.
    /// </summary>
    private static CircleCollider Wave(Scene scene, SceneObject axe, GameSounds sounds)
    {
        var carrier = scene.Create("Shock wave", axe);
        carrier.Layer = axe.Layer;
        var wave = carrier.Add(
            new CircleCollider
            {
                Radius = WaveRadius,
                Offset = new Vector2(0, HeadAt),
                IsTrigger = true,
                Enabled = false,
            }
        );
        carrier.Add(new Stickweapon { PowerAbility = sounds.ElectricBuzz });
        return wave;
    }

    /// <summary>The shock wave's look, shown where the flying axe first struck.</summary>
    private static SceneObject ShockWave(Scene scene, string name, bool red)
    {
        var effect = scene.Create(name, active: false);
        effect.Layer = red ? Layer.RightWeapon : Layer.LeftWeapon;
        effect.Add(
            new SpriteView
            {
                Art = "fx/axe-shock",
                Size = new Vector2(WaveRadius * 2.4f, WaveRadius * 2.4f),
                SortingLayer = "Foreground",
                Order = ShotKit.ShotOrder + 1,
            }
        );
        effect.Add(new DestroyerManager { timeToDesactive = WaveSteps });
        return effect;
    }

    /// <summary>
    /// The wind: an area along the object's -y, which the axe turns to its aim; its pull along +y is made
    /// negative by the axe, so it blows out along the aim.
    /// </summary>
    private static SceneObject Wind(Scene scene, string name, bool red)
    {
        var wind = scene.Create(name, active: false);
        wind.Layer = red ? Layer.RightWeapon : Layer.LeftWeapon;
        wind.Add(
            new Body
            {
                Kind = BodyKind.Kinematic,
                Mass = 1,
                Inertia = 1,
            }
        );
        wind.Add(
            new BoxCollider
            {
                IsTrigger = true,
                Size = new Vector2(WindWidth, WindReach),
                Offset = new Vector2(0, -WindReach / 2),
            }
        );
        wind.Add(
            new AreaEffector
            {
                ForceAngle = 90f,
                UseGlobalAngle = false,
                ColliderMask =
                    1u << (red ? Layer.LeftBody : Layer.RightBody)
                    | 1u << (red ? Layer.LeftWeapon : Layer.RightWeapon),
            }
        );
        wind.Add(
            new SpriteView
            {
                Art = "fx/axe-wind",
                Size = new Vector2(WindWidth, WindReach),
                SortingLayer = "Foreground",
                Order = ShotKit.ShotOrder - 4,
            }
        );
        wind.Add(new DestroyerManager { timeToDesactive = WindSteps });
        return wind;
    }
}
