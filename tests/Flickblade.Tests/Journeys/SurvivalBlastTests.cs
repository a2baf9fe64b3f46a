/*
 * Plays a level 2 survival fight until the enemies are in, then hands contacts between one enemy
 * part and the fighter's thigh straight to the part's contact handler. A touch blasts only
 * sometimes, so it is repeated until a blast shows, whose place, push, sound and end are then
 * checked.
 */
using System.Numerics;
using Flickblade.Content.Survival;
using Flickblade.Game.Fighters;
using Flickblade.Game.Menus;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;
using Flickblade.Tests.Support;
using static Flickblade.Tests.Support.Journey;

namespace Flickblade.Tests.Journeys;

/// <summary>An enemy of a real survival fight touching fighter 1: now and then a knock-back blast where it touched, and a hit sound.</summary>
public sealed class SurvivalBlastTests
{
    [Fact]
    public void An_enemys_touch_sometimes_blasts_the_fighter_away_where_it_touched_and_sounds_a_hit()
    {
        using var game = TestGame.Launch();
        // A level that sends enemy figures in.
        game.Store.SetInt(Keys.SurvivalLevel, 2);
        WaitFor(game, MenuNames.TitleScene, seconds: 4);
        game.Tap("Play");
        WaitFor(game, MenuNames.SetUpScene, seconds: 1);
        game.Tap("accept");
        game.Tap("Fight");
        game.Tap("Go");
        WaitFor(game, MenuNames.FightScene, seconds: 2);
        // Until the enemies are sent in and up.
        game.Frames(240);

        var part = game
            .Scene.FindAll<skinad>(includeInactive: false)
            .FirstOrDefault(p => p.AiPart && p.Up && p.Get<Collider>() is not null);
        Assert.NotNull(part);
        var thigh = game.Scene.Find("Perso")!.FindChild("Cuisse")!.Get<Collider>()!;
        var blast = game.Scene.FindAny(FightNames.EnemyBlast)!;
        var push = game.Scene.FindAny(FightNames.EnemyBlastPush)!.Get<PointEffector>()!;
        var at = new Vector2(3, 1.5f);
        // No frame runs between this count and its check, so a rise can come only from the
        // contacts below.
        var sounds = game.Audio.Played.Count;
        var touches = 0;
        // Sixty touches are the limit, so a blast that never comes fails the assertion below
        // instead of looping for ever.
        while (!blast.ActiveSelf && touches++ < 60)
            ((IContactHandler)part).OnContactBegin(
                new Contact(part.Get<Collider>()!, thigh, [at], 1, Vector2.UnitX, Vector2.UnitX)
            );

        Assert.True(blast.ActiveSelf, $"no blast in {touches} touches");
        Assert.Equal(at, blast.Position);
        Assert.Equal(1000f, push.ForceMagnitude);
        Assert.True(push.Object.ActiveInScene, "the blast's push is not on");
        Assert.True(game.Audio.Played.Count > sounds, "the touch made no hit sound");
        // The blast is timed in steps; five spare frames keep the check clear of the exact step it
        // ends on.
        game.Frames(SurvivalEnemies.BlastSteps + 5);
        Assert.False(blast.ActiveSelf, "the blast stayed up");
    }
}
