/*
 * Checks what happens after a WeaponCoolSystem fires: its fighter turns into a ghost for a while
 * and a shrinking wave follows the weapon. Fired() builds the fighter, charges the power and
 * releases it, so each test begins with the firing step already run. Step counts in the tests
 * therefore start one step into both effects.
 */
using System.Numerics;
using Flickblade.Game.SceneContract;
using Flickblade.Game.Weapons.Drive;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Input;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Tests.Game.Weapons.Drive;

public sealed class WeaponCoolSystemTests
{
    private sealed record Parts(
        SpriteView Torso,
        SpriteView Hat,
        SpriteView Blade,
        CircleCollider Wave
    );

    /// <summary>A fighter of a torso on layer 8, a half-clear hat on layer 3 and a blade part tagged "arme", and a wave; the power has just fired.</summary>
    private static (StandInArm<WeaponCoolSystem> Arm, Parts Parts) Fired()
    {
        // Filled inside the callback below, which the StandInArm must have run by the time the
        // parts are returned.
        Parts parts = null!;
        var arm = new StandInArm<WeaponCoolSystem>(
            new WeaponCoolSystem(),
            more: (scene, a) =>
            {
                // Parts hang under the figure that becomes PlayerParent, which is how the ghost
                // reaches them. The wave is created outside it.
                SpriteView Part(string name, int layer, string tag = "")
                {
                    var o = scene.Create(name, a.Figure);
                    o.Layer = layer;
                    o.Tag = tag;
                    return o.Add(new SpriteView());
                }
                var torso = Part("Corps", 8);
                var hat = Part("hat", 3);
                // An opacity other than 1 tells apart a ghost that restores the saved value from
                // one that simply resets parts to opaque.
                hat.Color = Rgba.White.WithAlpha(0.5f);
                var blade = Part("blade", 9, Tag.Weapon);
                var wave = scene.Create("wave", active: false);
                parts = new Parts(
                    torso,
                    hat,
                    blade,
                    wave.Add(new CircleCollider { IsTrigger = true })
                );
                a.Weapon.PlayerParent = a.Figure;
                a.Weapon.ObjectEnvoi = wave;
            }
        );
        arm.Hold(StickKey.LeftUp);
        arm.Steps(101);
        arm.LetGo(StickKey.LeftUp);
        arm.Steps(1);
        return (arm, parts);
    }

    [Fact]
    public void The_ghost_lasts_fifty_steps_and_gives_back_each_part_its_own_layer_and_opacity()
    {
        var (arm, p) = Fired();
        Assert.Equal(Layer.GroundOnly, p.Torso.Object.Layer);
        Assert.Equal(FighterGhost.GhostAlpha, p.Torso.Color.A);
        Assert.Equal(Layer.GroundOnly, p.Hat.Object.Layer);
        // The part tagged as a weapon keeps its layer and opacity, so the blade is left out of the
        // ghost.
        Assert.Equal(9, p.Blade.Object.Layer);
        Assert.Equal(1f, p.Blade.Color.A);

        arm.Steps(49);
        Assert.Equal(Layer.GroundOnly, p.Torso.Object.Layer);
        // This is the fiftieth step after the firing one; the 49 before it must still show the
        // ghost.
        arm.Steps(1);
        Assert.Equal(8, p.Torso.Object.Layer);
        Assert.Equal(1f, p.Torso.Color.A);
        Assert.Equal(3, p.Hat.Object.Layer);
        Assert.Equal(0.5f, p.Hat.Color.A);
    }

    [Fact]
    public void The_wave_starts_at_the_weapon_and_follows_it_for_a_hundred_steps_while_it_shrinks()
    {
        var (arm, p) = Fired();
        Assert.True(p.Wave.Object.ActiveInScene);
        // The firing step already takes one WaveShrink off the radius.
        Assert.Equal(WeaponCoolSystem.WaveRadius - WeaponCoolSystem.WaveShrink, p.Wave.Radius, 4);

        arm.Body.Object.Position = new Vector2(3, 4);
        // With the firing step these make a hundred, and the radius has gone below zero to -1.
        // That is where the shrinking stops, not at zero.
        arm.Steps(99);
        Assert.Equal(new Vector2(3, 4), p.Wave.Object.Position);
        Assert.Equal(-1f, p.Wave.Radius, 3);

        // Moving the weapon after the hundredth step shows that the wave no longer follows it.
        arm.Body.Object.Position = new Vector2(-5, 0);
        arm.Steps(10);
        Assert.Equal(new Vector2(3, 4), p.Wave.Object.Position);
        Assert.Equal(-1f, p.Wave.Radius, 3);
    }

    [Fact]
    public void A_weapon_switched_off_mid_ghost_gives_its_fighter_back_at_once()
    {
        var (arm, p) = Fired();
        // No step is run after this, so the layers and opacity must come back as part of the
        // switching off itself.
        arm.Weapon.Object.SetActive(false);
        Assert.Equal(8, p.Torso.Object.Layer);
        Assert.Equal(1f, p.Torso.Color.A);
    }
}
