namespace Flickblade.Platform.Drawing;

/// <summary>Text placed in the world, its size in world units.</summary>
public sealed class WorldText : Renderer
{
    private string text = "";

    public string Text
    {
        get => text;
        set
        {
            if (string.Equals(text, value, StringComparison.Ordinal))
                return;
            text = value;
            OwnerOrNull?.Scene.Run.CountTextChange();
        }
    }

    /// <summary>Height of the letters in world units.</summary>
    public float Size { get; set; } = 1f;

    public FontFace Face { get; set; } = FontFace.Display;

    public TextAlign Align { get; set; } = TextAlign.Center;

    public Rgba Outline { get; set; } = new(0.1f, 0.1f, 0.15f, 1f);

    /// <summary>Outline thickness as a share of the letter size.</summary>
    public float OutlineShare { get; set; } = 0.12f;
}
