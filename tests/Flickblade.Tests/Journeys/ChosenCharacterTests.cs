/*
 * Chooses a character in the menu, starts a versus fight, and checks which outfit the left figure
 * wears and how much one body hit takes from its bar. ToFight drives the menus from the title to
 * the fight scene and must run first, since Worn and BodyHitTakes look up figures of that scene.
 * The test then relaunches and repeats both checks without choosing again, so the second answer
 * has to come from what the first run kept.
 */
using System.Numerics;
using Flickblade.Game.FighterDisplay;
using Flickblade.Game.Fighters;
using Flickblade.Game.FightSetup;
using Flickblade.Game.Menus;
using Flickblade.Game.SceneContract;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;
using Flickblade.Tests.Support;
using static Flickblade.Tests.Support.Journey;

namespace Flickblade.Tests.Journeys;

/// <summary>A character chosen in the menu is worn in the fight, stands hits by its defence, and is still the choice after a relaunch.</summary>
public sealed class ChosenCharacterTests
{
    private const int Ninja = 12;

    /// <summary>
    /// A first launch needs acceptFirst, because the privacy panel lies over the set-up keys until
    /// it is answered. With choose null the character screen is never opened and the current choice
    /// stands.
    /// </summary>
    private static void ToFight(TestGame game, bool acceptFirst, int? choose)
    {
        WaitFor(game, MenuNames.TitleScene, seconds: 4);
        game.Tap("Play");
        WaitFor(game, MenuNames.SetUpScene, seconds: 1);
        if (acceptFirst)
            game.Tap("accept");
        if (choose is { } n)
        {
            game.Tap("Characters Key");
            game.Tap(Keys.Character[n]);
            game.Tap(MenuScreens.CharacterBack);
        }
        game.Tap("Versus Tab");
        game.Tap("Go");
        WaitFor(game, MenuNames.FightScene, seconds: 2);
        game.Wait(1.5);
    }

    /// <summary>The human fighter's outfit showing on the left figure, which must be one whole outfit.</summary>
    private static int Worn(TestGame game)
    {
        var setUp = game.Scene.FindAll<GameBeginManager>(includeInactive: false).Single();
        // One active piece is enough to count a character as shown, so a figure mixing pieces of
        // two outfits gives two entries and fails the Single check below. Characters count from 1,
        // pieces from 0.
        var shown = Enumerable
            .Range(1, OutfitFamily.Characters)
            .Where(c =>
                Enumerable
                    .Range(0, OutfitFamily.Pieces)
                    .Any(p => setUp.MyOutfits[c, p]!.ActiveInScene)
            )
            .ToList();
        var worn = Assert.Single(shown);
        Assert.Equal(worn, setUp.MyOutfits.Worn());
        Assert.True(setUp.MyOutfits[worn, 0]!.IsUnder(game.Scene.Find("Perso")!));
        // This array counts from 0, so character 12 is looked up at index 11.
        Assert.True(setUp.myplayers[worn - 1]!.ActiveInScene);
        return worn;
    }

    /// <summary>How much of the left bar one blade hit on the left fighter's body takes, in bar units.</summary>
    private static float BodyHitTakes(TestGame game)
    {
        var body = game.Scene.Find("Perso")!.FindChild("Corps")!;
        Assert.Equal(Tag.LeftTorso, body.Tag);
        var blade = game
            .Scene.Find("Perso 2")!
            .GetAllInChildren<WeaponCollisionManager>()
            .First(w => w.AutreJoueur is not null && w.Get<Collider>() is not null);
        var bar = blade.AutreJoueur!;
        blade.TimeCollision = -1;
        var before = bar.Hp;
        // The contact is handed straight to the handler and no frame runs between the two bar
        // readings, so the difference is this one hit.
        blade.OnContactBegin(
            new Contact(
                blade.Get<Collider>()!,
                body.Get<Collider>()!,
                [body.Position],
                1,
                Vector2.UnitX,
                Vector2.Zero
            )
        );
        // Dividing by the blade's own damage leaves the share that got through: 1 is a full hit,
        // 0.5 a halved one.
        return (before - bar.Hp) / blade.DAMAGE;
    }

    [Fact]
    public void The_ninja_chosen_in_the_menu_fights_in_its_outfit_and_halves_body_hits_after_a_relaunch_too()
    {
        using var game = TestGame.Launch(5);
        ToFight(game, acceptFirst: true, choose: Ninja);
        Assert.Equal(Ninja, Worn(game));
        Assert.Equal(1f / CharacterDefence.Factor(Ninja), BodyHitTakes(game), 4);
        // The check above would hold for whatever factor the table gives; this one pins it to 2,
        // which makes the expected share 1 / 2 = 0.5.
        Assert.Equal(2.0f, CharacterDefence.Factor(Ninja));

        using var again = game.Relaunch();
        ToFight(again, acceptFirst: false, choose: null);
        Assert.Equal(Ninja, Worn(again));
        Assert.Equal(0.5f, BodyHitTakes(again), 4);
    }
}
