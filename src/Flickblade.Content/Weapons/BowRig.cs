using System.Numerics;
using Flickblade.Content.Figures;
using Flickblade.Content.Sounds;
using Flickblade.Game.Fighters;
using Flickblade.Game.Weapons.Launchers;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Content.Weapons;

/// <summary>The bow: its limbs across the aim and its string drawn to the hand; it looses arrows while held, and its power is a ghost dash of the fighter.</summary>
public static class BowRig
{
    public const int Weapon = 7;

    /// <summary>The weapon's own picture, which the weapon screen shows too.</summary>
    public const string Picture = "weapon/bow";

    /// <summary>The limbs' tips from the grip, in units; the string runs between them.</summary>
    public static readonly Vector2 TipAt = new(2.06f, -0.87f);

    public const float Mass = 0.4f;

    /// <summary>About the centre of mass, in mass × units².</summary>
    public const float Inertia = 0.5f;

    public const float AngularDrag = 8f;

    public const float Maniment = 6500f;

    public const float ArmSpeed = 18f;

    /// <summary>An arrow's launch value: with the bow's boost a 0.05 arrow leaves at 49 u/s.</summary>
    public const float ArrowLaunch = 2f;

    /// <summary>Impulse of the dash on the torso per unit of aim: 1.6 of torso leaves at 25 u/s.</summary>
    public const float Dash = 40f;

    public const int PoolSize = 4;

    public const int ArrowSteps = 150;

    public static readonly WeaponFactory Factory = Build;

    public static WeaponMount Build(Scene scene, SceneObject figureRoot, Vector2 grip, float facing)
    {
        var root = RigKit.Root(scene, figureRoot, grip, facing, Weapon, Picture);
        var red = RigKit.IsRed(facing);
        var body = root.Add(
            new Body
            {
                Mass = Mass,
                CenterOfMass = new Vector2(0, -0.2f),
                Inertia = Inertia,
                AngularDrag = AngularDrag,
            }
        );
        root.Add(
            new PolygonCollider
            {
                Points =
                [
                    new(-TipAt.X, TipAt.Y),
                    new(-1.2f, -0.15f),
                    new(0, 0.12f),
                    new(1.2f, -0.15f),
                    TipAt,
                ],
            }
        );
        var tip1 = scene.Create("String end 1", root);
        tip1.LocalPosition = new Vector2(-TipAt.X, TipAt.Y);
        var tip2 = scene.Create("String end 2", root);
        tip2.LocalPosition = TipAt;
        var line = scene
            .Create("Bowstring", root)
            .Add(
                new LineView
                {
                    WorldSpace = true,
                    StartWidth = 0.06f,
                    EndWidth = 0.06f,
                    Color = Rgba.Hex("#f4ecd8"),
                    Order = ShotKit.ShotOrder - 2,
                }
            );
        line.SetPointCount(3);
        var sounds = scene.Run.ClassWide<GameSounds>();
        var arrows = new List<SceneObject?>();
        var effects = new List<SceneObject>();
        for (var i = 0; i < PoolSize; i++)
        {
            var name = $"{root.Name} arrow {i}";
            var shot = ShotKit.Shot(
                scene,
                name,
                red,
                "fx/arrow",
                0.12f,
                0.05f,
                ArrowSteps,
                gravity: 1,
                streakWidth: 0.08f
            );
            shot.Add(
                new arrow
                {
                    shootExplosion = ShotKit.Puff(scene, name + " hit", "fx/spark", 6, 0.6f),
                }
            );
            arrows.Add(shot);
            effects.Add(shot);
        }
        root.Add(
            new Arc
            {
                maniment = Maniment,
                PlayerOneOrTwo = red,
                isBlue = !red,
                gunsprite = root.Get<SpriteView>(),
                SuperBullet = arrows,
                Speed = ArrowLaunch,
                AttachFil1 = tip1,
                AttachFil2 = tip2,
                ArcFil = line,
                PlayerParent = figureRoot,
                Corps = figureRoot.FindChild(red ? FightNames.RightTorso : FightNames.LeftTorso),
                dash = Dash,
                PowerAbility = sounds.Whoosh,
            }
        );
        return new WeaponMount(root, body, Vector2.Zero, ArmSpeed) { Effects = effects };
    }
}
