/*
 * Runs a scene with a camera and one drawn object, then checks the sprites that reach the draw
 * list. The first test counts the copies a repeated or slid texture needs and the clip rectangle
 * they share. The second moves an object frame by frame and follows its trail as it fills and,
 * once it stops emitting, empties. `Run` puts the camera into the scene before the test's own
 * objects, and `Frame` advances by one fixed frame length.
 */
using System.Numerics;
using Flickblade.Platform.Diagnostics;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;
using Flickblade.Tests.Support;

namespace Flickblade.Tests.Platform.Drawing;

/// <summary>Pictures that repeat and slide inside their sprite, and trails of a picture behind a moving object.</summary>
public sealed class ScrolledPictureTests
{
    private const string Art = "tile";

    private static GameRun Run(Action<Scene> build) =>
        new(
            new RunOptions
            {
                Scenes =
                [
                    new SceneDefinition(
                        "first",
                        scene =>
                        {
                            scene.Create("camera").Add(new Camera { OrthographicSize = 5 });
                            build(scene);
                        }
                    ),
                ],
                Store = new DictionaryStore(),
                Art = new ArtCatalog([new SpriteArt(Art, "<svg/>", 2, 1)]),
                Layers = new LayerMatrix(),
                Log = GameLog.Recording(new List<string>()),
            }
        );

    private static DrawList Frame(GameRun run) =>
        run.Frame(Bare.Frame, new DateTime(2026, 1, 1), 1280, 720);

    /// <summary>
    /// On each axis the sprite shows the texture from offset to offset + scale, and each whole tile
    /// that span touches costs one copy. Scale 2 with offset 0.25 spans 0.25 to 2.25 and touches
    /// three tiles. Scale 0.5 with offset 0.75 spans 0.75 to 1.25, two tiles an axis, so four in
    /// all. Offset 0.5 ends exactly at 1 and must not draw the next tile.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 0f, 0f, 1)]
    [InlineData(1f, 1f, 0.25f, 0f, 2)]
    [InlineData(2f, 1f, 0f, 0f, 2)]
    [InlineData(2f, 1f, 0.25f, 0f, 3)]
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 1)]
    [InlineData(0.5f, 0.5f, 0.75f, 0.75f, 4)]
    public void A_slid_or_repeated_picture_is_drawn_once_per_copy_that_reaches_in_all_clipped_to_the_sprite(
        float scaleX,
        float scaleY,
        float offsetX,
        float offsetY,
        int copies
    )
    {
        var run = Run(scene =>
            scene
                .Create("sprite")
                .Add(
                    new SpriteView
                    {
                        Art = Art,
                        TextureScale = new Vector2(scaleX, scaleY),
                        TextureOffset = new Vector2(offsetX, offsetY),
                    }
                )
        );
        var sprites = Frame(run).Sprites;
        Assert.Equal(copies, sprites.Count);
        // The plain picture fills its sprite exactly, so it must carry no clip at all.
        if (scaleX == 1 && scaleY == 1 && offsetX == 0 && offsetY == 0)
        {
            Assert.Null(sprites[0].Clip);
            return;
        }
        // 720 pixels show 10 units: the 2 x 1 picture covers 144 x 72 pixels round the middle.
        var clip = Assert.Single(sprites.Select(s => s.Clip).Distinct());
        // One distinct value could still be null for all copies, so the clip itself is checked
        // too.
        Assert.NotNull(clip);
        Assert.Equal(640 - 72, clip.Value.X, 0.01f);
        Assert.Equal(360 - 36, clip.Value.Y, 0.01f);
        Assert.Equal(144, clip.Value.Width, 0.01f);
        Assert.Equal(72, clip.Value.Height, 0.01f);
    }

    [Fact]
    public void A_trail_keeps_the_places_of_its_last_moments_and_draws_them_fainter_and_narrower_with_age()
    {
        SceneObject mover = null!;
        TrailView trail = null!;
        var run = Run(scene =>
        {
            mover = scene.Create("mover");
            trail = mover.Add(
                new TrailView
                {
                    Art = Art,
                    Time = 0.2f,
                    StartWidth = 1,
                    EndWidth = 0,
                }
            );
        });
        DrawList last = null!;
        for (var i = 0; i < 30; i++)
        {
            // Half a unit a frame gives the trail a new place to keep in each frame.
            mover.Position = new Vector2(i * 0.5f, 0);
            last = Frame(run);
        }
        // 0.2 s of frames at 60 a second.
        Assert.InRange(trail.Count, 11, 13);
        var sprites = last.Sprites;
        Assert.Equal(trail.Count, sprites.Count);
        var alphas = sprites.Select(s => s.Color.A).ToList();
        // Rising alpha means the oldest place comes first in the list and the newest last.
        Assert.Equal(alphas.Order().ToList(), alphas);

        trail.Emitting = false;
        // 0.3 s outlasts the trail's 0.2 s, so even the newest place has aged away.
        run.Seconds(0.3);
        Assert.Equal(0, trail.Count);
        Assert.Empty(Frame(run).Sprites);
    }
}
