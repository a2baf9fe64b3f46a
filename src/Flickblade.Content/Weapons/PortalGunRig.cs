using System.Numerics;
using Flickblade.Content.Figures;
using Flickblade.Content.Sounds;
using Flickblade.Game.SceneContract;
using Flickblade.Game.Weapons.Effects;
using Flickblade.Game.Weapons.Guns;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Content.Weapons;

/// <summary>The portal gun: each flick shoots one of a pair of portals, which glide to a stop; a fighter stepping into one comes out of the other.</summary>
public static class PortalGunRig
{
    public const int Weapon = 16;

    /// <summary>The weapon's own picture, which the weapon screen shows too.</summary>
    public const string Picture = "weapon/portalgun";

    public const float BarrelLength = 1.7f;

    public const float Mass = 0.4f;

    /// <summary>About the centre of mass, in mass × units².</summary>
    public const float Inertia = 0.15f;

    public const float AngularDrag = 8f;

    /// <summary>
    /// Its pull acts five units ahead and is not scaled by the step, so it is the other guns' push already
    /// multiplied by one step: the same force, 130, that turns a gun along its stick.
    /// </summary>
    public const float Maniment = GunRig.Maniment * 0.02f;

    public const float ArmSpeed = 18f;

    /// <summary>A portal's launch impulse along the barrel: a 0.1 portal leaves at 30 u/s.</summary>
    public const float PortalImpulse = 3f;

    /// <summary>Drag that brings a portal to a stop within a second.</summary>
    public const float PortalDrag = 3f;

    /// <summary>Physics steps a portal stays out.</summary>
    public const int PortalSteps = 500;

    public static readonly Rgba FirstColour = Rgba.Hex("#4fd8ff"),
        SecondColour = Rgba.Hex("#ff9a2e");

    public static readonly WeaponFactory Factory = Build;

    public static WeaponMount Build(Scene scene, SceneObject figureRoot, Vector2 grip, float facing)
    {
        var root = RigKit.Root(scene, figureRoot, grip, facing, Weapon, Picture);
        var red = RigKit.IsRed(facing);
        var body = root.Add(
            new Body
            {
                Mass = Mass,
                CenterOfMass = new Vector2(0, 0.8f),
                Inertia = Inertia,
                AngularDrag = AngularDrag,
            }
        );
        root.Add(
            new PolygonCollider
            {
                Points = PolygonCollider.Rod(BarrelLength, 0.28f, 0.14f),
                Offset = new Vector2(0, BarrelLength / 2),
            }
        );
        var first = Portal(scene, root.Name + " portal 1", FirstColour);
        var second = Portal(scene, root.Name + " portal 2", SecondColour);
        var firstMouth = first.GetInChildren<PortalHop>(includeInactive: true)!;
        var secondMouth = second.GetInChildren<PortalHop>(includeInactive: true)!;
        firstMouth.Twin = secondMouth;
        secondMouth.Twin = firstMouth;
        var sounds = scene.Run.ClassWide<GameSounds>();
        root.Add(
            new PortalGun
            {
                maniment = Maniment,
                PlayerOneOrTwo = red,
                isBlue = !red,
                SuperBullet1 = first,
                SuperBullet2 = second,
                BulletSpeed = new Vector2(0, PortalImpulse),
                PowerAbility1 = sounds.Portal,
                PowerAbility2 = sounds.Portal,
            }
        );
        return new WeaponMount(root, body, Vector2.Zero, ArmSpeed);
    }

    /// <summary>A portal: it flies until the ground stops it, and its mouth carries whoever enters it.</summary>
    private static SceneObject Portal(Scene scene, string name, Rgba colour)
    {
        var portal = scene.Create(name, active: false);
        portal.Layer = Layer.GroundOnly;
        portal.Add(
            new Body
            {
                Mass = 0.1f,
                Inertia = 0.05f,
                GravityScale = 0,
                LinearDrag = PortalDrag,
                Bullet = true,
                Constraints = Freeze.Rotation,
            }
        );
        portal.Add(new CircleCollider { Radius = 0.3f });
        portal.Add(
            new SpriteView
            {
                Art = "fx/portal",
                Color = colour,
                SortingLayer = "Foreground",
                Order = ShotKit.ShotOrder,
            }
        );
        var mouth = scene.Create(name + " mouth", portal);
        mouth.Layer = Layer.Bouncy;
        mouth.Add(new CircleCollider { IsTrigger = true, Radius = 0.9f });
        portal.Add(new DestroyerManager { timeToDesactive = PortalSteps });
        mouth.Add(new PortalHop());
        return portal;
    }
}
