using System.Numerics;
using Flickblade.Game.Weapons.ChargeBlades;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Input;
using Flickblade.Platform.Physics;

namespace Flickblade.Tests.Game.Weapons.ChargeBlades;

public sealed class EpeDoublePlayerTests
{
    /// <summary>The eleventh refill call is due at 0.7 s + 10 × 0.4 s, on step 235 or, by rounding, the next.</summary>
    private const int EleventhRefill = 235;

    /// <summary>Blade speed along the stick, in units per second.</summary>
    private const float Speed = 10f;

    private static StandInArm<EpeDoublePlayer> Arm(bool active = true) =>
        new(
            new EpeDoublePlayer
            {
                active = active,
                speed = Speed,
                speed2 = 60,
                chocpower = 2,
            },
            more: (scene, a) =>
            {
                a.Weapon.rb = a.Body;
                a.Weapon.SwordCharge = scene.Create("bar").Add(new LineView { Color = Rgba.White });
                // Gas and spark start hidden, so seeing them active proves that the dash or the
                // clash switched them on.
                a.Weapon.Gaz = scene.Create("gas", active: false);
                a.Weapon.collision = scene.Create("spark", active: false);
            }
        );

    [Fact]
    public void The_blade_dashes_from_the_eleventh_refill_on_and_follows_the_stick_outside_the_dash()
    {
        var arm = Arm();
        arm.Hold(StickKey.LeftRight);
        // Step 223 lies after the tenth refill, due at 4.3 s or step 215, and the ten steps and
        // the release that follow end at 234, before the eleventh.
        arm.Steps(EleventhRefill - 12);
        var start = arm.Body.BodyPosition;
        arm.Steps(10);
        // Ten steps at 10 u/s along the stick.
        Assert.Equal(start.X + 10 * Speed * 0.02f, arm.Body.BodyPosition.X, 2);
        arm.LetGo(StickKey.LeftRight);
        arm.Steps(1);
        // Ten refills of -0.3 each. At -3.0 the flick is still too weak, so no burst begins.
        Assert.Equal(-3.0f, arm.Weapon.Propulsion, 4);
        Assert.Equal(0, arm.Weapon.RecupHit);

        arm.Hold(StickKey.LeftRight);
        // Runs to step 249: past the eleventh refill, even if it comes one step late, and before
        // the twelfth at 5.1 s or step 255. The charge is therefore exactly -3.3.
        arm.Steps(15);
        Assert.Equal(-3.3f, arm.Weapon.Propulsion, 4);
        arm.LetGo(StickKey.LeftRight);
        arm.Steps(1);
        Assert.Equal(EpeDoublePlayer.BurstSteps, arm.Weapon.RecupHit);
        Assert.True(arm.Weapon.Gaz!.ActiveSelf);
        Assert.Equal(EpeDoublePlayer.BurningColour, arm.Weapon.SwordCharge!.Color);

        // The dash keeps the aim from before the flick, whatever the stick says.
        var dashFrom = arm.Body.BodyPosition;
        arm.Hold(StickKey.LeftUp);
        arm.Steps(20);
        Assert.Equal(dashFrom.Y, arm.Body.BodyPosition.Y, 3);
        // Following the stick would cover only 20 × 10 × 0.02 = 4 units in this time, so more than
        // 5 needs the dash.
        Assert.True(arm.Body.BodyPosition.X > dashFrom.X + 5f, "the dash did not carry the blade");
    }

    [Fact]
    public void An_idle_blade_neither_moves_nor_refills()
    {
        var arm = Arm(active: false);
        var start = arm.Body.BodyPosition;
        arm.Hold(StickKey.LeftRight);
        // 300 steps are 6 s, long past the first refill at 0.7 s, so an untouched charge is due to
        // the blade being idle.
        arm.Steps(300);
        Assert.Equal(start, arm.Body.BodyPosition);
        Assert.Equal(0f, arm.Weapon.Propulsion);
    }

    /// <summary>
    /// The quotient is cut down to whole steps: 106 / 1.5 = 70.67 gives 70, not 71, and 3.75 / 1.5
    /// = 2.5 gives 2.
    /// </summary>
    [Theory]
    [InlineData(106f, 70)]
    [InlineData(3.75f, 2)]
    [InlineData(15f, 10)]
    public void A_clash_stops_the_blade_following_the_stick_for_its_speed_over_one_and_a_half(
        float speed,
        int steps
    )
    {
        var arm = Arm();
        arm.Weapon.OnContactBegin(Touch(arm, "arme", speed));
        Assert.Equal(steps, arm.Weapon.choctime);
        var start = arm.Body.BodyPosition;
        arm.Hold(StickKey.LeftRight);
        arm.Steps(steps);
        Assert.Equal(start.X, arm.Body.BodyPosition.X, 4);
        // The stun has just run out; two steps give the blade room to move again without fixing
        // the exact step.
        arm.Steps(2);
        Assert.True(arm.Body.BodyPosition.X > start.X, "the blade never followed again");
    }

    [Theory]
    [InlineData("membre")]
    [InlineData("tete")]
    [InlineData("pointfaible")]
    [InlineData("arme")]
    public void Even_idle_the_blade_throws_what_it_touches_away_from_itself(string tag)
    {
        var arm = Arm(active: false);
        var touch = Touch(arm, tag, 40f);
        arm.Weapon.OnContactBegin(touch);
        Assert.Same(touch.OtherBody, arm.Weapon.rbautre);
        // The contact only stores the other body; the push is looked for after a step has run. The
        // body starts at rest without gravity, so its speed to the right comes from the throw.
        arm.Steps(1);
        Assert.True(touch.OtherBody!.Velocity.X > 0, "not thrown away from the blade");
        Assert.True(arm.Weapon.collision!.ActiveSelf, "no spark");
    }

    /// <summary>A touch of a free body tagged <paramref name="tag"/>, one unit to the blade's right.</summary>
    private static Contact Touch(StandInArm<EpeDoublePlayer> arm, string tag, float speed)
    {
        var other = arm.Run.Scene.Create("other");
        other.Tag = tag;
        // The body's centre is three units to the right, clear of the blade, while the contact
        // point below is given as one unit to the right. Both lie on the same side, so away from
        // the blade means positive X.
        other.Position = arm.Body.BodyPosition + new Vector2(3, 0);
        other.Add(
            new Body
            {
                Mass = 1,
                Inertia = 1,
                GravityScale = 0,
            }
        );
        var collider = other.Add(new CircleCollider { Radius = 0.1f });
        return new Contact(
            arm.Weapon.Object.Get<Collider>()!,
            collider,
            [arm.Body.BodyPosition + new Vector2(1, 0)],
            1,
            Vector2.UnitX,
            new Vector2(speed, 0)
        );
    }
}
