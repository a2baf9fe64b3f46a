/*
 * Checks the order of a component's life: creation, switching on, start, steps, frames, switching
 * off and destruction, along with scene loads, faults, lookups and template copies. Probes write
 * "name:event" entries into a shared list, and the tests compare that list whole or in part.
 * Loading happens inside Bare.Run, so entries are there before any frame runs; a frame of 0.02
 * seconds then adds one step.
 */
using Flickblade.Platform.Scenes;
using Flickblade.Tests.Support;

namespace Flickblade.Tests.Platform.Scenes;

public sealed class LifecycleTests
{
    [Fact]
    public void A_loading_scene_creates_everything_then_starts_everything_before_its_first_step()
    {
        var journal = new List<string>();
        var run = Bare.Run(scene =>
        {
            scene.Create("a").Add(new Probe(journal, "a"));
            scene.Create("b").Add(new Probe(journal, "b"));
        });
        // The order goes phase by phase and not object by object, so a component's start can rely
        // on every other component of the loading scene having been created and switched on.
        Assert.Equal(["a:created", "b:created", "a:on", "b:on", "a:start", "b:start"], journal);
        run.Frames(1, 0.02);
        // Skips the six loading entries. Within a frame, the steps of all objects come before the
        // frame calls.
        Assert.Equal(["a:step", "b:step", "a:frame", "b:frame"], journal.Skip(6));
    }

    [Fact]
    public void The_scene_sets_which_components_start_first()
    {
        var journal = new List<string>();
        var run = Bare.Run(
            _ => { },
            new SceneDefinition(
                "ordered",
                s =>
                {
                    s.Create("plain").Add(new Probe(journal, "plain"));
                    // Created second but named in the scene's start list, so it must start first.
                    // Without the list, creation order would put "plain" ahead.
                    s.Create("early").Add(new EarlyProbe(journal));
                },
                [typeof(EarlyProbe)]
            )
        );
        run.LoadScene("ordered");
        run.Frames(1);
        Assert.Equal(["early:start", "plain:start"], journal.Where(j => j.EndsWith(":start")));
    }

    /// <summary>
    /// The start list goes by type, so this needs a type of its own and cannot be another Probe.
    /// </summary>
    private sealed class EarlyProbe(List<string> journal) : Component
    {
        protected internal override void OnStart() => journal.Add("early:start");
    }

    [Fact]
    public void A_component_on_an_inactive_object_is_created_only_when_the_object_first_becomes_active()
    {
        var journal = new List<string>();
        SceneObject hidden = null!;
        var run = Bare.Run(scene =>
        {
            hidden = scene.Create("hidden", active: false);
            // Both the object and the component are off, which lets the test see creation and
            // switching on apart: activating the object gives "created", and enabling the
            // component then gives "on".
            hidden.Add(new Probe(journal, "p") { Enabled = false });
        });
        Assert.Empty(journal);
        hidden.SetActive(true);
        Assert.Equal(["p:created"], journal);
        hidden.Get<Probe>()!.Enabled = true;
        Assert.Equal(["p:created", "p:on"], journal);
        run.Frames(1, 0.02);
        // Start waits for the next frame when the object is activated after loading, unlike in a
        // loading scene.
        Assert.Equal("p:start", journal[2]);
        hidden.SetActive(false);
        Assert.Equal("p:off", journal[^1]);
        run.Frames(3, 0.02);
        Assert.Equal("p:off", journal[^1]);
    }

    [Fact]
    public void A_destroyed_object_is_at_once_hidden_from_lookups_and_gets_no_further_calls()
    {
        var journal = new List<string>();
        var run = Bare.Run(scene => scene.Create("GameManager").Add(new Probe(journal, "gm")));
        var gm = run.Scene.Find("GameManager")!;
        gm.Destroy();
        // No frame has run since Destroy, so the object must vanish from lookups straight away,
        // even from one that includes inactive objects.
        Assert.Null(run.Scene.Find("GameManager"));
        Assert.Null(run.Scene.FindFirst<Probe>(includeInactive: true));
        Assert.False(gm.Alive);
        // Drops what was written up to and including the destruction, so that a single later step
        // or frame call would fail the test.
        journal.Clear();
        run.Frames(2, 0.02);
        Assert.Empty(journal);
    }

    [Fact]
    public void A_kept_object_survives_a_scene_load_with_its_children_and_delayed_calls()
    {
        var journal = new List<string>();
        var run = Bare.Run(
            scene =>
            {
                var keeper = scene.Create("GameManager");
                scene.Create("child", keeper);
                var probe = keeper.Add(new Probe(journal, "gm"));
                // Keep is given the parent alone; the child has to come along because it hangs
                // below it.
                scene.Run.Keep(keeper);
                scene.Create("other").Add(new Probe(journal, "other"));
                // Set in the first scene and due after the load. The frame of 0.02 and the 0.6
                // seconds that follow pass its half second, so "late" appears only if the pending
                // call moved over with its object.
                probe.CallLater(() => journal.Add("late"), 0.5f);
            },
            new SceneDefinition("second", s => s.Create("fresh"))
        );
        run.LoadScene("second");
        run.Frames(1, 0.02);
        Assert.Equal("second", run.Scene.Name);
        Assert.NotNull(run.Scene.Find("GameManager"));
        Assert.NotNull(run.Scene.Find("child"));
        Assert.Null(run.Scene.Find("other"));
        Assert.DoesNotContain("other:destroyed", journal);
        run.Seconds(0.6);
        Assert.Contains("late", journal);
        Assert.Contains("gm:step", journal);
    }

    [Fact]
    public void An_exception_ends_only_that_call_and_is_logged_once_with_the_object_path()
    {
        var log = new List<string>();
        var journal = new List<string>();
        var run = Bare.Run(
            scene =>
            {
                var root = scene.Create("Perso");
                scene
                    .Create("Tete", root)
                    .Add(
                        new Probe(journal, "bad")
                        {
                            OnStep = () => throw new InvalidOperationException("boom"),
                            RecordSteps = false,
                        }
                    );
                scene.Create("good").Add(new Probe(journal, "good"));
            },
            log
        );
        run.Frames(3, 0.02);
        Assert.Equal(3, run.FaultCount);
        var only = Assert.Single(run.Faults);
        Assert.Contains("Perso/Tete", only);
        Assert.Single(log, l => l.Contains("boom"));
        Assert.Equal(3, journal.Count(j => j == "good:step"));
    }

    [Fact]
    public void Lookups_by_name_and_tag_see_active_objects_only_and_by_type_say_whether_inactive_count()
    {
        var run = Bare.Run(scene =>
        {
            // The inactive object has the same name and tag and is created first, so a lookup that
            // ignored activity would return it instead of the active one.
            var a = scene.Create("x", active: false);
            a.Tag = "sol";
            a.Add(new Probe([], "a"));
            var b = scene.Create("x");
            b.Tag = "sol";
        });
        var active = run.Scene.Find("x")!;
        Assert.True(active.ActiveSelf);
        Assert.Same(active, run.Scene.FindWithTag("sol"));
        Assert.Single(run.Scene.FindAllWithTag("sol"));
        Assert.Empty(run.Scene.FindAll<Probe>(includeInactive: false));
        Assert.Single(run.Scene.FindAll<Probe>(includeInactive: true));
    }

    [Fact]
    public void A_copy_of_a_template_points_inside_itself_and_keeps_outside_references()
    {
        SceneObject outside = null!;
        var template = new Template(
            "Map3",
            root =>
            {
                var inner = root.Scene.Create("inner", root);
                // The lambda reads the outside variable when the template is built, not when it is
                // declared. It is still null here and is set by the scene below, so the copies
                // must be made after that.
                root.Add(new Holder { Inner = inner, Outside = outside });
            },
            Active: false
        );
        var run = Bare.Run(scene => outside = scene.Create("outside"));
        var first = run.Scene.Copy(template);
        var second = run.Scene.Copy(template, new System.Numerics.Vector2(5, 0));
        Assert.False(first.ActiveSelf);
        var h1 = first.Get<Holder>()!;
        var h2 = second.Get<Holder>()!;
        Assert.Same(first.FindChild("inner"), h1.Inner);
        Assert.Same(second.FindChild("inner"), h2.Inner);
        // A reference to an object that is not part of the template stays shared between copies,
        // while Inner must be each copy's own child.
        Assert.Same(outside, h2.Outside);
        Assert.Equal(5, second.Position.X, 3);
    }

    /// <summary>
    /// Carries one reference into the copied tree and one out of it, the two cases a copy has to
    /// treat differently.
    /// </summary>
    private sealed class Holder : Component
    {
        public SceneObject? Inner;
        public SceneObject? Outside;
    }
}
