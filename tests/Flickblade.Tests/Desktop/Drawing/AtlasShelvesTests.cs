using Flickblade.Desktop.Drawing;
using Xunit;

namespace Flickblade.Tests.Desktop.Drawing;

/// <summary>
/// Rectangles placed on a page never overlap nor leave it, and the room they give back is found again,
/// however the sizes come: over long play pictures of every size are made and let go.
/// </summary>
public sealed class AtlasShelvesTests
{
    private const int Page = 1024;

    private static bool Overlap((int X, int Y, int W, int H) a, (int X, int Y, int W, int H) b) =>
        a.X < b.X + b.W && b.X < a.X + a.W && a.Y < b.Y + b.H && b.Y < a.Y + a.H;

    public static TheoryData<string, int> Mixes =>
        new()
        {
            // What is measured: a mix of sizes, placed and given back in a seeded order.
            { "small pictures and texts of every width", 1 },
            { "panels beside icons", 2 },
            { "texts that come and go", 3 },
        };

    [Theory]
    [MemberData(nameof(Mixes))]
    public void What_is_placed_never_overlaps_and_what_is_given_back_is_found_again(
        string mix,
        int seed
    )
    {
        var random = new Random(seed);
        var shelves = new AtlasShelves(Page, Page);
        var held = new List<(int X, int Y, int W, int H)>();
        for (var round = 0; round < 2000; round++)
        {
            if (held.Count > 0 && random.Next(3) == 0)
            {
                var i = random.Next(held.Count);
                shelves.Free(held[i].X, held[i].Y, held[i].W);
                held.RemoveAt(i);
                continue;
            }
            var (w, h) = seed switch
            {
                1 => (1 << random.Next(2, 9), 1 << random.Next(2, 9)),
                2 => (random.Next(2) == 0 ? (528, 144) : (80, 80)),
                _ => (random.Next(8, 400), random.Next(12, 60)),
            };
            if (!shelves.TryPlace(w, h, out var x, out var y))
                continue;
            var placed = (x, y, w, h);
            Assert.True(
                x % AtlasShelves.Cell == 0 && y % AtlasShelves.Cell == 0,
                $"{mix}: {placed} is off the cells."
            );
            Assert.True(
                x >= 0 && y >= 0 && x + w <= Page && y + h <= Page,
                $"{mix}: {placed} leaves the page."
            );
            var other = held.FirstOrDefault(o => Overlap(o, placed));
            Assert.True(other == default, $"{mix}: {placed} overlaps {other}.");
            held.Add(placed);
        }
        Assert.Equal(held.Count, shelves.Placed);
        foreach (var r in held)
            shelves.Free(r.X, r.Y, r.W);

        // All given back, the whole page is one free stretch again.
        Assert.True(
            shelves.TryPlace(Page, Page, out var fx, out var fy),
            $"{mix}: the page stayed cut up."
        );
        Assert.Equal((0, 0), (fx, fy));
    }

    [Fact]
    public void A_full_page_refuses_and_takes_the_same_size_where_one_was_given_back()
    {
        var shelves = new AtlasShelves(64, 64);
        var placed = new List<(int, int)>();
        while (shelves.TryPlace(16, 16, out var x, out var y))
            placed.Add((x, y));

        Assert.Equal(16, placed.Count);
        Assert.False(shelves.TryPlace(8, 8, out _, out _));
        shelves.Free(32, 16, 16);
        Assert.True(shelves.TryPlace(16, 16, out var ax, out var ay));
        Assert.Equal((32, 16), (ax, ay));
        Assert.False(shelves.TryPlace(65, 8, out _, out _));
    }
}
