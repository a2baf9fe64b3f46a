using Flickblade.Game.Fighters;
using Flickblade.Game.Weapons.Guns;
using Flickblade.Platform.Input;

namespace Flickblade.Tests.Game.Weapons.Guns;

public sealed class SniperAndPortalGunTests
{
    [Fact]
    public void The_sniper_fires_every_55_steps_while_held_and_every_bullet_carries_its_damage()
    {
        var arm = new StandInArm<Sniper>(
            new Sniper { Speed = 3 },
            more: (scene, a) =>
            {
                a.Weapon.arrow = ShotPool.Pool(scene, "bullet", 2);
                // Given a damage of its own first; once fired, the bullet is checked against
                // Sniper.BulletDamage instead.
                foreach (var b in a.Weapon.arrow)
                    b!.Add(new WeaponCollisionManager { DAMAGE = 0.05f });
            }
        );
        arm.Steps(100);
        arm.Hold(StickKey.LeftRight);
        var shots = 0;
        for (var i = 0; i < 550; i++)
        {
            arm.Steps(1);
            foreach (var b in arm.Weapon.arrow)
                if (b!.ActiveSelf)
                {
                    shots++;
                    Assert.Equal(Sniper.BulletDamage, b.Get<WeaponCollisionManager>()!.DAMAGE);
                    // Hiding it at once counts a shot a single time and keeps the pool of two from
                    // running dry.
                    b.SetActive(false);
                }
        }
        // One shot in every 55 steps makes 550 / 55 = 10.
        Assert.Equal(10, shots);
    }

    [Fact]
    public void The_snipers_big_shot_leaves_half_turned_and_restarted_and_cools_220()
    {
        var arm = new StandInArm<Sniper>(
            new Sniper { SpeedUltime = -5 },
            more: (scene, a) => a.Weapon.SuperBullet = ShotPool.Shot(scene, "slug")
        );
        arm.Steps(100);
        var slug = arm.Weapon.SuperBullet!;
        // The slug is already out, so the flick has to take it over rather than wait for it to be
        // hidden.
        slug.SetActive(true);
        arm.Hold(StickKey.LeftRight);
        arm.Steps(1);
        arm.LetGo(StickKey.LeftRight);
        arm.Steps(1);
        Assert.Equal(Sniper.CooldownSteps, arm.Weapon.Cooldown);
        Assert.Equal(arm.Weapon.Object.Rotation + 180, slug.Rotation, 3);
        Assert.True(slug.ActiveSelf);
    }

    [Fact]
    public void Portal_flicks_send_the_second_portal_then_the_first_in_turn_at_most_every_20_steps()
    {
        var arm = new StandInArm<PortalGun>(
            new PortalGun(),
            more: (scene, a) =>
            {
                a.Weapon.SuperBullet1 = ShotPool.Shot(scene, "portal 1");
                a.Weapon.SuperBullet2 = ShotPool.Shot(scene, "portal 2");
            }
        );
        var gun = arm.Weapon;
        arm.Steps(100);
        var order = new List<string>();
        void Flick()
        {
            // Both are hidden first, so a portal seen active at the end left in this flick.
            gun.SuperBullet1!.SetActive(false);
            gun.SuperBullet2!.SetActive(false);
            arm.Hold(StickKey.LeftUp);
            arm.Steps(1);
            arm.LetGo(StickKey.LeftUp);
            arm.Steps(1);
            order.Add(
                gun.SuperBullet1.ActiveSelf ? "1"
                : gun.SuperBullet2.ActiveSelf ? "2"
                : "-"
            );
        }
        Flick();
        // Follows the last flick with no wait, inside the cooldown: it sends nothing and does not
        // use up a turn, so the next one sends portal 1.
        Flick();
        arm.Steps(PortalGun.CooldownSteps);
        Flick();
        arm.Steps(PortalGun.CooldownSteps);
        Flick();
        Assert.Equal(["2", "-", "1", "2"], order);
    }
}
