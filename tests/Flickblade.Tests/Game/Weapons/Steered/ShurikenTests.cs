/*
 * Checks the shuriken's cycle of three thrown stars and a dash, with NumberShuriken counting the
 * stars thrown since the last dash. Made builds a fighter whose torso and weapon lie on different
 * layers, together with the star, the wind and the signs the power switches. One test walks
 * through the whole cycle by flicks; the other sets the counter to its end and follows the dash
 * alone. Both count from the step in which a flick fires.
 */
using Flickblade.Game.SceneContract;
using Flickblade.Game.Weapons.Drive;
using Flickblade.Game.Weapons.Steered;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Tests.Game.Weapons.Steered;

public sealed class ShurikenTests
{
    private sealed record Kit(
        StandInArm<Shuriken> Arm,
        SceneObject Star,
        SceneObject Wind,
        SceneObject DashSign,
        SpriteView Torso,
        SpriteView WeaponLook
    );

    /// <summary>A fighter with a torso on layer 8 and the weapon's own picture on layer 9, a star, a wind and both signs.</summary>
    private static Kit Made()
    {
        SceneObject star = null!,
            wind = null!,
            dash = null!;
        SpriteView torso = null!,
            look = null!;
        var arm = new StandInArm<Shuriken>(
            new Shuriken { maniment = 100 },
            more: (scene, a) =>
            {
                var corps = scene.Create("Corps", a.Figure);
                // Torso and weapon get different layers, 8 and 9, so that putting both back on one
                // common layer after the dash would be noticed.
                corps.Layer = 8;
                torso = corps.Add(new SpriteView());
                a.Weapon.Object.Layer = 9;
                look = a.Weapon.Object.Add(new SpriteView());
                star = scene.Create("star", active: false);
                star.Add(
                    new Body
                    {
                        Mass = 1,
                        Inertia = 1,
                        GravityScale = 0,
                    }
                );
                wind = scene.Create("wind", a.Weapon.Object, active: false);
                // The wind shares the weapon's layer and has a picture of its own, so the dash
                // test can tell that it was left out of the hiding.
                wind.Layer = 9;
                wind.Add(new SpriteView());
                dash = scene.Create("dash sign", a.Weapon.Object, active: false);
                a.Weapon.symboleUlt = scene.Create("sign", a.Weapon.Object).Add(new SpriteView());
                a.Weapon.Montagne = star;
                a.Weapon.fire = wind;
                a.Weapon.FireCooldownIndic = dash;
                // The parent of both the torso and the weapon, so the dash can reach the whole
                // fighter from it.
                a.Weapon.PlayerParent = a.Figure;
            }
        );
        return new Kit(arm, star, wind, dash, torso, look);
    }

    [Fact]
    public void Three_flicks_throw_stars_55_steps_apart_and_the_sign_comes_back_with_each_new_star()
    {
        var k = Made();
        var sign = k.Arm.Weapon.symboleUlt!.Object;
        Flick.AfterWarmUp(k.Arm);
        // Each pass begins just after a flick has fired. The flick at its end throws star 2, then
        // star 3, and after the third star it starts the dash instead, which the checks below the
        // loop read.
        for (var thrown = 1; thrown <= Shuriken.Stars; thrown++)
        {
            Assert.Equal(thrown, k.Arm.Weapon.NumberShuriken);
            Assert.True(k.Star.ActiveSelf);
            Assert.False(sign.ActiveSelf);
            Assert.Equal(Shuriken.CooldownSteps, k.Arm.Weapon.Cooldown);
            // Hiding the star by hand makes the next pass prove a new throw. After the last pass
            // it must stay hidden, as a dash throws none.
            k.Star.SetActive(false);
            k.Arm.Steps(Shuriken.CooldownSteps);
            // When the cool-down runs out, the star sign returns after stars 1 and 2; after star 3
            // the dash sign comes on in its place.
            Assert.Equal(thrown < Shuriken.Stars, sign.ActiveSelf);
            Assert.Equal(thrown == Shuriken.Stars, k.DashSign.ActiveSelf);
            Flick.Once(k.Arm, 1);
        }
        Assert.False(k.Star.ActiveSelf);
        Assert.Equal(0, k.Arm.Weapon.NumberShuriken);
        Assert.Equal(Shuriken.DashCooldownSteps, k.Arm.Weapon.Cooldown);
    }

    [Fact]
    public void The_dash_hides_the_whole_fighter_but_its_wind_for_118_steps_and_then_every_part_is_back_on_its_own_layer()
    {
        var k = Made();
        // With the counter already at three stars, the first flick is a dash and no stars have to
        // be thrown before it.
        k.Arm.Weapon.NumberShuriken = Shuriken.Stars;
        var collider = k.Arm.Weapon.Get<Collider>()!;
        Flick.AfterWarmUp(k.Arm);
        // The push is 20 times the 100 given in Made.
        Assert.Equal(2000, k.Arm.Weapon.maniment);
        Assert.True(k.Wind.ActiveSelf);
        Assert.False(collider.Enabled);
        foreach (var part in new[] { k.Torso, k.WeaponLook })
        {
            // Hidden means see-through and moved to another layer, not switched off, so the parts
            // stay active during the dash.
            Assert.Equal(0f, part.Color.A);
            Assert.Equal(Layer.GroundOnly, part.Object.Layer);
        }
        Assert.Equal(9, k.Wind.Layer);
        Assert.Equal(1f, k.Wind.Get<SpriteView>()!.Color.A);

        // The flick's last step began the dash, so 117 more leave it running and step 118 ends it.
        // Push, wind, collider, layers and colours must come back in that same step.
        k.Arm.Steps(117);
        Assert.Equal(0f, k.Torso.Color.A);
        k.Arm.Steps(1);
        Assert.Equal(100, k.Arm.Weapon.maniment);
        Assert.False(k.Wind.ActiveSelf);
        Assert.True(collider.Enabled);
        Assert.Equal((8, 1f), (k.Torso.Object.Layer, k.Torso.Color.A));
        Assert.Equal((9, 1f), (k.WeaponLook.Object.Layer, k.WeaponLook.Color.A));
    }
}
