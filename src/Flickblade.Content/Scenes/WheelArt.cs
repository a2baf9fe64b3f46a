using System.Globalization;
using System.Text;
using Flickblade.Platform.Drawing;

namespace Flickblade.Content.Scenes;

/// <summary>
/// The pictures of the prize wheel and the daily rewards. The disc is drawn from the slice table, so its
/// wedges and pegs sit exactly where the wheel lays its slices and pegs out.
/// </summary>
public static class WheelArt
{
    public const string Disc = "rewards/disc";
    public const string Pointer = "rewards/pointer";
    public const string Hub = "rewards/hub";
    public const string Gift = "rewards/gift";
    public const string WheelIcon = "rewards/wheel-icon";
    public const string Video = "rewards/video";
    public const string Claimed = "rewards/claimed";
    public const string Cell = "rewards/cell";

    /// <summary>The disc's size in canvas units and its parts' radii, in the same units.</summary>
    public const float DiscSize = 520;
    public const float RimRadius = 256;
    public const float FaceRadius = 240;
    public const float KnotRadius = 232;

    private static readonly string[] WedgeColours =
    [
        "#3b7be0",
        "#ffb020",
        "#e0453b",
        "#4cbf6b",
        "#8a5cf0",
        "#ff7a33",
        "#2bb8c9",
        "#f0508c",
    ];

    /// <summary>The disc; the other pictures are files of the art kit.</summary>
    public static IEnumerable<SpriteArt> All() =>
        [new(Disc, DiscSvg(WheelPanel.Prizes), DiscSize, DiscSize)];

    /// <summary>
    /// Equal wedges clockwise from the top, the first centred on it, each with a stud for its coin; a peg on every
    /// wedge's edge, where the wheel puts its pegs.
    /// </summary>
    public static string DiscSvg(IReadOnlyList<(int Coins, float Weight)> prizes)
    {
        var n = prizes.Count;
        var size = 360f / n;
        var c = DiscSize / 2;
        var svg = new StringBuilder();
        svg.Append(
            Invariant(
                $"<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 {DiscSize} {DiscSize}\" width=\"{DiscSize}\" height=\"{DiscSize}\">"
            )
        );
        svg.Append(
            Invariant($"<circle cx=\"{c}\" cy=\"{c + 6}\" r=\"{RimRadius}\" fill=\"#1d1d2b\"/>")
        );
        svg.Append(
            Invariant($"<circle cx=\"{c}\" cy=\"{c}\" r=\"{RimRadius}\" fill=\"#1d1d2b\"/>")
        );
        svg.Append(
            Invariant($"<circle cx=\"{c}\" cy=\"{c}\" r=\"{RimRadius - 6}\" fill=\"#ffd36b\"/>")
        );
        for (var i = 0; i < n; i++)
        {
            var from = -size / 2 + i * size;
            var to = from + size;
            var (x1, y1) = Point(c, FaceRadius, from);
            var (x2, y2) = Point(c, FaceRadius, to);
            svg.Append(
                Invariant(
                    $"<path d=\"M{c} {c} L{x1:0.##} {y1:0.##} A{FaceRadius} {FaceRadius} 0 0 1 {x2:0.##} {y2:0.##} Z\" fill=\"{WedgeColours[i % WedgeColours.Length]}\" stroke=\"#1d1d2b\" stroke-width=\"4\"/>"
                )
            );
            var mid = from + size / 2;
            var (cx, cy) = Point(c, FaceRadius * 0.88f, mid);
            svg.Append(
                Invariant(
                    $"<circle cx=\"{cx:0.##}\" cy=\"{cy:0.##}\" r=\"11\" fill=\"#ffb020\" stroke=\"#1d1d2b\" stroke-width=\"3\"/>"
                )
            );
        }
        for (var i = 0; i < n; i++)
        {
            var (px, py) = Point(c, KnotRadius, size / 2 + i * size);
            svg.Append(
                Invariant(
                    $"<circle cx=\"{px:0.##}\" cy=\"{py:0.##}\" r=\"10\" fill=\"#fff8ec\" stroke=\"#1d1d2b\" stroke-width=\"4\"/>"
                )
            );
        }
        svg.Append("</svg>");
        return svg.ToString();
    }

    /// <summary>The point <paramref name="r"/> from the centre at <paramref name="clockwise"/> degrees from the top, in the picture's y-down space.</summary>
    private static (float X, float Y) Point(float c, float r, float clockwise)
    {
        var a = clockwise * MathF.PI / 180f;
        return (c + r * MathF.Sin(a), c - r * MathF.Cos(a));
    }

    private static string Invariant(FormattableString s) =>
        s.ToString(CultureInfo.InvariantCulture);
}
