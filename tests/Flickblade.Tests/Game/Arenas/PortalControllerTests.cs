/*
 * Checks how a pair of linked portals carries a figure or a loose weapon part from one to the
 * other. Build places the portals at the origin and at Exit, links them both ways and adds a
 * figure with an arm, a leg and a blade. The tests call OnTriggerBegin themselves and then run
 * steps, since the carry, the hold on rotation, the rest periods and the lifetime are counted in
 * steps. The parts ignore gravity, so a changed position comes from a portal.
 */
using System.Numerics;
using Flickblade.Game.Arenas;
using Flickblade.Game.Weapons.Effects;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Tests.Game.Arenas;

public sealed class PortalControllerTests
{
    private static readonly Vector2 Exit = new(12, 3);

    // Away from both portals, so that only the calls of the tests carry anything.
    private static readonly Vector2 ArmAt = new(-6, 0.5f);
    private static readonly Vector2 LegAt = new(-6, -0.5f);
    private static readonly Vector2 BladeAt = new(-5, 0);

    private sealed class Pair
    {
        public GameRun Run = null!;
        public PortalController In = null!;
        public PortalController Out = null!;
        public SceneObject Figure = null!;
        public SceneObject Arm = null!;
        public SceneObject Leg = null!;

        /// <summary>A weapon part of the figure that moves on its own.</summary>
        public SceneObject Blade = null!;
    }

    /// <summary>
    /// The default lifetime of 1000 steps outlasts the tests that don't deal with expiry.
    /// </summary>
    private static Pair Build(int lifetime = 1000)
    {
        var p = new Pair();
        p.Run = Support.Bare.Run(scene =>
        {
            p.In = Portal(scene, "in", Vector2.Zero, lifetime);
            p.Out = Portal(scene, "out", Exit, lifetime);
            // The link has to be set on both sides, because either portal may be the entrance.
            p.In.AutrePortal = p.Out.Object;
            p.Out.AutrePortal = p.In.Object;
            p.Figure = scene.Create("Perso");
            p.Arm = HazardFixture.Part(scene, p.Figure, "arm", ArmAt, 8);
            p.Leg = HazardFixture.Part(scene, p.Figure, "leg", LegAt, 8);
            p.Blade = HazardFixture.Part(scene, p.Figure, "blade", BladeAt, 9);
            // The marker is what lets the blade pass without its figure; tests switch it off to
            // make the blade an ordinary part.
            p.Blade.Add(new TelepoterManager());
        });
        // Gives the components their first step before a test touches them. It also uses up one
        // step of the portals' lifetime.
        p.Run.Steps(1);
        return p;
    }

    private static PortalController Portal(Scene scene, string name, Vector2 at, int lifetime)
    {
        var o = scene.Create(name);
        o.Position = at;
        o.Add(new BoxCollider { Size = new Vector2(1, 2), IsTrigger = true });
        return o.Add(new PortalController { timeToDesactive = lifetime });
    }

    private static Collider Box(SceneObject o) => o.Get<BoxCollider>()!;

    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(
            Vector2.Distance(expected, actual) < 0.05f,
            $"expected {expected}, was {actual}"
        );

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_figure_comes_out_at_the_twin_in_its_pose_and_solid_with_its_rotation_held_for_nine_steps(
        bool markerOn
    )
    {
        var p = Build();
        p.Blade.Get<TelepoterManager>()!.Enabled = markerOn;
        p.In.OnTriggerBegin(Box(p.Arm));
        p.Run.Steps(1);
        // The whole figure shifts by exit minus entrance, which keeps its pose: the arm goes from
        // (-6, 0.5) to (6, 3.5) and the leg from (-6, -0.5) to (6, 2.5).
        AssertNear(ArmAt + Exit, p.Arm.Get<Body>()!.BodyPosition);
        AssertNear(LegAt + Exit, p.Leg.Get<Body>()!.BodyPosition);
        // A part flying on its own passes alone; in hand, it goes with its figure.
        AssertNear(markerOn ? BladeAt : BladeAt + Exit, p.Blade.Get<Body>()!.BodyPosition);
        Assert.True(Box(p.Leg).Enabled);
        Assert.Equal(Freeze.Rotation, p.Leg.Get<Body>()!.Constraints);
        // Steps 1 to 8 after the touch keep the rotation frozen and step 9 frees it.
        p.Run.Steps(7);
        Assert.Equal(Freeze.Rotation, p.Leg.Get<Body>()!.Constraints);
        p.Run.Steps(1);
        Assert.Equal(Freeze.None, p.Leg.Get<Body>()!.Constraints);
    }

    [Fact]
    public void A_figure_is_not_carried_while_the_twin_is_away_nor_within_fifty_steps_of_a_carry()
    {
        var p = Build();
        p.Out.Object.SetActive(false);
        p.In.OnTriggerBegin(Box(p.Arm));
        p.Run.Steps(1);
        AssertNear(ArmAt, p.Arm.Get<Body>()!.BodyPosition);

        // The refused touch must not start a rest period, or this second one would be refused as
        // well.
        p.Out.Object.SetActive(true);
        p.In.OnTriggerBegin(Box(p.Arm));
        p.Run.Steps(20);
        // Only 20 of the 50 steps have passed, so the twin must refuse. A carry back would put the
        // arm at ArmAt again.
        p.Out.OnTriggerBegin(Box(p.Arm));
        p.Run.Steps(1);
        AssertNear(ArmAt + Exit, p.Arm.Get<Body>()!.BodyPosition);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void A_weapon_part_passes_alone_only_while_its_marker_is_on(bool markerOn, bool passes)
    {
        var p = Build();
        p.Blade.Get<TelepoterManager>()!.Enabled = markerOn;
        p.In.OnTriggerBegin(Box(p.Blade));
        p.Run.Steps(1);
        // A part that passes alone lands on the exit itself, (12, 3), and does not keep its offset
        // from the entrance, which would give (7, 3).
        AssertNear(passes ? Exit : BladeAt, p.Blade.Get<Body>()!.BodyPosition);
        AssertNear(ArmAt, p.Arm.Get<Body>()!.BodyPosition);
        // The rest is counted on the twin, where the part arrives: it is set to PartRest at the
        // touch and the one step run since has taken off 1. A refused part leaves it at 0.
        Assert.Equal(passes ? PortalController.PartRest - 1 : 0, p.Out.TimeRecup);
    }

    [Fact]
    public void A_portal_whose_life_ends_during_a_carry_stays_until_the_figure_is_given_back()
    {
        var p = Build(lifetime: 4);
        p.In.OnTriggerBegin(Box(p.Arm));
        // The life of 4 runs out within these steps, but the carry is still under way, so the
        // portal must stay active.
        p.Run.Steps(5);
        Assert.True(p.In.Object.ActiveSelf);
        p.Run.Steps(5);
        Assert.True(Box(p.Arm).Enabled);
        Assert.True(p.In.Object.ActiveSelf);
        // The portal goes on the 11th step after the touch, once the figure has its colliders
        // back.
        p.Run.Steps(1);
        Assert.False(p.In.Object.ActiveSelf);
    }

    [Fact]
    public void The_closed_picture_shows_exactly_while_the_twin_is_away()
    {
        var p = Build();
        var closed = p.In.Scene.Create("closed");
        // Set after the portal's first step, so the portal must look at this field as it runs and
        // not only when it starts.
        p.In.PortalFermer = closed;
        p.Run.Steps(1);
        Assert.False(closed.ActiveSelf);
        p.Out.Object.SetActive(false);
        p.Run.Steps(1);
        Assert.True(closed.ActiveSelf);
    }
}
