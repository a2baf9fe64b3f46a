/*
 * Draws one vertical line in a bare scene and looks at the pieces it becomes in the frame's draw
 * list. `Draw` builds the scene and returns that list, and `Distance` ranks the pieces so that a
 * test can pick the one nearest either end of the line. A blend of two colours has to be split
 * into several pieces, while a single colour must not be.
 */
using System.Numerics;
using Flickblade.Platform.Drawing;
using Flickblade.Tests.Support;

namespace Flickblade.Tests.Platform.Drawing;

public sealed class LineBlendTests
{
    private static DrawList Draw(Rgba start, Rgba end)
    {
        var run = Bare.Run(scene =>
        {
            var camera = scene.Create("camera");
            camera.Add(new Camera { OrthographicSize = 5 });
            var band = scene.Create("band");
            var line = band.Add(
                new LineView
                {
                    StartColor = start,
                    EndColor = end,
                    StartWidth = 1,
                    EndWidth = 1,
                }
            );
            line.SetPoint(0, new Vector2(0, -4));
            line.SetPoint(1, new Vector2(0, 4));
        });
        return run.Frame(Bare.Frame, new DateTime(2026, 1, 1), 1280, 720);
    }

    [Fact]
    public void A_two_colour_line_runs_from_its_start_colour_at_the_first_point_to_its_end_colour_at_the_last()
    {
        var lines = Draw(new Rgba(0, 0, 0), new Rgba(1, 1, 1)).Lines;
        Assert.True(lines.Count > 4);
        // The smallest value wins for both ends: the negated Y finds the lowest piece, the plain Y
        // the highest.
        var first = lines.MinBy(l => Distance(l, 0));
        var last = lines.MinBy(l => Distance(l, 1));
        // Each piece has one colour, so the end pieces only come near black and white; hence 0.1
        // and 0.9 instead of exact values.
        Assert.True(first.Color.R < 0.1f, $"start {first.Color}");
        Assert.True(last.Color.R > 0.9f, $"end {last.Color}");
        Assert.All(lines, l => Assert.InRange(l.Color.R, 0, 1));
    }

    [Fact]
    public void A_one_colour_line_stays_one_piece()
    {
        var red = new Rgba(1, 0, 0);
        var lines = Draw(red, red).Lines;
        Assert.Equal(red, Assert.Single(lines).Color);
    }

    // Screen y grows downward: the first point (world y -4) is drawn lowest.
    private static float Distance(LineItem l, int end) =>
        end == 0 ? -l.Points[0].Y : l.Points[l.Count - 1].Y;
}
