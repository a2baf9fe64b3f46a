using System.Numerics;
using Flickblade.Game.Fighters;
using Flickblade.Platform.Physics;
using Flickblade.Tests.Support;

namespace Flickblade.Tests.Content.Arenas;

/// <summary>A figure's part caught apart from it is put back.</summary>
public sealed class JointKeeperTests
{
    /// <summary>A middle hill with a platform over it, its top at 9.1 and its bottom at 7.9.</summary>
    private const int TwoHills = 3;

    private const float PlatformTop = 9.1f,
        PlatformBottom = 7.9f;

    [Fact]
    public void A_foot_caught_under_a_platform_it_was_pushed_through_is_put_back_on_its_knee()
    {
        var run = ArenaFight.Start(TwoHills);
        // Past the count-down, once the figures may move.
        run.Frames(240);
        // The other figure, idle at arm's length, would hit this one and make it stagger off the platform.
        run.Scene.Find("Perso 2")!.SetActive(false);
        var figure = run.Scene.Find("Perso")!;
        var bodies = figure.GetAllInChildren<Body>();
        Assert.All(bodies, b => Assert.Equal(BodyKind.Dynamic, b.Kind));
        var feet = bodies.Min(b => b.BodyPosition.Y - 0.7f);
        var torso = figure.FindDescendant("Corps")!.Position;
        figure.Position += new Vector2(-torso.X, PlatformTop + 0.05f - feet);
        run.Frames(2);
        var shin = figure.FindDescendant("Pied")!;
        var knee = shin.Get<HingeJoint>()!;
        shin.Position = new Vector2(0, PlatformBottom - 1.6f);
        run.Frames(6);
        Assert.True(knee.Gap > JointKeeper.LooseGap, $"the knee opened only {knee.Gap:F2} u");
        run.Frames(90);

        Assert.True(knee.Gap < 0.3f, $"the knee is still {knee.Gap:F2} u open");
        Assert.True(
            shin.Position.Y > PlatformTop,
            $"the foot is at {shin.Position}, under the platform"
        );
        Assert.Equal(1, figure.Get<JointKeeper>()!.PutBack);
    }
}
