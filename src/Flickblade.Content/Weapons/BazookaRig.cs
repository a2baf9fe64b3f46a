using System.Numerics;
using Flickblade.Content.Figures;
using Flickblade.Content.Sounds;
using Flickblade.Game.Weapons.Effects;
using Flickblade.Game.Weapons.Launchers;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Content.Weapons;

/// <summary>The bazooka: a shoulder tube that fires rockets which burst where they strike; its big rocket kicks, or lifts its fighter when fired down.</summary>
public static class BazookaRig
{
    public const int Weapon = 26;

    /// <summary>The weapon's own picture, which the weapon screen shows too.</summary>
    public const string Picture = "weapon/bazooka";

    public const float TubeLength = 3.4f;

    /// <summary>As heavy as a torso: the kicks of the big shot, five impulses of 20, leave a lighter tube past the speed cap and tear the wrist.</summary>
    public const float Mass = 1.6f;

    /// <summary>About the centre of mass, in mass × units².</summary>
    public const float Inertia = 1.6f;

    public const float AngularDrag = 8f;

    /// <summary>A little below the other weapons' 6500: the heavy tube, swung as a club, won 77 % of its duels.</summary>
    public const float Maniment = 5500f;

    public const float ArmSpeed = 18f;

    /// <summary>Rocket launch value; the impulse is its negative, so a negative value sends a 0.2 rocket forward at 35 u/s.</summary>
    public const float RocketLaunch = -7f;

    /// <summary>Recoil per unit of aim, in units per second; negative pushes the tube back.</summary>
    public const float Recoil = -12f;

    public const int PoolSize = 3;

    public const int ShotSteps = 90;

    /// <summary>Physics steps a rocket's burst and the muzzle flash show.</summary>
    public const int BurstSteps = 12,
        FlashSteps = 10;

    /// <summary>Push of a burst on the other fighter's parts, in force units.</summary>
    public const float BurstPush = 900f,
        BigBurstPush = 1800f;

    public static readonly WeaponFactory Factory = Build;

    public static WeaponMount Build(Scene scene, SceneObject figureRoot, Vector2 grip, float facing)
    {
        var root = RigKit.Root(scene, figureRoot, grip, facing, Weapon, Picture);
        var red = RigKit.IsRed(facing);
        var body = root.Add(
            new Body
            {
                Mass = Mass,
                CenterOfMass = new Vector2(0, 1f),
                Inertia = Inertia,
                AngularDrag = AngularDrag,
            }
        );
        root.Add(
            new PolygonCollider
            {
                Points = PolygonCollider.Rod(TubeLength, 0.3f, 0.15f),
                Offset = new Vector2(0, TubeLength / 2 - 1.2f),
            }
        );
        var sounds = scene.Run.ClassWide<GameSounds>();
        var rockets = new List<SceneObject?>();
        var effects = new List<SceneObject>();
        for (var i = 0; i < PoolSize; i++)
        {
            var name = $"{root.Name} rocket {i}";
            var burst = ShotKit.Blast(scene, name + " burst", red, 1.2f, BurstPush, BurstSteps);
            var rocket = ShotKit.Ball(
                ShotKit.Shot(
                    scene,
                    name,
                    red,
                    "fx/rocket",
                    0.18f,
                    0.2f,
                    ShotSteps,
                    streakWidth: 0.25f
                ),
                burst
            );
            rockets.Add(rocket);
            effects.Add(rocket);
            effects.Add(burst);
        }
        var bigBurst = ShotKit.Blast(
            scene,
            root.Name + " big burst",
            red,
            2.2f,
            BigBurstPush,
            BurstSteps
        );
        // The big rocket leaves at a fifth of a rocket's impulse, so it is light to fly as fast.
        var big = ShotKit.Ball(
            ShotKit.Shot(
                scene,
                root.Name + " big rocket",
                red,
                "fx/rocket",
                0.3f,
                0.05f,
                ShotSteps,
                streakWidth: 0.5f
            ),
            bigBurst
        );
        big.LocalScale = new Vector2(1.8f, 1.8f);
        effects.Add(big);
        effects.Add(bigBurst);
        var flash = scene.Create(root.Name + " flash", root, active: false);
        flash.LocalPosition = new Vector2(0, TubeLength - 1f);
        flash.Add(
            new SpriteView
            {
                Art = "fx/spark",
                Size = new Vector2(1.4f, 1.4f),
                Order = ShotKit.ShotOrder,
            }
        );
        flash.Add(new DestroyerManager { timeToDesactive = FlashSteps });
        root.Add(
            new Bazouka
            {
                maniment = Maniment,
                PlayerOneOrTwo = red,
                isBlue = !red,
                gunsprite = root.Get<SpriteView>(),
                arrow = rockets,
                SuperBullet = big,
                SpeedBull = RocketLaunch,
                speed = Recoil,
                SuperShootParticle = flash,
                PowerAbility = sounds.Whoosh,
                PowerAbilityBigShot = sounds.PowerFire,
            }
        );
        return new WeaponMount(root, body, Vector2.Zero, ArmSpeed) { Effects = effects };
    }
}
