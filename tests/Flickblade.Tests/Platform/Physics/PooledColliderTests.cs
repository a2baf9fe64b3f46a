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

    [Theory]
    [InlineData("resized")]
    [InlineData("fin moved")]
    [InlineData("scaled")]
    [InlineData("moved and turned")]
    public void A_change_made_while_it_is_hidden_shows_when_it_is_shown_again(string change)
    {
        var s = Pooled();
        Cycle(s);
        s.Root.SetActive(false);
        var fin = s.Fin.Get<CircleCollider>()!;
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
    }
}
