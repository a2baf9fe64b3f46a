using System.Numerics;
using Flickblade.Content.Figures;
using Flickblade.Content.Sounds;
using Flickblade.Game.SceneContract;
using Flickblade.Game.Weapons.Drive;
using Flickblade.Game.Weapons.Steered;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Content.Weapons;

/// <summary>
/// The shuriken: a star held by one point, pushed along the stick; three flicks throw spinning stars,
/// the fourth makes the fighter vanish and dash inside a cutting wind.
/// </summary>
public static class ShurikenRig
{
    public const int Weapon = 28;

    /// <summary>The weapon's own picture, which the weapon screen shows too.</summary>
    public const string Picture = "weapon/shuriken";

    /// <summary>The star's centre from the grip and its radius for contacts, in units.</summary>
    public const float StarAt = 0.65f,
        StarRadius = 0.5f;

    public const float Mass = 0.3f;

    /// <summary>About the centre of mass, in mass × units².</summary>
    public const float Inertia = 0.04f;

    public const float AngularDrag = 1.6f;

    /// <summary>Lighter than most: the dash multiplies it by twenty.</summary>
    public const float Maniment = 3000f;

    public const float ArmSpeed = 18f;

    /// <summary>The thrown star: 21 impulse units on it give 70 u/s.</summary>
    public const float StarMass = 0.3f;

    /// <summary>Inertia of the thrown star, so that the drawn torques spin it up to about three turns a second.</summary>
    public const float StarInertia = 0.2f;

    public const int StarSteps = 90;

    /// <summary>Radius of the dash's wind around the star, in units.</summary>
    public const float WindRadius = 1.1f;

    public static readonly WeaponFactory Factory = Build;

    public static WeaponMount Build(Scene scene, SceneObject figureRoot, Vector2 grip, float facing)
    {
        var root = RigKit.Root(scene, figureRoot, grip, facing, Weapon, Picture);
        var centre = new Vector2(0, StarAt);
        var body = root.Add(
            new Body
            {
                Mass = Mass,
                CenterOfMass = centre,
                Inertia = Inertia,
                AngularDrag = AngularDrag,
            }
        );
        root.Add(new CircleCollider { Radius = StarRadius, Offset = centre });
        var red = RigKit.IsRed(facing);
        var star = ThrowKit.Thrown(
            scene,
            root.Name + " star",
            facing,
            new ThrowKit.Piece(
                "fx/star",
                new CircleCollider { Radius = StarRadius },
                StarMass,
                StarInertia,
                Vector2.Zero,
                StarSteps,
                Rgba.Hex("#c3cedb").WithAlpha(0.7f),
                0.35f
            )
        );
        var sounds = scene.Run.ClassWide<GameSounds>();
        root.Add(
            new Shuriken
            {
                maniment = Maniment,
                PlayerOneOrTwo = red,
                isBlue = !red,
                Montagne = star,
                PlayerParent = figureRoot,
                fire = Wind(scene, root, centre),
                FireCooldownIndic = DashReady(scene, root, centre),
                symboleUlt = ThrowKit.ReadySign(
                    scene,
                    root,
                    RigKit.Mirrored(new Vector2(0.6f, 0.1f), facing)
                ),
                PowerAbility = sounds.Whoosh,
                PowerAbilityUltime = sounds.Portal,
            }
        );
        return new WeaponMount(root, body, Vector2.Zero, ArmSpeed) { Effects = [star] };
    }

    /// <summary>The dash's wind: it rides on the star, stays in sight while the fighter is gone, and cuts.</summary>
    private static SceneObject Wind(Scene scene, SceneObject root, Vector2 centre)
    {
        var wind = scene.Create("Dash wind", root, active: false);
        wind.Tag = Tag.Weapon;
        wind.LocalPosition = centre;
        wind.Add(new SpriteView { Art = "fx/dash-wind", Order = 2 });
        wind.Add(new CircleCollider { Radius = WindRadius, Friction = 0 });
        return wind;
    }

    /// <summary>The ring around the star that says the next flick dashes.</summary>
    private static SceneObject DashReady(Scene scene, SceneObject root, Vector2 centre)
    {
        var ring = scene.Create("Dash ready", root, active: false);
        ring.LocalPosition = centre;
        ring.Add(new SpriteView { Art = "fx/dash-ready", Order = -1 });
        return ring;
    }
}
