using System.Numerics;
using Flickblade.Platform.Diagnostics;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;
using Flickblade.Tests.Support;

namespace Flickblade.Tests.Platform.Drawing;

/// <summary>Where a picture on a body is drawn when a frame falls between two physics steps.</summary>
public sealed class StepBlendTests
{
    /// <summary>Ten units a side show on a 720-pixel-high screen: 72 pixels a unit, the origin in the middle.</summary>
    private const float PixelsPerUnit = 72;

    private static (GameRun Run, Body Body) Run(Action<Body> setUp)
    {
        Body body = null!;
        var run = new GameRun(
            new RunOptions
            {
                Scenes =
                [
                    new SceneDefinition(
                        "first",
                        scene =>
                        {
                            scene.Create("camera").Add(new Camera { OrthographicSize = 5 });
                            var o = scene.Create("body");
                            o.Add(new SpriteView { Art = "tile" });
                            body = o.Add(new Body { GravityScale = 0, AngularDrag = 0 });
                            setUp(body);
                        }
                    ),
                ],
                Store = new DictionaryStore(),
                Art = new ArtCatalog([new SpriteArt("tile", "<svg/>", 1, 1)]),
                Layers = new LayerMatrix(),
                Log = GameLog.Recording(new List<string>()),
            }
        );
        return (run, body);
    }

    private static DrawList Frame(GameRun run, double seconds) =>
        run.Frame(seconds, new DateTime(2026, 1, 1), 1280, 720);

    /// <summary>The drawn picture's place in units and its turn in degrees, read back from its screen transform.</summary>
    private static (float X, float Turn) Drawn(DrawList list)
    {
        var m = Assert.Single(list.Sprites).Transform;
        return ((m.M31 - 640) / PixelsPerUnit, MathF.Atan2(-m.M12, m.M11) * 180 / MathF.PI);
    }

    [Fact]
    public void A_moving_body_is_drawn_as_far_between_its_last_two_steps_as_the_frame_falls()
    {
        var (run, body) = Run(_ => { });
        Frame(run, 0);
        body.Velocity = new Vector2(10, 0);
        body.AngularVelocity = 100;
        var steps = run.Clock.StepCount;
        // One step of 0.02 s and half of the next: 0.2 units and 2 degrees a step.
        var (x, turn) = Drawn(Frame(run, 0.03));
        Assert.Equal(1, run.Clock.StepCount - steps);
        Assert.Equal(0.5f, run.Clock.StepBlend, 0.001f);
        Assert.Equal(body.BodyPosition.X - 0.1f, x, 0.002f);
        Assert.Equal(body.BodyRotation - 1, turn, 0.02f);
    }

    [Theory]
    [InlineData(BodyKind.Dynamic, Freeze.None)]
    [InlineData(BodyKind.Dynamic, Freeze.All)]
    [InlineData(BodyKind.Static, Freeze.None)]
    public void A_body_placed_by_code_between_steps_is_drawn_where_it_now_stands(
        BodyKind kind,
        Freeze freeze
    )
    {
        var (run, body) = Run(b =>
        {
            b.Kind = kind;
            b.Constraints = freeze;
        });
        Frame(run, 0);
        body.Velocity = new Vector2(10, 0);
        Frame(run, 0.03);
        Assert.Equal(0.5f, run.Clock.StepBlend, 0.001f);
        body.Object.Position = new Vector2(2, 0);
        // A frame with no time in it runs no step and keeps the blend where it was.
        var (x, _) = Drawn(Frame(run, 0));
        Assert.Equal(0.5f, run.Clock.StepBlend, 0.001f);
        Assert.Equal(2, x, 0.002f);
    }
}
