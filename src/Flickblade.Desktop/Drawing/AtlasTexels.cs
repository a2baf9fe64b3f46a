namespace Flickblade.Desktop.Drawing;

/// <summary>
/// The texel work of an atlas page, apart from the device: a picture's level laid into its place with a
/// border that repeats its edge texels, and the page's smaller levels made from the one above. Texels are
/// premultiplied RGBA, four bytes each, rows without padding.
/// </summary>
public static class AtlasTexels
{
    /// <summary>
    /// Fills a <paramref name="slotWidth"/> x <paramref name="slotHeight"/> block with the
    /// <paramref name="width"/> x <paramref name="height"/> <paramref name="level"/> placed
    /// <paramref name="border"/> texels in from its top left, and every texel around it a copy of the
    /// nearest edge texel: sampled between its edges, the block gives what the picture alone gives when
    /// sampling clamps to its edges.
    /// </summary>
    public static void Bordered(
        ReadOnlySpan<byte> level,
        int width,
        int height,
        int border,
        Span<byte> slot,
        int slotWidth,
        int slotHeight
    )
    {
        for (var y = 0; y < slotHeight; y++)
        {
            var from = level.Slice(Math.Clamp(y - border, 0, height - 1) * width * 4, width * 4);
            var row = slot.Slice(y * slotWidth * 4, slotWidth * 4);
            var left = Math.Clamp(border, 0, slotWidth);
            var inside = Math.Clamp(slotWidth - left, 0, width);
            for (var x = 0; x < left; x++)
                from[..4].CopyTo(row.Slice(x * 4, 4));
            from[..(inside * 4)].CopyTo(row.Slice(left * 4));
            for (var x = left + inside; x < slotWidth; x++)
                from.Slice((width - 1) * 4, 4).CopyTo(row.Slice(x * 4, 4));
        }
    }

    /// <summary>
    /// Makes the texels of <paramref name="below"/> (half the size of <paramref name="above"/>, at least one
    /// texel on each side) in the texel rectangle (<paramref name="x0"/>, <paramref name="y0"/>) to
    /// (<paramref name="x1"/>, <paramref name="y1"/>), exclusive, each the rounded mean of the texels of
    /// <paramref name="above"/> it covers.
    /// </summary>
    public static void Halve(
        ReadOnlySpan<byte> above,
        int aboveWidth,
        int aboveHeight,
        Span<byte> below,
        int belowWidth,
        int x0,
        int y0,
        int x1,
        int y1
    )
    {
        var (sx, sy) = (aboveWidth > 1 ? 2 : 1, aboveHeight > 1 ? 2 : 1);
        var count = sx * sy;
        for (var y = y0; y < y1; y++)
        for (var x = x0; x < x1; x++)
        for (var c = 0; c < 4; c++)
        {
            var sum = 0;
            for (var dy = 0; dy < sy; dy++)
            for (var dx = 0; dx < sx; dx++)
                sum += above[((y * sy + dy) * aboveWidth + x * sx + dx) * 4 + c];
            below[(y * belowWidth + x) * 4 + c] = (byte)((sum + count / 2) / count);
        }
    }
}
