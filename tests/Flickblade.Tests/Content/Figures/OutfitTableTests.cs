/*
 * Checks the outfit table against the drawings it names. One test looks up the art name of each
 * character and piece, and the other strips the colours from the SVG text of each kind and looks
 * for folders whose remaining text is identical.
 */
using System.Text.RegularExpressions;
using Flickblade.Content.Art;
using Flickblade.Content.Figures;
using Flickblade.Game.FighterDisplay;

namespace Flickblade.Tests.Content.Figures;

/// <summary>The 28 outfits: every piece has a picture, and no character is another one in other colours.</summary>
public sealed partial class OutfitTableTests
{
    [Fact]
    public void Every_piece_of_every_character_has_a_picture_in_the_art_table()
    {
        var art = ArtTable.All().ToDictionary(a => a.Name);
        for (var c = 1; c <= OutfitFamily.Characters; c++)
        for (var p = 0; p < OutfitFamily.Pieces; p++)
            Assert.True(art.ContainsKey(OutfitTable.Art(c, p)), $"character {c} piece {p}");
    }

    /// <summary>
    /// Removes six-digit hex fills and strokes and numeric opacities, so fill="#aa3300" d="M0 0"
    /// keeps only its d attribute. Colours written in another form stay in the text and count as a
    /// difference.
    /// </summary>
    [GeneratedRegex("(fill|stroke)=\"#[0-9a-fA-F]{6}\"|opacity=\"[0-9.]+\"")]
    private static partial Regex Colours();

    [Fact]
    public void No_character_is_a_recolouring_of_another()
    {
        foreach (var (kind, _, _) in OutfitTable.Kinds)
        {
            // Each kind is compared by itself, so two folders that share one drawing fail even
            // when their other kinds differ.
            var shapes = OutfitTable
                .Folders.Select(folder =>
                    (
                        folder,
                        shape: Colours().Replace(ArtTable.ReadSvg($"outfit/{folder}/{kind}"), "")
                    )
                )
                .GroupBy(x => x.shape)
                .Where(g => g.Count() > 1)
                .Select(g => string.Join(" and ", g.Select(x => x.folder)));
            Assert.True(!shapes.Any(), $"{kind}: the same shapes in " + string.Join("; ", shapes));
        }
    }
}
