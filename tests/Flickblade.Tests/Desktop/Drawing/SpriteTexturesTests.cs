using Flickblade.Desktop.Drawing;
using Xunit;

namespace Flickblade.Tests.Desktop.Drawing;

/// <summary>
/// Past the budget, an earlier scene's textures are let go, the largest first, before this scene's drawn
/// longest ago; pictures that scene after scene shows again are let go last, within their own allowance.
/// </summary>
public sealed class SpriteTexturesTests
{
    private const long Mb = 1L << 20;

    // Frame 1000 of a scene that began at frame 900.
    private static List<string> LetGo(
        long bytes,
        params (string Name, long Bytes, long LastUsed)[] held
    ) =>
        SpriteTextures.ToLetGo(
            [.. held.Select(h => (h.Name, h.Bytes, h.LastUsed, Scenes: 1))],
            bytes,
            frame: 1000,
            sceneBegan: 900
        );

    public static TheoryData<string, long, (string, long, long, int)[], string[]> NextFights =>
        new()
        {
            {
                // A new arena's first frame: the last arena's backdrops and its own small picture go;
                // the result panel and its button, drawn in every fight, stay for this fight's end.
                "a fight in a new arena",
                SpriteTextures.KeptBytes + 16 * Mb,
                [
                    ("volcano/near", 7 * Mb, 1000, 1),
                    ("volcano/far", 7 * Mb, 1000, 1),
                    ("meadow/trees", 7 * Mb, 899, 1),
                    ("meadow/hills", 7 * Mb, 899, 1),
                    ("meadow/sun", Mb / 3, 899, 1),
                    ("ui/panel/medium", 3 * Mb, 899, 4),
                    ("ui/button/normal", Mb / 3, 899, 4),
                    ("figure/head", Mb / 8, 1000, 4),
                ],
                ["meadow/trees", "meadow/hills", "meadow/sun"]
            },
            {
                // A fight that alone holds more than the budget still keeps the panels.
                "a fight larger than the budget",
                SpriteTextures.KeptBytes + 12 * Mb,
                [
                    ("jungle/near", 7 * Mb, 1000, 1),
                    ("jungle/far", 7 * Mb, 1000, 1),
                    ("jungle/canopy", 7 * Mb, 1000, 1),
                    ("jungle/sky", 6 * Mb, 1000, 1),
                    ("ui/panel/medium", 3 * Mb, 899, 4),
                    ("ui/button/normal", Mb / 3, 899, 4),
                ],
                []
            },
            {
                // Past their allowance, pictures shown again go the largest first: an arena seen
                // twice before the panels.
                "memory still bounded",
                SpriteTextures.KeptBytes + SpriteTextures.RecurringBytes + 5 * Mb,
                [
                    ("ui/panel/medium", 3 * Mb, 899, 9),
                    ("meadow/trees", 7 * Mb, 880, 2),
                    ("ui/button/normal", Mb / 3, 899, 9),
                ],
                ["meadow/trees"]
            },
            {
                // Among pictures shown again, those of fewer scenes go first: arenas, weapons and
                // outfits met a few times, not the panel that every fight shows.
                "many fights in",
                SpriteTextures.KeptBytes + 30 * Mb,
                [
                    ("ui/panel/medium", 3 * Mb, 899, 13),
                    ("ice/near", 7 * Mb, 899, 6),
                    ("ice/far", 7 * Mb, 899, 6),
                    ("weapon/hammer", 3 * Mb, 850, 3),
                    ("meadow/earth", 3 * Mb, 880, 2),
                ],
                ["meadow/earth", "weapon/hammer", "ice/near", "ice/far"]
            },
            {
                // A picture of one earlier scene goes before a larger one shown again, drawn longer ago.
                "a one-off picture",
                SpriteTextures.KeptBytes + 2 * Mb,
                [("ui/panel/medium", 3 * Mb, 850, 3), ("shop/banner", 2 * Mb, 899, 1)],
                ["shop/banner"]
            },
        };

    [Theory]
    [MemberData(nameof(NextFights))]
    public void Pictures_that_every_scene_shows_again_are_kept_between_scenes(
        string what,
        long bytes,
        (string, long, long, int)[] held,
        string[] expected
    )
    {
        Assert.True(
            expected.SequenceEqual(
                SpriteTextures.ToLetGo([.. held], bytes, frame: 1000, sceneBegan: 900)
            ),
            what
        );
    }

    [Fact]
    public void Within_the_budget_nothing_goes()
    {
        Assert.Empty(LetGo(SpriteTextures.KeptBytes, ("old-arena/sky", 10 * Mb, 100)));
    }

    [Fact]
    public void An_earlier_scenes_pictures_go_though_drawn_lately_and_this_scenes_stay()
    {
        var over = SpriteTextures.KeptBytes + 5 * Mb;
        var names = LetGo(
            over,
            ("panel/hidden", 3 * Mb, 905),
            ("arena/far", 7 * Mb, 899),
            ("arena/near", 7 * Mb, 850),
            ("figure/head", 1 * Mb, 1000)
        );
        // The older of the two earlier-scene textures first, and no more once under the budget.
        Assert.Equal(["arena/near"], names);
    }

    [Fact]
    public void An_earlier_arenas_backdrop_goes_before_a_smaller_panel_drawn_longer_ago()
    {
        var names = LetGo(
            SpriteTextures.KeptBytes + 5 * Mb,
            ("ui/panel/medium", 3 * Mb, 880),
            ("ui/button", 1 * Mb, 870),
            ("old-arena/far", 7 * Mb, 899)
        );
        Assert.Equal(["old-arena/far"], names);
    }

    [Fact]
    public void A_texture_of_this_scene_goes_only_once_it_has_not_been_drawn_for_a_while()
    {
        const long frame = 5000;
        var names = SpriteTextures.ToLetGo(
            [
                ("menu/now", 3 * Mb, frame, 1),
                ("menu/hidden-panel", 3 * Mb, frame - SpriteTextures.KeptFrames, 1),
                ("menu/old-tab", 2 * Mb, frame - SpriteTextures.KeptFrames - 1, 1),
                ("menu/older-tab", 3 * Mb, 10, 1),
            ],
            SpriteTextures.KeptBytes + 4 * Mb,
            frame,
            sceneBegan: 0
        );
        Assert.Equal(["menu/older-tab", "menu/old-tab"], names);
    }

    public static TheoryData<int[], int> FrameShares =>
        new()
        {
            { [], 0 },
            // A picture larger than a frame's share is still made, alone.
            { [2048, 1024, 64, 64], 1 },
            // Four quarters fill the share exactly; the fifth waits for the next batch.
            { [256, 256, 256, 256, 256, 256, 256, 256, 256, 256], 4 },
            { [64, 128, 512, 512], 1 },
            { [64, 128, 128, 64], 2 },
        };

    [Theory]
    [MemberData(nameof(FrameShares))]
    public void A_batch_of_new_pictures_takes_them_in_order_up_to_its_share(int[] sides, int made)
    {
        var sizes = Enumerable
            .Range(0, sides.Length / 2)
            .Select(i => (sides[2 * i], sides[2 * i + 1]));
        Assert.Equal(made, SpriteTextures.NextBatch(sizes));
    }
}
