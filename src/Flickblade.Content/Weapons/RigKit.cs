using System.Numerics;
using Flickblade.Game.SceneContract;
using Flickblade.Game.Weapons;
using Flickblade.Game.Weapons.Drive;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Content.Weapons;

/// <summary>
/// What every weapon rig shares: which fighter a facing means, the weapon layers, and a root object
/// at the grip that points its local +y along the facing and carries the weapon's body.
/// </summary>
internal static class RigKit
{
    /// <summary>A figure facing right is fighter 1 (left, blue); one facing left is fighter 2.</summary>
    public static bool IsRed(float facing) => facing < 0;

    /// <summary>The weapon's root: named for its side by the weapon table, at the grip, pointing along the facing.</summary>
    public static SceneObject Root(
        Scene scene,
        SceneObject figureRoot,
        Vector2 grip,
        float facing,
        int weapon,
        string art
    )
    {
        var red = IsRed(facing);
        var row = WeaponTable.Rows[weapon];
        var root = scene.Create(row.Objects(red)[0], figureRoot);
        root.SetPose(grip, -90f * MathF.Sign(facing));
        root.Tag = Tag.Weapon;
        root.Layer = red ? Layer.RightWeapon : Layer.LeftWeapon;
        root.Add(new SpriteView { Art = art, FlipX = red });
        return root;
    }

    /// <summary>A named child of the root that the weapon assignment switches as the weapon's second object.</summary>
    public static SceneObject Second(Scene scene, SceneObject root, float facing, int weapon)
    {
        var row = WeaponTable.Rows[weapon];
        var second = scene.Create(row.Objects(IsRed(facing))[1], root);
        second.Layer = root.Layer;
        return second;
    }

    /// <summary>The bar that shows a gas blade's gas, beside the blade; it grows towards the grip.</summary>
    public static LineView GasBar(Scene scene, SceneObject under, Vector2 top)
    {
        var bar = scene.Create("Gas bar", under);
        bar.LocalPosition = top;
        var line = bar.Add(
            new LineView
            {
                WorldSpace = false,
                StartWidth = 0.12f,
                EndWidth = 0.12f,
                Color = Rgba.Hex("#5fd4ff"),
            }
        );
        line.SetPoint(0, Vector2.Zero);
        line.SetPoint(1, Vector2.Zero);
        return line;
    }

    /// <summary>The gas jet shown during a burst, a short flame behind the grip.</summary>
    public static SceneObject GasJet(Scene scene, SceneObject under)
    {
        var jet = scene.Create("Gas jet", under, active: false);
        var flame = jet.Add(
            new LineView
            {
                WorldSpace = false,
                StartWidth = 0.35f,
                EndWidth = 0.05f,
                Color = Rgba.Hex("#ffb020"),
            }
        );
        flame.SetPoint(0, Vector2.Zero);
        flame.SetPoint(1, new Vector2(0, -1.2f));
        return jet;
    }

    /// <summary>Mirrors an x offset for a figure facing left, so a one-sided head points the same way on both.</summary>
    public static Vector2 Mirrored(Vector2 local, float facing) =>
        IsRed(facing) ? new Vector2(-local.X, local.Y) : local;
}
