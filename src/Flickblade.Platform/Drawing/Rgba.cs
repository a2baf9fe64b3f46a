/*
 * An immutable colour value whose operations return new colours and never clamp, so channels leave
 * 0 to 1 when the inputs push them out.
 */
namespace Flickblade.Platform.Drawing;

/// <summary>A colour as four floats from 0 to 1, not premultiplied.</summary>
public readonly record struct Rgba(float R, float G, float B, float A = 1f)
{
    public static readonly Rgba White = new(1, 1, 1, 1);
    public static readonly Rgba Black = new(0, 0, 0, 1);
    public static readonly Rgba Clear = new(0, 0, 0, 0);

    public Rgba WithAlpha(float a) => new(R, G, B, a);

    public static Rgba operator *(Rgba a, Rgba b) =>
        new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>Reads "#rrggbb" or "#rrggbbaa".</summary>
    public static Rgba Hex(string hex)
    {
        var s = hex.TrimStart('#');
        // Each pair of hex digits becomes 0 to 1: "80" is 128 / 255, about 0.502. Fewer than six
        // digits, or a non-hex one, throws.
        float Part(int i) => Convert.ToInt32(s.Substring(i, 2), 16) / 255f;
        return new Rgba(Part(0), Part(2), Part(4), s.Length >= 8 ? Part(6) : 1f);
    }

    /// <summary>
    /// A t outside 0 to 1 extrapolates past a or b.
    /// </summary>
    public static Rgba Lerp(Rgba a, Rgba b, float t) =>
        new(
            a.R + (b.R - a.R) * t,
            a.G + (b.G - a.G) * t,
            a.B + (b.B - a.B) * t,
            a.A + (b.A - a.A) * t
        );
}
