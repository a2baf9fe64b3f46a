using System.Numerics;
using Flickblade.Content.Figures;
using Flickblade.Content.Sounds;
using Flickblade.Game.Arenas;
using Flickblade.Game.SceneContract;
using Flickblade.Game.Weapons.Drive;
using Flickblade.Game.Weapons.Effects;
using Flickblade.Game.Weapons.Thrown;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Content.Weapons;

/// <summary>
/// The boomerang: a leather cuff in the hand with the boomerang hinged on its end; a flick sends the
/// boomerang spinning along the aim, and the pull of the cuff brings it back to be caught.
/// </summary>
public static class BoomerangRig
{
    public const int Weapon = 8;

    /// <summary>The weapon's own picture, which the weapon screen shows too.</summary>
    public const string Picture = "weapon/boomerang";

    /// <summary>The cuff's length from the grip, and where the boomerang's elbow hangs on it, in units.</summary>
    public const float CuffLength = 0.9f;

    /// <summary>The boomerang's centre from the grip, in units.</summary>
    public const float BoomerangAt = 1.6f;

    /// <summary>Half the boomerang's span and its arms' thickness, in units.</summary>
    public const float HalfSpan = 1.1f,
        ArmThickness = 0.36f;

    public const float CuffMass = 0.25f,
        BoomerangMass = 0.3f;

    /// <summary>About the centres of mass, in mass × units²; the boomerang's is large so its throw spins it at a few turns a second.</summary>
    public const float CuffInertia = 0.05f,
        BoomerangInertia = 1.2f;

    /// <summary>Throw strength: 10 × 1.3 impulse units on 0.3 mass units leave at about 43 u/s.</summary>
    public const float Speed = 10f;

    /// <summary>Pull towards the hand, in force units per unit² of distance over 7.</summary>
    public const float ReturnSpeed = 0.5f;

    /// <summary>Gravity on a flying boomerang, as a share of the world's: it glides.</summary>
    public const float Glide = 0.3f;

    /// <summary>The held boomerang swings this far either side of the cuff, in degrees.</summary>
    public const float SwingLimit = 35f;

    /// <summary>The arm's speed; the boomerang does not push, so the arm end moves it.</summary>
    public const float ArmSpeed = 18f;

    /// <summary>Physics steps the hit star shows.</summary>
    public const int HitSteps = 10;

    public static readonly WeaponFactory Factory = Build;

    public static WeaponMount Build(Scene scene, SceneObject figureRoot, Vector2 grip, float facing)
    {
        var red = RigKit.IsRed(facing);
        var root = RigKit.Root(scene, figureRoot, grip, facing, Weapon, "weapon/boomerang-cuff");
        var cuff = root.Add(
            new Body
            {
                Mass = CuffMass,
                CenterOfMass = new Vector2(0, CuffLength / 2),
                Inertia = CuffInertia,
                AngularDrag = 1.6f,
            }
        );
        root.Add(
            new BoxCollider
            {
                Size = new Vector2(0.4f, CuffLength),
                Offset = new Vector2(0, CuffLength / 2),
            }
        );

        var boomerang = RigKit.Second(scene, root, facing, Weapon);
        boomerang.LocalPosition = new Vector2(0, BoomerangAt);
        boomerang.Tag = Tag.Weapon;
        var body = boomerang.Add(
            new Body
            {
                Mass = BoomerangMass,
                Inertia = BoomerangInertia,
                AngularDrag = 0.6f,
                GravityScale = Glide,
                Bullet = true,
            }
        );
        boomerang.Add(new PolygonCollider { Points = Wing(-1) });
        boomerang.Add(new SpriteView { Art = Picture, Order = 2 });
        var wing = scene.Create("Wing", boomerang);
        wing.Tag = Tag.Weapon;
        wing.Layer = boomerang.Layer;
        wing.Add(new PolygonCollider { Points = Wing(1) });

        var grab = new HingeJoint
        {
            ConnectedBody = cuff,
            Anchor = new Vector2(0, CuffLength - BoomerangAt),
        };
        grab.SetLimits(-SwingLimit, SwingLimit);
        grab.UseLimits = true;
        boomerang.Add(grab);

        var hit = scene.Create(boomerang.Name + " hit", active: false);
        hit.Add(
            new SpriteView
            {
                Art = "fx/star",
                SortingLayer = "Foreground",
                Order = 40,
            }
        );
        hit.Add(new DestroyerManager { timeToDesactive = HitSteps });

        boomerang.Add(
            new BombShells
            {
                rb = body,
                bras = root,
                speed = Speed,
                retrunspeed = ReturnSpeed,
                BoomGrab = grab,
                AutreBoomerang = wing,
                explosion = hit,
                PlayerOneOrTwo = red,
                PowerAbility = scene.Run.ClassWide<GameSounds>().Whoosh,
            }
        );
        return new WeaponMount(root, cuff, new Vector2(0, CuffLength), ArmSpeed)
        {
            Effects = [hit],
        };
    }

    /// <summary>One arm of the V, from the elbow out to one side (-1 left, +1 right), in the boomerang's space.</summary>
    private static Vector2[] Wing(float side)
    {
        var elbow = new Vector2(0, 0.7f);
        var tip = new Vector2(side * HalfSpan, -0.55f);
        var across =
            Vector2.Normalize(new Vector2(tip.Y - elbow.Y, elbow.X - tip.X)) * ArmThickness / 2;
        Vector2[] points = [elbow + across, tip + across, tip - across, elbow - across];
        return side < 0 ? points : [points[3], points[2], points[1], points[0]];
    }
}
