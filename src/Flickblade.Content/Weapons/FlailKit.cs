using System.Numerics;
using Flickblade.Game.SceneContract;
using Flickblade.Game.Weapons.Drive;
using Flickblade.Game.Weapons.Effects;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Content.Weapons;

/// <summary>
/// Pieces that the flail, dagger, lance, boot and shield rigs share: a knock-back area, a glow that
/// shows readiness, a blast that hurts and pushes, and a thrown shot.
/// </summary>
internal static class FlailKit
{
    /// <summary>A trigger circle with a push that acts on the other fighter's body only; the weapon sets its size and force.</summary>
    public static (PointEffector Push, CircleCollider Area) KnockBack(
        Scene scene,
        SceneObject under,
        Vector2 at,
        bool red
    )
    {
        var o = scene.Create("KnockBack", under);
        o.LocalPosition = at;
        o.Layer = under.Layer;
        var area = o.Add(new CircleCollider { IsTrigger = true });
        var push = o.Add(new PointEffector { ColliderMask = OtherBody(red) });
        return (push, area);
    }

    /// <summary>A ring drawn behind the weapon's head, coloured by the weapon to show readiness.</summary>
    public static SpriteView Glow(Scene scene, SceneObject under, Vector2 at, float size)
    {
        var o = scene.Create("Glow", under);
        o.LocalPosition = at;
        return o.Add(
            new SpriteView
            {
                Art = "fx/ready-glow",
                Size = new Vector2(size),
                Order = -2,
            }
        );
    }

    /// <summary>
    /// A blast at the scene root, hidden until a power places it: a solid circle that hurts what it meets
    /// and pushes the other fighter away, shown for <paramref name="steps"/> physics steps.
    /// </summary>
    public static SceneObject Blast(
        Scene scene,
        string owner,
        bool red,
        float radius,
        float push,
        int steps
    )
    {
        var o = scene.Create(owner + " blast", active: false);
        o.Tag = Tag.Weapon;
        o.Layer = red ? Layer.RightWeapon : Layer.LeftWeapon;
        o.Add(
            new Body
            {
                Kind = BodyKind.Kinematic,
                Mass = 1,
                Inertia = 1,
            }
        );
        o.Add(new CircleCollider { Radius = radius });
        o.Add(new CircleCollider { Radius = radius * 1.6f, IsTrigger = true });
        o.Add(new PointEffector { ForceMagnitude = push, ColliderMask = OtherBody(red) });
        o.Add(
            new SpriteView
            {
                Art = "fx/flail-blast",
                Size = new Vector2(radius * 2.4f),
                SortingLayer = "Foreground",
                Order = 40,
            }
        );
        o.Add(new DestroyerManager { timeToDesactive = steps });
        return o;
    }

    /// <summary>
    /// A shot at the scene root, hidden until a power throws it: a weightless bullet body that hurts what it
    /// meets, goes soon after its first touch, and otherwise after <paramref name="steps"/> physics steps.
    /// </summary>
    public static SceneObject Shot(
        Scene scene,
        string name,
        bool red,
        string art,
        Vector2 size,
        int steps,
        bool goesOnHit = true
    )
    {
        var o = scene.Create(name, active: false);
        o.Tag = Tag.Weapon;
        o.Layer = red ? Layer.RightWeapon : Layer.LeftWeapon;
        o.Add(
            new Body
            {
                Mass = 1,
                Inertia = 0.2f,
                GravityScale = 0,
                Bullet = true,
                Constraints = Freeze.Rotation,
            }
        );
        o.Add(new BoxCollider { Size = size, Friction = 0 });
        o.Add(
            new SpriteView
            {
                Art = art,
                Size = size * 1.25f,
                Order = 30,
            }
        );
        o.Add(new DestroyerManager { timeToDesactive = steps });
        if (goesOnHit)
            o.Add(new DestroyOnHit());
        Trail(scene, o, size);
        return o;
    }

    /// <summary>A fading streak behind a shot, along its local -y.</summary>
    private static void Trail(Scene scene, SceneObject shot, Vector2 size)
    {
        var o = scene.Create("Trail", shot);
        var line = o.Add(
            new LineView
            {
                WorldSpace = false,
                StartWidth = size.X * 0.9f,
                EndWidth = 0.02f,
                Color = Rgba.Hex("#ffffff").WithAlpha(0.55f),
                Order = 29,
            }
        );
        line.SetPoint(0, Vector2.Zero);
        line.SetPoint(1, new Vector2(0, -3f));
    }

    /// <summary>The torso, arm and forearm the figure's rig has built by the time its weapons are made.</summary>
    public static SceneObject? Part(SceneObject figureRoot, params string[] names)
    {
        foreach (var child in figureRoot.Children)
            if (Array.IndexOf(names, child.Name) >= 0)
                return child;
        return null;
    }

    private static uint OtherBody(bool red) => 1u << (red ? Layer.LeftBody : Layer.RightBody);
}
