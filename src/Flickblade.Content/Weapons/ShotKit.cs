using System.Numerics;
using Flickblade.Game.SceneContract;
using Flickblade.Game.Weapons.Effects;
using Flickblade.Game.Weapons.Guns;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Content.Weapons;

/// <summary>
/// What the shooting rigs build their pools from: shots that fly as bullets and leave a streak, impact
/// puffs and blasts, all made hidden at the scene's root so they fly free of the figure.
/// </summary>
internal static class ShotKit
{
    /// <summary>Streak colours of the blue and the red side.</summary>
    public static readonly Rgba BlueStreak = Rgba.Hex("#7fe0ffcc"),
        RedStreak = Rgba.Hex("#ff7a5acc");

    /// <summary>Drawing order of shots and effects, over the figures.</summary>
    public const int ShotOrder = 40;

    /// <summary>A hurting shot on its side's weapon layer, hidden until a weapon launches it.</summary>
    public static SceneObject Shot(
        Scene scene,
        string name,
        bool red,
        string art,
        float radius,
        float mass,
        int lifetimeSteps,
        float gravity = 0,
        float streakWidth = 0.14f
    )
    {
        var shot = scene.Create(name, active: false);
        shot.Tag = Tag.Weapon;
        shot.Layer = red ? Layer.RightWeapon : Layer.LeftWeapon;
        shot.Add(
            new Body
            {
                Mass = mass,
                Inertia = mass * radius * radius / 2,
                GravityScale = gravity,
                Bullet = true,
            }
        );
        shot.Add(new CircleCollider { Radius = radius, Friction = 0 });
        shot.Add(
            new SpriteView
            {
                Art = art,
                SortingLayer = "Foreground",
                Order = ShotOrder,
            }
        );
        var streak = scene.Create(name + " streak", shot);
        var line = streak.Add(
            new LineView
            {
                WorldSpace = true,
                StartWidth = streakWidth,
                EndWidth = 0,
                Color = red ? RedStreak : BlueStreak,
                SortingLayer = "Foreground",
                Order = ShotOrder - 1,
            }
        );
        var trail = shot.Add(new ShotTrail { Line = line });
        // Room for the whole trail now, so that a shot's first flight grows nothing.
        line.Reserve(trail.Length);
        shot.Add(new DestroyerManager { timeToDesactive = lifetimeSteps });
        return shot;
    }

    /// <summary>
    /// Gives <paramref name="shot"/> a tracer: a streak from the muzzle, <paramref name="muzzle"/> in the
    /// shot's own axes as it is launched, to the shot, widest at the shot, with a flash
    /// <paramref name="flashSize"/> units wide at the muzzle (none at 0) that fades in a few steps; the
    /// streak fades over <paramref name="fadeSteps"/> steps once the shot is gone.
    /// </summary>
    public static SceneObject Tracer(
        Scene scene,
        SceneObject shot,
        bool red,
        Vector2 muzzle,
        float width,
        float flashSize,
        int fadeSteps
    )
    {
        var tracer = scene.Create(shot.Name + " tracer", active: false);
        var streak = red ? RedStreak : BlueStreak;
        var line = tracer.Add(
            new LineView
            {
                WorldSpace = true,
                StartWidth = width * TracerTailShare,
                EndWidth = width,
                StartColor = streak.WithAlpha(TracerTailAlpha),
                EndColor = Rgba.Lerp(streak, Rgba.White, TracerHeadWhite).WithAlpha(1),
                SortingLayer = "Foreground",
                Order = ShotOrder - 2,
            }
        );
        var flash =
            flashSize > 0
                ? tracer.Add(
                    new SpriteView
                    {
                        Art = "fx/muzzle",
                        Size = new Vector2(flashSize, flashSize * MuzzleLength),
                        SortingLayer = "Foreground",
                        Order = ShotOrder + 1,
                    }
                )
                : null;
        var beam = tracer.Add(
            new Tracer
            {
                Shot = shot,
                Line = line,
                Flash = flash,
                From = muzzle,
                FadeSteps = fadeSteps,
                FlashSteps = MuzzleFlashSteps,
            }
        );
        shot.Add(new LeavesTracer { Tracer = beam });
        return tracer;
    }

    /// <summary>A muzzle flash's length as a share of its width, and the steps it takes to fade.</summary>
    private const float MuzzleLength = 1.5f;

    private const int MuzzleFlashSteps = 6;

    /// <summary>A tracer's width at the muzzle as a share of its width at the shot, its opacity there, and how white its head is.</summary>
    private const float TracerTailShare = 0.3f,
        TracerTailAlpha = 0.35f,
        TracerHeadWhite = 0.6f;

    /// <summary>A picture shown for a moment where something struck.</summary>
    public static SceneObject Puff(Scene scene, string name, string art, int steps, float size)
    {
        var puff = scene.Create(name, active: false);
        puff.Add(
            new SpriteView
            {
                Art = art,
                Size = new Vector2(size, size),
                SortingLayer = "Foreground",
                Order = ShotOrder + 1,
            }
        );
        puff.Add(new DestroyerManager { timeToDesactive = steps });
        return puff;
    }

    /// <summary>
    /// A blast: a solid round burst on its side's weapon layer that hurts and shoves the other fighter's
    /// parts it meets, and a push area around it that throws them away.
    /// </summary>
    public static SceneObject Blast(
        Scene scene,
        string name,
        bool red,
        float radius,
        float push,
        int steps
    )
    {
        var blast = Puff(scene, name, "fx/blast", steps, radius * 2);
        blast.Tag = Tag.Weapon;
        blast.Layer = red ? Layer.RightWeapon : Layer.LeftWeapon;
        blast.Add(
            new Body
            {
                Kind = BodyKind.Kinematic,
                Mass = 1,
                Inertia = 1,
                Pooled = true,
            }
        );
        blast.Add(new CircleCollider { Radius = radius * 0.6f });
        var area = scene.Create(name + " push", blast);
        area.Layer = blast.Layer;
        area.Add(new CircleCollider { IsTrigger = true, Radius = radius });
        area.Add(
            new PointEffector
            {
                ForceMagnitude = push,
                ColliderMask = 1u << (red ? Layer.LeftBody : Layer.RightBody),
            }
        );
        return blast;
    }

    /// <summary>A shot that hides itself soon after it strikes, leaving <paramref name="impact"/> there.</summary>
    public static SceneObject Ball(SceneObject shot, SceneObject impact)
    {
        shot.Add(new ball { shootExplosion = impact });
        return shot;
    }
}
