/*
 * Builds weapon rigs in a bare scene through their factories and checks the mount that comes back:
 * names, layer, tag, art, grip position, direction and drive side. Made does the building for both
 * tests, with the facing, 1 or -1, choosing the side. The second test pins the sword's physical
 * values.
 */
using System.Numerics;
using Flickblade.Content.Figures;
using Flickblade.Content.Weapons;
using Flickblade.Game.SceneContract;
using Flickblade.Game.Weapons.ChargeBlades;
using Flickblade.Game.Weapons.Drive;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Scenes;
using Flickblade.Tests.Support;

namespace Flickblade.Tests.Content.Weapons;

public sealed class WeaponRigTests
{
    /// <summary>
    /// Mirrors the grip with the facing: 1 puts it at (2.2, 4.7) and -1 at (-2.2, 4.7). The mount
    /// is assigned inside the scene callback, so it is valid only once Bare.Run has called that
    /// back.
    /// </summary>
    private static WeaponMount Made(WeaponFactory factory, float facing)
    {
        WeaponMount mount = null!;
        Bare.Run(scene =>
            mount = factory(scene, scene.Create("Perso"), new Vector2(2.2f * facing, 4.7f), facing)
        );
        return mount;
    }

    [Theory]
    [InlineData("sword", 1f, "Sword1", 9)]
    [InlineData("sword", -1f, "Sword2", 12)]
    [InlineData("hammer", 1f, "Marteau11", 9)]
    [InlineData("hammer", -1f, "Marteau22", 12)]
    [InlineData("axe", 1f, "Hache1", 9)]
    [InlineData("axe", -1f, "Hache2", 12)]
    public void Each_rig_holds_its_weapon_at_the_grip_pointing_forward_on_its_sides_layer(
        string weapon,
        float facing,
        string name,
        int layer
    )
    {
        // Any name other than sword or hammer falls through to the axe, so a new weapon in the
        // data needs its own case here.
        WeaponFactory factory = weapon switch
        {
            "sword" => SwordRig.Factory,
            "hammer" => HammerRig.Factory,
            _ => AxeRig.Factory,
        };
        var mount = Made(factory, facing);
        Assert.Equal(name, mount.Root.Name);
        Assert.Equal(layer, mount.Root.Layer);
        Assert.Equal(Tag.Weapon, mount.Root.Tag);
        Assert.Equal("weapon/" + weapon, mount.Root.Get<SpriteView>()!.Art);
        Assert.Equal(new Vector2(2.2f * facing, 4.7f), mount.Body.BodyPosition);
        // A point 4 units along the weapon's own y axis, taken to the world. For facing -1 its x
        // must be less than the grip's -2.2.
        var tip = mount.Root.TransformPoint(new Vector2(0, 4));
        Assert.True(
            MathF.Sign(tip.X - mount.Body.BodyPosition.X) == MathF.Sign(facing),
            "the weapon points backwards"
        );
        // The flag is true for the side that faces left, the one with facing -1.
        Assert.Equal(facing < 0, mount.Root.Get<WeaponDrive>()!.PlayerOneOrTwo);
    }

    [Fact]
    public void The_sword_is_a_blade_hinged_at_its_centre()
    {
        var mount = Made(SwordRig.Factory, 1);
        Assert.Equal(SwordRig.Mass, mount.Body.Mass);
        Assert.Equal(SwordRig.Inertia, mount.Body.Inertia);
        Assert.Equal(50f, mount.Body.AngularDrag);
        // The centre of mass and the arm's anchor must be the same point, or a pull at the hinge
        // would also turn the blade.
        Assert.Equal(new Vector2(0, 2.5f), mount.Body.CenterOfMass);
        Assert.Equal(new Vector2(0, 2.5f), mount.ArmEndAnchor);
        Assert.Equal(28f, mount.ArmSpeed);
        Assert.Same(mount.Body, mount.Root.Get<Sword>()!.rbSword);
    }
}
