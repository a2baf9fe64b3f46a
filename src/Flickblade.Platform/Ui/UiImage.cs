using Flickblade.Platform.Drawing;
using Flickblade.Platform.Scenes;

namespace Flickblade.Platform.Ui;

/// <summary>A picture stretched over its object's <see cref="UiRect"/>; switched off, it is hidden.</summary>
public sealed class UiImage : Component
{
    public string Art { get; set; } = "";

    public Rgba Color { get; set; } = Rgba.White;

    /// <summary>Whether it catches touches, so what lies under it gets none.</summary>
    public bool BlocksTouches { get; set; } = true;

    /// <summary>Keeps the picture's own shape inside the rectangle instead of stretching it.</summary>
    public bool PreserveAspect { get; set; }
}
