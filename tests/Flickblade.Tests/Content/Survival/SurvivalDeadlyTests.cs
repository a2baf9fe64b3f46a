/*
 * Checks that a survival enemy or creature dropped below the arena is knocked out without ending
 * the fight. AtLevelOne walks the menus into a survival fight, Drop moves the figure's bodies
 * under the abyss line, and the theory looks at the result twice. The first look, after six
 * frames, covers the knock-out and the unchanged score; the second, three seconds later, covers
 * the figure leaving the scene.
 */
using System.Numerics;
using Flickblade.Content.Arenas;
using Flickblade.Content.Survival;
using Flickblade.Game.Fighters;
using Flickblade.Game.Menus;
using Flickblade.Game.Survival;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;
using Flickblade.Tests.Support;
using static Flickblade.Tests.Support.Journey;

namespace Flickblade.Tests.Content.Survival;

/// <summary>A survival enemy that falls into something deadly is that enemy knocked out: the fight and the score go on as they were.</summary>
public sealed class SurvivalDeadlyTests
{
    private static TestGame AtLevelOne()
    {
        var game = TestGame.Launch();
        // The win count is set before the menus are walked, so that the fight scene finds it when
        // it is entered.
        game.Run.ClassWide<Createrrain.Shared>().survwincount = 1;
        WaitFor(game, MenuNames.TitleScene, seconds: 4);
        game.Tap("Play");
        WaitFor(game, MenuNames.SetUpScene, seconds: 1);
        game.Tap("accept");
        game.Tap("Fight");
        game.Tap("Go");
        WaitFor(game, MenuNames.FightScene, seconds: 2);
        game.Wait(1);
        return game;
    }

    private static void Drop(SceneObject figure, float x)
    {
        // Each body keeps a tenth of its offset from the figure: one 2 u to the right of it lands
        // 0.2 u right of x. The whole figure so arrives close together, around one point 1 u below
        // the abyss line.
        foreach (var b in figure.GetAllInChildren<Body>())
            b.MovePosition(
                new Vector2(x, ArenaStage.AbyssY - 1) + (b.BodyPosition - figure.Position) * 0.1f
            );
    }

    [Theory]
    // Near the start, and at the far end of the longest survival floor.
    [InlineData("enemy", 10f)]
    [InlineData("enemy", SurvivalArenas.RightWall - 10)]
    [InlineData("creature", 10f)]
    [InlineData("creature", SurvivalArenas.RightWall - 10)]
    public void A_survival_enemy_in_a_deadly_area_is_knocked_out_and_the_fight_goes_on(
        string which,
        float x
    )
    {
        using var game = AtLevelOne();
        var levels = game.Scene.FindFirst<Createrrain>()!;
        var bar = levels.JoueurVIe!;
        // Read before the drop, as both later comparisons need the score from before the
        // knock-out.
        var score = bar.TimeRecord;
        var figure = which == "enemy" ? levels.aiplayer[0]! : levels.Creatures[0];
        var body = which == "enemy" ? figure.GetAllInChildren<skinad>()[0].AIAllBody! : figure;
        Drop(figure, x);
        game.Frames(6);

        var ends = game.Run.ClassWide<endgame.Shared>();
        Assert.False(ends.resultGiven, $"the {which} in the abyss gave the fight a result");
        Assert.False(game.Scene.Find(FightNames.EndMessage)!.Get<SpriteView>()!.Enabled);
        Assert.Equal(0, game.CountActive("survivalwinpanel"));
        Assert.Equal(score, bar.TimeRecord);
        Assert.Equal(1f, bar.Hp);
        if (which == "enemy")
            Assert.All(
                figure.GetAllInChildren<skinad>().Where(p => p.AiPart),
                p => Assert.False(p.Up, $"{p.Object.Path} is still up")
            );
        else
            Assert.True(figure.Get<CpuHealth>()!.HasTouch, "the creature is still up");
        game.Wait(3);
        Assert.False(body.ActiveInScene, $"the {which} never left the fight");
        Assert.Equal(score, bar.TimeRecord);
        Assert.False(ends.resultGiven);
    }
}
