using System.Numerics;
using Flickblade.Content;
using Flickblade.Game.Menus;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Input;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;
using Flickblade.Platform.Storage;

namespace Flickblade.Tests.Support;

/// <summary>The real duel with a chosen weapon in the left fighter's hand and the computer at level 1, played frame by frame.</summary>
internal static class HeldWeaponDuel
{
    public const double Frame = 1.0 / 60;

    /// <summary>
    /// Starts the duel with the weapon of tick key <paramref name="tick"/> in the left hand, on the menu's
    /// map <paramref name="map"/> (1 by default).
    /// </summary>
    public static GameRun Start(int tick, int map = 1)
    {
        var store = ProgressStore.InMemory();
        store.SetInt(Keys.WeaponTick[tick], 1);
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
                            map = map,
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

    public static void Frames(GameRun run, int count)
    {
        for (var i = 0; i < count; i++)
            run.Frame(Frame, new DateTime(2026, 1, 1), 1280, 720);
    }

    /// <summary>Aims the left stick at the other fighter for a while, then lets go.</summary>
    public static void FlickAtTheOther(GameRun run, int frames)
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
    public static List<(string, int, float, Vector2, int)> Look(Scene scene) =>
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
}
