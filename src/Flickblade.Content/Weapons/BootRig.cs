using System.Numerics;
using Flickblade.Content.Figures;
using Flickblade.Content.Sounds;
using Flickblade.Game.Weapons.BootAndShield;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Content.Weapons;

/// <summary>
/// The boot: a heavy boot on a short strap, swung by the hand; it quickens the fighter's legs, and its
/// kick throws it up, armed to blow up at the next thing it meets.
/// </summary>
public static class BootRig
{
    public const int Weapon = 11;

    /// <summary>The weapon's own picture, which the weapon screen shows too.</summary>
    public const string Picture = "weapon/boot";

    public const float StrapLength = 1.4f;

    /// <summary>Where the boot's centre sits from the grip, and its size, in units.</summary>
    public static readonly Vector2 BootAt = new(0.2f, 2.1f);

    public static readonly Vector2 BootSize = new(1.5f, 1.2f);

    /// <summary>Heavy enough that the kick's 75 stays under the speed cap.</summary>
    public const float Mass = 1f;

    /// <summary>About the centre of mass, in mass × units².</summary>
    public const float Inertia = 0.6f;

    public const float AngularDrag = 1.6f;

    /// <summary>The boot pushes nothing of its own: the arm end hinges at its centre, as for the sword.</summary>
    public const float ArmSpeed = 28f;

    public const float BlastRadius = 1.8f,
        BlastPush = 3000f;

    public const int BlastSteps = 16;

    public static readonly WeaponFactory Factory = Build;

    public static WeaponMount Build(Scene scene, SceneObject figureRoot, Vector2 grip, float facing)
    {
        var red = RigKit.IsRed(facing);
        var root = RigKit.Root(scene, figureRoot, grip, facing, Weapon, Picture);
        var at = RigKit.Mirrored(BootAt, facing);
        var body = root.Add(
            new Body
            {
                Mass = Mass,
                CenterOfMass = at,
                Inertia = Inertia,
                AngularDrag = AngularDrag,
            }
        );
        root.Add(
            new PolygonCollider
            {
                Points = PolygonCollider.Rod(StrapLength, 0.12f, 0.06f),
                Offset = new Vector2(0, StrapLength / 2),
            }
        );
        root.Add(new BoxCollider { Size = BootSize, Offset = at });
        var glowHolder = RigKit.Second(scene, root, facing, Weapon);
        var glow = FlailKit.Glow(scene, glowHolder, at, 2.6f);
        var (push, area) = FlailKit.KnockBack(scene, root, at, red);
        var blast = FlailKit.Blast(scene, root.Name, red, BlastRadius, BlastPush, BlastSteps);
        var sounds = scene.Run.ClassWide<GameSounds>();
        root.Add(
            new Boot
            {
                PlayerOneOrTwo = red,
                IsBlue = !red,
                YOYO = glow.Object,
                TrailYOYO = glow,
                ExplosionYoyo = blast,
                KnockBack = push,
                KnockBackTaille = area,
                PowerAbility = sounds.Whoosh,
                PowerAbilityExplosion = sounds.Explosion,
            }
        );
        return new WeaponMount(root, body, at, ArmSpeed) { Effects = [blast] };
    }
}
