using System.Numerics;
using Flickblade.Game.Weapons;
using Flickblade.Game.Weapons.ChargeBlades;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;
using Flickblade.Tests.Support;

namespace Flickblade.Tests.Game.Weapons.Drive;

/// <summary>A sword's dash drags its fighter along, and never tears the blade off a hand that cannot follow.</summary>
public sealed class HeldPushTests
{
    [Theory]
    [InlineData(true, 0f, 0.5f)]
    [InlineData(false, -0.35f, 0.35f)]
    public void A_dash_keeps_the_blade_at_the_wrist_and_still_carries_a_free_fighter(
        bool pinned,
        float x,
        float y
    )
    {
        var run = HeldWeaponDuel.Start(WeaponTable.Find(1)!.Tick!.Value);
        // Past the count-down, with the fighter standing.
        HeldWeaponDuel.Frames(run, 240);
        var figure = run.Scene.Find("Perso")!;
        var sword = figure.GetAllInChildren<Sword>()[0];
        var wrist = sword
            .rbSword!.Object.Components.OfType<HingeJoint>()
            .Single(j => j.ConnectedBody!.Object.Name == "Main");
        var torso = figure.FindDescendant("Corps")!.Get<Body>()!;
        // A torso held fast stands for a fighter pinned under the other one.
        if (pinned)
            torso.Constraints = Freeze.All;
        var start = torso.BodyPosition;
        sword.Propulsion = GasBlade.FullBar;
        sword.Powerhit = new Vector2(x, y);
        sword.RecupHit = GasBlade.BurstSteps;
        var worst = 0f;
        while (sword.RecupHit > 0 && sword.Powerhit != Vector2.Zero)
        {
            HeldWeaponDuel.Frames(run, 1);
            worst = MathF.Max(worst, wrist.Gap);
        }
        Assert.True(worst < 0.9f, $"the blade pulled {worst:F2} u off the hand");
        if (!pinned)
            Assert.True(
                Vector2.Distance(start, torso.BodyPosition) > 5,
                $"the dash carried the fighter only from {start} to {torso.BodyPosition}"
            );
    }
}
