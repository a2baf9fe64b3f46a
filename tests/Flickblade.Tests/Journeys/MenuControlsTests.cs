using Flickblade.Game.Fighters;
using Flickblade.Game.Menus;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;
using Flickblade.Platform.Ui;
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

    /// <summary>
    /// A drawn object answering to the text that takes touches: with a collider of its own, or, for a tile of
    /// a scrolling list, through a touch area that hands it to the dispatcher on release.
    /// </summary>
    private static bool HasControl(Scene scene, bool byName, string text) =>
        scene
            .FindAll<Collider>(includeInactive: true)
            .Select(c => c.Object.Get<PressOnRelease>() is not null ? c.Object.Parent : c.Object)
            .Any(o =>
                o is not null
                && (byName ? o.Name : o.Tag) == text
                && o.GetAllInChildren<Renderer>(includeInactive: true).Any()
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

    /// <summary>From a new data folder to a fight of the tab's mode.</summary>
    private static TestGame ToFight(string tab)
    {
        var game = TestGame.Launch();
        game.Wait(4);
        game.Tap("Play");
        game.Wait(1);
        game.Tap("accept");
        game.Tap(tab);
        game.Tap("Go");
        game.Wait(1.5);
        Assert.Equal(MenuNames.FightScene, game.Scene.Name);
        game.Wait(2);
        return game;
    }

    /// <summary>The shown control that answers to <paramref name="tag"/>: a drawn screen button.</summary>
    private static SceneObject ShownControl(TestGame game, string tag)
    {
        var control = game.Scene.FindWithTag(tag);
        Assert.NotNull(control);
        Assert.NotNull(control.Get<UiButton>());
        Assert.NotNull(control.Get<UiImage>());
        return control;
    }

    private static HealthPower Bar(TestGame game, bool right) =>
        game
            .Scene.FindAll<HealthPower>(includeInactive: false)
            .Where(b => b.Object.Name != Flickblade.Content.Scenes.DuelHud.RefereeName)
            .Single(b => b.playerOne == right);

    [Theory]
    [InlineData("Versus Tab", false, "lsinglepanel", GameManager.MenuLoseTag)]
    [InlineData("Versus Tab", true, "singlewinpanel", GameManager.ProceedTag)]
    [InlineData("Two Players Tab", true, "twoplayerwinpanel", GameManager.ProceedTag)]
    public void The_end_of_a_fight_shows_a_control_that_the_controller_answers_and_the_next_fight_starts(
        string tab,
        bool blueWins,
        string panel,
        string tag
    )
    {
        using var game = ToFight(tab);
        Bar(game, right: blueWins).Hp = 0;
        game.Wait(4);
        Assert.Equal(1, game.CountActive(panel));
        var control = ShownControl(game, tag);
        Assert.True(control.IsUnder(game.Scene.Find(panel)!));

        Assert.Same(control, game.Scene.Find(control.Name));
        game.Tap(control.Name);
        game.Wait(1);
        Assert.Equal(MenuNames.FightScene, game.Scene.Name);
        Assert.Equal(0, game.CountActive(panel));
        Assert.Equal(1f, game.Run.Clock.TimeScale);
        Assert.All(
            game.Scene.FindAll<HealthPower>(includeInactive: false)
                .Where(b => b.Object.Name != Flickblade.Content.Scenes.DuelHud.RefereeName),
            b => Assert.True(b.Hp > 0)
        );
    }

    /// <summary>
    /// The tournament's panels are shown by hand over a versus fight: the tournament is entered through its
    /// bracket, which these walks do not play.
    /// </summary>
    private static SceneObject TournamentControl(TestGame game, string panel, string tag)
    {
        game.Scene.FindAny(panel)!.SetActive(true);
        var control = ShownControl(game, tag);
        Assert.True(control.IsUnder(game.Scene.Find(panel)!));
        return control;
    }

    [Fact]
    public void A_lost_tournament_fight_can_be_fought_again_from_its_panel()
    {
        using var game = ToFight("Versus Tab");
        var replay = TournamentControl(game, "Lpanel", GameManager.ReliveTag);
        game.Run.Clock.TimeScale = 0;

        var fight = game.Scene;
        game.Tap(replay.Name);
        game.Wait(1);
        Assert.Equal(MenuNames.FightScene, game.Scene.Name);
        Assert.NotSame(fight, game.Scene);
        Assert.Equal(0, game.CountActive("Lpanel"));
        Assert.Equal(1f, game.Run.Clock.TimeScale);
    }

    [Fact]
    public void The_champions_panel_leaves_the_tournament_through_its_menu_control()
    {
        using var game = ToFight("Versus Tab");
        game.Run.ClassWide<HealthPower.Shared>().touractvt = true;
        game.Scene.FindAny("FinishTournamentPanel")!.SetActive(true);

        game.Tap("Home");
        game.Wait(1);
        Assert.Equal(MenuNames.SetUpScene, game.Scene.Name);
        Assert.False(game.Run.ClassWide<HealthPower.Shared>().touractvt);
        Assert.Equal(0, game.CountActive("TournamentScreen"));
    }
}
