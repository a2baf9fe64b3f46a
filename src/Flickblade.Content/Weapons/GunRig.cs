using System.Numerics;
using Flickblade.Content.Figures;
using Flickblade.Content.Sounds;
using Flickblade.Game.Weapons.Effects;
using Flickblade.Game.Weapons.Guns;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Content.Weapons;

/// <summary>The gun: a short pistol that fires bullets in bursts and, as its power, a fan of three shells that spin whoever they hit.</summary>
public static class GunRig
{
    public const int Weapon = 4;

    /// <summary>The weapon's own picture, which the weapon screen shows too.</summary>
    public const string Picture = "weapon/gun";

    public const float BarrelLength = 1.6f;

    public const float Mass = 0.4f;

    /// <summary>About the centre of mass, in mass × units².</summary>
    public const float Inertia = 0.12f;

    public const float AngularDrag = 8f;

    public const float Maniment = 6500f;

    public const float ArmSpeed = 18f;

    /// <summary>Bullet launch impulse: a 0.05 bullet leaves at 45 u/s.</summary>
    public const float BulletImpulse = 2.25f;

    /// <summary>Recoil per unit of aim, in units per second; negative kicks the gun back.</summary>
    public const float Recoil = -10f;

    public const int PoolSize = 4;

    /// <summary>Physics steps a bullet or shell flies before it is hidden.</summary>
    public const int ShotSteps = 60;

    /// <summary>Physics steps the reload smoke shows.</summary>
    public const int SmokeSteps = 40;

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
                Points = PolygonCollider.Rod(BarrelLength, 0.2f, 0.1f),
                Offset = new Vector2(0, BarrelLength / 2),
            }
        );
        var sounds = scene.Run.ClassWide<GameSounds>();
        var bullets = new List<SceneObject?>();
        var effects = new List<SceneObject>();
        for (var i = 0; i < PoolSize; i++)
        {
            var shot = Bullet(scene, $"{root.Name} bullet {i}", red);
            bullets.Add(shot);
            effects.Add(shot);
        }
        var shells = new SceneObject[3];
        for (var i = 0; i < shells.Length; i++)
        {
            shells[i] = ShotKit.Shot(
                scene,
                $"{root.Name} shell {i}",
                red,
                "fx/shell",
                0.28f,
                0.05f,
                ShotSteps,
                streakWidth: 0.3f
            );
            shells[i]
                .Add(new GunShell { PowerAbility = scene.Run.ClassWide<GameSounds>().Gunshot });
            effects.Add(shells[i]);
        }
        var smoke = scene.Create(root.Name + " smoke", root, active: false);
        smoke.LocalPosition = new Vector2(0, BarrelLength + 0.4f);
        smoke.Add(new SpriteView { Art = "fx/smoke", Order = ShotKit.ShotOrder });
        smoke.Add(new DestroyerManager { timeToDesactive = SmokeSteps });
        root.Add(
            new Gun
            {
                maniment = Maniment,
                PlayerOneOrTwo = red,
                isBlue = !red,
                arrow = bullets,
                SuperBullet = shells[0],
                SuperBullet1 = shells[1],
                SuperBullet2 = shells[2],
                Speed = BulletImpulse,
                speed = Recoil,
                Fumer = smoke,
                PowerAbility = sounds.Gunshot,
                PowerAbilityBigShot = sounds.PowerFire,
            }
        );
        return new WeaponMount(root, body, Vector2.Zero, ArmSpeed) { Effects = effects };
    }

    private static SceneObject Bullet(Scene scene, string name, bool red) =>
        ShotKit.Ball(
            ShotKit.Shot(scene, name, red, "fx/bullet", 0.12f, 0.05f, ShotSteps),
            ShotKit.Puff(scene, name + " hit", "fx/spark", 6, 0.6f)
        );
}
