using Flickblade.Game.Menus;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;
using Flickblade.Tests.Support;

namespace Flickblade.Tests.Journeys;

/// <summary>Every handler of the menu dispatcher has a control the player can see and touch.</summary>
public sealed class MenuControlsTests
{
    /// <summary>The padlocks come with the skins; nothing shows the store screen that "BackStore" closes.</summary>
    private static readonly string[] WithoutControl = ["Verrou Bleu", "Verrou Rouge", "BackStore"];

    /// <summary>One heart key serves both heart handlers; the link keys are built only when a maker page is set.</summary>
    private static readonly string[] Optional = ["Coeur2", "privacypolicybtn", "visit"];

    /// <summary>Handlers whose controls live on the fight's end panels rather than in the set-up menu.</summary>
    private static readonly string[] InTheFight = ["Proceed", "MenuLose", "relive", "Back1"];

    private static bool HasControl(Scene scene, bool byName, string text) =>
        scene
            .FindAll<Collider>(includeInactive: true)
            .Any(c =>
                (byName ? c.Object.Name : c.Object.Tag) == text
                && c.Object.GetAllInChildren<Renderer>(includeInactive: true).Any()
            );

    [Fact]
    public void Every_menu_handler_of_the_table_has_a_drawn_touchable_control_in_the_set_up_menu()
    {
        using var game = TestGame.Launch(scene: MenuNames.SetUpScene);
        game.Frames(2);
        var missing = GameManager
            .HandledTexts.Where(h => !WithoutControl.Contains(h.Text) && !Optional.Contains(h.Text))
            .Where(h => !InTheFight.Contains(h.Text))
            .Where(h => !HasControl(game.Scene, h.ByName, h.Text))
            .Select(h => h.Text)
            .ToList();
        Assert.Empty(missing);
    }
}
