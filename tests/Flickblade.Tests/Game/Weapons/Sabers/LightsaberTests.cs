using System.Numerics;
using Flickblade.Game.Fighters;
using Flickblade.Game.Weapons.Drive;
using Flickblade.Game.Weapons.Sabers;
using Flickblade.Platform.Input;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;
using Flickblade.Tests.Game.Weapons.Steered;

namespace Flickblade.Tests.Game.Weapons.Sabers;

public sealed class LightsaberTests
{
    /// <summary>A main saber with its box, hinge and damage carrier, the other saber, the double look and both powers.</summary>
    private static StandInArm<lightsab> Saber() =>
        new(
            new lightsab { MainSabre = true },
            more: (scene, a) =>
            {
                var o = a.Weapon.Object;
                o.Add(new BoxCollider());
                o.Add(new WeaponCollisionManager());
                // The hinge ties the saber to a static body. Wears reads its limits through
                // mainHing, which is not assigned here, and neither is saberStat, unlike the
                // fields set below.
                var anchor = scene.Create("arm").Add(new Body { Kind = BodyKind.Static });
                o.Add(new HingeJoint { ConnectedBody = anchor });
                a.Weapon.AutreSabre = scene.Create("other saber", a.Figure);
                a.Weapon.doubleSabreApp = scene.Create("double look", a.Figure, active: false);
                a.Weapon.forceEclair = scene.Create("lightning sign", active: false);
                a.Weapon.forcePunch = scene.Create("punch sign", active: false);
                a.Weapon.forceEclairPower = Released(scene, "lightning");
                a.Weapon.forcePunchPower = Released(scene, "punch");
            }
        );

    /// <summary>
    /// The object starts hidden with its collider off, so finding both on later shows that the
    /// release itself switched them on.
    /// </summary>
    private static SceneObject Released(Scene scene, string name)
    {
        var o = scene.Create(name, active: false);
        o.Add(new BoxCollider { Enabled = false });
        return o;
    }

    /// <summary>
    /// Checks one form as a whole: box, damage, knocks, hinge limits and looks must change
    /// together. The limits are symmetric, from minus Swing to plus Swing, and exactly one of the
    /// other saber and the double look is shown.
    /// </summary>
    private static void Wears(StandInArm<lightsab> arm, SaberForm form, bool doubled)
    {
        var saber = arm.Weapon;
        var box = saber.Object.Get<BoxCollider>()!;
        var hits = saber.saberStat!;
        Assert.Equal(doubled, saber.DoubleActive);
        Assert.Equal((form.Offset, form.Size), (box.Offset, box.Size));
        Assert.Equal(
            (form.Damage, form.LimbKnock, form.SmallLimbKnock, form.WeaponKnock),
            (hits.DAMAGE, hits.chocpowerMember, hits.chocpowerSmallMember, hits.chocpowerWeapon)
        );
        Assert.Equal(
            (-form.Swing, form.Swing),
            (saber.mainHing!.LowerAngle, saber.mainHing.UpperAngle)
        );
        Assert.Equal(!doubled, saber.AutreSabre!.ActiveSelf);
        Assert.Equal(doubled, saber.doubleSabreApp!.ActiveSelf);
    }

    [Fact]
    public void Each_flick_switches_the_form_and_a_flick_inside_the_ten_step_cool_down_does_nothing()
    {
        var arm = Saber();
        arm.Steps(1);
        Wears(arm, SaberForm.Single, doubled: false);

        Flick.AfterWarmUp(arm);
        Wears(arm, SaberForm.Double, doubled: true);
        Assert.Equal(lightsab.CooldownSteps, arm.Weapon.Cooldown);
        // Wears compares the hinge with SaberForm.Double itself; the plain numbers here also pin
        // that form's swing to a half turn either way.
        Assert.Equal(
            (-180f, 180f),
            (arm.Weapon.mainHing!.LowerAngle, arm.Weapon.mainHing.UpperAngle)
        );

        // Three steps held and one after letting go make four, still inside the ten-step
        // cool-down, so this flick must be lost.
        Flick.Once(arm, 3);
        Wears(arm, SaberForm.Double, doubled: true);

        // Eleven more steps bring the count to 15 since the change, so the cool-down is over when
        // the stick is let go and the saber turns back to single.
        Flick.Once(arm, 10);
        Wears(arm, SaberForm.Single, doubled: false);
    }

    [Fact]
    public void A_saber_that_is_not_the_main_one_cools_down_but_neither_changes_nor_releases()
    {
        var arm = Saber();
        arm.Weapon.MainSabre = false;
        // A charge is put in place first, so that the flick has something to release and its
        // staying there means something.
        arm.Weapon.powerAcitavtion = true;
        arm.Weapon.power = lightsab.Lightning;
        Flick.AfterWarmUp(arm);
        Assert.Equal(lightsab.CooldownSteps, arm.Weapon.Cooldown);
        Assert.False(arm.Weapon.DoubleActive);
        Assert.True(arm.Weapon.powerAcitavtion);
        Assert.False(arm.Weapon.forceEclairPower!.ActiveSelf);
    }

    [Theory]
    [InlineData(lightsab.Lightning, true)]
    [InlineData(lightsab.Punch, false)]
    public void A_charged_power_goes_out_along_the_last_aim_with_the_flick_that_changes_the_form(
        int power,
        bool colliderGoesOff
    )
    {
        var arm = Saber();
        // These steps use up the warm-up, so a flick of five is enough below. They also last four
        // seconds, in which the saber's own draw may charge a power; the charge is therefore
        // written after them, not before, so that the tested power is the one in force.
        arm.Steps(200);
        arm.Weapon.powerAcitavtion = true;
        arm.Weapon.power = power;
        (power == lightsab.Lightning ? arm.Weapon.forceEclair : arm.Weapon.forcePunch)!.SetActive(
            true
        );
        Flick.Once(arm, 5, StickKey.LeftUp);

        var released =
            power == lightsab.Lightning
                ? arm.Weapon.forceEclairPower!
                : arm.Weapon.forcePunchPower!;
        var sign = power == lightsab.Lightning ? arm.Weapon.forceEclair! : arm.Weapon.forcePunch!;
        Assert.True(arm.Weapon.DoubleActive);
        Assert.False(arm.Weapon.powerAcitavtion);
        Assert.False(sign.ActiveSelf);
        Assert.True(released.ActiveSelf);
        Assert.Equal(arm.Weapon.Position, released.Position);
        // Aimed straight up: the released object's own up axis already points there.
        Assert.Equal(0f, released.Rotation, 3);
        var box = released.Get<BoxCollider>()!;
        Assert.True(box.Enabled);
        // The collider is still on eight steps after the flick. The ninth switches it off for the
        // lightning, while the punch keeps its own.
        arm.Steps(8);
        Assert.True(box.Enabled);
        arm.Steps(1);
        Assert.Equal(!colliderGoesOff, box.Enabled);
    }

    [Fact]
    public void The_draw_charges_two_numbers_in_fifteen_and_waits_while_a_power_is_charged()
    {
        var arm = Saber();
        var draws = 0;
        // With two chances in fifteen, 1000 draws without a charge have a likelihood of about 10
        // to the power of minus 62, so the limit just keeps a broken draw from looping for ever.
        while (!arm.Weapon.powerAcitavtion && draws < 1000)
        {
            arm.Weapon.PowerRandom();
            draws++;
        }
        Assert.True(arm.Weapon.powerAcitavtion, "no charge in 1000 draws");
        var charged = arm.Weapon.power;
        Assert.Contains(charged, new[] { lightsab.Lightning, lightsab.Punch });
        Assert.Equal(charged == lightsab.Lightning, arm.Weapon.forceEclair!.ActiveSelf);
        Assert.Equal(charged == lightsab.Punch, arm.Weapon.forcePunch!.ActiveSelf);
        for (var i = 0; i < 50; i++)
            arm.Weapon.PowerRandom();
        Assert.Equal(charged, arm.Weapon.power);

        // The main saber draws once a second by itself: about 2 charges in 15 draws.
        var fresh = Saber();
        var charges = 0;
        // 600 seconds give 600 draws, and 600 × 2 / 15 is 80 expected charges. The spread is about
        // 8.3, so 55 to 105 allows three times that on either side.
        for (var second = 0; second < 600; second++)
        {
            fresh.Steps(50);
            if (!fresh.Weapon.powerAcitavtion)
                continue;
            charges++;
            // The draw waits while a power is charged, so without clearing the flag the count
            // would stop at one real charge.
            fresh.Weapon.powerAcitavtion = false;
        }
        Assert.InRange(charges, 55, 105);
    }
}
