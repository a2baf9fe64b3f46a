/*
 * Follows the ink from the brush's throw to what the drop turns into: a link to a body part, a
 * fixed bar or a falling crate. The tests on the drop build an InkFixture, let the drop fly a set
 * number of steps, then hand it a contact directly or leave it untouched. When it hardens, the
 * drop hides and a piece from the pool takes its place, if one is free.
 */
using System.Numerics;
using Flickblade.Game.Fighters;
using Flickblade.Game.Weapons.Drive;
using Flickblade.Game.Weapons.Effects;
using Flickblade.Game.Weapons.Ink;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Input;
using Flickblade.Platform.Physics;
using Flickblade.Tests.Game.Weapons.Steered;

namespace Flickblade.Tests.Game.Weapons.Ink;

public sealed class InkTests
{
    [Fact]
    public void The_brush_throws_the_drop_along_the_aim_and_holds_that_aim_for_75_steps_after()
    {
        var arm = new StandInArm<Brush>(
            new Brush { speed = 100 },
            more: (scene, a) =>
            {
                a.Weapon.rb = a.Body;
                var drop = scene.Create("ink", active: false);
                drop.Add(
                    new Body
                    {
                        Mass = 1,
                        Inertia = 1,
                        GravityScale = 0,
                    }
                );
                a.Weapon.Encre = drop;
            }
        );
        Flick.AfterWarmUp(arm);
        var drop = arm.Weapon.Encre!;
        Assert.True(drop.ActiveSelf);
        Assert.Equal(Brush.CooldownSteps, arm.Weapon.Cooldown);
        arm.Steps(1);
        Assert.True(drop.Get<Body>()!.Velocity.X > 50, "the drop was not thrown along the aim");
        Assert.Equal(0f, drop.Get<Body>()!.Velocity.Y, 3);

        arm.Hold(StickKey.LeftUp);
        // One step has passed since the flick, so this stops with 151 steps of cooldown left,
        // where the old aim must still hold; two more bring it to 149, where the stick's new
        // direction counts.
        arm.Steps(Brush.CooldownSteps - FlailsAimHeld - 2);
        Assert.Equal(Vector2.UnitX, arm.Weapon.YoyoPower);
        arm.Steps(2);
        Assert.Equal(Vector2.UnitY, arm.Weapon.YoyoPower);
    }

    /// <summary>
    /// Cooldown, in steps, around which the brush gives up the aim of its throw; the waits in the
    /// test above are worked out from it.
    /// </summary>
    private const int FlailsAimHeld = 150;

    /// <summary>
    /// The first two rows differ only in the steps flown: a touch after 3 is ignored, the same
    /// touch after 4 makes a link. The two rows on layer 10 differ only in the tag: Untagged is
    /// passed through, sol hardens the line into a bar. On layer 0 even Untagged makes a bar.
    /// </summary>
    [Theory]
    [InlineData(11, "membre", 3, InkCreator.Flying)]
    [InlineData(11, "membre", 4, InkCreator.Linked)]
    [InlineData(12, "arme", 4, InkCreator.Linked)]
    [InlineData(16, "Untagged", 4, InkCreator.Linked)]
    [InlineData(10, "Untagged", 4, InkCreator.Flying)]
    [InlineData(10, "sol", 4, InkCreator.BarMade)]
    [InlineData(0, "Untagged", 4, InkCreator.BarMade)]
    public void What_the_drop_touches_decides_what_it_becomes(
        int layer,
        string tag,
        int stepsFlown,
        int state
    )
    {
        var ink = new InkFixture(new Vector2(4, 0));
        ink.Shoot(stepsFlown);
        ink.Touch(layer, tag, new Vector2(4, 0));
        Assert.Equal(state, ink.Ink.state);
    }

    [Fact]
    public void Another_ink_drop_is_passed_through()
    {
        var ink = new InkFixture(new Vector2(4, 0));
        // Five steps is past the four a touch needs, so an early touch is not what leaves the drop
        // flying.
        ink.Shoot(5);
        ink.Touch(9, "Untagged", new Vector2(4, 0), isInk: true);
        Assert.Equal(InkCreator.Flying, ink.Ink.state);
        Assert.True(ink.Drop.ActiveSelf);
    }

    [Fact]
    public void A_link_at_seven_units_drags_the_part_a_hundred_times_the_arm_and_lives_fourteen_steps_longer()
    {
        var ink = new InkFixture(new Vector2(7, 0));
        ink.Shoot(5);
        var part = ink.Touch(11, "membre", new Vector2(7, 0));
        Assert.Equal(7f, ink.Ink.Dist, 4);
        // The counter stood at 5 after five steps; taking 14 off gives -9, so the drop needs that
        // many more steps to reach its lifetime.
        Assert.Equal(5 - 14, ink.Drop.Get<DestroyerManager>()!.time);
        var joint = ink.Brush.Get<DistanceJoint>()!;
        Assert.True(joint.Enabled);
        Assert.Same(part.Get<Body>(), joint.ConnectedBody);
        // The drop stays active to drive the link and draw its line, though it can no longer be
        // touched or seen itself.
        Assert.False(ink.Drop.Get<CircleCollider>()!.Enabled);
        Assert.False(ink.Drop.Get<SpriteView>()!.Enabled);

        ink.Arm.direction = new Vector2(0, 1);
        ink.Steps(1);
        // A force of 100 on a unit mass for one 0.02 s step.
        Assert.Equal(2f, part.Get<Body>()!.Velocity.Y, 2);
        Assert.Equal(part.Position, ink.Drop.Get<LineView>()!.GetPoint(1));

        // The part vanishes while linked: the next step must hide the drop and also clear the
        // joint, which belongs to the brush and would outlast the drop.
        part.SetActive(false);
        ink.Steps(1);
        Assert.False(ink.Drop.ActiveSelf);
        Assert.False(joint.Enabled);
        Assert.Null(joint.ConnectedBody);
        Assert.Null(ink.Ink.CorpsGrab);
    }

    /// <summary>The fixture's rope holds 50 units; a portal carries the linked part across the arena at once.</summary>
    [Theory]
    [InlineData(40f, true)] // still within the rope: the link holds and drags
    [InlineData(51f, true)] // a unit past it, as a hard pull may stretch it: still held
    [InlineData(60f, false)] // carried ten units past the rope: it lets go instead of hauling the part back
    public void A_link_lets_go_once_its_part_is_carried_far_past_the_rope(
        float carriedTo,
        bool held
    )
    {
        var ink = new InkFixture(new Vector2(7, 0));
        ink.Shoot(5);
        var part = ink.Touch(11, "membre", new Vector2(7, 0));
        var joint = ink.Brush.Get<DistanceJoint>()!;
        ink.Steps(1);

        // Position is set outright, with no travel in between. A part at 51 is kept and one at 60
        // let go, so the limit lies between the two.
        part.Position = new Vector2(carriedTo, 0);
        ink.Steps(1);

        Assert.Equal(held, ink.Drop.ActiveSelf);
        Assert.Equal(held, joint.Enabled);
        Assert.Equal(held ? part.Get<Body>() : null, joint.ConnectedBody);
    }

    [Fact]
    public void Against_the_ground_the_line_hardens_into_a_still_black_bar_that_hurts_nobody()
    {
        var ink = new InkFixture(new Vector2(6, 8));
        ink.Shoot(5);
        ink.Touch(10, "sol", new Vector2(6, 8));
        Assert.False(ink.Drop.ActiveSelf);
        var bar = ink.Pieces[0];
        Assert.True(bar.ActiveSelf);
        // The line from (0, 0) to (6, 8) is 10 long: the bar sits at its middle, turned by about
        // 53.13 degrees, and is scaled to 10 by 1.
        Assert.Equal(new Vector2(3, 4), bar.Position);
        Assert.Equal(MathF.Atan2(8, 6) * 180 / MathF.PI, bar.Rotation, 3);
        Assert.Equal(new Vector2(10, 1), bar.LocalScale);
        Assert.Equal("rebond", bar.Tag);
        Assert.Equal(Freeze.All, bar.Get<Body>()!.Constraints);
        Assert.Equal(Rgba.Black, bar.Get<SpriteView>()!.Color);
        var hits = bar.Get<WeaponCollisionManager>()!;
        Assert.False(hits.Enabled);
        Assert.Equal((20, 20f), (hits.TimeCollision, hits.TimeReCollision));
        Assert.True(bar.Get<solidInk>()!.barAcier!.Object.ActiveSelf);
        Assert.False(bar.Get<solidInk>()!.Box!.Object.ActiveSelf);
        Assert.False(bar.Get<solidInk>()!.Enabled);
        // Starting below zero gives the bar 80 steps on top of its lifetime; a crate made from an
        // untouched drop gets 30.
        Assert.Equal(-80, bar.Get<DestroyerManager>()!.time);
        ink.Steps(20);
        Assert.Equal(new Vector2(3, 4), bar.Position);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Untouched_for_30_steps_the_line_becomes_a_falling_crate_in_its_side_colour(
        bool blue
    )
    {
        var ink = new InkFixture(new Vector2(0, 3), blue);
        // Stops one step short, so that the change is pinned to CrateAtStep itself.
        ink.Shoot(InkCreator.CrateAtStep - 1);
        Assert.Equal(InkCreator.Flying, ink.Ink.state);
        Assert.False(ink.Pieces[0].ActiveSelf);
        ink.Steps(1);
        var crate = ink.Pieces[0];
        Assert.True(crate.ActiveSelf);
        Assert.False(ink.Drop.ActiveSelf);
        Assert.Equal("arme", crate.Tag);
        Assert.Equal(
            blue ? WeaponDrive.BlueReady : WeaponDrive.YellowReady,
            crate.Get<SpriteView>()!.Color
        );
        Assert.Equal(Freeze.None, crate.Get<Body>()!.Constraints);
        Assert.True(crate.Get<WeaponCollisionManager>()!.Enabled);
        Assert.True(crate.Get<solidInk>()!.Enabled);
        Assert.True(crate.Get<solidInk>()!.Box!.Object.ActiveSelf);
        Assert.Equal(-30, crate.Get<DestroyerManager>()!.time);
    }

    [Fact]
    public void With_the_pool_used_up_the_drop_just_vanishes()
    {
        var ink = new InkFixture(new Vector2(0, 3));
        foreach (var piece in ink.Pieces)
            piece.SetActive(true);
        ink.Shoot(InkCreator.CrateAtStep);
        Assert.False(ink.Drop.ActiveSelf);
        // The state moves on even though no piece was free, so CrateMade does not prove that a
        // crate exists.
        Assert.Equal(InkCreator.CrateMade, ink.Ink.state);
    }

    /// <summary>
    /// While the sides even out their sum stays the same: 10 + 1 = 5.54 + 5.46, and 0.5 + 1 = 0.72
    /// + 0.78. The shrink then breaks that sum, taking 5.04 down to 4.54 because it is over 5.
    /// Sides 0.05 apart already count as square.
    /// </summary>
    [Theory]
    // A line of 10 evens in 7 steps to about 5.54 × 5.46, squares at about 5.04 and ends at about 4.54.
    [InlineData(10f, 1f, 7, 5.54f, 5.46f)]
    [InlineData(10f, 1f, 40, 4.54f, 4.54f)]
    // A short line grows its width and shrinks its height until they meet.
    [InlineData(0.5f, 1f, 10, 0.72f, 0.78f)]
    // A crate of side 5 or less made square keeps its size.
    [InlineData(3f, 3.05f, 10, 3f, 3.05f)]
    public void A_crate_evens_into_a_square_then_shrinks_to_a_side_of_five_or_less(
        float width,
        float height,
        int steps,
        float endWidth,
        float endHeight
    )
    {
        var ink = new InkFixture(Vector2.Zero);
        // No drop is shot here: a piece is scaled by hand and shown, and its own behaviour does
        // the rest.
        var crate = ink.Pieces[0];
        crate.LocalScale = new Vector2(width, height);
        crate.SetActive(true);
        ink.Steps(steps);
        Assert.Equal(endWidth, crate.LocalScale.X, 0.01f);
        Assert.Equal(endHeight, crate.LocalScale.Y, 0.01f);
    }
}
