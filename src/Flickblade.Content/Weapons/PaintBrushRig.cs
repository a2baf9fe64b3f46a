using System.Numerics;
using Flickblade.Content.Figures;
using Flickblade.Content.Sounds;
using Flickblade.Game.SceneContract;
using Flickblade.Game.Weapons.Drive;
using Flickblade.Game.Weapons.Effects;
using Flickblade.Game.Weapons.Ink;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Content.Weapons;

/// <summary>
/// The paint brush: a flick flings an ink drop trailing its line. The line ties the brush to the first
/// part of the other fighter it reaches, hardens into a black bar against the ground, or, left in the
/// air, into a falling crate.
/// </summary>
public static class PaintBrushRig
{
    public const int Weapon = 30;

    /// <summary>The weapon's own picture, which the weapon screen shows too.</summary>
    public const string Picture = "weapon/paintbrush";

    /// <summary>The brush's length from the grip to the bristles' tip, in units.</summary>
    public const float Length = 3.6f;

    public const float Mass = 0.4f;

    /// <summary>About the centre of mass, in mass × units².</summary>
    public const float Inertia = 0.45f;

    public const float AngularDrag = 2f;

    public const float Speed = 5000f;

    public const float ArmSpeed = 18f;

    /// <summary>The drop's mass: the flick's push sends it off at 14 u/s.</summary>
    public const float DropMass = 10f;

    public const float DropRadius = 0.32f,
        DropGravity = 0.35f;

    /// <summary>Physics steps a drop lives, a link included.</summary>
    public const int DropSteps = 200;

    /// <summary>The link's rope: the grabbed part is held within this of the brush, in units.</summary>
    public const float LinkRope = 6f;

    public const int Pieces = 3;

    /// <summary>Physics steps a piece lives beyond its start: a bar 80 more, a crate 30 more.</summary>
    public const int PieceSteps = 150;

    public const float PieceMass = 1.2f,
        PieceInertia = 2.5f;

    public static readonly Rgba InkColour = Rgba.Hex("#15121fee");

    public static readonly WeaponFactory Factory = Build;

    public static WeaponMount Build(Scene scene, SceneObject figureRoot, Vector2 grip, float facing)
    {
        var red = RigKit.IsRed(facing);
        var sounds = scene.Run.ClassWide<GameSounds>();
        var root = RigKit.Root(scene, figureRoot, grip, facing, Weapon, Picture);
        var body = root.Add(
            new Body
            {
                Mass = Mass,
                CenterOfMass = new Vector2(0, Length * 0.55f),
                Inertia = Inertia,
                AngularDrag = AngularDrag,
            }
        );
        root.Add(
            new PolygonCollider
            {
                Points = PolygonCollider.Rod(Length, 0.16f, 0.08f),
                Offset = new Vector2(0, Length / 2),
            }
        );
        root.Add(
            new DistanceJoint
            {
                Anchor = new Vector2(0, Length),
                MaxDistanceOnly = true,
                Distance = LinkRope,
                Enabled = false,
            }
        );
        var tip = RigKit.Second(scene, root, facing, Weapon);
        tip.LocalPosition = new Vector2(0, Length - 0.3f);
        tip.Add(
            new SpriteView
            {
                Art = red ? "weapon/paintbrush-tip-red" : "weapon/paintbrush-tip-blue",
                Order = 1,
            }
        );

        var name = root.Name;
        var pieces = new List<SceneObject?>();
        for (var i = 0; i < Pieces; i++)
            pieces.Add(Piece(scene, $"{name} ink piece {i}", red));
        var drop = Drop(scene, name + " ink", red, tip, root, pieces, sounds);
        root.Add(
            new Brush
            {
                rb = body,
                speed = Speed,
                PlayerOneOrTwo = red,
                IsBlue = !red,
                Encre = drop,
                ImageIsReady = ThrowKit.ReadySign(
                    scene,
                    root,
                    RigKit.Mirrored(new Vector2(0.45f, 0.2f), facing)
                ),
                PowerAbility = sounds.Whoosh,
            }
        );
        return new WeaponMount(root, body, Vector2.Zero, ArmSpeed)
        {
            Effects = [.. pieces.OfType<SceneObject>()],
        };
    }

    /// <summary>The ink drop, hidden at the scene's root, with the line it trails from the bristles.</summary>
    private static SceneObject Drop(
        Scene scene,
        string name,
        bool red,
        SceneObject tip,
        SceneObject brush,
        List<SceneObject?> pieces,
        GameSounds sounds
    )
    {
        var drop = scene.Create(name, active: false);
        drop.Layer = red ? Layer.RightWeapon : Layer.LeftWeapon;
        drop.Add(
            new Body
            {
                Mass = DropMass,
                Inertia = DropMass * DropRadius * DropRadius / 2,
                GravityScale = DropGravity,
                Bullet = true,
            }
        );
        drop.Add(new CircleCollider { Radius = DropRadius, Friction = 0 });
        drop.Add(
            new SpriteView
            {
                Art = "fx/ink-drop",
                SortingLayer = "Foreground",
                Order = ShotKit.ShotOrder,
            }
        );
        drop.Add(
            new LineView
            {
                WorldSpace = true,
                StartWidth = 0.16f,
                EndWidth = 0.1f,
                Color = InkColour,
                SortingLayer = "Foreground",
                Order = ShotKit.ShotOrder - 1,
            }
        );
        drop.Add(new DestroyerManager { timeToDesactive = DropSteps });
        drop.Add(
            new InkCreator
            {
                encreOrigin = tip,
                Pinceau = brush,
                Solid = pieces,
                Isblue = !red,
                PowerAbilityLink = sounds.Portal,
                PowerAbilitySolid = sounds.ShieldHit,
                PowerAbilityCaisse = sounds.BodyThud,
            }
        );
        return drop;
    }

    /// <summary>A piece of hardened ink: one unit square, stretched along the line it is made from.</summary>
    private static SceneObject Piece(Scene scene, string name, bool red)
    {
        var piece = scene.Create(name, active: false);
        piece.Tag = Tag.Weapon;
        piece.Layer = red ? Layer.RightWeapon : Layer.LeftWeapon;
        piece.Add(new Body { Mass = PieceMass, Inertia = PieceInertia });
        piece.Add(new BoxCollider { Size = Vector2.One, Bounciness = 0.5f });
        piece.Add(
            new SpriteView
            {
                Art = "fx/ink-slab",
                Size = Vector2.One,
                SortingLayer = "Foreground",
                Order = ShotKit.ShotOrder - 3,
            }
        );
        piece.Add(new DestroyerManager { timeToDesactive = PieceSteps });
        piece.Add(
            new solidInk
            {
                Box = Look(scene, piece, "Crate look", "fx/ink-crate"),
                barAcier = Look(scene, piece, "Bar look", "fx/ink-bar"),
            }
        );
        return piece;
    }

    private static SpriteView Look(Scene scene, SceneObject piece, string name, string art)
    {
        var look = scene.Create(name, piece, active: false);
        return look.Add(
            new SpriteView
            {
                Art = art,
                Size = Vector2.One,
                SortingLayer = "Foreground",
                Order = ShotKit.ShotOrder - 2,
            }
        );
    }
}
