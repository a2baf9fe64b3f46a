using System.Numerics;
using Flickblade.Content.Figures;
using Flickblade.Content.Sounds;
using Flickblade.Game.Weapons;
using Flickblade.Game.Weapons.BattleAxe;
using Flickblade.Game.Weapons.Drive;
using Flickblade.Game.Weapons.Effects;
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

    /// <summary>The handle's length from the grip and where the heads sit on it, in units.</summary>
    public const float HandleLength = 4.4f,
        HeadAt = 3.7f;

    /// <summary>Both heads together, across and along the handle, in units.</summary>
    public static readonly Vector2 HeadSize = new(2.5f, 1.3f);

    /// <summary>A heavy axe: the rage's swing pulls with a force of up to 250, which a light one would turn into a tear of the arm.</summary>
    public const float GripMass = 0.15f,
        HeadMass = 1.6f,
        HandleMass = 0.6f;

    /// <summary>About the centres of mass, in mass × units².</summary>
    public const float GripInertia = 0.04f,
        HeadInertia = 1.1f,
        HandleInertia = 1f;

    public const float AngularDrag = 1.6f;

    public const float Maniment = 9000f;

    public const float ArmSpeed = 17f;

    /// <summary>The axe swings this far either way on the grip, and the head on the handle, in degrees.</summary>
    public const float GripSwing = 45f,
        HeadSwing = 4f;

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

    public const int PunchSteps = 16;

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

        var handle = scene.Create("Manche", root);
        handle.Tag = FighterGhost.WeaponTag;
        handle.Layer = root.Layer;
        var handleBody = handle.Add(
            new Body
            {
                Mass = HandleMass,
                CenterOfMass = new Vector2(0, HandleLength / 2),
                Inertia = HandleInertia,
                AngularDrag = AngularDrag,
            }
        );
        handle.Add(
            new PolygonCollider
            {
                Points = PolygonCollider.Rod(HandleLength, 0.13f, 0.06f),
                Offset = new Vector2(0, HandleLength / 2),
            }
        );
        handle.Add(new SpriteView { Art = "weapon/battle-axe", FlipX = red });
        handle.Add(new TelepoterManager());

        var axe = RigKit.Second(scene, root, facing, Weapon);
        axe.Tag = FighterGhost.WeaponTag;
        var blade = axe.Add(
            new Body
            {
                Mass = HeadMass,
                CenterOfMass = new Vector2(0, HeadAt),
                Inertia = HeadInertia,
                AngularDrag = AngularDrag,
            }
        );
        axe.Add(new BoxCollider { Size = HeadSize, Offset = new Vector2(0, HeadAt) });
        var wave = axe.Add(
            new CircleCollider
            {
                Radius = WaveRadius,
                Offset = new Vector2(0, HeadAt),
                Enabled = false,
            }
        );
        axe.Add(new TelepoterManager());
        var toGrip = new HingeJoint { ConnectedBody = gripBody, Anchor = Vector2.Zero };
        toGrip.SetLimits(-GripSwing, GripSwing);
        toGrip.UseLimits = true;
        axe.Add(toGrip);
        var toHandle = new HingeJoint { ConnectedBody = blade, Anchor = new Vector2(0, HeadAt) };
        toHandle.SetLimits(-HeadSwing, HeadSwing);
        toHandle.UseLimits = true;
        handle.Add(toHandle);

        var gem = scene.Create("Gem", axe);
        gem.LocalPosition = new Vector2(0, HeadAt);
        var indicator = gem.Add(new SpriteView { Art = "fx/axe-gem", Order = ThrowKit.SignOrder });

        var knock = scene.Create("KnockBack", axe);
        knock.LocalPosition = new Vector2(0, HeadAt);
        knock.Layer = root.Layer;
        var area = knock.Add(new CircleCollider { IsTrigger = true });
        var push = knock.Add(
            new PointEffector
            {
                ColliderMask = 1u << (red ? RigKit.BlueBodyLayer : RigKit.RedBodyLayer),
            }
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
        axe.Add(
            new DoubleAxe
            {
                rbSword = blade,
                manche = handleBody,
                Manche = handle,
                maniment = Maniment,
                PlayerOneOrTwo = red,
                bras = root,
                IndicColor = indicator,
                jointArme = toGrip,
                jointLame = toHandle,
                electricChocWave = wave,
                ElectricWaveEffect = ShockWave(scene, name + " shock wave", red),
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
        root.Tag = FighterGhost.WeaponTag;
        root.Layer = red ? RigKit.RedWeaponLayer : RigKit.BlueWeaponLayer;
        return root;
    }

    /// <summary>
    /// The shock wave's look, shown where the flying axe first struck; the wave itself is the ring of
    /// collider round the heads. A stun of the figures it meets would sit on this object.
    /// </summary>
    private static SceneObject ShockWave(Scene scene, string name, bool red)
    {
        var effect = scene.Create(name, active: false);
        effect.Layer = red ? RigKit.RedWeaponLayer : RigKit.BlueWeaponLayer;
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
        wind.Layer = red ? RigKit.RedWeaponLayer : RigKit.BlueWeaponLayer;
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
                    1u << (red ? RigKit.BlueBodyLayer : RigKit.RedBodyLayer)
                    | 1u << (red ? RigKit.BlueWeaponLayer : RigKit.RedWeaponLayer),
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
