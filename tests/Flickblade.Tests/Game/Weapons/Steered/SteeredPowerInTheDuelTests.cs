using System.Numerics;
using Flickblade.Content;
using Flickblade.Game.Fighters;
using Flickblade.Game.Menus;
using Flickblade.Game.Weapons.Drive;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Input;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;
using Flickblade.Platform.Storage;

namespace Flickblade.Tests.Game.Weapons.Steered;

public sealed class SteeredPowerInTheDuelTests
{
    private const double Frame = 1.0 / 60;

    /// <summary>The real duel with the weapon in the left fighter's hand, the computer idle at level 1.</summary>
    private static GameRun Duel(int weapon)
    {
        var store = ProgressStore.InMemory();
        store.SetInt(Keys.WeaponTick[weapon], 1);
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

    /// <summary>Aims the left stick at the other fighter for a while, then lets go.</summary>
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

    [Theory]
    [InlineData(10, 150)]
    [InlineData(14, 375)]
    [InlineData(18, 220)]
    [InlineData(24, 200)]
    public void The_power_fires_on_a_flick_only_when_ready_can_touch_only_the_other_and_leaves_all_as_it_was(
        int weapon,
        int cooldown
    )
    {
        var run = Duel(weapon);
        Frames(run, 1);
        var drive = run
            .Scene.FindAll<WeaponDrive>(includeInactive: false)
            .Single(d => !d.PlayerOneOrTwo);
        var effects = run
            .Scene.FindAll<Body>(includeInactive: true)
            .Where(b =>
                b.Object.Parent is null
                && b.Object.Name.StartsWith(drive.Object.Name + " ", StringComparison.Ordinal)
            )
            .Select(b => b.Object)
            .ToList();
        foreach (var e in effects)
            Assert.False(
                run.Layers.Collides(e.Layer, WeaponCollisionManager.LeftBodyLayer),
                $"{e.Name} can touch its own fighter"
            );

        FlickAtTheOther(run, 30);
        Assert.True(drive.Cooldown <= 0, "the power fired during the warm-up");
        var before = Look(run.Scene);

        FlickAtTheOther(run, 120);
        Assert.InRange(drive.Cooldown, cooldown - 3, cooldown);
        FlickAtTheOther(run, 20);
        Assert.True(
            drive.Cooldown > 0 && drive.Cooldown < cooldown - 15,
            "a flick during the cool-down fired again"
        );

        Frames(run, cooldown * 5 / 2);
        Assert.Equal(before, Look(run.Scene));
        Assert.All(
            effects,
            e => Assert.False(e.ActiveSelf, $"{e.Name} never went back to its pool")
        );
    }
}
