using System.Numerics;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;
using Flickblade.Platform.Ui;
using Flickblade.Tests.Support;

namespace Flickblade.Tests.Platform.Ui;

/// <summary>A scroll view's window clips its content in the picture and in the point query, switched on or off.</summary>
public sealed class ScrollViewTests
{
    /// <summary>A 10 x 4 window at the origin onto 40 units of content, with a word inside the window and one beyond it.</summary>
    private static GameRun Run(bool viewOn)
    {
        var run = Bare.Run(scene =>
        {
            var camera = scene.Create("Camera");
            camera.Tag = Camera.MainTag;
            camera.Add(new Camera { OrthographicSize = 10 });
            var list = scene.Create("List");
            var content = scene.Create("Content", list);
            foreach (var (name, x) in new[] { ("In", 2f), ("Out", 20f), ("End", 39f) })
            {
                var o = scene.Create(name, content);
                o.LocalPosition = new Vector2(x, 0);
                o.Add(new BoxCollider { Size = new Vector2(1, 1) });
                o.Add(new WorldText { Text = name });
            }
            list.Add(
                new ScrollView
                {
                    Content = content,
                    ContentWidth = 40,
                    ViewportSize = new Vector2(10, 4),
                    Enabled = viewOn,
                }
            );
        });
        run.Frames(1);
        return run;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Content_beyond_the_window_is_not_drawn_there_and_takes_no_touch(bool viewOn)
    {
        var run = Run(viewOn);
        var picture = run.Frame(Bare.Frame, new DateTime(2026, 1, 1), 1280, 720);
        // The window spans x -5..5 and y -2..2 of a view 20 units high: 36 pixels a unit.
        var window = new Rectangle(640 - 5 * 36, 360 - 2 * 36, 10 * 36, 4 * 36);
        foreach (var text in picture.Texts)
            Assert.Equal(window, text.Clip);
        var outside = picture.Texts.Single(t => t.Text == "Out");
        Assert.False(
            window.Contains(outside.Anchor),
            "The word beyond the window should lie outside it."
        );

        var physics = run.Scene.Physics;
        Assert.Equal("In", physics.OverlapPoint(new Vector2(-3, 0))?.Object.Name);
        Assert.Null(physics.OverlapPoint(new Vector2(15, 0)));
    }

    [Fact]
    public void The_position_puts_either_end_of_the_content_at_the_window_edge()
    {
        var run = Run(viewOn: true);
        var view = run.Scene.Find("List")!.Get<ScrollView>()!;
        view.HorizontalNormalizedPosition = 1;
        Assert.Equal(4f, run.Scene.Find("End")!.Position.X, 3);
        Assert.Equal("End", run.Scene.Physics.OverlapPoint(new Vector2(4, 0))?.Object.Name);
        Assert.Null(run.Scene.Physics.OverlapPoint(new Vector2(-13, 0)));

        view.HorizontalNormalizedPosition = 0;
        Assert.Equal(-3f, run.Scene.Find("In")!.Position.X, 3);
    }
}
