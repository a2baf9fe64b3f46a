using System.Numerics;
using Flickblade.Game.Weapons.Flails;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;
using Flickblade.Tests.Support;

namespace Flickblade.Tests.Game.Weapons.Flails;

/// <summary>The dagger's slice dash lands its fighter where it can stand, never inside the floor.</summary>
public sealed class SliceDashTests
{
    /// <summary>The floor's top, in world units.</summary>
    private const float FloorTop = 0;

    private const float FloorDepth = 10;

    /// <summary>
    /// A two-body fighter (torso above a leg) over a deep floor, and a slice at
    /// <paramref name="slice"/>; returns the run once the dash is over.
    /// </summary>
    private static (Body Torso, Body Leg, List<Collider> Colliders) Dash(Vector2 slice)
    {
        Body? torso = null,
            leg = null;
        var colliders = new List<Collider>();
        SceneObject? sliceObject = null;
        var run = Bare.Run(scene =>
        {
            var floor = scene.Create("floor");
            floor.Position = new Vector2(0, FloorTop - FloorDepth / 2);
            floor.Add(new Body { Kind = BodyKind.Static });
            floor.Add(new BoxCollider { Size = new Vector2(60, FloorDepth) });
            var fighter = scene.Create("fighter");
            var top = scene.Create("Corps", fighter);
            top.Position = new Vector2(0, 3);
            torso = top.Add(new Body { Mass = 1.6f });
            colliders.Add(top.Add(new BoxCollider { Size = new Vector2(0.5f, 1.5f) }));
            var bottom = scene.Create("leg", fighter);
            bottom.Position = new Vector2(0, 1.5f);
            leg = bottom.Add(new Body { Mass = 0.5f });
            colliders.Add(bottom.Add(new BoxCollider { Size = new Vector2(0.3f, 1.5f) }));
            sliceObject = scene.Create("slice", active: false);
            sliceObject.Position = slice;
            sliceObject.Add(new teleportKnife { PointToChange = fighter, Corps = top });
        });
        run.LoadScene("first");
        run.Frames(1);
        sliceObject!.SetActive(true);
        run.Frames(teleportKnife.EndAt + 3);
        return (torso!, leg!, colliders);
    }

    [Fact]
    public void A_dash_aimed_into_the_floor_lands_the_whole_figure_on_it_and_solid()
    {
        // The slice ended inside the floor; the landing beyond it, and the ghost's fall, bury the whole figure.
        var (torso, leg, colliders) = Dash(new Vector2(4, FloorTop - 1f));
        Assert.All(colliders, c => Assert.True(c.Enabled));
        Assert.InRange(leg.BodyPosition.Y, FloorTop, FloorTop + 1.5f);
        Assert.True(torso.BodyPosition.Y > leg.BodyPosition.Y, "the figure landed folded");
        Assert.InRange(torso.BodyPosition.X, 5.5f, 6.5f);
    }

    [Fact]
    public void A_dash_through_the_air_is_not_lifted()
    {
        // Beyond a slice at (4, 6) the falling torso lands near (6, 8); only gravity moves it after that.
        var (torso, _, colliders) = Dash(new Vector2(4, 6));
        Assert.All(colliders, c => Assert.True(c.Enabled));
        Assert.InRange(torso.BodyPosition.Y, 6f, 8.5f);
        Assert.InRange(torso.BodyPosition.X, 5.5f, 6.5f);
    }
}
