using Xunit;

namespace Flickblade.Tests.Window;

/// <summary>A new player's first minute in the real window: from the splash to a fight with real clicks.</summary>
public sealed class WindowFirstFightTests
{
    [Fact]
    public void Four_clicks_after_the_splash_a_fight_against_the_computer_begins()
    {
        using var harness = new WindowHarness();
        var (game, window) = harness.Launch();

        void Click(string scene, string name) => harness.ClickWhenShown(game, window, scene, name);

        Click("MenuNew", "Play");
        Click("Menu", "accept");
        Click("Menu", "Versus Tab");
        Click("Menu", "Go");

        var fight = game.WaitFor("the fight", s => s.Scene() == "duel");
        Assert.True(
            fight.Count("Perso") == 1 && fight.Count("Perso 2") == 1,
            "both fighters are in the fight"
        );
    }
}
