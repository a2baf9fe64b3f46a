/*
 * Follows the slam of the Chopped axe from the flick to its recovery. Fired builds the arm, a
 * torso, a hidden mountain and a floor, holds the stick for 101 steps and lets go, and returns
 * just after the step that starts the slam. That step already counts as the first of the leap, so
 * the tests ask for one step fewer than the phase lasts. Ground touches are passed in by calling
 * the trigger handler.
 */
using System.Numerics;
using Flickblade.Game.Fighters;
using Flickblade.Game.SceneContract;
using Flickblade.Game.Weapons.ChargeBlades;
using Flickblade.Platform.Input;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Tests.Game.Weapons.ChargeBlades;

public sealed class ChoppedTests
{
    private sealed record Slam(
        StandInArm<Chopped> Arm,
        Body Corps,
        SceneObject Seed,
        Collider Ground
    );

    private static Slam Fired(int layer)
    {
        Body corps = null!;
        SceneObject seed = null!;
        Collider ground = null!;
        var arm = new StandInArm<Chopped>(
            new Chopped { maniment = 100 },
            more: (scene, a) =>
            {
                a.Weapon.Object.Layer = layer;
                var torso = scene.Create(FightNames.LeftTorso, a.Figure);
                torso.Position = new Vector2(10, 0);
                // Mass 10 without gravity makes the slam's forces readable from the torso's speed,
                // as nothing else pulls on it.
                corps = torso.Add(
                    new Body
                    {
                        Mass = 10,
                        Inertia = 1,
                        GravityScale = 0,
                    }
                );
                torso.Add(new CircleCollider());
                seed = scene.Create("seed", active: false);
                a.Weapon.Mountain = seed;
                // Stays inactive because it only serves as the argument of a hand-made touch; the
                // axe can't run into it by itself.
                var floor = scene.Create("floor", active: false);
                floor.Tag = Tag.Ground;
                ground = floor.Add(new BoxCollider());
            }
        );
        arm.Hold(StickKey.LeftRight);
        arm.Steps(101);
        arm.LetGo(StickKey.LeftRight);
        arm.Steps(1);
        return new Slam(arm, corps, seed, ground);
    }

    [Theory]
    [InlineData(9, 18)]
    [InlineData(12, 19)]
    public void The_slam_puts_the_axe_on_its_own_layer_and_holds_the_fighter_upright_until_150(
        int layer,
        int slamLayer
    )
    {
        var s = Fired(layer);
        Assert.Equal(Chopped.CooldownSteps, s.Arm.Weapon.Cooldown);
        Assert.Equal(slamLayer, s.Arm.Weapon.Object.Layer);
        Assert.Equal(Freeze.Rotation, s.Corps.Constraints);
        // Stops one step before RecoverAt, where the slam's layer must still hold. The next step
        // has to give back the original layer and free the rotation together.
        s.Arm.Steps(Chopped.CooldownSteps - Chopped.RecoverAt - 1);
        Assert.Equal(slamLayer, s.Arm.Weapon.Object.Layer);
        s.Arm.Steps(1);
        Assert.Equal(layer, s.Arm.Weapon.Object.Layer);
        Assert.Equal(Freeze.None, s.Corps.Constraints);
    }

    [Fact]
    public void The_fighter_leaps_for_twenty_steps_then_is_slammed_down()
    {
        var s = Fired(9);
        s.Arm.Steps(19);
        // 20 impulses of 1000 × 0.02 on a mass of 10 give 40; 19 or 21 would be 38 or 42
        var leap = s.Corps.Velocity.Y;
        Assert.InRange(leap, 39f, 41f);
        // One step between leap and slam leaves the speed unchanged.
        s.Arm.Steps(1);
        Assert.Equal(leap, s.Corps.Velocity.Y, 2);
        s.Arm.Steps(39);
        // Each step takes off 300 × 0.02 / 10 = 0.6 u/s, so 39 of them take 23.4 from the leap's
        // 40.
        Assert.Equal(leap - 39 * 300 * 0.02f / 10, s.Corps.Velocity.Y, 1);
    }

    [Fact]
    public void Only_a_ground_touch_from_the_26th_step_on_raises_a_mountain_and_only_one_per_slam()
    {
        var s = Fired(9);
        s.Arm.Steps(25);
        s.Arm.Weapon.OnTriggerBegin(s.Ground);
        Assert.False(s.Seed.ActiveSelf);

        s.Arm.Steps(1);
        // Moved away from where it was, so the mountain's position can only match if it is taken
        // from the axe at the touch.
        s.Arm.Weapon.Object.Position = new Vector2(3, 1);
        s.Arm.Weapon.OnTriggerBegin(s.Ground);
        Assert.True(s.Seed.ActiveSelf);
        Assert.Equal(new Vector2(3, 1), s.Seed.Position);
        Assert.True(s.Arm.Weapon.Impact);

        // Hidden again by hand, so a second mountain in the same slam would show up as the seed
        // turning active.
        s.Seed.SetActive(false);
        s.Arm.Weapon.OnTriggerBegin(s.Ground);
        Assert.False(s.Seed.ActiveSelf);
    }
}
