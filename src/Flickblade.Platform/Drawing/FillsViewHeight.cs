using System.Numerics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Platform.Drawing;

/// <summary>
/// Keeps its object's height scale at the main camera's view height plus a margin above and below, so a
/// backdrop that rides on the camera fills a window of any shape, however tall.
/// </summary>
public sealed class FillsViewHeight : Component, IFrame
{
    /// <summary>World units the object reaches beyond the view, above and below.</summary>
    public float Margin { get; set; }

    protected internal override void OnStart() => Fit();

    public void OnFrame() => Fit();

    private void Fit()
    {
        if (Camera.Main(Scene) is not { } camera)
            return;
        var height = (camera.ViewHalfHeight + Margin) * 2;
        if (Object.LocalScale.Y != height)
            Object.LocalScale = new Vector2(Object.LocalScale.X, height);
    }
}
