/*
 * Runs four weapons in a real duel and checks their power from warm-up to rest. The order matters:
 * a flick too early, a look at the scene, a flick that fires, one during the cool-down, and a long
 * wait before the second look. The scene must then be as it was at the first look, with the thrown
 * objects hidden again.
 */
using System.Numerics;
using Flickblade.Content;
using Flickblade.Game.Fighters;
using Flickblade.Game.Menus;
using Flickblade.Game.SceneContract;
using Flickblade.Game.Weapons.Drive;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Input;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;
using Flickblade.Platform.Storage;
using Flickblade.Tests.Support;

namespace Flickblade.Tests.Game.Weapons.Steered;

public sealed class SteeredPowerInTheDuelTests
{
    [Theory]
    [InlineData(10, 150)]
    [InlineData(14, 375)]
    [InlineData(18, 220)]
    [InlineData(24, 200)]
    public void The_power_fires_on_a_flick_only_when_ready_can_touch_only_the_other_and_leaves_all_as_it_was(
        int weapon,
        int cooldown
    )
    {
        // The menu's map 22 places the cage: nothing deadly in it can end the fight, and with it the
        // power, while it is measured.
        var run = HeldWeaponDuel.Start(weapon, map: 22);
        HeldWeaponDuel.Frames(run, 1);
        // Picks the active weapon whose PlayerOneOrTwo is false. Single fails the test if there is
        // none or more than one.
        var drive = run
            .Scene.FindAll<WeaponDrive>(includeInactive: false)
            .Single(d => !d.PlayerOneOrTwo);
        // The weapon's effects are found by name: bodies without a parent whose name starts with
        // the weapon's name and a space, hidden ones included. A weapon without such bodies gives
        // an empty list, and the checks over it then pass.
        var effects = run
            .Scene.FindAll<Body>(includeInactive: true)
            .Where(b =>
                b.Object.Parent is null
                && b.Object.Name.StartsWith(drive.Object.Name + " ", StringComparison.Ordinal)
            )
            .Select(b => b.Object)
            .ToList();
        foreach (var e in effects)
            Assert.False(
                run.Layers.Collides(e.Layer, Layer.LeftBody),
                $"{e.Name} can touch its own fighter"
            );

        HeldWeaponDuel.FlickAtTheOther(run, 30);
        Assert.True(drive.Cooldown <= 0, "the power fired during the warm-up");
        // Taken after the warm-up flick and before the power first fires, so it holds the scene at
        // rest to compare with at the end.
        var before = HeldWeaponDuel.Look(run.Scene);

        HeldWeaponDuel.FlickAtTheOther(run, 120);
        // Up to three steps may have passed since the power fired.
        Assert.InRange(drive.Cooldown, cooldown - 3, cooldown);
        HeldWeaponDuel.FlickAtTheOther(run, 20);
        // For a cool-down of 150, the first flick leaves 147 to 150 and this one must leave less
        // than 135. Firing again would have set the count back to 150.
        Assert.True(
            drive.Cooldown > 0 && drive.Cooldown < cooldown - 15,
            "a flick during the cool-down fired again"
        );

        // Two and a half cool-downs, in whole numbers: 150 gives 375 frames and 375 gives 937.
        HeldWeaponDuel.Frames(run, cooldown * 5 / 2);
        Assert.Equal(before, HeldWeaponDuel.Look(run.Scene));
        Assert.All(
            effects,
            e => Assert.False(e.ActiveSelf, $"{e.Name} never went back to its pool")
        );
    }
}
