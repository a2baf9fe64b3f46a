using System.Numerics;
using Flickblade.Content;
using Flickblade.Game.Menus;
using Flickblade.Game.Weapons.Thrown;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Input;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;
using Flickblade.Platform.Storage;

namespace Flickblade.Tests.Game.Weapons.Thrown;

public sealed class BoomerangInTheDuelTests
{
    private const double Frame = 1.0 / 60;

    /// <summary>The real duel with the boomerang in the left fighter's hand, the computer idle at level 1.</summary>
    private static GameRun Duel()
    {
        var store = ProgressStore.InMemory();
        store.SetInt(Keys.WeaponTick[8], 1);
        var prelude = new SceneDefinition(
            "prelude",
            scene =>
            {
                scene
                    .Create(GameManager.ObjectName)
                    .Add(
                        new GameManager
                        {
                            OnePlayer = true,
                            AiLevel = 1,
                            HealthBar = true,
                            weaponR = 1,
                            map = 1,
                        }
                    );
                scene.Run.Store.SetInt(Keys.SinglePlayerMode, 1);
            }
        );
        var run = new GameRun(
            new RunOptions
            {
                Scenes = [prelude, .. GameContent.Scenes()],
                Store = store,
                Art = GameContent.Art(),
                Layers = GameContent.Layers(),
                Seed = 3,
            }
        );
        run.LoadScene("duel");
        return run;
    }

    private static void Frames(GameRun run, int count)
    {
        for (var i = 0; i < count; i++)
            run.Frame(Frame, new DateTime(2026, 1, 1), 1280, 720);
    }

    private static void FlickAtTheOther(GameRun run, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            var aim = run.Scene.Find("Corps d")!.Position - run.Scene.Find("Corps")!.Position;
            run.Input.PadStick(StickSide.Left, Vector2.Normalize(aim));
            Frames(run, 1);
        }
        run.Input.PadStick(StickSide.Left, Vector2.Zero);
        Frames(run, 3);
    }

    /// <summary>Layer, opacity, scale and switched-on colliders of every part of the left figure.</summary>
    private static List<(string, int, float, Vector2, int)> Look(Scene scene) =>
        scene
            .Find("Perso")!
            .GetAllInChildren<SpriteView>()
            .Select(s =>
                (
                    s.Object.Path,
                    s.Object.Layer,
                    s.Color.A,
                    s.Object.LocalScale,
                    s.Object.Components.OfType<Collider>().Count(c => c.Enabled)
                )
            )
            .ToList();

    [Fact]
    public void The_throw_waits_for_the_warm_up_leaves_the_hand_and_comes_back_with_the_figure_as_it_was()
    {
        var run = Duel();
        Frames(run, 1);
        var boomerang = run
            .Scene.FindAll<BombShells>(includeInactive: false)
            .Single(b => !b.PlayerOneOrTwo);
        FlickAtTheOther(run, 30);
        Assert.True(boomerang.Held, "the boomerang left the hand during the warm-up");
        var before = Look(run.Scene);

        FlickAtTheOther(run, 120);
        Assert.False(boomerang.Held, "the flick did not throw the boomerang");
        Frames(run, 600);
        Assert.True(boomerang.Held, "the boomerang never came back to the hand");
        Frames(run, 30);
        Assert.Equal(before, Look(run.Scene));
        Assert.False(boomerang.explosion!.ActiveSelf, "the hit star never went back to its pool");
        Assert.True(run.FaultCount == 0, $"component error: {run.Faults.FirstOrDefault()}");
    }
}
