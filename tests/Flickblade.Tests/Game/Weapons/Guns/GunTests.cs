using System.Numerics;
using Flickblade.Game.Weapons.Guns;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Input;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Tests.Game.Weapons.Guns;

public sealed class GunTests
{
    private static StandInArm<Gun> Armed(int bullets = 8) =>
        new(
            new Gun { Speed = 2, speed = -10 },
            more: (scene, a) =>
            {
                a.Weapon.arrow = ShotPool.Pool(scene, "bullet", bullets);
                a.Weapon.SuperBullet = ShotPool.Shot(scene, "shell 0");
                a.Weapon.SuperBullet1 = ShotPool.Shot(scene, "shell 1");
                a.Weapon.SuperBullet2 = ShotPool.Shot(scene, "shell 2");
                a.Weapon.Fumer = scene.Create("smoke", a.Weapon.Object, active: false);
            }
        );

    /// <summary>The steps, counted from the first held step after the warm-up, on which a bullet left.</summary>
    private static List<int> ShotSteps(StandInArm<Gun> arm, int steps)
    {
        var shots = new List<int>();
        var before = arm.Weapon.arrow.Count(o => o!.ActiveSelf);
        for (var i = 1; i <= steps; i++)
        {
            // Hide every bullet at once so the pool never runs dry.
            foreach (var o in arm.Weapon.arrow)
                o!.SetActive(false);
            // With the bullets hidden just before the step, one seen active afterwards was fired
            // in this very step.
            arm.Steps(1);
            if (arm.Weapon.arrow.Any(o => o!.ActiveSelf))
                shots.Add(i);
        }
        return shots;
    }

    /// <summary>
    /// After the fourth shot at 121 the reload puts the next at 121 + 110 = 231. The second burst
    /// ends at 351, so step 400 still falls in its reload and the smoke is due.
    /// </summary>
    [Fact]
    public void Holding_the_stick_fires_bursts_of_four_forty_steps_apart_then_reloads_for_110_with_smoke()
    {
        var arm = Armed();
        arm.Steps(100);
        arm.Hold(StickKey.LeftRight);
        var shots = ShotSteps(arm, 400);
        // The wait has run out during the warm-up, so the first shot leaves at once.
        Assert.Equal([1, 41, 81, 121, 231, 271, 311, 351], shots);
        Assert.True(arm.Weapon.Fumer!.ActiveSelf, "no smoke after the fourth shot");
    }

    [Fact]
    public void With_every_bullet_in_flight_nothing_fires_and_the_next_comes_at_a_forty_step_mark()
    {
        // Two bullets leave at steps 1 and 41 and nothing hides them, so at step 81 the pool has
        // none to give.
        var arm = Armed(bullets: 2);
        arm.Steps(100);
        arm.Hold(StickKey.LeftRight);
        arm.Steps(80);
        Assert.Equal(2, ShotPool.Out(arm.Weapon.arrow));
        arm.Steps(30);
        // Frees a bullet at step 110, between two marks, to show that a free bullet alone does not
        // trigger a shot.
        arm.Weapon.arrow[0]!.SetActive(false);
        // The failed try at step 81 restarted the wait: the next mark is step 121.
        arm.Steps(10);
        Assert.False(arm.Weapon.arrow[0]!.ActiveSelf, "a bullet left between the marks");
        arm.Steps(1);
        Assert.True(arm.Weapon.arrow[0]!.ActiveSelf, "no bullet at the 120th step");
    }

    [Fact]
    public void A_flick_after_the_warm_up_fans_three_shells_at_0_and_10_degrees_either_way_and_cools_190()
    {
        var arm = Armed();
        arm.Hold(StickKey.LeftRight);
        // Still short of the warm-up, so this release must fire nothing; the 60 steps held below
        // carry the arm past it.
        arm.Steps(50);
        arm.LetGo(StickKey.LeftRight);
        arm.Steps(1);
        Assert.False(arm.Weapon.SuperBullet!.ActiveSelf, "fired during the warm-up");

        arm.Hold(StickKey.LeftRight);
        arm.Steps(60);
        arm.LetGo(StickKey.LeftRight);
        arm.Steps(1);
        var gun = arm.Weapon;
        Assert.Equal(Gun.CooldownSteps, gun.Cooldown);
        var turn = gun.Object.Rotation;
        Assert.Equal(turn, gun.SuperBullet!.Rotation, 3);
        Assert.Equal(turn + 10, gun.SuperBullet1!.Rotation, 3);
        Assert.Equal(turn - 10, gun.SuperBullet2!.Rotation, 3);
        Assert.Equal(Freeze.Rotation, arm.Body.Constraints);
        // The impulse is the launch value times 1.5 along the shell's own y.
        var shell = gun.SuperBullet.Get<Body>()!;
        // The shell's own y axis in world terms, with the rotation turned from degrees to radians.
        // The expected speed along it is 2 * 1.5 / 0.05 = 60, from Speed, the factor and the mass
        // ShotPool gives a shot.
        var along = Vector2.Transform(
            Vector2.UnitY,
            Matrix3x2.CreateRotation(turn * MathF.PI / 180)
        );
        Assert.Equal(2 * 1.5f / 0.05f, Vector2.Dot(shell.Velocity, along), 1);

        arm.Steps(1);
        Assert.Equal(Freeze.None, arm.Body.Constraints);
    }

    [Fact]
    public void While_cooling_the_gun_is_black_and_ready_it_takes_its_sides_colour()
    {
        var blue = Armed();
        var sprite = blue.Weapon.Object.Add(new SpriteView());
        blue.Weapon.gunsprite = sprite;
        blue.Steps(1);
        Assert.Equal(Gun.BlueReadyColour, sprite.Color);
        // Set by hand so the colour is checked without a flick; the step after it lets the gun
        // recolour its sprite.
        blue.Weapon.Cooldown = 50;
        blue.Steps(1);
        Assert.Equal(Rgba.Black, sprite.Color);
    }
}
