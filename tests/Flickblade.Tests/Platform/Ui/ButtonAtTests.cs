using Flickblade.Platform.Ui;
using Flickblade.Tests.Support;

namespace Flickblade.Tests.Platform.Ui;

/// <summary>The button a touch would press is the one drawn on top, not one hidden under a panel.</summary>
public sealed class ButtonAtTests
{
    [Fact]
    public void A_panel_drawn_over_a_button_takes_its_touches()
    {
        using var game = TestGame.Launch();
        game.Wait(4);
        var play = game.Scene.Find("Play")!;
        var centre = play.Get<UiRect>()!.CentreOnScreen();
        Assert.Same(play.Get<UiButton>(), UiInput.ButtonAt(game.Run, centre));

        game.Tap("Policy");
        game.Wait(1);
        Assert.NotSame(play.Get<UiButton>(), UiInput.ButtonAt(game.Run, centre));
    }
}
