using System.Numerics;
using Flickblade.Content.Sounds;
using Flickblade.Game.Fighters;
using Flickblade.Game.SceneContract;
using Flickblade.Game.Weapons.Effects;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Input;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Content.Figures;

/// <summary>
/// Builds one stick figure into a scene in its build pose, feet on the given point: its bodies, shapes,
/// hinges, pictures, the behaviours that make it walk, stand and fight, its shield and its weapon.
/// </summary>
public static class FigureRig
{
    // Every length in units, every mass in mass units, every inertia about the part's centre.

    private const float RodWidth = 0.36f;
    private const float LimbDrag = 1.6f;

    /// <summary>The free arm is damped hard so it hangs instead of flailing.</summary>
    private const float FreeArmDrag = 8f;
    private const float BodyFriction = 0.1f;
    private const float FootFriction = 0.35f;

    private const float HeadRadius = 0.55f;
    private const float TorsoLength = 1.1f;
    private const float ThighLength = 1.3f;
    private const float ShinLength = 1.4f;
    private const float ArmLength = 1.1f;

    private static readonly Vector2 HeadAt = new(0, 5.45f);
    private static readonly Vector2 UpperTorsoAt = new(0, 4.35f);
    private static readonly Vector2 LowerTorsoAt = new(0, 3.25f);
    private static readonly Vector2 ThighAt = new(0, 2.05f);
    private static readonly Vector2 ShinAt = new(0, 0.7f);
    private const float ShoulderHeight = 4.7f;

    private static readonly Vector2 Waist = new(0, 3.8f);
    private static readonly Vector2 Neck = new(0, 4.9f);
    private static readonly Vector2 Hip = new(0, 2.7f);
    private static readonly Vector2 Knee = new(0, 1.4f);

    /// <summary>Angle ranges in degrees of the waist and the neck, and of the hips.</summary>
    private const float BendLimit = 20f;
    private const float HipLimit = 52f;

    /// <summary>Knee range of each leg before its gait first sets it, in degrees.</summary>
    private static readonly (float, float) FirstKnee = (-40f, 0f);
    private static readonly (float, float) SecondKnee = (0f, 40f);

    private const float ArmEndMass = 0.25f;
    private const float ArmEndInertia = 0.05f;

    /// <summary>Leg turning speed in degrees per second, and the feet's lift strength.</summary>
    private const float LegTurnSpeed = 650f;
    private const float LiftStrength = 2f;

    /// <summary>Shield bubble: starting size, growth per step, first lifetime in steps and largest size.</summary>
    private const float ShieldStartSize = 0.5f;
    private const float ShieldGrowth = 0.4f;
    private const int ShieldLifetime = 140;
    private const float ShieldLargest = 6f;

    /// <summary>Where the charge bar floats above the upper torso.</summary>
    private static readonly Vector2 BarAt = new(0, 2.3f);

    public static readonly Rgba Blue = Rgba.Hex("#2f6fe0");
    public static readonly Rgba Red = Rgba.Hex("#e03a32");

    public const string HeadArt = "figure/head";
    public const string TorsoArt = "figure/torso";
    public const string ArmArt = "figure/limb-1.1";
    public const string ThighArt = "figure/limb-1.3";
    public const string ShinArt = "figure/limb-1.4";
    public const string ShieldArt = "figure/shield";
    public const string BarArt = "figure/charge-bar";

    /// <summary>Drawing order: the free arm behind the body, the weapon arm in front.</summary>
    private const int BackOrder = -1;
    private const int FrontOrder = 1;

    /// <summary>How far the outline stands out round each part, in units.</summary>
    public const float OutlineWidth = 0.07f;

    /// <summary>The outline's drawing order: each part's outline lies under every part of its band.</summary>
    private const int OutlineBelow = 3;

    /// <summary>
    /// Gives every part an outline: the part's own picture, a little larger, black, drawn under the
    /// parts. The set-up turns them white round a black figure and takes them away when the outline is off.
    /// </summary>
    private static void Outlines(Scene scene, IEnumerable<SceneObject> parts)
    {
        foreach (var part in parts)
        {
            var picture = part.Get<SpriteView>()!;
            var outline = scene.Create("Outline", part);
            outline.Layer = part.Layer;
            outline.Add(
                new SpriteView
                {
                    Art = picture.Art,
                    Color = Rgba.Black,
                    Size = picture.Size + new Vector2(2 * OutlineWidth),
                    Order = picture.Order - OutlineBelow,
                }
            );
            outline.Add(new JointPlayer());
        }
    }

    /// <summary>The side a fighter holds its weapon on: +1 right, -1 left.</summary>
    public static float Facing(Fighter side) => side == Fighter.First ? 1f : -1f;

    /// <summary>
    /// Builds a figure holding the one weapon <paramref name="weapon"/> makes; one that is never dressed,
    /// such as a survival enemy, carries no outfits when <paramref name="outfits"/> is false.
    /// </summary>
    public static FigureParts Build(
        Scene scene,
        Fighter side,
        Vector2 feet,
        WeaponFactory weapon,
        StickControl? leftStick,
        StickControl? rightStick,
        Rgba? color = null,
        bool outfits = true
    ) => Build(scene, side, feet, [weapon], 0, leftStick, rightStick, color, outfits);

    /// <summary>
    /// Builds a figure that carries every weapon of <paramref name="weapons"/> in its hand, all but the one at
    /// <paramref name="held"/> switched off (none when it is -1): whichever is switched on later is the one it fights with.
    /// </summary>
    public static FigureParts Build(
        Scene scene,
        Fighter side,
        Vector2 feet,
        IReadOnlyList<WeaponFactory> weapons,
        int held,
        StickControl? leftStick,
        StickControl? rightStick,
        Rgba? color = null,
        bool outfits = true
    )
    {
        var first = side == Fighter.First;
        var s = Facing(side);
        var tint = color ?? (first ? Blue : Red);
        var root = scene.Create(first ? FightNames.LeftRoot : FightNames.RightRoot);
        root.Position = feet;
        var rig = new Rig(scene, root, FigureLayers.Body(side), tint);
        var torsoTag = first ? Tag.LeftTorso : Tag.WeakPoint;

        var head = rig.Part(
            first ? FightNames.LeftHead : FightNames.RightHead,
            HeadAt,
            0,
            Tag.Head,
            0.6f,
            0.3f
        );
        head.Object.Add(new CircleCollider { Radius = HeadRadius, Friction = BodyFriction });
        rig.Picture(head, HeadArt, new Vector2(HeadRadius * 2), 0);
        var upper = rig.Rod(
            first ? FightNames.LeftTorso : FightNames.RightTorso,
            UpperTorsoAt,
            0,
            TorsoLength,
            torsoTag,
            1.6f,
            3.5f,
            TorsoArt
        );
        var lower = rig.Rod(
            first ? FightNames.LeftHips : FightNames.RightHips,
            LowerTorsoAt,
            0,
            TorsoLength,
            torsoTag,
            1.6f,
            3.5f,
            TorsoArt
        );
        var thighs = new[]
        {
            rig.Rod("Cuisse", ThighAt, 0, ThighLength, Tag.Limb, 0.6f, 1.8f, ThighArt),
            rig.Rod("Cuisse 2", ThighAt, 0, ThighLength, Tag.Limb, 0.6f, 1.8f, ThighArt),
        };
        var shins = new[]
        {
            rig.Rod("Pied", ShinAt, 0, ShinLength, Tag.Limb, 0.4f, 0.12f, ShinArt, FootFriction),
            rig.Rod("Pied 2", ShinAt, 0, ShinLength, Tag.Limb, 0.4f, 0.12f, ShinArt, FootFriction),
        };
        var freeUpper = rig.Rod(
            "Bras libre",
            new(-0.55f * s, ShoulderHeight),
            90 * s,
            ArmLength,
            Tag.Limb,
            0.3f,
            0.1f,
            ArmArt,
            drag: FreeArmDrag,
            order: BackOrder
        );
        var freeFore = rig.Rod(
            "Main libre",
            new(-1.65f * s, ShoulderHeight),
            90 * s,
            ArmLength,
            Tag.Limb,
            0.3f,
            0.1f,
            ArmArt,
            drag: FreeArmDrag,
            order: BackOrder
        );
        var armUpper = rig.Rod(
            "Bras",
            new(0.55f * s, ShoulderHeight),
            -90 * s,
            ArmLength,
            Tag.Limb,
            0.3f,
            0.1f,
            ArmArt,
            order: FrontOrder
        );
        var armFore = rig.Rod(
            FightNames.WeaponForearm,
            new(1.65f * s, ShoulderHeight),
            -90 * s,
            ArmLength,
            Tag.Limb,
            0.3f,
            0.1f,
            ArmArt,
            order: FrontOrder
        );

        SceneObject[] parts =
        [
            head.Object,
            upper.Object,
            lower.Object,
            thighs[0].Object,
            thighs[1].Object,
            shins[0].Object,
            shins[1].Object,
            freeFore.Object,
            freeUpper.Object,
            armUpper.Object,
            armFore.Object,
        ];
        // Made before the weapons, so that a weapon in hand is drawn over the clothes. A figure that is
        // never dressed is never given its outline by the set-up either, so it carries neither.
        if (outfits)
        {
            OutfitRig.Dress(scene, side, parts);
            Outlines(scene, parts);
        }

        var grip = root.TransformPoint(new Vector2(2.2f * s, ShoulderHeight));
        var mounts = new List<WeaponMount>();
        foreach (var make in weapons)
        {
            var made = make(scene, root, grip, s);
            PutOnLayer(made.Root, FigureLayers.Weapon(side));
            mounts.Add(made);
        }
        var mount = mounts[Math.Clamp(held, 0, mounts.Count - 1)];
        var armEndAt = mount.Root.TransformPoint(mount.ArmEndAnchor);
        var armEnd = rig.Part(
            first ? FightNames.LeftArmEnd : FightNames.RightArmEnd,
            root.InverseTransformPoint(armEndAt),
            0,
            "",
            ArmEndMass,
            ArmEndInertia,
            drag: 0
        );

        Rig.Hinge(lower, upper, rig.World(Waist), (-BendLimit, BendLimit));
        Rig.Hinge(head, upper, rig.World(Neck), (-BendLimit, BendLimit));
        var hips = new HingeJoint[2];
        var knees = new HingeJoint[2];
        for (var i = 0; i < 2; i++)
        {
            hips[i] = Rig.Hinge(thighs[i], lower, rig.World(Hip), (-HipLimit, HipLimit));
            knees[i] = Rig.Hinge(
                shins[i],
                thighs[i],
                rig.World(Knee),
                i == 0 ? FirstKnee : SecondKnee
            );
        }
        Rig.Hinge(freeUpper, upper, rig.World(new(0, ShoulderHeight)), null);
        Rig.Hinge(freeFore, freeUpper, rig.World(new(-1.1f * s, ShoulderHeight)), null);
        Rig.Hinge(armUpper, upper, rig.World(new(0, ShoulderHeight)), null);
        Rig.Hinge(armFore, armUpper, rig.World(new(1.1f * s, ShoulderHeight)), null);
        for (var i = 0; i < mounts.Count; i++)
        {
            var m = mounts[i];
            // Off while another weapon is in hand: the grip and the hinges live on the weapon itself.
            m.Root.SetActive(false);
            m.Root.Add(
                new WeaponGrip
                {
                    ArmEnd = armEnd,
                    ArmEndAnchor = m.ArmEndAnchor,
                    ArmSpeed = m.ArmSpeed,
                }
            );
            Rig.Hinge(m.Body, armFore, grip, null);
            Rig.Hinge(m.Body, armEnd, m.Root.TransformPoint(m.ArmEndAnchor), null);
        }

        root.Add(new JointKeeper());
        var shield = Shield(scene, root, rig.Layer, tint, upper.BodyPosition);
        var bar = scene.Create("Barre", upper.Object);
        bar.LocalPosition = BarAt;
        bar.LocalScale = Vector2.Zero;
        var barView = bar.Add(
            new SpriteView
            {
                Art = BarArt,
                Color = Rgba.Clear,
                Size = Vector2.One,
                Order = FrontOrder,
            }
        );

        var arm = armEnd.Object.Add(
            new PlayerDirection
            {
                rb = armEnd,
                LeftStick = leftStick,
                RightStick = rightStick,
                PlayerOneOrTwo = !first,
                RelativeCorpsPoint = upper,
                Shield = shield.Object,
                AbilityBarre = barView,
                speed = mount.ArmSpeed,
            }
        );
        foreach (var m in mounts)
        {
            m.Root.Get<WeaponGrip>()!.Arm = arm;
            m.Root.SetActive(held >= 0 && m == mount);
        }
        var legs = new LegsControl[2];
        var lifts = new LegsPlayer[2];
        for (var i = 0; i < 2; i++)
        {
            legs[i] = thighs[i]
                .Object.Add(
                    new LegsControl
                    {
                        rb = thighs[i],
                        jambe2 = thighs[1 - i].Object,
                        state = i + 1,
                        DirectionBras = armEnd.Object,
                        revSpeed = LegTurnSpeed,
                        pied = shins[i].Object,
                    }
                );
            lifts[i] = shins[i]
                .Object.Add(
                    new LegsPlayer
                    {
                        rg = upper,
                        puissanceJump = LiftStrength,
                        DirectionJoueur = arm,
                    }
                );
        }
        upper.Object.Add(new Balanced());
        lower.Object.Add(new Balanced());
        // A boing when a foot lands on bouncy ground.
        foreach (var shin in shins)
            shin.Object.Add(
                new rebondLaser { ColisionSound = scene.Run.ClassWide<GameSounds>().Bounce }
            );

        var bodies = new List<Body> { head, upper, lower };
        bodies.AddRange(thighs);
        bodies.AddRange(shins);
        bodies.AddRange([freeUpper, freeFore, armUpper, armFore, armEnd]);
        foreach (var m in mounts)
            bodies.AddRange(m.Root.GetAllInChildren<Body>(includeInactive: true));
        return new FigureParts(root, head, upper, lower, arm, legs, lifts, shield, mount, bodies)
        {
            Weapons = mounts,
        };
    }

    /// <summary>The weapon's objects still on the default layer go on the fighter's weapon layer.</summary>
    private static void PutOnLayer(SceneObject weaponRoot, int layer)
    {
        foreach (var o in Descendants(weaponRoot))
            if (o.Layer == Layer.Ground)
                o.Layer = layer;
    }

    private static IEnumerable<SceneObject> Descendants(SceneObject o)
    {
        yield return o;
        foreach (var c in o.Children)
        foreach (var d in Descendants(c))
            yield return d;
    }

    private static DefendAbility Shield(
        Scene scene,
        SceneObject root,
        int layer,
        Rgba tint,
        Vector2 at
    )
    {
        var o = scene.Create("Bouclier", root, active: false);
        o.Layer = layer;
        o.Position = at;
        o.LocalScale = new Vector2(ShieldStartSize);
        o.Add(new CircleCollider { Radius = 0.5f, Friction = BodyFriction });
        o.Add(
            new SpriteView
            {
                Art = ShieldArt,
                Color = tint.WithAlpha(0.45f),
                Size = Vector2.One,
                Order = FrontOrder,
            }
        );
        o.Add(new DestroyerManager { timeToDesactive = ShieldLifetime });
        return o.Add(
            new DefendAbility
            {
                sizeMax = ShieldLargest,
                baseSize = ShieldStartSize,
                growFactor = ShieldGrowth,
            }
        );
    }
}
