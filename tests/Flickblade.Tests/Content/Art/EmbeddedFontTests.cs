/*
 * Opens each font as a manifest resource of the assembly that holds ArtTable, has SkiaSharp parse
 * it, and checks the family name, the glyphs for a fixed character list and a non-zero text width.
 */
using SkiaSharp;
using Xunit;

namespace Flickblade.Tests.Content.Art;

/// <summary>Both typefaces are embedded, load, and cover the characters the game writes.</summary>
public sealed class EmbeddedFontTests
{
    [Theory]
    [InlineData(
        "fonts/LilitaOne-Regular.ttf",
        "Lilita One",
        "ABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789!?.,:-+%'"
    )]
    [InlineData("fonts/Inter-SemiBold.ttf", "Inter", "ABCXYZabcxyz0123456789!?.,:;-+%'()/")]
    public void Font_loads_and_has_every_glyph_it_is_used_for(
        string resource,
        string family,
        string text
    )
    {
        using var stream =
            typeof(Flickblade.Content.Art.ArtTable).Assembly.GetManifestResourceStream(resource)
            ?? throw new Xunit.Sdk.XunitException($"{resource} is not embedded");
        using var typeface = SKTypeface.FromStream(stream);
        Assert.True(typeface != null, $"{resource} does not load as a font");
        Assert.StartsWith(family, typeface.FamilyName, StringComparison.Ordinal);
        using var font = new SKFont(typeface, 32);
        var glyphs = font.GetGlyphs(text);
        // Glyph id 0 is a font's missing-glyph entry, so it marks an uncovered character. Pairing
        // by index works because each listed character is one UTF-16 unit and yields one glyph.
        var missing = text.Where((_, i) => glyphs[i] == 0).ToArray();
        Assert.True(missing.Length == 0, $"{resource} has no glyph for: {new string(missing)}");
        Assert.True(font.MeasureText("AW") > 0, $"{resource} measures text as empty");
    }
}
