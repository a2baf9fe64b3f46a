using System.Numerics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Platform.Drawing;

/// <summary>
/// An orthographic camera: it shows <see cref="OrthographicSize"/> world units above and below its
/// position, and as much to the sides as the screen's shape allows. On a screen narrower than
/// <see cref="NarrowestAspect"/> it keeps that shape's width in view and shows more above and below
/// instead. The scene draws through the camera tagged "MainCamera", or the first live one.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>Half the height of the view in world units, on a screen at least as wide as <see cref="NarrowestAspect"/>.</summary>
    public float OrthographicSize { get; set; } = 10f;

    /// <summary>
    /// Width over height of the narrowest view the scene is laid out for; on a narrower screen the view
    /// keeps this width and grows taller. 0 lets the sides go.
    /// </summary>
    public float NarrowestAspect { get; set; }

    /// <summary>The colour behind everything.</summary>
    public Rgba Background { get; set; } = new(0.5f, 0.7f, 0.9f, 1f);

    /// <summary>Half the height of the view in world units on a screen of that size.</summary>
    public float HalfHeight(int screenWidth, int screenHeight)
    {
        var size = Math.Max(1e-3f, OrthographicSize);
        var aspect = (float)Math.Max(1, screenWidth) / Math.Max(1, screenHeight);
        return NarrowestAspect > 0 && aspect < NarrowestAspect
            ? size * NarrowestAspect / aspect
            : size;
    }

    /// <summary>Half the height of the view in world units on the run's screen.</summary>
    public float ViewHalfHeight => HalfHeight(Object.Run.ScreenWidth, Object.Run.ScreenHeight);

    /// <summary>World units to screen pixels, for a screen of that size.</summary>
    public float PixelsPerUnit(int screenWidth, int screenHeight) =>
        screenHeight / (2f * HalfHeight(screenWidth, screenHeight));

    /// <summary>From the world to screen pixels with the origin at the top left.</summary>
    public Matrix3x2 WorldToScreen(int width, int height)
    {
        var ppu = PixelsPerUnit(width, height);
        var p = Object.Position;
        return Matrix3x2.CreateTranslation(-p)
            * Matrix3x2.CreateScale(ppu, -ppu)
            * Matrix3x2.CreateTranslation(width / 2f, height / 2f);
    }

    /// <summary>A touch position (pixels, origin at the bottom left) as a world point.</summary>
    public Vector2 ScreenToWorld(Vector2 touch)
    {
        var run = Object.Run;
        var ppu = PixelsPerUnit(run.ScreenWidth, run.ScreenHeight);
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
        var ppu = PixelsPerUnit(run.ScreenWidth, run.ScreenHeight);
        var d = world - Object.Position;
        return new Vector2(run.ScreenWidth / 2f + d.X * ppu, run.ScreenHeight / 2f + d.Y * ppu);
    }

    /// <summary>Half the width of the view in world units.</summary>
    public float HalfWidth =>
        ViewHalfHeight * Object.Run.ScreenWidth / Math.Max(1, Object.Run.ScreenHeight);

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
