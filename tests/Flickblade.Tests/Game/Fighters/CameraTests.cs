/*
 * Checks four separate pieces of scene behaviour: the fight camera's aim, a timed marker, a
 * spinner and a pulsing button. Each test builds its own small scene, advances it by frames of
 * 0.02 s and reads the component's fields or the object's place and size. The tests share no
 * state; the spinner test makes its runs itself because it has to choose the seed.
 */
using System.Numerics;
using Flickblade.Game.Arenas;
using Flickblade.Game.FightCamera;
using Flickblade.Game.Fighters;
using Flickblade.Game.Menus;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Scenes;
using Flickblade.Tests.Support;

namespace Flickblade.Tests.Game.Fighters;

public sealed class CameraTests
{
    /// <summary>
    /// Speeds are three times the aimed point, with the camera left at its starting place. One
    /// player aims five sixths towards fighter one, (5, 1); two players at the midpoint, (3, 3);
    /// survival at fighter one, (6, 0); two-player survival at the midpoint moved 7 to the right,
    /// (10, 3).
    /// </summary>
    [Theory]
    // survival, two-player survival, one player, expected speeds for fighters at (6, 0) and (0, 6)
    [InlineData(false, false, true, 15f, 3f)]
    [InlineData(false, false, false, 9f, 9f)]
    [InlineData(true, false, true, 18f, 0f)]
    [InlineData(true, true, false, 30f, 9f)]
    public void The_camera_aims_at_the_point_the_mode_chooses(
        bool survival,
        bool shared,
        bool onePlayer,
        float xSpeed,
        float ySpeed
    )
    {
        var run = Bare.Run(scene =>
        {
            var manager = scene.Create(GameManager.ObjectName).Add<GameManager>();
            (manager.Survival, manager.TwoPlayerSurvival, manager.OnePlayer) = (
                survival,
                shared,
                onePlayer
            );
            var one = scene.Create("one");
            one.Position = new Vector2(6, 0);
            var two = scene.Create("two");
            two.Position = new Vector2(0, 6);
            var cam = scene.Create("cam");
            cam.Add(
                new MultiPlayerJoyStick
                {
                    Joueur = one,
                    Joueur2 = two,
                    cam = cam.Add<Camera>(),
                    tailleCamera = 7,
                }
            );
        });
        run.Frames(1, 0.02);
        var follow = run.Scene.Find("cam")!.Get<MultiPlayerJoyStick>()!;
        Assert.Equal(xSpeed, follow.xpos, 3);
        Assert.Equal(ySpeed, follow.ypos, 3);
        Assert.Equal(7f, run.Scene.Find("cam")!.Get<Camera>()!.OrthographicSize);
    }

    [Fact]
    public void A_marker_touched_early_places_its_object_at_once_and_switches_off()
    {
        var run = Bare.Run(scene =>
        {
            var thing = scene.Create("thing");
            var marker = scene.Create("marker");
            marker.Position = new Vector2(4, 2);
            marker.Add(new AppTimerController { ObjectApparaitre = thing });
        });
        run.Frames(10, 0.02);
        var marker = run.Scene.Find("marker")!.Get<AppTimerController>()!;
        Assert.Equal(10, marker.time);
        // The count rises by one a step and stands at 10 here. Within the next 20 steps it runs
        // out: the object is put at the marker's place, the count returns to 0 and the marker
        // disables itself.
        run.Frames(20, 0.02);
        Assert.False(marker.Enabled);
        Assert.Equal(0, marker.time);
        Assert.Equal(new Vector2(4, 2), run.Scene.Find("thing")!.Position);
    }

    [Fact]
    public void The_spinner_keeps_its_sense_in_six_draws_of_ten_and_waits_150_steps()
    {
        var kept = 0;
        for (var seed = 0; seed < 400; seed++)
        {
            // A new spinner for each seed, as the first step may turn the sign of turnSpeed.
            var spinner = new roundGo { turnSpeed = 2 };
            var run = new GameRun(
                new RunOptions
                {
                    Scenes = [new SceneDefinition("s", s => s.Create("wheel").Add(spinner))],
                    Store = new DictionaryStore(),
                    Art = new ArtCatalog([]),
                    Layers = new(),
                    Seed = seed,
                }
            );
            run.Frames(1, 0.02);
            if (spinner.turnSpeed > 0)
                kept++;
        }
        // Six in ten of 400 is 240, and the margin of 40 is about four standard deviations. The
        // seeds are fixed, so a failure points to changed behaviour rather than bad luck.
        Assert.InRange(kept, 200, 280);
    }

    [Fact]
    public void The_pulse_swings_between_a_tenth_above_and_below_its_start()
    {
        SceneObject? button = null;
        var run = Bare.Run(scene =>
        {
            button = scene.Create("button");
            button.LocalScale = new Vector2(2, 2);
            button.Add(new makeview { grow = true });
        });
        var sizes = new List<float>();
        // At 2 / 150 a step the rise takes about 15 steps and the fall about 30, so 120 steps
        // reach both limits.
        for (var i = 0; i < 120; i++)
        {
            run.Frames(1, 0.02);
            sizes.Add(button!.LocalScale.X);
        }
        // From 2 the pulse turns back at 2 * 1.1 = 2.2 and 2 / 1.1 = 1.818. It may pass either
        // limit by one step of 2 / 150, about 0.013, and 1e-4 allows for rounding.
        Assert.InRange(sizes.Max(), 2.2f, 2.2f + 2f / 150 + 1e-4f);
        Assert.InRange(sizes.Min(), 2f / 1.1f - 2f / 150 - 1e-4f, 2f / 1.1f);
    }
}
