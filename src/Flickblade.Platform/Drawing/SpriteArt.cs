namespace Flickblade.Platform.Drawing;

/// <summary>
/// One picture that sprites can show: an SVG document and the size it takes in the world.
/// </summary>
/// <param name="Name">The name sprites use, such as "figure/limb".</param>
/// <param name="Svg">The SVG document's text.</param>
/// <param name="Width">Width in world units (or canvas units for screen images) at scale 1.</param>
/// <param name="Height">Height in the same units.</param>
/// <param name="PivotX">Where the object's origin sits, 0 = left edge, 1 = right edge.</param>
/// <param name="PivotY">Where the object's origin sits, 0 = bottom edge, 1 = top edge.</param>
/// <param name="Flat">One colour or a soft blend, with no edge to keep sharp: a few pixels stretched show it at any size.</param>
/// <param name="LargestSide">
/// The most pixels a side of it is rasterised at, 0 for the usual limit: for a picture that swells across
/// the screen for a moment and reads as well a little soft, so its first large frame is not a slow one.
/// </param>
public sealed record SpriteArt(
    string Name,
    string Svg,
    float Width,
    float Height,
    float PivotX = 0.5f,
    float PivotY = 0.5f,
    bool Flat = false,
    int LargestSide = 0
);

/// <summary>Every picture a run may draw, by name.</summary>
public sealed class ArtCatalog
{
    private readonly Dictionary<string, SpriteArt> byName = new(StringComparer.Ordinal);

    public ArtCatalog(IEnumerable<SpriteArt> art)
    {
        foreach (var a in art)
            byName[a.Name] = a;
    }

    public IEnumerable<SpriteArt> All => byName.Values;

    public SpriteArt? Find(string name) => byName.GetValueOrDefault(name);

    public SpriteArt Get(string name) =>
        byName.TryGetValue(name, out var a)
            ? a
            : throw new KeyNotFoundException($"No picture is named \"{name}\".");
}
