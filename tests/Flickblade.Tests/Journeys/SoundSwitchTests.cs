using Flickblade.Content.Sounds;
using Flickblade.Game.Menus;
using Flickblade.Lab.Duels;
using Flickblade.Platform.Input;
using Flickblade.Tests.Support;

namespace Flickblade.Tests.Journeys;

/// <summary>The set-up menu's sound key silences the menu's clicks and every effect of the fight, not only the music.</summary>
public sealed class SoundSwitchTests
{
    /// <summary>Through the set-up menu into a versus fight, the sound key touched first when <paramref name="soundOff"/>; a bot then fights the computer.</summary>
    private static (TestGame Game, List<string> UpToTheFight, List<string> FightSounds) Play(
        bool soundOff
    )
    {
        var game = TestGame.Launch();
        game.Wait(4);
        game.Tap("Play");
        game.Wait(1);
        game.Tap("accept");
        if (soundOff)
            game.Tap("Sound Key");
        var start = game.Audio.Played.Count;
        game.Tap("Versus Tab");
        game.Tap("Go");
        game.Wait(1.5);
        Assert.Equal(MenuNames.FightScene, game.Scene.Name);
        var upToTheFight = game.Audio.Played.Skip(start).ToList();
        start = game.Audio.Played.Count;
        var bot = new DuelBot(3, StickSide.Left);
        for (var i = 0; i < 20 * 60; i++)
        {
            bot.Play(game.Run);
            game.Frames();
        }
        return (game, upToTheFight, game.Audio.Played.Skip(start).ToList());
    }

    [Fact]
    public void With_the_sound_on_the_menu_clicks_and_the_versus_fight_marches_and_sounds_its_blows()
    {
        var (game, menu, fight) = Play(soundOff: false);
        using (game)
        {
            var music = game.Run.ClassWide<GameSounds>().BattleMusic.Select(c => c.Name);
            Assert.NotEmpty(menu);
            // The tune starts with the fight scene, before the bot's first flick.
            Assert.Contains(game.Run.ClassWide<GameSounds>().BattleMarch.Name, menu);
            Assert.Contains(fight, name => !music.Contains(name));
        }
    }

    [Fact]
    public void With_the_sound_off_neither_the_menu_nor_the_fight_plays_an_effect()
    {
        var (game, menu, fight) = Play(soundOff: true);
        using (game)
        {
            Assert.Equal(0f, GameManager.Find(game.Scene)!.Volume);
            var music = game.Run.ClassWide<GameSounds>().BattleMusic.Select(c => c.Name);
            Assert.DoesNotContain(menu, name => !music.Contains(name));
            Assert.DoesNotContain(fight, name => !music.Contains(name));
        }
    }
}
