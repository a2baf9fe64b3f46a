/*
 * Checks the gloves' ability: the rush of both hands, the fists that fly after it, the cool-down,
 * and the stick's control of the free hand. Gloves builds the pieces on weightless bodies, so the
 * distances covered come from the weapon's speeds without gravity. A test then flicks the stick
 * and counts fixed steps of 0.02 seconds against the countdowns UltTime and Cooldown, using the
 * weapon's own constants. The step counts build on one another, so adding a step early in a test
 * shifts what the later assertions see.
 */
using System.Numerics;
using Flickblade.Game.Weapons.Thrown;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Input;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;
using Flickblade.Tests.Game.Weapons.Steered;

namespace Flickblade.Tests.Game.Weapons.Thrown;

public sealed class GauntletTests
{
    /// <summary>
    /// Used both to set up the weapon and to work out the expected distances, so the two cannot
    /// drift apart.
    /// </summary>
    private const float Rush = 12f;

    /// <summary>The weapon glove on its weightless body, a second glove and a free hand beside it, two thrusters and two hidden fists.</summary>
    private static StandInArm<Gauntlet> Gloves() =>
        new(
            new Gauntlet { speed = Rush, speedMain = 17 },
            more: (scene, a) =>
            {
                var g = a.Weapon;
                // Gives the other glove, the free hand and the fists a body and a collider; the
                // fists are made inactive, so that their flight shows as a switch to active.
                SceneObject Part(string name, SceneObject? under, float y, bool active = true)
                {
                    var o = scene.Create(name, under, active);
                    o.Position = new Vector2(0, y);
                    o.Add(new Body { GravityScale = 0 });
                    o.Add(new CircleCollider());
                    return o;
                }
                g.imageGant = g.Object.Add(new SpriteView());
                g.AutreGloves = Part("other glove", a.Figure, 3);
                g.autreImageGant = g.AutreGloves.Add(new SpriteView());
                g.AutreMain = Part("free hand", a.Figure, -3);
                g.Propulse1 = scene.Create("jet 1", g.Object, active: false);
                g.Propulse2 = scene.Create("jet 2", g.AutreGloves, active: false);
                g.PunchJet1 = Part("fist 1", null, 10, active: false);
                g.PunchJet2 = Part("fist 2", null, 20, active: false);
                // Lets the weapon read its direction from the same object that holds the stick and
                // whose ColTime a test sets.
                g.Directionplayer = a.Computer;
            }
        );

    /// <summary>
    /// True when the colliders and images of both gloves are on; a single one switched off makes it
    /// false.
    /// </summary>
    private static bool GlovesShown(Gauntlet g) =>
        g.Object.Get<Collider>()!.Enabled
        && g.imageGant!.Enabled
        && g.AutreGloves!.Get<Collider>()!.Enabled
        && g.autreImageGant!.Enabled;

    [Fact]
    public void A_flick_rushes_both_hands_along_the_aim_for_29_steps_then_the_fists_fly_and_the_gloves_come_back_39_steps_later()
    {
        var arm = Gloves();
        var g = arm.Weapon;
        var other = g.AutreGloves!.Get<Body>()!;
        Flick.AfterWarmUp(arm, StickKey.LeftRight);
        Assert.Equal(Rgba.Black, g.imageGant!.Color);
        Assert.Equal(Rgba.Black, g.autreImageGant!.Color);

        // The stick turns during the rush; the aim stays where the flick put it.
        arm.Hold(StickKey.LeftUp);
        arm.Steps(Gauntlet.UltSteps - Gauntlet.RushFrom);
        Assert.True(g.Propulse1!.ActiveSelf && g.Propulse2!.ActiveSelf);
        var step = 0.02f;
        // 29 steps × 12 / 1.2 × 0.02 is 5.8 units for the weapon's own glove. The other glove
        // below has no divisor and covers 6.96.
        Assert.InRange(
            arm.Body.BodyPosition.X,
            29 * Rush / 1.2f * step - 0.05f,
            29 * Rush / 1.2f * step + 0.05f
        );
        Assert.InRange(other.BodyPosition.X, 29 * Rush * step - 0.05f, 29 * Rush * step + 0.05f);
        // Unchanged heights show that the turn of the stick to LeftUp did not bend the rush.
        Assert.Equal(0, arm.Body.BodyPosition.Y, 2);
        Assert.Equal(3, other.BodyPosition.Y, 2);

        arm.Steps(1);
        Assert.False(g.PunchJet1!.ActiveSelf, "the fists flew before the pause after the rush");
        arm.Steps(1);
        Assert.False(GlovesShown(g));
        Assert.False(g.Propulse1.ActiveSelf);
        foreach (var (fist, from) in new[] { (g.PunchJet1, arm.Body), (g.PunchJet2!, other) })
        {
            Assert.True(fist.ActiveSelf);
            // The aim was to the right, and the fist stands turned by 90 degrees for it.
            Assert.Equal(90f, fist.Rotation, 1);
            Assert.InRange(fist.Position.X - from.BodyPosition.X, -0.6f, 0.6f);
            Assert.Equal(Gauntlet.PunchImpulse, fist.Get<Body>()!.Velocity.X, 1);
        }

        // Stops one step short of the return, so the pair of checks pins the exact step on which
        // the gloves reappear.
        arm.Steps(Gauntlet.PunchAt - Gauntlet.GlovesBackAt - 1);
        Assert.False(GlovesShown(g));
        arm.Steps(1);
        Assert.True(GlovesShown(g));
    }

    [Fact]
    public void The_gloves_stay_black_and_cannot_punch_until_the_cool_down_reaches_one_then_turn_white()
    {
        var arm = Gloves();
        var g = arm.Weapon;
        Flick.AfterWarmUp(arm);
        Flick.Once(arm, Gauntlet.CooldownSteps - 10);
        // The second flick comes while the cool-down still runs, so UltTime must stay at 0 and the
        // gloves black.
        Assert.Equal(Rgba.Black, g.imageGant!.Color);
        Assert.Equal(0, g.UltTime);

        Assert.Equal(8, arm.StepsUntil(() => g.imageGant.Color == Rgba.White));
        Assert.Equal(Gauntlet.WhiteAt, g.Cooldown);
        Flick.Once(arm, 1);
        // One less than UltSteps, because the step that accepts the flick already counts one down.
        Assert.Equal(Gauntlet.UltSteps - 1, g.UltTime);
    }

    [Theory]
    [InlineData(5, 0.2f)]
    [InlineData(0, 0f)]
    public void The_free_hand_follows_the_stick_only_in_the_ability_window(int window, float moved)
    {
        var arm = Gloves();
        var hand = arm.Weapon.AutreMain!.Get<Body>()!;
        arm.Hold(StickKey.LeftRight);
        // This step runs before ColTime is set and must not move the hand. If it did, the first
        // row would end at 0.4 instead of 0.2.
        arm.Steps(1);
        arm.Computer.ColTime = window;
        arm.Steps(1);
        // 17 / 1.7 units per second for one step.
        Assert.Equal(moved, hand.BodyPosition.X, 2);
    }
}
