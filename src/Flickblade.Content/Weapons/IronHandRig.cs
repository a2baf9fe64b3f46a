using System.Numerics;
using Flickblade.Content.Figures;
using Flickblade.Content.Sounds;
using Flickblade.Game.Fighters;
using Flickblade.Game.SceneContract;
using Flickblade.Game.Weapons.Gauntlets;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Content.Weapons;

/// <summary>The iron hand: a red armoured glove whose indicator shows the next power: flames, a jet or a laser.</summary>
public static class IronHandRig
{
    public const int Weapon = 29;

    /// <summary>The weapon's own picture, which the weapon screen shows too.</summary>
    public const string Picture = "weapon/iron-hand";

    public const float Mass = 0.6f;

    /// <summary>About the centre of mass, in mass × units².</summary>
    public const float Inertia = 0.15f;

    public const float AngularDrag = 6f;

    public const float Maniment = 6000f;

    /// <summary>
    /// The jet's lift times this is about one and a third times the figure's weight (7.5 × 30), so a flick
    /// down takes the fighter off the ground and up a few units while the jet burns.
    /// </summary>
    public const float FlightThrust = 37f;

    public const float ArmSpeed = 18f;

    /// <summary>Masses that give the flame burst 20 u/s and the laser 40 u/s from their pushes.</summary>
    public const float BurstMass = 2f,
        LaserMass = 3.5f;

    public static readonly WeaponFactory Factory = Build;

    public static WeaponMount Build(Scene scene, SceneObject figureRoot, Vector2 grip, float facing)
    {
        var root = RigKit.Root(scene, figureRoot, grip, facing, Weapon, Picture);
        var red = RigKit.IsRed(facing);
        var body = root.Add(
            new Body
            {
                Mass = Mass,
                CenterOfMass = new Vector2(0, 0.9f),
                Inertia = Inertia,
                AngularDrag = AngularDrag,
            }
        );
        root.Add(new BoxCollider { Size = new Vector2(1.1f, 1.6f), Offset = new Vector2(0, 0.9f) });
        var indicator = scene.Create("Indicator", root);
        indicator.LocalPosition = new Vector2(0, 0.9f);
        var mine = red ? Layer.RightWeapon : Layer.LeftWeapon;
        var name = root.Name;
        var flame = InfinityGauntletRig.Effect(scene, name + " flame", mine, "fx/flame", 1.8f, 110);
        var jet = InfinityGauntletRig.Effect(scene, name + " jet", mine, "fx/flame", 1.2f, 90);
        var burst = ShotKit.Ball(
            ShotKit.Shot(
                scene,
                name + " flame burst",
                red,
                "fx/flame",
                0.4f,
                BurstMass,
                14,
                streakWidth: 0.5f
            ),
            ShotKit.Puff(scene, name + " burn", "fx/spark", 6, 0.8f)
        );
        var laser = ShotKit.Ball(
            ShotKit.Shot(
                scene,
                name + " laser",
                red,
                "fx/beam",
                0.25f,
                LaserMass,
                60,
                streakWidth: 0.3f
            ),
            ShotKit.Puff(scene, name + " laser hit", "fx/spark", 6, 0.8f)
        );
        var sounds = scene.Run.ClassWide<GameSounds>();
        root.Add(
            new IronHand
            {
                maniment = Maniment,
                PlayerOneOrTwo = red,
                Indic = indicator.Add(new SpriteView { Art = "fx/ready", Order = 5 }),
                Flamme = flame,
                FlammeEffect = burst,
                Propulsion = jet,
                FlightThrust = FlightThrust,
                Laser = laser,
                Corps = figureRoot
                    .FindChild(red ? FightNames.RightTorso : FightNames.LeftTorso)
                    ?.Get<Body>(),
                PowerAbilityFire = sounds.PowerFire,
                PowerAbilityFly = sounds.PowerJump,
                PowerAbilityLaser = sounds.Laser,
            }
        );
        return new WeaponMount(root, body, Vector2.Zero, ArmSpeed)
        {
            Effects = [flame, jet, burst, laser],
        };
    }
}
