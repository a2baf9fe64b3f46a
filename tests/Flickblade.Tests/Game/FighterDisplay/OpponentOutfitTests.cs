/*
 * Checks which opponent outfit the fight set-up puts on in versus, tournament and survival modes.
 * Each test builds a stage for its mode, runs a frame and looks for showing pieces. The stage
 * creates its pieces hidden, so whatever shows was switched on by the set-up.
 */
using Flickblade.Game.FighterDisplay;
using Flickblade.Game.FightSetup;
using Flickblade.Game.Menus;

namespace Flickblade.Tests.Game.FighterDisplay;

/// <summary>The set-up dresses the opponent in the outfit its tables give, whole, and leaves the human fighter's alone.</summary>
public sealed class OpponentOutfitTests
{
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 28)]
    [InlineData(17, 12)]
    [InlineData(29, 3)]
    [InlineData(99, 8)]
    public void A_versus_map_dresses_its_opponent_and_no_other(int map, int character)
    {
        var stage = OutfitStage.Make(map: map, mode: Keys.SinglePlayerMode);
        stage.Frames();

        Assert.Equal([character], OutfitStage.Showing(stage.SetUp.AiOutfits));
        Assert.True(OutfitStage.Whole(stage.SetUp.AiOutfits, character));
        Assert.Empty(OutfitStage.Showing(stage.SetUp.MyOutfits));
    }

    [Fact]
    public void A_tournament_fight_dresses_the_drawn_opponent()
    {
        // Takes the first row with a character above 0 and throws if there is none. The expected
        // number comes from the same table, so this checks that the row reaches the dressing, not
        // the table's contents.
        var row = Enumerable.Range(1, 27).First(r => TournamentOpponents.Character(r) > 0);
        var stage = OutfitStage.Make(mode: Keys.Tournament, tournamentRow: row);
        stage.Frames();

        Assert.Equal(
            [TournamentOpponents.Character(row)],
            OutfitStage.Showing(stage.SetUp.AiOutfits)
        );
    }

    [Fact]
    public void Survival_leaves_the_opponent_as_the_scene_made_it()
    {
        // The map is 1 here by default, which in a versus fight dresses character 28.
        var stage = OutfitStage.Make(mode: Keys.Survival);
        stage.Frames();

        Assert.Empty(OutfitStage.Showing(stage.SetUp.AiOutfits));
    }
}
