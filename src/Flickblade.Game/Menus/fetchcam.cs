using Flickblade.Platform.Drawing;
using Flickblade.Platform.Scenes;
using Flickblade.Platform.Ui;

namespace Flickblade.Game.Menus;

/// <summary>Binds the canvas of its object to the main camera when it starts, at a fixed distance in front of it.</summary>
public sealed class fetchcam : Component
{
    /// <summary>How far in front of the camera the canvas is held, in units.</summary>
    public const float PlaneDistance = 503;

    protected override void OnStart()
    {
        var tagged = Scene.FindWithTag(Camera.MainTag);
        var canvas = Get<Canvas>();
        if (tagged is null || canvas is null)
            return;
        canvas.BoundCamera = tagged.Get<Camera>();
        canvas.PlaneDistance = PlaneDistance;
    }
}
