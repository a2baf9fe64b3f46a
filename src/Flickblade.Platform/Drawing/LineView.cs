using System.Numerics;

namespace Flickblade.Platform.Drawing;

/// <summary>A line through points, in world space or in its object's space, with round ends.</summary>
public sealed class LineView : Renderer
{
    private Vector2[] points = new Vector2[2];

    /// <summary>Points are world positions when true, else positions in the object's space.</summary>
    public bool WorldSpace { get; set; } = true;

    public float StartWidth { get; set; } = 0.1f;

    public float EndWidth { get; set; } = 0.1f;

    /// <summary>Colours at the first and the last point, blended along the line and tinted by <see cref="Renderer.Color"/>.</summary>
    public Rgba StartColor { get; set; } = Rgba.White;

    public Rgba EndColor { get; set; } = Rgba.White;

    public int PointCount { get; private set; } = 2;

    public void SetPointCount(int count)
    {
        PointCount = Math.Max(0, count);
        if (points.Length < PointCount)
            Array.Resize(ref points, PointCount);
    }

    /// <summary>Makes room for <paramref name="count"/> points without changing the line, so a pooled line grows nothing when shown.</summary>
    public void Reserve(int count)
    {
        if (points.Length < count)
            Array.Resize(ref points, count);
    }

    public void SetPoint(int index, Vector2 p)
    {
        if (index >= points.Length)
            SetPointCount(index + 1);
        points[index] = p;
    }

    public Vector2 GetPoint(int index) => points[index];

    internal Vector2[] RawPoints => points;
}
