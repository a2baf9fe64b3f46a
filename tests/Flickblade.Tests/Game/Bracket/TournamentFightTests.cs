using Flickblade.Game.Fighters;
using Flickblade.Game.Menus;
using Flickblade.Tests.Game.Fighters;

namespace Flickblade.Tests.Game.Bracket;

/// <summary>A tournament fight reads its stage from the stored count alone.</summary>
public sealed class TournamentFightTests
{
    [Theory]
    [InlineData(3)]
    [InlineData(7)]
    public void A_fight_after_a_finished_tournament_is_the_first_of_a_new_one_and_pays_no_title(
        int stored
    )
    {
        var fight = new HealthFixture(keys: s =>
        {
            s.SetInt(Keys.Tournament, 1);
            s.SetInt(Keys.TournamentWins, stored);
            s.SetInt(Keys.Win2, 1);
        });
        fight.Steps();
        Assert.Equal(0, fight.Store.GetInt(Keys.TournamentWins));
        fight.Red.Hp = 0;
        fight.Steps(2);
        Assert.Equal(1, fight.Store.GetInt(Keys.TournamentWins));
        Assert.Equal((1, 0), (fight.Store.GetInt(Keys.Win), fight.Store.GetInt(Keys.Win2)));
        Assert.True(fight.Named("Bar Red first win").ActiveSelf);
        Assert.Equal(0, fight.Store.GetInt(Keys.Coins));
    }
}
