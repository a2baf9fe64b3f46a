using System.Numerics;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Weapons.Effects;

/// <summary>
/// A straight streak from where a shot left to where it has flown, with a flash where it left. Both fade
/// once the shot is gone, so that a shot too fast to follow still shows where it went.
/// </summary>
public sealed class Tracer : Component, IPhysicsStep
{
    /// <summary>The shot whose path the streak shows.</summary>
    public SceneObject? Shot;

    /// <summary>The streak, in world space: point 0 where the shot left, point 1 where it is.</summary>
    public LineView? Line;

    /// <summary>The flash where the shot left, drawn at this object's position.</summary>
    public SpriteView? Flash;

    /// <summary>Where the streak starts, in the shot's own axes as it is launched: the muzzle.</summary>
    public Vector2 From;

    /// <summary>Physics steps the streak takes to fade once the shot is gone.</summary>
    public int FadeSteps = 15;

    /// <summary>Physics steps the flash takes to fade from the launch.</summary>
    public int FlashSteps = 6;

    private int fadeLeft;
    private int flashLeft;
    private Vector2 launchedAt;
    private float muzzleSquared;

    /// <summary>Starts a new streak at the muzzle of a shot that has just been placed.</summary>
    public void Begin()
    {
        if (Shot is null || Line is null)
            return;
        launchedAt = Shot.Position;
        var from = Shot.TransformPoint(From);
        var outwards = from - launchedAt;
        muzzleSquared = outwards.LengthSquared();
        // The flash points its +y out of the muzzle, the way the shot leaves.
        var turn =
            muzzleSquared > 0
                ? MathF.Atan2(outwards.Y, outwards.X) * 180f / MathF.PI - 90f
                : Shot.Rotation;
        Object.SetPose(from, turn);
        Line.SetPointCount(2);
        Line.SetPoint(0, from);
        Line.SetPoint(1, from);
        fadeLeft = FadeSteps;
        flashLeft = FlashSteps;
        Shade(Line, 1);
        Shade(Flash, 1);
        Object.SetActive(true);
    }

    public void OnPhysicsStep()
    {
        if (flashLeft > 0)
            Shade(Flash, (float)--flashLeft / FlashSteps);
        if (Shot is { ActiveInScene: true } shot)
        {
            // Until the shot is out of the barrel the streak does not reach back along it.
            if ((shot.Position - launchedAt).LengthSquared() > muzzleSquared)
                Line?.SetPoint(1, shot.Position);
            return;
        }
        fadeLeft--;
        if (fadeLeft <= 0)
        {
            Object.SetActive(false);
            return;
        }
        Shade(Line, (float)fadeLeft / FadeSteps);
    }

    private static void Shade(Renderer? view, float share)
    {
        if (view is not null)
            view.Color = Rgba.White.WithAlpha(share);
    }
}
