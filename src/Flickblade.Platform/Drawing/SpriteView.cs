using System.Numerics;

namespace Flickblade.Platform.Drawing;

/// <summary>Shows a picture from the art catalogue on its object, at the picture's size times the object's scale.</summary>
public sealed class SpriteView : Renderer
{
    /// <summary>The picture's name in the art catalogue; nothing is drawn while it is empty.</summary>
    public string Art { get; set; } = "";

    /// <summary>Mirrors the picture left to right.</summary>
    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    /// <summary>Stretches the picture to this size in the object's space instead of the picture's own.</summary>
    public Vector2? Size { get; set; }

    /// <summary>Moves the picture within the object's space.</summary>
    public Vector2 Offset { get; set; }
}
