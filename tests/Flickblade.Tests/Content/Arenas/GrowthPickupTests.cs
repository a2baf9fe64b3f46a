using System.Numerics;
using Flickblade.Game.Arenas;
using Flickblade.Platform.Physics;
using Flickblade.Tests.Support;

namespace Flickblade.Tests.Content.Arenas;

/// <summary>A figure the pick-up enlarges grows as a whole: every part stays hinged where its grown neighbours end.</summary>
public sealed class GrowthPickupTests
{
    /// <summary>A low plateau in the middle with the pick-up on top.</summary>
    private const int PickupPlateau = 8;

    [Fact]
    public void Every_hinge_of_a_grown_figure_sits_where_both_grown_parts_put_it()
    {
        var run = ArenaFight.Start(PickupPlateau);
        run.Frames(240);
        var figure = run.Scene.Find("Perso 2")!;
        var hinges = figure.GetAllInChildren<HingeJoint>().Where(h => h.IsLive).ToList();
        var before = hinges.ToDictionary(h => h, ConnectedPoint);
        var height = Height(figure);
        var pickup = run.Scene.FindFirst<ColideResetJump>(includeInactive: true)!;
        pickup.Stickman = figure.FindDescendant("Corps d");
        pickup.Bigger();
        run.Frames(90);

        // On the connected side the hinge point is held in that part's own space, so it grows with it.
        Assert.All(
            hinges,
            h =>
                Assert.True(
                    Vector2.Distance(before[h], ConnectedPoint(h)) < 0.05f,
                    $"{h.Object.Path}: the hinge sits at {ConnectedPoint(h)} on {h.ConnectedBody!.Object.Name}, not {before[h]}"
                )
        );
        var grown = Height(figure) / height;
        Assert.True(grown > 1.25f, $"the figure stands only {grown:F2} times as tall");
    }

    [Fact]
    public void Nothing_takes_the_pick_up_before_it_has_grown_to_its_size()
    {
        var run = ArenaFight.Start(PickupPlateau);
        var pickup = run.Scene.FindFirst<ColideResetJump>(includeInactive: true)!;
        run.Frames(120);
        Assert.True(
            pickup.mutation,
            $"{pickup.Stickman?.Path} took the pick-up while it was arriving"
        );
        Assert.False(pickup.Object.Get<Collider>()!.Enabled);
        run.Frames(60);
        Assert.True(pickup.Object.Get<Collider>()!.Enabled);
    }

    /// <summary>Where the hinge meets its connected part, in that part's object space.</summary>
    private static Vector2 ConnectedPoint(HingeJoint h) =>
        h.ConnectedBody!.Object.InverseTransformPoint(
            h.Object.TransformPoint(h.Anchor) + h.Stretch
        );

    /// <summary>From the lowest foot to the head.</summary>
    private static float Height(Flickblade.Platform.Scenes.SceneObject figure) =>
        figure.FindDescendant("Tete (3)")!.Position.Y
        - Math.Min(
            figure.FindDescendant("Pied")!.Position.Y,
            figure.FindDescendant("Pied 2")!.Position.Y
        );
}
