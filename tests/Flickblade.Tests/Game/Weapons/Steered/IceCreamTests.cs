/*
 * Checks the ice cream's throw: the direction and speed of the scoop, and the cool-down with the
 * sign that shows it. Cone builds a frozen weapon at a given angle and a hidden scoop outside the
 * figure, and the tests then flick the stick and read the scoop's state.
 */
using System.Numerics;
using Flickblade.Game.Weapons.Steered;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Tests.Game.Weapons.Steered;

public sealed class IceCreamTests
{
    private static (StandInArm<IceCream> Arm, SceneObject Scoop) Cone(float rotation)
    {
        SceneObject scoop = null!;
        var arm = new StandInArm<IceCream>(
            new IceCream { isBlue = true },
            more: (scene, a) =>
            {
                a.Weapon.Object.Rotation = rotation;
                // Frozen, the cone keeps the angle it was given while the stick is held, so the
                // flight can be compared with that angle.
                a.Body.Constraints = Freeze.All;
                scoop = scene.Create("scoop", active: false);
                scoop.Add(new Body { Mass = 1, GravityScale = 0 });
                a.Weapon.symboleUlt = scene.Create("sign", a.Weapon.Object).Add(new SpriteView());
                a.Weapon.Montagne = scoop;
            }
        );
        return (arm, scoop);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-90f)]
    [InlineData(135f)]
    public void The_scoop_leaves_along_the_cone_whatever_way_the_cone_is_turned(float rotation)
    {
        var (arm, scoop) = Cone(rotation);
        // The stick goes right at each angle. At 0 and 135 degrees the cone points elsewhere, so a
        // scoop sent along the stick would fail.
        Flick.AfterWarmUp(arm);
        Assert.True(scoop.ActiveSelf);
        var along = Flickblade.Game.Weapons.Steered.ThrowMotion.Turned(Vector2.UnitY, rotation);
        var v = scoop.Get<Body>()!.Velocity;
        // A dot product of 0.999 between unit vectors allows about 2.6 degrees of error.
        Assert.True(
            Vector2.Dot(Vector2.Normalize(v), along) > 0.999f,
            $"the scoop flew {v} from a cone pointing {along}"
        );
        Assert.Equal(30f, v.Length(), 1);
    }

    [Fact]
    public void A_throw_cools_for_150_steps_and_shows_white_until_ready_again()
    {
        var (arm, scoop) = Cone(0);
        var sign = arm.Weapon.symboleUlt!;
        Assert.Equal(WeaponDriveColours.Cyan, sign.Color);
        Flick.AfterWarmUp(arm);
        Assert.Equal(IceCream.CooldownSteps, arm.Weapon.Cooldown);
        Assert.Equal(Rgba.White, sign.Color);

        // Hiding the scoop by hand lets the next throw be recognised by its showing again.
        scoop.SetActive(false);
        // With the step after letting go this makes 149 of the 150 steps, so one is left and the
        // flick is refused. The next flick takes two steps: the first ends the cool-down and the
        // second throws.
        Flick.Once(arm, IceCream.CooldownSteps - 2);
        Assert.False(scoop.ActiveSelf);
        Assert.Equal(Rgba.White, sign.Color);
        Flick.Once(arm, 1);
        Assert.True(scoop.ActiveSelf);
    }
}
