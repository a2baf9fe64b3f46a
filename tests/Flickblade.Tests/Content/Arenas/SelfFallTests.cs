using System.Numerics;
using Flickblade.Game.Menus;
using Flickblade.Lab.Duels;
using Flickblade.Platform.Physics;
using Flickblade.Tests.Content.Audit;
using Flickblade.Tests.Support;

namespace Flickblade.Tests.Content.Arenas;

/// <summary>
/// The duels' self-fall count: a fighter that ends in a deadly area with no touch from the other fighter in
/// the 2 s before fell alone; one that the other bumped just before was knocked in.
/// </summary>
public sealed class SelfFallTests
{
    /// <summary>The first meadow: a wide floor between two lava pits.</summary>
    private const int Classic = 30;

    public static TheoryData<Meets, bool> Rows() =>
        new()
        {
            { Meets.LeftFighter, false },
            { Meets.LeftFighter, true },
            { Meets.RightFighter, false },
            { Meets.RightFighter, true },
        };

    [Theory]
    [MemberData(nameof(Rows))]
    public void A_fall_counts_as_alone_only_without_a_touch_from_the_other_fighter_in_the_2_s_before(
        Meets faller,
        bool bumped
    )
    {
        var t = new HazardTrial(
            Classic,
            faller,
            r => SceneAudit.Tree(r.Scene.Find($"Map{Classic}")!).First(o => o.Name == "Lave")
        );
        var watch = new SelfFallWatch();
        watch.Attach(t.Run.Scene);
        var seconds = 0.0;
        void Play(double s)
        {
            for (var i = 0; i < s * 60 && !t.Over; i++)
            {
                t.Run.Frames(1);
                seconds += 1 / 60.0;
                watch.Watch(t.Run.Scene, seconds);
            }
        }
        // Apart for longer than the window, so that only what happens next counts.
        t.KeepOtherAway(t.Torso.Position.X, 8);
        Play(2.5);
        if (bumped)
        {
            // The other fighter runs into this one, and a second later this one is in the lava.
            Bump(t);
            Play(1);
        }
        var lava = t.Hazard.Get<Collider>()!;
        t.Put(lava.Object.Position + lava.Offset + new Vector2(0, 2.5f), new Vector2(0, -6));
        Play(3);

        Assert.True(t.Loser == t.MetLoser, $"the {faller} fell in and the loser is {t.Loser}");
        var menu = GameManager.Find(t.Run.Scene)!;
        var winner = menu.GaucheVictory > menu.DroiteVictory ? "blue" : "red";
        Assert.True(
            watch.FellAlone(winner, seconds) == !bumped,
            $"the {faller}'s fall {(bumped ? "a second after a bump" : "with nobody near")} counted as alone: {watch.FellAlone(winner, seconds)}"
        );
    }

    /// <summary>Puts the other fighter beside the one that will fall, moving into it.</summary>
    private static void Bump(HazardTrial t)
    {
        var other = t.Other.GetAllInChildren<Body>().Where(b => !b.Bullet && !b.Pooled).ToList();
        var otherTorso = t.Other.FindDescendant(
            t.What == Meets.RightFighter ? "Corps" : "Corps d"
        )!;
        var side = t.Torso.Position.X > 0 ? -1 : 1;
        var offset = t.Torso.Position + new Vector2(side * 1.2f, 0) - otherTorso.Position;
        foreach (var b in other)
        {
            b.MovePosition(b.BodyPosition + offset);
            b.Velocity = new Vector2(-side * 6, 0);
        }
    }
}
