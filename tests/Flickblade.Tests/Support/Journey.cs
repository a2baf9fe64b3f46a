namespace Flickblade.Tests.Support;

/// <summary>Steps every journey takes on its way through the game's scenes.</summary>
internal static class Journey
{
    /// <summary>Frames until the scene of that name is loaded, failing after <paramref name="seconds"/>.</summary>
    public static void WaitFor(TestGame game, string scene, double seconds = 10)
    {
        for (var waited = 0.0; game.Scene.Name != scene; waited += TestGame.FrameSeconds)
        {
            Assert.True(
                waited < seconds,
                $"Still in \"{game.Scene.Name}\", waiting for \"{scene}\"."
            );
            game.Frames();
        }
    }

    /// <summary>From launch: the title, "Play", and the privacy notice accepted, to the set-up screen.</summary>
    public static void PastThePrivacyNotice(TestGame game)
    {
        WaitFor(game, Flickblade.Game.Menus.MenuNames.TitleScene, seconds: 4);
        game.Tap("Play");
        WaitFor(game, Flickblade.Game.Menus.MenuNames.SetUpScene, seconds: 1);
        game.Tap("accept");
    }

    /// <summary>A new launch with <paramref name="coins"/> in the store, brought to the set-up screen.</summary>
    public static TestGame AtSetUpWith(int coins)
    {
        var game = TestGame.Launch();
        game.Store.SetInt(Flickblade.Game.Menus.Keys.Coins, coins);
        PastThePrivacyNotice(game);
        return game;
    }
}
