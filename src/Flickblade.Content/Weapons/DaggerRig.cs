using System.Numerics;
using Flickblade.Content.Figures;
using Flickblade.Content.Sounds;
using Flickblade.Game.Fighters;
using Flickblade.Game.Weapons.Flails;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Content.Weapons;

/// <summary>
/// The dagger: a short blade that pushes nothing, hinged to the arm end at its centre; each slash
/// throws a cutting slice that carries its fighter after it, and leaves a fading trace.
/// </summary>
public static class DaggerRig
{
    public const int Weapon = 12;

    /// <summary>The weapon's own picture, which the weapon screen shows too.</summary>
    public const string Picture = "weapon/dagger";

    public const float Length = 2.2f;
    public const float Width = 0.36f;

    /// <summary>Heavy enough for the hand to hold it when the figure lands from a slice dash.</summary>
    public const float Mass = 0.8f;

    /// <summary>About the blade's centre, in mass × units².</summary>
    public const float Inertia = 0.4f;

    /// <summary>Drag on spinning, so the blade follows the hand.</summary>
    public const float AngularDrag = 40f;

    /// <summary>
    /// The arm's speed with this short blade, which pushes nothing, in units per second: quicker than the
    /// 28 of the long blades. At 28 the dagger won a quarter of its duels, and fewer once a hit fighter
    /// staggers: it lost them at the health bar, its hits too few.
    /// </summary>
    public const float ArmSpeed = 34f;

    /// <summary>Size of the slice, in units, and how long it may fly, in steps (the fighter follows it by the 15th).</summary>
    public static readonly Vector2 SliceSize = new(0.5f, 1.6f);

    public const int SliceSteps = 30;

    public static readonly WeaponFactory Factory = Build;

    public static WeaponMount Build(Scene scene, SceneObject figureRoot, Vector2 grip, float facing)
    {
        var red = RigKit.IsRed(facing);
        var root = RigKit.Root(scene, figureRoot, grip, facing, Weapon, Picture);
        var centre = new Vector2(0, Length / 2);
        var body = root.Add(
            new Body
            {
                Mass = Mass,
                CenterOfMass = centre,
                Inertia = Inertia,
                AngularDrag = AngularDrag,
            }
        );
        root.Add(
            new PolygonCollider
            {
                Points = PolygonCollider.Rod(Length, Width / 2, 0.08f),
                Offset = centre,
                Friction = 0,
            }
        );
        var (push, area) = FlailKit.KnockBack(scene, root, new Vector2(0, Length), red);
        var slice = FlailKit.Shot(
            scene,
            root.Name + " slice",
            red,
            "fx/slice",
            SliceSize,
            SliceSteps,
            goesOnHit: false
        );
        slice.Add(
            new teleportKnife
            {
                PointToChange = figureRoot,
                Corps = FlailKit.Part(figureRoot, FightNames.LeftTorso, FightNames.RightTorso),
            }
        );
        var sounds = scene.Run.ClassWide<GameSounds>();
        root.Add(
            new Knife
            {
                PlayerOneOrTwo = red,
                IsBlue = !red,
                SliceKnife = slice,
                TraceKnife = Trace(scene, root),
                KnockBack = push,
                KnockBackTaille = area,
                PowerAbility = sounds.Whoosh,
            }
        );
        return new WeaponMount(root, body, centre, ArmSpeed) { Effects = [slice] };
    }

    /// <summary>The slash trace, in world points, hidden until a slash draws it.</summary>
    private static LineView Trace(Scene scene, SceneObject root)
    {
        var o = scene.Create("Trace", root, active: false);
        return o.Add(
            new LineView
            {
                Color = Rgba.Hex("#e8f6ff").WithAlpha(0.8f),
                SortingLayer = "Foreground",
                Order = 10,
            }
        );
    }
}
