using System.Numerics;
using Flickblade.Game.Arenas;
using Flickblade.Game.Fighters;
using Flickblade.Game.Previews;
using Flickblade.Game.Weapons.Thrown;
using Flickblade.Lab.Duels;
using Flickblade.Platform.Input;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;
using Flickblade.Tests.Game.Weapons.Steered;

namespace Flickblade.Tests.Game.Weapons.Thrown;

public sealed class BombShellsTests
{
    /// <summary>A boomerang hinged to a fixed hand at its own centre; no pull unless asked for.</summary>
    private static StandInArm<BombShells> Boomerang(float speed = 1, float pull = 0)
    {
        var arm = new StandInArm<BombShells>(
            new BombShells { speed = speed, retrunspeed = pull },
            more: (scene, a) =>
            {
                // The hinge ties the weapon to a static body, so the hand stays where a test puts
                // it and the gap between them changes through the boomerang's own motion.
                var hand = scene.Create("hand", a.Figure);
                var fixedHand = hand.Add(new Body { Kind = BodyKind.Static });
                a.Weapon.bras = hand;
                a.Weapon.BoomGrab = a.Weapon.Object.Add(
                    new HingeJoint { ConnectedBody = fixedHand }
                );
                a.Weapon.AutreBoomerang = scene.Create("wing", a.Weapon.Object);
                // Starts inactive, so that finding it active after a contact proves the weapon
                // switched it on.
                a.Weapon.explosion = scene.Create("hit", active: false);
                a.Weapon.Object.Add(new WeaponCollisionManager());
                a.Weapon.Object.Layer = 9;
            }
        );
        return arm;
    }

    /// <summary>
    /// Builds the contact by hand instead of waiting for a collision, so a test decides the moment
    /// of the hit. The point (2, 3) lies away from the origin, which makes it recognisable when the
    /// hit object is expected there.
    /// </summary>
    private static Contact Touch(StandInArm<BombShells> arm, int layer, string tag)
    {
        var other = arm.Run.Scene.Create("other");
        other.Layer = layer;
        other.Tag = tag;
        var collider = other.Add(new CircleCollider());
        return new Contact(
            arm.Weapon.Object.Get<Collider>()!,
            collider,
            [new Vector2(2, 3)],
            1,
            Vector2.UnitX,
            Vector2.Zero
        );
    }

    [Fact]
    public void A_flick_after_the_warm_up_throws_it_along_the_aim_harder_and_it_is_caught_only_after_twenty_steps()
    {
        var arm = Boomerang(speed: 2);
        Flick.Once(arm, 50);
        Assert.True(arm.Weapon.Held, "a flick in the warm-up threw the boomerang");

        Flick.AfterWarmUp(arm, StickKey.LeftRight);
        Assert.False(arm.Weapon.Held);
        var stat = arm.Weapon.BoomStat!;
        Assert.Equal((13f, 0.15f), (stat.chocpowerWeapon, stat.DAMAGE));
        // Speed 2 × 1.3 gives 2.6; the factor 0.9 lowers the bar to 2.34, leaving room for what
        // the first step takes off.
        Assert.True(arm.Body.Velocity.X > 2 * 1.3f * 0.9f, $"thrown at {arm.Body.Velocity}");
        Assert.Equal(0, arm.Body.Velocity.Y, 3);

        // The throw's own step counts as the first of the twenty.
        arm.Steps(BombShells.CatchAfterSteps - 1);
        Assert.False(arm.Weapon.Held);
        arm.Steps(1);
        Assert.True(arm.Weapon.Held);
        // The same stat object is read again, so the catch must undo the throw's raise: 13 back to
        // 11.5 and 0.15 back to 0.145.
        Assert.Equal((11.5f, 0.145f), (stat.chocpowerWeapon, stat.DAMAGE));
    }

    [Fact]
    public void It_is_not_caught_from_five_units_away_and_its_speed_is_capped_at_fifty()
    {
        var arm = Boomerang();
        Flick.AfterWarmUp(arm);
        // The hand is moved well away first, so the boomerang is not within reach while its speed
        // is measured.
        arm.Weapon.bras!.Position = new Vector2(-6, 0);
        arm.Body.Velocity = new Vector2(0, 80);
        arm.Steps(1);
        Assert.Equal(50, arm.Body.Velocity.Length(), 2);
        arm.Body.Velocity = Vector2.Zero;
        arm.Weapon.Object.Position = arm.Weapon.bras.Position + new Vector2(5, 0);
        // Forty steps are twice the wait before a catch, so distance alone can be what keeps the
        // hand empty.
        arm.Steps(40);
        Assert.False(arm.Weapon.Held);
    }

    [Theory]
    [InlineData(8, "Untagged", 80)]
    [InlineData(11, "Untagged", 80)]
    [InlineData(10, "arme", 40)]
    public void A_hit_in_flight_takes_both_parts_out_of_reach_for_eighteen_steps_and_arms_the_recall(
        int layer,
        string tag,
        int recall
    )
    {
        var arm = Boomerang();
        var contact = Touch(arm, layer, tag);
        // A contact while still held must change nothing, so the layer stays at 9; the same
        // contact counts once the boomerang is thrown.
        arm.Weapon.OnContactBegin(contact);
        Assert.Equal(9, arm.Weapon.Object.Layer);

        Flick.AfterWarmUp(arm);
        arm.Weapon.OnContactBegin(contact);
        Assert.Equal((20, 20), (arm.Weapon.Object.Layer, arm.Weapon.AutreBoomerang!.Layer));
        // The countdown depends on what was hit: 80 for layers 8 and 11, 40 for an object tagged
        // "arme" on layer 10.
        Assert.Equal(recall, arm.Weapon.timeRecoverBoomerang);
        Assert.True(arm.Weapon.explosion!.ActiveSelf);
        Assert.Equal(new Vector2(2, 3), arm.Weapon.explosion.Position);

        arm.Steps(17);
        Assert.Equal(20, arm.Weapon.Object.Layer);
        arm.Steps(1);
        Assert.Equal((9, 9), (arm.Weapon.Object.Layer, arm.Weapon.AutreBoomerang.Layer));
    }

    [Fact]
    public void The_recall_pulls_it_towards_the_hand_when_the_countdown_reaches_two_and_repeats()
    {
        var arm = Boomerang(pull: 0.5f);
        Flick.AfterWarmUp(arm);
        arm.Body.Velocity = Vector2.Zero;
        arm.Weapon.bras!.Position = new Vector2(-10, 0);
        arm.Weapon.timeRecoverBoomerang = 4;
        // The countdown goes from 4 to 3 here, so this step gives the speed just before the
        // recall; the next step brings it to 2 and fires the pull.
        arm.Steps(1);
        var pulled = arm.Body.Velocity.X;
        arm.Steps(1);
        // 10 units × 0.5 × 3 on a mass of 1, beside the small steady pull.
        Assert.InRange(arm.Body.Velocity.X - pulled, -16f, -14f);
        Assert.Equal(BombShells.RecallRepeat, arm.Weapon.timeRecoverBoomerang);
    }

    [Theory]
    [InlineData(8, "Boot11", false)]
    [InlineData(8, "Boot22", true)]
    public void A_fight_with_the_boomerang_on_either_side_hurts_without_errors_or_a_broken_figure(
        int weapon,
        string held,
        bool red
    )
    {
        // In the cage (the menu's map 22) nothing deadly can take a staggering fighter before it throws.
        var r = DuelMatch.Play(
            new DuelSetup(
                7,
                BlueWeapon: red ? 1 : weapon,
                RedWeapon: red ? weapon : 1,
                Level: 5,
                Map: 22
            ),
            limitSeconds: 40
        );
        // Just the first four characters are compared, so both rows look for "Boot" in the name of
        // whichever side holds the boomerang.
        Assert.Contains(held[..4], red ? r.RedWeaponName : r.BlueWeaponName);
        Assert.True(r.Faults == 0, $"component error: {r.FirstFault}");
        Assert.False(r.Broken, $"a figure came apart (worst gap {r.WorstJointGap:F2} u)");
        // Health is read from the side facing the boomerang, and anything under 1 means it was
        // hurt.
        var hurt = red ? r.BlueHealth : r.RedHealth;
        Assert.True(hurt < 1f, $"the {(red ? "blue" : "red")} fighter was never hurt");
    }
}
