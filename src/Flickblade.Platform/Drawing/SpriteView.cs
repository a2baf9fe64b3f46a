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
    public bool FlipX
    {
        get => flipX;
        set
        {
            flipX = value;
            ownStale = true;
        }
    }

    public bool FlipY
    {
        get => flipY;
        set
        {
            flipY = value;
            ownStale = true;
        }
    }

    /// <summary>Stretches the picture to this size in the object's space instead of the picture's own.</summary>
    public Vector2? Size
    {
        get => size;
        set
        {
            size = value;
            ownStale = true;
        }
    }

    /// <summary>Moves the picture within the object's space.</summary>
    public Vector2 Offset
    {
        get => offset;
        set
        {
            offset = value;
            ownStale = true;
        }
    }

    private bool flipX;
    private bool flipY;
    private Vector2? size;
    private Vector2 offset;

    /// <summary>The picture's place in its object's space, kept until a flip, size, offset or the picture changes.</summary>
    private Matrix3x2 own;
    private bool ownStale = true;
    private bool ownMoves;
    private SpriteArt? ownFor;

    /// <summary>
    /// From the picture's own space to its object's, for <paramref name="art"/>; false when the picture
    /// sits on its object as it is, flipped, sized and moved by nothing.
    /// </summary>
    internal bool OwnMatrix(SpriteArt art, out Matrix3x2 matrix)
    {
        if (ownStale || !ReferenceEquals(ownFor, art))
        {
            ownMoves = flipX || flipY || size is not null || offset != Vector2.Zero;
            if (ownMoves)
            {
                own = Matrix3x2.CreateScale(flipX ? -1 : 1, flipY ? -1 : 1);
                if (size is { } s)
                    own *= Matrix3x2.CreateScale(s.X / art.Width, s.Y / art.Height);
                own *= Matrix3x2.CreateTranslation(offset);
            }
            ownFor = art;
            ownStale = false;
        }
        matrix = own;
        return ownMoves;
    }

    /// <summary>
    /// How many times the picture repeats across the sprite's rectangle, each way; below 1 a part of
    /// the picture fills it. (1, 1) draws the picture once, as it is.
    /// </summary>
    public Vector2 TextureScale { get; set; } = Vector2.One;

    /// <summary>Slides the picture within the rectangle, in pictures (1 = a whole picture); it wraps round.</summary>
    public Vector2 TextureOffset { get; set; }

    internal bool Tiled => TextureScale != Vector2.One || TextureOffset != Vector2.Zero;
}
