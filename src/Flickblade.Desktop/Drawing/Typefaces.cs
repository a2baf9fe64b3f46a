using System.Reflection;
using Flickblade.Content;
using Flickblade.Platform.Drawing;
using SkiaSharp;

namespace Flickblade.Desktop.Drawing;

/// <summary>
/// The two typefaces, read from the font files that the content carries as resources. A missing file
/// falls back to the other face, then to Skia's own default, so text never stops the game.
/// </summary>
public sealed class Typefaces : IDisposable
{
    private const string DisplayPrefix = "fonts/LilitaOne";
    private const string BodyPrefix = "fonts/Inter";

    private Typefaces(SKTypeface display, SKTypeface body, bool fromContent)
    {
        Display = display;
        Body = body;
        FromContent = fromContent;
    }

    public SKTypeface Display { get; }

    public SKTypeface Body { get; }

    /// <summary>Whether at least one face came from the content's font files.</summary>
    public bool FromContent { get; }

    public SKTypeface For(FontFace face) => face == FontFace.Body ? Body : Display;

    /// <summary>Loads both faces from the content assembly.</summary>
    public static Typefaces Load() => Load(typeof(GameContent).Assembly);

    internal static Typefaces Load(Assembly content)
    {
        var display = FromResource(content, DisplayPrefix);
        var body = FromResource(content, BodyPrefix);
        var fallback = display ?? body ?? SKTypeface.Default;
        return new Typefaces(
            display ?? fallback,
            body ?? fallback,
            display is not null || body is not null
        );
    }

    private static SKTypeface? FromResource(Assembly content, string prefix)
    {
        var name = content
            .GetManifestResourceNames()
            .Where(n =>
                n.StartsWith(prefix, StringComparison.OrdinalIgnoreCase)
                && n.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase)
            )
            .Order(StringComparer.Ordinal)
            .FirstOrDefault();
        if (name is null)
            return null;
        using var stream = content.GetManifestResourceStream(name);
        if (stream is null)
            return null;
        using var copy = new MemoryStream();
        stream.CopyTo(copy);
        copy.Position = 0;
        return SKTypeface.FromStream(copy);
    }

    public void Dispose()
    {
        Display.Dispose();
        if (!ReferenceEquals(Body, Display))
            Body.Dispose();
    }
}
