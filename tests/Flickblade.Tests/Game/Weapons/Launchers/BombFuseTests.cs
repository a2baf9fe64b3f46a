using System.Numerics;
using Flickblade.Game.Weapons.Effects;
using Flickblade.Game.Weapons.Launchers;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;
using Flickblade.Tests.Content.Arenas;
using Flickblade.Tests.Content.Audit;
using Flickblade.Tests.Support;

namespace Flickblade.Tests.Game.Weapons.Launchers;

/// <summary>A thrown bomb's fuse burns one count a step while it lies on any ground, and runs fast only when it hits something else.</summary>
public sealed class BombFuseTests
{
    private const int BombTick = 15;
    private const int PickaxeTick = 27;
    private const int BlueWeaponLayer = 9;

    /// <summary>Steps watched: fewer than the shortest fuse, the pickaxe's 90.</summary>
    private const int Watched = 80;

    [Theory]
    // The common floor.
    [InlineData(30, BombTick, "Sol")]
    // A floating platform.
    [InlineData(8, BombTick, "Plateforme")]
    // A bouncy pad is ground too.
    [InlineData(6, BombTick, "Rebond")]
    [InlineData(30, PickaxeTick, "Sol")]
    public void A_fuse_lying_on_the_ground_counts_one_a_step(int map, int tick, string ground)
    {
        var run = ArenaFight.Start(map, tick: tick);
        run.Seconds(2.5);
        var floor = SceneAudit.Tree(run.Scene.Find($"Map{map}")!).First(o => o.Name == ground);
        var top = floor.Get<BoxCollider>()!;
        var at = new Vector2(
            floor.Position.X,
            floor.Position.Y + top.Offset.Y + top.Size.Y / 2 + 0.6f
        );
        var bomb = Thrown(run);
        bomb.Position = at;
        bomb.SetActive(true);
        bomb.Get<Body>()!.Velocity = Vector2.Zero;
        var fuse = bomb.Get<DestroyerManager>()!;
        var start = run.Clock.StepCount;
        while (run.Clock.StepCount - start < Watched && bomb.ActiveSelf)
            run.Frames(1);
        Assert.True(bomb.ActiveSelf, $"the bomb on the {ground} blasted within {Watched} steps");
        Assert.Equal(run.Clock.StepCount - start, fuse.time);
    }

    [Fact]
    public void A_bomb_that_hits_the_other_fighter_has_its_fuse_hurried()
    {
        var run = ArenaFight.Start(30, tick: BombTick);
        run.Seconds(2.5);
        var bomb = Thrown(run);
        var other = run.Scene.Find("Corps d")!;
        bomb.Position = other.Position + new Vector2(-2, 0);
        bomb.SetActive(true);
        bomb.Get<Body>()!.Velocity = new Vector2(20, 0);
        run.Frames(20);
        var fuse = bomb.Get<DestroyerManager>()!;
        Assert.True(
            !bomb.ActiveSelf || fuse.time > 30,
            $"after the hit the fuse counts {fuse.time} in about 16 steps"
        );
    }

    /// <summary>A bomb of fighter 1's pool that is not in flight.</summary>
    private static SceneObject Thrown(GameRun run) =>
        run
            .Scene.FindAll<BombBlastManager>(includeInactive: true)
            .Select(b => b.Object)
            .First(o =>
                !o.ActiveSelf && o.Layer == BlueWeaponLayer && o.Get<DestroyerManager>() is not null
            );
}
