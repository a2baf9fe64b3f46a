namespace Flickblade.Desktop.Drawing;

/// <summary>
/// Where rectangles go on one atlas page, in whole cells of <see cref="Cell"/> texels: rows (shelves) of a
/// height, each filled from the left, with what is given back merged with its free neighbours. A shelf
/// left empty gives its height back to the page, so that pictures of many sizes, made and let go over
/// long play, keep finding room.
/// </summary>
public sealed class AtlasShelves
{
    /// <summary>Texels in a cell: every place and size on the page is a multiple of it.</summary>
    public const int Cell = 8;

    /// <summary>A shelf is taken for a rectangle only when no more than this part of its height is wasted.</summary>
    private const int MostWastedQuarters = 1;

    private readonly List<Shelf> shelves = new();

    /// <summary>Stretches of the page's height that no shelf holds, as (top, height) in cells.</summary>
    private readonly List<(int Top, int Height)> unshelved = new();

    private sealed class Shelf(int top, int height, int width)
    {
        public int Top { get; } = top;
        public int Height { get; } = height;

        /// <summary>Free stretches of the shelf as (left, width) in cells, left to right, none touching.</summary>
        public List<(int Left, int Width)> Free { get; } = [(0, width)];
    }

    public AtlasShelves(int width, int height)
    {
        if (width % Cell != 0 || height % Cell != 0 || width <= 0 || height <= 0)
            throw new ArgumentException("A page is a whole number of cells on each side.");
        (Width, Height) = (width, height);
        unshelved.Add((0, height / Cell));
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>Rectangles placed and not given back.</summary>
    public int Placed { get; private set; }

    /// <summary>
    /// Finds room for a <paramref name="width"/> x <paramref name="height"/> rectangle, each rounded up to
    /// whole cells; false when the page has none. The rectangle's top left is then at (x, y) in texels.
    /// </summary>
    public bool TryPlace(int width, int height, out int x, out int y)
    {
        (x, y) = (0, 0);
        if (width <= 0 || height <= 0 || width > Width || height > Height)
            return false;
        var (w, h) = (Cells(width), Cells(height));
        Shelf? best = null;
        var bestAt = -1;
        foreach (var shelf in shelves)
        {
            if (shelf.Height < h || (shelf.Height - h) * 4 > h * MostWastedQuarters + 4)
                continue;
            if (best is not null && shelf.Height >= best.Height)
                continue;
            var at = shelf.Free.FindIndex(f => f.Width >= w);
            if (at >= 0)
                (best, bestAt) = (shelf, at);
        }
        if (best is null)
        {
            var band = unshelved.FindIndex(b => b.Height >= h);
            if (band < 0)
                return false;
            var (top, left) = unshelved[band];
            if (left == h)
                unshelved.RemoveAt(band);
            else
                unshelved[band] = (top + h, left - h);
            best = new Shelf(top, h, Width / Cell);
            shelves.Add(best);
            bestAt = 0;
        }
        var (freeLeft, freeWidth) = best.Free[bestAt];
        if (freeWidth == w)
            best.Free.RemoveAt(bestAt);
        else
            best.Free[bestAt] = (freeLeft + w, freeWidth - w);
        (x, y) = (freeLeft * Cell, best.Top * Cell);
        Placed++;
        return true;
    }

    /// <summary>Gives back the rectangle placed at (x, y) with this width; its shelf goes when it empties.</summary>
    public void Free(int x, int y, int width)
    {
        var shelf =
            shelves.Find(s => s.Top * Cell == y)
            ?? throw new ArgumentException($"Nothing was placed at y {y}.");
        var (left, w) = (x / Cell, Cells(width));
        var free = shelf.Free;
        var at = 0;
        while (at < free.Count && free[at].Left < left)
            at++;
        free.Insert(at, (left, w));
        if (at + 1 < free.Count && free[at].Left + free[at].Width == free[at + 1].Left)
        {
            free[at] = (free[at].Left, free[at].Width + free[at + 1].Width);
            free.RemoveAt(at + 1);
        }
        if (at > 0 && free[at - 1].Left + free[at - 1].Width == free[at].Left)
        {
            free[at - 1] = (free[at - 1].Left, free[at - 1].Width + free[at].Width);
            free.RemoveAt(at);
        }
        Placed--;
        if (free is [(0, var all)] && all == Width / Cell)
        {
            shelves.Remove(shelf);
            GiveBack(shelf.Top, shelf.Height);
        }
    }

    private void GiveBack(int top, int height)
    {
        var at = 0;
        while (at < unshelved.Count && unshelved[at].Top < top)
            at++;
        unshelved.Insert(at, (top, height));
        if (at + 1 < unshelved.Count && top + height == unshelved[at + 1].Top)
        {
            unshelved[at] = (top, height + unshelved[at + 1].Height);
            unshelved.RemoveAt(at + 1);
        }
        if (at > 0 && unshelved[at - 1].Top + unshelved[at - 1].Height == top)
        {
            unshelved[at - 1] = (
                unshelved[at - 1].Top,
                unshelved[at - 1].Height + unshelved[at].Height
            );
            unshelved.RemoveAt(at);
        }
    }

    private static int Cells(int texels) => (texels + Cell - 1) / Cell;
}
