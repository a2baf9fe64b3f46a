/*
 * Checks how an outfit family finds its pieces by name under a figure and switches between
 * outfits. The name test fixes the spellings; the others create objects by those names, bind the
 * family to their root, then wear outfits and read the pieces back. Binding has to come before
 * wearing, since wearing acts on the bound pieces.
 */
using Flickblade.Game.FighterDisplay;
using Flickblade.Platform.Scenes;
using Flickblade.Tests.Support;

namespace Flickblade.Tests.Game.FighterDisplay;

/// <summary>An outfit family binds to the scene's names, as the scene spells them, and is only ever worn whole.</summary>
public sealed class OutfitFamilyTests
{
    /// <summary>
    /// The prefix changes with the piece, even within one character: piece 1 of 12 begins
    /// characetr, piece 2 characeter. Opponent names put Ai before the number. Tidying a spelling
    /// would lose the match with the scene's object.
    /// </summary>
    [Theory]
    [InlineData(false, 7, 0, "character7tete")]
    [InlineData(false, 12, 1, "characetr12corps")]
    [InlineData(false, 12, 2, "characeter12corps2")]
    [InlineData(true, 28, 3, "characeterAi28cruise1")]
    [InlineData(true, 7, 1, "characetrAi7corps")]
    [InlineData(true, 1, 4, "characterAi1cruise2")]
    [InlineData(false, 1, 10, "character1main2")]
    public void Pieces_are_named_as_the_scene_spells_them(
        bool opponent,
        int character,
        int piece,
        string name
    ) => Assert.Equal(name, OutfitFamily.ObjectName(opponent, character, piece));

    /// <summary>
    /// Outfit 5 is worn first in each case, so the last row wears the same outfit twice and must
    /// not end up undressed. Rows 1 and 28 are the ends of the range.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(28, true)]
    [InlineData(12, false)]
    [InlineData(5, false)]
    public void Wearing_one_outfit_after_another_leaves_exactly_the_last_whole(
        int last,
        bool wornFirst
    )
    {
        OutfitFamily family = null!;
        var run = Bare.Run(scene =>
        {
            var root = scene.Create("figure");
            for (var c = 1; c <= OutfitFamily.Characters; c++)
            for (var p = 0; p < OutfitFamily.Pieces; p++)
                scene.Create(OutfitFamily.ObjectName(true, c, p), root);
            family = new OutfitFamily(opponent: true);
            family.Bind(root);
        });

        family.Wear(5, OutfitFamily.Ascending, wornFirst);
        family.Wear(last, OutfitFamily.Ascending, wornFirst);

        Assert.Equal([last], OutfitStage.Showing(family));
        Assert.True(OutfitStage.Whole(family, last));
        Assert.Equal(last, family.Worn());
        Assert.NotNull(run);
    }

    [Fact]
    public void Pieces_the_scene_lacks_stay_empty_and_the_rest_are_still_worn()
    {
        OutfitFamily family = null!;
        SceneObject? head = null;
        Bare.Run(scene =>
        {
            var root = scene.Create("figure");
            head = scene.Create(OutfitFamily.ObjectName(false, 9, 0), root, active: false);
            // An opponent's piece under the same root: the human family must not take it for its
            // own body.
            scene.Create(OutfitFamily.ObjectName(true, 9, 1), root, active: false);
            family = new OutfitFamily(opponent: false);
            family.Bind(root);
        });

        family.Wear(9, OutfitFamily.Ascending, wornFirst: true);

        Assert.Same(head, family[9, 0]);
        Assert.Null(family[9, 1]);
        Assert.True(head!.ActiveSelf);
        Assert.Equal(9, family.Worn());
    }
}
