/*
 * Hangs outfits on figures built by a test arena and checks how they sit, fade and sort, for the
 * blue figure and in two of the three tests the red one too. Dressed binds a family of outfits to
 * a figure's root and puts one character on, while the first test only binds, so it sees the
 * pieces before anything is worn. A piece is addressed as family[character, piece], with
 * characters counted from 1 and pieces from 0. The piece's parent is the body part it covers, and
 * the tests compare each piece with that parent.
 */
using Flickblade.Content.Figures;
using Flickblade.Game.FighterDisplay;
using Flickblade.Game.Weapons.Drive;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Tests.Content.Figures;

/// <summary>The outfits hung on a built figure: picture-only, on their parts, in front of them in the right order, and following the figure's look.</summary>
public sealed class OutfitRigTests
{
    /// <summary>
    /// Bind has to come before Wear here, because it hangs the pieces on the parts under the
    /// figure's root.
    /// </summary>
    private static OutfitFamily Dressed(FigureParts figure, bool opponent, int character)
    {
        var family = new OutfitFamily(opponent);
        family.Bind(figure.Root);
        family.Wear(character, OutfitFamily.Ascending, wornFirst: true);
        return family;
    }

    /// <summary>
    /// The null-forgiving mark only quiets the compiler, so a piece that was not built still comes
    /// through as null and the caller has to check for it.
    /// </summary>
    private static IEnumerable<SceneObject> Pieces(OutfitFamily family) =>
        from c in Enumerable.Range(1, OutfitFamily.Characters)
        from p in Enumerable.Range(0, OutfitFamily.Pieces)
        select family[c, p]!;

    [Fact]
    public void Every_piece_of_both_families_is_a_hidden_picture_on_its_part_and_nothing_more()
    {
        var arena = new Arena(withRed: true);
        foreach (var (figure, opponent) in new[] { (arena.Blue, false), (arena.RedFigure!, true) })
        {
            var family = new OutfitFamily(opponent);
            family.Bind(figure.Root);
            foreach (var piece in Pieces(family))
            {
                Assert.NotNull(piece);
                Assert.False(piece.ActiveSelf);
                Assert.IsType<SpriteView>(Assert.Single(piece.Components));
                Assert.Empty(piece.Children);
                // The parent must be a physical part with a Body. The piece shares its layer but
                // not its tag, so a search for the part's tag does not also turn up the clothing.
                var part = piece.Parent!;
                Assert.NotNull(part.Get<Body>());
                Assert.Equal(part.Layer, piece.Layer);
                Assert.NotEqual(part.Tag, piece.Tag);
            }
            // Each outfit covers eleven different parts.
            for (var c = 1; c <= OutfitFamily.Characters; c++)
                Assert.Equal(
                    OutfitFamily.Pieces,
                    Enumerable
                        .Range(0, OutfitFamily.Pieces)
                        .Select(p => family[c, p]!.Parent)
                        .Distinct()
                        .Count()
                );
        }
    }

    [Theory]
    [InlineData(FighterGhost.GhostAlpha)]
    [InlineData(0f)]
    public void A_ghosted_or_vanished_figure_takes_its_outfit_along_and_gives_it_back(float alpha)
    {
        var arena = new Arena();
        var family = Dressed(arena.Blue, opponent: false, 12);
        var worn = Enumerable.Range(0, OutfitFamily.Pieces).Select(p => family[12, p]!).ToList();
        // Character 13 is bound but not worn, which makes it the control: its alpha must stay 1
        // while character 12 fades.
        var hidden = family[13, 0]!;
        var ghost = new FighterGhost();

        ghost.Begin(arena.Blue.Root, alpha, weaponPartsToo: true);
        Assert.All(worn, piece => Assert.Equal(alpha, piece.Get<SpriteView>()!.Color.A));
        Assert.Equal(1f, hidden.Get<SpriteView>()!.Color.A);

        ghost.End();
        Assert.All(worn, piece => Assert.Equal(1f, piece.Get<SpriteView>()!.Color.A));
        // Alpha alone would not show a full recovery, so the layer is compared with the part's
        // once the ghost has ended.
        Assert.All(worn, piece => Assert.Equal(piece.Parent!.Layer, piece.Layer));
    }

    [Fact]
    public void Pieces_are_drawn_over_their_parts_in_the_figures_own_order_and_under_the_weapon()
    {
        var arena = new Arena(withRed: true);
        foreach (var figure in new[] { arena.Blue, arena.RedFigure! })
        {
            var opponent = figure != arena.Blue;
            var family = Dressed(figure, opponent, 8);
            // A larger key is drawn further in front, so "a over b" reads as Key(a) > Key(b) in
            // the checks below.
            long Key(int piece) => SortKeys.FrontKey(family[8, piece]!);

            for (var p = 0; p < OutfitFamily.Pieces; p++)
                Assert.True(
                    Key(p) > SortKeys.FrontKey(family[8, p]!.Parent!),
                    $"piece {p} under its part"
                );
            // Free hand and arm behind the torso; boots over trousers, the torso over the hips, the head over the collar.
            Assert.True(Key(7) < Key(1) && Key(8) < Key(1));
            Assert.True(Key(3) < Key(5) && Key(4) < Key(6));
            Assert.True(Key(3) < Key(2) && Key(2) < Key(1) && Key(1) < Key(0));
            // The weapon arm, and the weapon in hand, in front of the clothes on the body.
            Assert.True(Key(9) > Key(0) && Key(10) > Key(9));
            var weapon = figure.Weapon.Root.GetInChildren<SpriteView>(includeInactive: true)!;
            // Piece 0 tops the chain 3 < 2 < 1 < 0 checked above, so a weapon that beats it is
            // also in front of pieces 1, 2 and 3.
            Assert.True(SortKeys.FrontKey(weapon.Object) > Key(0));
        }
    }
}
