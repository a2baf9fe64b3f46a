/*
 * Runs scenery components in tiny scenes and checks how they change position, scale, turn, colour
 * or visibility. Each test builds its scene in the callback of Support.Bare.Run, keeps references
 * to the objects it needs, then moves time on with Steps from HazardFixture, at 0.02 s a step.
 * Speeds per second therefore reach the assertions multiplied by 0.02. Some effects are checked
 * after one step, while hiding a reused object must act at once, without a step.
 */
using System.Numerics;
using Flickblade.Game.Arenas;
using Flickblade.Game.Fighters;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Scenes;

namespace Flickblade.Tests.Game.Arenas;

/// <summary>The scenery effects: parallax layers, pulsing beams, spinners, copied pictures and reused objects.</summary>
public sealed class EffectComponentTests
{
    [Theory]
    [InlineData(0.015f, true)]
    [InlineData(0.02f, false)]
    [InlineData(0.05f, false)]
    public void A_beam_grows_first_only_when_it_starts_thinner_than_the_floor_and_wanders_at_most_a_ten_thousandth_a_step(
        float width,
        bool growsFirst
    )
    {
        waveModulation beam = null!;
        var run = Support.Bare.Run(scene =>
        {
            var o = scene.Create("beam");
            o.LocalScale = new Vector2(width, 3);
            beam = o.Add(new waveModulation());
        });
        run.Steps(1);
        // One step is enough to tell the direction: a beam of 0.015 is now wider than it began,
        // while one of 0.02, being not below the floor, is already thinner.
        Assert.Equal(growsFirst, beam.Mod >= width);
        var low = float.MaxValue;
        var high = float.MinValue;
        // At the full rate of 0.0001 a step, 3000 steps could cover 0.3, many times the distance
        // between 0.02 and 0.06, so the beam has time to meet its limits.
        for (var i = 0; i < 3000; i++)
        {
            var before = beam.Mod;
            run.Steps(1);
            Assert.InRange(beam.Mod - before, -0.00011f, 0.00011f);
            Assert.Equal(3, beam.Object.LocalScale.Y);
            low = MathF.Min(low, beam.Mod);
            high = MathF.Max(high, beam.Mod);
        }
        // The limits leave 0.0002, two full steps, for overshoot past 0.06 and below 0.02.
        Assert.InRange(high, 0, 0.0602f);
        // A beam that starts at 0.015 has its starting width as its lowest point, hence the
        // smaller of the two values.
        Assert.InRange(low, MathF.Min(width, 0.0198f), 1);
    }

    [Fact]
    public void A_parallax_layer_moves_against_the_camera_by_its_speed_and_takes_the_band_colour_when_asked()
    {
        Parralax layer = null!;
        SceneObject camera = null!;
        var run = Support.Bare.Run(scene =>
        {
            camera = scene.Create(FightNames.Camera);
            camera.Position = new Vector2(2, 1);
            var band = scene
                .Create("band")
                .Add(new LineView { StartColor = new Rgba(0.2f, 0.3f, 0.4f) });
            var o = scene.Create("hills");
            o.Add(new SpriteView());
            layer = o.Add(
                new Parralax
                {
                    Speed = 10,
                    Background = band,
                    AdaptColor = true,
                }
            );
        });
        run.Steps(1);
        // The first step counts the camera's whole position as movement: (-2, -1) * 10 * 0.02 =
        // (-0.4, -0.2).
        AssertNear(new Vector2(-2, -1) * 10 * HazardFixture.Step, layer.Position);
        var before = layer.Position;
        camera.Position += new Vector2(5, 0);
        run.Steps(1);
        // From then on only the change since the last step counts. A camera shift of 5 moves the
        // layer by -5 * 10 * 0.02 = -1, to about (-1.4, -0.2).
        AssertNear(before + new Vector2(-5, 0) * 10 * HazardFixture.Step, layer.Position);
        run.Steps(2);
        Assert.Equal(new Rgba(0.2f, 0.3f, 0.4f), layer.Object.Get<SpriteView>()!.Color);
    }

    [Fact]
    public void A_spinner_turns_by_its_speed_in_degrees_per_second()
    {
        Duvo_rotate spinner = null!;
        var run = Support.Bare.Run(scene =>
            spinner = scene.Create("blade").Add(new Duvo_rotate { rotate_z = 90 })
        );
        // Fifty steps of 0.02 s make one second, so 90 degrees are due. One step turns 1.8
        // degrees, so the margin of one degree would reveal a step too many or too few.
        run.Steps(50);
        Assert.InRange(spinner.Object.Rotation, 89, 91);
    }

    [Fact]
    public void A_copied_picture_hides_and_shows_with_its_source_in_the_same_frame()
    {
        SpriteView source = null!,
            copy = null!;
        var run = Support.Bare.Run(scene =>
        {
            source = scene.Create("source").Add(new SpriteView());
            copy = scene.Create("copy").Add(new SpriteView());
            copy.Object.Add(new CopieSprite { SpriteCopie = source });
        });
        source.Enabled = false;
        run.Steps(1);
        Assert.False(copy.Enabled);
        source.Enabled = true;
        run.Steps(1);
        Assert.True(copy.Enabled);
    }

    [Fact]
    public void A_reused_object_is_back_at_its_recorded_place_and_turn_the_moment_it_is_hidden()
    {
        SceneObject shot = null!;
        var run = Support.Bare.Run(scene =>
        {
            shot = scene.Create("shot");
            shot.SetPose(new Vector2(1, 2), 30);
            shot.Add(new DistanceCorrection());
        });
        // The component needs this step to record the pose (1, 2) at 30 degrees; the later SetPose
        // must not replace that record.
        run.Steps(1);
        shot.SetPose(new Vector2(9, -4), 200);
        shot.SetActive(false);
        // No step runs after SetActive(false), so the pose must be restored within that call.
        AssertNear(new Vector2(1, 2), shot.Position);
        Assert.Equal(30, shot.Rotation, 3);
    }

    [Fact]
    public void The_level_backdrop_takes_its_picture_and_a_scene_without_one_is_left_alone()
    {
        SpriteView backdrop = null!;
        var run = Support.Bare.Run(scene =>
        {
            backdrop = scene
                .Create(LevelBackground.BackdropName)
                .Add(new SpriteView { Art = "old" });
            scene.Create("level").Add(new LevelBackground { bgsprite = "cave/sky" });
        });
        run.Steps(1);
        Assert.Equal("cave/sky", backdrop.Art);

        // This scene has no object under BackdropName. Getting through the step without an
        // exception is the whole check.
        var lone = Support.Bare.Run(scene =>
            scene.Create("level").Add(new LevelBackground { bgsprite = "x" })
        );
        lone.Steps(1);
    }

    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(
            Vector2.Distance(expected, actual) < 0.01f,
            $"expected {expected}, was {actual}"
        );
}
