/*
 * Opens the daily calendar from the title on a store seeded with extreme values. OnStore launches
 * one game just to reach its store, writes the value there and relaunches, so the second game
 * reads it from its start.
 */
using Flickblade.Game.Menus;
using Flickblade.Tests.Support;

namespace Flickblade.Tests.Game.Rewards;

/// <summary>The daily calendar opened on a store that holds values no play could have left.</summary>
public sealed class CalendarStoreTests
{
    private static TestGame OnStore(Action<Flickblade.Platform.Storage.IProgressStore> seed)
    {
        var first = TestGame.Launch();
        seed(first.Store);
        var game = first.Relaunch();
        game.Wait(4);
        return game;
    }

    [Theory]
    [InlineData(int.MaxValue - 5)]
    [InlineData(int.MinValue)]
    public void A_debug_offset_beyond_any_date_opens_the_calendar_without_an_error(int hours)
    {
        using var game = OnStore(s => s.SetInt(Keys.DebugTime, hours));
        game.Tap("Gift").Wait(1);
        Assert.Equal("MenuNew", game.Scene.Name);
    }

    [Fact]
    public void A_claim_on_a_nearly_full_balance_stops_at_the_most_coins()
    {
        // Only five coins fit below int.MaxValue, so a larger gift added without a cap would
        // overflow to a negative balance.
        using var game = OnStore(s => s.SetInt(Keys.Coins, int.MaxValue - 5));
        game.Tap("Gift").Wait(1).Tap("Claim").Wait(1);
        Assert.Equal(int.MaxValue, game.Store.GetInt(Keys.Coins));
    }
}
