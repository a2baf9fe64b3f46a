/*
 * Puts weapon 22 in either hand, sets the charge power on the active shields and measures how far
 * the owner's torso drifts while GameBeginManager's count runs down to 2.
 */
using Flickblade.Game.FightSetup;
using Flickblade.Game.Weapons.BootAndShield;
using Flickblade.Tests.Support;

namespace Flickblade.Tests.Content.Weapons;

/// <summary>The shield in either hand, its drawn power the charge: the fighters stand still until the fight starts.</summary>
public sealed class ShieldBeforeTheFightTests
{
    private const int Shield = 22;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_fighter_holding_the_shield_charge_stands_still_until_the_release(bool red)
    {
        var duel = PowerDuel.Start(Shield, red, mapObject: 30, seed: 5);
        var setUp = duel.Run.Scene.FindFirst<GameBeginManager>()!;
        foreach (var shield in duel.Run.Scene.FindAll<Bouclier>(includeInactive: false))
            shield.Power = Bouclier.Charge;
        var from = duel.Torso.Position;
        var frames = 0;
        // The cap of 1200 frames ends the loop if the count sticks, and the next assertion then
        // reports a stalled start instead of a fighter that moved.
        while (setUp.count > 2 && frames++ < 20 * PowerDuel.Second)
            duel.Frames(1);
        Assert.True(setUp.count <= 2, "the fight never started");
        var moved = System.Numerics.Vector2.Distance(duel.Torso.Position, from);
        Assert.True(moved < 0.3f, $"the fighter moved {moved:F2} u before the fight started");
    }
}
