/*
 * Each test builds a small run, drives it by hand with frames, and reads counters kept by the
 * private helper types. The overlay test compares Counter's totals before, during and after a Clip
 * is active. The message test sets Listener against Deaf, and the picture test reads the sprite's
 * transform from the returned frame.
 */
using System.Numerics;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Scenes;
using Flickblade.Platform.Ui;
using Flickblade.Tests.Support;

namespace Flickblade.Tests.Platform.Rewards;

/// <summary>The platform pieces a video needs: the overlay that takes the screen, work handed over from other threads, messages by name and turned screen pictures.</summary>
public sealed class ScreenOverlayTests
{
    /// <summary>
    /// Counts the three ways a scene moves on: physics steps, frames and timed calls. An overlay
    /// has to stop all three, and a total for each shows which one leaked.
    /// </summary>
    private sealed class Counter : Component, IPhysicsStep, IFrame
    {
        public int Steps,
            Frames,
            Calls;

        public void OnPhysicsStep() => Steps++;

        public void OnFrame() => Frames++;

        protected internal override void OnStart() => CallRepeating(() => Calls++, 0.1f, 0.1f);
    }

    /// <summary>
    /// Stands in for a video: it adds up the real time and the clicks it is given, and holds the
    /// screen until the test sets Active to false.
    /// </summary>
    private sealed class Clip : IScreenOverlay
    {
        public bool Active { get; set; } = true;
        public float Seen;
        public List<Vector2> Clicks = new();

        public void Frame(float realSeconds, IReadOnlyList<Vector2> clicks)
        {
            Seen += realSeconds;
            Clicks.AddRange(clicks);
        }

        public void Draw(DrawList list) =>
            list.Add(new FillItem(new Rectangle(0, 0, 10, 10), Rgba.Black, Rgba.Black));
    }

    [Fact]
    public void While_an_overlay_is_active_the_scene_stands_still_and_its_clicks_go_to_the_overlay()
    {
        var counter = new Counter();
        var run = Bare.Run(s => s.Create("c").Add(counter));
        run.Frames(30);
        var (steps, frames, calls) = (counter.Steps, counter.Frames, counter.Calls);
        var clip = new Clip();
        run.Overlay = clip;
        // Half speed tells real time from game time: sixty frames must still give the clip one
        // full second, not half of one. The scale must also be unchanged afterwards, so the scene
        // is not stopped by overwriting it.
        run.Clock.TimeScale = 0.5f;
        // Down and up at one point, both before the next frame, make a single click.
        run.Input.PointerDown(0, new Vector2(5, 5));
        run.Input.PointerUp(0, new Vector2(5, 5));
        run.Frames(60);
        Assert.Equal((steps, frames, calls), (counter.Steps, counter.Frames, counter.Calls));
        Assert.Equal(1f, clip.Seen, 3);
        Assert.Equal([new Vector2(5, 5)], clip.Clicks);
        Assert.Equal(0.5f, run.Clock.TimeScale);
        clip.Active = false;
        run.Frames(60);
        // The frame count goes up by exactly sixty, so the frames the overlay covered are not made
        // up for later.
        Assert.True(counter.Steps > steps && counter.Frames == frames + 60);
    }

    [Fact]
    public void Work_posted_from_another_thread_runs_on_the_game_thread_at_the_next_frame()
    {
        var run = Bare.Run(_ => { });
        var ranOn = -1;
        var poster = new Thread(() => run.Post(() => ranOn = Environment.CurrentManagedThreadId));
        poster.Start();
        // Waiting for the thread to end proves the work has been posted, so the -1 below means it
        // is queued and not merely late. Managed thread ids are positive, so -1 cannot be mistaken
        // for one.
        poster.Join();
        Assert.Equal(-1, ranOn);
        run.Frames(1);
        Assert.Equal(Environment.CurrentManagedThreadId, ranOn);
    }

    private sealed class Listener : Component
    {
        public int Heard;

        public void Ping() => Heard++;
    }

    /// <summary>
    /// Has a method of the right name but with a parameter. It throws if called, so a wrong match
    /// would show as a fault.
    /// </summary>
    private sealed class Deaf : Component
    {
        public void Ping(int times) => throw new InvalidOperationException(times.ToString());
    }

    [Fact]
    public void A_message_reaches_each_component_with_a_public_method_of_that_name_and_no_argument()
    {
        SceneObject o = null!;
        var run = Bare.Run(s =>
        {
            o = s.Create("o");
            o.Add(new Listener());
            o.Add(new Deaf());
            o.Add(new Listener());
        });
        // The result is the number of components reached: the two listeners, with Deaf between
        // them passed over. A name nobody has gives 0 and no fault.
        Assert.Equal(2, o.SendMessage("Ping"));
        Assert.All(o.Components.OfType<Listener>(), l => Assert.Equal(1, l.Heard));
        Assert.Equal(0, o.SendMessage("Pong"));
        Assert.Equal(0, run.FaultCount);
    }

    [Fact]
    public void A_turned_screen_picture_turns_about_its_pivot_counter_clockwise_as_seen()
    {
        SceneObject disc = null!;
        var run = new GameRun(
            new RunOptions
            {
                Scenes =
                [
                    new SceneDefinition(
                        "s",
                        s =>
                        {
                            var canvas = s.Create("canvas");
                            canvas.Add(new Canvas());
                            disc = s.Create("disc", canvas);
                            disc.Add(new UiRect { Size = new Vector2(100, 100) });
                            disc.Add(new UiImage { Art = "a" });
                        }
                    ),
                ],
                Store = new DictionaryStore(),
                Art = new ArtCatalog([new SpriteArt("a", "<svg/>", 100, 100)]),
                Layers = new(),
            }
        );
        disc.LocalRotation = 90;
        var sprite = run.Frame(1 / 60.0, default, 1280, 720).Sprites.Single();
        // The picture's right-hand middle (its +x) turns to the top of the screen.
        var right = Vector2.Transform(new Vector2(50, 0), sprite.Transform);
        // The disc's centre is the middle of the 1280 by 720 screen, (640, 360). Screen y grows
        // downwards, so the top is at 360 - 50 = 310; a clockwise turn would give 410.
        Assert.Equal(640, right.X, 2);
        Assert.Equal(360 - 50, right.Y, 2);
    }
}
