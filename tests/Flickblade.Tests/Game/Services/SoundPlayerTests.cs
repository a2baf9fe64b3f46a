/*
 * Drives the fight's sound player in a small built scene and checks the volume of its effect
 * source and which backgrounds it shows, hides or scales. Fight.Start creates the scene, writes
 * the three mode keys to the store and plays two frames, so a test receives a fight in which the
 * player has already acted. Tests then compare the six backgrounds with a table, or change the
 * camera, the volume or an object and play one more frame. The order bg, bgs, bg1, bg2, bg3, bg4
 * is shared by the scene, the player and the table.
 */
using Flickblade.Game.Menus;
using Flickblade.Game.Services;
using Flickblade.Platform.Audio;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Scenes;
using Flickblade.Tests.Support;

namespace Flickblade.Tests.Game.Services;

/// <summary>The fight's sound player: the effect volume and the backgrounds each mode shows.</summary>
public sealed class SoundPlayerTests
{
    /// <summary>
    /// How a background ends. Kept means that it has the state it started with, whichever that was,
    /// so it can be told from On or Off only by trying both starting states.
    /// </summary>
    public enum Ends
    {
        Kept,
        On,
        Off,
    }

    private const Ends K = Ends.Kept;
    private const Ends On = Ends.On;
    private const Ends Off = Ends.Off;

    /// <summary>
    /// The scene parts a test needs to reach. Camera stays null when no camera size is given, and a
    /// scene without a manager has no controller for the player to find.
    /// </summary>
    private sealed class Fight
    {
        public GameRun Run = null!;
        public SoundPlayer_ Player = null!;
        public Camera? Camera;
        public SceneObject[] Backgrounds = null!;

        /// <summary>bg, bgs, bg1, bg2, bg3, bg4 all starting <paramref name="shown"/>.</summary>
        public static Fight Start(
            (int Versus, int Survive, int TwoPlayer) keys,
            int layout = 0,
            bool shown = true,
            bool manager = true,
            float? cameraSize = 5
        )
        {
            // Created before the run, because the scene's build function stores the camera,
            // backgrounds and player in it.
            var f = new Fight();
            f.Run = Bare.Run(s =>
            {
                // Left out on request, to show how the player copes without the controller that
                // holds the volume.
                if (manager)
                    s.Create(GameManager.ObjectName).Add(new GameManager());
                if (cameraSize is { } size)
                {
                    var cam = s.Create("Main Camera");
                    cam.Tag = Camera.MainTag;
                    f.Camera = cam.Add(new Camera { OrthographicSize = size });
                }
                f.Backgrounds = Enumerable
                    .Range(0, 6)
                    .Select(i => s.Create($"background {i}", active: shown))
                    .ToArray();
                var o = s.Create("SoundEffect");
                var b = f.Backgrounds;
                f.Player = o.Add(
                    new SoundPlayer_
                    {
                        source = o.Add(new AudioSource()),
                        bg = b[0],
                        bgs = b[1],
                        bg1 = b[2],
                        bg2 = b[3],
                        bg3 = b[4],
                        bg4 = b[5],
                        SurvivalLayout = () => layout,
                    }
                );
            });
            // The keys are written before the first frames are played, so the player reads them as
            // a mode chosen before the fight.
            f.Run.Store.SetInt(Keys.SinglePlayerMode, keys.Versus);
            f.Run.Store.SetInt(Keys.Survival, keys.Survive);
            f.Run.Store.SetInt(Keys.TwoPlayer, keys.TwoPlayer);
            f.Run.Frames(2);
            return f;
        }
    }

    /// <summary>Mode keys, layout, then how bg, bgs, bg1, bg2, bg3 and bg4 end.</summary>
    public static TheoryData<int, int, int, int, Ends[]> Modes =>
        new()
        {
            // one player against the computer
            { 1, 0, 0, 0, [K, Off, K, K, K, K] },
            { 1, 0, 0, 3, [K, K, K, K, K, K] },
            // two players: switched off then on again in the same frame
            { 1, 0, 1, 0, [K, On, K, K, K, K] },
            // tournament and fight world
            { 0, 0, 0, 3, [Off, K, K, K, K, K] },
            { 0, 0, 0, 0, [Off, Off, K, K, K, K] },
            // survival: layouts 1 and 2 show the objects numbered the other way round
            { 0, 1, 0, 0, [Off, On, K, K, K, K] },
            { 0, 1, 0, 1, [Off, K, K, K, On, K] },
            { 0, 1, 0, 2, [Off, K, On, K, K, K] },
            { 0, 1, 0, 3, [Off, K, K, On, K, K] },
            { 0, 1, 0, 4, [Off, K, K, K, K, On] },
            // survival entered after the two-player tab
            { 0, 1, 1, 2, [Off, On, On, K, K, K] },
        };

    [Theory]
    [MemberData(nameof(Modes))]
    public void Each_mode_shows_its_backgrounds_and_leaves_the_rest_as_the_scene_set_them(
        int versus,
        int survive,
        int twoPlayer,
        int layout,
        Ends[] ends
    )
    {
        // Runs each row from all shown and again from all hidden. In the row for survival layout
        // 1, bg must end off and bg3 on both times, while the other four end shown in the first
        // pass and hidden in the second. A background switched needlessly would match in one pass
        // only.
        foreach (var shown in new[] { true, false })
        {
            var f = Fight.Start((versus, survive, twoPlayer), layout, shown);
            var states = f.Backgrounds.Select(b => b.ActiveSelf).ToArray();
            var expected = ends.Select(e => e == K ? shown : e == On).ToArray();
            Assert.Equal(expected, states);
        }
    }

    /// <summary>
    /// The scale is the camera's size times 0.35: 5 gives 1.75, 10 gives 3.5 and 6 gives 2.1. Both
    /// axes get the same value, so the picture keeps its shape.
    /// </summary>
    [Theory]
    [InlineData(5f, 1.75f)]
    [InlineData(10f, 3.5f)]
    [InlineData(6f, 2.1f)]
    public void The_versus_background_fits_the_cameras_size(float size, float scale)
    {
        var f = Fight.Start((1, 0, 0), cameraSize: size);
        Assert.Equal(scale, f.Backgrounds[0].LocalScale.X, 5);
        Assert.Equal(scale, f.Backgrounds[0].LocalScale.Y, 5);
    }

    [Fact]
    public void The_fit_follows_a_zoom_and_is_made_in_survival_while_hidden_but_not_in_a_tournament()
    {
        var versus = Fight.Start((1, 0, 0), cameraSize: 5);
        versus.Camera!.OrthographicSize = 10;
        // One frame after the zoom must be enough, so the fit can't be worked out just once at the
        // start.
        versus.Run.Frames(1);
        Assert.Equal(3.5f, versus.Backgrounds[0].LocalScale.X, 5);

        var survival = Fight.Start((0, 1, 0), cameraSize: 10);
        // Survival hides this background, yet its scale must be set all the same.
        Assert.False(survival.Backgrounds[0].ActiveSelf);
        Assert.Equal(3.5f, survival.Backgrounds[0].LocalScale.X, 5);

        // A tournament hides it as well, but here the scale has to stay at the 1 it started with,
        // although a camera is present.
        var tournament = Fight.Start((0, 0, 0), cameraSize: 10);
        Assert.Equal(1f, tournament.Backgrounds[0].LocalScale.X);
    }

    [Fact]
    public void The_effect_source_follows_the_sound_key_from_the_first_frame()
    {
        var f = Fight.Start((1, 0, 0));
        var menu = GameManager.Find(f.Run.Scene)!;
        // Nothing has set a volume yet, so the source must already match the controller's maximum
        // after the opening frames.
        Assert.Equal(menu.VolumeMax, f.Player.source!.Volume);
        menu.Volume = 0;
        f.Run.Frames(1);
        Assert.Equal(0f, f.Player.source.Volume);
    }

    [Fact]
    public void Without_the_controller_or_a_camera_the_volume_stays_and_the_backgrounds_still_switch()
    {
        // All keys are zero, which is the tournament row of the table, so bg must be switched off
        // even with nothing to take a volume or size from.
        var f = Fight.Start((0, 0, 0), manager: false, cameraSize: null);
        // Set by hand after the start, so one further frame would show if the player wrote a
        // volume of its own.
        f.Player.source!.Volume = 0.3f;
        f.Run.Frames(1);
        Assert.Equal(0.3f, f.Player.source.Volume);
        Assert.False(f.Backgrounds[0].ActiveSelf);
        Assert.Equal(1f, f.Backgrounds[0].LocalScale.X);
    }

    [Fact]
    public void A_destroyed_background_is_passed_over()
    {
        var f = Fight.Start((0, 1, 0), layout: 0, shown: false);
        // Survival with layout 0 switches this object on, so the player does meet the destroyed
        // one.
        f.Backgrounds[1].Destroy();
        // Shown again by hand, so finding it hidden after one frame proves that the player still
        // does its switching with a background gone.
        f.Backgrounds[0].SetActive(true);
        f.Run.Frames(1);
        Assert.False(f.Backgrounds[0].ActiveSelf);
    }
}
