/*
 * Covers small title, menu and fight components, each in its own minimal scene or, for the
 * wide-screen check, with no scene at all. The tests change a component through its method, its
 * fields or its object's active switch, run frames, and read the resulting state. The fades are
 * sensitive to timing: one is sampled per physics step and the other at the end of each frame.
 */
using Flickblade.Game.Menus;
using Flickblade.Game.Services;
using Flickblade.Platform.Audio;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Scenes;
using Flickblade.Tests.Support;

namespace Flickblade.Tests.Game.Menus;

public sealed class SmallMenuComponentTests
{
    /// <summary>
    /// The ratios are about 1.778, 1.896, 1.9, 1.906 and 2.167. The title check therefore starts
    /// somewhere between the first two, while the strict check still refuses 1.9 and accepts 1.906.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, false, false)]
    [InlineData(2048, 1080, true, false)]
    [InlineData(2052, 1080, true, false)]
    [InlineData(2058, 1080, true, true)]
    [InlineData(2340, 1080, true, true)]
    public void Wide_screens_are_told_apart_at_two_places(int w, int h, bool title, bool privacy)
    {
        Assert.Equal(title, WideScreen.Fits(w, h, strictly: false));
        Assert.Equal(privacy, WideScreen.Fits(w, h, strictly: true));
    }

    [Fact]
    public void The_privacy_panel_shows_once_and_accepts_by_itself_from_its_second_creation()
    {
        SceneObject? panel = null;
        void Build(Scene s)
        {
            panel = s.Create("pp", active: false);
            s.Create("Privacy").Add(new privacypolicy { pp = panel });
        }
        var run = Bare.Run(Build, new SceneDefinition("again", Build));
        // No frame has been asked for yet, so the panel must already be opened while the first
        // scene is set up.
        Assert.True(panel!.ActiveSelf);
        Assert.Equal(0, run.Store.GetInt(Keys.PrivacyAccepted));
        run.LoadScene("again");
        run.Frames(1);
        // The builder ran again for the second scene and reassigned the variable, so this is the
        // new panel, not the one shown before.
        Assert.False(panel!.ActiveSelf);
        Assert.Equal(1, run.Store.GetInt(Keys.PrivacyAccepted));
        // The shared instance must also have moved on to the new scene's component, or it would
        // still hold the first scene's panel.
        Assert.Same(panel, run.ClassWide<privacypolicy.Shared>().insatnce!.pp);
    }

    [Fact]
    public void The_fight_fade_darkens_by_its_speed_each_step_and_stays_black()
    {
        TransitionScene? fade = null;
        var run = Bare.Run(s =>
        {
            // Starts switched off so that no fading happens before the test activates it and
            // begins counting.
            var o = s.Create("Fade", active: false);
            o.Add(new SpriteView { Color = Rgba.White });
            fade = o.Add(new TransitionScene { SpeedTrans = 0.25f });
        });
        fade!.Object.SetActive(true);
        var alphas = new List<float>();
        while (alphas.Count < 5)
        {
            var before = run.Clock.StepCount;
            run.Frames(1);
            // A frame may pass without a physics step. Sampling only when the count has grown
            // gives one alpha per darkening, without repeats.
            if (run.Clock.StepCount > before)
                alphas.Add(fade.Object.Get<SpriteView>()!.Color.A);
        }
        // Quarters are exact in binary, so the values can be compared without a tolerance. The
        // fifth sample shows that alpha stops at 1.
        Assert.Equal([0.25f, 0.5f, 0.75f, 1f, 1f], alphas);
        Assert.Equal(new Rgba(0, 0, 0, 1), fade.Object.Get<SpriteView>()!.Color);
    }

    [Fact]
    public void A_menu_fade_that_is_not_one_time_turns_back_near_the_top()
    {
        transitionInScene? fade = null;
        var run = Bare.Run(s =>
        {
            var o = s.Create("Glow");
            o.Add(new SpriteView());
            fade = o.Add(new transitionInScene { SpeedTrans = 0.3f, OneTime = true });
        });
        run.Frames(10);
        // First the one-time behaviour: steps of 0.3 are cut off at 1, and the value stays there.
        Assert.Equal(1f, fade!.Transparent);
        // The same component is reused, so its value and its running flag must be reset along with
        // the mode.
        fade.OneTime = false;
        fade.Transparent = 0;
        fade.Transition = true;
        var peak = 0f;
        for (var i = 0; i < 20; i++)
        {
            run.Frames(1);
            peak = Math.Max(peak, fade.Transparent);
        }
        // The highest value seen after a frame is 0.6, two steps of 0.3, so this mode turns back
        // before reaching 1. The tolerance absorbs the float error of adding 0.3.
        Assert.Equal(0.6f, peak, 3);
        Assert.Equal(0f, fade.Transparent);
    }

    [Fact]
    public void The_title_sound_switch_pauses_all_sound_and_lets_it_go_again()
    {
        storevemra? title = null;
        var run = Bare.Run(s =>
        {
            var on = s.Create("On");
            var off = s.Create("Off", active: false);
            title = s.Create("Title")
                .Add(new storevemra { SoundOnButton = on, SoundOffButton = off });
        });
        run.Frames(1);
        title!.Sound();
        Assert.True(run.Sound.Paused);
        Assert.True(title.SoundOffButton!.ActiveSelf);
        title.Sound();
        Assert.False(run.Sound.Paused);
        Assert.True(title.SoundOnButton!.ActiveSelf);
        // The shared flag must agree with the sound output after the second press, not just the
        // two buttons.
        Assert.False(run.ClassWide<storevemra.Shared>().Mute);
    }

    [Fact]
    public void The_music_follows_the_controllers_volume_every_frame()
    {
        AudioSource? source = null;
        var run = Bare.Run(s =>
        {
            s.Create(GameManager.ObjectName).Add(new GameManager());
            var music = s.Create("Music");
            source = music.Add(new AudioSource());
            music.Add(new SoundMusic { source = source, VolumexD = 2 });
        });
        run.Frames(2);
        Assert.Equal(0.5f, source!.Volume);
        // Changed after the source already had a volume, so a component that copied it only at the
        // start would stay at 0.5.
        GameManager.Find(run.Scene)!.Volume = 0;
        run.Frames(1);
        Assert.Equal(0f, source.Volume);
    }
}
