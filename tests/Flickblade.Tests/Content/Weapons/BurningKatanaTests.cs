/*
 * Checks that a burning katana cannot count one touch twice. A flick sets the left fighter's
 * katana on fire, then each collider under it is followed to the objects a contact would reach,
 * and the damage carriers among them are counted.
 */
using Flickblade.Content.Weapons;
using Flickblade.Game.Fighters;
using Flickblade.Game.Weapons;
using Flickblade.Game.Weapons.Steered;
using Flickblade.Platform.Physics;
using Flickblade.Tests.Support;

namespace Flickblade.Tests.Content.Weapons;

public sealed class BurningKatanaTests
{
    [Fact]
    public void A_touch_of_the_burning_katana_is_counted_by_one_damage_carrier()
    {
        var run = HeldWeaponDuel.Start(WeaponTable.Rows[KatanaRig.Weapon].Tick!.Value);
        // Past the warm-up, so that the flick fires.
        HeldWeaponDuel.Frames(run, 150);
        HeldWeaponDuel.FlickAtTheOther(run, 12);
        var katana = run
            .Scene.FindAll<katana>(includeInactive: false)
            .Single(k => !k.PlayerOneOrTwo);
        Assert.True(katana.FireCooldown > 0, "the flick did not set the katana on fire");
        Assert.True(katana.fire!.ActiveInScene, "the flames do not show");
        foreach (var collider in katana.Object.GetAllInChildren<Collider>())
        {
            // A contact reaches the collider's own object and the object of the body it sits on.
            var carriers = new[] { collider.Object, collider.AttachedBody?.Object }
                .Distinct()
                .Count(o => o?.Get<WeaponCollisionManager>() is not null);
            // Exactly one is asked for: with none a touch would do no damage, with two it would
            // count twice. A collider on its body's own object names that object twice, and
            // Distinct keeps it as one.
            Assert.True(
                carriers == 1,
                $"{collider.Object.Path} hurts through {carriers} damage carriers"
            );
        }
    }
}
