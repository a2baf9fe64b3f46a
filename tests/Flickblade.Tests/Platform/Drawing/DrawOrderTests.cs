using System.Numerics;
using Flickblade.Platform.Diagnostics;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;
using Flickblade.Tests.Support;

namespace Flickblade.Tests.Platform.Drawing;

/// <summary>
/// The order world pictures are painted in stays layer, then order, then creation while pictures come
/// and go from frame to frame, and moving an object moves what hangs under it.
/// </summary>
public sealed class DrawOrderTests
{
    private static GameRun Run(Action<Scene> build) =>
        new(
            new RunOptions
            {
                Scenes = [new SceneDefinition("first", build)],
                Store = new DictionaryStore(),
                Art = new ArtCatalog([new SpriteArt("tile", "<svg/>", 1, 1)]),
                Layers = new LayerMatrix(),
                Log = GameLog.Recording(new List<string>()),
            }
        );

    private static DrawList Frame(GameRun run, int frame) =>
        run.Frame(frame * 0.02, new DateTime(2026, 1, 1), 1280, 720);

    /// <summary>The drawn pictures, by the red channel each was tinted with.</summary>
    private static int[] Painted(DrawList list) =>
        list.Sprites.Select(s => (int)MathF.Round(s.Color.R * 100)).ToArray();

    [Fact]
    public void Pictures_that_come_and_go_are_painted_as_a_fresh_sort_would_order_them()
    {
        // Picture n is tinted n / 100 and placed by a layer and order that interleave with creation.
        var pictures = new List<(SceneObject Object, SpriteView View)>();
        var run = Run(scene =>
        {
            scene.Create("camera").Add(new Camera { OrthographicSize = 5 });
            for (var n = 0; n < 12; n++)
            {
                var o = scene.Create("p" + n, active: n % 3 != 0);
                var v = o.Add(
                    new SpriteView
                    {
                        Art = "tile",
                        Color = new Rgba(n / 100f, 0, 0, 1),
                        SortingLayer = SortKeys.Layers[n % 3],
                        Order = (n * 7) % 5 - 2,
                    }
                );
                pictures.Add((o, v));
            }
        });
        int[] Expected() =>
            pictures
                .Where(p => p.Object.ActiveInScene)
                .OrderBy(p => SortKeys.LayerIndex(p.View.SortingLayer))
                .ThenBy(p => p.View.Order)
                .ThenBy(p => p.View.Sequence)
                .Select(p => (int)MathF.Round(p.View.Color.R * 100))
                .ToArray();

        var frame = 0;
        Assert.Equal(Expected(), Painted(Frame(run, frame++)));
        // Each row changes the set between two frames: some come, some go, some both at once.
        int[][] switches =
        [
            [0],
            [3, 6, 9],
            [1, 4],
            [0, 1, 2, 3, 4, 5],
            [11],
            [2, 5, 7, 8, 10],
        ];
        foreach (var row in switches)
        {
            foreach (var n in row)
                pictures[n].Object.SetActive(!pictures[n].Object.ActiveSelf);
            Assert.Equal(Expected(), Painted(Frame(run, frame++)));
        }
        // A picture made during play, at the front of the back layer, and one whose order then changes.
        var late = run.Scene.Create("late");
        pictures.Add(
            (
                late,
                late.Add(
                    new SpriteView
                    {
                        Art = "tile",
                        Color = new Rgba(0.5f, 0, 0, 1),
                        SortingLayer = "Background",
                        Order = 9,
                    }
                )
            )
        );
        Assert.Equal(Expected(), Painted(Frame(run, frame++)));
        pictures[4].View.Order = -9;
        pictures[7].Object.SetActive(!pictures[7].Object.ActiveSelf);
        Assert.Equal(Expected(), Painted(Frame(run, frame++)));
    }

    [Fact]
    public void What_hangs_under_a_moved_object_moves_with_it_drawn_and_touched()
    {
        SceneObject rig = null!,
            holder = null!,
            picture = null!;
        var run = Run(scene =>
        {
            scene.Create("camera").Add(new Camera { OrthographicSize = 5 });
            rig = scene.Create("rig");
            holder = scene.Create("holder", rig);
            picture = scene.Create("picture", holder);
            picture.LocalPosition = new Vector2(1, 0);
            picture.Add(new SpriteView { Art = "tile" });
        });
        Frame(run, 0);
        // A rig with nothing physical under it, moved: its picture follows, 72 pixels a unit.
        rig.Position = new Vector2(2, 0);
        var list = Frame(run, 1);
        Assert.Equal(640 + 3 * 72, Assert.Single(list.Sprites).Transform.M31, 0.01f);
        // A collider then put under it moves with the next move too.
        var box = holder.Add(new BoxCollider());
        Frame(run, 2);
        rig.Position = new Vector2(-2, 0);
        list = Frame(run, 3);
        Assert.Equal(640 - 1 * 72, Assert.Single(list.Sprites).Transform.M31, 0.01f);
        Assert.Same(box, run.Scene.Physics.OverlapPoint(new Vector2(-2, 0)));
        Assert.Null(run.Scene.Physics.OverlapPoint(new Vector2(2, 0)));
    }
}
