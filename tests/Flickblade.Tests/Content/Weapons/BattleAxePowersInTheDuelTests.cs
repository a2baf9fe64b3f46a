/*
 * Checks that the battle axe's two effects, the throw's shock wave and the rage punch, appear at
 * the blade and not at the hand. The theory sets the left fighter's power, flicks, steps the duel
 * until the effect shows, and measures its distance from the axe heads in that same frame.
 */
using System.Numerics;
using Flickblade.Content.Weapons;
using Flickblade.Game.Weapons;
using Flickblade.Game.Weapons.BattleAxe;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;
using Flickblade.Tests.Support;

namespace Flickblade.Tests.Content.Weapons;

public sealed class BattleAxePowersInTheDuelTests
{
    private const int Throw = 0,
        Rage = 1;

    [Theory]
    [InlineData(Throw)]
    [InlineData(Rage)]
    public void The_throws_shock_wave_and_the_rage_punch_go_off_at_the_axes_heads(int power)
    {
        var run = HeldWeaponDuel.Start(WeaponTable.Rows[BattleAxeRig.Weapon].Tick!.Value);
        // Past the warm-up, so that the flick fires.
        HeldWeaponDuel.Frames(run, 150);
        var axe = run
            .Scene.FindAll<DoubleAxe>(includeInactive: false)
            .Single(a => !a.PlayerOneOrTwo);
        axe.StatePower = power;
        var effect = power == Throw ? axe.ElectricWaveEffect! : axe.axePunch!;
        var heads = axe.Object.Get<BoxCollider>()!;
        HeldWeaponDuel.FlickAtTheOther(run, 12);
        var frames = 0;
        while (!effect.ActiveInScene && frames++ < 120)
            HeldWeaponDuel.Frames(run, 1);
        Assert.True(effect.ActiveInScene, $"the {effect.Name} never went off");
        // The collider's offset is local to the axe, so it is carried into the world before it is
        // compared with the effect's position.
        var at = heads.Object.TransformPoint(heads.Offset);
        var grip = axe.bras!.Position;
        var apart = Vector2.Distance(effect.Position, at);
        Assert.True(
            apart < 0.5f,
            $"the {effect.Name} went off {apart:F1} u from the heads, {Vector2.Distance(effect.Position, grip):F1} u from the hand"
        );
    }
}
