using Flickblade.Game.FighterDisplay;
using Flickblade.Game.Fighters;
using Flickblade.Game.Menus;
using Flickblade.Game.Services;
using Flickblade.Tests.Support;
using static Flickblade.Tests.Support.Journey;

namespace Flickblade.Tests.Journeys;

/// <summary>Accessories from the set-up screen into the fight, opened by a video or won, and still open after a relaunch.</summary>
public sealed class SkinTests
{
    /// <summary>From the title to the versus set-up with the blue accessory stepped to <paramref name="accessory"/>.</summary>
    private static void ChooseAccessory(TestGame game, int accessory, bool firstVisit)
    {
        WaitFor(game, MenuNames.TitleScene, seconds: 4);
        game.Tap("Play");
        WaitFor(game, MenuNames.SetUpScene, seconds: 1);
        if (firstVisit)
            game.Tap("accept");
        game.Tap("Versus Tab");
        for (var i = 0; i < accessory; i++)
            game.Tap("accessB+");
        // The padlocks follow the shown accessory on their own timer.
        game.Wait(SkinManager.PadlockEvery * 2);
    }

    /// <summary>Longer than the stand-in clip that a video is on the desktop.</summary>
    private const double VideoWatchedSeconds = 7;

    private static SkinBleu Preview(TestGame game, int accessory) =>
        game.Scene.FindAll<SkinBleu>(includeInactive: true).Single(m => m.num == accessory);

    [Fact]
    public void A_locked_accessory_is_worn_a_video_opens_another_and_a_skin_won_in_a_fight_stays_open_after_a_relaunch()
    {
        using var game = TestGame.Launch();
        ChooseAccessory(game, 2, firstVisit: true);
        Assert.False(Preview(game, 2).Accessible);
        Assert.Equal(1, game.CountActive("Verrou Bleu"));
        Assert.Equal(0, game.CountActive("Verrou Rouge"));

        // The padlock plays the game's own clip; watched to the end, it opens the accessory.
        game.Tap("Verrou Bleu");
        game.Wait(VideoWatchedSeconds);
        game.Wait(SkinManager.PadlockEvery * 2);
        Assert.True(Preview(game, 2).Accessible);
        Assert.Equal(0, game.CountActive("Verrou Bleu"));
        Assert.Equal(1 + (1 << 1), game.Store.GetInt(Keys.Skins, Keys.SkinsDefault));

        Assert.False(game.Run.Overlay?.Active ?? false, "overlay still up");
        game.Tap("accessB+");
        game.Wait(SkinManager.PadlockEvery * 2);
        Assert.Equal(3, game.Run.ClassWide<GameManager.Shared>().instance!.AccesorieB);
        Assert.Equal(1, game.CountActive("Verrou Bleu"));
        game.Tap("Go");
        WaitFor(game, MenuNames.FightScene, seconds: 1);
        game.Frames(2);
        Assert.Equal(1, game.CountActive("Accessory 3"));

        game.Wait(2);
        game
            .Scene.FindAll<HealthPower>(includeInactive: false)
            .Where(b => b.Object.Name != Flickblade.Content.Scenes.DuelHud.RefereeName)
            .Single(b => b.playerOne)
            .Hp = 0;
        game.Wait(4);
        // The fight's end drew once; further ends stand in for the fights it may take to win one.
        var manager = game.Run.ClassWide<GameManager.Shared>().instance!;
        var before = game.Store.GetInt(Keys.Skins, Keys.SkinsDefault);
        for (var ends = 0; ends < 1000 && manager.SkinNumber == before; ends++)
            manager.AddSkinRandom();
        var won = System.Numerics.BitOperations.Log2((uint)(manager.SkinNumber & ~before));
        Assert.InRange(won, GameManager.FirstWinnableSkin, GameManager.SkinBitsEnd - 1);
        Assert.Contains("skin-unlocked", game.Audio.Played);

        using var again = game.Relaunch();
        var accessory = Flickblade
            .Content.Figures.AccessoryTable.Rows.First(r => r.UnlockNum == won)
            .Number;
        ChooseAccessory(again, accessory, firstVisit: false);
        Assert.True(Preview(again, accessory).Accessible);
        Assert.True(Preview(again, 2).Accessible);
        Assert.Equal(0, again.CountActive("Verrou Bleu"));
        Assert.Equal(before | 1 << won, again.Store.GetInt(Keys.Skins, Keys.SkinsDefault));
    }
}
