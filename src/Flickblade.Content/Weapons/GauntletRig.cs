using System.Numerics;
using Flickblade.Content.Figures;
using Flickblade.Content.Sounds;
using Flickblade.Game.SceneContract;
using Flickblade.Game.Weapons.Drive;
using Flickblade.Game.Weapons.Thrown;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Content.Weapons;

/// <summary>
/// The boxing gloves: a red glove on each hand. A flick rushes both hands along the aim on jet flames,
/// then both fists fly off as punches, and new gloves are back on the hands a moment later.
/// </summary>
public static class GauntletRig
{
    public const int Weapon = 9;

    /// <summary>The weapon's own picture, which the weapon screen shows too.</summary>
    public const string Picture = "weapon/glove";

    /// <summary>Where a glove's fist sits from its wrist, in units.</summary>
    public const float FistAt = 0.85f;

    public const float GloveSize = 1.4f;

    public const float GloveMass = 0.5f;

    /// <summary>About the centre of mass, in mass × units².</summary>
    public const float GloveInertia = 0.06f;

    /// <summary>Rush speed of the free hand's glove, in units per second per unit of aim; the weapon glove rushes at it over 1.2.</summary>
    public const float RushSpeed = 30f;

    /// <summary>The free hand follows the stick at this over 1.7 during the ability window, in units per second.</summary>
    public const float FreeHandSpeed = 20f;

    /// <summary>A flying fist's mass: the punch's 25 impulse units leave it at 50 u/s.</summary>
    public const float FistMass = 0.5f;

    /// <summary>Gravity on a flying fist, as a share of the world's: it flies nearly straight.</summary>
    public const float FistGravity = 0.15f;

    public const int FistSteps = 45;

    public const float ArmSpeed = 26f;

    /// <summary>Name of the figure's free forearm and where its hand is, in its own space.</summary>
    public const string FreeHandName = "Main libre";

    public static readonly Vector2 FreeHandEnd = new(0, 0.55f);

    public static readonly WeaponFactory Factory = Build;

    public static WeaponMount Build(Scene scene, SceneObject figureRoot, Vector2 grip, float facing)
    {
        var red = RigKit.IsRed(facing);
        var root = RigKit.Root(scene, figureRoot, grip, facing, Weapon, Picture);
        var glove = Glove(root);
        var image = root.Get<SpriteView>()!;

        var other = RigKit.Second(scene, root, facing, Weapon);
        other.Tag = Tag.Weapon;
        var otherImage = other.Add(new SpriteView { Art = Picture, FlipX = red });
        Glove(other);
        var freeHand = FlailKit.Part(figureRoot, FreeHandName);
        HingeJoint? hold = null;
        if (freeHand?.Get<Body>() is { } freeArm)
        {
            other.SetPose(freeHand.TransformPoint(FreeHandEnd), freeHand.Rotation);
            hold = other.Add(new HingeJoint { ConnectedBody = freeArm });
        }

        var (push, area) = FlailKit.KnockBack(scene, root, new Vector2(0, FistAt), red);
        var fists = new[]
        {
            Fist(scene, root.Name + " punch", facing),
            Fist(scene, other.Name + " punch", facing),
        };
        root.Add(
            new Gauntlet
            {
                rb = glove,
                speed = RushSpeed,
                speedMain = FreeHandSpeed,
                BoomGrab = hold,
                AutreMain = freeHand,
                AutreGloves = other,
                imageGant = image,
                autreImageGant = otherImage,
                Propulse1 = Flame(scene, root),
                Propulse2 = Flame(scene, other),
                PunchJet1 = fists[0],
                PunchJet2 = fists[1],
                KnockBack = push,
                KnockBackTaille = area,
                PlayerOneOrTwo = red,
                PowerAbility = scene.Run.ClassWide<GameSounds>().PowerFire,
            }
        );
        return new WeaponMount(root, glove, Vector2.Zero, ArmSpeed) { Effects = fists };
    }

    private static Body Glove(SceneObject o)
    {
        var body = o.Add(
            new Body
            {
                Mass = GloveMass,
                CenterOfMass = new Vector2(0, FistAt),
                Inertia = GloveInertia,
                AngularDrag = 3f,
            }
        );
        o.Add(new CircleCollider { Radius = GloveSize / 2, Offset = new Vector2(0, FistAt) });
        return body;
    }

    /// <summary>The jet flame behind a glove's wrist, shown while the hands rush.</summary>
    private static SceneObject Flame(Scene scene, SceneObject glove)
    {
        var o = scene.Create("Jet", glove, active: false);
        o.LocalPosition = new Vector2(0, -0.5f);
        o.LocalRotation = 180f;
        o.Add(new SpriteView { Art = "fx/flame", Order = -1 });
        return o;
    }

    /// <summary>A flying fist, hidden at the scene's root until the punch sends it; it leads with its local -y.</summary>
    private static SceneObject Fist(Scene scene, string name, float facing)
    {
        var fist = ThrowKit.Thrown(
            scene,
            name,
            facing,
            new ThrowKit.Piece(
                "fx/punch",
                new CircleCollider { Radius = 0.7f, Offset = new Vector2(0, -0.1f) },
                FistMass,
                0.05f,
                Vector2.Zero,
                FistSteps,
                Rgba.Hex("#ffb020"),
                0.5f
            )
        );
        var body = fist.Get<Body>()!;
        body.GravityScale = FistGravity;
        body.Constraints = Freeze.Rotation;
        return fist;
    }
}
