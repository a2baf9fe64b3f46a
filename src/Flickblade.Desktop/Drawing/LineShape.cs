using System.Numerics;
using Flickblade.Platform.Drawing;
using SkiaSharp;

namespace Flickblade.Desktop.Drawing;

/// <summary>
/// A line's outline as a chain of discs, one at each point, joined by the trapezoids that touch each
/// pair: round joins and caps, and a width that tapers from start to end along the line's length.
/// </summary>
public sealed class LineShape
{
    private readonly List<(Vector2 Centre, float Radius)> discs = new();
    private readonly List<(Vector2 A, Vector2 B, Vector2 C, Vector2 D)> quads = new();

    public IReadOnlyList<(Vector2 Centre, float Radius)> Discs => discs;

    /// <summary>Each joining trapezoid, its corners in order around it.</summary>
    public IReadOnlyList<(Vector2 A, Vector2 B, Vector2 C, Vector2 D)> Quads => quads;

    public void Build(in LineItem line)
    {
        discs.Clear();
        quads.Clear();
        var n = Math.Min(line.Count, line.Points.Length);
        if (n < 1)
            return;
        var total = 0f;
        for (var i = 1; i < n; i++)
            total += Vector2.Distance(line.Points[i - 1], line.Points[i]);
        var along = 0f;
        for (var i = 0; i < n; i++)
        {
            if (i > 0)
                along += Vector2.Distance(line.Points[i - 1], line.Points[i]);
            var t = total > 0 ? along / total : 0;
            var width = line.StartWidth + (line.EndWidth - line.StartWidth) * t;
            discs.Add((line.Points[i], Math.Max(0, width) / 2));
        }
        for (var i = 1; i < n; i++)
            AddJoin(discs[i - 1], discs[i]);
    }

    private void AddJoin((Vector2 Centre, float Radius) a, (Vector2 Centre, float Radius) b)
    {
        var d = b.Centre - a.Centre;
        var length = d.Length();
        var s = (a.Radius - b.Radius) / Math.Max(length, 1e-6f);
        // When one disc holds the other there is no trapezoid; the larger disc covers both.
        if (length < 1e-4f || MathF.Abs(s) >= 1)
            return;
        d /= length;
        var normal = new Vector2(-d.Y, d.X);
        var c = MathF.Sqrt(1 - s * s);
        var up = -d * s + normal * c;
        var down = -d * s - normal * c;
        quads.Add(
            (
                a.Centre + up * a.Radius,
                b.Centre + up * b.Radius,
                b.Centre + down * b.Radius,
                a.Centre + down * a.Radius
            )
        );
    }

    /// <summary>How many edges a disc of that radius gets: enough that its outline looks round.</summary>
    public static int Segments(float radius) =>
        Math.Clamp((int)MathF.Ceiling(radius * 1.2f), 8, 64);

    /// <summary>The outline as one path whose parts all wind the same way, so the fill covers each pixel once.</summary>
    public SKPath ToPath()
    {
        using var path = new SKPathBuilder { FillType = SKPathFillType.Winding };
        foreach (var (c, r) in discs)
            if (r > 0)
                path.AddCircle(c.X, c.Y, r, SKPathDirection.Clockwise);
        foreach (var (a, b, c, d) in quads)
        {
            // Clockwise on screen (y down) is a positive cross product.
            var clockwise = Cross(b - a, c - a) > 0;
            path.MoveTo(a.X, a.Y);
            if (clockwise)
            {
                path.LineTo(b.X, b.Y);
                path.LineTo(c.X, c.Y);
                path.LineTo(d.X, d.Y);
            }
            else
            {
                path.LineTo(d.X, d.Y);
                path.LineTo(c.X, c.Y);
                path.LineTo(b.X, b.Y);
            }
            path.Close();
        }
        return path.Detach();
    }

    /// <summary>The outline as a triangle list, three points a triangle.</summary>
    public void Triangles(List<Vector2> into)
    {
        foreach (var (c, r) in discs)
        {
            if (r <= 0)
                continue;
            var n = Segments(r);
            var previous = c + new Vector2(r, 0);
            for (var i = 1; i <= n; i++)
            {
                var angle = i * MathF.Tau / n;
                var next = c + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * r;
                into.Add(c);
                into.Add(previous);
                into.Add(next);
                previous = next;
            }
        }
        foreach (var (a, b, c, d) in quads)
        {
            into.Add(a);
            into.Add(b);
            into.Add(c);
            into.Add(a);
            into.Add(c);
            into.Add(d);
        }
    }

    private static float Cross(Vector2 u, Vector2 v) => u.X * v.Y - u.Y * v.X;
}
