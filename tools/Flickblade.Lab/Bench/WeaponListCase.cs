using System.Numerics;
using Flickblade.Content.Scenes;
using Flickblade.Desktop.Hosting;
using Flickblade.Game.Menus;
using Flickblade.Platform.Diagnostics;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Scenes;
using Flickblade.Platform.Storage;

namespace Flickblade.Lab.Bench;

/// <summary>The set-up menu's weapon screen with its list kept moving by the mouse wheel: a scrolling list's glide and clipping.</summary>
public sealed class WeaponListCase(int seed) : BenchCase
{
    private const string Scene = "Menu";

    /// <summary>Frames between two wheel notches, and notches each way before the wheel turns back.</summary>
    private const int FramesPerNotch = 12;
    private const int NotchesEachWay = 6;

    private int frames;

    public override string Name => "weapons";

    public override GameRun Start() =>
        RunFactory.Create(
            ProgressStore.InMemory(),
            seed,
            new GameLog(e => Console.Error.WriteLine(e)),
            firstScene: Scene
        );

    public override void Steer(GameRun run)
    {
        var scene = run.Scene;
        if (scene.Find(SetUpWeapons.ListName) is not { } list)
        {
            if (
                GameManager.Find(scene) is { } menu
                && scene.Find(MenuScreens.WeaponScreenButton) is { } key
            )
                menu.Press(key);
            return;
        }
        if (++frames % FramesPerNotch != 0 || Camera.Main(scene) is not { } camera)
            return;
        var towardsPlayer = frames / FramesPerNotch / NotchesEachWay % 2 == 0;
        var touch = camera.WorldToTouch(list.Position);
        run.Input.WheelTurned(
            new Vector2(touch.X, BenchClock.Height - touch.Y),
            new Vector2(0, towardsPlayer ? -1 : 1)
        );
    }

    public override void Reload(GameRun run) => run.LoadScene(Scene);
}
