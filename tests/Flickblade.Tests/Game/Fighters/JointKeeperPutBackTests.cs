using System.Numerics;
using Flickblade.Game.Fighters;
using Flickblade.Game.Weapons;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;
using Flickblade.Tests.Support;

namespace Flickblade.Tests.Game.Fighters;

/// <summary>A part caught away from the figure is put back on it, and what it was caught away from stays put.</summary>
public sealed class JointKeeperPutBackTests
{
    [Theory]
    // The blade caught two units off the hand drags the light arm end with it.
    [InlineData(true, "Perso")]
    [InlineData(true, "Perso 2")]
    // The arm end alone is caught, the blade left in the hand.
    [InlineData(false, "Perso")]
    [InlineData(false, "Perso 2")]
    public void A_caught_weapon_is_put_back_in_the_hand_and_stays_there(
        bool bladeCaught,
        string side
    )
    {
        var run = HeldWeaponDuel.Start(WeaponTable.Find(1)!.Tick!.Value);
        // Past the count-down, with the fighters standing.
        HeldWeaponDuel.Frames(run, 240);
        var figure = run.Scene.Find(side)!;
        var keeper = figure.Get<JointKeeper>()!;
        var armEnd = figure
            .GetAllInChildren<WeaponGrip>()
            .Single(g => g.Object.ActiveInScene)
            .ArmEnd!;
        var wrist = figure
            .GetAllInChildren<HingeJoint>()
            .Single(j => j.IsLive && j.ConnectedBody!.Object.Name == "Main");
        var blade = wrist.Object.Get<Body>()!;
        var hand = wrist.ConnectedBody!;
        var away = new Vector2(0, 2f);
        armEnd.Object.Position += away;
        if (bladeCaught)
            blade.Object.Position += away;
        // Held there, the hand held back as a pinned fighter's is, long enough for the keeper to act.
        var held = new[] { hand, blade, armEnd };
        foreach (var body in held)
            body.Constraints = Freeze.All;
        for (var i = 0; i < 60 && keeper.PutBack == 0; i++)
            HeldWeaponDuel.Frames(run, 1);
        Assert.Equal(1, keeper.PutBack);
        var gapAtPutBack = wrist.Gap;
        // Let go the moment it is put back: whatever is left where the catch was must not pull the blade
        // out of the hand again.
        foreach (var body in held)
            body.Constraints = Freeze.None;
        var worst = 0f;
        for (var i = 0; i < 60; i++)
        {
            HeldWeaponDuel.Frames(run, 1);
            worst = MathF.Max(worst, wrist.Gap);
        }

        Assert.True(gapAtPutBack < 0.3f, $"the wrist was {gapAtPutBack:F2} u open once put back");
        Assert.True(worst < JointKeeper.LooseGap, $"the wrist opened again to {worst:F2} u");
        Assert.True(wrist.Gap < 0.3f, $"the wrist is {wrist.Gap:F2} u open a second later");
        Assert.Equal(1, keeper.PutBack);
    }

    [Theory]
    [InlineData("Perso", "Corps")]
    [InlineData("Perso 2", "Corps d")]
    public void A_head_caught_off_the_neck_is_put_back_on_the_torso_which_stays_where_it_is(
        string side,
        string torsoName
    )
    {
        var run = HeldWeaponDuel.Start(WeaponTable.Find(1)!.Tick!.Value);
        HeldWeaponDuel.Frames(run, 240);
        var figure = run.Scene.Find(side)!;
        var keeper = figure.Get<JointKeeper>()!;
        var torso = figure.FindDescendant(torsoName)!.Get<Body>()!;
        var neck = figure
            .GetAllInChildren<HingeJoint>()
            .Single(j =>
                j.IsLive
                && j.ConnectedBody == torso
                && j.Object.Name.StartsWith("Tete", StringComparison.Ordinal)
            );
        var head = neck.Object.Get<Body>()!;
        head.Object.Position += new Vector2(0, 2f);
        head.Constraints = Freeze.All;
        torso.Constraints = Freeze.All;
        var before = torso.BodyPosition;
        for (var i = 0; i < 60 && keeper.PutBack == 0; i++)
            HeldWeaponDuel.Frames(run, 1);

        Assert.Equal(1, keeper.PutBack);
        Assert.True(neck.Gap < 0.3f, $"the neck is {neck.Gap:F2} u open once put back");
        Assert.True(
            Vector2.Distance(before, torso.BodyPosition) < 0.1f,
            $"the torso went from {before} to {torso.BodyPosition} to meet the head"
        );
    }
}
