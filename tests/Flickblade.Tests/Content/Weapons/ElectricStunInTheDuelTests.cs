/*
 * Checks that the electric powers of the battle axe and the lightsaber freeze the other fighter
 * for the set time, and not their owner before the stun lands. Ready arms the power after the
 * warm-up, a flick fires it, and Stiff reads the stun from the bodies' rotation constraints. The
 * duel then runs to just before and just after the stun's end.
 */
using Flickblade.Game.Weapons.BattleAxe;
using Flickblade.Game.Weapons.Sabers;
using Flickblade.Game.Weapons.Thrown;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;
using Flickblade.Tests.Support;

namespace Flickblade.Tests.Content.Weapons;

public sealed class ElectricStunInTheDuelTests
{
    private const int LightsaberTick = 25,
        BattleAxeTick = 28;

    /// <summary>The battle axe's throw, which sends the shock wave.</summary>
    private const int AxeThrow = 0;

    /// <summary>Readies the left fighter's electric power: the axe will throw, the saber holds a charged lightning.</summary>
    private static void Ready(Scene scene, int tick)
    {
        if (tick == BattleAxeTick)
            foreach (var axe in scene.FindAll<DoubleAxe>(includeInactive: false))
                if (!axe.PlayerOneOrTwo)
                    axe.StatePower = AxeThrow;
        if (tick == LightsaberTick)
            foreach (var saber in scene.FindAll<lightsab>(includeInactive: false))
                if (saber.MainSabre && !saber.PlayerOneOrTwo)
                {
                    saber.power = lightsab.Lightning;
                    saber.powerAcitavtion = true;
                }
    }

    /// <summary>
    /// One body with its rotation frozen is enough to call the whole figure stiff.
    /// </summary>
    private static bool Stiff(SceneObject figure) =>
        figure.GetAllInChildren<Body>().Any(b => (b.Constraints & Freeze.Rotation) != 0);

    [Theory]
    [InlineData(BattleAxeTick)]
    [InlineData(LightsaberTick)]
    public void The_electric_power_stuns_the_other_fighter_stiff_for_a_second_and_a_half_and_never_its_owner(
        int tick
    )
    {
        var run = HeldWeaponDuel.Start(tick);
        // Past the warm-up, so that the flick fires.
        HeldWeaponDuel.Frames(run, 150);
        Ready(run.Scene, tick);
        var owner = run.Scene.Find("Perso")!;
        var other = run.Scene.Find("Perso 2")!;
        HeldWeaponDuel.FlickAtTheOther(run, 12);
        var frames = 0;
        while (!Stiff(other) && frames++ < 90)
        {
            Assert.False(Stiff(owner), "the power stunned its owner");
            HeldWeaponDuel.Frames(run, 1);
        }
        Assert.True(Stiff(other), "the power never stunned the other fighter");
        // This one body is remembered, and its rotation must be free again at the end.
        var stun = other
            .GetAllInChildren<Body>()
            .First(b => (b.Constraints & Freeze.Rotation) != 0);
        // The stun's length in steps, at 60 a second: a second and a half is 90, so the figure
        // must still be stiff at 85 and the remembered body free at 95. The five steps on either
        // side allow for the frame in which the stun was noticed.
        var stunSteps = (int)(Stickweapon.FreezeSeconds * 60);
        HeldWeaponDuel.Frames(run, stunSteps - 5);
        Assert.True(Stiff(other), "the stun ended before a second and a half");
        HeldWeaponDuel.Frames(run, 10);
        Assert.Equal(Freeze.None, stun.Constraints & Freeze.Rotation);
        Assert.True(run.FaultCount == 0, $"component error: {run.Faults.FirstOrDefault()}");
    }
}
