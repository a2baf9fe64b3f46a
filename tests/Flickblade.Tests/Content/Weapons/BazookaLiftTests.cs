using System.Numerics;
using Flickblade.Game.Fighters;
using Flickblade.Platform.Input;
using Flickblade.Platform.Physics;
using Flickblade.Tests.Support;

namespace Flickblade.Tests.Content.Weapons;

/// <summary>The bazooka's big rocket fired steeply down lifts its fighter, with the bazooka still in hand.</summary>
public sealed class BazookaLiftTests
{
    private const int Bazooka = 26;

    [Theory]
    [InlineData(0f)]
    [InlineData(8f)]
    public void A_rocket_jump_lifts_the_fighter_from_the_floor_and_in_the_air(float raised)
    {
        // The menu's map 31 falls to the catch-all row, the plain basin: nothing overhead to land on or bounce off.
        var run = HeldWeaponDuel.Start(Bazooka, map: 31);
        HeldWeaponDuel.Frames(run, 150);
        // The computer, come close, would hit this fighter and its stagger would be measured, not the jump.
        run.Scene.Find("Perso 2")!.SetActive(false);
        // Past the count-down, once the figures may move.
        HeldWeaponDuel.Frames(run, 150);
        var figure = run.Scene.Find("Perso")!;
        figure.Position += new Vector2(0, raised);
        var torso = figure.FindDescendant("Corps")!;
        var hinges = figure.FindDescendant("Bazouka1")!.Components.OfType<HingeJoint>().ToList();
        Assert.Equal(2, hinges.Count);
        var down = Vector2.Normalize(new Vector2(0.3f, -1));
        for (var i = 0; i < 12; i++)
        {
            run.Input.PadStick(StickSide.Left, down);
            HeldWeaponDuel.Frames(run, 1);
        }
        var before = torso.Position.Y;
        var highest = before;
        run.Input.PadStick(StickSide.Left, Vector2.Zero);
        for (var i = 0; i < 40; i++)
        {
            HeldWeaponDuel.Frames(run, 1);
            highest = Math.Max(highest, torso.Position.Y);
        }

        Assert.True(highest > before + 2, $"the torso rose only {highest - before:F2} u");
        Assert.True(hinges.Max(h => h.Gap) < 0.3f, "the bazooka is not back in hand");
        Assert.Equal(0, figure.Get<JointKeeper>()!.PutBack);
    }
}
