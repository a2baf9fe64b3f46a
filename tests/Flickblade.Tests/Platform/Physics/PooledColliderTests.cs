using System.Numerics;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;
using Flickblade.Tests.Support;

namespace Flickblade.Tests.Platform.Physics;

/// <summary>A pooled object shown and hidden again and again, as shots and effects are.</summary>
public sealed class PooledColliderTests
{
    private sealed record Shot(GameRun Run, SceneObject Root, BoxCollider Own, SceneObject Fin);

    /// <summary>A floating body with a box of its own and a round fin on a child one unit to its right.</summary>
    private static Shot Pooled()
    {
        SceneObject root = null!;
        BoxCollider own = null!;
        SceneObject fin = null!;
        var run = Bare.Run(scene =>
        {
            root = scene.Create("shot");
            root.Position = new Vector2(10, 10);
            root.Add(new Body { GravityScale = 0 });
            own = root.Add(new BoxCollider { Size = new Vector2(1, 1) });
            fin = scene.Create("fin", root);
            fin.LocalPosition = new Vector2(1, 0);
            fin.Add(new CircleCollider { Radius = 0.2f });
        });
        run.Frames(1);
        return new Shot(run, root, own, fin);
    }

    private static void Cycle(Shot s)
    {
        s.Root.SetActive(false);
        s.Root.SetActive(true);
    }

    [Fact]
    public void Showing_it_again_makes_nothing_new_and_keeps_its_shapes_where_they_were()
    {
        var s = Pooled();
        Cycle(s);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 10; i++)
            Cycle(s);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(0, allocated);
        var fin = s.Fin.Get<CircleCollider>()!;
        Assert.True(s.Own.Contains(new Vector2(10.45f, 10)));
        Assert.True(fin.Contains(new Vector2(11.15f, 10)));
        Assert.False(fin.Contains(new Vector2(10.7f, 10)));
    }

    [Fact]
    public void A_pooled_burst_shown_for_the_first_time_makes_nothing()
    {
        // Each burst is a pooled body with a push area, hidden when the scene loads and shown once here.
        var bursts = new List<SceneObject>();
        var run = Bare.Run(scene =>
        {
            for (var i = 0; i < 4; i++)
            {
                var burst = scene.Create("burst " + i, active: false);
                burst.Add(new Body { Kind = BodyKind.Kinematic, Pooled = true });
                burst.Add(new CircleCollider { Radius = 0.5f });
                var area = scene.Create("push", burst);
                area.Add(new CircleCollider { Radius = 2, IsTrigger = true });
                area.Add(new PointEffector { ForceMagnitude = 100 });
                bursts.Add(burst);
            }
            var part = scene.Create("part");
            part.Position = new Vector2(1, 0);
            part.Add(new Body { GravityScale = 0 });
            part.Add(new CircleCollider { Radius = 0.3f });
        });
        var meter = new StepMeter();
        run.StepMeter = meter;
        run.Frames(1);
        // The first showing pays for the runtime's first calls; the others are the fight's, one burst
        // after another as a pool sends them.
        bursts[0].SetActive(true);
        run.Frames(2);
        bursts[0].SetActive(false);
        run.Frames(1);
        var before = GC.GetAllocatedBytesForCurrentThread() - meter.Bytes;
        for (var i = 1; i < bursts.Count; i++)
        {
            bursts[i].SetActive(true);
            run.Frames(2);
            bursts[i].SetActive(false);
            run.Frames(1);
        }
        // What the library's own step makes, such as its contacts, is the library's.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - meter.Bytes - before);
        Assert.True(run.Scene.Find("part")!.Position.X > 1.1f);
    }

    [Theory]
    [InlineData("resized")]
    [InlineData("fin moved")]
    [InlineData("scaled")]
    [InlineData("moved and turned")]
    public void A_change_made_while_it_is_hidden_shows_when_it_is_shown_again(string change)
    {
        var s = Pooled();
        Cycle(s);
        var fin = s.Fin.Get<CircleCollider>()!;
        var finFixture = fin.Fixture;
        s.Root.SetActive(false);
        switch (change)
        {
            case "resized":
                s.Own.Size = new Vector2(3, 1);
                break;
            case "fin moved":
                s.Fin.LocalPosition = new Vector2(0, 2);
                break;
            case "scaled":
                s.Root.LocalScale = new Vector2(2, 2);
                break;
            default:
                s.Root.Position = new Vector2(-5, 3);
                s.Root.Rotation = 90;
                break;
        }
        s.Root.SetActive(true);
        var (ownInside, finInside, finOutside) = change switch
        {
            "resized" => (new Vector2(11.3f, 10), new Vector2(11, 10), new Vector2(11, 10.5f)),
            "fin moved" => (new Vector2(10.45f, 10), new Vector2(10, 12.1f), new Vector2(11, 10)),
            "scaled" => (new Vector2(10.9f, 10.9f), new Vector2(12.3f, 10), new Vector2(11, 10)),
            _ => (new Vector2(-5.45f, 3), new Vector2(-5, 4.1f), new Vector2(-4, 3)),
        };
        Assert.True(s.Own.Contains(ownInside));
        Assert.True(fin.Contains(finInside));
        Assert.False(fin.Contains(finOutside));
        // The fin's kept fixture is refitted, not made again, however it was moved or scaled.
        Assert.Same(finFixture, fin.Fixture);
    }
}
