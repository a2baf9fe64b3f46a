/*
 * Plays survival through the menus and checks which enemies each level brings, what a relaunch or
 * a death keeps, what one revive restores, and that a versus fight leaves survival alone.
 * ToSurvival leads from the title into the fight, and ClearLevel then wins the level without real
 * blows. The current level comes from the scene's Createrrain, while the class-wide survwincount
 * and the store carry it between scenes and launches.
 */
using Flickblade.Game.Fighters;
using Flickblade.Game.Menus;
using Flickblade.Game.SceneContract;
using Flickblade.Game.Survival;
using Flickblade.Tests.Support;
using static Flickblade.Tests.Support.Journey;

namespace Flickblade.Tests.Journeys;

/// <summary>Survival from launch: the levels' enemies, the next-level button, a relaunch, a death and its best score.</summary>
public sealed class SurvivalTests
{
    /// <summary>From the title to a survival fight through the survival tab, with a second player if asked.</summary>
    private static void ToSurvival(TestGame game, bool twoPlayers, bool firstLaunch)
    {
        WaitFor(game, MenuNames.TitleScene, seconds: 4);
        game.Tap("Play");
        WaitFor(game, MenuNames.SetUpScene, seconds: 1);
        // The notice is accepted on a first launch only; after a relaunch the tabs can be tapped
        // at once.
        if (firstLaunch)
            game.Tap("accept");
        game.Tap("Fight");
        if (twoPlayers)
            game.Tap("AddPlayer");
        game.Tap("Go");
        WaitFor(game, MenuNames.FightScene, seconds: 2);
        game.Frames(2);
    }

    /// <summary>
    /// Looked up afresh on each call, because Next and the replay load a new fight scene and a kept
    /// reference would point into the old one.
    /// </summary>
    private static Createrrain Levels(TestGame game) => game.Scene.FindFirst<Createrrain>()!;

    /// <summary>
    /// The property pattern also skips empty slots in the array, so null entries are not counted.
    /// </summary>
    private static int EnemiesUp(TestGame game) =>
        Levels(game).aiplayer.Count(e => e is { ActiveInScene: true });

    private static HealthPower Bar(TestGame game) => Levels(game).JoueurVIe!;

    /// <summary>Knocks every enemy and creature of the level out the way a weapon would, and waits for the win panel.</summary>
    private static void ClearLevel(TestGame game)
    {
        // The marker carries the same tag as the enemies but is no opponent, so it stays up while
        // the rest go.
        foreach (var o in game.Scene.FindAllWithTag(Tag.Erase))
            if (o.Name != "Survival Marker")
                o.SetActive(false);
        game.Frames(3);
        Assert.Equal(1, game.CountActive("survivalwinpanel"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Levels_0_to_2_bring_their_enemies_the_level_survives_a_relaunch_and_a_death_keeps_the_best_score(
        bool twoPlayers
    )
    {
        using var game = TestGame.Launch();
        ToSurvival(game, twoPlayers, firstLaunch: true);
        Assert.Equal(twoPlayers, game.Scene.Find(FightNames.RightRoot) is not null);
        // The fighters are on one side: no weapon of theirs aims at a health bar.
        Assert.All(
            game.Scene.FindAll<WeaponCollisionManager>(includeInactive: true),
            w => Assert.Null(w.AutreJoueur)
        );
        // Levels 0 and 1 are cleared and left through Next; the loop breaks on level 2 with its
        // enemies still up, so the stored level is 2 after two wins.
        foreach (var (level, enemies) in new[] { (0, 0), (1, 2), (2, 4) })
        {
            Assert.Equal(level, Levels(game).Level);
            Assert.Equal(enemies, EnemiesUp(game));
            // Every level is a fight: its creatures and enemies are up, and the win panel waits for them.
            game.Wait(1);
            Assert.Equal(0, game.CountActive("survivalwinpanel"));
            // The tag is on the enemies, two creatures and the marker: 3 objects on level 0, 5 on
            // level 1 and 7 on level 2.
            Assert.Equal(enemies + 2 + 1, game.Scene.FindAllWithTag(Tag.Erase).Count);
            Assert.All(
                game.Scene.FindAll<skinad>(includeInactive: false).Where(p => p.AiPart),
                p => Assert.Equal(Layer.RightBody, p.Object.Layer)
            );
            Assert.All(Levels(game).Creatures, c => Assert.Equal(Layer.RightBody, c.Layer));
            if (level == 2)
                break;
            ClearLevel(game);
            game.Tap("Next");
            WaitFor(game, MenuNames.FightScene);
            game.Frames(2);
        }
        Assert.Equal(2, game.Store.GetInt(Keys.SurvivalLevel));

        using var again = game.Relaunch();
        ToSurvival(again, twoPlayers, firstLaunch: false);
        Assert.Equal(2, Levels(again).Level);
        Assert.Equal(4, EnemiesUp(again));
        // A known time set before the fall makes the stored record and the label predictable: 7 in
        // both.
        Bar(again).TimeRecord = 7;
        // Each bar but the referee's is emptied, so with two players both fighters fall.
        foreach (
            var bar in again
                .Scene.FindAll<HealthPower>(includeInactive: false)
                .Where(b => b.Object.Name != Flickblade.Content.Scenes.DuelHud.RefereeName)
        )
            bar.Hp = 0;
        again.Frames(3);
        Assert.Equal(7f, again.Store.GetFloat(Keys.SurvivalRecord));
        Assert.Equal(1, again.CountActive(FightNames.ReplaySurvival));
        Assert.Equal(1, again.CountActive("Survival Result"));
        Assert.Equal(1, again.CountActive(FightNames.SurvivalHome));
        Assert.Equal(0, again.CountActive("survivalwinpanel"));
        Assert.Equal(0, again.CountActive("twoplayerwinpanel"));
        Assert.Equal(
            "Best Score : 7",
            again.Scene.Find(FightNames.BestScoreText)!.Get<Flickblade.Platform.Ui.UiLabel>()!.Text
        );

        // The result's buttons answer while time is stopped, as the two-player end leaves it.
        Assert.Equal(twoPlayers ? 0f : 1f, again.Run.Clock.TimeScale);
        again.Tap(FightNames.ReplaySurvival);
        WaitFor(again, MenuNames.FightScene);
        again.Frames(2);
        // The replay starts at the level that was lost, not at level 0, and keeps the record.
        Assert.Equal(2, Levels(again).Level);
        Assert.Equal(7f, again.Store.GetFloat(Keys.SurvivalRecord));
        Assert.Equal(0, again.CountActive("Survival Result"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_revive_brings_back_the_marker_and_the_enemies_still_up_and_the_level_can_then_be_won(
        bool twoPlayers
    )
    {
        using var game = TestGame.Launch();
        // Set before the fight loads, the win count picks the level, so the test starts on level 1
        // with two enemies without clearing level 0.
        game.Run.ClassWide<Createrrain.Shared>().survwincount = 1;
        ToSurvival(game, twoPlayers, firstLaunch: true);
        Assert.Equal(1, Levels(game).Level);
        // One enemy is knocked out before the fall, so that a revive which wrongly raised it again
        // would show.
        var first = Levels(game).aiplayer[0]!;
        first.SetActive(false);
        var stillUp = game.Scene.FindAllWithTag(Tag.Erase).ToList();
        // One enemy, two creatures and the marker: the search by tag leaves out the enemy just
        // switched off.
        Assert.Equal(4, stillUp.Count);
        Bar(game).Hp = 0;
        game.Frames(3);
        // The fall takes down whatever was still up, which is why the list was copied beforehand.
        Assert.Empty(game.Scene.FindAllWithTag(Tag.Erase));
        Assert.Equal(1, game.CountActive(FightNames.WatchVideo));

        // The revive plays the game's own clip first; watched to the end, it revives.
        game.Tap(FightNames.WatchVideo);
        game.Wait(Flickblade.Content.Scenes.VideoClip.LengthSeconds + 0.5);
        game.Frames(2);
        Assert.Equal(1f, game.Run.Clock.TimeScale);
        Assert.Equal(1f, Bar(game).Hp);
        Assert.Equal(1, game.CountActive(FightNames.LeftJoystick));
        Assert.Equal(0, game.CountActive("Survival Result"));
        // Compares the objects themselves in order, so the revive must raise the same four and not
        // new ones.
        Assert.Equal(stillUp, game.Scene.FindAllWithTag(Tag.Erase));
        Assert.False(first.ActiveSelf);
        // The mask drops other constraint bits, so a part fails only if some freeze is still on
        // its body.
        Assert.All(
            game.Scene.FindAll<skinad>(includeInactive: false),
            p =>
                Assert.Equal(
                    Flickblade.Platform.Physics.Freeze.None,
                    p.Get<Flickblade.Platform.Physics.Body>()!.Constraints
                        & Flickblade.Platform.Physics.Freeze.All
                )
        );
        game.Wait(0.5);
        ClearLevel(game);

        // The one revive is spent: a second fall offers only the replay.
        Bar(game).Hp = 0;
        game.Frames(3);
        Assert.Equal(0, game.CountActive(FightNames.WatchVideo));
        Assert.Equal(1, game.CountActive(FightNames.ReplaySurvival));
    }

    [Fact]
    public void A_versus_fight_sends_in_no_enemy_and_leaves_the_survival_level_alone()
    {
        using var game = TestGame.Launch();
        PastThePrivacyNotice(game);
        game.Tap("Versus Tab");
        // In survival this count would choose level 3; set just before Go, it shows that a versus
        // fight ignores it.
        game.Run.ClassWide<Createrrain.Shared>().survwincount = 3;
        game.Tap("Go");
        WaitFor(game, MenuNames.FightScene, seconds: 2);
        game.Wait(1);
        Assert.False(Levels(game).Running);
        Assert.Equal(0, EnemiesUp(game));
        // The key may be missing or hold 0; a stored level above that would mean the versus fight
        // had written to survival.
        Assert.False(
            game.Store.HasKey(Keys.SurvivalLevel) && game.Store.GetInt(Keys.SurvivalLevel) != 0
        );
        Assert.Equal(0, game.CountActive("Survival Hud"));
        // The reverse of survival: here the fighters are opponents, so each weapon needs the
        // other's bar to aim at.
        Assert.All(
            game.Scene.FindAll<WeaponCollisionManager>(includeInactive: false),
            w => Assert.NotNull(w.AutreJoueur)
        );
    }
}
