using System.Numerics;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Ui;

namespace Flickblade.Lab.Shot;

/// <summary>Taps named objects where they show, as a player's finger would, before a picture is taken.</summary>
public static class Taps
{
    /// <summary>Game time given to each tap to take effect, in seconds.</summary>
    public const double Settle = 0.5;

    /// <summary>Turns the mouse wheel over the active object named <paramref name="name"/>, notches towards the player; false when none is active.</summary>
    public static bool Wheel(HeadlessGame game, string name, int notches)
    {
        var scene = game.Run.Scene;
        if (scene.Find(name) is not { } o || Camera.Main(scene) is not { } camera)
            return false;
        var touch = camera.WorldToTouch(o.Position);
        game.Run.Input.WheelTurned(
            new Vector2(touch.X, game.Height - touch.Y),
            new Vector2(0, -notches)
        );
        game.RunUntil(game.Seconds + Settle);
        return true;
    }

    /// <summary>Taps the active object named <paramref name="name"/>; false when none is active.</summary>
    public static bool Tap(HeadlessGame game, string name)
    {
        var scene = game.Run.Scene;
        var o = scene.Find(name);
        var camera = Camera.Main(scene);
        if (o is null || camera is null)
            return false;
        var touch = o.Get<UiRect>() is { } rect
            ? rect.CentreOnScreen()
            : camera.WorldToTouch(o.Position);
        var at = new Vector2(touch.X, game.Height - touch.Y);
        game.Run.Input.PointerDown(0, at);
        game.Frame();
        game.Run.Input.PointerUp(0, at);
        game.RunUntil(game.Seconds + Settle);
        return true;
    }
}
