/*
 * Build assembles the glove under the figure's root: a body with one box collider, two pictures
 * for the crystal and its glow, and the InfinityGauntlet script that drives them. The objects the
 * powers use are made once here, outside the glove's own hierarchy, and the script receives
 * references to them. Shared numbers tie the parts together: the side taken from facing decides
 * layers and masks, and the lifetimes count physics steps. The mount that Build returns carries
 * the effect objects as a list beside the glove's root and body.
 */
using System.Numerics;
using Flickblade.Content.Figures;
using Flickblade.Content.Sounds;
using Flickblade.Game.SceneContract;
using Flickblade.Game.Weapons.Effects;
using Flickblade.Game.Weapons.Gauntlets;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Content.Weapons;

/// <summary>The infinity gauntlet: a golden glove whose crystal shows which of six powers the next flick brings.</summary>
public static class InfinityGauntletRig
{
    public const int Weapon = 23;

    /// <summary>The weapon's own picture, which the weapon screen shows too.</summary>
    public const string Picture = "weapon/infinity-gauntlet";

    public const float Mass = 0.6f;

    /// <summary>About the centre of mass, in mass × units².</summary>
    public const float Inertia = 0.15f;

    public const float AngularDrag = 6f;

    public const float Maniment = 6000f;

    public const float ArmSpeed = 18f;

    /// <summary>Physics steps the protection, the black hole and the slow field last.</summary>
    public const int ProtectionSteps = 150,
        BlackHoleSteps = 150,
        SlowFieldSteps = 200;

    /// <summary>The black hole's pull on the other fighter's parts, in force units (negative pulls).</summary>
    public const float BlackHolePull = -90f;

    /// <summary>The beam's mass: its push leaves it at 30 u/s.</summary>
    public const float BeamMass = 10f;

    /// <summary>
    /// Size of the rock pool: Build makes this many up front, with a blast and a fire trail apiece,
    /// and the spawner gets them as its blocs.
    /// </summary>
    public const int Meteors = 3;

    /// <summary>Seconds between meteor drops while the rain is on.</summary>
    public const float MeteorEvery = 0.5f;

    /// <summary>Meteors fall this far either side of the arena's middle, in units.</summary>
    public const float MeteorSpread = 9f;

    /// <summary>
    /// Build must keep the WeaponFactory signature, or this assignment no longer compiles.
    /// </summary>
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
        // Centred on the centre of mass at 0.9, the box spans 0.1 to 1.7 along the glove, so the
        // grip at 0 lies just outside it.
        root.Add(new BoxCollider { Size = new Vector2(1.1f, 1.6f), Offset = new Vector2(0, 0.9f) });
        var crystal = Sign(scene, root, "Crystal", "fx/crystal", 5);
        var glow = Sign(scene, root, "Glow", "fx/ready-glow", 4);
        // A layer number, whereas theirBody below is a bit mask. For red, mine is RightWeapon and
        // the mask has only the LeftBody bit set; mixing the two forms would pick wrong layers.
        var mine = red ? Layer.RightWeapon : Layer.LeftWeapon;
        var theirBody = 1u << (red ? Layer.LeftBody : Layer.RightBody);
        var name = root.Name;

        var protection = Effect(
            scene,
            name + " protection",
            mine,
            "fx/protection",
            4,
            ProtectionSteps
        );
        protection.Add(
            new Body
            {
                Kind = BodyKind.Kinematic,
                Mass = 1,
                Inertia = 1,
            }
        );
        // The picture is 4 units across, so this radius ends 0.1 inside its edge. The body is
        // kinematic, so hits don't push the shield away.
        protection.Add(new CircleCollider { Radius = 1.9f });

        // The hole has two circles: a solid core of 0.5 and a trigger of 5 that gives the effector
        // its area. The pull therefore reaches well past the picture, whose half width is 1.5.
        // With no gravity on it, the hole doesn't drop.
        var hole = Effect(scene, name + " black hole", mine, "fx/black-hole", 3, BlackHoleSteps);
        hole.Tag = Tag.Weapon;
        hole.Add(
            new Body
            {
                Mass = 2,
                Inertia = 1,
                GravityScale = 0,
                Bullet = true,
            }
        );
        hole.Add(new CircleCollider { Radius = 0.5f });
        hole.Add(new CircleCollider { Radius = 5f, IsTrigger = true });
        hole.Add(new PointEffector { ForceMagnitude = BlackHolePull, ColliderMask = theirBody });

        var slow = Effect(scene, name + " slow field", mine, "fx/slow-field", 6, SlowFieldSteps);
        slow.Add(
            new Body
            {
                Kind = BodyKind.Kinematic,
                Mass = 1,
                Inertia = 1,
            }
        );
        // Half the picture's size of 6, so the slowed area matches what the players see.
        slow.Add(new CircleCollider { Radius = 3f, IsTrigger = true });
        slow.Add(
            new SlowField
            {
                LayerMask = theirBody | 1u << (red ? Layer.LeftWeapon : Layer.RightWeapon),
            }
        );

        // At 30 u/s, a mass of 10 means a push of 300; change BeamMass and the beam's speed
        // changes the other way.
        var beam = ShotKit.Ball(
            ShotKit.Shot(
                scene,
                name + " beam",
                red,
                "fx/beam",
                0.3f,
                BeamMass,
                60,
                streakWidth: 0.4f
            ),
            ShotKit.Puff(scene, name + " beam hit", "fx/spark", 8, 1f)
        );

        // Created without a parent, so the rain's spread is not carried along by the glove.
        var spawner = scene.Create(name + " meteors");
        var blocks = new List<SceneObject?>();
        var effects = new List<SceneObject> { protection, hole, slow, beam };
        for (var i = 0; i < Meteors; i++)
        {
            // Unlike the beam, a rock is given gravity, and it ends in a blast rather than a puff.
            var rock = ShotKit.Ball(
                ShotKit.Shot(
                    scene,
                    $"{name} meteor {i}",
                    red,
                    "fx/meteor",
                    0.6f,
                    1f,
                    250,
                    gravity: 1f,
                    streakWidth: 0.6f
                ),
                ShotKit.Blast(scene, $"{name} meteor {i} blast", red, 1.2f, 60f, 10)
            );
            FireTrail(scene, rock);
            blocks.Add(rock);
            effects.Add(rock);
        }
        var rain = spawner.Add(
            new MeteoreApparition
            {
                fireTime = MeteorEvery,
                MinPosition = -MeteorSpread,
                MaxPosition = MeteorSpread,
                blocs = blocks,
            }
        );
        // Added last because it needs the views, effects and spawner built above.
        root.Add(
            new InfinityGauntlet
            {
                maniment = Maniment,
                PlayerOneOrTwo = red,
                ImageCrystale = crystal,
                ImageReflet = glow,
                Protection = protection,
                TrouNoir = hole,
                MeteorLOL = rain,
                Ralentissement = slow,
                Rayon = beam,
                PowerAbility = scene.Run.ClassWide<GameSounds>().PowerFire,
            }
        );
        return new WeaponMount(root, body, Vector2.Zero, ArmSpeed) { Effects = effects };
    }

    private static SpriteView Sign(
        Scene scene,
        SceneObject root,
        string name,
        string art,
        int order
    )
    {
        // Sits at the middle of the glove's box. The crystal's order of 5 draws it over the glow
        // at 4.
        var sign = scene.Create(name, root);
        sign.LocalPosition = new Vector2(0, 0.9f);
        return sign.Add(new SpriteView { Art = art, Order = order });
    }

    /// <summary>A hidden effect at the scene's root with its picture and its lifetime.</summary>
    internal static SceneObject Effect(
        Scene scene,
        string name,
        int layer,
        string art,
        float size,
        int steps
    )
    {
        // Starts inactive, so nothing shows until a power wakes it. Callers add whatever body and
        // colliders they need; IronHandRig uses it bare for its flame and jet.
        var effect = scene.Create(name, active: false);
        effect.Layer = layer;
        effect.Add(
            new SpriteView
            {
                Art = art,
                Size = new Vector2(size, size),
                SortingLayer = "Foreground",
                Order = ShotKit.ShotOrder - 2,
            }
        );
        effect.Add(new DestroyerManager { timeToDesactive = steps });
        return effect;
    }

    /// <summary>A meteor burns as it falls: a trail of flame puffs that flare, tear and die down.</summary>
    private static void FireTrail(Scene scene, SceneObject meteor)
    {
        // As a child of the meteor, the trail moves with it and is hidden with it.
        var fire = scene.Create("Fire trail", meteor);
        fire.Add(
            new TrailView
            {
                Art = "fx/flame-sheet",
                Time = 0.35f,
                StartWidth = 1.1f,
                EndWidth = 0.3f,
                Order = -1,
            }
        );
        // At 12 frames a second, a puff that lasts 0.35 s runs through about four frames.
        fire.Add(new AnimateTiledTextureOnTrail { _framesPerSecond = 12 });
    }
}
