/*
 * Checks the katana's fire and the colours of its sign. A flick lights the flames and raises
 * maniment from 100 to 1000, and both go back together after 148 steps. The second test covers the
 * ready colour of either side.
 */
using Flickblade.Game.Weapons.Steered;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Scenes;

namespace Flickblade.Tests.Game.Weapons.Steered;

public sealed class KatanaTests
{
    [Fact]
    public void The_fire_pushes_ten_times_harder_for_148_steps_then_the_push_is_as_before()
    {
        SceneObject flames = null!;
        var arm = new StandInArm<katana>(
            new katana { maniment = 100 },
            more: (scene, a) =>
            {
                // The flames start hidden, so that seeing them active after the flick shows that
                // the power lit them.
                flames = scene.Create("flames", a.Weapon.Object, active: false);
                a.Weapon.fire = flames;
                a.Weapon.symboleUlt = scene.Create("sign", a.Weapon.Object).Add(new SpriteView());
            }
        );
        // Read before the test runs a step, so this is the starting colour; the ready colours in
        // the other test are read after one step.
        Assert.Equal(WeaponDriveColours.Red, arm.Weapon.symboleUlt!.Color);
        Flick.AfterWarmUp(arm);
        Assert.Equal(katana.CooldownSteps, arm.Weapon.Cooldown);
        Assert.Equal(1000, arm.Weapon.maniment);
        Assert.True(flames.ActiveSelf);
        Assert.Equal(katana.Burning, arm.Weapon.symboleUlt.Color);

        // The flick ends with the step that fires, so the count starts here: at 147 the push is
        // still 1000, and step 148 restores it.
        arm.Steps(147);
        Assert.Equal(1000, arm.Weapon.maniment);
        arm.Steps(1);
        Assert.Equal(100, arm.Weapon.maniment);
        Assert.False(flames.ActiveSelf);
        // The sign is white and not back at a ready colour, because the end of the fire does not
        // make the power ready.
        Assert.Equal(Rgba.White, arm.Weapon.symboleUlt.Color);
    }

    [Fact]
    public void The_blue_katana_is_cyan_when_ready_and_the_red_one_yellow()
    {
        foreach (
            var (blue, ready) in new[]
            {
                (true, WeaponDriveColours.Cyan),
                (false, WeaponDriveColours.Yellow),
            }
        )
        {
            var arm = new StandInArm<katana>(
                new katana { isBlue = blue },
                more: (scene, a) =>
                    a.Weapon.symboleUlt = scene
                        .Create("sign", a.Weapon.Object)
                        .Add(new SpriteView())
            );
            // The ready colour is set by a step, not at the start, so one has to run before the
            // sign is read.
            arm.Steps(1);
            Assert.Equal(ready, arm.Weapon.symboleUlt!.Color);
        }
    }
}
