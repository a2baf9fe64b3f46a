/*
 * Checks that a tournament fight takes its stage from the stored win count and writes its result
 * back. `HealthFixture` stores the keys before the fight is built; the tests then step it, bring
 * about a knock-out or a blast, and read the store and the end text.
 */
using System.Numerics;
using Flickblade.Game.Fighters;
using Flickblade.Game.Menus;
using Flickblade.Platform.Physics;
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
            // A leftover mark from the finished tournament, there to prove that the new one clears
            // it.
            s.SetInt(Keys.Win2, 1);
        });
        fight.Steps();
        Assert.Equal(0, fight.Store.GetInt(Keys.TournamentWins));
        fight.Red.Hp = 0;
        fight.Steps(2);
        // The count is 1 and not `stored` + 1, so it was reset before this win was added.
        Assert.Equal(1, fight.Store.GetInt(Keys.TournamentWins));
        Assert.Equal((1, 0), (fight.Store.GetInt(Keys.Win), fight.Store.GetInt(Keys.Win2)));
        Assert.True(fight.Named("Bar Red first win").ActiveSelf);
        Assert.Equal(0, fight.Store.GetInt(Keys.Coins));
    }

    [Fact]
    public void A_blast_that_meets_a_fighter_before_its_own_start_still_gives_the_result()
    {
        var fight = new HealthFixture(keys: s => s.SetInt(Keys.Tournament, 1));
        fight.Steps();
        var blast = fight.Scene.Create("Explosion");
        blast.Add(new CircleCollider { Radius = 3, IsTrigger = true });
        var deadly = blast.Add(new endgame());
        var head = fight.Named(FightNames.RightHead);
        head.Position = Vector2.Zero;
        // The contact is reported by hand before any step has run since the blast was added, so
        // the handler must work without its own start.
        deadly.OnTriggerBegin(head.Get<Collider>()!);
        fight.Steps(2);
        Assert.Equal("Win & Ready For Next Fight", fight.EndText);
        Assert.Equal(1, fight.Store.GetInt(Keys.TournamentWins));
    }
}
