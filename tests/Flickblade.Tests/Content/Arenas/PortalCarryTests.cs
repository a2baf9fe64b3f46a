/*
 * Drops one figure onto the left of an arena's two portals, from rest and at a downward speed of
 * 19, then checks that its joints stayed closed and its head ended above the other portal.
 */
using System.Numerics;
using Flickblade.Game.Arenas;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;
using Flickblade.Tests.Support;

namespace Flickblade.Tests.Content.Arenas;

/// <summary>A figure that drops into a portal of the ring of ledges comes out whole and stands on the twin ledge.</summary>
public sealed class PortalCarryTests
{
    private const int PortalRing = 36;

    [Theory]
    [InlineData(0)]
    [InlineData(-19)]
    public void A_figure_falling_into_a_ledge_portal_lands_whole_on_the_twin_ledge(float fall)
    {
        var run = ArenaFight.Start(PortalRing);
        run.Frames(1);
        var portals = run.Scene.FindAll<PortalController>(includeInactive: false);
        Assert.Equal(2, portals.Count);
        // The portal at negative x is the entry, whichever order the search returns them in.
        var (entry, twin) =
            portals[0].Position.X < 0 ? (portals[0], portals[1]) : (portals[1], portals[0]);
        var figure = run.Scene.Find("Perso")!;
        var bodies = figure.GetAllInChildren<Body>();
        var feet = bodies.Min(b => b.BodyPosition.Y);
        var centre = bodies.Single(b => b.Object.Name == "Corps").BodyPosition;
        // Feet just over the entry portal's top, above its middle.
        var offset = new Vector2(entry.Position.X - centre.X, entry.Position.Y + 1.5f - feet);
        // One offset for all the bodies keeps the pose, so the joints start no wider than they
        // were and a gap measured below opened after this move.
        foreach (var body in bodies)
        {
            body.MovePosition(body.BodyPosition + offset);
            body.Velocity = new Vector2(0, fall);
        }
        run.Frames(150);

        var joints = figure.GetAllInChildren<Joint2D>();
        // The widest joint answers for the rest: if it is under 0.3, so are the others.
        var worst = joints.MaxBy(j => j.Gap)!;
        Assert.True(worst.Gap < 0.3f, $"{worst.Object.Path} is {worst.Gap:F2} u off its anchor");
        var head = figure.FindDescendant("Tete")!.Get<Body>()!.BodyPosition;
        Assert.True(
            MathF.Abs(head.X - twin.Position.X) < 4 && head.Y > twin.Position.Y,
            $"the head is at {head}, the twin portal at {twin.Position}"
        );
    }
}
