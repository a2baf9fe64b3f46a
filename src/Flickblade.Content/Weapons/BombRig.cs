using System.Numerics;
using Flickblade.Content.Figures;
using Flickblade.Content.Sounds;
using Flickblade.Game.Weapons.Effects;
using Flickblade.Game.Weapons.Launchers;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Content.Weapons;

/// <summary>The bomb: a heavy ball on a short handle to swing; its power throws a spinning bomb that bursts when its fuse runs out, sooner when it strikes a fighter.</summary>
public static class BombRig
{
    public const int Weapon = 15;

    /// <summary>The weapon's own picture, which the weapon screen shows too.</summary>
    public const string Picture = "weapon/bomb";

    public const float HandleLength = 1.3f;

    public const float HeadRadius = 0.56f;

    public const float Mass = 0.6f;

    /// <summary>About the centre of mass, in mass × units².</summary>
    public const float Inertia = 0.2f;

    public const float AngularDrag = 4f;

    public const float Maniment = 6500f;

    public const float ArmSpeed = 18f;

    /// <summary>Throw impulse per unit of aim: a 0.3 bomb leaves at 25 u/s. It is also the spin's factor.</summary>
    public const float Throw = 7.5f;

    /// <summary>Move per unit of aim at a throw, in units per second; negative pulls the weapon back.</summary>
    public const float Recoil = -10f;

    public const int PoolSize = 2;

    /// <summary>Physics steps of a thrown bomb's fuse.</summary>
    public const int FuseSteps = 120;

    public const int BlastSteps = 14;

    /// <summary>Push of a blast on the other fighter's parts, in force units.</summary>
    public const float BlastPush = 2200f;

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
        root.Add(new CircleCollider { Radius = HeadRadius, Offset = new Vector2(0, 1.03f) });
        var sounds = scene.Run.ClassWide<GameSounds>();
        var bombs = new List<SceneObject?>();
        var effects = new List<SceneObject>();
        for (var i = 0; i < PoolSize; i++)
        {
            var name = $"{root.Name} thrown {i}";
            var blast = ShotKit.Blast(scene, name + " blast", red, 2.6f, BlastPush, BlastSteps);
            var thrown = ShotKit.Shot(
                scene,
                name,
                red,
                "fx/shell",
                0.35f,
                0.3f,
                FuseSteps,
                gravity: 1,
                streakWidth: 0.2f
            );
            thrown.Get<Platform.Drawing.SpriteView>()!.Art = Picture;
            thrown.Get<Platform.Drawing.SpriteView>()!.Size = new Vector2(0.9f, 1.3f);
            thrown.Get<CircleCollider>()!.Friction = 0.6f;
            thrown.Add(
                new BombBlastManager { Explosion = blast, PowerAbilityEXPLOSE = sounds.Explosion }
            );
            bombs.Add(thrown);
            effects.Add(thrown);
            effects.Add(blast);
        }
        root.Add(
            new bomb
            {
                maniment = Maniment,
                PlayerOneOrTwo = red,
                isBlue = !red,
                SuperBullet = bombs,
                Speed = Throw,
                speed = Recoil,
                PowerAbility = sounds.Whoosh,
            }
        );
        return new WeaponMount(root, body, Vector2.Zero, ArmSpeed) { Effects = effects };
    }
}
