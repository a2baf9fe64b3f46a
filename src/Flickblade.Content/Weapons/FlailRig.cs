using System.Numerics;
using Flickblade.Content.Figures;
using Flickblade.Content.Sounds;
using Flickblade.Game.SceneContract;
using Flickblade.Game.Weapons.Drive;
using Flickblade.Game.Weapons.Effects;
using Flickblade.Game.Weapons.Flails;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Content.Weapons;

/// <summary>
/// The flail: a short handle with a spiked head on a rope; the head is what the stick pushes, and its
/// power sets off a blast at the head.
/// </summary>
public static class FlailRig
{
    public const int Weapon = 6;

    /// <summary>The weapon's own picture, which the weapon screen shows too.</summary>
    public const string Picture = "weapon/flail-head";

    public const float HandleLength = 1.6f;

    /// <summary>The rope's longest reach from the handle's end to the head's centre, in units.</summary>
    public const float RopeLength = 2.0f;

    public const float HeadRadius = 0.5f;

    public const float HandleMass = 0.3f,
        HeadMass = 0.5f;

    /// <summary>Push on the head; with the boost of 1.2 it is 132 a step, below a figure's weight.</summary>
    public const float Speed = 5500f;

    public const float ArmSpeed = 18f;

    /// <summary>Radius of the blast, in units, its push in force units, and how long it shows in steps.</summary>
    public const float BlastRadius = 1.6f,
        BlastPush = 2500f;

    public const int BlastSteps = 16;

    /// <summary>The flash on the head lasts as long as the head is held still.</summary>
    public const int FlashSteps = 50;

    public static readonly WeaponFactory Factory = Build;

    public static WeaponMount Build(Scene scene, SceneObject figureRoot, Vector2 grip, float facing)
    {
        var red = RigKit.IsRed(facing);
        var root = RigKit.Root(scene, figureRoot, grip, facing, Weapon, "weapon/flail-handle");
        var handle = root.Add(
            new Body
            {
                Mass = HandleMass,
                CenterOfMass = new Vector2(0, HandleLength / 2),
                Inertia = 0.08f,
                AngularDrag = 1.6f,
            }
        );
        root.Add(
            new PolygonCollider
            {
                Points = PolygonCollider.Rod(HandleLength, 0.14f, 0.06f),
                Offset = new Vector2(0, HandleLength / 2),
            }
        );
        var end = scene.Create("Rope end", root);
        end.LocalPosition = new Vector2(0, HandleLength);

        var headObject = scene.Create("Flail head", root);
        headObject.LocalPosition = new Vector2(0, HandleLength + RopeLength);
        headObject.Tag = Tag.Weapon;
        var head = headObject.Add(
            new Body
            {
                Mass = HeadMass,
                Inertia = 0.06f,
                AngularDrag = 1f,
            }
        );
        headObject.Add(new CircleCollider { Radius = HeadRadius, Friction = 0.2f });
        var headPicture = headObject.Add(
            new SpriteView { Art = Picture, Size = new Vector2(HeadRadius * 2.6f) }
        );
        headObject.Add(
            new DistanceJoint
            {
                ConnectedBody = handle,
                ConnectedAnchor = new Vector2(0, HandleLength),
                Distance = RopeLength,
                MaxDistanceOnly = true,
            }
        );
        var rope = scene.Create("Rope", root);
        var line = rope.Add(
            new LineView
            {
                StartWidth = 0.12f,
                EndWidth = 0.12f,
                Color = Rgba.Hex("#3a3046"),
                Order = -1,
            }
        );
        var glow = FlailKit.Glow(scene, headObject, Vector2.Zero, HeadRadius * 3.4f);
        var flash = scene.Create("Flash", headObject, active: false);
        flash.Add(
            new SpriteView
            {
                Art = "fx/flash",
                Size = new Vector2(2.6f),
                Order = 20,
            }
        );
        flash.Add(new DestroyerManager { timeToDesactive = FlashSteps });
        var (push, area) = FlailKit.KnockBack(scene, headObject, Vector2.Zero, red);
        var blast = FlailKit.Blast(scene, root.Name, red, BlastRadius, BlastPush, BlastSteps);
        headObject.Add(
            new Yoyo
            {
                rb = head,
                speed = Speed,
                PlayerOneOrTwo = red,
                IsBlue = !red,
                Bras = end,
                filDuYoyo = line,
                YOYO = glow.Object,
                TrailYOYO = glow,
                ExplosionYoyo = flash,
                ExplosionYoyoCollider = blast,
                KnockBack = push,
                KnockBackTaille = area,
                ImageIsReady = headPicture,
                PowerAbility = scene.Run.ClassWide<GameSounds>().Explosion,
            }
        );
        return new WeaponMount(root, handle, Vector2.Zero, ArmSpeed) { Effects = [blast] };
    }
}
