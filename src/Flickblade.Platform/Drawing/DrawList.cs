using System.Numerics;

namespace Flickblade.Platform.Drawing;

/// <summary>How text lines up against its anchor point.</summary>
public enum TextAlign
{
    Left,
    Center,
    Right,
}

/// <summary>The two typefaces the game draws text in.</summary>
public enum FontFace
{
    /// <summary>The bold display face, drawn in capitals for titles and buttons.</summary>
    Display,

    /// <summary>The plain face for small print.</summary>
    Body,
}

/// <summary>
/// A sprite to draw. The picture covers, in its own space (y up), x from -PivotX * Width to
/// (1 - PivotX) * Width and y from -PivotY * Height to (1 - PivotY) * Height of its
/// <see cref="SpriteArt"/>; <see cref="Transform"/> takes that space to screen pixels
/// (origin top left, y down). <see cref="Color"/> multiplies the picture's colours.
/// </summary>
public readonly record struct SpriteItem(
    string Art,
    Matrix3x2 Transform,
    Rgba Color,
    Rectangle? Clip
);

/// <summary>A polyline in screen pixels with round joins and caps.</summary>
public readonly record struct LineItem(
    Vector2[] Points,
    int Count,
    float StartWidth,
    float EndWidth,
    Rgba Color,
    Rectangle? Clip
);

/// <summary>
/// A text in screen pixels: the anchor is the middle of the line's height at its start, centre or
/// end. A text wider than <see cref="MaxWidth"/> (when above 0) is drawn smaller to fit.
/// </summary>
public readonly record struct TextItem(
    string Text,
    FontFace Face,
    float SizePixels,
    Vector2 Anchor,
    TextAlign Align,
    float RotationRadians,
    Rgba Color,
    Rgba Outline,
    float OutlinePixels,
    float MaxWidth,
    Rectangle? Clip
);

/// <summary>A filled screen rectangle, for fades and backdrops.</summary>
public readonly record struct FillItem(Rectangle Area, Rgba Top, Rgba Bottom);

/// <summary>A rectangle in screen pixels.</summary>
public readonly record struct Rectangle(float X, float Y, float Width, float Height)
{
    public bool Contains(Vector2 p) => p.X >= X && p.X < X + Width && p.Y >= Y && p.Y < Y + Height;
}

/// <summary>What kind of thing one entry of a <see cref="DrawList"/> draws.</summary>
public enum DrawKind : byte
{
    Sprite,
    Line,
    Text,
    Fill,
}

/// <summary>
/// One frame's picture: entries in the order they are to be painted, back to front,
/// all in screen pixels of the <see cref="Width"/> x <see cref="Height"/> screen.
/// Reused from frame to frame, so a host must copy anything it keeps.
/// </summary>
public sealed class DrawList
{
    private readonly List<(DrawKind Kind, int Index)> order = new();

    public readonly List<SpriteItem> Sprites = new();
    public readonly List<LineItem> Lines = new();
    public readonly List<TextItem> Texts = new();
    public readonly List<FillItem> Fills = new();

    public int Width { get; internal set; }
    public int Height { get; internal set; }

    /// <summary>Colour the screen is cleared to before the first entry.</summary>
    public Rgba Background { get; set; } = Rgba.Black;

    public IReadOnlyList<(DrawKind Kind, int Index)> Order => order;

    public void Clear(int width, int height)
    {
        order.Clear();
        Sprites.Clear();
        Lines.Clear();
        Texts.Clear();
        Fills.Clear();
        Width = width;
        Height = height;
        Background = Rgba.Black;
    }

    /// <summary>Makes room for twice as many entries of each kind as this frame holds, and <paramref name="more"/> besides.</summary>
    internal void MakeRoom(int more)
    {
        order.EnsureCapacity(order.Count * 2 + more);
        Sprites.EnsureCapacity(Sprites.Count * 2 + more);
        Lines.EnsureCapacity(Lines.Count * 2 + more);
        Texts.EnsureCapacity(Texts.Count * 2 + more);
        Fills.EnsureCapacity(Fills.Count * 2 + more);
    }

    public void Add(in SpriteItem s)
    {
        order.Add((DrawKind.Sprite, Sprites.Count));
        Sprites.Add(s);
    }

    public void Add(in LineItem l)
    {
        order.Add((DrawKind.Line, Lines.Count));
        Lines.Add(l);
    }

    public void Add(in TextItem t)
    {
        order.Add((DrawKind.Text, Texts.Count));
        Texts.Add(t);
    }

    public void Add(in FillItem f)
    {
        order.Add((DrawKind.Fill, Fills.Count));
        Fills.Add(f);
    }
}
