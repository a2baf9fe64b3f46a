using Flickblade.Game.Fighters;
using Flickblade.Game.Menus;
using Flickblade.Tests.Support;
using static Flickblade.Tests.Support.Journey;

namespace Flickblade.Tests.Journeys;

/// <summary>
/// In a window taller than the screens are laid out for, the cameras show more sky and ground; the
/// controls at the top must stay beside the world's top edge rather than drift off to the window's.
/// </summary>
public sealed class TallWindowTests
{
    [Fact]
    public void The_coin_count_stays_beside_the_heading_and_the_pause_key_beside_the_bars()
    {
        using var game = TestGame.Launch();
        game.Resize(768, 1024);
        PastThePrivacyNotice(game);
        game.Frames(2);
        var heading = game.ScreenPointOf("Heading");
        var coins = game.ScreenPointOf(MenuNames.CoinsLabel);
        Assert.InRange(coins.Y, heading.Y - 60, heading.Y + 60);

        game.Tap("Versus Tab");
        game.Tap("Go");
        WaitFor(game, MenuNames.FightScene, seconds: 1);
        game.Wait(1);
        var bar = game.ScreenPointOf("Barre Gauche");
        var pause = game.ScreenPointOf("Timestopfunc");
        Assert.InRange(pause.Y, bar.Y - 60, bar.Y + 60);
        // The sticks stay in the window's bottom corners, under the thumbs.
        Assert.True(game.ScreenPointOf(FightNames.LeftJoystick).Y > 1024 * 0.8f);
    }
}
