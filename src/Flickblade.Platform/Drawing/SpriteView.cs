using System.Numerics;

namespace Flickblade.Platform.Drawing;

/// <summary>Shows a picture from the art catalogue on its object, at the picture's size times the object's scale.</summary>
public sealed class SpriteView : Renderer
{
    /// <summary>The picture's name in the art catalogue; nothing is drawn while it is empty.</summary>
    public string Art { get; set; } = "";

    /// <summary>The picture last found for <see cref="Art"/>, and the name and catalogue it was found by.</summary>
    internal SpriteArt? FoundArt;
    internal string? FoundFor;
    internal ArtCatalog? FoundIn;

    /// <summary>Mirrors the picture left to right.</summary>
    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    /// <summary>Stretches the picture to this size in the object's space instead of the picture's own.</summary>
    public Vector2? Size { get; set; }

    /// <summary>Moves the picture within the object's space.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>
    /// How many times the picture repeats across the sprite's rectangle, each way; below 1 a part of
    /// the picture fills it. (1, 1) draws the picture once, as it is.
    /// </summary>
    public Vector2 TextureScale { get; set; } = Vector2.One;

    /// <summary>Slides the picture within the rectangle, in pictures (1 = a whole picture); it wraps round.</summary>
    public Vector2 TextureOffset { get; set; }

    internal bool Tiled => TextureScale != Vector2.One || TextureOffset != Vector2.Zero;
}
