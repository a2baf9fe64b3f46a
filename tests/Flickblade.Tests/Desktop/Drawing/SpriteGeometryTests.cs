using System.Numerics;
using Flickblade.Desktop.Drawing;
using Flickblade.Platform.Drawing;
using Xunit;

namespace Flickblade.Tests.Desktop.Drawing;

/// <summary>
/// The window leaves out a sprite that can paint nothing on its screen or in its clip, and only such a
/// sprite: a quad that reaches a single pixel of the area is drawn.
/// </summary>
public sealed class SpriteGeometryTests
{
    private static readonly Rectangle Screen = new(0, 0, 1280, 720);

    public static TheoryData<string, float[], bool> Quads =>
        new()
        {
            // Corners as top left, top right, bottom left, bottom right.
            { "on the screen", [100, 100, 300, 100, 100, 200, 300, 200], true },
            {
                "a far layer's tile left of it",
                [-2798, 212, -494, 212, -2798, 572, -494, 572],
                false
            },
            { "a deep layer's tile below it", [-32, 877, 1552, 877, -32, 2317, 1552, 2317], false },
            { "a tile across its right edge", [1000, 212, 3304, 212, 1000, 572, 3304, 572], true },
            { "ending on its left edge", [-200, 0, 0, 0, -200, 100, 0, 100], false },
            {
                "a turned beam whose corners all lie outside",
                [-50, -40, -40, -50, 1330, 760, 1340, 750],
                true
            },
        };

    [Theory]
    [MemberData(nameof(Quads))]
    public void A_sprite_is_drawn_when_it_can_reach_a_pixel_of_the_screen(
        string what,
        float[] c,
        bool drawn
    )
    {
        var touches = SpriteGeometry.Touches(
            new Vector2(c[0], c[1]),
            new Vector2(c[2], c[3]),
            new Vector2(c[4], c[5]),
            new Vector2(c[6], c[7]),
            Screen
        );
        Assert.True(touches == drawn, what);
    }

    [Fact]
    public void A_sprite_outside_its_clip_is_left_out_though_on_the_screen()
    {
        var list = new Rectangle(400, 200, 480, 300);
        Assert.False(
            SpriteGeometry.Touches(new(400, 520), new(880, 520), new(400, 600), new(880, 600), list)
        );
        Assert.True(
            SpriteGeometry.Touches(new(400, 490), new(880, 490), new(400, 560), new(880, 560), list)
        );
    }
}
