using System.Numerics;
using Flickblade.Game.SceneContract;
using Flickblade.Game.Weapons.Drive;
using Flickblade.Game.Weapons.Effects;
using Flickblade.Game.Weapons.Steered;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Content.Weapons;

/// <summary>
/// What the steered weapons' rigs share: the ready sign beside the weapon, the figure's arms that some
/// of them push, and the thrown pieces that wait hidden at the scene's root until a power sends them.
/// </summary>
internal static class ThrowKit
{
    /// <summary>Names of the figure's weapon forearm and free forearm.</summary>
    public const string FreeArmName = "Main libre";

    /// <summary>Drawn over the weapon, so the ready sign is never hidden behind it.</summary>
    public const int SignOrder = 5;

    /// <summary>Physics steps of path a thrown piece's trail shows.</summary>
    public const int TrailSteps = 7;

    /// <summary>The sign that shows whether the power can be armed; its colour is the weapon's to set.</summary>
    public static SpriteView ReadySign(
        Scene scene,
        SceneObject under,
        Vector2 at,
        bool shown = true
    )
    {
        var sign = scene.Create("Ready sign", under, active: shown);
        sign.LocalPosition = at;
        return sign.Add(new SpriteView { Art = "fx/ready", Order = SignOrder });
    }

    /// <summary>One of the figure's arm bodies, found by its name under the figure.</summary>
    public static Body? Arm(SceneObject figureRoot, string name) =>
        figureRoot.FindChild(name)?.Get<Body>();

    /// <summary>What a thrown piece is made of, in units, mass units and physics steps.</summary>
    public sealed record Piece(
        string Art,
        Collider Shape,
        float Mass,
        float Inertia,
        Vector2 CentreOfMass,
        int LifetimeSteps,
        Rgba TrailColour,
        float TrailWidth
    );

    /// <summary>
    /// A thrown piece, hidden at the scene's root on its fighter's weapon layer: it hurts what it
    /// meets (it is a weapon part), cannot pass through thin ground or limbs, trails its path, and
    /// hides itself when it has touched something or its time is up.
    /// </summary>
    public static SceneObject Thrown(Scene scene, string name, float facing, Piece piece)
    {
        var o = scene.Create(name, active: false);
        o.Tag = Tag.Weapon;
        o.Layer = RigKit.IsRed(facing) ? Layer.RightWeapon : Layer.LeftWeapon;
        o.Add(
            new Body
            {
                Mass = piece.Mass,
                Inertia = piece.Inertia,
                CenterOfMass = piece.CentreOfMass,
                Bullet = true,
            }
        );
        o.Add(piece.Shape);
        o.Add(new SpriteView { Art = piece.Art, FlipX = RigKit.IsRed(facing) });
        var line = o.Add(
            new LineView
            {
                StartWidth = piece.TrailWidth,
                EndWidth = piece.TrailWidth * 0.15f,
                Color = piece.TrailColour,
                Order = -1,
            }
        );
        o.Add(new ShotTrail { Length = TrailSteps, Line = line });
        line.Reserve(TrailSteps);
        o.Add(new DestroyerManager { timeToDesactive = piece.LifetimeSteps });
        o.Add(new DestroyOnHit());
        return o;
    }
}
