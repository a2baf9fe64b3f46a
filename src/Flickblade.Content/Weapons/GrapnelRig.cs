using System.Numerics;
using Flickblade.Content.Figures;
using Flickblade.Content.Sounds;
using Flickblade.Game.SceneContract;
using Flickblade.Game.Weapons.Drive;
using Flickblade.Game.Weapons.Thrown;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Content.Weapons;

/// <summary>
/// The grapnel: a stubby launcher with a three-clawed hook on its muzzle. A flick shoots the hook on a
/// rope; where it bites, it holds and reels the figure in.
/// </summary>
public static class GrapnelRig
{
    public const int Weapon = 3;

    /// <summary>The weapon's own picture, which the weapon screen shows too.</summary>
    public const string Picture = "weapon/grapnel";

    /// <summary>Where the hook rests, from the grip, in units.</summary>
    public const float MuzzleAt = 1.75f;

    public const float HookRadius = 0.45f;

    public const float LauncherMass = 0.4f,
        HookMass = 0.3f;

    /// <summary>Push on the launcher along the stick: 100 force units a step.</summary>
    public const float Maniment = 5000f;

    /// <summary>Shot strength: 9 × 1.2 impulse units on 0.3 mass units leave at 36 u/s.</summary>
    public const float Shoot = 9f;

    /// <summary>Reel speed per log-unit of rope, in units per second; negative, so figure and hook close in.</summary>
    public const float ReelSpeed = -5f;

    public const float ArmSpeed = 18f;

    public static readonly Rgba RopeColour = Rgba.Hex("#3a3046");

    public static readonly WeaponFactory Factory = Build;

    public static WeaponMount Build(Scene scene, SceneObject figureRoot, Vector2 grip, float facing)
    {
        var red = RigKit.IsRed(facing);
        var root = RigKit.Root(scene, figureRoot, grip, facing, Weapon, Picture);
        var launcher = root.Add(
            new Body
            {
                Mass = LauncherMass,
                CenterOfMass = new Vector2(0, 0.8f),
                Inertia = 0.08f,
                AngularDrag = 4f,
            }
        );
        root.Add(new BoxCollider { Size = new Vector2(0.7f, 1.6f), Offset = new Vector2(0, 0.8f) });

        var resting = RigKit.Second(scene, root, facing, Weapon);
        resting.LocalPosition = new Vector2(0, MuzzleAt);
        // Untagged, so its hits count once, through the launcher it rests on.
        resting.Tag = "";
        resting.Add(new CircleCollider { Radius = HookRadius });
        resting.Add(new SpriteView { Art = "weapon/grapnel-hook", Order = 1 });

        var flying = scene.Create("Grapnel hook", root);
        flying.LocalPosition = new Vector2(0, MuzzleAt);
        flying.Tag = Tag.Weapon;
        flying.Layer = root.Layer;
        var hook = flying.Add(
            new Body
            {
                Mass = HookMass,
                Inertia = 0.02f,
                Bullet = true,
            }
        );
        flying.Add(new CircleCollider { Radius = HookRadius, Friction = 0.8f });
        flying.Add(new SpriteView { Art = "weapon/grapnel-hook", Order = 1 });

        var rope = scene.Create("Rope", root);
        var line = rope.Add(
            new LineView
            {
                StartWidth = 0.13f,
                EndWidth = 0.13f,
                Color = RopeColour,
                Order = -1,
            }
        );
        flying.Add(
            new grappin
            {
                rb = hook,
                bras = root,
                filDuGrappin = line,
                speed = ReelSpeed,
                shoot = Shoot,
                maniment = Maniment,
                GrabStatic = resting,
                GrabShoot = flying,
                PlayerOneOrTwo = red,
                PowerAbility = scene.Run.ClassWide<GameSounds>().Whoosh,
            }
        );
        return new WeaponMount(root, launcher, Vector2.Zero, ArmSpeed);
    }
}
