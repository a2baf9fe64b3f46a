using Flickblade.Game.Arenas;
using Flickblade.Game.Fighters;
using Flickblade.Platform.Physics;
using Flickblade.Tests.Support;

namespace Flickblade.Tests.Content.Arenas;

/// <summary>
/// A figure that takes a growth pick-up grows as one piece: its hinges stay closed through the growth, so
/// nothing is torn open and the joint keeper has nothing to put back.
/// </summary>
public sealed class GrowthHingeTests
{
    public static TheoryData<int, Meets> Rows()
    {
        var rows = new TheoryData<int, Meets>();
        foreach (var map in new[] { 8, 23, 40 })
        foreach (var side in new[] { Meets.LeftFighter, Meets.RightFighter })
            rows.Add(map, side);
        return rows;
    }

    [Theory]
    [MemberData(nameof(Rows))]
    public void A_figure_grows_with_its_hinges_closed(int map, Meets side)
    {
        var t = new HazardTrial(
            map,
            side,
            r => r.Scene.Find($"Map{map}")!.FindDescendant("Mutation")!,
            settle: 3
        );
        var pickup = t.Hazard.Get<ColideResetJump>()!;
        var hinges = t.Figure.GetAllInChildren<HingeJoint>();
        var keeper = t.Figure.Get<JointKeeper>()!;
        var size = t.Torso.LocalScale.X;
        t.Put(t.Hazard.Position);
        var gap = 0f;
        for (var i = 0; i < 40; i++)
        {
            t.Run.Frames(1);
            if (!pickup.mutation)
                gap = MathF.Max(gap, hinges.Where(h => h.IsLive).Max(h => h.Gap));
        }
        Assert.False(pickup.mutation, $"the {side} did not take the pick-up");
        Assert.Equal(ColideResetJump.Growth, t.Torso.LocalScale.X / size, 0.01f);
        Assert.True(
            gap < 0.3f && keeper.PutBack == 0,
            $"the {side} grew with a hinge {gap:F2} u open; {keeper.PutBack} parts were put back"
        );
    }
}
