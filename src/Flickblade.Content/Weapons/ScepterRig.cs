/*
 * Assembles one scepter for a fighter: a rod-shaped body held at the grip, a trail at its tip, and
 * hidden pools of bolts, crates and a teleport shot. Build makes the whole set up front and gives
 * it to a LongWeapon on the root. The side, red or blue, follows from the facing and picks layers,
 * colours and the torso used for teleporting. The shots and crates also go into the mount's
 * Effects, so a new pooled object has to be put in both places.
 */
using System.Numerics;
using Flickblade.Content.Figures;
using Flickblade.Content.Sounds;
using Flickblade.Game.Fighters;
using Flickblade.Game.SceneContract;
using Flickblade.Game.Weapons.Effects;
using Flickblade.Game.Weapons.WandsAndTools;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Content.Weapons;

/// <summary>The scepter: a long staff with an orb, whose trail's colour shows the next shot: bolt, crate or teleport.</summary>
public static class ScepterRig
{
    public const int Weapon = 5;

    /// <summary>The weapon's own picture, which the weapon screen shows too.</summary>
    public const string Picture = "weapon/scepter";

    /// <summary>
    /// Sets both the collider and the trail's place at the tip. The centre of mass in Build is
    /// written out as 2, half of this, so change the two together.
    /// </summary>
    public const float Length = 4f;

    public const float Mass = 0.5f;

    /// <summary>About the centre of mass, in mass × units².</summary>
    public const float Inertia = 0.8f;

    public const float AngularDrag = 3f;

    public const float Maniment = 6500f;

    public const float ArmSpeed = 18f;

    /// <summary>Launch strength: a 0.1 bolt leaves at 35 u/s.</summary>
    public const float Speed = 2.5f;

    /// <summary>
    /// Pool sizes: Build makes this many objects once, and LongWeapon gets just these to launch.
    /// </summary>
    public const int Bolts = 3,
        Crates = 2;

    /// <summary>Physics steps a crate stands before it is hidden.</summary>
    public const int CrateSteps = 300;

    public static readonly WeaponFactory Factory = Build;

    /// <summary>
    /// The parts placed here lie on the staff's own y axis, so no offset has to be mirrored for a
    /// fighter facing left.
    /// </summary>
    public static WeaponMount Build(Scene scene, SceneObject figureRoot, Vector2 grip, float facing)
    {
        var root = RigKit.Root(scene, figureRoot, grip, facing, Weapon, Picture);
        var red = RigKit.IsRed(facing);
        var body = root.Add(
            new Body
            {
                Mass = Mass,
                CenterOfMass = new Vector2(0, 2f),
                Inertia = Inertia,
                AngularDrag = AngularDrag,
            }
        );
        // Shifted by half its length, so the rod runs from the grip at 0 to the tip at 4 instead
        // of being centred on the grip.
        root.Add(
            new PolygonCollider
            {
                Points = PolygonCollider.Rod(Length, 0.1f, 0.05f),
                Offset = new Vector2(0, Length / 2),
            }
        );
        var trail = RigKit.Second(scene, root, facing, Weapon);
        trail.LocalPosition = new Vector2(0, Length);
        var line = trail.Add(
            new LineView
            {
                WorldSpace = true,
                StartWidth = 0.3f,
                EndWidth = 0,
                Order = -1,
            }
        );
        var path = trail.Add(new Game.Weapons.Effects.ShotTrail { Line = line, Length = 10 });
        // Room for all the trail's points is made now, so that the line need not grow during play.
        line.Reserve(path.Length);
        var sounds = scene.Run.ClassWide<GameSounds>();
        var name = root.Name;
        var effects = new List<SceneObject>();
        var bolts = new List<SceneObject?>();
        for (var i = 0; i < Bolts; i++)
        {
            // The puff is reached through the bolt's ball component alone; it is in neither list.
            var bolt = ShotKit.Ball(
                ShotKit.Shot(
                    scene,
                    $"{name} bolt {i}",
                    red,
                    "fx/star",
                    0.25f,
                    0.1f,
                    60,
                    streakWidth: 0.3f
                ),
                ShotKit.Puff(scene, $"{name} bolt {i} hit", "fx/spark", 6, 0.8f)
            );
            bolts.Add(bolt);
            effects.Add(bolt);
        }
        var crates = new List<SceneObject?>();
        for (var i = 0; i < Crates; i++)
        {
            var crate = Crate(scene, $"{name} crate {i}", red, sounds);
            crates.Add(crate);
            effects.Add(crate);
        }
        var hop = ShotKit.Shot(
            scene,
            name + " teleport",
            red,
            "fx/portal",
            0.3f,
            0.1f,
            60,
            streakWidth: 0.4f
        );
        // Overwrites the weapon tag that Shot has set; the side's weapon layer stays.
        hop.Tag = "";
        // Shot's gravity defaults to 0, so the bolts fly level while this one drops in an arc. The
        // Body is the one Shot added.
        hop.Get<Body>()!.GravityScale = 0.3f;
        hop.Add(
            new teleport
            {
                Corps = figureRoot.FindChild(red ? FightNames.RightTorso : FightNames.LeftTorso),
                PointToChange = figureRoot,
            }
        );
        effects.Add(hop);
        root.Add(
            new LongWeapon
            {
                maniment = Maniment,
                PlayerOneOrTwo = red,
                speed = Speed,
                arrow = bolts,
                caisse = crates,
                Teleportation = [hop],
                Baguet = trail,
                PowerAbilityAttack = sounds.Whoosh,
                PowerAbilityShield = sounds.ShieldUp,
                PowerAbilityTeleport = sounds.Portal,
            }
        );
        // Effects holds 3 bolts, 2 crates and the teleport shot, 6 objects in all.
        return new WeaponMount(root, body, Vector2.Zero, ArmSpeed) { Effects = effects };
    }

    /// <summary>A crate on the owner's weapon layer: it blocks the other fighter and breaks under weapon blows.</summary>
    private static SceneObject Crate(Scene scene, string name, bool red, GameSounds sounds)
    {
        var crate = InfinityGauntletRig.Effect(
            scene,
            name,
            red ? Layer.RightWeapon : Layer.LeftWeapon,
            "fx/crate",
            1.2f,
            CrateSteps
        );
        // The inertia is about that of a solid square: 0.6 × (1.2² + 1.2²) / 12 = 0.144.
        crate.Add(
            new Body
            {
                Mass = 0.6f,
                Inertia = 0.15f,
                Bullet = true,
            }
        );
        crate.Add(new BoxCollider { Size = new Vector2(1.2f, 1.2f), Friction = 0.8f });
        crate.Add(
            new BlockerController
            {
                AppBlock = crate.Get<SpriteView>(),
                Block = true,
                CoupArme1 = sounds.ShieldHit,
                CoupArme2 = sounds.BluntHit,
                CoupArme3 = sounds.SwordClash,
            }
        );
        return crate;
    }
}
