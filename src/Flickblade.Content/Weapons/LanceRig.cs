using System.Numerics;
using Flickblade.Content.Figures;
using Flickblade.Content.Sounds;
using Flickblade.Game.Weapons.Flails;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Content.Weapons;

/// <summary>
/// The lance: a long shaft held near its butt that pushes along the stick; its thrust slides the shaft
/// through the hand. Its root points back along the shaft, so that where the hand holds it, counted
/// towards the butt, is how far the point reaches out.
/// </summary>
public static class LanceRig
{
    public const int Weapon = 20;

    /// <summary>The weapon's own picture, which the weapon screen shows too.</summary>
    public const string Picture = "weapon/lance";

    /// <summary>From the grip to the point, and from the grip to the butt, in units.</summary>
    public const float Reach = 5.2f,
        Butt = 1.2f;

    public const float Mass = 0.6f;

    /// <summary>About the centre of mass, in mass × units².</summary>
    public const float Inertia = 1.6f;

    public const float AngularDrag = 1.6f;

    public const float Speed = 6500f;

    public const float ArmSpeed = 18f;

    /// <summary>How far the hold slides along the shaft in a forward step, in units.</summary>
    public const float StrokeStep = 0.1f;

    public static readonly WeaponFactory Factory = Build;

    public static WeaponMount Build(Scene scene, SceneObject figureRoot, Vector2 grip, float facing)
    {
        var red = RigKit.IsRed(facing);
        var root = RigKit.Root(scene, figureRoot, grip, facing, Weapon, Picture);
        root.SetPose(grip, 90f * MathF.Sign(facing));
        var body = root.Add(
            new Body
            {
                Mass = Mass,
                CenterOfMass = new Vector2(0, -(Reach - Butt) / 2),
                Inertia = Inertia,
                AngularDrag = AngularDrag,
            }
        );
        var length = Reach + Butt;
        root.Add(
            new PolygonCollider
            {
                Points = PolygonCollider.Rod(length, 0.12f, 0.06f),
                Offset = new Vector2(0, (Butt - Reach) / 2),
            }
        );
        root.Add(
            new PolygonCollider
            {
                Points =
                [
                    new(0, -Reach),
                    new(0.3f, -Reach + 1.1f),
                    new(0.16f, -Reach + 1.3f),
                    new(-0.16f, -Reach + 1.3f),
                    new(-0.3f, -Reach + 1.1f),
                ],
            }
        );
        root.Add(
            new Lance
            {
                rb = body,
                speed = Speed,
                NewAnchorSpeed = StrokeStep,
                PlayerOneOrTwo = red,
                IsBlue = !red,
                ImageIsReady = FlailKit.Glow(scene, root, new Vector2(0, -Reach + 0.7f), 1.2f),
                PowerAbility = scene.Run.ClassWide<GameSounds>().Whoosh,
            }
        );
        return new WeaponMount(root, body, Vector2.Zero, ArmSpeed);
    }
}
