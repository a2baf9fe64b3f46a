/*
 * Checks time-driven scenery: sprite-sheet frames on a trail, scale and turn tweens, and two
 * texture scrollers. Each test builds a bare scene through `Bare.Run`, keeps references to the
 * components made inside the builder, then advances the run by frames or seconds and reads the
 * offsets, scales or angles left on the objects. Nothing moves until the run is advanced, so the
 * order of stepping and reading is part of each check. `FrameShown` turns a raw texture offset
 * back into a frame number for the sheet test.
 */
using System.Numerics;
using Flickblade.Game.Arenas;
using Flickblade.Game.Fighters;
using Flickblade.Game.Tweens;
using Flickblade.Game.Weapons.Effects;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Scenes;
using Flickblade.Tests.Support;

namespace Flickblade.Tests.Game.Arenas;

/// <summary>The scenery's moving pictures: sprite sheets on trails, scrolled textures and the scale and turn tweens.</summary>
public sealed class TweenAndScrollTests
{
    [Fact]
    public void A_play_once_sheet_of_two_columns_and_three_rows_shows_frames_two_to_five_then_nought_and_one_and_stops()
    {
        AnimateTiledTextureOnTrail sheet = null!;
        TrailView trail = null!;
        var ended = 0;
        var log = new List<string>();
        var run = Bare.Run(
            scene =>
            {
                var o = scene.Create("puff");
                trail = o.Add(new TrailView { Art = "sheet" });
                sheet = o.Add(
                    new AnimateTiledTextureOnTrail
                    {
                        _columns = 2,
                        _rows = 3,
                        _playOnce = true,
                        _disableUponCompletion = true,
                        _enableEvents = true,
                        _framesPerSecond = 10,
                    }
                );
            },
            log
        );
        // The callback is registered before the first frame and with `_enableEvents` on, so it is
        // accepted and the single call at the end can be counted.
        sheet.RegisterCallback(() => ended++);
        run.Frames(1);
        var shown = new List<int> { FrameShown(trail.TextureOffset, sheet._textureSize) };
        // The limit of 200 frames turns a sheet that never stops into a failed assertion instead
        // of an endless loop.
        for (var i = 0; i < 200 && sheet._isPlaying; i++)
        {
            run.Frames(1);
            var frame = FrameShown(trail.TextureOffset, sheet._textureSize);
            // Only changes are recorded, because one picture at 10 a second may last several
            // frames of the run; the list is the order of pictures, not their length.
            if (frame != shown[^1])
                shown.Add(frame);
        }
        Assert.Equal([2, 3, 4, 5, 0, 1], shown);
        Assert.False(sheet._isPlaying);
        Assert.Equal(1, ended);
        Assert.False(trail.Enabled);
        Assert.Equal(new Vector2(0.5f, 1 / 3f), trail.TextureScale);
    }

    /// <summary>Which frame of a 2 x 3 sheet an offset shows, counting from the sheet's bottom row.</summary>
    private static int FrameShown(Vector2 offset, Vector2 frame)
    {
        var column = (int)MathF.Round(offset.X / frame.X);
        var fromBottom = (int)MathF.Round(offset.Y / frame.Y);
        // Offsets count rows upward while frames count bottom row first, then the top one down: 0,
        // 1 and 2 from the bottom give rows 0, 2 and 1. An offset of (0.5, 1/3) with frames of
        // that size is column 1, row 2, so frame 5.
        var row = fromBottom == 0 ? 0 : 3 - fromBottom;
        return row * 2 + column;
    }

    [Fact]
    public void Without_events_a_callback_is_refused_with_a_warning()
    {
        var log = new List<string>();
        AnimateTiledTextureOnTrail sheet = null!;
        Bare.Run(scene => sheet = scene.Create("puff").Add(new AnimateTiledTextureOnTrail()), log);
        sheet.RegisterCallback(() => { });
        Assert.Null(sheet._voidEventCallbackList);
        Assert.Contains(log, l => l.Contains(AnimateTiledTextureOnTrail.RegisterWarning));
    }

    [Fact]
    public void A_scale_tween_shown_again_starts_from_a_tenth_and_grows_to_its_end_again()
    {
        SceneObject o = null!;
        var run = Bare.Run(scene =>
        {
            o = scene.Create("pop");
            o.Add(new ScaleTweenHelper { EndPoint = new Vector3(2, 2, 1), time = 0.5f });
        });
        run.Seconds(0.25);
        Assert.InRange(o.LocalScale.X, 1.2f, 1.8f);
        run.Seconds(0.5);
        Assert.Equal(new Vector2(2, 2), o.LocalScale);
        o.SetActive(false);
        // Hiding alone must write the small scale, which is why it is read before the object is
        // shown again.
        Assert.Equal(ScaleTweenHelper.HiddenScale, o.LocalScale);
        o.SetActive(true);
        // This is a tenth of the 0.5 s tween, so a scale still under 0.6 proves a restart; a tween
        // that had kept its finished state would read 2.
        run.Seconds(0.05);
        Assert.InRange(o.LocalScale.X, 0.1f, 0.6f);
        run.Seconds(0.6);
        Assert.Equal(new Vector2(2, 2), o.LocalScale);
    }

    [Fact]
    public void A_turn_tween_takes_the_short_way_rocks_back_and_forth_and_is_reset_when_hidden()
    {
        SceneObject o = null!;
        RotateTweenHelper turn = null!;
        var run = Bare.Run(scene =>
        {
            o = scene.Create("mark");
            o.Rotation = -10;
            turn = o.Add(
                new RotateTweenHelper
                {
                    EndingRotation = new Vector3(0, 0, 10),
                    time = 0.5f,
                    loopType = TweenLoop.PingPong,
                }
            );
        });
        var low = float.MaxValue;
        var high = float.MinValue;
        for (var i = 0; i < 60; i++)
        {
            run.Frames(1);
            // Brings the angle into -180 to 180 so that both sides of zero compare properly: 350
            // becomes 890 % 360 - 180 = -10, and 10 stays 10. Without it the long way round could
            // not be told from the short one.
            var angle = ((o.Rotation + 540) % 360) - 180;
            low = MathF.Min(low, angle);
            high = MathF.Max(high, angle);
        }
        // The start of -10 is held as 350, yet the swing to 10 has to cross zero, 20 degrees, and
        // not run back through 340.
        Assert.Equal(350, turn.intialpos.Z, 0.01f);
        Assert.InRange(low, -10.01f, -9);
        Assert.InRange(high, 9, 10.01f);
        o.SetActive(false);
        Assert.Equal(350, ((o.Rotation % 360) + 360) % 360, 0.01f);
    }

    [Fact]
    public void A_frame_scroller_keeps_sliding_while_a_step_scroller_sits_one_step_along()
    {
        SpriteView flowing = null!;
        SpriteView sitting = null!;
        var run = Bare.Run(scene =>
        {
            flowing = scene.Create("lava").Add(new SpriteView());
            flowing.Object.Add(new Duvo_UVScroller { speedX = 0.25f, speedY = 0 });
            sitting = scene.Create("field").Add(new SpriteView());
            sitting.Object.Add(new New_UVScroller { speedx = 1, speedy = 0.5f });
        });
        run.Seconds(1);
        Assert.Equal(0.25f, flowing.TextureOffset.X, 0.01f);
        run.Seconds(1);
        Assert.Equal(0.5f, flowing.TextureOffset.X, 0.01f);
        // The step scroller's offset is its speed times 0.02, (1, 0.5) giving (0.02, 0.01), and it
        // is still that after two seconds because it does not add up.
        Assert.Equal(new Vector2(0.02f, 0.01f), sitting.TextureOffset);
    }
}
