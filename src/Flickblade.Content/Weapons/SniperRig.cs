using System.Numerics;
using Flickblade.Content.Figures;
using Flickblade.Content.Sounds;
using Flickblade.Game.Weapons.Guns;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Content.Weapons;

/// <summary>The sniper: a long rifle that fires a hard-hitting bullet at a steady pace and, as its power, one big glowing slug.</summary>
public static class SniperRig
{
    public const int Weapon = 21;

    /// <summary>The weapon's own picture, which the weapon screen shows too.</summary>
    public const string Picture = "weapon/sniper";

    public const float BarrelLength = 3.3f;

    public const float Mass = 0.6f;

    /// <summary>About the centre of mass, in mass × units².</summary>
    public const float Inertia = 0.6f;

    public const float AngularDrag = 8f;

    public const float Maniment = 6500f;

    public const float ArmSpeed = 18f;

    /// <summary>Bullet launch impulse: a 0.05 bullet leaves at 70 u/s.</summary>
    public const float BulletImpulse = 3.5f;

    /// <summary>The slug's launch impulse; it leaves turned half a turn, so it is negative to fly forward: 0.25 at 60 u/s.</summary>
    public const float SlugImpulse = -15f;

    /// <summary>Recoil per unit of aim, in units per second; negative kicks the rifle back.</summary>
    public const float Recoil = -14f;

    public const int PoolSize = 3;

    /// <summary>The muzzle, from the grip along the barrel, in units.</summary>
    public const float Muzzle = BarrelLength - 0.6f;

    /// <summary>
    /// The tracers: the slug's is a wide streak with a flash at the muzzle that lingers a third of a second
    /// after the slug is gone, the bullets' thin and short-lived; widths and flash in units, fades in steps.
    /// </summary>
    public const float SlugTracerWidth = 0.45f,
        SlugFlash = 1.5f,
        BulletTracerWidth = 0.12f;

    public const int SlugTracerSteps = 18,
        BulletTracerSteps = 8;

    public const int ShotSteps = 60;

    public static readonly WeaponFactory Factory = Build;

    public static WeaponMount Build(Scene scene, SceneObject figureRoot, Vector2 grip, float facing)
    {
        var root = RigKit.Root(scene, figureRoot, grip, facing, Weapon, Picture);
        var red = RigKit.IsRed(facing);
        var body = root.Add(
            new Body
            {
                Mass = Mass,
                CenterOfMass = new Vector2(0, 1.2f),
                Inertia = Inertia,
                AngularDrag = AngularDrag,
            }
        );
        root.Add(
            new PolygonCollider
            {
                Points = PolygonCollider.Rod(BarrelLength, 0.14f, 0.07f),
                Offset = new Vector2(0, BarrelLength / 2 - 0.6f),
            }
        );
        var sounds = scene.Run.ClassWide<GameSounds>();
        var bullets = new List<SceneObject?>();
        var effects = new List<SceneObject>();
        for (var i = 0; i < PoolSize; i++)
        {
            var name = $"{root.Name} bullet {i}";
            var shot = ShotKit.Ball(
                ShotKit.Shot(scene, name, red, "fx/bullet", 0.1f, 0.05f, ShotSteps),
                ShotKit.Puff(scene, name + " hit", "fx/spark", 6, 0.7f)
            );
            ShotKit.Tracer(
                scene,
                shot,
                red,
                new Vector2(0, Muzzle),
                BulletTracerWidth,
                0,
                BulletTracerSteps
            );
            bullets.Add(shot);
            effects.Add(shot);
        }
        var slug = ShotKit.Ball(
            ShotKit.Shot(
                scene,
                root.Name + " slug",
                red,
                "fx/slug",
                0.3f,
                0.25f,
                ShotSteps,
                streakWidth: 0.4f
            ),
            ShotKit.Puff(scene, root.Name + " slug hit", "fx/spark", 10, 1.6f)
        );
        // The slug leaves turned half a turn, so the muzzle lies along its -y.
        ShotKit.Tracer(
            scene,
            slug,
            red,
            new Vector2(0, -Muzzle),
            SlugTracerWidth,
            SlugFlash,
            SlugTracerSteps
        );
        effects.Add(slug);
        root.Add(
            new Sniper
            {
                maniment = Maniment,
                PlayerOneOrTwo = red,
                isBlue = !red,
                gunsprite = root.Get<SpriteView>(),
                arrow = bullets,
                SuperBullet = slug,
                Speed = BulletImpulse,
                SpeedUltime = SlugImpulse,
                speed = Recoil,
                PowerAbility = sounds.Gunshot,
                PowerAbilityBigShot = sounds.Laser,
            }
        );
        return new WeaponMount(root, body, Vector2.Zero, ArmSpeed) { Effects = effects };
    }
}
