using System.Numerics;
using Flickblade.Game.Fighters;
using Flickblade.Game.Weapons.Effects;
using Flickblade.Game.Weapons.Ink;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;
using Flickblade.Tests.Support;

namespace Flickblade.Tests.Game.Weapons.Ink;

/// <summary>
/// An ink drop at rest in an empty world, its line starting at the brush at the origin, the brush end
/// with its joint, the owner's arm driver and two pieces in the pool. One frame is one physics step.
/// </summary>
internal sealed class InkFixture
{
    public const double Step = 0.02;

    /// <summary>Lifetime the drop and the pieces are given, in steps.</summary>
    public const int Lifetime = 500;

    public readonly GameRun Run;
    public InkCreator Ink = null!;
    public SceneObject Drop = null!;
    public SceneObject Brush = null!;
    public PlayerDirection Arm = null!;
    public List<SceneObject> Pieces = new();

    public InkFixture(Vector2 dropAt, bool blue = true)
    {
        Run = Bare.Run(scene =>
        {
            var origin = scene.Create("brush tip");
            Brush = scene.Create("brush");
            Brush.Add(new Body { Kind = BodyKind.Static });
            Brush.Add(
                new DistanceJoint
                {
                    MaxDistanceOnly = true,
                    Distance = 50,
                    Enabled = false,
                }
            );
            Arm = scene.Create("arm end").Add(new PlayerDirection());
            for (var i = 0; i < 2; i++)
                Pieces.Add(Piece(scene, i));
            Drop = scene.Create("ink", active: false);
            Drop.Position = dropAt;
            Drop.Add(
                new Body
                {
                    Mass = 1,
                    Inertia = 1,
                    GravityScale = 0,
                }
            );
            Drop.Add(new CircleCollider { Radius = 0.2f });
            Drop.Add(new SpriteView());
            Drop.Add(new LineView());
            Drop.Add(new DestroyerManager { timeToDesactive = Lifetime });
            Ink = Drop.Add(
                new InkCreator
                {
                    encreOrigin = origin,
                    Pinceau = Brush,
                    Solid = [.. Pieces],
                    Isblue = blue,
                    Dir = Arm,
                }
            );
        });
    }

    private static SceneObject Piece(Scene scene, int i)
    {
        var piece = scene.Create($"piece {i}", active: false);
        piece.Tag = "arme";
        piece.Add(
            new Body
            {
                Mass = 1,
                Inertia = 1,
                GravityScale = 0,
            }
        );
        piece.Add(new BoxCollider { Size = Vector2.One });
        piece.Add(new SpriteView());
        piece.Add(new WeaponCollisionManager());
        piece.Add(new DestroyerManager { timeToDesactive = Lifetime });
        var box = scene.Create("crate look", piece, active: false).Add(new SpriteView());
        var bar = scene.Create("bar look", piece, active: false).Add(new SpriteView());
        piece.Add(new solidInk { Box = box, barAcier = bar });
        return piece;
    }

    /// <summary>Shows the drop, as a shot does, and runs <paramref name="steps"/> steps.</summary>
    public void Shoot(int steps)
    {
        Drop.SetActive(true);
        Steps(steps);
    }

    public void Steps(int count) => Run.Frames(count, Step);

    /// <summary>The drop touches a still object on <paramref name="layer"/> tagged <paramref name="tag"/> at <paramref name="at"/>.</summary>
    public SceneObject Touch(int layer, string tag, Vector2 at, bool isInk = false)
    {
        var other = Run.Scene.Create("touched");
        other.Layer = layer;
        other.Tag = tag;
        other.Position = at;
        other.Add(
            new Body
            {
                Mass = 1,
                Inertia = 1,
                GravityScale = 0,
            }
        );
        var collider = other.Add(new CircleCollider { Radius = 0.1f });
        if (isInk)
            other.Add(new InkCreator());
        Ink.OnContactBegin(
            new Contact(Drop.Get<Collider>()!, collider, [at], 1, Vector2.UnitX, Vector2.Zero)
        );
        return other;
    }
}
