using System.Globalization;
using System.Xml.Linq;
using Flickblade.Content.Art;
using Flickblade.Platform.Drawing;
using Xunit;

namespace Flickblade.Tests.Content.Art;

/// <summary>The art table and the embedded SVG files agree, and each entry's size fits its file.</summary>
public sealed class ArtTableTests
{
    private static readonly XNamespace SvgNs = "http://www.w3.org/2000/svg";

    /// <summary>
    /// Shapes, groups, clips and gradients only: text would fall back to whatever fonts a machine has,
    /// images and references would reach outside the file, and filters are slow to rasterise.
    /// </summary>
    private static readonly HashSet<string> PlainElements =
    [
        "svg",
        "defs",
        "g",
        "path",
        "rect",
        "circle",
        "ellipse",
        "line",
        "polyline",
        "polygon",
        "clipPath",
        "linearGradient",
        "radialGradient",
        "stop",
    ];

    public static TheoryData<string> Names => new(ArtTable.All().Select(a => a.Name));

    [Fact]
    public void Table_and_embedded_files_match_one_to_one()
    {
        var names = ArtTable.All().Select(a => a.Name).ToList();
        var files = typeof(ArtTable)
            .Assembly.GetManifestResourceNames()
            .Where(r =>
                r.StartsWith("art/", StringComparison.Ordinal)
                && r.EndsWith(".svg", StringComparison.Ordinal)
            )
            .Select(r => r["art/".Length..^".svg".Length])
            .ToList();

        var duplicates = names.GroupBy(n => n).Where(g => g.Count() > 1).Select(g => g.Key);
        Assert.True(
            !duplicates.Any(),
            "Named twice in the table: " + string.Join(", ", duplicates)
        );
        var withoutEntry = files.Except(names).ToList();
        Assert.True(
            withoutEntry.Count == 0,
            "SVG files with no table entry: " + string.Join(", ", withoutEntry)
        );
        // An entry whose file is missing makes ArtTable.All() throw, which the first line would report.
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void Entry_has_an_svg_whose_view_box_has_its_shape(string name)
    {
        var art = Get(name);
        var root = XDocument.Parse(art.Svg).Root!;
        Assert.Equal(SvgNs + "svg", root.Name);
        var box = (
            root.Attribute("viewBox")?.Value
            ?? throw new Xunit.Sdk.XunitException($"{name} has no viewBox")
        )
            .Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(v => float.Parse(v, CultureInfo.InvariantCulture))
            .ToArray();
        Assert.Equal(4, box.Length);
        Assert.True(box[2] > 0 && box[3] > 0, $"{name}: empty viewBox");
        var fileAspect = box[2] / box[3];
        var tableAspect = art.Width / art.Height;
        Assert.True(
            Math.Abs(fileAspect / tableAspect - 1) < 0.005,
            $"{name}: viewBox is {box[2]} x {box[3]} (aspect {fileAspect:0.###}) but the table says "
                + $"{art.Width} x {art.Height} (aspect {tableAspect:0.###})"
        );
        var unusual = root.DescendantsAndSelf()
            .Where(e => e.Name.Namespace != SvgNs || !PlainElements.Contains(e.Name.LocalName))
            .Select(e => e.Name.LocalName)
            .Distinct()
            .ToList();
        Assert.True(unusual.Count == 0, $"{name} uses {string.Join(", ", unusual)}");
        Assert.InRange(art.PivotX, 0f, 1f);
        Assert.InRange(art.PivotY, 0f, 1f);
    }

    [Fact]
    public void Figure_pieces_and_the_sword_are_the_size_of_their_colliders()
    {
        // A rod of length L is 0.36 wide and reaches 0.18 past each hinge; the head is a circle of radius 0.55.
        static (float W, float H) Rod(float length) => (0.36f, length + 0.36f);
        var expected = new (string Name, (float W, float H) Size)[]
        {
            ("figure/head", (1.1f, 1.1f)),
            ("figure/face", (1.1f, 1.1f)),
            ("figure/limb-1.1", Rod(1.1f)),
            ("figure/limb-1.3", Rod(1.3f)),
            ("figure/limb-1.4", Rod(1.4f)),
            ("figure/torso", Rod(1.1f)),
            ("figure/shield", (1f, 1f)),
        };
        foreach (var (name, (w, h)) in expected)
        {
            var art = Get(name);
            Assert.True(
                Near(art.Width, w)
                    && Near(art.Height, h)
                    && art.PivotX == 0.5f
                    && art.PivotY == 0.5f,
                $"{name} is {art.Width} x {art.Height} pivot ({art.PivotX}, {art.PivotY}); its collider is {w} x {h} about its centre"
            );
        }

        // Each rim is its piece grown by the rim width on every side, about the same centre.
        foreach (
            var (piece, rim) in new[]
            {
                ("head", "head"),
                ("torso", "1.1"),
                ("limb-1.1", "1.1"),
                ("limb-1.3", "1.3"),
                ("limb-1.4", "1.4"),
            }
        )
        {
            var p = Get("figure/" + piece);
            var r = Get("figure/rim-" + rim);
            var grow = 2 * ArtTable.RimWidth;
            Assert.True(
                Near(r.Width, p.Width + grow)
                    && Near(r.Height, p.Height + grow)
                    && r.PivotX == 0.5f
                    && r.PivotY == 0.5f,
                $"figure/rim-{rim} is {r.Width} x {r.Height}; figure/{piece} is {p.Width} x {p.Height} plus {grow} expected"
            );
        }

        // The blade's collider runs 5 u from the grip, 0.3 u wide.
        var sword = Get("weapon/sword");
        var reach = (1 - sword.PivotY) * sword.Height;
        Assert.True(Near(reach, 5f), $"the sword's tip is {reach} u from its grip, not 5");
    }

    private static bool Near(float a, float b) => Math.Abs(a - b) < 0.001f;

    private static readonly ArtCatalog Catalog = new(ArtTable.All());

    private static SpriteArt Get(string name) => Catalog.Get(name);
}
