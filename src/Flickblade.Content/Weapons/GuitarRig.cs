using System.Numerics;
using Flickblade.Content.Figures;
using Flickblade.Content.Sounds;
using Flickblade.Game.SceneContract;
using Flickblade.Game.Weapons.Drive;
using Flickblade.Game.Weapons.WandsAndTools;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Content.Weapons;

/// <summary>The guitar: swung by its neck; its symbol shows the next riff: a laser, a gust that lifts, or a bursting note.</summary>
public static class GuitarRig
{
    public const int Weapon = 13;

    /// <summary>The weapon's own picture, which the weapon screen shows too.</summary>
    public const string Picture = "weapon/guitar";

    public const float Mass = 0.7f;

    /// <summary>About the centre of mass, in mass × units².</summary>
    public const float Inertia = 0.9f;

    /// <summary>Settles the guitar on its aim, so that its laser goes out along the stick instead of where a swing left it.</summary>
    public const float AngularDrag = 15f;

    public const float Maniment = 7000f;

    public const float ArmSpeed = 17f;

    /// <summary>Length of the laser from the guitar, in units.</summary>
    public const float LaserLength = 8f;

    /// <summary>Lift of the gust on the other fighter's parts, in force units.</summary>
    public const float GustLift = 60f;

    /// <summary>
    /// The gust blows from the ground up round the guitar, wide enough to take a fighter standing a
    /// swing away, feet and all.
    /// </summary>
    public const float GustWidth = 16f,
        GustHeight = 9f;

    /// <summary>Push of the note's burst, in force units.</summary>
    public const float NotePush = 70f;

    public static readonly WeaponFactory Factory = Build;

    public static WeaponMount Build(Scene scene, SceneObject figureRoot, Vector2 grip, float facing)
    {
        var root = RigKit.Root(scene, figureRoot, grip, facing, Weapon, Picture);
        var red = RigKit.IsRed(facing);
        var body = root.Add(
            new Body
            {
                Mass = Mass,
                CenterOfMass = new Vector2(0, 3.1f),
                Inertia = Inertia,
                AngularDrag = AngularDrag,
            }
        );
        root.Add(
            new BoxCollider { Size = new Vector2(0.25f, 2.4f), Offset = new Vector2(0, 1.3f) }
        );
        root.Add(new CircleCollider { Radius = 0.8f, Offset = new Vector2(0, 3.6f) });
        var mine = red ? Layer.RightWeapon : Layer.LeftWeapon;
        var theirBody = 1u << (red ? Layer.LeftBody : Layer.RightBody);
        var name = root.Name;

        var laser = scene.Create(name + " laser", active: false);
        laser.Layer = mine;
        laser.Tag = Tag.Weapon;
        laser.Add(
            new SpriteView
            {
                Art = "fx/laser",
                SortingLayer = "Foreground",
                Order = ShotKit.ShotOrder,
            }
        );
        laser.Add(
            new Body
            {
                Kind = BodyKind.Kinematic,
                Mass = 1,
                Inertia = 1,
            }
        );
        laser.Add(
            new BoxCollider
            {
                Size = new Vector2(0.3f, LaserLength),
                Offset = new Vector2(0, LaserLength / 2),
            }
        );
        laser.Add(new Game.Weapons.Effects.DestroyerManager { timeToDesactive = 80 });

        var gust = InfinityGauntletRig.Effect(scene, name + " gust", mine, "fx/gust", 1, 89);
        gust.Get<SpriteView>()!.Size = new Vector2(2.4f, 4.5f);
        gust.Add(
            new Body
            {
                Kind = BodyKind.Kinematic,
                Mass = 1,
                Inertia = 1,
            }
        );
        gust.Add(
            new BoxCollider
            {
                Size = new Vector2(GustWidth, GustHeight),
                Offset = Vector2.Zero,
                IsTrigger = true,
            }
        );
        gust.Add(
            new AreaEffector
            {
                ForceAngle = 90,
                ForceMagnitude = GustLift,
                ColliderMask = theirBody,
            }
        );

        var note = ShotKit.Blast(scene, name + " note", red, 2.2f, NotePush, 30);
        note.Get<SpriteView>()!.Art = "fx/note";

        var sounds = scene.Run.ClassWide<GameSounds>();
        root.Add(
            new Guitarre
            {
                maniment = Maniment,
                PlayerOneOrTwo = red,
                Laser = laser,
                UpSouffle = gust,
                RandomAttackNote = note,
                symboleUlt = ThrowKit.ReadySign(scene, root, new Vector2(0, 3.6f)),
                PowerAbilityATTACK = sounds.Laser,
                PowerAbilityMONTE = sounds.Whoosh,
                PowerAbilitySTAGNE = sounds.ElectricBuzz,
            }
        );
        return new WeaponMount(root, body, Vector2.Zero, ArmSpeed)
        {
            Effects = [laser, gust, note],
        };
    }
}
