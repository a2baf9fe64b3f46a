using System.Numerics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Platform.Drawing;

/// <summary>
/// An orthographic camera: it shows <see cref="OrthographicSize"/> world units above and below its
/// position, and as much to the sides as the screen's shape allows. The scene draws through the camera
/// tagged "MainCamera", or the first live one.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>Half the height of the view in world units.</summary>
    public float OrthographicSize { get; set; } = 10f;

    /// <summary>The colour behind everything.</summary>
    public Rgba Background { get; set; } = new(0.5f, 0.7f, 0.9f, 1f);

    /// <summary>World units to screen pixels, for a screen of that size.</summary>
    public float PixelsPerUnit(int screenHeight) =>
        screenHeight / (2f * Math.Max(1e-3f, OrthographicSize));

    /// <summary>From the world to screen pixels with the origin at the top left.</summary>
    public Matrix3x2 WorldToScreen(int width, int height)
    {
        var ppu = PixelsPerUnit(height);
        var p = Object.Position;
        return Matrix3x2.CreateTranslation(-p)
            * Matrix3x2.CreateScale(ppu, -ppu)
            * Matrix3x2.CreateTranslation(width / 2f, height / 2f);
    }

    /// <summary>A touch position (pixels, origin at the bottom left) as a world point.</summary>
    public Vector2 ScreenToWorld(Vector2 touch)
    {
        var run = Object.Run;
        var ppu = PixelsPerUnit(run.ScreenHeight);
        return Object.Position
            + new Vector2(
                (touch.X - run.ScreenWidth / 2f) / ppu,
                (touch.Y - run.ScreenHeight / 2f) / ppu
            );
    }

    /// <summary>A world point as a touch position (pixels, origin at the bottom left).</summary>
    public Vector2 WorldToTouch(Vector2 world)
    {
        var run = Object.Run;
        var ppu = PixelsPerUnit(run.ScreenHeight);
        var d = world - Object.Position;
        return new Vector2(run.ScreenWidth / 2f + d.X * ppu, run.ScreenHeight / 2f + d.Y * ppu);
    }

    /// <summary>Half the width of the view in world units.</summary>
    public float HalfWidth =>
        OrthographicSize * Object.Run.ScreenWidth / Math.Max(1, Object.Run.ScreenHeight);

    /// <summary>The camera the scene draws and points through.</summary>
    public static Camera? Main(Scene scene)
    {
        var tagged = scene.FindWithTag(MainTag);
        if (tagged?.Get<Camera>() is { IsLive: true } c)
            return c;
        return scene.FindFirst<Camera>();
    }

    public const string MainTag = "MainCamera";
}
