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
}
